namespace ItemShop.Platform;

/// <summary>A display slider: the fill image shows Value (0..1) from the left.</summary>
public sealed class Slider : Component
{
    private float _value;

    public Image? Fill { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
            if (Fill != null) Fill.Fill = _value;
        }
    }
}
