namespace ItemShop.Platform;

/// <summary>Hands a tap on this object's collider to the nearest tap handler above it, so a part of a figure
/// (a picture standing on it) takes the figure's taps.</summary>
public sealed class TapToParent : Component, ITapHandler
{
    /// <summary>The handler that receives this object's taps, or null.</summary>
    public ITapHandler? Target
    {
        get
        {
            for (var p = Object.Parent; p != null; p = p.Parent)
                if (InputRouter.TapHandlerOf(p) is { } h) return h;
            return null;
        }
    }

    public void OnTap() => Target?.OnTap();
}
