/*
 * Starts games from saved or hand-written preferences and checks that settings, speaker volumes,
 * the playing track and the screen's labels agree. The settings are static members of
 * ManagerScript, while the volumes belong to the sources `au` and `au_bgm`, so both sides are
 * compared. One path changes settings through SettingsFixture and restarts the host. Another fills
 * the store through TestGame.OnStore before looking at the running game. Music changes fade, so a
 * volume is final only after the host has been stepped through the fade.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

public class SettingsSaveTests
{
    [Fact]
    public void ARestart_KeepsEverySetting_AndStartsTheirSounds()
    {
        // The globe is needed because it puts the numbered song choices in place of the plain
        // music switch.
        using var s = new SettingsFixture("en", globe: true);
        s.Tap(SettingsFixture.SoundSwitch);
        s.Tap(SettingsFixture.Choice(3));
        s.M.setting_music_volume_change(0.35f);
        s.M.setting_se_volume_change(0.7f);
        // Moving a slider changes the volume only in the running game; letting go is what writes
        // it to the preferences.
        s.M.setting_volume_release(true);
        s.Tap(SettingsFixture.LanguageButton);
        s.Game.Host.Step(1);
        // No save operation of the test's own: the changes themselves saved, and the quit saves again.
        s.Game.Host.Restart();
        // Not disposed here, because it wraps the same game that `s` already disposes. The globe
        // isn't granted again either, so its ownership has to come from the save.
        var restarted = new SettingsFixture(game: s.Game);

        Assert.Equal((false, true, 3, 0), (ManagerScript.setting_se, ManagerScript.setting_music, ManagerScript.setting_music_song,
            ManagerScript.setting_lang));
        Assert.Equal((0.7f, 0.35f), (ManagerScript.setting_se_volume, ManagerScript.setting_music_volume));
        // The effects source is at 0 although 0.7 is stored: the switch is off, and the volume is
        // kept for when it comes back on.
        Assert.Equal((0f, 0.35f), (restarted.M.au.Volume, restarted.M.au_bgm.Volume));
        Assert.Equal("bgm3", restarted.Audio.Playing[restarted.M.au_bgm]);
        Assert.False(restarted.On(SettingsFixture.SoundSwitch), "the sound switch shows off");
        Assert.True(restarted.On(SettingsFixture.Choice(3)) && !restarted.On(SettingsFixture.Choice(1)), "choice 3 is lit");
        Assert.Equal("日本語", restarted.Text(SettingsFixture.LanguageButton + "/caption"));
        Assert.Equal("サウンド", restarted.Text("**/setting/**/setting_se"));
        Assert.Equal(("35%", 0.7f), (restarted.M.setting_music_volume_text.Value, restarted.M.setting_se_volume_slider.Value));
    }

    /// <summary>
    /// Shop size n plays track n + 1, so size 2 gives bgm3. The fourth row separates the two rules:
    /// size 0 alone would give bgm1, but with the globe the stored song 2 gives bgm2.
    /// </summary>
    [Theory]
    // globe owned, music on, stored song, shop size: the track that plays (none = "")
    [InlineData(false, true, 1, 0, "bgm1")]
    [InlineData(false, true, 3, 2, "bgm3")]   // without the globe the size decides
    [InlineData(false, false, 0, 1, "")]
    [InlineData(true, true, 2, 0, "bgm2")]    // with it the player's choice
    [InlineData(true, false, 0, 2, "")]
    public void RestoredMusic_FollowsTheGlobeOrTheShopSize(bool globe, bool music, int song, int level, string track)
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("room_item_data_state_" + RoomItem.Globe, globe ? 1 : 0);
            p.SetInt("setting_music", music ? 1 : 0);
            p.SetInt("setting_music_song", song);
            p.SetInt("extension_lv", level);
        });
        var audio = (RecordingAudio)g.Host.Audio;
        // A source that was never started has no entry in Playing, so the fallback matches the
        // rows with music off.
        Assert.Equal(track, audio.Playing.GetValueOrDefault(g.Host.Manager.au_bgm, ""));
        Assert.Equal(music ? ManagerScript.setting_music_volume : 0, g.Host.Manager.au_bgm.Volume);
    }

    [Fact]
    public void MusicSwitchedOnAfterAStartWithMusicOff_StartsTheMusicOfTheSize()
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("setting_music", 0);
            p.SetInt("setting_music_song", 0);
            p.SetInt("extension_lv", 1);
        });
        var s = new SettingsFixture(game: g);
        Assert.False(s.M.au_bgm.IsPlaying, "nothing plays with music off");
        s.Tap(SettingsFixture.MusicSwitch);
        // The track starts with the tap itself; only its volume needs the fade step below. Size 1
        // gives song 2, which replaces the stored 0.
        Assert.Equal("bgm2", s.Audio.Playing[s.M.au_bgm]);
        s.Game.Host.Step(ManagerScript.music_fade_seconds);
        Assert.Equal((2, ManagerScript.setting_music_volume), (ManagerScript.setting_music_song, s.M.au_bgm.Volume));
    }

    /// <summary>
    /// NaN needs its own row because it fails both range comparisons, so clamping alone would let
    /// it through.
    /// </summary>
    [Theory]
    [InlineData("setting_se_volume", 1.5f, 1f)]
    [InlineData("setting_se_volume", -0.25f, 0f)]
    [InlineData("setting_music_volume", 7f, 1f)]
    [InlineData("setting_music_volume", float.NaN, 0.6f)]   // unreadable: the initial value stays
    public void StoredVolumeOutOfRange_IsBroughtBack(string key, float stored, float expected)
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetFloat(key, stored);
        });
        var actual = key == "setting_se_volume" ? ManagerScript.setting_se_volume : ManagerScript.setting_music_volume;
        Assert.Equal(expected, actual);
        // The source is checked as well as the setting, since a corrected setting is no use if the
        // raw value reached the speaker.
        var source = key == "setting_se_volume" ? g.Host.Manager.au : g.Host.Manager.au_bgm;
        Assert.Equal(expected, source.Volume);
    }

    /// <summary>A device that takes nothing: what the desktop has without an audio device.</summary>
    private sealed class NoAudioDevice : IAudioOutput
    {
        public void Play(AudioSource source, AudioClip clip) { }
        public void Stop(AudioSource source) { }
        public void PlayOneShot(AudioSource source, AudioClip clip) { }
    }

    [Fact]
    public void WithoutAnAudioDevice_EverySwitchWorksAndSaves()
    {
        // Don't use `s.Audio` in this test: it casts the output to RecordingAudio and would throw
        // with this device.
        using var s = new SettingsFixture(game: new TestGame(options: o => o with { Audio = new NoAudioDevice() }), globe: true);
        s.Tap(SettingsFixture.SoundSwitch);
        s.Tap(SettingsFixture.Choice(2));
        s.Tap(SettingsFixture.LanguageButton);
        s.Game.Host.Step(ManagerScript.music_fade_seconds);
        Assert.Equal((false, 2, 0), (ManagerScript.setting_se, ManagerScript.setting_music_song, ManagerScript.setting_lang));
        // The fallback of -1 is no valid setting, so a key that was never written can't pass for a
        // saved 0.
        Assert.Equal((0, 2, 0), (s.Prefs.GetInt("setting_se", -1), s.Prefs.GetInt("setting_music_song", -1), s.Prefs.GetInt("setting_lang", -1)));
        // The clip array counts from 0 and songs from 1, so song 2 is `bgm[1]`. The source holds
        // its clip even though the device ignores Play.
        Assert.Same(s.M.bgm[1], s.M.au_bgm.Clip);
    }
}
