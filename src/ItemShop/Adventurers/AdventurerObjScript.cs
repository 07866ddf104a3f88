using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>On a tavern figure: a tap raises Click and opens the hire window.</summary>
public sealed class AdventurerObjScript : Component, ITapHandler
{
    public AdventurerScript? adventurer_script;

    public event Action<SceneObject>? Click;

    public void OnTap()
    {
        Click?.Invoke(Object);
        adventurer_script?.SelectAdventurer(Object);
    }
}
