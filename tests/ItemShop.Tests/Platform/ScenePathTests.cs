/*
 * Checks how scene paths are looked up and when an object counts as active. The constructor builds
 * one fixed tree with repeated names, and the tests search it through Scene, SceneObject or
 * ScenePath and tell the matches apart by Tag. Find also returns hidden objects, while FindActive
 * passes over them and goes on to the next match. Tests that switch objects on or off change only
 * their own tree, as xunit builds a new instance for each case.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class ScenePathTests
{
    private readonly Scene _scene = new();
    private readonly SceneObject _root;
    private readonly SceneObject _hidden;

    // root
    //   a
    //     b   (tag b1: a decoy without a "c")
    //     b   (tag b2)
    //       c (tag deep-c)
    //   hidden (inactive)
    //     item (tag hidden-item)
    //     slot (tag hidden-slot)
    //   shelf
    //     item (tag shelf-item)
    //     slot (tag slot1, inactive)
    //     slot (tag slot2)
    //   c     (tag shallow-c)
    public ScenePathTests()
    {
        _root = _scene.CreateRoot("root");
        // Creation order is hierarchy order, and the expected matches depend on it: "a" comes
        // before the shallow "c", and the decoy "b1" before "b2".
        var a = Node(_root, "a", "a");
        Node(a, "b", "b1");
        Node(Node(a, "b", "b2"), "c", "deep-c");
        _hidden = Node(_root, "hidden", "hidden");
        Node(_hidden, "item", "hidden-item");
        Node(_hidden, "slot", "hidden-slot");
        // Only the parent is switched off. Its children keep their own ActiveSelf, which lets the
        // tests tell an object's own switch from its real state.
        _hidden.SetActive(false);
        var shelf = Node(_root, "shelf", "shelf");
        Node(shelf, "item", "shelf-item");
        Node(shelf, "slot", "slot1").SetActive(false);
        Node(shelf, "slot", "slot2");
        Node(_root, "c", "shallow-c");
        _scene.FinishBuild();
    }

    private static SceneObject Node(SceneObject parent, string name, string tag) => new(name, parent) { Tag = tag };

    [Theory]
    [InlineData("root/a", "a")]
    [InlineData("root/a/b", "b1")]
    [InlineData("root/a/b/c", "deep-c")] // the first "b" has no "c": the lookup tries the next one
    [InlineData("root/**/c", "deep-c")] // hierarchy order, not depth: the deep one comes first
    [InlineData("**/c", "deep-c")]
    [InlineData("root/**/a", "a")] // "**" matches zero levels
    [InlineData("root/**/b/c", "deep-c")]
    [InlineData("**/item", "hidden-item")] // hidden objects are found
    [InlineData("root/shelf/slot", "slot1")]
    public void Find_Path_GivesFirstMatchInHierarchyOrder(string path, string expectedTag)
    {
        var found = _scene.Find(path);
        Assert.True(found != null, $"expected {path} to find {expectedTag}");
        Assert.Equal(expectedTag, found.Tag);
    }

    [Theory]
    [InlineData("root/**/item", "shelf-item")]
    [InlineData("root/shelf/slot", "slot2")]
    [InlineData("**/slot", "slot2")]
    [InlineData("root/c", "shallow-c")]
    public void FindActive_Path_SkipsHiddenObjects(string path, string expectedTag)
    {
        var found = _scene.FindActive(path);
        Assert.True(found != null, $"expected {path} to find {expectedTag}");
        Assert.Equal(expectedTag, found.Tag);
    }

    /// <summary>
    /// A path starts at a root, so "a/b" fails although root/a/b exists, and a plain step covers
    /// one level, so root/a/c does not reach the "c" under "b". An empty path finds nothing and
    /// does not throw.
    /// </summary>
    [Theory]
    [InlineData("root/hidden")]
    [InlineData("root/hidden/item")]
    [InlineData("root/a/c")]
    [InlineData("a/b")]
    [InlineData("root/**/missing")]
    [InlineData("")]
    public void FindActive_HiddenOrMissing_GivesNull(string path) =>
        Assert.True(_scene.FindActive(path) == null, $"expected nothing active at \"{path}\"");

    /// <summary>
    /// The start object is fetched with Find, so it may be hidden; with activeOnly its children
    /// then give null even if their own switch is on. Slashes around a name are ignored, and "**"
    /// alone gives the first object below the start, not the start itself.
    /// </summary>
    [Theory]
    [InlineData("root", "c", false, "shallow-c")] // a bare name is a child's, never a deeper one's
    [InlineData("root/shelf", "slot", false, "slot1")]
    [InlineData("root/shelf", "slot", true, "slot2")]
    [InlineData("root/hidden", "item", true, null)]
    [InlineData("root", "item", false, null)]
    [InlineData("root", "**", false, "a")]
    [InlineData("root", "/c/", false, "shallow-c")]
    public void FindBelow_BareName_GivesTheFirstChildOfThatName(string start, string name, bool activeOnly, string? expectedTag) =>
        Assert.Equal(expectedTag, ScenePath.Find(_scene.Find(start)!, name, activeOnly)?.Tag);

    [Fact]
    public void FindOnObject_RelativePath_StartsBelowIt()
    {
        var a = _scene.Find("root/a")!;

        Assert.Equal("deep-c", a.Find("b/c")?.Tag);
        Assert.Equal("deep-c", a.Find("**/c")?.Tag);
        Assert.True(a.Find("a/b") == null, "a relative path does not include the start object itself");
        Assert.Equal("hidden-slot", _root.Find("hidden/slot")?.Tag);
    }

    [Fact]
    public void ActiveInHierarchy_FollowsEveryAncestor()
    {
        var item = _scene.Find("root/hidden/item")!;
        // The item's own switch is on, but its hidden parent makes it inactive.
        Assert.Equal((true, false), (item.ActiveSelf, item.ActiveInHierarchy));

        _hidden.SetActive(true);
        Assert.True(item.ActiveInHierarchy, "shown parent: child active");

        // Switching off the root reaches an object two levels down without changing either
        // ActiveSelf below it.
        _root.SetActive(false);
        Assert.Equal((true, true, false), (item.ActiveSelf, _hidden.ActiveSelf, item.ActiveInHierarchy));

        _root.SetActive(true);
        item.SetActive(false);
        Assert.Equal((true, false), (_hidden.ActiveInHierarchy, item.ActiveInHierarchy));
    }

    [Fact]
    public void ActiveInHierarchy_OutsideAnyScene_IsFalse()
    {
        // Both objects are switched on but belong to no scene, so there is no active root above
        // them.
        var loose = new SceneObject("loose");
        var child = loose.AddChild("child");

        Assert.False(child.ActiveInHierarchy, "an object that is in no scene is not active");

        // Joining the tree is enough: the child becomes active and can be found by path with no
        // further call.
        child.SetParent(_root);
        Assert.True(child.ActiveInHierarchy, "moved into the scene: active");
        Assert.Same(child, _scene.FindActive("root/child"));
    }
}
