/*
 * Checks when a routine started on a scene object runs, resumes and ends. The two iterators note
 * the scene's FrameCount in _resumedAtFrame at each step they reach, and the tests drive frames by
 * hand with Tick, then compare the list. Time passes only through the dt given to Tick, so the
 * frame numbers are exact.
 */
using System.Collections;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class RoutineTests
{
    private readonly Scene _scene = new();
    private readonly SceneObject _obj;
    private readonly LifecycleRecorder _owner;
    private readonly List<int> _resumedAtFrame = [];

    public RoutineTests()
    {
        _obj = _scene.CreateRoot("obj");
        _owner = LifecycleRecorder.On(_obj, []);
        // Start has not run yet at this point: tests set OnStart afterwards, and it fires within
        // the first Tick, when FrameCount is 1.
        _scene.FinishBuild();
    }

    private IEnumerator WaitThenMark(float seconds)
    {
        _resumedAtFrame.Add(_scene.FrameCount);
        yield return new WaitForSeconds(seconds);
        _resumedAtFrame.Add(_scene.FrameCount);
    }

    private IEnumerator MarkEachFrame(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _resumedAtFrame.Add(_scene.FrameCount);
            yield return null;
        }
    }

    private void Ticks(int count, float dt)
    {
        for (var i = 0; i < count; i++) _scene.Tick(dt);
    }

    [Theory]
    [InlineData(0.1f, 5, true)]
    [InlineData(0.1f, 5, false)]
    [InlineData(0.25f, 2, true)]
    [InlineData(0.3f, 2, true)]
    [InlineData(1f / 30f, 15, true)]
    [InlineData(1f / 30f, 15, false)]
    public void WaitForHalfASecond_ResumesOnTheFrameThatCompletesIt(float dt, int framesLater, bool startedInStart)
    {
        // Started inside a frame (from Start) or between frames (from outside): either way the wait counts
        // only the frames after the start.
        if (startedInStart) _owner.OnStart = () => _owner.StartRoutine(WaitThenMark(0.5f));
        else
        {
            _scene.Tick(dt);
            _owner.StartRoutine(WaitThenMark(0.5f));
        }
        // Both ways start the routine in frame 1. From Start that frame is still to come, hence
        // the added 1; otherwise the Tick above has already counted it.
        var startFrame = _scene.FrameCount + (startedInStart ? 1 : 0);

        // Stops one frame short of the wait. Starting in Start takes one more Tick, since the
        // first only starts the routine. With dt 0.3 the wait ends after 2 frames (0.6 s); the
        // 1/30 rows end right on the limit, where a rounding loss would cost another frame.
        Ticks(startedInStart ? framesLater : framesLater - 1, dt);
        Assert.True(_resumedAtFrame.Count == 1, $"not resumed before {framesLater} frames of {dt} s");

        _scene.Tick(dt);
        Assert.Equal([startFrame, startFrame + framesLater], _resumedAtFrame);
    }

    [Fact]
    public void YieldNull_ResumesOnEachFollowingFrame()
    {
        _owner.OnStart = () => _owner.StartRoutine(MarkEachFrame(3));

        // Two ticks more than needed show that the loop leaves no further marks once it ends.
        Ticks(5, 0.1f);

        Assert.Equal([1, 2, 3], _resumedAtFrame);
    }

    [Fact]
    public void Routine_RunsToItsFirstYieldAtOnceAndEnds()
    {
        var routine = _owner.StartRoutine(MarkEachFrame(1));
        // The mark at frame 0 shows the first part runs inside StartRoutine itself, before any
        // Tick.
        Assert.Equal([0], _resumedAtFrame);
        Assert.False(routine.Finished, "waiting at its yield");

        _scene.Tick(0.1f);

        Assert.True(routine.Finished, "ran past its last yield");
        Assert.Equal(0, _scene.Routines.Count);
    }

    [Fact]
    public void HideObject_EndsItsRoutinesAndTheSubtrees()
    {
        var child = _obj.AddChild("child");
        var childOwner = LifecycleRecorder.On(child, []);
        var own = _owner.StartRoutine(WaitThenMark(0.2f));
        var childs = childOwner.StartRoutine(WaitThenMark(0.2f));

        _obj.SetActive(false);
        // Shown again, then ticked for 0.5 s, well past the 0.2 s wait, to prove the routines
        // ended and were not merely paused.
        _obj.SetActive(true);
        Ticks(5, 0.1f);

        Assert.True(own.Finished && childs.Finished, "hiding ends the routines of the object and its children");
        Assert.Equal([0, 0], _resumedAtFrame); // both ran to their wait, neither resumed
    }

    [Fact]
    public void StopRoutine_EndsOnlyThatRoutine()
    {
        var stopped = _owner.StartRoutine(WaitThenMark(0.2f));
        var kept = _owner.StartRoutine(WaitThenMark(0.2f));

        _owner.StopRoutine(stopped);
        Ticks(2, 0.1f);

        Assert.True(stopped.Finished, "the stopped one is finished");
        Assert.True(kept.Finished, "the other ran to its end");
        // Two starts at frame 0, then a single resume at frame 2, when 2 × 0.1 s completes the
        // wait of the kept one.
        Assert.Equal([0, 0, 2], _resumedAtFrame);
    }
}
