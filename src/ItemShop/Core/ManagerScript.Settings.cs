using System.Globalization;
using ItemShop.Platform;

namespace ItemShop.Core;

// The settings screen: sound effects, music, the music choice the globe unlocks, language, volumes and
// the link to the maker's other apps. Every change is saved at once.
public partial class ManagerScript
{
    public SwitchPicture setting_se_button = null!;
    public SwitchPicture setting_music_button_basic = null!;
    public SceneObject setting_music_button_advanced_p = null!;
    public SceneObject? setting_music_hint;
    public SwitchPicture[] setting_music_button_advanced = [];
    public LocalizedText setting_lang_button = null!;
    public Button button_moreapps = null!;
    public Slider setting_se_volume_slider = null!, setting_music_volume_slider = null!;
    public Text setting_se_volume_text = null!, setting_music_volume_text = null!;

    /// <summary>The host of the more-apps page; a setting of the build unless the scene is given another.</summary>
    public string moreapps_host = MoreAppsPage.BuildHost;

    public void setting_se_change()
    {
        setting_se = !setting_se;
        setting_se_button.Show(setting_se);
        au.Volume = SeVolume();
        // After the change, so switching off is silent.
        au.PlayOneShot(button_push_sound);
        DataSaveManagerScript();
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
            setting_music_song = ShopLevel() + 1;
            // A game started with music off has nothing playing: switching on starts the music of the size.
            if (!au_bgm.IsPlaying && bgm.Length > 0)
            {
                au_bgm.Clip = bgm[Math.Min(ShopLevel(), bgm.Length - 1)];
                au_bgm.Play();
            }
        }
        setting_music_button_basic.Show(setting_music);
        // Otherwise only the volume: a track that plays goes on as it is.
        au_bgm.FadeTo(MusicVolume(), music_fade_seconds);
        au.PlayOneShot(button_push_sound);
        DataSaveManagerScript();
    }

    /// <summary>Music-choice button <paramref name="select_id"/>: 0 = no music, 1..3 = that track from its start.</summary>
    public void setting_music_change_advanced(int select_id)
    {
        if (select_id == 0)
        {
            setting_music = false;
            setting_music_song = 0;
            au_bgm.FadeTo(0, music_fade_seconds);
        }
        else if (select_id >= 1 && select_id <= bgm.Length)
        {
            setting_music = true;
            setting_music_song = select_id;
            au_bgm.PlayFaded(bgm[select_id - 1], MusicVolume(), music_fade_seconds);
        }
        else
        {
            au.PlayOneShot(button_push_sound);
            DataSaveManagerScript();
            return;
        }
        for (var i = 0; i < setting_music_button_advanced.Length; i++)
            setting_music_button_advanced[i].Show(i == select_id);
        au.PlayOneShot(button_push_sound);
        DataSaveManagerScript();
    }

    public void setting_lang_change()
    {
        var language = Object.GetComponent<LanguageScript>();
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
        au.PlayOneShot(button_push_sound);
        // Handed-over orders are settled now; every list shows the new language when next shown.
        Object.GetComponent<IOrderBook>()?.OrderlistUpdate();
        DataSaveManagerScript();
    }

    /// <summary>The sound-effect slider moved: heard at once, saved when let go.</summary>
    public void setting_se_volume_change(float volume)
    {
        setting_se_volume = Percent(volume);
        au.Volume = SeVolume();
        VolumeRefresh();
    }

    public void setting_music_volume_change(float volume)
    {
        setting_music_volume = Percent(volume);
        au_bgm.FadeTo(MusicVolume(), 0);
        VolumeRefresh();
    }

    /// <summary>A slider let go: the setting is saved; the sound-effect one clicks at its new loudness.</summary>
    public void setting_volume_release(bool soundEffects)
    {
        if (soundEffects) au.PlayOneShot(button_push_sound);
        DataSaveManagerScript();
    }

    public void MoreAppsClick()
    {
        au.PlayOneShot(button_push_sound);
        var address = MoreAppsPage.Address(moreapps_host, setting_lang);
        if (address == null)
            Engine.Log.Log("More apps: this build names no http(s) page to open");
        else if (!Engine.Device.OpenUrl(address))
            Engine.Log.Log("More apps: no browser could be started for " + address);
    }

    /// <summary>The settings screen shows the settings as they are; the globe swaps the music switch for the choice.</summary>
    public void setting_refresh()
    {
        setting_se_button.Show(setting_se);
        var globe = RoomItem.Owned(RoomItem.Globe);
        setting_music_button_basic.Object.SetActive(!globe);
        setting_music_button_advanced_p.SetActive(globe);
        setting_music_hint?.SetActive(!globe);
        if (globe)
        {
            for (var i = 0; i < setting_music_button_advanced.Length; i++)
                setting_music_button_advanced[i].Show(i == setting_music_song);
        }
        else
        {
            setting_music_button_basic.Show(setting_music);
        }
        setting_lang_button.Apply(setting_lang);
        button_moreapps.Interactable = MoreAppsPage.Address(moreapps_host, setting_lang) != null;
        VolumeRefresh();
    }

    private void VolumeRefresh()
    {
        setting_se_volume_slider.Value = setting_se_volume;
        setting_music_volume_slider.Value = setting_music_volume;
        setting_se_volume_text.Value = PercentText(setting_se_volume);
        setting_music_volume_text.Value = PercentText(setting_music_volume);
    }

    private float SeVolume() => setting_se ? setting_se_volume : 0;

    private float MusicVolume() => setting_music ? setting_music_volume : 0;

    /// <summary>Whole percents, so the saved value and the label agree.</summary>
    private static float Percent(float v) => float.IsFinite(v) ? MathF.Round(Math.Clamp(v, 0, 1) * 100) / 100 : 0;

    private static string PercentText(float v) => ((int)MathF.Round(v * 100)).ToString(CultureInfo.InvariantCulture) + "%";
}
