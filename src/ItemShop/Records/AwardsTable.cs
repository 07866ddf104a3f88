/*
 * Creates the fixed title table afresh on each Build call, with Lv supplying every entry's number
 * array, so the class itself holds no state between calls.
 */
namespace ItemShop.Records;

/// <summary>The twelve shop titles. Some items count for two (the meat and fish sandwiches, pies and hot dog).</summary>
internal static class AwardsTable
{
    /// <summary>
    /// The expression body makes a new array per call, so the twelve entries never share one and
    /// changing a number in one leaves the others alone.
    /// </summary>
    private static int[] Lv() => [30, 100, 300, 1000, 3000];

    /// <summary>
    /// The first argument equals the entry's position, 0 to 11, so keep both in step when adding or
    /// moving a row. A number may stand in two lists: 75 is in entries 3 and 4, 101 in 3 and 5.
    /// </summary>
    public static AwardsData[] Build() =>
    [
        new(0, "awards_liquor_", "Liquor Shop", "お酒の店", Lv(), [121, 120, 9, 100, 169, 170]),
        new(1, "awards_sword_", "Sword Shop", "剣の店", Lv(), [41, 42, 43, 33, 35, 36]),
        new(2, "awards_drugstore_", "Medicine Shop", "薬の店", Lv(), [28, 45, 77]),
        new(3, "awards_bakery_", "Bread Shop", "パンの店", Lv(), [27, 89, 75, 25, 26, 145, 105, 101, 104, 102, 55, 103, 160, 161, 162]),
        new(4, "awards_meatdishes_", "Meat Dish Shop", "肉料理の店", Lv(), [99, 96, 98, 97, 106, 75, 55, 103, 104, 157, 168]),
        new(5, "awards_fishdishes_", "Fish Dish Shop", "魚料理の店", Lv(), [86, 53, 87, 88, 101, 102, 153, 156, 167]),
        new(6, "awards_lighting_", "Lighting Shop", "照明の店", Lv(), [19, 107, 122, 129, 150, 151]),
        new(7, "awards_archery_", "Archery Shop", "弓矢の店", Lv(), [110, 138, 139, 140, 141, 142, 143, 144, 154, 155, 163, 164, 171, 172]),
        new(8, "awards_helmet_", "Helmet Shop", "兜の店", Lv(), [61, 65, 69, 73, 126]),
        new(9, "awards_armor_", "Armor Shop", "鎧の店", Lv(), [59, 63, 67, 71, 124]),
        new(10, "awards_shield_", "Shield Shop", "盾の店", Lv(), [60, 64, 68, 72, 125]),
        new(11, "awards_shoe_", "Shoe Shop", "靴の店", Lv(), [58, 62, 66, 70, 123]),
    ];
}
