namespace ItemShop.Platform;

/// <summary>A text on the canvas; "\n" breaks lines, wrapping breaks at the rect's width.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextVAlign VAlign { get; set; } = TextVAlign.Middle;
    public bool Wrap { get; set; } = true;

    /// <summary>Shrinks the font (down to half) until the text fits the rect.</summary>
    public bool ShrinkToFit { get; set; } = true;
    public Color OutlineColor { get; set; } = Color.Clear;
}
