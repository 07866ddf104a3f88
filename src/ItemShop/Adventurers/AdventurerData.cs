namespace ItemShop.Adventurers;

/// <summary>One adventurer of the tavern: the fixed table values and the state of the current trip.</summary>
public struct AdventurerData
{
    public int id;
    public string name_en;
    public string name_ja;
    /// <summary>0 not arrived, 1 in the tavern, 2 away, 3 back with items waiting.</summary>
    public int state;
    public int release_fame;
    public int price;
    /// <summary>0..100; the chance of each draw after the first four.</summary>
    public int collectingability;
    public int nowarea_id;
    public bool[] possiblearea;
    public DateTime starttime;
    public DateTime gohometime;
    /// <summary>Item ids of the last trip, in draw order.</summary>
    public List<int> getitem;
    public int last_area;

    public AdventurerData(int id, string name_en, string name_ja, int state, int release_fame, int price, int collectingability,
        int nowarea_id)
    {
        this.id = id;
        this.name_en = name_en;
        this.name_ja = name_ja;
        this.state = state;
        this.release_fame = release_fame;
        this.price = price;
        this.collectingability = collectingability;
        this.nowarea_id = nowarea_id;
        possiblearea = new bool[AdventurerScript.maxarea];
        starttime = new DateTime(0);
        gohometime = new DateTime(0);
        getitem = new List<int>(AdventurerScript.maxareaitem);
        last_area = -1;
    }

    public readonly void possibleareaset(int area) => possiblearea[area] = true;

    public void setstate(int s) => state = s;
}
