using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// The font's glyphs rasterised at one size, packed into a band of white texels with the glyphs' coverage as alpha
/// (as wide as the atlas), and the font that draws them once the band is in the atlas. The glyphs' own images are
/// let go once packed.
/// </summary>
internal sealed unsafe class GlyphSet : IDisposable
{
    private readonly bool _owned;

    /// <param name="font">The glyphs and their rectangles in <paramref name="band"/>; its texture is set by the atlas.</param>
    /// <param name="band">R8G8B8A8 texels; the atlas copies them and lets them go.</param>
    /// <param name="owned">Whether the glyphs are ours to free (raylib's built-in font's are not); the rectangles always are.</param>
    public GlyphSet(Font font, Image band, bool owned)
    {
        Font = font;
        Band = band;
        _owned = owned;
    }

    public Font Font;

    public Image Band { get; private set; }

    public int Size => Font.BaseSize;

    /// <summary>A glyph's character, advance and rectangle in the band.</summary>
    public (int Value, int Advance, Rectangle Rect) Glyph(int index) => (Font.Glyphs[index].Value, Font.Glyphs[index].AdvanceX, Font.Recs[index]);

    /// <summary>A copy of the band's texels, while it has them.</summary>
    public byte[] BandTexels() => Band.Data == null ? [] : new ReadOnlySpan<byte>(Band.Data, Band.Width * Band.Height * 4).ToArray();

    /// <summary>Lets go of the band's texels once they are in the texture.</summary>
    public void ReleaseBand()
    {
        if (Band.Data != null) Raylib.UnloadImage(Band);
        Band = default;
    }

    /// <summary>The built-in font, for a game without its font file: its texels read back from its texture.</summary>
    public static GlyphSet Builtin()
    {
        var font = Raylib.GetFontDefault();
        // Without a window there is no built-in font either: no glyphs, and nothing to read back.
        var band = font.Texture.Id != 0 ? Raylib.LoadImageFromTexture(font.Texture) : Raylib.GenImageColor(1, 1, Color.Blank);
        // Rectangles of our own: the atlas moves them to the band's place.
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * Math.Max(1, font.GlyphCount)));
        for (var i = 0; i < font.GlyphCount; i++) recs[i] = font.Recs[i];
        font.Recs = recs;
        Raylib.ImageFormat(ref band, PixelFormat.UncompressedR8G8B8A8);
        return new GlyphSet(font, band, owned: false);
    }

    public void Dispose()
    {
        ReleaseBand();
        if (Font.Recs == null) return;
        if (_owned) Raylib.UnloadFontData(Font.Glyphs, Font.GlyphCount);
        Raylib.MemFree(Font.Recs);
        Font.Glyphs = null;
        Font.Recs = null;
    }
}
