namespace ItemShop.Host;

/// <summary>The largest saved game (<see cref="PlayedGame"/>), staged in a scratch folder, never the player's.</summary>
public abstract class SavedGameScenario : BenchScenario, IDisposable
{
    private PlayedGame? _game;

    protected SavedGameScenario(string name, double targetMs) : base(name, targetMs, 50)
    {
    }

    /// <summary>The scratch folder that holds the staged saved game.</summary>
    public string Folder => _game?.Folder ?? throw new InvalidOperationException("not staged");

    public override TimeSpan WarmUp => TimeSpan.FromSeconds(0.5);

    public override bool Stage(GameHost host)
    {
        _game = PlayedGame.Save(host);
        return true;
    }

    /// <summary>All five save operations and the store's write to the disk.</summary>
    protected static void SaveAll(GameHost host) => PlayedGame.SaveAll(host);

    /// <summary>The player's store comes back, and nothing of the staged game may be saved into it.</summary>
    public void Dispose()
    {
        _game?.Dispose();
        _game = null;
        GC.SuppressFinalize(this);
    }
}
