using System.Globalization;
using ItemShop.Platform;
using static ItemShop.Core.ManagerScript;

namespace ItemShop.Core;

/// <summary>
/// The settings screen: sound effects, music, the music choice the globe unlocks, language, volumes and the
/// link to the maker's other apps. Every change is saved at once.
/// </summary>
internal sealed class SettingsPanel(ManagerScript m, BackgroundMusic music)
{
    public void setting_se_change()
    {
        setting_se = !setting_se;
        m.setting_se_button.Show(setting_se);
        m.au.Volume = SeVolume();
        // After the change, so switching off is silent.
        m.au.PlayOneShot(m.button_push_sound);
        m.DataSaveManagerScript();
    }

    public void setting_music_change()
    {
        if (setting_music)
        {
            setting_music = false;
            setting_music_song = 0;
        }
        else
        {
            setting_music = true;
            setting_music_song = music.ShopLevel() + 1;
            // A game started with music off has nothing playing: switching on starts the music of the size.
            if (!m.au_bgm.IsPlaying && m.bgm.Length > 0)
            {
                m.au_bgm.Clip = music.SizeTrack();
                m.au_bgm.Play();
            }
        }
        m.setting_music_button_basic.Show(setting_music);
        // Otherwise only the volume: a track that plays goes on as it is.
        m.au_bgm.FadeTo(MusicVolume(), music_fade_seconds);
        m.au.PlayOneShot(m.button_push_sound);
        m.DataSaveManagerScript();
    }

    /// <summary>Music-choice button <paramref name="select_id"/>: 0 = no music, 1..3 = that track from its start.</summary>
    public void setting_music_change_advanced(int select_id)
    {
        if (select_id == 0)
        {
            setting_music = false;
            setting_music_song = 0;
            m.au_bgm.FadeTo(0, music_fade_seconds);
        }
        else if (select_id >= 1 && select_id <= m.bgm.Length)
        {
            setting_music = true;
            setting_music_song = select_id;
            m.au_bgm.PlayFaded(m.bgm[select_id - 1], MusicVolume(), music_fade_seconds);
        }
        else
        {
            m.au.PlayOneShot(m.button_push_sound);
            m.DataSaveManagerScript();
            return;
        }
        for (var i = 0; i < m.setting_music_button_advanced.Length; i++)
            m.setting_music_button_advanced[i].Show(i == select_id);
        m.au.PlayOneShot(m.button_push_sound);
        m.DataSaveManagerScript();
    }

    public void setting_lang_change()
    {
        var language = m.Object.GetComponent<LanguageScript>();
        if (setting_lang != 0)
        {
            setting_lang = 0;
            language?.LanguageJa();
        }
        else
        {
            setting_lang = 1;
            language?.LanguageEn();
        }
        m.au.PlayOneShot(m.button_push_sound);
        // Handed-over orders are settled now; every list shows the new language when next shown.
        m.Object.GetComponent<IOrderBook>()?.OrderlistUpdate();
        m.DataSaveManagerScript();
    }

    /// <summary>The sound-effect slider moved: heard at once, saved when let go.</summary>
    public void setting_se_volume_change(float volume)
    {
        setting_se_volume = Percent(volume);
        m.au.Volume = SeVolume();
        VolumeRefresh();
    }

    public void setting_music_volume_change(float volume)
    {
        setting_music_volume = Percent(volume);
        m.au_bgm.FadeTo(MusicVolume(), 0);
        VolumeRefresh();
    }

    /// <summary>A slider let go: the setting is saved; the sound-effect one clicks at its new loudness.</summary>
    public void setting_volume_release(bool soundEffects)
    {
        if (soundEffects) m.au.PlayOneShot(m.button_push_sound);
        m.DataSaveManagerScript();
    }

    public void MoreAppsClick()
    {
        m.au.PlayOneShot(m.button_push_sound);
        var address = MoreAppsPage.Address(m.moreapps_host, setting_lang);
        if (address == null)
            Engine.Log.Log("More apps: this build names no http(s) page to open");
        else if (!Engine.Device.OpenUrl(address))
            Engine.Log.Log("More apps: no browser could be started for " + address);
    }

    /// <summary>The settings screen shows the settings as they are; the globe swaps the music switch for the choice.</summary>
    public void setting_refresh()
    {
        m.setting_se_button.Show(setting_se);
        var globe = RoomItem.Owned(RoomItem.Globe);
        m.setting_music_button_basic.Object.SetActive(!globe);
        m.setting_music_button_advanced_p.SetActive(globe);
        m.setting_music_hint?.SetActive(!globe);
        if (globe)
        {
            for (var i = 0; i < m.setting_music_button_advanced.Length; i++)
                m.setting_music_button_advanced[i].Show(i == setting_music_song);
        }
        else
        {
            m.setting_music_button_basic.Show(setting_music);
        }
        m.setting_lang_button.Apply(setting_lang);
        m.button_moreapps.Interactable = MoreAppsPage.Address(m.moreapps_host, setting_lang) != null;
        VolumeRefresh();
    }

    /// <summary>Before <see cref="RestoreStep.Settings"/>: the sound-effect volume, and the sound and language buttons show the settings.</summary>
    public void Restore()
    {
        m.au.Volume = SeVolume();
        m.setting_se_button.Show(setting_se);
        m.setting_lang_button.Apply(setting_lang);
    }

    private void VolumeRefresh()
    {
        m.setting_se_volume_slider.Value = setting_se_volume;
        m.setting_music_volume_slider.Value = setting_music_volume;
        m.setting_se_volume_text.Value = PercentText(setting_se_volume);
        m.setting_music_volume_text.Value = PercentText(setting_music_volume);
    }

    /// <summary>How loud the sound effects are: the slider's volume, or silence while the switch is off.</summary>
    public static float SeVolume() => setting_se ? setting_se_volume : 0;

    public static float MusicVolume() => setting_music ? setting_music_volume : 0;

    /// <summary>Whole percents, so the saved value and the label agree.</summary>
    private static float Percent(float v) => float.IsFinite(v) ? MathF.Round(Math.Clamp(v, 0, 1) * 100) / 100 : 0;

    private static string PercentText(float v) => ((int)MathF.Round(v * 100)).ToString(CultureInfo.InvariantCulture) + "%";
}
