namespace ItemShop.Core;

/// <summary>
/// The places in start-up where a subsystem's code runs, in the order start-up reaches them. The
/// restore steps run only when a saved game exists; <see cref="Prime"/> runs on every start.
/// </summary>
public enum RestoreStep
{
    /// <summary>Start-up, before anything is read: the junk record is loaded and purged of recipes.</summary>
    Prime,
    /// <summary>Step 3, after the sound-effect volume and the settings' buttons are set from the restored settings.</summary>
    Settings,
    /// <summary>Step 4, after the adventurer keys: the tavern rebuilds its figures.</summary>
    Adventurers,
    /// <summary>Step 5, after the room keys: the room puts out what is owned.</summary>
    Room,
    /// <summary>Step 6, after the order keys: the order lists are rebuilt.</summary>
    Orders,
    /// <summary>Step 8, after the music of the restored settings has started.</summary>
    Music,
    /// <summary>Step 9, after the visitors' flags and time stamps.</summary>
    Visitors,
    /// <summary>Step 10: the feature unlocks are applied once, without effects.</summary>
    Unlocks,
    /// <summary>Step 12: the shop floor rebuilds counters, buttons, camera and floor.</summary>
    ShopFloor,
    /// <summary>Step 14, only when "LastTime" exists: the sales made while away are settled.</summary>
    ReturnSleep,
    /// <summary>Step 15, before the return decision: the return summary gets ready.</summary>
    ReturnSummary,
}
