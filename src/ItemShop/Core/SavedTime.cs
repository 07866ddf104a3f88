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

    /// <summary>The time in <see cref="Pattern"/>, 27 characters, put digit by digit: every save writes hundreds of these.</summary>
    public static string Format(DateTime t) => string.Create(27, t, static (text, t) =>
    {
        Digits(text[..4], t.Year);
        text[4] = '-';
        Digits(text.Slice(5, 2), t.Month);
        text[7] = '-';
        Digits(text.Slice(8, 2), t.Day);
        text[10] = 'T';
        Digits(text.Slice(11, 2), t.Hour);
        text[13] = ':';
        Digits(text.Slice(14, 2), t.Minute);
        text[16] = ':';
        Digits(text.Slice(17, 2), t.Second);
        text[19] = '.';
        Digits(text[20..], t.Ticks % TimeSpan.TicksPerSecond);
    });

    private static void Digits(Span<char> into, long value)
    {
        for (int i = into.Length - 1; i >= 0; i--, value /= 10) into[i] = (char)('0' + (value % 10));
    }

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
