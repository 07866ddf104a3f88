using System.Globalization;

namespace ItemShop.Core;

/// <summary>
/// Date-times in the saved game: written in one culture-independent form, the local wall-clock time to
/// the tick ("2026-01-05T09:30:00.0000000"). Reading also takes the device culture's default form,
/// which older saves used, and any plain invariant form.
/// </summary>
public static class SavedTime
{
    public const string Pattern = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fffffff";

    public static string Format(DateTime t) => t.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime t)
    {
        t = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out t)) return true;
        // An older save in the culture's own form; a zone, if any, is turned into local time.
        const DateTimeStyles local = DateTimeStyles.AllowWhiteSpaces;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, local, out t)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, local, out t);
    }
}
