namespace ItemShop.Ads;

/// <summary>A visitor that asks for the rewarded video; it sits beside the video control and is told the outcome.
/// Both calls only record the outcome: the visitor acts on it in its own frame.</summary>
public interface IVideoCaller
{
    /// <summary>The caller code passed to <see cref="AdRewardScript.Show"/>.</summary>
    int video_call_type { get; }

    void VideoRewarded();
    void VideoClosed();
}
