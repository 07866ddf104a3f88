using System.Collections;
using System.Diagnostics.CodeAnalysis;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>The order controller, always running on the manager object: tutorial orders complete from the
/// statistics, delivery orders are offered now and then and withdrawn at their deadline, special orders
/// open up with fame; it also fills the order screen's two lists. The jobs live in their own classes
/// (normal orders, delivery offers, special orders, the two lists, the screen and its layout).</summary>
public class OrderScript : Component, IOrderBook
{
    public const int maxorder = 177;
    public const int maxspecialorder = 176;
    public const int order_itemtype_start_id = 15;
    public const int order_itemtype_end_id = 177;
    public const string face_folder = "Texture/character_face";

    public const float row_height = 68;
    public const string row_template = "Other/Order";
    public const string special_header_template = "Other/SpeciaOrderCustomerName";
    public const string masked = "????";
    public static readonly Color closed_row_color = Color.FromBytes(174, 167, 167);

    /// <summary>Seconds between two delivery offer attempts; one attempt in <see cref="offer_odds"/> offers.</summary>
    public const float offer_interval = 30;
    public const int offer_odds = 15;

    /// <summary>From the banner's top to the lists' bottom: the main bar and a margin.</summary>
    public const float list_bottom_gap = 160;

    public static OrderData[] order_data;
    public static SpecialOrderCustomer[] specialorder_customer;
    public static List<SpecialOrderDataSort> special_order_sort;
    public static SpecialOrderData[] specialorder_data;

    /// <summary>Something changed in the orders since the order screen was last opened.</summary>
    public bool attention_flag;

    /// <summary>The tab last chosen: 0 normal, 1 special.</summary>
    public int order_state;

    /// <summary>The delivery order whose request is in the message box; -1 when none.</summary>
    public int order_message_id = -1;

    /// <summary>The special order on offer; -1 when none.</summary>
    public int specialorder_message_id = -1;

    /// <summary>How far the lists move up into the tabs' row while there are no tabs.</summary>
    public float tab_row_height;

    // Scene parts, set by the scene builder.
    public SceneObject order_obj = null!;
    public SceneObject order_attention = null!;
    public SceneObject order_message = null!, specialorder_message = null!;
    public Text order_message_text = null!, specialorder_message_text = null!;
    public Image order_character = null!, specialorder_character = null!;
    public string[] face_normal = [], face_joy = [];
    public SceneObject normal_order = null!, special_order = null!;
    public SceneObject normal_order_list_content = null!, special_order_list_content = null!;
    public Button button_nomal = null!, button_special = null!;
    public SceneObject over_button_frame = null!;
    public SceneObject button_nomal_attention = null!, button_special_attention = null!;
    public string ui_order_list_reward_ja = "", ui_order_list_reward_en = "", ui_order_list_delivery_ja = "", ui_order_list_delivery_en = "";
    public SceneObject paperparticle = null!;
    public SceneObject frame = null!, order_list = null!, list_Content = null!, specialorder_list = null!, speciallist_Content = null!;
    public SceneObject text_remuneration = null!;
    public Canvas lossyScale_canvas = null!;
    public List<string> face_sprites = [];
    public AudioSource au = null!;
    public AudioClip button_push_sound = null!, completed_sound = null!;

    private readonly NormalOrders _normal;
    private readonly DeliveryOffers _offers;
    private readonly OrderListLayout _layout;
    private readonly SpecialOrders _special;
    private readonly NormalOrderList _normalList;
    private readonly SpecialOrderList _specialList;
    private readonly OrderScreen _screen;

    static OrderScript() => ResetState();

    public OrderScript()
    {
        _normal = new NormalOrders(this);
        _offers = new DeliveryOffers(this);
        _layout = new OrderListLayout(this);
        _special = new SpecialOrders(this, _layout);
        _normalList = new NormalOrderList(this);
        _specialList = new SpecialOrderList(this, _special);
        _screen = new OrderScreen(this, _offers, _special);
    }

    /// <summary>Fresh tables of a new game.</summary>
    [MemberNotNull(nameof(order_data), nameof(specialorder_customer), nameof(special_order_sort), nameof(specialorder_data))]
    public static void ResetState()
    {
        order_data = OrderTables.MakeOrders();
        specialorder_customer = OrderTables.MakeCustomers();
        specialorder_data = OrderTables.MakeSpecialOrders();
        special_order_sort = new List<SpecialOrderDataSort>(maxspecialorder);
    }

    /// <summary>The one live order controller.</summary>
    public static OrderScript? Instance { get; private set; }

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Set up before the main controller starts, so a restored game's badge and lists come last.</summary>
    public override void Awake()
    {
        Instance = this;
        order_state = 0;
        _layout.Fit();
        order_message.SetActive(false);
        order_message_id = -1;
        StartRoutine(OrderAddTime());
        paperparticle.SetActive(false);
        _special.Prepare();
        OrderlistUpdate();
        SpecialOrderlistUpdate();
        attention_flag = false;
    }

    public override void Update(float deltaTime)
    {
        var now = Engine.Clock.Now;
        for (var i = 0; i < maxorder; i++)
        {
            ref readonly var o = ref order_data[i];
            if (!o.view_flag || o.comp_flag) continue;
            if (i < OrderTables.TutorialCount)
            {
                if (OrderTables.TutorialDone(i)) OrderCompFlag(i, true);
            }
            else if (o.delivery_date_now < now)
            {
                OrderViewFlag(i, false);
            }
        }
        order_attention.SetActive(attention_flag);
        _special.Gate();
    }

    public bool OrderCompleted(int id) => id is >= 0 and < maxorder && order_data[id].comp_flag;

    public bool OrderEnded(int id) => id is >= 0 and < maxorder && order_data[id].end_flag;

    internal static bool English => ManagerScript.setting_lang != 0;

    internal static ItemData Item(int id) => ManagerScript.item_data[id];

    internal static string ItemName(int id) => English ? Item(id).name_en : Item(id).name_jp;

    internal static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    internal static string Face(string[] faces) => faces.Length > 0 ? faces[0] : "";

    internal bool NormalTabShown => normal_order.ActiveInHierarchy;

    /// <summary>Coin and fame of a reward, with the header's coin flash; fame never passes its cap.</summary>
    internal static void Pay(int coin, int fame)
    {
        ManagerScript.coin += coin;
        ManagerScript.fame += fame;
        if (ManagerScript.fame > ManagerScript.maxfame) ManagerScript.fame = ManagerScript.maxfame;
        ManagerScript.Instance?.coin_add_performance();
    }

    internal static void Save() => ManagerScript.Instance?.DataSaveManagerScript();

    public void ButtonPushSound() => au.PlayOneShot(button_push_sound);

    /// <summary>Plays the thank-you: the message in its box with the joyful face, the fanfare and the confetti.</summary>
    internal void Thank(SceneObject box, Text text, Image face, string message, string joy)
    {
        text.Value = message;
        face.Picture = joy;
        box.SetActive(true);
        au.PlayOneShot(completed_sound);
        paperparticle.SetActive(false);
        paperparticle.SetActive(true);
    }

    // Normal orders and the delivery offers.
    public void OrderViewFlag(int id, bool flag) => _normal.OrderViewFlag(id, flag);

    public static DateTime Deadline(DateTime now, TimeSpan wait) => DeliveryOffers.Deadline(now, wait);

    public void OrderCompFlag(int id, bool flag) => _normal.OrderCompFlag(id, flag);

    public void OrderEndFlag(int id, bool flag, int coin, int fame) => _normal.OrderEndFlag(id, flag, coin, fame);

    public void OrderEndFlagDelivery(int id, bool flag, int coin, int fame) => _normal.OrderEndFlagDelivery(id, flag, coin, fame);

    public IEnumerator OrderAddTime() => _offers.OrderAddTime();

    public void OrderAdd() => _offers.OrderAdd();

    public static string DayLabel(DateTime deadline, DateTime now, bool english) => DeliveryOffers.DayLabel(deadline, now, english);

    // Special orders.
    public string FacePicture(string sp_name, string suffix) => _special.FacePicture(sp_name, suffix);

    public void SpecialOrderAdd() => _special.SpecialOrderAdd();

    public void SpecialOrderEndFlagDelivery(int id, bool flag, int coin, int fame, int num) =>
        _special.SpecialOrderEndFlagDelivery(id, flag, coin, fame, num);

    // The lists and the screen.
    /// <summary>Settles handed-over orders and rebuilds the normal list: open orders first, then closed ones. A list
    /// off the screen only gets its height; its rows are built when it is shown (order_active, a tab).</summary>
    public void OrderlistUpdate() => OrderlistUpdate(NormalTabShown);

    internal void OrderlistUpdate(bool shown) => _normalList.Update(shown);

    /// <summary>Rebuilds the special list: a header per customer, then that customer's eight orders; off the
    /// screen only its height.</summary>
    public void SpecialOrderlistUpdate() => SpecialOrderlistUpdate(special_order.ActiveInHierarchy);

    internal void SpecialOrderlistUpdate(bool shown) => _specialList.Update(shown);

    public void ButtonNormalOrderPush() => _screen.ShowTab(0);

    public void ButtonSpecialOrderPush() => _screen.ShowTab(1);

    public void order_active() => _screen.Active();

    public void order_inactive() => _screen.Inactive();
}
