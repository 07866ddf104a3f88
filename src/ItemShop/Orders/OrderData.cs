namespace ItemShop.Orders;

/// <summary>One normal order: a tutorial task or a delivery of one unit of an item by a deadline.</summary>
public struct OrderData
{
    /// <summary>Equal to the order's index.</summary>
    public int sort;
    /// <summary>The order's text; for a delivery order a format with {0} and {1}.</summary>
    public string ordermessage_en;
    public string ordermessage_jp;
    /// <summary>1 = tutorial order, 0 = delivery order.</summary>
    public int type;
    /// <summary>Added to the clock when a delivery order is offered.</summary>
    public TimeSpan delivery_date;
    /// <summary>Deadline of an offered delivery order; the zero date-time until it is first offered.</summary>
    public DateTime delivery_date_now;
    /// <summary>Catalogue index of the wanted item; -1 for tutorial orders.</summary>
    public int item;
    public int fame;
    public int coin;
    /// <summary>Shown in the order list.</summary>
    public bool view_flag;
    /// <summary>The task is done (tutorial) or the item handed over (delivery).</summary>
    public bool comp_flag;
    /// <summary>The reward has been paid; the order is closed.</summary>
    public bool end_flag;
    /// <summary>The row carries the new mark.</summary>
    public bool new_flag;

    public OrderData(int sort, string ordermessage_en, string ordermessage_jp, int type, TimeSpan delivery_date, int item,
        int fame, int coin, bool view_flag)
    {
        this.sort = sort;
        this.ordermessage_en = ordermessage_en;
        this.ordermessage_jp = ordermessage_jp;
        this.type = type;
        this.delivery_date = delivery_date;
        delivery_date_now = default;
        this.item = item;
        this.fame = fame;
        this.coin = coin;
        this.view_flag = view_flag;
        comp_flag = false;
        end_flag = false;
        new_flag = true;
    }
}
