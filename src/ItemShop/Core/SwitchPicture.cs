using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>A control that shows one of two looks, "on" or "off" (two child objects, one shown at a time).</summary>
public sealed class SwitchPicture : Component
{
    public SceneObject? on, off;

    public bool On { get; private set; }

    public void Show(bool flag)
    {
        On = flag;
        on?.SetActive(flag);
        off?.SetActive(!flag);
    }
}
