/*
 * Assembles the tavern screen in one pass and returns its root. Build puts the AdventurerScript on
 * the root first, because the builders it then calls bind their buttons to that script or fill its
 * fields. The parts they return are stored in the script, and the sounds come last.
 */
using ItemShop.Adventurers;
using ItemShop.Content.Audio;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The tavern screen: the 3D tavern under the screen object, the panels over the away line and
/// the tavern's windows, all wired to its controller.</summary>
public static class TavernScreenBuilder
{
    public static SceneObject Build(SceneObject canvas, ManagerScript m)
    {
        var tavern = Ui.Stretch(canvas, "adventurer");
        var s = tavern.AddComponent<AdventurerScript>();
        if (canvas.Scene is { } scene) TavernUi.RegisterTemplates(scene);

        var set = TavernSetBuilder.Build(tavern, s);
        s.AdventurerMember = set.AdventurerMember;
        s.AreaAdventurerMember = set.AreaAdventurerMember;
        s.master = set.Master;
        s.christmastree = set.ChristmasTree;
        s.areaadventurer_bg = set.Bunting;

        // Made after the 3D set and before the windows, so an open window lies over the panels.
        s.AreaAdventurerParameter = TavernUi.Panels(tavern);
        ScreenBuilder.TitlePlate(tavern, "酒場", "Tavern");
        ScreenBuilder.LedgerButton(tavern, "button_adventurer_ledger", "採取帳", "Gathering", "acquisition_ledger", m.ButtonAdventurerLedgerPush);
        s.select_adventurer_window = TavernHireWindow.Build(tavern, s);
        s.select_area_adventurer = TavernUi.Countdown(tavern, s);
        s.master_message_window = TavernUi.Master(tavern, s);
        s.item_list_window = TavernUi.ItemList(tavern, s);
        // Has to follow TavernSetBuilder.Build: the visitors are built under "tavern_set", which
        // must already be found among the root's children.
        TavernVisitorWindows.Build(tavern, s, TavernVisitorsSet.Build(tavern.Find("tavern_set")!), m);

        s.au = m.au;
        s.button_push_sound = SoundLibrary.Get("push");
        s.button_cancel_sound = SoundLibrary.Get("cancel");
        s.item_get_sound = SoundLibrary.Get("item_get");
        s.add_adventurer_sound = SoundLibrary.Get("add_adventurer");
        return tavern;
    }
}
