/*
 * Checks the static game state of ManagerScript: the values a reset gives, that a reset also
 * renews the nested tables, and the order in which the item list is built. Static fields outlive a
 * test, so the constructor and Dispose both reset them; each test starts from the defaults and
 * leaves none of its changes to other test classes. The sort list has to be built by its own call,
 * as a reset leaves it empty.
 */
using System.Numerics;
using ItemShop.Core;

namespace ItemShop.Tests.Core;

public sealed class GameStateTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this runs before every one
    /// of them.
    /// </summary>
    public GameStateTests() => ManagerScript.ResetState();

    public void Dispose() => ManagerScript.ResetState();

    [Fact]
    public void ResetState_GivesNewGameDefaults()
    {
        Assert.Equal((0, 0), (ManagerScript.coin, ManagerScript.fame));
        Assert.Equal((true, true, 1, 0),
            (ManagerScript.setting_se, ManagerScript.setting_music, ManagerScript.setting_music_song, ManagerScript.setting_lang));
        Assert.Equal(3, ManagerScript.extension_counter);
        Assert.Equal(new Vector3(-10, 7.76f, -10), ManagerScript.camera_pos);
        Assert.Equal(39.4f, ManagerScript.camera_field_of_view);
        Assert.Equal([DateTime.MinValue, DateTime.MinValue, DateTime.MinValue],
            [ManagerScript.adgertime, ManagerScript.soothsayertime, ManagerScript.today_date]);
        // The group table has 15 entries, while the items use groups 1 to 14, as the sorting test
        // shows; index 0 therefore belongs to no item.
        Assert.Equal((ManagerScript.maxitem, ManagerScript.maxroomitem, 15),
            (ManagerScript.item_data.Length, ManagerScript.room_item_data.Length, ManagerScript.group_data.Length));
        Assert.Empty(ManagerScript.item_sort_list);
    }

    [Fact]
    public void ResetState_UndoesChangesToFieldsAndTables()
    {
        // The old array is kept so that the test can tell a newly built table from one whose
        // values were put back in place.
        var oldItems = ManagerScript.item_data;
        ManagerScript.coin = 500;
        ManagerScript.fame = ManagerScript.maxfame;
        ManagerScript.extension_counter = 5;
        ManagerScript.adger_ad_rewarded = true;
        ManagerScript.today_date = new DateTime(2024, 5, 1);
        ManagerScript.item_data[1].num = 99;
        // This array lies inside an item, so a reset that copied just the outer table would leave
        // the 7 behind.
        ManagerScript.item_data[1].area_item_get_num[0] = 7;
        ManagerScript.item_data[2].recipe = true;
        ManagerScript.room_item_data[0].state = 1;
        ManagerScript.MakeItemSortList();

        ManagerScript.ResetState();

        Assert.Equal((0, 0, 3, false, DateTime.MinValue),
            (ManagerScript.coin, ManagerScript.fame, ManagerScript.extension_counter, ManagerScript.adger_ad_rewarded,
                ManagerScript.today_date));
        Assert.NotSame(oldItems, ManagerScript.item_data);
        // The default is not zero throughout: a new game starts with 3 of item 1.
        Assert.Equal((3, 0, false), (ManagerScript.item_data[1].num, ManagerScript.item_data[1].area_item_get_num[0],
            ManagerScript.item_data[2].recipe));
        Assert.Equal(0, ManagerScript.room_item_data[0].state);
        Assert.Empty(ManagerScript.item_sort_list);
    }

    [Fact]
    public void MakeItemSortList_OrdersByGroupThenSortNumber()
    {
        ManagerScript.MakeItemSortList();
        ManagerScript.MakeItemSortList(); // rebuilding must not append a second copy

        var list = ManagerScript.item_sort_list;
        Assert.True(list.Count == ManagerScript.maxitem, $"expected {ManagerScript.maxitem} entries, got {list.Count}");
        // Sorting the ids first leaves the list's own order out of it: each item has to appear
        // exactly once, with none missing or doubled.
        Assert.Equal(Enumerable.Range(0, ManagerScript.maxitem), list.Select(e => e.item_id).Order());
        Assert.Equal((1, 1, 1), (list[0].item_id, list[0].group_id, list[0].sort_num));
        // Item 0 comes last although its id is lowest, because its group 14 and sort number 99
        // outrank the id.
        Assert.Equal((0, 14, 99), (list[^1].item_id, list[^1].group_id, list[^1].sort_num));
        // Tuples compare the group first and the sort number second, so (1, 99) comes before (2,
        // 1). Strictly smaller also means that no two items share both keys.
        for (var i = 1; i < list.Count; i++)
        {
            Assert.True((list[i - 1].group_id, list[i - 1].sort_num).CompareTo((list[i].group_id, list[i].sort_num)) < 0,
                $"entry {i - 1} (item {list[i - 1].item_id}) is not before entry {i} (item {list[i].item_id})");
        }
        Assert.Equal(Enumerable.Range(1, 14), list.Select(e => e.group_id).Distinct());
        // Entries hold copies of the keys, so they must agree with the item table at the time the
        // list is built.
        foreach (var e in list)
        {
            var item = ManagerScript.item_data[e.item_id];
            Assert.True((e.group_id, e.sort_num) == (item.group_id, item.sort_num), $"entry for item {e.item_id} copies its keys");
        }
    }

    [Fact]
    public void MakeItemSortList_KeepsCatalogueOrderForEqualKeys()
    {
        // With all keys equal, only the tie rule is left to decide. The ids must come out as 0, 1,
        // 2 and so on, which a sort that is not stable would not guarantee.
        foreach (var item in ManagerScript.item_data) (item.group_id, item.sort_num) = (1, 1);

        ManagerScript.MakeItemSortList();

        Assert.Equal(Enumerable.Range(0, ManagerScript.maxitem), ManagerScript.item_sort_list.Select(e => e.item_id));
    }
}
