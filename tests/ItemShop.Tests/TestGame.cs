using ItemShop.Host;
using ItemShop.Platform;

namespace ItemShop.Tests;

/// <summary>A headless game on its own temporary data folder, removed afterwards.</summary>
public sealed class TestGame : IDisposable
{
    public static readonly DateTime DefaultStart = new(2026, 12, 23, 10, 0, 0);

    public TestGame(string lang = "en", DateTime? clock = null, int seed = 1, string? dataDir = null,
        Func<GameHostOptions, GameHostOptions>? options = null)
    {
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "itemshop-test-" + Guid.NewGuid().ToString("N"));
        OwnsDir = dataDir == null;
        var o = new GameHostOptions
        {
            DataDir = DataDir,
            Clock = clock ?? DefaultStart,
            Seed = seed,
            Lang = lang,
            Diagnostics = TextWriter.Null,
            Ads = new global::ItemShop.Ads.AdSettings(),
        };
        Host = new GameHost(options?.Invoke(o) ?? o);
        Host.Frame();
    }

    /// <summary>A game started on a store that <paramref name="fill"/> wrote beforehand (a hand-made saved game).</summary>
    public static TestGame OnStore(Action<PreferencesStore> fill, string lang = "en", DateTime? clock = null)
    {
        var dir = Path.Combine(Path.GetTempPath(), "itemshop-test-" + Guid.NewGuid().ToString("N"));
        var prefs = new PreferencesStore(dir, diagnostics: TextWriter.Null);
        fill(prefs);
        prefs.Save();
        return new TestGame(lang, clock, dataDir: dir) { OwnsDir = true };
    }

    /// <summary>Runs all five save operations, then quits and starts again on the same data.</summary>
    public void SaveAllAndRestart()
    {
        var m = Host.Manager;
        m.DataSaveManagerScript();
        m.DataSaveHomeScript();
        m.DataSaveAdventurerScript();
        m.DataSaveRoomScript();
        Host.Restart();
    }

    public GameHost Host { get; }
    public string DataDir { get; }
    private bool OwnsDir { get; init; }

    public void Dispose()
    {
        Host.Dispose();
        if (OwnsDir && Directory.Exists(DataDir)) Directory.Delete(DataDir, recursive: true);
    }
}
