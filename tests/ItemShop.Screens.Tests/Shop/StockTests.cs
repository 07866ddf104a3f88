/*
 * Taps random stocking controls in a running shop while customers buy, and checks after each step
 * that no unit of the watched items has appeared or vanished. The sum kept constant is
 * ShopGame.UnitsAccountedFor: stock, units on counters and units sold. One seed feeds both the
 * game and the choice of taps, so a failing case can be run again by its seed.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class StockTests
{
    /// <summary>
    /// Many of these are hidden or covered at a given moment, so they are tapped through TryTap and
    /// its result is ignored.
    /// </summary>
    private static readonly string[] Targets =
    [
        "**/Counters/Counter00", "**/Counters/Counter01", "**/Counters/Counter02", "**/Counters/Counter03",
        "**/item_list_content/herb", "**/item_list_content/wood", "**/item_list_content/bread", "**/item_list_content/item_remove",
        "**/item_dialog_button", "**/item_dialog_close", "**/item_list_close",
        "**/button_put_all", "**/item_put_all_list_content/herb", "**/item_put_all_list_content/wood",
        "**/item_put_all_list_button", "**/item_put_all_list_close",
    ];

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void RandomTapsAndSales_NeverLoseOrMakeAUnit(int seed)
    {
        using var s = new ShopGame(seed: seed);
        s.Home.customerinterval = 1.5f;
        HomeScript.extension_lv = 1;
        HomeScript.counter_data[3].state = 1;
        s.Home.ReturnRestart();
        int[] watched = [1, 3, 25];
        ManagerScript.item_data[3].num = 4;
        ManagerScript.item_data[25].num = 3;
        foreach (var id in watched)
        {
            ManagerScript.item_data[id].popularity = 90;
            ManagerScript.item_data[id].sale_lock_flag = false;
        }
        // A buying chance of 101 is above a full hundred, to keep sales coming. It is set again
        // after each step because new customers arrive with their own value.
        foreach (var c in s.Home.customer_group.Children) c.GetRequired<CustomerScript>().want = 101;
        var before = watched.Select(ShopGame.UnitsAccountedFor).ToArray();
        var random = new GameRandom(seed);
        var sold = 0;
        for (var step = 0; step < 400; step++)
        {
            s.Host.TryTap(Targets[random.Range(0, Targets.Length)]);
            s.Host.Step(random.Range(1, 10) / 30f);
            foreach (var c in s.Customers) c.want = 101;
            Assert.Equal(before, watched.Select(ShopGame.UnitsAccountedFor).ToArray());
            // A counter must be empty in states 0 and 1 and hold an item in the others. State 3 is
            // exempt and may be either.
            foreach (var c in HomeScript.counter_data)
                Assert.True((c.item_id == -1) == (c.state is 0 or 1) || c.state == 3, $"counter {c.id}: state {c.state} with item {c.item_id}");
            sold = ManagerScript.item_shop_sold_count;
        }
        // Without a sale the unit check would pass without having tested selling.
        Assert.True(sold > 0, "customers bought along the way");
        Assert.All(watched, id => Assert.InRange(ManagerScript.item_data[id].num, 0, 99));
    }
}
