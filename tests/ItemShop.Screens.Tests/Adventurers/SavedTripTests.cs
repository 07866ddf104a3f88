/*
 * Checks that trips and the items they brought survive saving and loading, and that damaged values
 * in the store do not leave an adventurer stuck. Tests either restart the whole game or write
 * single preference keys and run LoadTavern alone. Keys end in the adventurer's number, followed
 * for gathered items by the slot, as in adventurer_data_getitem_2_0. Because receiving books items
 * at the tap, the saved state has to agree with the stock, or a restart would repeat or lose them.
 */
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

public class SavedTripTests
{
    // The tavern's restore step on its own: its keys, then its rebuild.
    private static void LoadTavern(TavernFixture t)
    {
        // Load has to come first: it fills the static trip data that the rebuild then shows.
        new AdventurerSave().Load(new SaveReader(t.Game.Host.Prefs));
        t.Game.Host.Find("Canvas/adventurer")!.GetRequired<AdventurerScript>().ReturnRestart();
    }

    [Fact]
    public void TripEndedWhileClosed_BadgeRightAfterStartUp_ItemsDrawnOnTheFirstFrame()
    {
        using var t = new TavernFixture(fame: 0);
        t.Send(0, 0);
        // Noted before the game closes, to compare with the return time that comes back from the
        // store.
        var gohome = TavernFixture.Adventurer(0).gohometime;
        t.Game.Host.Manager.ButtonHomePush(); // leaving the tavern saves the trip
        t.Game.Host.Quit();
        // Five minutes go by while the game is closed, well past the one-minute trip.
        t.Game.Host.Clock.Jump(TimeSpan.FromMinutes(5));
        t.Game.Host.Restart();

        ref var d = ref TavernFixture.Adventurer(0);
        // Still 2 although the time is up: start-up shows the badge, but the items are drawn only
        // when the open tavern runs a frame.
        Assert.Equal(2, d.state);
        Assert.Equal(gohome.ToString("s"), d.gohometime.ToString("s")); // kept to the second
        Assert.Equal(0, d.last_area);
        Assert.Equal(new[] { 0 }, AdventurerScript.area_adventurer_sort);
        Assert.True(t.Game.Host.Find("**/AdventurerParameter0/GohomeBadge")!.ActiveSelf, "badge right after start-up");
        Assert.False(t.Game.Host.Find("**/AdventurerParameter0/Slider")!.ActiveSelf, "no bar for a finished trip");
        Assert.Equal(1, ManagerScript.setting_lang);

        t.Game.Host.Manager.ButtonAdventurerPush();
        t.Game.Host.Frame();
        // The ref is taken again after the frame so that the check reads the adventurer's current
        // data.
        d = ref TavernFixture.Adventurer(0);
        Assert.Equal(3, d.state);
        Assert.InRange(d.getitem.Count, 4, 25);
        Assert.All(d.getitem, i => Assert.True(ManagerScript.item_data[i].area_item[0] > 0, $"item {i} comes from Novus Forest"));
    }

    [Fact]
    public void TripStillUnderway_ComesBackTravellingAfterARestart()
    {
        using var t = new TavernFixture(fame: 50, coin: 150);
        t.Send(3, 3);
        t.Game.Host.Background(); // the tavern's own save when the app goes away
        t.Game.Host.Restart();
        Assert.Equal(2, TavernFixture.Adventurer(3).state);
        Assert.True(t.Game.Host.Find("**/AdventurerParameter3/Slider")!.ActiveSelf, "bar while travelling");
        Assert.False(t.Game.Host.Find("**/AdventurerParameter3/GohomeBadge")!.ActiveSelf, "no badge yet");
        t.Game.Host.Manager.ButtonAdventurerPush();
        // Opening the tavern and letting it run for a second must not end a trip whose return time
        // lies ahead.
        t.Game.Host.Step(1);
        Assert.Equal(2, TavernFixture.Adventurer(3).state);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OpenReceipt_IsFinishedBeforeTheSave_SoARestartGivesNothingTwice(bool background)
    {
        using var t = new TavernFixture();
        ref var a = ref TavernFixture.Adventurer(7);
        a.state = 3;
        a.nowarea_id = 0;
        a.getitem.AddRange([1, 3, 4, 6]);
        t.Game.Host.Frame();
        var herbs = ManagerScript.item_data[1].num;
        t.Game.Host.Tap("**/AreaAdventurerMember/Adventurerobj7");
        // The herb is in the stock from the tap on, while the receipt is still open.
        Assert.Equal(herbs + 1, ManagerScript.item_data[1].num);
        // With or without going to the background first, what is stored must be state 1. A stored
        // state 3 would let the same four items be received again after the restart.
        if (background) t.Game.Host.Background();
        t.Game.Host.Restart();
        Assert.Equal(1, TavernFixture.Adventurer(7).state);
        Assert.Equal(-1, TavernFixture.Adventurer(7).nowarea_id);
    }

    [Fact]
    public void GatheredItems_FillTheirSlotsInOrder_TheRestHoldMinusOne()
    {
        using var t = new TavernFixture();
        ref var a = ref TavernFixture.Adventurer(2);
        a.state = 3;
        a.nowarea_id = 1;
        // Item 31 appears twice, so the test notices both a changed order and a merged duplicate.
        a.getitem.AddRange([31, 7, 31]);
        t.Game.Host.Manager.DataSaveAdventurerScript();
        var prefs = t.Game.Host.Prefs;
        Assert.Equal(new[] { 31, 7, 31, -1 }, Enumerable.Range(0, 4).Select(n => prefs.GetInt("adventurer_data_getitem_2_" + n)));
        // Slot 24 is the last of the 25 a trip can fill. Unused slots hold -1, so the three real
        // items are all that loads back.
        Assert.Equal(-1, prefs.GetInt("adventurer_data_getitem_2_24"));

        // Empties the data in memory, so whatever returns can only have come from the store.
        a.getitem.Clear();
        a.state = 1;
        LoadTavern(t);
        Assert.Equal(new[] { 31, 7, 31 }, TavernFixture.Adventurer(2).getitem);
        Assert.Equal(3, TavernFixture.Adventurer(2).state);
    }

    [Fact]
    public void DamagedValues_AreLeftOut_TheRestLoads()
    {
        using var t = new TavernFixture();
        // A full trip is sent and received first. It leaves Novus Forest as the area of the last
        // receipt, which must not show up in the later one.
        t.Send(0, 0);
        t.Game.Host.Clock.Jump(TimeSpan.FromSeconds(61));
        t.Game.Host.Step(0.6f);
        t.Game.Host.Tap("**/AreaAdventurerMember/Adventurerobj0");
        t.Game.Host.Tap("**/button_itemget");
        var prefs = t.Game.Host.Prefs;
        // Adventurer 4 gets a mix of good and bad values: state, return time and item 12 are
        // usable, while area 9, the start text, item 5000 and last area -7 are not. Sort entry 44
        // matches none of the eight adventurers.
        prefs.SetInt("adventurer_data_state_4", 2);
        prefs.SetInt("adventurer_data_nowarea_id_4", 9);
        prefs.SetString("adventurer_data_starttime_4", "not a time");
        prefs.SetString("adventurer_data_gohometime_4", SavedTime.Format(t.Now.AddMinutes(3)));
        prefs.SetInt("adventurer_data_getitem_4_0", 5000);
        prefs.SetInt("adventurer_data_getitem_4_1", 12);
        prefs.SetInt("adventurer_data_last_area_4", -7);
        prefs.SetInt("area_adventurer_sort_0", 44);
        LoadTavern(t);

        var a = TavernFixture.Adventurer(4);
        Assert.Equal(2, a.state);
        Assert.Equal(-1, a.nowarea_id);
        // Zero ticks is DateTime.MinValue, the value for no time. The unreadable start does not
        // take the good return time with it.
        Assert.Equal(0, a.starttime.Ticks);
        Assert.Equal(t.Now.AddMinutes(3).ToString("s"), a.gohometime.ToString("s"));
        // Item 5000 is dropped and item 12 is kept, although it stood in the slot after the bad
        // one.
        Assert.Equal(new[] { 12 }, a.getitem);
        Assert.Equal(-1, a.last_area);
        // A trip with no area to come back from still ends, empty-handed, and can be received.
        t.Game.Host.Clock.Jump(TimeSpan.FromMinutes(4));
        // The stored return was three minutes ahead and four have passed, so the trip is over.
        t.Game.Host.Step(0.2f);
        Assert.Equal(3, TavernFixture.Adventurer(4).state);
        // Even item 12 is gone: the draw at the return replaces the list, and without an area
        // there is nothing to draw from.
        Assert.Empty(TavernFixture.Adventurer(4).getitem);
        t.Game.Host.Tap("**/AreaAdventurerMember/Adventurerobj4");
        Assert.Equal("", t.TextOf("**/item_list_window/area_name")); // not the area of the last receipt
        t.Game.Host.Tap("**/button_itemget");
        Assert.Equal(1, TavernFixture.Adventurer(4).state);
    }

    [Fact]
    public void TripSentAndItsItemsDrawn_ReachTheStoreWhileTheTavernStaysOpen()
    {
        using var t = new TavernFixture(fame: 0);
        // The store is read while the tavern stays open, so no save made on leaving it can account
        // for what is found.
        var prefs = t.Game.Host.Prefs;
        t.Send(0, 0);
        Assert.True(prefs.GetInt("adventurer_data_state_0") == 2, "the paid trip is in the store at once");
        Assert.True(prefs.GetInt("adventurer_request_count") == 1, "and the main state with it");

        t.Game.Host.Clock.Jump(TimeSpan.FromSeconds(61));
        // After 61 seconds the one-minute trip is over; a short step lets the tavern notice it,
        // draw the items and save them.
        t.Game.Host.Step(0.2f);
        Assert.True(prefs.GetInt("adventurer_data_state_0") == 3, "the return is in the store");
        var drawn = TavernFixture.Adventurer(0).getitem;
        // Compares the items in memory with the stored slots one by one. Had only the state been
        // saved, a restart now would lose what was drawn.
        Assert.Equal(drawn, Enumerable.Range(0, drawn.Count).Select(n => prefs.GetInt("adventurer_data_getitem_0_" + n)));
        Assert.True(t.Tavern.Object.ActiveSelf, "all the while in the tavern");
    }

    [Theory]
    // minutes from the start to the stored return, in the Novus Forest (a one-minute trip); the return loaded
    [InlineData(0.5, 0.5)]
    [InlineData(1, 1)]
    [InlineData(600, 1)]            // a return later than the trip allows: at most the start plus the area's time
    [InlineData(5_000_000_000, 1)]  // beyond the calendar
    public void LoadedReturnTime_IsAtMostTheStartPlusTheAreasTime(double storedMinutes, double loadedMinutes)
    {
        using var t = new TavernFixture();
        var start = new DateTime(2026, 12, 23, 9, 0, 0);
        var prefs = t.Game.Host.Prefs;
        prefs.SetInt("adventurer_data_state_5", 2);
        prefs.SetInt("adventurer_data_nowarea_id_5", 0);
        prefs.SetString("adventurer_data_starttime_5", SavedTime.Format(start));
        // 5,000,000,000 minutes are about 9,500 years, past year 9999, where DateTime's own
        // AddMinutes would throw; CalendarTime takes the sum instead.
        prefs.SetString("adventurer_data_gohometime_5", SavedTime.Format(CalendarTime.AddSeconds(start, storedMinutes * 60)));
        LoadTavern(t);
        // With a start at 9:00, a stored return ten hours later loads as 9:01. The limit only
        // shortens: half a minute stays 9:00:30.
        Assert.Equal(start.AddMinutes(loadedMinutes), TavernFixture.Adventurer(5).gohometime);
    }
}
