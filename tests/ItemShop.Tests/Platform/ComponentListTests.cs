/*
 * Checks that looking up colliders gives the right objects in tree order after the scene changes.
 * The constructor builds a world holding "first", with a collider, and "second", whose children
 * are "inner", with a collider, and "plain", with a camera. A case asks for the list, makes one
 * change and asks again.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>The scene's list of each kind of component, kept between lookups, follows every change that bears on it.</summary>
public sealed class ComponentListTests
{
    private readonly Scene _scene = new();
    private readonly SceneObject _first;
    private readonly SceneObject _second;

    public ComponentListTests()
    {
        var world = _scene.CreateRoot("world");
        _first = new SceneObject("first", world);
        _first.AddComponent<Collider>();
        _second = new SceneObject("second", world);
        new SceneObject("inner", _second).AddComponent<Collider>();
        new SceneObject("plain", _second).AddComponent<Camera>();
        _scene.FinishBuild();
    }

    /// <summary>
    /// Joins the names in the order the scene gives them, so a wrong order fails as surely as a
    /// missing collider.
    /// </summary>
    private string Names() => string.Join(" ", _scene.AllComponents<Collider>().Select(c => c.Object.Name));

    /// <summary>
    /// Order follows the tree, parents before children and siblings in turn. Moving "first" under
    /// "second" puts it after "inner" and "plain", hence "inner first". The "nothing" row matches
    /// no case below and checks that a repeated lookup is stable.
    /// </summary>
    [Theory]
    [InlineData("nothing", "first inner")]
    [InlineData("a collider on a plain object", "first inner plain")]
    [InlineData("an object with one comes", "first inner late")]
    [InlineData("a template's subtree comes", "first inner built")]
    [InlineData("one goes", "inner")]
    [InlineData("its holder goes", "first")]
    [InlineData("one moves after the other", "inner first")]
    [InlineData("one moves under the other", "inner first")]
    [InlineData("one is put last among its siblings", "inner first")]
    [InlineData("one is taken out of the scene", "inner")]
    [InlineData("a camera goes", "first inner")]
    public void ListAskedBeforeAChange_IsTheSceneAsItIsAfter(string change, string expected)
    {
        // This lookup must come before the change: without it no earlier list would exist that
        // could go stale.
        Assert.Equal("first inner", Names());
        switch (change)
        {
            case "a collider on a plain object": _second.Find("plain")!.AddComponent<Collider>(); break;
            case "an object with one comes": _scene.CreateRoot("late").AddComponent<Collider>(); break;
            case "a template's subtree comes":
                // The collider is added while the holder is outside the scene, so the single
                // SetParent must bring in a component that sits on a descendant, not on the object
                // attached.
                var built = new SceneObject("holder");
                new SceneObject("built", built).AddComponent<Collider>();
                built.SetParent(_second);
                break;
            case "one goes": _scene.DestroyNow(_first); break;
            case "its holder goes": _scene.DestroyNow(_second); break;
            case "one moves after the other": _first.SetParent(_second); break;
            case "one moves under the other": _first.SetParent(_second.Find("inner")); break;
            case "one is put last among its siblings": _first.SetAsLastSibling(); break;
            // The object is only detached, not destroyed, yet its collider must leave the list.
            case "one is taken out of the scene": _first.SetParent(null); break;
            // Removes a component of another kind; the colliders must come through unchanged.
            case "a camera goes": _scene.DestroyNow(_second.Find("plain")!); break;
        }

        Assert.True(Names() == expected, $"{change}: colliders {expected} expected, got {Names()}");
    }
}
