using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>All pictures in one texture, looked up by resource path ("Texture/item/item_23") or bare name.</summary>
internal sealed class PictureAtlas : IDisposable
{
    private readonly Dictionary<string, Rectangle> _cells;

    public PictureAtlas(Image image, Dictionary<string, Rectangle> cells)
    {
        _cells = cells;
        Texture = Raylib.LoadTextureFromImage(image);
        Raylib.GenTextureMipmaps(ref Texture);
        Raylib.SetTextureFilter(Texture, TextureFilter.Trilinear);
    }

    public Texture2D Texture;

    public bool TryGet(string path, out Rectangle rect)
    {
        var slash = path.LastIndexOf('/');
        var name = slash >= 0 ? path[(slash + 1)..] : path;
        return _cells.TryGetValue(name, out rect);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
