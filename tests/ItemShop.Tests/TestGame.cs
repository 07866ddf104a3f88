using ItemShop.Host;

namespace ItemShop.Tests;

/// <summary>A headless game on its own temporary data folder, removed afterwards.</summary>
public sealed class TestGame : IDisposable
{
    public static readonly DateTime DefaultStart = new(2026, 12, 23, 10, 0, 0);

    public TestGame(string lang = "en", DateTime? clock = null, int seed = 1, string? dataDir = null)
    {
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "itemshop-test-" + Guid.NewGuid().ToString("N"));
        OwnsDir = dataDir == null;
        Host = new GameHost(new GameHostOptions
        {
            DataDir = DataDir,
            Clock = clock ?? DefaultStart,
            Seed = seed,
            Lang = lang,
            Diagnostics = TextWriter.Null,
        });
        Host.Frame();
    }

    public GameHost Host { get; }
    public string DataDir { get; }
    private bool OwnsDir { get; }

    public void Dispose()
    {
        Host.Dispose();
        if (OwnsDir && Directory.Exists(DataDir)) Directory.Delete(DataDir, recursive: true);
    }
}
