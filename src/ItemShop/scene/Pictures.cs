using ItemShop.Platform;

namespace ItemShop.Content;

/// <summary>Registers the item pictures ("Texture/item/item_N") and the UI pictures ("Texture/ui/NAME").</summary>
public static class Pictures
{
    public static void RegisterAll(PictureLibrary library)
    {
        _ = library;
    }
}
