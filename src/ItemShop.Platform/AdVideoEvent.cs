namespace ItemShop.Platform;

/// <summary>What a rewarded video reports. Rewarded comes when the reward is earned, Closed whenever the video is
/// dismissed, watched to the end or not.</summary>
public enum AdVideoEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    Started,
    Rewarded,
    Closed,
    LeftApplication,
}
