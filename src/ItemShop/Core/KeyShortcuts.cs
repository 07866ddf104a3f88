using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// The keys of a desktop player besides the focus's: 1 to 5 for the main bar, F1 for the list of keys. Each acts as
/// the tap it stands for, so a locked or covered button answers as it would to a click.
/// </summary>
internal sealed class KeyShortcuts(ManagerScript m)
{
    public void Update()
    {
        var input = m.Scene.Input;
        if (input.Pressed(Key.F1)) KeyHelpToggle();
        var bar = m.BarButtons();
        for (var i = 0; i < bar.Length; i++)
            if (input.Pressed(Key.Digit1 + i)) input.TapButton(bar[i]);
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
