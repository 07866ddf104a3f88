/*
 * Exercises the shop counters from a new game on: selecting one, choosing an item in the list,
 * confirming it in the dialog, replacing it and taking it back. Most tests tap through ShopGame's
 * host as a player would, and some call HomeScript directly to reach a state quickly. Results are
 * read from the static data in HomeScript and ManagerScript and from the scene objects, which have
 * to agree. Quiet is called before most of the tap sequences, while the tests of the guide prompt
 * leave it out.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

/// <summary>
/// The state values met here are 0 for a counter not built, 1 for built and empty, 2 for holding an
/// item and 3 while selected. An empty counter has item_id -1, and select_counter is -1 when
/// nothing is selected.
/// </summary>
public class CounterTests
{
    [Fact]
    public void NewGame_ThreeCountersBuiltHintAndGuideShown()
    {
        using var s = new ShopGame();
        var states = HomeScript.counter_data.Select(c => c.state).ToArray();
        Assert.Equal([1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], states);
        Assert.All(HomeScript.counter_data, c => Assert.Equal(-1, c.item_id));
        Assert.Equal(3, s.Home.counter_num);
        for (var i = 0; i < HomeScript.maxcounter; i++)
            Assert.True(s.Counter(i).ActiveSelf == i < 3, $"counter {i} shown only if built");
        Assert.True(s.Home.tutorial_touch.ActiveSelf, "the pointing hand waits for the first tap");
        Assert.True(s.Home.message_vidu_induce.ActiveSelf, "Vidu greets on a new game");
        Assert.StartsWith("Meow! The first thing", s.Home.message_vidu_induce.Find("**/message")!.GetRequired<Text>().Value, StringComparison.Ordinal);
    }

    /// <summary>
    /// Walks the whole placing path: counter, tile, dialog, confirm. Herb is item 1 and a new game
    /// has 3 of it, so placing one leaves 2, and the counter goes from state 1 to 3 on selection
    /// and to 2 once filled.
    /// </summary>
    [Fact]
    public void TapCounterTileAndConfirm_PutsItemOnCounterAndLowersStock()
    {
        using var s = new ShopGame();
        s.Quiet();
        s.Host.Tap("**/Counters/Counter00");
        Assert.True(s.Home.item_list_window.ActiveSelf, "the tap opens the item list");
        Assert.Equal(3, HomeScript.counter_data[0].state);
        Assert.True(s.Counter(0).Find("Select")!.ActiveSelf, "the chosen counter is highlighted");
        Assert.False(s.Home.tutorial_touch.ActiveSelf, "the hint goes with the first tap");
        Assert.False(s.Home.message_vidu_induce.ActiveSelf, "so does the guide prompt");
        s.Host.Tap("**/item_list_content/herb");
        Assert.True(s.Home.item_dialog.ActiveSelf, "a tile opens the item dialog");
        Assert.Equal("Herb", s.Home.item_dialog.Find("**/item_name")!.GetRequired<Text>().Value);
        s.Host.Tap("**/item_dialog_button");
        Assert.Equal((1, 2), (HomeScript.counter_data[0].item_id, HomeScript.counter_data[0].state));
        Assert.Equal(2, ManagerScript.item_data[1].num);
        Assert.Equal(1, ManagerScript.item_set_count);
        Assert.Equal("herb", s.Counter(0).Find("Item")!.GetChild(0).Name);
        Assert.False(s.Home.item_list_window.ActiveSelf || s.Home.item_dialog.ActiveSelf, "list and dialog close");
        Assert.False(s.Counter(0).Find("Select")!.ActiveSelf, "highlight off after placing");
        // Placing must also end the selection, or the next item chosen would still be aimed at
        // this counter.
        Assert.Equal(-1, HomeScript.select_counter);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void NextStart_TheFirstDayLineOnlyForAShopWhoseCountersAreEmpty(bool stocked, bool lineShown)
    {
        using var s = new ShopGame();
        // Stocked without the first tap on a counter, as place-all or an older save leaves it.
        if (stocked) s.Home.ItemSet(0, 1);
        s.Game.SaveAllAndRestart();
        // Looked up again through the host, so the prompt is read from the scene that the restart
        // produced.
        var home = s.Host.Find("Canvas/home")!.GetRequired<HomeScript>();
        s.Host.Frame();

        Assert.True(home.message_vidu_induce.ActiveSelf == lineShown,
            lineShown ? "an empty shop is still told to put items on a counter" : "a stocked shop is not told to put items on a counter");
        Assert.True(home.tutorial_touch.ActiveSelf == lineShown, "the pointing hand goes with the line");
    }

    [Theory]
    [InlineData("counter")]
    [InlineData("quit")]
    [InlineData("keys")]
    public void WindowOverTheFloor_TheGuideBubbleStandsAsideUntilItCloses(string window)
    {
        using var s = new ShopGame();
        // The bubble is a child of the prompt and is checked on its own: a window hides the bubble
        // while the prompt stays active, which is how it can return when the window closes.
        var bubble = s.Home.message_vidu_induce.Find(HomeScript.guide_bubble)!;
        s.Host.Frame();
        Assert.True(bubble.ActiveInHierarchy, "a new game's floor shows the cat's bubble");

        var m = s.Host.Manager;
        // The counter window has separate calls for opening and closing, while Back and F1 each
        // act as a toggle, so those two cases use the same action in both switches.
        Action open = window switch
        {
            "counter" => s.Home.ButtonCounterPush,
            "quit" => s.Host.Back,
            _ => () => s.Host.Press(Key.F1),
        };
        Action close = window switch
        {
            "counter" => s.Home.ButtonExtensionDialogClosePush,
            "quit" => s.Host.Back,
            _ => () => s.Host.Press(Key.F1),
        };
        var shown = window switch { "counter" => s.Home.extension_dialog, "quit" => m.quit_dialog, _ => m.key_help };
        open();
        s.Host.Frame();
        Assert.True(shown.ActiveSelf, $"the {window} window is open");
        // ActiveInHierarchy is asked because the bubble is out of sight whether it or one of its
        // parents is switched off.
        Assert.False(bubble.ActiveInHierarchy, "no bubble around or through the window");

        close();
        s.Host.Frame();
        Assert.False(shown.ActiveSelf, $"the {window} window is closed");
        Assert.True(s.Home.message_vidu_induce.ActiveSelf && bubble.ActiveInHierarchy, "the bubble comes back with the prompt");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ItemDialogOverThePicker_LeavesThePickersTitleInSight(int width, int height)
    {
        using var s = new ShopGame();
        s.Quiet();
        // The canvas is resized before the windows open, once to a tall shape and once to a wide
        // one, and the frame lets the layout follow before the bounds are measured.
        s.Host.ResizeCanvas(width, height);
        s.Host.Frame();
        s.Host.Tap("**/Counters/Counter00");
        s.Host.Tap("**/item_list_content/herb");
        var plate = s.Home.item_list_window.Find("title")!.Rect!.CanvasBounds();
        var box = s.Home.item_dialog.Find("item_dialog_box")!.Rect!.CanvasBounds();
        // Y grows upwards on the canvas, so the dialog lies under the title when its highest edge
        // does not pass the plate's lowest edge. Touching edges are allowed.
        Assert.True(box.Max.Y <= plate.Min.Y, $"expected the item's window, up to {box.Max.Y:0}, under the list's title plate from {plate.Min.Y:0} at {width}x{height}");
    }

    /// <summary>
    /// A null path stands for the Back key, which has to close only the upper window, just as the
    /// dialog's own close button does.
    /// </summary>
    [Theory]
    [InlineData("**/item_dialog_close")]
    [InlineData(null)]
    public void ItemDialogOverThePicker_OnlyTheDialogShowsAClose_ThePickersComesBackWithIt(string? closeBy)
    {
        using var s = new ShopGame();
        s.Quiet();
        s.Host.Tap("**/Counters/Counter00");
        var pickerClose = s.Home.item_list_window.Find("item_list_close")!;
        Assert.True(pickerClose.ActiveInHierarchy, "the picker alone shows its close button");

        s.Host.Tap("**/item_list_content/herb");
        Assert.True(s.Home.item_dialog.Find("**/item_dialog_close")!.ActiveInHierarchy, "the dialog shows its close button");
        // ActiveSelf shows that the button itself was switched off. The list around it stays open,
        // so hiding the whole picker would not meet this test.
        Assert.False(pickerClose.ActiveSelf, "the picker's close button is hidden under the dialog");

        if (closeBy != null) s.Host.Tap(closeBy);
        else s.Host.Back();
        Assert.False(s.Home.item_dialog.ActiveSelf, "the dialog closes");
        Assert.True(s.Home.item_list_window.ActiveSelf && pickerClose.ActiveSelf, "the picker stays, its close button back");
    }

    /// <summary>
    /// Herb lies on the counter and wood replaces it. With 5 herbs in stock the returned one makes
    /// 6; with 99 the count stays at 99, so the returned herb adds nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(99, 99)]
    public void Refill_ReturnsOldItemToStockFirstWithinTheCeiling(int oldStock, int expected)
    {
        using var s = new ShopGame();
        s.Quiet();
        s.Home.ItemSet(0, 1);
        // Set after ItemSet, which has already taken one herb from stock, so the refill starts
        // from exactly this number.
        ManagerScript.item_data[1].num = oldStock;
        ManagerScript.item_data[3].num = 4;
        s.Home.SelectCounter(s.Counter(0));
        s.Home.ItemSelect(3, "wood");
        s.Home.ItemSetManual();
        Assert.Equal(expected, ManagerScript.item_data[1].num);
        // Wood goes from 4 to 3: the new item is paid from stock in the same step that returns the
        // old one.
        Assert.Equal(3, ManagerScript.item_data[3].num);
        // One model, not two: the herb's model must be gone when the wood's is put up.
        Assert.Equal(1, s.ModelsOn(0));
        s.Host.Frame();
        Assert.Equal("wood", s.Counter(0).Find("Item")!.GetChild(0).Name);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(99, 99)]
    public void Remove_TakesItemBackWithinTheCeiling(int stock, int expected)
    {
        using var s = new ShopGame();
        s.Quiet();
        s.Home.ItemSet(1, 1);
        ManagerScript.item_data[1].num = stock;
        s.Host.Tap("**/Counters/Counter01");
        var content = s.Home.item_list_content;
        // The remove tile comes after the item tiles, so its slot equals the number of tiles
        // before it.
        var remove = content.Children[^1];
        Assert.Equal("item_remove", remove.Name);
        var slot = content.Children.Count - 1;
        var rows = s.Home.item_list_window_num / 5;
        // Five tiles fill a row, 100 apart across and 130 apart down, and the integer divisions
        // are intended. Slot 7 with rows 1 gives x = 2 * 100 - 210 = -10 and y = 65 - 130 = -65.
        Assert.Equal(rows * 65 - slot / 5 * 130, remove.Rect!.AnchoredPosition.Y);
        Assert.Equal(slot % 5 * 100 - 210, remove.Rect.AnchoredPosition.X);
        s.Host.Tap("**/item_list_content/item_remove");
        Assert.Equal(expected, ManagerScript.item_data[1].num);
        // Back to state 1, not 0: the counter is emptied but stays built.
        Assert.Equal((-1, 1), (HomeScript.counter_data[1].item_id, HomeScript.counter_data[1].state));
        Assert.Equal(0, s.ModelsOn(1));
        Assert.False(s.Home.item_list_window.ActiveSelf, "the list closes");
        Assert.False(s.Counter(1).Find("Select")!.ActiveSelf, "and the highlight of the no longer selected counter");
    }

    [Fact]
    public void ItemList_TilesFollowDisplayOrderWithBadgesAndCaptions()
    {
        // Started in Japanese because the captions are compared with name_jp further down.
        using var s = new ShopGame("ja");
        s.Quiet();
        s.Home.SelectCounter(s.Counter(2));
        var tiles = s.Home.item_list_content.Children;
        // The expected tiles are worked out from the data: the order of item_sort_list, without
        // the items that have no stock. No remove tile is expected, since counter 2 is empty.
        var stocked = ManagerScript.item_sort_list.Select(e => ManagerScript.item_data[e.item_id]).Where(i => i.num > 0).ToList();
        Assert.Equal(stocked.Select(i => i.name), tiles.Select(t => t.Name));
        Assert.Equal(stocked.Count, s.Home.item_list_window_num);
        var rows = stocked.Count / 5;
        for (var i = 0; i < tiles.Count; i++)
        {
            // Item tiles sit 16 higher than the remove tile's formula gives. With seven items rows
            // is 1, so tile 6 lies at x = 100 - 210 = -110 and y = 65 - 130 + 16 = -49.
            Assert.Equal(new System.Numerics.Vector2(i % 5 * 100 - 210, rows * 65 - i / 5 * 130 + 16), tiles[i].Rect!.AnchoredPosition);
            Assert.Equal(stocked[i].num.ToString(System.Globalization.CultureInfo.InvariantCulture), tiles[i].Find("num_frame/num")?.GetRequired<Text>().Value);
            Assert.Equal(stocked[i].name_jp, tiles[i].Find("item_name")!.GetRequired<Text>().Value);
        }
        // The content grows by 130 for each step of rows, so seven items give 130 + 110 = 240.
        Assert.Equal(rows * 130 + 110, s.Home.item_list_content.Rect!.SizeDelta.Y);
    }

    /// <summary>
    /// The pair 9 and 10 pins the point where the second star appears. Popularity 0 still shows one
    /// star, and 100 shows no more than the five already reached at 70.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(50, 4)]
    [InlineData(70, 5)]
    [InlineData(100, 5)]
    public void ItemDialog_ShowsStarsByPopularity(int popularity, int stars)
    {
        using var s = new ShopGame();
        s.Quiet();
        ManagerScript.item_data[1].popularity = popularity;
        s.Home.SelectCounter(s.Counter(0));
        s.Home.ItemSelect(1, "herb");
        var shown = s.Home.item_dialog.Find("**/item_popularity")!.Children.Count(c => c.ActiveSelf);
        Assert.Equal(stars, shown);
    }

    /// <summary>
    /// Each call lacks something it needs, and all must return without an exception or a change.
    /// Valid counters run from 0 to 16, so -1 and 17 are the nearest indexes outside; the manual
    /// calls come while no counter is selected.
    /// </summary>
    [Fact]
    public void BadRequests_ChangeNothing()
    {
        using var s = new ShopGame();
        s.Quiet();
        s.Home.ItemSelect(1, "herb");
        Assert.False(s.Home.item_dialog.ActiveSelf, "no dialog without a selected counter");
        s.Home.ItemSetManual();
        s.Home.ItemSet(-1, 1);
        s.Home.ItemSet(17, 1);
        s.Home.ItemSet(0, -1);
        s.Home.ItemSet(0, 2);
        s.Home.ItemRemove();
        Assert.All(HomeScript.counter_data, c => Assert.Equal(-1, c.item_id));
        Assert.Equal(3, ManagerScript.item_data[1].num);
        Assert.Equal(0, ManagerScript.item_set_count);
    }

    [Fact]
    public void CloseButtons_EndSelectionAndDialog()
    {
        using var s = new ShopGame();
        s.Quiet();
        // Held once and read after each tap, so Last() names the newest sound: "push" for going
        // forward, "cancel" for closing.
        var played = ((RecordingAudio)s.Host.Audio).Played;
        s.Host.Tap("**/Counters/Counter00");
        Assert.Equal("push", played.Last());
        s.Host.Tap("**/item_list_content/herb");
        Assert.Equal("push", played.Last());
        s.Host.Tap("**/item_dialog_close");
        Assert.Equal("cancel", played.Last());
        Assert.False(s.Home.item_dialog.ActiveSelf, "dialog closed");
        Assert.Equal(-1, HomeScript.select_item_num);
        Assert.True(s.Home.item_list_window.ActiveSelf, "the list stays open");
        s.Host.Tap("**/item_list_close");
        Assert.Equal("cancel", played.Last());
        Assert.False(s.Home.item_list_window.ActiveSelf, "list closed");
        // The counter was never filled, so ending the selection takes it from 3 back to 1.
        Assert.Equal(1, HomeScript.counter_data[0].state);
        Assert.Equal(-1, HomeScript.select_counter);
        Assert.False(s.Counter(0).Find("Select")!.ActiveSelf, "highlight off");
    }

    [Fact]
    public void CounterPress_TintsUntilReleased()
    {
        using var s = new ShopGame();
        s.Quiet();
        var body = s.Counter(0).Find("body")!.GetRequired<MeshRenderer>();
        var normal = body.Color;
        Assert.True(s.Host.TapPoint(s.Counter(0), out var p), "counter on screen");
        s.Scene.Input.PointerDown(p);
        s.Host.Frame();
        // The pressed red is 0.5 / 0.8 = 0.625 of the normal one, compared to three decimals
        // because it is a float result.
        Assert.Equal(normal.R * 0.5f / 0.8f, body.Color.R, 3);
        s.Scene.Input.PointerUp(p);
        s.Host.Frame();
        Assert.Equal(normal, body.Color);
    }
}
