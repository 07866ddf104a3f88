namespace ItemShop.Core;

/// <summary>One room furnishing; its index in the room table is its id.</summary>
public class RoomItemData
{
    public int id;
    public string name_en;
    public string name_jp;
    /// <summary>Room object shown once the furnishing is bought.</summary>
    public string add_itemname;
    /// <summary>Room object hidden once the furnishing is bought; empty when there is none.</summary>
    public string del_itemname;
    /// <summary>The furnishing that must be bought before this one is offered; -1 when there is none.</summary>
    public int prev_id;
    public int price;
    /// <summary>0 = not bought, 1 = bought.</summary>
    public int state;
    public string effect_en;
    public string effect_jp;

    public RoomItemData(int id, string name_en, string name_jp, string add_itemname, string del_itemname, int prev_id,
        int price, int state, string effect_en, string effect_jp)
    {
        this.id = id;
        this.name_en = name_en;
        this.name_jp = name_jp;
        this.add_itemname = add_itemname;
        this.del_itemname = del_itemname;
        this.prev_id = prev_id;
        this.price = price;
        this.state = state;
        this.effect_en = effect_en;
        this.effect_jp = effect_jp;
    }
}
