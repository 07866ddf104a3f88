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
internal sealed class DesktopWindow : IDisposable
{
    private static readonly Raylib_cs.Color Letterbox = new(92, 60, 40, 255);
    private GameHost _host = null!;
    private readonly Action<string> _warn;
    private PictureAtlas _atlas = null!;
    private TextRenderer _text = null!;
    private WorldRenderer _world = null!;
    private UiRenderer _ui = null!;
    private RenderTexture2D _target;
    private int _targetW, _targetH;
    private bool _minimised;
    private bool _mouseDown;

    public DesktopWindow(int width, int height, Action<string> warn, bool verbose)
    {
        _warn = warn;
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        AlsaQuiet.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "Little Item Shop");
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        Audio = new RaylibAudio(warn);
    }

    public RaylibAudio Audio { get; }

    /// <summary>Draws this host's scene, also after a restart builds a new one.</summary>
    public void Attach(GameHost host)
    {
        _host = host;
        Bind(host.Scene);
        host.SceneBuilt += Bind;
        host.ResizeCanvas(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), 96 * Raylib.GetWindowScaleDPI().X);
    }

    /// <summary>Loads what drawing needs from the built scene: the font and the picture atlas.</summary>
    private void Bind(Scene scene)
    {
        _atlas?.Dispose();
        var (image, cells) = PictureComposer.ComposeAtlas(scene.Pictures);
        _atlas = new PictureAtlas(image, cells);
        Raylib.UnloadImage(image);
        if (_text == null)
        {
            var file = FontLoader.FindFontFile();
            var font = file != null ? FontLoader.Load(file, SceneTexts(scene), _warn) : Raylib.GetFontDefault();
            if (file == null) _warn("font: assets/font is missing; build the project to restore it");
            _text = new TextRenderer(font);
        }
        _world = new WorldRenderer(_atlas);
        _ui = new UiRenderer(_atlas, _text);
    }

    private static IEnumerable<string> SceneTexts(Scene scene) =>
        scene.AllComponents<Text>().Select(t => t.Value)
            .Concat(scene.AllComponents<Core.LocalizedText>().SelectMany(l => new[] { l.ja, l.en }))
            .Concat(Core.ManagerScript.item_data.SelectMany(i => new[] { i.name_en, i.name_jp }))
            .Concat(Core.ManagerScript.group_data.SelectMany(g => new[] { g.name_en, g.name_ja }))
            .Concat(Core.ManagerScript.room_item_data.SelectMany(r => new[] { r.name_en, r.name_jp, r.effect_en, r.effect_jp }));

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>Window pixels per canvas unit and the canvas's top-left corner in the window.</summary>
    public (float Scale, Vector2 Offset) Fit()
    {
        float w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        var scale = MathF.Min(w / Canvas.DesignSize.X, h / Canvas.DesignSize.Y);
        return (scale, new Vector2((w - Canvas.DesignSize.X * scale) / 2, (h - Canvas.DesignSize.Y * scale) / 2));
    }

    /// <summary>Reads the window's events into the game: life cycle, mouse, wheel and the back key.</summary>
    public void PollInput()
    {
        var minimised = Raylib.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            if (minimised) _host.Background();
            else _host.Return();
        }
        var (scale, offset) = Fit();
        var dpi = Raylib.GetWindowScaleDPI();
        var mouse = Raylib.GetMousePosition() * (Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth()));
        var p = new Vector2((mouse.X - offset.X) / scale, Canvas.DesignSize.Y - (mouse.Y - offset.Y) / scale);
        _host.ResizeCanvas(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), 96 * dpi.X);
        var input = _host.Scene.Input;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            _mouseDown = true;
            input.PointerDown(p);
        }
        else if (_mouseDown && Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            input.PointerMove(p);
        }
        if (_mouseDown && Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            _mouseDown = false;
            input.PointerUp(p);
        }
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Wheel(p, wheel);
        if (Raylib.IsKeyReleased(KeyboardKey.Escape)) input.BackKey();
    }

    /// <summary>Draws one frame: scene into the canvas target, target into the window.</summary>
    public void Draw()
    {
        var (scale, offset) = Fit();
        var tw = Math.Max(1, (int)MathF.Round(Canvas.DesignSize.X * scale));
        var th = Math.Max(1, (int)MathF.Round(Canvas.DesignSize.Y * scale));
        if (tw != _targetW || th != _targetH)
        {
            if (_targetW > 0) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(tw, th);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            _targetW = tw;
            _targetH = th;
        }
        DrawCanvas(scale);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Letterbox);
        var src = new Rectangle(0, 0, tw, -th);
        Raylib.DrawTexturePro(_target.Texture, src, new Rectangle(MathF.Round(offset.X), MathF.Round(offset.Y), tw, th), Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndDrawing();
        Audio.Update();
    }

    private void DrawCanvas(float scale)
    {
        var scene = _host.Scene;
        Raylib.BeginTextureMode(_target);
        var bg = scene.MainCamera?.Background ?? Platform.Color.White;
        Raylib.ClearBackground(WorldRenderer.ToRaylib(bg));
        _world.Draw(scene);
        if (scene.Canvas != null) _ui.Draw(scene.Canvas, scale);
        Raylib.EndTextureMode();
    }

    /// <summary>Saves the canvas as it was last drawn, as PNG.</summary>
    public void SaveScreenshot(string file)
    {
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        Audio.Dispose();
        _atlas?.Dispose();
        if (_targetW > 0) Raylib.UnloadRenderTexture(_target);
        Raylib.CloseWindow();
    }
}
