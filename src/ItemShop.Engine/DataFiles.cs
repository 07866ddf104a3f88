using System.Runtime.InteropServices;
using System.Text;

namespace ItemShop.Platform;

/// <summary>
/// The persistent data folder: whole-file reads and writes of bytes by plain file name. Nothing here
/// throws for a missing, unreadable or unwritable file; reads give null and writes give false.
/// </summary>
public sealed class DataFiles
{
    private const string TempSuffix = ".tmp";

    public DataFiles(string folder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        Folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game still runs without a data folder; every write reports false.
        }
    }

    public string Folder { get; }

    /// <summary>The per-user data folder of the game.</summary>
    public static string DefaultFolder()
    {
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        // No home folder at all (a bare service account): keep the data beside the working folder.
        if (string.IsNullOrEmpty(root)) root = Directory.GetCurrentDirectory();
        return Path.Combine(root, "LittleItemShop");
    }

    public string PathOf(string name)
    {
        CheckPlainName(name, nameof(name));
        return Path.Combine(Folder, name);
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The whole file, or null when it is missing or cannot be read.</summary>
    public byte[]? ReadAllBytes(string name)
    {
        string path = PathOf(name);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Replaces the file in one step: the bytes go to a temporary file beside it, reach the disk, and
    /// are then renamed over the old file, so a crash leaves either the old or the new file whole.
    /// </summary>
    public bool WriteAllBytes(string name, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        string path = PathOf(name);
        string temp = path + TempSuffix;
        try
        {
            WriteFlushed(temp, data);
            File.Move(temp, path, overwrite: true);
            SyncFolder(Folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Throws unless <paramref name="name"/> names a file directly inside a folder.</summary>
    internal static void CheckPlainName(string name, string paramName)
    {
        ArgumentNullException.ThrowIfNull(name, paramName);
        // Both separators on every system, so a name that is safe here is safe everywhere.
        bool plain = name.Trim().Length > 0
            && name != "." && name != ".."
            && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
            && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
            && !Path.IsPathRooted(name);
        if (!plain) throw new ArgumentException($"'{name}' is not a plain file name.", paramName);
    }

    /// <summary>Writes the file and waits until its bytes are on the disk.</summary>
    internal static void WriteFlushed(string path, byte[] data)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(data);
        stream.Flush(flushToDisk: true);
    }

    internal static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is harmless: the next write replaces it.
        }
    }

    /// <summary>
    /// Makes a rename in the folder durable. On Unix the new directory entry is only safe once the
    /// folder itself is synced; elsewhere the file system takes care of it. Failures are ignored: the
    /// rename has happened and the data file itself is already on the disk.
    /// </summary>
    internal static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            byte[] path = Encoding.UTF8.GetBytes(folder + "\0");
            int fd = Posix.Open(path, 0);
            if (fd < 0) return;
            _ = Posix.FSync(fd);
            _ = Posix.Close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask; the rename stands as it is.
        }
    }

    private static class Posix
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        internal static extern int Open(byte[] path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        internal static extern int FSync(int fd);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
        internal static extern int Close(int fd);
    }
}
