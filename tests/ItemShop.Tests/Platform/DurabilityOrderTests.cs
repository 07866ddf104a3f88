/*
 * Checks the exact sequence of disk steps behind a save, a data file write, a daily backup and a
 * restore, in a temporary folder made for each test. Steps records what DiskSteps reports while an
 * action runs and turns it into short lines, which AssertSteps compares with a written-out list.
 * The store and the backups share one folder and are joined through the Saved event, so a single
 * save can also make a day's copy and prune an old one. The test's own clock field decides which
 * day it is, and SaveOn moves it before saving.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>
/// The order in which a save, a data file, a daily backup, its pruning and a restore reach the disk: each new
/// file is flushed before the rename that puts it in place, and its folder after the rename, before the call
/// returns; a new folder is flushed into the folder that holds it.
/// </summary>
public sealed class DurabilityOrderTests : IDisposable
{
    /// <summary>
    /// The time of day ends up in the folder names: this moment gives day-2026-12-01-093000.
    /// </summary>
    private static readonly DateTime Day1 = new(2026, 12, 1, 9, 30, 0);

    private readonly string _folder = Directory.CreateTempSubdirectory("itemshop-durability-").FullName;
    private readonly PreferencesStore _store;
    private readonly SaveBackups _backups;
    /// <summary>
    /// The store's clock and the Saved handler read this field when they run, so changing it moves
    /// both to another day.
    /// </summary>
    private DateTime _now = Day1;

    public DurabilityOrderTests()
    {
        _store = new PreferencesStore(_folder, diagnostics: TextWriter.Null, clock: () => _now);
        _backups = new SaveBackups(_folder, "preferences.json", ["trashlist.bin"], TextWriter.Null);
        // KeepDaily runs while Save is still under way, so its steps land in the same recording,
        // after those of the save.
        _store.Saved += () => _backups.KeepDaily(_now);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The steps <paramref name="run"/> makes on the disk, with paths inside the data folder ("." is the folder).</summary>
    private string[] Steps(Action run)
    {
        // Watching ends with the using block, before the paths are shortened. A step with two
        // paths, such as a rename or a link, is written with an arrow; the others have no To.
        var calls = new List<DiskCall>();
        using (DiskSteps.Watch(calls.Add)) run();
        string Name(string path) => Path.GetRelativePath(_folder, path);
        return [.. calls.Select(c => c.To is null ? $"{c.Step} {Name(c.Path)}" : $"{c.Step} {Name(c.Path)} -> {Name(c.To)}")];
    }

    private void SaveOn(int day, int coin)
    {
        _now = Day1.AddDays(day);
        _store.SetInt("coin", coin);
        Assert.True(_store.Save(), "the save reaches the disk");
    }

    /// <summary>
    /// Order and count both matter: an extra, missing or swapped step fails. The message prints
    /// both lists in full, so the difference can be read from the test output.
    /// </summary>
    private static void AssertSteps(string what, string[] expected, string[] made) =>
        Assert.True(expected.SequenceEqual(made), $"{what}: expected\n  {string.Join("\n  ", expected)}\nmade\n  {string.Join("\n  ", made)}");

    /// <summary>
    /// The old file gets a second name through a link and is not moved away, so preferences.json
    /// exists under its own name until the last rename replaces it.
    /// </summary>
    private static readonly string[] SaveWithPrevious =
    [
        "CreateFile preferences.json.tmp", "Write preferences.json.tmp", "Flush preferences.json.tmp",
        "Link preferences.json -> preferences.json.prev.tmp", "Rename preferences.json.prev.tmp -> preferences.json.prev",
        "Rename preferences.json.tmp -> preferences.json", "SyncFolder .",
    ];

    /// <summary>
    /// Holds only when both files exist and the backups folder is already there. The day argument
    /// includes the time, as in 2026-12-08-093000.
    /// </summary>
    private static string[] DailyCopy(string day) =>
    [
        $"CreateFolder backups/.partial-day-{day}",
        $"CreateFile backups/.partial-day-{day}/preferences.json", $"Write backups/.partial-day-{day}/preferences.json",
        $"Flush backups/.partial-day-{day}/preferences.json",
        $"CreateFile backups/.partial-day-{day}/trashlist.bin", $"Write backups/.partial-day-{day}/trashlist.bin",
        $"Flush backups/.partial-day-{day}/trashlist.bin",
        $"SyncFolder backups/.partial-day-{day}", $"Rename backups/.partial-day-{day} -> backups/day-{day}", "SyncFolder backups",
    ];

    [Fact]
    public void FirstSave_FlushesTheFileThenRenamesThenFlushesTheFolder_AndItsBackupFolderToo()
    {
        // Nothing exists yet, so there is no link to a previous file, the backups folder has to be
        // made and flushed into its parent, and the copy holds no trashlist.bin.
        string[] firstSave =
        [
            "CreateFile preferences.json.tmp", "Write preferences.json.tmp", "Flush preferences.json.tmp",
            "Rename preferences.json.tmp -> preferences.json", "SyncFolder .",
            "CreateFolder backups", "SyncFolder .",
            "CreateFolder backups/.partial-day-2026-12-01-093000",
            "CreateFile backups/.partial-day-2026-12-01-093000/preferences.json", "Write backups/.partial-day-2026-12-01-093000/preferences.json",
            "Flush backups/.partial-day-2026-12-01-093000/preferences.json",
            "SyncFolder backups/.partial-day-2026-12-01-093000",
            "Rename backups/.partial-day-2026-12-01-093000 -> backups/day-2026-12-01-093000", "SyncFolder backups",
        ];
        AssertSteps("the first save and its day's copy", firstSave, Steps(() => SaveOn(0, 1)));

        // A plain data file goes through the same temporary file and rename, but no previous
        // version is kept.
        AssertSteps("the junk record", ["CreateFile trashlist.bin.tmp", "Write trashlist.bin.tmp", "Flush trashlist.bin.tmp",
            "Rename trashlist.bin.tmp -> trashlist.bin", "SyncFolder ."], Steps(() => new DataFiles(_folder).WriteAllBytes("trashlist.bin", [1])));

        // The day already has its copy, so no backup steps follow, although trashlist.bin has
        // appeared since that copy was made.
        AssertSteps("a later save the same day", SaveWithPrevious, Steps(() => SaveOn(0, 2)));
    }

    [Fact]
    public void NewDaysCopy_IsFlushedAndRenamedBeforeTheOldestDayGoes_AndTheFolderIsFlushedAfter()
    {
        File.WriteAllBytes(Path.Combine(_folder, "trashlist.bin"), [1]);
        // Fills the backups up to the limit, one copy a day from 1 December, so that the next save
        // is the first that has to prune.
        for (var day = 0; day < SaveBackups.DaysKept; day++) SaveOn(day, day);

        var made = Steps(() => SaveOn(SaveBackups.DaysKept, 99));

        // The new copy is renamed and its folder flushed before the delete, so the number of
        // finished copies does not drop below the limit on the way.
        AssertSteps("a save on an eighth day", [.. SaveWithPrevious, .. DailyCopy("2026-12-08-093000"),
            "Delete backups/day-2026-12-01-093000", "SyncFolder backups"], made);
    }

    [Fact]
    public void Restore_StagesAndFlushesEveryFileBeforeTheJournal_ThenRenamesThemInAndFlushesTheFolder()
    {
        File.WriteAllBytes(Path.Combine(_folder, "trashlist.bin"), [1]);
        SaveOn(0, 1);
        SaveOn(1, 2);
        // The second save left the clock on 2 December, so the state being replaced differs from
        // the one restored, and the copy made before the restore carries that later date.
        var older = _backups.List().Single(b => b.Taken == Day1).Name;

        var made = Steps(() => Assert.Null(_backups.Restore(older, _now)));

        const string before = "backups/.partial-before-restore-2026-12-02-093000";
        // The current files are copied to a backup first. The journal then gets its final name,
        // and .restore is flushed, before the first live file is replaced; .restore is deleted
        // only once the renames have been flushed.
        AssertSteps("a restore",
        [
            $"CreateFolder {before}",
            $"CreateFile {before}/preferences.json", $"Write {before}/preferences.json", $"Flush {before}/preferences.json",
            $"CreateFile {before}/trashlist.bin", $"Write {before}/trashlist.bin", $"Flush {before}/trashlist.bin",
            $"SyncFolder {before}", $"Rename {before} -> backups/before-restore-2026-12-02-093000", "SyncFolder backups",
            "CreateFolder .restore", "SyncFolder .",
            "CreateFile .restore/preferences.json", "Write .restore/preferences.json", "Flush .restore/preferences.json",
            "CreateFile .restore/trashlist.bin", "Write .restore/trashlist.bin", "Flush .restore/trashlist.bin",
            "CreateFile .restore/journal.tmp", "Write .restore/journal.tmp", "Flush .restore/journal.tmp",
            "Rename .restore/journal.tmp -> .restore/journal", "SyncFolder .restore",
            "Rename .restore/preferences.json -> preferences.json", "Rename .restore/trashlist.bin -> trashlist.bin", "SyncFolder .",
            "Delete .restore", "SyncFolder .",
        ], made);
    }
}
