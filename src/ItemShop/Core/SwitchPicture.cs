using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>A control that shows one of two looks, "on" or "off" (two child objects, one shown at a time).</summary>
public sealed class SwitchPicture : Component
{
    public SceneObject? on, off;

    /// <summary>True while the "on" look is shown.</summary>
    public bool IsOn { get; private set; }

    public void Show(bool flag)
    {
        IsOn = flag;
        on?.SetActive(flag);
        off?.SetActive(!flag);
    }
}
