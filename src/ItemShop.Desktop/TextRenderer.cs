using System.Numerics;
using ItemShop.Platform;
using Raylib_cs;
using PColor = ItemShop.Platform.Color;

namespace ItemShop.Desktop;

/// <summary>Lays out and draws texts with the one font: line breaks, wrapping, shrink to fit, alignment.</summary>
internal sealed unsafe class TextRenderer
{
    private const float LineSpacing = TextWrap.LineSpacing;
    private static readonly Vector2[] OutlineSteps = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];
    private readonly Dictionary<(string, float, int, int, bool, bool), (string[] Lines, float Size)> _layouts = [];
    private readonly Dictionary<int, int> _glyphIndex = [];
    private readonly Font _font;
    private readonly int _fallback;

    // How far above and below a line's top any glyph's quad reaches, in font units.
    private readonly float _glyphsTop, _glyphsBottom;

    /// <summary>Indexes the glyphs once: the library's own lookup scans every glyph for every character.</summary>
    public TextRenderer(Font font)
    {
        _font = font;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            _glyphIndex.TryAdd(font.Glyphs[i].Value, i);
            _glyphsTop = MathF.Min(_glyphsTop, font.Glyphs[i].OffsetY - font.GlyphPadding);
            _glyphsBottom = MathF.Max(_glyphsBottom, font.Glyphs[i].OffsetY + font.Recs[i].Height + font.GlyphPadding);
        }
        _fallback = _glyphIndex.GetValueOrDefault('?', 0);
    }

    public Font Font => _font;

    private int IndexOf(int codepoint) => _glyphIndex.TryGetValue(codepoint, out var i) ? i : _fallback;

    private float Advance(int index, float scale)
    {
        var g = _font.Glyphs[index];
        // A glyph with no advance of its own moves the pen by its width in the atlas, so the next
        // one does not land on top of it.
        return (g.AdvanceX != 0 ? g.AdvanceX : _font.Recs[index].Width) * scale;
    }

    public Vector2 Measure(string s, float size)
    {
        var scale = size / _font.BaseSize;
        float w = 0;
        foreach (var rune in s.EnumerateRunes()) w += Advance(IndexOf(rune.Value), scale);
        return new Vector2(w, size);
    }

    private void DrawLine(string line, Vector2 pos, float size, Raylib_cs.Color color, DrawCulling? cull)
    {
        var scale = size / _font.BaseSize;
        var x = pos.X;
        foreach (var rune in line.EnumerateRunes())
        {
            var i = IndexOf(rune.Value);
            var g = _font.Glyphs[i];
            if (rune.Value != ' ' && rune.Value != 0x3000)
            {
                var src = _font.Recs[i];
                var pad = _font.GlyphPadding;
                var srcPadded = new Rectangle(src.X - pad, src.Y - pad, src.Width + 2 * pad, src.Height + 2 * pad);
                var dest = new Rectangle(x + (g.OffsetX - pad) * scale, pos.Y + (g.OffsetY - pad) * scale, srcPadded.Width * scale, srcPadded.Height * scale);
                if (cull?.Hides(dest) != true) Raylib.DrawTexturePro(_font.Texture, srcPadded, dest, Vector2.Zero, 0, color);
            }
            x += Advance(i, scale);
        }
    }

    /// <summary>Draws the text in its box; the font size it was drawn at, in pixels.</summary>
    /// <param name="cull">Says which glyphs would not show; all are drawn without it.</param>
    public float Draw(Text t, Rectangle box, float scale, PColor color, DrawCulling? cull = null)
    {
        var (lines, size) = Layout(t.Value, t.FontSize * scale, box.Width, box.Height, t.Wrap, t.ShrinkToFit);
        var lineHeight = size * LineSpacing;
        var total = lineHeight * lines.Length - (lineHeight - size);
        var y = t.VAlign switch
        {
            TextVAlign.Top => box.Y,
            TextVAlign.Bottom => box.Y + box.Height - total,
            _ => box.Y + (box.Height - total) / 2,
        };
        // A text scrolled out of its view is passed over whole: its lines are not even measured.
        var reach = size / _font.BaseSize;
        var outline = MathF.Max(1, size / 16) + 1;
        var top = y + _glyphsTop * reach - outline;
        var bottom = y + lineHeight * (lines.Length - 1) + _glyphsBottom * reach + outline;
        if (cull?.Hides(new Rectangle(-1e6f, top, 2e6f, bottom - top)) == true) return size;
        var rc = WorldRenderer.ToRaylib(color);
        foreach (var line in lines)
        {
            var w = Measure(line, size).X;
            var x = t.Align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.X + box.Width - w,
                _ => box.X + (box.Width - w) / 2,
            };
            if (t.OutlineColor.A > 0)
            {
                var oc = WorldRenderer.ToRaylib(t.OutlineColor);
                var o = MathF.Max(1, size / 16);
                foreach (var d in OutlineSteps)
                    DrawLine(line, new Vector2(MathF.Round(x + d.X * o), MathF.Round(y + d.Y * o)), size, oc, cull);
            }
            DrawLine(line, new Vector2(MathF.Round(x), MathF.Round(y)), size, rc, cull);
            y += lineHeight;
        }
        return size;
    }

    public (string[] Lines, float Size) Layout(string s, float size, float width, float height, bool wrap, bool shrink)
    {
        var key = (s, size, (int)width, (int)height, wrap, shrink);
        if (_layouts.TryGetValue(key, out var cached)) return cached;
        if (_layouts.Count > 4000) _layouts.Clear();
        return _layouts[key] = Fit(s, size, width, height, wrap, shrink);
    }

    // Apart from the look-up: its lambda's captures would be allocated on every call, found or not.
    private (string[] Lines, float Size) Fit(string s, float size, float width, float height, bool wrap, bool shrink) =>
        TextWrap.Fit(s, size, width, height, wrap, shrink, (l, at) => Measure(l, at).X);
}
