using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>
/// Where things stand on a landscape canvas, where that differs from the portrait design: the header across
/// the top; each screen's panels in a column of the design's width, at the right where the screen shows a set
/// (the set fills the room to its left, above the main bar) and in the middle where it shows none; shades over
/// the whole window with their dialogs in the column; and the screens whose panels are too tall for the
/// column laid out wider.
/// </summary>
public static class LandscapeLayoutBuilder
{
    public const float ColumnWidth = 720, Margin = 20;

    /// <summary>The room a right-hand column leaves free at the canvas's left: its width and margins.</summary>
    public const float RightColumn = ColumnWidth + 2 * Margin;

    /// <summary>
    /// The band the portrait design keeps at the bottom for the main bar: on a landscape canvas it lies off the
    /// column's bottom, so what stood on the bar stands near the window's bottom edge.
    /// </summary>
    public const float BarZone = 120;

    public static void Build(SceneObject canvas, ManagerScript m)
    {
        var layout = m.Object.AddComponent<LandscapeLayout>();
        layout.set_insets = new Vector4(0, MainBarBuilder.Height + 24, RightColumn, HeaderBuilder.Height + 16);

        var header = canvas.Find("header")!;
        header.Rect!.Landscape = Across(Ui.Top, HeaderBuilder.Height);
        header.Find("trim")!.Rect!.Landscape = Across(Ui.Bottom, 8);
        // Centred under the set, beside the column.
        m.main_button.Rect!.Landscape = new LandscapePlace { Shift = new Vector2(-RightColumn / 2, 0) };

        foreach (var s in new[] { m.home, m.studio, m.adventurer, m.order, m.room })
            InColumn(s, 1, BarZone);
        InColumn(m.resume, 1, 0);
        foreach (var s in new[] { m.home_ledger, m.studio_ledger, m.adventurer_ledger })
            InColumn(s, 0.5f, 0);
        InColumn(m.setting, 0.5f, 0, LandscapePanels.SettingsWidth);
        InColumn(m.awards, 0.5f, 0, LandscapePanels.AwardsWidth);
        LandscapePanels.Build(m);

        // What must stay in sight of each set, in the portrait view's units: the counters and the customers' path,
        // the shopkeeper making at the bench, the tavern's adventurers with the away line and its timers up to the
        // title, the room, the shop's front.
        layout.focus.Add((m.home, new Vector2(10, 370), new Vector2(710, 910)));
        layout.focus.Add((m.studio, new Vector2(40, 800), new Vector2(720, 1080)));
        layout.focus.Add((m.adventurer, new Vector2(0, 236), new Vector2(720, 1054)));
        layout.focus.Add((m.room, new Vector2(30, 670), new Vector2(690, 1070)));
        layout.focus.Add((m.resume, new Vector2(0, 500), new Vector2(720, 1100)));
    }

    /// <summary>
    /// A screen's panels in a column as tall as the canvas, and <paramref name="below"/> more off its bottom, at
    /// <paramref name="x"/> (0..1) across the canvas; its backgrounds and shades spread over the whole canvas,
    /// the dialogs on them staying in the column.
    /// </summary>
    private static void InColumn(SceneObject screen, float x, float below, float width = ColumnWidth)
    {
        screen.Rect!.Landscape = new LandscapePlace
        {
            AnchorMin = new Vector2(x, 0),
            AnchorMax = new Vector2(x, 1),
            Pivot = new Vector2(x, 1),
            AnchoredPosition = new Vector2(x == 1 ? -Margin : 0, 0),
            SizeDelta = new Vector2(width, below),
        };
        // The middle of the column under the header, from the point at x across the canvas's middle.
        var centre = new Vector2((0.5f - x) * width - (x == 1 ? Margin : 0), -HeaderBuilder.Height / 2);
        foreach (var layer in screen.Children.Where(IsFull))
        {
            layer.Rect!.Landscape = LandscapePlace.Fill;
            foreach (var box in layer.Children)
            {
                var rt = box.Rect;
                if (rt == null || rt.AnchorMin != Ui.Center || rt.AnchorMax != Ui.Center) continue;
                rt.Landscape = new LandscapePlace { AnchorMin = new Vector2(x, 0.5f), AnchorMax = new Vector2(x, 0.5f), Shift = centre };
            }
        }
    }

    /// <summary>A background or shade: an image stretched over its whole screen.</summary>
    private static bool IsFull(SceneObject o) =>
        o.Rect is { } rt && o.GetComponent<Image>() is { Picture: null } && rt.AnchorMin == Vector2.Zero && rt.AnchorMax == Vector2.One
        && rt.SizeDelta == Vector2.Zero && rt.AnchoredPosition == Vector2.Zero;

    private static LandscapePlace Across(Vector2 edge, float height) => new()
    {
        AnchorMin = new Vector2(0, edge.Y),
        AnchorMax = new Vector2(1, edge.Y),
        Pivot = edge,
        AnchoredPosition = Vector2.Zero,
        SizeDelta = new Vector2(0, height),
    };
}
