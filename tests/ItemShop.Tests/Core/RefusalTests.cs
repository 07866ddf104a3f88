/*
 * Describes in a table the buttons that refuse to act, and runs one test over the table in both
 * languages. A case's Reach brings a new game to the moment before the tap; the test then records
 * the button's place and the game's figures, taps, and expects a shake, the cat's line with the
 * reason and unchanged figures. Three further tests cover the edges: coin arriving while the
 * dialog is open, a dialog closed in mid-shake, and the line's place for a locked bar button.
 */
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Orders;
using ItemShop.Platform;
using ItemShop.Shop;
using ItemShop.Workshop;

namespace ItemShop.Tests.Core;

public class RefusalTests
{
    /// <summary>
    /// Indexes into ManagerScript.item_data, used through Item.
    /// </summary>
    private const int Herb = 1, Honeycomb = 4, Apple = 6, AppleJam = 23, Salve = 28;

    /// <summary>A button that cannot act now: how the player gets there, the button tapped, the line in each language.</summary>
    private sealed record Case(Action<TestGame> Reach, string Button, string En, string Ja);

    /// <summary>
    /// Several set-ups stop just short of a limit: a counter costs 500 and the purse holds 499, and
    /// 98 jams in stock with one to be made already reach the maximum of 99. The keys serve as test
    /// names and for looking the case up.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["room buy"] = new(g => { ManagerScript.coin = 499; g.Host.Manager.ButtonRoomPush(); },
            "**/room_item_list_content/room_item0/buy_button", "Not enough coin", "コインが足りません"),
        ["counter"] = new(g => { ManagerScript.coin = 499; Home(g).ButtonCounterPush(); },
            "**/button_extension_ok", "Not enough coin", "コインが足りません"),
        ["extension"] = new(g => { ManagerScript.coin = 9999; Home(g).ButtonExtensionPush(); },
            "**/button_extension_ok", "Not enough coin", "コインが足りません"),
        ["delivery"] = new(g => { Item(Herb).num = 0; OrderScript.Instance!.OrderViewFlag(15, true); g.Host.Tap("**/main_button/button_order"); },
            "**/list_Content/Order15/check_box", "Not in stock", "在庫がありません"),
        ["tutorial reward not done"] = new(g => g.Host.Tap("**/main_button/button_order"),
            "**/list_Content/Order1/reward_button", "Not done yet", "まだ達成していません"),
        ["special order"] = new(g =>
        {
            ManagerScript.fame = 600;
            // The line counts what is missing: with 2 in stock and 1 more needed, the order takes
            // 3.
            Item(Salve).num = 2;
            g.Host.Frame();
            g.Host.Tap("**/main_button/button_order");
            g.Host.Tap("**/button_special");
        }, "**/speciallist_Content/Order0_0/check_box", "1 more needed", "あと1個足りません"),
        ["hire without coin"] = new(g =>
        {
            Tavern(g, coin: 49);
            g.Host.Tap("**/AdventurerMember/Adventurerobj1");
            g.Host.Tap("**/map_point_1");
        }, "**/button_adventurer_request", "Not enough coin", "コインが足りません"),
        ["hire without destination"] = new(g =>
        {
            // Enough coin, so the missing destination is the reason left to give.
            Tavern(g, coin: 5000);
            g.Host.Tap("**/AdventurerMember/Adventurerobj1");
        }, "**/button_adventurer_request", "Choose a destination first", "先に行き先を選んでください"),
        ["soothsayer"] = new(g =>
        {
            Tavern(g, coin: 29999);
            // ref makes the assignment below land in the array element itself, not in a local
            // copy.
            ref var a = ref AdventurerScript.adventurer_data[0];
            (a.state, a.nowarea_id, a.starttime, a.gohometime) = (2, 0, g.Host.Clock.Now, g.Host.Clock.Now.AddHours(1));
            g.Host.Manager.adventurer.GetRequired<AdventurerScript>().ReturnRestart();
            g.Host.Tap("**/Soothsayerobj");
        }, "**/button_soothsayer_pay", "Not enough coin", "コインが足りません"),
        ["make without materials"] = new(g => Workshop(g, apple: 0, jam: 0),
            "**/item_dialog/window/button_create", "Material shortage", "材料が足りません"),
        ["make count past the materials"] = new(g =>
        {
            Workshop(g, apple: 2, jam: 0);
            // Two apples allow this press; the same press under test is then the first one
            // refused.
            g.Host.Tap("**/make_num_group/button_plus");
        }, "**/make_num_group/button_plus", "Material shortage", "材料が足りません"),
        ["make count past 99"] = new(g => Workshop(g, apple: 5, jam: 98),
            "**/make_num_group/button_plus", "The maximum number is 99", "アイテム最大数は99です"),
        ["place all, every item left out"] = new(g =>
        {
            // Every item is locked out before the herb gets stock, so the refusal is about the
            // choice and not about empty shelves, which is the next case.
            foreach (var i in ManagerScript.item_data) i.sale_lock_flag = true;
            Item(Herb).num = 3;
            Home(g).ButtonPutAllPush();
        }, "**/item_put_all_list_button", "Choose items to place first", "先に並べる商品を選んでください"),
        ["place all, no stock"] = new(g =>
        {
            foreach (var i in ManagerScript.item_data) i.num = 0;
            Home(g).ButtonPutAllPush();
        }, "**/item_put_all_list_button", "Not in stock", "在庫がありません"),
    };

    public static TheoryData<string, string> Refused()
    {
        var data = new TheoryData<string, string>();
        // Rows carry the name instead of the case, whose delegate is not plain test data; each
        // name gives one row per language.
        foreach (var name in Cases.Keys)
            foreach (var lang in new[] { "en", "ja" })
                data.Add(name, lang);
        return data;
    }

    /// <summary>
    /// ItemData is a reference here, so writing to Item(id).num changes the game's own stock.
    /// </summary>
    private static ItemData Item(int id) => ManagerScript.item_data[id];

    private static HomeScript Home(TestGame g) => g.Host.Manager.home.GetRequired<HomeScript>();

    private static void Tavern(TestGame g, int coin)
    {
        (ManagerScript.fame, ManagerScript.coin) = (500, coin);
        g.Host.Manager.ButtonAdventurerPush();
        g.Host.Frame();
    }

    /// <summary>
    /// Honeycomb stays at 5, so when materials run short it is the apples; the closing tap on the
    /// recipe's row opens the dialog whose buttons the cases press.
    /// </summary>
    private static void Workshop(TestGame g, int apple, int jam)
    {
        (Item(Apple).num, Item(Honeycomb).num, Item(AppleJam).num) = (apple, 5, jam);
        Item(AppleJam).recipe = true;
        g.Host.Manager.ButtonStudioPush();
        g.Host.Frame();
        g.Host.Tap("**/item_list_recipe/" + Item(AppleJam).name);
    }

    /// <summary>What a refused tap must leave as it was: the purse, the stock, the shop, the trips, the orders, the make count.</summary>
    private sealed record Figures(int Coin, int Stock, int Counters, int Size, int Away, int Furnished, int Delivered, int MakeNum);

    /// <summary>
    /// Figures is a record, so the later comparison is by value over all its numbers; an action
    /// with effects elsewhere needs a new figure here to be noticed.
    /// </summary>
    private static Figures Take(TestGame g) => new(
        ManagerScript.coin,
        ManagerScript.item_data.Sum(i => i.num),
        Home(g).counter_num,
        HomeScript.extension_lv,
        AdventurerScript.AwayCount(),
        ManagerScript.room_item_data.Count(r => r.state == 1),
        OrderScript.order_data.Count(o => o.end_flag) + OrderScript.specialorder_data.Count(o => o.end_flag),
        g.Host.Manager.studio.GetRequired<StudioScript>().make_num);

    [Theory]
    [MemberData(nameof(Refused))]
    public void TapThatCannotAct_ShakesTheButtonAndTheCatSaysWhy_AndNothingChanges(string name, string lang)
    {
        var c = Cases[name];
        using var g = new TestGame(lang);
        c.Reach(g);
        var button = g.Host.Find(c.Button)!;
        var rest = button.Rect!.AnchoredPosition;
        // Taken after Reach, so the coin and stock set up by the case count as the starting point.
        var before = Take(g);

        g.Host.Tap(c.Button);
        g.Host.Step(0.1f);

        var guide = g.Host.Find("**/main_button/guide_line")!;
        Assert.True(guide.ActiveInHierarchy, "the cat's line is shown");
        Assert.Equal(lang == "ja" ? c.Ja : c.En, guide.Find("**/message")!.GetRequired<Text>().Value);
        Assert.True(button.Rect.AnchoredPosition != rest, "the refused button shakes");
        Assert.Equal(before, Take(g));
        var (lineMin, lineMax) = guide.Rect!.CanvasBounds();
        var (barMin, barMax) = g.Host.Manager.main_button.Rect!.CanvasBounds();
        Assert.True(lineMin.Y >= barMin.Y && lineMax.Y <= barMax.Y,
            $"the line ({lineMin.Y}..{lineMax.Y}) sits on the bar ({barMin.Y}..{barMax.Y}), clear of the button and its window");
        g.Host.Step(Refusal.shake_time);
        Assert.True(button.Rect.AnchoredPosition == rest, $"back at rest after the shake, at {button.Rect.AnchoredPosition}");
    }

    [Fact]
    public void GreyedOkOnceTheCoinSuffices_SaysNothingUntrue()
    {
        using var g = new TestGame();
        ManagerScript.coin = 499;
        Home(g).ButtonCounterPush();
        // The dialog opened with 499 and greyed its OK button; the coin arrives afterwards, so the
        // tap has to judge by the purse as it is now.
        ManagerScript.coin = 500;

        g.Host.Tap("**/button_extension_ok");

        Assert.False(g.Host.Find("**/main_button/guide_line")!.ActiveSelf, "no \"Not enough coin\" with the coin in hand");
        Assert.False(Refusal.On(Home(g).button_extension_ok)!.Shaking, "and no shake");
        // No purchase either: the coin is unspent and the shop still has its 3 counters.
        Assert.Equal((500, 3), (ManagerScript.coin, Home(g).counter_num));
    }

    [Fact]
    public void DialogClosedMidShake_OpensAgainWithItsButtonAtRest()
    {
        using var g = new TestGame();
        ManagerScript.coin = 0;
        var ok = Home(g).button_extension_ok.Object.Rect!;
        var rest = ok.AnchoredPosition;
        Home(g).ButtonCounterPush();
        g.Host.Tap("**/button_extension_ok");
        g.Host.Step(0.05f);

        // Closed 0.05 s into the shake, with the button displaced; the shake must not leave that
        // place behind for the next opening.
        g.Host.Tap("**/button_extension_close");
        Home(g).ButtonCounterPush();
        g.Host.Frame();

        Assert.True(ok.AnchoredPosition == rest, $"the OK button is back at rest, at {ok.AnchoredPosition}");
    }

    [Fact]
    public void LockedBarButton_KeepsItsLineAboveTheBar()
    {
        using var g = new TestGame();
        g.Host.Tap("**/main_button/button_room");
        var (lineMin, _) = g.Host.Find("**/main_button/guide_line")!.Rect!.CanvasBounds();
        var (_, barMax) = g.Host.Manager.main_button.Rect!.CanvasBounds();
        // Opposite of the refusals above: the shaking button is on the bar itself, so the line has
        // to keep clear of it.
        Assert.True(lineMin.Y >= barMax.Y, $"the line ({lineMin.Y}) stands above the bar ({barMax.Y})");
    }
}
