namespace ItemShop.Platform;

/// <summary>A banner or medium rectangle of the ad service.</summary>
public interface IBannerView
{
    void LoadAd(AdRequest request);
    void Show();
    void Hide();
}
