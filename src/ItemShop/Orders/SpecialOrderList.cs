/*
 * Redraws the special orders from OrderScript's static tables into the list's content object.
 * Update first brings the flags and the pending offer into line with finished orders, then clears
 * the old rows and walks the customers, counting rows as it goes. The header and order rows are
 * built only while the list is shown, but the count always runs to the end so that the height is
 * right either way. A delivery button leads back through OrderScript to SpecialOrders, which
 * handles the handover.
 */
using System.Globalization;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>The special list of the order screen: a header per customer, then that customer's eight orders,
/// masked until offered.</summary>
internal sealed class SpecialOrderList(OrderScript orders, SpecialOrders special)
{
    private static bool English => OrderScript.English;

    /// <summary>Rebuilds the list; a list off the screen only gets its height.</summary>
    public void Update(bool shown)
    {
        var specialorder_data = OrderScript.specialorder_data;
        // A finished order must count as offered, because AddRow masks by view_flag before it
        // looks at end_flag. The change is written to the shared table and must come before the
        // rows are built.
        for (var i = 0; i < OrderScript.maxspecialorder; i++)
            if (specialorder_data[i].end_flag) specialorder_data[i].view_flag = true;
        // Drops an offer that has since been delivered; the range check lets -1, no offer, pass
        // without indexing.
        if (orders.specialorder_message_id is >= 0 and < OrderScript.maxspecialorder && specialorder_data[orders.specialorder_message_id].end_flag)
            orders.specialorder_message_id = -1;
        OrderRow.Clear(orders.special_order_list_content);
        var row = 0;
        // A header and eight orders take nine rows, so customer 2 has its header at row 18 and its
        // orders at 19 to 26. In all, 22 customers give 198 rows.
        for (var c = 0; c < OrderScript.specialorder_customer.Length; c++)
        {
            if (shown) AddCustomerHeader(c, row);
            row++;
            for (var i = 0; i < OrderScript.maxspecialorder; i++)
            {
                if (specialorder_data[i].customer != c) continue;
                if (shown) AddRow(i, row);
                row++;
            }
        }
        OrderRow.FitHeight(orders.special_order_list_content, row);
    }

    private void AddCustomerHeader(int c, int row)
    {
        var customer = OrderScript.specialorder_customer[c];
        var content = orders.special_order_list_content;
        var header = content.Scene!.Instantiate(OrderScript.special_header_template, content);
        header.Name = "Customer" + OrderScript.Num(c);
        OrderRow.Place(header, row);
        var met = false;
        // Relies on ids being grouped by eight, whereas Update matches on the customer field; a
        // change to the grouping must touch both. One offered order is enough to reveal the name
        // and face.
        for (var i = 8 * c; i < 8 * c + 8; i++) met |= OrderScript.specialorder_data[i].view_flag;
        OrderRow.Child<Text>(header, "CustomerName").Value = met ? (English ? customer.name_en : customer.name_ja) : OrderScript.masked;
        // Not met yet: the question mark the ledgers show for what is unknown, not an empty face.
        OrderRow.Child<Image>(header, "Image").Picture = met ? special.FacePicture(customer.sp_name, "_s") : UnknownPicture.Path;
    }

    private void AddRow(int id, int row)
    {
        var o = OrderScript.specialorder_data[id];
        var r = OrderRow.Add(orders.special_order_list_content, "Order" + OrderScript.Num(o.customer) + "_" + OrderScript.Num(id), row);
        r.Reward.Object.SetActive(false);
        r.New.SetActive(false);
        r.Fame.Value = NumberText.Of(o.fame);
        if (!o.view_flag)
        {
            r.Text.Value = OrderScript.masked;
            r.Coin.Value = OrderScript.masked;
            r.Fame.Value = OrderScript.masked;
            r.Picture.Color = OrderScript.closed_row_color;
            r.ShowCheck(false);
            return;
        }
        var item = OrderScript.Item(o.item);
        r.Text.Value = English
            ? string.Format(CultureInfo.InvariantCulture, "Deliver {1} {0}", item.name_en, NumberText.Of(o.num))
            : string.Format(CultureInfo.InvariantCulture, "{0}を{1}個納品する", item.name_jp, NumberText.Of(o.num));
        r.Coin.Value = NumberText.Of(o.coin);
        OrderRow.SetCaption(r.Delivery, English ? orders.ui_order_list_delivery_en : orders.ui_order_list_delivery_ja);
        // Returning here leaves a finished order without a click handler, so its row cannot pay
        // out again.
        if (o.end_flag)
        {
            r.Picture.Color = OrderScript.closed_row_color;
            r.ShowCheck(true);
            return;
        }
        var (coin, fame, num) = (o.coin, o.fame, o.num);
        r.Delivery.OnClick(() => orders.SpecialOrderEndFlagDelivery(id, true, coin, fame, num));
        r.Delivery.OnClick(orders.ButtonPushSound);
        // Stock is compared once, when the row is built, so a later change shows only after the
        // next rebuild. With 3 in stock and 5 wanted, the button is hidden and RefuseOnBox gets
        // the item and the 5; with exactly 5 the button appears.
        var enough = item.num >= o.num;
        r.Delivery.Object.SetActive(enough);
        r.ShowCheck(enough ? null : false);
        if (!enough) r.RefuseOnBox(o.item, o.num);
    }
}
