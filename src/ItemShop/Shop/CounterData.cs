namespace ItemShop.Shop;

/// <summary>One sale counter: whether it is built, what lies on it and whether the player is editing it.</summary>
public class CounterData
{
    public const int state_hidden = 0;
    public const int state_empty = 1;
    public const int state_item = 2;
    public const int state_select = 3;

    /// <summary>Counter number 0..16, equal to its index in the table.</summary>
    public int id;

    /// <summary>0 = not built, 1 = built and empty, 2 = holding an item, 3 = selected for editing.</summary>
    public int state;

    /// <summary>Facing value; kept for the saved game, no rule reads it.</summary>
    public float counterdir;

    /// <summary>Catalogue index of the item on the counter, -1 when none.</summary>
    public int item_id;

    public CounterData(int id, int state, float counterdir, int item_id)
    {
        this.id = id;
        this.state = state;
        this.counterdir = counterdir;
        this.item_id = item_id;
    }
}
