namespace ItemShop.Platform;

/// <summary>A tappable control. Its target graphic is tinted while pressed and greyed while not interactable.</summary>
public sealed class Button : Component
{
    private readonly List<Action> _onClick = [];

    public bool Interactable { get; set; } = true;

    /// <summary>Click handling on or off without the disabled look (a component switched off).</summary>
    public bool ClickEnabled { get; set; } = true;
    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledTint { get; set; } = new(0.62f, 0.62f, 0.62f, 0.85f);

    /// <summary>True while the pointer is held on it.</summary>
    public bool Pressed { get; internal set; }

    public int ClickCount { get; private set; }

    /// <summary>The current tint for drawing this button and its children.</summary>
    public Color Tint => !Interactable ? DisabledTint : Pressed ? PressedTint : Color.White;

    public IDisposable OnClick(Action handler)
    {
        _onClick.Add(handler);
        return new Subscription(() => _onClick.Remove(handler));
    }

    /// <summary>Raises the click as a tap would (only when interactable).</summary>
    public bool Click()
    {
        if (!Interactable || !ClickEnabled) return false;
        ClickCount++;
        foreach (var h in _onClick.ToList()) h();
        return true;
    }
}
