/*
 * Puts things that are not proper saves at the names the store uses, then checks what it loads,
 * what it reports and whether it still saves. The tests tell the generations apart by the coin
 * value: two saves leave 2 in the main file and 1 in the previous one. Bad content is moved aside
 * and saving goes on, while a main name that is not a file or cannot be read is left alone and
 * blocks saving. Each start may report at most one diagnostic line, even when both names are bad.
 */
using System.Text;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>The store meets what is not a save: odd things at its names, read errors, stray folders, marks.</summary>
public sealed class PreferencesStoreFaultTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "itemshop-prefs-fault-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter _diagnostics = new();

    public PreferencesStoreFaultTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        _diagnostics.Dispose();
        // The links go first, one by one, before the recursive delete walks the folder.
        // File.Delete removes the link itself and does not follow it.
        foreach (string loop in Directory.GetFileSystemEntries(_folder, "*.loop")) File.Delete(loop);
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string MainPath => Path.Combine(_folder, "preferences.json");
    private string PreviousPath => MainPath + ".prev";

    private PreferencesStore Open() => new(_folder, diagnostics: _diagnostics);

    private Task<PreferencesStore> OpenBounded() => OddFiles.Bounded(Open);

    private string[] DiagnosticLines() =>
        _diagnostics.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Looks at folders as well as files, so a folder moved aside by mistake would be counted too.
    /// </summary>
    private string[] DamagedFiles() => Directory.GetFileSystemEntries(_folder, "*.damaged-*");

    private void SaveTwoGenerations()
    {
        // Writes to a null diagnostics writer, so that the line counts in the tests cover only the
        // store under test.
        var store = new PreferencesStore(_folder, diagnostics: TextWriter.Null);
        store.SetInt("coin", 1);
        store.Save();
        store.SetInt("coin", 2);
        store.Save();
    }

    public static TheoryData<string> Kinds => new(OddFiles.Kinds);

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task OddThingAtTheMainName_StartsFromThePreviousSaveAndSaysWhat(string kind)
    {
        SaveTwoGenerations();
        // The name has to be free before the odd thing can be made there; the previous save with
        // coin = 1 stays.
        File.Delete(MainPath);
        OddFiles.Make(kind, MainPath);

        var store = await OpenBounded();

        // 1 comes from the previous save; 0 would mean that the store had started empty.
        Assert.Equal(1, store.GetInt("coin"));
        string line = Assert.Single(DiagnosticLines());
        Assert.Contains("previous save", line, StringComparison.Ordinal);
        store.SetInt("coin", 5);
        if (kind == "1 GiB file")
        {
            // Bad content: moved aside, and saving goes on.
            Assert.Contains("damaged (larger than 16 MiB)", line, StringComparison.Ordinal);
            Assert.True(OddFiles.StillThere(kind, Assert.Single(DamagedFiles())), "the big file is kept aside");
            Assert.True(store.Save(), "saving goes on once the bad file is aside");
            Assert.Equal(5, (await OpenBounded()).GetInt("coin"));
            return;
        }
        // Not a file, or not readable: left where it is, and never written over.
        Assert.Contains(kind == "link loop" ? "could not be read" : "not a file", line, StringComparison.Ordinal);
        Assert.Contains("left as it is", line, StringComparison.Ordinal);
        Assert.Empty(DamagedFiles());
        Assert.False(store.Save(), "a save over a file the game could not read is refused");
        Assert.Contains("preferences.json", store.LastSaveError ?? "", StringComparison.Ordinal);
        Assert.True(OddFiles.StillThere(kind, MainPath), $"the {kind} is left as it was");
        // Still the one line from opening: the refused save reports through LastSaveError and adds
        // no second line.
        Assert.Single(DiagnosticLines());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task OddThingAtThePreviousName_StartsNewWithoutTouchingIt(string kind)
    {
        // A main file cut short forces the store to turn to the previous name, where the odd thing
        // is.
        File.WriteAllText(MainPath, "{\"version\":1,");
        OddFiles.Make(kind, PreviousPath);

        var store = await OpenBounded();

        Assert.False(store.HasKey("coin"), "nothing is loaded");
        string line = Assert.Single(DiagnosticLines());
        Assert.Contains("a new game starts", line, StringComparison.Ordinal);
        store.SetInt("coin", 7);
        Assert.True(store.Save(), "the main file is saved");
        // The second save is the one that finds a good main file to keep as the previous
        // generation, and so meets the odd thing at that name.
        store.SetInt("coin", 8);
        Assert.True(store.Save(), "and saved again");
        Assert.Equal(8, (await OpenBounded()).GetInt("coin"));
        // The big file is left out because a plain file with bad content may be moved aside, as it
        // is at the main name.
        if (kind != "1 GiB file") Assert.True(OddFiles.StillThere(kind, PreviousPath), $"the {kind} is left as it was");
    }

    [Fact]
    public void FolderAtTheTempOrPreviousName_DoesNotBlockSaving()
    {
        var first = new PreferencesStore(_folder, diagnostics: TextWriter.Null);
        // This save gives the later ones a main file that they would want to keep under the
        // blocked previous name.
        first.SetInt("coin", 0);
        first.Save();
        Directory.CreateDirectory(MainPath + ".tmp");
        Directory.CreateDirectory(PreviousPath);
        var store = Open();

        for (int coin = 1; coin <= 3; coin++)
        {
            store.SetInt("coin", coin);
            Assert.True(store.Save(), $"save {coin} succeeds");
        }

        Assert.Equal(3, Open().GetInt("coin"));
        // Three saves go without a previous generation, yet the warning comes once.
        Assert.Contains("no previous save is kept", Assert.Single(DiagnosticLines()), StringComparison.Ordinal);
        // GetFiles leaves out the two folders, so this shows that whatever other temporary name
        // the saves used was cleaned up.
        Assert.Equal(["preferences.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void SaveWithAByteOrderMark_Loads()
    {
        SaveTwoGenerations();
        byte[] main = File.ReadAllBytes(MainPath);
        File.WriteAllBytes(MainPath, [.. Encoding.UTF8.GetPreamble(), .. main]);

        // 2 is the main file's value. Had the mark made it unreadable, the store would have fallen
        // back to the previous save and given 1.
        Assert.Equal(2, Open().GetInt("coin"));
        Assert.Empty(DiagnosticLines());
    }

    [Fact]
    public void SaveLaidOutWithOtherSpacing_LoadsByItsCanonicalText()
    {
        // As earlier versions wrote it, indented; the checksum still covers the compact canonical text.
        SaveTwoGenerations();
        var root = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllBytes(MainPath))!;
        File.WriteAllText(MainPath, root.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true }));

        Assert.Equal(2, Open().GetInt("coin"));
        Assert.Empty(DiagnosticLines());
    }

    [Fact]
    public void FolderAtTheMainName_SaysSoInsteadOfMissing()
    {
        Directory.CreateDirectory(MainPath);

        var store = Open();
        store.SetInt("coin", 1);

        string line = Assert.Single(DiagnosticLines());
        Assert.Contains("preferences.json is a folder, not a file", line, StringComparison.Ordinal);
        // With no previous save either, the store starts empty, but the message must not take a
        // folder for an absent file.
        Assert.DoesNotContain("missing", line, StringComparison.Ordinal);
        Assert.False(store.Save(), "nothing can be saved over a folder");
        Assert.Contains("is a folder, not a file", store.LastSaveError ?? "", StringComparison.Ordinal);
    }
}
