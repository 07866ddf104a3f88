using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// Loads the one font once, with every character the game can show (the host lists its texts), digits,
/// Latin and kana.
/// </summary>
public static class FontLoader
{
    public const int AtlasSize = 44;

    // Up to this much larger than its glyph a text still looks crisp; the glyphs stay within memory reason.
    private const float Stretch = 1.15f;
    private const int LargestAtlasSize = 88;

    // A font of the whole of Japanese is a few MB; far more is no font.
    private const long MaxFileBytes = 64L * 1024 * 1024;

    /// <summary>
    /// The glyphs' size for a screen: large enough that the largest text, drawn full screen on the screen the
    /// game starts on (a 1440p, Retina or 4K one), is not stretched much; 44 up to full HD.
    /// </summary>
    /// <param name="largestFont">The largest font size of the game's texts, in canvas units.</param>
    /// <param name="largestScale">Physical pixels per canvas unit with the game as large as the screen allows.</param>
    public static int SizeFor(float largestFont, float largestScale)
    {
        if (!float.IsFinite(largestFont) || !float.IsFinite(largestScale) || largestFont <= 0 || largestScale <= 0) return AtlasSize;
        return Math.Clamp((int)MathF.Ceiling(largestFont * largestScale / Stretch), AtlasSize, LargestAtlasSize);
    }

    public static string? FindFontFile()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "assets", "font");
        return Directory.Exists(dir) ? Directory.GetFiles(dir, "*.ttf").OrderBy(f => f, StringComparer.Ordinal).FirstOrDefault() : null;
    }

    public static unsafe Font Load(string file, IEnumerable<string> texts, Action<string> warn, int size = AtlasSize)
    {
        ArgumentNullException.ThrowIfNull(warn);
        var codepoints = WantedCodepoints(texts);
        // Read as every file of the game is: a pipe or a device in the font's place is refused, not waited on.
        var read = DataFiles.ReadFile(file, MaxFileBytes);
        if (read.Bytes is not { } bytes)
        {
            warn($"font: {Path.GetFileName(file)} {read.Describe()}; the built-in font is used");
            return Raylib.GetFontDefault();
        }
        var font = Raylib.LoadFontFromMemory(Path.GetExtension(file), bytes, size, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var missing = new List<string>();
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var cp = font.Glyphs[i].Value;
            if (font.Glyphs[i].Image.Width == 0 && cp > 32 && cp != 0x3000) missing.Add($"U+{cp:X4}");
        }
        if (missing.Count > 0) warn($"font: no glyph for {string.Join(" ", missing)} in {Path.GetFileName(file)}");
        return font;
    }

    public static int[] WantedCodepoints(IEnumerable<string> texts)
    {
        var set = new SortedSet<int>();
        for (var c = 32; c < 127; c++) set.Add(c);
        foreach (var (from, to) in new[] { (0x3000, 0x301F), (0x3041, 0x3096), (0x309B, 0x30FF), (0xFF01, 0xFF5E) })
            for (var c = from; c <= to; c++) set.Add(c);
        foreach (var s in texts)
            foreach (var rune in s.EnumerateRunes())
                if (rune.Value >= 32 && rune.Value != 0xFEFF) set.Add(rune.Value);
        return [.. set];
    }
}
