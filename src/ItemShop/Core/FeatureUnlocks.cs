using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>The features earned by play: the tavern, the workshop and the room open by tutorial orders or fame.</summary>
internal sealed class FeatureUnlocks(ManagerScript m)
{
    private Func<int, bool>? _order_completed;

    /// <summary>The main-bar button of each rule of <see cref="UnlockRules.All"/>, in its order.</summary>
    private Button[] UnlockButtons() => [m.button_adventurer, m.button_studio, m.button_room];

    private bool OrderCompleted(int id) => m.Object.GetComponent<IOrderBook>()?.OrderCompleted(id) ?? false;

    /// <summary>Each frame, in order: a locked feature whose rule is met opens, reveals its orders and sparkles.</summary>
    public void FeatureUnlockCheck()
    {
        _order_completed ??= OrderCompleted;
        var buttons = UnlockButtons();
        var rules = UnlockRules.All;
        for (var i = 0; i < rules.Count; i++)
        {
            var button = buttons[i];
            var rule = rules[i];
            if (button.Interactable || !rule.Met(_order_completed, ManagerScript.fame)) continue;
            button.Interactable = true;
            var book = m.Object.GetComponent<IOrderBook>();
            foreach (var id in rule.Reveals) book?.OrderViewFlag(id, true);
            if (rule == UnlockRules.room) m.home.GetComponent<IShopGrowth>()?.RoomOpened();
            m.button_update_effect(button.Object.Transform.Position);
        }
    }

    /// <summary>
    /// At <see cref="RestoreStep.Unlocks"/>: the features a restored game has earned open at once, silently. The orders'
    /// revealed state is restored with them, so none is revealed here.
    /// </summary>
    public void FeatureUnlockRestore()
    {
        _order_completed ??= OrderCompleted;
        var buttons = UnlockButtons();
        var rules = UnlockRules.All;
        for (var i = 0; i < rules.Count; i++)
        {
            if (!rules[i].Met(_order_completed, ManagerScript.fame)) continue;
            buttons[i].Interactable = true;
            if (rules[i] == UnlockRules.room) m.home.GetComponent<IShopGrowth>()?.RoomOpenedAtRestore();
        }
    }
}
