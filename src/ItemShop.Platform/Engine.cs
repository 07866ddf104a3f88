namespace ItemShop.Platform;

/// <summary>
/// The engine's facilities for the running game, set up by the host before the scene is built
/// (a fresh set per start, so tests and restarts never share them).
/// </summary>
public static class Engine
{
    public static Scene Scene { get; private set; } = new();
    public static WallClock Clock { get; private set; } = WallClock.System();
    public static GameRandom Random { get; private set; } = new();
    public static DeviceInfo Device { get; private set; } = new();
    public static IAudioOutput Audio { get; private set; } = new RecordingAudio();
    public static DebugLog Log { get; private set; } = new(TextWriter.Null, false);
    public static IAdService Ads { get; private set; } = new LocalAdService();
    public static PreferencesStore? PrefsOrNull { get; private set; }
    public static DataFiles? FilesOrNull { get; private set; }

    public static PreferencesStore Prefs => PrefsOrNull ?? throw new InvalidOperationException("No preferences store");
    public static DataFiles Files => FilesOrNull ?? throw new InvalidOperationException("No data folder");

    public static void Install(Scene scene, WallClock clock, GameRandom random, DeviceInfo device, IAudioOutput audio,
        DebugLog log, PreferencesStore prefs, DataFiles files)
    {
        Scene = scene;
        Clock = clock;
        Random = random;
        Device = device;
        Audio = audio;
        Log = log;
        PrefsOrNull = prefs;
        FilesOrNull = files;
    }

    /// <summary>The copies of the saved game, when the host keeps them.</summary>
    public static SaveBackups? BackupsOrNull { get; private set; }

    public static void InstallBackups(SaveBackups backups) => BackupsOrNull = backups;

    /// <summary>What the data folder's lock did about something in its place, until the player is told.</summary>
    public static LockNotice? FolderNotice { get; set; }

    /// <summary>The ad service of this start; the host installs it with the other facilities.</summary>
    public static void InstallAds(IAdService ads) => Ads = ads;
}
