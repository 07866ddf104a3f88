using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Host;

/// <summary>
/// A staged scene whose rounds of work the benchmark times against a target. Tests run the same
/// staging, so a scenario that stops building or stops being what it claims is caught without timing.
/// </summary>
public abstract class BenchScenario
{
    protected BenchScenario(string name, double targetMs, int rounds)
    {
        Name = name;
        TargetMs = targetMs;
        Rounds = rounds;
    }

    /// <summary>Short and unique: the report line and the tests name the scenario by it.</summary>
    public string Name { get; }

    /// <summary>The most one round may take on average.</summary>
    public double TargetMs { get; }

    /// <summary>How many rounds the benchmark times.</summary>
    public int Rounds { get; }

    /// <summary>Real time of untimed rounds first, so the timed ones run the optimised code.</summary>
    public virtual TimeSpan WarmUp => TimeSpan.Zero;

    /// <summary>The parts a round is timed in, when it has any: then they, not the round's outside, give its time.</summary>
    public virtual RoundParts? Parts => null;

    /// <summary>Fresh instances of every scenario, in the order the benchmark runs them.</summary>
    public static IReadOnlyList<BenchScenario> All() =>
    [
        new FullWorkshopScenario(), new FullSaveScenario(), new FullRestoreScenario(), new AbsenceScenario(),
        new FullOrdersScenario(),
        FullLedgerScenario.Sales(), FullLedgerScenario.Crafting(), FullLedgerScenario.Acquisition(), new SalesHistoryScenario(),
    ];

    /// <summary>Sets the scene up on this host, keeping it out of the saved game; false when this build lacks the screen.</summary>
    public abstract bool Stage(GameHost host);

    /// <summary>
    /// The component a scenario works on, found at its path, with the game's saves stopped so that nothing
    /// staged reaches the saved game; null when this build lacks it.
    /// </summary>
    protected static T? Staged<T>(GameHost host, string path) where T : Component
    {
        var found = host.Find(path)?.GetComponent<T>();
        if (found != null) host.StopSaving();
        return found;
    }

    /// <summary>The shop floor shown at its largest, its counters stocked by <paramref name="stock"/> and then laid out.</summary>
    protected static HomeScript? StagedShop(GameHost host, Action stock)
    {
        var home = Staged<HomeScript>(host, "Canvas/home");
        if (home == null) return null;
        host.Manager.home_active();
        HomeScript.extension_lv = 2;
        stock();
        home.ReturnRestart();
        return home;
    }

    /// <summary>One round of the work being measured.</summary>
    public abstract void Round(GameHost host);

    /// <summary>What the timed rounds measured, for the report line.</summary>
    public abstract string Describe();
}
