using System.Globalization;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>Writes saved-game values in their stored encodings: bools as 1 or 0, date-times as <see cref="SavedTime"/> text.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "each read and write is named for the kind of value it stores, as the saved file's encodings are")]
public readonly struct SaveWriter(PreferencesStore prefs)
{
    public void Int(string key, int value) => prefs.SetInt(key, value);

    public void Bool(string key, bool value) => prefs.SetInt(key, value ? 1 : 0);

    public void Float(string key, float value) => prefs.SetFloat(key, value);

    public void Time(string key, DateTime value) => prefs.SetString(key, SavedTime.Format(value));

    /// <summary>A per-record key: the prefix and the index in plain decimal.</summary>
    public static string Key(string prefix, int i) => prefix + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The keys of records 0 to count - 1, made once by a part that saves often.</summary>
    public static string[] Keys(string prefix, int count)
    {
        var keys = new string[count];
        for (var i = 0; i < count; i++) keys[i] = Key(prefix, i);
        return keys;
    }

    /// <summary>The two-index keys of records 0 to count - 1, each with inner entries.</summary>
    public static string[][] Keys(string prefix, int count, int inner)
    {
        var keys = new string[count][];
        for (var i = 0; i < count; i++)
        {
            keys[i] = new string[inner];
            for (var j = 0; j < inner; j++) keys[i][j] = Key(prefix, i, j);
        }
        return keys;
    }

    /// <summary>A key with two indexes: the prefix, the first, "_", the second.</summary>
    public static string Key(string prefix, int i, int j) =>
        prefix + i.ToString(CultureInfo.InvariantCulture) + "_" + j.ToString(CultureInfo.InvariantCulture);
}
