namespace ItemShop.Desktop;

/// <summary>
/// Batch geometries by the run of shapes they hold, shared by whoever draws that run, so a run seen again (a
/// screen shown again, a figure of a look already drawn) is not uploaded again. What nobody draws any more is
/// kept within a small budget, the longest unused let go first.
/// </summary>
internal sealed class PartGeometryCache : IDisposable
{
    private const long UnusedBudget = 2L * 1024 * 1024;
    private readonly Dictionary<string, PartGeometry> _geometries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PartGeometry>.AlternateLookup<ReadOnlySpan<char>> _byKey;
    private readonly List<KeyValuePair<string, PartGeometry>> _unused = [];
    private long _released;

    public PartGeometryCache() => _byKey = _geometries.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The GPU bytes held.</summary>
    public long Bytes { get; private set; }

    public int Count => _geometries.Count;

    /// <summary>The geometry of this run of shapes, uploaded now if it is new; held until <see cref="Release"/>.</summary>
    public PartGeometry Get(ReadOnlySpan<PartShape> shapes)
    {
        // One character a part, its primitive, detail and sides; a run seen before is found without a new string.
        Span<char> key = stackalloc char[shapes.Length];
        for (var i = 0; i < shapes.Length; i++)
            key[i] = (char)('A' + ((int)shapes[i].Primitive * MeshLibrary.Details + shapes[i].Detail) * 2 + (shapes[i].TwoSided ? 1 : 0));
        if (!_byKey.TryGetValue(key, out var geometry))
        {
            geometry = PartGeometry.Build(shapes);
            _geometries[new string(key)] = geometry;
            Bytes += geometry.Bytes;
        }
        geometry.Users++;
        return geometry;
    }

    public void Release(PartGeometry geometry)
    {
        geometry.Users--;
        geometry.Released = ++_released;
    }

    /// <summary>Lets go of geometries nobody holds, the longest unused first, down to the budget.</summary>
    public void Trim()
    {
        _unused.Clear();
        long unused = 0;
        foreach (var entry in _geometries)
        {
            if (entry.Value.Users > 0) continue;
            _unused.Add(entry);
            unused += entry.Value.Bytes;
        }
        if (unused > UnusedBudget)
        {
            _unused.Sort((a, b) => a.Value.Released.CompareTo(b.Value.Released));
            foreach (var (key, geometry) in _unused)
            {
                if (unused <= UnusedBudget) break;
                unused -= geometry.Bytes;
                Bytes -= geometry.Bytes;
                geometry.Dispose();
                _geometries.Remove(key);
            }
        }
        _unused.Clear();
    }

    /// <summary>Lets go of every geometry: the scene they were drawn for is gone.</summary>
    public void Clear()
    {
        foreach (var geometry in _geometries.Values) geometry.Dispose();
        _geometries.Clear();
        Bytes = 0;
    }

    public void Dispose() => Clear();
}
