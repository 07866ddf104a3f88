/*
 * Drives the game from start-up to exit and gives the scene and other controllers one object to
 * call. The constructor builds the helpers, Awake publishes Instance, and Start either restores a
 * saved game or sets up a new one. Update then runs the header, unlock and key work each frame,
 * while pause, quit, disable and destroy store the state. Most other methods only forward to a
 * helper; the helpers get this controller, and with it the scene references, while the game's
 * figures and settings are static fields of the class.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// The main controller: start-up, the per-frame work every screen shares and the saves on pause, quit and hide.
/// Its jobs (screens, header, settings, music, unlocks, keys, saving) are classes of their own; the operations
/// the scene and the other controllers call stay here and hand over to them.
/// </summary>
public partial class ManagerScript : Component
{
    /// <summary>
    /// A header flash starts from and ends on this colour, not the text's own, so a coin or fame
    /// text given another colour would end up in this one.
    /// </summary>
    public static readonly Color base_text_color = new(0.333f, 0.223f, 0.17f, 1);
    public static readonly Color coin_flash_color = Color.Yellow;
    public static readonly Color fame_flash_color = new(0.831f, 0.403f, 0.498f, 1);
    /// <summary>
    /// Indexed by bar position, so it needs one entry for each button in BarButtons, in the same
    /// order.
    /// </summary>
    public static readonly float[] marker_x = [-256, -128, 0, 128, 256];
    public const int bgm_count = 3;

    /// <summary>Every change of the music glides over this long instead of cutting.</summary>
    public const float music_fade_seconds = 0.5f;

    /// <summary>
    /// The most coin a restored game starts with. Far beyond what play reaches, and far enough below the
    /// int's end that the rewards and sales that follow a damaged value never wrap it negative.
    /// </summary>
    public const int max_loaded_coin = 1_000_000_000;

    /// <summary>
    /// The scene must fill these references before Start. The null! only satisfies the compiler;
    /// one left unset fails where it is first used.
    /// </summary>
    public SceneObject home = null!, studio = null!, adventurer = null!, order = null!, room = null!;
    public SceneObject setting = null!, resume = null!, home_ledger = null!, studio_ledger = null!, adventurer_ledger = null!, awards = null!;
    public Text text_coin = null!, text_fame = null!, text_day = null!, text_time = null!;
    public SceneObject main_button = null!;

    /// <summary>The cat's line over the main bar: why a button cannot act now.</summary>
    public GuideLine? guide_line;
    /// <summary>
    /// The marker behind the current bar button; only its x changes, taken from marker_x.
    /// </summary>
    public SceneObject button_select = null!;
    public Button button_home = null!, button_studio = null!, button_adventurer = null!, button_order = null!, button_room = null!;
    /// <summary>
    /// Parent of the sparkle's pieces, which are found by name, glitter0 to glitter4.
    /// </summary>
    public SceneObject update_effect = null!;
    public Canvas lossyScale_canvas = null!;
    public SceneObject home_button_put_all = null!, home_button_counter = null!, home_button_extension = null!;
    public Text today_coin_obj = null!, today_num_obj = null!;
    /// <summary>
    /// Sound effects play here and music on au_bgm, so each volume and switch can act without
    /// touching the other.
    /// </summary>
    public AudioSource au = null!;
    public AudioClip coin_sound = null!, button_update_effect_sound = null!, button_push_sound = null!;
    /// <summary>
    /// May be missing: closing a window is then silent.
    /// </summary>
    public AudioClip? button_cancel_sound;
    public AudioSource au_bgm = null!;
    /// <summary>
    /// Song number n is bgm[n - 1], because song 0 means no music. Shop level 2 thus plays bgm[2],
    /// which is song 3. Playback checks the array's length, so with an empty array no track is
    /// started.
    /// </summary>
    public AudioClip[] bgm = [];
    /// <summary>
    /// OverAllOpen tests these with a null check, so it can be asked before the scene has filled
    /// them and then answers false.
    /// </summary>
    public SceneObject quit_dialog = null!, key_help = null!;

    /// <summary>Whether a window that stands over every screen (the quit question, the list of keys) is open.</summary>
    public bool OverAllOpen => quit_dialog?.ActiveSelf == true || key_help?.ActiveSelf == true;
    /// <summary>
    /// Start sets this after the restore or the new-game setup. Until then a pause or quit stores
    /// nothing, which keeps half-restored values from replacing the saved game.
    /// </summary>
    public bool save_check_flag;
    /// <summary>
    /// True from a pause until the return from it, so repeated pause calls store once and a return
    /// without a pause changes no screen.
    /// </summary>
    public bool pause_flag;

    public SwitchPicture setting_se_button = null!;
    public SwitchPicture setting_music_button_basic = null!;
    public SceneObject setting_music_button_advanced_p = null!;
    /// <summary>
    /// Optional; shown only while the player does not own the globe.
    /// </summary>
    public SceneObject? setting_music_hint;
    /// <summary>
    /// The index is the song number: element 0 is the button for no music, element 1 the first
    /// track.
    /// </summary>
    public SwitchPicture[] setting_music_button_advanced = [];
    public LocalizedText setting_lang_button = null!;
    public Button button_moreapps = null!;
    public Slider setting_se_volume_slider = null!, setting_music_volume_slider = null!;
    public Text setting_se_volume_text = null!, setting_music_volume_text = null!;

    /// <summary>The host of the more-apps page; a setting of the build unless the scene is given another.</summary>
    public string moreapps_host = MoreAppsPage.BuildHost;

    private readonly ScreenNavigation _screens;
    private readonly Header _header;
    private readonly BannerPlacement _banner;
    private readonly BackgroundMusic _music;
    private readonly SettingsPanel _settings;
    private readonly FeatureUnlocks _unlocks;
    private readonly BackKey _back;
    private readonly KeyShortcuts _keys;
    private readonly GameSave _save;

    /// <summary>
    /// Runs before the scene references are set, so a helper's constructor may keep the controller
    /// but must not use its scene fields yet.
    /// </summary>
    public ManagerScript()
    {
        _screens = new ScreenNavigation(this);
        _header = new Header(this);
        _banner = new BannerPlacement(this);
        _music = new BackgroundMusic(this);
        // The settings helper receives the music helper, and the save helper receives the settings
        // helper. Building them in another order would hand over null.
        _settings = new SettingsPanel(this, _music);
        _unlocks = new FeatureUnlocks(this);
        _back = new BackKey(this);
        _keys = new KeyShortcuts(this);
        _save = new GameSave(this, _settings);
    }

    /// <summary>The one live controller (the scene has exactly one manager object).</summary>
    public static ManagerScript? Instance { get; private set; }

    /// <summary>
    /// Set in Awake so that Instance is there when Start applies the language, which refreshes
    /// today's texts through it.
    /// </summary>
    public override void Awake() => Instance = this;

    public override void Start()
    {
        // Runs for saved and new games alike, before any value is read or any screen shown.
        SaveRegistry.Run(RestoreStep.Prime);
        var language = Object.GetComponent<LanguageScript>();
        // The presence of this key alone decides between restoring and starting anew; its value is
        // not looked at.
        if (Engine.Prefs.HasKey("save"))
        {
            DataLoad();
        }
        else
        {
            // A new game has no stored settings to apply, so the initial ones from ResetState are
            // put into effect here.
            au.Volume = SettingsPanel.SeVolume();
            MusicStart();
            if (Engine.Device.IsJapanese)
            {
                // Assigned before the language is applied, because today's texts are composed from
                // setting_lang during that call.
                setting_lang = 0;
                language?.LanguageJa();
            }
            else
            {
                setting_lang = 1;
                language?.LanguageEn();
            }
            home_active();
        }
        // Must follow the restore, since it compares the restored date with today. Figures stored
        // yesterday go back to zero, those stored earlier today stay; a new game's initial date
        // always counts as another day.
        TodayRollOver();
        save_check_flag = true;
        // Fills the list that ResetState left empty, so the display order exists before the first
        // Update.
        MakeItemSortList();
        _banner.PlaceAboveBanner();
    }

    public override void Update(float deltaTime)
    {
        _header.Refresh();
        _unlocks.FeatureUnlockCheck();
        if (Scene.Input.BackReleased) _back.Released();
        _keys.Update();
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            if (pause_flag) return;
            pause_flag = true;
            if (save_check_flag)
            {
                DataSaveManagerScript();
                // Comes after the state has been handed to Prefs, so that this save includes it.
                Engine.Prefs.Save();
            }
        }
        else if (pause_flag)
        {
            pause_flag = false;
            // Chooses between the adventurer screen, the return summary and the shop floor, as at
            // the end of a restore.
            resume_active();
        }
    }

    public override void OnApplicationQuit()
    {
        if (save_check_flag) DataSaveManagerScript();
    }

    /// <summary>
    /// Quitting, disabling and destroying can each store in turn, so storing the same state again
    /// must do no harm.
    /// </summary>
    public override void OnDisable() => DataSaveManagerScript();

    public override void OnDestroy()
    {
        DataSaveManagerScript();
        // Clears the reference only if it is still this controller; a newer one that has already
        // run Awake keeps its place.
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Shows or hides the bar alone; the next screen switch sets it again.
    /// </summary>
    public void main_button_active(bool flag) => main_button.SetActive(flag);

    public bool button_adventurer_interactable() => button_adventurer.Interactable;

    /// <summary>The main bar's five buttons, left to right.</summary>
    internal Button[] BarButtons() => [button_home, button_studio, button_adventurer, button_order, button_room];

    // Screens and the main bar.
    public void home_active() => _screens.home_active();
    public void studio_active() => _screens.studio_active();
    public void adventurer_active() => _screens.adventurer_active();
    public void order_active() => _screens.order_active();
    public void room_active() => _screens.room_active();
    public void setting_active() => _screens.setting_active();
    public void home_ledger_active() => _screens.home_ledger_active();
    public void studio_ledger_active() => _screens.studio_ledger_active();
    public void adventurer_ledger_active() => _screens.adventurer_ledger_active();
    public void home_awards_active() => _screens.home_awards_active();
    public void extension_active() => _screens.extension_active();
    public void ButtonHomePush() => _screens.ButtonHomePush();
    public void ButtonStudioPush() => _screens.ButtonStudioPush();
    public void ButtonAdventurerPush() => _screens.ButtonAdventurerPush();
    public void ButtonOrderPush() => _screens.ButtonOrderPush();
    public void ButtonRoomPush() => _screens.ButtonRoomPush();
    public void ButtonSettingPush() => _screens.ButtonSettingPush();
    public void ButtonHomeLedgerPush() => _screens.ButtonHomeLedgerPush();
    public void ButtonStudioLedgerPush() => _screens.ButtonStudioLedgerPush();
    public void ButtonAdventurerLedgerPush() => _screens.ButtonAdventurerLedgerPush();
    public void ButtonAwardsPush() => _screens.ButtonAwardsPush();
    public void resume_active() => _screens.resume_active();

    // The header.
    public void button_update_effect(Vector3 pos) => _header.button_update_effect(pos);
    public void coin_add_performance() => _header.coin_add_performance();
    public void fame_add_performance() => _header.fame_add_performance();
    /// <summary>
    /// The coin flash calls this with each colour step of its tween; the fame flash uses the next
    /// method the same way.
    /// </summary>
    public void CoinTextUpdateColor(Color color) => text_coin.Color = color;
    public void FameTextUpdateColor(Color color) => text_fame.Color = color;
    public void TodayDataUpdate() => _header.TodayDataUpdate();
    public float BannerMargin() => _banner.BannerMargin();
    public float BannerRoom() => _banner.BannerRoom();

    // The settings screen and the music.
    public void setting_se_change() => _settings.setting_se_change();
    public void setting_music_change() => _settings.setting_music_change();
    public void setting_music_change_advanced(int select_id) => _settings.setting_music_change_advanced(select_id);
    public void setting_lang_change() => _settings.setting_lang_change();
    public void setting_se_volume_change(float volume) => _settings.setting_se_volume_change(volume);
    public void setting_music_volume_change(float volume) => _settings.setting_music_volume_change(volume);
    public void setting_volume_release(bool soundEffects) => _settings.setting_volume_release(soundEffects);
    public void MoreAppsClick() => _settings.MoreAppsClick();
    public void setting_refresh() => _settings.setting_refresh();
    public void MusicStart() => _music.MusicStart();
    /// <summary>
    /// The level counts from 0 while songs count from 1: growing to level 1 glides to bgm[1] and
    /// normally records song 2. With the globe owned and the music off, song 0 is recorded instead.
    /// </summary>
    public void ShopGrewMusic(int level) => _music.ShopGrewMusic(level);

    // The unlocks and the keys.
    public void FeatureUnlockRestore() => _unlocks.FeatureUnlockRestore();
    public void ButtonQuitYesPush() => _back.ButtonQuitYesPush();
    public void ButtonQuitNoPush() => _back.ButtonQuitNoPush();
    public void ButtonKeyHelpClosePush() => _keys.ButtonKeyHelpClosePush();

    // Saving and restoring.
    public void DataSaveManagerScript() => _save.DataSaveManagerScript();
    public void DataSaveOrderScript() => _save.DataSaveOrderScript();
    public void DataSaveHomeScript() => _save.DataSaveHomeScript();
    public void DataSaveAdventurerScript() => _save.DataSaveAdventurerScript();
    public void DataSaveRoomScript() => _save.DataSaveRoomScript();
    public void DataLoad() => _save.DataLoad();
}
