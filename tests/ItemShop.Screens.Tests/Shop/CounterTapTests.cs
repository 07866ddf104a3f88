/*
 * Checks that the counters of the three shop sizes can be picked through screen input. Both tests
 * fill the counters with BreadOnEveryCounter, then one taps by object path and the other presses
 * the projected position of the item picture. The static HomeScript.select_counter tells which
 * counter answered, and the item list is closed before the next counter is tried.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class CounterTapTests
{
    private static int BreadOnEveryCounter(ShopGame s, int level)
    {
        var count = s.BuildSize(level);
        // Each ItemSet takes one from stock, so 99 is enough for the largest shop's 17 counters.
        ManagerScript.item_data[25].num = 99;
        for (var i = 0; i < count; i++) s.Home.ItemSet(i, 25);
        s.Host.Step(0.1f);
        return count;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryCounter_CanBeTappedByItsPath(int level)
    {
        using var s = new ShopGame();
        var count = BreadOnEveryCounter(s, level);

        // Counters further back stand partly behind nearer ones; the part in view still takes the tap.
        for (var i = 0; i < count; i++)
        {
            var error = s.Host.TryTap("**/Counters/" + s.Counter(i).Name);
            Assert.True(error == null, $"size {level}: {error}");
            Assert.True(HomeScript.select_counter == i, $"size {level}: counter {i} selected, got {HomeScript.select_counter}");
            s.Host.Tap("**/item_list_close");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ItemPictureOnACounter_TapsThatCounterAndTintsIt(int level)
    {
        using var s = new ShopGame();
        var count = BreadOnEveryCounter(s, level);
        var cam = s.Scene.MainCamera!;
        for (var i = 0; i < count; i++)
        {
            var sprite = s.Counter(i).Find("Item")!.GetChild(0).Find("item_sprite")!;
            // Projecting the picture's world position puts the press where the player sees the
            // picture, not at a point chosen for the counter itself.
            var at = cam.WorldToScreen(sprite.Transform.Position);
            var point = new Vector2(at.X, at.Y);
            var top = s.Counter(i).Find("top")!.GetRequired<MeshRenderer>();
            // Read before the press, since the tint is judged only as a change from this colour.
            var colour = top.Color;
            s.Scene.Input.PointerDown(point);
            s.Host.Frame();
            Assert.True(top.Color != colour, $"size {level}: counter {i} darkens while its picture is pressed");
            s.Scene.Input.PointerUp(point);
            s.Host.Frame();
            Assert.True(HomeScript.select_counter == i, $"size {level}: the picture on counter {i} selects it, got {HomeScript.select_counter}");
            s.Host.Tap("**/item_list_close");
        }
    }
}
