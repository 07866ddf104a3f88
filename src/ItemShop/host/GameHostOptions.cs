namespace ItemShop.Host;

/// <summary>How a game host starts: data folder, clock, seed, language, window metrics.</summary>
public sealed record GameHostOptions
{
    public string DataDir { get; init; } = Platform.DataFiles.DefaultFolder();
    public DateTime? Clock { get; init; }

    /// <summary>Headless hosts run the wall clock with game time even without a start moment.</summary>
    public bool Headless { get; init; } = true;
    public int? Seed { get; init; }

    /// <summary>"ja" or "en": the device language on a first start; null = the OS language.</summary>
    public string? Lang { get; init; }
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;
    public float Dpi { get; init; } = 96;
    public bool Verbose { get; init; }
    public TextWriter? Diagnostics { get; init; }
    public Platform.IAudioOutput? Audio { get; init; }
}
