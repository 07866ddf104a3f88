namespace ItemShop.Core;

/// <summary>Which of the main controller's save operations writes a part of the saved game.</summary>
public enum SaveSection
{
    /// <summary>`DataSaveManagerScript`: after the controller's own keys, before the order keys.</summary>
    Manager,
    Order,
    Home,
    Adventurer,
    Room,
}
