/*
 * Exercises the daily copies and the restore of SaveBackups on real files in a temporary folder.
 * The store and the backups share that folder and the clock _now, and the store's Saved event
 * calls KeepDaily, so a successful save is what makes a copy. Tests move the clock through SaveAt,
 * spoil or block files directly, then read the results back from the disk.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class SaveBackupsTests : IDisposable
{
    private const string Main = "preferences.json";
    private const string Record = "trashlist.bin";
    private static readonly DateTime Day1 = new(2026, 12, 1, 9, 30, 0);

    /// <summary>
    /// The random part keeps tests that run at the same time, or folders left by an aborted run,
    /// apart.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "itemshop-backups-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter _diagnostics = new();
    /// <summary>
    /// The store's clock and the Saved handler read this field on each call, so changing it moves
    /// time for objects already built.
    /// </summary>
    private DateTime _now = Day1;

    public SaveBackupsTests()
    {
        Directory.CreateDirectory(_folder);
        Store = new PreferencesStore(_folder, diagnostics: _diagnostics, clock: () => _now);
        Backups = new SaveBackups(_folder, Main, [Record], _diagnostics);
        Store.Saved += () => Backups.KeepDaily(_now);
    }

    private PreferencesStore Store { get; }

    private SaveBackups Backups { get; }

    public void Dispose()
    {
        _diagnostics.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Saves coin (and a record file holding it) at the given moment.</summary>
    private void SaveAt(DateTime when, int coin)
    {
        // The clock and the record file must be set before Save, because the copy is taken during
        // it: a record written later would be missing from that copy. The cast keeps only the low
        // byte of coin, so 900 is stored as 132; tests that compare the record use small values.
        _now = when;
        File.WriteAllBytes(Path.Combine(_folder, Record), [(byte)coin]);
        Store.SetInt("coin", coin);
        Assert.True(Store.Save(), "the save reaches the disk");
    }

    /// <summary>
    /// Opens a new store, since Store keeps its own values in memory and would not show what a
    /// restore changed on the disk. A result of -1 means no coin was found.
    /// </summary>
    private int CoinOnDisk() => new PreferencesStore(_folder, diagnostics: TextWriter.Null).GetInt("coin", -1);

    /// <summary>
    /// A backup folder has the same layout as the save folder, so an ordinary store can open it.
    /// </summary>
    private int CoinIn(SaveBackup backup) =>
        new PreferencesStore(Path.Combine(Backups.Folder, backup.Name), diagnostics: TextWriter.Null).GetInt("coin", -1);

    [Fact]
    public void EachDay_KeepsItsFirstSave_ForTheSevenLatestDaysSaved()
    {
        for (var day = 0; day < 10; day++)
        {
            SaveAt(Day1.AddDays(day), 100 + day);
            SaveAt(Day1.AddDays(day).AddHours(3), 900 + day);
        }

        var list = Backups.List();

        Assert.True(list.All(b => b.Kind == SaveBackupKind.Daily && !b.IsDamaged), "only whole daily copies");
        // Ten days are saved and the list is newest first, so days 9 down to 3 remain. Their coins
        // are 109 down to 103; a 90x value would mean the later save of a day had replaced the
        // first.
        Assert.Equal(Enumerable.Range(3, 7).Reverse().Select(d => Day1.AddDays(d)), list.Select(b => b.Taken));
        Assert.Equal(Enumerable.Range(3, 7).Reverse().Select(d => 100 + d), list.Select(CoinIn));
    }

    [Fact]
    public void Restore_PutsTheBackupInPlace_AfterKeepingTheSaveItReplaces()
    {
        SaveAt(Day1, 111);
        SaveAt(Day1.AddDays(1), 222);
        var older = Backups.List().Single(b => b.Taken == Day1);

        // Restore reports failure through its returned text, and null means success.
        var problem = Backups.Restore(older.Name, Day1.AddDays(1).AddHours(1));

        Assert.True(problem == null, $"the restore succeeds, got: {problem}");
        Assert.True(CoinOnDisk() == 111, $"the restored save holds the older coin, got {CoinOnDisk()}");
        Assert.True(File.ReadAllBytes(Path.Combine(_folder, Record)).SequenceEqual(new byte[] { 111 }), "the record file comes back with it");
        // The replaced save must survive as its own kind of backup, or restoring the wrong day
        // would lose the newest game.
        var before = Backups.List().Single(b => b.Kind == SaveBackupKind.BeforeRestore);
        Assert.True(CoinIn(before) == 222, $"the save that was replaced is kept as a backup, it holds {CoinIn(before)}");
        Assert.Null(Backups.PendingRestore);
    }

    [Fact]
    public void Restore_OfAGameWithoutARecordFile_TakesAwayTheNewerRecord()
    {
        // Saves without SaveAt, which would write a record file; this first copy has to lack one.
        _now = Day1;
        Store.SetInt("coin", 5);
        Store.Save();
        var first = Backups.List().Single();
        SaveAt(Day1.AddDays(1), 6);

        Assert.Null(Backups.Restore(first.Name, Day1.AddDays(2)));

        // Copying the backup's files over the save is not enough: a record left from the newer
        // game would mix two saves.
        Assert.False(File.Exists(Path.Combine(_folder, Record)), "the restored game had no record of junk yet");
    }

    public enum Damage { Checksum, NotJson, NoStoreFile, RecordNotAFile }

    [Theory]
    [InlineData(Damage.Checksum)]
    [InlineData(Damage.NotJson)]
    [InlineData(Damage.NoStoreFile)]
    [InlineData(Damage.RecordNotAFile)]
    public void DamagedBackup_IsListedAsDamaged_AndIsNeverRestored(Damage damage)
    {
        SaveAt(Day1, 111);
        SaveAt(Day1.AddDays(1), 222);
        var copy = Path.Combine(Backups.Folder, Backups.List().Single(b => b.Taken == Day1).Name);
        var store = Path.Combine(copy, Main);
        switch (damage)
        {
            // Swaps digits for digits, so the file still parses and the change shows only when its
            // content is checked.
            case Damage.Checksum: File.WriteAllText(store, File.ReadAllText(store).Replace("111", "999", StringComparison.Ordinal)); break;
            case Damage.NotJson: File.WriteAllText(store, "{ not json"); break;
            case Damage.NoStoreFile: File.Delete(store); break;
            case Damage.RecordNotAFile:
                // The file has to go first, as CreateDirectory throws where a file of that name
                // exists.
                File.Delete(Path.Combine(copy, Record));
                Directory.CreateDirectory(Path.Combine(copy, Record));
                break;
        }

        // Listed again after the damage, so the flag comes from the files as they are now.
        var listed = Backups.List().Single(b => b.Taken == Day1);
        var problem = Backups.Restore(listed.Name, Day1.AddDays(2));

        Assert.True(listed.IsDamaged, $"the {damage} copy is listed as damaged");
        Assert.True(problem != null, "restoring it is refused");
        Assert.True(CoinOnDisk() == 222, $"the save stays as it was, holds {CoinOnDisk()}");
        // Refusal comes before the current save is set aside, so a failed attempt adds no copy.
        Assert.DoesNotContain(Backups.List(), b => b.Kind == SaveBackupKind.BeforeRestore);
    }

    [Fact]
    public void CopyCutShort_IsNeverListed_AndIsClearedByTheNextCopy()
    {
        // Imitates a copy interrupted midway: the folder still bears its .partial- name and holds
        // a broken store file.
        Directory.CreateDirectory(Path.Combine(Backups.Folder, ".partial-day-2026-11-30-080000"));
        File.WriteAllText(Path.Combine(Backups.Folder, ".partial-day-2026-11-30-080000", Main), "{");

        Assert.Empty(Backups.List());
        SaveAt(Day1, 1);

        Assert.Single(Backups.List());
        Assert.Empty(Directory.GetDirectories(Backups.Folder, ".partial-*"));
    }

    [Fact]
    public void BackupsFolderBlocked_LeavesTheSaveAlone_SaysSoOnce_AndTriesAgainNextSave()
    {
        // A file at the folder's path stops the folder from being created, which makes each copy
        // fail while the save itself can still succeed.
        File.WriteAllText(Backups.Folder, "in the way");

        SaveAt(Day1, 1);
        SaveAt(Day1.AddHours(1), 2);
        var said = _diagnostics.ToString().Split('\n').Count(l => l.StartsWith("backups:", StringComparison.Ordinal));
        File.Delete(Backups.Folder);
        // Same day as the failed saves: a failed copy must not count as that day's, so this save
        // makes it and the copy holds 3.
        SaveAt(Day1.AddHours(2), 3);

        Assert.True(CoinOnDisk() == 3, "saving goes on without backups");
        Assert.True(said == 1, $"the failure is said once, said {said} times");
        Assert.True(Backups.List().Count == 1 && CoinIn(Backups.List()[0]) == 3, "the next save makes the day's copy");
    }

    [Fact]
    public void LastWritten_IsTheSaveMomentOnTheGivenClock_AndAfterARestartTheFilesAge()
    {
        SaveAt(Day1, 1);
        var saved = Store.LastWritten;
        _now = Day1.AddMinutes(10);
        // The reopened store has only the file to go by. It was really written moments ago, so its
        // date must lie just before _now, not at Day1, ten minutes back.
        var reopened = new PreferencesStore(_folder, diagnostics: TextWriter.Null, clock: () => _now);

        Assert.Equal(Day1, saved);
        Assert.True(reopened.LastWritten is { } w && (_now - w) < TimeSpan.FromMinutes(1),
            $"a store opened now dates the file by its age (written just now), got {reopened.LastWritten}");
        Assert.Null(new PreferencesStore(Path.Combine(_folder, "empty"), diagnostics: TextWriter.Null).LastWritten);
    }
}
