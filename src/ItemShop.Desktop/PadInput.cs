using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>
/// Turns a pad's state, read after every poll of the window's events, into the game's keys: the D-pad and the left
/// stick move the focus and repeat held, the button that confirms clicks (and repeats held on a count's plus), the
/// one that cancels is the back key when it is let go, the shoulders switch the main bar's screens, Start opens the
/// settings and Select the list of keys. Which face button confirms follows what is printed on the pad. A pad that
/// goes away lets go of everything it held without acting.
/// </summary>
public sealed class PadInput
{
    private const float StickOn = 0.5f, StickOff = 0.3f;
    private readonly HashSet<Key> _down = [];
    private Key? _stick;
    private bool _back;

    public void Sample(PadState? state, InputRouter input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (state is not { } s)
        {
            foreach (var key in _down) input.KeyUp(key);
            _down.Clear();
            _stick = null;
            _back = false;
            return;
        }
        _stick = Stick(s.Stick);
        var now = Held(s);
        foreach (var key in _down)
            if (!now.Contains(key)) input.KeyUp(key);
        foreach (var key in now)
            if (!_down.Contains(key)) input.KeyDown(key);
        _down.Clear();
        _down.UnionWith(now);
        var swapped = s.Layout == GamepadLayout.SwappedLetters;
        var back = s.Buttons.HasFlag(swapped ? PadButtons.FaceDown : PadButtons.FaceRight);
        if (_back && !back) input.BackKey();
        _back = back;
    }

    /// <summary>The game keys the pad holds down now; a stroke each when it goes down.</summary>
    private HashSet<Key> Held(PadState s)
    {
        var swapped = s.Layout == GamepadLayout.SwappedLetters;
        var held = new HashSet<Key>();
        void Add(PadButtons button, Key key)
        {
            if (s.Buttons.HasFlag(button)) held.Add(key);
        }
        Add(PadButtons.Up, Key.Up);
        Add(PadButtons.Down, Key.Down);
        Add(PadButtons.Left, Key.Left);
        Add(PadButtons.Right, Key.Right);
        Add(swapped ? PadButtons.FaceRight : PadButtons.FaceDown, Key.Click);
        Add(PadButtons.LeftShoulder, Key.PreviousScreen);
        Add(PadButtons.RightShoulder, Key.NextScreen);
        Add(PadButtons.Start, Key.Settings);
        Add(PadButtons.Select, Key.F1);
        if (_stick is { } direction) held.Add(direction);
        return held;
    }

    /// <summary>The stick's direction along its stronger axis; it stays until the stick comes most of the way back.</summary>
    private Key? Stick(Vector2 v)
    {
        var still = _stick switch
        {
            Key.Up => -v.Y > StickOff,
            Key.Down => v.Y > StickOff,
            Key.Left => -v.X > StickOff,
            Key.Right => v.X > StickOff,
            _ => false,
        };
        if (still) return _stick;
        if (MathF.Max(MathF.Abs(v.X), MathF.Abs(v.Y)) < StickOn) return null;
        return MathF.Abs(v.X) > MathF.Abs(v.Y) ? (v.X > 0 ? Key.Right : Key.Left) : (v.Y > 0 ? Key.Down : Key.Up);
    }

    /// <summary>How a pad names its buttons, told by the name it gives: shapes, letters the other way round, or the usual letters.</summary>
    public static GamepadLayout LayoutOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var n = name.ToUpperInvariant();
        string[] shapes = ["PLAYSTATION", "PS3", "PS4", "PS5", "DUALSHOCK", "DUALSENSE", "SONY"];
        string[] swapped = ["NINTENDO", "SWITCH", "JOY-CON", "JOYCON"];
        if (shapes.Any(w => n.Contains(w, StringComparison.Ordinal))) return GamepadLayout.Shapes;
        if (swapped.Any(w => n.Contains(w, StringComparison.Ordinal))) return GamepadLayout.SwappedLetters;
        return GamepadLayout.Letters;
    }
}
