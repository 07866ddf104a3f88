/*
 * Tests the random draw of a trip's items straight on AdventurerScript, without a running game.
 * OnTrip resets the static data and returns an adventurer placed in an area; DrawItems then fills
 * its getitem from that area's weights. DrawItems replaces the previous list, which the loops rely
 * on when they reuse one adventurer for many trips. Fixed seeds make the statistical checks
 * repeatable.
 */
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Screens.Tests.Adventurers;

public class LootDrawTests
{
    private static AdventurerData OnTrip(int id, int area)
    {
        // Both resets come before the lookup, since other tests change the same static items and
        // adventurers.
        ManagerScript.ResetState();
        AdventurerScript.ResetState();
        var a = AdventurerScript.adventurer_data[id];
        a.nowarea_id = area;
        return a;
    }

    [Theory]
    [InlineData(0, 0)] // Derrick, ability 0
    [InlineData(1, 1)] // Giles, ability 15
    [InlineData(7, 5)] // Bret, ability 100
    public void Draws_BringFourToTwentyFiveItemsFromTheAreaOnly(int id, int area)
    {
        var a = OnTrip(id, area);
        var random = new GameRandom(11);
        for (var trip = 0; trip < 300; trip++)
        {
            AdventurerScript.DrawItems(ref a, random);
            // Four items are certain and 21 further draws may each add one, which gives the range
            // 4 to 25.
            Assert.InRange(a.getitem.Count, 4, 25);
            Assert.All(a.getitem, item => Assert.True(ManagerScript.item_data[item].area_item[area] > 0,
                $"item {item} has no weight in area {area}"));
        }
    }

    [Fact]
    public void Bret_AlwaysBringsTwentyFive_Derrick_MostlyFour()
    {
        var bret = OnTrip(7, 3);
        var random = new GameRandom(5);
        for (var trip = 0; trip < 50; trip++)
        {
            AdventurerScript.DrawItems(ref bret, random);
            // Ability 100 makes the 21 later draws succeed, so 4 + 21 = 25 on each trip.
            Assert.Equal(25, bret.getitem.Count);
        }
        // Derrick: each of the 21 later draws succeeds with 1/100, so about 4.21 items a trip.
        var derrick = OnTrip(0, 0);
        var total = 0;
        const int trips = 4000;
        for (var trip = 0; trip < trips; trip++)
        {
            AdventurerScript.DrawItems(ref derrick, random);
            total += derrick.getitem.Count;
        }
        // One trip varies by about 0.46 around 4.21, so the mean of 4000 trips varies by about
        // 0.007; a margin of 0.06 is wide for chance yet narrow enough to notice a wrong rate.
        Assert.InRange(total / (double)trips, 4.15, 4.27);
    }

    [Fact]
    public void BagEntry_LaysItemsOutByWeightInIdOrder()
    {
        ManagerScript.ResetState();
        // Novus Forest: Herb 38, Wood 36, Honeycomb 34, ...
        Assert.Equal(1, AdventurerScript.BagEntry(0, 0));
        // Places count from 0: Herb's weight of 38 fills 0 to 37, Wood's 36 fills 38 to 73, and 74
        // is the first Honeycomb. Place 199 is the last of the 200.
        Assert.Equal(1, AdventurerScript.BagEntry(0, 37));
        Assert.Equal(3, AdventurerScript.BagEntry(0, 38));
        Assert.Equal(4, AdventurerScript.BagEntry(0, 74));
        Assert.Equal(134, AdventurerScript.BagEntry(0, 199));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ManySeededTrips_MatchTheWeightsWithinSamplingError(int area)
    {
        var bret = OnTrip(7, area);
        var random = new GameRandom(1234 + area);
        var counts = new int[ManagerScript.maxitem];
        var n = 0;
        for (var trip = 0; trip < 2000; trip++)
        {
            AdventurerScript.DrawItems(ref bret, random);
            foreach (var item in bret.getitem) counts[item]++;
            n += bret.getitem.Count;
        }
        for (var j = 0; j < ManagerScript.maxitem; j++)
        {
            var p = ManagerScript.item_data[j].area_item[area] / 200.0;
            // Binomial spread. Bret's 2000 trips give n = 50,000; a weight of 38 means p = 0.19,
            // so 9500 are expected with sigma near 88 and about 439 allowed. At weight 0 sigma is
            // 0 and not one may be drawn; 1e-9 only absorbs rounding.
            var sigma = Math.Sqrt(n * p * (1 - p));
            Assert.True(Math.Abs(counts[j] - n * p) <= 5 * sigma + 1e-9,
                $"item {j} in area {area}: {counts[j]} of {n} drawn, expected about {n * p:0}");
        }
    }
}
