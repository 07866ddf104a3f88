using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>
/// What the window reports after one poll of its events; the point is in canvas units, <see cref="Mouse"/> the
/// pointer as the window last heard of it, in its own pixels. <see cref="GestureDrag"/> is the window's gesture
/// drag vector, which the window sets to zero on every press of the button and away from zero on every move
/// with the button up.
/// </summary>
public readonly record struct InputState(Vector2 Point, bool OnScreen, bool Down, float Wheel, bool EscapePressed, bool EscapeDown,
    Vector2 GestureDrag, Vector2 Mouse);

/// <summary>
/// Turns the window's input state, read after every poll of its events, into the game's pointer and key
/// events. The window is polled many times between two frames, so a click much shorter than a frame still
/// arrives as a press and then a release, and the next frame handles both.
/// </summary>
public sealed class InputSampler
{
    private bool _down;
    private bool _escapeHeld;
    private Vector2? _last;
    private Vector2 _drag;
    private Vector2? _mouse;

    public void Sample(in InputState s, InputRouter input)
    {
        if (s.OnScreen || _down || s.Down)
        {
            if (_last != s.Point) input.PointerMove(s.Point);
            _last = s.Point;
        }
        else if (_last != null)
        {
            input.PointerLeave();
            _last = null;
        }
        // The window keeps only the button's state per poll, so a press and its release within one poll (a
        // touchpad tap, a synthetic click) leave it as it was. The gesture drag vector still shows the press: it
        // drops to zero with every press and only a move sets it again. A move heard in the same poll leaves it away
        // from zero, so a pointer that moved and still has a zero vector was pressed after the move (the window's
        // corner pixel is the one place a move leaves it at zero).
        var moved = _mouse is { } before && before != s.Mouse && s.Mouse != Vector2.Zero;
        var within = !s.Down && !_down && s.GestureDrag == Vector2.Zero && (_drag != Vector2.Zero || moved);
        _drag = s.GestureDrag;
        _mouse = s.Mouse;
        if (within)
        {
            input.PointerDown(s.Point);
            input.PointerUp(s.Point);
        }
        else if (s.Down != _down)
        {
            _down = s.Down;
            if (s.Down) input.PointerDown(s.Point);
            else input.PointerUp(s.Point);
        }
        if (s.Wheel != 0) input.Wheel(s.Point, s.Wheel);
        // The back key counts when it is let go; a stroke pressed and let go within one poll still counts.
        if (s.EscapePressed) _escapeHeld = true;
        if (_escapeHeld && !s.EscapeDown)
        {
            _escapeHeld = false;
            input.BackKey();
        }
    }
}
