namespace ItemShop.Platform;

/// <summary>Yield this from a routine to resume it after that much game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
