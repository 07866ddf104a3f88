/*
 * Covers the place-all feature: the list window where items are left out or let in, its look, and
 * ItemSetAuto, which fills the empty counters from stock. Most tests call Stock to fix what can be
 * placed, act on HomeScript, and read the result from the static counter_data and item_data or
 * from the tiles. An item's sale_lock_flag links the two halves: the window toggles it, and
 * ItemSetAuto passes over items that have it set.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class PutAllTests
{
    /// <summary>Empties the stock, then gives the listed items (id:num) their stock, unlocked.</summary>
    private static void Stock(params (int Id, int Num)[] items)
    {
        // Items not listed keep their lock flag but have no units, so they cannot be placed by
        // accident.
        foreach (var i in ManagerScript.item_data) i.num = 0;
        foreach (var (id, num) in items)
        {
            ManagerScript.item_data[id].num = num;
            ManagerScript.item_data[id].sale_lock_flag = false;
        }
    }

    /// <summary>The contrast ratio of a text colour, blended by its alpha, against an opaque background (1 to 21).</summary>
    private static double Contrast(Color text, Color back)
    {
        // Undoes the sRGB curve, since luminance weights apply to linear light; the small values
        // lie on a straight segment.
        static double Linear(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        static double Luminance(float r, float g, float b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);
        // Mixes by the text's alpha: white (1) at alpha 0.5 over black (0) gives 0.5. The
        // background's own alpha is ignored, so callers pass a colour that is already opaque.
        float Blend(float t, float b) => b + (t - b) * text.A;
        var (lt, lb) = (Luminance(Blend(text.R, back.R), Blend(text.G, back.G), Blend(text.B, back.B)), Luminance(back.R, back.G, back.B));
        // Lighter goes over darker, so the order does not matter and the result is at least 1.
        // White on black gives 1.05 / 0.05 = 21, equal colours give 1.
        return (Math.Max(lt, lb) + 0.05) / (Math.Min(lt, lb) + 0.05);
    }

    /// <summary>A colour laid by its alpha over an opaque one.</summary>
    private static Color Over(Color top, Color back) =>
        new(back.R + (top.R - back.R) * top.A, back.G + (top.G - back.G) * top.A, back.B + (top.B - back.B) * top.A);

    [Fact]
    public void LeftOutItem_CaptionAndStockFadedYetReadable()
    {
        using var s = new ShopGame();
        Stock((3, 4), (25, 1));
        ManagerScript.item_data[3].sale_lock_flag = true;
        s.Home.ButtonPutAllPush();
        var back = s.Home.item_put_all_list_window.Find("**/item_put_all_list_scroll")!.GetRequired<Image>().Color;
        var left = Contrast(s.Home.item_put_all_list_content.Find("wood/item_name")!.GetRequired<Text>().Color, back);
        var placed = Contrast(s.Home.item_put_all_list_content.Find("bread/item_name")!.GetRequired<Text>().Color, back);

        Assert.True(left >= 4.5, $"expected a left-out item's name to read at a contrast of 4.5 or more, found {left:0.0}");
        // The gap is two whole contrast steps: with a placed name at 12, the left-out one must
        // stay below 10.
        Assert.True(left < placed - 2, $"expected it plainly fainter than a placed item's name ({placed:0.0}), found {left:0.0}");
        foreach (var name in new[] { "wood", "bread" })
        {
            var badge = s.Home.item_put_all_list_content.Find(name + "/num_frame")!;
            // The badge can be translucent, so it is first laid over the list's colour; the figure
            // is then measured against what is really seen beneath it.
            var under = Over(badge.GetRequired<Image>().Color, back);
            var figure = Contrast(badge.Find("num")!.GetRequired<Text>().Color, under);
            Assert.True(figure >= 4.5, $"expected the stock figure on {name}'s badge to read at a contrast of 4.5 or more, found {figure:0.0}");
        }
    }

    /// <summary>
    /// Only the first three counters are read, and -1 marks one that stayed empty.
    /// </summary>
    private static int[] Placed() => HomeScript.counter_data.Take(3).Select(c => c.item_id).ToArray();

    public static TheoryData<(int, int)[], int[]> Choices => new()
    {
        // Junk goes out first while it lasts.
        { [(0, 2), (25, 9)], [0, 0, 25] },
        // Only wood and herb: wood keeps the largest stock (5, 4, 3) and fills all three.
        { [(3, 5), (1, 2)], [3, 3, 3] },
        // Made items of stock 1 wait while materials have two or more.
        { [(3, 2), (25, 1), (27, 1)], [3, 25, 27] },
        // Made items with two or more go before materials.
        { [(3, 9), (25, 2)], [25, 3, 3] },
        // Last units: made before materials, then nothing.
        { [(3, 1), (25, 1)], [25, 3, -1] },
    };

    /// <summary>
    /// The stock is looked at afresh after each placement. With wood 9 and bread 2, bread goes
    /// first and drops to 1, so it no longer counts as having two or more, and wood takes the other
    /// two counters. With wood 2, bread 1 and item 27 at 1, wood goes first, and its remaining unit
    /// then waits behind both made items.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void ItemSetAuto_FillsEmptyCountersInPassOrder((int, int)[] stock, int[] expected)
    {
        using var s = new ShopGame();
        s.Quiet();
        Stock(stock);
        s.Home.ItemSetAuto();
        Assert.Equal(expected, Placed());
    }

    [Fact]
    public void LockedItems_AreLeftOutAndLockingAllDisablesConfirm()
    {
        using var s = new ShopGame();
        s.Quiet();
        Stock((3, 4), (25, 1));
        ManagerScript.item_data[3].sale_lock_flag = true;
        s.Home.ButtonPutAllPush();
        var button = s.Home.item_put_all_list_button;
        Assert.True(button.Interactable, "bread can still be placed");
        var wood = s.Home.item_put_all_list_content.Find("wood")!;
        Assert.True(wood.Find("put_all_ban_icon")!.ActiveSelf, "locked wood shows its ban mark");
        Assert.Equal(HomeScript.tile_locked_color, wood.Find("icon")!.GetRequired<Image>().Color);
        var badge = wood.Find("num_frame")!.GetRequired<Image>();
        // The lock tint is multiplied into the badge's own colour rather than replacing it, and
        // unlocking must bring back exactly num_frame_color.
        Assert.Equal(s.Home.num_frame_color * HomeScript.tile_locked_color, badge.Color);
        Assert.Equal(HomeScript.caption_locked_color, wood.Find("item_name")!.GetRequired<Text>().Color);

        // PutAllItemSelect is a toggle: here it locks bread, and the same call below unlocks wood.
        s.Home.PutAllItemSelect(25, "bread");
        Assert.Equal("plus", ((RecordingAudio)s.Host.Audio).Played.Last());
        Assert.True(ManagerScript.item_data[25].sale_lock_flag, "the tap locks bread");
        // Wood and bread are the only items in stock, so with both locked the confirm has nothing
        // to act on.
        Assert.False(button.Interactable, "nothing left to place");
        s.Home.PutAllItemSelect(3, "wood");
        Assert.True(button.Interactable, "unlocking wood enables the confirm");
        Assert.False(wood.Find("put_all_ban_icon")!.ActiveSelf, "wood's ban mark goes");
        Assert.Equal(HomeScript.tile_color, wood.Find("icon")!.GetRequired<Image>().Color);
        Assert.Equal(s.Home.num_frame_color, badge.Color);
        Assert.NotEqual(badge.Object.Find("num")!.GetRequired<Text>().Color, badge.Color);

        s.Home.ItemSetAuto();
        // Wood's four units cover all three counters, and the locked bread keeps its single unit.
        Assert.Equal([3, 3, 3], Placed());
        Assert.Equal(1, ManagerScript.item_data[25].num);
        Assert.False(s.Home.item_put_all_list_window.ActiveSelf, "the list closes");
    }

    [Fact]
    public void ItemSetAuto_EndsASelectionAndFillsThatCounterToo()
    {
        using var s = new ShopGame();
        s.Quiet();
        Stock((3, 9));
        // Counter 1 is left selected on purpose. ItemSetAuto has to end that selection before
        // filling, or the counter would not count as empty and would not end in state 2 like its
        // neighbours.
        s.Home.SelectCounter(s.Counter(1));
        s.Home.ItemSetAuto();
        Assert.Equal(-1, HomeScript.select_counter);
        Assert.False(s.Home.item_list_window.ActiveSelf, "the item list closes");
        Assert.Equal([3, 3, 3], Placed());
        Assert.All(HomeScript.counter_data.Take(3), c => Assert.Equal(2, c.state));
    }

    [Theory]
    [InlineData("item_list")]
    [InlineData("item_put_all_list")]
    public void ListWindow_FirstAndLastRowsClearTheListEdges(string list)
    {
        using var s = new ShopGame();
        s.Quiet();
        Stock(Enumerable.Range(1, 30).Select(id => (id, 2)).ToArray());
        // Locking each item makes the ban marks show, so they are measured against the edges as
        // well.
        foreach (var item in ManagerScript.item_data) item.sale_lock_flag = true;
        if (list == "item_list") s.Home.SelectCounter(s.Counter(0));
        else s.Home.ButtonPutAllPush();
        var view = s.Host.Find($"**/{list}_scroll")!;
        var content = s.Host.Find($"**/{list}_content")!;
        var scroll = view.GetRequired<ScrollView>();

        // A part flush with the edge is drawn cut off; a few units keep it whole in every window size.
        const float margin = 8;
        // The list's visible area shrinks by the margin on each side: 100 to 500 becomes 108 to
        // 492. Each visible part of the tile must fit inside it.
        void AllInside(SceneObject tile, string where)
        {
            var clip = view.Rect!.CanvasBounds();
            clip = (clip.Min + new System.Numerics.Vector2(margin), clip.Max - new System.Numerics.Vector2(margin));
            foreach (var part in new[] { tile, tile.Find("num_frame"), tile.Find("put_all_ban_icon"), tile.Find("item_name") })
            {
                // The pattern skips both a part the tile lacks, where Find gave null, and one that
                // is hidden.
                if (part is not { ActiveSelf: true }) continue;
                var (min, max) = part.Rect!.CanvasBounds();
                Assert.True(min.X >= clip.Min.X && min.Y >= clip.Min.Y && max.X <= clip.Max.X && max.Y <= clip.Max.Y,
                    $"{where}: {tile.Name}/{part.Name} {min}-{max} lies inside the list, clear of its edges {clip.Min}-{clip.Max}");
            }
        }

        // Without overflow the first and last rows would be checked at the same offset and the end
        // check would prove nothing.
        Assert.True(scroll.MaxOffset > 0, "thirty items make the list scroll");
        AllInside(content.Children[0], "at the top");
        // The request lies far beyond the content, so the view has to stop at its last offset for
        // the final row to be in place.
        scroll.ScrollTo(float.MaxValue);
        AllInside(content.Children[^1], "at the end");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void PlaceAllButton_ShowsFromTheFirstExtension(int level, bool shown)
    {
        using var s = new ShopGame();
        s.Quiet();
        HomeScript.extension_lv = level;
        // Only the static level changed, so the button follows after the host has run.
        s.Host.Step(0.1f);
        Assert.Equal(shown, s.Home.button_put_all.ActiveSelf);
        if (!shown) return;
        s.Host.Tap("**/button_put_all");
        Assert.True(s.Home.item_put_all_list_window.ActiveSelf, "the button opens the place-all list");
    }

    [Theory]
    [InlineData("en", "Materials are left out at first.")]
    [InlineData("ja", "素材ははじめ並べない設定です。")]
    public void PlaceAllWindow_HeadingSaysMaterialsStartLeftOut_BanMarkClearOfTheStockBadge(string lang, string says)
    {
        using var s = new ShopGame(lang);
        s.Quiet();
        Stock((1, 99), (25, 9));
        ManagerScript.item_data[1].sale_lock_flag = true;
        s.Home.ButtonPutAllPush();

        var hint = s.Home.item_put_all_list_window.Find("hint")!.GetRequired<Text>().Value;
        Assert.True(hint.EndsWith(says, StringComparison.Ordinal), $"the heading line \"{hint}\" ends with \"{says}\"");
        var tile = s.Home.item_put_all_list_content.Find(ManagerScript.item_data[1].name)!;
        Assert.True(tile.Find("put_all_ban_icon")!.ActiveSelf, "the banned item shows its mark");
        var (banMin, banMax) = tile.Find("put_all_ban_icon")!.Rect!.CanvasBounds();
        var (badgeMin, _) = tile.Find("num_frame")!.Rect!.CanvasBounds();
        // Comparing X alone is enough: a mark that ends before the badge begins cannot overlap it
        // at any height.
        Assert.True(banMax.X < badgeMin.X, $"the ban mark ({banMin.X}..{banMax.X}) ends left of the stock badge (from {badgeMin.X})");
    }
}
