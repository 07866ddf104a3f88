using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>
/// The picture of every item ("item_0" ... "item_172"), composed from emoji. Variants of one thing
/// share its emoji and are told apart the same way across the catalogue: iron is grey, silver pale
/// with a silver ring, gold golden with a gold ring, saint pale gold in a glow with sparkles, magic
/// purple with a star, leather brown.
/// </summary>
public static partial class ItemPictures
{
    public const int ItemCount = 173;

    private static readonly Color IronTint = new(0.66f, 0.69f, 0.74f);
    private static readonly Color SilverTint = new(0.93f, 0.95f, 1f);
    private static readonly Color SilverRing = new(0.74f, 0.77f, 0.83f);
    private static readonly Color GoldTint = new(1f, 0.8f, 0.3f);
    private static readonly Color GoldRing = new(0.96f, 0.74f, 0.18f);
    private static readonly Color SaintTint = new(1f, 0.97f, 0.84f);
    private static readonly Color SaintGlow = new(1f, 0.88f, 0.45f, 0.9f);
    private static readonly Color MagicTint = new(0.74f, 0.52f, 1f);
    private static readonly Color LeatherTint = new(0.8f, 0.56f, 0.36f);

    private static readonly PictureRecipe[] Table;

    // The table reads colours from both halves of this class; a static constructor runs after every
    // field initialiser, whichever file it is in.
    static ItemPictures()
    {
        Table = BuildTable();
        All = Enumerable.Range(0, ItemCount).ToDictionary(Name, id => Table[id], StringComparer.Ordinal);
    }

    /// <summary>Every item's picture by its picture name, in id order.</summary>
    public static IReadOnlyDictionary<string, PictureRecipe> All { get; }

    /// <summary>The picture name of an item: "item_" + id.</summary>
    public static string Name(int id) => "item_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The picture of an item id; null outside 0..172.</summary>
    public static PictureRecipe? For(int id) => id is >= 0 and < ItemCount ? Table[id] : null;

    /// <summary>Every emoji code used by the item, UI, furnishing and award pictures, sorted, each once.</summary>
    public static IEnumerable<string> AllCodes() =>
        All.Values.Concat(UiPictures.All.Values).Concat(RoomPictures.All.Values).Concat(AwardPictures.All.Values)
            .SelectMany(p => p.Codes())
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal);

    private static PictureRecipe Plain(string code) => new(code);

    private static PictureRecipe With(string code, string badge) => new(code) { Badge = badge };

    private static PictureRecipe Tinted(string code, Color tint) => new(code) { Tint = tint, Recolour = true };

    private static PictureRecipe Iron(PictureRecipe p) => p with { Tint = IronTint, Recolour = true };

    private static PictureRecipe Silver(PictureRecipe p) => p with { Tint = SilverTint, Recolour = true, Ring = SilverRing };

    private static PictureRecipe Gold(PictureRecipe p) => p with { Tint = GoldTint, Recolour = true, Ring = GoldRing };

    private static PictureRecipe Saint(PictureRecipe p) =>
        p with { Tint = SaintTint, Recolour = true, Glow = SaintGlow, Badge = PictureCodes.Sparkles };

    private static PictureRecipe Magic(PictureRecipe p) => p with { Tint = MagicTint, Recolour = true, Badge = PictureCodes.Star };

    private static PictureRecipe Leather(PictureRecipe p) => p with { Tint = LeatherTint, Recolour = true };

    /// <summary>A smaller emoji laid over a picture at (x, y) from its centre.</summary>
    private static PictureRecipe Bit(string code, float x, float y, float scale, int rotation = 0) =>
        new(code) { X = x, Y = y, Scale = scale, Rotation = rotation };

    /// <summary>A picture drawn small in the lower right corner, where a badge goes (for tinted badges).</summary>
    private static PictureRecipe Corner(PictureRecipe p) => p with { X = 0.3f, Y = 0.3f, Scale = 0.4f };

    /// <summary>Several emoji placed in the cell; the first is the base, the rest are laid over it in order.</summary>
    private static PictureRecipe Pile(PictureRecipe first, params PictureRecipe[] rest) =>
        first with
        {
            Overlays = [.. rest.Select(p => p with
            {
                X = (p.X - first.X) / first.Scale,
                Y = (p.Y - first.Y) / first.Scale,
                Scale = p.Scale / first.Scale,
            })],
        };

    private static PictureRecipe Over(this PictureRecipe p, params PictureRecipe[] overlays) => p with { Overlays = [.. p.Overlays, .. overlays] };
}
