namespace ItemShop.Core;

/// <summary>The native screen metrics bridge of phones; the desktop has no native side, so both are 0.</summary>
public static class Binder
{
    public static float getWidthDp() => 0;

    public static float getHeightDp() => 0;
}
