using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>Registers the item pictures ("Texture/item/item_N"), the UI pictures ("Texture/ui/NAME") and the furnishings ("Texture/room_item/room_item_N").</summary>
public static class PictureRegistry
{
    public static void RegisterAll(PictureLibrary library)
    {
        foreach (var (name, picture) in ItemPictures.All) library.Register("Texture/item/" + name, picture);
        foreach (var (name, picture) in UiPictures.All) library.Register("Texture/ui/" + name, picture);
        FacePictures.Register(library);
        foreach (var (name, picture) in RoomPictures.All) library.Register("Texture/room_item/" + name, picture);
    }
}
