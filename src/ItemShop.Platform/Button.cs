namespace ItemShop.Platform;

/// <summary>
/// A tappable control. Its target graphic is tinted while pressed and greyed while not interactable; the
/// pointer resting on it marks it hovered. A tap on it while it is not interactable does nothing but raise
/// its refusal, so a locked control can say why.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> _onClick = [];
    private readonly List<Action> _onRefused = [];

    public bool Interactable { get; set; } = true;

    /// <summary>Click handling on or off without the disabled look (a component switched off).</summary>
    public bool ClickEnabled { get; set; } = true;
    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Color DisabledTint { get; set; } = new(0.62f, 0.62f, 0.62f, 0.85f);

    /// <summary>The border its panel takes while hovered; none keeps the panel's own.</summary>
    public Color? HoverBorderColor { get; set; }

    /// <summary>Held down, under the pointer or from the keys or a pad, it clicks again and again while it can (a count's plus and minus).</summary>
    public bool Repeats { get; set; }

    /// <summary>True while the pointer is held on it.</summary>
    public bool Pressed { get; internal set; }

    /// <summary>True while the pointer rests over it (a desktop pointer; a touch never hovers).</summary>
    public bool Hovered { get; internal set; }

    public int ClickCount { get; private set; }

    /// <summary>The current tint for drawing this button and its children.</summary>
    public Color Tint => !Interactable ? DisabledTint : Pressed ? PressedTint : Color.White;

    /// <summary>Whether a tap on it would do anything: a click, or a refusal that explains the lock.</summary>
    public bool Answers => ClickEnabled && (Interactable || _onRefused.Count > 0);

    public IDisposable OnClick(Action handler)
    {
        _onClick.Add(handler);
        return new Subscription(() => _onClick.Remove(handler));
    }

    /// <summary>Called for a tap that reaches it while it is not interactable.</summary>
    public IDisposable OnRefused(Action handler)
    {
        _onRefused.Add(handler);
        return new Subscription(() => _onRefused.Remove(handler));
    }

    /// <summary>Raises the click as a tap would (only when interactable); a locked button raises its refusal instead.</summary>
    public bool Click()
    {
        if (!ClickEnabled) return false;
        if (!Interactable)
        {
            foreach (var h in _onRefused.ToList()) h();
            return false;
        }
        ClickCount++;
        foreach (var h in _onClick.ToList()) h();
        return true;
    }
}
