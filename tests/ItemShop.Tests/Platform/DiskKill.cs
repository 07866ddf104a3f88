using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>
/// Stands for the process being killed just before a step on the disk: that step and every one after it
/// throws, so no clean-up of the stopped code reaches the disk either, as after a real kill.
/// </summary>
internal sealed class DiskKill(int at)
{
    public sealed class KilledException : Exception
    {
        public KilledException() : base("killed") { }

        public KilledException(string message) : base(message) { }

        public KilledException(string message, Exception inner) : base(message, inner) { }
    }

    private int _seen;

    /// <summary>The steps made before the kill, or all of them when the kill never came.</summary>
    public List<DiskCall> Made { get; } = [];

    public bool Happened => _seen > at;

    public void Step(DiskCall call)
    {
        if (_seen++ >= at) throw new KilledException($"killed before {call}");
        Made.Add(call);
    }

    /// <summary>Runs <paramref name="run"/> with a kill before step <paramref name="at"/>; true when it came.</summary>
    public static bool Run(int at, Action run, out List<DiskCall> made)
    {
        var kill = new DiskKill(at);
        made = kill.Made;
        using var watch = DiskSteps.Watch(kill.Step);
        try
        {
            run();
        }
        catch (KilledException)
        {
            return true;
        }
        return kill.Happened;
    }
}
