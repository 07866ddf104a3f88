using System.Numerics;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// Draws batches of lit primitives: each vertex names its part, and the parts' world matrices and colours come
/// in as one uniform array per draw, so parts move and change colour without their triangles being touched.
/// The light is the one the sets were made under: a soft key light from above left and a touch from the sky.
/// </summary>
internal sealed unsafe class PartShader : IDisposable
{
    /// <summary>Parts in one draw: four vectors each stays within the uniforms every GL 3.3 driver offers.</summary>
    public const int MaxParts = 60;

    /// <summary>Three rows of the world matrix, then the colour.</summary>
    public const int FloatsPerPart = 16;

    /// <summary>Added to a colour's alpha for a part drawn in its own colour, without light.</summary>
    public const float Unlit = 2;

    public static readonly Vector3 LightDir = Vector3.Normalize(new Vector3(-0.45f, 0.85f, -0.3f));

    private static readonly string Vertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform vec3 lightDir;
        uniform vec4 parts[{{MaxParts * 4}}];
        flat out vec4 fragColor;
        void main()
        {
            int i = int(vertexTexCoord.x) * 4;
            vec4 p = vec4(vertexPosition, 1.0);
            vec3 world = vec3(dot(parts[i], p), dot(parts[i + 1], p), dot(parts[i + 2], p));
            vec4 c = parts[i + 3];
            float shade = 1.0;
            if (c.a > 1.5) c.a -= 2.0;
            else
            {
                vec3 n = normalize(vec3(dot(parts[i].xyz, vertexNormal), dot(parts[i + 1].xyz, vertexNormal), dot(parts[i + 2].xyz, vertexNormal)));
                shade = 0.62 + 0.38 * max(0.0, dot(n, lightDir)) + 0.06 * max(0.0, n.y);
            }
            // Whole steps of the colour's bytes, as vertex colours are.
            fragColor = floor(clamp(vec4(c.rgb * shade, c.a), 0.0, 1.0) * 255.0 + 0.5) / 255.0;
            gl_Position = mvp * vec4(world, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        flat in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private readonly Shader _shader;
    private readonly int _mvp, _light, _parts;

    /// <summary>Compiles the shader; needs the window's GL context.</summary>
    public PartShader()
    {
        _shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("the 3D shader did not compile: the graphics driver needs OpenGL 3.3");
        _mvp = Raylib.GetShaderLocation(_shader, "mvp");
        _light = Raylib.GetShaderLocation(_shader, "lightDir");
        _parts = Raylib.GetShaderLocation(_shader, "parts");
    }

    /// <summary>
    /// Starts drawing through the current 3D camera (after BeginMode3D and the projection are set). Faces turned
    /// away are culled: the game's mirrored projection shows front faces wound clockwise, so GL's "front" goes.
    /// </summary>
    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        var mvp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_mvp, mvp);
        var light = LightDir;
        Rlgl.SetUniform(_light, &light, (int)ShaderUniformDataType.Vec3, 1);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
    }

    /// <summary>One batch: its geometry and <see cref="FloatsPerPart"/> floats for each of its parts.</summary>
    public void Draw(PartGeometry geometry, ReadOnlySpan<float> parts)
    {
        fixed (float* data = parts)
            Rlgl.SetUniform(_parts, data, (int)ShaderUniformDataType.Vec4, parts.Length / 4);
        Rlgl.EnableVertexArray(geometry.VertexArray);
        Rlgl.DrawVertexArrayElements(0, geometry.IndexCount, null);
    }

    /// <summary>Back to rlgl's own state: its shader, no vertex array, back faces culled.</summary>
    public static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetCullFace(1);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
