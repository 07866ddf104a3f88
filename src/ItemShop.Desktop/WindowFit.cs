namespace ItemShop.Desktop;

/// <summary>The window's size when none is asked for: the portrait design size, made smaller on a short screen.</summary>
public static class WindowFit
{
    public const int Width = 540, Height = 960;

    /// <summary>
    /// At most 90 % of the screen's height, so the title bar and a task bar still fit, with the canvas's
    /// portrait shape; the full design size where the screen has room. An unknown height keeps the design size.
    /// </summary>
    public static (int Width, int Height) For(int screenHeight)
    {
        var h = screenHeight > 0 ? Math.Min(Height, screenHeight * 9 / 10) : Height;
        return ((int)MathF.Round(h * (float)Width / Height), h);
    }
}
