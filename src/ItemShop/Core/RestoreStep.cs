namespace ItemShop.Core;

/// <summary>
/// The places in start-up where a subsystem's code runs, declared in the order start-up reaches them
/// (<see cref="ManagerScript.DataLoad"/> runs them so). Each comes after the keys its code needs; the restore
/// points run only when a saved game exists, <see cref="Prime"/> on every start.
/// </summary>
public enum RestoreStep
{
    /// <summary>Start-up, before anything is read: the junk record is loaded and purged of recipes.</summary>
    Prime,
    /// <summary>After the settings are read and the sound-effect volume and the settings' buttons show them.</summary>
    Settings,
    /// <summary>After the adventurer keys: the tavern rebuilds its figures.</summary>
    Adventurers,
    /// <summary>After the room keys: the room puts out what is owned.</summary>
    Room,
    /// <summary>After the order keys: the order lists are rebuilt.</summary>
    Orders,
    /// <summary>After the shop's keys, once the music of the restored settings has started.</summary>
    Music,
    /// <summary>After the visitors' flags and time stamps.</summary>
    Visitors,
    /// <summary>The features the restored game has earned open, once and without effects.</summary>
    Unlocks,
    /// <summary>After today's figures: the shop floor rebuilds counters, buttons, camera and floor.</summary>
    ShopFloor,
    /// <summary>Only when "LastTime" exists: the sales made while away are settled.</summary>
    ReturnSleep,
    /// <summary>Last, before the return decision: the return summary gets ready.</summary>
    ReturnSummary,
}
