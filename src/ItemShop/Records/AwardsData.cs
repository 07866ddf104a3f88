namespace ItemShop.Records;

/// <summary>One shop title: its pictures, its name in both languages, the sales each rank needs and the items that count.</summary>
public struct AwardsData
{
    public int shoptype;
    public int shoplv;
    /// <summary>Prefix of the title's pictures: rank k (1..5) is this followed by the digit k − 1.</summary>
    public string sp_name;
    public string name_en;
    public string name_ja;
    /// <summary>Sales needed for ranks 1 to 5.</summary>
    public int[] lv;
    /// <summary>Catalogue indices of the items that count for this title.</summary>
    public List<int> item;

    public AwardsData(int shoptype, string sp_name, string name_en, string name_ja, int[] lv, List<int> item)
    {
        this.shoptype = shoptype;
        shoplv = 0;
        this.sp_name = sp_name;
        this.name_en = name_en;
        this.name_ja = name_ja;
        this.lv = lv;
        this.item = item;
    }
}
