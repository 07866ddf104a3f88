using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>On an away figure: a tap raises Click and shows the countdown or the receipt.</summary>
public sealed class AreaAdventurerObjScript : Component, ITapHandler
{
    public AdventurerScript? adventurer_script;

    public event Action<SceneObject>? Click;

    public void OnTap()
    {
        Click?.Invoke(Object);
        adventurer_script?.SelectAreaAdventurer(Object);
    }
}
