namespace ItemShop.Orders;

/// <summary>One special order: a number of units of one item for a coin reward, from one customer.</summary>
public struct SpecialOrderData
{
    /// <summary>Equal to the entry's index.</summary>
    public int id;
    public int sort;
    /// <summary>The fame from which the order can be offered.</summary>
    public int limit_fame;
    /// <summary>Index of the customer.</summary>
    public int customer;
    /// <summary>Request text: {0} item name, {1} count, {2} coin reward.</summary>
    public string ordermessage_en;
    public string ordermessage_ja;
    /// <summary>Thank-you text shown on delivery.</summary>
    public string compmessage_en;
    public string compmessage_ja;
    public int item;
    public int num;
    public int fame;
    public int coin;
    /// <summary>Offered: shown in the list with its details.</summary>
    public bool view_flag;
    /// <summary>Delivered and rewarded.</summary>
    public bool end_flag;

    public SpecialOrderData(int id, int sort, int limit_fame, int customer, string ordermessage_en, string ordermessage_ja,
        string compmessage_en, string compmessage_ja, int item, int num, int fame, int coin)
    {
        this.id = id;
        this.sort = sort;
        this.limit_fame = limit_fame;
        this.customer = customer;
        this.ordermessage_en = ordermessage_en;
        this.ordermessage_ja = ordermessage_ja;
        this.compmessage_en = compmessage_en;
        this.compmessage_ja = compmessage_ja;
        this.item = item;
        this.num = num;
        this.fame = fame;
        this.coin = coin;
        view_flag = false;
        end_flag = false;
    }
}
