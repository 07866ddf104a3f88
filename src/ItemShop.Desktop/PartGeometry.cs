using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>What a part looks like to the GPU: its primitive at a level of detail, and whether both sides of its faces are drawn.</summary>
internal readonly record struct PartShape(Primitive Primitive, int Detail, bool TwoSided);

/// <summary>
/// The triangles of a run of parts, uploaded once: the unit primitives one after another, each vertex naming
/// its part's place in the run. Where the parts stand and their colours are the shader's uniforms, so the same
/// run of shapes (seven customers of one look) draws from one upload.
/// </summary>
internal sealed unsafe class PartGeometry : IDisposable
{
    private Mesh _mesh;

    private PartGeometry(Mesh mesh, int indexCount, long bytes)
    {
        _mesh = mesh;
        IndexCount = indexCount;
        Bytes = bytes;
    }

    public uint VertexArray => _mesh.VaoId;

    public int IndexCount { get; }

    /// <summary>The GPU buffers' size.</summary>
    public long Bytes { get; }

    /// <summary>The batch lists drawing from it; while any does, a cache keeps it.</summary>
    public int Users { get; set; }

    /// <summary>When its last user let it go, so a cache lets the longest unused go first.</summary>
    public long Released { get; set; }

    public static PartGeometry Build(ReadOnlySpan<PartShape> shapes)
    {
        int vertices = 0, indices = 0;
        foreach (var s in shapes)
        {
            var shape = PrimitiveShape.Get(s.Primitive, s.Detail);
            vertices += shape.Positions.Length;
            indices += (s.TwoSided ? shape.TwoSidedIndices : shape.Indices).Length;
        }
        if (vertices > ushort.MaxValue) throw new ArgumentException($"{shapes.Length} parts make {vertices} vertices, more than one draw indexes");
        var mesh = new Mesh
        {
            VertexCount = vertices,
            TriangleCount = indices / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertices * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(indices * sizeof(ushort))),
        };
        int v = 0, i = 0;
        for (var part = 0; part < shapes.Length; part++)
        {
            var shape = PrimitiveShape.Get(shapes[part].Primitive, shapes[part].Detail);
            foreach (var index in shapes[part].TwoSided ? shape.TwoSidedIndices : shape.Indices)
                mesh.Indices[i++] = (ushort)(v + index);
            for (var k = 0; k < shape.Positions.Length; k++, v++)
            {
                var p = shape.Positions[k];
                var n = shape.Normals[k];
                (mesh.Vertices[v * 3], mesh.Vertices[v * 3 + 1], mesh.Vertices[v * 3 + 2]) = (p.X, p.Y, p.Z);
                (mesh.Normals[v * 3], mesh.Normals[v * 3 + 1], mesh.Normals[v * 3 + 2]) = (n.X, n.Y, n.Z);
                (mesh.TexCoords[v * 2], mesh.TexCoords[v * 2 + 1]) = (part, 0);
            }
        }
        Raylib.UploadMesh(ref mesh, false);
        // The GPU holds its own copy; the arrays here are not needed again.
        Free(ref mesh.Vertices);
        Free(ref mesh.Normals);
        Free(ref mesh.TexCoords);
        Raylib.MemFree(mesh.Indices);
        mesh.Indices = null;
        return new PartGeometry(mesh, indices, vertices * 8L * sizeof(float) + indices * (long)sizeof(ushort));
    }

    private static void Free(ref float* array)
    {
        Raylib.MemFree(array);
        array = null;
    }

    public void Dispose()
    {
        if (_mesh.VaoId == 0) return;
        Raylib.UnloadMesh(_mesh);
        _mesh = default;
    }
}
