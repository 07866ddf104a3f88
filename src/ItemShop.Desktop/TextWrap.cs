namespace ItemShop.Desktop;

/// <summary>
/// Breaks a text into lines no wider than a width: English at spaces, Japanese between phrases
/// (<see cref="PhraseBreaks"/>), and only a phrase or word too long for a line by itself where it overflows,
/// still by the line rules.
/// </summary>
public static class TextWrap
{
    // A phrase break that leaves its line less full than this gives way to a later, weaker one.
    private const float LeastFill = 0.6f;

    public const float LineSpacing = 1.18f;

    /// <summary>
    /// The lines of a text in a box and the size they are drawn at: wrapped to the width, and, when it may shrink,
    /// made smaller (down to half) until the lines fit the box. <paramref name="measure"/> gives a line's width at a size.
    /// </summary>
    public static (string[] Lines, float Size) Fit(string s, float size, float width, float height, bool wrap, bool shrink,
        Func<string, float, float> measure)
    {
        var minSize = size * 0.5f;
        var current = size;
        while (true)
        {
            var at = current;
            var lines = wrap ? Wrap(s, width, l => measure(l, at)) : s.Split('\n');
            var fits = lines.All(l => measure(l, at) <= width + 0.5f) && Height(lines.Length, at) <= height + 0.5f;
            if (fits || !shrink || current <= minSize) return (lines, current);
            current = MathF.Max(minSize, current * 0.92f);
        }
    }

    /// <summary>The height of <paramref name="lines"/> lines at a size: the spacing between them, not after the last.</summary>
    public static float Height(int lines, float size) => size * LineSpacing * lines - (size * LineSpacing - size);

    public static string[] Wrap(string s, float width, Func<string, float> measure)
    {
        var result = new List<string>();
        foreach (var paragraph in s.Split('\n'))
        {
            var start = 0;
            foreach (var gap in Breaks(paragraph, width, measure))
            {
                result.Add(paragraph[start..gap].TrimEnd());
                start = gap;
                while (start < paragraph.Length && PhraseBreaks.IsSpace(paragraph[start])) start++;
            }
            result.Add(paragraph[start..]);
        }
        return [.. result];
    }

    /// <summary>The gaps of a paragraph (no line feeds) at which its lines end; a gap is the index of the
    /// character after it.</summary>
    public static List<int> Breaks(string p, float width, Func<string, float> measure)
    {
        var breaks = new List<int>();
        var start = 0;
        while (true)
        {
            var fit = start + 1;
            while (fit < p.Length && measure(p[start..(fit + 1)].TrimEnd()) <= width) fit++;
            if (fit >= p.Length) return breaks;
            var gap = Choose(p, start, fit, width, measure);
            breaks.Add(gap);
            start = gap;
            while (start < p.Length && PhraseBreaks.IsSpace(p[start])) start++;
            if (start >= p.Length) return breaks;
        }
    }

    /// <summary>Where the line from <paramref name="start"/>, of which <paramref name="fit"/> characters fit,
    /// ends: the last phrase break, a later weaker one when the phrase break leaves the line short, else the
    /// last gap the line rules allow, outside a Latin word when there is one.</summary>
    private static int Choose(string p, int start, int fit, float width, Func<string, float> measure)
    {
        var end = fit;
        while (end < p.Length && PhraseBreaks.IsSpace(p[end])) end++;
        int phrase = -1, fair = -1, loose = -1, any = -1;
        for (var g = start + 1; g <= end && g < p.Length; g++)
        {
            if (PhraseBreaks.Forbidden(p, g)) continue;
            var score = PhraseBreaks.Score(p, g);
            if (score >= PhraseBreaks.Phrase) phrase = g;
            if (score >= PhraseBreaks.Fair) fair = g;
            if (!PhraseBreaks.IsWordChar(p[g - 1]) || !PhraseBreaks.IsWordChar(p[g])) loose = g;
            any = g;
        }
        if (phrase > 0 && (fair == phrase || measure(p[start..phrase].TrimEnd()) >= width * LeastFill)) return phrase;
        if (fair > 0) return fair;
        if (loose > 0) return loose;
        return any > 0 ? any : fit;
    }
}
