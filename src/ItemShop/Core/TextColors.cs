using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>The game's two text colours: the usual brown, and the red of a warning such as a price out of reach.</summary>
public static class TextColors
{
    public static readonly Color Normal = Color.FromBytes(85, 57, 45);
    public static readonly Color Warning = Color.FromBytes(238, 57, 45);
}
