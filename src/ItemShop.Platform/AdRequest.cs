namespace ItemShop.Platform;

/// <summary>A request for an ad: the default one asks for no targeting and carries no extras.</summary>
public sealed class AdRequest
{
    private AdRequest() { }

    public static AdRequest Default() => new();
}
