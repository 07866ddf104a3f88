/*
 * Follows customers from their arrival, along the route past the counters, to a purchase and the
 * way out. Some tests run frames until a customer walks into a counter; others hand the counter's
 * "hit" collider straight to OnTriggerEnter, so that one meeting can be checked without the walk.
 * What a meeting did is read from the customer's counter_time and hitcounter and from the static
 * figures in ManagerScript and HomeScript.
 */
using System.Numerics;
using ItemShop.Content;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class CustomerTests
{
    [Fact]
    public void Arrivals_FirstOnTheFirstFrameThenOneEachInterval()
    {
        using var s = new ShopGame();
        Assert.Single(s.Customers);
        Assert.Equal("customer", s.Home.customer_group.GetChild(0).Name);
        // With an interval of 2 seconds, 6.1 seconds pass the marks at 2, 4 and 6, which adds
        // three customers to the first one. The extra tenth keeps the last arrival off the edge of
        // the step.
        s.Home.customerinterval = 2;
        s.Host.Step(6.1f);
        Assert.Equal(4, s.Customers.Count());
    }

    /// <summary>Builds the counters a size allows, stocks each, and switches floor and route to that size.</summary>
    private static void OpenSize(ShopGame s, int level)
    {
        // Writes the static data directly instead of calling ItemSet, so no stock is used.
        // ReturnRestart has to come last, because it brings the scene in line with that data.
        HomeScript.extension_lv = level;
        for (var i = 0; i < ShopLayout.CountersOfSize[level]; i++)
        {
            HomeScript.counter_data[i].state = 2;
            HomeScript.counter_data[i].item_id = 25;
        }
        s.Home.ReturnRestart();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Route_PassesEveryCounterOfItsSizeOnceAndNeverThroughOne(int level)
    {
        using var s = new ShopGame();
        s.Quiet();
        OpenSize(s, level);
        // A want of 0 keeps this customer from buying, so the counters stay stocked for the whole
        // walk and the sold count must end at 0.
        var c = s.AddCustomer(want: 0);
        var built = ShopLayout.CountersOfSize[level];
        var pauses = 0;
        var nearest = float.MaxValue;
        // The limit of 2,700 frames makes a customer who gets stuck fail the test instead of
        // running it forever.
        for (var frame = 0; frame < 30 * 90 && !c.Object.IsDestroyed; frame++)
        {
            // Taken before the frame, so that only the change from walking to pausing counts and a
            // pause of many frames is counted once.
            var wasPaused = c.counter_time > 0;
            s.Host.Frame();
            if (!wasPaused && c.counter_time > 0) pauses++;
            // The customer can be destroyed during the frame just run, so this is checked again
            // before its position is read.
            if (c.Object.IsDestroyed) break;
            var at = ShopGame.Flat(c.Transform.Position);
            for (var i = 0; i < built; i++)
                nearest = MathF.Min(nearest, Vector3.Distance(at, ShopGame.Flat(s.Counter(i).Transform.Position)));
        }
        Assert.True(c.Object.IsDestroyed, "the customer reaches the end of the route and leaves");
        // Sorted, the list must be exactly 0 to built - 1, so a missed counter or one entered
        // twice breaks the match.
        Assert.Equal(Enumerable.Range(0, built), c.hitcounter.Order());
        Assert.Equal(built, c.hitcounter.Distinct().Count());
        Assert.True(pauses >= 1, "pauses at stocked counters even without buying");
        // The largest route passes some counters twice; a counter already met never stops the customer again.
        Assert.True(pauses <= built, $"at most one pause per counter ({pauses} for {built})");
        Assert.True(nearest > 0.85f, $"walks beside the counters, never through one (closest {nearest:0.00})");
        Assert.Equal(0, ManagerScript.item_shop_sold_count);
    }

    [Fact]
    public void Sale_RaisesEveryFigureAndEmptiesTheCounter()
    {
        // Ten seconds before midnight: the step of 11 seconds below carries the clock to 00:00:01
        // on the 24th, while the day's figures still belong to the 23rd.
        using var s = new ShopGame(clock: new DateTime(2026, 12, 23, 23, 59, 50));
        s.Quiet();
        var bread = ManagerScript.item_data[25];
        bread.num = 3;
        bread.popularity = 101;
        s.Home.ItemSet(0, 25);
        ManagerScript.coin = 100;
        ManagerScript.fame = 10;
        ManagerScript.today_date = new DateTime(2026, 12, 23);
        ManagerScript.today_coin = 500;
        ManagerScript.today_num = 7;
        s.Host.Step(11);
        var c = s.AddCustomer(want: 101);
        // Ends as soon as the sale empties the counter, so the checks below see the moment of the
        // sale. After 900 frames without one, the first check fails.
        for (var i = 0; i < 30 * 30 && HomeScript.counter_data[0].item_id != -1; i++) s.Host.Frame();
        Assert.Equal(100 + bread.price, ManagerScript.coin);
        Assert.Equal(10 + bread.fame, ManagerScript.fame);
        Assert.Equal((1, 1, bread.price, 1), (ManagerScript.item_total_sold_count, ManagerScript.item_shop_sold_count,
            ManagerScript.item_total_sold_coin, bread.total_sell_num));
        // The first sale after midnight starts the new day's figures.
        Assert.Equal(new DateTime(2026, 12, 24), ManagerScript.today_date);
        // The old 500 coin and 7 sales are dropped, not added to: only this one sale counts for
        // the new day.
        Assert.Equal((bread.price, 1), (ManagerScript.today_coin, ManagerScript.today_num));
        // Stock went from 3 to 2 when the bread was placed; the sale itself takes nothing more.
        Assert.Equal(2, bread.num);
        Assert.Equal((-1, 1), (HomeScript.counter_data[0].item_id, HomeScript.counter_data[0].state));
        Assert.Equal(0, s.ModelsOn(0));
        Assert.Contains(s.Home.customer_group.Children, o => o.Name == "coin");
        Assert.True(c.counter_time > 0, "the buyer pauses at the counter");
        Assert.Contains(s.Host.Manager.today_coin_obj.Value, new[] { "Today's sales: " + bread.price });
        // One "coin" sound is for the coin and one for the fame, as both figures rose.
        Assert.Equal(2, ((RecordingAudio)s.Host.Audio).Played.Count(n => n == "coin"));
    }

    /// <summary>
    /// Even a customer with a want of 101 leaves the item alone while the player has its counter
    /// selected. The counter still enters hitcounter, so it counts as met.
    /// </summary>
    [Fact]
    public void SelectedCounter_IsPassedByWithoutAPause()
    {
        using var s = new ShopGame();
        s.Quiet();
        s.Home.ItemSet(0, 1);
        s.Home.SelectCounter(s.Counter(0));
        var c = s.AddCustomer(want: 101);
        s.Host.Frame();
        c.OnTriggerEnter(s.Counter(0).Find("hit")!.GetRequired<Collider>());
        Assert.Equal(0, c.counter_time);
        Assert.Equal(1, HomeScript.counter_data[0].item_id);
        Assert.Contains(0, c.hitcounter);
    }

    [Fact]
    public void SecondContactWithACounter_IsIgnored()
    {
        using var s = new ShopGame();
        s.Quiet();
        // Popularity 0 rules out a sale, so the item stays and the pause is the only effect of the
        // first contact.
        ManagerScript.item_data[1].popularity = 0;
        s.Home.ItemSet(0, 1);
        var c = s.AddCustomer(want: 101);
        s.Host.Frame();
        var hit = s.Counter(0).Find("hit")!.GetRequired<Collider>();
        c.OnTriggerEnter(hit);
        Assert.Equal(CustomerScript.pause_time, c.counter_time);
        // Cleared by hand, so that a pause set by the second contact would show.
        c.counter_time = 0;
        c.OnTriggerEnter(hit);
        Assert.Equal(0, c.counter_time);
        Assert.Equal([0], c.hitcounter);
    }

    /// <summary>Bread on counter 0, at this fame, bought by a customer who always buys.</summary>
    private static ItemData SellBread(ShopGame s, int fame)
    {
        s.Quiet();
        var bread = ManagerScript.item_data[25];
        // The single bread is the one that ItemSet puts on the counter. Popularity and want, both
        // 101, make the sale certain, and the contact is made by hand so it happens at once.
        bread.num = 1;
        bread.popularity = 101;
        s.Home.ItemSet(0, 25);
        ManagerScript.fame = fame;
        var c = s.AddCustomer(want: 101);
        s.Host.Frame();
        c.OnTriggerEnter(s.Counter(0).Find("hit")!.GetRequired<Collider>());
        return bread;
    }

    [Fact]
    public void FameAtTheCeiling_StaysThere()
    {
        using var s = new ShopGame();
        SellBread(s, ManagerScript.maxfame);
        Assert.Equal(1, ManagerScript.item_shop_sold_count);
        Assert.Equal(ManagerScript.maxfame, ManagerScript.fame);
        // At maxfame the sale still pays coin but leaves fame unchanged, so one sound is played
        // instead of two.
        Assert.True(((RecordingAudio)s.Host.Audio).Played.Count(n => n == "coin") == 1, "the coin flashes, the unchanged fame does not");
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(ManagerScript.maxfame, false)]
    public void Sale_FloatsItsCoinAndFameUpWithTheCoin(int fame, bool starShown)
    {
        using var s = new ShopGame();
        var bread = SellBread(s, fame);
        s.Host.Frame();
        var figure = s.Home.sale_figures!.Find("sale_figure")!;
        Assert.Equal("+" + bread.price, figure.Find("coin_text")!.GetRequired<Text>().Value);
        Assert.True(figure.Find("fame")!.ActiveSelf == starShown, starShown ? "fame rose: the star floats too" : "fame at its ceiling: no star");
        if (starShown) Assert.Equal("+" + bread.fame, figure.Find("**/fame_text")!.GetRequired<Text>().Value);
        var coin = s.Home.customer_group.Find("coin")!;
        // The figure is on the canvas and the coin in the world, so the coin is projected to the
        // screen before the two are compared.
        var at = s.Host.Scene.MainCamera!.WorldToScreen(coin.Transform.Position);
        var y0 = figure.Transform.Position.Y;
        Assert.True(Math.Abs(figure.Transform.Position.X - at.X) < 1 && y0 > at.Y, $"stands over the coin at {at}, got {figure.Transform.Position}");
        s.Host.Step(0.5f);
        Assert.True(figure.Transform.Position.Y > y0, "rises with the coin");
        // This makes 1.1 seconds in total, by which time the figure must have removed itself.
        s.Host.Step(0.6f);
        Assert.True(figure.IsDestroyed, "gone with the coin");
    }
}
