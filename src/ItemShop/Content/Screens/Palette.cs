/*
 * Shared colours for the code that builds the screens, kept as static read-only fields so panels,
 * labels and buttons take the same tones by name. Builders that need a fainter tone derive it at
 * the call with WithAlpha and leave the shared value as it is.
 */
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The game's colours: wood browns, cream, and its two text colours.</summary>
public static class Palette
{
    public static readonly Color Text = Color.FromBytes(85, 57, 45);
    public static readonly Color Warning = Color.FromBytes(238, 57, 45);
    public static readonly Color Cream = Color.FromBytes(255, 249, 235);
    public static readonly Color CreamDark = Color.FromBytes(246, 232, 206);
    public static readonly Color Wood = Color.FromBytes(176, 118, 72);
    public static readonly Color WoodDark = Color.FromBytes(122, 80, 50);
    public static readonly Color WoodLight = Color.FromBytes(222, 176, 124);
    public static readonly Color Leaf = Color.FromBytes(126, 176, 98);
    public static readonly Color Honey = Color.FromBytes(246, 190, 88);
    public static readonly Color HoneyDark = Color.FromBytes(214, 150, 52);
    public static readonly Color Rose = Color.FromBytes(232, 120, 110);
    public static readonly Color Sky = Color.FromBytes(140, 190, 220);
    /// <summary>
    /// Given as fractions from 0 to 1, unlike the byte colours above, because its fourth value
    /// makes it a quarter opaque.
    /// </summary>
    public static readonly Color Shadow = new(0.2f, 0.12f, 0.08f, 0.25f);
    public static readonly Color White = Color.White;
}
