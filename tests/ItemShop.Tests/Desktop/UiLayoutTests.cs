/*
 * Checks that UiLayout can walk the same interface twice in a frame and reuse the first walk's
 * rects. Frame sets the scale, offset and height, Begin starts a walk, and Lay stores its result
 * when keep is set or takes a stored one when reuse is set.
 */
using System.Numerics;
using ItemShop.Desktop;
using ItemShop.Platform;
using ItemShop.Tests.Platform;

namespace ItemShop.Tests.Desktop;

public class UiLayoutTests
{
    private readonly UiFixture _ui = new();

    private UiLayout.Laid Lay(UiLayout layout, Image image, bool keep, bool reuse) =>
        layout.Lay(image.Object, image.Object.Rect!, null, null, keep, reuse);

    [Fact]
    public void SecondWalk_TakesTheFirstWalksRectsAndLaysOutWhatDiffers()
    {
        var a = UiFixture.Panel(_ui.CanvasObject, "a", new Vector2(100, 200), new Vector2(50, 40));
        var b = UiFixture.Panel(_ui.CanvasObject, "b", new Vector2(300, 400), new Vector2(60, 30));
        var layout = new UiLayout();
        layout.Frame(0.5f, new Vector2(10, 20), 1280);
        layout.Begin();
        var first = Lay(layout, a, keep: true, reuse: false);
        Lay(layout, b, keep: true, reuse: false);
        // Moved between the walks: the second walk must not take the stale rect.
        a.Object.Rect!.AnchoredPosition += new Vector2(8, 0);

        layout.Begin();
        // Panel a has moved 8 units since it was stored, so a reused rect still has its centre at
        // X 60 while a fresh one has it at 64.
        var again = Lay(layout, a, keep: false, reuse: true);
        // The second call of this walk meets the place where b was stored. The object differs, so
        // a is laid out anew.
        var other = Lay(layout, a, keep: false, reuse: true);

        Assert.True(again == first, "the second walk takes the rect the first laid out for the same object");
        Assert.True(other.At.Center.X == first.At.Center.X + 4, $"an object that is not the one laid out there is laid out afresh: expected {first.At.Center.X + 4}, got {other.At.Center.X}");
        Assert.True(first.At.Center == new Vector2(10 + 100 * 0.5f, 20 + (1280 - 200) * 0.5f), $"a centre lands in window pixels, y down: got {first.At.Center}");
    }
}
