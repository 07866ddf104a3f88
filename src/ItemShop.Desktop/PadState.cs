using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>A pad as one poll of the window's events saw it: how it names its buttons, those held down and the left stick (x right, y down, each -1 to 1).</summary>
public readonly record struct PadState(GamepadLayout Layout, PadButtons Buttons, Vector2 Stick);
