namespace ItemShop.Platform;

/// <summary>
/// The ad service of the desktop and of tests: banner views that only remember their state (a stand-in for a
/// phone's), and a rewarded video whose showing is played by the game itself (<see cref="LocalRewardedVideo.Player"/>).
/// </summary>
public sealed class LocalAdService : IAdService
{
    private readonly List<LocalBannerView> _banners = [];

    public string? AppId { get; private set; }
    public IReadOnlyList<LocalBannerView> Banners => _banners;
    public LocalRewardedVideo Video { get; } = new();
    public IRewardedVideo RewardedVideo => Video;

    public void Initialize(string appId) => AppId = appId;

    public IBannerView CreateBannerView(string unitId, AdSize size, AdPosition position)
    {
        var view = new LocalBannerView(unitId, size, position);
        _banners.Add(view);
        return view;
    }

    /// <summary>Called by the host once per frame: pending loads finish after their time.</summary>
    public void Tick(float seconds) => Video.Tick(seconds);
}
