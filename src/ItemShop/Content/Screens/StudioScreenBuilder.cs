using System.Numerics;
using ItemShop.Content.Audio;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Workshop;

namespace ItemShop.Content.Screens;

/// <summary>The workshop screen: the shopkeeper's set above, the two tabs with their grids below, and the dialogs.</summary>
public static class StudioScreenBuilder
{
    /// <summary>Top of the sheet that holds the tabs and grids, from the top of the canvas.</summary>
    public const float SheetTop = 540;
    public const float SheetBottom = 236;
    private const float TabRow = 44;

    public static SceneObject Build(SceneObject canvas, ManagerScript m)
    {
        var scene = m.Object.Scene ?? Engine.Scene;
        StudioTemplates.Register(scene);

        var studio = Ui.Stretch(canvas, "studio");
        var s = studio.AddComponent<StudioScript>();
        var keeper = StudioSetBuilder.Build(studio);
        s.playerobj = keeper.Model;
        s.normal = keeper.Normal;
        s.glad = keeper.Glad;

        ScreenBuilder.TitlePlate(studio, "工房", "Workshop");
        ScreenBuilder.LedgerButton(studio, "button_studio_ledger", "制作帳", "Works", "crafting_ledger", m.ButtonStudioLedgerPush);
        BuildSheet(studio, s);
        StudioDialogBuilder.BuildItemDialog(studio, s);
        StudioDialogBuilder.BuildCreateDialog(studio, s);

        // The controller's sound-effect source, so the sound switch and volume reach the workshop too.
        s.au = m.au;
        s.completed_sound = SoundLibrary.Get("completed");
        s.failed_sound = SoundLibrary.Get("failed");
        s.smoke_sound = SoundLibrary.Get("smoke");
        s.button_push_sound = SoundLibrary.Get("push");
        s.button_cancel_sound = SoundLibrary.Get("cancel");
        s.button_plus_sound = SoundLibrary.Get("plus");
        s.smoke_sp = ["Texture/ui/smoke0", "Texture/ui/smoke1", "Texture/ui/smoke2", "Texture/ui/smoke3"];
        return studio;
    }

    private static void BuildSheet(SceneObject studio, StudioScript s)
    {
        var sheet = Ui.Stretch(studio, "studio_sheet", left: 20, bottom: SheetBottom, right: 20, top: SheetTop);
        Ui.Panel(sheet, Palette.Cream.WithAlpha(0.96f), radius: 28, border: 4, borderColor: Palette.WoodLight);

        // The tab row: the frame sits at (±144, -200) from this bar's origin, over the chosen tab.
        var bar = Ui.Node(sheet, "tabs", Ui.Top, new Vector2(0, -TabRow + 200), Vector2.Zero, Ui.Center);
        s.button_combi = Tab(bar, "button_combi", "組み合わせる", "Combine", -144, s.ButtonCombiPush);
        s.button_recipe = Tab(bar, "button_recipe", "レシピ", "Recipes", 144, s.ButtonRecipePush);
        var frame = Ui.Node(bar, "over_button_frame", Ui.Center, new Vector2(144, -200), new Vector2(290, 84));
        Ui.Panel(frame, Color.White.WithAlpha(0.01f), radius: 34, border: 6, borderColor: Palette.Wood, raycast: false);
        s.over_button_frame = frame;

        s.recipe = Grid(sheet, "recipe", "item_list_recipe", out s.item_list_recipe);
        s.combi = Grid(sheet, "combi", "item_list_combi", out s.item_list_combi);
        // A golden halo behind the chosen tile; it stays inside the grid's clip on the first row.
        var select = Ui.Node(s.item_list_combi, "select_item", Ui.Center, Vector2.Zero, new Vector2(108, 108));
        Ui.Plate(select, radius: 54, border: 3, Palette.Honey);
        select.SetActive(false);
        s.select_item = select;
        s.combi.SetActive(false);
    }

    private static Button Tab(SceneObject bar, string name, string ja, string en, float x, Action push)
    {
        var b = Ui.Button(bar, name, ja, en, Ui.Center, new Vector2(x, -200), new Vector2(270, 70), push,
            color: Palette.Honey, fontSize: 28);
        return b;
    }

    /// <summary>A tab's panel with its scrolling grid; the grid's content is centred on the five columns.</summary>
    private static SceneObject Grid(SceneObject sheet, string panelName, string contentName, out SceneObject content)
    {
        var panel = Ui.Stretch(sheet, panelName, left: 10, bottom: 10, right: 10, top: TabRow * 2 + 4);
        Ui.Panel(Ui.Stretch(panel, "background"), Palette.CreamDark.WithAlpha(0.6f), radius: 20, raycast: false);
        // The clip reaches a little beyond the background at both ends, and the content hangs below the
        // clip's top, so the first row's tiles with the chosen halo and the last row's names are never cut.
        var view = Ui.Stretch(panel, "scroll", bottom: -8, top: -8);
        Ui.Panel(view, Color.White.WithAlpha(0.01f), radius: 0);
        var scroll = view.AddComponent<ScrollView>();
        content = Ui.Node(view, contentName, Ui.Top, new Vector2(10, 0), new Vector2(520, 240));
        content.Transform.LocalPosition = new Vector3(0, -16, 0);
        scroll.Content = content;
        return panel;
    }
}
