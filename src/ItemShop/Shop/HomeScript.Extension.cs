/*
 * Sells the player one more counter or the next shop size. ExtensionButtonUpdate picks the button
 * on view from counter_num, extension_lv and the active flags; pushing a button stores
 * extension_type and opens the shared dialog, whose price follows from that type. The OK push
 * checks the dialog and the coin once more, then hands over to BuyCounter or BuyExtension, which
 * take the coin without a check of their own. A purchase that goes through is saved at the end.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

// Growing the shop: the counter and extension buttons, their dialog, buying a counter and extending.
public partial class HomeScript
{
    public const int extension_type_counter = 0;
    public const int extension_type_floor = 1;

    /// <summary>Where the extension's confetti rises from, relative to the camera of the new size.</summary>
    public static readonly Vector3 extension_particle_offset = new(43.78f, -30.89f, 43.78f);

    public SceneObject extension_dialog = null!;
    public Text extension_message = null!;
    public Text extension_price = null!;

    /// <summary>The dialog's picture: what it buys.</summary>
    public Image? extension_icon;
    public Button button_extension_ok = null!;
    public SceneObject button_counter = null!;
    public SceneObject button_extension = null!;
    public SceneObject button_awards = null!;
    public SceneObject counter_particle = null!;
    public SceneObject extension_particle = null!;
    public AudioClip? add_counter_sound;
    public AudioClip? extension_sound;

    /// <summary>The size now, kept inside the table so a damaged value cannot index past it.</summary>
    public int extension_level => extension_lv;

    /// <summary>
    /// The clamp makes a size outside the table read its nearest row instead of throwing, so the
    /// table needs at least one row.
    /// </summary>
    private static ExtensionData CurrentLevel => extension_data[Math.Clamp(extension_lv, 0, extension_data.Length - 1)];

    partial void ExtensionButtonUpdate()
    {
        // Runs once: setting button_extension_active makes this condition false, and that flag is
        // cleared again only at the largest size, where extension_lv is no longer 0.
        if (button_extension_firstactive && !button_extension_active && extension_lv == 0)
        {
            button_extension_active = true;
            ManagerScript.Instance?.button_update_effect(button_counter.Transform.Position);
        }
        // The size test keeps the awards button in reach once the largest size is full, because
        // ExtensionButtonShow clears the active flag then.
        if (button_extension_active || extension_lv > 1) button_awards.SetActive(true);
        ExtensionButtonShow();
    }

    /// <summary>The counter button while the size has room for one more, else the extension button up to the largest size.</summary>
    private void ExtensionButtonShow()
    {
        if (!button_extension_active) return;
        if (counter_num < CurrentLevel.max_counter_num)
        {
            button_counter.SetActive(true);
            button_extension.SetActive(false);
            return;
        }
        button_counter.SetActive(false);
        if (extension_lv < extension_data.Length - 1)
        {
            button_extension.SetActive(true);
        }
        else
        {
            // Largest size with no room left: nothing more to sell, so dropping the flag lets
            // later calls leave at the first test.
            button_extension.SetActive(false);
            button_extension_active = false;
        }
    }

    /// <summary>
    /// Just leaves a request; the next ExtensionButtonUpdate turns it into the active flag and
    /// plays the effect at the counter button.
    /// </summary>
    public void RoomOpened() => button_extension_firstactive = true;

    public void RoomOpenedAtRestore()
    {
        // Must read the active flag before the next line sets it. An inactive flag gives
        // firstactive true, an active one gives false; either way the flag ends up set, so
        // ExtensionButtonUpdate skips its one-time effect.
        button_extension_firstactive = !button_extension_active;
        button_extension_active = true;
    }

    public void ButtonCounterPush()
    {
        // Set before ExtensionButtonCheck, which prices the dialog by this type; the other way
        // round it would show the price of the previous kind of purchase.
        extension_type = extension_type_counter;
        extension_dialog.SetActive(true);
        ExtensionButtonCheck();
        extension_message.Value = ManagerScript.setting_lang == 0 ? "商品カウンターを追加します" : "Add a product counter.";
        if (extension_icon != null) extension_icon.Picture = "Texture/ui/counter";
        PushSound();
        counter_particle.SetActive(false);
    }

    public void ButtonExtensionPush()
    {
        extension_type = extension_type_floor;
        extension_dialog.SetActive(true);
        ExtensionButtonCheck();
        extension_message.Value = ManagerScript.setting_lang == 0 ? "お店を増築します" : "Extend the shop.";
        if (extension_icon != null) extension_icon.Picture = "Texture/ui/extension";
        PushSound();
    }

    /// <summary>What the open dialog costs: a counter of this size, or the next size.</summary>
    public int ExtensionPrice() => extension_type == extension_type_counter
        ? CurrentLevel.counter_price
        : extension_data[Math.Min(extension_lv + 1, extension_data.Length - 1)].floor_price;

    public void ExtensionButtonCheck()
    {
        var price = ExtensionPrice();
        // Coin equal to the price is enough, matching the strict "less than" test in
        // ButtonExtensionOKPush.
        var affordable = ManagerScript.coin >= price;
        button_extension_ok.Interactable = affordable;
        extension_price.Value = NumberText.Of(price);
        extension_price.Color = affordable ? TextColors.Normal : TextColors.Warning;
    }

    /// <summary>Why the dialog's OK cannot buy: the coin is short of its price.</summary>
    public string? ExtensionRefusal(int lang) => RefusalLines.CoinShortOf(ExtensionPrice(), lang);

    public void ButtonExtensionOKPush()
    {
        // Only an open dialog buys: a second tap, or one landing as the dialog closes, finds it shut.
        if (!extension_dialog.ActiveSelf) return;
        // The coin is checked again here, not only when the dialog opened: it may have been spent since.
        if (ManagerScript.coin < ExtensionPrice())
        {
            Refusal.On(button_extension_ok)?.Refuse();
            return;
        }
        // Both purchases report false before changing anything, so a failed one closes the dialog
        // without sound or save.
        var bought = extension_type == extension_type_counter ? BuyCounter() : BuyExtension();
        extension_dialog.SetActive(false);
        if (!bought) return;
        PushSound();
        DataSave();
    }

    public void ButtonExtensionDialogClosePush()
    {
        extension_dialog.SetActive(false);
        CancelSound();
    }

    /// <summary>For a tween's update: the camera's field of view.</summary>
    public void updateFieldOfViewValue(float newValue)
    {
        if (Object.Scene?.MainCamera is { } cam) cam.FieldOfView = newValue;
    }

    /// <summary>
    /// Builds the first hidden counter the size has room for: with room for four and counters 0 and
    /// 1 built, slot 2 is taken. The caller must have checked the coin.
    /// </summary>
    private bool BuyCounter()
    {
        var level = CurrentLevel;
        var slot = -1;
        for (var i = 0; i < Math.Min(level.max_counter_num, maxcounter); i++)
        {
            if (counter_data[i].state != CounterData.state_hidden) continue;
            slot = i;
            break;
        }
        if (slot == -1) return false;
        counter_data[slot].state = CounterData.state_empty;
        ManagerScript.coin -= level.counter_price;
        var counter = CounterObject(slot);
        counter.SetActive(true);
        // ExtensionButtonShow compares this count with the size's limit, so the counter that fills
        // the last place brings up the extension button.
        counter_num += 1;
        counter_particle.Transform.Position = counter.Transform.Position;
        // Switched off and on again so that an effect still active from the last purchase is
        // activated anew.
        counter_particle.SetActive(false);
        counter_particle.SetActive(true);
        extension_particle.SetActive(false);
        ManagerScript.extension_counter += 1;
        PlaySound(add_counter_sound);
        return true;
    }

    private bool BuyExtension()
    {
        if (extension_lv < 0 || extension_lv >= extension_data.Length - 1) return false;
        // Taken before extension_lv moves on, since afterwards the table row of the old floor and
        // route is no longer the current one.
        var old = extension_data[extension_lv].floor_obj_name;
        var old_floor = home_floor.Find(old + "_floor");
        var old_route = customer.Find(old);

        extension_lv += 1;
        var level = extension_data[extension_lv];
        // Charges the row being entered: going from size 0 to 1 costs row 1's floor_price, the
        // same figure ExtensionPrice showed as size plus one.
        ManagerScript.coin -= level.floor_price;
        ManagerScript.fame = Math.Min(ManagerScript.fame + level.add_fame, ManagerScript.maxfame);
        var manager = ManagerScript.Instance;
        manager?.fame_add_performance();

        if (Object.Scene?.MainCamera is { } cam)
        {
            // Ends movement still running on the camera, which would otherwise compete with the
            // glide to the new position.
            Scene.Tweens.StopAll(cam.Object);
            Scene.Tweens.MoveTo(cam.Object, new TweenArgs
            {
                X = level.camera_pos.X,
                Y = level.camera_pos.Y,
                Z = level.camera_pos.Z,
                Time = 0.5f,
                Ease = EaseType.EaseOutCubic,
            });
            // The field of view changes at once, while the position takes half a second.
            cam.FieldOfView = level.field_of_view;
        }

        old_floor?.SetActive(false);
        old_route?.SetActive(false);
        home_floor.Find(level.floor_obj_name + "_floor")?.SetActive(true);
        customer.Find(level.floor_obj_name)?.SetActive(true);

        extension_dialog.SetActive(false);
        // Measured from the camera's destination, as the camera itself has only begun to move.
        extension_particle.Transform.Position = level.camera_pos + extension_particle_offset;
        extension_particle.SetActive(false);
        extension_particle.SetActive(true);

        PlaySound(extension_sound);
        manager?.ShopGrewMusic(extension_lv);

        button_put_all.SetActive(true);
        if (extension_lv == 1)
        {
            // The first extension brings the line about the "Place all" button. Setting the flag
            // keeps CounterItemEmptyCheck from replacing that line, and lets the next ItemSet hide
            // the prompt.
            SetGuideMessage(2);
            message_vidu_induce.SetActive(true);
            counter_item_empty_flag = true;
        }

        // The route these customers belong to was switched off above, so they leave with it.
        foreach (var c in customer_group.Children) Scene.Destroy(c);

        // Drops a selection left open, so that no highlight, list or dialog outlives the change of
        // size.
        for (var i = 0; i < maxcounter; i++) SelectHighlight(i).SetActive(false);
        item_list_window.SetActive(false);
        item_put_all_list_window.SetActive(false);
        item_dialog.SetActive(false);
        EndSelection();

        ManagerScript.extension_floor += 1;
        return true;
    }
}
