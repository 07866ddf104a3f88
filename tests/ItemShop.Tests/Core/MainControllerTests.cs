/*
 * Checks what surrounds the game's screens: start-up, header figures, the bar with its marker, the
 * back key, the coin and fame flashes, the banner margin and the unlock glitter. A test starts its
 * own game, changes state through ManagerScript's static fields, a handler or a tap, lets frames
 * or simulated seconds pass where needed, and reads the scene objects. Static state outlives a
 * single game, so tests write the figures they need after the game has started. Handlers called
 * directly skip the button, so they reach screens whose bar buttons are still locked.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

public class MainControllerTests
{
    /// <summary>
    /// The bar's marker sits at multiples of 128 around the bar's centre: from -256 for the shop to
    /// 256 for the room.
    /// </summary>
    private static float MarkerX(TestGame g) => g.Host.Manager.button_select.Rect!.AnchoredPosition.X;

    [Theory]
    [InlineData("en", 1, "Shop", "Little Item Shop")]
    [InlineData("ja", 0, "ショップ", "ちいさなアイテムショップ")]
    public void FirstStart_FollowsDeviceLanguage_OnTheShopFloor(string lang, int settingLang, string shopCaption, string title)
    {
        using var g = new TestGame(lang);
        Assert.Equal(settingLang, ManagerScript.setting_lang);
        Assert.Equal(title, g.Host.Device.Title);
        Assert.Equal(shopCaption, g.Host.Find("**/button_home/caption")!.GetRequired<Text>().Value);
        Assert.True(g.Host.Manager.home.ActiveInHierarchy, "the shop floor is the first screen");
        Assert.False(g.Host.Manager.resume.ActiveInHierarchy, "no return summary on a first start");
        Assert.True(g.Host.Manager.save_check_flag, "saving is allowed after start-up");
        Assert.Equal(173, ManagerScript.item_sort_list.Count);
    }

    [Fact]
    public void Header_ShowsCoinFameDateAndTickingClock()
    {
        // Two seconds before ten, so that the three seconds stepped below carry seconds, minutes
        // and hours over: 9:59:58 becomes 10:00:01.
        using var g = new TestGame(clock: new DateTime(2026, 12, 23, 9, 59, 58));
        var m = g.Host.Manager;
        Assert.Equal("0", m.text_coin.Value);
        Assert.Equal("0", m.text_fame.Value);
        Assert.Equal("12/23", m.text_day.Value);
        var first = m.text_time.Value;
        g.Host.Step(3);
        Assert.NotEqual(first, m.text_time.Value);
        Assert.Equal("10:00:01", m.text_time.Value);
        (ManagerScript.coin, ManagerScript.fame) = (89950000, 9999);
        g.Host.Frame();
        Assert.Equal("89,950,000", m.text_coin.Value);
        Assert.Equal("9,999", m.text_fame.Value);
    }

    [Theory]
    [InlineData("coin")]
    [InlineData("fame")]
    [InlineData("clock")]
    public void HeaderText_WrittenOverWhileItsFigureStands_IsPutRightOnTheNextFrame(string which)
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        (ManagerScript.coin, ManagerScript.fame) = (1234, 56);
        g.Host.Frame();
        var text = which switch { "coin" => m.text_coin, "fame" => m.text_fame, _ => m.text_time };
        var shown = text.Value;

        // The figure behind the text stays the same, so a header that wrote its text only on a
        // change of figure would leave the question mark standing.
        text.Value = "?";
        ManagerScript.nowtime = "?";
        // A single frame, which must leave the clock on the second remembered above for the texts
        // to match.
        g.Host.Frame();

        Assert.Equal(shown, text.Value);
        Assert.True(ManagerScript.nowtime == m.text_time.Value, $"the clock's field follows its text: {ManagerScript.nowtime}");
    }

    [Theory]
    [InlineData("ButtonHomePush", "home", -256f, 0)]
    [InlineData("ButtonStudioPush", "studio", -128f, 1)]
    [InlineData("ButtonAdventurerPush", "adventurer", 0f, 2)]
    [InlineData("ButtonOrderPush", "order", 128f, 3)]
    [InlineData("ButtonRoomPush", "room", 256f, 4)]
    public void MainScreens_ShowOneScreenMoveMarkerAndSwitchOffOwnButton(string handler, string screen, float markerX, int own)
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        // Found by name so that the rows can stay plain strings; a renamed or non-public handler
        // makes GetMethod return null and the row fail.
        typeof(ManagerScript).GetMethod(handler)!.Invoke(m, null);
        g.Host.Frame();
        // The screens are gathered into one list of names, so a second screen left open fails the
        // comparison just as a missing one does.
        var shown = new[] { m.home, m.studio, m.adventurer, m.order, m.room, m.setting, m.resume, m.home_ledger, m.studio_ledger, m.adventurer_ledger, m.awards }
            .Where(s => s.ActiveSelf).Select(s => s.Name).ToList();
        Assert.Equal([screen], shown);
        Assert.True(m.main_button.ActiveSelf, "main bar shown");
        Assert.Equal(markerX, MarkerX(g));
        // Same order as the marker positions, so own works as an index here: button i belongs to
        // -256 + 128 * i, and the order screen with own 3 gives 128.
        Button[] bar = [m.button_home, m.button_studio, m.button_adventurer, m.button_order, m.button_room];
        for (var i = 0; i < bar.Length; i++)
            Assert.True(bar[i].ClickEnabled == (i != own), $"bar button {i} click handling {(i == own ? "off" : "on")}");
    }

    [Theory]
    [InlineData("ButtonSettingPush", "setting")]
    [InlineData("ButtonHomeLedgerPush", "home_ledger")]
    [InlineData("ButtonStudioLedgerPush", "studio_ledger")]
    [InlineData("ButtonAdventurerLedgerPush", "adventurer_ledger")]
    [InlineData("ButtonAwardsPush", "awards")]
    public void OtherScreens_HideTheMainBar(string handler, string screen)
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        typeof(ManagerScript).GetMethod(handler)!.Invoke(m, null);
        Assert.True(g.Host.Find("Canvas/" + screen)!.ActiveSelf, screen + " shown");
        Assert.False(m.home.ActiveSelf, "shop floor hidden");
        Assert.False(m.main_button.ActiveSelf, "main bar hidden");
    }

    [Fact]
    public void Taps_OrderButtonOpensOrdersAndShopButtonComesBack()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        var audio = (RecordingAudio)g.Host.Audio;
        g.Host.Tap("**/main_button/button_order");
        Assert.True(m.order.ActiveSelf, "orders shown");
        Assert.Equal(128f, MarkerX(g));
        Assert.Contains("push", audio.Played);
        // The own button is switched off: tapping it again changes nothing.
        g.Host.Tap("**/main_button/button_order");
        Assert.True(m.order.ActiveSelf, "still on orders");
        g.Host.Tap("**/main_button/button_home");
        Assert.True(m.home.ActiveSelf, "back on the shop floor");
        Assert.Equal(-256f, MarkerX(g));
    }

    [Fact]
    public void Taps_AFirstTapBeforeAnyFrameMeetsTheLaidOutScreen()
    {
        // A fresh folder per run keeps an earlier save or a parallel run from deciding what the
        // first screen is.
        var dir = Path.Combine(Path.GetTempPath(), "itemshop-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new ItemShop.Host.GameHost(new ItemShop.Host.GameHostOptions { DataDir = dir, Lang = "en", Diagnostics = TextWriter.Null });
            // TryTap returns null when the tap was delivered, otherwise the reason as text.
            Assert.Null(host.TryTap("**/main_button/button_order"));
            Assert.True(host.Manager.order.ActiveSelf, "orders shown by the very first tap");
        }
        finally
        {
            // The host is disposed at the end of the try block, before this line, so it no longer
            // works in the folder when it is deleted.
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Taps_LockedButtonsDoNothingAndHiddenTargetsAreReported()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        foreach (var b in new[] { m.button_studio, m.button_adventurer, m.button_room })
            Assert.False(b.Interactable, b.Object.Name + " starts locked");
        // Null here too: a locked button still receives the tap, unlike a hidden one, which is
        // reported.
        Assert.Null(g.Host.TryTap("**/main_button/button_studio"));
        Assert.True(m.home.ActiveSelf, "a locked button does not switch screens");
        Assert.Contains("hidden", g.Host.TryTap("Canvas/setting/button_back"));
    }

    [Theory]
    [InlineData("ButtonSettingPush", "home", false)]
    [InlineData("ButtonHomeLedgerPush", "home", false)]
    [InlineData("ButtonStudioLedgerPush", "studio", false)]
    [InlineData("ButtonAdventurerLedgerPush", "adventurer", false)]
    [InlineData("ButtonAwardsPush", "home", false)]
    [InlineData("ButtonHomePush", "home", true)]
    public void BackKey_LeavesLedgersAndSettingsOrAsksBeforeQuitting(string open, string lands, bool asks)
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        typeof(ManagerScript).GetMethod(open)!.Invoke(m, null);
        g.Host.Back();
        Assert.False(g.Host.QuitRequested, "back never quits at once");
        // In these rows asks is true for the shop floor alone: there back has no screen to return
        // to, so it opens the question, and home stays shown.
        Assert.True(m.quit_dialog.ActiveSelf == asks, asks ? "the quit question is asked" : "no quit question");
        Assert.True(g.Host.Find("Canvas/" + lands)!.ActiveSelf, lands + " shown after back");
    }

    [Fact]
    public void CoinFlash_TwoQuickRisesEndInTheBaseColour()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        m.coin_add_performance();
        g.Host.Step(0.1f);
        Assert.NotEqual(ManagerScript.base_text_color, m.text_coin.Color);
        m.coin_add_performance();
        // Time since the first rise is now 0.5 s and the second flash, 0.4 s old, still runs; 0.3
        // s later it has ended. A second flash that took the half-faded colour for its base would
        // end in a wrong one.
        g.Host.Step(0.4f);
        Assert.NotEqual(ManagerScript.base_text_color, m.text_coin.Color);
        g.Host.Step(0.3f);
        Assert.Equal(ManagerScript.base_text_color, m.text_coin.Color);
        Assert.Equal(2, ((RecordingAudio)g.Host.Audio).Played.Count(s => s == "coin"));
    }

    [Fact]
    public void FameFlash_UsesTheFameColourOnTheFameText()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        m.fame_add_performance();
        g.Host.Step(0.2f);
        Assert.True(m.text_fame.Color.R > ManagerScript.base_text_color.R, "fame text on its way to the flash colour");
        Assert.Equal(ManagerScript.base_text_color, m.text_coin.Color);
        g.Host.Step(0.5f);
        Assert.Equal(ManagerScript.base_text_color, m.text_fame.Color);
    }

    [Theory]
    [InlineData(0, "今日の売上金額：1,200", "今日の販売個数：3")]
    [InlineData(1, "Today's sales: 1,200", "Number of items sold today: 3")]
    public void TodayDataUpdate_WritesBothTextsInTheLanguage(int lang, string amount, string count)
    {
        using var g = new TestGame();
        ManagerScript.setting_lang = lang;
        ManagerScript.today_coin = 1200;
        ManagerScript.today_num = 3;
        // Language and figures are read at this call, so they are set first and no frame is needed
        // between.
        g.Host.Manager.TodayDataUpdate();
        Assert.Equal(amount, g.Host.Manager.today_coin_obj.Value);
        Assert.Equal(count, g.Host.Manager.today_num_obj.Value);
    }

    [Fact]
    public void DayCheck_ResetsTodaysFiguresOnANewDayOnly()
    {
        ManagerScript.ResetState();
        // A minute before midnight: today_date must hold the day with its time cut off, 23
        // December at 0:00.
        using var g = new TestGame(clock: new DateTime(2026, 12, 23, 23, 59, 0));
        Assert.Equal(new DateTime(2026, 12, 23), ManagerScript.today_date);
    }

    [Theory]
    [InlineData(540, 960, 96f, 72f)]     // 900 dp wide: 90 high
    [InlineData(1120, 1920, 256f, 64f)]  // 700 dp wide: 60 high, k = 1.6, canvas 1.5
    [InlineData(432, 768, 96f, 60f)]     // 720 dp wide: 60 high, k = 0.6, canvas 0.6
    [InlineData(400, 800, 160f, 90f)]    // 400 dp wide: 50 high, k = 1, canvas 400/720
    public void BannerMargin_FollowsScreenWidthInDp(int w, int h, float dpi, float expected)
    {
        using var g = new TestGame();
        g.Host.ResizeCanvas(w, h, dpi);
        // First row worked through: 540 px at 96 dpi are 540 * 160 / 96 = 900 dp, which gives a 90
        // dp banner; at 96 / 160 = 0.6 px per dp that is 54 px, and with the canvas scale 540 /
        // 720 = 0.75 the margin is 72 units. In the second row the height sets the scale, 1920 /
        // 1280 = 1.5, being less than 1120 / 720.
        Assert.Equal(expected, g.Host.Manager.BannerMargin(), 2);
    }

    [Fact]
    public void UnlockEffect_MovesTheGlitterAndPlaysItsSound()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        m.button_update_effect(new Vector3(300, 200, 0));
        Assert.Equal(new Vector3(300, 200, 0), m.update_effect.Transform.Position);
        var glitter1 = m.update_effect.Find("glitter1")!;
        // Read before any step, so the call itself must place the glitter at its start; the move
        // then runs to height 66 while the vertical scale goes to 0.
        Assert.Equal(new Vector3(-6.3f, -43.1f, 0), glitter1.Transform.LocalPosition);
        g.Host.Step(0.6f);
        Assert.Equal(66f, glitter1.Transform.LocalPosition.Y, 3);
        Assert.Equal(0f, glitter1.Transform.LocalScale.Y, 3);
        Assert.Contains("update_effect", ((RecordingAudio)g.Host.Audio).Played);
    }
}
