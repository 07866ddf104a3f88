using System.Collections;

namespace ItemShop.Platform;

/// <summary>
/// Base of everything attached to a scene object.
/// Lifecycle: <see cref="Awake"/> once, when the object is first active in a built scene;
/// <see cref="OnEnable"/> after it and each time the object becomes active again, <see cref="OnDisable"/>
/// when it stops being active; <see cref="Start"/> once, just before the first <see cref="Update"/> (a frame
/// runs all its Starts before any Update);
/// <see cref="Update"/> every frame while active, in hierarchy order; <see cref="OnDestroy"/> when the
/// object is destroyed at the end of a frame. Application pause, return and quit reach every live
/// component whether shown or not. Hiding the object ends its timed routines.
/// </summary>
public abstract class Component
{
    private readonly List<IDisposable> _subscriptions = [];

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1720", Justification = "the scene object a component sits on, as the game's design names it")]
    public SceneObject Object { get; internal set; } = null!;

    public Scene Scene => Object.Scene ?? throw new InvalidOperationException($"{Object.Name} is not in a scene");

    public Transform Transform => Object.Transform;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool Enabled { get; set; }

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update(float deltaTime) { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    /// <summary>Called with true when the app goes to the background, false when it returns.</summary>
    public virtual void OnApplicationPause(bool paused) { }
    public virtual void OnApplicationQuit() { }

    /// <summary>Called when the wall clock moved far more than the frame's time: set by hand, or the process stood still.</summary>
    public virtual void OnClockJump(DateTime from, DateTime to) { }
    public virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Starts a timed routine: yield null for the next frame, or a <see cref="WaitForSeconds"/>.</summary>
    public Routine StartRoutine(IEnumerator routine) => Scene.Routines.Start(this, routine);

    public void StopAllRoutines() => Object.Scene?.Routines.StopAll(this);

    public void StopRoutine(Routine routine) => Object.Scene?.Routines.Stop(routine);

    /// <summary>Keeps a subscription until this component is destroyed.</summary>
    protected void Keep(IDisposable subscription) => _subscriptions.Add(subscription);

    internal void DisposeSubscriptions()
    {
        foreach (var s in _subscriptions) s.Dispose();
        _subscriptions.Clear();
    }
}
