using System.Numerics;
using ItemShop.Platform;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// The pads raylib sees: the first one connected is read after every poll of the window's events and handed to
/// <see cref="PadInput"/>. Plugging one in or pulling it out at any time only changes which one that is.
/// </summary>
internal sealed class GamepadSource
{
    private const int MostPads = 4;
    private readonly PadInput _pad = new();
    private int _id = -1;
    private GamepadLayout _layout;

    /// <summary>
    /// Reads the pad in use into the game's input; how it names its buttons, or none. Behind another window the pad
    /// plays nothing, as the keys do not: what it held is let go.
    /// </summary>
    public GamepadLayout Read(InputRouter input, bool focused)
    {
        var id = -1;
        for (var i = 0; i < MostPads && id < 0; i++)
            if (Raylib.IsGamepadAvailable(i)) id = i;
        if (id != _id)
        {
            // Another pad, or none: what the last one held is let go.
            _pad.Sample(null, input);
            _id = id;
            _layout = id < 0 ? GamepadLayout.None : PadInput.LayoutOf(Raylib.GetGamepadName_(id) ?? "");
        }
        if (id < 0) return GamepadLayout.None;
        if (!focused)
        {
            _pad.Sample(null, input);
            return _layout;
        }
        _pad.Sample(new PadState(_layout, Buttons(id), new Vector2(
            Raylib.GetGamepadAxisMovement(id, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(id, GamepadAxis.LeftY))), input);
        return _layout;
    }

    private static PadButtons Buttons(int id)
    {
        var held = PadButtons.None;
        foreach (var (raw, button) in Map)
            if (Raylib.IsGamepadButtonDown(id, raw)) held |= button;
        return held;
    }

    private static readonly (GamepadButton Raw, PadButtons Button)[] Map =
    [
        (GamepadButton.LeftFaceUp, PadButtons.Up),
        (GamepadButton.LeftFaceDown, PadButtons.Down),
        (GamepadButton.LeftFaceLeft, PadButtons.Left),
        (GamepadButton.LeftFaceRight, PadButtons.Right),
        (GamepadButton.RightFaceDown, PadButtons.FaceDown),
        (GamepadButton.RightFaceRight, PadButtons.FaceRight),
        (GamepadButton.LeftTrigger1, PadButtons.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButtons.RightShoulder),
        (GamepadButton.MiddleRight, PadButtons.Start),
        (GamepadButton.MiddleLeft, PadButtons.Select),
    ];
}
