using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// Every picture, the font's glyphs and a patch of white in one texture, so pictures, text and shapes
/// all batch together: a screen full of tiles is a handful of draw calls. Pictures are looked up by
/// resource path ("Texture/item/item_23") or bare name.
/// </summary>
internal sealed unsafe class PictureAtlas : IDisposable
{
    private const int WhiteSize = 8;
    private const int BandGap = 16;
    private readonly Dictionary<string, Rectangle> _cells;
    // The sampled rectangle by the path or name it was asked for, so a frame's look-ups cut no names.
    private readonly Dictionary<string, Rectangle?> _found = new(StringComparer.Ordinal);
    private readonly int _glyphRows;

    /// <summary>Joins the pictures and the font's atlas into one texture; takes the picture image, moves the font onto it.</summary>
    public PictureAtlas(Image pictures, Dictionary<string, Rectangle> cells, ref Font font)
    {
        _cells = cells;
        var glyphs = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref glyphs, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageFormat(ref pictures, PixelFormat.UncompressedR8G8B8A8);
        var width = Math.Max(pictures.Width, glyphs.Width);
        // Clear, aligned bands between the three parts: the smaller mip levels would blend a picture's
        // bottom edge into the top row of glyphs (a stray mark over a capital letter).
        var glyphTop = Band(pictures.Height);
        var whiteTop = Band(glyphTop + glyphs.Height);
        var combined = Raylib.GenImageColor(width, whiteTop + WhiteSize, new Color(0, 0, 0, 0));
        Blit(pictures, combined, 0);
        Blit(glyphs, combined, glyphTop);
        Raylib.ImageDrawRectangle(ref combined, 0, whiteTop, WhiteSize, WhiteSize, Color.White);
        Raylib.UnloadImage(pictures);
        Raylib.UnloadImage(glyphs);

        _glyphRows = whiteTop - glyphTop;
        Texture = Raylib.LoadTextureFromImage(combined);
        Raylib.UnloadImage(combined);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        White = new Rectangle(WhiteSize / 2f - 1, whiteTop + WhiteSize / 2f - 1, 2, 2);

        Raylib.UnloadTexture(font.Texture);
        font.Texture = Texture;
        for (var i = 0; i < font.GlyphCount; i++) font.Recs[i].Y += glyphTop;
    }

    public Texture2D Texture;

    /// <summary>The texture's bytes, its smaller levels included once they are made.</summary>
    public long Bytes => TexelBytes(Texture.Height);

    /// <summary>The share of <see cref="Bytes"/> that the font's glyphs take.</summary>
    public long GlyphBytes => TexelBytes(_glyphRows);

    private long TexelBytes(int rows) => 4L * Texture.Width * rows * (HasMipmaps ? 4 : 3) / 3;

    public bool HasMipmaps { get; private set; }

    /// <summary>Counts the changes to the texture's pixels, so a picture drawn from them knows it is old.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Makes the smaller levels that keep minified pictures smooth and cheap to sample. Slow on a software
    /// renderer, so it runs once the first frame is on screen rather than before it.
    /// </summary>
    public void GenerateMipmaps()
    {
        if (HasMipmaps) return;
        HasMipmaps = true;
        Version++;
        Raylib.GenTextureMipmaps(ref Texture);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    /// <summary>Plain white texels: shapes are drawn from here so they share the texture.</summary>
    public Rectangle White { get; }

    public bool TryGet(string path, out Rectangle rect)
    {
        if (!_found.TryGetValue(path, out var found))
        {
            var slash = path.LastIndexOf('/');
            var name = slash >= 0 ? path[(slash + 1)..] : path;
            // Sample a little inside the cell: the smaller mip levels blend in the neighbouring cells' edges.
            const float Inset = PictureComposer.SampleInset;
            found = _cells.TryGetValue(name, out var c) ? new Rectangle(c.X + Inset, c.Y + Inset, c.Width - 2 * Inset, c.Height - 2 * Inset) : null;
            _found[path] = found;
        }
        rect = found.GetValueOrDefault();
        return found.HasValue;
    }

    /// <summary>Replaces the pixels of a picture's cell with an image of the cell's size (R8G8B8A8).</summary>
    public void UpdateCell(string name, Image image)
    {
        if (!_cells.TryGetValue(name, out var cell) || image.Width != (int)cell.Width || image.Height != (int)cell.Height) return;
        Raylib.UpdateTextureRec(Texture, cell, image.Data);
        Version++;
    }

    private static int Band(int below) => (below + BandGap + BandGap - 1) / BandGap * BandGap;

    private static void Blit(Image source, Image target, int top)
    {
        var rowBytes = source.Width * 4;
        for (var y = 0; y < source.Height; y++)
        {
            var from = (byte*)source.Data + (long)y * rowBytes;
            var to = (byte*)target.Data + ((long)(top + y) * target.Width) * 4;
            Buffer.MemoryCopy(from, to, rowBytes, rowBytes);
        }
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
