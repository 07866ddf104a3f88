using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// Growing the shop: the counter and extension buttons, their dialog, buying a counter or the next size, and the
/// camera and floor of the size the shop has.
/// </summary>
internal sealed class ShopExtension(HomeScript home, CounterItems counters, GuidePrompt guide)
{
    /// <summary>The three sizes of the shop: counters, prices, camera and the fame an extension brings.</summary>
    public static ExtensionData[] Levels() =>
    [
        new(1, "extension_lv0", 6, 0, 500, new Vector3(-10, 7.76f, -10), 39.4f, 0),
        new(0, "extension_lv1", 12, 10000, 500, new Vector3(-48.81f, 24.89f, -50.75f), 14.7f, 100),
        new(0, "extension_lv2", 17, 100000, 500, new Vector3(-49.78f, 24.89f, -49.78f), 14.7f, 200),
    ];

    /// <summary>The size now, kept inside the table so a damaged value cannot index past it.</summary>
    private static ExtensionData CurrentLevel =>
        HomeScript.extension_data[Math.Clamp(HomeScript.extension_lv, 0, HomeScript.extension_data.Length - 1)];

    /// <summary>As the shop is shown: the camera of its size, no effect or dialog left open, the buttons over the bar.</summary>
    public void OnShow()
    {
        PlaceCamera();
        home.counter_particle.SetActive(false);
        home.extension_particle.SetActive(false);
        home.extension_dialog.SetActive(false);
        PlaceButtons();
    }

    /// <summary>After a restored game: the buttons, camera and floor of the restored size.</summary>
    public void OnRestore()
    {
        ButtonShow();
        PlaceCamera();
        PlaceFloor();
        if (HomeScript.extension_lv > 0) home.button_put_all.SetActive(true);
    }

    public void ButtonUpdate()
    {
        if (HomeScript.button_extension_firstactive && !home.button_extension_active && HomeScript.extension_lv == 0)
        {
            home.button_extension_active = true;
            ManagerScript.Instance?.button_update_effect(home.button_counter.Transform.Position);
        }
        if (home.button_extension_active || HomeScript.extension_lv > 1) home.button_awards.SetActive(true);
        ButtonShow();
    }

    /// <summary>The counter button while the size has room for one more, else the extension button up to the largest size.</summary>
    private void ButtonShow()
    {
        if (!home.button_extension_active) return;
        if (home.counter_num < CurrentLevel.max_counter_num)
        {
            home.button_counter.SetActive(true);
            home.button_extension.SetActive(false);
            return;
        }
        home.button_counter.SetActive(false);
        if (HomeScript.extension_lv < HomeScript.extension_data.Length - 1)
        {
            home.button_extension.SetActive(true);
        }
        else
        {
            home.button_extension.SetActive(false);
            home.button_extension_active = false;
        }
    }

    public void RoomOpened() => HomeScript.button_extension_firstactive = true;

    public void RoomOpenedAtRestore()
    {
        HomeScript.button_extension_firstactive = !home.button_extension_active;
        home.button_extension_active = true;
    }

    public void ButtonCounterPush()
    {
        OpenDialog(HomeScript.extension_type_counter, "商品カウンターを追加します", "Add a product counter.", "Texture/ui/counter");
        home.counter_particle.SetActive(false);
    }

    public void ButtonExtensionPush() =>
        OpenDialog(HomeScript.extension_type_floor, "お店を増築します", "Extend the shop.", "Texture/ui/extension");

    private void OpenDialog(int type, string ja, string en, string picture)
    {
        home.extension_type = type;
        home.extension_dialog.SetActive(true);
        ExtensionButtonCheck();
        home.extension_message.Value = ManagerScript.setting_lang == 0 ? ja : en;
        if (home.extension_icon != null) home.extension_icon.Picture = picture;
        ShopSounds.Push();
    }

    /// <summary>What the open dialog costs: a counter of this size, or the next size.</summary>
    public int ExtensionPrice() => home.extension_type == HomeScript.extension_type_counter
        ? CurrentLevel.counter_price
        : HomeScript.extension_data[Math.Min(HomeScript.extension_lv + 1, HomeScript.extension_data.Length - 1)].floor_price;

    public void ExtensionButtonCheck()
    {
        var price = ExtensionPrice();
        var affordable = ManagerScript.coin >= price;
        home.button_extension_ok.Interactable = affordable;
        home.extension_price.Value = NumberText.Of(price);
        home.extension_price.Color = affordable ? TextColors.Normal : TextColors.Warning;
    }

    /// <summary>Why the dialog's OK cannot buy: the coin is short of its price.</summary>
    public string? ExtensionRefusal(int lang) => RefusalLines.CoinShortOf(ExtensionPrice(), lang);

    public void ButtonExtensionOKPush()
    {
        // Only an open dialog buys: a second tap, or one landing as the dialog closes, finds it shut.
        if (!home.extension_dialog.ActiveSelf) return;
        // The coin is checked again here, not only when the dialog opened: it may have been spent since.
        if (ManagerScript.coin < ExtensionPrice())
        {
            Refusal.On(home.button_extension_ok)?.Refuse();
            return;
        }
        var bought = home.extension_type == HomeScript.extension_type_counter ? BuyCounter() : BuyExtension();
        home.extension_dialog.SetActive(false);
        if (!bought) return;
        ShopSounds.Push();
        HomeSave.SaveNow();
    }

    public void ButtonExtensionDialogClosePush()
    {
        home.extension_dialog.SetActive(false);
        ShopSounds.Cancel(home);
    }

    private bool BuyCounter()
    {
        var level = CurrentLevel;
        var slot = -1;
        for (var i = 0; i < Math.Min(level.max_counter_num, HomeScript.maxcounter); i++)
        {
            if (HomeScript.counter_data[i].state != CounterData.state_hidden) continue;
            slot = i;
            break;
        }
        if (slot == -1) return false;
        HomeScript.counter_data[slot].state = CounterData.state_empty;
        ManagerScript.coin -= level.counter_price;
        var counter = home.CounterObject(slot);
        counter.SetActive(true);
        home.counter_num += 1;
        home.counter_particle.Transform.Position = counter.Transform.Position;
        Replay(home.counter_particle);
        home.extension_particle.SetActive(false);
        ManagerScript.extension_counter += 1;
        ShopSounds.Play(home.add_counter_sound);
        return true;
    }

    private static void Replay(SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private bool BuyExtension()
    {
        var lv = HomeScript.extension_lv;
        if (lv < 0 || lv >= HomeScript.extension_data.Length - 1) return false;
        var old = HomeScript.extension_data[lv].floor_obj_name;
        var old_floor = home.home_floor.Find(old + "_floor");
        var old_route = home.customer.Find(old);

        HomeScript.extension_lv += 1;
        lv = HomeScript.extension_lv;
        var level = HomeScript.extension_data[lv];
        ManagerScript.coin -= level.floor_price;
        ManagerScript.fame = Math.Min(ManagerScript.fame + level.add_fame, ManagerScript.maxfame);
        var manager = ManagerScript.Instance;
        manager?.fame_add_performance();
        MoveCamera(level);

        old_floor?.SetActive(false);
        old_route?.SetActive(false);
        home.home_floor.Find(level.floor_obj_name + "_floor")?.SetActive(true);
        home.customer.Find(level.floor_obj_name)?.SetActive(true);

        home.extension_dialog.SetActive(false);
        home.extension_particle.Transform.Position = level.camera_pos + HomeScript.extension_particle_offset;
        Replay(home.extension_particle);

        ShopSounds.Play(home.extension_sound);
        manager?.ShopGrewMusic(lv);

        home.button_put_all.SetActive(true);
        if (lv == 1)
        {
            guide.Say(2);
            home.message_vidu_induce.SetActive(true);
            home.counter_item_empty_flag = true;
        }

        foreach (var c in home.customer_group.Children) home.Scene.Destroy(c);

        counters.HideHighlights();
        home.item_list_window.SetActive(false);
        home.item_put_all_list_window.SetActive(false);
        home.item_dialog.SetActive(false);
        CounterItems.EndSelection();

        ManagerScript.extension_floor += 1;
        return true;
    }

    private void MoveCamera(ExtensionData level)
    {
        if (home.Object.Scene?.MainCamera is not { } cam) return;
        home.Scene.Tweens.StopAll(cam.Object);
        home.Scene.Tweens.MoveTo(cam.Object, new TweenArgs
        {
            X = level.camera_pos.X,
            Y = level.camera_pos.Y,
            Z = level.camera_pos.Z,
            Time = 0.5f,
            Ease = EaseType.EaseOutCubic,
        });
        cam.FieldOfView = level.field_of_view;
    }

    /// <summary>For a tween's update: the camera's field of view.</summary>
    public void UpdateFieldOfView(float newValue)
    {
        if (home.Object.Scene?.MainCamera is { } cam) cam.FieldOfView = newValue;
    }

    private void PlaceCamera()
    {
        if (home.Object.Scene?.MainCamera is not { } cam) return;
        var level = CurrentLevel;
        home.Scene.Tweens.StopAll(cam.Object);
        cam.Transform.Position = level.camera_pos;
        cam.FieldOfView = level.field_of_view;
    }

    /// <summary>The floor and route of the current size; the others are hidden.</summary>
    private void PlaceFloor()
    {
        if (HomeScript.extension_lv <= 0) return;
        for (var lv = 0; lv < HomeScript.extension_data.Length; lv++)
        {
            var name = HomeScript.extension_data[lv].floor_obj_name;
            home.home_floor.Find(name + "_floor")?.SetActive(lv == HomeScript.extension_lv);
            home.customer.Find(name)?.SetActive(lv == HomeScript.extension_lv);
        }
    }

    /// <summary>Place-all to the right over the bar, the counter and extension buttons to the left.</summary>
    private void PlaceButtons()
    {
        var manager = ManagerScript.Instance;
        if (manager?.main_button.Rect is not { } bar) return;
        var y = bar.AnchoredPosition.Y;
        SetAnchored(home.button_put_all, new Vector2(256, y + 128));
        SetAnchored(manager.home_button_counter, new Vector2(-256, y + 128));
        SetAnchored(manager.home_button_extension, new Vector2(-256, y + 128));
    }

    private static void SetAnchored(SceneObject? o, Vector2 p)
    {
        if (o?.Rect is { } rt) rt.AnchoredPosition = p;
    }
}
