using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace ItemShop.Platform;

public sealed partial class DataFiles
{
    private const int ReadAttempts = 3;
    private const int RetryPauseMs = 20;
    private const int NoDescriptor = int.MinValue;

    /// <summary>
    /// Reads a regular file whole, counting its bytes as they come rather than trusting the length the
    /// system reports (a device says 0 and never ends). A named pipe, a device or a folder is refused
    /// without waiting on it. A read error is tried again a few times before it counts.
    /// </summary>
    public static FileRead ReadFile(string path, long maxBytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(maxBytes, Array.MaxLength - 1L);
        FileRead read = ReadOnce(path, maxBytes);
        for (int attempt = 1; attempt < ReadAttempts && read.Fault == FileFault.Unreadable; attempt++)
        {
            Pause();
            read = ReadOnce(path, maxBytes);
        }
        return read;
    }

#pragma warning disable RS0030 // a file read retried at start-up, not game time: the pause lets a passing lock go
    private static void Pause() => Thread.Sleep(RetryPauseMs);
#pragma warning restore RS0030

    private static FileRead ReadOnce(string path, long maxBytes)
    {
        try
        {
            if (Directory.Exists(path)) return new(null, FileFault.NotAFile, "a folder");
            using SafeFileHandle? handle = OpenRegular(path, out FileRead refused);
            if (handle is null) return refused;
            using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            return ReadCapped(stream, maxBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(null, FileFault.Missing, "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(null, FileFault.Unreadable, e.Message);
        }
    }

    /// <summary>An open handle when the path is a regular file; otherwise null and why.</summary>
    private static SafeFileHandle? OpenRegular(string path, out FileRead refused)
    {
        refused = default;
        int fd;
        try
        {
            fd = OperatingSystem.IsLinux()
                ? Posix.Open(Encoding.UTF8.GetBytes(path + "\0"),
                    Posix.ReadOnly | Posix.NonBlock | Posix.NoControllingTerminal | Posix.CloseOnExec)
                : NoDescriptor;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            fd = NoDescriptor;
        }
        if (fd == NoDescriptor)
        {
            // Elsewhere only a folder or a device can stand at a data file's path, and both are told by attributes.
            if (!OperatingSystem.IsWindows() || (File.GetAttributes(path) & FileAttributes.Device) == 0)
                return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            refused = new(null, FileFault.NotAFile, "a device");
            return null;
        }
        if (fd < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            // ENOENT, ENOTDIR: gone between the look and the open, or a link to nothing.
            refused = error is 2 or 20
                ? new(null, FileFault.Missing, "")
                : new(null, FileFault.Unreadable, Marshal.GetPInvokeErrorMessage(error));
            return null;
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        string? odd = Posix.TypeOf(fd) is { } type ? Posix.Kind(type) : null;
        if (odd is null) return handle;
        handle.Dispose();
        refused = new(null, FileFault.NotAFile, odd);
        return null;
    }

    private static FileRead ReadCapped(FileStream stream, long maxBytes)
    {
        int limit = (int)maxBytes + 1;
        // The length the system reports only sizes the first buffer: a whole file then fits in one of its
        // own length, and a read of one byte more makes sure it ends there.
        long reported = stream.CanSeek ? stream.Length : 0;
        var buffer = new byte[reported > 0 ? (int)Math.Min(reported, limit) : Math.Min(limit, 64 * 1024)];
        Span<byte> probe = stackalloc byte[1];
        int total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (total == limit) return new(null, FileFault.TooLarge, SizeText(maxBytes));
                if (stream.Read(probe) == 0) return FileRead.Of(buffer);
                Array.Resize(ref buffer, (int)Math.Min(2L * buffer.Length, limit));
                buffer[total++] = probe[0];
                continue;
            }
            int n = stream.Read(buffer, total, buffer.Length - total);
            if (n == 0) break;
            total += n;
        }
        Array.Resize(ref buffer, total);
        return FileRead.Of(buffer);
    }

    private static string SizeText(long bytes) =>
        bytes >= 1024 * 1024 && bytes % (1024 * 1024) == 0 ? $"{bytes / (1024 * 1024)} MiB" : $"{bytes} bytes";
}
