/*
 * Supplies the tavern's starting data and its fixed rules. AdventurerScript.ResetState calls the
 * two Make methods to fill its static arrays, while Created walks PossibleAreas once per screen
 * and passes each area to possibleareaset on the adventurer at the same index. The tables are
 * joined by position alone, so a row added, removed or moved in one has to be matched in the
 * others.
 */
namespace ItemShop.Adventurers;

/// <summary>The fixed tables of the tavern: the eight adventurers, the six areas, where each may go and
/// which recipes settle a hint of the master.</summary>
internal static class AdventurerTables
{
    /// <summary>
    /// Builds a new array on each call, so a reset drops whatever play has changed in the old
    /// entries. Row order matters: loops run the index from 0 to maxadventurer - 1, so fewer than
    /// eight rows would throw.
    /// </summary>
    public static AdventurerData[] MakeAdventurers() =>
    [
        new(0, "Derrick", "デリック", 0, 0, 0, 0, -1),
        new(1, "Giles", "ジャイルズ", 0, 10, 50, 15, -1),
        new(2, "Loretta", "ローレッタ", 0, 20, 100, 25, -1),
        new(3, "Abel", "アベル", 0, 50, 150, 35, -1),
        new(4, "Lynsey", "リンゼイ", 0, 100, 200, 45, -1),
        new(5, "Leo", "レオ", 0, 200, 300, 55, -1),
        new(6, "Ivan", "アイヴァン", 0, 400, 400, 65, -1),
        new(7, "Bret", "ブレット", 0, 10, 800, 100, -1),
    ];

    /// <summary>
    /// The fourth argument is the trip's length in seconds, rising from 60 (one minute) to 10800
    /// (three hours). The numbers in PossibleAreas, 0 to 5, refer to these rows.
    /// </summary>
    public static AreaData[] MakeAreas() =>
    [
        new(0, "Novus Forest", "ノウスの森", 60, 25),
        new(1, "Arche Lake", "アルシュ湖", 600, 25),
        new(2, "Lacrima River", "ラクリマ川", 1800, 25),
        new(3, "Sirena Beach", "シレナ浜", 3600, 25),
        new(4, "Verde Hill", "ヴェルデの丘", 7200, 25),
        new(5, "Mountain Fare", "ファーエ山", 10800, 25),
    ];

    /// <summary>The areas each adventurer can be sent to, by adventurer id.</summary>
    public static readonly int[][] PossibleAreas =
    [
        [0],
        [0, 1],
        [0, 1, 2],
        [1, 2, 3],
        [2, 3, 4],
        [3, 4, 5],
        [4, 5],
        [0, 1, 2, 3, 4, 5],
    ];

    /// <summary>Hints that stop being told once every item of their set has a known recipe.</summary>
    public static readonly IReadOnlyDictionary<int, int[]> HintRecipes = new Dictionary<int, int[]>
    {
        [5] = [9, 28, 40],
        [6] = [2],
        [7] = [10],
        [8] = [20, 22],
        [9] = [13, 14, 15],
        [10] = [23, 24],
        [11] = [25],
        [12] = [26],
        [13] = [27, 89],
        [14] = [29],
        [15] = [32],
        [16] = [33],
        [17] = [30],
        [18] = [30],
        [19] = [35],
        [20] = [38, 40],
        [21] = [39],
        [22] = [41],
        [23] = [42],
        [24] = [43],
        [25] = [44],
        [26] = [45],
        [27] = [46],
        [28] = [47],
        [29] = [48, 49, 50],
        [30] = [52],
        [31] = [53],
        [32] = [55],
        [33] = [56],
        [34] = [62, 63, 64, 65, 66, 67, 68, 69, 70, 71, 72, 73],
        [35] = [58],
        [36] = [59],
        [37] = [61],
        [38] = [60],
        [39] = [74],
        [40] = [75],
        [41] = [76],
        [42] = [77],
        [43] = [78],
        [44] = [79],
        [45] = [80],
        [49] = [18],
        [50] = [95],
        [63] = [84],
        [64] = [19],
        [67] = [123, 124, 125, 126, 143, 171],
        [68] = [133],
        [69] = [138],
        [71] = [139, 140, 141],
        [72] = [144],
        [73] = [154, 155],
        [74] = [158],
        [75] = [163, 164],
    };
}
