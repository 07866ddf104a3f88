using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

/// <summary>A first start with the settings screen opened from the shop floor's button, as a player would.</summary>
public sealed class SettingsFixture : IDisposable
{
    public const string SoundSwitch = "**/setting/**/setting_se_button";
    public const string MusicSwitch = "**/setting/**/setting_music_button_basic";
    public const string LanguageButton = "**/setting/**/setting_lang_button";
    public const string MoreApps = "**/setting/**/button_moreapps";

    public SettingsFixture(string lang = "en", bool globe = false, TestGame? game = null)
    {
        Game = game ?? new TestGame(lang);
        if (globe)
        {
            // Bought, as the room's purchase would leave it: owned and saved.
            ManagerScript.room_item_data[RoomItem.Globe].state = 1;
            M.DataSaveRoomScript();
        }
        Open();
    }

    public TestGame Game { get; }
    public ManagerScript M => Game.Host.Manager;
    public RecordingAudio Audio => (RecordingAudio)Game.Host.Audio;
    public PreferencesStore Prefs => Game.Host.Prefs;

    /// <summary>Opens the settings from the shop floor (from the return summary first, after a restart).</summary>
    public void Open()
    {
        if (M.setting.ActiveSelf) Game.Host.Tap("**/setting/button_back");
        if (M.resume.ActiveSelf) Game.Host.Tap("**/resume/button_resume_home");
        Game.Host.Tap("**/home/button_setting");
    }

    public static string Choice(int i) => "**/setting/**/setting_music_button_advanced" + i;

    public void Tap(string path) => Game.Host.Tap(path);

    public string Text(string path) => Game.Host.Find(path)!.GetRequired<Text>().Value;

    /// <summary>Which look the switch shows, checked against the objects drawn, not only its flag.</summary>
    public bool On(string path)
    {
        var look = Game.Host.Find(path)!.GetRequired<SwitchPicture>();
        Assert.True(look.on!.ActiveSelf == look.IsOn && look.off!.ActiveSelf == !look.IsOn, $"{path} shows exactly one of its two looks");
        return look.IsOn;
    }

    public void Dispose() => Game.Dispose();
}
