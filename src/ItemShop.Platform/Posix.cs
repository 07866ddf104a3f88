using System.Runtime.InteropServices;

namespace ItemShop.Platform;

/// <summary>
/// The few C library calls .NET does not offer: folder sync, hard links, opening a path without blocking to
/// learn its type, the type of a path itself (a link not followed), renaming whatever stands at a path, and
/// the system's whole-file lock.
/// </summary>
internal static class Posix
{
    internal const int ReadOnly = 0;
    // Linux values: a named pipe opened this way does not wait for a writer, and a terminal is never adopted.
    internal const int NonBlock = 0x800;
    internal const int NoControllingTerminal = 0x100;
    internal const int CloseOnExec = 0x80000;

    private const int EmptyPath = 0x1000;
    private const int CurrentFolder = -100;
    private const int LinkNotFollowed = 0x100;
    private const uint TypeMask = 1;
    private const int ModeOffset = 28;
    private const int StatxSize = 256;

    internal const int TypeBits = 0xF000;
    internal const int RegularType = 0x8000;
    internal const int FolderType = 0x4000;
    internal const int PipeType = 0x1000;
    internal const int SocketType = 0xC000;
    internal const int LinkType = 0xA000;

    internal const int WriteOnly = 1;
    internal const int ReadWrite = 2;
    internal const int Append = 0x400;
    internal const int ExclusiveLock = 2;
    internal const int NoWait = 4;

    internal const int NoSuchFile = 2;
    internal const int NoReader = 6;
    internal const int LinkLoop = 40;
    internal const int WouldBlock = 11;
    internal const int NoAccess = 13;
    internal const int ReadOnlyDisk = 30;

    /// <summary>A link at the path itself is not followed: the open fails with <see cref="LinkLoop"/>.</summary>
    internal static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

    /// <summary>What a type other than a regular file is, in two words; null for a regular file.</summary>
    internal static string? Kind(int type) => type switch
    {
        RegularType => null,
        FolderType => "a folder",
        PipeType => "a named pipe",
        SocketType => "a socket",
        LinkType => "a link",
        _ => "a device",
    };

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    internal static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    internal static extern int FSync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    internal static extern int Close(int fd);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    internal static extern int Link(byte[] existing, byte[] path);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    internal static extern int Rename(byte[] from, byte[] to);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    internal static extern int Flock(int fd, int operation);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Statx(int dirfd, byte[] path, int flags, uint mask, byte[] buffer);

    /// <summary>The type bits of an open file's mode, or null when the system cannot tell.</summary>
    internal static int? TypeOf(int fd)
    {
        var buffer = new byte[StatxSize];
        try
        {
            if (Statx(fd, [0], EmptyPath, TypeMask, buffer) != 0) return null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: the type stays unknown.
            return null;
        }
        return BitConverter.ToUInt16(buffer, ModeOffset) & TypeBits;
    }

    /// <summary>
    /// The type bits of what stands at the path itself, a link not followed; null when nothing does or the
    /// system cannot tell (<paramref name="missing"/> says which).
    /// </summary>
    internal static int? TypeAt(string path, out bool missing)
    {
        missing = false;
        var buffer = new byte[StatxSize];
        try
        {
            if (Statx(CurrentFolder, System.Text.Encoding.UTF8.GetBytes(path + "\0"), LinkNotFollowed, TypeMask, buffer) != 0)
            {
                missing = Marshal.GetLastPInvokeError() is NoSuchFile or 20;
                return null;
            }
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        return BitConverter.ToUInt16(buffer, ModeOffset) & TypeBits;
    }
}
