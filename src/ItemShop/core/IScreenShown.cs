namespace ItemShop.Core;

/// <summary>Screens whose controllers refresh themselves when the main controller shows them.</summary>
public interface IScreenShown
{
    void order_active() { }
    void setting_refresh() { }
}
