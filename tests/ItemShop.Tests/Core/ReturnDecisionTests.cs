/*
 * Checks which screen greets a returning player: the shop floor, the return summary or the tavern.
 * The tests put a stored leave time or a pending video flag in place, call resume_active on the
 * manager, and read which screen is active. The background test goes through the host's Background
 * and Return instead, since pause_flag is what ties one decision to one absence. The last test
 * only looks at the music of a first start.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

public class ReturnDecisionTests
{
    [Theory]
    [InlineData(179, "home")]     // left the return summary 2:59 ago: straight back to the shop
    [InlineData(180, "resume")]   // 3 minutes or more: the summary again
    [InlineData(-60, "resume")]   // a stored time in the future counts as a long absence
    [InlineData(-1, "resume")]    // even a second ahead
    public void ResumeActive_FollowsTheThreeMinuteGrace(int secondsAgo, string expected)
    {
        using var g = new TestGame();
        // Subtracting a negative number of seconds moves forward, so -60 stores a time one minute
        // ahead of the clock.
        Engine.Prefs.SetString("ResumeTime", SavedTime.Format(g.Host.Clock.Now.AddSeconds(-secondsAgo)));
        g.Host.Manager.resume_active();
        Assert.True(g.Host.Find("Canvas/" + expected)!.ActiveSelf, expected + " shown");
        Assert.Equal(expected == "home", g.Host.Manager.main_button.ActiveSelf);
    }

    [Fact]
    public void ResumeActive_WithoutAStoredTimeShowsTheSummary()
    {
        using var g = new TestGame();
        g.Host.Manager.resume_active();
        Assert.True(g.Host.Manager.resume.ActiveSelf, "return summary shown");
        Assert.False(g.Host.Manager.home.ActiveSelf, "shop floor hidden");
    }

    [Theory]
    [InlineData(nameof(ManagerScript.adger_ad_rewarded))]
    [InlineData(nameof(ManagerScript.adger_ad_close))]
    [InlineData(nameof(ManagerScript.soothsayer_ad_rewarded))]
    [InlineData(nameof(ManagerScript.soothsayer_ad_close))]
    public void ResumeActive_APendingVideoOutcomeOpensTheTavern(string flag)
    {
        using var g = new TestGame();
        // The flags are static, hence the null target; a renamed field breaks the build through
        // nameof.
        typeof(ManagerScript).GetField(flag)!.SetValue(null, true);
        g.Host.Manager.resume_active();
        Assert.True(g.Host.Manager.adventurer.ActiveSelf, "tavern shown for " + flag);
    }

    [Fact]
    public void BackgroundAndReturn_RunTheReturnDecisionOncePerAbsence()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        g.Host.Background();
        Assert.True(m.pause_flag, "paused in the background");
        // A repeated Background must not need a second Return: one is enough to clear pause_flag.
        g.Host.Background();
        g.Host.Return();
        Assert.False(m.pause_flag, "back from the background");
        Assert.True(m.resume.ActiveSelf, "the return summary greets the player");
        m.ButtonHomePush();
        // pause_flag is already false here, so there is no absence to end and the screen must
        // stay.
        g.Host.Return();
        Assert.True(m.home.ActiveSelf, "a return without a pause changes nothing");
    }

    [Fact]
    public void FirstStart_PlaysTheFirstMusicTrack()
    {
        using var g = new TestGame();
        var audio = (RecordingAudio)g.Host.Audio;
        Assert.Equal("bgm1", audio.Playing[g.Host.Manager.au_bgm]);
        Assert.True(g.Host.Manager.au_bgm.Loop, "music loops");
    }
}
