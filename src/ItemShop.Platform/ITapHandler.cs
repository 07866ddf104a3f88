namespace ItemShop.Platform;

/// <summary>A component on a 3D figure with a collider that wants taps.</summary>
public interface ITapHandler
{
    void OnTap();
}
