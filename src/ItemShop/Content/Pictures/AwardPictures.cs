using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>
/// The title pictures of the awards ("awards_liquor_0" ... "awards_shoe_4", one per kind and rank): a
/// prize rosette with the kind's item on a cream disc in the middle. The rank shows at a glance and the
/// same way for every kind: one star per rank under the rosette, the rosette bronze, silver, then gold,
/// ribbon tails from the second rank, a glow from the fourth and a crown on the fifth.
/// </summary>
public static class AwardPictures
{
    public const int Ranks = 5;

    /// <summary>The prefix of each kind's pictures and the item that stands for the kind, by title number.</summary>
    private static readonly (string Prefix, int Item)[] Kinds =
    [
        ("awards_liquor_", 9), // Wine
        ("awards_sword_", 33), // Broad sword
        ("awards_drugstore_", 77), // Recovery herb
        ("awards_bakery_", 25), // Bread
        ("awards_meatdishes_", 99), // Ham
        ("awards_fishdishes_", 87), // Grilled fish
        ("awards_lighting_", 19), // Lamp
        ("awards_archery_", 110), // Bow
        ("awards_helmet_", 65), // Iron helmet
        ("awards_armor_", 59), // Leather armour
        ("awards_shield_", 64), // Iron shield
        ("awards_shoe_", 58), // Leather shoes
    ];

    /// <summary>How many kinds have pictures in the first set ("Texture/awards"); the rest are in "Texture/awards2".</summary>
    public const int FirstSetKinds = 8;

    /// <summary>The picture a tile keeps before its title is reached: an empty rosette, shown as a dark silhouette.</summary>
    public const string BlankName = "awards_blank";

    private static readonly Color Bronze = new(0.86f, 0.56f, 0.34f);
    private static readonly Color Silver = new(0.86f, 0.89f, 0.95f);
    private static readonly Color BronzeRim = new(0.62f, 0.36f, 0.2f);
    private static readonly Color SilverRim = new(0.58f, 0.62f, 0.7f);
    private static readonly Color GoldRim = new(0.86f, 0.6f, 0.1f);
    private static readonly Color DiscCream = new(1f, 0.98f, 0.92f);
    private static readonly Color Glow = new(1f, 0.86f, 0.4f, 0.85f);
    private static readonly Color GreatGlow = new(1f, 0.62f, 0.5f, 0.95f);

    /// <summary>
    /// Rosette colour (none: its own warm gold), rim of the item's disc, ribbon tails (none at the first
    /// rank) and glow, by rank 1..5.
    /// </summary>
    private static readonly (Color? Rosette, Color Rim, Color? Tails, Color? Glow)[] Looks =
    [
        (Bronze, BronzeRim, null, null),
        (Silver, SilverRim, new Color(0.45f, 0.62f, 0.95f), null),
        (null, GoldRim, new Color(0.4f, 0.72f, 0.42f), null),
        (null, GoldRim, new Color(0.62f, 0.4f, 0.9f), Glow),
        (null, GoldRim, new Color(0.85f, 0.16f, 0.3f), GreatGlow),
    ];

    /// <summary>Every title picture by its resource path, in kind and rank order, and the blank one.</summary>
    public static IReadOnlyDictionary<string, PictureRecipe> All { get; } = Build();

    /// <summary>The resource folder of a title's pictures.</summary>
    public static string Folder(int kind) => kind < FirstSetKinds ? "Texture/awards" : "Texture/awards2";

    public static string BlankPath => "Texture/ui/" + BlankName;

    /// <summary>A kind's picture at a rank 1..5; null for a kind or rank outside the table.</summary>
    public static PictureRecipe? For(int kind, int rank) =>
        kind is >= 0 and < 12 && rank is >= 1 and <= Ranks
            ? All[Folder(kind) + "/" + Kinds[kind].Prefix + (rank - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)]
            : null;

    private static Dictionary<string, PictureRecipe> Build()
    {
        var all = new Dictionary<string, PictureRecipe>(StringComparer.Ordinal);
        for (var kind = 0; kind < Kinds.Length; kind++)
        {
            var (prefix, item) = Kinds[kind];
            for (var rank = 1; rank <= Ranks; rank++)
                all[Folder(kind) + "/" + prefix + (rank - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)] = Badge(item, rank);
        }
        all[BlankPath] = Stack([Tails(Color.White), Rosette(Color.White)]);
        return all;
    }

    // Where the rosette sits in the cell: a little high, leaving room for the tails below and the crown above.
    private const float RosetteY = -0.07f;

    private static PictureRecipe Rosette(Color? colour) =>
        new(PictureCodes.Rosette) { Tint = colour, Recolour = colour is not null, Y = RosetteY, Scale = 0.8f };

    private static PictureRecipe Tails(Color colour) =>
        new(PictureCodes.Sash) { Tint = colour, Recolour = true, Y = 0.235f, Scale = 0.52f };

    private static PictureRecipe Badge(int item, int rank)
    {
        var (rosette, rim, tails, glow) = Looks[rank - 1];
        // The item's own glow and ring would fight the disc; its corner badge stays, it tells the item apart.
        var face = (ItemPictures.For(item) ?? new PictureRecipe(PictureCodes.Star)) with
        {
            Y = RosetteY,
            Scale = 0.52f,
            Glow = null,
            Ring = rim,
            Disc = DiscCream,
        };
        var layers = new List<PictureRecipe>();
        if (tails is { } t) layers.Add(Tails(t));
        layers.Add(Rosette(rosette) with { Glow = glow });
        layers.Add(face);
        // The stars hug the lower rim of the rosette, so the ribbon tails still show below them.
        const float starSize = 0.16f, starRadius = 0.33f, starStep = MathF.PI / 6;
        for (var i = 0; i < rank; i++)
        {
            var angle = MathF.PI / 2 + (i - (rank - 1) / 2f) * starStep;
            layers.Add(new PictureRecipe(PictureCodes.Star)
            {
                X = starRadius * MathF.Cos(angle),
                Y = RosetteY + starRadius * MathF.Sin(angle),
                Scale = starSize,
            });
        }
        if (rank == Ranks) layers.Add(new PictureRecipe(PictureCodes.Crown) { Y = -0.39f, Scale = 0.3f });
        return Stack(layers);
    }

    /// <summary>Layers placed in the whole cell, bottom first, as one picture: the first is the base, the rest lie over it.</summary>
    private static PictureRecipe Stack(List<PictureRecipe> layers)
    {
        var first = layers[0];
        return first with
        {
            Overlays = [.. layers.Skip(1).Select(p => p with
            {
                X = (p.X - first.X) / first.Scale,
                Y = (p.Y - first.Y) / first.Scale,
                Scale = p.Scale / first.Scale,
            })],
        };
    }
}
