/*
 * Supplies the building blocks for the picture recipes: a recipe starts from one code as its base
 * and can add others as a badge or as overlays. The values are compile-time strings, and nothing
 * here checks them against the emoji set. ItemPictures.AllCodes gathers the codes from the
 * recipes, not from this class, and compares them ordinally, so the same code in different case
 * would count as a second emoji.
 */
namespace ItemShop.Content.Pictures;

/// <summary>
/// The emoji the pictures are made of, by what they show. A code is the image's file name in the
/// emoji set (lower-case hex code points joined by '-').
/// </summary>
internal static class PictureCodes
{
    // Food and drink
    public const string Amphora = "1f3fa";
    public const string Apple = "1f34e";
    public const string Bacon = "1f953";
    public const string Baguette = "1f956";
    public const string Beer = "1f37a";
    public const string Beers = "1f37b";
    public const string Bread = "1f35e";
    /// <summary>
    /// Doubles as the metal ingot: items 13 to 15 are this image tinted iron, silver and gold, so a
    /// new image here changes them too.
    /// </summary>
    public const string Butter = "1f9c8";
    public const string Can = "1f96b";
    public const string Champagne = "1f37e";
    public const string Coffee = "2615";
    public const string Cookie = "1f36a";
    public const string Croissant = "1f950";
    public const string Cucumber = "1f952";
    public const string Cutlery = "1f374";
    public const string FriedShrimp = "1f364";
    public const string Grapes = "1f347";
    public const string Ham = "1f356";
    public const string Hamburger = "1f354";
    public const string Honey = "1f36f";
    public const string HotDog = "1f32d";
    public const string Jar = "1fad9";
    public const string Meat = "1f969";
    public const string Milk = "1f95b";
    public const string Pie = "1f967";
    public const string Salt = "1f9c2";
    public const string Sandwich = "1f96a";
    public const string Stew = "1f372";
    public const string Tea = "1f375";
    public const string TropicalDrink = "1f379";
    public const string Tumbler = "1f943";
    public const string WineGlass = "1f377";

    // Nature
    public const string Bee = "1f41d";
    public const string Blossom = "1f33c";
    public const string Bone = "1f9b4";
    public const string Bouquet = "1f490";
    public const string Cat = "1f431";
    public const string Cherry = "1f338";
    /// <summary>
    /// The fe0f part is a variation selector and belongs to the file name; dropping it would give
    /// another name.
    /// </summary>
    public const string Desert = "1f3dc-fe0f";
    public const string Droplet = "1f4a7";
    public const string Feather = "1fab6";
    public const string Fish = "1f41f";
    public const string Herb = "1f33f";
    public const string Leaves = "1f343";
    public const string Paws = "1f43e";
    /// <summary>
    /// Six items share this image and differ by tint and trimmings: charcoal, sulfur, the three
    /// ores and the salt lamp.
    /// </summary>
    public const string Rock = "1faa8";
    public const string TropicalFish = "1f420";
    public const string Wheat = "1f33e";
    /// <summary>
    /// Item 159 overlays a mirrored copy; overlay offsets scale with the base, so 0.52 lands at
    /// -0.19 + 0.52 * 0.72, about 0.18, opposite the first wing.
    /// </summary>
    public const string Wing = "1fabd";
    public const string Wood = "1fab5";

    // Things
    public const string Bandage = "1fa79";
    public const string Bolt = "1f529";
    public const string Bomb = "1f4a3";
    public const string Book = "1f4d5";
    public const string Boomerang = "1fa83";
    public const string Boot = "1f462";
    public const string Bow = "1f3f9";
    /// <summary>
    /// Base of the junk pile, so Pile divides the other parts by its 0.52 scale: the wheel's 0.48
    /// becomes about 0.92.
    /// </summary>
    public const string Box = "1f4e6";
    public const string Brush = "1f58c-fe0f";
    public const string Candle = "1f56f-fe0f";
    /// <summary>
    /// Shaft of the arrows and the torch, whose tips are placed at the upper right; an image with
    /// another slant would miss them.
    /// </summary>
    public const string Cane = "1f9af";
    public const string Coat = "1f9e5";
    public const string Crown = "1f451";
    public const string CrystalBall = "1f52e";
    public const string Dagger = "1f5e1-fe0f";
    public const string Drum = "1f941";
    public const string Firecracker = "1f9e8";
    /// <summary>
    /// The crystal rod lays this on as a corner overlay because a badge is only a code and cannot
    /// carry the amethyst tint.
    /// </summary>
    public const string Gem = "1f48e";
    public const string Handbag = "1f45c";
    public const string Hat = "1f452";
    public const string Helmet = "1fa96";
    public const string Hook = "1fa9d";
    public const string Hourglass = "231b";
    public const string Keg = "1f6e2-fe0f";
    public const string Key = "1f511";
    public const string Knot = "1faa2";
    public const string Lamp = "1fa94";
    public const string Lotion = "1f9f4";
    public const string Nib = "2712-fe0f";
    public const string Page = "1f4c4";
    public const string Pencil = "270f-fe0f";
    public const string Pin = "1f4cd";
    public const string Ribbon = "1f380";
    public const string Ring = "1f48d";
    public const string Rosette = "1f3f5-fe0f";
    public const string Sash = "1f397-fe0f";
    public const string Shield = "1f6e1-fe0f";
    public const string Soap = "1f9fc";
    public const string Swords = "2694-fe0f";
    public const string TestTube = "1f9ea";
    public const string Toolbox = "1f9f0";
    public const string Vest = "1f9ba";
    public const string Wand = "1fa84";
    public const string Wheel = "1f6de";
    public const string Window = "1fa9f";
    public const string Yarn = "1f9f6";

    // Signs
    public const string Boom = "1f4a5";
    public const string Circle = "2b55";
    public const string Dash = "1f4a8";
    public const string Fire = "1f525";
    public const string Heart = "2764-fe0f";
    public const string Loop = "27b0";
    public const string Sparkles = "2728";
    public const string Square = "1f7eb";
    public const string Star = "2b50";
    /// <summary>
    /// Turned 45 degrees to make the arrowhead; it has its own iron tint, separate from the
    /// shaft's.
    /// </summary>
    public const string Triangle = "1f53a";
}
