using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Ads;

/// <summary>
/// The banner at the bottom and the two medium rectangles. They exist only on phones; elsewhere none is made and
/// the per-frame rule does nothing. On the play screens the banner shows for a minute and hides for the next.
/// </summary>
public sealed class AdControl : Component, IBannerControl
{
    public IBannerView? bannerView;
    public IBannerView? rectangleView;
    public IBannerView? rectangleView_Bottom;

    // The screens during which the banner is hidden, set in the scene.
    public SceneObject? setting, resume, homeledger, studioledger, adventurerledger, awards;

    public bool HasBanner => bannerView != null;

    // Made in Awake, so a screen shown during start-up already finds its rectangle.
    public override void Awake()
    {
        var settings = AdSettings.Current;
        var ads = Engine.Ads;
        ads.Initialize(settings.AppId);
        var device = Engine.Device;
        string bannerUnit, rectangleUnit;
        AdSize size;
        switch (device.Platform)
        {
            case DevicePlatform.Ios:
                bannerUnit = device.Model.Contains("iPad", StringComparison.Ordinal) ? settings.IosBannerTablet : settings.IosBannerPhone;
                size = AdSize.SmartBanner;
                rectangleUnit = settings.IosRectangle;
                break;
            case DevicePlatform.Android:
                var w = (int)(device.ScreenWidth * (160f / device.Dpi));
                (size, bannerUnit) = w >= 728 ? (AdSize.Leaderboard, settings.AndroidBannerWide)
                    : w >= 468 ? (AdSize.FullBanner, settings.AndroidBannerWide)
                    : (AdSize.Banner, settings.AndroidBannerNarrow);
                rectangleUnit = settings.AndroidRectangle;
                break;
            default:
                RectangleHide();
                return;
        }
        bannerView = ads.CreateBannerView(bannerUnit, size, AdPosition.Bottom);
        rectangleView = ads.CreateBannerView(rectangleUnit, AdSize.MediumRectangle, AdPosition.Center);
        rectangleView_Bottom = ads.CreateBannerView(rectangleUnit, AdSize.MediumRectangle, AdPosition.Bottom);
        var request = AdRequest.Default();
        bannerView.LoadAd(request);
        rectangleView.LoadAd(request);
        rectangleView_Bottom.LoadAd(request);
        RectangleHide();
    }

    public override void Update(float deltaTime)
    {
        if (bannerView == null) return;
        var t = (long)Scene.Time;
        var hidden = t % 120 >= 60 || Shown(setting) || Shown(resume) || Shown(homeledger) || Shown(studioledger)
            || Shown(adventurerledger) || Shown(awards);
        if (hidden) bannerView.Hide();
        else bannerView.Show();
    }

    private static bool Shown(SceneObject? screen) => screen != null && screen.ActiveInHierarchy;

    public void RectangleShow()
    {
        if (rectangleView == null) return;
        bannerView?.Hide();
        rectangleView.Show();
        rectangleView_Bottom?.Hide();
    }

    public void RectangleBottomShow()
    {
        if (rectangleView_Bottom == null) return;
        bannerView?.Hide();
        rectangleView_Bottom.Show();
        rectangleView?.Hide();
    }

    public void RectangleHide()
    {
        rectangleView?.Hide();
        rectangleView_Bottom?.Hide();
    }
}
