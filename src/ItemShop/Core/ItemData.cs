namespace ItemShop.Core;

/// <summary>One catalogue item together with the shop's stock and history of it; its index in the catalogue is its id.</summary>
public class ItemData
{
    /// <summary>Number of gathering areas; every item carries one weight and one tally per area.</summary>
    public const int maxarea = 6;

    public int id;
    /// <summary>Internal name; the item's model on a counter and its list tiles are matched by it.</summary>
    public string name;
    public string name_en;
    public string name_jp;
    /// <summary>Name of the item's picture: "item_" and the id.</summary>
    public string spname;
    /// <summary>The two items the workshop combines into this one; both -1 for a raw material.</summary>
    public int material0;
    public int material1;
    public int price;
    /// <summary>How readily the item sells, 1..100.</summary>
    public int popularity;
    public int fame;
    public int state;
    /// <summary>Stock held by the shop, 0..99; whoever adds stock clamps it to 99.</summary>
    public int num;
    /// <summary>The player knows this item's recipe.</summary>
    public bool recipe;
    /// <summary>Vertical offset of the item's picture on a counter.</summary>
    public float offset;
    public int total_get_num;
    public int total_sell_num;
    /// <summary>Left out when every counter is filled at once.</summary>
    public bool sale_lock_flag;
    public int group_id;
    public int sort_num;
    /// <summary>Gathering weight in each area.</summary>
    public int[] area_item;
    /// <summary>How many adventurers brought back from each area.</summary>
    public int[] area_item_get_num;

    public ItemData(int id, string name, string name_en, string name_jp, string spname, int material0, int material1,
        int price, int popularity, int fame, int state, int num, bool recipe, float offset, bool sale_lock_flag,
        int group_id, int sort_num, int rate0, int rate1, int rate2, int rate3, int rate4, int rate5)
    {
        this.id = id;
        this.name = name;
        this.name_en = name_en;
        this.name_jp = name_jp;
        this.spname = spname;
        this.material0 = material0;
        this.material1 = material1;
        this.price = price;
        this.popularity = popularity;
        this.fame = fame;
        this.state = state;
        this.num = num;
        this.recipe = recipe;
        this.offset = offset;
        this.sale_lock_flag = sale_lock_flag;
        this.group_id = group_id;
        this.sort_num = sort_num;
        total_get_num = 0;
        total_sell_num = 0;
        area_item = new int[maxarea];
        area_item[0] = rate0;
        area_item[1] = rate1;
        area_item[2] = rate2;
        area_item[3] = rate3;
        area_item[4] = rate4;
        area_item[5] = rate5;
        area_item_get_num = new int[maxarea];
    }
}
