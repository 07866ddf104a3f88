/*
 * Keeps a tree of named nodes in which parent and child links are changed together, and tells the
 * owning Scene when a change alters what is active. Whether a node counts as active depends on its
 * own flag, its destroyed mark and its ancestors up to a root that must have a scene. Writes to
 * any of these raise one counter shared by all nodes, which makes cached answers stale. Lookups
 * walk components and children in list order and include inactive nodes.
 */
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
    /// <summary>
    /// The shared counter starts at 0, so -1 forces the first read to compute.
    /// </summary>
    private int _activeVersion = -1;
    private bool _activeCache;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null) SetParent(parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public Transform Transform { get; }
    public Scene? Scene
    {
        get => _scene;
        internal set
        {
            _scene = value;
            HierarchyChanged();
        }
    }

    public bool IsDestroyed
    {
        get => _destroyed;
        internal set
        {
            _destroyed = value;
            HierarchyChanged();
        }
    }

    /// <summary>The layout rectangle when this is a UI object.</summary>
    public RectTransform? Rect { get; private set; }

    public bool IsUi => Rect != null;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            // The counter is read before the walk up the parents: if it is raised meanwhile, the
            // result is stored under the old number and the next read computes again.
            var version = Volatile.Read(ref _hierarchyVersion);
            if (_activeVersion == version) return _activeCache;
            var active = _activeSelf && !_destroyed && (Parent == null ? _scene != null : Parent.ActiveInHierarchy);
            _activeCache = active;
            _activeVersion = version;
            return active;
        }
    }

    /// <summary>
    /// Call this after the field has changed; called earlier, a read in between could cache the old
    /// answer under the new number.
    /// </summary>
    private static void HierarchyChanged() => Interlocked.Increment(ref _hierarchyVersion);

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        // Under an inactive parent both readings are false, so the flag changes but the scene is
        // not told.
        var before = ActiveInHierarchy;
        _activeSelf = value;
        HierarchyChanged();
        var after = ActiveInHierarchy;
        if (before != after) Scene?.OnActiveChanged(this, after);
    }

    /// <summary>
    /// Null makes the object a root that keeps its Scene, so it can stay active. Attach runs only
    /// for an object without a scene, and the earlier reading of the active state must come before
    /// the links change.
    /// </summary>
    public void SetParent(SceneObject? parent)
    {
        var before = ActiveInHierarchy;
        Parent?._children.Remove(this);
        Parent = parent;
        HierarchyChanged();
        if (parent != null)
        {
            parent._children.Add(this);
            if (parent.Scene != null && Scene == null) parent.Scene.Attach(this);
        }
        Scene?.MarkHierarchyChanged();
        var after = ActiveInHierarchy;
        if (before != after) Scene?.OnActiveChanged(this, after);
    }

    public SceneObject AddChild(string name) => new(name, this);

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    public T AddComponent<T>(T c) where T : Component
    {
        // The owner, the list and Rect are set before the scene is told, so its handler finds the
        // component in place.
        c.Object = this;
        _components.Add(c);
        if (c is RectTransform rt) Rect = rt;
        Scene?.OnComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public T GetRequired<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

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

    public IEnumerable<T> GetComponentsInChildren<T>() where T : class
    {
        foreach (var o in SelfAndDescendants())
            foreach (var c in o._components)
                if (c is T t) yield return t;
    }

    /// <summary>
    /// Parents come before their children. The walk is lazy over the live lists, so adding or
    /// removing children during it makes the enumeration throw; copy the result first.
    /// </summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var ch in _children)
            foreach (var d in ch.SelfAndDescendants())
                yield return d;
    }

    /// <summary>Looks up a descendant by relative path ("a/b/c"); "**" matches any depth. Hidden objects are found too.</summary>
    public SceneObject? Find(string path) => ScenePath.Find(this, path, activeOnly: false);

    public SceneObject GetChild(int index) => _children[index];

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent._children.Remove(this);
        // The limit is the count after removal: moving A to 2 in [A, B, C] inserts into [B, C] at
        // 2 and gives [B, C, A]. Larger indexes also land last, negative ones first.
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Scene?.MarkHierarchyChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// Unlike SetParent(null), this sends the scene no notice.
    /// </summary>
    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
        HierarchyChanged();
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public override string ToString() => Path;
}
