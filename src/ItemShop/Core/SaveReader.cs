using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Reads saved-game values. Each read gives null when the key is absent or holds something that is not
/// a value of its kind (another type, an unreadable date-time, a float that is not finite); the
/// <c>ref</c> forms then leave the field as it is. A value outside its field's range is clamped by
/// <see cref="Clamped"/> and dropped by <see cref="InRange"/>.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "each read and write is named for the kind of value it stores, as the saved file's encodings are")]
public readonly struct SaveReader(PreferencesStore prefs)
{
    public bool Has(string key) => prefs.HasKey(key);

    public int? Int(string key)
    {
        // The store gives the default for an absent key or one of another type; a second, different
        // default tells those apart from a stored int.MinValue (one look-up in the usual case).
        var a = prefs.GetInt(key, int.MinValue);
        if (a != int.MinValue) return a;
        return prefs.GetInt(key, 0) == int.MinValue ? a : null;
    }

    /// <summary>Any int other than 0 is true.</summary>
    public bool? Bool(string key) => Int(key) is { } v ? v != 0 : null;

    public float? Float(string key)
    {
        var f = prefs.GetFloat(key, float.NaN);
        return float.IsFinite(f) ? f : null;
    }

    public DateTime? Time(string key) => SavedTime.TryParse(prefs.GetString(key, ""), out var t) ? t : null;

    /// <summary>The int, pulled into [min, max].</summary>
    public int? Clamped(string key, int min, int max) => Int(key) is { } v ? Math.Clamp(v, min, max) : null;

    /// <summary>The int if it lies in [min, max]; otherwise null, as if absent.</summary>
    public int? InRange(string key, int min, int max) => Int(key) is { } v && v >= min && v <= max ? v : null;

    public void Read(string key, ref int field)
    {
        if (Int(key) is { } v) field = v;
    }

    public void Read(string key, ref bool field)
    {
        if (Bool(key) is { } v) field = v;
    }

    public void Read(string key, ref DateTime field)
    {
        if (Time(key) is { } v) field = v;
    }

    public void ReadClamped(string key, ref int field, int min, int max)
    {
        if (Clamped(key, min, max) is { } v) field = v;
    }

    /// <summary>The float, pulled into [min, max]; absent or not finite leaves the field.</summary>
    public void ReadClamped(string key, ref float field, float min, float max)
    {
        if (Float(key) is { } v) field = Math.Clamp(v, min, max);
    }

    public void ReadInRange(string key, ref int field, int min, int max)
    {
        if (InRange(key, min, max) is { } v) field = v;
    }
}
