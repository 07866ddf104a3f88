using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>Every screen as a panel under the canvas: title, background and its way back.</summary>
public static class ScreenBuilder
{
    public static void BuildScreens(SceneObject canvas, ManagerScript m)
    {
        m.home = ShopScreenBuilder.Build(canvas, m);
        m.studio = StudioScreenBuilder.Build(canvas, m);
        m.adventurer = TavernScreenBuilder.Build(canvas, m);
        m.order = OrderScreenBuilder.Build(canvas, m, m.Object.GetRequired<Orders.OrderScript>());
        m.room = RoomScreenBuilder.Build(canvas);

        m.setting = SubScreen(canvas, "setting", "設定", "Settings", "button_back", m.ButtonHomePush);
        SettingScreenBuilder.Build(m.setting, m);
        m.resume = ResumeScreenBuilder.Build(canvas, m);
        m.home_ledger = LedgerScreenBuilder.BuildSales(canvas, m);
        m.studio_ledger = LedgerScreenBuilder.BuildCrafting(canvas, m);
        m.adventurer_ledger = LedgerScreenBuilder.BuildAcquisition(canvas, m);
        m.awards = AwardsScreenBuilder.Build(canvas, m);
        foreach (var s in new[] { m.home, m.studio, m.adventurer, m.order, m.room, m.setting, m.resume, m.home_ledger, m.studio_ledger, m.adventurer_ledger, m.awards })
        {
            // Every screen keeps clear of a phone's notch and rounded corners; the shop floor is the first shown.
            s.AddComponent<SafeAreaScript>();
            if (s != m.home) s.SetActive(false);
        }
    }

    /// <summary>A screen reached from the main bar: a soft background, a sheet with its emblem, and a title plate.</summary>
    internal static SceneObject MainScreen(SceneObject canvas, string name, string ja, string en, Color background, string emblem)
    {
        var screen = Ui.Stretch(canvas, name);
        var bg = Ui.Stretch(screen, "background");
        Ui.Panel(bg, background, radius: 0, raycast: false);
        Sheet(screen, bottom: 230);
        var mark = Ui.Picture(screen, "emblem", "Texture/ui/" + emblem, Ui.Center, new Vector2(0, 20), 220);
        mark.Color = Color.White.WithAlpha(0.22f);
        TitlePlate(screen, ja, en);
        return screen;
    }

    /// <summary>The cream sheet that holds a screen's content, between the title and the bottom controls.</summary>
    internal static void Sheet(SceneObject screen, float bottom)
    {
        var sheet = Ui.Stretch(screen, "sheet", left: 28, bottom: bottom, right: 28, top: HeaderBuilder.Height + 116);
        Ui.Panel(sheet, Palette.Cream.WithAlpha(0.9f), radius: 28, border: 4, borderColor: Palette.WoodLight, raycast: false);
    }

    /// <summary>A full screen without the main bar, closed by its back (or home) button at the bottom.</summary>
    internal static SceneObject SubScreen(SceneObject canvas, string name, string ja, string en, string backName, Action back,
        string backJa = "もどる", string backEn = "Back", bool sheet = true)
    {
        var screen = Ui.Stretch(canvas, name);
        var bg = Ui.Stretch(screen, "background");
        Ui.Panel(bg, Color.FromBytes(240, 226, 200), radius: 0);
        if (sheet) Sheet(screen, bottom: 220);
        TitlePlate(screen, ja, en);
        Ui.Button(screen, backName, backJa, backEn, Ui.Bottom, new Vector2(0, 110), new Vector2(300, 88), back, fontSize: 32);
        return screen;
    }

    /// <summary>How far the title plate's bottom edge stands below the screen's top.</summary>
    public const float TitleBottom = HeaderBuilder.Height + 20 + 76;

    internal static void TitlePlate(SceneObject screen, string ja, string en)
    {
        var plate = Ui.Node(screen, "title", Ui.Top, new Vector2(0, -(HeaderBuilder.Height + 20)), new Vector2(380, TitleBottom - HeaderBuilder.Height - 20));
        Ui.Panel(plate, Palette.Wood, radius: 38, border: 4, borderColor: Palette.WoodDark, raycast: false);
        Ui.Localized(plate, "title_text", ja, en, Ui.Center, Vector2.Zero, new Vector2(350, 64), 36, color: Palette.Cream);
    }

    /// <summary>A ledger button under the header on the left.</summary>
    public static Button LedgerButton(SceneObject screen, string name, string ja, string en, string icon, Action push) =>
        Ui.Button(screen, name, ja, en, Ui.TopLeft, new Vector2(18, -(HeaderBuilder.Height + 14)), new Vector2(132, 92), push,
            icon: "Texture/ui/" + icon, color: Palette.Cream, fontSize: 22);
}
