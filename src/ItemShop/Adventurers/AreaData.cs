namespace ItemShop.Adventurers;

/// <summary>A gathering area: its names, the trip's length in seconds and the last draw that may yield an item.</summary>
public readonly struct AreaData
{
    public readonly int id;
    public readonly string name_en;
    public readonly string name_ja;
    public readonly int time;
    public readonly int item_max;

    public AreaData(int id, string name_en, string name_ja, int time, int item_max)
    {
        this.id = id;
        this.name_en = name_en;
        this.name_ja = name_ja;
        this.time = time;
        this.item_max = item_max;
    }
}
