/*
 * Builds the dialog that buys a counter or a larger shop, together with its two bursts and two
 * sounds, and stores the parts the shop's script works with in HomeScript fields. Message and
 * price start empty and the dialog starts hidden, so the script has to fill them before showing
 * it. The set passed in must already exist, because the bursts are built on it.
 */
using System.Numerics;
using ItemShop.Content.Audio;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Screens;

/// <summary>The shop's growing: the dialog that buys a counter or the next size, its bursts and sounds.</summary>
public static class ShopExtensionBuilder
{
    public static void Build(SceneObject home, SceneObject set, HomeScript s)
    {
        var (dialog, box) = Ui.Dialog(home, "extension_dialog", new Vector2(0, 40), new Vector2(540, 460));
        var halo = Ui.Node(box, "icon_back", Ui.Top, new Vector2(0, -28), new Vector2(120, 120));
        Ui.Panel(halo, Palette.CreamDark, radius: 60, border: 3, borderColor: Palette.WoodLight, raycast: false);
        s.extension_icon = Ui.Picture(halo, "icon", "Texture/ui/extension", Ui.Center, Vector2.Zero, 88);
        s.extension_message = Ui.Label(box, "extension_message", "", Ui.Top, new Vector2(0, -170), new Vector2(500, 52), 32);

        var price = Ui.Node(box, "price", Ui.Top, new Vector2(0, -238), new Vector2(300, 56));
        Ui.Panel(price, Palette.White, radius: 28, border: 3, borderColor: Palette.WoodLight, raycast: false);
        Ui.Picture(price, "coin", "Texture/ui/coin", Ui.Left, new Vector2(10, 0), 44);
        s.extension_price = Ui.Label(price, "extension_price", "", Ui.Right, new Vector2(-22, 0), new Vector2(220, 50), 32, TextAlign.Right);

        Ui.CloseButton(box, "button_extension_close", s.ButtonExtensionDialogClosePush);
        s.button_extension_ok = Ui.Button(box, "button_extension_ok", "OK", "OK", Ui.Bottom, new Vector2(0, 32), new Vector2(260, 80),
            s.ButtonExtensionOKPush, fontSize: 30);
        // With the pivot on the button's bottom edge, the 32 above is the gap between that edge
        // and the bottom of the box.
        s.button_extension_ok.Object.Rect!.Pivot = new Vector2(0.5f, 0);
        CloseOnBack.ConfirmWith(box, s.button_extension_ok);
        Refusal.Attach(s.button_extension_ok, s.ExtensionRefusal);
        dialog.SetActive(false);
        s.extension_dialog = dialog;

        // Both bursts go on the 3D set and not in the dialog, so hiding the dialog does not hide
        // them too.
        s.counter_particle = BurstBuilder.Small(set, "counter_particle");
        s.extension_particle = BurstBuilder.Fountain(set, "extension_particle");
        s.add_counter_sound = SoundLibrary.Get("add_counter");
        s.extension_sound = SoundLibrary.Get("extension");
    }
}
