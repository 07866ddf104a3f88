namespace ItemShop.Host;

/// <summary>How a game host starts: data folder, clock, seed, language, window metrics.</summary>
public sealed record GameHostOptions
{
    public string DataDir { get; init; } = ItemShop.Platform.DataFiles.DefaultFolder();
    public DateTime? Clock { get; init; }

    /// <summary>Headless hosts run the wall clock with game time even without a start moment.</summary>
    public bool Headless { get; init; } = true;
    public int? Seed { get; init; }

    /// <summary>Frames are paced by the wall clock, as in a window, instead of running as fast as they can.</summary>
    public bool Realtime { get; init; }

    /// <summary>"ja" or "en": the device language on a first start; null = the OS language.</summary>
    public string? Lang { get; init; }
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;
    public float Dpi { get; init; } = 96;
    public bool Verbose { get; init; }
    public TextWriter? Diagnostics { get; init; }
    public ItemShop.Platform.IAudioOutput? Audio { get; init; }

    /// <summary>The ad settings; null reads the build's "ads.json" beside the program, if there is one.</summary>
    public Ads.AdSettings? Ads { get; init; }

    /// <summary>Rewarded videos off, whatever the ad settings say.</summary>
    public bool NoVideos { get; init; }

    /// <summary>The platform the device reports; a phone's makes the banner views (tests of the banner rules).</summary>
    public ItemShop.Platform.DevicePlatform Platform { get; init; } = ItemShop.Platform.DevicePlatform.Desktop;

    /// <summary>What the data folder's lock did about something in its place, told to the player once in the window.</summary>
    public ItemShop.Platform.LockNotice? FolderNotice { get; init; }

    /// <summary>The device model; null keeps the desktop's own.</summary>
    public string? Model { get; init; }
}
