using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>The tap handler on a counter: tints it while pressed and hands the tap to the shop screen.</summary>
public class CounterObjScript : Component, ITapHandler
{
    public static readonly Color normal_color = new(0.8f, 0.8f, 0.8f);
    public static readonly Color pressed_color = new(0.5f, 0.5f, 0.5f);

    /// <summary>The shop screen object.</summary>
    public SceneObject? Home;

    /// <summary>Listeners set in the scene; raised with the counter object before the shop screen hears of the tap.</summary>
    public event Action<SceneObject>? clickHandler;

    private readonly List<(MeshRenderer Mesh, Color Base)> _meshes = [];
    private Collider? _collider;
    private bool _pressed;

    public override void Awake()
    {
        _collider = Object.GetComponent<Collider>();
        foreach (var m in Object.GetComponentsInChildren<MeshRenderer>())
            if (m.Object.Name != "Select") _meshes.Add((m, m.Color));
        SetColor(normal_color);
    }

    public override void Update(float deltaTime)
    {
        var pressed = Scene.Input.PressTarget is Collider c && (c == _collider || c.Object.GetComponent<TapToParent>()?.Target == this);
        if (pressed == _pressed) return;
        _pressed = pressed;
        SetColor(pressed ? pressed_color : normal_color);
    }

    /// <summary>Tints the counter's meshes; the normal grey shows their own colours.</summary>
    public void SetColor(Color tint)
    {
        foreach (var (mesh, c) in _meshes)
            mesh.Color = new Color(c.R * tint.R / normal_color.R, c.G * tint.G / normal_color.G, c.B * tint.B / normal_color.B, c.A);
    }

    public void OnTap()
    {
        if (_pressed)
        {
            _pressed = false;
            SetColor(normal_color);
        }
        clickHandler?.Invoke(Object);
        Home?.GetComponent<HomeScript>()?.SelectCounter(Object);
    }
}
