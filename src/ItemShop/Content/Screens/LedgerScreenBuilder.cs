using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Records;

namespace ItemShop.Content.Screens;

/// <summary>The three ledger screens: a wooden frame of nine pieces round a scrolling list, and the line under it.</summary>
public static class LedgerScreenBuilder
{
    public static SceneObject BuildSales(SceneObject canvas, ManagerScript m)
    {
        var screen = ScreenBuilder.SubScreen(canvas, "home_ledger", "販売したアイテム", "Sales", "button_home_ledger_back", m.ButtonHomePush, sheet: false);
        var s = screen.AddComponent<HomeLedgerScript>();
        Fill(screen, s, m);
        s.chart = SalesChartBuilder.Build(screen);
        return screen;
    }

    public static SceneObject BuildCrafting(SceneObject canvas, ManagerScript m)
    {
        var screen = ScreenBuilder.SubScreen(canvas, "studio_ledger", "制作したアイテム", "Works", "button_studio_ledger_back", m.ButtonStudioPush, sheet: false);
        var s = screen.AddComponent<StudioLedgerScript>();
        Fill(screen, s, m);
        s.get_rate = Ui.Label(screen, "get_rate", "", Ui.Center, Vector2.Zero, new Vector2(600, 40), 26);
        s.get_rate.Wrap = false;
        s.get_rate.Object.SetActive(false);
        return screen;
    }

    public static SceneObject BuildAcquisition(SceneObject canvas, ManagerScript m)
    {
        var screen = ScreenBuilder.SubScreen(canvas, "adventurer_ledger", "採取したアイテム", "Gathering", "button_adventurer_ledger_back", m.ButtonAdventurerPush, sheet: false);
        var s = screen.AddComponent<AdventurerLedgerScript>();
        Fill(screen, s, m);
        BuildLegend(screen, s);
        return screen;
    }

    private static void Fill(SceneObject screen, LedgerScript s, ManagerScript m)
    {
        LedgerTemplates.Register(screen.Scene ?? Engine.Scene);
        s.lossyScale_canvas = m.lossyScale_canvas;
        s.frame = BuildFrame(screen);
        var list = Ui.Node(screen, "order_list", Ui.Center, Vector2.Zero, new Vector2(560, 400));
        // An all but clear panel, so a drag or the wheel anywhere over the list scrolls it.
        Ui.Panel(list, Color.White.WithAlpha(0.01f), radius: 0);
        var scroll = list.AddComponent<ScrollView>();
        s.order_list = list;
        s.list_Content = Ui.Node(list, "list_Content", Ui.Top, Vector2.Zero, new Vector2(560, 400));
        s.item_list_content = Ui.Node(s.list_Content, "item_list_content", Ui.Top, Vector2.Zero, new Vector2(560, 0));
        scroll.Content = s.item_list_content;
    }

    /// <summary>The frame's nine pieces: wooden corners rounded on the outside, wooden sides, a cream centre.</summary>
    private static SceneObject[] BuildFrame(SceneObject screen)
    {
        var pieces = new SceneObject[9];
        for (var i = 0; i < 9; i++)
        {
            var (col, row) = (i % 3, i / 3);
            var size = new Vector2(col == 1 ? 528 : 48, row == 1 ? 400 : 48);
            var piece = Ui.Node(screen, "frame" + LedgerScript.Num(i), Ui.Center, Vector2.Zero, size);
            pieces[i] = piece;
            if (i == 4)
            {
                Ui.Panel(piece, Palette.CreamDark, radius: 0, raycast: false);
                continue;
            }
            var corner = col != 1 && row != 1;
            Ui.Panel(piece, Palette.Wood, radius: corner ? 24 : 0, raycast: false);
            if (corner)
            {
                // Square off the three inner quarters, so only the outer corner is round.
                var half = Ui.Node(piece, "inner_x", Ui.Center, new Vector2((1 - col) * 12, 0), new Vector2(24, 48));
                Ui.Panel(half, Palette.Wood, radius: 0, raycast: false);
                half = Ui.Node(piece, "inner_y", Ui.Center, new Vector2(0, (row - 1) * 12), new Vector2(48, 24));
                Ui.Panel(half, Palette.Wood, radius: 0, raycast: false);
                continue;
            }
            // A dark inlay along the inner edge of each side.
            var inlay = Ui.Stretch(piece, "inlay", left: col == 0 ? 44 : 0, bottom: row == 2 ? 44 : 0, right: col == 2 ? 44 : 0, top: row == 0 ? 44 : 0);
            Ui.Panel(inlay, Palette.WoodDark, radius: 0, raycast: false);
        }
        return pieces;
    }

    /// <summary>The legend under the frame: a swatch and the name of each area, in two rows of three.</summary>
    private static void BuildLegend(SceneObject screen, AdventurerLedgerScript s)
    {
        var legend = Ui.Node(screen, "barsample", Ui.Center, Vector2.Zero, new Vector2(624, 60));
        var labels = new Text[AdventurerScript.maxarea];
        for (var j = 0; j < labels.Length; j++)
        {
            // Two rows between the frame above and the back button below.
            var pos = new Vector2(j % 3 * 208 - 300, 8 - j / 3 * 29);
            var swatch = Ui.Node(legend, "swatch" + LedgerScript.Num(j), Ui.Center, pos, new Vector2(18, 18));
            Ui.Panel(swatch, LedgerTemplates.AreaColors[j], radius: 5, border: 2, borderColor: Palette.WoodLight, raycast: false);
            var label = Ui.Label(legend, "adventurer_ledger_sample" + LedgerScript.Num(j), "", Ui.Center, pos + new Vector2(100, 0),
                new Vector2(176, 26), Ui.SmallestFont, TextAlign.Left);
            label.Wrap = false;
            labels[j] = label;
        }
        s.adventurer_ledger_sample = labels;
        s.barsample = legend;
        legend.SetActive(false);
    }
}
