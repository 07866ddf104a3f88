using System.Collections;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Workshop;

/// <summary>
/// The workshop: a recipe tab and a free combination tab over the shop's stock, the making dialog with its
/// make count, and the one-second making animation that ends in the product or in junk. The jobs live in
/// their own classes (grids, tabs, choosing the pair, the dialog, the make count, the result, the animation).
/// </summary>
public class StudioScript : Component
{
    public static readonly Color normal_text_color = Color.FromBytes(85, 57, 45);
    public static readonly Color warning_text_color = Color.FromBytes(238, 57, 45);
    public static readonly Color dim_color = Color.FromBytes(51, 51, 51, 51);
    public static readonly Color tab_full_color = Color.FromBytes(255, 255, 255);
    public static readonly Color tab_shaded_color = Color.FromBytes(192, 192, 192);
    public static readonly Color create_full_color = Color.FromBytes(255, 255, 255);
    public static readonly Color create_faded_color = Color.FromBytes(255, 255, 255, 48);
    public static readonly float[] popularity_steps = [0, 10, 30, 50, 70];
    public const string question_picture = "ui_item_question";

    public const string max_message_en = "The maximum number is 99";
    public const string max_message_jp = "アイテム最大数は99です";
    public const string shortage_message_en = "Material shortage";
    public const string shortage_message_jp = "材料が足りません";

    public const float create_seconds = 1f;
    public const float smoke_frame_seconds = 0.2f;

    /// <summary>The product of the pending making; -1 for junk or nothing chosen.</summary>
    public static int select_item_num = -1;

    /// <summary>The pairs already made into junk, with its file; one record for the whole game.</summary>
    public static TrashListScript trash_list = new();

    public int[] combi_item = [-1, -1];
    /// <summary>0 = recipe tab, 1 = combination tab.</summary>
    public int studio_state;
    public int make_num = 1;
    public bool create_flag;

    public SceneObject recipe = null!, combi = null!;
    public SceneObject item_list_recipe = null!, item_list_combi = null!;
    public Button button_recipe = null!, button_combi = null!;
    public SceneObject over_button_frame = null!;
    public SceneObject select_item = null!;

    public SceneObject item_dialog = null!;
    public Text item_name = null!;
    public Image item_icon = null!;
    public SceneObject item_price_icon = null!;
    public Text item_price = null!;
    public SceneObject item_popularity = null!;
    public Image material_item_0 = null!, material_item_1 = null!;
    public Text material_item_0_name = null!, material_item_1_name = null!;
    public SceneObject make_num_group = null!;
    public Button button_minus = null!, button_plus = null!, button_min = null!, button_max = null!;
    public Text make_num_obj = null!;
    public Text material_0_before_num = null!, material_0_after_num = null!, material_1_before_num = null!, material_1_after_num = null!;
    public SceneObject item_before_after = null!;
    public Text item_before_num = null!, item_after_num = null!;
    public Button button_create = null!;
    public Text error_message = null!;

    public SceneObject item_create_dialog = null!;
    public Image smoke = null!;
    public Image create_dialog_material_0 = null!, create_dialog_material_1 = null!;
    public Image complete_item = null!;
    public Text complete_item_name = null!;
    /// <summary>The result label; its children are the two label pictures, named after them.</summary>
    public SceneObject create_message = null!;
    public Text create_num_text = null!;
    public SceneObject new_badge = null!;
    public Button button_complete = null!;
    public SceneObject paperparticle = null!;

    /// <summary>The shopkeeper; its two looks are the children normal and glad.</summary>
    public SceneObject playerobj = null!, normal = null!, glad = null!;
    public float glad_time;
    public float create_time;
    public string[] smoke_sp = [];
    public int smoke_anima_id;
    public int item_list_window_num;
    public string item_sprites = "Texture/item";
    public string uitex_sprites = "Texture/ui";
    public bool button_push_sound_flag = true;

    public AudioSource au = null!;
    public AudioClip completed_sound = null!, failed_sound = null!, smoke_sound = null!;
    public AudioClip button_push_sound = null!, button_cancel_sound = null!, button_plus_sound = null!;

    private readonly StudioGrids _grids;
    private readonly StudioTabs _tabs;
    private readonly MakeCount _count;
    private readonly MakingDialog _dialog;
    private readonly PairChoice _choice;
    private readonly MakingAnimation _animation;
    private readonly MakingResult _result;

    public StudioScript()
    {
        _grids = new StudioGrids(this);
        _tabs = new StudioTabs(this);
        _count = new MakeCount(this);
        _dialog = new MakingDialog(this, _count);
        _choice = new PairChoice(this, _dialog);
        _animation = new MakingAnimation(this);
        _result = new MakingResult(this, _grids, _animation);
    }

    public override void Awake()
    {
        combi_item[0] = -1;
        combi_item[1] = -1;
        item_list_window_num = 0;
    }

    /// <summary>The screen is shown: fresh grids, the recipe tab, and the base camera.</summary>
    public override void OnEnable()
    {
        ItemlistUpdate();
        button_push_sound_flag = false;
        ButtonRecipePush();
        button_push_sound_flag = true;
        create_flag = false;
        studio_state = 0;
        recipe.SetActive(true);
        combi.SetActive(false);
        error_message.Object.SetActive(false);
        paperparticle.SetActive(false);
        if (Scene.MainCamera is { } cam)
        {
            cam.Transform.Position = ManagerScript.camera_pos;
            cam.FieldOfView = ManagerScript.camera_field_of_view;
        }
    }

    /// <summary>The screen is hidden: a result on show is applied first, so a started making is never lost.</summary>
    public override void OnDisable() => FinishPending();

    /// <summary>Quitting mid-result keeps the result too.</summary>
    public override void OnApplicationQuit()
    {
        if (Object.ActiveInHierarchy) FinishPending();
    }

    private void FinishPending()
    {
        if (item_create_dialog.ActiveSelf) ButtonCompletePush();
        item_dialog.SetActive(false);
        item_create_dialog.SetActive(false);
        select_item_num = -1;
        combi_item[0] = -1;
        combi_item[1] = -1;
        select_item.SetActive(false);
        // The glad look belongs to the reveal just seen; the next visit starts calm.
        glad_time = 0;
        _animation.SetLook(false);
    }

    public override void Update(float deltaTime) => _animation.Update(deltaTime);

    internal void Play(AudioClip clip) => au.PlayOneShot(clip);

    internal static ItemData[] Items => ManagerScript.item_data;

    internal static string Name(ItemData item) => ManagerScript.setting_lang == 0 ? item.name_jp : item.name_en;

    internal static string Num(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    internal static string Pick(int lang, string jp, string en) => lang == 0 ? jp : en;

    // The grids and the tabs.
    public void ItemlistUpdate() => _grids.ItemlistUpdate();

    public void ItemlistUpdateDetails(int state) => _grids.ItemlistUpdateDetails(state);

    public static Image? PictureOf(SceneObject tile) => StudioGrids.PictureOf(tile);

    public void ButtonRecipePush() => _tabs.ButtonRecipePush();

    public void ButtonCombiPush() => _tabs.ButtonCombiPush();

    // Choosing the pair and the make count.
    public static int MatchPair(int c0, int c1) => PairChoice.MatchPair(c0, c1);

    public void ItemSelectRecipe(int num, string name) => _choice.ItemSelectRecipe(num);

    public void ItemSelectCombi(int num, string name, Vector3 pos) => _choice.ItemSelectCombi(num, pos);

    public void ButtonItemDialogClosePush() => _choice.ButtonItemDialogClosePush();

    public string? CreateRefusal(int lang) => _choice.CreateRefusal(lang);

    public bool CanIncrease() => _count.CanIncrease();

    public void ButtonMakeNumMinus() => _count.Change(make_num - 1);

    public void ButtonMakeNumPlus() => _count.Change(make_num + 1);

    public void ButtonMakeNumMin() => _count.Change(1);

    public void ButtonMakeNumMax() => _count.Change(int.MaxValue);

    public string? MakeCountRefusal(int lang) => _count.Refusal(lang);

    // Making: the animation and the result.
    public void ButtonCreatePush() => _animation.ButtonCreatePush();

    public IEnumerator SmokeAnima() => _animation.SmokeAnima();

    public void ButtonCompletePush() => _result.ButtonCompletePush();
}
