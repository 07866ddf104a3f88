using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>On the peddler's figure: a tap opens his offer.</summary>
public sealed class AdgerObjScript : Component, ITapHandler
{
    public AdgerScript? adger_script;

    public void OnTap() =>
        adger_script?.AdgerMessageShow(Object);
}
