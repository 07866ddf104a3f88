using System.Numerics;
using ItemShop.Ads;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>
/// The soothsayer. From fame 80 she sits in the tavern and, for a flat fee or a watched video, calls every
/// adventurer who is away back at once, each with the full draw of a normal return. Her video is offered
/// at most once per three hours, counted from its start. The video's outcome arrives as flags that her own
/// frame acts on, also on the next start when the game closed in between.
/// </summary>
public sealed class SoothsayerScript : Component, IVideoCaller
{
    public const int min_fame = 80;

    public int paycoin = 30000;
    public TimeSpan ad_interval = TimeSpan.FromHours(3);

    /// <summary>What the open window offers: 0 nothing (nobody away), 1 pay or watch, 2 pay only.</summary>
    public int soothsayer_state;

    // Scene parts, set by the scene builder.
    public SceneObject soothsayer_obj = null!, soothsayer_message = null!, soothsayerparticle = null!;
    public Text message_text = null!;
    public Button button_soothsayer_pay = null!, button_soothsayer_show = null!;
    public AdventurerScript adventure = null!;
    public AudioSource au = null!, au_bgm = null!;
    public AudioClip completed_sound = null!, button_push_sound = null!;

    public static readonly Vector3 pay_alone = new(0, -4.5f, 0);
    public static readonly Vector3 pay_beside_video = new(-112, -4.5f, 0);

    /// <summary>The band the buttons take at the window's foot: with nothing to offer the window ends under her words.</summary>
    public const float button_band = 100;

    private (Vector2 Size, Vector2 Position, Vector2 Words)? _built;

    public int video_call_type => AdRewardScript.call_soothsayer;

    private DateTime _lastSeen;
    private bool _rewardOpen;
    private float _musicVolume = 1;

    private AdRewardScript? Video => Object.GetComponent<AdRewardScript>();

    private static bool English => ManagerScript.setting_lang != 0;

    private string Fee => NumberText.Coin(paycoin, ManagerScript.setting_lang);

    public override void Awake()
    {
        soothsayer_state = 0;
        soothsayerparticle.SetActive(false);
        soothsayer_message.SetActive(false);
    }

    /// <summary>Her video is held back while none is loaded and within three hours after the last one began.</summary>
    public static bool VideoOffered(bool videoLoaded, DateTime soothsayertime, TimeSpan interval, DateTime now) =>
        videoLoaded && !VisitorClock.Within(soothsayertime, interval, now);

    public override void Update(float deltaTime)
    {
        var now = Engine.Clock.Now;
        ManagerScript.soothsayertime = VisitorClock.Follow(ManagerScript.soothsayertime, _lastSeen, now);
        _lastSeen = now;
        var present = ManagerScript.fame >= min_fame;
        if (soothsayer_obj.ActiveSelf != present) soothsayer_obj.SetActive(present);
        if (ManagerScript.soothsayer_ad_close)
        {
            ButtonSoothsayerClosePush();
            ManagerScript.soothsayer_ad_close = false;
            if (ManagerScript.setting_music) au_bgm.Volume = _musicVolume;
            adventure.adger?.Adgercheck();
        }
        if (ManagerScript.soothsayer_ad_rewarded)
        {
            // Cleared first, so the recall's own saves already keep the spent reward.
            ManagerScript.soothsayer_ad_rewarded = false;
            ComebackAdventure();
        }
    }

    /// <summary>A tap on her: what she offers depends on who is away, the coin and her video.</summary>
    public void SoothsayerMessageShow(SceneObject obj)
    {
        adventure.CloseForVisitor();
        adventure.adger?.HideMessage();
        soothsayer_message.SetActive(true);
        adventure.CameraTo(obj);
        au.PlayOneShot(button_push_sound);

        if (AdventurerScript.AwayCount() == 0)
            Offer(0, English
                ? "I can use my power to instantly bring back anyone currently sent out, but it looks like all the adventurers are already here."
                : "私の能力で遠くにいるものを即座に呼び戻すことが可能だよ。\nしかし冒険者はすでにみんな帰ってきているようだよ。");
        else if (!VideoOffered(Video?.IsLoaded() == true, ManagerScript.soothsayertime, ad_interval, Engine.Clock.Now))
            Offer(2, English
                ? "You want to pay " + Fee + " to bring back all the adventurers currently out on a mission?"
                : Fee + "を支払って、現在冒険中の冒険者達を一瞬で帰すかい？");
        else
            Offer(1, English
                ? "You can pay " + Fee + ", or watch a video ad to bring back the adventurers currently out on a mission. What'll it be?"
                : Fee + "を支払うか、動画広告を視聴するかのどちらかをして、現在冒険中の冒険者達を一瞬で帰すかい？");
        button_soothsayer_pay.Interactable = soothsayer_state == 0 || ManagerScript.coin >= paycoin;
    }

    /// <summary>The words for <paramref name="state"/> and its buttons: pay alone or beside the video, or neither.</summary>
    private void Offer(int state, string text)
    {
        soothsayer_state = state;
        message_text.Value = text;
        button_soothsayer_pay.Object.SetActive(state != 0);
        button_soothsayer_pay.Transform.LocalPosition = state == 1 ? pay_beside_video : pay_alone;
        button_soothsayer_show.Object.SetActive(state == 1);
        Fit(buttons: state != 0);
    }

    /// <summary>Shrinks the window from below by the button band when it has no buttons; its top stays.</summary>
    private void Fit(bool buttons)
    {
        if (soothsayer_message.Rect is not { } window || message_text.Object.Rect is not { } words) return;
        _built ??= (window.SizeDelta, window.AnchoredPosition, words.AnchoredPosition);
        var (size, position, at) = _built.Value;
        var cut = buttons ? 0 : button_band;
        window.SizeDelta = size - new Vector2(0, cut);
        window.AnchoredPosition = position + new Vector2(0, cut * (1 - window.Pivot.Y));
        // The words come down a little, to the middle of the space under the name tag.
        words.AnchoredPosition = at - new Vector2(0, cut * 0.7f);
    }

    /// <summary>Why the pay button cannot bring anyone back: the coin short of the fee.</summary>
    public string? PayRefusal(int lang) => RefusalLines.CoinShortOf(paycoin, lang);

    /// <summary>The pay button: her fee is paid and everyone away comes back; with nobody away nothing is charged.</summary>
    [DesignName("PayCoin")]
    public void PayRecallFee()
    {
        soothsayerparticle.SetActive(false);
        au.PlayOneShot(button_push_sound);
        if (AdventurerScript.AwayCount() > 0)
        {
            if (ManagerScript.coin < paycoin)
            {
                Refusal.On(button_soothsayer_pay)?.Refuse();
                return;
            }
            ManagerScript.coin -= paycoin;
            ComebackAdventure();
        }
        else
        {
            Offer(0, English ? "Looks like all the adventurers are back already." : "冒険者はすでにみんな帰ってきているようだよ。");
        }
    }

    /// <summary>The video button: the three hours count from here, watched to the end or not.</summary>
    public void AdShow()
    {
        if (Video is { } video && video.IsLoaded())
        {
            ManagerScript.soothsayer_ad_rewarded = false;
            _rewardOpen = true;
            _musicVolume = au_bgm.Volume;
            au_bgm.Volume = 0;
            ManagerScript.soothsayertime = Engine.Clock.Now;
            ManagerScript.Instance?.DataSaveManagerScript();
            video.Show(video_call_type);
        }
        soothsayerparticle.SetActive(false);
        au.PlayOneShot(button_push_sound);
    }

    /// <summary>The video earned its reward. One reward per showing: a late or repeated event earns nothing.</summary>
    public void VideoRewarded()
    {
        if (!_rewardOpen) return;
        _rewardOpen = false;
        ManagerScript.soothsayer_ad_rewarded = true;
    }

    public void VideoClosed() => ManagerScript.soothsayer_ad_close = true;

    /// <summary>Everyone away is back at once, with the badge; the player receives each bag as usual.</summary>
    public void ComebackAdventure()
    {
        adventure.RecallAll();
        soothsayer_message.SetActive(false);
        adventure.CameraTweenHome();
        soothsayerparticle.SetActive(true);
        au.PlayOneShot(completed_sound);
        ManagerScript.Instance?.DataSaveManagerScript();
    }

    public void ButtonSoothsayerClosePush()
    {
        if (!soothsayer_message.ActiveSelf) return;
        HideMessage();
        adventure.CameraTweenHome();
    }

    /// <summary>Her window goes without moving the camera (another window takes its place).</summary>
    public void HideMessage() => soothsayer_message.SetActive(false);
}
