/*
 * Fills every counter of each shop size with an item, then taps them one by one by scene path and
 * checks that the tapped counter becomes the selected one.
 */
using ItemShop.Core;
using ItemShop.Shop;

namespace ItemShop.Tests.Shop;

public class CounterTapTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryCounter_CanBeTappedByItsPath(int level)
    {
        using var s = new ShopGame();
        var count = s.BuildSize(level);
        ManagerScript.item_data[25].num = 99;
        for (var i = 0; i < count; i++) s.Home.ItemSet(i, 25);
        s.Host.Step(0.1f);

        // Counters further back stand partly behind nearer ones; the part in view still takes the tap.
        for (var i = 0; i < count; i++)
        {
            // TryTap gives null on success and otherwise the reason, which goes into the failure
            // message.
            var error = s.Host.TryTap("**/Counters/" + s.Counter(i).Name);
            Assert.True(error == null, $"size {level}: {error}");
            Assert.True(HomeScript.select_counter == i, $"size {level}: counter {i} selected, got {HomeScript.select_counter}");
            // Closing the item list returns to the shop view before the next counter is tapped.
            s.Host.Tap("**/item_list_close");
        }
    }
}
