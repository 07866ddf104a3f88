namespace ItemShop.Core;

/// <summary>Screens whose controllers refresh themselves when the main controller shows them.</summary>
public interface IScreenShown
{
    // The order screen's controller fills this with its list refresh.
    void order_active() { }
}
