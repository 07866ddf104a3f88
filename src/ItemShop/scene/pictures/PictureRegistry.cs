using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>Registers the item pictures ("Texture/item/item_N") and the UI pictures ("Texture/ui/NAME").</summary>
public static class PictureRegistry
{
    public static void RegisterAll(PictureLibrary library)
    {
        foreach (var (name, picture) in ItemPictures.All) library.Register("Texture/item/" + name, picture);
        foreach (var (name, picture) in UiPictures.All) library.Register("Texture/ui/" + name, picture);
        FacePictures.Register(library);
    }
}
