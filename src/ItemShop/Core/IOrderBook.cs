namespace ItemShop.Core;

/// <summary>The order controller as the main controller reaches it: it sits on the manager object, so
/// <c>Object.GetComponent&lt;IOrderBook&gt;()</c> finds it.</summary>
public interface IOrderBook
{
    /// <summary>Reveals (true) or withdraws (false) normal order <paramref name="id"/>; marks it new, raises
    /// the order badge when revealing and saves.</summary>
    void OrderViewFlag(int id, bool flag);

    /// <summary>The order's task is done (its <c>comp_flag</c>).</summary>
    bool OrderCompleted(int id);

    /// <summary>The order's reward has been paid and it is closed (its <c>end_flag</c>).</summary>
    bool OrderEnded(int id);

    /// <summary>Settles handed-over orders and rebuilds the normal list (after the orders are restored, or the
    /// language changed); a list off the screen gets its rows when next shown.</summary>
    void OrderlistUpdate();

    /// <summary>Rebuilds the special list; a list off the screen gets its rows when next shown.</summary>
    void SpecialOrderlistUpdate();
}
