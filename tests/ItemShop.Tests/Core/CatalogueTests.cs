/*
 * Checks the item, group and room tables as whole sets: sizes, ids, crafting recipes, starting
 * stock and gathering weights. The tables are made afresh for each test, and the tests look
 * records up by index on the strength of the rule that index equals id. IsRaw and RawIds define
 * the raw materials once, and several rules are then stated as "exactly these items". Changing a
 * table entry may break a rule about the set even when the entry looks fine by itself.
 */
using ItemShop.Core;

namespace ItemShop.Tests.Core;

public class CatalogueTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees records another has
    /// touched.
    /// </summary>
    private readonly ItemData[] _items = ItemCatalogue.MakeItemData();
    private readonly GroupData[] _groups = ItemCatalogue.MakeGroupData();
    private readonly RoomItemData[] _rooms = ItemCatalogue.MakeRoomItemData();

    /// <summary>
    /// Item 0 has no materials either, so it must be excluded by id or it would count as raw.
    /// </summary>
    private static bool IsRaw(ItemData item) => item.id != 0 && item.material0 == -1;

    /// <summary>
    /// The ids come in table order, and the comparisons that use them check order as well as
    /// content.
    /// </summary>
    private int[] RawIds() => _items.Where(IsRaw).Select(i => i.id).ToArray();

    [Fact]
    public void Tables_HaveTheirDocumentedSizes()
    {
        Assert.True(_items.Length == ManagerScript.maxitem, $"expected {ManagerScript.maxitem} items, got {_items.Length}");
        Assert.True(_rooms.Length == ManagerScript.maxroomitem, $"expected {ManagerScript.maxroomitem} room items, got {_rooms.Length}");
        Assert.True(_groups.Length == 15, $"expected 15 groups, got {_groups.Length}");
    }

    [Fact]
    public void EveryRecord_IsAtTheIndexOfItsId()
    {
        // With this rule, _items[172] is item 172, and the recipe tests can follow a material id
        // straight to its record.
        for (var i = 0; i < _items.Length; i++) Assert.True(_items[i].id == i, $"item at {i} has id {_items[i].id}");
        for (var i = 0; i < _groups.Length; i++)
        {
            Assert.True(_groups[i].id == i && _groups[i].sort == i, $"group at {i} has id {_groups[i].id}, sort {_groups[i].sort}");
        }
        for (var i = 0; i < _rooms.Length; i++) Assert.True(_rooms[i].id == i, $"room item at {i} has id {_rooms[i].id}");
    }

    [Fact]
    public void EveryItem_HasSpnameFromIdAndFameOneExceptJunk()
    {
        foreach (var item in _items)
        {
            Assert.True(item.spname == "item_" + item.id, $"item {item.id}: spname '{item.spname}'");
            var expected = item.id == 0 ? 0 : 1;
            Assert.True(item.fame == expected, $"item {item.id}: expected fame {expected}, got {item.fame}");
        }
        // A literal check beside the loop, which builds its expected value by the same pattern for
        // each item.
        Assert.Equal("item_172", _items[172].spname);
    }

    [Fact]
    public void Groups_ZeroIsEmptyAndEveryItemIsInOneToFourteen()
    {
        // Group 0 is a placeholder shown as "-", so an item left in it would be without a real
        // group.
        var outside = _items.Where(i => i.group_id < 1 || i.group_id > 14).Select(i => i.id).ToArray();
        Assert.True(outside.Length == 0, "items outside groups 1..14: " + string.Join(", ", outside));
        Assert.Equal(("-", "-"), (_groups[0].name_en, _groups[0].name_ja));
    }

    [Theory]
    [InlineData(1, "Material", "素材")]
    [InlineData(7, "Health & Beauty", "美容と健康")]
    [InlineData(11, "Fire & Explosive", "火と爆発")]
    [InlineData(12, "Accessory & Jewelry", "ファッションとアクセサリー")]
    [InlineData(14, "Others", "その他")]
    public void Group_HasItsNames(int id, string en, string ja)
    {
        Assert.Equal((en, ja), (_groups[id].name_en, _groups[id].name_ja));
    }

    [Fact]
    public void RawMaterials_AreTwentyFourAllInMaterialGroup()
    {
        var raw = _items.Where(IsRaw).ToArray();
        // These 24, the 148 made items and item 0 add up to 173 records, so adding an item means
        // changing one of the counts as well.
        Assert.True(raw.Length == 24, $"expected 24 raw materials, got {raw.Length}");
        var misplaced = raw.Where(i => i.group_id != 1 || i.material1 != -1).Select(i => i.id).ToArray();
        Assert.True(misplaced.Length == 0, "raw materials outside group 1 or with a second material: " + string.Join(", ", misplaced));
        Assert.Equal((-1, -1), (_items[0].material0, _items[0].material1));
    }

    [Fact]
    public void CraftingGraph_PairsAreValidDistinctAndNeverSelfPairs()
    {
        var made = _items.Where(i => i.material0 != -1).ToArray();
        Assert.True(made.Length == 148, $"expected 148 made items, got {made.Length}");
        var seen = new Dictionary<(int, int), int>();
        foreach (var item in made)
        {
            int a = item.material0, b = item.material1;
            // The lower bound of 1 shuts out both -1, which would be a half-filled recipe, and
            // item 0, which cannot be an ingredient.
            Assert.True(a is >= 1 and < ManagerScript.maxitem && b is >= 1 and < ManagerScript.maxitem,
                $"item {item.id}: materials ({a}, {b}) are not real items");
            Assert.True(a != b, $"item {item.id} is made from two units of item {a}");
            // The pair is ordered small to large, so materials (6, 1) and (1, 6) give the same
            // key. Two items sharing a key would leave it undecided which one the pair makes.
            var key = (Math.Min(a, b), Math.Max(a, b));
            Assert.False(seen.TryGetValue(key, out var other), $"items {other} and {item.id} share materials {key}");
            seen[key] = item.id;
        }
    }

    [Fact]
    public void CraftingGraph_IsAcyclicAndEndsAtRawMaterials()
    {
        // 0 = unvisited, 1 = on the current path, 2 = proven to bottom out in raw materials.
        var mark = new int[_items.Length];
        // A depth-first walk down the recipes. Meeting an id already on the current path means an
        // item needs itself somewhere below; the path text then shows the loop.
        void Visit(int id, string path)
        {
            Assert.True(mark[id] != 1, "cycle through " + path);
            // Shared ingredients are walked once; without this the work would grow with the number
            // of paths, not items.
            if (mark[id] == 2) return;
            var item = _items[id];
            if (item.material0 == -1)
            {
                // Having no materials is not enough to end a path, as item 0 has none either.
                Assert.True(IsRaw(item), $"path {path} ends at junk instead of a raw material");
            }
            else
            {
                // The mark has to be set before going down, or a cycle would recurse without end
                // instead of being caught.
                mark[id] = 1;
                Visit(item.material0, path + " > " + item.material0);
                Visit(item.material1, path + " > " + item.material1);
            }
            mark[id] = 2;
        }
        // Starting from every item also finds a cycle that no other recipe leads to.
        foreach (var item in _items.Where(i => i.id != 0)) Visit(item.id, item.id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void StartingShop_HoldsHerbHoneycombAppleVineAndKnowsOnlyAppleJam()
    {
        // Only items in stock are listed, so the comparison also proves that all others start at
        // zero.
        var stock = _items.Where(i => i.num != 0).Select(i => (i.id, i.num)).ToArray();
        Assert.Equal([(1, 3), (4, 1), (6, 1), (51, 1)], stock);
        Assert.Equal([23], _items.Where(i => i.recipe).Select(i => i.id));
        // State 1 covers the four items in stock and item 23, whose recipe is known though none is
        // held.
        Assert.Equal([1, 4, 6, 23, 51], _items.Where(i => i.state == 1).Select(i => i.id));
        Assert.True(_items.All(i => i.state is 0 or 1), "state is 0 or 1");
    }

    [Fact]
    public void SaleLock_IsSetExactlyForRawMaterials()
    {
        // The equality works both ways: a raw material without the lock fails, and so does a made
        // item with it.
        Assert.Equal(RawIds(), _items.Where(i => i.sale_lock_flag).Select(i => i.id));
    }

    [Fact]
    public void GatheringWeights_SumTo200PerAreaAndBelongOnlyToRawMaterials()
    {
        // The lengths come first, because the sums below index each array by area.
        Assert.True(_items.All(i => i.area_item.Length == ItemData.maxarea), "every item has one weight per area");
        for (var area = 0; area < ItemData.maxarea; area++)
        {
            var sum = _items.Sum(i => i.area_item[area]);
            // The weights are shares of a fixed total, so raising one item's weight in an area
            // means lowering another's there.
            Assert.True(sum == 200, $"area {area}: weights add up to {sum}, expected 200");
        }
        // Every raw material needs a weight in at least one area, and nothing else may have any.
        Assert.Equal(RawIds(), _items.Where(i => i.area_item.Any(w => w != 0)).Select(i => i.id));
        // A negative weight could be balanced by a larger one and still leave the sum at 200.
        Assert.True(_items.All(i => i.area_item.All(w => w >= 0)), "no negative weight");
    }

    [Fact]
    public void NewItems_HaveNoHistory()
    {
        // An array of the wrong length is reported along with non-zero counts, so history must be
        // zero for each area.
        var used = _items.Where(i => i.total_get_num != 0 || i.total_sell_num != 0
            || i.area_item_get_num.Length != ItemData.maxarea || i.area_item_get_num.Any(n => n != 0)).Select(i => i.id);
        Assert.Empty(used);
    }

    /// <summary>
    /// The internal name and the English display name are separate fields and often differ, as with
    /// "wandpaper" and "Sandpaper". The internal spelling is pinned exactly, so tidying it fails
    /// here.
    /// </summary>
    [Theory]
    [InlineData(17, "rock salt", "Salt")]
    [InlineData(31, "water of Arche Lake", "Water of Arche Lake")]
    [InlineData(95, "Pencil", "Pencil")]
    [InlineData(112, "wandpaper", "Sandpaper")]
    [InlineData(114, "magicbook", "Magic book")]
    [InlineData(115, "magicrod", "Magic rod")]
    [InlineData(116, "magicring", "Magic ring")]
    [InlineData(117, "magickey", "Magic key")]
    [InlineData(118, "magiccrystalball", "Magic crystal ball")]
    [InlineData(119, "warmmilk", "Warm milk")]
    public void Item_KeepsItsSpecialInternalName(int id, string name, string name_en)
    {
        Assert.Equal((name, name_en), (_items[id].name, _items[id].name_en));
    }

    [Fact]
    public void RoomItemSixteen_IsChandelierAndStandLight()
    {
        Assert.Equal(("Chandelier", "スタンドライト"), (_rooms[16].name_en, _rooms[16].name_jp));
    }

    [Fact]
    public void RoomItems_StartUnboughtAndRequireOnlyEarlierOnes()
    {
        foreach (var room in _rooms)
        {
            Assert.True(room.state == 0, $"room item {room.id} starts bought");
            // Requiring only a lower id rules out circular requirements; -1 means no requirement.
            Assert.True(room.prev_id == -1 || (room.prev_id >= 0 && room.prev_id < room.id),
                $"room item {room.id} requires {room.prev_id}");
        }
        Assert.Equal((-1, -1), (_rooms[0].prev_id, _rooms[1].prev_id));
        // Buying item 19 takes away the very thing item 2 added, so the two names must stay equal.
        Assert.Equal(_rooms[2].add_itemname, _rooms[19].del_itemname);
    }
}
