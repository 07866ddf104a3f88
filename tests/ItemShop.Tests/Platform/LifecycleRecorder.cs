using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

/// <summary>Writes every lifecycle call into a shared log as "label.Call", so tests can check the order.</summary>
public sealed class LifecycleRecorder : Component
{
    public List<string> Log { get; set; } = [];
    public string Label { get; set; } = "";

    /// <summary>Run inside Update, once, on the next frame (lets a test act from within the update phase).</summary>
    public Action? OnNextUpdate { get; set; }

    /// <summary>Run inside Start (lets a test act from within the first frame).</summary>
    public Action? OnStart { get; set; }

    public static LifecycleRecorder On(SceneObject o, List<string> log, string? label = null)
    {
        var r = new LifecycleRecorder { Log = log, Label = label ?? o.Name };
        o.AddComponent(r);
        return r;
    }

    public override void Awake() => Log.Add(Label + ".Awake");
    public override void OnEnable() => Log.Add(Label + ".OnEnable");

    public override void Start()
    {
        Log.Add(Label + ".Start");
        OnStart?.Invoke();
    }

    public override void Update(float deltaTime)
    {
        Log.Add(Label + ".Update");
        var act = OnNextUpdate;
        OnNextUpdate = null;
        act?.Invoke();
    }

    public override void OnDisable() => Log.Add(Label + ".OnDisable");
    public override void OnDestroy() => Log.Add(Label + ".OnDestroy");
}
