using System.Numerics;
using ItemShop.Platform;
using static ItemShop.Core.ManagerScript;

namespace ItemShop.Core;

/// <summary>Screen switching, the main bar and the return decision.</summary>
internal sealed class ScreenNavigation(ManagerScript m)
{
    private IEnumerable<SceneObject> AllScreens() =>
        [m.home, m.studio, m.adventurer, m.order, m.room, m.setting, m.resume, m.home_ledger, m.studio_ledger, m.adventurer_ledger, m.awards];

    /// <summary>Hides every other screen, shows this one and sets the bar as the screen table says.</summary>
    private void ShowScreen(SceneObject? screen, int barIndex)
    {
        foreach (var s in AllScreens())
            if (s != screen) s.SetActive(false);
        screen?.SetActive(true);
        // The cat's line about a locked button belongs to the screen it was said on.
        foreach (var line in m.main_button.GetComponentsInChildren<GuideLine>()) line.Object.SetActive(false);
        var bar = barIndex >= 0;
        m.main_button.SetActive(bar);
        if (!bar) return;
        m.button_select.Rect!.AnchoredPosition = new Vector2(marker_x[barIndex], 0);
        var buttons = m.BarButtons();
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].ClickEnabled = i != barIndex;
        Camera_to_screen(screen);
    }

    // Screens other than the shop floor look from the base camera position; the shop floor sets its own.
    private void Camera_to_screen(SceneObject? screen)
    {
        var cam = m.Scene.MainCamera;
        if (cam == null || screen == m.home) return;
        m.Scene.Tweens.StopAll(cam.Object);
        cam.Transform.Position = camera_pos;
        cam.FieldOfView = camera_field_of_view;
    }

    public void home_active() => ShowScreen(m.home, 0);
    public void studio_active() => ShowScreen(m.studio, 1);
    public void adventurer_active() => ShowScreen(m.adventurer, 2);

    public void order_active()
    {
        ShowScreen(m.order, 3);
        m.order.GetComponent<IScreenShown>()?.order_active();
    }

    public void room_active() => ShowScreen(m.room, 4);

    public void setting_active()
    {
        ShowScreen(m.setting, -1);
        m.setting_refresh();
    }

    public void home_ledger_active() => ShowScreen(m.home_ledger, -1);
    public void studio_ledger_active() => ShowScreen(m.studio_ledger, -1);
    public void adventurer_ledger_active() => ShowScreen(m.adventurer_ledger, -1);
    public void home_awards_active() => ShowScreen(m.awards, -1);
    public void extension_active() => ShowScreen(null, -1);

    private static readonly Action<IBannerControl> Hide = b => b.RectangleHide();
    private static readonly Action<IBannerControl> Centre = b => b.RectangleShow();
    private static readonly Action<IBannerControl> Bottom = b => b.RectangleBottomShow();

    /// <summary>The banner control beside the controller; none in a scene without ads.</summary>
    private IBannerControl? Banner => m.Object.GetComponent<IBannerControl>();

    /// <summary>A button's screen switch and push sound, then the ad that goes with that screen.</summary>
    private void Push(Action screenOperation, Action<IBannerControl> banner)
    {
        screenOperation();
        m.au.PlayOneShot(m.button_push_sound);
        if (Banner is { } b) banner(b);
    }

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
            if (d < TimeSpan.FromMinutes(3) && d > TimeSpan.Zero) show = false;
        }
        if (adger_ad_rewarded || adger_ad_close || soothsayer_ad_rewarded || soothsayer_ad_close)
            adventurer_active();
        else if (show)
        {
            // The return summary shows its own rectangle.
            ShowScreen(m.resume, -1);
            return;
        }
        else
            home_active();
        Banner?.RectangleHide();
    }
}
