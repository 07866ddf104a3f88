/*
 * Starts a whole game over a data folder that already holds a hand-written trash file and checks
 * what the static StudioScript.trash_list knows afterwards. The file has to be written before
 * TestGame is constructed, because the list is filled while the game starts. Each test case gets
 * its own instance and so its own folder, and the game inside a test is disposed before Dispose
 * deletes that folder.
 */
using ItemShop.Core;
using ItemShop.Workshop;

namespace ItemShop.Screens.Tests.Workshop;

public sealed class TrashListStartupTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "itemshop-trashstart-" + Guid.NewGuid().ToString("N"));

    public TrashListStartupTests() => Directory.CreateDirectory(_dir);

    private string FilePath => Path.Combine(_dir, TrashListScript.file_name);

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    // Herb (1) with apple (6) is no recipe; apple (6) with honeycomb (4) makes apple jam.
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("06 00 01 00 07 00", new int[0])]
    [InlineData("06 00 01 00 00 00 00 00", new[] { 6 })]
    [InlineData("06 00 06 00", new int[0])]
    [InlineData("AE 00 01 00", new int[0])]
    [InlineData("06 00 04 00 06 00 01 00", new[] { 6 })]
    public void HandMadeFile_GameStartsAndKnowsWhatTheFileValidlyHolds(string hex, int[] herbPartners)
    {
        // FromHexString refuses spaces, so they are taken out first. A record is two little-endian
        // 16-bit indexes, the larger first: 06 00 01 00 is apple with herb. Six bytes are not a
        // whole number of records, so that file yields nothing, not even its good first pair.
        File.WriteAllBytes(FilePath, Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal)));

        using var g = new TestGame(dataDir: _dir);

        var m = g.Host.Manager;
        Assert.True(m.home.ActiveInHierarchy && m.save_check_flag, "the game starts on the shop floor whatever the file holds");
        Assert.True(StudioScript.trash_list.exists(1, 6) == herbPartners.Contains(6), $"herb with apple known as junk: {herbPartners.Contains(6)}");
        Assert.False(StudioScript.trash_list.exists(4, 6), "a real recipe pair is never junk");
        Assert.Equal(0, StudioScript.trash_list.min);
        Assert.Equal(ManagerScript.maxitem, StudioScript.trash_list.max);
    }

    [Fact]
    public void RecipePairInTheFile_IsDroppedAtStartAndTheRestIsKept()
    {
        File.WriteAllBytes(FilePath, [6, 0, 4, 0, 6, 0, 1, 0]);

        using var g = new TestGame(dataDir: _dir);

        // The key holds the smaller index in the high half: herb 1 and apple 6 give 65542. The
        // apple and honeycomb record before it is gone because that pair makes jam.
        Assert.Equal([(1 << 16) | 6], StudioScript.trash_list.list);
    }
}
