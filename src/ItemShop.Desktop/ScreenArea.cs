namespace ItemShop.Desktop;

/// <summary>A screen's place and size in the desktop's screen units.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    /// <summary>The area a rectangle shares with this screen.</summary>
    public long Overlap(int x, int y, int width, int height)
    {
        long w = Math.Min(X + (long)Width, x + (long)width) - Math.Max(X, x);
        long h = Math.Min(Y + (long)Height, y + (long)height) - Math.Max(Y, y);
        return w > 0 && h > 0 ? w * h : 0;
    }
}
