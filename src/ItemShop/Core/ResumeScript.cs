using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// The return screen: the shop seen from the base camera and Vidu saying one hint, drawn at random among those
/// the player still needs; its button goes to the shop floor and remembers when the player left it.
/// </summary>
public sealed class ResumeScript : Component
{
    public const int maxmessage = 74;

    /// <summary>The hint shown whenever only the first recipe is known.</summary>
    public const int first_recipe_message = 26;

    public static ViduResumeMessageData[] vidu_resume_message = ResumeHintTable.Build();

    public SceneObject? managerobject;
    public Camera? maincamera;
    public Text? vidu_text;

    /// <summary>The shop's size (extension level), read from the shop floor; set in the scene.</summary>
    public Func<int> shop_size = () => 0;

    /// <summary>The line shown last, or -1.</summary>
    public int message_id = -1;

    public override void Awake() => PlaceCamera();

    public override void OnEnable()
    {
        PlaceCamera();
        managerobject?.GetComponent<IBannerControl>()?.RectangleShow();
        ShowMessage(ChooseMessage());
    }

    private void PlaceCamera()
    {
        if (maincamera == null) return;
        Scene.Tweens.StopAll(maincamera.Object);
        maincamera.Transform.Position = ManagerScript.camera_pos;
        maincamera.FieldOfView = ManagerScript.camera_field_of_view;
    }

    /// <summary>Draws lines until one the player still needs comes up; the lines shown always end the loop.</summary>
    public int ChooseMessage()
    {
        var known = ManagerScript.item_data.Count(i => i.recipe);
        var random = Engine.Random;
        while (true)
        {
            var r = random.Range(0, maxmessage);
            if (known == 1) return first_recipe_message;
            if (MayShow(r)) return r;
        }
    }

    /// <summary>Whether line <paramref name="line"/> may be shown for the player's progress.</summary>
    public bool MayShow(int line) => line switch
    {
        17 => ManagerScript.fame < 400,
        20 or 21 => shop_size() < 2,
        24 => shop_size() < 1,
        55 => shop_size() > 0,
        _ => ResumeHintTable.UnlessKnown[line] is not { } items || !items.All(i => ManagerScript.item_data[i].recipe),
    };

    /// <summary>Puts line <paramref name="line"/> into the speech box in the current language.</summary>
    public void ShowMessage(int line)
    {
        message_id = line;
        if (vidu_text == null) return;
        var m = vidu_resume_message[line];
        vidu_text.Value = PointerWords.For(ManagerScript.setting_lang != 0 ? m.message_en : m.message_ja);
    }

    /// <summary>To the shop floor; coming back within three minutes skips this screen.</summary>
    public void ButtonHomePush()
    {
        new SaveWriter(Engine.Prefs).Time("ResumeTime", Engine.Clock.Now);
        ManagerScript.Instance?.ButtonHomePush();
    }
}
