using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// Paints a large opaque rect by clearing its pixels under a scissor instead of filling a quad: a software renderer
/// clears a block of pixels for next to nothing, where a quad costs a texture look-up and a blend for every pixel.
/// The cleared pixels are the quad's own, those whose centres it holds, so the picture is the same.
/// </summary>
internal static class OpaqueFill
{
    // Below this a quad costs less than the batch drawn out before the clear.
    private const float MinPixels = 30000;

    // An edge this near a pixel's centre leaves that pixel to the rasteriser's rule and its rounding.
    private const float NearCentre = 1 / 64f;

    /// <summary>Clears <paramref name="rect"/> (pixels, within the scissor <paramref name="clip"/>) to the colour; false where a quad should draw it.</summary>
    public static bool TryFill(Rectangle rect, Color color, Rectangle clip)
    {
        if (color.A != 255 || OnCentre(rect.X) || OnCentre(rect.Y) || OnCentre(rect.X + rect.Width) || OnCentre(rect.Y + rect.Height)) return false;
        var x0 = Math.Max(First(rect.X), (int)clip.X);
        var y0 = Math.Max(First(rect.Y), (int)clip.Y);
        var x1 = Math.Min(First(rect.X + rect.Width), (int)(clip.X + clip.Width));
        var y1 = Math.Min(First(rect.Y + rect.Height), (int)(clip.Y + clip.Height));
        if ((float)(x1 - x0) * (y1 - y0) < MinPixels || x1 <= x0 || y1 <= y0) return false;
        Raylib.BeginScissorMode(x0, y0, x1 - x0, y1 - y0);
        Raylib.ClearBackground(color);
        Raylib.BeginScissorMode((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
        return true;
    }

    /// <summary>The first pixel whose centre is at or past <paramref name="edge"/>.</summary>
    private static int First(float edge) => (int)MathF.Ceiling(edge - 0.5f);

    private static bool OnCentre(float edge) => MathF.Abs(edge - MathF.Floor(edge) - 0.5f) < NearCentre;
}
