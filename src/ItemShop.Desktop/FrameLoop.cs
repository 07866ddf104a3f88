using System.Diagnostics;
using ItemShop.Host;

namespace ItemShop.Desktop;

/// <summary>
/// The window's frames, paced by how much attention the window has: 30 a second in front, 10 behind another
/// window, none while minimised, when the game is in the background as an app sent away is. Each frame carries the
/// real time since the last one, so the game's time is the same at every pace.
/// </summary>
internal sealed class FrameLoop(GameHost host, DesktopWindow window, Action<string>? say = null)
{
    private WindowActivity _activity = WindowActivity.Focused;
    private long _frameStart = Stopwatch.GetTimestamp();
    private long _trimmed = Stopwatch.GetTimestamp();

    /// <summary>Frames until the game stops or <paramref name="stop"/> says so.</summary>
    /// <param name="activity">The window's attention; the window's own when none is given (the benchmark sets it).</param>
    public void Run(Func<bool> stop, Func<WindowActivity>? activity = null)
    {
        activity ??= () => DesktopWindow.Activity;
        while (!host.Stopped && !stop()) Step(activity());
    }

    /// <summary>One turn of the loop in the given state: a frame, or a minimised idle.</summary>
    public void Step(WindowActivity activity)
    {
        if (activity != _activity)
        {
            if (activity == WindowActivity.Minimised) Leave();
            else if (_activity == WindowActivity.Minimised) Come();
            say?.Invoke($"window: {activity.ToString().ToLowerInvariant()}");
            _activity = activity;
            if (activity != WindowActivity.Focused) Trim();
        }
        if (Stopwatch.GetElapsedTime(_trimmed) >= MemoryTrim.Every) Trim();
        if (activity == WindowActivity.Minimised)
        {
            window.Idle(FramePacing.FrameSeconds(activity));
            _frameStart = Stopwatch.GetTimestamp();
            return;
        }
        window.PollInput();
        var now = Stopwatch.GetTimestamp();
        var dt = (float)Math.Min(Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds, FramePacing.MaxFrameSeconds);
        _frameStart = now;
        host.Frame(dt);
        window.Draw();
        window.WaitForNextFrame(_frameStart, FramePacing.FrameSeconds(activity), FramePacing.PollSeconds(activity));
    }

    private void Trim()
    {
        MemoryTrim.Now();
        _trimmed = Stopwatch.GetTimestamp();
    }

    private void Leave()
    {
        host.Background();
        window.Audio.Suspend();
    }

    private void Come()
    {
        window.Audio.Resume();
        host.Return();
    }
}
