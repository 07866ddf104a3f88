/*
 * Drives the tavern screen through a TavernFixture, mostly by taps and clock steps, and follows an
 * adventurer from state 1 (can be sent) through 2 (travelling) to 3 (back with items) and to 1
 * again once the receipt is closed. Results are read in two places: the static data of
 * ManagerScript and AdventurerScript, and visible objects looked up by path. Because that data is
 * static, a test builds its fixture before it touches an adventurer or an item.
 */
using ItemShop.Adventurers;
using ItemShop.Core;

namespace ItemShop.Screens.Tests.Adventurers;

public class ExpeditionTests
{
    [Fact]
    public void Derrick_ToNovusForest_ReturnsAfterSixtySecondsWithItsItems()
    {
        using var t = new TavernFixture(fame: 0);
        var start = t.Now;
        // Total stock before the trip. The last check compares against it, because drawn items
        // wait in getitem and reach the stock only at the receipt.
        var stock = ManagerScript.item_data.Sum(i => i.num);
        t.Send(0, 0);
        ref var d = ref TavernFixture.Adventurer(0);
        Assert.Equal(2, d.state);
        Assert.Equal(0, d.nowarea_id);
        Assert.Equal(0, d.last_area);
        // Novus Forest takes 60 seconds. The margin covers the gap between reading start and the
        // moment the request sets the return time.
        Assert.InRange((d.gohometime - start).TotalSeconds, 59.9, 60.2);
        Assert.Equal(1, ManagerScript.adventurer_request_count);
        Assert.True(t.Shown("**/AdventurerParameter0/GohomeTime") && !t.Shown("**/AdventurerParameter0/GohomeBadge"), "travelling: time shown, no badge");
        Assert.Equal(d.gohometime.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
            t.TextOf("**/AdventurerParameter0/GohomeTime/text"));
        Assert.Equal(new[] { 0 }, AdventurerScript.area_adventurer_sort);

        // Stops at 57 seconds and then at 60.1, so both sides of the 60-second return are seen.
        t.Game.Host.Step(57);
        Assert.Equal(2, TavernFixture.Adventurer(0).state);
        t.Game.Host.Step(3.1f);
        // Rebinds the ref local to the adventurer's current storage; an older ref would go on
        // showing the old element if the data had been replaced during the steps.
        d = ref TavernFixture.Adventurer(0);
        Assert.Equal(3, d.state);
        Assert.InRange(d.getitem.Count, 4, 25);
        // area_item holds an item's weight per area, so a weight above 0 in area 0 means the item
        // can be drawn there.
        Assert.All(d.getitem, i => Assert.True(ManagerScript.item_data[i].area_item[0] > 0, $"item {i} comes from Novus Forest"));
        Assert.True(t.Shown("**/AdventurerParameter0/GohomeBadge") && !t.Shown("**/AdventurerParameter0/Slider"), "back: badge instead of the bar");
        var figure = t.Game.Host.Find("**/AreaAdventurerMember/Adventurerobj0")!;
        Assert.Equal(-45f, figure.Transform.LocalEulerAngles.Y);
        Assert.True(figure.GetRequired<AdventurerPose>().idle, "back: standing");
        Assert.Equal(stock, ManagerScript.item_data.Sum(i => i.num)); // nothing booked until received
    }

    [Theory]
    [InlineData(50, true, 0)]
    [InlineData(49, false, 49)]
    public void Request_NeedsCoinAtLeastThePrice(int coin, bool sent, int coinLeft)
    {
        using var t = new TavernFixture(fame: 10, coin: coin);
        t.Game.Host.Tap("**/AdventurerMember/Adventurerobj1");
        // The price colour is set as soon as the adventurer is chosen, before any area is: a red
        // of 238 marks too little coin.
        Assert.Equal(sent ? Palette(85, 57, 45) : Palette(238, 57, 45), t.Tavern.adventurer_coin.Color);
        t.Game.Host.Frame();
        var face = t.Game.Host.Find("**/button_adventurer_request/face")!.GetRequired<ItemShop.Platform.Image>().Color.A;
        // Loose bounds on the alpha tell a solid button from a faded one without tying the test to
        // exact values.
        Assert.True(sent ? face > 0.8f : face < 0.2f, $"the request button looks {(sent ? "solid" : "faded")}: alpha {face}");
        t.Game.Host.Tap("**/map_point_1");
        // Tapped in both cases, since with 49 coins the tap itself must change neither state, coin
        // nor request count.
        t.Game.Host.Tap("**/button_adventurer_request");
        Assert.Equal(sent ? 2 : 1, TavernFixture.Adventurer(1).state);
        Assert.Equal(coinLeft, ManagerScript.coin);
        Assert.Equal(sent ? 1 : 0, ManagerScript.adventurer_request_count);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-2)]
    public void Request_ForAnAreaOffTheMap_SendsNobody(int area)
    {
        using var t = new TavernFixture(fame: 0);
        t.Game.Host.Tap("**/AdventurerMember/Adventurerobj0");
        // Called directly instead of through a map point, so that the out-of-range number reaches
        // the screen's own handling.
        t.Tavern.SelectMap(area);
        t.Tavern.ButtonRequestPush();
        Assert.Equal(1, TavernFixture.Adventurer(0).state);
        Assert.Equal(0, ManagerScript.adventurer_request_count);
    }

    private static ItemShop.Platform.Color Palette(byte r, byte g, byte b) => ItemShop.Platform.Color.FromBytes(r, g, b);

    [Fact]
    public void Receiving_CapsStockAt99ButCountsEverything()
    {
        using var t = new TavernFixture();
        ref var a = ref TavernFixture.Adventurer(7);
        a.state = 3;
        a.nowarea_id = 4;
        a.getitem.Clear();
        // With 90 in stock, 25 more would make 115. The stock stops at 99, but the total and the
        // count for area 4 take the full 25.
        a.getitem.AddRange(Enumerable.Repeat(5, 25));
        ManagerScript.item_data[5].num = 90;
        // State 3 was written straight into the data, so a frame runs before the tap to let the
        // screen take it up.
        t.Game.Host.Frame();
        t.Game.Host.Tap("**/AreaAdventurerMember/Adventurerobj7");
        var wheat = ManagerScript.item_data[5];
        Assert.Equal(99, wheat.num);
        Assert.Equal(25, wheat.total_get_num);
        Assert.Equal(25, wheat.area_item_get_num[4]);
        Assert.True(t.Shown("**/item_list_window"), "receipt list shown");
        Assert.Equal("Verde Hill", t.TextOf("**/item_list_window/area_name"));
        // The receipt has one entry per item brought, hence 25 entries although only 9 of them
        // raised the stock.
        Assert.Equal(25, t.Tavern.getitem_list.Children.Count);
        Assert.True(t.Shown("**/ItemgetAdventurerMember/Adventurerobj7") && !t.Shown("**/ItemgetAdventurerMember/Adventurerobj0"), "Bret's tag only");

        // The items were booked by the tap on the figure. This button ends the receipt: state 1,
        // area -1, one more receipt counted and the return order emptied.
        t.Game.Host.Tap("**/button_itemget");
        Assert.Equal(1, TavernFixture.Adventurer(7).state);
        Assert.Equal(-1, TavernFixture.Adventurer(7).nowarea_id);
        Assert.Equal(1, ManagerScript.adventurer_receipt_count);
        Assert.Empty(AdventurerScript.area_adventurer_sort);
        Assert.False(t.Shown("**/item_list_window"), "receipt closed");
        Assert.Equal("item_get", t.Audio.Played[^1]);
    }

    [Fact]
    public void GilesAndBret_ArriveTogetherAtFameTen_OneSoundEach()
    {
        using var t = new TavernFixture(fame: 0);
        // At fame 0 only Derrick is there. Raising fame to 10 inside the running game makes two
        // adventurers due on the next visit.
        ManagerScript.fame = 10;
        t.Game.Host.Manager.ButtonHomePush();
        // Cleared after leaving, so the sound of the home button does not mix with the arrivals.
        t.Audio.Played.Clear();
        t.Game.Host.Manager.ButtonAdventurerPush();
        t.Game.Host.Frame();
        Assert.Equal(2, t.Audio.Played.Count(p => p == "add_adventurer"));
        Assert.Equal(new[] { 1, 1, 0, 0, 0, 0, 0, 1 }, AdventurerScript.adventurer_data.Select(a => a.state));
        Assert.True(t.Shown("**/AdventurerMember/Adventurerobj7/AddParticle"), "Bret's arrival sparkle");
        Assert.False(t.Shown("**/AdventurerMember/Adventurerobj0/AddParticle"), "Derrick came earlier");

        // A second visit at the same fame must stay silent, because an arrival is announced once.
        t.Game.Host.Manager.ButtonHomePush();
        t.Audio.Played.Clear();
        t.Game.Host.Manager.ButtonAdventurerPush();
        Assert.DoesNotContain("add_adventurer", t.Audio.Played);
    }

    [Fact]
    public void AnotherAdventurer_ResetsTheArea_UnlessItsLastAreaIsReachable()
    {
        using var t = new TavernFixture(fame: 50, coin: 1000);
        t.Game.Host.Tap("**/AdventurerMember/Adventurerobj2");
        t.Game.Host.Tap("**/map_point_2");
        Assert.Equal(2, AdventurerScript.select_area);
        // The open window may cover the next figure; the tap reaches its handler all the same.
        t.Tavern.SelectAdventurer(t.Game.Host.Find("**/AdventurerMember/Adventurerobj3")!);
        // Nobody has been sent in this game, so adventurer 3 has no last area and the choice of
        // area 2 is dropped to -1 rather than carried over.
        Assert.Equal(-1, AdventurerScript.select_area);
        Assert.False(t.Tavern.button_adventurer.Interactable, "no area chosen: request locked");
        Assert.Equal("Please select a destination.", t.Tavern.map_name.Value);

        // Stands for an earlier trip to area 1. Selecting this adventurer then chooses that area
        // without a tap on the map.
        TavernFixture.Adventurer(1).last_area = 1;
        t.Tavern.SelectAdventurer(t.Game.Host.Find("**/AdventurerMember/Adventurerobj1")!);
        Assert.Equal(1, AdventurerScript.select_area);
        Assert.Equal("Arche Lake", t.Tavern.map_name.Value);
        Assert.True(t.Tavern.button_adventurer.Interactable, "last area pre-selected");
        Assert.False(t.Shown("**/map_point_2"), "Giles cannot reach Lacrima River");
    }

    [Theory]
    [InlineData("**/AdventurerMember/Adventurerobj0", "**/button_select_adventurer_close")]
    [InlineData("**/master", "**/button_master_close")]
    public void Windows_OpenWithThePushSound_CloseWithTheCancelSound(string opener, string close)
    {
        using var t = new TavernFixture(fame: 0);
        // Drops the sounds of start-up. The comparisons below are exact, so a doubled or extra
        // sound fails as well.
        t.Audio.Played.Clear();
        t.Game.Host.Tap(opener);
        Assert.Equal(["push"], t.Audio.Played);
        t.Game.Host.Tap(close);
        Assert.Equal(["push", "cancel"], t.Audio.Played);
    }
}
