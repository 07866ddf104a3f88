/*
 * Checks the tutorial orders through their stages: shown (view_flag), done (comp_flag) and paid
 * (end_flag). A test sets a static ManagerScript statistic or acts in the shop, steps a frame so
 * the game compares statistics with the orders, then reads order_data or the IOrderBook on the
 * manager object. Paying goes through OrderEndFlag, which needs the order done first. Each test
 * starts a fresh game, because the order table and statistics are static.
 */
using ItemShop.Core;
using ItemShop.Orders;

namespace ItemShop.Screens.Tests.Orders;

public class TutorialOrderTests
{
    /// <summary>
    /// Looked up on every use, because each test builds its own game. It is valid only once that
    /// game exists.
    /// </summary>
    private static OrderScript Orders => OrderScript.Instance!;

    [Fact]
    public void NewGame_ShowsOrders012AndNoBadge()
    {
        using var g = new TestGame();
        var shown = Enumerable.Range(0, OrderScript.maxorder).Where(i => OrderScript.order_data[i].view_flag);
        Assert.Equal([0, 1, 2], shown);
        Assert.False(Orders.attention_flag, "nothing new at a new game");
        Assert.False(g.Host.Find("**/button_order/order_attention")!.ActiveSelf, "no badge on the order button");
    }

    [Fact]
    public void OrderViewFlag_RevealsMarksNewRaisesBadgeAndSaves()
    {
        using var g = new TestGame();
        // Cleared first, so that a true new_flag afterwards can only come from the reveal.
        OrderScript.order_data[3].new_flag = false;
        var book = g.Host.Manager.Object.GetComponent<IOrderBook>()!;
        book.OrderViewFlag(3, true);
        g.Host.Frame();
        Assert.True(OrderScript.order_data[3] is { view_flag: true, new_flag: true }, "order 3 shown and new");
        Assert.True(Orders.attention_flag, "revealing raises the attention flag");
        Assert.True(g.Host.Find("**/button_order/order_attention")!.ActiveSelf, "and the badge on the order button");
        Assert.True(g.Host.Prefs.HasKey("save"), "a reveal is a save point");
    }

    [Fact]
    public void PlacingAnItem_CompletesOrder0AndItsRewardPaysOnce()
    {
        using var g = new TestGame();
        var home = g.Host.Find("Canvas/home")!.GetRequired<ItemShop.Shop.HomeScript>();
        home.ItemSet(0, 1);
        g.Host.Frame();
        var book = g.Host.Manager.Object.GetComponent<IOrderBook>()!;
        Assert.True(book.OrderCompleted(0), "order 0 done once an item is on a counter");
        Assert.False(book.OrderEnded(0), "but not paid yet");
        var coin = ManagerScript.coin;
        // Claimed twice on purpose: coin must rise by 10, not 20.
        Orders.OrderEndFlag(0, true, 10, 0);
        Orders.OrderEndFlag(0, true, 10, 0);
        Assert.Equal(coin + 10, ManagerScript.coin);
        Assert.True(book.OrderEnded(0), "paid and closed");
    }

    [Theory]
    [InlineData("en", "Claim")]
    [InlineData("ja", "受け取る")]
    public void TutorialRow_RewardButtonGreyedWithItsLabelUntilDone_NewBadgeInsideTheRow(string lang, string label)
    {
        using var g = new OrderGame(lang);
        // Filling a counter completes order 0 and leaves order 1 open, so one screen shows both an
        // enabled and a greyed reward button.
        g.Host.Manager.home.GetRequired<ItemShop.Shop.HomeScript>().ItemSet(0, 1);
        g.Host.Frame();
        g.OpenOrders();
        foreach (var (id, done) in new[] { (0, true), (1, false) })
        {
            var row = g.Row("list_Content/Order" + id)!;
            var reward = row.Find("reward_button")!;
            Assert.True(reward.ActiveSelf && !row.Find("check_box")!.ActiveSelf, $"order {id} shows its reward button, no check box");
            Assert.Equal(done, reward.GetRequired<ItemShop.Platform.Button>().Interactable);
            Assert.Equal(label, reward.GetRequired<ItemShop.Platform.Text>().Value);
            // Bounds are taken in canvas space, so the row, its badge and its words can be
            // compared although each has its own local position.
            var (min, max) = row.Rect!.CanvasBounds();
            var (newMin, newMax) = row.Find("new")!.Rect!.CanvasBounds();
            Assert.True(newMin.X >= min.X && newMin.Y >= min.Y && newMax.X <= max.X && newMax.Y <= max.Y,
                $"the NEW badge ({newMin}..{newMax}) stays inside its row ({min}..{max})");
            var words = row.Find("Text")!.Rect!.CanvasBounds().Min.X;
            // The gap runs from the badge's right edge to the left edge of the words, and 6 canvas
            // units is the least allowed.
            Assert.True(words - newMax.X >= 6, $"expected the words to start clear of the NEW badge, {words - newMax.X:0.#} after it");
        }
    }

    [Fact]
    public void RewardBeforeTheTaskIsDone_PaysNothing()
    {
        using var g = new TestGame();
        // Order 1 is shown from the start but not done, so the claim must be refused and leave the
        // order open for a later one.
        Orders.OrderEndFlag(1, true, 10, 0);
        Assert.Equal(0, ManagerScript.coin);
        Assert.False(OrderScript.order_data[1].end_flag, "order 1 stays open");
    }

    [Fact]
    public void FameJump_CompletesOrders10And9Together()
    {
        using var g = new TestGame();
        // Both orders have to be revealed first, since a hidden order is not completed whatever
        // the fame.
        Orders.OrderViewFlag(9, true);
        Orders.OrderViewFlag(10, true);
        ManagerScript.fame = 9;
        g.Host.Frame();
        Assert.False(OrderScript.order_data[10].comp_flag || OrderScript.order_data[9].comp_flag, "fame 9 completes neither");
        // One jump from 9 to 120 passes both thresholds, so a check that handled a single order
        // per frame would fail.
        ManagerScript.fame = 120;
        g.Host.Frame();
        Assert.True(OrderScript.order_data[10].comp_flag && OrderScript.order_data[9].comp_flag, "fame 120 completes both on one frame");
    }

    [Fact]
    public void HiddenOrder_IsNotCompletedByItsStatistic()
    {
        using var g = new TestGame();
        ManagerScript.adventurer_request_count = 1;
        g.Host.Frame();
        Assert.False(OrderScript.order_data[3].comp_flag, "order 3 is not shown, so it cannot be done");
        // The counter is not touched again after the reveal. The order completes from the value
        // already reached, so progress made while it was hidden still counts.
        Orders.OrderViewFlag(3, true);
        g.Host.Frame();
        Assert.True(OrderScript.order_data[3].comp_flag, "once shown it is");
    }

    [Theory]
    [InlineData(13, nameof(ManagerScript.extension_counter), 4)]
    [InlineData(14, nameof(ManagerScript.extension_floor), 1)]
    [InlineData(11, nameof(ManagerScript.adventurer_master_talk_count), 1)]
    public void TutorialTask_DoneAtItsThreshold(int id, string counter, int threshold)
    {
        using var g = new TestGame();
        Orders.OrderViewFlag(id, true);
        // The counter is named in the test data and found by reflection. It is a static field, so
        // SetValue takes null as its target.
        var field = typeof(ManagerScript).GetField(counter)!;
        // One below the threshold must not complete the order and the threshold itself must: for
        // extension_counter, 3 does not and 4 does.
        field.SetValue(null, threshold - 1);
        g.Host.Frame();
        Assert.False(OrderScript.order_data[id].comp_flag, $"order {id} not done at {counter} {threshold - 1}");
        field.SetValue(null, threshold);
        g.Host.Frame();
        Assert.True(OrderScript.order_data[id].comp_flag, $"order {id} done at {counter} {threshold}");
    }

    [Fact]
    public void Reward_NeverLiftsFamePastItsCap()
    {
        using var g = new TestGame();
        // Setting the statistic completes order 0 without placing an item. A claim on an order not
        // yet done pays nothing, so the cap would go untested.
        ManagerScript.item_set_count = 1;
        g.Host.Frame();
        ManagerScript.fame = 9995;
        // 9995 and 50 would make 10045, so the result must be held at maxfame.
        Orders.OrderEndFlag(0, true, 10, 50);
        Assert.Equal(ManagerScript.maxfame, ManagerScript.fame);
    }
}
