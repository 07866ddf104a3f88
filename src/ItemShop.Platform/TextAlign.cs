/*
 * Horizontal choices; Left is the zero value, though Text starts at Center.
 */
namespace ItemShop.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
