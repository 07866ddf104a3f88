using System.Diagnostics.CodeAnalysis;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>The order controller, always running on the manager object: tutorial orders complete from the
/// statistics, delivery orders are offered now and then and withdrawn at their deadline, special orders
/// open up with fame; it also fills the order screen's two lists.</summary>
public partial class OrderScript : Component, IOrderBook
{
    public const int maxorder = 177;
    public const int maxspecialorder = 176;
    public const int order_itemtype_start_id = 15;
    public const int order_itemtype_end_id = 177;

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

    /// <summary>The badge on the main bar's order button.</summary>
    public SceneObject? order_attention;

    static OrderScript() => ResetState();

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

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public override void Start()
    {
        order_state = 0;
        order_message_id = -1;
        OrderlistUpdate();
        attention_flag = false;
    }

    public override void Update(float deltaTime)
    {
        for (var i = 0; i < maxorder; i++)
        {
            ref readonly var o = ref order_data[i];
            if (!o.view_flag || o.comp_flag) continue;
            if (o.type == 1)
            {
                if (i < OrderTables.TutorialCount && OrderTables.TutorialDone(i)) OrderCompFlag(i, true);
            }
        }
        order_attention?.SetActive(attention_flag);
    }

    public bool OrderCompleted(int id) => id is >= 0 and < maxorder && order_data[id].comp_flag;

    public bool OrderEnded(int id) => id is >= 0 and < maxorder && order_data[id].end_flag;

    /// <summary>Reveals or withdraws a normal order.</summary>
    public void OrderViewFlag(int id, bool flag)
    {
        if (id is < 0 or >= maxorder) return;
        ref var o = ref order_data[id];
        o.view_flag = flag;
        o.new_flag = true;
        OrderlistUpdate();
        if (flag) attention_flag = true;
        Save();
    }

    /// <summary>A tutorial task is done: its reward button becomes usable.</summary>
    public void OrderCompFlag(int id, bool flag)
    {
        if (id is < 0 or >= maxorder) return;
        ref var o = ref order_data[id];
        if (!o.view_flag) return;
        o.comp_flag = flag;
        o.new_flag = true;
        OrderlistUpdate();
        attention_flag = true;
        Save();
    }

    /// <summary>Pays and closes a done tutorial order; a second press, or one before the task is done, pays nothing.</summary>
    public void OrderEndFlag(int id, bool flag, int coin, int fame)
    {
        if (id is < 0 or >= maxorder) return;
        ref var o = ref order_data[id];
        if (!o.comp_flag || o.end_flag) return;
        o.end_flag = flag;
        o.new_flag = false;
        Pay(coin, fame);
        OrderlistUpdate();
        if (fame > 0) ManagerScript.Instance?.fame_add_performance();
        Save();
    }

    /// <summary>Coin and fame of a reward; fame never passes its cap.</summary>
    private static void Pay(int coin, int fame)
    {
        ManagerScript.coin += coin;
        ManagerScript.fame += fame;
        if (ManagerScript.fame > ManagerScript.maxfame) ManagerScript.fame = ManagerScript.maxfame;
        ManagerScript.Instance?.coin_add_performance();
    }

    /// <summary>Settles delivered orders and rebuilds the normal list.</summary>
    public void OrderlistUpdate()
    {
        // The rows of the order screen's normal tab come with that screen.
    }

    private static void Save() => ManagerScript.Instance?.DataSaveManagerScript();
}
