namespace ItemShop.Platform;

/// <summary>The size of a banner view in density-independent pixels; the smart banner's size is chosen by the service.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize FullBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize MediumRectangle = new(300, 250);

    /// <summary>Full screen width, height picked by the service.</summary>
    public static readonly AdSize SmartBanner = new(-1, -1);
}
