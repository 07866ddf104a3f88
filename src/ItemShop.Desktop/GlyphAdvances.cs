using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// How far each character of the font moves the pen, read from the font file without a window or a texture,
/// so the layout a text gets on screen can be worked out where nothing is drawn.
/// </summary>
public sealed class GlyphAdvances
{
    private readonly Dictionary<int, float> _advance = [];
    private readonly HashSet<int> _drawn = [];
    private readonly float _fallback;
    private readonly int _size;

    private unsafe GlyphAdvances(byte[] font, int[] codepoints, int size)
    {
        _size = size;
        fixed (byte* data = font)
        fixed (int* wanted = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, font.Length, size, wanted, codepoints.Length, FontType.Default);
            if (glyphs == null) throw new InvalidDataException("the font file holds no glyphs that can be read");
            for (var i = 0; i < codepoints.Length; i++)
            {
                _advance[glyphs[i].Value] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : glyphs[i].Image.Width;
                if (glyphs[i].Image.Width > 0) _drawn.Add(glyphs[i].Value);
            }
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
        _fallback = _advance.GetValueOrDefault('?', size / 2f);
    }

    /// <summary>The advances of the characters of <paramref name="texts"/> (and those every text may use) in a font file.</summary>
    public static GlyphAdvances Load(string file, IEnumerable<string> texts, int size = FontLoader.AtlasSize) =>
        new(File.ReadAllBytes(file), FontLoader.WantedCodepoints(texts), size);

    /// <summary>Whether the font draws the character: a space has no picture, anything else without one is a box.</summary>
    public bool Draws(int codepoint) => codepoint is ' ' or 0x3000 || _drawn.Contains(codepoint);

    /// <summary>A line's width at a font size, as the text renderer measures it.</summary>
    public float Measure(string s, float size)
    {
        float w = 0;
        foreach (var rune in s.EnumerateRunes()) w += _advance.GetValueOrDefault(rune.Value, _fallback);
        return w * size / _size;
    }
}
