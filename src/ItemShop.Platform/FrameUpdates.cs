using System.Collections.Concurrent;
using System.Reflection;

namespace ItemShop.Platform;

/// <summary>
/// The components whose kind has per-frame work (a Start or an Update of its own), in hierarchy order, with where
/// each sits in the scene's walk. Most of a scene only draws, so the frame visits these instead of every object.
/// Made again after a component joins or leaves or the hierarchy changes.
/// </summary>
internal sealed class FrameUpdates
{
    private static readonly ConcurrentDictionary<Type, bool> Works = new();

    private FrameUpdates(Component[] components, int[] objectAt, int[] componentAt)
    {
        Components = components;
        ObjectAt = objectAt;
        ComponentAt = componentAt;
    }

    public Component[] Components { get; }
    /// <summary>The index of each component's object in the walk's objects.</summary>
    public int[] ObjectAt { get; }
    /// <summary>The index of each component in its object's components.</summary>
    public int[] ComponentAt { get; }

    public static FrameUpdates Of(SceneObject[] objects)
    {
        var (components, objectAt, componentAt) = (new List<Component>(), new List<int>(), new List<int>());
        for (var k = 0; k < objects.Length; k++)
        {
            var list = objects[k].Components;
            for (var i = 0; i < list.Count; i++)
            {
                if (!HasFrameWork(list[i].GetType())) continue;
                components.Add(list[i]);
                objectAt.Add(k);
                componentAt.Add(i);
            }
        }
        return new FrameUpdates([.. components], [.. objectAt], [.. componentAt]);
    }

    private static bool HasFrameWork(Type type) => Works.GetOrAdd(type, static t =>
        Overrides(t, nameof(Component.Update), [typeof(float)]) || Overrides(t, nameof(Component.Start), []));

    private static bool Overrides(Type t, string name, Type[] parameters) =>
        t.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, parameters)?.DeclaringType != typeof(Component);
}
