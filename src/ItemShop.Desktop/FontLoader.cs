using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// Rasterises the one font's glyphs at the size the window's scale needs, with every character the game can show
/// (the host lists its texts), digits, Latin and kana.
/// </summary>
public static class FontLoader
{
    /// <summary>The glyphs' size where nothing is drawn (the layout of a headless game).</summary>
    public const int AtlasSize = 44;

    // Up to this much larger than its glyph a text still looks crisp; the glyphs stay within memory reason.
    private const float Stretch = 1.15f;
    private const int SmallestSize = 24;
    private const int LargestSize = 88;

    // A window dragged a little larger keeps its glyphs: sizes go in steps.
    private const int SizeStep = 4;

    /// <summary>
    /// The glyphs' size for a window: large enough that the largest text, drawn at the window's scale, is not
    /// stretched much; the smaller texts are drawn from the same glyphs, shrunk.
    /// </summary>
    /// <param name="largestFont">The largest font size of the game's texts, in canvas units.</param>
    /// <param name="scale">Window pixels per canvas unit.</param>
    public static int SizeFor(float largestFont, float scale)
    {
        if (!float.IsFinite(largestFont) || !float.IsFinite(scale) || largestFont <= 0 || scale <= 0) return AtlasSize;
        var wanted = MathF.Ceiling(largestFont * scale / Stretch / SizeStep) * SizeStep;
        return (int)Math.Clamp(wanted, SmallestSize, LargestSize);
    }

    public static string? FindFontFile()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "assets", "font");
        return Directory.Exists(dir) ? Directory.GetFiles(dir, "*.ttf").OrderBy(f => f, StringComparer.Ordinal).FirstOrDefault() : null;
    }

    /// <summary>
    /// Rasterises the font's glyphs at <paramref name="size"/> and packs them in rows <paramref name="width"/> texels
    /// wide; null when the file cannot be read, for the built-in font (<see cref="GlyphSet.Builtin"/>, on the window's thread).
    /// </summary>
    /// <param name="cache">Where glyphs rasterised before are kept; none rasterises every time.</param>
    internal static unsafe GlyphSet? LoadGlyphs(FontFile? font, IEnumerable<string> texts, Action<string> warn, int size, int width, GlyphCache? cache = null)
    {
        ArgumentNullException.ThrowIfNull(warn);
        if (font == null) return null;
        var (file, read) = (font.Path, font.Read);
        var codepoints = WantedCodepoints(texts);
        GlyphInfo* glyphs = null;
        var key = font.Hash is { } hash ? GlyphCache.Key(hash, codepoints, size, width) : null;
        if (key != null && cache?.TryRead(key, size) is { } kept) return kept;
        if (read.Bytes is { } bytes)
        {
            fixed (byte* data = bytes)
            fixed (int* wanted = codepoints)
                glyphs = Raylib.LoadFontData(data, bytes.Length, size, wanted, codepoints.Length, FontType.Default);
        }
        if (glyphs == null)
        {
            warn($"font: {Path.GetFileName(file)} {(read.Bytes == null ? read.Describe() : "holds no glyphs that can be read")}; the built-in font is used");
            return null;
        }
        var missing = new List<string>();
        for (var i = 0; i < codepoints.Length; i++)
        {
            var cp = glyphs[i].Value;
            if (glyphs[i].Image.Width == 0 && cp > 32 && cp != 0x3000) missing.Add($"U+{cp:X4}");
        }
        if (missing.Count > 0) warn($"font: no glyph for {string.Join(" ", missing)} in {Path.GetFileName(file)}");
        var made = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Glyphs = glyphs };
        made.Recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * codepoints.Length));
        var set = new GlyphSet(made, Pack(made, width), owned: true);
        if (key != null) _ = cache?.Write(key, set);
        return set;
    }

    // Clear texels around each glyph: bilinear sampling at its edge reads one texel beyond it.
    internal const int GlyphPadding = 2;

    /// <summary>
    /// Packs the glyphs' images in shelves, tallest first, into white texels with the glyph as alpha; sets each glyph's
    /// rectangle and lets its own image go.
    /// </summary>
    private static unsafe Raylib_cs.Image Pack(Font font, int width)
    {
        var order = Enumerable.Range(0, font.GlyphCount).OrderByDescending(i => font.Glyphs[i].Image.Height).ThenBy(i => i).ToArray();
        var spots = new (int X, int Y)[font.GlyphCount];
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var image = font.Glyphs[i].Image;
            var (w, h) = (image.Width + 2 * GlyphPadding, image.Height + 2 * GlyphPadding);
            if (x + w > width)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }
            spots[i] = (x + GlyphPadding, y + GlyphPadding);
            x += w;
            shelf = Math.Max(shelf, h);
        }
        var band = Raylib.GenImageColor(width, Math.Max(1, y + shelf), new Raylib_cs.Color(255, 255, 255, 0));
        var texels = (byte*)band.Data;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var image = font.Glyphs[i].Image;
            var (left, top) = spots[i];
            font.Recs[i] = new Rectangle(left, top, image.Width, image.Height);
            var coverage = (byte*)image.Data;
            for (var row = 0; row < image.Height; row++)
                for (var col = 0; col < image.Width; col++)
                    texels[((long)(top + row) * width + left + col) * 4 + 3] = coverage[row * image.Width + col];
            Raylib.UnloadImage(image);
            font.Glyphs[i].Image = default;
        }
        return band;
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
