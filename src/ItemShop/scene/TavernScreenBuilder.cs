/*
 * Makes the tavern screen, whose object is named "adventurer", with ScreenBuilder's shared layout,
 * and adds a ledger button that calls ButtonAdventurerLedgerPush before returning it.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content;

/// <summary>The tavern screen.</summary>
public static class TavernScreenBuilder
{
    public static SceneObject Build(SceneObject canvas, ManagerScript m)
    {
        var tavern = ScreenBuilder.MainScreen(canvas, "adventurer", "酒場", "Tavern", Color.FromBytes(214, 180, 140), "tavern");
        ScreenBuilder.LedgerButton(tavern, "button_adventurer_ledger", "仕入帳", "Gather", "acquisition_ledger", m.ButtonAdventurerLedgerPush);
        return tavern;
    }
}
