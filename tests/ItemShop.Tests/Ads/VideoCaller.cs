using ItemShop.Ads;
using ItemShop.Platform;

namespace ItemShop.Tests.Ads;

/// <summary>A visitor stand-in beside the video control that records what it was told.</summary>
public sealed class VideoCaller(int type) : Component, IVideoCaller
{
    public List<string> Told { get; } = [];

    public int video_call_type => type;

    public void VideoRewarded() => Told.Add("rewarded");

    public void VideoClosed() => Told.Add("closed");
}
