/*
 * Checks when two colliders count as touching and who is told about it. The constructor puts
 * objects a and b 5 units apart, makes only a's collider a trigger and gives both a Contacts
 * component that lists the colliders it is told of. A test changes a position, shape or flag and
 * then runs a frame, because contacts are found during Tick, and compares the lists. The lists are
 * never cleared, so later counts include earlier touches.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class TriggerTests
{
    private readonly Scene _scene = new();
    private readonly SceneObject _a;
    private readonly SceneObject _b;
    private readonly Collider _colA;
    private readonly Collider _colB;
    private readonly Contacts _hitsA;
    private readonly Contacts _hitsB;

    public TriggerTests()
    {
        _a = _scene.CreateRoot("a");
        _b = _scene.CreateRoot("b");
        _colA = _a.AddComponent<Collider>();
        _colB = _b.AddComponent<Collider>();
        _colA.IsTrigger = true;
        _hitsA = _a.AddComponent<Contacts>();
        _hitsB = _b.AddComponent<Contacts>();
        _b.Transform.LocalPosition = new Vector3(5, 0, 0);
        _scene.FinishBuild();
    }

    private sealed class Contacts : Component
    {
        public List<Collider> Others { get; } = [];
        public override void OnTriggerEnter(Collider other) => Others.Add(other);
    }

    /// <summary>
    /// Sets b's local x and runs one frame, so each call is one chance for a contact to begin or
    /// end.
    /// </summary>
    private void MoveB(float x)
    {
        _b.Transform.LocalPosition = new Vector3(x, 0, 0);
        _scene.Tick(0.1f);
    }

    [Fact]
    public void Contact_RaisesEnterOnBothOncePerTouch()
    {
        MoveB(0.5f);
        Assert.Equal([_colB], _hitsA.Others);
        Assert.Equal([_colA], _hitsB.Others);

        MoveB(0.4f);
        MoveB(0.3f);
        Assert.True(_hitsA.Others.Count == 1 && _hitsB.Others.Count == 1, "staying in contact raises nothing more");

        // At 5 the two are apart, which ends the touch; coming back to 0.5 is then a new one and
        // raises a second enter.
        MoveB(5);
        MoveB(0.5f);
        Assert.Equal(2, _hitsA.Others.Count);
        Assert.Equal(2, _hitsB.Others.Count);
    }

    /// <summary>
    /// The diagonal cases tell real shapes from bounding boxes. Two spheres at (0.7, 0.7) are 0.99
    /// apart, under the summed radii of 1. A box corner seen from a sphere at (0.85, 0.85) is 0.35
    /// off on both axes, or 0.495, just within the radius of 0.5; at (0.9, 0.9) it is 0.57 and
    /// misses.
    /// </summary>
    [Theory]
    [InlineData(ColliderShape.Sphere, ColliderShape.Sphere, 0.95f, 0f, true)]
    [InlineData(ColliderShape.Sphere, ColliderShape.Sphere, 1.05f, 0f, false)]
    [InlineData(ColliderShape.Sphere, ColliderShape.Sphere, 0.7f, 0.7f, true)]
    [InlineData(ColliderShape.Sphere, ColliderShape.Box, 0.95f, 0f, true)]
    [InlineData(ColliderShape.Box, ColliderShape.Sphere, 1.05f, 0f, false)]
    [InlineData(ColliderShape.Sphere, ColliderShape.Box, 0.85f, 0.85f, true)]
    [InlineData(ColliderShape.Box, ColliderShape.Sphere, 0.9f, 0.9f, false)] // inside the corner's box, clear of the sphere
    [InlineData(ColliderShape.Box, ColliderShape.Box, 0.95f, 0.95f, true)]
    [InlineData(ColliderShape.Box, ColliderShape.Box, 1.05f, 0.5f, false)]
    public void Shapes_TouchWhereTheirGeometrySays(ColliderShape shapeA, ColliderShape shapeB, float x, float y, bool touch)
    {
        // Unit box (half size 0.5) and spheres of radius 0.5.
        _colA.Shape = shapeA;
        _colB.Shape = shapeB;
        _b.Transform.LocalPosition = new Vector3(x, y, 0);

        _scene.Tick(0.1f);

        Assert.True(touch == (_hitsA.Others.Count == 1), $"{shapeA} and {shapeB} at ({x}, {y}): touching = {touch}");
    }

    [Fact]
    public void Contact_FollowsScaleAndColliderCentre()
    {
        _colA.Shape = ColliderShape.Sphere;
        _a.Transform.LocalScale = new Vector3(4, 4, 4); // radius 2
        // The box's near face is at 2.4 - 0.5 = 1.9, inside the radius of 2.
        MoveB(2.4f);
        Assert.Single(_hitsA.Others);

        _colB.Center = new Vector3(10, 0, 0);
        MoveB(2.4f); // the box now sits at 12.4: apart
        // With the centre offset the box sits at -2.4 and touches from the other side. The step
        // apart before it is needed, since a lasting contact would raise no second enter.
        MoveB(-12.4f);
        Assert.Equal(2, _hitsA.Others.Count);
    }

    [Fact]
    public void NeitherATrigger_RaisesNothing()
    {
        _colA.IsTrigger = false;

        MoveB(0.5f);

        Assert.Empty(_hitsA.Others);
        Assert.Empty(_hitsB.Others);
    }

    [Fact]
    public void HiddenObject_DoesNotTouchUntilShown()
    {
        _b.SetActive(false);
        MoveB(0.5f);
        MoveB(0.4f);
        Assert.Empty(_hitsA.Others);
        Assert.Empty(_hitsB.Others);

        // Being shown counts as a fresh contact although b has not moved since the last frame.
        _b.SetActive(true);
        MoveB(0.4f);
        Assert.Single(_hitsA.Others);
        Assert.Single(_hitsB.Others);
    }

    [Fact]
    public void ColliderOfInstantiatedObject_TakesPartAtOnce()
    {
        _scene.RegisterTemplate("Other/ball", () =>
        {
            var o = new SceneObject("ball");
            o.AddComponent<Collider>().Shape = ColliderShape.Sphere;
            return o;
        });

        var ball = _scene.Instantiate("Other/ball", _b);
        // The parent b stands at x 5, so the ball lands on a at x 0 while b itself stays clear;
        // a's list can then hold only the ball's collider.
        ball.Transform.LocalPosition = new Vector3(-5, 0, 0);
        _scene.Tick(0.1f);

        Assert.Equal([ball.GetRequired<Collider>()], _hitsA.Others);
    }
}
