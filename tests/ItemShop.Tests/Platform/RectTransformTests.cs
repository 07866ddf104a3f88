/*
 * Checks how a RectTransform's anchors, pivot, position, size and scale become a place on the
 * canvas. The cases build small trees with Node, set their properties, then compare LocalRect,
 * CanvasBounds, Contains or the pivot position with numbers worked out by hand. LocalRect is in
 * canvas units before scale or turn is applied, while CanvasBounds includes the scale of the node
 * and its parents. The last test checks the variants that are handed the parent's results instead
 * of finding them.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class RectTransformTests
{
    /// <summary>
    /// xunit makes a new instance of the class for each case, so nodes added by one case are never
    /// on the canvas of another.
    /// </summary>
    private readonly UiFixture _ui = new();

    /// <summary>
    /// Relies on the defaults of a fresh RectTransform: anchors and pivot at the parent's middle
    /// and a size of 100 × 100. Tests that set no layout, such as ParentScale_CarriesItsChildren,
    /// get their numbers from those defaults.
    /// </summary>
    private RectTransform Node(SceneObject? parent = null)
    {
        var o = new SceneObject("node", parent ?? _ui.CanvasObject);
        return o.AddComponent<RectTransform>();
    }

    /// <summary>
    /// Allows an absolute distance of 0.001 unit. Floats between 512 and 1024 are about 0.00006
    /// apart, so a few roundings pass while a visible shift fails.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, string what) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{what}: expected {expected}, got {actual}");

    // Canvas 720 × 1280, y up, origin bottom left.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 310f, 615f, 100f, 50f)] // centred
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 20f, -30f, 100f, 50f, 20f, 1200f, 100f, 50f)] // top left, inset
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10f, 10f, 100f, 50f, 610f, 10f, 100f, 50f)] // bottom right
    [InlineData(0.5f, 1f, 0.5f, 1f, 0.5f, 0.5f, 0f, -100f, 200f, 80f, 260f, 1140f, 200f, 80f)] // top anchor, centre pivot
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, -40f, 100f, 20f, 1170f, 680f, 100f)] // stretched across the top
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 720f, 1280f)] // full stretch
    [InlineData(0.25f, 0f, 0.75f, 0.5f, 0f, 0f, 5f, 5f, 10f, 0f, 185f, 5f, 370f, 640f)] // anchors span a region
    public void Layout_GivesTheRectOfAnchorsPivotPositionAndSize(
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float minX, float minY, float width, float height)
    {
        var rt = Node();
        rt.AnchorMin = new Vector2(aMinX, aMinY);
        rt.AnchorMax = new Vector2(aMaxX, aMaxY);
        rt.Pivot = new Vector2(pivotX, pivotY);
        rt.AnchoredPosition = new Vector2(posX, posY);
        rt.SizeDelta = new Vector2(sizeX, sizeY);

        // The size is the anchor span plus SizeDelta, and the pivot sits at its share of that span
        // plus AnchoredPosition. For the row stretched across the top, the width is 720 - 40 =
        // 680, the pivot is at (360, 1270), and the min corner is (360 - 340, 1270 - 100) = (20,
        // 1170).
        var (min, size) = rt.LocalRect;

        Near(new Vector2(minX, minY), min, "min corner");
        Near(new Vector2(width, height), size, "size");
    }

    [Fact]
    public void Stretch_WithInsets_KeepsThoseMarginsInsideTheParent()
    {
        var parent = Node().Anchor(new Vector2(0.5f, 0.5f));
        parent.SizeDelta = new Vector2(400, 300); // (160, 490) .. (560, 790)
        // Insets count inwards from each parent edge: left 160 + 10 = 170, bottom 490 + 20 = 510,
        // right 560 - 30 = 530, top 790 - 40 = 750.
        var child = Node(parent.Object).Stretch(left: 10, bottom: 20, right: 30, top: 40);

        var (min, max) = child.CanvasBounds();

        Near(new Vector2(170, 510), min, "bottom left");
        Near(new Vector2(530, 750), max, "top right");
    }

    [Fact]
    public void Child_IsLaidOutInsideItsParentsRect()
    {
        // Anchor with one argument moves the pivot to the same point too. The parent therefore
        // covers (100, 200) .. (300, 500), and the child anchored at One hangs inwards from its
        // top-right corner.
        var parent = Node().Anchor(Vector2.Zero);
        parent.AnchoredPosition = new Vector2(100, 200);
        parent.SizeDelta = new Vector2(200, 300);
        var child = Node(parent.Object).Anchor(Vector2.One);
        child.SizeDelta = new Vector2(50, 50);

        Near(new Vector2(250, 450), child.LocalRect.Min, "top-right corner child");
        // The position is that of the pivot, not of the min corner, so it equals the parent's
        // corner (300, 500) although the rect starts at (250, 450).
        Near(new Vector2(300, 500), new Vector2(child.Transform.Position.X, child.Transform.Position.Y), "its pivot on the canvas");
    }

    [Theory]
    [InlineData(0f, 0f, 100f, 100f, 300f, 250f)] // grows up and right from the bottom-left pivot
    [InlineData(0.5f, 0.5f, 50f, 50f, 250f, 200f)] // grows evenly about the centre
    [InlineData(1f, 1f, 0f, 0f, 200f, 150f)] // grows down and left from the top-right pivot
    public void Scale_GrowsTheRectAboutItsPivot(float pivotX, float pivotY, float minX, float minY, float maxX, float maxY)
    {
        var rt = Node().Anchor(Vector2.Zero, new Vector2(pivotX, pivotY));
        rt.SizeDelta = new Vector2(100, 50);
        // Shifting the position by the pivot's share of the size keeps the unscaled rect the same
        // in each row, so the pivot alone explains the different results. With a centre pivot at
        // (150, 125), scale (2, 3) gives half sizes of 100 and 75, hence (50, 50) .. (250, 200).
        rt.AnchoredPosition = new Vector2(100 + 100 * pivotX, 100 + 50 * pivotY); // unscaled rect (100, 100) .. (200, 150)
        rt.Transform.LocalScale = new Vector3(2, 3, 1);

        var (min, max) = rt.CanvasBounds();

        Near(new Vector2(minX, minY), min, "scaled min");
        Near(new Vector2(maxX, maxY), max, "scaled max");
        // One unit either side of the scaled corner shows that the hit test follows the scale too,
        // not just the reported bounds.
        Assert.True(rt.Contains(new Vector2(maxX - 1, maxY - 1)), "a point inside the scaled rect is inside");
        Assert.False(rt.Contains(new Vector2(maxX + 1, maxY + 1)), "a point past it is not");
    }

    [Fact]
    public void ParentScale_CarriesItsChildren()
    {
        var parent = Node(); // centred 100 × 100: (310, 590) .. (410, 690)
        var child = Node(parent.Object).Anchor(Vector2.One, Vector2.One); // 20 × 20 in the parent's top-right corner
        child.SizeDelta = new Vector2(20, 20);
        // Set after the child is laid out: its bounds must follow a later change of the parent.
        // The corner (410, 690) is (50, 50) from the centre (360, 640) and lands at (460, 740).
        parent.Transform.LocalScale = new Vector3(2, 2, 1);

        var (min, max) = child.CanvasBounds();

        Near(new Vector2(420, 700), min, "child min after the parent doubles about its centre");
        Near(new Vector2(460, 740), max, "child max");
    }

    [Fact]
    public void ZeroScale_ContainsNothing()
    {
        var rt = Node();
        // A zero scale gives a matrix without an inverse, so a canvas point cannot be mapped back
        // into the rect; the answer must still be a plain false.
        rt.Transform.LocalScale = Vector3.Zero;

        Assert.False(rt.Contains(UiFixture.Centre), "a rect scaled to nothing cannot be hit");
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 0f)]
    [InlineData(0.5f, 90f)]
    public void SetPosition_UnderAScaledOrTurnedParent_PutsThePivotOnTheCanvasPoint(float parentScale, float parentTurn)
    {
        var parent = Node();
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, 1);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, parentTurn);
        var child = Node(parent.Object);
        var target = new Vector3(500, 300, 0);

        // The setter has to undo the parent's scale and turn. From the parent's pivot (360, 640)
        // the target is (140, -340) away, which under a scale of 2 is only (70, -170) in the
        // parent's own units.
        child.Transform.Position = target;

        Near(new Vector2(target.X, target.Y), new Vector2(child.Transform.Position.X, child.Transform.Position.Y), "pivot");
    }

    [Fact]
    public void WithinParentsOwn_MatchesTheRectAndMatrixFoundAlone()
    {
        // Three deep, each scaled, turned or shifted, under an object with no rect of its own.
        var top = Node();
        top.SizeDelta = new Vector2(400, 300);
        top.Transform.LocalScale = new Vector3(1.5f, 0.8f, 1);
        var middle = Node(top.Object).Stretch(left: 10, bottom: 20, right: 30, top: 5);
        middle.Transform.LocalEulerAngles = new Vector3(0, 0, 12);
        var bare = new SceneObject("bare", middle.Object);
        var leaf = Node(bare).Anchor(new Vector2(1, 0), new Vector2(0.2f, 0.7f));
        leaf.AnchoredPosition = new Vector2(-15, 40);

        // Parents go first, because each call takes the rect or matrix already found for the level
        // above; null means there is no rect above to build on.
        var topRect = top.LocalRectWithin(null);
        var topMatrix = top.CanvasMatrixWithin(topRect, null);
        var middleRect = middle.LocalRectWithin(topRect);
        var middleMatrix = middle.CanvasMatrixWithin(middleRect, topMatrix);
        // The object directly above the leaf has no rect, so null is passed even though the middle
        // node higher up has one. The leaf's own LocalRect and CanvasMatrix must likewise ignore
        // the scale and turn above that gap.
        var leafRect = leaf.LocalRectWithin(null);
        var leafMatrix = leaf.CanvasMatrixWithin(leafRect, null);

        Near(middle.LocalRect.Min, middleRect.Min, "the middle rect's corner from its parent's");
        Near(middle.LocalRect.Size, middleRect.Size, "the middle rect's size from its parent's");
        // Equals on matrices is exact, without the tolerance of Near, so both ways must round
        // alike to the last bit.
        Assert.True(Matrix3x2.Equals(middle.CanvasMatrix, middleMatrix), $"the middle matrix from its parent's: expected {middle.CanvasMatrix}, got {middleMatrix}");
        Assert.True(Matrix3x2.Equals(leaf.CanvasMatrix, leafMatrix), $"a rect under one without a rect stands alone: expected {leaf.CanvasMatrix}, got {leafMatrix}");
        Near(leaf.LocalRect.Min, leafRect.Min, "that rect's corner");
    }
}
