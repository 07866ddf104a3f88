/*
 * Closes and restarts games under a clock the tests control, then checks what the time between did
 * to saved stamps, daily figures and the return summary. Values are set on static members, saved
 * by a quit or by SaveAllAndRestart, and looked at once the host has started again. Where time
 * away matters the order is fixed: quit, jump the clock, restart, so that the jump falls while the
 * game is closed.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Tests.Core;

/// <summary>The time stamps and figures of time away come back from the saved game as they were left.</summary>
public class TimeAwaySaveTests
{
    /// <summary>
    /// Has milliseconds, so a save that kept whole seconds would fail the comparison.
    /// </summary>
    private static readonly DateTime Stamp = new(2026, 12, 20, 17, 45, 12, 345);

    /// <summary>
    /// Each row pairs an action that sets a value with a check that it is back. The day's figures
    /// use the date of the default start because figures from any earlier day are cleared when the
    /// game starts.
    /// </summary>
    public static TheoryData<string, Action, Func<bool>> Kept => new()
    {
        { "adger_ad_rewarded", () => ManagerScript.adger_ad_rewarded = true, () => ManagerScript.adger_ad_rewarded },
        { "adgertime", () => ManagerScript.adgertime = Stamp, () => ManagerScript.adgertime == Stamp },
        { "soothsayer_ad_rewarded", () => ManagerScript.soothsayer_ad_rewarded = true, () => ManagerScript.soothsayer_ad_rewarded },
        { "soothsayertime", () => ManagerScript.soothsayertime = Stamp, () => ManagerScript.soothsayertime == Stamp },
        {
            "today's figures", () => (ManagerScript.today_date, ManagerScript.today_coin, ManagerScript.today_num) = (TestGame.DefaultStart.Date, 480, 6),
            () => (ManagerScript.today_date, ManagerScript.today_coin, ManagerScript.today_num) == (TestGame.DefaultStart.Date, 480, 6)
        },
    };

    [Theory]
    [MemberData(nameof(Kept))]
    public void Value_ComesBackAfterARestart(string what, Action set, Func<bool> isBack)
    {
        // The game is started before `set` runs, so the value is placed in a running game and then
        // saved.
        using var g = new TestGame();
        set();
        g.SaveAllAndRestart();
        Assert.True(isBack(), $"{what} comes back");
    }

    [Fact]
    public void TodaysFigures_FromAnEarlierDay_StartAgainAfterARestart()
    {
        using var g = new TestGame(clock: new DateTime(2026, 12, 23, 23, 59, 0));
        (ManagerScript.today_date, ManagerScript.today_coin, ManagerScript.today_num) = (new DateTime(2026, 12, 23), 480, 6);
        g.Host.Quit();
        // Two minutes after 23:59 is 00:01 on the 24th, so a short absence is enough: the date
        // decides, not the hours gone by.
        g.Host.Clock.Jump(TimeSpan.FromMinutes(2));
        g.Host.Restart();
        Assert.Equal((new DateTime(2026, 12, 24), 0, 0), (ManagerScript.today_date, ManagerScript.today_coin, ManagerScript.today_num));
    }

    [Fact]
    public void LeaveTime_IsTheMomentTheGameClosedToTheTick()
    {
        using var g = new TestGame();
        // 1234567 ticks are 123 ms and 4567 ticks, so a stamp saved in milliseconds would come
        // back different.
        g.Host.Clock.Jump(TimeSpan.FromTicks(1234567));
        var closed = g.Host.Clock.Now;
        g.Host.Quit();
        // A second store on the same folder reads what reached the disk, not what the game still
        // holds in memory.
        var stored = new PreferencesStore(g.DataDir, diagnostics: TextWriter.Null);
        Assert.Equal(closed, new SaveReader(stored).Time("LastTime"));
    }

    /// <summary>
    /// The limit is 180 s: after 170 s the player is back on the shop floor, after 185 s the
    /// summary shows.
    /// </summary>
    [Theory]
    [InlineData(170, "home")]
    [InlineData(185, "resume")]
    public void ResumeTime_KeepsTheThreeMinuteGraceAcrossARestart(int secondsLater, string shown)
    {
        using var g = new TestGame();
        // This first restart brings up the summary, which the tap then leaves; the time away
        // counts from there.
        g.SaveAllAndRestart();
        g.Host.Tap("**/button_resume_home");
        g.Host.Quit();
        g.Host.Clock.Jump(TimeSpan.FromSeconds(secondsLater));
        g.Host.Restart();
        Assert.True(g.Host.Find("Canvas/" + shown)!.ActiveSelf, $"{secondsLater} s after leaving the summary: {shown}");
    }

    [Fact]
    public void ResultsAfterARestart_WaitOnTheShopFloorBehindTheSummary()
    {
        using var g = new TestGame();
        HomeScript.counter_data[0].item_id = 1;
        HomeScript.counter_data[0].state = CounterData.state_item;
        g.Host.Find("Canvas/home")!.GetRequired<HomeScript>().ReturnRestart();
        g.SaveAllAndRestart();
        g.Host.Quit();
        // A day is far beyond the three-minute grace, so the summary is sure to appear and the
        // results have to wait behind it.
        g.Host.Clock.Jump(TimeSpan.FromDays(1));
        g.Host.Restart();
        Assert.True(g.Host.Manager.resume.ActiveSelf, "the summary comes first");
        g.Host.Tap("**/button_resume_home");
        Assert.True(g.Host.Find("**/item_returnsleep_list_window")!.ActiveInHierarchy, "then the results of the night");
    }
}
