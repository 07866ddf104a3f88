using System.Numerics;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// Presses read from raylib's own state where the system offers no count: a change of the button's state, or the
/// gesture drag vector, which drops to zero with every press and only a move sets again. A press and release within
/// one poll with no move since the last one cannot be seen this way.
/// </summary>
public sealed class GesturePresses : IPressCounter
{
    private long _presses;
    private bool _down;
    private Vector2 _drag = Vector2.One;
    private Vector2? _mouse;

    public void BeforePoll()
    {
    }

    public long AfterPoll() => Read(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetGestureDragVector(), Raylib.GetMousePosition());

    /// <summary>The count after one poll that left the button <paramref name="down"/>, the vector and the pointer so.</summary>
    public long Read(bool down, Vector2 drag, Vector2 mouse)
    {
        // A pointer that moved and still has a zero vector was pressed after the move (the window's corner pixel is the
        // one place a move leaves it at zero).
        var moved = _mouse is { } before && before != mouse && mouse != Vector2.Zero;
        if (down && !_down) _presses++;
        else if (!down && !_down && drag == Vector2.Zero && (_drag != Vector2.Zero || moved)) _presses++;
        _down = down;
        _drag = drag;
        _mouse = mouse;
        return _presses;
    }

    public void Dispose()
    {
    }
}
