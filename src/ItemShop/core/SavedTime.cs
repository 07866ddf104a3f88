using System.Globalization;

namespace ItemShop.Core;

/// <summary>Date-times in the store: the culture's default text form, read back by the matching parse.</summary>
public static class SavedTime
{
    public static string Format(DateTime t) => t.ToString(CultureInfo.CurrentCulture);

    /// <summary>Parses a stored time; a text written under another culture is still read when it can be.</summary>
    public static bool TryParse(string text, out DateTime t) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out t)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out t);
}
