/*
 * Checks what the order controller brings back from the saved preferences. One test plays, saves
 * and restarts; the others use TestGame.OnStore to write raw keys before the game starts, which
 * allows values a normal save would not hold. The "save" key is set alongside them in those
 * stores.
 */
using ItemShop.Core;
using ItemShop.Orders;

namespace ItemShop.Screens.Tests.Orders;

public class OrderSaveTests
{
    private static readonly DateTime Morning = new(2026, 12, 23, 10, 37, 0);

    [Fact]
    public void Restart_KeepsEveryOrdersState()
    {
        using var g = new TestGame(clock: Morning);
        var orders = OrderScript.Instance!;
        // Order 0 asks for an item on the counter, so the count is set and a frame runs before
        // OrderEndFlag closes it.
        ManagerScript.item_set_count = 1;
        g.Host.Frame();
        orders.OrderEndFlag(0, true, 10, 0);
        ManagerScript.item_data[2].num = 1;
        orders.OrderViewFlag(16, true);
        // Fame 600 is the lowest special threshold, that of special order 0; the frame puts it on
        // offer, hence the message id 0 expected after the restart.
        ManagerScript.fame = 600;
        g.Host.Frame();
        (OrderScript.specialorder_data[3].view_flag, OrderScript.specialorder_data[3].end_flag) = (true, true);
        var before = OrderScript.order_data.ToArray();
        // Copied out as value tuples, so nothing the restart does to the orders can change the
        // expected flags.
        var specials = OrderScript.specialorder_data.Select(s => (s.view_flag, s.end_flag)).ToArray();

        g.SaveAllAndRestart();

        var after = OrderScript.Instance!;
        // A new controller must exist, or the comparisons would only look at state that never left
        // memory.
        Assert.NotSame(orders, after);
        for (var i = 0; i < OrderScript.maxorder; i++)
        {
            var (o, b) = (OrderScript.order_data[i], before[i]);
            Assert.True((o.view_flag, o.comp_flag, o.end_flag, o.new_flag, o.delivery_date_now)
                == (b.view_flag, b.comp_flag, b.end_flag, b.new_flag, b.delivery_date_now), $"order {i} comes back as it was");
        }
        Assert.Equal(specials, OrderScript.specialorder_data.Select(s => (s.view_flag, s.end_flag)).ToArray());
        Assert.Equal(0, after.specialorder_message_id);
        Assert.True(after.attention_flag, "the badge survives the restart");
        g.Host.Frame();
        Assert.True(g.Host.Find("**/button_order/order_attention")!.ActiveSelf, "and shows");
        g.Host.Tap("**/resume/button_resume_home");
        g.Host.Tap("**/main_button/button_order");
        Assert.NotNull(after.normal_order_list_content.Find("Order16"));
    }

    /// <summary>
    /// Valid ids run from 0 to 175, so 176 is the first one outside; -1 means nothing is on offer.
    /// </summary>
    [Theory]
    [InlineData(3, true, -1)]
    [InlineData(176, false, -1)]
    [InlineData(-7, false, -1)]
    [InlineData(5, false, 5)]
    public void StoredSpecialOrderOnOffer_DroppedWhenClosedOrOutOfRange(int stored, bool closed, int expected)
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("specialorder_message_id", stored);
            if (closed) p.SetInt("specialorder_data_end_flag_" + stored, 1);
        });
        var orders = OrderScript.Instance!;
        Assert.Equal(expected, orders.specialorder_message_id);
        // No view flag was stored: loading derives it from the order on offer.
        if (expected >= 0) Assert.True(OrderScript.specialorder_data[expected].view_flag, "the order on offer counts as offered");
    }

    [Fact]
    public void UnreadableDeadline_LeavesTheDeliveryOrderHidden()
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("order_data_view_flag_16", 1);
            p.SetString("order_data_delivery_date_now_16", "the day after tomorrow");
            p.SetInt("order_data_view_flag_17", 1);
            // Three hours ahead of the game's clock, so the order has not expired. The stored
            // 13:37 must return as it is, not rounded to a full hour.
            p.SetString("order_data_delivery_date_now_17", SavedTime.Format(Morning.AddHours(3)));
        }, clock: Morning);
        Assert.False(OrderScript.order_data[16].view_flag, "no deadline, no order");
        Assert.True(OrderScript.order_data[17].view_flag, "a readable one stays");
        Assert.Equal(Morning.AddHours(3), OrderScript.order_data[17].delivery_date_now);
    }
}
