namespace ItemShop.Platform;

/// <summary>The advertising service: banner views, medium rectangles and one rewarded video.</summary>
public interface IAdService
{
    void Initialize(string appId);

    /// <summary>A banner or rectangle view; it can be shown and hidden at any time, also before its ad has loaded.</summary>
    IBannerView CreateBannerView(string unitId, AdSize size, AdPosition position);

    /// <summary>The service's single rewarded video.</summary>
    IRewardedVideo RewardedVideo { get; }
}
