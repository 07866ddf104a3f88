/*
 * Checks the settlement that sells stock for the time a player spent away. A test stocks counters
 * through AbsenceGame, sets item popularity, leaves by the background, another screen or a
 * restart, moves the clock on, and comes back. The return compares the stored leave time with the
 * clock, draws the sales, books them in static ManagerScript totals and fills the results window.
 * Popularity steers the outcome: 500 makes a sale in a day all but certain, while low values leave
 * stock behind.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

/// <summary>Sales while the player is away from the shop floor: how many, how they are booked and shown.</summary>
public class AbsenceTests
{
    /// <summary>
    /// Seventeen different items, one per counter, which makes Stock build the largest shop size it
    /// uses.
    /// </summary>
    private static readonly int[] SeventeenItems = [1, 6, 8, 23, 24, 25, 27, 28, 9, 10, 39, 40, 2, 19, 34, 44, 36];

    /// <summary>Every counter holds an item of this popularity.</summary>
    private static void StockAll(AbsenceGame g, int popularity)
    {
        g.Stock(SeventeenItems);
        foreach (var i in SeventeenItems) ManagerScript.item_data[i].popularity = popularity;
    }

    /// <summary>
    /// Plays one absence in a game of its own. With the same seed and popularity only the length of
    /// the absence differs between calls, so two results can be compared as whole tuples: coin
    /// gained, units sold and tile names.
    /// </summary>
    private static (int Coin, int Sold, string Tiles) SellFor(TimeSpan away, int popularity, int seed = 7)
    {
        using var g = new AbsenceGame(seed);
        StockAll(g, popularity);
        var coin = ManagerScript.coin;
        g.AwayInTheBackground(away);
        return (ManagerScript.coin - coin, ManagerScript.item_absence_sold_count, string.Join(",", g.Tiles.Select(t => t.Name)));
    }

    [Fact]
    public void LongAbsence_SellsNoMoreThanOneDay()
    {
        // Popularity 1 leaves some counters stocked after a day, so only the cap can keep ten days level.
        var day = SellFor(TimeSpan.FromDays(1), 1);
        var tenDays = SellFor(TimeSpan.FromDays(10), 1);
        var year = SellFor(TimeSpan.FromDays(365), 1);
        // Something must sell and something must remain; with every counter empty, longer absences
        // would match whether capped or not.
        Assert.InRange(day.Sold, 1, SeventeenItems.Length - 1);
        Assert.Equal(day, tenDays);
        Assert.Equal(day, year);
    }

    [Theory]
    [InlineData(9.9, false)]   // shorter than one customer interval
    [InlineData(10.1, true)]   // one visit: with this seed a counter sells in it
    public void AbsenceShorterThanTheInterval_SellsNothingAndKeepsTheLeaveTime(double seconds, bool sells)
    {
        using var g = new AbsenceGame(seed: 2);
        StockAll(g, 100);
        g.Host.Background();
        var left = g.LeaveTime!.Value;
        g.Host.Clock.Jump(TimeSpan.FromSeconds(seconds));
        // The shop is told of the return directly, without Host.Return, so no return summary comes
        // up.
        g.Home.OnApplicationPause(false);
        Assert.Equal(sells, ManagerScript.item_absence_sold_count > 0);
        Assert.Equal(sells, g.Window.ActiveSelf);
        // A settlement moves the leave time to the present. An absence too short for a visit
        // leaves it at the moment of leaving.
        Assert.Equal(sells ? g.Host.Clock.Now : left, g.LeaveTime);
    }

    /// <summary>
    /// The last case is a whole day: 8640 visits at one every 10 seconds. At popularity 1 a visit
    /// sells with odds of 0.000118, which over the day grows to about 0.64.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(100, 100)]
    [InlineData(500, 10)]
    [InlineData(1, 8640)]
    public void VisitOfSale_HasTheOddsOfOneDrawPerVisit(int popularity, int visits)
    {
        // Each visit: t from 10..49, u and v from 0..499, a sale when u < t and v < popularity.
        var perVisit = 29.5 / 500 * popularity / 500;
        // The odds of at least one sale are one minus the odds of none. For popularity 500 and 10
        // visits that is 1 - 0.941^10, about 0.46.
        var expected = 1 - Math.Pow(1 - perVisit, visits);
        var random = new GameRandom(5);
        // With this many draws the standard error is at most about 0.0011, so the tolerance of
        // 0.005 is more than four times that.
        const int n = 200_000;
        var sold = 0;
        // VisitOfSale gives the number of the visit in which the item sells, so a result up to
        // visits means it is gone by then.
        for (var i = 0; i < n; i++)
            if (HomeScript.VisitOfSale(popularity, random) <= visits) sold++;
        Assert.InRange((double)sold / n, expected - 0.005, expected + 0.005);
    }

    [Fact]
    public void PopularityZero_NeverSells()
    {
        using var g = new AbsenceGame();
        g.Stock(25);
        // A sale needs a draw from 0 to 499 below the popularity, which 0 can never give, however
        // many visits there are.
        ManagerScript.item_data[25].popularity = 0;
        g.AwayOnAnotherScreen(TimeSpan.FromDays(3));
        Assert.Equal(0, ManagerScript.item_absence_sold_count);
        Assert.Equal(25, HomeScript.counter_data[0].item_id);
        Assert.False(g.Window.ActiveSelf, "no results window without a sale");
    }

    [Fact]
    public void AnotherScreenForAWhile_SettlesThatTimeOnReturn()
    {
        using var g = new AbsenceGame();
        StockAll(g, 100);
        g.Host.Tap("**/main_button/button_order");
        var left = g.LeaveTime;
        Assert.Equal(g.Host.Clock.Now, left);
        g.Host.Clock.Jump(TimeSpan.FromHours(2));
        // Moving the clock alone sells nothing; the settlement waits for the return to the shop.
        Assert.Equal(0, ManagerScript.item_absence_sold_count);
        g.Host.Tap("**/main_button/button_home");
        Assert.True(ManagerScript.item_absence_sold_count > 0, "two hours away sell something");
        Assert.True(g.Window.ActiveSelf, "the results window is shown");
        Assert.Equal(g.Home.returnsleep_item_list.Distinct().Count(), g.Tiles.Count);
        // Comparing nullable times gives false if either is missing, so this also fails when no
        // leave time is stored.
        Assert.True(g.LeaveTime > left, "the settlement moved the leave time to its own moment");
    }

    [Fact]
    public void BackgroundTwice_KeepsTheFirstLeaveTime()
    {
        using var g = new AbsenceGame();
        g.Stock(25);
        g.Host.Background();
        var first = g.LeaveTime;
        Assert.True(g.Home.pause_flag, "the shop saw the app go");
        g.Host.Clock.Jump(TimeSpan.FromMinutes(10));
        // A second trip to the background with no return between must not overwrite the leave
        // time, or the first ten minutes would be lost.
        g.Host.Background();
        Assert.Equal(first, g.LeaveTime);
        g.Host.Return();
        Assert.False(g.Home.pause_flag, "the shop saw it come back");
    }

    [Fact]
    public void Sales_StaggerTheirCoinsAndSoundsByAFifthOfASecond()
    {
        using var g = new AbsenceGame();
        g.Stock(1, 6, 8);
        foreach (var i in new[] { 1, 6, 8 }) ManagerScript.item_data[i].popularity = 500;
        // At the top of the fame scale no header flash adds a coin sound of its own.
        ManagerScript.fame = ManagerScript.maxfame;
        g.Host.Background();
        g.Host.Clock.Jump(TimeSpan.FromDays(1));
        var before = g.CoinSounds;
        // Back on the shop floor without the summary: the return screen would stop the shop's routines.
        g.Home.OnApplicationPause(false);
        Assert.Equal(3, ManagerScript.item_absence_sold_count);
        // The s-th sale's coin stands over the counter that held the s-th item sold.
        int[] stocked = [1, 6, 8];
        // Items may sell in any order. Stock fills counters in the order given, so an item's index
        // in stocked is the number of its counter.
        var coins = g.Home.returnsleep_item_list.Select(i => g.Shop.Counter(Array.IndexOf(stocked, i)).Find("coin")!).ToList();
        Assert.All(coins, c => Assert.Equal(new Vector3(0, 1, 0), c.Transform.LocalPosition));
        // Sale s sounds its coin 0.2 s after the one before, at 0, 0.2 and 0.4 s. The times
        // checked fall between those moments, so at 0.25 s two sounds have been heard.
        int[] soundsAt = [1, 1, 2, 2, 3, 3];
        float[] times = [0.05f, 0.15f, 0.25f, 0.35f, 0.45f, 0.6f];
        var t = 0f;
        for (var k = 0; k < times.Length; k++)
        {
            // The small margin absorbs rounding from adding 0.05 repeatedly, which could otherwise
            // run one frame too many.
            while (t < times[k] - 1e-4f)
            {
                g.Host.Frame(0.05f);
                t += 0.05f;
            }
            Assert.True(soundsAt[k] == g.CoinSounds - before, $"at {times[k]} s: expected {soundsAt[k]} coin sounds, heard {g.CoinSounds - before}");
            // A coin starts at height 1 and counts as rising above 1.001. At 0.25 s the coins of
            // sales 0 and 1 have left that height and the third still waits.
            for (var s = 0; s < 3; s++)
                Assert.True(times[k] > 0.2f * s == coins[s].Transform.LocalPosition.Y > 1.001f,
                    $"at {times[k]} s the coin of sale {s} should {(times[k] > 0.2f * s ? "rise" : "wait")}");
        }
        g.Host.Step(1.2f);
        Assert.All(coins, c => Assert.True(c.IsDestroyed, "each coin goes after its rise"));
    }

    [Fact]
    public void ResultsWindow_AnEntryPerItemWithItsCountAndCoin_ThreeToARowAndFitsTheScreen()
    {
        using var g = new AbsenceGame();
        // The same item on two counters makes one entry of two.
        var items = SeventeenItems.ToArray();
        // The last counter now repeats the first item, so seventeen sales give sixteen tiles, one
        // of them counting two.
        items[16] = items[0];
        g.Stock(items);
        foreach (var i in items) ManagerScript.item_data[i].popularity = 500;
        g.AwayOnAnotherScreen(TimeSpan.FromDays(1));
        // Distinct keeps first appearances in order, so the tiles are expected in the order each
        // item first sold.
        var order = g.Home.returnsleep_item_list.Distinct().ToList();
        Assert.Equal(16, g.Tiles.Count);
        for (var k = 0; k < g.Tiles.Count; k++)
        {
            var (tile, item) = (g.Tiles[k], ManagerScript.item_data[order[k]]);
            var n = g.Home.returnsleep_item_list.Count(id => id == item.id);
            Assert.Equal(item.name, tile.Name);
            Assert.Equal(("×" + n, NumberText.Of(n * item.price)), (TextOf(tile, "num"), TextOf(tile, "coin")));
            // Columns are 184 apart and centred on 0, and rows step down by 66. Tile 4 is in
            // column 1 of row 1, at (0, 99).
            Assert.Equal(new Vector2(k % 3 * 184 - 184, 165 - k / 3 * 66), tile.Rect!.AnchoredPosition);
        }
        Assert.Equal("×2", TextOf(g.Tiles.Single(t => t.Name == ManagerScript.item_data[items[0]].name), "num"));

        var (wMin, wMax) = g.Window.Rect!.CanvasBounds();
        var (titleMin, titleMax) = g.Window.Find("title")!.Rect!.CanvasBounds();
        var (barMin, barMax) = g.Host.Manager.main_button.Rect!.CanvasBounds();
        // Y grows upwards, so the header's lower edge is the design height less the header's own
        // height.
        var header = Canvas.DesignSize.Y - global::ItemShop.Content.Screens.HeaderBuilder.Height;
        Assert.True(wMin.X >= 0 && wMax.X <= Canvas.DesignSize.X && titleMax.Y <= header && wMin.Y >= barMax.Y,
            $"window {wMin}-{wMax} with its title up to {titleMax.Y} between the main bar ({barMax.Y}) and the header ({header})");
        var (wellMin, wellMax) = g.Window.Find("well")!.Rect!.CanvasBounds();
        foreach (var tile in g.Tiles)
        {
            var (min, max) = tile.Rect!.CanvasBounds();
            Assert.True(min.X >= wellMin.X && min.Y >= wellMin.Y && max.X <= wellMax.X && max.Y <= wellMax.Y,
                $"{tile.Name} at {min}-{max} inside the well {wellMin}-{wellMax}");
        }
        var (okMin, okMax) = g.Window.Find("item_returnsleep_ok")!.Rect!.CanvasBounds();
        Assert.True(okMax.Y <= wellMin.Y, "the OK button sits below the tiles");

        g.Host.Tap("**/item_returnsleep_ok");
        Assert.False(g.Window.ActiveSelf, "OK closes the window");
    }

    private static string TextOf(SceneObject o, string child) => o.Find(child)!.GetRequired<Text>().Value;

    [Theory]
    [InlineData("en", "Coin taken: ", "Items sold: ")]
    [InlineData("ja", "売上金額：", "販売個数：")]
    public void Sales_AreBookedLikeWatchedSalesAndTheWindowTotalsMatchThem(string lang, string coinText, string numText)
    {
        using var g = new AbsenceGame(lang: lang);
        StockAll(g, 60);
        // Today's totals start above zero on the clock's own date, so a settlement that overwrote
        // them instead of adding would be caught.
        ManagerScript.today_date = g.Host.Clock.Now.Date;
        ManagerScript.today_coin = 40;
        ManagerScript.today_num = 2;
        // These are read before leaving because the settlement changes the same static fields; the
        // checks below look at differences.
        var (coin, fame, total, totalCoin, shop) = (ManagerScript.coin, ManagerScript.fame, ManagerScript.item_total_sold_count,
            ManagerScript.item_total_sold_coin, ManagerScript.item_shop_sold_count);
        var sellNum = SeventeenItems.Distinct().ToDictionary(i => i, i => ManagerScript.item_data[i].total_sell_num);
        g.AwayOnAnotherScreen(TimeSpan.FromHours(5));

        var sold = g.Home.returnsleep_item_list;
        var price = sold.Sum(i => ManagerScript.item_data[i].price);
        Assert.InRange(sold.Count, 1, 17);
        Assert.Equal(coin + price, ManagerScript.coin);
        Assert.Equal(fame + sold.Sum(i => ManagerScript.item_data[i].fame), ManagerScript.fame);
        Assert.Equal(total + sold.Count, ManagerScript.item_total_sold_count);
        Assert.Equal(sold.Count, ManagerScript.item_absence_sold_count);
        Assert.Equal(totalCoin + price, ManagerScript.item_total_sold_coin);
        // Sales while away raise the total and absence counts but not the count of sales made on
        // the shop floor.
        Assert.Equal(shop, ManagerScript.item_shop_sold_count);
        Assert.Equal((40 + price, 2 + sold.Count), (ManagerScript.today_coin, ManagerScript.today_num));
        foreach (var (i, n) in sellNum) Assert.Equal(n + sold.Count(x => x == i), ManagerScript.item_data[i].total_sell_num);
        for (var b = 0; b < 17; b++)
        {
            // An item_id of -1 marks an empty counter. The model on display and the counter's
            // state have to agree with it.
            var emptied = HomeScript.counter_data[b].item_id == -1;
            Assert.Equal(emptied, g.Shop.ModelsOn(b) == 0);
            if (emptied) Assert.Equal(CounterData.state_empty, HomeScript.counter_data[b].state);
        }
        Assert.Equal(17 - sold.Count, g.Stocked);
        Assert.Equal(coinText + NumberText.Of(price), g.Home.item_returnsleep_coin_text!.Value);
        Assert.Equal(numText + NumberText.Of(sold.Count), g.Home.item_returnsleep_num_text!.Value);
    }

    [Fact]
    public void ComingBackTwice_SettlesEachIntervalOnce()
    {
        using var g = new AbsenceGame();
        // At popularity 3 a counter sells within a day with odds of about 0.95, so most stock goes
        // but some can be left for the second day.
        StockAll(g, 3);
        var coin = ManagerScript.coin;
        var booked = 0;
        g.AwayInTheBackground(TimeSpan.FromDays(1));
        // returnsleep_coin holds the takings of one settlement, so it is added up after each day
        // away, before the next return replaces it.
        booked += g.Home.returnsleep_coin;
        var first = ManagerScript.item_absence_sold_count;
        Assert.InRange(first, 1, 16);
        // From the return summary back to the shop floor, then away again for less than one visit.
        g.Host.Tap("**/button_resume_home");
        Assert.Equal(first, ManagerScript.item_absence_sold_count);
        // Five seconds is less than the 10-second visit interval, so this return must sell nothing
        // and must not settle the first day again.
        g.AwayInTheBackground(TimeSpan.FromSeconds(5));
        Assert.Equal(first, ManagerScript.item_absence_sold_count);
        Assert.True(g.Host.Manager.home.ActiveSelf, "back within minutes of leaving the summary: the shop floor");
        g.AwayInTheBackground(TimeSpan.FromDays(1));
        booked += g.Home.returnsleep_coin;
        Assert.True(ManagerScript.item_absence_sold_count > first, "the second day sells too");
        Assert.Equal(coin + booked, ManagerScript.coin);
    }

    /// <summary>
    /// Pairs of a label for the failure message and the text stored as the leave time. They cover
    /// times after the clock, text that is no date, and dates at both ends of the calendar.
    /// </summary>
    public static TheoryData<string, string> BadLeaveTimes => new()
    {
        { "in the future", SavedTime.Format(TestGame.DefaultStart.AddHours(3)) },
        { "unreadable", "yesterday-ish" },
        { "empty", "" },
        { "a year far back", SavedTime.Format(new DateTime(1, 1, 1)) },
        { "a year far ahead", SavedTime.Format(new DateTime(9999, 12, 31)) },
    };

    [Theory]
    [MemberData(nameof(BadLeaveTimes))]
    public void BadLeaveTime_SellsNothingAndIsReplaced(string what, string stored)
    {
        using var g = new AbsenceGame();
        // At this popularity nearly any long absence would sell, so a count of 0 shows that the
        // stored time was rejected.
        StockAll(g, 500);
        g.Host.Background();
        // Written between leaving and returning, so it replaces the good time that going to the
        // background has just saved.
        g.Host.Prefs.SetString("LastTime", stored);
        g.Host.Return();
        Assert.True(ManagerScript.item_absence_sold_count == 0, $"a leave time {what} sells nothing");
        g.Host.Tap("**/button_resume_home");
        g.Host.Step(3.5f);
        // The bad value must have given way to a time within half a second of the clock, or later
        // absences would be measured from it.
        Assert.Equal(g.Host.Clock.Now, g.LeaveTime!.Value, TimeSpan.FromSeconds(0.5));
    }

    [Fact]
    public void FarClockAhead_SellsNothing()
    {
        using var g = new AbsenceGame();
        StockAll(g, 500);
        // A jump of 73,000 days is refused outright, unlike the 365 days above, which still sell
        // one day's worth.
        g.AwayInTheBackground(TimeSpan.FromDays(365 * 200));
        Assert.Equal(0, ManagerScript.item_absence_sold_count);
    }

    [Fact]
    public void Restart_SettlesTheTimeTheGameWasClosedOnce()
    {
        using var g = new AbsenceGame();
        // Items the catalogue itself makes hard to sell, since a restart reads the catalogue afresh.
        g.Stock(13, 14, 15, 35, 36, 42, 43, 44, 50, 81, 82, 83);
        g.Host.Quit();
        g.Host.Clock.Jump(TimeSpan.FromDays(2));
        g.Host.Restart();
        var home = g.Host.Find("Canvas/home")!.GetRequired<HomeScript>();
        var sold = ManagerScript.item_absence_sold_count;
        // At least one of the twelve counters must stay stocked, so that a second settlement would
        // have something to sell.
        Assert.InRange(sold, 1, 11);
        Assert.True(g.Host.Manager.resume.ActiveSelf, "the return summary greets the player");
        Assert.True(home.item_returnsleep_list_window.ActiveSelf, "the results wait on the shop floor");
        g.Host.Clock.Jump(TimeSpan.FromSeconds(5));
        // If the first restart had kept the old leave time, this one would settle the same two
        // days again and raise the count.
        g.Host.Restart();
        Assert.Equal(sold, ManagerScript.item_absence_sold_count);
    }
}
