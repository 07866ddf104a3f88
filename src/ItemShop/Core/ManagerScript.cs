using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>The main controller: start-up, the shared header, screen switching, header flashes and saves.</summary>
public partial class ManagerScript : Component
{
    public static readonly Color base_text_color = new(0.333f, 0.223f, 0.17f, 1);
    public static readonly Color coin_flash_color = Color.Yellow;
    public static readonly Color fame_flash_color = new(0.831f, 0.403f, 0.498f, 1);

    public SceneObject home = null!, studio = null!, adventurer = null!, order = null!, room = null!;
    public SceneObject setting = null!, resume = null!, home_ledger = null!, studio_ledger = null!, adventurer_ledger = null!, awards = null!;
    public Text text_coin = null!, text_fame = null!, text_day = null!, text_time = null!;
    public SceneObject main_button = null!;

    /// <summary>The cat's line over the main bar: why a button cannot act now.</summary>
    public GuideLine? guide_line;
    public SceneObject button_select = null!;
    public Button button_home = null!, button_studio = null!, button_adventurer = null!, button_order = null!, button_room = null!;
    public SceneObject update_effect = null!;
    public Canvas lossyScale_canvas = null!;
    public SceneObject home_button_put_all = null!, home_button_counter = null!, home_button_extension = null!;
    public Text today_coin_obj = null!, today_num_obj = null!;
    public AudioSource au = null!;
    public AudioClip coin_sound = null!, button_update_effect_sound = null!, button_push_sound = null!;
    public AudioSource au_bgm = null!;
    public AudioClip[] bgm = [];
    public bool save_check_flag;
    public bool pause_flag;

    /// <summary>The one live controller (the scene has exactly one manager object).</summary>
    public static ManagerScript? Instance { get; private set; }

    public override void Awake() => Instance = this;

    public override void Start()
    {
        SaveRegistry.Run(RestoreStep.Prime);
        var language = Object.GetComponent<LanguageScript>();
        if (Engine.Prefs.HasKey("save"))
        {
            DataLoad();
        }
        else
        {
            au.Volume = SeVolume();
            MusicStart();
            if (Engine.Device.IsJapanese)
            {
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
        TodayRollOver();
        save_check_flag = true;
        MakeItemSortList();
        PlaceAboveBanner(BannerMargin());
    }

    public override void Update(float deltaTime)
    {
        var now = Engine.Clock.Now;
        nowday = now.ToString("MM/dd", System.Globalization.CultureInfo.InvariantCulture);
        nowtime = now.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        text_coin.Value = NumberText.Of(coin);
        text_fame.Value = NumberText.Of(fame);
        text_day.Value = nowday;
        text_time.Value = nowtime;
        FeatureUnlockCheck();
        if (Scene.Input.BackReleased) BackKey();
        KeysUpdate();
    }

    /// <summary>The vertical room the bottom banner takes, in UI units.</summary>
    public float BannerMargin()
    {
        var device = Engine.Device;
        float k, h;
        if (device.Platform == DevicePlatform.Ios)
        {
            var points = Binder.getHeightDp();
            k = points > 0 ? device.ScreenHeight / points : 1;
            h = device.Model.Contains("iPad", StringComparison.Ordinal) ? 90 : 50;
        }
        else
        {
            var w = (int)(device.ScreenWidth * (160f / device.Dpi));
            k = device.Dpi / 160f;
            h = w >= 728 ? 90 : w >= 468 ? 60 : 50;
        }
        return k * h / lossyScale_canvas.Scale;
    }

    private void PlaceAboveBanner(float m)
    {
        main_button.Rect!.AnchoredPosition = new Vector2(0, m + 8);
        home_button_put_all.Rect!.AnchoredPosition = new Vector2(256, m + 136);
        home_button_counter.Rect!.AnchoredPosition = new Vector2(-256, m + 136);
        home_button_extension.Rect!.AnchoredPosition = new Vector2(-256, m + 136);
    }

    public void main_button_active(bool flag) => main_button.SetActive(flag);

    public bool button_adventurer_interactable() => button_adventurer.Interactable;

    // The unlock rules of the tavern, workshop and room buttons fill this, once the orders exist.

    public override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            if (pause_flag) return;
            pause_flag = true;
            if (save_check_flag)
            {
                DataSaveManagerScript();
                Engine.Prefs.Save();
            }
        }
        else if (pause_flag)
        {
            pause_flag = false;
            resume_active();
        }
    }

    public override void OnApplicationQuit()
    {
        if (save_check_flag) DataSaveManagerScript();
    }

    public override void OnDisable() => DataSaveManagerScript();

    public override void OnDestroy()
    {
        DataSaveManagerScript();
        if (Instance == this) Instance = null;
    }
}
