/*
 * Pins the adventurer, area, loot and hint tables that the tavern screen works from. The tables
 * are static and shared between tests, so a test needing fresh values calls ResetState first,
 * while the reachable areas are checked with a TavernFixture alive, since they are filled in only
 * when the screen is created.
 */
using ItemShop.Adventurers;
using ItemShop.Core;

namespace ItemShop.Screens.Tests.Adventurers;

public class AdventurerTablesTests
{
    [Fact]
    public void FreshTables_EveryAdventurerWaitsUnarrivedWithNoTrip()
    {
        // Earlier tests may have left trips in the static tables.
        AdventurerScript.ResetState();
        Assert.Equal(AdventurerScript.maxadventurer, AdventurerScript.adventurer_data.Length);
        Assert.Equal(AdventurerScript.maxarea, AdventurerScript.area_data.Length);
        Assert.Equal(76, AdventurerScript.master_message_data.Length);
        for (var i = 0; i < AdventurerScript.maxadventurer; i++)
        {
            // The id must equal the index; -1 stands for no area, and zero ticks for a time not
            // set.
            var a = AdventurerScript.adventurer_data[i];
            Assert.True(a.id == i && a.state == 0 && a.nowarea_id == -1 && a.last_area == -1, $"adventurer {i} fresh");
            Assert.True(a.getitem.Count == 0 && a.starttime.Ticks == 0 && a.gohometime.Ticks == 0, $"adventurer {i} has no trip");
            Assert.False(a.possiblearea.Any(p => p), $"adventurer {i}: areas are set when the screen is created");
        }
        Assert.Equal(-1, AdventurerScript.select_adventurer);
        Assert.Equal(-1, AdventurerScript.select_area);
    }

    [Fact]
    public void ScreenCreation_SetsTheReachableAreas()
    {
        using var t = new TavernFixture();
        // One string for each adventurer, in index order, each digit an area's index: "123" means
        // adventurer 3 reaches areas 1, 2 and 3 but not 0. A further adventurer needs a further
        // entry here, or the loop runs past the end.
        string[] expected = ["0", "01", "012", "123", "234", "345", "45", "012345"];
        for (var i = 0; i < AdventurerScript.maxadventurer; i++)
        {
            var got = string.Concat(Enumerable.Range(0, AdventurerScript.maxarea).Where(a => AdventurerScript.adventurer_data[i].possiblearea[a]));
            Assert.Equal(expected[i], got);
        }
    }

    /// <summary>
    /// Sums one area's weights over all items, so raising an item's weight by 5 means taking 5 from
    /// others in that same area.
    /// </summary>
    [Fact]
    public void LootWeights_SumTo200InEveryArea()
    {
        for (var a = 0; a < AdventurerScript.maxarea; a++)
            Assert.Equal(200, ManagerScript.item_data.Sum(item => item.area_item[a]));
    }

    /// <summary>
    /// Samples from the first hint to the last, 75 of 76: inserting or removing one in between
    /// shifts those after it and fails here.
    /// </summary>
    [Theory]
    [InlineData(0, "Derrick, there, is a novice Adventurer.", "デリックは駆け出しの冒険者だよ")]
    [InlineData(6, "You can write letters on paper using ink.", "インクを使うと紙に字がかけるね")]
    [InlineData(48, "You can hold up to 99 of an item. You can't accept any more than that.", "アイテムの最大数は９９個だよ。それ以上は受け取れないよ。")]
    [InlineData(75, "You know, if you combine a bow with metal, you can make it stronger.", "弓に金属を合わせると強くできるんだよ")]
    public void Hints_KeepTheirOrderAndBothTexts(int index, string en, string ja)
    {
        AdventurerScript.ResetState();
        Assert.Equal(en, AdventurerScript.master_message_data[index].message_en);
        Assert.Equal(ja, AdventurerScript.master_message_data[index].message_ja);
        Assert.All(AdventurerScript.master_message_data, m => Assert.False(string.IsNullOrWhiteSpace(m.message_ja), "every hint has Japanese"));
    }
}
