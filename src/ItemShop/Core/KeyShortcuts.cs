using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// The keys of a desktop player and the pad's buttons besides the focus's: 1 to 5 and the shoulder buttons for the
/// main bar, Start for the settings, F1 for the list of keys. Each acts as the tap it stands for, so a locked or
/// covered button answers as it would to a click.
/// </summary>
internal sealed class KeyShortcuts(ManagerScript m)
{
    public void Update()
    {
        var input = m.Scene.Input;
        if (input.Pressed(Key.F1)) KeyHelpToggle();
        // The bar is looked up only for a key struck, so a frame without one allocates nothing.
        for (var key = Key.Digit1; key <= Key.Digit5; key++)
            if (input.Pressed(key) && m.BarButtons() is var bar && key - Key.Digit1 < bar.Length) input.TapButton(bar[key - Key.Digit1]);
        if (input.Pressed(Key.NextScreen)) NextScreen(1);
        if (input.Pressed(Key.PreviousScreen)) NextScreen(-1);
        if (input.Pressed(Key.Settings)) SettingsKey();
    }

    /// <summary>The next screen of the main bar that is open, that way round; a locked one is passed over.</summary>
    private void NextScreen(int step)
    {
        var bar = m.BarButtons();
        // The shown screen's button is the one that takes no click.
        var at = Array.FindIndex(bar, b => !b.ClickEnabled);
        if (at < 0) return;
        for (var k = 1; k < bar.Length; k++)
        {
            var b = bar[((at + step * k) % bar.Length + bar.Length) % bar.Length];
            if (b.Interactable)
            {
                m.Scene.Input.TapButton(b);
                return;
            }
        }
    }

    /// <summary>Start: the settings from a screen of the main bar, and back to the shop floor from them.</summary>
    private void SettingsKey()
    {
        if (CloseOnBack.Topmost(m.Scene) != null) return;
        if (m.setting.ActiveSelf) m.ButtonHomePush();
        else if (m.main_button.ActiveSelf) m.ButtonSettingPush();
    }

    private void KeyHelpToggle()
    {
        if (m.key_help.ActiveSelf)
        {
            ButtonKeyHelpClosePush();
            return;
        }
        m.key_help.SetActive(true);
        m.au.PlayOneShot(m.button_push_sound);
    }

    public void ButtonKeyHelpClosePush()
    {
        m.key_help.SetActive(false);
        if (m.button_cancel_sound != null) m.au.PlayOneShot(m.button_cancel_sound);
    }
}
