using System.Runtime.InteropServices;

namespace ItemShop.Desktop;

/// <summary>
/// Counts left-button presses from the X server's raw input events, on a connection of our own. The server sends a
/// press to this connection and to the window's in the same turn, so every press counted before raylib polls is in
/// that poll. Raw events come from every window: the window only takes them while the pointer is over it.
/// </summary>
internal sealed unsafe class X11Presses : IPressCounter
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private readonly nint _display;
    private readonly int _opcode;
    private readonly byte[] _logical;
    private readonly delegate* unmanaged<nint, int> _pending;
    private readonly delegate* unmanaged<nint, byte*, int> _next;
    private readonly delegate* unmanaged<nint, byte*, int> _getData;
    private readonly delegate* unmanaged<nint, byte*, void> _freeData;
    private readonly delegate* unmanaged<nint, int> _close;
    private long _presses;
    private bool _closed;

    private X11Presses(nint display, int opcode, byte[] logical, nint x11)
    {
        _display = display;
        _opcode = opcode;
        _logical = logical;
        _pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XPending");
        _next = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XNextEvent");
        _getData = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XGetEventData");
        _freeData = (delegate* unmanaged<nint, byte*, void>)NativeLibrary.GetExport(x11, "XFreeEventData");
        _close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
    }

    /// <summary>A counter on the display the window is on, or null without X11 or its input extension 2.0.</summary>
    public static X11Presses? Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }) return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libXi.so.6", out var xi)) return null;
        try
        {
            var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var display = open(0);
            if (display == 0) return null;
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            if (Select(display, x11, xi) is not { } opcode)
            {
                close(display);
                return null;
            }
            return new X11Presses(display, opcode, Mapping(display, x11), x11);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Asks for raw presses on the root window; the extension's opcode, or null where the server lacks it.</summary>
    private static int? Select(nint display, nint x11, nint xi)
    {
        var query = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
        int opcode, firstEvent, firstError;
        fixed (byte* name = "XInputExtension\0"u8)
            if (query(display, name, &opcode, &firstEvent, &firstError) == 0) return null;
        var version = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion");
        int major = 2, minor = 0;
        if (version(display, &major, &minor) != 0) return null;
        var root = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow"))(display);
        var select = (delegate* unmanaged<nint, nint, EventMask*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents");
        var bits = stackalloc byte[4];
        bits[RawButtonPress >> 3] = (byte)(1 << (RawButtonPress & 7));
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Mask = bits };
        select(display, root, &mask, 1);
        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush"))(display);
        return opcode;
    }

    /// <summary>
    /// The logical button of each physical one: raw events name the physical button, and a left-handed mapping makes
    /// the right one the primary button.
    /// </summary>
    private static byte[] Mapping(nint display, nint x11)
    {
        var map = new byte[256];
        var get = (delegate* unmanaged<nint, byte*, int, int>)NativeLibrary.GetExport(x11, "XGetPointerMapping");
        int count;
        fixed (byte* m = map) count = get(display, m, map.Length);
        if (count <= 0)
            for (var i = 0; i < map.Length; i++) map[i] = (byte)(i + 1);
        return map;
    }

    public void BeforePoll()
    {
        if (_closed) return;
        var ev = stackalloc byte[192];
        while (_pending(_display) > 0)
        {
            _next(_display, ev);
            // XGenericEventCookie: type at 0, extension at 32, evtype at 36, data at 48.
            if (*(int*)ev != GenericEvent || *(int*)(ev + 32) != _opcode || _getData(_display, ev) == 0) continue;
            var data = *(byte**)(ev + 48);
            // XIRawEvent: detail (the physical button) at 56.
            var button = *(int*)(data + 56);
            if (*(int*)(ev + 36) == RawButtonPress && button is > 0 and <= 256 && _logical[button - 1] == 1) _presses++;
            _freeData(_display, ev);
        }
    }

    public long AfterPoll() => _presses;

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        _close(_display);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Mask;
    }
}
