/*
 * Follows the rewarded video from loading through showing to loading again, with AdRewardScript as
 * the control and LocalRewardedVideo as the service behind it. The control asks for a video at
 * start, the answer comes as scene time passes, and Show then opens the showcase for one caller.
 * When it ends or is closed, that caller is told and the next load begins. Time moves only through
 * Step and Frame, so the order and length of those calls decide what each test sees.
 */
using ItemShop.Ads;
using ItemShop.Platform;

namespace ItemShop.Tests.Ads;

/// <summary>The rewarded video on the desktop: our own showcase, loaded again after each showing.</summary>
public class RewardedVideoTests
{
    /// <summary>
    /// Builds a game whose manager carries two recording callers in place of the real ones, so a
    /// test can read exactly what each was told.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public Fixture(AdSettings? settings = null, bool offline = false, bool noVideos = false)
        {
            Game = new TestGame(options: o => o with { Ads = settings ?? new AdSettings { RewardedVideo = "video-unit" }, NoVideos = noVideos });
            // The first load has already been requested during the game's start. Setting this now
            // still makes it fail, because no time has passed for the answer to arrive.
            Video.Offline = offline;
            var manager = Game.Host.Manager.Object;
            // The control is watched through stand-ins; the real visitors step aside.
            foreach (var visitor in manager.Components.OfType<IVideoCaller>().Cast<Component>().ToList()) manager.RemoveComponent(visitor);
            Peddler = manager.AddComponent(new VideoCaller(AdRewardScript.call_peddler));
            Soothsayer = manager.AddComponent(new VideoCaller(AdRewardScript.call_soothsayer));
            Control = manager.GetRequired<AdRewardScript>();
        }

        public TestGame Game { get; }
        public LocalRewardedVideo Video => Game.Host.Ads.Video;
        public AdRewardScript Control { get; }
        public VideoCaller Peddler { get; }
        public VideoCaller Soothsayer { get; }
        /// <summary>
        /// Looks the showcase up afresh on each read, and is null whenever none is active.
        /// </summary>
        public SceneObject? Showcase => Game.Host.Scene.FindActive("Canvas/ad_showcase");

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Start_LoadsOneVideoWithTheUnitOfTheSettings()
    {
        using var f = new Fixture();
        // The request is made at start, but the video counts as loaded only after the service has
        // answered, which 1.5 seconds is enough for. The unchanged count at the end shows that
        // waiting does not trigger a second request.
        Assert.Equal(1, f.Video.LoadRequests);
        Assert.Equal("video-unit", f.Video.UnitId);
        Assert.False(f.Control.IsLoaded(), "not loaded before the service says so");
        f.Game.Host.Step(1.5f);
        Assert.True(f.Control.IsLoaded(), "loaded once the service has answered");
        Assert.Equal(1, f.Video.LoadRequests);
    }

    [Theory]
    [InlineData(AdRewardScript.call_peddler, true)]
    [InlineData(AdRewardScript.call_soothsayer, true)]
    [InlineData(AdRewardScript.call_peddler, false)]
    [InlineData(AdRewardScript.call_soothsayer, false)]
    public void Showing_WatchedRewardsTheCallerClosedEarlyOnlyCloses(int caller, bool watchToEnd)
    {
        using var f = new Fixture();
        f.Game.Host.Step(1.5f);
        f.Control.Show(caller);
        Assert.NotNull(f.Showcase);
        if (watchToEnd)
        {
            // Stops one second before the end, where nobody may have been told yet. The next 1.5
            // seconds carry it half a second past the end.
            f.Game.Host.Step(AdShowcaseScript.length - 1);
            Assert.True(f.Showcase != null && f.Peddler.Told.Count + f.Soothsayer.Told.Count == 0, "nothing told while it plays");
            f.Game.Host.Step(1.5f);
        }
        else
        {
            f.Game.Host.Step(3);
            f.Game.Host.Tap("**/ad_showcase_close");
        }
        var (asked, other) = caller == AdRewardScript.call_peddler ? (f.Peddler, f.Soothsayer) : (f.Soothsayer, f.Peddler);
        // A caller who is owed a reward hears of it before the close, so the order of the two
        // entries matters. Closing early gives the close alone.
        Assert.Equal(watchToEnd ? ["rewarded", "closed"] : ["closed"], asked.Told);
        Assert.Empty(other.Told);
        Assert.Null(f.Showcase);
        // One load at start and one as soon as the showing is over, whether or not it was watched
        // to the end.
        Assert.Equal(2, f.Video.LoadRequests);
        Assert.False(f.Control.load_flag, "the next video is on its way, not yet loaded");
        f.Game.Host.Step(1.5f);
        Assert.True(f.Control.IsLoaded(), "the next video is ready without waiting for the retry");
    }

    [Fact]
    public void Showcase_CatchesTapsMeantForTheScreenBelow()
    {
        using var f = new Fixture();
        f.Game.Host.Step(1.5f);
        f.Control.Show(AdRewardScript.call_peddler);
        // Six seconds bring the progress bar to about half. The range leaves room for the frames
        // in between.
        f.Game.Host.Step(6);
        var fill = f.Showcase!.Find("**/progress_fill")!.GetRequired<Image>().Fill;
        Assert.InRange(fill, 0.45f, 0.6f);
        // TryTap returns a text saying why a tap did not land, so the test can tell a covered
        // button from one that is not there.
        Assert.Contains("covered", f.Game.Host.TryTap("**/main_button/button_order"), StringComparison.Ordinal);
        Assert.True(f.Game.Host.Manager.home.ActiveSelf, "the shop floor stays under the video");
    }

    /// <summary>
    /// Scene time runs 2, 298, 301, 602, 1202. At 298 the five minutes are not yet up and the count
    /// stays at 1; at 301 the second attempt goes out and fails as well. The third, by 602, finds
    /// the service online, and once a video is loaded the retries stop.
    /// </summary>
    [Fact]
    public void Offline_RetriesOncePerFiveMinutes()
    {
        using var f = new Fixture(offline: true);
        f.Game.Host.Frame(2);
        Assert.False(f.Control.IsLoaded(), "a failed load leaves nothing to show");
        f.Game.Host.Frame(296);
        Assert.Equal(1, f.Video.LoadRequests);
        f.Game.Host.Frame(3);
        Assert.Equal(2, f.Video.LoadRequests);
        // Show without a loaded video does nothing, so no showcase appears.
        f.Control.Show(AdRewardScript.call_peddler);
        Assert.Null(f.Showcase);
        f.Video.Offline = false;
        f.Game.Host.Frame(301);
        Assert.Equal(3, f.Video.LoadRequests);
        Assert.True(f.Control.IsLoaded(), "back online, the next attempt loads");
        f.Game.Host.Frame(600);
        Assert.Equal(3, f.Video.LoadRequests);
    }

    [Theory]
    [InlineData(false)]   // the build's setting
    [InlineData(true)]    // the command-line switch
    public void VideosOff_NothingIsEverLoadedOrShown(bool bySwitch)
    {
        using var f = bySwitch ? new Fixture(noVideos: true) : new Fixture(new AdSettings { Videos = false });
        f.Game.Host.Frame(2);
        // Long enough for three retry periods, so a retry that ignored the setting would show up
        // in the count.
        f.Game.Host.Frame(900);
        Assert.False(f.Control.IsLoaded(), "never loaded");
        f.Control.Show(AdRewardScript.call_soothsayer);
        f.Game.Host.Step(13);
        Assert.Equal(0, f.Video.LoadRequests);
        Assert.Null(f.Showcase);
        Assert.Empty(f.Soothsayer.Told);
    }
}
