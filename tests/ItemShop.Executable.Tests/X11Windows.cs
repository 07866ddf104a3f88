using System.Runtime.InteropServices;

namespace ItemShop.Executable.Tests;

/// <summary>
/// A game's window on an X display, found by its process id (_NET_WM_PID), so that games of other tests on the
/// same display are never taken for it; and the close request a window manager sends for it.
/// </summary>
internal static class X11Windows
{
    private const int ClientMessage = 33;
    private const ulong Cardinal = 6;

    // A window of another test's game can close between the look at the tree and the look at its property; Xlib's
    // own handler would end the whole test process for that, and leave the games it started running.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    static X11Windows() => XSetErrorHandler(IgnoreErrors);

    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>The window of that process, 0 if none shows within the limit.</summary>
    public static ulong WaitForWindowOf(int pid, TimeSpan limit, string? display = null)
    {
        var d = XOpenDisplay(display);
        if (d == 0) return 0;
        try
        {
            var pidAtom = XInternAtom(d, "_NET_WM_PID", 0);
            var until = DateTime.UtcNow + limit;
            while (DateTime.UtcNow < until)
            {
                if (Find(d, XDefaultRootWindow(d), pidAtom, pid) is var w and not 0) return w;
                using var pause = new ManualResetEventSlim();
                pause.Wait(50);
            }
            return 0;
        }
        finally
        {
            _ = XCloseDisplay(d);
        }
    }

    private static ulong Find(nint display, ulong window, ulong pidAtom, int pid)
    {
        if (PidOf(display, window, pidAtom) == pid) return window;
        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0 || children == 0) return 0;
        try
        {
            for (var i = 0; i < count; i++)
                if (Find(display, (ulong)Marshal.ReadInt64(children, i * 8), pidAtom, pid) is var w and not 0) return w;
            return 0;
        }
        finally
        {
            _ = XFree(children);
        }
    }

    private static long PidOf(nint display, ulong window, ulong pidAtom)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var data) != 0 || data == 0)
            return -1;
        try
        {
            // A 32-bit property comes as C longs.
            return format == 32 && items == 1 ? Marshal.ReadInt64(data) : -1;
        }
        finally
        {
            _ = XFree(data);
        }
    }

    /// <summary>Sends the window the close request (WM_DELETE_WINDOW) of its close button or Alt+F4.</summary>
    public static void RequestClose(ulong window, string? display = null)
    {
        var d = XOpenDisplay(display);
        try
        {
            var e = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(d, "WM_PROTOCOLS", 0),
                Format = 32,
                Data0 = (long)XInternAtom(d, "WM_DELETE_WINDOW", 0),
            };
            _ = XSendEvent(d, window, 0, 0, ref e);
            _ = XFlush(d);
        }
        finally
        {
            _ = XCloseDisplay(d);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ClientMessageEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong MessageType;
        public int Format;
        public long Data0, Data1, Data2, Data3, Data4;
        // The rest of the event union, which is 24 longs long.
        public long Pad0, Pad1, Pad2, Pad3, Pad4, Pad5, Pad6, Pad7, Pad8, Pad9, Pad10, Pad11;
    }

    [DllImport("libX11.so.6")] private static extern nint XOpenDisplay(string? name);
    [DllImport("libX11.so.6")] private static extern nint XSetErrorHandler(ErrorHandler handler);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(nint display);
    [DllImport("libX11.so.6")] private static extern ulong XDefaultRootWindow(nint display);
    [DllImport("libX11.so.6")] private static extern int XQueryTree(nint display, ulong window, out ulong root, out ulong parent, out nint children, out int count);
    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(nint display, ulong window, ulong property, long offset, long length, int delete, ulong type,
        out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out nint data);
    [DllImport("libX11.so.6")] private static extern int XFree(nint data);
    [DllImport("libX11.so.6")] private static extern ulong XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport("libX11.so.6")] private static extern int XSendEvent(nint display, ulong window, int propagate, long mask, ref ClientMessageEvent e);
    [DllImport("libX11.so.6")] private static extern int XFlush(nint display);
}
