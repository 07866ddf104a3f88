/*
 * Checks which object a tap or a resting pointer reaches when UI and 3D figures share the screen.
 * The constructor adds a camera to the UiFixture scene, Figure places box colliders in front of
 * it, and ScreenOf turns a world point into a pointer position. The tap tests build their figures,
 * call FinishBuild, send a tap through the fixture, which also runs a frame, and read the Taps
 * counters. The hover test moves the pointer once and then only lets frames pass.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class TapTests
{
    private readonly UiFixture _ui = new();
    private readonly Camera _camera;

    public TapTests()
    {
        var camObj = _ui.Scene.CreateRoot("Camera");
        // The camera stands 10 units before the origin and looks along +z, so a smaller z is
        // nearer and the canvas centre looks at the origin.
        camObj.Transform.LocalPosition = new Vector3(0, 0, -10);
        _camera = camObj.AddComponent<Camera>();
        _camera.Forward = Vector3.UnitZ;
        _ui.Scene.MainCamera = _camera;
    }

    private sealed class Tappable : Component, ITapHandler
    {
        public int Taps { get; private set; }
        public void OnTap() => Taps++;
    }

    /// <summary>
    /// The box reaches one unit to each side of the position. With tappable false the figure still
    /// has its collider, but the returned handler is null.
    /// </summary>
    private (SceneObject Obj, Tappable? Handler) Figure(string name, Vector3 at, bool tappable = true)
    {
        var o = _ui.Scene.CreateRoot(name);
        o.Transform.LocalPosition = at;
        o.AddComponent<Collider>().Size = new Vector3(2, 2, 2);
        return (o, tappable ? o.AddComponent<Tappable>() : null);
    }

    private Vector2 ScreenOf(Vector3 world)
    {
        var s = _camera.WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void TapOnAFigure_WithNoUiThere_ReachesItsHandler()
    {
        var (_, handler) = Figure("customer", new Vector3(3, -2, 5));
        _ui.Scene.FinishBuild();

        _ui.Tap(ScreenOf(new Vector3(3, -2, 5)));

        Assert.Equal(1, handler!.Taps);
    }

    [Fact]
    public void UiOverTheFigure_TakesTheTap()
    {
        var (_, handler) = Figure("customer", Vector3.Zero);
        var button = _ui.Button("panel", UiFixture.Centre, new Vector2(200, 200));
        _ui.Scene.FinishBuild();

        _ui.Tap(UiFixture.Centre);

        Assert.Equal((0, 1), (handler!.Taps, button.ClickCount));
    }

    [Fact]
    public void TwoFiguresOnTheRay_TheNearerTappableOneGetsIt()
    {
        Figure("wall", new Vector3(0, 0, -3), tappable: false); // nearest, but wants no taps
        var (_, near) = Figure("near", Vector3.Zero);
        var (_, far) = Figure("far", new Vector3(0, 0, 6));
        _ui.Scene.FinishBuild();

        // The ray meets the three boxes at z -4, -1 and 5. The wall has no tap handler and is
        // passed over, so the next one behind it wins.
        _ui.Tap(UiFixture.Centre);

        Assert.Equal((1, 0), (near!.Taps, far!.Taps));
    }

    [Fact]
    public void HiddenFigure_IsNotHit()
    {
        var (obj, handler) = Figure("near", Vector3.Zero);
        var (_, far) = Figure("far", new Vector3(0, 0, 6));
        _ui.Scene.FinishBuild();
        // Hidden only after the build, so its collider was already part of the scene; the ray must
        // still go on to the far figure.
        obj.SetActive(false);

        _ui.Tap(UiFixture.Centre);

        Assert.Equal((0, 1), (handler!.Taps, far!.Taps));
    }

    [Fact]
    public void ReleaseOffTheFigure_IsNoTap()
    {
        var (_, handler) = Figure("customer", Vector3.Zero);
        _ui.Scene.FinishBuild();

        // The press lands on the figure but the release on an empty spot, which the null hit test
        // below confirms.
        _ui.Tap(UiFixture.Centre, new Vector2(40, 40));

        Assert.Equal(0, handler!.Taps);
        Assert.Null(_ui.Input.HitTest(new Vector2(40, 40)));
    }

    [Theory]
    [InlineData("a figure comes")]
    [InlineData("a figure goes")]
    [InlineData("a figure starts taking taps")]
    [InlineData("a figure moves in")]
    [InlineData("a figure gains its collider")]
    public void RestingPointer_HoversWhatChangedUnderItOnTheNextFrame(string change)
    {
        var (obj, _) = Figure("customer", change == "a figure moves in" ? new Vector3(8, 0, 0) : Vector3.Zero,
            tappable: change != "a figure starts taking taps");
        // In these two cases the first figure must not lie under the pointer, or the hover before
        // the change would already find it.
        if (change is "a figure comes" or "a figure gains its collider") obj.SetActive(false);
        // Takes taps but has no collider, so the ray cannot find it until the switch below adds
        // one.
        var bare = _ui.Scene.CreateRoot("bare");
        bare.AddComponent<Tappable>();
        _ui.Scene.FinishBuild();
        _ui.Input.PointerMove(UiFixture.Centre);
        _ui.Scene.Tick(0.1f);
        var before = _ui.Input.HoverTarget;

        switch (change)
        {
            case "a figure comes": Figure("newcomer", Vector3.Zero); break;
            case "a figure goes": _ui.Scene.DestroyNow(obj); break;
            case "a figure starts taking taps": obj.AddComponent<Tappable>(); break;
            case "a figure gains its collider": bare.AddComponent<Collider>().Size = new Vector3(2, 2, 2); break;
            default: obj.Transform.LocalPosition = Vector3.Zero; break;
        }
        // The pointer has not moved since the first frame, so the hover must be worked out again
        // from the scene as it is now.
        _ui.Scene.Tick(0.1f);

        // Only the figure that goes is hovered first and gone after; the other cases turn from
        // nothing to something.
        var expected = change == "a figure goes";
        Assert.True((before != null) == expected, $"{change}: hovered before only when it was there to go");
        Assert.True((_ui.Input.HoverTarget != null) == !expected, $"{change}: the next frame hovers what is under the pointer now");
    }
}
