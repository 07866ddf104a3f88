namespace ItemShop.Platform;

/// <summary>
/// The one scene: its root objects, the frame loop and the per-scene facilities
/// (routines, tweens, triggers, input, templates, pictures, sounds).
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<(SceneObject Obj, float Left)> _pendingDestroys = [];
    private readonly Dictionary<string, Func<SceneObject>> _templates = new(StringComparer.Ordinal);
    private readonly List<SceneObject> _flat = [];
    private readonly List<int> _flatEnd = [];
    private SceneObject[] _flatSnapshot = [];
    private int[] _flatEndSnapshot = [];
    // Each type's components in hierarchy order. A list is dropped when one of its kind joins or leaves the scene,
    // and every list when an object already in the scene moves (the order may change).
    private readonly List<(Type Type, Array Components)> _byType = [];
    private IReadOnlyList<RectTransform>? _markedRects;
    private int _uiMark;
    private bool _building = true;
    private bool _startsPending;
    private bool _flatDirty = true;
    private FrameUpdates? _updates;

    /// <summary>An empty scene in its build phase: components added now wake only at <see cref="FinishBuild"/>.</summary>
    public Scene()
    {
        Routines = new RoutineRunner();
        Tweens = new TweenRunner(this);
        Triggers = new TriggerWorld();
        Input = new InputRouter(this);
    }

    /// <summary>The top-level objects, in the order they were created.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;
    /// <summary>Routines of this scene's components; each steps once a frame after the updates.</summary>
    public RoutineRunner Routines { get; }
    /// <summary>Tweens of this scene's objects; each steps once a frame after the routines.</summary>
    public TweenRunner Tweens { get; }
    /// <summary>The colliders; enter and exit are told once a frame after the tweens.</summary>
    public TriggerWorld Triggers { get; }
    /// <summary>Pointer and back-key events; queued ones reach the objects at the start of the next frame.</summary>
    public InputRouter Input { get; }
    /// <summary>The pictures the game registered, for the backend to draw.</summary>
    public PictureLibrary Pictures { get; } = new();
    /// <summary>The camera the world is drawn through; null draws no world.</summary>
    public Camera? MainCamera { get; set; }
    /// <summary>The screen-space UI root; null draws no UI.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>Game time since the scene started, in seconds.</summary>
    public double Time { get; private set; }
    /// <summary>Frames ticked so far; the first tick makes it 1.</summary>
    public int FrameCount { get; private set; }
    /// <summary>The game time of the frame being ticked, in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>A new top-level object, active, added after the existing roots.</summary>
    public SceneObject CreateRoot(string name)
    {
        var o = new SceneObject(name);
        Attach(o);
        _roots.Add(o);
        _flatDirty = true;
        _updates = null;
        return o;
    }

    /// <summary>Finds by path from the roots ("**" allowed); hidden objects are found too.</summary>
    public SceneObject? Find(string path) => ScenePath.FindFromRoots(_roots, path, activeOnly: false);

    /// <summary>The first active object on this path, in hierarchy order.</summary>
    public SceneObject? FindActive(string path) => ScenePath.FindFromRoots(_roots, path, activeOnly: true);

    /// <summary>The first active object with this name in hierarchy order, or null.</summary>
    public SceneObject? FindByName(string name) =>
        AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>Every active object with this tag, in hierarchy order.</summary>
    public IEnumerable<SceneObject> FindByTag(string tag) => AllObjects().Where(o => o.Tag == tag && o.ActiveInHierarchy);

    /// <summary>Every object in hierarchy order (a snapshot, safe to change the scene while walking it).</summary>
    public IReadOnlyList<SceneObject> AllObjects()
    {
        if (_flatDirty)
        {
            _flat.Clear();
            _flatEnd.Clear();
            foreach (var r in _roots) AddFlat(r);
            _flatDirty = false;
            // A new array each time the hierarchy changes, so a walk over an older one is never disturbed.
            _flatSnapshot = _flat.ToArray();
            _flatEndSnapshot = _flatEnd.ToArray();
        }
        return _flatSnapshot;
    }

    private void AddFlat(SceneObject o)
    {
        var at = _flat.Count;
        _flat.Add(o);
        _flatEnd.Add(0);
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) AddFlat(children[i]);
        _flatEnd[at] = _flat.Count;
    }

    /// <summary>The hierarchy changed: an object joined (its components are told apart) or one already here moved.</summary>
    internal void MarkHierarchyChanged(bool moved)
    {
        _flatDirty = true;
        // A root given a parent is a root no longer, or every walk would meet it twice.
        _roots.RemoveAll(r => r.Parent != null);
        _updates = null;
        if (moved) _byType.Clear();
    }

    /// <summary>Drops the lists that hold, or should hold, this component.</summary>
    private void ForgetListsOf(Component c)
    {
        _updates = null;
        for (var i = _byType.Count - 1; i >= 0; i--)
            if (_byType[i].Type.IsInstanceOfType(c)) _byType.RemoveAt(i);
    }

    /// <summary>
    /// Every component of type T on any object, active or not, in hierarchy order: a snapshot, kept until a T joins
    /// or leaves the scene or an object moves, so a lookup each frame costs nothing.
    /// </summary>
    public IReadOnlyList<T> AllComponents<T>() where T : class
    {
        AllObjects();
        for (var i = 0; i < _byType.Count; i++)
            if (_byType[i].Type == typeof(T)) return (T[])_byType[i].Components;
        var objects = _flatSnapshot;
        // Counted first, so the snapshot is the only thing made.
        var count = 0;
        foreach (var o in objects)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T) count++;
        }
        var snapshot = new T[count];
        count = 0;
        foreach (var o in objects)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T t) snapshot[count++] = t;
        }
        _byType.Add((typeof(T), snapshot));
        return snapshot;
    }

    /// <summary>
    /// Whether the object or anything below it is laid out on the canvas: a hit test passes over a 3D set held
    /// under a screen. Worked out again for each new snapshot of the scene's rects.
    /// </summary>
    internal bool HoldsUi(SceneObject o)
    {
        var rects = AllComponents<RectTransform>();
        if (!ReferenceEquals(rects, _markedRects))
        {
            _markedRects = rects;
            _uiMark++;
            for (var i = 0; i < rects.Count; i++)
                for (var x = rects[i].Object; x != null && x.UiMark != _uiMark; x = x.Parent)
                    x.UiMark = _uiMark;
        }
        return o.UiMark == _uiMark;
    }

    /// <summary>Names a factory that <see cref="Instantiate"/> calls; a second registration of a path replaces the first.</summary>
    public void RegisterTemplate(string resourcePath, Func<SceneObject> factory) => _templates[resourcePath] = factory;

    /// <summary>Whether a template is registered under this path.</summary>
    public bool HasTemplate(string resourcePath) => _templates.ContainsKey(resourcePath);

    /// <summary>The paths of every registered template.</summary>
    public IEnumerable<string> TemplatePaths => _templates.Keys;

    /// <summary>Makes a new object from a registered template under a parent; an unknown path throws.</summary>
    public SceneObject Instantiate(string resourcePath, SceneObject parent)
    {
        if (!_templates.TryGetValue(resourcePath, out var factory))
            throw new KeyNotFoundException($"No template \"{resourcePath}\"");
        var obj = factory();
        obj.SetParent(parent);
        return obj;
    }

    /// <summary>Ends the build phase: every component of the active scene wakes, in hierarchy order.</summary>
    public void FinishBuild()
    {
        _building = false;
        foreach (var o in AllObjects().ToList())
            if (o.ActiveInHierarchy)
                foreach (var c in o.Components.ToList())
                    Wake(c);
    }

    /// <summary>Removes the object once this much game time has passed, at the end of a frame; a zero delay means this frame's end.</summary>
    public void Destroy(SceneObject obj, float delay = 0) => _pendingDestroys.Add((obj, delay));

    /// <summary>One frame: input, updates, routines, tweens, triggers, destroys.</summary>
    public void Tick(float dt)
    {
        DeltaTime = dt;
        Time += dt;
        FrameCount++;
        // Components that have not started do so before this frame's input reaches them.
        if (_startsPending) RunPendingStarts();
        Input.ProcessQueued();
        AllObjects();
        var objects = _flatSnapshot;
        var ends = _flatEndSnapshot;
        var updates = _updates ??= FrameUpdates.Of(objects);
        var components = updates.Components;
        for (var j = 0; j < components.Length; j++)
        {
            var c = components[j];
            var o = c.Object;
            if (o.ActiveInHierarchy) Step(c, dt);
            // What an update changed may bring components the list does not hold yet: the rest of the frame walks
            // the objects themselves from here, as the list would have been made from them.
            if (_updates != updates || _flatDirty || _flatSnapshot != objects)
            {
                WalkFrom(objects, ends, updates.ObjectAt[j], updates.ComponentAt[j] + 1, dt);
                break;
            }
        }
        Routines.Tick(dt, FrameCount);
        Tweens.Tick(dt);
        Triggers.Tick(this);
        RunDestroys(dt);
        // The ring follows what this frame did: a window that opened, a button that went.
        Input.Focus.Settle();
    }

    private void WalkFrom(SceneObject[] objects, int[] ends, int start, int firstComponent, float dt)
    {
        for (var k = start; k < objects.Length; k++)
        {
            var o = objects[k];
            if (k > start && !o.ActiveInHierarchy)
            {
                // Everything under a hidden object is hidden too: skip it while the walk still matches the scene.
                if (!_flatDirty) k = ends[k] - 1;
                continue;
            }
            var components = o.Components;
            for (var i = k == start ? firstComponent : 0; i < components.Count; i++) Step(components[i], dt);
        }
    }

    private static void Step(Component c, float dt)
    {
        if (!c.Enabled || c.Object.IsDestroyed) return;
        if (!c.Started)
        {
            c.Started = true;
            c.Start();
        }
        c.Update(dt);
    }

    /// <summary>Every Start of a frame runs before its first Update, so an Update may use what another set up.</summary>
    public void RunPendingStarts()
    {
        _startsPending = false;
        AllObjects();
        foreach (var o in _flatSnapshot)
        {
            if (!o.ActiveInHierarchy) continue;
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (!c.Enabled || c.Started || o.IsDestroyed) continue;
                c.Started = true;
                c.Start();
            }
        }
    }

    /// <summary>Tells every awake component that the app goes to the background (true) or comes back (false).</summary>
    public void BroadcastPause(bool paused)
    {
        foreach (var c in LiveComponents()) c.OnApplicationPause(paused);
    }

    /// <summary>Tells every awake component that the wall clock went from <paramref name="from"/> to <paramref name="to"/> between two frames.</summary>
    public void BroadcastClockJump(DateTime from, DateTime to)
    {
        foreach (var c in LiveComponents()) c.OnClockJump(from, to);
    }

    /// <summary>Tells every awake component that the app quits.</summary>
    public void BroadcastQuit()
    {
        foreach (var c in LiveComponents()) c.OnApplicationQuit();
    }

    private List<Component> LiveComponents() =>
        AllObjects().SelectMany(o => o.Components).Where(c => c.Awoken).ToList();

    internal void Attach(SceneObject o)
    {
        // The whole subtree joins first, so each object's active state is worked out once, not per component.
        var subtree = o.SelfAndDescendants().ToList();
        foreach (var d in subtree) d.Scene = this;
        foreach (var d in subtree)
            foreach (var c in d.Components) OnComponentAdded(c);
    }

    internal void OnComponentAdded(Component c)
    {
        if (c.Object.Scene == null) return;
        ForgetListsOf(c);
        if (c is Collider col) Triggers.Add(col);
        if (!_building && c.Object.ActiveInHierarchy) Wake(c);
    }

    internal void OnActiveChanged(SceneObject root, bool active)
    {
        foreach (var o in root.SelfAndDescendants().ToList())
        {
            if (o != root && !o.ActiveSelf) continue;
            if (!active)
            {
                Routines.StopAllOf(o);
                foreach (var c in o.Components.ToList())
                    if (c.Enabled)
                    {
                        c.Enabled = false;
                        c.OnDisable();
                    }
            }
            else if (!_building && o.ActiveInHierarchy)
            {
                foreach (var c in o.Components.ToList()) Wake(c);
            }
        }
    }

    private void Wake(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            c.Awake();
        }
        if (!c.Enabled && c.Object.ActiveInHierarchy)
        {
            c.Enabled = true;
            if (!c.Started) _startsPending = true;
            c.OnEnable();
        }
    }

    private void RunDestroys(float dt)
    {
        if (_pendingDestroys.Count == 0) return;
        var due = new List<SceneObject>();
        for (var i = _pendingDestroys.Count - 1; i >= 0; i--)
        {
            var (obj, left) = _pendingDestroys[i];
            left -= dt;
            if (left <= 1e-6f)
            {
                due.Add(obj);
                _pendingDestroys.RemoveAt(i);
            }
            else _pendingDestroys[i] = (obj, left);
        }
        foreach (var obj in due) DestroyNow(obj);
    }

    /// <summary>Removes an object and its subtree at once: their routines and tweens stop, disable and destroy run; a second call does nothing.</summary>
    public void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        foreach (var o in obj.SelfAndDescendants().ToList())
        {
            Routines.StopAllOf(o);
            Tweens.StopAll(o);
            foreach (var c in o.Components.ToList())
            {
                if (c.Enabled)
                {
                    c.Enabled = false;
                    c.OnDisable();
                }
                if (c.Awoken) c.OnDestroy();
                c.DisposeSubscriptions();
                ForgetListsOf(c);
                if (c is Collider col) Triggers.Remove(col);
            }
            o.IsDestroyed = true;
        }
        obj.DetachFromParent();
        _roots.Remove(obj);
        _flatDirty = true;
        _updates = null;
    }
}
