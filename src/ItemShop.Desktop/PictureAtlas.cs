using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>All pictures in one texture, looked up by resource path ("Texture/item/item_23") or bare name.</summary>
internal sealed class PictureAtlas : IDisposable
{
    private readonly Dictionary<string, Rectangle> _cells;

    /// <summary>Uploads the atlas; takes the image.</summary>
    public PictureAtlas(Image image, Dictionary<string, Rectangle> cells)
    {
        _cells = cells;
        Texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref Texture);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    private const float Inset = 4;

    public Texture2D Texture;

    public bool TryGet(string path, out Rectangle rect)
    {
        var slash = path.LastIndexOf('/');
        var name = slash >= 0 ? path[(slash + 1)..] : path;
        if (!_cells.TryGetValue(name, out rect)) return false;
        // Sample a little inside the cell: the smaller mip levels blend in the neighbouring cells' edges.
        rect = new Rectangle(rect.X + Inset, rect.Y + Inset, rect.Width - 2 * Inset, rect.Height - 2 * Inset);
        return true;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
