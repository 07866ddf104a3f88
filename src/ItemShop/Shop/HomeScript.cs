using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// The shop floor screen: the counters and what lies on them, the item list and dialog, place-all,
/// the guide prompt, and customers arriving. It sits on the `home` screen object: shown = OnEnable,
/// hidden = OnDisable, each frame = Update.
/// </summary>
public partial class HomeScript : Component, IShopGrowth
{
    public const int maxcounter = 17;

    public static CounterData[] counter_data;
    public static int select_counter;
    public static int select_item_num;
    public static ViduMessage[] vidu_message;
    public static ExtensionData[] extension_data;
    public static int extension_lv;
    public static bool button_extension_firstactive;

    public int counter_num;
    /// <summary>Set by the first background notification while shown, cleared by the return.</summary>
    public bool pause_flag;
    public bool first_touch_flag;
    public bool counter_item_empty_flag = true;
    public int item_list_window_num;
    public int extension_type;
    public bool button_extension_active;

    /// <summary>Item pictures by `spname`.</summary>
    public Dictionary<string, string> item_sprites = new(StringComparer.Ordinal);

    // Scene objects, set by the scene builder.
    public SceneObject counters = null!;
    public SceneObject home_floor = null!;
    public SceneObject customer = null!;
    public SceneObject customer_group = null!;
    public SceneObject item_list_window = null!;
    public SceneObject item_list_content = null!;
    public ScrollView? item_list_scroll;
    public SceneObject item_dialog = null!;
    public SceneObject item_put_all_list_window = null!;
    public SceneObject item_put_all_list_content = null!;
    public ScrollView? item_put_all_list_scroll;
    public Button item_put_all_list_button = null!;
    public SceneObject message_vidu_induce = null!;
    public SceneObject tutorial_touch = null!;
    public SceneObject button_put_all = null!;
    public SceneObject? order_message;

    /// <summary>Where a sale's floating figures go, under the shop's windows.</summary>
    public SceneObject? sale_figures;
    public AudioClip? button_cancel_sound;
    public AudioClip? button_plus_sound;

    /// <summary>The stock badge's own colour; place-all tints it like the tile's picture.</summary>
    public Color num_frame_color = Color.White;

    static HomeScript() => ResetState();

    /// <summary>The counters, selection and shop size of a new game.</summary>
    [MemberNotNull(nameof(counter_data), nameof(vidu_message), nameof(extension_data))]
    public static void ResetState()
    {
        counter_data = new CounterData[maxcounter];
        for (var i = 0; i < maxcounter; i++)
            counter_data[i] = new CounterData(i, i < 3 ? CounterData.state_empty : CounterData.state_hidden, 0, -1);
        select_counter = -1;
        select_item_num = -1;
        vidu_message = MakeViduMessages();
        extension_data = MakeExtensionData();
        extension_lv = 0;
        button_extension_firstactive = false;
    }

    private static ViduMessage[] MakeViduMessages() =>
    [
        new("Meow! The first thing you should do is put some items on the counter! Don't worry, I'll keep watch over the shop while you're gone!",
            "ニャー！まずはカウンターをタッチして商品を置いてみてニェ！\n\n留守中は僕が店番しておくよ。"),
        new("Meow! Looks like we sold out of everything. Add some more items to the counter. Once our stock is gone, we'll have to get some Adventurers in the tavern to go in search of more items.",
            "商品が売り切れたみたいだから\nカウンターに商品を追加するニャ\n\n店の在庫が無くなったら酒場にいる冒険者に依頼して採取してきてもらおう"),
        new("Meow! The \"Place all\" button is now available.",
            "店も大きくなったことだし、僕が売場にアイテム置くのを手伝うニャン。\n「まとめて並べる」ボタンを押してね。"),
    ];

    private static ExtensionData[] MakeExtensionData() =>
    [
        new(1, "extension_lv0", 6, 0, 500, new Vector3(-10, 7.76f, -10), 39.4f, 0),
        new(0, "extension_lv1", 12, 10000, 500, new Vector3(-48.81f, 24.89f, -50.75f), 14.7f, 100),
        new(0, "extension_lv2", 17, 100000, 500, new Vector3(-49.78f, 24.89f, -49.78f), 14.7f, 200),
    ];

    /// <summary>The counter object of a counter number.</summary>
    public SceneObject CounterObject(int id) => counters.GetChild(id);

    public override void Awake()
    {
        counter_item_empty_flag = true;
        counter_num = 0;
        for (var i = 0; i < maxcounter; i++)
        {
            var c = CounterObject(i);
            foreach (var mesh in c.GetComponentsInChildren<MeshRenderer>())
                mesh.SortingOrder = mesh.Object.Name == "Select" ? 0 : 1;
            var built = counter_data[i].state != CounterData.state_hidden;
            c.SetActive(built);
            if (built) counter_num++;
        }
        SetGuideMessage(0);
        customertime = customerinterval;
    }

    public override void OnEnable()
    {
        LoadItemSprites();
        for (var i = 0; i < maxcounter; i++)
        {
            var c = CounterObject(i);
            SelectHighlight(i).SetActive(false);
            c.GetComponent<CounterObjScript>()?.SetColor(CounterObjScript.normal_color);
        }
        item_list_window.SetActive(false);
        item_dialog.SetActive(false);
        EndSelection();
        AbsenceOnShow();
        PlaceCamera();
        counter_particle.SetActive(false);
        extension_particle.SetActive(false);
        extension_dialog.SetActive(false);
        PlaceShopButtons();
        TodayTextsShow();
    }

    public override void Update(float deltaTime)
    {
        CustomerAdd(deltaTime);
        if (_guide_lang != ManagerScript.setting_lang) SetGuideMessage(_guide_entry);
        if (order_message != null && order_message.ActiveSelf) order_message.SetActive(false);
        TodayTextsAside();
        if (Scene.Input.BackReleased) return;
        ExtensionButtonUpdate();
        if (extension_lv > 0) button_put_all.SetActive(true);
        CounterItemEmptyCheck();
    }

    public override void OnDisable()
    {
        for (var i = 0; i < maxcounter; i++) SelectHighlight(i).SetActive(false);
        item_list_window.SetActive(false);
        item_put_all_list_window.SetActive(false);
        EndSelection();
        item_dialog.SetActive(false);
        AbsenceOnHide();
        DataSave();
        order_message?.SetActive(false);
    }

    /// <summary>Going to the background or quitting while the shop is shown saves the shop and the main state.</summary>
    public override void OnApplicationPause(bool paused)
    {
        if (!Object.ActiveInHierarchy) return;
        if (!paused)
        {
            if (!pause_flag) return;
            pause_flag = false;
            AbsenceOnReturn();
            return;
        }
        if (pause_flag) return;
        pause_flag = true;
        DataSave();
        AbsenceOnPause();
    }

    public override void OnApplicationQuit()
    {
        if (!Object.ActiveInHierarchy) return;
        DataSave();
        AbsenceOnPause();
    }

    private static void DataSave()
    {
        var manager = ManagerScript.Instance;
        if (manager == null) return;
        manager.DataSaveHomeScript();
        manager.DataSaveManagerScript();
    }

    /// <summary>Rebuilds the counters, buttons, camera and floor from a restored saved game.</summary>
    public void ReturnRestart()
    {
        if (first_touch_flag)
        {
            tutorial_touch.SetActive(false);
            message_vidu_induce.SetActive(false);
        }
        counter_num = 0;
        for (var i = 0; i < maxcounter; i++)
        {
            var c = CounterObject(i);
            var data = counter_data[i];
            if (data.state == CounterData.state_hidden)
            {
                c.SetActive(false);
                continue;
            }
            c.SetActive(true);
            counter_num++;
            RepairCounter(data);
            DestroyCounterModel(i);
            if (data.item_id != -1) MakeCounterModel(i, data.item_id);
        }
        ExtensionButtonShow();
        PlaceCamera();
        PlaceFloor();
        if (extension_lv > 0) button_put_all.SetActive(true);
        TodayTextsShow();
        AbsenceOnRestore();
    }

    /// <summary>
    /// A damaged saved counter: an item outside the catalogue cannot be shown or sold, so the counter is empty;
    /// an item left on a counter marked empty is put back on sale rather than sitting there unsellable.
    /// </summary>
    private static void RepairCounter(CounterData data)
    {
        if (data.item_id < -1 || data.item_id >= ManagerScript.item_data.Length) data.item_id = -1;
        if (data.state == CounterData.state_select) return;
        data.state = data.item_id != -1 ? CounterData.state_item : CounterData.state_empty;
    }

    /// <summary>Every counter still marked selected goes back to empty or holding by its item.</summary>
    private static void EndSelection()
    {
        foreach (var c in counter_data)
            if (c.state == CounterData.state_select)
                c.state = c.item_id != -1 ? CounterData.state_item : CounterData.state_empty;
        select_counter = -1;
        select_item_num = -1;
    }

    private SceneObject SelectHighlight(int id) => CounterObject(id).Find("Select")!;

    private void LoadItemSprites()
    {
        if (item_sprites.Count > 0) return;
        foreach (var item in ManagerScript.item_data)
            item_sprites[item.spname] = "Texture/item/" + item.spname;
    }

    private string ItemPicture(ItemData item) =>
        item_sprites.TryGetValue(item.spname, out var p) ? p : "Texture/item/" + item.spname;

    private int _guide_entry;
    private int _guide_lang = -1;

    /// <summary>Puts a line of Vidu into the guide prompt; it follows a later change of language.</summary>
    private void SetGuideMessage(int entry)
    {
        _guide_entry = entry;
        _guide_lang = ManagerScript.setting_lang;
        var text = message_vidu_induce.Find("**/message")?.GetComponent<Text>();
        if (text == null) return;
        var m = vidu_message[entry];
        text.Value = PointerWords.For(_guide_lang == 0 ? m.message_ja : m.message_en);
    }

    private void PlaceCamera()
    {
        var cam = Object.Scene?.MainCamera;
        if (cam == null) return;
        var level = extension_data[Math.Clamp(extension_lv, 0, extension_data.Length - 1)];
        Scene.Tweens.StopAll(cam.Object);
        cam.Transform.Position = level.camera_pos;
        cam.FieldOfView = level.field_of_view;
    }

    /// <summary>The floor and route of the current size; the others are hidden.</summary>
    private void PlaceFloor()
    {
        if (extension_lv <= 0) return;
        for (var lv = 0; lv < extension_data.Length; lv++)
        {
            var name = extension_data[lv].floor_obj_name;
            home_floor.Find(name + "_floor")?.SetActive(lv == extension_lv);
            customer.Find(name)?.SetActive(lv == extension_lv);
        }
    }

    private void PlaceShopButtons()
    {
        var manager = ManagerScript.Instance;
        if (manager?.main_button.Rect is not { } bar) return;
        var y = bar.AnchoredPosition.Y;
        SetAnchored(button_put_all, new Vector2(256, y + 128));
        SetAnchored(manager.home_button_counter, new Vector2(-256, y + 128));
        SetAnchored(manager.home_button_extension, new Vector2(-256, y + 128));
    }

    private static void SetAnchored(SceneObject? o, Vector2 p)
    {
        if (o?.Rect is { } rt) rt.AnchoredPosition = p;
    }

    private void PlaySound(AudioClip? clip)
    {
        var manager = ManagerScript.Instance;
        if (manager == null || clip == null) return;
        manager.au.PlayOneShot(clip);
    }

    private void PushSound() => PlaySound(ManagerScript.Instance?.button_push_sound);

    private void CancelSound() => PlaySound(button_cancel_sound);

    // Absence sales, the day check and the counter and extension buttons arrive with their own features.
    partial void AbsenceOnShow();
    partial void AbsenceOnHide();
    /// <summary>Background or quit while shown, after the save: the leave time is stored.</summary>
    partial void AbsenceOnPause();
    /// <summary>Back from the background while shown: the time away is settled.</summary>
    partial void AbsenceOnReturn();
    partial void AbsenceOnRestore();
    partial void ExtensionButtonUpdate();

}
