/*
 * Covers the normal life of the preferences store and its recovery from damage, cut-short saves
 * and a disk that refuses writes. Most tests change a store, save, and open a second store on the
 * same folder, since only a new store shows what reached the disk. A save writes a temporary file,
 * keeps the old main file as the previous generation and puts the new one in its place; the tests
 * plant files at those three names to stand for a stop at each step. The stores opened through
 * Open share one diagnostics writer, so a line count covers all of them together.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class PreferencesStoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "itemshop-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter _diagnostics = new();

    public PreferencesStoreTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        _diagnostics.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string MainPath => Path.Combine(_folder, "preferences.json");
    private string PreviousPath => MainPath + ".prev";
    private string TempPath => MainPath + ".tmp";

    private PreferencesStore Open(string? folder = null) => new(folder ?? _folder, diagnostics: _diagnostics);

    /// <summary>
    /// One entry for each message, with blank lines dropped and line ends trimmed, so counts do not
    /// depend on the platform's newline.
    /// </summary>
    private string[] DiagnosticLines() =>
        _diagnostics.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Sorted, because GetFiles promises no order. Folders are not listed.
    /// </summary>
    private string[] FileNames() =>
        Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    private string[] DamagedFiles() => Directory.GetFiles(_folder, "*.damaged-*");

    /// <summary>Saves coin = 1 and then coin = 2: the main file holds 2, the previous generation 1.</summary>
    private void SaveTwoGenerations()
    {
        var store = Open();
        store.SetInt("coin", 1);
        store.Save();
        store.SetInt("coin", 2);
        store.Save();
    }

    /// <summary>
    /// Limits, the smallest positive value, a fraction with no exact form, negative zero and the
    /// values that are not finite: each would be changed by a careless conversion to text and back.
    /// </summary>
    private static readonly float[] OddFloats =
        [0.1f, -1e-7f, float.MaxValue, float.MinValue, float.Epsilon, -0f, 1f / 3f, float.NaN, float.PositiveInfinity];

    private static readonly string[] OddTexts =
        ["いらっしゃいませ！ 勇者の剣", "say \"hi\"", "line 1\nline 2\r\n", "back\\slash\t", "", "😀🗡", "</script>{\"}"];

    /// <summary>
    /// Keys that look like paths, break out of JSON quotes, or are empty. Each is stored with its
    /// index as the value, so a mix-up between two keys shows as well.
    /// </summary>
    private static readonly string[] OddKeys = ["../escape", "a/b\\c", "\"}]", "", "キー", "LastTime"];

    [Fact]
    public void Values_SurviveARestartBitForBit()
    {
        var culture = CultureInfo.CurrentCulture;
        // A comma-decimal culture must not leak into the file.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var store = Open();
            store.SetInt("min", int.MinValue);
            store.SetInt("max", int.MaxValue);
            for (int n = 0; n < OddFloats.Length; n++) store.SetFloat("f" + n, OddFloats[n]);
            for (int n = 0; n < OddTexts.Length; n++) store.SetString("s" + n, OddTexts[n]);
            for (int n = 0; n < OddKeys.Length; n++) store.SetInt(OddKeys[n], n);
            store.Save();

            var reopened = Open();

            var wrong = new List<string>();
            if (reopened.GetInt("min") != int.MinValue || reopened.GetInt("max") != int.MaxValue) wrong.Add("int limits");
            for (int n = 0; n < OddFloats.Length; n++)
            {
                // 42 is not among the odd floats, so a lost key cannot pass as a value read back.
                float back = reopened.GetFloat("f" + n, 42f);
                // Compares bits because NaN is not equal to itself and -0 equals 0 under ==, so
                // plain comparison would fail the first and miss the second.
                if (BitConverter.SingleToInt32Bits(back) != BitConverter.SingleToInt32Bits(OddFloats[n]))
                {
                    wrong.Add($"float {OddFloats[n]:R} came back as {back:R}");
                }
            }
            for (int n = 0; n < OddTexts.Length; n++)
            {
                string back = reopened.GetString("s" + n, "missing");
                if (back != OddTexts[n]) wrong.Add($"text \"{OddTexts[n]}\" came back as \"{back}\"");
            }
            for (int n = 0; n < OddKeys.Length; n++)
            {
                if (reopened.GetInt(OddKeys[n], -1) != n) wrong.Add($"key \"{OddKeys[n]}\" lost its value");
            }
            Assert.Empty(wrong);
            Assert.False(reopened.IsDirty, "a freshly loaded store has nothing to save");
            // Keys never become paths, and the save leaves no temporary file.
            Assert.Equal(["preferences.json"], FileNames());
            Assert.Empty(DiagnosticLines());
        }
        finally
        {
            // Restored even when an assertion fails, so that the comma-decimal culture does not
            // reach other tests on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Get_OfAKeyHoldingAnotherType_GivesTheDefault()
    {
        var store = Open();
        store.SetString("text", "5");
        store.SetInt("number", 5);

        // There is no conversion between types: the text "5" read as an int gives the default 7,
        // and the int 5 read as a float gives 2.5.
        Assert.Equal(7, store.GetInt("text", 7));
        Assert.Equal(2.5f, store.GetFloat("number", 2.5f));
        Assert.Equal("none", store.GetString("number", "none"));
        Assert.True(store.HasKey("text"), "the key exists whatever its type");
        Assert.False(store.HasKey("save"), "an unset key does not exist");
        Assert.Equal(0, store.GetInt("save"));
    }

    [Fact]
    public void KeysWithLoneSurrogates_ReadTheSameBeforeAndAfterARestart()
    {
        // Both keys are written as "a\uFFFD"; held apart in memory they would make a file with a
        // repeated key, which then loads as damaged.
        var store = Open();
        store.SetString("a\ud800", "first");
        store.SetString("a\udbff", "second");
        // Read through the first key after the second was set: "second" shows that both already
        // name one entry in memory, before anything is saved.
        string before = store.GetString("a\ud800");
        store.Save();

        var reopened = Open();

        Assert.Equal("second", before);
        Assert.Equal("second", reopened.GetString("a\ud800"));
        Assert.Empty(DiagnosticLines());
        reopened.DeleteKey("a\udc00");
        Assert.False(reopened.HasKey("a\ufffd"), "a key with another lone surrogate deletes the same key");
    }

    [Fact]
    public void Deletions_SurviveARestart()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Save();
        // After the next save the previous generation still holds a, so the checks below also show
        // that the store reads the main file and does not merge the two.
        store.DeleteKey("a");
        store.Save();
        Assert.False(Open().HasKey("a"), "a deleted key stays deleted");
        Assert.True(Open().HasKey("b"), "other keys stay");

        store.DeleteAll();
        store.Save();
        Assert.False(Open().HasKey("b"), "delete-all empties the saved store");
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("wrong checksum")]
    [InlineData("truncated")]
    public void DamagedMainFile_LoadsThePreviousGenerationAndKeepsTheDamagedOne(string damage)
    {
        // Leaves coin = 2 in the main file and 1 in the previous one, so the value loaded tells
        // which file it came from.
        SaveTwoGenerations();
        byte[] previous = File.ReadAllBytes(PreviousPath);
        byte[] good = File.ReadAllBytes(MainPath);
        // The three cases fail at different points: the first is not JSON, the second is
        // well-formed but does not match its checksum, and the third stops halfway.
        byte[] damaged = damage switch
        {
            "garbage" => [0xFF, 0xFE, 0x00, 0x7B, 0x13, 0x22],
            "wrong checksum" => Tampered(good),
            _ => good[..(good.Length / 2)],
        };
        File.WriteAllBytes(MainPath, damaged);

        var store = Open();

        Assert.Equal(1, store.GetInt("coin"));
        string kept = Assert.Single(DamagedFiles());
        // The damaged file is kept byte for byte, so nothing in it is lost by moving it aside.
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Equal(previous, File.ReadAllBytes(PreviousPath));
        string line = Assert.Single(DiagnosticLines());
        Assert.Contains("damaged", line, StringComparison.Ordinal);

        // The game goes on: the next save neither touches the kept file nor the good previous generation.
        store.SetInt("coin", 5);
        store.Save();
        Assert.Equal(5, Open().GetInt("coin"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        // Still the save with coin = 1: the damaged main file must not have taken the place of the
        // only good generation.
        Assert.Equal(previous, File.ReadAllBytes(PreviousPath));
    }

    private static byte[] Tampered(byte[] file)
    {
        var root = JsonNode.Parse(file)!;
        // Changes the value and leaves the checksum as it was, so the text parses but the sum no
        // longer fits.
        root["values"]!["coin"]!["i"] = 9999;
        return System.Text.Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    [Fact]
    public void NeitherGenerationReadable_StartsEmptyAndSavesAgain()
    {
        SaveTwoGenerations();
        File.WriteAllText(MainPath, "{\"version\":1,");
        File.WriteAllText(PreviousPath, "not json at all");

        var store = Open();

        Assert.False(store.HasKey("coin"), "nothing is loaded from damaged files");
        Assert.Equal(2, DamagedFiles().Length);
        // Both files are set aside, but the player is told in a single line.
        Assert.Single(DiagnosticLines());
        store.SetInt("coin", 3);
        store.Save();
        Assert.Equal(3, Open().GetInt("coin"));
    }

    [Fact]
    public void CrashWhileWritingTheTempFile_LoadsTheMainFileAndIgnoresTheTemp()
    {
        SaveTwoGenerations();
        byte[] main = File.ReadAllBytes(MainPath);
        // Ten bytes cannot be a whole save. The file is newer than the main one, so its age alone
        // must not be enough for it to be taken.
        File.WriteAllBytes(TempPath, main[..10]);

        var store = Open();

        Assert.Equal(2, store.GetInt("coin"));
        Assert.Empty(DamagedFiles());
        Assert.Empty(DiagnosticLines());
        store.SetInt("coin", 4);
        store.Save();
        Assert.Equal(4, Open().GetInt("coin"));
        Assert.False(File.Exists(TempPath), "a successful save leaves no temporary file");
    }

    /// <summary>A whole save of coin = <paramref name="coin"/> made elsewhere, copied to <paramref name="path"/>.</summary>
    private void PlantSave(string path, int coin, DateTime writtenAt)
    {
        // The save is made in a subfolder with its own store, so making it does not disturb the
        // main, previous and temporary files under test.
        var side = new PreferencesStore(Path.Combine(_folder, "side" + coin), diagnostics: TextWriter.Null);
        side.SetInt("coin", coin);
        side.Save();
        File.Copy(Path.Combine(_folder, "side" + coin, "preferences.json"), path, overwrite: true);
        // Set after the copy, because the store decides by this time whether the temporary file is
        // newer than the main one.
        File.SetLastWriteTimeUtc(path, writtenAt);
        Directory.Delete(Path.Combine(_folder, "side" + coin), recursive: true);
    }

    [Theory]
    [InlineData("killed after the temp file was written", true, 1, 3)]
    [InlineData("killed between two renames, main already moved away", false, 1, 3)]
    [InlineData("a leftover temp file older than the main", true, -1, 2)]
    public void CompleteTempFile_IsTakenOnlyWhenNewerThanTheMain(string what, bool mainThere, int tempAgeSign, int expected)
    {
        SaveTwoGenerations();
        // Ten minutes back leaves room on both sides: a sign of 1 dates the temporary file nine
        // minutes ago, newer than the main file, and -1 dates it eleven minutes ago, older.
        DateTime mainTime = DateTime.UtcNow.AddMinutes(-10);
        File.SetLastWriteTimeUtc(MainPath, mainTime);
        // Plays the stop between the two renames: the main file with coin = 2 replaces the
        // previous one and no main file is left. A move keeps the write time, so the temporary
        // file is still the newer.
        if (!mainThere) File.Move(MainPath, PreviousPath, overwrite: true);
        PlantSave(TempPath, 3, mainTime.AddMinutes(tempAgeSign));

        var store = Open();

        Assert.True(store.GetInt("coin") == expected, $"{what}: expected coin {expected}, got {store.GetInt("coin")}");
        Assert.Empty(DamagedFiles());
        if (expected == 3)
        {
            // The cut-short save is finished: the temp file is the main file now, the old main the previous one.
            Assert.False(File.Exists(TempPath), $"{what}: the temp file is put in place");
            Assert.Equal(3, Open().GetInt("coin"));
            Assert.Contains("newer", Assert.Single(DiagnosticLines()), StringComparison.Ordinal);
        }
        else
        {
            // An old leftover is passed over in silence, as nothing was lost.
            Assert.Empty(DiagnosticLines());
        }
    }

    [Fact]
    public void EverySave_KeepsAWholeMainFileAndTheGenerationBefore()
    {
        var store = Open();
        byte[]? before = null;
        for (int coin = 1; coin <= 5; coin++)
        {
            store.SetInt("coin", coin);
            Assert.True(store.Save(), $"save {coin} succeeds");
            // The first save has no generation before it. From the second on, the previous file
            // must equal the last main file byte for byte.
            if (before != null) Assert.Equal(before, File.ReadAllBytes(PreviousPath));
            before = File.ReadAllBytes(MainPath);
        }
        Assert.Equal(["preferences.json", "preferences.json.prev"], FileNames());
    }

    [Fact]
    public void Autosave_RunsTwoSecondsAfterTheFirstChange()
    {
        var store = Open();
        store.SetInt("coin", 1);
        // Six ticks of 0.25 make 1.5 seconds. The tick after the second change makes 1.75, still
        // too early, and the next reaches exactly 2; had that change restarted the wait, only 0.5
        // would have passed by then.
        for (int n = 0; n < 6; n++) store.Tick(0.25f);
        store.SetInt("coin", 2); // a later change does not restart the wait
        store.Tick(0.25f);
        Assert.False(File.Exists(MainPath), "no save before two seconds");
        Assert.True(store.IsDirty, "the change is still unsaved");

        store.Tick(0.25f);

        Assert.False(store.IsDirty, "saved after two seconds");
        Assert.Equal(2, Open().GetInt("coin"));

        // With the file gone, any write would be plain to see, and three seconds are more than the
        // wait for an automatic save.
        File.Delete(MainPath);
        store.Tick(3f);
        Assert.False(File.Exists(MainPath), "without a change nothing is written again");
    }

    [Fact]
    public void FailedSave_KeepsTheOldFileWarnsOnceAndRetries()
    {
        var store = Open();
        store.SetInt("coin", 1);
        store.Save();
        byte[] old = File.ReadAllBytes(MainPath);
        // Folders at every temporary name make every save fail, even for root.
        foreach (string temp in DataFiles.TempNames(MainPath)) Directory.CreateDirectory(temp);

        store.SetInt("coin", 2);
        Assert.False(store.Save(), "a failed save is not reported as success");
        Assert.False(store.Save(), "nor is its repetition");
        // Each tick spans the whole two-second wait, so the automatic saves fail as well and must
        // not add further warnings.
        for (int n = 0; n < 3; n++) store.Tick(2f);
        Assert.Contains("preferences.json", store.LastSaveError ?? "", StringComparison.Ordinal);

        // A save that fails at the temporary file must not have touched the main one, which still
        // holds coin = 1.
        Assert.Equal(old, File.ReadAllBytes(MainPath));
        Assert.Contains("could not save", Assert.Single(DiagnosticLines()), StringComparison.Ordinal);
        Assert.True(store.IsDirty, "the change is still unsaved");
        Assert.Equal(2, store.GetInt("coin"));

        foreach (string temp in DataFiles.TempNames(MainPath)) Directory.Delete(temp);
        // Nothing is set again before this tick: the failed change is still marked unsaved, and
        // that alone brings the retry.
        store.Tick(2f);
        Assert.False(store.IsDirty, "the automatic save retries once the disk allows it");
        Assert.Null(store.LastSaveError);
        // Save returns true when there is nothing to write, so a caller can read false as a
        // failure.
        Assert.True(store.Save(), "with nothing left to write, the save stands");
        Assert.Equal(2, Open().GetInt("coin"));
    }

    [Fact]
    public void FolderThatIsAFile_RunsInMemoryAndWarnsOnce()
    {
        string blocked = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocked, "not a folder");

        // The folder path names a plain file, so no save can succeed. Values are still served from
        // memory, and the two saves and the tick between them add no line to the first.
        var store = Open(blocked);
        store.SetString("save", "1");
        store.Save();
        store.Tick(5f);
        store.Save();

        Assert.Equal("1", store.GetString("save"));
        string line = Assert.Single(DiagnosticLines());
        Assert.Contains("is a file, not a folder", line, StringComparison.Ordinal);
        // There is no earlier save here, so the message must not say that one was kept.
        Assert.DoesNotContain("kept", line, StringComparison.Ordinal);
        Assert.Contains("is a file, not a folder", store.LastSaveError ?? "", StringComparison.Ordinal);
        // The file in the way belongs to someone else as far as the store knows, and its content
        // must stay as it was.
        Assert.Equal("not a folder", File.ReadAllText(blocked));
    }
}
