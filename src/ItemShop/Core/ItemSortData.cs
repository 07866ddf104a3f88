namespace ItemShop.Core;

/// <summary>One entry of the display order: a catalogue index with the keys it is sorted by.</summary>
public class ItemSortData
{
    public int item_id;
    public int group_id;
    public int sort_num;

    public ItemSortData(int item_id, int group_id, int sort_num)
    {
        this.item_id = item_id;
        this.group_id = group_id;
        this.sort_num = sort_num;
    }
}
