namespace ItemShop.Host;

/// <summary>The whole game read back: the store's file parsed and checked, then the restore sequence run.</summary>
public sealed class FullRestoreScenario : SavedGameScenario
{
    public FullRestoreScenario() : base("full restore")
    {
    }

    public override void Round(GameHost host)
    {
        host.UseDataFolder(Folder);
        // As at start-up: nothing the restore shows or hides may save.
        host.Manager.save_check_flag = false;
        host.Manager.DataLoad();
    }

    public override string Describe() => "the store's file read and every key restored";
}
