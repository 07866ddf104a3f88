/*
 * Checks tweens that move, turn and scale scene objects over time. Tests start tweens through the
 * scene's TweenRunner, advance the scene in fixed steps with Run, and compare the transform
 * halfway and after the end. Tweens without an Ease are expected to run linearly, so positions can
 * be worked out from the frame count: a move of 10 in one second covers 1.25 a frame. FinishBuild
 * is called in the constructor, so tweens and further objects are added to a scene that is already
 * built.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class TweenTests
{
    // Binary fractions as frame times keep the sums exact, so the checks can be exact too.
    private const float Dt = 0.125f;
    private readonly Scene _scene = new();
    private readonly SceneObject _obj;

    public TweenTests()
    {
        _obj = _scene.CreateRoot("obj");
        _scene.FinishBuild();
    }

    private TweenRunner Tweens => _scene.Tweens;

    /// <summary>
    /// Runs whole frames only: 0.5 gives four and 1 gives eight, and a length between two frames is
    /// rounded up. The small margin stops a rounding error in the sum from adding a frame.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Dt) _scene.Tick(Dt);
    }

    private static void Near(float expected, float actual, string what) =>
        Assert.True(MathF.Abs(expected - actual) < 1e-4f, $"{what}: expected {expected}, got {actual}");

    [Fact]
    public void Delay_NothingMovesBeforeItRunsOut()
    {
        Tweens.MoveTo(_obj, new TweenArgs { X = 10, Time = 1, Delay = 0.5f });

        Run(0.5f);
        Assert.Equal(Vector3.Zero, _obj.Transform.LocalPosition);

        // The delay used up exactly four frames, so this fifth one is the first to count: 0.125 of
        // the way to 10 is 1.25.
        Run(Dt);
        Near(1.25f, _obj.Transform.LocalPosition.X, "one frame after the delay");

        Run(1);
        Assert.Equal(new Vector3(10, 0, 0), _obj.Transform.LocalPosition);
        Assert.False(Tweens.IsTweening(_obj), "finished");
    }

    [Fact]
    public void TweenStartedInsideAFrame_FirstMovesOnTheNextFrame()
    {
        var owner = LifecycleRecorder.On(_obj, []);
        // The callback starts the move while Tick is running, so the runner gains a tween in the
        // middle of a frame.
        owner.OnStart = () => Tweens.MoveTo(_obj, new TweenArgs { X = 10, Time = 1 });

        _scene.Tick(Dt); // the frame in which it was started
        Assert.Equal(0, _obj.Transform.LocalPosition.X);

        // Four frames give exactly 5. Had the starting frame counted as well, x would be 6.25.
        Run(0.5f);
        Assert.Equal(5, _obj.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(LoopType.PingPong, 0.5f, 5f)]
    [InlineData(LoopType.PingPong, 1f, 10f)]
    [InlineData(LoopType.PingPong, 1.5f, 5f)]
    [InlineData(LoopType.PingPong, 2f, 0f)]
    [InlineData(LoopType.PingPong, 3f, 10f)]
    [InlineData(LoopType.Loop, 0.5f, 5f)]
    [InlineData(LoopType.Loop, 1.25f, 2.5f)]
    [InlineData(LoopType.Loop, 2.75f, 7.5f)]
    public void Repeating_GoesOnForEverWhereTheLoopSays(LoopType loop, float seconds, float expectedX)
    {
        // PingPong turns back at the end, so 1.5 s is halfway home at 5 and 2 s is at the start
        // again. Loop jumps back to the start, so 1.25 s is a quarter into the second pass, at
        // 2.5.
        Tweens.MoveTo(_obj, new TweenArgs { X = 10, Time = 1, Loop = loop });

        Run(seconds);

        Assert.Equal(expectedX, _obj.Transform.LocalPosition.X);
        Assert.True(Tweens.IsTweening(_obj), "a repeating tween never ends by itself");
    }

    [Theory]
    [InlineData(true, 10f, 120f)]
    [InlineData(false, -45f, 10f)]
    public void MoveTo_UnderMovedAndScaledParent_TargetsTheChosenSpace(bool local, float expectedLocalX, float expectedWorldX)
    {
        var parent = _scene.CreateRoot("parent");
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = parent.AddChild("child");

        // The parent stands at 100 with scale 2. A local target of 10 lies at world 100 + 2 * 10 =
        // 120; a world target of 10 needs local (10 - 100) / 2 = -45.
        Tweens.MoveTo(child, new TweenArgs { X = 10, Time = 0.5f, IsLocal = local });
        Run(1);

        Near(expectedLocalX, child.Transform.LocalPosition.X, "local x");
        Near(expectedWorldX, child.Transform.Position.X, "world x");
    }

    [Fact]
    public void MoveBy_AddsToWherePositionIsWhenTheDelayEnds()
    {
        _obj.Transform.LocalPosition = new Vector3(1, 2, 3);
        Tweens.MoveBy(_obj, new TweenArgs { Y = 5, Time = 0.5f, Delay = 0.25f });

        Run(Dt);
        // The start is read when the delay ends, so the 5 is added to this 10 and gives 15. A
        // start kept from the call would give 7.
        _obj.Transform.LocalPosition = new Vector3(1, 10, 3); // moved while the tween waits
        Run(1);

        Assert.Equal(new Vector3(1, 15, 3), _obj.Transform.LocalPosition);
    }

    [Fact]
    public void RotateByAndRotateTo_TurnOnlyTheirAxes()
    {
        var other = _scene.CreateRoot("other");
        _obj.Transform.LocalEulerAngles = new Vector3(10, 20, 30);
        other.Transform.LocalEulerAngles = new Vector3(10, 20, 30);

        // The angle is turned by the full amount and not wrapped or shortened: from 30 it passes
        // -70 halfway and ends at -170.
        Tweens.RotateBy(_obj, new TweenArgs { Z = -200, Time = 0.5f });
        Tweens.RotateTo(other, new TweenArgs { Y = 90, Time = 0.5f });
        Run(0.25f);
        Assert.Equal(new Vector3(10, 20, -70), _obj.Transform.LocalEulerAngles);

        Run(0.5f);
        Assert.Equal(new Vector3(10, 20, -170), _obj.Transform.LocalEulerAngles);
        Assert.Equal(new Vector3(10, 90, 30), other.Transform.LocalEulerAngles);
    }

    public static TheoryData<string> Kinds => ["move local", "move world", "move by", "scale", "rotate"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TwoSingleAxisTweensAtOnce_EachMovesOnlyItsAxis(string kind)
    {
        var parent = _scene.CreateRoot("parent");
        parent.Transform.LocalPosition = new Vector3(100, 200, 0);
        var child = parent.AddChild("child");
        // World positions are read relative to the parent, so that every kind can be held against
        // the same target of (10, 10, start.Z).
        Func<Vector3> read = kind switch
        {
            "scale" => () => child.Transform.LocalScale,
            "rotate" => () => child.Transform.LocalEulerAngles,
            "move world" => () => child.Transform.Position - parent.Transform.Position,
            _ => () => child.Transform.LocalPosition,
        };
        var start = read();
        var offset = kind == "move world" ? parent.Transform.Position : Vector3.Zero;
        // Starts one tween of the chosen kind. An axis passed as null must stay untouched by it.
        void Start(float? x, float? y)
        {
            // Adding the offset to a null axis leaves it null, so the axis stays unset instead of
            // becoming a target at the parent's position.
            var args = new TweenArgs { X = x + offset.X, Y = y + offset.Y, Time = 1 };
            switch (kind)
            {
                case "move local": Tweens.MoveTo(child, args with { IsLocal = true }); break;
                case "move world": Tweens.MoveTo(child, args); break;
                // Takes the plain amounts, because a relative move needs no world offset. It ends
                // at 10 only because the child starts at local zero.
                case "move by": Tweens.MoveBy(child, new TweenArgs { X = x, Y = y, Time = 1 }); break;
                case "scale": Tweens.ScaleTo(child, args); break;
                default: Tweens.RotateTo(child, args); break;
            }
        }

        Start(10, null);
        Start(null, 10);
        Run(0.5f);
        // Scale starts at 1, so its halfway value is 5.5, while the other kinds start at 0 and
        // give 5. If one tween wrote the whole vector, it would undo the other's axis.
        var half = start + (new Vector3(10, 10, start.Z) - start) * 0.5f;
        Assert.True(Vector3.Distance(half, read()) < 1e-4f, $"{kind}: expected both axes halfway at {half}, got {read()}");
        Run(1);
        Assert.True(Vector3.Distance(new Vector3(10, 10, start.Z), read()) < 1e-4f,
            $"{kind}: expected both axes at their targets (10, 10, {start.Z}), got {read()}");
    }

    [Fact]
    public void ScaleTo_OneAxis_LeavesTheOthers()
    {
        _obj.Transform.LocalScale = new Vector3(1, 2, 3);
        // A target of 0 is a real target and differs from an axis left unset: y shrinks from 2 to
        // 0 while x and z stay.
        Tweens.ScaleTo(_obj, new TweenArgs { Y = 0, Time = 0.5f });

        Run(0.25f);
        Assert.Equal(new Vector3(1, 1, 3), _obj.Transform.LocalScale);

        Run(0.5f);
        Assert.Equal(new Vector3(1, 0, 3), _obj.Transform.LocalScale);
    }

    [Theory]
    [InlineData(EaseType.EaseOutBack, 2.0876975f)]
    [InlineData(EaseType.EaseOutElastic, 2.015625f)]
    [InlineData(EaseType.Spring, 2.0510158f)]
    public void OvershootingEase_GoesPastTheTargetMidway(EaseType ease, float expectedHalfway)
    {
        // X goes from 1 to 2, so the eased fraction is the value less 1; for EaseOutBack that is
        // 1.0876975 at half time. The end must still be exactly 2.
        Tweens.ScaleTo(_obj, new TweenArgs { X = 2, Time = 1, Ease = ease });

        Run(0.5f);
        Near(expectedHalfway, _obj.Transform.LocalScale.X, $"{ease} halfway from 1 to 2");

        Run(1);
        Assert.Equal(2, _obj.Transform.LocalScale.X);
    }

    [Fact]
    public void StopAll_LeavesTheObjectWhereItStands()
    {
        var other = _scene.CreateRoot("other");
        Tweens.MoveTo(_obj, new TweenArgs { X = 10, Time = 1 });
        Tweens.ScaleTo(_obj, new TweenArgs { X = 3, Time = 1 });
        Tweens.MoveTo(other, new TweenArgs { X = 10, Time = 1 });

        Run(0.5f);
        Tweens.StopAll(_obj);
        Run(1);

        // Four frames take the move to 5 and the scale from 1 to 2. Stopping neither jumps to the
        // target nor goes back to the start, and the other object's tween runs on.
        Assert.Equal((5f, 2f), (_obj.Transform.LocalPosition.X, _obj.Transform.LocalScale.X));
        Assert.False(Tweens.IsTweening(_obj), "no tween left on the stopped object");
        Assert.Equal(10, other.Transform.LocalPosition.X);
    }

    [Fact]
    public void StopAll_FromATweenCallback_StopsTheRestAtOnce()
    {
        // A value tween listed first stops the object's move halfway, in the middle of the tween step.
        Tweens.ValueTo(_obj, 0, 1, v => { if (v >= 0.5f) Tweens.StopAll(_obj); }, new TweenArgs { Time = 1 });
        Tweens.MoveTo(_obj, new TweenArgs { X = 10, Time = 1 });

        Run(1);

        // The value reaches 0.5 in the fourth frame, before the move has its turn there, so the
        // move keeps its three steps of 1.25. A stop that waited for the end of the frame would
        // leave it at 5.
        Assert.Equal(3.75f, _obj.Transform.LocalPosition.X);
    }
}
