using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>The customers' faces, "character_face_" + key + "_0" (normal), "_1" (joyful) and "_s" (small),
/// each photographed from the customer's own figure over a backdrop of their own colour.</summary>
public static class FacePictures
{
    public const string Folder = "Texture/character_face";

    /// <summary>The 22 special-order customers, then the townsfolk who place the normal orders, each with the
    /// colour behind their face.</summary>
    public static readonly (string Key, Color Backdrop)[] Faces =
    [
        ("derrick", Color.FromBytes(214, 236, 190)), ("giles", Color.FromBytes(196, 222, 200)), ("loretta", Color.FromBytes(226, 206, 240)),
        ("abel", Color.FromBytes(206, 220, 240)), ("lynsey", Color.FromBytes(250, 210, 200)), ("leo", Color.FromBytes(252, 222, 180)),
        ("ivan", Color.FromBytes(200, 210, 232)), ("bret", Color.FromBytes(240, 200, 206)), ("barowner", Color.FromBytes(230, 214, 190)),
        ("adgar", Color.FromBytes(236, 220, 170)), ("innkeeper", Color.FromBytes(252, 220, 226)), ("blacksmith", Color.FromBytes(246, 196, 160)),
        ("mercenary", Color.FromBytes(210, 204, 200)), ("soothsayer", Color.FromBytes(214, 196, 236)), ("treasurehunter", Color.FromBytes(232, 226, 180)),
        ("troubadour", Color.FromBytes(190, 228, 228)), ("knight", Color.FromBytes(196, 210, 246)), ("cleric", Color.FromBytes(250, 244, 206)),
        ("princess", Color.FromBytes(252, 214, 234)), ("noble", Color.FromBytes(226, 210, 230)), ("queen", Color.FromBytes(240, 206, 222)),
        ("king", Color.FromBytes(250, 226, 160)), ("townsfolk", Color.FromBytes(210, 234, 214)),
    ];

    public static void Register(PictureLibrary library)
    {
        foreach (var (key, backdrop) in Faces)
        {
            library.Register(Path(key, "_0"), FacePortrait.Of(key, FacePortrait.Mood.Normal, backdrop));
            library.Register(Path(key, "_1"), FacePortrait.Of(key, FacePortrait.Mood.Joyful, backdrop));
            library.Register(Path(key, "_s"), FacePortrait.Of(key, FacePortrait.Mood.Small, backdrop));
        }
    }

    public static string Path(string key, string suffix) => PictureLibrary.InFolder(Folder, "character_face_" + key + suffix);
}
