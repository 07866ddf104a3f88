/*
 * Fills the picture library with three entries for each customer key, run from
 * PictureRegistry.RegisterAll. Path builds the names, so a lookup must use the same key and
 * suffix.
 */
using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>The customers' faces, "character_face_" + key + "_0" (normal), "_1" (joyful) and "_s" (small).</summary>
public static class FacePictures
{
    public const string Folder = "Texture/character_face";

    /// <summary>The 22 special-order customers, then the townsfolk who place the normal orders.</summary>
    public static readonly string[] Keys =
    [
        "derrick", "giles", "loretta", "abel", "lynsey", "leo", "ivan", "bret", "barowner", "adgar", "innkeeper",
        "blacksmith", "mercenary", "soothsayer", "treasurehunter", "troubadour", "knight", "cleric", "princess", "noble",
        "queen", "king", "townsfolk",
    ];

    public static void Register(PictureLibrary library)
    {
        // Registering assigns by path, so a second run replaces these entries instead of failing
        // on duplicates.
        foreach (var key in Keys)
        {
            library.Register(Path(key, "_0"), new PictureRecipe("2753"));
            library.Register(Path(key, "_1"), new PictureRecipe("2753"));
            library.Register(Path(key, "_s"), new PictureRecipe("2753"));
        }
    }

    /// <summary>
    /// The suffix brings its own underscore: "leo" with "_s" gives
    /// "Texture/character_face/character_face_leo_s". The library compares paths ordinally, so case
    /// matters.
    /// </summary>
    public static string Path(string key, string suffix) => PictureLibrary.InFolder(Folder, "character_face_" + key + suffix);
}
