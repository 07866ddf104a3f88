/*
 * Pays out delivery orders that are done but not yet closed, then rebuilds the rows of the normal
 * order list from the shared OrderScript.order_data. Update runs the payment first, so an order
 * closed by it already appears among the closed rows, and AddRow fills one row and connects its
 * button. The buttons change no data here: they call back into the order controller with the
 * order's id and amounts.
 */
using System.Globalization;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>The normal list of the order screen: open orders first, then closed ones, each with its reward
/// or delivery button, or the box that says why it cannot be pressed yet.</summary>
internal sealed class NormalOrderList(OrderScript orders)
{
    private static bool English => OrderScript.English;

    private static ItemData Item(int id) => OrderScript.Item(id);

    /// <summary>Settles handed-over orders and rebuilds the list; a list off the screen only gets its height.</summary>
    public void Update(bool shown)
    {
        var order_data = OrderScript.order_data;
        for (var i = 0; i < OrderScript.maxorder; i++)
        {
            // OrderData is a struct, so the flags must be set through a reference; on a copy they
            // would be lost and the order paid again at the next update.
            ref var o = ref order_data[i];
            // Tutorial orders are left to their reward button. A delivery closed through
            // NormalOrders gets both flags together, so it is not paid a second time here.
            if (o.type != 0 || !o.comp_flag || o.end_flag) continue;
            o.end_flag = true;
            o.new_flag = false;
            ManagerScript.coin += o.coin + Item(o.item).price;
            // Fame stops at the maximum: 5 below it, a reward of 8 adds only 5.
            ManagerScript.fame = Math.Min(ManagerScript.maxfame, ManagerScript.fame + o.fame);
        }
        OrderRow.Clear(orders.normal_order_list_content);
        var row = 0;
        // Two passes over the same array put open orders before closed ones, each group in index
        // order.
        foreach (var closed in (ReadOnlySpan<bool>)[false, true])
        {
            for (var i = 0; i < OrderScript.maxorder; i++)
            {
                ref readonly var o = ref order_data[i];
                // An open row must be revealed and not ended. A closed row needs only end_flag, so
                // it stays listed whatever its view_flag says.
                if (closed ? !o.end_flag : !o.view_flag || o.end_flag) continue;
                if (shown) AddRow(i, row, closed);
                // Counted even when no row is built, so the height is right for a hidden list too.
                row++;
            }
        }
        OrderRow.FitHeight(orders.normal_order_list_content, row);
    }

    private void AddRow(int id, int row, bool closed)
    {
        var o = OrderScript.order_data[id];
        var r = OrderRow.Add(orders.normal_order_list_content, "Order" + OrderScript.Num(id), row);
        var delivery = o.type == 0;
        // A delivery pays the item's price on top of the order's coins: 50 coins and a price of
        // 200 show 250. Tutorial orders have item -1, so the catalogue must not be asked for them.
        r.Coin.Value = NumberText.Of(o.coin + (delivery ? Item(o.item).price : 0));
        r.Fame.Value = NumberText.Of(o.fame);
        r.ShowFame(o.fame > 0);
        r.New.SetActive(!closed && o.new_flag);
        // Hidden for each row at first; only an open tutorial order shows it again below.
        r.Reward.Object.SetActive(false);
        if (closed)
        {
            r.Picture.Color = OrderScript.closed_row_color;
            // A closed delivery names the deadline in words instead of giving its date and time.
            // Returning below leaves the row without click handlers.
            r.Text.Value = delivery ? DeliveryText(o, English ? "the deadline" : "期日") : TutorialText(o);
            r.ShowCheck(true);
            return;
        }
        var now = Engine.Clock.Now;
        if (!delivery)
        {
            r.Text.Value = TutorialText(o);
            r.Delivery.Object.SetActive(false);
            OrderRow.SetCaption(r.Reward, English ? orders.ui_order_list_reward_en : orders.ui_order_list_reward_ja);
            // The amounts are fixed when the row is built, and the click passes them on.
            var (coin, fame) = (o.coin, o.fame);
            r.Reward.OnClick(() => orders.OrderEndFlag(id, true, coin, fame));
            r.Reward.OnClick(orders.ButtonPushSound);
            // Not done yet: the button stays in its place, greyed, and says why when tapped.
            r.Reward.Object.SetActive(true);
            r.Reward.Interactable = o.comp_flag;
            if (!o.comp_flag) Refusal.Attach(r.Reward, lang => lang == 0 ? "まだ達成していません" : "Not done yet");
            r.ShowCheck(null);
            return;
        }
        // A deadline at 18:00 today reads "today's 18:00" in English; one beyond tomorrow starts
        // with its month and day.
        var due = DeliveryOffers.DayLabel(o.delivery_date_now, now, English) + o.delivery_date_now.ToString("HH:mm", CultureInfo.InvariantCulture);
        r.Text.Value = DeliveryText(o, due);
        OrderRow.SetCaption(r.Delivery, English ? orders.ui_order_list_delivery_en : orders.ui_order_list_delivery_ja);
        // Uses the price at the time the row is built, the same sum the row shows, so a later
        // price change needs a rebuild to reach the button.
        var pay = o.coin + Item(o.item).price;
        var gain = o.fame;
        r.Delivery.OnClick(() => orders.OrderEndFlagDelivery(id, true, pay, gain));
        r.Delivery.OnClick(orders.ButtonPushSound);
        // One unit is handed over, so one in stock is enough. Without it the button is hidden and
        // the box explains the refusal for that item and amount.
        var inStock = Item(o.item).num >= 1;
        r.Delivery.Object.SetActive(inStock);
        r.ShowCheck(inStock ? null : false);
        if (!inStock) r.RefuseOnBox(o.item, 1);
    }

    /// <summary>
    /// Chooses the language when the row is built, so rows already on the screen keep their wording
    /// until the next rebuild.
    /// </summary>
    private static string TutorialText(in OrderData o) => PointerWords.For(English ? o.ordermessage_en : o.ordermessage_jp);

    /// <summary>A delivery order's text with its deadline: the English form names the item first, the Japanese the deadline.</summary>
    private static string DeliveryText(in OrderData o, string due) => English
        ? string.Format(CultureInfo.InvariantCulture, o.ordermessage_en, Item(o.item).name_en, due)
        : string.Format(CultureInfo.InvariantCulture, o.ordermessage_jp, due, Item(o.item).name_jp);
}
