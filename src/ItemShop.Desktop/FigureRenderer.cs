using System.Numerics;
using ItemShop.Platform;
using Raylib_cs;
using RayImage = Raylib_cs.Image;

namespace ItemShop.Desktop;

/// <summary>
/// Photographs the figure pictures of a library: each subtree is drawn through its own camera into an
/// off-screen target twice the cell's size, read back and shrunk into its atlas cell, so edges come out
/// smooth. Needs the window's GL context, so it runs on the main thread. A figure is photographed once, so
/// its meshes are let go with the last photograph of a run rather than kept for the frames to come.
/// </summary>
internal sealed class FigureRenderer(PartShader shader) : IDisposable
{
    private const int Supersample = 2;
    private readonly PartList _parts = new();
    private readonly PartGeometryCache _geometry = new();

    /// <summary>Every figure picture of the library by its bare name, as images of one cell each. The caller
    /// owns the images.</summary>
    public Dictionary<string, RayImage> RenderAll(PictureLibrary library, int cellSize = PictureComposer.FigureCellSize, Action<string>? warn = null)
    {
        var shots = library.All.Where(e => e.Value is FigurePicture).ToList();
        var images = new Dictionary<string, RayImage>(StringComparer.Ordinal);
        if (shots.Count == 0) return images;
        var size = cellSize * Supersample;
        var target = Raylib.LoadRenderTexture(size, size);
        try
        {
            foreach (var (path, picture) in shots)
            {
                FigureShot shot;
                try
                {
                    shot = ((FigurePicture)picture).Shoot();
                }
                catch (Exception e) when (e is InvalidOperationException or ArgumentException or NullReferenceException)
                {
                    warn?.Invoke($"pictures: {path} could not be built ({e.Message})");
                    continue;
                }
                images[path[(path.LastIndexOf('/') + 1)..]] = Photograph(shot, target, size, cellSize);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
            _geometry.Clear();
        }
        return images;
    }

    /// <summary>One figure photographed at <paramref name="pixels"/> a side: a face drawn larger than its atlas cell.
    /// Needs the window's GL context, outside a frame's drawing.</summary>
    public RayImage Photograph(FigurePicture picture, int pixels)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var shot = picture.Shoot();
        var size = pixels * Supersample;
        var target = Raylib.LoadRenderTexture(size, size);
        try
        {
            return Photograph(shot, target, size, pixels);
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
            _geometry.Clear();
        }
    }

    private RayImage Photograph(FigureShot shot, RenderTexture2D target, int size, int cellSize)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        if (shot.Backdrop.A > 0) Raylib.DrawCircle(size / 2, size / 2, size * 0.49f, WorldRenderer.ToRaylib(shot.Backdrop));
        var camera = new Camera3D
        {
            Position = shot.Eye,
            Target = shot.Target,
            Up = Vector3.UnitY,
            FovY = shot.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        Raylib.BeginMode3D(camera);
        Rlgl.SetMatrixProjection(WorldRenderer.Projection(shot.FieldOfView, 1));
        _parts.Collect(shot.Root);
        // A shot's batches are its own: the next shot is another figure.
        using (var batches = new PartBatches(shader, _geometry))
        {
            batches.Prepare(_parts.Parts, PartView.Of(shot.Eye, shot.Target, shot.FieldOfView, size));
            batches.Draw();
        }
        Raylib.EndMode3D();
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        // Render targets are stored bottom row first.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageResize(ref image, cellSize, cellSize);
        return image;
    }

    /// <summary>Photographs every figure picture into the atlas cell kept for it.</summary>
    public void RenderInto(PictureAtlas atlas, PictureLibrary library, Action<string>? warn = null)
    {
        foreach (var (name, image) in RenderAll(library, PictureComposer.FigureCellSize, warn))
        {
            atlas.UpdateCell(name, image);
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => _geometry.Dispose();
}
