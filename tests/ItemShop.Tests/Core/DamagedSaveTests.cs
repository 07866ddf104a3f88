/*
 * Feeds the restore with random values under every key a full save uses, then walks the screens to
 * see that the game still runs. EveryKey learns the keys from a real save, so new ones are covered
 * without a list to maintain. Each round wipes the preferences, fills them anew, calls DataLoad
 * and visits three screens. All rounds share one game, so each load also has to cope with the
 * state the last one left.
 */
using System.Globalization;
using System.Text.Json;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Tests.Core;

/// <summary>Saved games whose values are anything at all: the restore runs to the end and every screen still works.</summary>
public class DamagedSaveTests
{
    /// <summary>
    /// The values crowd round the limits that Readable uses: 3 and 4 for an adventurer's state, 99
    /// and 100 for an item's stock, and the extremes of int for overflow.
    /// </summary>
    private static readonly int[] Ints = [int.MinValue, -100, -1, 0, 1, 2, 3, 4, 7, 25, 99, 100, 172, 173, 9999, 10000, int.MaxValue];
    private static readonly float[] Floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, -0f, 1.5f];
    /// <summary>
    /// Mixes readable dates, including the first and last that DateTime can hold, with one whose
    /// hour and minute are impossible, plain junk, and a number stored as text.
    /// </summary>
    private static readonly string[] Texts =
    [
        "", "x", "2026-01-05T09:30:15.0000000", "9999-12-31T23:59:59.9999999", "0001-01-01T00:00:00.0000000",
        "12/31/9999 23:59:59", "31.12.2026 25:61:00", "\u0000\uFFFD日本", "-1",
    ];

    [Fact]
    public void SavedGamesWithAnyValues_RestoreToTheEnd_KeepWhatIsReadable_AndPlayOn()
    {
        using var g = new TestGame();
        var m = g.Host.Manager;
        var keys = EveryKey(g);
        // The fixed seed makes the rounds repeat from run to run, so the case number in a failure
        // message leads back to the same values.
        var random = new GameRandom(7);
        // Checked as soon as their own restore step is done; later steps (order rewards) may move them on.
        var kept = new List<(string Key, int Value)>();
        // Filled from inside the restore and asserted only after DataLoad returns, so one message
        // can list several mismatches.
        var wrong = new List<string>();
        void Check(string prefix)
        {
            foreach (var (key, v) in kept)
                if (key.StartsWith(prefix, StringComparison.Ordinal) == (prefix.Length > 0) && Field(key) != v)
                    wrong.Add($"{key} = {v} is readable and kept, got {Field(key)}");
        }
        SaveRegistry.On(RestoreStep.Settings, () => Check(""));
        // Runs while the load is under way, when the restored adventurer states have not yet been
        // touched by later steps.
        SaveRegistry.On(RestoreStep.Room, () => Check("adventurer_data_state_"));
        for (var n = 0; n < 200; n++)
        {
            var prefs = g.Host.Prefs;
            prefs.DeleteAll();
            // EveryKey leaves "save" out of its list so that this value is not overwritten by a
            // random one.
            prefs.SetInt("save", 1);
            kept.Clear();
            foreach (var key in keys)
            {
                // Eight equally likely outcomes: four have a case of their own and the other four
                // fall to the default, so about half the keys get a value from Ints.
                switch (random.Range(0, 8))
                {
                    case 0: break; // absent
                    case 1: prefs.SetFloat(key, Floats[random.Range(0, Floats.Length)]); break;
                    case 2: prefs.SetString(key, Texts[random.Range(0, Texts.Length)]); break;
                    // A fully random int is stored but not recorded, even when it happens to lie
                    // in range.
                    case 3: prefs.SetInt(key, random.Range(int.MinValue, int.MaxValue)); break;
                    default:
                        var v = Ints[random.Range(0, Ints.Length)];
                        prefs.SetInt(key, v);
                        if (Readable(key, v)) kept.Add((key, v));
                        break;
                }
            }

            m.save_check_flag = false;
            m.DataLoad();
            Assert.True(wrong.Count == 0, $"case {n}: {string.Join("; ", wrong)}");

            // Every screen takes the restored state, saves it again and runs on.
            m.save_check_flag = true;
            m.ButtonAdventurerPush();
            g.Host.Frame();
            m.ButtonStudioPush();
            g.Host.Frame();
            m.ButtonHomePush();
            g.Host.Frame();
        }
    }

    /// <summary>Keys whose plain in-range value must come back as it is.</summary>
    private static bool Readable(string key, int v) => key switch
    {
        "coin" => v is >= 0 and <= ManagerScript.max_loaded_coin,
        "fame" => v is >= 0 and <= ManagerScript.maxfame,
        _ when key.StartsWith("item_data_num_", StringComparison.Ordinal) => v is >= 0 and <= 99,
        _ when key.StartsWith("adventurer_data_state_", StringComparison.Ordinal) => v is >= 0 and <= 3,
        _ when key.StartsWith("item_data_total_sell_num_", StringComparison.Ordinal) => v >= 0,
        _ => false,
    };

    private static int Field(string key)
    {
        // Takes the number after the prefix, so "item_data_num_12" gives 12 and reads
        // item_data[12].
        int Index(string prefix) => int.Parse(key.AsSpan(prefix.Length), CultureInfo.InvariantCulture);
        // Expects only keys that Readable accepts. The last arm takes whatever is left as a sales
        // total, so a new kind of key must be added in both places.
        return key switch
        {
            "coin" => ManagerScript.coin,
            "fame" => ManagerScript.fame,
            _ when key.StartsWith("item_data_num_", StringComparison.Ordinal) => ManagerScript.item_data[Index("item_data_num_")].num,
            _ when key.StartsWith("adventurer_data_state_", StringComparison.Ordinal) =>
                AdventurerScript.adventurer_data[Index("adventurer_data_state_")].state,
            _ => ManagerScript.item_data[Index("item_data_total_sell_num_")].total_sell_num,
        };
    }

    /// <summary>Every key a full save writes, read from the file it leaves.</summary>
    private static string[] EveryKey(TestGame g)
    {
        var m = g.Host.Manager;
        m.DataSaveManagerScript();
        m.DataSaveHomeScript();
        m.DataSaveAdventurerScript();
        m.DataSaveRoomScript();
        // The keys are read from the file next, so the four saves above must have been written out
        // by then.
        Assert.True(g.Host.Prefs.Save(), "the full save reaches the disk");
        using var file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(g.DataDir, "preferences.json")));
        var keys = file.RootElement.GetProperty("values").EnumerateObject().Select(p => p.Name).Where(k => k != "save").ToArray();
        // Guards the test itself: if the file's layout changed and few keys were found, the rounds
        // would pass while trying almost nothing.
        Assert.True(keys.Length > 3000, $"a full save writes thousands of keys, got {keys.Length}");
        return keys;
    }
}
