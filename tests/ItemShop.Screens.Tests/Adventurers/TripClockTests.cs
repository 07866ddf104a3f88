/*
 * Checks how an adventurer's trip follows the game clock when it is set back, jumps past the
 * return, crosses a restart or reaches the last moment DateTime can hold. A test builds its own
 * TavernFixture, starts a trip with Send or by writing the fields, moves the clock, then runs Step
 * or Frame, because the state changes only when the game runs. In these checks state 2 is a trip
 * under way, 3 a finished trip whose items are drawn, and 1 the state after the receipt is done.
 */
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

public class TripClockTests
{
    [Fact]
    public void ClockSetBack_KeepsTheTripAndAWiderWait()
    {
        // The trip lasts 60 seconds, so an hour set back leaves about 1hr 58sec after the
        // two-second step. The stored return time must not move.
        using var t = new TavernFixture(fame: 0);
        t.Send(0, 0);
        var gohome = TavernFixture.Adventurer(0).gohometime;
        t.Game.Host.Clock.Jump(TimeSpan.FromHours(-1));
        t.Game.Host.Step(2);
        Assert.Equal(2, TavernFixture.Adventurer(0).state);
        Assert.Equal(gohome, TavernFixture.Adventurer(0).gohometime);
        // The share of time left is now about 61 times the trip's length, yet the bar must read
        // exactly full.
        var slider = t.Game.Host.Find("**/AdventurerParameter0/Slider")!.GetRequired<Slider>();
        Assert.Equal(1f, slider.Value);
        t.Game.Host.Tap("**/AreaAdventurerMember/Adventurerobj0");
        Assert.StartsWith("1hr ", t.TextOf("**/area_adventurer_time"));
        t.Game.Host.Clock.Jump(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(60));
        t.Game.Host.Step(0.5f);
        Assert.Equal(3, TavernFixture.Adventurer(0).state);
        Assert.False(t.Shown("**/select_area_adventurer"), "countdown closes itself at the return");
    }

    [Fact]
    public void CountdownWindow_InJapanese()
    {
        using var t = new TavernFixture(fame: 50, coin: 150, lang: "ja");
        t.Send(3, 3);
        // A one-hour trip plus 5min 3sec: the three spare seconds absorb the 0.6 second step, so
        // the text still says five minutes.
        t.Game.Host.Clock.Jump(TimeSpan.FromMinutes(-5) + TimeSpan.FromSeconds(-3));
        t.Game.Host.Step(0.6f); // the camera glides home first
        t.Game.Host.Tap("**/AreaAdventurerMember/Adventurerobj3");
        Assert.Equal("アベル", t.TextOf("**/area_adventurer_name"));
        Assert.Equal("シレナ浜", t.TextOf("**/area_adventurer_map"));
        Assert.StartsWith("あと 1時間5分", t.TextOf("**/area_adventurer_time"));
        Assert.Equal(0, ManagerScript.coin);
    }

    [Fact]
    public void ReturnRestart_ATripEndedWhileClosedShowsTheBadgeThenDrawsOnTheFirstFrame()
    {
        using var t = new TavernFixture(fame: 0);
        t.Game.Host.Manager.ButtonHomePush();
        // The ref local writes straight into the stored entry. The trip ended four minutes ago,
        // but with the tavern closed ReturnRestart only shows the badge and leaves state 2.
        ref var a = ref TavernFixture.Adventurer(0);
        a.state = 2;
        a.nowarea_id = 0;
        a.starttime = t.Now.AddMinutes(-5);
        a.gohometime = t.Now.AddMinutes(-4);
        t.Tavern.ReturnRestart();
        Assert.True(t.Game.Host.Find("**/AdventurerParameter0/GohomeBadge")!.ActiveSelf, "badge right after start-up");
        Assert.False(t.Game.Host.Find("**/AdventurerParameter0/Slider")!.ActiveSelf, "no bar for a finished trip");
        Assert.Equal(2, TavernFixture.Adventurer(0).state);
        t.Game.Host.Manager.ButtonAdventurerPush();
        t.Game.Host.Frame();
        Assert.Equal(3, TavernFixture.Adventurer(0).state);
        Assert.InRange(TavernFixture.Adventurer(0).getitem.Count, 4, 25);
    }

    [Fact]
    public void LeavingTheTavern_FinishesAnOpenReceipt()
    {
        using var t = new TavernFixture(fame: 0);
        t.Send(0, 0);
        t.Game.Host.Step(61);
        t.Game.Host.Tap("**/AreaAdventurerMember/Adventurerobj0");
        Assert.True(t.Shown("**/item_list_window"), "receipt open");
        // Counted before leaving, because closing the receipt books the items into total_get_num.
        var got = TavernFixture.Adventurer(0).getitem.Count;
        t.Game.Host.Manager.ButtonHomePush();
        Assert.Equal(1, TavernFixture.Adventurer(0).state);
        Assert.Equal(got, ManagerScript.item_data.Sum(i => i.total_get_num));
        Assert.False(t.Game.Host.Find("**/item_list_window")!.ActiveSelf, "receipt closed with the screen");
    }

    [Theory]
    [InlineData(11, 30, false)]
    [InlineData(12, 1, true)]
    [InlineData(12, 25, true)]
    [InlineData(12, 26, false)]
    public void ChristmasTree_StandsFromTheFirstToTheTwentyFifthOfDecember(int month, int day, bool shown)
    {
        using var t = new TavernFixture(clock: new DateTime(2026, month, day, 23, 59, 0));
        Assert.Equal(shown, t.Shown("**/christmastree"));
    }

    [Fact]
    public void TripSentAtTheCalendarsEnd_ComesHomeAtItsLastMoment()
    {
        // Sixty seconds from 23:59:00 would pass DateTime.MaxValue, so the return time is capped
        // there.
        using var t = new TavernFixture(fame: 0, clock: new DateTime(9999, 12, 31, 23, 59, 0));
        t.Send(0, 0);
        Assert.Equal(2, TavernFixture.Adventurer(0).state);
        Assert.Equal(DateTime.MaxValue, TavernFixture.Adventurer(0).gohometime);
        t.Game.SaveAllAndRestart();
        Assert.True(TavernFixture.Adventurer(0).state == 2, "the trip comes back from the save");
        Assert.Equal(DateTime.MaxValue, TavernFixture.Adventurer(0).gohometime);
        t.Game.Host.Manager.ButtonAdventurerPush();

        // The clock stops at DateTime.MaxValue too, so now can only equal the return time, and
        // equality must count as returned.
        t.Game.Host.Clock.Jump(TimeSpan.FromDays(1));
        t.Game.Host.Step(2);

        Assert.Equal(DateTime.MaxValue, t.Now);
        Assert.Equal(3, TavernFixture.Adventurer(0).state);
    }
}
