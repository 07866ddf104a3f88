using System.Runtime;
using System.Runtime.InteropServices;

namespace ItemShop.Desktop;

/// <summary>
/// Gives back memory the game used and let go of: composing the pictures, building the scene and every frame's
/// short-lived objects leave freed pages with the C allocator and the collector, which neither returns to the
/// system by itself. Done after start-up, when the window loses focus and once a minute of play.
/// </summary>
internal static partial class MemoryTrim
{
    public static readonly TimeSpan Every = TimeSpan.FromMinutes(1);

    public static void Now()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not the GNU C library (musl, say): its allocator keeps what it keeps.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
