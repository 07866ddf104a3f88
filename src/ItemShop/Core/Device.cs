/*
 * Converts pixels to units of 1/160 inch: 1080 pixels at 480 dpi give 360.
 */
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>Screen size in density-independent units.</summary>
public static class Device
{
    public static float ScreenWidthDp => Engine.Device.ScreenWidth * 160f / Engine.Device.Dpi;

    public static float ScreenHeightDp => Engine.Device.ScreenHeight * 160f / Engine.Device.Dpi;
}
