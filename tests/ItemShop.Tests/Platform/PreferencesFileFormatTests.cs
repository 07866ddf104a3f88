/*
 * Guards the text of the preferences file against change. One test loads a fixed file and writes
 * the same values anew; the other puts a file on disk in one of several states, edits it through a
 * store, saves, and compares the bytes with those of a new store given only the final values. A
 * dictionary of expected values is edited in step with the store, so both sides of the comparison
 * come from the same list of edits. All stores of a test share one diagnostics writer, which has
 * to stay empty.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>
/// The store's file stays the one earlier builds wrote and read: a file of theirs loads whole, and what a
/// save writes is byte for byte what they wrote for the same values, however the values got there.
/// </summary>
public sealed class PreferencesFileFormatTests : IDisposable
{
    // Written by the build before saves began to reuse each value's text; kept as it came out.
    private const string EarlierFile =
        """{"version":1,"checksum":"97444662fa36f719a27fb616ad372c3917528478bb0eca36e58139633b6f16e9","values":{"LastTime":{"s":"2026-12-23 10:00:00"},"Z":{"i":-1},"a\u0022b":{"i":1},"camera_pos_x":{"f":"-1E-07"},"coin":{"i":123456},"empty":{"s":""},"inf":{"f":"-Infinity"},"item_data_num_0":{"i":99},"min":{"i":-2147483648},"nan":{"f":"NaN"},"setting_se_volume":{"f":"0.1"},"text":{"s":"\u3044\u3089\u3063\u3057\u3083\u3044\u307E\u305B\uFF01 \u0022\u003C\u0026\u003E\u0022\n\t\\ \uD83D\uDE00"},"zero":{"f":"-0"},"\u30AD\u30FC":{"i":7}}}""";

    /// <summary>
    /// The 14 values of EarlierFile, in another order than the file's. The file has its keys in
    /// ordinal order, from LastTime and Z to キー at the end, so a writer that kept the order of
    /// insertion would fail the byte comparison.
    /// </summary>
    private static readonly Dictionary<string, object> EarlierValues = new(StringComparer.Ordinal)
    {
        ["coin"] = 123456,
        ["item_data_num_0"] = 99,
        ["min"] = int.MinValue,
        ["Z"] = -1,
        ["キー"] = 7,
        ["a\"b"] = 1,
        ["setting_se_volume"] = 0.1f,
        ["camera_pos_x"] = -1e-7f,
        ["nan"] = float.NaN,
        ["inf"] = float.NegativeInfinity,
        ["zero"] = -0f,
        ["LastTime"] = "2026-12-23 10:00:00",
        ["text"] = "いらっしゃいませ！ \"<&>\"\n\t\\ 😀",
        ["empty"] = "",
    };

    /// <summary>
    /// xunit makes a new instance for each test case, so each case gets a folder of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "itemshop-format-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter _diagnostics = new();

    public PreferencesFileFormatTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        _diagnostics.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string MainPath => Path.Combine(_folder, PreferencesStore.DefaultFileName);

    private PreferencesStore Open(string? folder = null) => new(folder ?? _folder, diagnostics: _diagnostics);

    private static void Set(PreferencesStore store, string key, object value)
    {
        switch (value)
        {
            case int i: store.SetInt(key, i); break;
            case float f: store.SetFloat(key, f); break;
            // Whatever is not an int or a float has to be a string; another type fails at the
            // cast.
            default: store.SetString(key, (string)value); break;
        }
    }

    /// <summary>
    /// The type of the expected value picks the getter. The defaults 42, 42f and "missing" are not
    /// among the expected values, so a key that is lost or holds another type shows up as wrong.
    /// </summary>
    private static object? Get(PreferencesStore store, string key, object like) => like switch
    {
        int => store.GetInt(key, 42),
        float => store.GetFloat(key, 42f),
        _ => store.GetString(key, "missing"),
    };

    /// <summary>The file with its values in the opposite order, its checksum over the text as it stands.</summary>
    private static string Reversed(string file)
    {
        var values = JsonNode.Parse(file)!["values"]!.AsObject();
        // Each value is cloned because a JsonNode that already has a parent cannot be added to a
        // second object.
        string text = new JsonObject(values.Reverse().Select(m => KeyValuePair.Create(m.Key, m.Value?.DeepClone()))).ToJsonString();
        return $"{{\"version\":1,\"checksum\":\"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))}\",\"values\":{text}}}";
    }

    /// <summary>What a store that was given just these values writes.</summary>
    private byte[] FreshFile(IReadOnlyDictionary<string, object> values)
    {
        // A new folder for each call, so the store finds no earlier file whose text or order could
        // affect what it writes.
        var folder = Path.Combine(_folder, "fresh-" + Guid.NewGuid().ToString("N"));
        var store = Open(folder);
        foreach (var (key, value) in values) Set(store, key, value);
        store.Save();
        return File.ReadAllBytes(store.FilePath);
    }

    [Fact]
    public void EarlierFile_LoadsEveryValueAndTheSameValuesWriteItByteForByte()
    {
        File.WriteAllText(MainPath, EarlierFile);

        var store = Open();
        // Equals on boxed floats takes NaN as equal to NaN, which == would not. It also takes -0
        // as equal to 0, so the sign of zero shows only in the comparison of the file's text.
        var wrong = EarlierValues.Where(v => !Equals(Get(store, v.Key, v.Value), v.Value)).Select(v => v.Key).ToList();

        Assert.True(wrong.Count == 0, "expected every value of the earlier file back, wrong: " + string.Join(", ", wrong));
        Assert.Equal(EarlierValues.Count, store.Keys.Count);
        Assert.Equal(EarlierFile, Encoding.UTF8.GetString(FreshFile(EarlierValues)));
        Assert.Empty(_diagnostics.ToString());
    }

    // Each edit's key, and its new value (null deletes it; "*" deletes every key).
    public static TheoryData<string, string, (string Key, object? Value)[]> Edits => new()
    {
        { "one int changed", "ours", [("coin", 7)] },
        { "changed and changed back", "ours", [("coin", 7), ("coin", 123456), ("Z", 0)] },
        { "a value of another type", "ours", [("coin", "rich"), ("text", 0.5f), ("nan", 3)] },
        { "keys added before, between and after", "ours", [("AAA", 1), ("coin_2", "x"), ("\uffff", 2f), ("", 0)] },
        { "keys deleted and one put back", "ours", [("LastTime", null), ("zero", null), ("min", null), ("zero", 1f)] },
        { "every key deleted, then one added", "ours", [("*", null), ("coin", 1)] },
        { "one int changed in a file with a byte-order mark", "with a byte-order mark", [("coin", 7)] },
        { "one int changed in a file of other spacing", "other spacing", [("coin", 7)] },
        { "one int changed in a file with its keys out of order", "keys out of order", [("coin", 7)] },
        { "a float changed in a store saved before", "saved this session", [("camera_pos_x", 2.5f), ("new", "ok")] },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Edits_WriteTheFileAFreshStoreOfTheSameValuesWrites(string what, string start, (string Key, object? Value)[] edits)
    {
        // The respaced text keeps its old checksum, which covers the compact text and not the
        // spacing. The reversed text needs a new one, since the order of the keys is part of what
        // is summed.
        string text = start switch
        {
            "other spacing" => EarlierFile.Replace(",\"", ",\n  \"", StringComparison.Ordinal),
            "keys out of order" => Reversed(EarlierFile),
            _ => EarlierFile,
        };
        File.WriteAllBytes(MainPath, [.. start == "with a byte-order mark" ? Encoding.UTF8.Preamble : [], .. Encoding.UTF8.GetBytes(text)]);
        var store = Open();
        if (start == "saved this session")
        {
            // Leaves 1 on disk and 123456 in memory, so the store has saved once and matches
            // EarlierValues again before the edits begin. The last save must therefore write coin
            // too, though the edits do not name it.
            store.SetInt("coin", 1);
            store.Save();
            store.SetInt("coin", 123456);
        }
        // A copy, because the edits below would otherwise change the static dictionary for the
        // cases that follow.
        var expected = new Dictionary<string, object>(EarlierValues, StringComparer.Ordinal);

        // Edits apply in order to the store and to the expected values alike. For example, "zero"
        // is deleted and then set to 1f, so it must end up present with the new value.
        foreach (var (key, value) in edits)
        {
            if (key == "*")
            {
                store.DeleteAll();
                expected.Clear();
            }
            else if (value is null)
            {
                store.DeleteKey(key);
                expected.Remove(key);
            }
            else
            {
                Set(store, key, value);
                expected[key] = value;
            }
        }
        Assert.True(store.Save(), $"{what}: expected the save to reach the disk");

        Assert.True(FreshFile(expected).AsSpan().SequenceEqual(File.ReadAllBytes(MainPath)),
            $"{what}: expected the file a fresh store of the same values writes");
        var reopened = Open();
        var wrong = expected.Where(v => !Equals(Get(reopened, v.Key, v.Value), v.Value)).Select(v => v.Key).ToList();
        // The count catches keys that should have gone, which the list of wrong values cannot show
        // because it looks up expected keys only.
        Assert.True(wrong.Count == 0 && reopened.Keys.Count == expected.Count,
            $"{what}: expected {expected.Count} values back, got {reopened.Keys.Count}, wrong: {string.Join(", ", wrong)}");
        Assert.Empty(_diagnostics.ToString());
    }
}
