using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Tests.Content;

/// <summary>
/// What the player sees of the UI as boxes on the canvas, and what is wrong with them: a visible part that
/// leaves the window, or two panels over each other that should not be. A panel is a visible element with
/// none visible above it in the hierarchy (its own parts go with it); a shade or backdrop over the whole
/// canvas starts a new layer, whose panels may stand over those of the layers below it.
/// </summary>
public static class LayoutCheck
{
    /// <summary>Panels that may stand over each other (by name, either way round).</summary>
    public static readonly (string A, string B, string Why)[] AllowedOverlaps =
    [
        ("guide_line", "*", "the cat speaks over the main bar and whatever stands above it, for a few seconds"),
        ("save_notice", "*", "the notice that the game cannot save stands over everything until it is read"),
        ("create_message", "window", "the result's ribbon stands over the top edge of its window"),
    ];

    private const float Slack = 1;

    /// <summary>A panel and the box its visible parts take.</summary>
    private sealed class Panel(SceneObject root, int layer)
    {
        public SceneObject Root { get; } = root;
        public int Layer { get; } = layer;
        public (Vector2 Min, Vector2 Max)? Box { get; set; }
    }

    public static List<string> Problems(Scene scene)
    {
        var canvas = scene.Canvas!;
        var size = canvas.Size;
        var problems = new List<string>();
        var panels = new List<Panel>();
        var layer = 0;
        void Visit(SceneObject o, (Vector2 Min, Vector2 Max) clip, (Vector2 Min, Vector2 Max) parent, Panel? panel)
        {
            if (!o.ActiveSelf || o.Rect is not { } rt) return;
            // Scaled to nothing: not drawn, nor anything it holds.
            if (o.Transform.LocalScale.X == 0 || o.Transform.LocalScale.Y == 0) return;
            var box = rt.CanvasBounds();
            var visible = Visible(o);
            if (panel == null && visible && Covers(box, size))
            {
                // A shade or a backdrop: what follows stands over what came before.
                layer++;
            }
            else if (panel == null && (visible || !(Covers(box, parent) || o.Parent?.GetComponent<Canvas>() != null)))
            {
                panel = new Panel(o, layer);
                panels.Add(panel);
            }
            if (visible && Clip(box, clip) is { } part)
            {
                if (part.Min.X < -Slack || part.Min.Y < -Slack || part.Max.X > size.X + Slack || part.Max.Y > size.Y + Slack)
                    problems.Add($"{o.Path} leaves the window: {Show(part)} on a canvas of {size.X:0} x {size.Y:0}");
                if (panel != null) panel.Box = panel.Box is { } b ? Union(b, part) : part;
            }
            var inner = o.GetComponent<ScrollView>() != null ? Clip(box, clip) ?? box : clip;
            foreach (var child in o.Children) Visit(child, inner, box, panel);
        }
        Visit(canvas.Object, (Vector2.Zero, size), (Vector2.Zero, size), null);
        var shown = panels.Where(p => p.Box != null).ToList();
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i], shown[j]);
                if (a.Layer != b.Layer || !Overlap(a.Box!.Value, b.Box!.Value) || Allowed(a.Root, b.Root)) continue;
                // Content on its sheet or frame, a badge on its button: one lies wholly on the other.
                if (Covers(a.Box.Value, b.Box.Value) || Covers(b.Box.Value, a.Box.Value)) continue;
                problems.Add($"{a.Root.Path} {Show(a.Box.Value)} overlaps {b.Root.Path} {Show(b.Box.Value)}");
            }
        return problems;
    }

    private static bool Visible(SceneObject o) => o.Components.Any(c => c switch
    {
        Text t => t.Color.A > 0.02f && !string.IsNullOrWhiteSpace(t.Value),
        Image i => i.Color.A > 0.02f,
        _ => false,
    });

    private static bool Covers((Vector2 Min, Vector2 Max) b, Vector2 size) => Covers(b, (Vector2.Zero, size));

    private static bool Covers((Vector2 Min, Vector2 Max) b, (Vector2 Min, Vector2 Max) other) =>
        b.Min.X <= other.Min.X + Slack && b.Min.Y <= other.Min.Y + Slack && b.Max.X >= other.Max.X - Slack && b.Max.Y >= other.Max.Y - Slack;

    private static bool Allowed(SceneObject a, SceneObject b) => AllowedOverlaps.Any(r =>
        (Matches(a, r.A) && Matches(b, r.B)) || (Matches(b, r.A) && Matches(a, r.B)));

    private static bool Matches(SceneObject o, string name) => name == "*" || o.Name == name || o.Path.Contains("/" + name + "/", StringComparison.Ordinal);

    private static (Vector2 Min, Vector2 Max)? Clip((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return max.X - min.X > 0.5f && max.Y - min.Y > 0.5f ? (min, max) : null;
    }

    private static (Vector2, Vector2) Union((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) => (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        Clip(a, b) is { } c && c.Max.X - c.Min.X > 2 && c.Max.Y - c.Min.Y > 2;

    private static string Show((Vector2 Min, Vector2 Max) b) => $"({b.Min.X:0}, {b.Min.Y:0})..({b.Max.X:0}, {b.Max.Y:0})";
}
