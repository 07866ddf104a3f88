namespace ItemShop.Core;

/// <summary>The shop floor as core reaches it: the room's opening brings the counter and extension buttons,
/// and the music follows the shop's size. The shop screen's controller implements it.</summary>
public interface IShopGrowth
{
    /// <summary>The room has just opened in play: the shop shows its counter button with a sparkle.</summary>
    void RoomOpened();

    /// <summary>A restored game has the room open: the buttons are managed again, without a sparkle.</summary>
    void RoomOpenedAtRestore();

    /// <summary>The extension level: 0 for the first shop, then one more per extension.</summary>
    int extension_level { get; }
}
