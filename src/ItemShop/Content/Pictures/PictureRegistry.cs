using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>Registers the item pictures ("Texture/item/item_N"), the UI pictures ("Texture/ui/NAME"), the furnishings
/// ("Texture/room_item/room_item_N") and the awards' title pictures ("Texture/awards/NAME", "Texture/awards2/NAME").</summary>
public static class PictureRegistry
{
    public static void RegisterAll(PictureLibrary library)
    {
        foreach (var (name, picture) in ItemPictures.All) library.Register("Texture/item/" + name, picture);
        foreach (var (name, picture) in UiPictures.All) library.Register("Texture/ui/" + name, picture);
        FacePictures.Register(library);
        foreach (var (name, picture) in RoomPictures.All) library.Register("Texture/room_item/" + name, picture);
        foreach (var (path, picture) in AwardPictures.All) library.Register(path, picture);
    }
}
