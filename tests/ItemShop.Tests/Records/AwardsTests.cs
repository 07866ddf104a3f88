/*
 * Checks the awards screen, where the sales of a group of items raise a shop title through its
 * ranks. Most tests create a RecordsFixture, set items' total_sell_num, open the screen with
 * OpenAwards and read the tiles through Tile, Picture and Title. Sales are set before the screen
 * is opened. Others call AwardsScript.Rank and RankText directly or look pictures up in a
 * PictureLibrary, without opening the screen.
 */
using System.Numerics;
using ItemShop.Content.Pictures;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Records;
using static ItemShop.Tests.Records.RecordsFixture;

namespace ItemShop.Tests.Records;

public sealed class AwardsTests
{
    /// <summary>
    /// Indexes into awards_data, and also the numbers at the end of the tile names.
    /// </summary>
    private const int Liquor = 0, Bakery = 3, MeatDishes = 4;

    private static SceneObject Tile(AwardsScript a, int i) => a.awards_list.Find("Awards" + i)!;

    private static Image Picture(SceneObject tile) => tile.Find("picture")!.GetRequired<Image>();

    private static Text Title(SceneObject tile) => tile.Find("Text")!.GetRequired<Text>();

    [Theory]
    [InlineData("en", "Liquor Shop", "Shoe Shop")]
    [InlineData("ja", "お酒の店", "靴の店")]
    public void NewGame_ShowsTwelveDarkTilesWithBareNames(string lang, string first, string last)
    {
        using var r = new RecordsFixture(lang);
        var awards = r.OpenAwards();
        var tiles = awards.awards_list.Children;

        Assert.Equal(Enumerable.Range(0, 12).Select(i => "Awards" + i), tiles.Select(t => t.Name));
        Assert.All(tiles, t =>
        {
            Assert.Equal(AwardsScript.dark_color, Picture(t).Color);
            Assert.Equal(AwardPictures.BlankPath, Picture(t).Picture);
            Assert.Equal(AwardsScript.bare_text_color, Title(t).Color);
            Assert.False(t.Find("Graph")!.ActiveSelf, t.Name + " has no graph without the Clock");
        });
        // The names carry no rank wording yet, since nothing has been sold.
        Assert.Equal((first, last), (Title(tiles[0]).Value, Title(tiles[11]).Value));
        Assert.Equal(new Vector2(-200, 256), tiles[0].Rect!.AnchoredPosition);
        Assert.Equal(new Vector2(208, -236), tiles[11].Rect!.AnchoredPosition);
    }

    [Fact]
    public void WineSales_TheThirtiethMakesARumoredLiquorShop()
    {
        using var r = new RecordsFixture();
        Item(Wine).total_sell_num = 29;
        var tile = Tile(r.OpenAwards(), Liquor);
        Assert.Equal(("Liquor Shop", AwardsScript.dark_color), (Title(tile).Value, Picture(tile).Color));

        Item(Wine).total_sell_num = 30;
        // The sales changed after the first opening, so the screen is opened again and the tile
        // fetched anew.
        tile = Tile(r.OpenAwards(), Liquor);

        Assert.Equal("Rumored Liquor Shop", Title(tile).Value);
        Assert.Equal(AwardsScript.text_color, Title(tile).Color);
        // The picture number is the rank less one, so rank 1 shows picture 0.
        Assert.Equal(("Texture/awards/awards_liquor_0", AwardsScript.lit_color), (Picture(tile).Picture, Picture(tile).Color));
    }

    [Fact]
    public void Hamburger_CountsForTheBakeryAndTheMeatDishesShop()
    {
        using var r = new RecordsFixture();
        Own(RoomItem.Clock);
        Item(Hamburger).total_sell_num = 40;
        Item(Bread).total_sell_num = 70;
        var awards = r.OpenAwards();

        // The bakery adds both items, 40 + 70 = 110, which is past 100 and now aims at 300. The
        // meat dishes title counts only the hamburger's 40, past 30 and aiming at 100.
        Assert.Equal("110 / 300", TextOf(Tile(awards, Bakery), "Graph/graphnum"));
        Assert.Equal("40 / 100", TextOf(Tile(awards, MeatDishes), "Graph/graphnum"));
        Assert.Equal("Popular Bread Shop", Title(Tile(awards, Bakery)).Value);
        Assert.Equal("Rumored Meat Dish Shop", Title(Tile(awards, MeatDishes)).Value);
        Assert.Equal("Texture/awards/awards_meatdishes_0", Picture(Tile(awards, MeatDishes)).Picture);
    }

    /// <summary>
    /// The slider is the total over the next threshold, counted from zero: 150 of 300 gives 0.5,
    /// not the share of the way from 100 to 300. From 3000 on there is no next rank, so the text
    /// drops its second number and the slider stays full.
    /// </summary>
    [Theory]
    [InlineData(0, "0 / 30", 0f)]
    [InlineData(150, "150 / 300", 0.5f)]
    [InlineData(2999, "2,999 / 3,000", 2999f / 3000)]
    [InlineData(3000, "3,000", 1f)]
    [InlineData(12345, "12,345", 1f)]
    public void WithTheClock_TheGraphShowsTheNextRanksNeed(int sales, string text, float slider)
    {
        using var r = new RecordsFixture();
        Own(RoomItem.Clock);
        Item(Wine).total_sell_num = sales;
        var graph = Tile(r.OpenAwards(), Liquor).Find("Graph")!;

        Assert.True(graph.ActiveSelf, "the graph is shown with the Clock");
        Assert.Equal(text, TextOf(graph, "graphnum"));
        Assert.Equal(slider, graph.Find("Slider")!.GetRequired<Slider>().Value, 4);
    }

    /// <summary>
    /// Tries both sides of each threshold: 30, 100, 300, 1000 and 3000 already belong to the higher
    /// rank.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(999, 3)]
    [InlineData(1000, 4)]
    [InlineData(2999, 4)]
    [InlineData(3000, 5)]
    public void Rank_FollowsTheThresholds(int sales, int rank)
    {
        Assert.Equal(rank, AwardsScript.Rank(AwardsScript.awards_data[Liquor], sales));
    }

    [Theory]
    [InlineData(0, "Sword Shop", "剣の店")]
    [InlineData(1, "Rumored Sword Shop", "うわさの\n剣の店")]
    [InlineData(2, "Popular Sword Shop", "人気の\n剣の店")]
    [InlineData(3, "The Best Sword Shop in Town", "町一番の\n剣の店")]
    [InlineData(4, "The Best Sword Shop in the Kingdom", "王国一の\n剣の店")]
    [InlineData(5, "The Best Sword Shop in the World", "世界一の\n剣の店")]
    public void RankTexts_InBothLanguages(int rank, string en, string ja)
    {
        var sword = AwardsScript.awards_data[1];
        // The last argument picks the language, 1 for English and 0 for Japanese. Rank 0 is the
        // bare name, and the Japanese texts break the line after the rank wording.
        Assert.Equal((en, ja), (AwardsScript.RankText(sword, rank, 1), AwardsScript.RankText(sword, rank, 0)));
    }

    [Fact]
    public void AbsurdCounts_NegativeAddNothing_HugeOnesDoNotWrapAround()
    {
        using var r = new RecordsFixture();
        Own(RoomItem.Clock);
        // A negative count is taken as zero for its own item, so the ale's 10 remain; a plain sum
        // would give -490.
        Item(Wine).total_sell_num = -500;
        Item(Ale).total_sell_num = 10;
        foreach (var id in AwardsScript.awards_data[Bakery].item) Item(id).total_sell_num = int.MaxValue;
        var awards = r.OpenAwards();

        Assert.Equal("10 / 30", TextOf(Tile(awards, Liquor), "Graph/graphnum"));
        var bakery = Tile(awards, Bakery);
        // Fifteen items at 2,147,483,647 each. The sum does not fit an int, so it has to be added
        // up in a wider type.
        Assert.Equal("32,212,254,705", TextOf(bakery, "Graph/graphnum"));
        Assert.Equal("The Best Bread Shop in the World", Title(bakery).Value);
    }

    [Fact]
    public void TitlePictures_OnePerKindAndRank_EachRankAddsAStar()
    {
        var library = new PictureLibrary();
        PictureRegistry.RegisterAll(library);
        for (var kind = 0; kind < AwardsScript.maxawards; kind++)
        {
            var title = AwardsScript.awards_data[kind];
            var folder = kind < 8 ? "Texture/awards/" : "Texture/awards2/";
            // Starts below zero for each kind, so the first rank passes with any number of stars
            // and later ranks need strictly more than the one before.
            var stars = -1;
            for (var rank = 1; rank <= AwardsScript.maxrank; rank++)
            {
                // Titles from index 8 on keep their pictures in the second folder. The path ends
                // in the rank less one, as in awards_liquor_0 for rank 1.
                var path = folder + title.sp_name + (rank - 1);
                Assert.True(library.Get(path) is PictureRecipe, path + " is a registered picture");
                var more = ((PictureRecipe)library.Get(path)!).Codes().Count(c => c == "2b50");
                Assert.True(more > stars, $"{path} shows more stars than the rank before");
                stars = more;
            }
        }
        Assert.True(library.Has(AwardPictures.BlankPath), "the tile's own picture is registered");
    }

    /// <summary>
    /// At most three item names are written out and the rest become a number: the bakery's 15 items
    /// give three names and 12 more, while the Japanese line states the total of 15. A title with
    /// just three items lists them all.
    /// </summary>
    [Theory]
    [InlineData("en", "Counts the sales of Apple pie, Grape pie, Meat pie and 12 more.", "Counts the sales of Ointment, Antidotal herb and Recovery herb.")]
    [InlineData("ja", "りんごパイ、ぶどうパイ、ミートパイなど15品の売上で上がるよ。", null)]
    public void TapOnATitle_TheLineUnderTheTilesSaysWhatItCounts(string lang, string bakery, string? medicine)
    {
        using var r = new RecordsFixture(lang);
        var awards = r.OpenAwards();
        // The line stays empty until a title is tapped.
        Assert.Equal("", awards.counts_line!.Value);

        r.Tap("**/awards_list/Awards" + Bakery);
        Assert.Equal(bakery, awards.counts_line.Value);
        // The Japanese case gives no medicine text, so it ends after the first tap. In English the
        // second tap must replace the first line.
        if (medicine == null) return;
        r.Tap("**/awards_list/Awards2");
        Assert.Equal(medicine, awards.counts_line.Value);
    }
}
