/*
 * Plays two days with different coins and junk records, kills a run that keeps switching between
 * their backups, then starts the game once more and reads what the data folder holds. Coin 111
 * belongs with the first day's trashlist.bin and 222 with the second's, so a coin beside the other
 * record shows a half-done restore. Both days must be played first, because the restore script
 * names their backup folders.
 */
using System.Globalization;
using System.Text;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Executable.Tests;

/// <summary>
/// The real executable killed while it goes back and forth between two backups: the start after the kill
/// always finds one game whole, its coin beside its own junk record, never one game's coin beside the other's.
/// </summary>
public sealed class RestoreProcessTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("itemshop-restoreproc-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string DataDir => Path.Combine(_root, "data");

    private string Script(string text)
    {
        var path = Path.Combine(_root, "script-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Two pairs of items that no recipe makes, so every start keeps them in the junk record.</summary>
    private static (int A, int B)[] JunkPairs()
    {
        var items = ItemCatalogue.MakeItemData();
        // Each recipe is stored with its smaller number first, to match the candidates below:
        // materials 5 and 3 become (3, 5).
        var recipes = items.Select(i => (Math.Min(i.material0, i.material1), Math.Max(i.material0, i.material1))).ToHashSet();
        // Since b starts at a + 1, no item is paired with itself and no pair comes twice, so the
        // two taken differ; a = 1 gives b from 2 to 21.
        return [.. (from a in Enumerable.Range(1, 20) from b in Enumerable.Range(a + 1, 20) select (a, b)).Where(p => !recipes.Contains(p)).Take(2)];
    }

    /// <summary>Plays coin <paramref name="coin"/> with one more junk pair on that day, saved and quit.</summary>
    private void PlayDay(string day, int coin, (int A, int B) junk)
    {
        var (code, err, _) = GameProcess.Run(DataDir, "--headless", "--clock", day + " 09:30:00", "--script", Script(
            $"set ManagerScript.coin {coin}\ncall StudioScript.trash_list.add {junk.A} {junk.B}\n"
            + "call ManagerScript.Instance.DataSaveManagerScript\nwait 3\nquit\n"));
        Assert.True(code == 0, $"the day {day} is played and saved, got {code}: {err}");
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(1.3)]
    [InlineData(2.2)]
    [InlineData(3.1)]
    public void KilledWhileRestoring_TheNextStartFindsOneGameWhole(double killAfter)
    {
        var pairs = JunkPairs();
        PlayDay("2026-12-01", 111, pairs[0]);
        PlayDay("2026-12-02", 222, pairs[1]);
        var backups = Path.Combine(DataDir, "backups");
        // Single throws unless the date has exactly one backup, so a missing or doubled one stops
        // the test here.
        string Day(string date) => Path.GetFileName(Directory.GetDirectories(backups, $"day-{date}-*").Single());
        var (first, second) = (Day("2026-12-01"), Day("2026-12-02"));
        var records = new Dictionary<int, string>
        {
            [111] = Convert.ToHexString(File.ReadAllBytes(Path.Combine(backups, first, "trashlist.bin"))),
            [222] = Convert.ToHexString(File.ReadAllBytes(Path.Combine(backups, second, "trashlist.bin"))),
        };
        // With equal records, a mix of the two games would pass the final comparison unnoticed.
        Assert.True(records[111] != records[222], "the two games' records differ");
        var back = new StringBuilder();
        // Forty waits of 0.1 s add up to 4 s, which outlasts the latest kill at 3.1 s.
        for (var i = 0; i < 40; i++)
            back.Append(CultureInfo.InvariantCulture, $"call Engine.BackupsOrNull.RequestRestore {(i % 2 == 0 ? first : second)}\nwait 0.1\n");

        using (var run = GameProcess.Start(DataDir, ["--headless", "--realtime", "--clock", "2026-12-03 10:00:00", "--script", Script(back.ToString())]))
        {
            // False means the time ran out with the game still running; the time counts from the
            // process start, so it includes the game's own startup.
            Assert.False(run.WaitForExit(TimeSpan.FromSeconds(killAfter)), "the restores are still going at the kill");
            run.Kill();
            run.WaitForExit();
        }
        // This start comes before the files are read because the test judges what the next start
        // makes of the folder, not the state the kill left.
        var (code, err, _) = GameProcess.Run(DataDir, "--headless", "--frames", "1");

        Assert.True(code == 0, $"the next start runs, got {code}: {err}");
        // A missing coin reads as -1, which is no key in the records, so a lost save fails the
        // lookup below.
        var coin = new PreferencesStore(DataDir, diagnostics: TextWriter.Null).GetInt("coin", -1);
        var record = Convert.ToHexString(File.ReadAllBytes(Path.Combine(DataDir, "trashlist.bin")));
        Assert.True(records.TryGetValue(coin, out var own) && own == record,
            $"killed after {killAfter} s: coin {coin} with the record {record}, expected one of {string.Join(", ", records)}");
    }

}
