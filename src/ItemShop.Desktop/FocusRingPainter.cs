using System.Numerics;
using ItemShop.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace ItemShop.Desktop;

/// <summary>
/// Draws the focus's ring over everything: a rounded orange band between a cream inner line and a dark wood
/// outline, so it stands out on the cream panels, the wood and the 3D sets alike, breathing gently outwards.
/// </summary>
internal static class FocusRingPainter
{
    private static readonly Color Light = new(255, 249, 235, 255);
    private static readonly Color Warm = new(255, 118, 46, 255);
    private static readonly Color Dark = new(96, 48, 24, 255);

    /// <summary>Units between what the focus is on and the ring, and the widths of its three bands, in canvas units.</summary>
    private const float Gap = 4, Breath = 3, InnerLine = 2.5f, Band = 6, Outline = 3;

    public static void Draw(Focus focus, float scale, Vector2 offset)
    {
        if (focus.Ring is not { } ring) return;
        var breath = (1 - MathF.Cos((float)Raylib.GetTime() * MathF.Tau / 1.4f)) / 2 * Breath;
        var inner = Gap + breath;
        var min = ring.Min - new Vector2(inner);
        var max = ring.Max + new Vector2(inner);
        var rect = new Rectangle(offset.X + min.X * scale, offset.Y + (Canvas.DesignSize.Y - max.Y) * scale, (max.X - min.X) * scale, (max.Y - min.Y) * scale);
        var radius = (MathF.Max(10, ring.Radius) + inner) * scale;
        var at = 0f;
        foreach (var (width, color) in new[] { (InnerLine, Light), (Band, Warm), (Outline, Dark) })
        {
            Stroke(rect, radius, at * scale, width * scale, color);
            at += width;
        }
    }

    /// <summary>A rounded band <paramref name="width"/> wide, starting <paramref name="from"/> pixels outside the rectangle.</summary>
    private static void Stroke(Rectangle r, float radius, float from, float width, Color color)
    {
        var band = new Rectangle(r.X - from, r.Y - from, r.Width + 2 * from, r.Height + 2 * from);
        var shortest = MathF.Max(1, MathF.Min(band.Width, band.Height));
        var roundness = MathF.Min(1, 2 * (radius + from) / shortest);
        Raylib.DrawRectangleRoundedLinesEx(band, roundness, 12, width, color);
    }
}
