using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>On the peddler's figure: a tap opens his offer. On his covered cart: a tap has the cat say where he is.</summary>
public sealed class AdgerObjScript : Component, ITapHandler
{
    public AdgerScript? adger_script;

    /// <summary>Whether this is the cart he leaves while away rather than the peddler himself.</summary>
    public bool cart;

    public void OnTap()
    {
        if (cart) adger_script?.CartTell();
        else adger_script?.AdgerMessageShow(Object);
    }
}
