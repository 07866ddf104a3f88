namespace ItemShop.Platform;

/// <summary>
/// A slider: the fill image shows Value (0..1) from the left. A display bar by default; an interactable
/// one follows the pointer while pressed on it, reporting each change and the release.
/// </summary>
public sealed class Slider : Component
{
    private readonly List<Action<float>> _onChanged = [];
    private readonly List<Action<float>> _onReleased = [];
    private float _value;

    public Image? Fill { get; set; }

    /// <summary>A knob that sits at the value along the slider (its x anchor follows the value).</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>When true, a press on the slider sets its value and a drag moves it.</summary>
    public bool Interactable { get; set; }

    /// <summary>The value, shown at once; setting it raises no change (that is the pointer's).</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
            if (Fill != null) Fill.Fill = _value;
            if (Handle != null) Handle.AnchorMin = Handle.AnchorMax = new System.Numerics.Vector2(_value, Handle.AnchorMin.Y);
        }
    }

    /// <summary>Called with the new value each time the pointer moves it.</summary>
    public IDisposable OnValueChanged(Action<float> handler)
    {
        _onChanged.Add(handler);
        return new Subscription(() => _onChanged.Remove(handler));
    }

    /// <summary>Called with the value when the pointer lets go of the slider.</summary>
    public IDisposable OnReleased(Action<float> handler)
    {
        _onReleased.Add(handler);
        return new Subscription(() => _onReleased.Remove(handler));
    }

    /// <summary>Moves the slider to where the pointer is, as a press or drag at that canvas x would.</summary>
    public void Drag(float canvasX)
    {
        if (Object.Rect is not { } rt) return;
        var (min, max) = rt.CanvasBounds();
        var v = max.X > min.X ? (canvasX - min.X) / (max.X - min.X) : 0;
        var before = _value;
        Value = v;
        if (_value == before) return;
        foreach (var h in _onChanged.ToList()) h(_value);
    }

    /// <summary>A key's move of the value by <paramref name="delta"/>: the change and the release are told as a drag and let-go would tell them.</summary>
    public void Step(float delta)
    {
        var before = _value;
        Value = _value + delta;
        if (_value == before) return;
        foreach (var h in _onChanged.ToList()) h(_value);
        Release();
    }

    /// <summary>Ends a drag, as the pointer letting go would.</summary>
    public void Release()
    {
        foreach (var h in _onReleased.ToList()) h(_value);
    }

    /// <summary>The interactable slider that receives a press on this object: the nearest one up the hierarchy.</summary>
    public static Slider? Of(SceneObject o)
    {
        for (var x = o; x != null; x = x.Parent)
        {
            if (x.GetComponent<Slider>() is { Interactable: true } s) return s;
            if (x.GetComponent<Button>() != null) return null;
        }
        return null;
    }
}
