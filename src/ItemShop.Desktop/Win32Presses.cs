/*
 * Swaps the window's procedure for one that counts left-button-down messages and hands each
 * message on to the procedure it replaced. Subclass resolves the two user32 functions and installs
 * the hook, Procedure counts while messages are dispatched, and Dispose puts the old procedure
 * back. The state is static because an unmanaged callback has no instance, so one window can be
 * hooked at a time.
 */
using System.Runtime.InteropServices;

namespace ItemShop.Desktop;

/// <summary>
/// Counts the window's left-button presses as its window procedure receives them: the window is subclassed, every
/// message still goes on to raylib's procedure, and the count is exact after each poll.
/// </summary>
internal sealed unsafe class Win32Presses : IPressCounter
{
    private const int WindowProcIndex = -4;
    private const uint LeftButtonDown = 0x0201;
    /// <summary>
    /// Zero means no hook is installed; Subclass and Dispose both test it.
    /// </summary>
    private static nint _previous;
    private static long _presses;
    private static delegate* unmanaged<nint, int, nint, nint> _setLong;
    private static delegate* unmanaged<nint, nint, uint, nint, nint, nint> _call;
    private readonly nint _window;

    private Win32Presses(nint window) => _window = window;

    public static Win32Presses? Subclass(nint window)
    {
        if (window == 0 || _previous != 0 || !NativeLibrary.TryLoad("user32.dll", out var user32)) return null;
        if (!NativeLibrary.TryGetExport(user32, "SetWindowLongPtrW", out var set) ||
            !NativeLibrary.TryGetExport(user32, "CallWindowProcW", out var call)) return null;
        _setLong = (delegate* unmanaged<nint, int, nint, nint>)set;
        _call = (delegate* unmanaged<nint, nint, uint, nint, nint, nint>)call;
        delegate* unmanaged<nint, uint, nint, nint, nint> proc = &Procedure;
        _previous = _setLong(window, WindowProcIndex, (nint)proc);
        return _previous == 0 ? null : new Win32Presses(window);
    }

    [UnmanagedCallersOnly]
    private static nint Procedure(nint window, uint message, nint w, nint l)
    {
        if (message == LeftButtonDown) _presses++;
        return _call(_previous, window, message, w, l);
    }

    public void BeforePoll()
    {
    }

    /// <summary>
    /// A running total that is never reset: readings of 5 then 7 mean two presses between them.
    /// </summary>
    public long AfterPoll() => _presses;

    public void Dispose()
    {
        // Makes a second Dispose harmless.
        if (_previous == 0) return;
        _setLong(_window, WindowProcIndex, _previous);
        _previous = 0;
    }
}
