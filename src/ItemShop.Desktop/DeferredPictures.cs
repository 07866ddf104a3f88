using System.Collections.Concurrent;
using ItemShop.Platform;
using RayImage = Raylib_cs.Image;

namespace ItemShop.Desktop;

/// <summary>
/// Composes the atlas's pictures one cell at a time on a worker, in the order given (what the first screen shows
/// first), so the first frame waits only for the pictures it draws: one asked for before the worker reached it is
/// composed at once on the asking thread. Each picture is handed out once, by <see cref="Now"/> or
/// <see cref="TryTake"/>; the caller owns the images.
/// </summary>
public sealed class DeferredPictures : IDisposable
{
    private readonly Dictionary<string, PictureRecipe> _recipes;
    private readonly PictureComposer _here;
    private readonly ConcurrentQueue<(string Name, RayImage Image)> _made = new();
    // Names already composed or being composed, by either thread: each is composed once.
    private readonly ConcurrentDictionary<string, bool> _claimed = new(StringComparer.Ordinal);
    private readonly HashSet<string> _handed = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _worker;
    private readonly Lock _missingLock = new();
    private readonly SortedSet<string> _missing = new(StringComparer.Ordinal);

    /// <param name="emojiFolder">The emoji drawings (see <see cref="PictureComposer"/>).</param>
    /// <param name="cellSize">The atlas cell's side.</param>
    /// <param name="pictures">The pictures by name, in the order the worker composes them.</param>
    public DeferredPictures(string emojiFolder, int cellSize, IReadOnlyList<KeyValuePair<string, PictureRecipe>> pictures)
    {
        ArgumentNullException.ThrowIfNull(pictures);
        _recipes = new Dictionary<string, PictureRecipe>(pictures.Count, StringComparer.Ordinal);
        var names = new List<string>(pictures.Count);
        foreach (var (name, recipe) in pictures)
        {
            _recipes[name] = recipe;
            names.Add(name);
        }
        _here = new PictureComposer(emojiFolder, cellSize);
        var worker = new PictureComposer(emojiFolder, cellSize);
        _worker = Task.Run(() => Work(worker, names, _stop.Token));
    }

    /// <summary>Whether the worker has composed every picture it was given (some may wait in <see cref="TryTake"/>).</summary>
    public bool WorkerDone => _worker.IsCompleted;

    /// <summary>Codes that had no readable image so far; their layers were left out.</summary>
    public IReadOnlyCollection<string> MissingCodes
    {
        get
        {
            lock (_missingLock) return [.. _missing];
        }
    }

    /// <summary>Whether the picture is one of these and not handed out yet.</summary>
    public bool Waits(string name) => _recipes.ContainsKey(name) && !_handed.Contains(name);

    /// <summary>
    /// The picture's cell now: the worker's image when it has made it, else composed here and then. Null when the
    /// picture is none of these or was handed out already.
    /// </summary>
    public RayImage? Now(string name)
    {
        if (!Waits(name)) return null;
        if (!_claimed.TryAdd(name, true))
        {
            // The worker has it: made, or being made (a moment); the others it made meanwhile stay queued.
            while (true)
            {
                var done = _worker.IsCompleted;
                if (_made.FirstOrDefault(m => m.Name == name) is { Name: not null } made)
                {
                    // Taken out of turn: its queue entry is skipped when it comes up.
                    _handed.Add(name);
                    return made.Image;
                }
                if (done) break;
                Thread.Yield();
            }
        }
        _handed.Add(name);
        var image = _here.ComposeCell(_recipes[name]);
        NoteMissing(_here);
        return image;
    }

    /// <summary>The next picture the worker made that was not handed out yet; false when none is ready.</summary>
    public bool TryTake(out string name, out RayImage image)
    {
        while (_made.TryDequeue(out var made))
        {
            if (!_handed.Add(made.Name)) continue;
            (name, image) = made;
            return true;
        }
        (name, image) = (string.Empty, default);
        return false;
    }

    private void Work(PictureComposer composer, List<string> names, CancellationToken stop)
    {
        try
        {
            foreach (var name in names)
            {
                if (stop.IsCancellationRequested) return;
                if (!_claimed.TryAdd(name, true)) continue;
                _made.Enqueue((name, composer.ComposeCell(_recipes[name])));
            }
        }
        finally
        {
            NoteMissing(composer);
            composer.ReleaseCaches();
        }
    }

    private void NoteMissing(PictureComposer composer)
    {
        lock (_missingLock) _missing.UnionWith(composer.MissingCodes);
    }

    public void Dispose()
    {
        _stop.Cancel();
        _worker.GetAwaiter().GetResult();
        _here.ReleaseCaches();
        // Whatever the worker made and nobody took: the queue entries of images handed out early are the same images.
        while (_made.TryDequeue(out var made))
            if (_handed.Add(made.Name)) Raylib_cs.Raylib.UnloadImage(made.Image);
        _stop.Dispose();
    }
}
