/*
 * Drives the open settings screen and checks each control in several places: the static setting,
 * the picture or label drawn, the sound output and the stored preference. SettingsFixture starts
 * the game and opens the screen, and taps then go through the host as a player's would.
 * RecordingAudio keeps two views: `Played` lists the sounds started in order, and `Playing` gives
 * the current track of a source. Music changes fade over time, so tests step the host before they
 * expect a final volume. Preferences are read with -1 as fallback, which tells an unsaved key from
 * a saved 0.
 */
using System.Xml.Linq;
using ItemShop.Core;
using ItemShop.Orders;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Tests.Core;

public class SettingsTests
{
    [Fact]
    public void SoundSwitch_OffIsSilent_OnClicks_AndEachIsSavedAtOnce()
    {
        using var s = new SettingsFixture();
        Assert.True(s.On(SettingsFixture.SoundSwitch), "sound effects start on");
        // Opening the screen took a tap of its own, so earlier sounds are dropped before counting.
        s.Audio.Played.Clear();

        s.Tap(SettingsFixture.SoundSwitch);
        Assert.False(ManagerScript.setting_se, "sound effects off");
        Assert.False(s.On(SettingsFixture.SoundSwitch), "the switch shows off");
        // The tap that turns sound off must already be silent, so the setting has to change before
        // the click sound is due.
        Assert.DoesNotContain("push", s.Audio.Played);
        Assert.Equal(0, s.M.au.Volume);
        Assert.Equal(0, s.Prefs.GetInt("setting_se", -1));

        s.Tap(SettingsFixture.SoundSwitch);
        Assert.True(s.On(SettingsFixture.SoundSwitch), "the switch shows on");
        // The reverse holds here: the tap that turns sound on is heard, and exactly once.
        Assert.Equal(["push"], s.Audio.Played);
        Assert.Equal(1, s.M.au.Volume);
        Assert.Equal(1, s.Prefs.GetInt("setting_se", -1));
    }

    [Fact]
    public void SoundOff_SilencesTheWorkshopToo()
    {
        using var s = new SettingsFixture();
        var studio = s.Game.Host.Find("Canvas/studio")!.GetRequired<ItemShop.Workshop.StudioScript>();
        s.Tap(SettingsFixture.SoundSwitch);
        s.M.ButtonStudioPush();
        s.Audio.Played.Clear();
        studio.ButtonCombiPush();
        Assert.Empty(s.Audio.Played);
        // Called directly because the workshop is now in front, not the settings screen. It adds
        // one "push" for sound coming on, and the workshop button below adds the second.
        s.M.setting_se_change();
        studio.ButtonCombiPush();
        Assert.Equal(["push", "push"], s.Audio.Played);
    }

    [Fact]
    public void GlobeChoice2_PlaysSong2FromItsStart_AndLightsOnlyButton2()
    {
        using var s = new SettingsFixture(globe: true);
        Assert.False(s.Game.Host.Find(SettingsFixture.MusicSwitch)!.ActiveInHierarchy, "the globe replaces the plain switch");
        Assert.True(s.M.setting_music_button_advanced_p.ActiveInHierarchy, "by the four choices");
        Assert.True(s.On(SettingsFixture.Choice(1)), "song 1 is lit at first");

        s.Tap(SettingsFixture.Choice(2));
        // Stepping through the whole fade matters: before that, the old track may still be playing
        // and the volume is below its final value.
        s.Game.Host.Step(ManagerScript.music_fade_seconds);

        Assert.True(ManagerScript.setting_music, "music on");
        Assert.Equal(2, ManagerScript.setting_music_song);
        Assert.Equal("bgm2", s.Audio.Playing[s.M.au_bgm]);
        Assert.Equal("bgm2", s.Audio.Played[^1]);
        Assert.Equal(ManagerScript.setting_music_volume, s.M.au_bgm.Volume);
        // Index 0 is "none" and 1 to 3 are the songs. Exactly one of the four is lit, here index
        // 2.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(i => s.On(SettingsFixture.Choice(i))).ToArray());
        Assert.Equal(2, s.Prefs.GetInt("setting_music_song", -1));

        s.Tap(SettingsFixture.Choice(2));
        s.Game.Host.Step(ManagerScript.music_fade_seconds);
        // Tapping the lit choice again starts the song over, so a second start is recorded.
        Assert.Equal(2, s.Audio.Played.Count(n => n == "bgm2"));

        s.Tap(SettingsFixture.Choice(0));
        s.Game.Host.Step(ManagerScript.music_fade_seconds);
        // "None" is stored as song 0 together with music off, and the source ends at volume 0.
        Assert.Equal((false, 0, 0f), (ManagerScript.setting_music, ManagerScript.setting_music_song, s.M.au_bgm.Volume));
        Assert.True(s.On(SettingsFixture.Choice(0)) && !s.On(SettingsFixture.Choice(2)), "only \"none\" is lit");
    }

    [Fact]
    public void MusicChange_FadesInsteadOfCutting()
    {
        using var s = new SettingsFixture(globe: true);
        var full = ManagerScript.setting_music_volume;
        s.Tap(SettingsFixture.Choice(3));
        // Right after the tap the old track is still on and already fading: below full volume, but
        // not yet silent.
        Assert.Equal("bgm1", s.Audio.Playing[s.M.au_bgm]);
        Assert.InRange(s.M.au_bgm.Volume, 0.01f, full - 0.01f);
        // By now the old track has faded out and the clips have been swapped. After 0.3 s more,
        // 0.55 s in all, the volume must be exactly full again, not merely close to it.
        s.Game.Host.Step(0.25f);
        Assert.Equal("bgm3", s.Audio.Playing[s.M.au_bgm]);
        Assert.True(s.M.au_bgm.Volume < full, "the new track rises from silence");
        s.Game.Host.Step(0.3f);
        Assert.Equal(full, s.M.au_bgm.Volume);
    }

    [Fact]
    public void MusicOffAndOnAtSize1_KeepsSong2_AndLeavesTheTrackPlaying()
    {
        using var s = new SettingsFixture();
        // Set straight on the field, so nothing reacts to the new size yet and the track from the
        // start goes on playing.
        HomeScript.extension_lv = 1;
        var playing = s.Audio.Playing[s.M.au_bgm];

        s.Tap(SettingsFixture.MusicSwitch);
        // Switching off resets the song number to 0, so switching on has to work it out again from
        // the size: 1 + 1 = 2.
        Assert.Equal((false, 0), (ManagerScript.setting_music, ManagerScript.setting_music_song));
        Assert.False(s.On(SettingsFixture.MusicSwitch), "the switch shows off");
        s.Game.Host.Step(ManagerScript.music_fade_seconds);
        Assert.Equal(0, s.M.au_bgm.Volume);

        s.Tap(SettingsFixture.MusicSwitch);
        s.Game.Host.Step(ManagerScript.music_fade_seconds);
        Assert.Equal((true, 2), (ManagerScript.setting_music, ManagerScript.setting_music_song));
        Assert.True(s.On(SettingsFixture.MusicSwitch), "the switch shows on");
        Assert.Equal(ManagerScript.setting_music_volume, s.M.au_bgm.Volume);
        // Only the song number follows the new size. The track already on the source is faded back
        // in, not exchanged.
        Assert.Equal(playing, s.Audio.Playing[s.M.au_bgm]);
        Assert.Equal(2, s.Prefs.GetInt("setting_music_song", -1));
    }

    [Fact]
    public void LanguageSwitch_ChangesLabelsTodayTitleAndOrderListAtOnce()
    {
        using var s = new SettingsFixture("ja");
        var order = OrderScript.order_data[0];
        // The order list as the player next sees it, then back to the settings.
        string OrderText()
        {
            // Leaves the settings and reopens them, so the taps that follow still find the
            // language button.
            s.Tap("**/setting/button_back");
            s.Tap("**/main_button/button_order");
            var text = s.Text("**/list_Content/Order0/Text");
            s.Tap("**/main_button/button_home");
            s.Open();
            return text;
        }
        s.Tap(SettingsFixture.LanguageButton);
        // The caption names the language now in use, not the one a tap would switch to.
        Assert.Equal("English", s.Text(SettingsFixture.LanguageButton + "/caption"));
        Assert.Equal(order.ordermessage_en, OrderText());

        s.Tap(SettingsFixture.LanguageButton);

        Assert.Equal(0, ManagerScript.setting_lang);
        Assert.Equal(0, s.Prefs.GetInt("setting_lang", -1));
        Assert.Equal("日本語", s.Text(SettingsFixture.LanguageButton + "/caption"));
        Assert.Equal("サウンド", s.Text("**/setting/**/setting_se"));
        Assert.Equal("設定", s.Text("**/setting/title/title_text"));
        Assert.Equal("ショップ", s.Text("**/button_home/caption"));
        // Only the start is compared, because the day's amount follows it.
        Assert.StartsWith("今日の売上金額：", s.M.today_coin_obj.Value, StringComparison.Ordinal);
        Assert.Equal("ちいさなアイテムショップ", s.Game.Host.Device.Title);
        Assert.Equal(order.ordermessage_jp, OrderText());

        s.Tap(SettingsFixture.LanguageButton);
        Assert.Equal((1, "Sound", "Little Item Shop"), (ManagerScript.setting_lang, s.Text("**/setting/**/setting_se"), s.Game.Host.Device.Title));
    }

    [Theory]
    [InlineData("en", "Version ")]
    [InlineData("ja", "バージョン：")]
    public void VersionLabel_ShowsTheProjectFilesVersion(string lang, string prefix)
    {
        using var s = new SettingsFixture(lang);
        var props = XDocument.Load(Path.Combine(Repository.Root, "Directory.Build.props"));
        // The expected version comes from the build properties, so raising it needs no change
        // here. Single throws unless the file has exactly one Version element.
        var version = props.Descendants("Version").Single().Value;
        Assert.Equal(prefix + version, s.Text("**/setting/**/app_version"));
    }

    [Fact]
    public void VolumeSliders_FollowThePointer_AndSaveWhenLetGo()
    {
        using var s = new SettingsFixture();
        var slider = s.M.setting_music_volume_slider;
        // Pointer positions are worked out from the slider's own bounds, so the test survives a
        // change of layout. A quarter of the way across means volume 0.25.
        var (min, max) = slider.Object.Rect!.CanvasBounds();
        var y = (min.Y + max.Y) / 2;
        var input = s.Game.Host.Scene.Input;
        // Pressing at 0.9 and then moving to 0.25 shows that the value follows the drag and
        // doesn't stay where the press landed.
        input.PointerDown(new System.Numerics.Vector2(min.X + (max.X - min.X) * 0.9f, y));
        input.PointerMove(new System.Numerics.Vector2(min.X + (max.X - min.X) * 0.25f, y));
        s.Game.Host.Frame();
        Assert.Equal(0.25f, ManagerScript.setting_music_volume);
        Assert.Equal(0.25f, s.M.au_bgm.Volume);
        Assert.Equal("25%", s.M.setting_music_volume_text.Value);
        // Still the initial 0.6: nothing is written during the drag, only on release.
        Assert.Equal(0.6f, s.Prefs.GetFloat("setting_music_volume", -1));
        input.PointerUp(new System.Numerics.Vector2(min.X + (max.X - min.X) * 0.25f, y));
        s.Game.Host.Frame();
        Assert.Equal(0.25f, s.Prefs.GetFloat("setting_music_volume", -1));

        // A switch that is off stays silent, whatever its slider says.
        s.Tap(SettingsFixture.SoundSwitch);
        s.M.setting_se_volume_change(0.8f);
        // The new volume is remembered while the source stays at 0; switching on below applies it.
        Assert.Equal((0.8f, 0f), (ManagerScript.setting_se_volume, s.M.au.Volume));
        s.Tap(SettingsFixture.SoundSwitch);
        Assert.Equal(0.8f, s.M.au.Volume);
    }

    [Fact]
    public void MoreApps_OpensThePageOfTheLanguage_AndOnlyAnHttpPage()
    {
        using var s = new SettingsFixture("ja");
        var device = s.Game.Host.Device;
        Assert.False(s.M.button_moreapps.Interactable, "this build names no page, so the link is off");
        s.Tap(SettingsFixture.MoreApps);
        Assert.Empty(device.OpenedUrls);
        Assert.Contains(s.Game.Host.Log.Lines, l => l.StartsWith("More apps:", StringComparison.Ordinal));

        // The host is set before the screen is opened again, and the link works after that.
        // Japanese adds no language to the address; English, further down, adds `lang=en`.
        s.M.moreapps_host = "https://apps.test/shop";
        s.Open();
        s.Tap(SettingsFixture.MoreApps);
        Assert.Equal(["https://apps.test/shop/app.php?g=40"], device.OpenedUrls);

        s.Tap(SettingsFixture.LanguageButton);
        device.PageOpener = _ => false;
        // Counted before the tap, so this index is the first line the tap logs.
        var logged = s.Game.Host.Log.Lines.Count;
        s.Tap(SettingsFixture.MoreApps);
        // The address is recorded even though the opener reports failure; the log line tells of
        // the missing browser.
        Assert.Equal("https://apps.test/shop/app.php?g=40&lang=en", device.OpenedUrls[^1]);
        Assert.Contains("no browser", s.Game.Host.Log.Lines[logged], StringComparison.Ordinal);
    }

    /// <summary>
    /// A closing slash on the host is optional and never doubled. Null comes back for an empty
    /// host, a scheme other than http or https, a missing scheme, or a host with a query, where an
    /// appended "app.php" would land inside the query and not in the path.
    /// </summary>
    [Theory]
    [InlineData("https://apps.test/", 0, "https://apps.test/app.php?g=40")]
    [InlineData("http://apps.test", 1, "http://apps.test/app.php?g=40&lang=en")]
    [InlineData("", 0, null)]
    [InlineData("ftp://apps.test/", 0, null)]
    [InlineData("file:///etc/", 0, null)]
    [InlineData("javascript:alert(1)", 0, null)]
    [InlineData("https://apps.test/?x=1", 0, null)]
    [InlineData("apps.test", 0, null)]
    public void MoreAppsAddress_IsHttpOrNothing(string host, int lang, string? expected) =>
        Assert.Equal(expected, MoreAppsPage.Address(host, lang));
}
