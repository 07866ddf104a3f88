using ItemShop.Host;
using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

// The one texture of pictures and glyphs: started with the glyphs the window's scale needs and the pictures still to
// come, and given other glyphs when the scale changes.
internal sealed partial class DesktopWindow
{
    // Pictures the worker composed that go into the atlas after a frame: a few, so no frame waits on them.
    private const int PicturesAFrame = 32;
    private const string IconPicture = "cat";
    private string? _fontPath;
    private float _largestFont;
    private GlyphCache? _glyphCache;

    // The font is read and hashed while the scene is built: only the glyphs' texts and size wait for it.
    private Task<FontFile?>? _fontRead = Task.Run(() => FontLoader.FindFontFile() is { } path ? FontFile.Load(path) : null);

    /// <summary>The data folder, where the rasterised glyphs are kept between starts; none keeps them nowhere.</summary>
    public DataFiles? DataFolder { get; set; }

    /// <summary>
    /// The glyphs are read or rasterised on a worker while the pictures' cells are laid out here; the pictures are
    /// composed on another, those on screen first, and the first frame composes at once any it draws before then.
    /// </summary>
    private PictureAtlas StartAtlas(Scene scene)
    {
        var sw = System.Diagnostics.Stopwatch.StartNew();
        var font = _fontRead?.GetAwaiter().GetResult();
        // Its bytes go once the glyphs are made.
        _fontRead = null;
        _fontPath = font?.Path;
        if (font == null) _warn("font: assets/font is missing; build the project to restore it");
        _largestFont = scene.AllComponents<Text>().Select(t => t.FontSize).DefaultIfEmpty(0).Max();
        var size = FontLoader.SizeFor(_largestFont, Canvas.For(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).Scale);
        _glyphCache = new GlyphCache(DataFolder);
        var said = new List<string>();
        var (cache, texts) = (_glyphCache, GameTexts.All(scene).ToList());
        var glyphs = Task.Run(() => FontLoader.LoadGlyphs(font, texts, said.Add, size, PictureComposer.AtlasWidth, cache));
        var pictures = PictureComposer.AtlasPictures(scene.Pictures);
        var layout = new PictureComposer(PictureComposer.DefaultEmojiFolder).Layout(pictures);
        var shown = new HashSet<string>(StringComparer.Ordinal);
        foreach (var image in scene.AllComponents<Platform.Image>())
            if (image.Picture is { } path && image.Object.ActiveInHierarchy) shown.Add(path[(path.LastIndexOf('/') + 1)..]);
        var recipes = new List<KeyValuePair<string, PictureRecipe>>(pictures.Count);
        foreach (var first in (bool[])[true, false])
            foreach (var (name, recipe) in pictures)
                if (recipe != null && shown.Contains(name) == first) recipes.Add(KeyValuePair.Create(name, recipe));
        var pending = new DeferredPictures(PictureComposer.DefaultEmojiFolder, PictureComposer.DefaultCellSize, recipes);
        // The built-in font is read back from its texture, which only the window's thread can.
        var ready = glyphs.GetAwaiter().GetResult() ?? GlyphSet.Builtin();
        said.ForEach(_warn);
        if (_verbose) Console.Error.WriteLine($"glyphs of {ready.Size} px ready after {sw.ElapsedMilliseconds} ms");
        var atlas = new PictureAtlas((layout.Width, layout.Height), layout.Cells, ready, pending, _warn);
        if (atlas.PlaceNow(IconPicture) is { } icon)
        {
            // The window's icon: the guide cat, from the game's own pictures.
            Raylib.SetWindowIcon(icon);
            Raylib.UnloadImage(icon);
        }
        return atlas;
    }

    /// <summary>Glyphs of the size the window's scale needs, made again when it changes (a window made larger or smaller).</summary>
    private void FitGlyphs(float scale)
    {
        var size = FontLoader.SizeFor(_largestFont, scale);
        if (_fontPath == null || size == _atlas.GlyphSize) return;
        // Read again: the font's bytes are not kept between sizes.
        _atlas.ReplaceGlyphs(FontLoader.LoadGlyphs(FontFile.Load(_fontPath), GameTexts.All(_host.Scene), _warn, size, PictureComposer.AtlasWidth, _glyphCache)
            ?? GlyphSet.Builtin());
        Raylib.SetShapesTexture(_atlas.Texture, _atlas.White);
        _text = new TextRenderer(_atlas.Font);
        _ui = new UiRenderer(_atlas, _text, _sharp) { DrawnTexts = _ui.DrawnTexts };
    }
}
