using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace ItemShop.Platform;

/// <summary>
/// A small file of the game's diagnostics in the data folder, for a player to send when something went wrong: each
/// line with its time (UTC) and process. Once it would grow past <see cref="MaxBytes"/> it becomes the previous
/// generation, <see cref="PreviousName"/>, and a new one starts. Only a regular file is ever written, never through a
/// link: anything else at either name is left as it is, and the log then writes nothing rather than trouble the game.
/// </summary>
public sealed class LogFile
{
    public const string FileName = "log.txt";
    public const string PreviousName = "log.1.txt";
    public const long DefaultMaxBytes = 256 * 1024;

    private readonly Lock _gate = new();

    public LogFile(string folder, long maxBytes = DefaultMaxBytes)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        Folder = Path.GetFullPath(folder);
        MaxBytes = maxBytes;
    }

    public string Folder { get; }
    public long MaxBytes { get; }
    public string FilePath => Path.Combine(Folder, FileName);

    /// <summary>Why the last line was not kept, as the end of a sentence that starts with the file's name; null when it was.</summary>
    public string? Problem { get; private set; }

    /// <summary>Adds a line; false, with the <see cref="Problem"/>, when it could not be kept. Never throws for the disk.</summary>
    public bool Append(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        string stamp = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        byte[] bytes = Encoding.UTF8.GetBytes($"{stamp} [{Environment.ProcessId}] {line}\n");
        lock (_gate)
        {
            try
            {
                Problem = Write(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                Problem = $"could not be written ({e.Message})";
            }
            return Problem == null;
        }
    }

    private string? Write(byte[] bytes)
    {
        string path = FilePath;
        SafeFileHandle? handle = Open(path, out string? refused);
        if (handle == null) return refused;
        long length = RandomAccess.GetLength(handle);
        if (length > 0 && length + bytes.Length > MaxBytes)
        {
            handle.Dispose();
            StartAnew(path);
            handle = Open(path, out refused);
            if (handle == null) return refused;
        }
        using (handle) DiskSteps.Append(handle, path, bytes);
        return null;
    }

    /// <summary>The full file becomes the previous one; where that name holds something else, the file just starts over.</summary>
    private void StartAnew(string path)
    {
        string previous = Path.Combine(Folder, PreviousName);
        try
        {
            if (OddAt(previous) == null)
            {
                DiskSteps.Move(path, previous, overwrite: true);
                return;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept open elsewhere, say: the lines to come matter more than the old ones.
        }
        DiskSteps.Delete(path);
    }

    /// <summary>The file open for adding to, made when missing; null, with why, when something else stands there.</summary>
    private static SafeFileHandle? Open(string path, out string? refused)
    {
        refused = null;
        if (OddAt(path) is { } odd)
        {
            refused = $"is {odd}, not a file";
            return null;
        }
        // Made without following anything already at the name; a file another copy made first is as good.
        if (!File.Exists(path))
        {
            try
            {
                DiskSteps.WriteNew(path, []);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another copy of the game made it a moment ago.
            }
        }
        if (!OperatingSystem.IsLinux()) return File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        const int flags = Posix.WriteOnly | Posix.Append | Posix.NonBlock | Posix.NoControllingTerminal | Posix.CloseOnExec;
        int fd = Posix.Open(Encoding.UTF8.GetBytes(path + "\0"), flags | Posix.NoFollow);
        if (fd < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            // A link put there since the look, or a named pipe nobody reads.
            refused = error switch
            {
                Posix.LinkLoop => "is a link, not a file",
                Posix.NoReader => "is a named pipe, not a file",
                _ => $"could not be opened ({Marshal.GetPInvokeErrorMessage(error)})",
            };
            return null;
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (Posix.TypeOf(fd) is { } type && Posix.Kind(type) is { } kind)
        {
            handle.Dispose();
            refused = $"is {kind}, not a file";
            return null;
        }
        return handle;
    }

    /// <summary>What stands at the path itself when it is neither a regular file nor nothing, in two words; else null.</summary>
    private static string? OddAt(string path)
    {
        if (OperatingSystem.IsLinux()) return Posix.TypeAt(path, out _) is { } type ? Posix.Kind(type) : null;
        if (Directory.Exists(path)) return "a folder";
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return "a link";
        return OperatingSystem.IsWindows() && info.Exists && (info.Attributes & FileAttributes.Device) != 0 ? "a device" : null;
    }
}
