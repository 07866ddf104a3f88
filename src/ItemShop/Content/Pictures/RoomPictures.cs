using System.Globalization;
using ItemShop.Platform;

namespace ItemShop.Content.Pictures;

/// <summary>The picture of every room furnishing ("room_item_0" ... "room_item_19"), composed from emoji.</summary>
public static class RoomPictures
{
    private static readonly Color Straw = new(0.86f, 0.74f, 0.5f);
    private static readonly Color Rug = new(0.86f, 0.38f, 0.34f);
    private static readonly Color Plum = new(0.66f, 0.56f, 0.9f);

    private static readonly PictureRecipe[] Table =
    [
        new("1fab5") { Badge = "1f528" },                     // floor repair: planks and a hammer
        new("1f9f1"),                                         // wall
        new("1f6cf-fe0f") { Tint = Straw, Recolour = true },  // cheap bed: a plain straw-coloured bed
        new("1f9f6") { Tint = Rug, Recolour = true },         // carpet: woven from yarn
        new("1f570-fe0f"),                                    // clock
        new("1f30d"),                                         // globe
        new("1fa9f"),                                         // curtain: the window it dresses
        new("1fa91"),                                         // stool
        new("1f4ba") { Tint = Plum, Recolour = true },        // cushion: a soft seat
        new("1f37d-fe0f"),                                    // table: laid for a meal
        new("1fad9"),                                         // shelf: a jar on it
        new("1f4da"),                                         // bookshelf
        new("1f5bc-fe0f"),                                    // paint
        new("1fab4"),                                         // houseplant
        new("1f525"),                                         // fireplace
        new("1f56f-fe0f"),                                    // candlestick
        new("1f4a1"),                                         // standing lamp
        new("1f3fa"),                                         // pottery
        new("1f4d6"),                                         // book
        new("1f6cf-fe0f") { Badge = PictureCodes.Sparkles },  // bed
    ];

    public static IReadOnlyDictionary<string, PictureRecipe> All { get; } =
        Enumerable.Range(0, Table.Length).ToDictionary(Name, id => Table[id], StringComparer.Ordinal);

    /// <summary>The picture name of a furnishing: "room_item_" + id.</summary>
    public static string Name(int id) => "room_item_" + id.ToString(CultureInfo.InvariantCulture);
}
