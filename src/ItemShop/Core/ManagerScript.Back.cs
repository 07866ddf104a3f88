using ItemShop.Platform;

namespace ItemShop.Core;

// The back key (Escape) and the question before quitting.
public partial class ManagerScript
{
    public SceneObject quit_dialog = null!;
    public AudioClip? button_cancel_sound;

    /// <summary>An open window closes first; the settings, ledgers and awards go back to their screen; anywhere
    /// else the player is asked before the game quits.</summary>
    private void BackKey()
    {
        if (CloseOnBack.Topmost(Scene) is { } open) open.Back();
        else if (setting.ActiveSelf || home_ledger.ActiveSelf || awards.ActiveSelf) ButtonHomePush();
        else if (studio_ledger.ActiveSelf) ButtonStudioPush();
        else if (adventurer_ledger.ActiveSelf) ButtonAdventurerPush();
        else quit_dialog.SetActive(true);
    }

    /// <summary>Yes: the game quits the usual way, saving as it goes.</summary>
    public void ButtonQuitYesPush()
    {
        au.PlayOneShot(button_push_sound);
        Engine.Device.Quit();
    }

    public void ButtonQuitNoPush()
    {
        quit_dialog.SetActive(false);
        if (button_cancel_sound != null) au.PlayOneShot(button_cancel_sound);
    }
}
