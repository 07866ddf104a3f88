using System.Numerics;
using ItemShop.Ads;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Host;

/// <summary>
/// Runs the game: builds the scene on fresh class-wide state, steps frames on one clock, and passes
/// taps and the app's life cycle in. The desktop window and the tests use the same host.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const float FrameTime = 1f / 30f;

    /// <summary>A move of the wall clock this much beyond the frames' time is time away, not a slow frame.</summary>
    public static readonly TimeSpan ClockJump = TimeSpan.FromMinutes(1);

    private readonly GameHostOptions _options;
    private readonly WallClock _clock;
    private readonly GameRandom _random;
    private readonly TextWriter _diagnostics;
    // Set from a signal handler's thread; the quit itself runs on the main thread at the next frame.
    private volatile bool _quitSignalled;
    private readonly ManualResetEventSlim _wake = new(false);
    private long _nextFrameAt;
    // The wall clock at the end of the last frame, and whether the game is in the background.
    private DateTime _lastSeen;
    private bool _inBackground;

    public GameHost(GameHostOptions options)
    {
        _options = options;
        _diagnostics = options.Diagnostics ?? Console.Error;
        _clock = options.Clock is { } start ? WallClock.StartingAt(start)
            : options.Headless ? WallClock.StartingAt(WallClock.System().Now) : WallClock.System();
        _random = new GameRandom(options.Seed);
        Audio = options.Audio ?? new RecordingAudio();
        Engine.FolderNotice = options.FolderNotice;
        Start();
    }

    public Scene Scene { get; private set; } = null!;
    public PreferencesStore Prefs { get; private set; } = null!;
    public DeviceInfo Device { get; private set; } = null!;
    public DebugLog Log { get; private set; } = null!;
    public IAudioOutput Audio { get; }

    /// <summary>The copies of the saved game, kept across restarts (the data folder stays the same).</summary>
    public SaveBackups Backups { get; private set; } = null!;

    /// <summary>The ad service of the current start: a stand-in whose video is the game's own showcase.</summary>
    public LocalAdService Ads { get; private set; } = null!;
    public WallClock Clock => _clock;
    public bool QuitRequested => Device.QuitRequested || _quitSignalled;
    public bool Stopped { get; private set; }
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "the manager of the game this host runs; one runs at a time")]
    public ManagerScript Manager => ManagerScript.Instance ?? throw new InvalidOperationException("No manager");

    /// <summary>Nothing of this start is saved from now on (a staged benchmark game); a restart saves again.</summary>
    public void StopSaving() => Manager.save_check_flag = false;

    /// <summary>Raised after the scene of a start or restart is built (the window re-binds to it).</summary>
    public event Action<Scene>? SceneBuilt;

    /// <summary>After every frame the game ran: a window shows it and hands the game what its events brought.</summary>
    public event Action? FrameEnded;

    private void Start()
    {
        StaticState.ResetAll();
        var files = new DataFiles(_options.DataDir, _diagnostics);
        Backups ??= new SaveBackups(files.Folder, PreferencesStore.DefaultFileName, [Workshop.TrashListScript.file_name], _diagnostics);
        // A restore the game stopped in is finished, or undone, before anything of the save is read.
        Backups.FinishRestore();
        Prefs = new PreferencesStore(files.Folder, diagnostics: _diagnostics, clock: () => _clock.Now);
        var backups = Backups;
        Prefs.Saved += () => backups.KeepDaily(_clock.Now);
        Device = new DeviceInfo
        {
            ScreenWidth = _options.ScreenWidth,
            ScreenHeight = _options.ScreenHeight,
            Dpi = _options.Dpi,
            Platform = _options.Platform,
        };
        // Headless runs record the pages asked for and open none.
        if (_options.Headless) Device.PageOpener = static _ => true;
        if (_options.Lang != null) Device.Language = _options.Lang;
        if (_options.Model != null) Device.Model = _options.Model;
        Log = new DebugLog(_diagnostics, _options.Verbose);
        Scene = new Scene();
        Engine.Install(Scene, _clock, _random, Device, Audio, Log, Prefs, files);
        Engine.InstallBackups(Backups);
        InstallAds();
        Content.SceneBuilder.Build(Scene);
        ResizeCanvas(_options.ScreenWidth, _options.ScreenHeight);
        Scene.FinishBuild();
        // Start-up runs now, so the first tap meets the laid-out screen.
        Scene.RunPendingStarts();
        Stopped = false;
        _inBackground = false;
        _lastSeen = _clock.Now;
        SceneBuilt?.Invoke(Scene);
    }

    private void InstallAds()
    {
        var settings = _options.Ads ?? AdSettings.Load(Path.Combine(AppContext.BaseDirectory, "ads.json"), _diagnostics);
        AdSettings.Current = _options.NoVideos ? settings with { Videos = false } : settings;
        Ads = new LocalAdService();
        var scene = Scene;
        Ads.Video.Player = video => Content.Screens.AdShowcaseBuilder.Play(scene, video);
        Engine.InstallAds(Ads);
    }

    /// <summary>Fits the canvas to the window (portrait letterboxed, or landscape filling it) and records the screen metrics.</summary>
    public void ResizeCanvas(int width, int height, float? dpi = null)
    {
        Device.ScreenWidth = width;
        Device.ScreenHeight = height;
        if (dpi is { } d) Device.Dpi = d;
        Scene.Canvas?.Fit(width, height);
    }

    /// <summary>The canvas's size in units (the design size when there is no canvas).</summary>
    public Vector2 CanvasSize => Scene.Canvas?.Size ?? Canvas.DesignSize;

    /// <summary>One frame of the given length.</summary>
    public void Frame(float dt = FrameTime)
    {
        if (Stopped) return;
        if (_options.Realtime) Pace(dt);
        if (_quitSignalled)
        {
            Quit();
            return;
        }
        _clock.Advance(dt);
        AwayIfTheClockJumped(dt);
        Scene.Tick(dt);
        Ads.Tick(dt);
        Prefs.Tick(dt);
        if (QuitRequested) Quit();
        else if (Backups.PendingRestore is { } backup) RestoreBackup(backup);
        else FrameEnded?.Invoke();
    }

    /// <summary>
    /// The wall clock moved well beyond the frame's time (set by hand, or the process was stopped and went on):
    /// the game is told, so what settles over time away (the sales while the shop floor was not really watched,
    /// today's figures) settles once, as after a restart following that move.
    /// </summary>
    private void AwayIfTheClockJumped(float dt)
    {
        var now = _clock.Now;
        var expected = CalendarTime.AddSeconds(_lastSeen, dt);
        _lastSeen = now;
        if (_inBackground || (now - expected).Duration() < ClockJump) return;
        Log.Diagnostic($"clock: the wall clock moved from {expected:yyyy-MM-dd HH:mm:ss} to {now:yyyy-MM-dd HH:mm:ss} between two frames; that time counts as time away");
        Scene.BroadcastClockJump(expected, now);
    }

    /// <summary>
    /// Goes back to a backup the player chose: this game quits as usual (its save reaches the disk, and is
    /// copied as a before-restore backup by the restore), the backup's files take the save's place, and the
    /// game starts again on them. Nothing of the game that quit can write over the restored save, as it is
    /// gone before the files change. A restore that fails leaves the save as it was and starts on it again.
    /// </summary>
    private void RestoreBackup(string name)
    {
        Quit();
        if (Backups.Restore(name, _clock.Now) is { } problem)
        {
            Backups.LastRestoreProblem = problem;
            _diagnostics.WriteLine("backups: could not restore: " + problem);
        }
        Start();
    }

    /// <summary>
    /// Asks the game to quit as the player would, from any thread (a signal handler): the next frame, or a
    /// paced wait in progress, runs the quit save on the main thread.
    /// </summary>
    public void RequestQuit()
    {
        _quitSignalled = true;
        _wake.Set();
    }

    /// <summary>Waits until this frame's moment on the real clock, so game time keeps pace with the wall.</summary>
    private void Pace(float dt)
    {
        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (_nextFrameAt == 0) _nextFrameAt = now;
        var left = System.Diagnostics.Stopwatch.GetElapsedTime(now, _nextFrameAt);
        if (left > TimeSpan.Zero) _wake.Wait(left);
        var step = (long)(dt * System.Diagnostics.Stopwatch.Frequency);
        // A frame that came late starts the next one from now, rather than racing to catch up.
        _nextFrameAt = Math.Max(_nextFrameAt, System.Diagnostics.Stopwatch.GetTimestamp() - step) + step;
    }

    /// <summary>Runs fixed frames for this much game time.</summary>
    public void Step(float seconds)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        for (var i = 0; i < frames && !Stopped; i++) Frame();
    }

    public SceneObject? Find(string path) => Scene.FindActive(path) ?? Scene.Find(path);

    /// <summary>Taps an object through the real hit-testing; returns an error text, or null when tapped.</summary>
    public string? TryTap(string path)
    {
        var target = Scene.FindActive(path);
        if (target == null)
            return Scene.Find(path) is null ? $"no object at {path}" : $"{path} is hidden";
        if (!TapPoint(target, out var point)) return $"{path} is not on screen";
        var hit = Scene.Input.HitTest(point);
        if (!Receives(target, hit))
        {
            // A 3D figure partly behind another is tapped where it can be seen, as a player would.
            if (SeenPoint(target, point) is not { } seen)
                return $"{path} is covered: the tap reaches {Describe(hit)}";
            point = seen;
        }
        Scene.Input.PointerDown(point);
        Scene.Input.PointerUp(point);
        Frame();
        return null;
    }

    public void Tap(string path)
    {
        var error = TryTap(path);
        if (error != null) throw new InvalidOperationException(error);
    }

    /// <summary>The canvas point at which an object would be tapped.</summary>
    public bool TapPoint(SceneObject target, out Vector2 point) => TapPoints.Centre(Scene, target, out point);

    private bool OnCanvas(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X <= CanvasSize.X && p.Y <= CanvasSize.Y;

    /// <summary>The point nearest to the centre at which a partly covered 3D target still receives the tap.</summary>
    private Vector2? SeenPoint(SceneObject target, Vector2 centre) =>
        target.Rect != null ? null : TapPoints.Seen(Scene, target.GetComponentsInChildren<Collider>(), centre, hit => Receives(target, hit));

    private static bool Receives(SceneObject target, object? hit)
    {
        switch (hit)
        {
            case Graphic g:
                if (g.Object == target || IsAncestor(target, g.Object)) return true;
                var button = InputRouter.ButtonOf(g.Object);
                return button != null && button.Object == target;
            case Collider c:
                return c.Object == target || IsAncestor(target, c.Object);
            default:
                return false;
        }
    }

    private static bool IsAncestor(SceneObject ancestor, SceneObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    private static string Describe(object? hit) => hit switch
    {
        Graphic g => g.Object.Path,
        Collider c => c.Object.Path,
        _ => "nothing",
    };

    /// <summary>The back key (Escape) is released, and one frame runs.</summary>
    public void Back()
    {
        Scene.Input.BackKey();
        Frame();
    }

    /// <summary>A key stroke, as the window passes it on, and the frame that handles it.</summary>
    public void Press(Key key)
    {
        Scene.Input.KeyPress(key);
        Frame();
    }

    public void Background()
    {
        _inBackground = true;
        Scene.BroadcastPause(true);
    }

    /// <summary>Back from the background: the time away settles now, so the next frame does not count it again.</summary>
    public void Return()
    {
        _inBackground = false;
        _lastSeen = _clock.Now;
        Scene.BroadcastPause(false);
    }

    /// <summary>The app quits: quit handlers run and the store is saved before the scene goes.</summary>
    public void Quit()
    {
        if (Stopped) return;
        Scene.BroadcastQuit();
        Prefs.Save();
        Stopped = true;
    }

    /// <summary>
    /// Moves the saved game of this start to another folder (the benchmark's scratch copy), so what is
    /// written from now on never reaches the player's. Disposing the result puts the player's store back;
    /// the next start uses the usual folder in any case.
    /// </summary>
    public IDisposable UseDataFolder(string folder)
    {
        var (prefs, files) = (Prefs, Engine.Files);
        var scratch = new PreferencesStore(folder, diagnostics: _diagnostics);
        Install(scratch, new DataFiles(folder, _diagnostics));
        // After a restart the new start's own store is in place already.
        return new Subscription(() =>
        {
            if (Prefs == scratch) Install(prefs, files);
        });
    }

    private void Install(PreferencesStore prefs, DataFiles files)
    {
        Prefs = prefs;
        Engine.Install(Scene, _clock, _random, Device, Audio, Log, prefs, files);
    }

    /// <summary>Quit, then start again on the same data folder with the same clock.</summary>
    public void Restart()
    {
        Quit();
        Start();
    }

    public void Dispose()
    {
        if (!Stopped) Quit();
        _wake.Dispose();
    }
}
