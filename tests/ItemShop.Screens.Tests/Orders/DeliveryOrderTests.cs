/*
 * Covers delivery orders from offer to close: the deadline and its label, handing over goods,
 * withdrawal when time runs out, and the routine that makes new offers. OrderGame runs a headless
 * game, and its OfferDelivery sets the stock and shows order item + 14, so item 2 is order 16.
 * Orders and items live in static tables that the controller and the tests both change, so tests
 * set stock, fame and flags before the call or frame that reads them.
 */
using ItemShop.Core;
using ItemShop.Orders;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Orders;

public class DeliveryOrderTests
{
    /// <summary>
    /// Lies between two full hours, so rounding up to 11:00 can be told apart from keeping the
    /// time.
    /// </summary>
    private static readonly DateTime Morning = new(2026, 12, 23, 10, 37, 0);

    /// <summary>
    /// The wait is added first, then the result moves to the next full hour, strictly later: 10:37
    /// + 2h = 12:37 gives 13:00, while 10:00 sharp gives 11:00.
    /// </summary>
    [Theory]
    [InlineData("2026-12-23 10:37:00", 0, "2026-12-23 11:00:00")]
    [InlineData("2026-12-23 10:00:00", 0, "2026-12-23 11:00:00")]
    [InlineData("2026-12-23 23:30:00", 0, "2026-12-24 00:00:00")]
    [InlineData("2026-12-23 10:37:00", 2, "2026-12-23 13:00:00")]
    [InlineData("2026-12-31 23:10:00", 1, "2027-01-01 01:00:00")]
    public void Deadline_NextFullHourAfterTheWait(string now, int hours, string expected)
    {
        var at = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), OrderScript.Deadline(at, TimeSpan.FromHours(hours)));
    }

    [Fact]
    public void Deadline_StaysInsideTheCalendar()
    {
        // Two hours before DateTime.MaxValue, adding ten years would throw unless the sum is
        // capped.
        var late = DateTime.MaxValue.AddHours(-2);
        Assert.True(OrderScript.Deadline(late, TimeSpan.FromDays(3650)) >= late, "a huge wait ends at the calendar's end, not in an overflow");
        // A negative wait counts as none: taken literally, 10:37 - 5h would give 06:00 instead of
        // 11:00.
        Assert.Equal(new DateTime(2026, 12, 23, 11, 0, 0), OrderScript.Deadline(Morning, TimeSpan.FromHours(-5)));
    }

    /// <summary>
    /// Calendar dates decide, not hours apart, so midnight is already tomorrow. Other days read
    /// month/day in both languages, and the English label ends in a blank because the time follows
    /// it directly.
    /// </summary>
    [Theory]
    [InlineData("2026-12-23 11:00:00", true, "today's ")]
    [InlineData("2026-12-24 00:00:00", true, "tomorrow's ")]
    [InlineData("2026-12-24 09:00:00", false, "明日の")]
    [InlineData("2026-12-23 23:00:00", false, "今日の")]
    [InlineData("2026-12-25 13:00:00", true, "12/25 ")]
    [InlineData("2027-01-02 13:00:00", false, "01/02 ")]
    public void DayLabel_TodayTomorrowOrTheDate(string deadline, bool english, string expected) =>
        Assert.Equal(expected, OrderScript.DayLabel(DateTime.Parse(deadline, System.Globalization.CultureInfo.InvariantCulture), Morning, english));

    /// <summary>
    /// There is no tomorrow after this date, so working one out must not overflow.
    /// </summary>
    [Fact]
    public void DayLabel_OnTheCalendarsLastDay_IsToday() =>
        Assert.Equal("today's ", OrderScript.DayLabel(DateTime.MaxValue, DateTime.MaxValue.AddHours(-3), true));

    [Theory]
    [InlineData("en", "Deliver Book by today's 11:00.")]
    [InlineData("ja", "今日の11:00までにブックを渡す")]
    public void OfferedAt1037WithNoWait_ShowsTodays1100(string lang, string expected)
    {
        using var g = new OrderGame(lang, Morning);
        // The wait must be set before the offer, since offering turns it into the fixed deadline.
        OrderScript.order_data[16].delivery_date = TimeSpan.Zero;
        g.OfferDelivery(2, 1);
        g.OpenOrders();
        Assert.Equal(expected, g.RowText("list_Content/Order16"));
    }

    [Fact]
    public void Delivering_TakesOneUnitAndPaysCoinPlusPriceOnce()
    {
        using var g = new OrderGame(clock: Morning);
        // Order 16 carries 10 coins of its own, and the customer pays the item's price on top.
        var id = g.OfferDelivery(2, 5);
        var price = ManagerScript.item_data[2].price;
        g.OpenOrders();
        Assert.Equal((10 + price).ToString(System.Globalization.CultureInfo.InvariantCulture),
            g.Row("list_Content/Order" + id)!.Find("text_coin")!.GetRequired<Text>().Value);
        g.Host.Tap("**/list_Content/Order" + id + "/delivery_button");
        // Repeats the hand-over the tap has already done. The closed order must ignore it, or
        // coin, fame and stock would each change twice.
        g.Orders.OrderEndFlagDelivery(id, true, 10 + price, 1);
        Assert.Equal(10 + price, ManagerScript.coin);
        Assert.Equal(1, ManagerScript.fame);
        Assert.Equal(4, ManagerScript.item_data[2].num);
        Assert.Equal(1, ManagerScript.item_data[2].total_sell_num);
        Assert.True(OrderScript.order_data[id] is { comp_flag: true, end_flag: true, new_flag: false }, "handed over and closed");
        Assert.True(g.Shown("**/order_message"), "the customer thanks the shop");
        Assert.Equal("Thank you, you've been very helpful.", g.Host.Find("**/order_message/**/text")!.GetRequired<Text>().Value);
        Assert.Contains("character_face_townsfolk_1", g.Orders.order_character.Picture, StringComparison.Ordinal);
        Assert.True(g.Shown("**/paperparticle"), "confetti falls");
        // Drawn in hierarchy order: every button of the screen after the confetti, so none of their labels is covered.
        var drawn = g.Host.Scene.AllComponents<Component>().Select(c => c.Object).Distinct().ToList();
        // A lower index means drawn earlier, so a button before this position would lie under the
        // confetti.
        var confetti = drawn.IndexOf(g.Orders.paperparticle);
        var covered = g.Orders.order_obj.GetComponentsInChildren<Button>().Where(b => drawn.IndexOf(b.Object) < confetti).Select(b => b.Object.Path);
        Assert.True(!covered.Any(), "buttons drawn under the confetti: " + string.Join(", ", covered));
        Assert.True(g.Host.Prefs.HasKey("save"), "a delivery is a save point");
    }

    [Fact]
    public void OutOfStock_TheDeliveryButtonGivesWayToAnEmptyCheckBox()
    {
        using var g = new OrderGame(clock: Morning);
        var id = g.OfferDelivery(2, 0);
        g.OpenOrders();
        var row = "**/list_Content/Order" + id;
        Assert.False(g.Shown(row + "/delivery_button"), "no delivery without stock");
        Assert.True(g.Shown(row + "/check_box") && !g.Shown(row + "/check_box/check"), "an empty check box instead");
        // Calls the controller directly, since the button is hidden; the method has to check the
        // stock by itself.
        g.Orders.OrderEndFlagDelivery(id, true, 100, 1);
        Assert.True(ManagerScript.coin == 0 && !OrderScript.order_data[id].end_flag, "a press without stock pays nothing");
    }

    [Fact]
    public void DeadlinePassing_WithdrawsTheOrderAndMarksItNewAgain()
    {
        using var g = new OrderGame(clock: Morning);
        var id = g.OfferDelivery(2, 0);
        // Opening and leaving the screen clears new_flag first; otherwise finding it set after the
        // withdrawal would prove nothing.
        g.OpenOrders();
        g.LeaveOrders();
        Assert.False(OrderScript.order_data[id].new_flag, "seen, so no longer new");
        var deadline = OrderScript.order_data[id].delivery_date_now;
        // One second past the deadline, and a single frame is enough to withdraw the order, even
        // with the order screen closed.
        g.Host.Clock.Set(deadline.AddSeconds(1));
        g.Host.Frame();
        Assert.True(OrderScript.order_data[id] is { view_flag: false, new_flag: true }, "withdrawn and new again");
        Assert.Equal(deadline, OrderScript.order_data[id].delivery_date_now);
        g.OpenOrders();
        Assert.Null(g.Row("list_Content/Order" + id));
    }

    [Fact]
    public void LeavingTheScreen_ClearsEveryNewMark()
    {
        using var g = new OrderGame(clock: Morning);
        g.OpenOrders();
        Assert.True(g.Shown("**/list_Content/Order0/new"), "a new game's orders are new");
        g.LeaveOrders();
        // Hidden orders are left out because they start with new_flag set and keep it until they
        // have been shown.
        Assert.All(OrderScript.order_data.Where(o => o.view_flag), o => Assert.False(o.new_flag, $"order {o.sort} seen"));
        g.OpenOrders();
        Assert.False(g.Shown("**/list_Content/Order0/new"), "no mark after the screen was left");
    }

    [Fact]
    public void OrderAdd_AsksForAnItemTheShopRanOutOf()
    {
        using var g = new OrderGame(clock: Morning);
        // With no stock anywhere and one item ever obtained, item 7 is the only candidate, so the
        // outcome doesn't hang on a random pick.
        foreach (var item in ManagerScript.item_data) item.num = 0;
        ManagerScript.item_data[7].total_get_num = 3;
        g.Orders.OrderAdd();
        Assert.True(OrderScript.order_data[7 + 14].view_flag, "the fish the shop had and sold out is asked for");
        Assert.Equal(7 + 14, g.Orders.order_message_id);
        Assert.Contains("Fish", g.Orders.order_message_text.Value, StringComparison.Ordinal);
        Assert.True(g.Orders.attention_flag, "the order button gets its badge");
    }

    [Fact]
    public void OrderAdd_AboveFame500AsksForAMakeOfKnownMaterials_ElseForStock()
    {
        using var g = new OrderGame(clock: Morning);
        foreach (var item in ManagerScript.item_data) item.num = 0;
        var wine = ManagerScript.item_data[9];
        int[] materials = [wine.material0, wine.material1];
        // Both materials are in stock and were obtained before, which makes them known; the wine
        // itself has neither.
        foreach (var m in materials) (ManagerScript.item_data[m].num, ManagerScript.item_data[m].total_get_num) = (1, 1);
        ManagerScript.fame = 500;
        g.Orders.OrderAdd();
        // Skips the 15 tutorial orders. Either material may be picked, so the check accepts both
        // but demands exactly one offer.
        var offered = OrderScript.order_data.Skip(15).Where(o => o.view_flag).Select(o => o.item).ToList();
        Assert.True(offered.Count == 1 && materials.Contains(offered[0]), "at fame 500 only the fallback to stock offers: a material");
        // The limit is exclusive: 500 still falls back to stock, 501 lets order 23 ask for the
        // wine, item 9.
        ManagerScript.fame = 501;
        g.Orders.OrderAdd();
        Assert.True(OrderScript.order_data[9 + 14].view_flag, "above 500 the wine its materials make is asked for");
    }

    [Fact]
    public void OfferRoutine_LogsOrderAddAtEachAttemptAndNothingElse()
    {
        using var g = new OrderGame(clock: Morning);
        g.Host.Step(3600);
        var lines = g.Host.Log.Lines;
        // Needed because Assert.All passes on an empty list. An hour at one attempt per 30 seconds
        // allows at most 120 lines.
        Assert.NotEmpty(lines);
        Assert.All(lines, l => Assert.Equal("OrderAdd", l));
        Assert.True(lines.Count <= 3600 / 30, "at most one attempt per half minute");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfferRoutine_WritesItsDebugLineOnlyWhenVerbose(bool verbose)
    {
        var diagnostics = new StringWriter();
        using var g = new TestGame(clock: Morning, options: o => o with { Diagnostics = diagnostics, Verbose = verbose });
        g.Host.Step(3600);

        // Proves that attempts took place, so a missing debug line in the quiet case means it was
        // held back.
        Assert.NotEmpty(g.Host.Log.Lines);
        var written = diagnostics.ToString().Contains("OrderAdd", StringComparison.Ordinal);
        Assert.True(written == verbose, $"expected the debug line on the diagnostics writer only with --verbose (verbose {verbose}, written {written})");
    }

    [Fact]
    public void HandedOverButNotPaid_IsSettledWhenTheListIsRebuilt()
    {
        using var g = new OrderGame(clock: Morning);
        // The shop has no stock, yet the order is paid: comp_flag without end_flag says the goods
        // were already handed over. The second rebuild must not pay again.
        var id = g.OfferDelivery(2, 0);
        OrderScript.order_data[id].comp_flag = true;
        g.Orders.OrderlistUpdate();
        Assert.Equal(10 + ManagerScript.item_data[2].price, ManagerScript.coin);
        Assert.True(OrderScript.order_data[id].end_flag, "closed by the settlement");
        g.Orders.OrderlistUpdate();
        Assert.Equal(10 + ManagerScript.item_data[2].price, ManagerScript.coin);
    }
}
