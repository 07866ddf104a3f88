using Raylib_cs;

namespace ItemShop.Desktop;

internal static class PictureComposer
{
    public static (Image, Dictionary<string, Rectangle>) ComposeAtlas(ItemShop.Platform.PictureLibrary library)
    {
        _ = library;
        return (Raylib.GenImageColor(4, 4, Color.White), []);
    }
}
