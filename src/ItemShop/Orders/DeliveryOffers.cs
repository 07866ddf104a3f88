using System.Collections;
using System.Globalization;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>The timed delivery offers: now and then a customer asks for an item by a deadline, and the
/// request stays in its message box until it is answered or withdrawn.</summary>
internal sealed class DeliveryOffers(OrderScript orders)
{
    private static bool English => OrderScript.English;

    private static ItemData Item(int id) => OrderScript.Item(id);

    /// <summary>The deadline of an order offered now: the next full hour after now + <paramref name="wait"/>,
    /// kept inside the calendar.</summary>
    public static DateTime Deadline(DateTime now, TimeSpan wait)
    {
        var last = DateTime.MaxValue.Ticks - TimeSpan.TicksPerHour;
        var ticks = now.Ticks + Math.Clamp(wait.Ticks, 0, Math.Max(0, last - now.Ticks));
        var t = new DateTime(Math.Min(ticks, last)).AddHours(1);
        return new DateTime(t.Year, t.Month, t.Day, t.Hour, 0, 0);
    }

    /// <summary>Forever: every half minute, one chance in fifteen of a delivery offer.</summary>
    public IEnumerator OrderAddTime()
    {
        while (true)
        {
            yield return new WaitForSeconds(OrderScript.offer_interval);
            if (Engine.Random.Range(0, OrderScript.offer_odds) == 0)
            {
                Engine.Log.Log("OrderAdd");
                OrderAdd();
            }
        }
    }

    /// <summary>Offers one delivery order for an item the shop has run out of, or (with some fame) one it
    /// could make from materials it has had; failing both, one it has in stock.</summary>
    public void OrderAdd()
    {
        var order_data = OrderScript.order_data;
        var candidates = new List<int>();
        for (var i = OrderScript.order_itemtype_start_id; i < OrderScript.maxorder; i++)
            if (!order_data[i].view_flag && !order_data[i].comp_flag) candidates.Add(order_data[i].item);
        var eligible = candidates.Where(Wanted).ToList();
        if (eligible.Count == 0) eligible = candidates.Where(id => Item(id).num >= 1).ToList();
        if (eligible.Count == 0) return;
        var item = eligible[Engine.Random.Range(0, eligible.Count)];
        var id = -1;
        for (var i = OrderScript.order_itemtype_start_id; i < OrderScript.maxorder; i++)
        {
            if (order_data[i].item != item) continue;
            id = i;
            break;
        }
        if (id < 0) return;
        orders.OrderViewFlag(id, true);
        ShowRequest(id);
        if (!orders.order_obj.ActiveInHierarchy)
        {
            orders.attention_flag = true;
            orders.button_nomal_attention.SetActive(true);
        }
        else if (!orders.NormalTabShown)
        {
            orders.button_nomal_attention.SetActive(true);
        }
    }

    private void ShowRequest(int id)
    {
        var item = OrderScript.order_data[id].item;
        var due = OrderScript.order_data[id].delivery_date_now.ToString("HH:mm", CultureInfo.InvariantCulture);
        orders.order_message_text.Value = English
            ? string.Format(CultureInfo.InvariantCulture, "Would you be a dear and sell some {0} for me? I'll need it by {1}.", OrderScript.ItemName(item), due)
            : string.Format(CultureInfo.InvariantCulture, "{0}を直接売ってもらえませんか？\n{1}までに欲しいです。", OrderScript.ItemName(item), due);
        orders.order_character.Picture = OrderScript.Face(orders.face_normal);
        orders.order_message.SetActive(true);
        orders.order_message_id = id;
    }

    /// <summary>Back on the order screen: a request that came meanwhile is written again in today's language,
    /// or goes if its order was withdrawn.</summary>
    public void MessageRestore()
    {
        var id = orders.order_message_id;
        if (id is < OrderScript.order_itemtype_start_id or >= OrderScript.maxorder) return;
        if (OrderScript.order_data[id] is { view_flag: true, end_flag: false }) ShowRequest(id);
        else
        {
            orders.order_message.SetActive(false);
            orders.order_message_id = -1;
        }
    }

    private static bool Wanted(int id)
    {
        var it = Item(id);
        if (it.num <= 0 && it.total_get_num >= 1) return true;
        return ManagerScript.fame > 500 && it.material0 != -1 && it.total_get_num <= 0
            && Item(it.material0).total_get_num >= 1 && Item(it.material1).total_get_num >= 1;
    }

    /// <summary>The day part of a deadline: today's, tomorrow's, or its date.</summary>
    public static string DayLabel(DateTime deadline, DateTime now, bool english)
    {
        if (deadline.Date == now.Date) return english ? "today's " : "今日の";
        if (deadline.Date == CalendarTime.Add(now.Date, TimeSpan.FromDays(1)).Date) return english ? "tomorrow's " : "明日の";
        return deadline.ToString("MM/dd ", CultureInfo.InvariantCulture);
    }
}
