namespace ItemShop.Core;

/// <summary>A figure shown every frame: its text is made again only when the figure changes.</summary>
public sealed class FigureText
{
    private long _figure;
    private string? _text;

    /// <summary>The figure as <see cref="NumberText.Of"/> writes it.</summary>
    public string Of(long figure)
    {
        if (_text == null || figure != _figure) (_figure, _text) = (figure, NumberText.Of(figure));
        return _text;
    }
}
