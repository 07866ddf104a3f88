/*
 * Crosses a table of readers with the kinds of odd file and runs each pair as its own test case. A
 * row names the file to replace and a function that performs the read and returns null for the
 * wanted outcome, or a text saying what was wrong. The test plants the odd thing first, then runs
 * the function under a time limit. An exception from a reader passes through Bounded and fails the
 * case as well.
 */
using ItemShop.Ads;
using ItemShop.Desktop;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>
/// Every file the game reads meets every odd thing that can stand in its place: each reader finishes at once
/// with a clear outcome (a new game, the defaults, a damaged backup, a missing picture) and never throws.
/// </summary>
public sealed class OddFileReaderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("itemshop-odd-reader-").FullName;

    public void Dispose() => OddFiles.Remove(_folder);

    /// <summary>
    /// The folder's name must be one that SaveBackups lists, because BackupRefused expects to find
    /// exactly one backup.
    /// </summary>
    private const string Backup = "backups/day-2026-12-01-093000";

    /// <summary>Where the odd thing goes, and the read: null when its outcome is the clear one, else what went wrong.</summary>
    private static readonly Dictionary<string, (string File, Func<string, string, string?> Read)> Readers = new()
    {
        ["saved game"] = ("preferences.json", (folder, _) =>
            new PreferencesStore(folder, diagnostics: TextWriter.Null).Keys.Count == 0 ? null : "expected a new game"),
        ["previous save"] = ("preferences.json.prev", (folder, _) =>
            new PreferencesStore(folder, diagnostics: TextWriter.Null).Keys.Count == 0 ? null : "expected a new game"),
        ["junk record"] = ("trashlist.bin", GameStarts),
        ["window placement"] = ("window.json", (folder, _) =>
            WindowPlacement.Load(new DataFiles(folder), _ => { }) is null ? null : "expected no placement"),
        ["ad settings"] = ("ads.json", (_, path) =>
            AdSettings.Load(path, TextWriter.Null) == new AdSettings() ? null : "expected the defaults"),
        ["backup's save"] = (Backup + "/preferences.json", BackupRefused),
        ["backup's junk record"] = (Backup + "/trashlist.bin", BackupRefused),
        ["emoji picture"] = ("96/1f34e.png", PictureMissing),
        ["font"] = ("font.ttf", BuiltInFont),
        ["folder lock"] = (DataFolderLock.FileName, LockTaken),
    };

    /// <summary>
    /// Unlike the readers that are called alone, this one starts a whole game on the folder; a host
    /// that has stopped counts as the failure.
    /// </summary>
    private static string? GameStarts(string folder, string path)
    {
        using var game = new TestGame(dataDir: folder);
        return game.Host.Stopped ? "expected the game to start" : null;
    }

    private static string? PictureMissing(string folder, string path)
    {
        // The size 96 and the code 1f34e together match the row's path, 96/1f34e.png, so the
        // composer meets the planted thing.
        var composer = new PictureComposer(folder, 96);
        var (atlas, _) = composer.Compose([KeyValuePair.Create("apple", (PictureRecipe?)new PictureRecipe("1f34e"))]);
        // The atlas is a raylib image in native memory, which the garbage collector does not free.
        Raylib_cs.Raylib.UnloadImage(atlas);
        return composer.MissingCodes.Contains("1f34e") ? null : "expected the picture to count as missing";
    }

    /// <summary>
    /// Here the wanted outcome is success: whatever stands at the lock's name, the lock must still
    /// be obtained. It is released on return, before the folder is removed.
    /// </summary>
    private static string? LockTaken(string folder, string path)
    {
        using var taken = DataFolderLock.TryTake(folder, out var refusal);
        return taken is null ? $"expected the lock to be taken, got: {refusal}" : null;
    }

    private static string? BuiltInFont(string folder, string path)
    {
        // Each message replaces the one before, so the last line said must be the one about the
        // built-in font.
        var said = "";
        using var glyphs = FontLoader.LoadGlyphs(FontFile.Load(path), [], line => said = line, FontLoader.AtlasSize, 256);
        return said.Contains("the built-in font is used", StringComparison.Ordinal) ? null : $"expected the built-in font, said: {said}";
    }

    private static string? BackupRefused(string folder, string path)
    {
        // When the junk record is the odd file, a valid save is written beside it, so that the
        // damage can come only from the record. When the save itself is odd, nothing is written,
        // as that would touch the planted thing.
        if (!path.EndsWith("preferences.json", StringComparison.Ordinal))
        {
            var good = new PreferencesStore(Path.GetDirectoryName(path)!, diagnostics: TextWriter.Null);
            good.SetInt("coin", 1);
            good.Save();
        }
        var backups = new SaveBackups(folder, "preferences.json", ["trashlist.bin"], TextWriter.Null);
        var listed = backups.List();
        // A damaged backup must still be listed, and marked as such, rather than left out; only
        // then is its restore tried, and that must return null.
        if (listed.Count != 1 || !listed[0].IsDamaged) return $"expected one damaged backup, got {listed.Count}";
        return backups.Restore(listed[0].Name, new DateTime(2026, 12, 2)) is null ? "expected the restore to be refused" : null;
    }

    /// <summary>
    /// Ten readers times seven kinds gives 70 cases. Only names are passed, and the test looks the
    /// functions up again in Readers.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var reader in Readers.Keys)
            foreach (var kind in OddFiles.Kinds) cases.Add(reader, kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task OddThingInPlaceOfTheFile_IsReadAtOnceToAClearOutcome(string reader, string kind)
    {
        var (file, read) = Readers[reader];
        var path = Path.Combine(_folder, file);
        // Some rows lie in subfolders, such as 96 or the backup's, and neither the links nor the
        // tools in OddFiles.Make create missing parents.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        OddFiles.Make(kind, path);

        var wrong = await OddFiles.Bounded(() => read(_folder, path));

        Assert.True(wrong is null, $"{reader}, {kind}: {wrong}");
    }
}
