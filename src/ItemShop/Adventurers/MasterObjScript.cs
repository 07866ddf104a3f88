using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>On the tavern master: a tap raises Click and draws a hint.</summary>
public sealed class MasterObjScript : Component, ITapHandler
{
    public AdventurerScript? adventurer_script;

    public event Action<SceneObject>? Click;

    public void OnTap()
    {
        Click?.Invoke(Object);
        adventurer_script?.SelectMaster(Object);
    }

    /// <summary>The same as a tap, for a pointer entering the figure (nothing routes that event yet).</summary>
    public void OnPointerEnter() => OnTap();
}
