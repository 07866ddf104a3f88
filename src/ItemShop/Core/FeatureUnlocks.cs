using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>The features earned by play: the tavern, the workshop and the room open by tutorial orders or fame.</summary>
internal sealed class FeatureUnlocks(ManagerScript m)
{
    private Func<int, bool>? _order_completed;

    // Every order a rule names: with the fame and the buttons' state, all that the rules read.
    private static readonly int[] watched = [.. UnlockRules.All.SelectMany(r => r.AllOf.Concat(r.AnyOf)).Distinct()];
    private readonly bool[] _done = new bool[watched.Length];
    private readonly bool[] _open = new bool[UnlockRules.All.Count];
    private int _seenFame = int.MinValue;

    private bool OrderCompleted(int id) => m.Object.GetComponent<IOrderBook>()?.OrderCompleted(id) ?? false;

    /// <summary>
    /// Each frame, in order: a locked feature whose rule is met opens, reveals its orders and sparkles. The rules are
    /// read again only in a frame where the fame, an order they name or a button changed.
    /// </summary>
    public void FeatureUnlockCheck()
    {
        _order_completed ??= OrderCompleted;
        if (!InputsChanged()) return;
        var rules = UnlockRules.All;
        for (var i = 0; i < rules.Count; i++)
        {
            var button = UnlockButton(i);
            var rule = rules[i];
            if (button.Interactable || !rule.Met(_order_completed, ManagerScript.fame)) continue;
            button.Interactable = true;
            var book = m.Object.GetComponent<IOrderBook>();
            foreach (var id in rule.Reveals) book?.OrderViewFlag(id, true);
            if (rule == UnlockRules.room) m.home.GetComponent<IShopGrowth>()?.RoomOpened();
            m.button_update_effect(button.Object.Transform.Position);
        }
    }

    /// <summary>Whether anything the rules read differs from the last check; what it is now is kept for the next.</summary>
    private bool InputsChanged()
    {
        var changed = false;
        var locked = false;
        for (var i = 0; i < _open.Length; i++)
        {
            var open = UnlockButton(i).Interactable;
            changed |= _open[i] != open;
            (_open[i], locked) = (open, locked || !open);
        }
        // With every feature open the rules have nothing left to do; a button locked again is a change in itself.
        if (!locked) return false;
        changed |= _seenFame != ManagerScript.fame;
        _seenFame = ManagerScript.fame;
        var book = m.Object.GetComponent<IOrderBook>();
        for (var i = 0; i < watched.Length; i++)
        {
            var done = book?.OrderCompleted(watched[i]) ?? false;
            changed |= _done[i] != done;
            _done[i] = done;
        }
        return changed;
    }

    /// <summary>The main-bar button of each rule of <see cref="UnlockRules.All"/>, by its place there.</summary>
    private Button UnlockButton(int rule) => rule switch
    {
        0 => m.button_adventurer,
        1 => m.button_studio,
        _ => m.button_room,
    };

    /// <summary>
    /// At <see cref="RestoreStep.Unlocks"/>: the features a restored game has earned open at once, silently. The orders'
    /// revealed state is restored with them, so none is revealed here.
    /// </summary>
    public void FeatureUnlockRestore()
    {
        _order_completed ??= OrderCompleted;
        var rules = UnlockRules.All;
        for (var i = 0; i < rules.Count; i++)
        {
            if (!rules[i].Met(_order_completed, ManagerScript.fame)) continue;
            UnlockButton(i).Interactable = true;
            if (rules[i] == UnlockRules.room) m.home.GetComponent<IShopGrowth>()?.RoomOpenedAtRestore();
        }
    }
}
