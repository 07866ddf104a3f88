using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>What a trip brings back: draws from the area's bag of items, weighted as the catalogue says.</summary>
public static class TripLoot
{
    /// <summary>Fills getitem: four certain draws, then each of the rest by the adventurer's ability.</summary>
    public static void DrawItems(ref AdventurerData a, GameRandom random)
    {
        a.getitem.Clear();
        var area = a.nowarea_id;
        if (area < 0 || area >= AdventurerScript.maxarea) return;
        var items = ManagerScript.item_data;
        var total = 0;
        for (var j = 0; j < items.Length; j++) total += items[j].area_item[area];
        if (total <= 0) return;
        for (var k = 0; k < AdventurerScript.maxareaitem; k++)
        {
            if (k > AdventurerScript.minareaitem && random.Range(0, 100) > a.collectingability) continue;
            if (k > AdventurerScript.area_data[area].item_max) continue;
            a.getitem.Add(BagEntry(area, random.Range(0, total)));
        }
    }

    /// <summary>Entry b of the area's bag, in which item j occurs as often as its weight, ids ascending.</summary>
    public static int BagEntry(int area, int b)
    {
        var items = ManagerScript.item_data;
        for (var j = 0; j < items.Length; j++)
        {
            b -= items[j].area_item[area];
            if (b < 0) return j;
        }
        return items.Length - 1;
    }
}
