using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// The room the bottom banner takes, and the main bar and the shop floor's buttons placed above it. Where no
/// banner is made (the desktop) nothing is kept for one: the bar sits at the bottom.
/// </summary>
internal sealed class BannerPlacement(ManagerScript m)
{
    /// <summary>The vertical room the bottom banner takes, in UI units.</summary>
    public float BannerMargin()
    {
        var device = Engine.Device;
        float k, h;
        if (device.Platform == DevicePlatform.Ios)
        {
            var points = Binder.getHeightDp();
            k = points > 0 ? device.ScreenHeight / points : 1;
            h = device.Model.Contains("iPad", StringComparison.Ordinal) ? 90 : 50;
        }
        else
        {
            var w = (int)(device.ScreenWidth * (160f / device.Dpi));
            k = device.Dpi / 160f;
            h = w >= 728 ? 90 : w >= 468 ? 60 : 50;
        }
        return k * h / m.lossyScale_canvas.Scale;
    }

    /// <summary>The room kept at the bottom: the banner margin where a banner is made, else none.</summary>
    public float BannerRoom() => m.Object.GetComponent<IBannerControl>()?.HasBanner == true ? BannerMargin() : 0;

    public void PlaceAboveBanner()
    {
        var margin = BannerRoom();
        m.main_button.Rect!.AnchoredPosition = new Vector2(0, margin + 8);
        m.home_button_put_all.Rect!.AnchoredPosition = new Vector2(256, margin + 136);
        m.home_button_counter.Rect!.AnchoredPosition = new Vector2(-256, margin + 136);
        m.home_button_extension.Rect!.AnchoredPosition = new Vector2(-256, margin + 136);
    }
}
