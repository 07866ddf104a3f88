/*
 * Maps each icon name to a PictureRecipe: one emoji code plus optional tint, badge, ring,
 * rotation, flip or overlays. PictureRegistry walks the table and registers each recipe under
 * "Texture/ui/" plus its key, and the screen builders then name it by that full path, such as
 * "Texture/ui/coin". Nothing is drawn here; the table is built when the class is initialised and
 * is exposed read-only.
 */
using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>The UI's icons by name ("coin", "star", "cat", ...), composed from emoji like the items.</summary>
public static class UiPictures
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so these colours must stay
    /// above All, whose initialiser reads them. Moved below it, they would still hold their default
    /// value when the recipes take them.
    /// </summary>
    private static readonly Color StarRed = new(1f, 0.3f, 0.25f);
    private static readonly Color ChestWood = new(0.8f, 0.55f, 0.32f);
    private static readonly Color QuestionRing = new(0.96f, 0.74f, 0.18f);

    /// <summary>
    /// Keys compare ordinally, so "Coin" does not find "coin". The indexer form lets a repeated key
    /// silently replace the earlier entry instead of throwing, so check that a name is free before
    /// adding it. Renaming a key also means changing the paths that spell it out, such as
    /// "Texture/ui/glitter" in SceneBuilder.
    /// </summary>
    public static IReadOnlyDictionary<string, PictureRecipe> All { get; } = new Dictionary<string, PictureRecipe>(StringComparer.Ordinal)
    {
        ["coin"] = new("1fa99"),
        ["star"] = new(PictureCodes.Star) { Tint = StarRed, Recolour = true },
        ["lock"] = new("1f512"),
        ["shop"] = new("1f3e0"),
        ["workshop"] = new("1f6e0-fe0f"),
        ["tavern"] = new(PictureCodes.Beers),
        ["orders"] = new("1f4dc"),
        ["room"] = new("1f6cb-fe0f"),
        ["settings"] = new("2699-fe0f"),
        ["glitter"] = new(PictureCodes.Sparkles),
        ["sales_ledger"] = new("1f4d2") { Badge = "1fa99" },
        ["crafting_ledger"] = new("1f4d2") { Badge = "1f528" },
        ["acquisition_ledger"] = new("1f4d2") { Badge = "1f5fa-fe0f" },
        ["awards"] = new("1f3c6"),
        ["cat"] = new(PictureCodes.Cat),
        ["hand"] = new("1f446"),
        ["hand_down"] = new("1f447"),
        ["ban"] = new("1f6ab"),
        ["ui_item_remove_en"] = new("21a9-fe0f") { Ring = new Color(0.93f, 0.47f, 0.43f) },
        ["ui_item_remove_ja"] = new("21a9-fe0f") { Ring = new Color(0.93f, 0.47f, 0.43f) },
        ["question"] = new("2753"),
        ["owned"] = new("2705"),
        ["music"] = new("1f3b5"),
        ["sound"] = new("1f50a"),
        ["language"] = new("1f310"),
        ["save"] = new("1f4be"),
        ["clock"] = new("23f0"),
        ["calendar"] = new("1f4c5"),
        ["new"] = new("1f195"),
        ["attention"] = new("2757"),
        ["check"] = new("2714-fe0f"),
        ["pin"] = new("1f4cc"),
        ["smoke"] = new("2601-fe0f"),
        ["confetti"] = new("1f389"),
        ["map"] = new("1f5fa-fe0f"),
        ["counter"] = new("1f3f7-fe0f"),
        ["extension"] = new("1f3d7-fe0f"),
        ["put_all"] = new("1f4e6") { Badge = PictureCodes.Sparkles },
        ["chest"] = new PictureRecipe(PictureCodes.Toolbox) { Tint = ChestWood, Recolour = true, Badge = "1fa99" },
        ["area_forest"] = new("1f332"),
        ["area_lake"] = new("1f3de-fe0f"),
        ["area_river"] = new("1f30a"),
        ["area_beach"] = new("1f3d6-fe0f"),
        ["area_hill"] = new("1f33c"),
        ["area_mountain"] = new("26f0-fe0f"),
        ["map_pin"] = new("1f4cd"),
        ["back_badge"] = new("1f392"),
        ["ui_item_question"] = new("2753") { Ring = QuestionRing },
        ["drop"] = new("1f4a7"),
        ["recipe_sheet"] = new("1f4c4"),
        ["video"] = new("1f3ac"),
        // The workshop's four smoke frames: a cloud that turns and puffs.
        ["smoke0"] = new("2601-fe0f") { Overlays = [new("1f4a8") { X = -0.25f, Y = 0.2f, Scale = 0.45f }] },
        ["smoke1"] = new("2601-fe0f") { Rotation = 12, Overlays = [new("1f4a8") { X = 0.25f, Y = -0.2f, Scale = 0.5f, FlipX = true }] },
        ["smoke2"] = new("2601-fe0f") { Rotation = -8, FlipX = true, Overlays = [new("1f4a8") { X = 0.2f, Y = 0.25f, Scale = 0.45f }] },
        ["smoke3"] = new("2601-fe0f") { Rotation = 20, Overlays = [new("1f4a8") { X = -0.2f, Y = -0.25f, Scale = 0.5f, FlipX = true }] },
    };
}
