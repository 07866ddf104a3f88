using System.Globalization;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>Special orders: offered one at a time in order of their fame thresholds, each from its customer
/// with their face, delivered in bulk.</summary>
internal sealed class SpecialOrders(OrderScript orders, OrderListLayout layout)
{
    private static bool English => OrderScript.English;

    /// <summary>Faces from the picture folder, and the offer order by ascending threshold.</summary>
    public void Prepare()
    {
        var pictures = orders.Scene.Pictures;
        orders.face_sprites = pictures.All.Keys.Where(k => k.StartsWith(OrderScript.face_folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
        var customers = OrderScript.specialorder_customer;
        for (var c = 0; c < customers.Length; c++)
        {
            ref var customer = ref customers[c];
            customer.face_normal = FacePicture(customer.sp_name, "_0");
            customer.face_joy = FacePicture(customer.sp_name, "_1");
        }
        var sort = OrderScript.special_order_sort;
        sort.Clear();
        for (var i = 0; i < OrderScript.maxspecialorder; i++) sort.Add(new SpecialOrderDataSort(i, OrderScript.specialorder_data[i].limit_fame));
        sort.Sort((a, b) => a.limit_fame - b.limit_fame);
    }

    /// <summary>The path of a customer's face picture; empty when the folder has none.</summary>
    public string FacePicture(string sp_name, string suffix)
    {
        var path = PictureLibrary.InFolder(OrderScript.face_folder, "character_face_" + sp_name + suffix);
        return orders.face_sprites.Contains(path) ? path : "";
    }

    /// <summary>Below the first threshold there is no special tab; from it on, the next order may be offered.</summary>
    public void Gate()
    {
        var open = ManagerScript.fame >= OrderScript.specialorder_data[0].limit_fame;
        orders.button_nomal.Object.SetActive(open);
        orders.button_special.Object.SetActive(open);
        orders.over_button_frame.SetActive(open);
        layout.RaiseLists(!open);
        if (open) orders.SpecialOrderAdd();
    }

    /// <summary>Offers the open order with the lowest threshold reached, unless one is on offer or the screen is open.</summary>
    public void SpecialOrderAdd()
    {
        if (orders.specialorder_message_id != -1 || orders.order_obj.ActiveInHierarchy) return;
        foreach (var key in OrderScript.special_order_sort)
        {
            ref var o = ref OrderScript.specialorder_data[key.id];
            if (o.view_flag || o.end_flag || key.limit_fame > ManagerScript.fame) continue;
            orders.specialorder_message_id = key.id;
            o.view_flag = true;
            ShowRequest(key.id);
            orders.attention_flag = true;
            orders.button_special_attention.SetActive(true);
            orders.SpecialOrderlistUpdate();
            return;
        }
    }

    private void ShowRequest(int id)
    {
        var o = OrderScript.specialorder_data[id];
        var format = English ? o.ordermessage_en : o.ordermessage_ja;
        orders.specialorder_message_text.Value = string.Format(CultureInfo.InvariantCulture, format, OrderScript.ItemName(o.item),
            NumberText.Of(o.num), NumberText.Coin(o.coin, ManagerScript.setting_lang));
        orders.specialorder_character.Picture = OrderScript.specialorder_customer[o.customer].face_normal;
        orders.specialorder_message.SetActive(true);
    }

    /// <summary>Hands <paramref name="num"/> units over, pays and closes the order; only the order on offer with
    /// enough in stock is handed over, so a second press pays nothing.</summary>
    public void SpecialOrderEndFlagDelivery(int id, bool flag, int coin, int fame, int num)
    {
        if (id is < 0 or >= OrderScript.maxspecialorder) return;
        ref var o = ref OrderScript.specialorder_data[id];
        if (!o.view_flag || o.end_flag || OrderScript.Item(o.item).num < num) return;
        o.end_flag = flag;
        var item = OrderScript.Item(o.item);
        item.num -= num;
        item.total_sell_num += num;
        OrderScript.Pay(coin, fame);
        orders.SpecialOrderlistUpdate();
        if (fame > 0) ManagerScript.Instance?.fame_add_performance();
        OrderScript.Save();
        orders.Thank(orders.specialorder_message, orders.specialorder_message_text, orders.specialorder_character,
            English ? o.compmessage_en : o.compmessage_ja, OrderScript.specialorder_customer[o.customer].face_joy);
        orders.specialorder_message_id = -1;
    }

    /// <summary>Back on the order screen: the request on offer is shown again and its row scrolled to the top.</summary>
    public void MessageRestore()
    {
        var id = orders.specialorder_message_id;
        if (id is < 0 or >= OrderScript.maxspecialorder)
        {
            orders.specialorder_message.SetActive(false);
            return;
        }
        ShowRequest(id);
        var o = OrderScript.specialorder_data[id];
        // Its row (after the headers of this and every earlier customer) comes second from the top, under
        // its customer's header when it is their first order.
        orders.specialorder_list.GetComponent<ScrollView>()?.ScrollTo((id + o.customer) * OrderScript.row_height);
    }
}
