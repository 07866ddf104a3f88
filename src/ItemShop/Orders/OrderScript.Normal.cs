using System.Collections;
using System.Globalization;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

// Normal orders: revealing, completing, paying, handing over, and the timed delivery offers.
public partial class OrderScript
{
    /// <summary>Seconds between two delivery offer attempts; one attempt in <see cref="offer_odds"/> offers.</summary>
    public const float offer_interval = 30;
    public const int offer_odds = 15;

    private bool NormalTabShown => normal_order.ActiveInHierarchy;

    /// <summary>Reveals or withdraws a normal order; a revealed delivery order gets its deadline.</summary>
    public void OrderViewFlag(int id, bool flag)
    {
        if (id is < 0 or >= maxorder) return;
        ref var o = ref order_data[id];
        o.view_flag = flag;
        o.new_flag = true;
        if (o.type == 0 && flag) o.delivery_date_now = Deadline(Engine.Clock.Now, o.delivery_date);
        OrderlistUpdate();
        if (flag) attention_flag = true;
        if (!NormalTabShown) button_nomal_attention.SetActive(true);
        Save();
    }

    /// <summary>The deadline of an order offered now: the next full hour after now + <paramref name="wait"/>,
    /// kept inside the calendar.</summary>
    public static DateTime Deadline(DateTime now, TimeSpan wait)
    {
        var last = DateTime.MaxValue.Ticks - TimeSpan.TicksPerHour;
        var ticks = now.Ticks + Math.Clamp(wait.Ticks, 0, Math.Max(0, last - now.Ticks));
        var t = new DateTime(Math.Min(ticks, last)).AddHours(1);
        return new DateTime(t.Year, t.Month, t.Day, t.Hour, 0, 0);
    }

    /// <summary>A tutorial task is done: its reward button becomes usable.</summary>
    public void OrderCompFlag(int id, bool flag)
    {
        if (id is < 0 or >= maxorder) return;
        ref var o = ref order_data[id];
        if (!o.view_flag) return;
        o.comp_flag = flag;
        o.new_flag = true;
        OrderlistUpdate();
        attention_flag = true;
        if (!NormalTabShown) button_nomal_attention.SetActive(true);
        Save();
    }

    /// <summary>Pays and closes a done tutorial order; a second press, or one before the task is done, pays nothing.</summary>
    public void OrderEndFlag(int id, bool flag, int coin, int fame)
    {
        if (id is < 0 or >= maxorder) return;
        ref var o = ref order_data[id];
        if (!o.comp_flag || o.end_flag) return;
        o.end_flag = flag;
        o.new_flag = false;
        Pay(coin, fame);
        OrderlistUpdate();
        if (fame > 0) ManagerScript.Instance?.fame_add_performance();
        Save();
    }

    /// <summary>Hands one unit of the ordered item over, pays and closes the order. Only an offered, open
    /// order with the item in stock is handed over, so a second press pays nothing.</summary>
    public void OrderEndFlagDelivery(int id, bool flag, int coin, int fame)
    {
        if (id is < order_itemtype_start_id or >= maxorder) return;
        ref var o = ref order_data[id];
        if (!o.view_flag || o.comp_flag || o.end_flag || Item(o.item).num < 1) return;
        o.comp_flag = flag;
        o.end_flag = flag;
        o.new_flag = false;
        var item = Item(o.item);
        item.num -= 1;
        item.total_sell_num += 1;
        Pay(coin, fame);
        OrderlistUpdate();
        if (fame > 0) ManagerScript.Instance?.fame_add_performance();
        Save();
        Thank(order_message, order_message_text, order_character,
            English ? "Thank you, you've been very helpful." : "ありがとう！\n助かりました。", Face(face_joy));
    }

    private static string Face(string[] faces) => faces.Length > 0 ? faces[0] : "";

    /// <summary>Forever: every half minute, one chance in fifteen of a delivery offer.</summary>
    public IEnumerator OrderAddTime()
    {
        while (true)
        {
            yield return new WaitForSeconds(offer_interval);
            if (Engine.Random.Range(0, offer_odds) == 0)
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
        var candidates = new List<int>();
        for (var i = order_itemtype_start_id; i < maxorder; i++)
            if (!order_data[i].view_flag && !order_data[i].comp_flag) candidates.Add(order_data[i].item);
        var eligible = candidates.Where(Wanted).ToList();
        if (eligible.Count == 0) eligible = candidates.Where(id => Item(id).num >= 1).ToList();
        if (eligible.Count == 0) return;
        var item = eligible[Engine.Random.Range(0, eligible.Count)];
        var id = -1;
        for (var i = order_itemtype_start_id; i < maxorder; i++)
        {
            if (order_data[i].item != item) continue;
            id = i;
            break;
        }
        if (id < 0) return;
        OrderViewFlag(id, true);
        ShowDeliveryRequest(id);
        if (!order_obj.ActiveInHierarchy)
        {
            attention_flag = true;
            button_nomal_attention.SetActive(true);
        }
        else if (!NormalTabShown)
        {
            button_nomal_attention.SetActive(true);
        }
    }

    private void ShowDeliveryRequest(int id)
    {
        var item = order_data[id].item;
        var due = order_data[id].delivery_date_now.ToString("HH:mm", CultureInfo.InvariantCulture);
        order_message_text.Value = English
            ? string.Format(CultureInfo.InvariantCulture, "Would you be a dear and sell some {0} for me? I'll need it by {1}.", ItemName(item), due)
            : string.Format(CultureInfo.InvariantCulture, "{0}を直接売ってもらえませんか？\n{1}までに欲しいです。", ItemName(item), due);
        order_character.Picture = Face(face_normal);
        order_message.SetActive(true);
        order_message_id = id;
    }

    /// <summary>Back on the order screen: a request that came meanwhile is written again in today's language,
    /// or goes if its order was withdrawn.</summary>
    private void DeliveryMessageRestore()
    {
        if (order_message_id is < order_itemtype_start_id or >= maxorder) return;
        if (order_data[order_message_id] is { view_flag: true, end_flag: false }) ShowDeliveryRequest(order_message_id);
        else
        {
            order_message.SetActive(false);
            order_message_id = -1;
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
