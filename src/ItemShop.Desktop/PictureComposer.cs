using System.Text.RegularExpressions;
using ItemShop.Platform;
using Raylib_cs;
using PictureColor = ItemShop.Platform.Color;
using RayColor = Raylib_cs.Color;
using RayImage = Raylib_cs.Image;

namespace ItemShop.Desktop;

/// <summary>
/// Composes emoji pictures into one atlas image on the CPU (no window needed), so a screen full of
/// item pictures draws from a single texture. Cells have transparent backgrounds; the UI draws the
/// tile behind them.
/// </summary>
public sealed partial class PictureComposer
{
    // A 96-texel cell is larger than any picture drawn in a window of the game's own size; a picture drawn
    // larger gets a drawing of its own (SharpPictures). Photographed figures (the customers' faces) have no
    // such drawing, so they keep larger cells, in a band of their own below the others.
    public const int DefaultCellSize = 96;
    public const int FigureCellSize = 128;

    /// <summary>The atlas's width in texels: the rows of cells, and of the font's glyphs beside them, fill it.</summary>
    public const int AtlasWidth = 2048;

    /// <summary>Pixels a cell of the default size is sampled inside its edge: the smaller mip levels blend in the neighbours' edges.</summary>
    public const float SampleInset = 4;

    // An emoji drawing is a few kB even at its largest size.
    private const long MaxSourceBytes = 4 * 1024 * 1024;
    private const float BadgeScale = 0.44f;
    private const float BadgeOffset = 0.3f;
    private const float GreyLift = 0.3f;
    private const float GlowInset = 0.84f;
    private const float DiscInset = 0.7f;
    private static readonly PictureColor BadgeDisc = new(1f, 0.97f, 0.9f, 0.92f);

    private readonly string _emojiFolder;
    private int[]? _sourceSizes;
    private readonly Dictionary<(string Code, int Size), RayImage?> _sources = [];
    private readonly Dictionary<(PictureColor Color, int Size, bool Filled), RayImage> _rings = [];
    private readonly Dictionary<(PictureColor Color, int Size), RayImage> _glows = [];
    private readonly Dictionary<Look, RayImage> _prepared = [];
    private readonly SortedSet<string> _missing = new(StringComparer.Ordinal);

    /// <param name="emojiFolder">Folder of the emoji PNGs: a folder for each pixel size drawn ("128"), one PNG a code in each ("1f34e.png").</param>
    /// <param name="cellSize">Width and height of one atlas cell in pixels.</param>
    /// <param name="figureCellSize">Width and height of a cell kept empty for a figure's photograph.</param>
    public PictureComposer(string emojiFolder, int cellSize = DefaultCellSize, int figureCellSize = FigureCellSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cellSize, 16);
        ArgumentOutOfRangeException.ThrowIfLessThan(figureCellSize, 16);
        _emojiFolder = emojiFolder;
        CellSize = cellSize;
        FigureCell = figureCellSize;
    }

    /// <summary>The emoji folder the game ships: "assets/emoji" beside the executable.</summary>
    public static string DefaultEmojiFolder => Path.Combine(AppContext.BaseDirectory, "assets", "emoji");

    public int CellSize { get; }

    public int FigureCell { get; }

    /// <summary>Codes that had no readable image in the last composition; their layers were left out.</summary>
    public IReadOnlyCollection<string> MissingCodes => _missing;

    /// <summary>
    /// Composes every emoji picture registered in the library from the shipped emoji folder, each
    /// cell keyed by the picture's bare name ("Texture/item/item_23" becomes "item_23"). Missing emoji
    /// are told once through <paramref name="warn"/> and leave their layers out.
    /// </summary>
    public static (RayImage Atlas, Dictionary<string, Rectangle> Cells) ComposeAtlas(PictureLibrary library, Action<string>? warn = null)
    {
        var pictures = AtlasPictures(library);
        var composer = new PictureComposer(DefaultEmojiFolder);
        var result = composer.Compose(pictures);
        if (composer.MissingCodes.Count > 0)
        {
            warn?.Invoke($"pictures: {composer.MissingCodes.Count} emoji missing from {DefaultEmojiFolder} "
                + $"({string.Join(", ", composer.MissingCodes.Take(6))}); build the project to restore them");
        }

        return result;
    }

    /// <summary>
    /// The library's pictures that have an atlas cell, by bare name in name order: the emoji pictures with their
    /// recipe, the figures with none (they are photographed into their cell on the window's thread).
    /// </summary>
    public static List<KeyValuePair<string, PictureRecipe?>> AtlasPictures(PictureLibrary library)
    {
        ArgumentNullException.ThrowIfNull(library);
        var pictures = new List<KeyValuePair<string, PictureRecipe?>>();
        foreach (var (path, picture) in library.All)
            if (picture is PictureRecipe or FigurePicture) pictures.Add(KeyValuePair.Create(path[(path.LastIndexOf('/') + 1)..], picture as PictureRecipe));
        pictures.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));
        return pictures;
    }

    /// <summary>
    /// Draws every picture into its own cell, in the given order, in rows as wide as the font's glyphs; a null
    /// picture (a figure, photographed later) gets an empty cell of <see cref="FigureCell"/> in a band below.
    /// The caller owns the returned image (unload it once it is a texture).
    /// </summary>
    public (RayImage Atlas, Dictionary<string, Rectangle> Cells) Compose(IEnumerable<KeyValuePair<string, PictureRecipe?>> pictures)
    {
        var list = pictures?.ToList() ?? throw new ArgumentNullException(nameof(pictures));
        var (width, height, cells) = Layout(list);
        _missing.Clear();
        var atlas = Raylib.GenImageColor(width, height, RayColor.Blank);
        try
        {
            foreach (var (name, picture) in list)
                if (picture != null) Draw(atlas, cells[name], picture);
        }
        finally
        {
            ReleaseCaches();
        }

        return (atlas, cells);
    }

    /// <summary>
    /// Where each picture's cell lies, in the given order, without drawing any: rows as wide as the font's glyphs,
    /// the figures' larger cells in a band below. The atlas's size comes with them.
    /// </summary>
    public (int Width, int Height, Dictionary<string, Rectangle> Cells) Layout(IEnumerable<KeyValuePair<string, PictureRecipe?>> pictures)
    {
        ArgumentNullException.ThrowIfNull(pictures);
        // Plain loops: this runs before the first frame, where each query over these pairs is compiled anew.
        var (drawn, figures) = (new List<string>(), new List<string>());
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (name, picture) in pictures)
        {
            // Cells are found by name: a second picture of one name would leave the first unreachable.
            if (!names.Add(name)) throw new InvalidOperationException($"pictures: two pictures are named \"{name}\"");
            (picture != null ? drawn : figures).Add(name);
        }
        var (columns, figureColumns) = (Math.Max(1, AtlasWidth / CellSize), Math.Max(1, AtlasWidth / FigureCell));
        var rows = (drawn.Count + columns - 1) / columns;
        var figureRows = (figures.Count + figureColumns - 1) / figureColumns;
        var width = Math.Max(Math.Min(drawn.Count, columns) * CellSize, Math.Min(figures.Count, figureColumns) * FigureCell);
        var cells = new Dictionary<string, Rectangle>(names.Count, StringComparer.Ordinal);
        for (var i = 0; i < drawn.Count; i++)
            cells[drawn[i]] = new Rectangle(i % columns * CellSize, i / columns * CellSize, CellSize, CellSize);
        for (var i = 0; i < figures.Count; i++)
            cells[figures[i]] = new Rectangle(i % figureColumns * FigureCell, rows * CellSize + i / figureColumns * FigureCell, FigureCell, FigureCell);
        return (Math.Max(width, CellSize), Math.Max(rows * CellSize + figureRows * FigureCell, CellSize), cells);
    }

    /// <summary>
    /// One picture drawn alone into an image of one cell (the caller owns it). The emoji it read stay at hand for
    /// the next picture until <see cref="ReleaseCaches"/>.
    /// </summary>
    public RayImage ComposeCell(PictureRecipe picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var image = Raylib.GenImageColor(CellSize, CellSize, RayColor.Blank);
        Draw(image, new Rectangle(0, 0, CellSize, CellSize), picture);
        return image;
    }

    private void Draw(RayImage atlas, Rectangle rect, PictureRecipe picture)
    {
        var cell = new Cell((int)rect.X, (int)rect.Y, CellSize);
        var half = CellSize / 2f;
        DrawPicture(atlas, cell, picture, cell.X + half + picture.X * CellSize, cell.Y + half + picture.Y * CellSize, CellSize * picture.Scale);
    }

    private void DrawPicture(RayImage atlas, Cell cell, PictureRecipe picture, float centreX, float centreY, float size)
    {
        var pixels = Math.Max(1, (int)MathF.Round(size));
        if (picture.Glow is { } glow)
        {
            Blend(atlas, cell, Glow(glow, pixels), centreX, centreY);
        }

        if (picture.Disc is { } disc)
        {
            Blend(atlas, cell, Ring(disc, pixels, filled: true), centreX, centreY);
        }

        if (picture.Ring is { } ring)
        {
            Blend(atlas, cell, Ring(ring, pixels, filled: false), centreX, centreY);
        }

        // A glowing picture's emoji steps in a little, so the glow shows around it; on a disc, further.
        var inset = picture.Disc is not null ? DiscInset : picture.Glow is not null ? GlowInset : 1f;
        DrawEmoji(atlas, cell, picture, centreX, centreY, size * inset);
        foreach (var overlay in picture.Overlays)
        {
            DrawPicture(atlas, cell, overlay, centreX + overlay.X * size, centreY + overlay.Y * size, size * overlay.Scale);
        }

        if (picture.Badge is { } badge)
        {
            // A small cream disc keeps the badge readable over a busy picture.
            var x = centreX + size * BadgeOffset;
            var y = centreY + size * BadgeOffset;
            var badgeSize = size * BadgeScale;
            Blend(atlas, cell, Ring(BadgeDisc, Math.Max(1, (int)MathF.Round(badgeSize)), filled: true), x, y);
            DrawEmoji(atlas, cell, new PictureRecipe(badge), x, y, badgeSize * 0.82f);
        }
    }

    private void DrawEmoji(RayImage atlas, Cell cell, PictureRecipe picture, float centreX, float centreY, float size)
    {
        if (Prepared(picture, Math.Max(1, (int)MathF.Round(size))) is { } image)
        {
            Blend(atlas, cell, image, centreX, centreY);
        }
    }

    // Badges and shared bases recur at the same size, so each look is made once.
    private RayImage? Prepared(PictureRecipe picture, int size)
    {
        var key = new Look(picture.Code, picture.Recolour, picture.Tint, picture.FlipX, picture.Rotation % 360, size);
        if (_prepared.TryGetValue(key, out var cached))
        {
            return cached;
        }

        if (Source(picture.Code, size) is not { } source)
        {
            return null;
        }

        var image = Raylib.ImageCopy(source);
        if (key.Recolour)
        {
            Grey(image);
        }

        if (key.Tint is { } tint)
        {
            Raylib.ImageColorTint(ref image, ToRay(tint));
        }

        if (key.FlipX)
        {
            Raylib.ImageFlipHorizontal(ref image);
        }

        // Turning grows the canvas; the emoji itself keeps its size.
        var grow = 1f;
        if (key.Rotation != 0)
        {
            var before = image.Width;
            Raylib.ImageRotate(ref image, key.Rotation);
            grow = (float)image.Width / before;
        }

        var width = Math.Max(1, (int)MathF.Round(size * grow));
        var height = Math.Max(1, (int)MathF.Round(size * grow * image.Height / image.Width));
        Raylib.ImageResize(ref image, width, height);
        _prepared[key] = image;
        return image;
    }

    // The smallest drawing of the emoji at least as large as the look, so it is only ever scaled down.
    private RayImage? Source(string code, int size)
    {
        var sizes = _sourceSizes ??= SourceSizes(_emojiFolder);
        var drawn = sizes.Length == 0 ? 0 : sizes.FirstOrDefault(s => s >= size, sizes[^1]);
        if (_sources.TryGetValue((code, drawn), out var cached))
        {
            return cached;
        }

        RayImage? loaded = null;
        var path = Path.Combine(_emojiFolder, drawn.ToString(System.Globalization.CultureInfo.InvariantCulture), code + ".png");
        if (drawn > 0 && CodePattern().IsMatch(code) && DataFiles.ReadFile(path, MaxSourceBytes).Bytes is { } png)
        {
            var image = Raylib.LoadImageFromMemory(".png", png);
            if (Raylib.IsImageValid(image))
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                loaded = image;
            }
        }

        if (loaded is null)
        {
            _missing.Add(code);
        }

        _sources[(code, drawn)] = loaded;
        return loaded;
    }

    /// <summary>The pixel sizes the emoji folder holds drawings at, smallest first.</summary>
    public static int[] SourceSizes(string emojiFolder)
    {
        if (!Directory.Exists(emojiFolder)) return [];
        return Directory.GetDirectories(emojiFolder)
            .Select(d => int.TryParse(Path.GetFileName(d), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var size) ? size : 0)
            .Where(size => size > 0)
            .Order()
            .ToArray();
    }

    /// <summary>Lets go of the emoji drawings and prepared looks kept between pictures.</summary>
    public void ReleaseCaches()
    {
        foreach (var image in _sources.Values)
        {
            if (image is { } loaded)
            {
                Raylib.UnloadImage(loaded);
            }
        }

        foreach (var image in _rings.Values.Concat(_glows.Values).Concat(_prepared.Values))
        {
            Raylib.UnloadImage(image);
        }

        _sources.Clear();
        _rings.Clear();
        _glows.Clear();
        _prepared.Clear();
    }

    // Codes become file names, so only lower-case hex groups joined by '-' are accepted.
    [GeneratedRegex("^[0-9a-f]{2,6}(-[0-9a-f]{2,6})*$", RegexOptions.CultureInvariant)]
    private static partial Regex CodePattern();

    private readonly record struct Cell(int X, int Y, int Size);

    private readonly record struct Look(string Code, bool Recolour, PictureColor? Tint, bool FlipX, int Rotation, int Size);
}
