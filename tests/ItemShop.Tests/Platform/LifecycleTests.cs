/*
 * Records lifecycle calls from a small tree of two roots and one child, and compares their exact
 * order after each step. The constructor builds the tree and puts a recorder on each object, all
 * writing to one shared list. A test may change the tree first, then calls FinishBuild, which
 * wakes what is shown, and Tick, which runs one frame. Take empties the list between steps, so an
 * expected array holds only the calls made since the previous Take.
 */
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class LifecycleTests
{
    private const float Dt = 0.1f;
    private readonly Scene _scene = new();
    private readonly List<string> _log = [];
    private readonly SceneObject _parent;
    private readonly SceneObject _child;
    private readonly SceneObject _sibling;

    /// <summary>
    /// The order of creation matters: the expected arrays rely on parent, then its child, then
    /// sibling. FinishBuild is left to the tests so that they can still add or hide objects before
    /// anything wakes.
    /// </summary>
    public LifecycleTests()
    {
        _parent = _scene.CreateRoot("parent");
        _child = _parent.AddChild("child");
        _sibling = _scene.CreateRoot("sibling");
        LifecycleRecorder.On(_parent, _log);
        LifecycleRecorder.On(_child, _log);
        LifecycleRecorder.On(_sibling, _log);
    }

    /// <summary>
    /// Copies the log before clearing it, because the recorders keep writing to the same list.
    /// Called without using the result, it drops the set-up calls.
    /// </summary>
    private string[] Take()
    {
        var taken = _log.ToArray();
        _log.Clear();
        return taken;
    }

    [Fact]
    public void BuildAndFirstFrames_RunAwakeEnableStartUpdateInHierarchyOrder()
    {
        Assert.Empty(Take()); // nothing wakes while the scene is being built

        _scene.FinishBuild();
        Assert.Equal(["parent.Awake", "parent.OnEnable", "child.Awake", "child.OnEnable", "sibling.Awake", "sibling.OnEnable"], Take());

        // Every Start of the frame comes before its first Update: an Update may use what another set up.
        _scene.Tick(Dt);
        Assert.Equal(["parent.Start", "child.Start", "sibling.Start", "parent.Update", "child.Update", "sibling.Update"], Take());

        _scene.Tick(Dt);
        Assert.Equal(["parent.Update", "child.Update", "sibling.Update"], Take());
    }

    [Fact]
    public void HideAndShow_DisablesAndEnablesTheSubtreeWithoutWakingAgain()
    {
        _scene.FinishBuild();
        _scene.Tick(Dt);
        Take();

        _parent.SetActive(false);
        // Hiding the parent reaches the child too, though the child's own active flag was never
        // touched.
        Assert.Equal(["parent.OnDisable", "child.OnDisable"], Take());
        _scene.Tick(Dt);
        Assert.Equal(["sibling.Update"], Take());

        _parent.SetActive(true);
        Assert.Equal(["parent.OnEnable", "child.OnEnable"], Take());
        _scene.Tick(Dt);
        Assert.Equal(["parent.Update", "child.Update", "sibling.Update"], Take());
    }

    [Fact]
    public void ShowOrHideDuringUpdate_CountsForObjectsLaterInThatFrame()
    {
        var late = _scene.CreateRoot("late");
        LifecycleRecorder.On(late, _log);
        LifecycleRecorder.On(late.AddChild("inner"), _log);
        // Hidden before the build ends, so neither late nor inner has woken when the parent's
        // update shows them.
        late.SetActive(false);
        _scene.FinishBuild();
        _scene.Tick(Dt);
        Take();

        _parent.GetComponent<LifecycleRecorder>()!.OnNextUpdate = () =>
        {
            _sibling.SetActive(false);
            late.SetActive(true);
        };
        _scene.Tick(Dt);

        // The hide and show take effect inside the parent's update, so sibling misses its update
        // in this very frame. The frame's common Start phase is already over by then, so late and
        // inner each get Start just before their own first Update instead of ahead of all updates.
        Assert.Equal(["parent.Update", "sibling.OnDisable", "late.Awake", "late.OnEnable", "inner.Awake", "inner.OnEnable",
            "child.Update", "late.Start", "late.Update", "inner.Start", "inner.Update"], Take());
        _scene.Tick(Dt);
        Assert.Equal(["parent.Update", "child.Update", "late.Update", "inner.Update"], Take());
    }

    [Fact]
    public void SiblingMovedFirst_UpdatesFirst()
    {
        var second = _parent.AddChild("second");
        LifecycleRecorder.On(second, _log);
        _scene.FinishBuild();
        _scene.Tick(Dt);
        Take();

        // The index counts among the parent's children, so second passes child but still comes
        // after parent.
        second.SetSiblingIndex(0);
        _scene.Tick(Dt);

        Assert.Equal(["parent.Update", "second.Update", "child.Update", "sibling.Update"], Take());
    }

    [Fact]
    public void ShowChildOfHiddenParent_WaitsUntilTheParentIsShown()
    {
        _child.SetActive(false);
        _parent.SetActive(false);
        _scene.FinishBuild();
        Assert.Equal(["sibling.Awake", "sibling.OnEnable"], Take());

        // This sets only the child's own flag. It has no visible effect until the parent is shown,
        // and the child then wakes after it.
        _child.SetActive(true);
        Assert.Empty(Take());

        _parent.SetActive(true);
        Assert.Equal(["parent.Awake", "parent.OnEnable", "child.Awake", "child.OnEnable"], Take());
    }

    [Fact]
    public void Destroy_DuringUpdate_EndsTheObjectAtTheEndOfThatFrame()
    {
        _scene.FinishBuild();
        _scene.Tick(Dt);
        Take();
        // The recorder clears this action before running it, so Destroy is requested once, in the
        // middle of the frame.
        _parent.GetRequired<LifecycleRecorder>().OnNextUpdate = () => _scene.Destroy(_parent);

        _scene.Tick(Dt);

        // The doomed parent and child still count as live for the rest of the frame, so child gets
        // its update. Teardown comes after the last update and finishes one object, OnDisable then
        // OnDestroy, before moving to the next.
        Assert.Equal(["parent.Update", "child.Update", "sibling.Update",
            "parent.OnDisable", "parent.OnDestroy", "child.OnDisable", "child.OnDestroy"], Take());
        Assert.True(_parent.IsDestroyed && _child.IsDestroyed, "the whole subtree is destroyed");
        Assert.DoesNotContain(_parent, _scene.Roots);
        Assert.True(_scene.Find("parent/child") == null, "a destroyed object is not found");

        _scene.Tick(Dt);
        Assert.Equal(["sibling.Update"], Take());
    }

    [Fact]
    public void Destroy_NeverShownObject_CallsNoOnDestroy()
    {
        _sibling.SetActive(false);
        _scene.FinishBuild();
        Take();

        _scene.Destroy(_sibling);
        _scene.Tick(Dt);

        // The tick also logs Start and Update for parent and child, so only sibling's entries are
        // examined. It never had Awake, and therefore gets no OnDestroy to match.
        Assert.DoesNotContain(Take(), e => e.StartsWith("sibling.", StringComparison.Ordinal));
        Assert.True(_sibling.IsDestroyed, "destroyed all the same");
    }

    [Fact]
    public void AddComponent_AfterBuild_WakesAtOnceAndStartsOnTheNextFrame()
    {
        _scene.FinishBuild();
        _scene.Tick(Dt);
        Take();

        LifecycleRecorder.On(_child, _log, "late");
        Assert.Equal(["late.Awake", "late.OnEnable"], Take());

        _scene.Tick(Dt);
        // The new component starts ahead of the parent's update although it sits lower in the
        // tree, since pending Starts run first. Its updates follow those of the recorder added to
        // child earlier.
        Assert.Equal(["late.Start", "parent.Update", "child.Update", "late.Update", "sibling.Update"], Take());
    }

    [Fact]
    public void AddComponent_AfterBuildToHiddenObject_WakesWhenShown()
    {
        _scene.FinishBuild();
        _sibling.SetActive(false);
        Take();

        LifecycleRecorder.On(_sibling, _log, "late");
        Assert.Empty(Take());

        _sibling.SetActive(true);
        // The older recorder woke during the build and is only enabled again, while the one added
        // under cover gets its first Awake now.
        Assert.Equal(["sibling.OnEnable", "late.Awake", "late.OnEnable"], Take());
    }

    [Fact]
    public void Instantiate_AfterBuild_WakesTheNewSubtreeAtOnce()
    {
        // The factory builds a loose subtree outside the scene. Its recorders stay silent until
        // Instantiate places it under an active parent.
        _scene.RegisterTemplate("Other/thing", () =>
        {
            var root = new SceneObject("thing");
            LifecycleRecorder.On(root, _log);
            LifecycleRecorder.On(root.AddChild("part"), _log);
            return root;
        });
        _scene.FinishBuild();
        Take();

        var made = _scene.Instantiate("Other/thing", _sibling);

        Assert.Equal(["thing.Awake", "thing.OnEnable", "part.Awake", "part.OnEnable"], Take());
        Assert.Same(made, _scene.FindActive("sibling/thing"));
    }
}
