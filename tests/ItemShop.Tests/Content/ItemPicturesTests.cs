using System.Buffers.Binary;
using System.Globalization;
using ItemShop.Content;
using ItemShop.Content.Pictures;

namespace ItemShop.Tests.Content;

public class ItemPicturesTests
{
    private static readonly string OutputEmojiFolder = Path.Combine(AppContext.BaseDirectory, "assets", "emoji");

    [Fact]
    public void EveryItemId_HasAPictureNamedAfterIt()
    {
        var missing = Enumerable.Range(0, 173).Where(id => !ItemPictures.All.ContainsKey("item_" + id)).ToList();

        Assert.True(missing.Count == 0, "items without a picture: " + string.Join(", ", missing));
        Assert.Equal(173, ItemPictures.All.Count);
        Assert.Same(ItemPictures.All["item_23"], ItemPictures.For(23));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(173)]
    public void OutOfRangeId_HasNoPicture(int id) => Assert.Null(ItemPictures.For(id));

    [Fact]
    public void ItemPictures_AreAllDifferent()
    {
        var clashes = ItemPictures.All
            .GroupBy(pair => pair.Value)
            .Where(group => group.Count() > 1)
            .Select(group => string.Join(" = ", group.Select(pair => pair.Key)))
            .ToList();

        Assert.True(clashes.Count == 0, "items drawn alike: " + string.Join("; ", clashes));
    }

    // Variants keep the emoji of the thing they are made from and differ by tint, ring, glow or badge.
    [Theory]
    [InlineData(62, 58)] // iron shoes / leather shoes
    [InlineData(66, 62)] // silver shoes / iron shoes
    [InlineData(70, 66)] // gold shoes / silver shoes
    [InlineData(123, 66)] // saint shoes / silver shoes
    [InlineData(67, 63)] // silver armour / iron armour
    [InlineData(68, 64)] // silver shield / iron shield
    [InlineData(73, 69)] // gold helmet / silver helmet
    [InlineData(42, 41)] // gladius / short sword
    [InlineData(139, 138)] // iron arrow / arrow
    [InlineData(140, 139)] // silver arrow / iron arrow
    [InlineData(142, 138)] // magic arrow / arrow
    [InlineData(163, 110)] // silver bow / bow
    [InlineData(164, 163)] // gold bow / silver bow
    [InlineData(172, 110)] // magic bow / bow
    [InlineData(49, 47)] // gold rod / rod
    [InlineData(115, 47)] // magic rod / rod
    [InlineData(14, 13)] // silver ingot / iron ingot
    [InlineData(83, 82)] // gold ore / silver ore
    public void Variant_SharesItsBaseEmojiButDiffers(int variant, int of)
    {
        var a = ItemPictures.For(variant)!;
        var b = ItemPictures.For(of)!;

        Assert.True(a.Code == b.Code, $"item {variant} should use the emoji of item {of} ({b.Code}), not {a.Code}");
        Assert.NotEqual(b, a);
    }

    [Fact]
    public void UiPictures_HaveEveryIconTheScreensUse()
    {
        string[] names =
        [
            "coin", "star", "lock", "shop", "workshop", "tavern", "orders", "room", "settings", "glitter",
            "sales_ledger", "crafting_ledger", "acquisition_ledger", "awards", "cat", "hand", "question",
            "music", "sound", "clock", "calendar", "new", "smoke", "confetti", "map", "chest", "counter",
            "extension", "put_all",
        ];

        var missing = names.Where(name => !UiPictures.All.ContainsKey(name)).ToList();

        Assert.True(missing.Count == 0, "missing UI pictures: " + string.Join(", ", missing));
    }

    [Fact]
    public void EmojiList_IsExactlyTheCodesThePicturesUse()
    {
        var listed = File.ReadAllLines(Path.Combine(Repository.Root, "assets", "picture-codes.txt"))
            .Where(line => line.Length > 0)
            .ToList();
        var used = ItemPictures.AllCodes().ToList();

        Assert.True(
            listed.SequenceEqual(used),
            "assets/picture-codes.txt should list, sorted, exactly the codes in use; not listed: "
                + string.Join(", ", used.Except(listed)) + "; not used: " + string.Join(", ", listed.Except(used)));
    }

    [Fact]
    public void EveryCode_IsDrawnIntoTheOutputAtEachSize()
    {
        var sizes = ItemShop.Desktop.PictureComposer.SourceSizes(OutputEmojiFolder);
        var wrong = sizes
            .SelectMany(size => ItemPictures.AllCodes().Select(code => (Size: size, Code: code)))
            .Where(e => PngSide(Path.Combine(OutputEmojiFolder, e.Size.ToString(CultureInfo.InvariantCulture), e.Code + ".png")) != e.Size)
            .Select(e => $"{e.Size}/{e.Code}")
            .ToList();

        Assert.True(sizes.Length >= 2, $"{OutputEmojiFolder} should hold the emoji at the atlas's size and a large one, has [{string.Join(", ", sizes)}]");
        Assert.True(wrong.Count == 0, $"pictures missing from {OutputEmojiFolder} or not of their folder's size: " + string.Join(", ", wrong));
        Assert.True(
            File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", "font", "MPLUSRounded1c-Medium.ttf")),
            "the font should be copied to assets/font in the output");
    }

    // A PNG's width and height stand in its header; a square one of that side gives the side, anything else 0.
    private static int PngSide(string file)
    {
        if (!File.Exists(file)) return 0;
        var header = new byte[24];
        using (var stream = File.OpenRead(file))
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length) return 0;
        var width = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16));
        return width == BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)) ? width : 0;
    }
}
