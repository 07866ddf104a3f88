namespace ItemShop.Platform;

/// <summary>
/// The rewarded video. Loaded comes before it can be shown; after a showing it must be loaded again.
/// Handlers may be called outside the frame loop, so they should only record what happened.
/// </summary>
public interface IRewardedVideo
{
    IDisposable On(AdVideoEvent kind, Action handler);

    void LoadAd(AdRequest request, string unitId);

    void Show();
}
