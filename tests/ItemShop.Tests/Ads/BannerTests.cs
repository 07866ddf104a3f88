/*
 * Runs the game as an Android, iOS or desktop device and checks the banner views the ad service
 * creates and which of them is visible. A phone gets three views at start: the banner, a rectangle
 * in the centre and a rectangle at the bottom. After that the screens only switch their
 * visibility, and the banner also follows the scene clock. The helpers below pick the views by
 * their place in Ads.Banners, so they depend on the order of creation.
 */
using ItemShop.Ads;
using ItemShop.Platform;

namespace ItemShop.Tests.Ads;

/// <summary>The banner rules on a stand-in phone: which views are made, and when the banner shows.</summary>
public class BannerTests
{
    /// <summary>
    /// Each unit id is different, so an assertion on UnitId shows exactly which setting was chosen.
    /// </summary>
    private static readonly AdSettings Units = new()
    {
        AppId = "app",
        IosBannerTablet = "ios-tablet",
        IosBannerPhone = "ios-phone",
        IosRectangle = "ios-rect",
        AndroidBannerWide = "android-wide",
        AndroidBannerNarrow = "android-narrow",
        AndroidRectangle = "android-rect",
    };

    /// <summary>
    /// The defaults, 720 pixels at 320 dpi, make a screen 360 dp wide. Tests that do not care about
    /// size use them as they are.
    /// </summary>
    private static TestGame Phone(DevicePlatform platform, int width = 720, float dpi = 320, string? model = null) =>
        new(options: o => o with { Platform = platform, ScreenWidth = width, Dpi = dpi, Model = model, Ads = Units });

    /// <summary>
    /// Index 0 is the banner, 1 the centre rectangle and 2 the bottom one. On the desktop the list
    /// is empty, so these helpers would throw there.
    /// </summary>
    private static LocalBannerView Banner(TestGame g) => g.Host.Ads.Banners[0];
    private static LocalBannerView Centre(TestGame g) => g.Host.Ads.Banners[1];
    private static LocalBannerView Bottom(TestGame g) => g.Host.Ads.Banners[2];

    /// <summary>
    /// The width in dp is pixels * 160 / dpi, so 1456 pixels at 320 dpi count as 728. The size
    /// steps up at exactly 468 and 728 dp, and each limit is tried on both sides. The wide unit
    /// starts at 468 and serves both larger sizes.
    /// </summary>
    [Theory]
    [InlineData(727, 160, 468, "android-wide")]
    [InlineData(728, 160, 728, "android-wide")]
    [InlineData(467, 160, 320, "android-narrow")]
    [InlineData(468, 160, 468, "android-wide")]
    [InlineData(1456, 320, 728, "android-wide")]   // the width counts in density-independent pixels
    public void Android_BannerSizeFollowsTheWidthInDp(int width, float dpi, int bannerWidth, string unit)
    {
        using var g = Phone(DevicePlatform.Android, width, dpi);
        var views = g.Host.Ads.Banners;
        Assert.Equal(3, views.Count);
        Assert.Equal((bannerWidth, unit, AdPosition.Bottom), (Banner(g).Size.Width, Banner(g).UnitId, Banner(g).Position));
        Assert.Equal((AdSize.MediumRectangle, "android-rect", AdPosition.Center), (Centre(g).Size, Centre(g).UnitId, Centre(g).Position));
        Assert.Equal((AdSize.MediumRectangle, "android-rect", AdPosition.Bottom), (Bottom(g).Size, Bottom(g).UnitId, Bottom(g).Position));
        Assert.All(views, v => Assert.Equal(1, v.LoadRequests));
        Assert.False(Centre(g).Visible || Bottom(g).Visible, "both rectangles start hidden");
        Assert.Equal("app", g.Host.Ads.AppId);
    }

    [Theory]
    [InlineData("iPad13,1", "ios-tablet")]
    [InlineData("iPhone14,2", "ios-phone")]
    public void Ios_TabletsGetTheirOwnSmartBanner(string model, string unit)
    {
        // Only the model name differs between the two cases; the screen width is the same, so the
        // choice cannot come from the size.
        using var g = Phone(DevicePlatform.Ios, model: model);
        Assert.Equal((AdSize.SmartBanner, unit), (Banner(g).Size, Banner(g).UnitId));
        Assert.Equal("ios-rect", Centre(g).UnitId);
    }

    [Fact]
    public void Desktop_MakesNoBannerButSetsUpTheService()
    {
        using var g = new TestGame(options: o => o with { Ads = Units });
        Assert.Empty(g.Host.Ads.Banners);
        Assert.Equal("app", g.Host.Ads.AppId);
        // Settings is the screen that brings up the centre rectangle on a phone, so opening it
        // shows that no view is created later either.
        g.Host.Tap("**/button_setting");
        g.Host.Step(1);
        Assert.Empty(g.Host.Ads.Banners);
    }

    /// <summary>
    /// The banner shows in even minutes of scene time and hides in odd ones: second 120 begins
    /// minute 2 and shows, while 185 lies in minute 3 and hides.
    /// </summary>
    [Theory]
    [InlineData(59, true)]
    [InlineData(60, false)]
    [InlineData(119, false)]
    [InlineData(120, true)]
    [InlineData(185, false)]
    public void Banner_ShowsOneMinuteInTwoOnThePlayScreens(int second, bool visible)
    {
        using var g = Phone(DevicePlatform.Android);
        // Advances in one frame to half a second past the wanted second, taking off the time
        // already spent starting up. The half keeps rounding from tipping a case over the minute's
        // edge.
        g.Host.Frame((float)(second + 0.5 - g.Host.Scene.Time));
        Assert.Equal(visible, Banner(g).Visible);
    }

    [Fact]
    public void Screens_ChooseBannerOrRectangle()
    {
        using var g = Phone(DevicePlatform.Android);
        // Lets the game run briefly so that the screen change takes effect, then compares all
        // three views at once. The short steps keep the clock in the first minute, where the
        // banner is allowed to show.
        void Expect(string step, bool banner, bool centre, bool bottom)
        {
            g.Host.Step(0.2f);
            Assert.True((banner, centre, bottom) == (Banner(g).Visible, Centre(g).Visible, Bottom(g).Visible),
                $"{step}: expected banner {banner}, centre {centre}, bottom {bottom}; " +
                $"got {Banner(g).Visible}, {Centre(g).Visible}, {Bottom(g).Visible}");
        }
        Expect("shop floor", true, false, false);
        g.Host.Tap("**/button_setting");
        Expect("settings", false, true, false);
        g.Host.Tap("**/button_back");
        Expect("back on the shop floor", true, false, false);
        g.Host.Tap("**/button_home_ledger");
        Expect("sales ledger", false, false, true);
        g.Host.Tap("**/button_home_ledger_back");
        Expect("shop floor again", true, false, false);
        // Brings the summary up directly, without leaving the game and coming back to it.
        g.Host.Manager.resume_active();
        Expect("return summary", false, true, false);
        g.Host.Tap("**/button_resume_home");
        Expect("shop floor from the return summary", true, false, false);
    }
}
