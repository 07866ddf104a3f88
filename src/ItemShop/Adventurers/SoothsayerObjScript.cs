using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>On the soothsayer's figure: a tap opens her window.</summary>
public sealed class SoothsayerObjScript : Component, ITapHandler
{
    public SoothsayerScript? soothsayer_script;

    public void OnTap() =>
        soothsayer_script?.SoothsayerMessageShow(Object);
}
