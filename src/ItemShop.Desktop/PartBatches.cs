using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>
/// Draws a list of parts in its order as few batches: runs of whole units of up to <see cref="PartShader.MaxParts"/>
/// parts, each one draw from geometry uploaded once. The runs are worked out again only when the list's shapes
/// change (a part shown or hidden, a new order, a part whose inside may now show); frame to frame only the
/// parts' matrices and colours are sent.
/// </summary>
internal sealed class PartBatches(PartShader shader, PartGeometryCache cache) : IDisposable
{
    private readonly record struct Batch(int Start, int Count, PartGeometry Geometry);

    private readonly List<Batch> _batches = [];
    private readonly List<(int Start, int Count)> _runs = [];
    private (MeshRenderer Renderer, PartShape Shape, bool UnitStart)[] _planned = [];
    private int _plannedCount = -1;
    private PartShape[] _shapes = new PartShape[256];
    private float[] _data = new float[256 * PartShader.FloatsPerPart];
    private float[] _drawn = new float[256 * PartShader.FloatsPerPart];
    private int _count;

    /// <summary>
    /// Takes this frame's parts as <paramref name="view"/> sees them: their batches (planned again if their shapes
    /// changed) and what each draw sends. True when the frame differs from the one prepared before it.
    /// </summary>
    public bool Prepare(ReadOnlySpan<Part> parts, in PartView view)
    {
        var changed = Shapes(parts, view);
        if (changed) Plan(parts);
        // The last frame's data is kept to compare with: a still set draws the same floats.
        (_data, _drawn) = (_drawn, _data);
        var floats = parts.Length * PartShader.FloatsPerPart;
        if (_data.Length < floats) _data = new float[Math.Max(floats, _data.Length * 2)];
        for (var i = 0; i < parts.Length; i++) Write(parts[i], _data.AsSpan(i * PartShader.FloatsPerPart, PartShader.FloatsPerPart));
        changed |= parts.Length != _count || !_data.AsSpan(0, floats).SequenceEqual(_drawn.AsSpan(0, Math.Min(floats, _drawn.Length)));
        _count = parts.Length;
        return changed;
    }

    /// <summary>Draws the prepared parts through the current 3D camera.</summary>
    public void Draw()
    {
        if (_count == 0) return;
        shader.Begin();
        foreach (var batch in _batches)
            shader.Draw(batch.Geometry, _data.AsSpan(batch.Start * PartShader.FloatsPerPart, batch.Count * PartShader.FloatsPerPart));
        PartShader.End();
    }

    /// <summary>Works out each part's shape; true when the list differs from the one the batches were made for.</summary>
    private bool Shapes(ReadOnlySpan<Part> parts, in PartView view)
    {
        if (_shapes.Length < parts.Length) Array.Resize(ref _shapes, Math.Max(parts.Length, _shapes.Length * 2));
        var changed = parts.Length != _plannedCount;
        for (var i = 0; i < parts.Length; i++)
        {
            ref readonly var p = ref parts[i];
            var primitive = PrimitiveShape.Get(p.Renderer.Mesh);
            var shape = new PartShape(p.Renderer.Mesh, primitive.Detail(p.World, view), primitive.ShowsBothSides(p.World, p.Renderer.Color, view.Eye));
            _shapes[i] = shape;
            if (!changed)
            {
                var planned = _planned[i];
                changed = planned.Renderer != p.Renderer || planned.Shape != shape || planned.UnitStart != p.UnitStart;
            }
        }
        return changed;
    }

    /// <summary>Makes the batches for these parts: their runs, and each run's geometry from the cache.</summary>
    private void Plan(ReadOnlySpan<Part> parts)
    {
        Release();
        PartList.Runs(parts, _runs);
        foreach (var (start, count) in _runs) _batches.Add(new Batch(start, count, cache.Get(_shapes.AsSpan(start, count))));
        if (_planned.Length < parts.Length) _planned = new (MeshRenderer, PartShape, bool)[_shapes.Length];
        for (var i = 0; i < parts.Length; i++) _planned[i] = (parts[i].Renderer, _shapes[i], parts[i].UnitStart);
        _plannedCount = parts.Length;
        cache.Trim();
    }

    /// <summary>Lets go of the batches' geometries; the next draw plans again.</summary>
    private void Release()
    {
        foreach (var batch in _batches) cache.Release(batch.Geometry);
        _batches.Clear();
        _plannedCount = -1;
    }

    public void Dispose() => Release();

    /// <summary>The columns of the world matrix as rows (the shader's dot products), then the colour.</summary>
    private static void Write(in Part p, Span<float> d)
    {
        ref readonly var m = ref p.World;
        (d[0], d[1], d[2], d[3]) = (m.M11, m.M21, m.M31, m.M41);
        (d[4], d[5], d[6], d[7]) = (m.M12, m.M22, m.M32, m.M42);
        (d[8], d[9], d[10], d[11]) = (m.M13, m.M23, m.M33, m.M43);
        var c = p.Renderer.Color;
        (d[12], d[13], d[14], d[15]) = (c.R, c.G, c.B, Math.Clamp(c.A, 0f, 1f) + (p.Renderer.Lit ? 0 : PartShader.Unlit));
    }
}
