/*
 * Vertical choices; Top is the zero value, though Text starts at Middle.
 */
namespace ItemShop.Platform;

public enum TextVAlign
{
    Top,
    Middle,
    Bottom,
}
