using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>The back key (Escape) and the question before quitting.</summary>
internal sealed class BackKey(ManagerScript m)
{
    /// <summary>An open window closes first; the settings, ledgers and awards go back to their screen; anywhere
    /// else the player is asked before the game quits.</summary>
    public void Released()
    {
        if (CloseOnBack.Topmost(m.Scene) is { } open) open.Back();
        else if (m.setting.ActiveSelf || m.home_ledger.ActiveSelf || m.awards.ActiveSelf) m.ButtonHomePush();
        else if (m.studio_ledger.ActiveSelf) m.ButtonStudioPush();
        else if (m.adventurer_ledger.ActiveSelf) m.ButtonAdventurerPush();
        else m.quit_dialog.SetActive(true);
    }

    /// <summary>Yes: the game quits the usual way, saving as it goes.</summary>
    public void ButtonQuitYesPush()
    {
        m.au.PlayOneShot(m.button_push_sound);
        Engine.Device.Quit();
    }

    public void ButtonQuitNoPush()
    {
        m.quit_dialog.SetActive(false);
        if (m.button_cancel_sound != null) m.au.PlayOneShot(m.button_cancel_sound);
    }
}
