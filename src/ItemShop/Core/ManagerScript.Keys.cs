using ItemShop.Platform;

namespace ItemShop.Core;

// The keys of a desktop player: 1 to 5 for the main bar, Enter for the open window's main button, F1 for the
// list of keys. Each acts as the tap it stands for, so a locked or covered button answers as it would to a click.
public partial class ManagerScript
{
    public SceneObject key_help = null!;

    private void KeysUpdate()
    {
        var input = Scene.Input;
        if (input.Pressed(Key.F1)) KeyHelpToggle();
        if (input.Pressed(Key.Enter)) CloseOnBack.Topmost(Scene)?.Confirm();
        Button[] bar = [button_home, button_studio, button_adventurer, button_order, button_room];
        for (var i = 0; i < bar.Length; i++)
            if (input.Pressed(Key.Digit1 + i)) input.TapButton(bar[i]);
    }

    private void KeyHelpToggle()
    {
        if (key_help.ActiveSelf)
        {
            ButtonKeyHelpClosePush();
            return;
        }
        key_help.SetActive(true);
        au.PlayOneShot(button_push_sound);
    }

    public void ButtonKeyHelpClosePush()
    {
        key_help.SetActive(false);
        if (button_cancel_sound != null) au.PlayOneShot(button_cancel_sound);
    }
}
