/*
 * Checks how SharpPictures makes larger drawings of pictures, hands them out and lets them go when
 * they are shown bigger than their atlas cell. The fixture fills a library and supplies fake
 * upload, unload and photograph callbacks, whose records the tests read back. A test asks for a
 * picture with TryGet, closes the frame with EndFrame, and calls Finish where it needs the pending
 * emoji drawings completed before asking again. A null from the fixture's Draw means that the
 * picture still comes from the atlas.
 */
using System.Numerics;
using ItemShop.Desktop;
using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Tests.Desktop;

public class SharpPicturesTests
{
    private const string Jam = "Texture/item/item_23";
    private const string Face = "Texture/character_face/character_face_abel_0";

    /// <summary>Sharp pictures over textures that only record their size, so no window is needed.</summary>
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Ids are handed out in order and not reused, so an id in Unloaded points to one
        /// particular drawing.
        /// </summary>
        private uint _next = 1;

        public Fixture()
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Library.Register(Jam, new PictureRecipe("1f36f") { Badge = "1f34e" });
            // This figure throws when it is shot, which happens inside the photograph callback
            // below and so exercises a failed photograph.
            Library.Register("Texture/face/derrick", new FigurePicture(() => throw new InvalidOperationException("not photographed here")));
            Library.Register(Face, new FigurePicture(() => new FigureShot(new SceneObject("abel"), Vector3.One, Vector3.Zero, 30)));
            for (var i = 0; i < 40; i++) Library.Register($"Texture/item/apple_{i}", new PictureRecipe("1f34e"));
            // The first callback turns an image into a texture with a fresh id and the image's
            // size, the second notes the id let go, and the third notes the size asked for and
            // returns a blank square.
            Sharp = new SharpPictures(Library, PictureComposer.DefaultEmojiFolder, PictureComposer.DefaultCellSize,
                image => new Texture2D { Id = _next++, Width = image.Width, Height = image.Height },
                texture => Unloaded.Add(texture.Id),
                (figure, size) =>
                {
                    // The shot itself is not used, but it must be taken so that a figure that
                    // cannot be shot throws here, before its size is recorded.
                    _ = figure.Shoot();
                    Photographed.Add(size);
                    return Raylib.GenImageColor(size, size, Raylib_cs.Color.Blank);
                });
        }

        public PictureLibrary Library { get; } = new();

        public SharpPictures Sharp { get; }

        public List<uint> Unloaded { get; } = [];

        public List<int> Photographed { get; } = [];

        /// <summary>Draws the picture at that size for a frame, as the renderer would; its drawing, if one is ready.</summary>
        public Texture2D? Draw(string path, float pixels)
        {
            var found = Sharp.TryGet(path, pixels, out var texture, out _);
            Sharp.EndFrame();
            return found ? texture : null;
        }

        public void Dispose() => Sharp.Dispose();
    }

    [Theory]
    [InlineData(90, 0)] // a tile: the atlas's cell is plenty
    [InlineData(96, 0)] // about the cell's size
    [InlineData(128, 128)] // a third larger: its own drawing
    [InlineData(165, 192)] // the make dialog at the default window
    [InlineData(330, 384)] // the same on a screen of twice the pixels
    [InlineData(2000, 512)] // no larger than the large emoji drawings
    public void PictureDrawnLargerThanItsCell_GetsADrawingOfAboutThatSize(float pixels, int expected)
    {
        using var f = new Fixture();

        // The same request is made before and after Finish: the first must give null even where a
        // drawing is due, and the second shows what was made.
        var first = f.Draw(Jam, pixels);
        f.Sharp.Finish();
        var then = f.Draw(Jam, pixels);

        Assert.True(first == null, "the first frame draws from the atlas while the drawing is made");
        Assert.True((then?.Width ?? 0) == expected, $"drawn at {pixels} px: expected a drawing {expected} px wide (0 for the atlas), got {then?.Width ?? 0}");
    }

    [Fact]
    public void Drawing_IsSampledLikeTheAtlasCell_SoThePictureDoesNotShift()
    {
        using var f = new Fixture();
        f.Draw(Jam, 300);
        f.Sharp.Finish();

        Assert.True(f.Sharp.TryGet(Jam, 300, out var texture, out var source), "the drawing is ready");
        // The inset is compared as a share of the width, not in pixels: a drawing twice as wide as
        // the cell must start its source twice as many pixels in.
        var inset = PictureComposer.SampleInset / PictureComposer.DefaultCellSize;
        Assert.True(Math.Abs(source.X / texture.Width - inset) < 1e-4 && Math.Abs(source.Width / texture.Width - (1 - 2 * inset)) < 1e-4,
            $"expected the same share of the picture as an atlas cell shows, got x {source.X} w {source.Width} of {texture.Width}");
    }

    [Fact]
    public void NewSize_KeepsTheOldDrawingOnScreenUntilItIsMade_AndTheUnusedOneIsLetGo()
    {
        using var f = new Fixture();
        f.Draw(Jam, 165);
        f.Sharp.Finish();

        var whileMaking = f.Draw(Jam, 330);
        f.Sharp.Finish();
        var made = f.Draw(Jam, 330);
        // These frames draw the new size only, so the 192 px drawing goes unused long enough to be
        // dropped while the 384 px one stays in use.
        for (var i = 0; i < 100; i++) f.Draw(Jam, 330);

        Assert.True(whileMaking?.Width == 192, $"the 192 px drawing serves while the larger one is made, got {whileMaking?.Width}");
        Assert.True(made?.Width == 384, $"then the 384 px drawing, got {made?.Width}");
        Assert.True(f.Unloaded.Contains(whileMaking!.Value.Id) && !f.Unloaded.Contains(made!.Value.Id),
            "the 192 px drawing, no longer drawn, is let go; the one in use is kept");
    }

    [Fact]
    public void PictureNoLongerDrawn_IsLetGoAfterAFewSeconds()
    {
        using var f = new Fixture();
        f.Draw(Jam, 300);
        f.Sharp.Finish();
        f.Draw(Jam, 300);

        // EndFrame without TryGet is a frame in which nothing was drawn. The drawing must outlast
        // 30 such frames and be gone after 130.
        for (var i = 0; i < 30; i++) f.Sharp.EndFrame();
        var kept = f.Sharp.Bytes;
        for (var i = 0; i < 100; i++) f.Sharp.EndFrame();

        Assert.True(kept > 0, "a drawing not drawn for a second is kept (a dialog shown again)");
        Assert.True(f.Sharp.Bytes == 0 && f.Unloaded.Count == 1, $"after a few idle seconds it is let go, {f.Sharp.Bytes} bytes held");
    }

    [Theory]
    [InlineData(120, 0)] // within the faces' larger cell
    [InlineData(175, 192)] // the order screen's face on a full-HD screen
    public void FigureDrawnLargerThanItsCell_IsPhotographedAgainAtAboutThatSize(float pixels, int expected)
    {
        using var f = new Fixture();
        f.Draw(Face, pixels);
        f.Sharp.EndFrame();

        Assert.True((f.Draw(Face, pixels)?.Width ?? 0) == expected, $"a face drawn at {pixels} px: expected a photograph {expected} px wide (0 for the atlas)");
        // The figure was asked for in two frames, yet the list holds a single size: a photograph
        // is taken once and then reused, and none is taken at 120 px.
        Assert.Equal(expected == 0 ? [] : [expected], f.Photographed);
    }

    [Theory]
    [InlineData("Texture/face/derrick")] // a figure whose photograph fails
    [InlineData("Texture/item/no_such")]
    public void PictureNotComposedFromEmoji_StaysWithTheAtlas(string path)
    {
        using var f = new Fixture();
        f.Draw(path, 400);
        f.Sharp.Finish();

        Assert.True(f.Draw(path, 400) == null, $"{path} is drawn from the atlas");
        f.Sharp.EndFrame();
        Assert.True(f.Draw(path, 400) == null, $"{path} is not tried again and again");
    }

    [Fact]
    public void ManyLargePictures_StayWithinTheBudget()
    {
        using var f = new Fixture();
        // The second round asks again while the first round's drawings are held, so the limit is
        // checked with old and new requests together. At four bytes a pixel a 512 px square takes
        // 1 MiB, so forty would need 40 MiB against the 16 allowed.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 40; i++) f.Sharp.TryGet($"Texture/item/apple_{i}", 512, out _, out _);
            f.Sharp.EndFrame();
            f.Sharp.Finish();
        }

        Assert.True(f.Sharp.Bytes is > 0 and <= 16L * 1024 * 1024, $"40 pictures of 512 px on screen hold {f.Sharp.Bytes} bytes; the rest come from the atlas");
    }
}
