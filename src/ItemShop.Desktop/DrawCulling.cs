using System.Numerics;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// Tells the UI's drawing what no pixel of would show: a quad wholly outside the scissor of the scroll view it
/// sits in, or wholly under an opaque panel drawn after it. A software renderer pays for every quad it is handed,
/// clipped away or painted over, and a long list or a full-screen ledger is mostly that. The UI is walked twice:
/// once to note the panels that cover (<see cref="Measuring"/>), once to draw. Quads are given as drawn, before the
/// lifted buttons' scaling and the turns, which are applied here (a turned quad by the box around it).
/// </summary>
internal sealed class DrawCulling
{
    // Smaller panels rarely hide anything whole, and each one is looked at for every quad drawn before it.
    private const float MinCoverPixels = 4096;

    // The lifts and turns in force, outermost first: a lift scales about its centre, a turn (scale 0) turns about it.
    private readonly List<(Vector2 Centre, float Scale, float Degrees)> _moves = [];
    private readonly List<(int Order, Span Area)> _covers = [];
    private int _scrolls;
    private int _order;
    private int _firstAhead;

    /// <summary>The scissor in force, in whole pixels as the renderer cuts.</summary>
    public Rectangle Clip { get; private set; }

    /// <summary>True where what is drawn is neither lifted nor turned: its quads land where they are given.</summary>
    public bool Plain => _moves.Count == 0;

    /// <summary>True on the walk that only notes the covers; nothing is drawn on it.</summary>
    public bool Measuring { get; private set; }

    /// <summary>Starts a walk over the UI: the noting one forgets the last frame's covers, the drawing one uses them.</summary>
    public void Begin(Rectangle clip, bool measuring)
    {
        _moves.Clear();
        _scrolls = 0;
        _order = 0;
        _firstAhead = 0;
        Measuring = measuring;
        if (measuring) _covers.Clear();
        SetClip(clip);
    }

    public void SetClip(Rectangle clip) => Clip = Scissor(clip);

    /// <summary>The pixels a scissor of <paramref name="r"/> lets through, cut to whole pixels as raylib passes it on.</summary>
    public static Rectangle Scissor(Rectangle r) => new((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);

    /// <summary>
    /// The next image or text of the walk: both walks count them alike, so a cover knows what came before it. A
    /// scroll view's content is not counted (the noting walk passes over it): it all comes after the view's own
    /// images and before what follows the view.
    /// </summary>
    public void Next()
    {
        if (_scrolls > 0) return;
        _order++;
        while (_firstAhead < _covers.Count && _covers[_firstAhead].Order <= _order) _firstAhead++;
    }

    /// <summary>
    /// Notes that the current image paints every pixel of <paramref name="r"/> opaque (within the scissor), over
    /// whatever came before it. Lifted or turned, it is not noted.
    /// </summary>
    public void Cover(Rectangle r)
    {
        if (!Measuring || !Plain) return;
        var area = Intersect(r, Clip);
        if (area.Width * area.Height < MinCoverPixels) return;
        _covers.Add((_order, Span.Surely(area)));
    }

    /// <summary>True when an opaque panel of the UI covers all of <paramref name="r"/>: what is under it is not seen.</summary>
    public bool Covers(Rectangle r)
    {
        var seen = Span.Maybe(r);
        foreach (var (_, area) in _covers)
            if (seen.Inside(area)) return true;
        return false;
    }

    /// <summary>True within a scroll view's content.</summary>
    public bool InScroll => _scrolls > 0;

    /// <summary>What follows is a scroll view's content, until <see cref="LeaveScroll"/>.</summary>
    public void EnterScroll() => _scrolls++;

    public void LeaveScroll() => _scrolls--;

    /// <summary>What follows is drawn scaled by <paramref name="scale"/> about <paramref name="centre"/>, until <see cref="Unlift"/>.</summary>
    public void Lift(Vector2 centre, float scale) => _moves.Add((centre, scale, 0));

    public void Unlift() => _moves.RemoveAt(_moves.Count - 1);

    /// <summary>What follows is drawn about the origin, turned by <paramref name="degrees"/> and moved to <paramref name="centre"/>, until <see cref="Unturn"/>.</summary>
    public void Turn(Vector2 centre, float degrees) => _moves.Add((centre, 0, degrees));

    public void Unturn() => _moves.RemoveAt(_moves.Count - 1);

    /// <summary>True when no pixel of the quad <paramref name="r"/> would be seen.</summary>
    public bool Hides(Rectangle r)
    {
        if (Measuring) return false;
        var (min, max) = (new Vector2(r.X, r.Y), new Vector2(r.X + r.Width, r.Y + r.Height));
        // The innermost move is the last matrix pushed, so the first to act on a vertex.
        for (var i = _moves.Count - 1; i >= 0; i--)
        {
            var (c, s, degrees) = _moves[i];
            (min, max) = s > 0 ? (c + (min - c) * s, c + (max - c) * s) : Turned(min, max, c, degrees);
        }
        var clip = Clip;
        if (max.X <= clip.X || max.Y <= clip.Y || min.X >= clip.X + clip.Width || min.Y >= clip.Y + clip.Height) return true;
        var seen = Span.Maybe(Intersect(new Rectangle(min, max - min), clip));
        for (var i = _firstAhead; i < _covers.Count; i++)
            if (seen.Inside(_covers[i].Area)) return true;
        return false;
    }

    /// <summary>
    /// The box round a box turned about the origin and moved to <paramref name="c"/>; either way round, so the
    /// matrix's sense of turning need not be known.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Turned(Vector2 min, Vector2 max, Vector2 c, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var (m, h) = ((min + max) / 2, (max - min) / 2);
        var half = new Vector2(MathF.Abs(cos) * h.X + MathF.Abs(sin) * h.Y, MathF.Abs(sin) * h.X + MathF.Abs(cos) * h.Y);
        var one = c + new Vector2(m.X * cos - m.Y * sin, m.X * sin + m.Y * cos);
        var other = c + new Vector2(m.X * cos + m.Y * sin, -m.X * sin + m.Y * cos);
        return (Vector2.Min(one, other) - half, Vector2.Max(one, other) + half);
    }

    /// <summary>
    /// Whole pixels, from the first to past the last: a quad fills the pixels whose centres it holds, so which
    /// of its edge pixels it fills depends on where the edge falls, and on the rasteriser's rule where it falls on a centre.
    /// </summary>
    private readonly record struct Span(int X0, int Y0, int X1, int Y1)
    {
        /// <summary>The pixels a quad fills whatever the rule: the centres strictly inside it.</summary>
        public static Span Surely(Rectangle r) =>
            new((int)MathF.Floor(r.X - 0.5f) + 1, (int)MathF.Floor(r.Y - 0.5f) + 1, (int)MathF.Ceiling(r.X + r.Width - 0.5f), (int)MathF.Ceiling(r.Y + r.Height - 0.5f));

        /// <summary>The pixels a quad may fill: the centres inside it or on its edge.</summary>
        public static Span Maybe(Rectangle r) =>
            new((int)MathF.Ceiling(r.X - 0.5f), (int)MathF.Ceiling(r.Y - 0.5f), (int)MathF.Floor(r.X + r.Width - 0.5f) + 1, (int)MathF.Floor(r.Y + r.Height - 0.5f) + 1);

        public bool Inside(Span o) => X0 >= o.X0 && Y0 >= o.Y0 && X1 <= o.X1 && Y1 <= o.Y1;
    }

    public static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        var x1 = MathF.Min(a.X + a.Width, b.X + b.Width);
        var y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
