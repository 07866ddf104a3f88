using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>Normal orders: revealing and withdrawing, completing a tutorial task, paying and handing over.</summary>
internal sealed class NormalOrders(OrderScript orders)
{
    /// <summary>Reveals or withdraws a normal order; a revealed delivery order gets its deadline.</summary>
    public void OrderViewFlag(int id, bool flag)
    {
        if (id is < 0 or >= OrderScript.maxorder) return;
        ref var o = ref OrderScript.order_data[id];
        o.view_flag = flag;
        o.new_flag = true;
        if (o.type == 0 && flag) o.delivery_date_now = DeliveryOffers.Deadline(Engine.Clock.Now, o.delivery_date);
        orders.OrderlistUpdate();
        if (flag) orders.attention_flag = true;
        if (!orders.NormalTabShown) orders.button_nomal_attention.SetActive(true);
        OrderScript.Save();
    }

    /// <summary>A tutorial task is done: its reward button becomes usable.</summary>
    public void OrderCompFlag(int id, bool flag)
    {
        if (id is < 0 or >= OrderScript.maxorder) return;
        ref var o = ref OrderScript.order_data[id];
        if (!o.view_flag) return;
        o.comp_flag = flag;
        o.new_flag = true;
        orders.OrderlistUpdate();
        orders.attention_flag = true;
        if (!orders.NormalTabShown) orders.button_nomal_attention.SetActive(true);
        OrderScript.Save();
    }

    /// <summary>Pays and closes a done tutorial order; a second press, or one before the task is done, pays nothing.</summary>
    public void OrderEndFlag(int id, bool flag, int coin, int fame)
    {
        if (id is < 0 or >= OrderScript.maxorder) return;
        ref var o = ref OrderScript.order_data[id];
        if (!o.comp_flag || o.end_flag) return;
        o.end_flag = flag;
        o.new_flag = false;
        OrderScript.Pay(coin, fame);
        orders.OrderlistUpdate();
        if (fame > 0) ManagerScript.Instance?.fame_add_performance();
        OrderScript.Save();
    }

    /// <summary>Hands one unit of the ordered item over, pays and closes the order. Only an offered, open
    /// order with the item in stock is handed over, so a second press pays nothing.</summary>
    public void OrderEndFlagDelivery(int id, bool flag, int coin, int fame)
    {
        if (id is < OrderScript.order_itemtype_start_id or >= OrderScript.maxorder) return;
        ref var o = ref OrderScript.order_data[id];
        if (!o.view_flag || o.comp_flag || o.end_flag || OrderScript.Item(o.item).num < 1) return;
        o.comp_flag = flag;
        o.end_flag = flag;
        o.new_flag = false;
        var item = OrderScript.Item(o.item);
        item.num -= 1;
        item.total_sell_num += 1;
        OrderScript.Pay(coin, fame);
        orders.OrderlistUpdate();
        if (fame > 0) ManagerScript.Instance?.fame_add_performance();
        OrderScript.Save();
        orders.Thank(orders.order_message, orders.order_message_text, orders.order_character,
            OrderScript.English ? "Thank you, you've been very helpful." : "ありがとう！\n助かりました。", OrderScript.Face(orders.face_joy));
    }
}
