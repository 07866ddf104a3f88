using ItemShop.Content.Screens;
using ItemShop.Platform;

namespace ItemShop.Host;

/// <summary>
/// The colours of the bands beside the game where the window is wider or taller than its portrait shape: the
/// shop's wood, lighter at the top, with a faint pattern of cream, and a soft shade along the game's edge.
/// </summary>
public static class WindowBackdrop
{
    public static Color Top => Palette.WoodLight;
    public static Color Bottom => Palette.Wood;
    public static Color Pattern => Palette.Cream.WithAlpha(0.16f);
    public static Color Shade => Palette.WoodDark.WithAlpha(0.22f);
}
