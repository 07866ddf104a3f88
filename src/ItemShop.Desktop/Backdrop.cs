using System.Numerics;
using ItemShop.Host;
using Raylib_cs;
using PColor = ItemShop.Platform.Color;

namespace ItemShop.Desktop;

/// <summary>
/// Fills the window around the game's portrait area: one gradient of the shop's wood over the whole window
/// height, a faint lattice of small diamonds, and a soft shade along the game's edges. A handful of quads, so it
/// costs nothing next to the game itself.
/// </summary>
internal static class Backdrop
{
    private const float Spacing = 56, DiamondSize = 7, ShadeWidth = 6;
    private const int ShadeSteps = 3;

    /// <param name="area">The game's area in the window, in pixels.</param>
    /// <param name="scale">Window pixels per canvas unit, so the pattern keeps its size relative to the game.</param>
    public static void Draw(Rectangle area, float width, float height, float scale)
    {
        var left = area.X;
        var right = width - area.X - area.Width;
        var above = area.Y;
        var below = height - area.Y - area.Height;
        if (left < 1 && right < 1 && above < 1 && below < 1) return;
        Band(0, 0, left, height, height);
        Band(area.X + area.Width, 0, right, height, height);
        Band(area.X, 0, area.Width, above, height);
        Band(area.X, area.Y + area.Height, area.Width, below, height);
        Lattice(area, width, height, MathF.Max(0.5f, scale));
        Shade(area, scale);
    }

    /// <summary>A part of the one gradient that runs from the window's top to its bottom.</summary>
    private static void Band(float x, float y, float w, float h, float height)
    {
        if (w < 1 || h < 1) return;
        var top = Mix(y / height);
        var bottom = Mix((y + h) / height);
        Raylib.DrawRectangleGradientV((int)MathF.Floor(x), (int)MathF.Floor(y), (int)MathF.Ceiling(w), (int)MathF.Ceiling(h), top, bottom);
    }

    private static Color Mix(float t)
    {
        var c = PColor.Lerp(WindowBackdrop.Top, WindowBackdrop.Bottom, Math.Clamp(t, 0, 1));
        return WorldRenderer.ToRaylib(c);
    }

    /// <summary>Diamonds on a staggered grid centred on the window, only where they stay clear of the game.</summary>
    private static void Lattice(Rectangle area, float width, float height, float scale)
    {
        var step = Spacing * scale;
        var size = DiamondSize * scale;
        var color = WorldRenderer.ToRaylib(WindowBackdrop.Pattern);
        var centre = new Vector2(width / 2, height / 2);
        var rows = (int)(height / 2 / step) + 1;
        var columns = (int)(width / 2 / step) + 1;
        for (var j = -rows; j <= rows; j++)
        {
            var shift = (j & 1) * step / 2;
            for (var i = -columns - 1; i <= columns; i++)
            {
                var p = centre + new Vector2(i * step + shift, j * step);
                if (p.X > area.X - size && p.X < area.X + area.Width + size && p.Y > area.Y - size && p.Y < area.Y + area.Height + size)
                    continue;
                Raylib.DrawRectanglePro(new Rectangle(p.X, p.Y, size, size), new Vector2(size / 2, size / 2), 45, color);
            }
        }
    }

    /// <summary>A soft shade just outside the game's edges, so its area reads as a card on the wood.</summary>
    private static void Shade(Rectangle area, float scale)
    {
        var w = MathF.Max(1, ShadeWidth * scale);
        var shade = WindowBackdrop.Shade;
        for (var k = 0; k < ShadeSteps; k++)
        {
            var c = WorldRenderer.ToRaylib(shade.WithAlpha(shade.A * (ShadeSteps - k) / ShadeSteps));
            var d = w * (k + 1);
            Raylib.DrawRectangleRec(new Rectangle(area.X - d, area.Y, w, area.Height), c);
            Raylib.DrawRectangleRec(new Rectangle(area.X + area.Width + d - w, area.Y, w, area.Height), c);
            Raylib.DrawRectangleRec(new Rectangle(area.X, area.Y - d, area.Width, w), c);
            Raylib.DrawRectangleRec(new Rectangle(area.X, area.Y + area.Height + d - w, area.Width, w), c);
        }
    }
}
