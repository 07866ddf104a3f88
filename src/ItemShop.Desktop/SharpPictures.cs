using ItemShop.Platform;
using Raylib_cs;
using RayImage = Raylib_cs.Image;

namespace ItemShop.Desktop;

/// <summary>
/// Pictures drawn larger than their atlas cell (the big one of a dialog, or any on a large window) get a
/// drawing of their own at about the drawn size, so they stay sharp: an emoji picture is composed from the
/// large emoji drawings on a worker, a figure (a customer's face) is photographed again after a frame, on the
/// window's thread. Until it is ready, and for pictures at their cell's size, the atlas serves. A drawing not
/// drawn for a few seconds is let go, and all of them together stay within a small budget.
/// </summary>
public sealed class SharpPictures : IDisposable
{
    // A size step: a picture that grows or shrinks a little (a window dragged larger) keeps its drawing.
    private const int Step = 64;
    private const int IdleFrames = 90;
    private const long BudgetBytes = 16L * 1024 * 1024;

    private readonly PictureLibrary _library;
    private readonly string _emojiFolder;
    private readonly float _threshold;
    private readonly float _figureThreshold;
    private readonly int _largest;
    private readonly Dictionary<(string Name, int Size), Drawing> _drawings = [];
    private readonly Queue<(string Name, int Size, object Picture)> _wanted = new();
    private readonly HashSet<(string Name, int Size)> _queued = [];
    // Figures whose photograph failed once: asked again, they would fail again every frame.
    private readonly HashSet<string> _unphotographed = new(StringComparer.Ordinal);
    private readonly Func<FigurePicture, int, RayImage> _photograph;
    private readonly List<(string Name, int Size)> _idle = [];
    private readonly Dictionary<string, (string Name, bool Figure)> _names = new(StringComparer.Ordinal);
    private readonly Func<RayImage, Texture2D> _upload;
    private readonly Action<Texture2D> _unload;
    private Task<(string Name, int Size, RayImage Image)>? _making;
    private long _frame;
    private long _coming;

    /// <param name="library">The pictures, by resource path.</param>
    /// <param name="emojiFolder">The emoji drawings, a folder a size (see <see cref="PictureComposer"/>).</param>
    /// <param name="cellPixels">The atlas cell's side: pictures drawn up to about this size come from the atlas.</param>
    /// <param name="upload">Makes a texture of a drawing (the image stays the caller's); the GPU's by default.</param>
    /// <param name="unload">Lets a texture go.</param>
    /// <param name="photograph">Photographs a figure at a size (needs the window's GL context); none photographs nothing.</param>
    public SharpPictures(PictureLibrary library, string emojiFolder, int cellPixels,
        Func<RayImage, Texture2D>? upload = null, Action<Texture2D>? unload = null, Func<FigurePicture, int, RayImage>? photograph = null)
    {
        _library = library;
        _emojiFolder = emojiFolder;
        _upload = upload ?? ToTexture;
        _unload = unload ?? Raylib.UnloadTexture;
        _photograph = photograph ?? ((_, _) => throw new InvalidOperationException("no figure photographer"));
        // The atlas samples a little inside its cells; a tenth larger than that still looks crisp.
        _threshold = (cellPixels - 2 * PictureComposer.SampleInset) * 1.1f;
        _figureThreshold = (PictureComposer.FigureCellSize - 2 * PictureComposer.SampleInset) * 1.1f;
        var sizes = PictureComposer.SourceSizes(emojiFolder);
        _largest = sizes.Length > 0 ? sizes[^1] / Step * Step : 0;
    }

    /// <summary>Bytes of texture the drawings hold now.</summary>
    public long Bytes { get; private set; }

    /// <summary>
    /// The picture's own drawing for one drawn <paramref name="pixels"/> wide (its larger side), and the part of
    /// it that matches the atlas's sampled cell; false when the atlas should serve (small, not composed, not ready).
    /// </summary>
    public bool TryGet(string path, float pixels, out Texture2D texture, out Rectangle source)
    {
        texture = default;
        source = default;
        if (pixels <= _threshold || _largest < Step) return false;
        if (!_names.TryGetValue(path, out var known))
            _names[path] = known = (path[(path.LastIndexOf('/') + 1)..], _library.Get(path) is FigurePicture);
        var (name, figure) = known;
        if (figure && pixels <= _figureThreshold) return false;
        var size = Math.Min(_largest, (int)MathF.Ceiling(pixels / Step) * Step);
        if (!_drawings.TryGetValue((name, size), out var drawing))
        {
            Want(path, name, size);
            // While the right size is being made, a drawing of another size is still sharper than the atlas.
            if (Nearest(name, size) is not { } other) return false;
            drawing = other;
        }
        drawing.LastFrame = _frame;
        texture = drawing.Texture;
        var cell = figure ? PictureComposer.FigureCellSize : PictureComposer.DefaultCellSize;
        var inset = drawing.Texture.Width * PictureComposer.SampleInset / (float)cell;
        source = new Rectangle(inset, inset, drawing.Texture.Width - 2 * inset, drawing.Texture.Height - 2 * inset);
        return true;
    }

    /// <summary>After each frame: takes in a finished drawing, starts the next, lets idle ones go.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_making is { IsCompleted: true } done)
        {
            _making = null;
            Upload(done.GetAwaiter().GetResult());
        }
        if (_drawings.Count > 0)
        {
            foreach (var (key, drawing) in _drawings)
                if (_frame - drawing.LastFrame > IdleFrames) _idle.Add(key);
            foreach (var key in _idle) Release(key);
            _idle.Clear();
        }
        if (_making == null && _wanted.TryDequeue(out var next)) Start(next);
    }

    // Apart from the frame's work: the worker's lambda captures would be allocated on every call.
    private void Start((string Name, int Size, object Picture) next)
    {
        _queued.Remove((next.Name, next.Size));
        if (next.Picture is PictureRecipe recipe) _making = Task.Run(() => Compose(next.Name, next.Size, recipe));
        else Photograph(next.Name, next.Size, (FigurePicture)next.Picture);
    }

    /// <summary>Makes every drawing asked for so far at once: a screenshot shows what a player sees a moment later.</summary>
    public void Finish()
    {
        if (_making is { } making)
        {
            _making = null;
            Upload(making.GetAwaiter().GetResult());
        }
        while (_wanted.TryDequeue(out var next))
        {
            _queued.Remove((next.Name, next.Size));
            if (next.Picture is PictureRecipe recipe) Upload(Compose(next.Name, next.Size, recipe));
            else Photograph(next.Name, next.Size, (FigurePicture)next.Picture);
        }
    }

    private void Want(string path, string name, int size)
    {
        // Drawings on their way count against the budget too, or one busy frame could ask for far more.
        if (_queued.Contains((name, size)) || Bytes + _coming + 4L * size * size > BudgetBytes) return;
        var picture = _library.Get(path);
        if (picture is not PictureRecipe && (picture is not FigurePicture || _unphotographed.Contains(name))) return;
        _queued.Add((name, size));
        _coming += 4L * size * size;
        _wanted.Enqueue((name, size, picture));
    }

    private Drawing? Nearest(string name, int size)
    {
        Drawing? nearest = null;
        var distance = int.MaxValue;
        foreach (var (key, drawing) in _drawings)
        {
            if (key.Name != name || Math.Abs(key.Size - size) >= distance) continue;
            (nearest, distance) = (drawing, Math.Abs(key.Size - size));
        }
        return nearest;
    }

    private (string Name, int Size, RayImage Image) Compose(string name, int size, PictureRecipe picture)
    {
        var composer = new PictureComposer(_emojiFolder, size);
        return (name, size, composer.Compose([KeyValuePair.Create(name, (PictureRecipe?)picture)]).Atlas);
    }

    private void Photograph(string name, int size, FigurePicture figure)
    {
        RayImage image;
        try
        {
            image = _photograph(figure, size);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NullReferenceException)
        {
            // The atlas keeps its photograph from start-up (or its empty cell, where that failed too).
            _coming -= 4L * size * size;
            _unphotographed.Add(name);
            return;
        }
        Upload((name, size, image));
    }

    private void Upload((string Name, int Size, RayImage Image) made)
    {
        var (name, size, image) = made;
        _coming -= 4L * size * size;
        var texture = _upload(image);
        Raylib.UnloadImage(image);
        if (_drawings.Remove((name, size), out var old)) Unload(old);
        _drawings[(name, size)] = new Drawing(texture) { LastFrame = _frame };
        Bytes += 4L * texture.Width * texture.Height;
    }

    private void Release((string Name, int Size) key)
    {
        if (_drawings.Remove(key, out var drawing)) Unload(drawing);
    }

    private void Unload(Drawing drawing)
    {
        Bytes -= 4L * drawing.Texture.Width * drawing.Texture.Height;
        _unload(drawing.Texture);
    }

    private static Texture2D ToTexture(RayImage image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        if (_making is { } making)
        {
            _making = null;
            Raylib.UnloadImage(making.GetAwaiter().GetResult().Image);
        }
        foreach (var key in _drawings.Keys.ToList()) Release(key);
    }

    private sealed class Drawing(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;

        public long LastFrame { get; set; }
    }
}
