/*
 * Builds the band along the top of the canvas and stores its four labels in ManagerScript fields.
 * No live values are written here: coin and fame start at "0", day and time start blank, and other
 * code sets them through those fields. Pill makes the two icon plates, while the clock plate is
 * laid out in Build with two labels.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The header: coin, fame, date and a ticking clock.</summary>
public static class HeaderBuilder
{
    public const float Height = 104;

    public static void Build(SceneObject canvas, ManagerScript manager)
    {
        var header = Ui.WoodBand(canvas, "header", Ui.Top, Vector2.Zero, Height);
        var strip = Ui.Node(header, "trim", Ui.Bottom, Vector2.Zero, new Vector2(Canvas.DesignSize.X, 8));
        Ui.Panel(strip, Palette.Honey, radius: 0, raycast: false);

        manager.text_coin = Pill(header, "coin", "Texture/ui/coin", new Vector2(14, -16), 232);
        // The coin pill ends at 14 + 232 = 246, which leaves a gap of 12, so widening it means
        // moving this one.
        manager.text_fame = Pill(header, "fame", "Texture/ui/star", new Vector2(258, -16), 190);

        var clock = Ui.Node(header, "clock", Ui.TopRight, new Vector2(-14, -16), new Vector2(236, 64));
        Ui.Plate(clock, radius: 32, border: 3);
        manager.text_day = Ui.Label(clock, "text_day", "", Ui.Left, new Vector2(16, 0), new Vector2(80, 56), 26, TextAlign.Left);
        manager.text_time = Ui.Label(clock, "text_time", "", Ui.Right, new Vector2(-16, 0), new Vector2(128, 56), 28, TextAlign.Right);
        foreach (var t in new[] { manager.text_coin, manager.text_fame, manager.text_day, manager.text_time })
            t.Color = ManagerScript.base_text_color;
    }

    private static Text Pill(SceneObject header, string name, string icon, Vector2 pos, float width)
    {
        var pill = Ui.Node(header, name, Ui.TopLeft, pos, new Vector2(width, 64));
        Ui.Plate(pill, radius: 32, border: 3);
        Ui.Picture(pill, "icon", icon, Ui.Left, new Vector2(8, 0), 50);
        // The label gets the pill's width less 80: the icon takes up to 58 on the left, the right
        // margin is 18, and 4 remain between. For the coin pill that is 152.
        return Ui.Label(pill, "text_" + name, "0", Ui.Right, new Vector2(-18, 0), new Vector2(width - 80, 56), 32, TextAlign.Right);
    }
}
