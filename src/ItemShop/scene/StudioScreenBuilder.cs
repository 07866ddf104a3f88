/*
 * Makes the workshop screen with ScreenBuilder's shared main-screen layout, adds a ledger button
 * that calls ButtonStudioLedgerPush, and returns the screen's object to the caller.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content;

/// <summary>The workshop screen.</summary>
public static class StudioScreenBuilder
{
    public static SceneObject Build(SceneObject canvas, ManagerScript m)
    {
        var studio = ScreenBuilder.MainScreen(canvas, "studio", "工房", "Workshop", Color.FromBytes(236, 214, 184), "workshop");
        ScreenBuilder.LedgerButton(studio, "button_studio_ledger", "制作帳", "Works", "crafting_ledger", m.ButtonStudioLedgerPush);
        return studio;
    }
}
