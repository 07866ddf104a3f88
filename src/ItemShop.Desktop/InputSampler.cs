using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>
/// What the window reports after one poll of its events; the point is in canvas units. <see cref="Presses"/> is the
/// count of left-button presses the system has sent the window so far (<see cref="IPressCounter"/>).
/// </summary>
public readonly record struct InputState(Vector2 Point, bool OnScreen, bool Down, float Wheel, bool EscapePressed, bool EscapeDown,
    long Presses);

/// <summary>
/// Turns the window's input state, read after every poll of its events, into the game's pointer and key
/// events. The window is polled many times between two frames, so a click much shorter than a frame still
/// arrives as a press and then a release, and the next frame handles both. A press the button's state never showed
/// (pressed and let go within one poll) is told by the press count and arrives as a press and release where the
/// pointer is.
/// </summary>
public sealed class InputSampler
{
    private bool _down;
    private bool _escapeHeld;
    private Vector2? _last;
    private long? _presses;
    private bool _behind;

    public void Sample(in InputState s, InputRouter input)
    {
        ArgumentNullException.ThrowIfNull(input);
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
        var unseen = Unseen(s);
        var rose = s.Down && !_down;
        var fell = !s.Down && _down;
        // A held button that was let go and pressed again within the poll.
        if (s.Down && _down && unseen > 0)
        {
            input.PointerUp(s.Point);
            unseen--;
            rose = true;
        }
        if (fell) input.PointerUp(s.Point);
        for (; unseen > 0; unseen--)
        {
            input.PointerDown(s.Point);
            input.PointerUp(s.Point);
        }
        if (rose) input.PointerDown(s.Point);
        _down = s.Down;
        if (s.Wheel != 0) input.Wheel(s.Point, s.Wheel);
        // The back key counts when it is let go; a stroke pressed and let go within one poll still counts.
        if (s.EscapePressed) _escapeHeld = true;
        if (_escapeHeld && !s.EscapeDown)
        {
            _escapeHeld = false;
            input.BackKey();
        }
    }

    /// <summary>
    /// Presses counted since the last poll beyond the one the button's state shows, if it shows one. The first poll
    /// only sets the count; presses while the pointer is elsewhere are not the window's. A count that lags what the
    /// state showed catches up by the next poll, or is taken as it is, so a counter that misses presses never holds
    /// back later ones.
    /// </summary>
    private long Unseen(in InputState s)
    {
        var before = _presses ?? s.Presses;
        var shown = s.Down && !_down ? 1 : 0;
        var fresh = s.Presses - before;
        if (!s.OnScreen && !s.Down && !_down) fresh = shown;
        if (fresh >= shown)
        {
            _presses = Math.Max(s.Presses, before);
            _behind = false;
            return fresh - shown;
        }
        _presses = (_behind ? s.Presses : before) + shown;
        _behind = true;
        return 0;
    }

    /// <summary>Takes the count without delivering anything: presses while minimised are not the player's.</summary>
    public void Forget(long presses) => _presses = presses;
}
