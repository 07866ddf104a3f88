/*
 * Drives the furnishing shop screen in a headless game and checks which furnishings are offered,
 * how their rows are laid out and what a purchase changes. Most tests build a Room, which writes
 * ownership and coin into the static ManagerScript state and then opens the screen. They go on to
 * tap a buy button or call RoomItemBuy directly, and compare both the scene objects and those
 * statics with the expected result. Two tests leave the room afterwards to check what beds and the
 * carpet change on the shop floor and in the workshop.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class RoomTests
{
    /// <summary>A game on the room screen with this much coin and these furnishings already owned.</summary>
    private sealed class Room : IDisposable
    {
        /// <summary>
        /// Ownership is written before ReturnRestart, which swaps the furnishings in the room to
        /// match it. Both ownership and coin are set before ButtonRoomPush opens the screen, so the
        /// list the tests read already reflects them.
        /// </summary>
        public Room(int coin, params int[] owned)
        {
            Game = new TestGame();
            foreach (var id in owned) ManagerScript.room_item_data[id].state = 1;
            Script.ReturnRestart();
            ManagerScript.coin = coin;
            Game.Host.Manager.ButtonRoomPush();
            Game.Host.Frame();
        }

        public TestGame Game { get; }
        public RoomScript Script => Game.Host.Find("Canvas/room")!.GetRequired<RoomScript>();

        /// <summary>
        /// Null when the list holds no row for this id, that is, when the furnishing is not
        /// offered.
        /// </summary>
        public SceneObject? Row(int id) => Script.room_item_list_content.Find("room_item" + id);

        /// <summary>
        /// Takes the ids in child order by parsing what follows "room_item", so "room_item12" gives
        /// 12. A child of the list with any other kind of name would make the parse throw, so the
        /// content may hold rows only.
        /// </summary>
        public int[] Offered => Script.room_item_list_content.Children
            .Select(r => int.Parse(r.Name["room_item".Length..], System.Globalization.CultureInfo.InvariantCulture)).ToArray();

        /// <summary>
        /// Reads the object's own switch, not that of its parents. A name missing from
        /// room_item_parent throws instead of passing as hidden, which keeps a misspelt name from
        /// satisfying an Assert.False.
        /// </summary>
        public bool Shown(string name) => Script.room_item_parent.Find(name)!.ActiveSelf;

        /// <summary>Scrolls the row into view, as a player would, and taps its buy button.</summary>
        public void Buy(int id)
        {
            // Rows hang at negative Y, so the sign is flipped to get a scroll offset. The eighth
            // row sits at -68 * 7 - 32 = -508 and asks for 408; the first sits at -32 and asks for
            // -68, which ScrollTo has to cope with.
            Script.room_item_list_scroll!.ScrollTo(-Row(id)!.Rect!.AnchoredPosition.Y - 100);
            Game.Host.Tap("**/room_item_list_content/room_item" + id + "/buy_button");
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// With nothing owned only 0 and 1 are offered. Owning 0 opens a large group, and further rows
    /// depend on one member of it: 7 opens 8, 9 opens 15, 10 opens 13 and 17, 11 opens 18, and 2
    /// opens 19. Owned furnishings stay in the list.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1 })]
    [InlineData(new[] { 0 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 12, 14, 16 })]
    [InlineData(new[] { 0, 7 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 14, 16 })]
    [InlineData(new[] { 0, 9 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 12, 14, 15, 16 })]
    [InlineData(new[] { 0, 10 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 12, 13, 14, 16, 17 })]
    [InlineData(new[] { 0, 11 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 12, 14, 16, 18 })]
    [InlineData(new[] { 0, 2 }, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 12, 14, 16, 19 })]
    public void List_OffersWhatIsOwnedOrWhoseForerunnerIs(int[] owned, int[] offered)
    {
        // The coin is 0, so the expected ids also show that a furnishing is listed whether or not
        // it can be paid for.
        using var r = new Room(0, owned);
        Assert.Equal(offered, r.Offered);
        for (var i = 0; i < offered.Length; i++)
        {
            var row = r.Row(offered[i])!;
            // Rows are 68 apart with the first at -32, so the second is at -100. They are placed
            // by their position in the list and not by id, so an id that is not offered leaves no
            // gap.
            Assert.Equal(-68f * i - 32, row.Rect!.AnchoredPosition.Y);
            // Between two bools != is an exclusive or: the button has to show when the furnishing
            // is not owned and be hidden when it is.
            Assert.True(row.Find("buy_button")!.ActiveSelf != owned.Contains(offered[i]), $"furnishing {offered[i]}: buy button only while not owned");
        }
        Assert.Equal(68f * offered.Length, r.Script.room_item_list_content.Rect!.SizeDelta.Y);
    }

    [Theory]
    [InlineData("en", 1, "Wall", "", 0f)]
    [InlineData("en", 0, "Floor repair", "Other tools will become available to buy", 14f)]
    [InlineData("ja", 0, "床補修", "他の家具が買えるようになる", 14f)]
    public void Row_ShowsNameEffectLineAndPrice(string lang, int id, string name, string effect, float nameY)
    {
        // Room creates its game without a language, so this test resets the state and opens the
        // screen itself.
        ManagerScript.ResetState();
        using var g = new TestGame(lang);
        g.Host.Manager.ButtonRoomPush();
        var row = g.Host.Find("**/room_item_list_content/room_item" + id)!;
        Assert.Equal(name, row.Find("text")!.GetRequired<Text>().Value);
        // The name moves up by 14 to make space for an effect line and stays at 0 on a row without
        // one.
        Assert.Equal(nameY, row.Find("text")!.Rect!.AnchoredPosition.Y);
        Assert.True(row.Find("effect_text")!.ActiveSelf == (effect.Length > 0), "the effect line only where there is one");
        if (effect.Length > 0) Assert.Equal(effect, row.Find("effect_text")!.GetRequired<Text>().Value);
        Assert.Equal(NumberText.Of(ManagerScript.room_item_data[id].price), row.Find("price")!.GetRequired<Text>().Value);
        Assert.Equal(lang == "ja" ? "買う" : "Buy", row.Find("buy_button/caption")!.GetRequired<Text>().Value);
    }

    [Fact]
    public void List_RowsScrollInsideTheBackdropClearOfItsEdges()
    {
        using var r = new Room(0);
        // Canvas bounds bring objects with different parents into one coordinate space. Y grows
        // upwards there, so Max.Y is a top edge and Min.Y a bottom edge.
        var back = r.Script.room_item_list_window.Find("room_item_list_back")!.Rect!.CanvasBounds();
        var view = r.Script.room_item_list_scroll!.Object.Rect!.CanvasBounds();
        var first = r.Row(0)!.Rect!.CanvasBounds();
        Assert.True(back.Max.Y - first.Max.Y >= 6, $"expected the first row {back.Max.Y - first.Max.Y:0.#} below the backdrop's top, at least 6");
        // No scrolling happens here. The viewport's lower edge stands in for the last row, since
        // rows are cut off there.
        Assert.True(view.Min.Y - back.Min.Y >= 6, "expected the last row to scroll out of sight before the backdrop's foot");
    }

    /// <summary>
    /// Furnishing 1 has no effect line and gets the full 50 high button, while furnishing 0 has one
    /// and gets the lower button above it.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(0, RoomScript.effect_line_button)] // with an effect line under the name, the button in the upper half
    public void Row_PriceSitsByItsCoin_TheBuyButtonInsideTheRowClearOfTheWords(int id, float height)
    {
        using var r = new Room(0);
        var row = r.Row(id)!;
        var coin = row.Find("icon_coin")!.Rect!.CanvasBounds();
        var price = row.Find("price")!.Rect!.CanvasBounds();
        var buy = row.Find("buy_button")!.Rect!.CanvasBounds();
        var box = row.Rect!.CanvasBounds();

        Assert.True(price.Min.X >= coin.Max.X, $"the price {price.Min.X}..{price.Max.X} starts after its coin, which ends at {coin.Max.X}");
        Assert.True(price.Max.X + 8 <= buy.Min.X, $"the price {price.Min.X}..{price.Max.X} ends well before the buy button at {buy.Min.X}");
        Assert.True(buy.Min.Y - box.Min.Y >= 3 && box.Max.Y - buy.Max.Y >= 3,
            $"expected the buy button {buy.Min.Y}..{buy.Max.Y} inside its row {box.Min.Y}..{box.Max.Y}, clear of the top and the bottom");
        Assert.True(Math.Abs(row.Find("buy_button")!.Rect!.SizeDelta.Y - height) < 0.01f, $"expected the buy button {height} tall");
        // The pattern fails for a missing or inactive effect line, so this check applies to
        // furnishing 0 and is passed over for furnishing 1.
        if (row.Find("effect_text") is { ActiveSelf: true } effect)
            Assert.True(effect.Rect!.CanvasBounds().Max.Y <= buy.Min.Y, "expected the effect line under the buy button");
    }

    /// <summary>
    /// Furnishing 0 costs 500, so the two cases stand on either side of the limit: one coin short
    /// is refused, the exact price is enough.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void BuyButton_UsableOnlyWithThePrice_ShortPriceInRed(int coin, bool usable)
    {
        using var r = new Room(coin);
        var row = r.Row(0)!;
        Assert.True(row.Find("buy_button")!.GetRequired<Button>().Interactable == usable, $"{coin} coin for 500: usable {usable}");
        Assert.Equal(usable ? TextColors.Normal : TextColors.Warning, row.Find("price")!.GetRequired<Text>().Color);
    }

    /// <summary>
    /// The last two columns are the expected counters. The floor raises only
    /// room_floorrepair_count, the wall raises neither, and the other furnishings raise
    /// room_item_buy. A null in the hidden column means that nothing is replaced.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], "floor", "floor_hole", 1, 0)]
    [InlineData(1, new int[0], "wall", "wall_old", 0, 0)]
    [InlineData(2, new[] { 0 }, "cheapbed", null, 0, 1)]
    [InlineData(19, new[] { 0, 2 }, "bed", "cheapbed", 0, 1)]
    [InlineData(8, new[] { 0, 7 }, "cushion", null, 0, 1)]
    public void Buying_PutsTheFurnishingInTheRoomAndCountsIt(int id, int[] owned, string shown, string? hidden, int repairs, int buys)
    {
        // The coin is set to exactly the price, so ending at 0 shows that the whole price was
        // taken, whatever the table says.
        var price = ManagerScript.room_item_data[id].price;
        using var r = new Room(price, owned);
        var audio = (RecordingAudio)r.Game.Host.Audio;

        r.Buy(id);

        Assert.Equal(0, ManagerScript.coin);
        Assert.Equal(1, ManagerScript.room_item_data[id].state);
        Assert.True(r.Shown(shown), $"{shown} stands in the room");
        if (hidden != null) Assert.False(r.Shown(hidden), $"{hidden} is gone");
        Assert.Equal((repairs, buys), (ManagerScript.room_floorrepair_count, ManagerScript.room_item_buy));
        Assert.False(r.Row(id)!.Find("buy_button")!.ActiveSelf, "the row shows it owned");
        Assert.True(r.Script.glad.ActiveSelf && !r.Script.normal.ActiveSelf, "the shopkeeper is glad");
        Assert.True(r.Script.room_add_particle.ActiveSelf, "a sparkle where it stands");
        Assert.Contains("room_add", audio.Played);

        // The glad look and the sparkle share a one second life, and 1.1 seconds steps just past
        // it.
        r.Game.Host.Step(1.1f);
        Assert.True(r.Script.normal.ActiveSelf && !r.Script.glad.ActiveSelf, "the glad look lasts a second");
        Assert.False(r.Script.room_add_particle.ActiveSelf, "and the sparkle with it");
    }

    [Fact]
    public void Buy_TappedTwiceOrShort_BuysOnceAndNeverGoesBelowZero()
    {
        using var r = new Room(700);
        // Calls the method directly because the button is gone once the furnishing is owned, so
        // RoomItemBuy's own checks are what is tested. The first call leaves 700 - 500 = 200; the
        // second finds the furnishing owned and the coin short, and must change nothing.
        r.Script.RoomItemBuy(0);
        r.Script.RoomItemBuy(0);
        Assert.Equal(200, ManagerScript.coin);
        Assert.Equal(1, ManagerScript.room_floorrepair_count);
        r.Script.RoomItemBuy(1);
        // 20 and -1 lie just beyond the ids 0 to 19 that the list tests expect; both calls must
        // return without throwing or taking coin.
        r.Script.RoomItemBuy(20);
        r.Script.RoomItemBuy(-1);
        Assert.Equal(200, ManagerScript.coin);
        Assert.Equal(0, ManagerScript.room_item_data[1].state);
    }

    [Fact]
    public void ReturnRestart_PutsOwnedFurnishingsInPlaceOfTheShabbyOnes()
    {
        // The first argument is the coin and the rest are owned ids: 0 coin, then furnishings 0,
        // 2, 19 and 11. Owning both 2 and 19 matters, because the bed of 19 must hide the cheap
        // one of 2.
        using var r = new Room(0, 0, 2, 19, 11);
        Assert.True(r.Shown("floor") && r.Shown("bed") && r.Shown("bookshelf"), "owned ones stand in the room");
        Assert.False(r.Shown("floor_hole") || r.Shown("cheapbed"), "what they replace is gone");
        Assert.True(r.Shown("wall_old"), "the old wall stays until the new one is bought");
        Assert.False(r.Shown("wall") || r.Shown("book"), "nothing not owned");
    }

    /// <summary>
    /// Furnishing 2 brings today's amount to the shop floor, and 19 adds the count of sales.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, false)]
    [InlineData(new[] { 0, 2 }, true, false)]
    [InlineData(new[] { 0, 2, 19 }, true, true)]
    public void Beds_ShowTodaysSalesOnTheShopFloor_OnAPlateAroundTheirLines(int[] owned, bool amount, bool count)
    {
        using var r = new Room(0, owned);
        var m = r.Game.Host.Manager;
        r.Game.Host.Tap("**/main_button/button_home");
        Assert.True(m.today_coin_obj.Object.ActiveInHierarchy == amount, $"today's amount shown: {amount}");
        Assert.True(m.today_num_obj.Object.ActiveInHierarchy == count, $"today's count shown: {count}");
        var plate = m.today_coin_obj.Object.Parent!.Find(HomeScript.today_plate)!;
        Assert.True(plate.ActiveInHierarchy == amount, $"the plate is shown with the lines: {amount}");
        // Without the amount line the plate is hidden too, so there is nothing to measure.
        if (!amount) return;
        var (min, max) = plate.Rect!.CanvasBounds();
        // With only the first bed the count line is inactive and is left out of the measuring.
        foreach (var line in new[] { m.today_coin_obj, m.today_num_obj }.Where(t => t.Object.ActiveSelf))
        {
            var (lMin, lMax) = line.Object.Rect!.CanvasBounds();
            Assert.True(lMin.X >= min.X && lMin.Y >= min.Y && lMax.X <= max.X && lMax.Y <= max.Y, $"{line.Object.Name} ({lMin}..{lMax}) lies on the plate ({min}..{max})");
        }
    }

    [Fact]
    public void BuyingTheCarpet_GivesTheWorkshopItsMinAndMax()
    {
        // Furnishing 0 is owned from the start because without it the carpet has no row to tap.
        using var r = new Room(1000, 0);
        r.Buy(RoomItem.Carpet);
        // The workshop shows min and max only with more than two of each material, so the carpet
        // alone would not be enough. The stock is raised before the workshop opens.
        ManagerScript.item_data[6].num = 5;
        ManagerScript.item_data[4].num = 5;
        r.Game.Host.Manager.ButtonStudioPush();
        r.Game.Host.Tap("**/item_list_recipe/apple jam");
        Assert.True(r.Game.Host.Find("**/make_num_group/button_max")!.ActiveInHierarchy, "the carpet adds the max button");
        Assert.True(r.Game.Host.Find("**/make_num_group/button_min")!.ActiveInHierarchy, "and the min button");
    }
}
