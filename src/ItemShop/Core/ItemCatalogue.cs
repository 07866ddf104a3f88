namespace ItemShop.Core;

/// <summary>Builds the catalogue tables fresh: item groups, items with their starting stock, and room furnishings.</summary>
public static class ItemCatalogue
{
    // Starting stock and known recipes of a new shop: id -> (state, num, recipe).
    private static readonly Dictionary<int, (int State, int Num, bool Recipe)> StartingItems = new()
    {
        [1] = (1, 3, false),
        [4] = (1, 1, false),
        [6] = (1, 1, false),
        [23] = (1, 0, true),
        [51] = (1, 1, false),
    };

    // Raw materials stay out of place-all until the player says otherwise.
    private static readonly HashSet<int> SaleLocked =
    [
        1, 3, 4, 5, 6, 7, 8, 11, 12, 16, 17, 21, 31, 34, 37, 51, 54, 57, 81, 82, 83, 94, 134, 146,
    ];

    // Gathering weights per area; each area's weights add up to 200. Items not listed cannot be gathered.
    private static readonly Dictionary<int, int[]> GatheringWeights = new()
    {
        [1] = [38, 1, 1, 0, 0, 0],
        [3] = [36, 1, 1, 5, 0, 0],
        [4] = [34, 8, 0, 0, 0, 0],
        [5] = [0, 20, 0, 0, 50, 0],
        [6] = [34, 8, 0, 0, 0, 0],
        [7] = [0, 20, 50, 66, 0, 0],
        [8] = [6, 21, 0, 0, 35, 0],
        [11] = [0, 16, 0, 0, 25, 0],
        [12] = [0, 0, 2, 1, 2, 11],
        [16] = [8, 0, 12, 2, 0, 86],
        [17] = [0, 0, 0, 60, 2, 30],
        [21] = [0, 0, 1, 1, 3, 11],
        [31] = [0, 45, 0, 0, 0, 0],
        [34] = [0, 0, 1, 0, 0, 1],
        [37] = [0, 0, 0, 0, 40, 0],
        [51] = [32, 2, 1, 5, 0, 0],
        [54] = [4, 15, 46, 0, 8, 0],
        [57] = [6, 15, 36, 0, 6, 0],
        [81] = [0, 0, 16, 0, 2, 40],
        [82] = [0, 0, 0, 0, 1, 16],
        [83] = [0, 0, 3, 0, 1, 5],
        [94] = [0, 0, 20, 60, 0, 0],
        [134] = [2, 20, 10, 0, 0, 0],
        [146] = [0, 8, 0, 0, 25, 0],
    };

    private static readonly int[] NoWeights = new int[ItemData.maxarea];

    public static GroupData[] MakeGroupData() =>
    [
        new(0, "-", "-", 0),
        new(1, "Material", "素材", 1),
        new(2, "Metal", "金属", 2),
        new(3, "Food", "食べもの", 3),
        new(4, "Drink", "飲みもの", 4),
        new(5, "Liquor", "お酒", 5),
        new(6, "Drug", "くすり", 6),
        new(7, "Health & Beauty", "美容と健康", 7),
        new(8, "Weapon", "武器", 8),
        new(9, "Armor", "防具", 9),
        new(10, "Magic", "魔法", 10),
        new(11, "Fire & Explosive", "火と爆発", 11),
        new(12, "Accessory & Jewelry", "ファッションとアクセサリー", 12),
        new(13, "Stationery", "文房具", 13),
        new(14, "Others", "その他", 14),
    ];

    public static ItemData[] MakeItemData() => ItemTable.Build();

    public static RoomItemData[] MakeRoomItemData() => RoomItemTable.Build();

    /// <summary>One catalogue row; the columns the table leaves out come from the id.</summary>
    internal static ItemData Item(int id, string name, string name_en, string name_jp, int material0, int material1,
        int price, int popularity, int group_id, int sort_num, float offset)
    {
        var start = StartingItems.GetValueOrDefault(id);
        var w = GatheringWeights.GetValueOrDefault(id, NoWeights);
        var fame = id == 0 ? 0 : 1; // junk earns no fame
        return new ItemData(id, name, name_en, name_jp, "item_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            material0, material1, price, popularity, fame, start.State, start.Num, start.Recipe, offset,
            SaleLocked.Contains(id), group_id, sort_num, w[0], w[1], w[2], w[3], w[4], w[5]);
    }
}
