using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>
/// The game's clock at the last save of the main state, so the next start knows how far the clock went back
/// while the game was closed and moves the visitors' stamps back as far, as a running game does.
/// </summary>
public sealed class VisitorClockSave : ISavedPart
{
    public const string key = "savetime";

    public void Save(SaveWriter w) => w.Time(key, Engine.Clock.Now);

    // Read by the visitors' own restore step, right after their stamps.
    public void Load(SaveReader r) { }
}
