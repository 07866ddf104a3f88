using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>Prints the scene hierarchy: path, active flag and what kind of object it is.</summary>
internal static class SceneDump
{
    public static void Write(Scene scene, TextWriter output)
    {
        foreach (var o in scene.AllObjects())
            output.WriteLine($"{o.Path}\t{(o.ActiveInHierarchy ? "active" : "hidden")}\t{Kind(o)}");
    }

    private static string Kind(SceneObject o)
    {
        var kinds = o.Components
            .Where(c => c is not RectTransform)
            .Select(c => c.GetType().Name)
            .ToList();
        if (kinds.Count == 0) kinds.Add(o.IsUi ? "ui" : "group");
        return string.Join(",", kinds);
    }
}
