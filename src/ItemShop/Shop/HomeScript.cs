using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// The shop floor screen, on the `home` screen object: shown = OnEnable, hidden = OnDisable, each frame = Update.
/// It holds the floor's fields and life cycle; each job is a class of its own (counters, item list, place-all, guide
/// prompt, arrivals, absence sales, today's figures, extension), reached through the forwards at the end.
/// </summary>
public class HomeScript : Component, IShopGrowth
{
    public const int maxcounter = 17;
    public const int maxstock = 99;
    public const int customer_templates = 7;
    public const int extension_type_counter = 0;
    public const int extension_type_floor = 1;
    public const float coin_anima_step = 0.2f;

    /// <summary>A leave time further from now than this is a broken clock or a damaged save, not an absence.</summary>
    public const int absence_max_years = 100;

    /// <summary>u &lt; t for t from 10..49 and u from 0..499: (10 + ... + 49) / (40 × 500).</summary>
    public const double visit_chance = 1180.0 / 20000.0;

    public static readonly Color tile_color = Color.White;
    public static readonly Color tile_locked_color = Color.FromBytes(128, 128, 128, 51);
    public static readonly Color caption_color = Color.FromBytes(85, 57, 45, 255);

    // Fainter than a placed item's name, yet still read at a glance over the faded picture.
    public static readonly Color caption_locked_color = Color.FromBytes(85, 57, 45, 196);

    /// <summary>Where the extension's confetti rises from, relative to the camera of the new size.</summary>
    public static readonly Vector3 extension_particle_offset = new(43.78f, -30.89f, 43.78f);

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

    /// <summary>Seconds between two arrivals; also the absence rate. Ten seconds keeps one or two
    /// customers in the shop at a time.</summary>
    public float customerinterval = 10f;

    /// <summary>Seconds since the last arrival; starts full so the first customer comes on the first frame.</summary>
    public float customertime;

    /// <summary>The items sold by the last settlement, one entry per sale in the order of the sales.</summary>
    public List<int> returnsleep_item_list = new(maxcounter);

    /// <summary>The coin the last settlement took.</summary>
    public int returnsleep_coin;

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

    /// <summary>Whether one of the floor's windows is open, which the cat's bubble and today's figures stand aside for.</summary>
    public bool WindowOverFloor => item_list_window.ActiveSelf || item_put_all_list_window.ActiveSelf || item_dialog.ActiveSelf
        || item_returnsleep_list_window.ActiveSelf || extension_dialog.ActiveSelf;

    /// <summary>The plate under today's figures, named in the texts' node.</summary>
    public const string today_plate = "plate";

    /// <summary>The child of the guide prompt drawn as its bubble: the cat, its name and its speech box.</summary>
    public const string guide_bubble = "bubble";
    /// <summary>The prompt's speech bubble and cat, which step aside for a window or the cat's line over the bar.</summary>
    public SceneObject? message_vidu_bubble;
    public SceneObject tutorial_touch = null!;
    public SceneObject button_put_all = null!;
    public SceneObject? order_message;

    // The absence results window: its tiles go under "item".
    public SceneObject item_returnsleep_list_window = null!;
    public SceneObject item_returnsleep_list_content = null!;
    public Text? item_returnsleep_coin_text;
    public Text? item_returnsleep_num_text;
    /// <summary>The coin of this time away against the last time's.</summary>
    public Text? item_returnsleep_change_text;

    public SceneObject extension_dialog = null!;
    public Text extension_message = null!;
    public Text extension_price = null!;

    /// <summary>The extension dialog's picture: what it buys.</summary>
    public Image? extension_icon;
    public Button button_extension_ok = null!;
    public SceneObject button_counter = null!;
    public SceneObject button_extension = null!;
    public SceneObject button_awards = null!;
    public SceneObject counter_particle = null!;
    public SceneObject extension_particle = null!;

    /// <summary>Where a sale's floating figures go, under the shop's windows.</summary>
    public SceneObject? sale_figures;
    public AudioClip? button_cancel_sound;
    public AudioClip? button_plus_sound;
    public AudioClip? add_counter_sound;
    public AudioClip? extension_sound;

    /// <summary>The stock badge's own colour; place-all tints it like the tile's picture.</summary>
    public Color num_frame_color = Color.White;

    private readonly ItemTiles _tiles;
    private readonly CounterItems _counters;
    private readonly CounterItemList _list;
    private readonly PlaceAll _placeAll;
    private readonly GuidePrompt _guide;
    private readonly CustomerArrivals _arrivals;
    private readonly AbsenceSales _absence;
    private readonly ShopTodayFigures _today;
    private readonly ShopExtension _extension;

    public HomeScript()
    {
        _tiles = new ItemTiles(this);
        _counters = new CounterItems(this, _tiles);
        _list = new CounterItemList(this, _counters, _tiles);
        _placeAll = new PlaceAll(this, _counters, _tiles);
        _guide = new GuidePrompt(this);
        _arrivals = new CustomerArrivals(this);
        _absence = new AbsenceSales(this, _counters, _tiles);
        _today = new ShopTodayFigures(this);
        _extension = new ShopExtension(this, _counters, _guide);
    }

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
        vidu_message = GuidePrompt.Lines();
        extension_data = ShopExtension.Levels();
        extension_lv = 0;
        button_extension_firstactive = false;
    }

    /// <summary>The interval in use: a broken one would flood the shop (or its absence sales), so such a
    /// value counts as the usual ten seconds.</summary>
    public float EffectiveCustomerInterval =>
        customerinterval > 0 && float.IsFinite(customerinterval) ? customerinterval : 10f;

    /// <summary>The size now, kept inside the table so a damaged value cannot index past it.</summary>
    public int extension_level => extension_lv;

    /// <summary>The counter object of a counter number.</summary>
    public SceneObject CounterObject(int id) => counters.GetChild(id);

    public override void Awake()
    {
        counter_item_empty_flag = true;
        _counters.Build();
        _guide.Say(0);
        customertime = customerinterval;
    }

    public override void OnEnable()
    {
        _tiles.LoadPictures();
        _counters.ResetLooks();
        item_list_window.SetActive(false);
        item_dialog.SetActive(false);
        CounterItems.EndSelection();
        _absence.Settle();
        _today.OnShow();
        _absence.ShowTotals();
        _extension.OnShow();
        ShopTodayFigures.ShowTexts();
    }

    public override void Update(float deltaTime)
    {
        CustomerAdd(deltaTime);
        _guide.FollowLanguage();
        if (order_message != null && order_message.ActiveSelf) order_message.SetActive(false);
        _today.StepAside();
        if (Scene.Input.BackReleased) return;
        _extension.ButtonUpdate();
        if (extension_lv > 0) button_put_all.SetActive(true);
        CounterItemEmptyCheck();
        _guide.StandAside();
    }

    public override void OnDisable()
    {
        _counters.HideHighlights();
        item_list_window.SetActive(false);
        item_put_all_list_window.SetActive(false);
        CounterItems.EndSelection();
        item_dialog.SetActive(false);
        // The screen's routines have stopped with it; the save that follows carries the leave time.
        AbsenceSales.StoreLeaveTime();
        HomeSave.SaveNow();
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
            _absence.Settle();
            return;
        }
        if (pause_flag) return;
        pause_flag = true;
        HomeSave.SaveNow();
        AbsenceSales.StoreLeaveTime();
    }

    public override void OnApplicationQuit()
    {
        if (!Object.ActiveInHierarchy) return;
        HomeSave.SaveNow();
        AbsenceSales.StoreLeaveTime();
    }

    /// <summary>Rebuilds the counters, buttons, camera and floor from a restored saved game.</summary>
    public void ReturnRestart()
    {
        // A shop whose counters hold items is past its first tap, whatever an older save says.
        first_touch_flag |= Array.Exists(counter_data, c => c.item_id != -1);
        if (first_touch_flag)
        {
            tutorial_touch.SetActive(false);
            message_vidu_induce.SetActive(false);
        }
        _counters.Rebuild();
        _extension.OnRestore();
        ShopTodayFigures.ShowTexts();
    }

    // Counters and the item list.
    public static bool TryCounterNumber(string name, out int id) => CounterItems.TryCounterNumber(name, out id);
    public void SelectCounter(SceneObject obj) => _list.SelectCounter(obj);
    public void ItemlistUpdate() => _list.ItemlistUpdate();
    public void ItemSelect(int num, string name) => _list.ItemSelect(num, name);
    public void ItemSetManual() => _list.ItemSetManual();
    public void ItemSet(int counter_id, int put_item) => _counters.ItemSet(counter_id, put_item);
    public void ItemRemove() => _list.ItemRemove();
    public void ButtonItemDialogClosePush() => _list.ButtonItemDialogClosePush();
    public void ButtonItemlistClosePush() => _list.ButtonItemlistClosePush();

    // Place-all and the guide prompt.
    public void ButtonPutAllPush() => _placeAll.ButtonPutAllPush();
    public void PutAllItemSelect(int num, string name) => _placeAll.PutAllItemSelect(num, name);
    public string? PutAllRefusal(int lang) => PlaceAll.PutAllRefusal(lang);
    public void ButtonPutAllClosePush() => _placeAll.ButtonPutAllClosePush();
    public void ItemSetAuto() => _placeAll.ItemSetAuto();
    public int ItemSetAutoGet() => _placeAll.ItemSetAutoGet();
    public void CounterItemEmptyCheck() => _guide.CounterItemEmptyCheck();

    public void CustomerAdd(float deltaTime) => _arrivals.CustomerAdd(deltaTime);

    // Absence sales and today's figures.
    public void ReturnSleepSinceLeaving() => _absence.ReturnSleepSinceLeaving();
    public void ReturnSleep(DateTime outtime, DateTime intime) => _absence.ReturnSleep(outtime, intime);
    public static long VisitOfSale(int popularity, GameRandom random) => AbsenceSales.VisitOfSale(popularity, random);
    public IEnumerator ReturnSleepCoinSe(int coin_anima_delay) => AbsenceSales.ReturnSleepCoinSe(coin_anima_delay);
    public void ButtonItemOkPush() => _absence.ButtonItemOkPush();
    public IEnumerator SaveIntervalLastTime() => AbsenceSales.SaveIntervalLastTime();
    public IEnumerator TodayLastTime() => ShopTodayFigures.TodayLastTime();
    public static void TodayCheck() => ShopTodayFigures.TodayCheck();

    // Growing the shop.
    public void RoomOpened() => _extension.RoomOpened();
    public void RoomOpenedAtRestore() => _extension.RoomOpenedAtRestore();
    public void ButtonCounterPush() => _extension.ButtonCounterPush();
    public void ButtonExtensionPush() => _extension.ButtonExtensionPush();
    public int ExtensionPrice() => _extension.ExtensionPrice();
    public void ExtensionButtonCheck() => _extension.ExtensionButtonCheck();
    public string? ExtensionRefusal(int lang) => _extension.ExtensionRefusal(lang);
    public void ButtonExtensionOKPush() => _extension.ButtonExtensionOKPush();
    public void ButtonExtensionDialogClosePush() => _extension.ButtonExtensionDialogClosePush();
    public void updateFieldOfViewValue(float newValue) => _extension.UpdateFieldOfView(newValue);
}
