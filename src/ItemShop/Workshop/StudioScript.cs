using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Workshop;

/// <summary>
/// The workshop: a recipe tab and a free combination tab over the shop's stock, the making dialog with its
/// make count, and the one-second making animation that ends in the product or in junk.
/// </summary>
public partial class StudioScript : Component
{
    public static readonly Color normal_text_color = Color.FromBytes(85, 57, 45);
    public static readonly Color warning_text_color = Color.FromBytes(238, 57, 45);
    public static readonly Color dim_color = Color.FromBytes(51, 51, 51, 51);
    public static readonly Color tab_full_color = Color.FromBytes(255, 255, 255);
    public static readonly Color tab_shaded_color = Color.FromBytes(192, 192, 192);
    public static readonly Color create_full_color = Color.FromBytes(255, 255, 255);
    public static readonly Color create_faded_color = Color.FromBytes(255, 255, 255, 48);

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

    private Routine? smoke_routine;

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
        SetLook(false);
    }

    public override void Update(float deltaTime)
    {
        if (create_time > 0)
        {
            create_time -= deltaTime;
            if (create_time <= 0) Reveal();
        }
        if (glad_time > 0)
        {
            glad_time -= deltaTime;
            if (glad_time <= 0)
            {
                SetLook(false);
                glad_time = 0;
            }
        }
    }

    private void SetLook(bool happy)
    {
        normal.SetActive(!happy);
        glad.SetActive(happy);
    }

    private void Play(AudioClip clip) => au.PlayOneShot(clip);

    private static ItemData[] Items => ManagerScript.item_data;

    private static string Name(ItemData item) => ManagerScript.setting_lang == 0 ? item.name_jp : item.name_en;

    private static string Num(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
