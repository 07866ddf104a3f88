using System.Numerics;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// Tells the UI's drawing what no pixel of would show: a quad wholly outside the scissor of the scroll view it
/// sits in. A software renderer pays for every quad it is handed, clipped away or not, and a long list is mostly
/// out of its view. Quads are given in the pixels they are drawn at; the lifted buttons' scaling is applied here,
/// and under a turn nothing is judged.
/// </summary>
internal sealed class DrawCulling
{
    private readonly List<(Vector2 Centre, float Scale)> _lifts = [];
    private int _turns;

    /// <summary>The scissor in force, in whole pixels as the renderer cuts.</summary>
    public Rectangle Clip { get; private set; }

    public void Reset(Rectangle clip)
    {
        _lifts.Clear();
        _turns = 0;
        SetClip(clip);
    }

    public void SetClip(Rectangle clip) => Clip = Scissor(clip);

    /// <summary>The pixels a scissor of <paramref name="r"/> lets through, cut to whole pixels as raylib passes it on.</summary>
    public static Rectangle Scissor(Rectangle r) => new((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);

    /// <summary>What follows is drawn scaled by <paramref name="scale"/> about <paramref name="centre"/>, until <see cref="Unlift"/>.</summary>
    public void Lift(Vector2 centre, float scale) => _lifts.Add((centre, scale));

    public void Unlift() => _lifts.RemoveAt(_lifts.Count - 1);

    /// <summary>What follows is drawn turned, until <see cref="Unturn"/>: its quads are not judged.</summary>
    public void Turn() => _turns++;

    public void Unturn() => _turns--;

    /// <summary>True when no pixel of the quad <paramref name="r"/> would be drawn.</summary>
    public bool Hides(Rectangle r)
    {
        if (_turns > 0) return false;
        var (min, max) = (new Vector2(r.X, r.Y), new Vector2(r.X + r.Width, r.Y + r.Height));
        // The innermost lift is the last matrix pushed, so the first to act on a vertex.
        for (var i = _lifts.Count - 1; i >= 0; i--)
        {
            var (c, s) = _lifts[i];
            (min, max) = (c + (min - c) * s, c + (max - c) * s);
        }
        var clip = Clip;
        return max.X <= clip.X || max.Y <= clip.Y || min.X >= clip.X + clip.Width || min.Y >= clip.Y + clip.Height;
    }
}
