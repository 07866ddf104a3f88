using System.Numerics;
using ItemShop.Host;
using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// The native window: draws the scene (3D, then UI) into a canvas-shaped target that is letterboxed into
/// the window, feeds mouse and keys to the input routing, and maps minimise, restore and close to the
/// app's background, return and quit.
/// </summary>
internal sealed partial class DesktopWindow : IDisposable
{
    private GameHost _host = null!;
    private readonly Action<string> _warn;
    private readonly bool _verbose;
    private PictureAtlas _atlas = null!;
    private SharpPictures _sharp = null!;
    private TextRenderer _text = null!;
    private WorldRenderer _world = null!;
    private PartShader _partShader = null!;
    private PartGeometryCache _geometry = null!;
    private FigureRenderer _figures = null!;
    private UiRenderer _ui = null!;
    private readonly InputSampler _sampler = new();
    private readonly KeyboardSource _keys = new();
    private readonly GamepadSource _pad = new();
    private readonly IPressCounter _presses;
    private int _framesDrawn;
    private bool _figuresTaken;
    private string? _screenshotError;
    private MouseCursor _cursor = MouseCursor.Default;
    private string _title = "Little Item Shop";
    // Set never: waited on to sleep between polls, with no spin first, as every wait here is milliseconds long.
    private readonly ManualResetEventSlim _never = new(false, spinCount: 0);
    private WindowPlacement? _windowed;

    /// <summary>Opens the window at <paramref name="size"/>, or fitted to the screen it opens on when none is given.</summary>
    public DesktopWindow((int Width, int Height)? size, Action<string> warn, bool verbose)
    {
        _warn = warn;
        _verbose = verbose;
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        AlsaQuiet.Install();
        // Always run: raylib would otherwise stop inside its event poll while minimised, and the game would never
        // hear that it went to the background; the frame loop idles by itself instead.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        var (width, height) = size ?? (WindowFit.Width, WindowFit.Height);
        Raylib.InitWindow(width, height, _title);
        // On a scaled display the window is made that much larger in pixels and the canvas drawn at
        // that size, so text stays sharp (macOS reports points here and scales by itself).
        var dpi = Raylib.GetWindowScaleDPI();
        var scale = dpi.X > 1.01f && !OperatingSystem.IsMacOS() ? dpi.X : 1f;
        if (size == null)
        {
            var monitor = Raylib.GetCurrentMonitor();
            (width, height) = WindowFit.For((int)(Raylib.GetMonitorHeight(monitor) / scale));
            Centre(monitor, (int)(width * scale), (int)(height * scale));
        }
        if (scale > 1 || size == null) Raylib.SetWindowSize((int)(width * scale), (int)(height * scale));
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        // The frame loop paces itself and polls the window's events between frames (WaitForNextFrame).
        Raylib.SetTargetFPS(0);
        unsafe
        {
            _presses = PressCounters.For((nint)Raylib.GetWindowHandle(), verbose ? warn : null);
        }
        Audio = new RaylibAudio(warn);
    }

    public RaylibAudio Audio { get; }

    /// <summary>The window's size in its own units (before any display scaling).</summary>
    public static (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private static void Centre(int monitor, int width, int height)
    {
        var at = Raylib.GetMonitorPosition(monitor);
        var x = (int)at.X + Math.Max(0, (Raylib.GetMonitorWidth(monitor) - width) / 2);
        var y = (int)at.Y + Math.Max(0, (Raylib.GetMonitorHeight(monitor) - height) / 2);
        Raylib.SetWindowPosition(x, y);
    }

    /// <summary>How long the last frame took to build before it was handed to the GPU, in ms.</summary>
    public double LastBuildMs { get; private set; }

    /// <summary>Draws this host's scene, also after a restart builds a new one.</summary>
    public void Attach(GameHost host)
    {
        _host = host;
        Bind(host.Scene);
        host.SceneBuilt += Bind;
        host.ResizeCanvas(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), 96 * Raylib.GetWindowScaleDPI().X);
    }

    /// <summary>
    /// Loads what drawing needs, once: the font, the one texture of pictures and glyphs, and the 3D shader. A
    /// restart builds the same content, so it only gets new renderers, and the old scene's meshes are let go.
    /// </summary>
    private void Bind(Scene scene)
    {
        if (_atlas == null)
        {
            _atlas = StartAtlas(scene);
            _partShader = new PartShader();
            _geometry = new PartGeometryCache();
            _figures = new FigureRenderer(_partShader);
            _sharp = new SharpPictures(scene.Pictures, PictureComposer.DefaultEmojiFolder, PictureComposer.DefaultCellSize, photograph: _figures.Photograph);
            Raylib.SetShapesTexture(_atlas.Texture, _atlas.White);
            _text = new TextRenderer(_atlas.Font);
        }
        _world?.Dispose();
        _geometry.Clear();
        _world = new WorldRenderer(_atlas, _partShader, _geometry);
        _ui = new UiRenderer(_atlas, _text, _sharp);
    }

    public bool ShouldClose => _closeRequested || Raylib.WindowShouldClose();

    // Each poll of the window's events reports a close request only until the next poll, and a frame polls
    // many times (its wait, the end of drawing), so the request is kept here as soon as one poll sees it.
    private bool _closeRequested;

    /// <summary>The close button, Alt+F4 or the session ending: the game quits through its quit save at the next frame.</summary>
    private void NoteCloseRequest()
    {
        if (_closeRequested || !Raylib.WindowShouldClose()) return;
        _closeRequested = true;
        _host.RequestQuit();
    }

    /// <summary>Window pixels per canvas unit, the canvas's size in units and its top-left corner in the window.</summary>
    private (float Scale, Vector2 Size, Vector2 Offset) Fit()
    {
        float w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        var (scale, size) = _host.Scene.Canvas is { } c ? (c.Scale, c.Size) : Canvas.For(w, h);
        return (scale, size, new Vector2((w - size.X * scale) / 2, (h - size.Y * scale) / 2));
    }

    /// <summary>How much attention the window has: in front, behind another window, or minimised.</summary>
    public static WindowActivity Activity =>
        Raylib.IsWindowMinimized() ? WindowActivity.Minimised : Raylib.IsWindowFocused() ? WindowActivity.Focused : WindowActivity.Unfocused;

    /// <summary>Once a frame: the canvas size, the pointer's look, the window's place, and the input of the last poll.</summary>
    public void PollInput()
    {
        Track();
        _host.ResizeCanvas(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), 96 * Raylib.GetWindowScaleDPI().X);
        // The title follows the game's language.
        if (_host.Device.Title != _title)
        {
            _title = _host.Device.Title;
            Raylib.SetWindowTitle(_title);
        }
        var cursor = _host.Scene.Input.HoverAnswers ? MouseCursor.PointingHand : MouseCursor.Default;
        if (cursor != _cursor)
        {
            _cursor = cursor;
            Raylib.SetMouseCursor(cursor);
        }
    }

    /// <summary>
    /// Waits until <paramref name="seconds"/> have passed since <paramref name="since"/> (a stopwatch time
    /// stamp), polling the window's events every couple of milliseconds so no press or release is missed.
    /// </summary>
    /// <param name="poll">Seconds between two looks at the events.</param>
    public void WaitForNextFrame(long since, double seconds, double poll = 0.002)
    {
        while (true)
        {
            var left = seconds - System.Diagnostics.Stopwatch.GetElapsedTime(since).TotalSeconds;
            if (left <= 0) return;
            Sleep(Math.Min(left, poll));
            _presses.BeforePoll();
            Raylib.PollInputEvents();
            ReadInput();
        }
    }

    /// <summary>Waits with the thread asleep: raylib's own wait spins through the last part of every wait.</summary>
    private void Sleep(double seconds) => _never.Wait(TimeSpan.FromSeconds(seconds));

    /// <summary>A minimised window's turn: no frame, no drawing, only a look at the window's events.</summary>
    public void Idle(double seconds)
    {
        Sleep(seconds);
        _presses.BeforePoll();
        Raylib.PollInputEvents();
        _sampler.Forget(_presses.AfterPoll());
        NoteCloseRequest();
        // Strokes and clicks that reach a minimised window are not the player's.
        while (Raylib.GetKeyPressed() != 0) { }
    }

    /// <summary>Hands what the latest poll of the window's events saw to the game's input.</summary>
    private void ReadInput()
    {
        NoteCloseRequest();
        var (scale, size, offset) = Fit();
        var mouse = Raylib.GetMousePosition() * (Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth()));
        var p = new Vector2((mouse.X - offset.X) / scale, size.Y - (mouse.Y - offset.Y) / scale);
        var escapePressed = _keys.Read(_host.Scene.Input, ToggleFullScreen);
        _host.Device.Gamepad = _pad.Read(_host.Scene.Input, Raylib.IsWindowFocused());
        _sampler.Sample(new InputState(p, Raylib.IsCursorOnScreen(), Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.GetMouseWheelMove(), escapePressed, Raylib.IsKeyDown(KeyboardKey.Escape), _presses.AfterPoll()), _host.Scene.Input);
    }

    /// <summary>Draws one frame: the 3D scene into the letterboxed canvas area, then the UI over it.</summary>
    public void Draw(string? screenshotFile = null)
    {
        var (scale, size, offset) = Fit();
        var scene = _host.Scene;
        FitGlyphs(scale);
        // The figures' photographs are slow on a software renderer, so they wait until the first frame is on
        // screen (no face is shown at start-up).
        if (_framesDrawn > 0 && !_figuresTaken)
        {
            _figuresTaken = true;
            var sw = System.Diagnostics.Stopwatch.StartNew();
            _figures.RenderInto(_atlas, scene.Pictures, _warn);
            if (_verbose) Console.Error.WriteLine($"figures photographed in {sw.ElapsedMilliseconds} ms");
            MemoryTrim.Now();
        }
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        var area = new Rectangle(MathF.Round(offset.X), MathF.Round(offset.Y), MathF.Round(size.X * scale), MathF.Round(size.Y * scale));
        var bg = scene.MainCamera?.Background ?? Platform.Color.White;
        // One full-window fill in the canvas colour, then the backdrop where the window is wider or taller.
        Raylib.ClearBackground(WorldRenderer.ToRaylib(bg));
        Backdrop.Draw(area, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), scale);
        if (scene.Canvas != null) _ui.Prepare(scene.Canvas, scale, new Vector2(area.X, area.Y));
        // A screen whose opaque panels hide the whole set (a ledger, the orders) draws no world under them.
        if (scene.MainCamera is { } cam && ViewArea(cam.View, scale, size, offset) is var view && !_ui.Covers(view)) _world.Draw(scene, view);
        _ui.Draw();
        if (screenshotFile != null) _screenshotError = Capture(screenshotFile);
        LastBuildMs = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        _presses.BeforePoll();
        Raylib.EndDrawing();
        // Ending the frame polls the window's events, and the next poll forgets the strokes and wheel turns this one
        // saw: they are taken now.
        ReadInput();
        _framesDrawn++;
        var composing = _atlas.Composing;
        _atlas.TakeComposed(PicturesAFrame);
        // What composing the pictures used is given back once, when the last is in.
        if (composing && !_atlas.Composing) MemoryTrim.Now();
        _sharp.EndFrame();
        Audio.Update();
    }

    /// <summary>The camera's viewport in window pixels (top left), rounded where it meets the canvas's edges.</summary>
    private static Rectangle ViewArea(CameraView view, float scale, Vector2 size, Vector2 offset)
    {
        var left = offset.X + view.Min.X * scale;
        var top = offset.Y + (size.Y - view.Min.Y - view.Size.Y) * scale;
        return new Rectangle(MathF.Round(left), MathF.Round(top), MathF.Round(view.Size.X * scale), MathF.Round(view.Size.Y * scale));
    }

    /// <summary>Saves the whole window of the frame being drawn as PNG; null, or why it could not.</summary>
    private static string? Capture(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var png = EncodePng(image);
            var dir = Path.GetDirectoryName(Path.GetFullPath(file));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // Written by us rather than by raylib, so a failure comes back with the system's reason.
            File.WriteAllBytes(file, png);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot save the screenshot {file} ({e.Message})";
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe byte[] EncodePng(Raylib_cs.Image image)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8) data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        if (data == null || size <= 0) throw new IOException("the picture could not be encoded");
        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }

    /// <summary>Draws a frame and saves its canvas area as PNG; null, or why it could not.</summary>
    public string? SaveScreenshot(string file)
    {
        _screenshotError = null;
        // A first frame asks for the sharp drawings of the large pictures on screen, made before the shot.
        Draw();
        _sharp.Finish();
        Draw(file);
        return _screenshotError;
    }

    /// <summary>
    /// What drawing holds, in bytes: the one texture of pictures and glyphs (and the glyphs' share of it), the
    /// font's own glyph images, and the large pictures drawn sharp.
    /// </summary>
    public unsafe (long Atlas, long Glyphs, long FontImages, long Sharp) DrawingBytes
    {
        get
        {
            var font = _text.Font;
            long images = 0;
            for (var i = 0; i < font.GlyphCount; i++) images += (long)font.Glyphs[i].Image.Width * font.Glyphs[i].Image.Height;
            return (_atlas.Bytes, _atlas.GlyphBytes, images, _sharp.Bytes);
        }
    }

    /// <summary>The one texture's size in texels.</summary>
    public (int Width, int Height) AtlasSize => (_atlas.Texture.Width, _atlas.Texture.Height);

    /// <summary>A frame with nothing in it, at the window's size: the floor under every drawing figure.</summary>
    public void DrawEmpty()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(WorldRenderer.ToRaylib(_host.Scene.MainCamera?.Background ?? Platform.Color.White));
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _never.Dispose();
        Audio.Dispose();
        _sharp?.Dispose();
        _world?.Dispose();
        _figures?.Dispose();
        _geometry?.Dispose();
        _partShader?.Dispose();
        _atlas?.Dispose();
        _presses.Dispose();
        Raylib.CloseWindow();
    }
}
