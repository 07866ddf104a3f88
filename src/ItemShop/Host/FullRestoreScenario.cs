namespace ItemShop.Host;

/// <summary>The whole game read back: the store's file parsed and checked, the restore sequence run, the store put back.</summary>
public sealed class FullRestoreScenario : SavedGameScenario
{
    private readonly RoundParts _parts = new("file read", "every key restored with the screens rebuilt", "the store put back");

    public FullRestoreScenario() : base("full restore", 5)
    {
    }

    public override RoundParts Parts => _parts;

    public override void Round(GameHost host)
    {
        _parts.Start();
        var scratch = host.UseDataFolder(Folder);
        _parts.Mark();
        // As at start-up: nothing the restore shows or hides may save.
        host.StopSaving();
        host.Manager.DataLoad();
        _parts.Mark();
        scratch.Dispose();
        _parts.Mark();
    }

    public override string Describe() => _parts.Describe();
}
