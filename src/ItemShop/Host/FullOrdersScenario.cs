using ItemShop.Core;
using ItemShop.Orders;
using ItemShop.Platform;

namespace ItemShop.Host;

/// <summary>The order screen opened on the special tab, whose list is always the longest: 198 rows.</summary>
public sealed class FullOrdersScenario : BenchScenario
{
    private OrderScript? _orders;

    // Opening the screen builds both lists in one frame; at 30 frames a second that must stay well inside one.
    public FullOrdersScenario() : base("full orders", 10, 20)
    {
    }

    public int SpecialRows => _orders!.special_order_list_content.Children.Count;

    public override bool Stage(GameHost host)
    {
        _orders = Staged<OrderScript>(host, "Manager");
        if (_orders == null) return false;
        ManagerScript.fame = OrderScript.specialorder_data[0].limit_fame;
        var deadline = CalendarTime.Add(host.Clock.Now, TimeSpan.FromDays(1));
        for (var i = 0; i < OrderScript.maxorder; i++)
        {
            OrderScript.order_data[i].view_flag = true;
            OrderScript.order_data[i].delivery_date_now = deadline;
        }
        for (var j = 0; j < OrderScript.maxspecialorder; j += 2) OrderScript.specialorder_data[j].view_flag = true;
        _orders.order_state = 1;
        host.Manager.order_active();
        host.Frame();
        return true;
    }

    // Each opening with the frame that clears the old rows away.
    public override void Round(GameHost host)
    {
        host.Manager.order_active();
        host.Frame();
    }

    public override string Describe() => $"order screen opened on the special tab, {SpecialRows} rows";
}
