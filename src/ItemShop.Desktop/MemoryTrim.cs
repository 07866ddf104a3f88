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

    // The C library's own threshold grows to the largest block freed (a texture's pixels, tens of MB), after
    // which such blocks come from its heap and stay there, scattered; kept low, they go back when freed.
    private const int MmapThreshold = -3;
    private const int MmapThresholdBytes = 128 * 1024;

    /// <summary>Before anything large is allocated: large native blocks go back to the system as they are freed.</summary>
    public static void AtStart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThreshold, MmapThresholdBytes);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not the GNU C library: its allocator has its own ways.
        }
    }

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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
