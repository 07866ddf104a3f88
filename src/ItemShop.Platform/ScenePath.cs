/*
 * Finds a scene object by walking a path depth first, so the first match in hierarchy order wins.
 * Both entry points split the path and pass an index into the segments down the recursion; null
 * from a branch sends the search on to the next sibling. With activeOnly, an inactive object is
 * skipped along with everything below it.
 */
namespace ItemShop.Platform;

/// <summary>Path lookup: names separated by "/", a "**" segment matches any depth, hierarchy order decides.</summary>
public static class ScenePath
{
    public static SceneObject? Find(SceneObject start, string path, bool activeOnly)
    {
        // A child's own name, the lookup a frame's presence check makes, is found without splitting the path.
        if (path.Length > 0 && path != "**" && !path.Contains('/', StringComparison.Ordinal)) return Child(start, path, activeOnly);
        // Empty entries are dropped, so "/A//B" equals "A/B". An empty path leaves no segments,
        // and Match then returns start itself.
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return Match(start, segments, 0, activeOnly);
    }

    public static SceneObject? FindFromRoots(IEnumerable<SceneObject> roots, string path, bool activeOnly)
    {
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        // Unlike Find, there is no start object to fall back on, so an empty path gives null.
        if (segments.Length == 0) return null;
        foreach (var r in roots)
        {
            if (activeOnly && !r.ActiveInHierarchy) continue;
            if (segments[0] == "**")
            {
                // The root itself is tried against the segment after "**" before its descendants;
                // a bare "**" returns the first eligible root.
                var deep = MatchSelf(r, segments, 1, activeOnly) ?? Match(r, segments, 0, activeOnly);
                if (deep != null) return deep;
            }
            else if (r.Name == segments[0])
            {
                var found = segments.Length == 1 ? r : Match(r, segments, 1, activeOnly);
                if (found != null) return found;
            }
        }
        return null;
    }

    private static SceneObject? Child(SceneObject node, string name, bool activeOnly)
    {
        var children = node.Children;
        for (var k = 0; k < children.Count; k++)
        {
            var child = children[k];
            if (activeOnly && !child.ActiveInHierarchy) continue;
            if (child.Name == name) return child;
        }
        return null;
    }

    private static SceneObject? MatchSelf(SceneObject node, string[] seg, int i, bool activeOnly)
    {
        // A trailing "**" has nothing left to compare, so the node itself is the match.
        if (i >= seg.Length) return node;
        if (node.Name != seg[i]) return null;
        return i == seg.Length - 1 ? node : Match(node, seg, i + 1, activeOnly);
    }

    /// <summary>Matches seg[i..] against the descendants of node.</summary>
    private static SceneObject? Match(SceneObject node, string[] seg, int i, bool activeOnly)
    {
        if (i >= seg.Length) return node;
        var s = seg[i];
        // Indexed: a "**" search walks the whole scene, and a boxed enumerator per node adds up.
        var children = node.Children;
        for (var k = 0; k < children.Count; k++)
        {
            var child = children[k];
            if (activeOnly && !child.ActiveInHierarchy) continue;
            if (s == "**")
            {
                // "**" matches zero or more levels.
                var zero = MatchSelf(child, seg, i + 1, activeOnly);
                if (zero != null) return zero;
                var more = Match(child, seg, i, activeOnly);
                if (more != null) return more;
            }
            else if (child.Name == s)
            {
                // A same-named child lacking the rest of the path gives null, so later siblings
                // are still tried.
                var found = i == seg.Length - 1 ? child : Match(child, seg, i + 1, activeOnly);
                if (found != null) return found;
            }
        }
        return null;
    }
}
