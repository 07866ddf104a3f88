namespace ItemShop.Platform;

/// <summary>A node of the scene: name, parent, ordered children, active flag, transform and components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private Scene? _scene;
    private bool _destroyed;

    // Active-in-hierarchy is asked of every object each frame; it is remembered until anything that
    // decides it (an active flag, a parent, a destruction, a scene) changes anywhere.
    private static int _hierarchyVersion;
    private int _activeVersion = -1;
    private bool _activeCache;

    /// <summary>A new active object with an identity transform, placed last under the parent when one is given.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null) SetParent(parent);
    }

    /// <summary>Its path segment; names need not be unique among siblings (a path finds the first).</summary>
    public string Name { get; set; }
    /// <summary>A free label that the scene's FindByTag matches; empty when unset.</summary>
    public string Tag { get; set; } = "";
    /// <summary>The object it hangs under; null for a root or a detached object.</summary>
    public SceneObject? Parent { get; private set; }
    /// <summary>Its children in sibling order, which is also the drawing and hit-test order.</summary>
    public IReadOnlyList<SceneObject> Children => _children;
    /// <summary>Its components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;
    /// <summary>Its position, turn and scale, relative to the parent.</summary>
    public Transform Transform { get; }
    /// <summary>The scene it belongs to; null until it or an ancestor is attached to one.</summary>
    public Scene? Scene
    {
        get => _scene;
        internal set
        {
            _scene = value;
            HierarchyChanged();
        }
    }

    /// <summary>True once the scene has removed it; a destroyed object is never active again.</summary>
    public bool IsDestroyed
    {
        get => _destroyed;
        internal set
        {
            _destroyed = value;
            HierarchyChanged();
        }
    }

    /// <summary>The scene's mark of an object with a rect at or below it (see <see cref="Scene.HoldsUi"/>).</summary>
    internal int UiMark { get; set; }

    /// <summary>The layout rectangle when this is a UI object.</summary>
    public RectTransform? Rect { get; private set; }

    /// <summary>Whether it is laid out on the canvas (it has a <see cref="RectTransform"/>).</summary>
    public bool IsUi => Rect != null;

    /// <summary>Its own active flag, whatever its ancestors say.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, in a scene, not destroyed, and every ancestor active: only then it updates, draws and takes taps.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            var version = Volatile.Read(ref _hierarchyVersion);
            if (_activeVersion == version) return _activeCache;
            var active = _activeSelf && !_destroyed && (Parent == null ? _scene != null : Parent.ActiveInHierarchy);
            _activeCache = active;
            _activeVersion = version;
            return active;
        }
    }

    private static void HierarchyChanged() => Interlocked.Increment(ref _hierarchyVersion);

    /// <summary>The names from its root down, joined by "/".</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>Sets its own flag; when that changes whether it is active in the hierarchy, its subtree's components are enabled or disabled at once.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        var before = ActiveInHierarchy;
        _activeSelf = value;
        HierarchyChanged();
        var after = ActiveInHierarchy;
        if (before != after) Scene?.OnActiveChanged(this, after);
    }

    /// <summary>Moves it last under another parent (null detaches it), joining the parent's scene; activity changes as with <see cref="SetActive"/>.</summary>
    public void SetParent(SceneObject? parent)
    {
        var before = ActiveInHierarchy;
        var moved = Scene != null;
        Parent?._children.Remove(this);
        Parent = parent;
        HierarchyChanged();
        if (parent != null)
        {
            parent._children.Add(this);
            if (parent.Scene != null && Scene == null) parent.Scene.Attach(this);
        }
        Scene?.MarkHierarchyChanged(moved);
        var after = ActiveInHierarchy;
        if (before != after) Scene?.OnActiveChanged(this, after);
    }

    /// <summary>A new active child, placed after the existing ones.</summary>
    public SceneObject AddChild(string name) => new(name, this);

    /// <summary>Adds a new component of this type; outside the build phase it wakes at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    /// <summary>Adds this component to the object; outside the build phase it wakes at once when the object is active.</summary>
    public T AddComponent<T>(T c) where T : Component
    {
        c.Object = this;
        _components.Add(c);
        if (c is RectTransform rt) Rect = rt;
        Scene?.OnComponentAdded(c);
        return c;
    }

    /// <summary>Its first component of this type, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>Its first component of this type; throws, naming the path, when it has none.</summary>
    public T GetRequired<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The first component of this type on itself or any descendant, depth first, active or not; null when none.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var ch in _children)
        {
            var found = ch.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every component of this type on itself and its descendants, depth first, active or not.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>() where T : class
    {
        foreach (var o in SelfAndDescendants())
            foreach (var c in o._components)
                if (c is T t) yield return t;
    }

    /// <summary>Itself, then its subtree depth first in sibling order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var ch in _children)
            foreach (var d in ch.SelfAndDescendants())
                yield return d;
    }

    /// <summary>Looks up a descendant by relative path ("a/b/c"); "**" matches any depth. Hidden objects are found too.</summary>
    public SceneObject? Find(string path) => ScenePath.Find(this, path, activeOnly: false);

    /// <summary>The child at this sibling index; out of range throws.</summary>
    public SceneObject GetChild(int index) => _children[index];

    /// <summary>Its place among its parent's children; 0 for a root.</summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>Moves it to this place among its siblings (clamped); a root stays where it is.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Scene?.MarkHierarchyChanged(moved: true);
    }

    /// <summary>Moves it after its siblings, so it draws above them and takes taps first.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
        HierarchyChanged();
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>Its <see cref="Path"/>.</summary>
    public override string ToString() => Path;
}
