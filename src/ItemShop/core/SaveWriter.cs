using System.Globalization;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>Writes saved-game values in their stored encodings: bools as 1 or 0, date-times as <see cref="SavedTime"/> text.</summary>
public readonly struct SaveWriter(PreferencesStore prefs)
{
    public void Int(string key, int value) => prefs.SetInt(key, value);

    public void Bool(string key, bool value) => prefs.SetInt(key, value ? 1 : 0);

    public void Float(string key, float value) => prefs.SetFloat(key, value);

    public void Time(string key, DateTime value) => prefs.SetString(key, SavedTime.Format(value));

    /// <summary>A per-record key: the prefix and the index in plain decimal.</summary>
    public static string Key(string prefix, int i) => prefix + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>A key with two indexes: the prefix, the first, "_", the second.</summary>
    public static string Key(string prefix, int i, int j) =>
        prefix + i.ToString(CultureInfo.InvariantCulture) + "_" + j.ToString(CultureInfo.InvariantCulture);
}
