/*
 * Starts the game as a separate process, sends its window the close message and expects a clean
 * exit with the preferences file written. The nested X11 class does this through libX11: it
 * searches the window tree by title until the window appears, then posts the event over a
 * connection of its own. The theory attribute skips the test where there is no X display.
 */
using System.Runtime.InteropServices;

namespace ItemShop.Tests.Desktop;

/// <summary>The window's close request, as a window manager sends it for the close button or Alt+F4.</summary>
public sealed class WindowCloseTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the random name keeps one run's
    /// saved file from satisfying the next run's check.
    /// </summary>
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "itemshop-close-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may not exist if the game failed before writing to it, and deleting a missing
        // folder throws.
        if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, recursive: true);
    }

    [TheoryOnX11]
    [InlineData("")]                           // played in the window
    [InlineData("--realtime --frames 99999")]  // a long run of frames
    public void CloseRequest_QuitsAtOnceThroughTheQuitSave(string run)
    {
        // Dropping empty entries turns "" into no arguments at all instead of a single empty one.
        using var game = ExecutableFaultTests.Start(_dataDir, run.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        try
        {
            var window = X11.WaitForWindow("Little Item Shop", TimeSpan.FromSeconds(60));
            Assert.True(window != 0, "the game's window appears");
            // A moment for the first frames, then the close button.
            game.WaitForExit(1500);
            X11.RequestClose(window);
            Assert.True(game.WaitForExit(15000), "the game quits on the close request");
            Assert.True(game.ExitCode == 0, $"a clean exit, got {game.ExitCode}: {game.StandardError.ReadToEnd()}");
            Assert.True(File.Exists(Path.Combine(_dataDir, "preferences.json")), "the quit save wrote the saved game");
        }
        finally
        {
            // Reached with the game still running when an assertion above failed; without this the
            // process would outlive the test and hold its data folder.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    /// <summary>A theory that is skipped, with its reason, where there is no X display to send the request on.</summary>
    private sealed class TheoryOnX11Attribute : TheoryAttribute
    {
        public TheoryOnX11Attribute()
        {
            // A theory with Skip set is reported as skipped with this text and its body does not
            // run.
            if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                Skip = "no X display: run the tests under xvfb-run";
        }
    }

    private static class X11
    {
        private const int ClientMessage = 33;

        /// <summary>
        /// Looks for the window about every 200 ms and returns its id, or 0 when no display opens
        /// or the limit passes.
        /// </summary>
        public static ulong WaitForWindow(string name, TimeSpan limit)
        {
            var display = XOpenDisplay(null);
            if (display == 0) return 0;
            try
            {
                var until = DateTime.UtcNow + limit;
                while (DateTime.UtcNow < until)
                {
                    if (Find(display, XDefaultRootWindow(display), name) is var w and not 0) return w;
                    // Nothing sets this event, so the wait serves purely as a pause.
                    using var pause = new ManualResetEventSlim();
                    pause.Wait(200);
                }
                return 0;
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }

        /// <summary>
        /// Searches depth first, the window itself before its children, because a window manager
        /// may put the game's window inside a frame of its own. Returns 0 when nothing below has
        /// the name.
        /// </summary>
        private static ulong Find(nint display, ulong window, string name)
        {
            if (XFetchName(display, window, out var text) != 0 && text != 0)
            {
                // The name is copied into a managed string before Xlib's buffer is freed.
                var found = Marshal.PtrToStringUTF8(text);
                _ = XFree(text);
                if (found == name) return window;
            }
            if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0 || children == 0) return 0;
            try
            {
                // The list holds C longs, 8 bytes each on 64-bit Linux, so the third child is read
                // at offset 16.
                for (var i = 0; i < count; i++)
                    if (Find(display, (ulong)Marshal.ReadInt64(children, i * 8), name) is var w and not 0) return w;
                return 0;
            }
            finally
            {
                _ = XFree(children);
            }
        }

        public static void RequestClose(ulong window)
        {
            var display = XOpenDisplay(null);
            try
            {
                // This is the message by which window managers ask a client to close: type
                // WM_PROTOCOLS, with the WM_DELETE_WINDOW atom as the first data value. Format 32
                // says that the data is read as longs.
                var e = new ClientMessageEvent
                {
                    Type = ClientMessage,
                    Window = window,
                    MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
                    Format = 32,
                    Data0 = (long)XInternAtom(display, "WM_DELETE_WINDOW", 0),
                };
                // With an event mask of 0 the event goes to the client that created the window,
                // which is the game.
                _ = XSendEvent(display, window, 0, 0, ref e);
                // Xlib queues requests, and the flush sends this one on its way.
                _ = XFlush(display);
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }

        /// <summary>
        /// Mirrors Xlib's client message, so the order and types of the fields must stay as they
        /// are. With the gaps after the ints, the fields up to Data4 fill 12 longs and the padding
        /// adds 12 more, 192 bytes in all. XSendEvent takes a pointer to the whole union, so a
        /// shorter struct could be read past its end.
        /// </summary>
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

        /// <summary>
        /// Window ids and atoms are C unsigned longs, hence ulong, which matches 64-bit Linux.
        /// </summary>
        [DllImport("libX11.so.6")] private static extern nint XOpenDisplay(string? name);
        [DllImport("libX11.so.6")] private static extern int XCloseDisplay(nint display);
        [DllImport("libX11.so.6")] private static extern ulong XDefaultRootWindow(nint display);
        [DllImport("libX11.so.6")] private static extern int XFetchName(nint display, ulong window, out nint name);
        [DllImport("libX11.so.6")] private static extern int XQueryTree(nint display, ulong window, out ulong root, out ulong parent, out nint children, out int count);
        [DllImport("libX11.so.6")] private static extern int XFree(nint data);
        [DllImport("libX11.so.6")] private static extern ulong XInternAtom(nint display, string name, int onlyIfExists);
        [DllImport("libX11.so.6")] private static extern int XSendEvent(nint display, ulong window, int propagate, long mask, ref ClientMessageEvent e);
        [DllImport("libX11.so.6")] private static extern int XFlush(nint display);
    }
}
