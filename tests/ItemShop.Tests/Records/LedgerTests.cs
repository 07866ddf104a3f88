/*
 * Checks what the sales, crafting and acquisition ledgers show for given item statistics, by
 * driving a headless game and reading the resulting scene objects. A test creates a
 * RecordsFixture, stages counts or furnishings in the static tables of ManagerScript, then opens a
 * ledger through its button and inspects the rows. Staging comes before opening, because an opened
 * ledger is only expected to show later changes at its next opening. Rows are found by name,
 * "Item" plus a place in the display order or "Group" plus a number, and their positions, sizes
 * and active flags are compared with worked figures.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Records;
using static ItemShop.Tests.Records.RecordsFixture;

namespace ItemShop.Tests.Records;

public sealed class LedgerTests
{
    /// <summary>
    /// Counted from the static item table rather than written as a number, so the expected row
    /// counts follow the table when items are added. Item 0 is not in this count, so the crafting
    /// test adds one for it.
    /// </summary>
    private static readonly int MadeItems = ManagerScript.item_data.Count(i => i.material0 != -1);
    /// <summary>
    /// Item 0 also has -1 as its material0, so it must be excluded by id. It is the junk, which the
    /// crafting ledger lists and the acquisition ledger does not.
    /// </summary>
    private static readonly int Materials = ManagerScript.item_data.Count(i => i.material0 == -1 && i.id != 0);

    [Fact]
    public void NewGame_SalesLedgerIsEmpty()
    {
        using var r = new RecordsFixture();
        var ledger = r.OpenSales();

        Assert.True(r.Manager.home_ledger.ActiveSelf, "the sales ledger is shown");
        Assert.Empty(Rows(ledger));
        // The scrolled content has no height at all without rows. With rows it is 68 units for
        // each, less 4.
        Assert.Equal(0, ledger.item_list_content.Rect!.SizeDelta.Y);
    }

    [Fact]
    public void NewGame_CraftingLedgerListsEveryMadeItemAndJunk_OnlyTheKnownAppleJamDiscovered()
    {
        using var r = new RecordsFixture();
        var ledger = r.OpenCrafting();
        // The filter on the name keeps group headers and other rows out of the count.
        var items = Rows(ledger).Where(o => o.Name.StartsWith("Item", StringComparison.Ordinal)).ToList();

        // The extra row is item 0, the junk, which is listed although it has no materials.
        Assert.Equal(MadeItems + 1, items.Count);
        Assert.Contains(items, o => o.Name == RowName(0));
        foreach (var row in items)
        {
            var jam = row.Name == RowName(AppleJam);
            Assert.Equal(jam ? "Apple jam" : "???", TextOf(row, "name"));
            Assert.Equal(jam ? "0" : "", TextOf(row, "total_num"));
            // The inequality of two booleans demands that exactly one holds: the jam must not have
            // the unknown picture, and any other row must have it.
            Assert.True(jam != (row.Find("icon")!.GetRequired<Image>().Picture == LedgerScript.unknown_picture),
                row.Name + (jam ? " shows its picture" : " shows the question picture"));
        }
        Assert.False(ledger.get_rate.Object.ActiveSelf, "no completion rate without the Shelf");
    }

    [Theory]
    [InlineData("en", "Nothing gathered yet")]
    [InlineData("ja", "まだ何も採取していません")]
    public void NewGame_AcquisitionLedgerSaysNothingGathered_ThenEveryMaterialAsUnknown_JunkNever(string lang, string says)
    {
        using var r = new RecordsFixture(lang);
        // Junk is given a count on purpose. It must neither get a row here nor count as something
        // gathered, so the empty line is still expected.
        Item(0).total_get_num = 5;
        var ledger = r.OpenAcquisition();
        var rows = Rows(ledger);

        // One row for each material and one for the empty line, which comes first and is skipped
        // in the checks below.
        Assert.Equal(Materials + 1, rows.Count);
        Assert.Equal(("EmptyLine", says), (rows[0].Name, TextOf(rows[0], "text")));
        Assert.DoesNotContain(rows, o => o.Name == RowName(0));
        Assert.All(rows.Skip(1), o => Assert.StartsWith("Item", o.Name));
        Assert.All(rows.Skip(1), o => Assert.True(
            TextOf(o, "name") == "???" && o.Find("icon")!.GetRequired<Image>().Picture == LedgerScript.unknown_picture && !Shown(o, "bar"),
            o.Name + " reads as unknown"));
        Assert.False(ledger.barsample.ActiveSelf, "no legend without the Paint");
    }

    [Fact]
    public void Acquisition_OneMaterialGathered_NoEmptyLineAndTheFirstRowAtTheTop()
    {
        using var r = new RecordsFixture();
        Item(Herb).total_get_num = 3;
        var rows = Rows(r.OpenAcquisition());

        Assert.DoesNotContain(rows, o => o.Name == "EmptyLine");
        // With no empty line above it, the first material takes the top place. Places run
        // downwards from y = -32 in steps of 68.
        Assert.Equal(new Vector2(0, -32), rows[0].Rect!.AnchoredPosition);
        var herb = rows.Single(o => o.Name == RowName(Herb));
        Assert.Equal(("Herb", "3"), (TextOf(herb, "name"), TextOf(herb, "total_num")));
    }

    /// <summary>
    /// Headers take up a place in the list like any row. Wine and Ale share group 5, so staging Ale
    /// later adds one row, while Herb, from group 1, brings its own header and moves group 5 down.
    /// </summary>
    [Fact]
    public void Sales_ARowComesUnderItsGroupHeader_ASecondOfTheGroupAddsNone()
    {
        using var r = new RecordsFixture();
        Item(Wine).total_sell_num = 1;
        var ledger = r.OpenSales();
        var rows = Rows(ledger);

        Assert.Equal(["Group5", RowName(Wine)], rows.Select(o => o.Name));
        Assert.Equal("Liquor", TextOf(rows[0], "GroupName"));
        Assert.Equal(("Wine", "1"), (TextOf(rows[1], "name"), TextOf(rows[1], "total_num")));
        Assert.Equal([new Vector2(0, -32), new Vector2(0, -100)], rows.Select(o => o.Rect!.AnchoredPosition));
        // Two places: the second lies at 100 below the top, and another 32 closes the list, which
        // gives 132.
        Assert.Equal(132, ledger.item_list_content.Rect!.SizeDelta.Y);

        // The ledger is closed before the new counts are staged, so that opening it again builds
        // the rows from them.
        r.Tap("Canvas/home_ledger/button_home_ledger_back");
        Item(Ale).total_sell_num = 4;
        Item(Herb).total_sell_num = 2;
        rows = Rows(r.OpenSales());

        Assert.Equal(["Group1", RowName(Herb), "Group5", RowName(Wine), RowName(Ale)], rows.Select(o => o.Name));
        // Ale is at index 4, after two headers and two items, so its y is -68 * 4 - 32 = -304.
        Assert.Equal(new Vector2(0, -68 * 4 - 32), rows[4].Rect!.AnchoredPosition);
    }

    [Fact]
    public void Sales_PricesShowOnlyWithTheBookshelf_FromTheNextOpening()
    {
        using var r = new RecordsFixture("ja");
        Item(Wine).total_sell_num = 3;
        var row = Rows(r.OpenSales())[1];
        Assert.False(Shown(row, "price") || Shown(row, "icon_coin"), "no price without the Bookshelf");
        Assert.Equal("ワイン", TextOf(row, "name"));

        // The Bookshelf is acquired while the ledger is open. Closing and reopening follows, and
        // the row is fetched anew because closing removes the old ones.
        Own(RoomItem.Bookshelf);
        r.Tap("Canvas/home_ledger/button_home_ledger_back");
        row = Rows(r.OpenSales())[1];

        Assert.True(Shown(row, "price") && Shown(row, "icon_coin"), "the price and its coin with the Bookshelf");
        Assert.Equal(Item(Wine).price.ToString(System.Globalization.CultureInfo.InvariantCulture), TextOf(row, "price"));
        Assert.Equal("お酒", TextOf(Rows(r.Sales)[0], "GroupName"));
    }

    /// <summary>
    /// The first number counts known recipes, plus one once any junk has been obtained. A new game
    /// knows only the jam, so it starts at 1; forgetting the jam gives 0, junk added to the jam
    /// gives 2 / 149 = 1.34%, and junk without the jam gives 1 again.
    /// </summary>
    [Theory]
    [InlineData("en", false, false, "Recipe 1 / 149 (0.67%)")]
    [InlineData("en", true, false, "Recipe 0 / 149 (0.00%)")]
    [InlineData("en", false, true, "Recipe 2 / 149 (1.34%)")]
    [InlineData("ja", true, true, "レシピ取得率 1 / 149 (0.67%)")]
    public void Crafting_WithTheShelf_ShowsTheCompletionRate(string lang, bool forgetJam, bool madeJunk, string expected)
    {
        using var r = new RecordsFixture(lang);
        Own(RoomItem.Shelf);
        if (forgetJam) Item(AppleJam).recipe = false;
        if (madeJunk) Item(0).total_get_num = 7;
        var ledger = r.OpenCrafting();

        Assert.True(ledger.get_rate.Object.ActiveSelf, "the rate is shown with the Shelf");
        Assert.Equal(expected, ledger.get_rate.Value);
        var junk = Rows(ledger).Single(o => o.Name == RowName(0));
        // Junk obtained shows its count; otherwise the count is blank, as for an undiscovered
        // item, and not "0".
        Assert.Equal(madeJunk ? "7" : "", TextOf(junk, "total_num"));
    }

    /// <summary>
    /// The bar is 64 units wide and shared out by each area's part of the total. Three of four
    /// gives 48 units and one of four gives 16. The second area has nothing, so it gets no segment
    /// and leaves no gap.
    /// </summary>
    [Fact]
    public void Acquisition_WithThePaint_BarSegmentsFollowTheAreas()
    {
        using var r = new RecordsFixture();
        Own(RoomItem.Paint);
        var herb = Item(Herb);
        herb.total_get_num = 4;
        herb.area_item_get_num[0] = 3;
        herb.area_item_get_num[2] = 1;
        var ledger = r.OpenAcquisition();
        var row = Rows(ledger).Single(o => o.Name == RowName(Herb));
        var bar = row.Find("bar")!;

        Assert.True(bar.ActiveSelf, "the bar is shown with the Paint");
        var shown = bar.Children.Where(c => c.Name.StartsWith("area", StringComparison.Ordinal) && c.ActiveSelf).ToList();
        Assert.Equal(["area0", "area2"], shown.Select(c => c.Name));
        Assert.Equal([new Vector2(48, 24), new Vector2(16, 24)], shown.Select(c => c.Rect!.SizeDelta));
        // Positions are segment centres measured from the middle of the bar. The first runs from
        // -32 to 16, centre -8, and the next from 16 to 32, centre 24.
        Assert.Equal([-8f, 24f], shown.Select(c => c.Rect!.AnchoredPosition.X));
        // The count moves left to x = 30 when the bar is shown; without the Paint it stands at
        // 113, as the next test checks.
        Assert.Equal(new Vector2(30, 0), row.Find("total_num")!.Rect!.AnchoredPosition);
        Assert.Equal("4", TextOf(row, "total_num"));
        Assert.True(ledger.barsample.ActiveSelf, "the legend is shown with the Paint");
        Assert.Equal("Lacrima River", ledger.adventurer_ledger_sample[2].Value);
    }

    [Fact]
    public void Acquisition_WithoutThePaint_CountSitsWhereTheBarWouldBe()
    {
        using var r = new RecordsFixture();
        Item(Herb).total_get_num = 2;
        Item(Herb).area_item_get_num[0] = 2;
        var row = Rows(r.OpenAcquisition()).Single(o => o.Name == RowName(Herb));

        Assert.False(Shown(row, "bar"), "no bar without the Paint");
        Assert.Equal(new Vector2(113, 0), row.Find("total_num")!.Rect!.AnchoredPosition);
    }

    /// <summary>
    /// Area counts need not agree with the total, so the widths cannot be trusted to add up to the
    /// bar. The last case also overflows an int if the counts are simply summed, and the negative
    /// one would pull the next segment out to the left if it were added to the running position.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0, 1, 0, 0, 0 }, 4)] // three in the first area, one in the third
    [InlineData(new[] { 50, 50, 50, 0, 0, 0 }, 10)] // more from the areas than the total (damaged save)
    [InlineData(new[] { -5, 2, 0, 0, 0, 2 }, 4)] // a negative count
    [InlineData(new[] { int.MaxValue, int.MaxValue, 1, 0, 0, 0 }, int.MaxValue)]
    public void AreaBar_NeverLeavesItsTrack_AndSkipsAreasWithNothing(int[] counts, int total)
    {
        using var r = new RecordsFixture();
        Own(RoomItem.Paint);
        Item(Herb).total_get_num = total;
        // The counts are copied into the item's existing array, which therefore needs room for six
        // areas.
        counts.CopyTo(Item(Herb).area_item_get_num, 0);
        var bar = Rows(r.OpenAcquisition()).Single(o => o.Name == RowName(Herb)).Find("bar")!;
        var shown = bar.Children.Where(c => c.Name.StartsWith("area", StringComparison.Ordinal) && c.ActiveSelf).ToList();

        // The expected names are built from the staged counts: an area has a segment only if its
        // count is above zero, and the segments keep the order of the areas.
        Assert.Equal(counts.Select((n, j) => (n, j)).Where(p => p.n > 0).Select(p => "area" + p.j), shown.Select(c => c.Name));
        // Holds the right edge of the segment before, starting at the bar's left end, -32. Each
        // segment must begin there: in the first case 48 units centred on -8 begin at -32 and end
        // at 16, where the 16 units centred on 24 begin.
        var right = -32f;
        foreach (var segment in shown)
        {
            var (x, w) = (segment.Rect!.AnchoredPosition.X, segment.Rect.SizeDelta.X);
            Assert.True(MathF.Abs(x - w / 2 - right) < 0.01f, $"{segment.Name} starts where the one before ends ({right})");
            right = x + w / 2;
        }
        Assert.True(right <= 32.01f, $"the segments end inside the 64-unit bar, at {right}");
    }

    /// <summary>
    /// A negative count is treated as nothing, and what that looks like depends on the ledger.
    /// Sales drops the row, crafting shows "0" because the jam's recipe is known, and acquisition
    /// leaves the count blank, as for a material not yet gathered.
    /// </summary>
    [Fact]
    public void BadCounts_ShowAsZeroOrNoRow()
    {
        using var r = new RecordsFixture();
        Item(Wine).total_sell_num = -3;
        Assert.Empty(Rows(r.OpenSales()));

        Item(AppleJam).total_get_num = -9;
        var jam = Rows(r.OpenCrafting()).Single(o => o.Name == RowName(AppleJam));
        Assert.Equal("0", TextOf(jam, "total_num"));

        Item(Herb).total_get_num = -1;
        var herb = Rows(r.OpenAcquisition()).Single(o => o.Name == RowName(Herb));
        Assert.Equal("", TextOf(herb, "total_num"));
    }

    [Theory]
    [InlineData("home_ledger", "button_home_ledger_back", "home")]
    [InlineData("studio_ledger", "button_studio_ledger_back", "studio")]
    [InlineData("adventurer_ledger", "button_adventurer_ledger_back", "adventurer")]
    [InlineData("awards", "button_home_awards_back", "home")]
    public void BackButton_ReturnsToTheScreenItCameFrom_AndTheRowsGo(string screen, string back, string origin)
    {
        using var r = new RecordsFixture();
        // Every item gets both counts, so whichever ledger is opened has rows to lose when it
        // closes.
        foreach (var item in ManagerScript.item_data) item.total_sell_num = item.total_get_num = 1;
        // Opens the screen and takes the object holding its rows in one step. The last arm stands
        // for the awards.
        SceneObject list = screen switch
        {
            "home_ledger" => r.OpenSales().item_list_content,
            "studio_ledger" => r.OpenCrafting().item_list_content,
            "adventurer_ledger" => r.OpenAcquisition().item_list_content,
            _ => r.OpenAwards().awards_list,
        };
        Assert.NotEmpty(list.Children);

        r.Tap($"Canvas/{screen}/{back}");

        Assert.True(r.Game.Host.Find("Canvas/" + origin)!.ActiveSelf, origin + " is shown again");
        Assert.False(r.Game.Host.Find("Canvas/" + screen)!.ActiveSelf, screen + " is hidden");
        // The awards are left out of this check; only the ledgers have to empty their list on
        // closing.
        if (screen != "awards") Assert.Empty(list.Children);
    }

    [Fact]
    public void LongLedger_KeepsOnlyTheRowsInViewActive_ScrollingBringsTheOthersBack()
    {
        using var r = new RecordsFixture();
        foreach (var item in ManagerScript.item_data) item.total_sell_num = 5;
        var ledger = r.OpenSales();
        var rows = Rows(ledger);
        Assert.True(rows[0].ActiveSelf && !rows[^1].ActiveSelf, "at the top the first row is drawn, the last is not");

        // The huge offset relies on ScrollTo stopping at the end of the content. The frame after
        // it gives the ledger its chance to switch rows on and off.
        ledger.order_list.GetRequired<ScrollView>().ScrollTo(float.MaxValue);
        r.Game.Host.Frame();

        Assert.True(!rows[0].ActiveSelf && rows[^1].ActiveSelf, "at the end the last row is drawn, the first is not");
        var clip = ledger.order_list.Rect!.CanvasBounds();
        Assert.All(rows.Where(o => !o.ActiveSelf), o =>
        {
            var b = o.Rect!.CanvasBounds();
            // A row may be inactive only if it lies wholly above or wholly below the list, so a
            // partly visible row must stay active.
            Assert.True(b.Max.Y < clip.Min.Y || b.Min.Y > clip.Max.Y, o.Name + " is left out only while outside the list");
        });
    }

    [Theory]
    [InlineData("scrolled to the end")]
    [InlineData("scrolled a little")]
    [InlineData("the window turned to portrait")]
    public void LongLedger_OnTheFrameItsListMovesOrGrows_ShowsEveryRowInView(string change)
    {
        // A landscape list is the shorter: turned to portrait, it shows more rows.
        using var r = change == "the window turned to portrait" ? new RecordsFixture(width: 1600, height: 900) : new RecordsFixture();
        foreach (var item in ManagerScript.item_data) item.total_sell_num = 5;
        var ledger = r.OpenSales();
        // Stepping the game before the change leaves the single Frame below as the only one
        // between the change and the check. A row that turns up a frame late fails the test.
        r.Game.Host.Step(1);
        var view = ledger.order_list.GetRequired<ScrollView>();

        switch (change)
        {
            case "scrolled to the end": view.ScrollTo(float.MaxValue); break;
            // One and a half row pitches leave the list's edge part way through a place, so partly
            // covered rows are tested too.
            case "scrolled a little": view.ScrollBy(LedgerScript.row_pitch * 1.5f); break;
            default: r.Game.Host.ResizeCanvas(540, 960); break;
        }
        r.Game.Host.Frame();

        var clip = ledger.order_list.Rect!.CanvasBounds();
        Assert.All(Rows(ledger), o =>
        {
            var b = o.Rect!.CanvasBounds();
            var inView = b.Max.Y > clip.Min.Y && b.Min.Y < clip.Max.Y;
            // The check goes one way only: a row in view must be active, but an active row out of
            // view is allowed here.
            Assert.True(!inView || o.ActiveSelf, $"{change}: {o.Name} lies in the list and is drawn");
        });
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(360, 640)]
    [InlineData(1280, 1024)]
    public void Frame_FitsBetweenTheTitleAndTheBackButton_AtAnyWindowSize(int width, int height)
    {
        using var r = new RecordsFixture(width: width, height: height);
        Own(RoomItem.Paint);
        // Every material gets a count, so the list holds named rows with five-digit numbers
        // throughout. The Paint above brings in the legend, which also has to fit.
        foreach (var item in ManagerScript.item_data) item.total_get_num = 99_999;
        var ledger = r.OpenAcquisition();
        var host = r.Game.Host;
        var title = host.Find("Canvas/adventurer_ledger/title")!.Rect!.CanvasBounds();
        var back = host.Find("Canvas/adventurer_ledger/button_adventurer_ledger_back")!.Rect!.CanvasBounds();
        // Pieces 1, 4 and 7 of the frame serve as its top, centre and bottom.
        var top = ledger.frame[1].Rect!.CanvasBounds();
        var bottom = ledger.frame[7].Rect!.CanvasBounds();
        var legend = ledger.barsample.Children.Select(c => c.Rect!.CanvasBounds()).ToList();

        Assert.True(top.Max.Y <= title.Min.Y, $"the frame's top {top.Max.Y} is under the title {title.Min.Y}");
        // The legend may reach up to 4 units into the frame's bottom piece, but must not go below
        // the top of the back button.
        Assert.True(legend.All(b => b.Max.Y <= bottom.Min.Y + 4 && b.Min.Y >= back.Max.Y),
            $"the legend lies between the frame ({bottom.Min.Y}) and the back button ({back.Max.Y})");
        var centre = ledger.frame[4].Rect!;
        Assert.Equal(new Vector2(528, ledger.FrameHeight() - 96), centre.SizeDelta);
        // The list is exactly as high as the frame's centre, 96 units less than the whole frame,
        // so rows are cut off at the border.
        Assert.Equal(centre.SizeDelta.Y, ledger.order_list.Rect!.SizeDelta.Y);

        // The last row can be scrolled fully into view.
        var view = ledger.order_list.GetRequired<ScrollView>();
        view.ScrollTo(float.MaxValue);
        // No frame runs between scrolling and measuring, so ScrollTo itself has to move the rows.
        var clip = ledger.order_list.Rect!.CanvasBounds();
        var last = Rows(ledger)[^1].Rect!.CanvasBounds();
        Assert.True(last.Min.Y >= clip.Min.Y - 0.01f && last.Max.Y <= clip.Max.Y + 0.01f, "the last row is inside the list at the end");
    }
}
