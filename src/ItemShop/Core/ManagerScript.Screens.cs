/*
 * Switches between the screens and plays the effects that go with them. A button's push runs its
 * screen operation, which goes through ShowScreen to hide the other screens and set the bar,
 * marker and camera; the push sound and the ad placement follow. Coming back to the game takes its
 * own path through resume_active, which chooses a screen from the stored time and the visitors'
 * video flags. The sparkle and the header flashes run as tweens, so their methods return before
 * the effect has ended.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

// Screen switching, the main bar, the return decision and the header effects.
public partial class ManagerScript
{
    /// <summary>
    /// Marker position for each bar index, 128 apart around the centre: index 3, the orders, puts
    /// it at 128.
    /// </summary>
    public static readonly float[] marker_x = [-256, -128, 0, 128, 256];

    /// <summary>
    /// ShowScreen hides only what is listed here, so a screen left out would stay visible behind
    /// the next one.
    /// </summary>
    private IEnumerable<SceneObject> AllScreens() =>
        [home, studio, adventurer, order, room, setting, resume, home_ledger, studio_ledger, adventurer_ledger, awards];

    /// <summary>
    /// The order must match marker_x and the indices the screen operations pass to ShowScreen, or
    /// the marker and the disabled button would belong to different screens.
    /// </summary>
    private Button[] BarButtons() => [button_home, button_studio, button_adventurer, button_order, button_room];

    /// <summary>Hides every other screen, shows this one and sets the bar as the screen table says.</summary>
    private void ShowScreen(SceneObject? screen, int barIndex)
    {
        // The wanted screen is skipped, so showing it again does not switch it off and on. With
        // null, all of them are hidden.
        foreach (var s in AllScreens())
            if (s != screen) s.SetActive(false);
        screen?.SetActive(true);
        // The cat's line about a locked button belongs to the screen it was said on.
        foreach (var line in main_button.GetComponentsInChildren<GuideLine>()) line.Object.SetActive(false);
        var bar = barIndex >= 0;
        main_button.SetActive(bar);
        // An index of -1 must stop here, before it is used on marker_x. These screens therefore
        // leave the camera where it was.
        if (!bar) return;
        button_select.Rect!.AnchoredPosition = new Vector2(marker_x[barIndex], 0);
        var buttons = BarButtons();
        // Only the button of the screen already shown stops taking clicks. Interactable is left
        // alone, because LockBadge shows its padlock from it.
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].ClickEnabled = i != barIndex;
        Camera_to_screen(screen);
    }

    // Screens other than the shop floor look from the base camera position; the shop floor sets its own.
    private void Camera_to_screen(SceneObject? screen)
    {
        var cam = Scene.MainCamera;
        if (cam == null || screen == home) return;
        // A camera tween still running would overwrite the position set next.
        Scene.Tweens.StopAll(cam.Object);
        cam.Transform.Position = camera_pos;
        cam.FieldOfView = camera_field_of_view;
    }

    public void home_active() => ShowScreen(home, 0);
    public void studio_active() => ShowScreen(studio, 1);
    public void adventurer_active() => ShowScreen(adventurer, 2);

    public void order_active()
    {
        ShowScreen(order, 3);
        // Called once the screen is active; an order screen without this component is simply
        // shown.
        order.GetComponent<IScreenShown>()?.order_active();
    }

    public void room_active() => ShowScreen(room, 4);

    public void setting_active()
    {
        ShowScreen(setting, -1);
        setting_refresh();
    }

    public void home_ledger_active() => ShowScreen(home_ledger, -1);
    public void studio_ledger_active() => ShowScreen(studio_ledger, -1);
    public void adventurer_ledger_active() => ShowScreen(adventurer_ledger, -1);
    public void home_awards_active() => ShowScreen(awards, -1);
    /// <summary>
    /// No screen and no bar: the null hides everything in AllScreens.
    /// </summary>
    public void extension_active() => ShowScreen(null, -1);

    /// <summary>
    /// Placements are functions of the banner, so a button can name one without knowing whether the
    /// scene has a banner.
    /// </summary>
    private static readonly Action<IBannerControl> Hide = b => b.RectangleHide();
    private static readonly Action<IBannerControl> Centre = b => b.RectangleShow();
    private static readonly Action<IBannerControl> Bottom = b => b.RectangleBottomShow();

    /// <summary>The banner control beside this controller; none in a scene without ads.</summary>
    private IBannerControl? Banner => Object.GetComponent<IBannerControl>();

    /// <summary>A button's screen switch and push sound, then the ad that goes with that screen.</summary>
    private void Push(Action screenOperation, Action<IBannerControl> banner)
    {
        screenOperation();
        au.PlayOneShot(button_push_sound);
        if (Banner is { } b) banner(b);
    }

    /// <summary>
    /// BackKey uses the home, studio and adventurer pushes too, so leaving a ledger that way sounds
    /// and hides the ad just as a tap does.
    /// </summary>
    public void ButtonHomePush() => Push(home_active, Hide);
    public void ButtonStudioPush() => Push(studio_active, Hide);
    public void ButtonAdventurerPush() => Push(adventurer_active, Hide);
    public void ButtonOrderPush() => Push(order_active, Hide);
    public void ButtonRoomPush() => Push(room_active, Hide);
    public void ButtonSettingPush() => Push(setting_active, Centre);
    public void ButtonHomeLedgerPush() => Push(home_ledger_active, Bottom);
    public void ButtonStudioLedgerPush() => Push(studio_ledger_active, Bottom);
    public void ButtonAdventurerLedgerPush() => Push(adventurer_ledger_active, Bottom);
    public void ButtonAwardsPush() => Push(home_awards_active, Bottom);

    /// <summary>What the player sees on coming back: the return summary unless they left it moments ago.</summary>
    public void resume_active()
    {
        var show = true;
        var prefs = Engine.Prefs;
        if (prefs.HasKey("ResumeTime") && SavedTime.TryParse(prefs.GetString("ResumeTime"), out var stored))
        {
            var d = Engine.Clock.Now - stored;
            // Two minutes away skips the summary; exactly three minutes shows it. So does a stored
            // time that is not in the past, as after the clock was set back.
            if (d < TimeSpan.FromMinutes(3) && d > TimeSpan.Zero) show = false;
        }
        // The visitors' videos come first: any of these flags leads to the adventurer screen,
        // however long the absence was.
        if (adger_ad_rewarded || adger_ad_close || soothsayer_ad_rewarded || soothsayer_ad_close)
            adventurer_active();
        else if (show)
        {
            // The return summary shows its own rectangle.
            ShowScreen(resume, -1);
            // Returning here keeps the RectangleHide below from removing the summary's own
            // rectangle.
            return;
        }
        else
            home_active();
        Banner?.RectangleHide();
    }

    /// <summary>The unlock sparkle at a world position.</summary>
    public void button_update_effect(Vector3 pos)
    {
        update_effect.Transform.Position = pos;
        var random = Engine.Random;
        var tweens = Scene.Tweens;
        for (var i = 0; i < 5; i++)
        {
            // The effect object needs children glitter0 to glitter4, one for each entry of
            // glitter_path; a missing one fails here.
            var g = update_effect.Find("glitter" + i)!;
            var r = random.Range(0, 100);
            var s = random.Range(0, 30);
            // Tweens of an earlier sparkle would pull against the new ones.
            tweens.StopAll(g);
            // The random draws keep the five from turning alike: r = 50 and s = 10 give a Z of
            // -150 over 1.5 seconds.
            tweens.RotateBy(g, new TweenArgs { Z = r - 200, Time = 0.5f + 0.1f * s });
            // The previous sparkle left the height at 0, so without this the glitter would stay
            // invisible.
            g.Transform.LocalScale = Vector3.One;
            var t = random.Range(0, 10);
            // Flattens the glitter about when its half-second rise ends: t = 5 starts it at 0.45
            // seconds.
            tweens.ScaleTo(g, new TweenArgs { Y = 0, Delay = 0.4f + 0.01f * t, Time = 0.01f, IsLocal = true });
            var (start, toY) = glitter_path[i];
            g.Transform.LocalPosition = new Vector3(start, 0);
            tweens.MoveTo(g, new TweenArgs { Y = toY, Time = 0.5f, IsLocal = true });
        }
        au.PlayOneShot(button_update_effect_sound);
    }

    /// <summary>
    /// Local start point and the local height each glitter rises to; the first goes from -16 to 48
    /// while its x stays.
    /// </summary>
    private static readonly (Vector2 Start, float ToY)[] glitter_path =
    [
        (new Vector2(-44.2f, -16f), 48),
        (new Vector2(-6.3f, -43.1f), 66),
        (new Vector2(42.6f, 6.4f), 70),
        (new Vector2(32.2f, -33.2f), 32),
        (new Vector2(-23f, -3.1f), 62),
    ];

    public void coin_add_performance() => Flash(coin_flash_color, CoinTextUpdateColor);

    public void fame_add_performance() => Flash(fame_flash_color, FameTextUpdateColor);

    /// <summary>
    /// Two quarter-second tweens, the second delayed until the first is over, take the text to the
    /// flash colour and back within half a second.
    /// </summary>
    private void Flash(Color flash, Action<Color> onUpdate)
    {
        var tweens = Scene.Tweens;
        tweens.ColorTo(Object, base_text_color, flash, onUpdate, new TweenArgs { Time = 0.25f });
        tweens.ColorTo(Object, flash, base_text_color, onUpdate, new TweenArgs { Time = 0.25f, Delay = 0.25f });
        au.PlayOneShot(coin_sound);
    }

    public void CoinTextUpdateColor(Color color) => text_coin.Color = color;

    public void FameTextUpdateColor(Color color) => text_fame.Color = color;

    public void TodayDataUpdate()
    {
        // Reads setting_lang, not a parameter, so the setting must already be changed when
        // LanguageScript asks for this refresh.
        today_coin_obj.Value = (setting_lang == 0 ? "今日の売上金額：" : "Today's sales: ") + NumberText.Of(today_coin);
        today_num_obj.Value = (setting_lang == 0 ? "今日の販売個数：" : "Number of items sold today: ") + NumberText.Of(today_num);
    }
}
