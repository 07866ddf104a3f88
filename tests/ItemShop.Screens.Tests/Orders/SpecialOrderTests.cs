/*
 * Checks special orders from the fame that unlocks them to the reward they pay. The tests that
 * play write fame into static ManagerScript fields and step a frame so the game reacts before they
 * assert. Offers are then read from the static specialorder_data table, while rows and buttons are
 * reached by scene path once OpenOrders has run and the special tab is tapped. Because this state
 * is static, a test has to build its own OrderGame before it touches any of it.
 */
using ItemShop.Core;
using ItemShop.Orders;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Orders;

public class SpecialOrderTests
{
    /// <summary>
    /// The table index is the order id, so this gives the ids with view_flag set in ascending id
    /// order, not in the order they were offered.
    /// </summary>
    private static List<int> Offered() =>
        Enumerable.Range(0, OrderScript.maxspecialorder).Where(i => OrderScript.specialorder_data[i].view_flag).ToList();

    [Fact]
    public void SortList_FollowsTheThresholds()
    {
        using var g = new OrderGame();
        var ids = OrderScript.special_order_sort.Select(k => k.id).ToList();
        // Id 8 stands ahead of 2, and below 174 stands ahead of 167, so a list sorted by id would
        // fail here.
        Assert.Equal([0, 1, 8, 16, 2, 9, 17, 24, 3], ids.Take(9));
        Assert.Equal([174, 167, 175], ids.TakeLast(3));
    }

    [Fact]
    public void Fame599_NoTabsNoOffer_Fame600_OffersDerricksOintmentWithBothBadges()
    {
        using var g = new OrderGame();
        ManagerScript.fame = 599;
        g.Host.Frame();
        Assert.False(g.Shown("**/tabs/button_special") || g.Shown("**/tabs/button_nomal"), "no tabs below 600 fame");
        Assert.Empty(Offered());
        ManagerScript.fame = 600;
        // Writing fame changes nothing by itself; the offer is made when the next frame runs.
        g.Host.Frame();
        Assert.Equal([0], Offered());
        Assert.Equal(0, g.Orders.specialorder_message_id);
        Assert.True(g.Host.Find("**/button_special_attention")!.ActiveSelf, "the special tab has its badge");
        // The badges arrive one after the other: the tab's in the frame that makes the offer, the
        // order button's a frame later.
        g.Host.Frame();
        Assert.True(g.Host.Find("**/button_order/order_attention")!.ActiveSelf, "and the order button on the next frame");
        g.OpenOrders();
        g.Host.Tap("**/tabs/button_special");
        Assert.Equal("I'm looking for 3 Ointment. Do you think you could get any?\nHow does 540 coin sound as a reward?",
            g.Orders.specialorder_message_text.Value);
        Assert.Contains("character_face_derrick_0", g.Orders.specialorder_character.Picture, StringComparison.Ordinal);
        Assert.Equal("Deliver 3 Ointment", g.RowText("speciallist_Content/Order0_0"));
        Assert.Equal("540", g.Row("speciallist_Content/Order0_0")!.Find("text_coin")!.GetRequired<Text>().Value);
    }

    [Fact]
    public void NextOffers_OnlyAfterLeavingTheScreen_InThresholdOrder()
    {
        using var g = new OrderGame();
        // This much fame covers several thresholds at once, yet only order 0 may be offered, since
        // offers come one at a time.
        ManagerScript.fame = 2000;
        g.Host.Frame();
        Assert.Equal([0], Offered());
        // Each pair is a delivered order and its successor in the threshold order, so after order
        // 1 comes 8, not 2.
        foreach (var (now, next) in new[] { (0, 1), (1, 8), (8, 16) })
        {
            var order = OrderScript.specialorder_data[now];
            // Stocking exactly the wanted number lets the delivery be checked by the stock falling
            // to 0.
            ManagerScript.item_data[order.item].num = order.num;
            g.OpenOrders();
            g.Host.Tap("**/tabs/button_special");
            g.Host.Tap($"**/speciallist_Content/Order{order.customer}_{now}/delivery_button");
            Assert.True(OrderScript.specialorder_data[now].end_flag, $"order {now} delivered");
            Assert.Equal(0, ManagerScript.item_data[order.item].num);
            // Letting the game run on with the screen open shows that leaving, not the passing of
            // time, brings the next offer.
            g.Host.Step(1);
            Assert.False(OrderScript.specialorder_data[next].view_flag, $"order {next} waits while the screen is open");
            g.LeaveOrders();
            Assert.True(OrderScript.specialorder_data[next].view_flag, $"order {next} offered once the screen is left");
            Assert.Equal(next, g.Orders.specialorder_message_id);
        }
    }

    [Fact]
    public void Delivering_PaysOnceWithTheThanksAndTheJoyfulFace()
    {
        using var g = new OrderGame();
        ManagerScript.fame = 600;
        g.Host.Frame();
        ManagerScript.item_data[28].num = 5;
        g.OpenOrders();
        g.Host.Tap("**/tabs/button_special");
        g.Host.Tap("**/speciallist_Content/Order0_0/delivery_button");
        // The tap has already delivered, so this repeats the same delivery by hand. A second
        // payment would show below as 1080 coin and 620 fame instead of 540 and 610.
        g.Orders.SpecialOrderEndFlagDelivery(0, true, 540, 10, 3);
        Assert.Equal(540, ManagerScript.coin);
        Assert.Equal(610, ManagerScript.fame);
        // Five in stock less the three delivered leaves 2, and the three also count as sold.
        Assert.Equal((2, 3), (ManagerScript.item_data[28].num, ManagerScript.item_data[28].total_sell_num));
        Assert.Equal("Thanks! You've really helped me out.", g.Orders.specialorder_message_text.Value);
        Assert.Contains("character_face_derrick_1", g.Orders.specialorder_character.Picture, StringComparison.Ordinal);
        Assert.True(g.Row("speciallist_Content/Order0_0")!.Find("check_box/check")!.ActiveSelf, "the row is ticked");
    }

    [Fact]
    public void TooFewInStock_NoDeliveryButtonAndNothingPaid()
    {
        using var g = new OrderGame();
        ManagerScript.fame = 600;
        g.Host.Frame();
        ManagerScript.item_data[28].num = 2;
        g.OpenOrders();
        g.Host.Tap("**/tabs/button_special");
        Assert.False(g.Shown("**/speciallist_Content/Order0_0/delivery_button"), "2 of 3 are not enough");
        // Calling the delivery directly goes round the hidden button, so the stock check must hold
        // in the method as well as on the screen.
        g.Orders.SpecialOrderEndFlagDelivery(0, true, 540, 10, 3);
        Assert.True(ManagerScript.coin == 0 && !OrderScript.specialorder_data[0].end_flag, "nothing handed over");
    }

    [Fact]
    public void SpecialList_198RowsWithUnmetCustomersMasked()
    {
        using var g = new OrderGame("ja");
        ManagerScript.fame = 600;
        g.Host.Frame();
        g.OpenOrders();
        g.Host.Tap("**/tabs/button_special");
        // Inactive children are left out. Of the 198 rows, 22 are customer headings, which leaves
        // 176 others.
        var rows = g.Orders.special_order_list_content.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(198, rows.Count);
        Assert.Equal(22, rows.Count(r => r.Name.StartsWith("Customer", StringComparison.Ordinal)));
        Text Name(int c) => g.Row("speciallist_Content/Customer" + c)!.Find("CustomerName")!.GetRequired<Text>();
        Assert.Equal("冒険者デリック", Name(0).Value);
        Assert.Equal("????", Name(1).Value);
        var face = g.Row("speciallist_Content/Customer1")!.Find("Image")!.GetRequired<Image>().Picture;
        Assert.True(face == UnknownPicture.Path, $"expected a customer not met to show the question mark, not an empty face; got {face ?? "none"}");
        // Customer 0 has been met but order 1 is not offered yet, so an order is masked on its own
        // account too.
        Assert.Equal("????", g.RowText("speciallist_Content/Order0_1"));
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}を3個納品する", ManagerScript.item_data[28].name_jp),
            g.RowText("speciallist_Content/Order0_0"));
    }

    [Fact]
    public void SpecialReward_NeverLiftsFamePastItsCap()
    {
        using var g = new OrderGame();
        ManagerScript.fame = 9995;
        g.Host.Frame();
        // The id is taken from the offer the frame has just made, so the test does not depend on
        // which order comes first.
        var id = g.Orders.specialorder_message_id;
        var o = OrderScript.specialorder_data[id];
        // Without enough stock the delivery is refused, and fame would stay at 9995 rather than
        // reach the cap.
        ManagerScript.item_data[o.item].num = o.num;
        g.Orders.SpecialOrderEndFlagDelivery(id, true, o.coin, o.fame, o.num);
        Assert.Equal(ManagerScript.maxfame, ManagerScript.fame);
    }
}
