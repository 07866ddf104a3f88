using System.Runtime.CompilerServices;
using Raylib_cs;
using PictureColor = ItemShop.Platform.Color;
using RayColor = Raylib_cs.Color;
using RayImage = Raylib_cs.Image;

namespace ItemShop.Desktop;

// The pixel work: rings, glows, greying and laying one image over the atlas.
public sealed partial class PictureComposer
{
    // Drawn at twice the size and scaled down, which smooths the edge.
    private RayImage Ring(PictureColor color, int size, bool filled)
    {
        if (_rings.TryGetValue((color, size, filled), out var cached))
        {
            return cached;
        }

        var big = Math.Max(8, size * 2);
        var image = Raylib.GenImageColor(big, big, RayColor.Blank);
        var outer = big / 2 - 2;
        Raylib.ImageDrawCircle(ref image, big / 2, big / 2, outer, ToRay(color));
        if (!filled)
        {
            Raylib.ImageDrawCircle(ref image, big / 2, big / 2, outer - Math.Max(2, big / 18), RayColor.Blank);
        }

        Raylib.ImageResize(ref image, Math.Max(1, size), Math.Max(1, size));
        _rings[(color, size, filled)] = image;
        return image;
    }

    private RayImage Glow(PictureColor color, int size)
    {
        if (_glows.TryGetValue((color, size), out var cached))
        {
            return cached;
        }

        var image = Raylib.GenImageGradientRadial(size, size, 0.15f, ToRay(color), ToRay(color with { A = 0 }));
        _glows[(color, size)] = image;
        return image;
    }

    /// <summary>
    /// Lays an RGBA image centred on a point over the atlas, clipped to one cell. Raylib's ImageDraw
    /// does the same through a per-pixel colour conversion, several times slower; start-up pays for it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Blend(RayImage target, Cell cell, RayImage source, float centreX, float centreY)
    {
        var left = (int)MathF.Round(centreX - source.Width / 2f);
        var top = (int)MathF.Round(centreY - source.Height / 2f);
        var x0 = Math.Max(left, cell.X);
        var y0 = Math.Max(top, cell.Y);
        var x1 = Math.Min(left + source.Width, cell.X + cell.Size);
        var y1 = Math.Min(top + source.Height, cell.Y + cell.Size);
        for (var y = y0; y < y1; y++)
        {
            var d = (byte*)target.Data + ((long)y * target.Width + x0) * 4;
            var s = (byte*)source.Data + ((long)(y - top) * source.Width + (x0 - left)) * 4;
            for (var x = x0; x < x1; x++, d += 4, s += 4)
            {
                int sa = s[3];
                if (sa == 0)
                {
                    continue;
                }

                int da = d[3];
                if (sa == 255 || da == 0)
                {
                    *(uint*)d = *(uint*)s;
                    continue;
                }

                // Straight-alpha "over": weights are the source alpha and what shows of the target.
                var over = sa * 255f;
                var under = da * (255f - sa);
                var scale = 1f / (over + under);
                d[0] = (byte)(((s[0] * over) + (d[0] * under)) * scale);
                d[1] = (byte)(((s[1] * over) + (d[1] * under)) * scale);
                d[2] = (byte)(((s[2] * over) + (d[2] * under)) * scale);
                d[3] = (byte)(((over + under) / 255f) + 0.5f);
            }
        }
    }

    /// <summary>
    /// Greys the emoji with its alpha kept (raylib's greyscale drops it), brightest part at white and
    /// the dark end lifted, so a tint reads as the material's own colour rather than a dark wash.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Grey(RayImage image)
    {
        var pixel = (byte*)image.Data;
        var end = image.Width * image.Height * 4;
        var high = 0.05f;
        for (var i = 0; i < end; i += 4)
        {
            if (pixel[i + 3] > 32)
            {
                high = Math.Max(high, Luma(pixel + i));
            }
        }

        for (var i = 0; i < end; i += 4)
        {
            var stretched = Math.Min(Luma(pixel + i) / high, 1f);
            var value = (byte)(255f * (GreyLift + (1f - GreyLift) * stretched));
            pixel[i] = pixel[i + 1] = pixel[i + 2] = value;
        }
    }

    private static unsafe float Luma(byte* rgb) => (0.299f * rgb[0] + 0.587f * rgb[1] + 0.114f * rgb[2]) / 255f;

    private static RayColor ToRay(PictureColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
