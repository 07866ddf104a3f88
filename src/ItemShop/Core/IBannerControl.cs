namespace ItemShop.Core;

/// <summary>The banner control beside the main controller: which rectangle, if any, a screen shows.</summary>
public interface IBannerControl
{
    /// <summary>A banner is made on this platform (phones only), so the bottom of the screen is kept for it.</summary>
    bool HasBanner { get; }


    void RectangleShow();
    void RectangleBottomShow();
    void RectangleHide();
}
