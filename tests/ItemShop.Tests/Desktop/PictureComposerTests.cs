/*
 * Composes picture atlases and reads single pixels back to check the layout, transparency,
 * layering and clipping of their cells. Most tests go through Compose, which turns named recipes
 * into an atlas, a map from name to cell rectangle, and the composer that made them; the others
 * call PictureComposer directly, for other cell sizes or a whole PictureLibrary. A returned atlas
 * is a Raylib image in unmanaged memory, so each test that receives one makes its checks in a try
 * and unloads it in the finally, even when an assertion fails.
 */
using ItemShop.Desktop;
using ItemShop.Platform;
using Raylib_cs;
using Color = ItemShop.Platform.Color;
using Image = Raylib_cs.Image;

namespace ItemShop.Tests.Desktop;

public class PictureComposerTests
{
    /// <summary>
    /// Cell size in pixels, and the measure for the pixel checks: offsets in a cell run from 0 to
    /// 63, and Cell / 2 = 32 is its middle.
    /// </summary>
    private const int Cell = 64;
    /// <summary>
    /// The pixel checks lean on this emoji's shape: solid in the middle, clear in the corners.
    /// Another code here could fail them with the composer unchanged.
    /// </summary>
    private const string Apple = "1f34e";

    /// <summary>
    /// The caller owns the returned atlas and must unload it. The composer comes back too because
    /// its MissingCodes can only be read after composing.
    /// </summary>
    private static (Image Atlas, Dictionary<string, Rectangle> Cells, PictureComposer Composer) Compose(params (string Name, PictureRecipe Picture)[] pictures)
    {
        // Keeps Raylib's info lines out of the test output; warnings and errors still print.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var composer = new PictureComposer(PictureComposer.DefaultEmojiFolder, Cell);
        // The cast gives the pairs the nullable recipe type that Compose takes, where null asks
        // for an empty cell; this helper passes real recipes only.
        var (atlas, cells) = composer.Compose(pictures.Select(p => KeyValuePair.Create(p.Name, (PictureRecipe?)p.Picture)));
        return (atlas, cells, composer);
    }

    /// <summary>
    /// Takes x and y as offsets from the cell's top-left corner: in a cell at X 64, x 32 reads
    /// atlas column 96.
    /// </summary>
    private static byte AlphaAt(Image atlas, Rectangle cell, int x, int y) =>
        Raylib.GetImageColor(atlas, (int)cell.X + x, (int)cell.Y + y).A;

    [Fact]
    public void Compose_GivesEachPictureItsOwnCell()
    {
        var (atlas, cells, composer) = Compose(("a", new(Apple)), ("b", new(Apple) { Badge = "2728" }), ("c", new(Apple) { Ring = Color.White }));
        try
        {
            Assert.Equal(["a", "b", "c"], cells.Keys);
            // Rectangles compare by value, so two pictures given the same place would count as one
            // here.
            Assert.Equal(3, cells.Values.Distinct().Count());
            Assert.All(cells.Values, r => Assert.True(
                r.Width == Cell && r.X + r.Width <= atlas.Width && r.Y + r.Height <= atlas.Height,
                $"cell {r.X},{r.Y} {r.Width}x{r.Height} should be {Cell} wide and inside the {atlas.Width}x{atlas.Height} atlas"));
            Assert.True(AlphaAt(atlas, cells["a"], Cell / 2, Cell / 2) == 255, "the apple's middle should be opaque");
            Assert.True(AlphaAt(atlas, cells["a"], 0, 0) == 0, "the cell's corner should stay transparent");
            Assert.Empty(composer.MissingCodes);
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }
    }

    [Fact]
    public void Compose_KeepsLargerEmptyCellsForFigures_ClearOfTheDrawnOnes()
    {
        // 40 drawn pictures fill more than a row; the figures' band starts below the last one.
        var composer = new PictureComposer(PictureComposer.DefaultEmojiFolder, Cell, figureCellSize: 2 * Cell);
        var drawn = Enumerable.Range(0, 40).Select(i => KeyValuePair.Create("p" + i, (PictureRecipe?)new PictureRecipe(Apple)));
        // A null recipe reserves a cell of figureCellSize, here 128 pixels, and draws nothing in
        // it.
        var figures = new[] { "face_0", "face_1" }.Select(n => KeyValuePair.Create(n, (PictureRecipe?)null));
        var (atlas, cells) = composer.Compose(drawn.Concat(figures));
        try
        {
            Assert.All(new[] { "face_0", "face_1" }, n => Assert.Equal(2 * Cell, cells[n].Width));
            var rects = cells.Values.ToList();
            for (var i = 0; i < rects.Count; i++)
            {
                var r = rects[i];
                Assert.True(r.X + r.Width <= atlas.Width && r.Y + r.Height <= atlas.Height, $"cell {r.X},{r.Y} inside the {atlas.Width}x{atlas.Height} atlas");
                // Starting past i compares each pair once and no cell with itself: 42 cells make
                // 861 pairs.
                for (var j = i + 1; j < rects.Count; j++)
                {
                    var o = rects[j];
                    // Rectangles overlap only when they do so on both axes. The strict comparisons
                    // let neighbours share an edge: for 64-wide cells at X 0 and 64, 64 < 64 is
                    // false, so they pass.
                    Assert.False(r.X < o.X + o.Width && o.X < r.X + r.Width && r.Y < o.Y + o.Height && o.Y < r.Y + r.Height,
                        $"cells {r.X},{r.Y} and {o.X},{o.Y} overlap");
                }
            }
            // Cell, Cell is the middle of a figure's cell, which is twice as wide.
            Assert.True(AlphaAt(atlas, cells["face_0"], Cell, Cell) == 0, "a figure's cell waits empty for its photograph");
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }
    }

    [Fact]
    public void Recolour_KeepsTheBackgroundTransparent()
    {
        var (atlas, cells, _) = Compose(("gold", new(Apple) { Tint = new Color(1f, 0.8f, 0.3f), Recolour = true }));
        try
        {
            // Read from the atlas's own origin, so this relies on the only picture being placed at
            // its top left.
            var middle = Raylib.GetImageColor(atlas, Cell / 2, Cell / 2);
            Assert.True(AlphaAt(atlas, cells["gold"], 1, 1) == 0, "a recoloured picture keeps its transparent corner");
            Assert.True(middle.A == 255 && middle.R > middle.B, $"the middle should be opaque and golden, was {middle}");
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }
    }

    [Fact]
    public void Disc_FillsBehindTheEmoji_WhichStepsInsideIt()
    {
        var blue = new Color(0.2f, 0.4f, 1f);
        var (atlas, cells, _) = Compose(("plain", new(Apple)), ("disc", new(Apple) { Disc = blue }));
        try
        {
            // Four pixels below the cell's top, on its middle column. The disc's colour in bytes
            // is about 51 red and 255 blue, so the limits of 90 and 200 leave some room.
            var rim = Raylib.GetImageColor(atlas, (int)cells["disc"].X + Cell / 2, (int)cells["disc"].Y + 4);
            Assert.True(rim.A == 255 && rim.B > 200 && rim.R < 90, $"the disc's blue shows at its top edge, was {rim}");
            Assert.True(AlphaAt(atlas, cells["disc"], 1, 1) == 0, "the disc is round: the cell's corner stays clear");
            // The row where the plain apple becomes more than half opaque on its middle column.
            // First throws if the column has no such pixel, so a blank picture fails here.
            var plainTop = Enumerable.Range(0, Cell).First(y => AlphaAt(atlas, cells["plain"], Cell / 2, y) > 128);
            // The same row in the other cell, two pixels further down to be past the soft edge. An
            // emoji drawn at full size over the disc would show its own colour here.
            var apple = Raylib.GetImageColor(atlas, (int)cells["disc"].X + Cell / 2, (int)cells["disc"].Y + plainTop + 2);
            Assert.True(apple.B > 200, $"the apple steps in, so the disc shows where the plain apple begins, was {apple}");
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }
    }

    [Fact]
    public void OverlayPastTheEdge_IsClippedToItsCell()
    {
        // The shifted overlay reaches over the right edge. The second picture's code has no
        // drawing, so its cell should be blank and any alpha in its first column must have come
        // from the neighbour.
        var spill = new PictureRecipe(Apple) { Overlays = [new PictureRecipe(Apple) { X = 0.5f, Scale = 0.8f }] };
        var (atlas, cells, _) = Compose(("spill", spill), ("empty", new("ffff0")));
        try
        {
            var leaked = Enumerable.Range(0, Cell).Count(y => AlphaAt(atlas, cells["empty"], 0, y) != 0);
            Assert.True(leaked == 0, $"{leaked} pixels of the neighbour's overlay leaked into the next cell");
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }
    }

    // A large cell is drawn from the large emoji drawing: scaling up the cell-sized one would blur the edge.
    [Fact]
    public void LargeCell_KeepsTheEmojisEdgeCrisp()
    {
        const int large = 512;
        var composer = new PictureComposer(PictureComposer.DefaultEmojiFolder, large);
        var (atlas, _) = composer.Compose([KeyValuePair.Create("a", (PictureRecipe?)new PictureRecipe(Apple))]);
        try
        {
            // Evaluated left to right in whole numbers: 512 * 6 / 10 is row 307. Grouping 6 / 10
            // first would give row 0.
            var row = Enumerable.Range(0, large).Select(x => Raylib.GetImageColor(atlas, x, large * 6 / 10).A).ToArray();
            // FindIndex gives -1 when the row is blank, which the assertion rejects with first >=
            // 0.
            var first = Array.FindIndex(row, a => a > 0);
            var solid = Array.FindIndex(row, a => a >= 250);
            Assert.True(first >= 0 && solid - first <= 2, $"the apple's left edge should go from clear to solid within 2 px, took {solid - first} (from x {first})");
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }
    }

    [Fact]
    public void ComposeAtlas_KeysPictureRecipesByBareName()
    {
        var library = new PictureLibrary();
        library.Register("Texture/item/item_6", new PictureRecipe(Apple));
        library.Register("Texture/ui/panel", "drawn by the UI, not composed");

        var (atlas, cells) = PictureComposer.ComposeAtlas(library);
        try
        {
            // The key is what follows the last slash, and the entry registered with a text instead
            // of a recipe gets no cell.
            Assert.Equal(["item_6"], cells.Keys);
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }
    }

    [Fact]
    public void TwoPicturesOfOneNameInDifferentFolders_FailTheAtlasBuild()
    {
        var library = new PictureLibrary();
        library.Register("Texture/item/star", new PictureRecipe(Apple));
        library.Register("Texture/ui/star", new PictureRecipe(Apple));

        // Both paths shorten to "star", and one key cannot stand for two cells. The call throws
        // before returning an atlas, so there is none to unload.
        var e = Assert.Throws<InvalidOperationException>(() => PictureComposer.ComposeAtlas(library));

        Assert.True(e.Message.Contains("\"star\"", StringComparison.Ordinal), $"expected the message to name the picture, got '{e.Message}'");
    }

    [Theory]
    [InlineData("ffff0")] // no such picture
    [InlineData("../1f34e")] // not a code: never read as a path
    [InlineData("1F34E")] // codes are lower case file names
    public void UnknownCode_IsReportedAndLeftBlank(string code)
    {
        var (atlas, cells, composer) = Compose(("x", new(code)));
        try
        {
            // An unknown code does not throw: the picture keeps its cell, and the code is listed
            // once, exactly as it was given.
            Assert.Equal([code], composer.MissingCodes);
            Assert.True(AlphaAt(atlas, cells["x"], Cell / 2, Cell / 2) == 0, "a picture without its emoji stays blank");
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }
    }
}
