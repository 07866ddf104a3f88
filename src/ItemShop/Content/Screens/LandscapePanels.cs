using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>
/// The screens whose panels need more than the column on a landscape canvas: each keeps its design, given
/// the column's height where the set beside it leaves room, or laid out wider where the screen has no set.
/// </summary>
internal static class LandscapePanels
{
    /// <summary>Widths of the columns of the screens laid out wider.</summary>
    public const float SettingsWidth = 1424, AwardsWidth = 900;

    private const float SheetInset = 28, SettingsGap = 40;

    public static void Build(ManagerScript m)
    {
        Shop(m.home);
        // The workshop's sheet and the room's list reach up to the title: the set beside them needs none of it.
        Raise(m.studio.Find("studio_sheet")!, 320);
        Raise(m.room.Find("room_item_list_window")!, 300);
        // The visitors' windows stand clear of the ledger button above them.
        foreach (var window in new[] { "adger_message", "soothsayer_message" })
            m.adventurer.Find(window)!.Rect!.Landscape = new LandscapePlace { Shift = new Vector2(0, -40) };
        Orders(m.order, m.Object.GetRequired<LandscapeLayout>());
        Settings(m.setting.Find("sheet")!);
        // Two rows of six tiles; the line of what a title counts comes up under them.
        var awards = new Vector2(6 * 136, 2 * 246);
        m.awards.Find("awards_list")!.Rect!.Landscape = new LandscapePlace { SizeDelta = awards };
        m.awards.Find("counts_line")!.Rect!.Landscape = new LandscapePlace { AnchoredPosition = AwardsScreenBuilder.CountsLineAt(awards.Y) };
    }

    /// <summary>Moves a rect's top edge up, its bottom edge staying.</summary>
    private static void Raise(SceneObject o, float by) => o.Rect!.Landscape = new LandscapePlace
    {
        Grow = new Vector2(0, by),
        Shift = new Vector2(0, by * o.Rect.Pivot.Y),
    };

    /// <summary>
    /// The windows over the shop floor stand a little lower, the stock lists shorter too, clear of the buttons
    /// above and below them in the shorter column.
    /// </summary>
    private static void Shop(SceneObject home)
    {
        home.Find("item_returnsleep_list_window")!.Rect!.Landscape = new LandscapePlace { Grow = new Vector2(0, -36), Shift = new Vector2(0, -32) };
        foreach (var (window, list) in new[] { ("item_list_window", "item_list_scroll"), ("item_put_all_list_window", "item_put_all_list_scroll") })
        {
            var w = home.Find(window)!;
            w.Rect!.Landscape = new LandscapePlace { Grow = new Vector2(0, -60), Shift = new Vector2(0, -30) };
            // Hung from the window's top: shorter by as much.
            w.Find(list)!.Rect!.Landscape = new LandscapePlace { Grow = new Vector2(0, -60) };
        }
        // The item's window over a list comes down with the list's title plate, so it covers none of its words.
        var item = home.Find("item_dialog/item_dialog_box")!.Rect!;
        var place = item.Landscape ?? new LandscapePlace();
        item.Landscape = place with { Shift = place.Shift + new Vector2(0, -30), Grow = place.Grow + new Vector2(0, -16) };
    }

    /// <summary>
    /// The notice board and the customer's message go to the room beside the column; the tabs and the lists
    /// move up into their place.
    /// </summary>
    private static void Orders(SceneObject order, LandscapeLayout layout)
    {
        // In the middle of the room a set would have, between the header and the main bar, as a set would stand.
        var insets = layout.set_insets;
        var beside = new LandscapePlace
        {
            OnCanvas = true,
            AnchorMin = Ui.Center,
            AnchorMax = Ui.Center,
            Pivot = Ui.Center,
            AnchoredPosition = new Vector2((insets.X - insets.Z) / 2, (insets.Y - insets.W) / 2),
        };
        foreach (var path in new[] { "board", "normal_order/order_message", "special_order/specialorder_message" })
        {
            var rt = order.Find(path)!.Rect!;
            rt.Landscape = beside;
            // As large as the room lets, with a margin either side: the customer's words at a glance.
            layout.grow_with_room.Add((rt, rt.SizeDelta.X + 2 * 40, 1.5f));
        }
        var up = OrderScreenBuilder.MessageHeight;
        order.Find("tabs")!.Rect!.Landscape = new LandscapePlace { Shift = new Vector2(0, up) };
        foreach (var path in new[] { "frame", "normal_order/order_list", "special_order/specialorder_list" })
            Raise(order.Find(path)!, up);
    }

    /// <summary>
    /// The settings in two columns on a sheet twice as wide: sound and music on the left; language, the saved
    /// game, the link and the version on the right, moved up to the sheet's top.
    /// </summary>
    private static void Settings(SceneObject sheet)
    {
        const float languageTop = 516, soundTop = 64, musicEnd = 462;
        var half = (SettingsWidth - 2 * SheetInset + SettingsGap) / 2;
        foreach (var row in sheet.Children)
        {
            var rt = row.Rect!;
            var top = rt.AnchorMin.Y == 1 ? -rt.AnchoredPosition.Y : float.NaN;
            if (rt.AnchorMin.Y == 1 && MathF.Abs(top - musicEnd) < 1 && row.Name == "divider")
            {
                // The line under the music ends the left column: nothing follows it there.
                rt.Landscape = new LandscapePlace { Scale = 0 };
                continue;
            }
            var right = float.IsNaN(top) || top >= languageTop - 40;
            // Anchored at x across the sheet: the same offset within its own half.
            var x = rt.AnchorMin.X;
            var shiftX = right ? (1 - x) * half : -x * half;
            var shiftY = right && !float.IsNaN(top) ? languageTop - soundTop : 0;
            rt.Landscape = new LandscapePlace { Shift = new Vector2(shiftX, shiftY) };
        }
    }
}
