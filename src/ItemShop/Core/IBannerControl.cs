namespace ItemShop.Core;

/// <summary>The banner control beside the main controller: which rectangle, if any, a screen shows.</summary>
public interface IBannerControl
{
    void RectangleShow();
    void RectangleBottomShow();
    void RectangleHide();
}
