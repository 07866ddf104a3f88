using System.Diagnostics;

namespace ItemShop.Host;

/// <summary>The whole game read back: the store's file parsed and checked, then the restore sequence run.</summary>
public sealed class FullRestoreScenario : SavedGameScenario
{
    private TimeSpan _read, _restore;
    private int _rounds;

    public FullRestoreScenario() : base("full restore")
    {
    }

    public override void Round(GameHost host)
    {
        var started = Stopwatch.GetTimestamp();
        using (host.UseDataFolder(Folder))
        {
            var read = Stopwatch.GetTimestamp();
            // As at start-up: nothing the restore shows or hides may save.
            host.StopSaving();
            host.Manager.DataLoad();
            _read += Stopwatch.GetElapsedTime(started, read);
            _restore += Stopwatch.GetElapsedTime(read);
        }
        _rounds++;
    }

    public override string Describe() =>
        $"the store's file read ({Mean(_read):0.000} ms) and every key restored with the screens rebuilt ({Mean(_restore):0.000} ms)";

    private double Mean(TimeSpan total) => _rounds == 0 ? 0 : total.TotalMilliseconds / _rounds;
}
