using System.Collections;
using ItemShop.Platform;

namespace ItemShop.Ads;

/// <summary>
/// Keeps one rewarded video loaded and hands its outcome to the visitor that asked for it. The service's
/// events only set flags and start the next load; the visitors act on the outcome in their own frame.
/// With videos switched off in the settings it never sets up the service, so nothing is ever loaded.
/// </summary>
public sealed class AdRewardScript : Component
{
    public const int call_peddler = 1;
    public const int call_soothsayer = 2;

    public IRewardedVideo? rewardBasedVideo;
    public bool load_flag;
    public int call_type;
    public TimeSpan ad_request_interval = TimeSpan.FromMinutes(5);

    public override void OnEnable()
    {
        if (rewardBasedVideo == null) init();
    }

    public void init()
    {
        if (!AdSettings.Current.Videos) return;
        var video = Engine.Ads.RewardedVideo;
        rewardBasedVideo = video;
        Keep(video.On(AdVideoEvent.Loaded, HandleRewardBasedVideoLoaded));
        Keep(video.On(AdVideoEvent.FailedToLoad, HandleRewardBasedVideoFailedToLoad));
        Keep(video.On(AdVideoEvent.Opening, HandleRewardBasedVideoOpened));
        Keep(video.On(AdVideoEvent.Started, HandleRewardBasedVideoStarted));
        Keep(video.On(AdVideoEvent.Rewarded, HandleRewardBasedVideoRewarded));
        Keep(video.On(AdVideoEvent.Closed, HandleRewardBasedVideoClosed));
        Keep(video.On(AdVideoEvent.LeftApplication, HandleRewardBasedVideoLeftApplication));
        StartRoutine(AdRequestInterval());
    }

    /// <summary>Asks again while nothing is loaded, once per interval, for as long as the game runs.</summary>
    private IEnumerator AdRequestInterval()
    {
        while (true)
        {
            if (!load_flag) RequestRewardedVideo();
            yield return new WaitForSeconds((float)ad_request_interval.TotalSeconds);
        }
    }

    public void RequestRewardedVideo()
    {
        if (rewardBasedVideo == null) init();
        rewardBasedVideo?.LoadAd(AdRequest.Default(), AdSettings.Current.RewardedVideo);
    }

    public bool IsLoaded()
    {
        if (rewardBasedVideo == null) init();
        return load_flag;
    }

    /// <summary>Shows the loaded video for caller <paramref name="t"/>; callers check <see cref="IsLoaded"/> first.</summary>
    public void Show(int t)
    {
        if (rewardBasedVideo == null) init();
        if (rewardBasedVideo == null) return;
        call_type = t;
        rewardBasedVideo.Show();
    }

    public void HandleRewardBasedVideoLoaded() => load_flag = true;

    public void HandleRewardBasedVideoFailedToLoad() => load_flag = false;

    public void HandleRewardBasedVideoOpened() { }

    public void HandleRewardBasedVideoStarted() { }

    public void HandleRewardBasedVideoRewarded() => Caller()?.VideoRewarded();

    public void HandleRewardBasedVideoClosed()
    {
        Caller()?.VideoClosed();
        load_flag = false;
        // The next video is fetched right after a showing, without waiting for the routine.
        RequestRewardedVideo();
    }

    public void HandleRewardBasedVideoLeftApplication() { }

    // A late event goes to whoever asked last: call_type keeps its value until the next showing.
    private IVideoCaller? Caller()
    {
        if (call_type is not (call_peddler or call_soothsayer)) return null;
        foreach (var c in Object.Components)
            if (c is IVideoCaller caller && caller.video_call_type == call_type) return caller;
        return null;
    }
}
