using Raylib_cs;
using RayImage = Raylib_cs.Image;

namespace ItemShop.Desktop;

/// <summary>
/// Every picture, the font's glyphs and a patch of white in one texture, so pictures, text and shapes
/// all batch together: a screen full of tiles is a handful of draw calls. Pictures are looked up by
/// resource path ("Texture/item/item_23") or bare name. Their cells start empty and are filled as the
/// pictures are composed: at once for one asked for, the rest a few a frame from the worker.
/// </summary>
internal sealed unsafe class PictureAtlas : IDisposable
{
    private const int WhiteSize = 8;
    private const int BandGap = 16;
    private readonly Dictionary<string, Rectangle> _cells;
    // The sampled rectangle by the path or name it was asked for, so a frame's look-ups cut no names.
    private readonly Dictionary<string, Rectangle?> _found = new(StringComparer.Ordinal);
    private readonly int _width;
    private readonly int _picturesHeight;
    private readonly Action<string> _warn;
    private DeferredPictures? _pending;
    private GlyphSet _glyphs;

    /// <summary>Joins empty picture cells and the glyphs into one texture; composes the pictures as they are wanted.</summary>
    /// <param name="size">The picture cells' extent (see <see cref="PictureComposer.Layout"/>).</param>
    /// <param name="cells">Each picture's cell by bare name.</param>
    /// <param name="glyphs">The font's glyphs; the atlas takes them and their font draws from it.</param>
    /// <param name="pending">Composes the pictures' cells; the atlas lets it go once all are in.</param>
    /// <param name="warn">Told once of emoji that were missing.</param>
    public PictureAtlas((int Width, int Height) size, Dictionary<string, Rectangle> cells, GlyphSet glyphs, DeferredPictures? pending, Action<string> warn)
    {
        _cells = cells;
        (_width, _picturesHeight) = size;
        _pending = pending;
        _warn = warn;
        _glyphs = glyphs;
        Build(null);
    }

    public Texture2D Texture;

    /// <summary>The font whose glyphs are in the texture.</summary>
    public Font Font => _glyphs.Font;

    /// <summary>The glyphs' pixel size.</summary>
    public int GlyphSize => _glyphs.Size;

    /// <summary>The texture's bytes.</summary>
    public long Bytes => 4L * Texture.Width * Texture.Height;

    /// <summary>The share of <see cref="Bytes"/> that the font's glyphs take.</summary>
    public long GlyphBytes { get; private set; }

    /// <summary>Counts the changes to pixels already drawn, so a picture drawn from them knows it is old.</summary>
    public int Version { get; private set; }

    /// <summary>Plain white texels: shapes are drawn from here so they share the texture.</summary>
    public Rectangle White { get; private set; }

    /// <summary>Whether a picture is still to be composed.</summary>
    public bool Composing => _pending != null;

    // Clear, aligned bands between the three parts: bilinear sampling at a band's edge reads the next row.
    private void Build(RayImage? pictures)
    {
        var band = _glyphs.Band;
        var glyphTop = Band(_picturesHeight);
        var whiteTop = Band(glyphTop + band.Height);
        var width = Math.Max(_width, band.Width);
        // Its texels are set here, part by part: a cleared image of them all would be tens of MB made, copied and let go.
        var id = Rlgl.LoadTexture(null, width, whiteTop + WhiteSize, PixelFormat.UncompressedR8G8B8A8, 1);
        Texture = new Texture2D { Id = id, Width = width, Height = whiteTop + WhiteSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (pictures is { } old) Raylib.UpdateTextureRec(Texture, new Rectangle(0, 0, old.Width, Math.Min(_picturesHeight, old.Height)), old.Data);
        else ClearUncomposed(new Rectangle(0, _picturesHeight, width, glyphTop - _picturesHeight));
        Raylib.UpdateTextureRec(Texture, new Rectangle(0, glyphTop, band.Width, band.Height), band.Data);
        Clear(new Rectangle(0, glyphTop + band.Height, width, whiteTop + WhiteSize - glyphTop - band.Height));
        var white = Raylib.GenImageColor(WhiteSize, WhiteSize, Color.White);
        Raylib.UpdateTextureRec(Texture, new Rectangle(0, whiteTop, WhiteSize, WhiteSize), white.Data);
        Raylib.UnloadImage(white);
        _glyphs.ReleaseBand();
        GlyphBytes = 4L * Texture.Width * (whiteTop - glyphTop);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        White = new Rectangle(WhiteSize / 2f - 1, whiteTop + WhiteSize / 2f - 1, 2, 2);
        _glyphs.Font.Texture = Texture;
        for (var i = 0; i < _glyphs.Font.GlyphCount; i++) _glyphs.Font.Recs[i].Y += glyphTop;
    }

    /// <summary>Clears what no composition will fill: the gap below the pictures and every cell not waiting for one (the figures').</summary>
    private void ClearUncomposed(Rectangle gap)
    {
        Clear(gap);
        foreach (var (name, cell) in _cells)
            if (_pending?.Waits(name) != true) Clear(cell);
    }

    private void Clear(Rectangle area)
    {
        if (area.Width < 1 || area.Height < 1) return;
        var clear = Raylib.GenImageColor((int)area.Width, (int)area.Height, new Color(0, 0, 0, 0));
        Raylib.UpdateTextureRec(Texture, area, clear.Data);
        Raylib.UnloadImage(clear);
    }

    /// <summary>
    /// Puts glyphs of another size in place of the old ones (let go): the composed pictures are read back from the
    /// texture and laid into a new one beside them.
    /// </summary>
    public void ReplaceGlyphs(GlyphSet glyphs)
    {
        var pictures = Raylib.LoadImageFromTexture(Texture);
        Raylib.ImageFormat(ref pictures, PixelFormat.UncompressedR8G8B8A8);
        Raylib.UnloadTexture(Texture);
        _glyphs.Dispose();
        _glyphs = glyphs;
        Build(pictures);
        Raylib.UnloadImage(pictures);
        Version++;
    }

    public bool TryGet(string path, out Rectangle rect)
    {
        if (!_found.TryGetValue(path, out var found))
        {
            var slash = path.LastIndexOf('/');
            var name = slash >= 0 ? path[(slash + 1)..] : path;
            // Sample a little inside the cell: bilinear sampling at its edge reads the neighbour's texels.
            const float Inset = PictureComposer.SampleInset;
            found = _cells.TryGetValue(name, out var c) ? new Rectangle(c.X + Inset, c.Y + Inset, c.Width - 2 * Inset, c.Height - 2 * Inset) : null;
            _found[path] = found;
            if (found.HasValue) Place(name);
        }
        rect = found.GetValueOrDefault();
        return found.HasValue;
    }

    /// <summary>Composes a picture's cell now if it still waits, and gives its image to the caller (who lets it go); else null.</summary>
    public RayImage? PlaceNow(string name)
    {
        if (_pending?.Now(name) is not { } image) return null;
        Fill(name, image);
        return image;
    }

    private void Place(string name)
    {
        if (PlaceNow(name) is { } image) Raylib.UnloadImage(image);
    }

    /// <summary>After a frame: up to <paramref name="most"/> pictures the worker composed go into their cells.</summary>
    public void TakeComposed(int most)
    {
        if (_pending == null) return;
        // Read first: whatever the worker made before it finished is in its queue by then.
        var finished = _pending.WorkerDone;
        var taken = 0;
        for (; taken < most && _pending.TryTake(out var name, out var image); taken++)
        {
            Fill(name, image);
            Raylib.UnloadImage(image);
        }
        if (!finished || taken == most) return;
        if (_pending.MissingCodes is { Count: > 0 } missing)
        {
            _warn($"pictures: {missing.Count} emoji missing from {PictureComposer.DefaultEmojiFolder} "
                + $"({string.Join(", ", missing.Take(6))}); build the project to restore them");
        }
        _pending.Dispose();
        _pending = null;
    }

    /// <summary>Replaces the pixels of a picture's cell with an image of the cell's size (R8G8B8A8).</summary>
    public void UpdateCell(string name, RayImage image)
    {
        if (Fill(name, image)) Version++;
    }

    private bool Fill(string name, RayImage image)
    {
        if (!_cells.TryGetValue(name, out var cell) || image.Width != (int)cell.Width || image.Height != (int)cell.Height) return false;
        Raylib.UpdateTextureRec(Texture, cell, image.Data);
        return true;
    }

    private static int Band(int below) => (below + BandGap + BandGap - 1) / BandGap * BandGap;

    public void Dispose()
    {
        _pending?.Dispose();
        _glyphs.Dispose();
        Raylib.UnloadTexture(Texture);
    }
}
