using System.Runtime.CompilerServices;
using ItemShop.Desktop;
using ItemShop.Host;
using ItemShop.Platform;

namespace ItemShop.Tests.Desktop;

/// <summary>
/// A text of a screen laid out as the window lays it out, with the game's font: its box and font size in
/// canvas units, wrapped and shrunk as drawn. Says what reads wrong: a line past the box, or a line that
/// ends inside a word.
/// </summary>
internal static class ScreenText
{
    private static readonly Lazy<GlyphAdvances> Font = new(() =>
        GlyphAdvances.Load(FontLoader.FindFontFile() ?? throw new InvalidOperationException("the font is restored by the build"), GameTexts.Literals()));

    /// <summary>The faults of <paramref name="value"/> in the box of <paramref name="t"/> (its own text when null): besides
    /// the layout, a character the font loaded for the scene (<see cref="GameTexts"/>) would not have.</summary>
    public static IEnumerable<string> Faults(Text t, string? value = null)
    {
        value ??= t.Value;
        if (string.IsNullOrWhiteSpace(value) || t.Object.Rect is not { } rect) yield break;
        var atlas = Atlas(t.Scene);
        foreach (var rune in value.EnumerateRunes())
            if (rune.Value >= 32 && (!atlas.Contains(rune.Value) || !Font.Value.Draws(rune.Value)))
                yield return $"{t.Object.Path} \"{value}\" shows {rune}, which the font has no glyph for";
        var (min, max) = rect.CanvasBounds();
        float width = max.X - min.X, height = max.Y - min.Y;
        if (width < 1 || height < 1) yield break;
        var measure = Font.Value.Measure;
        var (lines, size) = TextWrap.Fit(value, t.FontSize, width, height, t.Wrap, t.ShrinkToFit, measure);
        var what = $"{t.Object.Path} \"{value.ReplaceLineEndings("\\n")}\"";
        var widest = lines.Max(l => measure(l, size));
        if (widest > width + 0.5f || TextWrap.Height(lines.Length, size) > height + 0.5f)
            yield return $"{what} is cut: {lines.Length} lines at {size:0.#} in {width:0} x {height:0}, the widest {widest:0}";
        if (!t.Wrap) yield break;
        foreach (var paragraph in value.Split('\n'))
            foreach (var gap in TextWrap.Breaks(paragraph, width, l => measure(l, size)))
                if (PhraseBreaks.Score(paragraph, gap) == PhraseBreaks.None && measure(Phrase(paragraph, gap), size) <= width + 0.5f)
                    yield return $"{what} breaks inside a word: {paragraph[..gap]} / {paragraph[gap..]}";
    }

    /// <summary>The phrase around a gap, between the phrase breaks either side: one longer than the line may only break inside.</summary>
    private static string Phrase(string paragraph, int gap)
    {
        var start = gap;
        while (start > 0 && PhraseBreaks.Score(paragraph, start) == PhraseBreaks.None) start--;
        var end = gap;
        while (end < paragraph.Length && PhraseBreaks.Score(paragraph, end) == PhraseBreaks.None) end++;
        return paragraph[start..end];
    }

    /// <summary>The font size <paramref name="value"/> is drawn at in the box of <paramref name="t"/>, once shrunk to fit.</summary>
    public static float FittedSize(Text t, string value)
    {
        var (min, max) = t.Object.Rect!.CanvasBounds();
        return TextWrap.Fit(value, t.FontSize, max.X - min.X, max.Y - min.Y, t.Wrap, t.ShrinkToFit, Font.Value.Measure).Size;
    }

    private static readonly ConditionalWeakTable<Scene, HashSet<int>> Atlases = [];

    /// <summary>The characters the window loads glyphs of for this scene, gathered as the window gathers them once the
    /// scene is built: call it then, before the game shows what it composes later.</summary>
    public static HashSet<int> Atlas(Scene scene) => Atlases.GetValue(scene, s => [.. FontLoader.WantedCodepoints(GameTexts.All(s))]);

    /// <summary>Each name in Japanese and in English, as a theory's cases.</summary>
    public static TheoryData<string, string> InBothLanguages(IEnumerable<string> names)
    {
        var data = new TheoryData<string, string>();
        foreach (var name in names)
            foreach (var lang in new[] { "ja", "en" })
                data.Add(name, lang);
        return data;
    }

    /// <summary>The faults of every text on show.</summary>
    public static List<string> OnShow(Scene scene) =>
        [.. scene.AllComponents<Text>().Where(t => t.Object.ActiveInHierarchy && t.Color.A > 0).SelectMany(t => Faults(t))];
}
