namespace ItemShop.Core;

/// <summary>One item group; its index in the group table is its id.</summary>
public class GroupData
{
    public int id;
    public string name_en;
    public string name_ja;
    public int sort;

    public GroupData(int id, string name_en, string name_ja, int sort)
    {
        this.id = id;
        this.name_en = name_en;
        this.name_ja = name_ja;
        this.sort = sort;
    }
}
