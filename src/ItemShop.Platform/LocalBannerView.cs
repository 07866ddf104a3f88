namespace ItemShop.Platform;

/// <summary>A banner view that remembers what was asked of it.</summary>
public sealed class LocalBannerView(string unitId, AdSize size, AdPosition position) : IBannerView
{
    public string UnitId { get; } = unitId;
    public AdSize Size { get; } = size;
    public AdPosition Position { get; } = position;

    /// <summary>A new view shows itself, as a service's banner does once created.</summary>
    public bool Visible { get; private set; } = true;
    public int LoadRequests { get; private set; }

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        LoadRequests++;
    }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;
}
