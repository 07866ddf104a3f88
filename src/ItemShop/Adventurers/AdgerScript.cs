using System.Globalization;
using ItemShop.Ads;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>
/// The peddler Adgar. He sits in the tavern once the shop is known (fame above 30) whenever a video can be
/// shown, except for four hours after a chest was opened. For a watched video he lets the player open one
/// of three chests. The video's outcome arrives as flags; everything it causes happens in his own frame,
/// so a reward earned just before the game closed is handed out on the next start.
/// </summary>
public sealed partial class AdgerScript : Component, IVideoCaller
{
    public const int min_fame = 31;

    public TimeSpan ad_interval = TimeSpan.FromHours(4);

    // Scene parts, set by the scene builder.
    public SceneObject ad_on_obj = null!, ad_off_obj = null!, adger_message = null!, adger_get_window = null!;
    public Button[] chest = [];
    public SceneObject adger_opne_bg = null!;
    public Text chest_open_message = null!;
    public Button button_itemget = null!;
    public string recipe_base = "";
    public Dictionary<string, string> item_sprites = new(StringComparer.Ordinal);
    public SceneObject paperparticle = null!;
    public AdventurerScript adventure = null!;
    public AudioSource au = null!, au_bgm = null!;
    public AudioClip completed_sound = null!, button_push_sound = null!;

    public int video_call_type => AdRewardScript.call_peddler;

    private DateTime _lastSeen;
    private bool _rewardOpen;
    private float _musicVolume = 1;

    private AdRewardScript? Video => Object.GetComponent<AdRewardScript>();

    private bool VideoLoaded => Video?.IsLoaded() == true;

    private static bool English => ManagerScript.setting_lang != 0;

    /// <summary>Made with the manager object: none of his windows is open.</summary>
    public override void Awake()
    {
        adger_message.SetActive(false);
        adger_get_window.SetActive(false);
        paperparticle.SetActive(false);
        ResetChests();
    }

    /// <summary>Present when a video is loaded, fame is above 30 and it is not within four hours after an opening.</summary>
    public static bool Present(bool videoLoaded, int fame, DateTime adgertime, TimeSpan interval, DateTime now) =>
        videoLoaded && fame >= min_fame && !VisitorClock.Within(adgertime, interval, now);

    /// <summary>He is in the tavern, or what he leaves in his place stands there. While a reward is owed he stays
    /// by his chests, whether or not the next video has loaded yet.</summary>
    public void Adgercheck()
    {
        var present = ManagerScript.adger_ad_rewarded
            || Present(VideoLoaded, ManagerScript.fame, ManagerScript.adgertime, ad_interval, Engine.Clock.Now);
        if (ad_on_obj.ActiveSelf != present) ad_on_obj.SetActive(present);
        if (ad_off_obj.ActiveSelf == present) ad_off_obj.SetActive(!present);
    }

    /// <summary>A tap on him: his offer, if a video can be shown.</summary>
    public void AdgerMessageShow(SceneObject obj)
    {
        if (!VideoLoaded) return;
        adventure.CloseForVisitor();
        adventure.soothsayer?.HideMessage();
        adger_message.SetActive(true);
        adventure.CameraTo(obj);
        au.PlayOneShot(button_push_sound);
    }

    /// <summary>A tap on his covered cart: the cat says he is away, and when he comes back if that is known.</summary>
    public void CartTell()
    {
        au.PlayOneShot(button_push_sound);
        ManagerScript.Instance?.guide_line?.Say(CartLine(English, Engine.Clock.Now));
    }

    public string CartLine(bool english, DateTime now)
    {
        if (ManagerScript.fame < min_fame)
            return english ? "Adgar the peddler will come by once your shop is better known." : "お店がもっと有名になったら、行商人のアドガーがやって来るよ。";
        if (!VisitorClock.Within(ManagerScript.adgertime, ad_interval, now))
            return english ? "Adgar is out on his rounds. He'll be back another time." : "アドガーは出かけているよ。またそのうち戻ってくるよ。";
        var back = CalendarTime.Add(ManagerScript.adgertime, ad_interval).ToString("HH:mm", CultureInfo.InvariantCulture);
        return english
            ? string.Format(CultureInfo.InvariantCulture, "Adgar is away selling. He'll be back around {0}.", back)
            : string.Format(CultureInfo.InvariantCulture, "アドガーは行商の旅に出ているよ。{0}ごろ戻ってくるよ。", back);
    }

    /// <summary>The offer's video button: fresh chests, then the video.</summary>
    public void AdShow()
    {
        ResetChests();
        if (Video is { } video && video.IsLoaded())
        {
            ManagerScript.adger_ad_view = true;
            ManagerScript.adger_ad_rewarded = false;
            _rewardOpen = true;
            _musicVolume = au_bgm.Volume;
            au_bgm.Volume = 0;
            video.Show(video_call_type);
        }
        paperparticle.SetActive(false);
        au.PlayOneShot(button_push_sound);
    }

    /// <summary>The video earned its reward. One reward per showing: a late or repeated event earns nothing.</summary>
    public void VideoRewarded()
    {
        if (!_rewardOpen) return;
        _rewardOpen = false;
        ManagerScript.adger_ad_rewarded = true;
    }

    public void VideoClosed()
    {
        ManagerScript.adger_ad_close = true;
        ManagerScript.adger_ad_view = false;
    }

    public override void Update(float deltaTime)
    {
        var now = Engine.Clock.Now;
        ManagerScript.adgertime = VisitorClock.Follow(ManagerScript.adgertime, _lastSeen, now);
        _lastSeen = now;
        if (ManagerScript.adger_ad_close)
        {
            ButtonAdgerClosePush();
            ManagerScript.adger_ad_close = false;
            if (ManagerScript.setting_music) au_bgm.Volume = _musicVolume;
            Adgercheck();
        }
        if (ManagerScript.adger_ad_rewarded && !adger_get_window.ActiveSelf)
        {
            ResetChests();
            adger_get_window.SetActive(true);
            ManagerScript.adger_ad_view = false;
            // The earned reward is kept from this moment, should the game end before a chest is opened.
            ManagerScript.Instance?.DataSaveManagerScript();
        }
        if (adger_get_window.ActiveSelf && ManagerScript.adger_ad_rewarded) ManagerScript.Instance?.main_button_active(false);
        // He comes and goes on time while the tavern is watched, but never while one of his windows is open.
        if (adventure.Shown && !adger_message.ActiveSelf && !adger_get_window.ActiveSelf && !ManagerScript.adger_ad_view) Adgercheck();
    }

    /// <summary>The offer closes and the camera glides back.</summary>
    public void ButtonAdgerClosePush()
    {
        if (!adger_message.ActiveSelf) return;
        adger_message.SetActive(false);
        adventure.CameraTweenHome();
    }

    /// <summary>The chest window's button: the window and the confetti go.</summary>
    public void AdgerItemGet()
    {
        adger_get_window.SetActive(false);
        paperparticle.SetActive(false);
    }

    public void AdgerItemGetSound() => au.PlayOneShot(button_push_sound);

    /// <summary>His offer goes without moving the camera (another window takes its place).</summary>
    public void HideMessage() => adger_message.SetActive(false);
}
