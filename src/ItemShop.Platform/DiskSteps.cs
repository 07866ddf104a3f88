using System.Text;
using Microsoft.Win32.SafeHandles;

namespace ItemShop.Platform;

/// <summary>
/// Every change the game makes to the data folder, one place each, so the order of writes, flushes and
/// renames can be watched, and a stop between any two of them tried. The watcher belongs to the flow of
/// the code that set it, so a test watches only its own game.
/// </summary>
internal static class DiskSteps
{
    private static readonly AsyncLocal<Action<DiskCall>?> Watcher = new();

    /// <summary>Calls <paramref name="watcher"/> before each step, until the result is disposed.</summary>
    internal static IDisposable Watch(Action<DiskCall> watcher)
    {
        var before = Watcher.Value;
        Watcher.Value = watcher;
        return new Subscription(() => Watcher.Value = before);
    }

    private static void Before(DiskStep step, string path, string? to = null) => Watcher.Value?.Invoke(new DiskCall(step, path, to));

    /// <summary>Writes a new file whole and waits until its bytes are on the disk; a failure leaves no file behind.</summary>
    internal static void WriteNew(string path, byte[] data)
    {
        Before(DiskStep.CreateFile, path);
        var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            Before(DiskStep.Write, path);
            stream.Write(data);
            Before(DiskStep.Flush, path);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stream.Dispose();
            DataFiles.TryDelete(path);
            throw;
        }
        stream.Dispose();
    }

    /// <summary>Adds the bytes at the end of an open file, not waiting for the disk (a log line, not a save).</summary>
    internal static void Append(SafeFileHandle handle, string path, byte[] data)
    {
        Before(DiskStep.Write, path);
        RandomAccess.Write(handle, data, RandomAccess.GetLength(handle));
    }

    internal static void Move(string from, string to, bool overwrite)
    {
        Before(DiskStep.Rename, from, to);
        File.Move(from, to, overwrite);
    }

    internal static void MoveFolder(string from, string to)
    {
        Before(DiskStep.Rename, from, to);
        Directory.Move(from, to);
    }

    /// <summary>Renames whatever stands at <paramref name="from"/>, a folder, a pipe or a link itself included, never over anything.</summary>
    internal static void MoveAny(string from, string to)
    {
        Before(DiskStep.Rename, from, to);
        if (!OperatingSystem.IsLinux())
        {
            if (Directory.Exists(from)) Directory.Move(from, to);
            else File.Move(from, to, overwrite: false);
            return;
        }
        if (File.Exists(to) || Directory.Exists(to)) throw new IOException($"{Path.GetFileName(to)} is taken");
        if (Posix.Rename(Encoding.UTF8.GetBytes(from + "\0"), Encoding.UTF8.GetBytes(to + "\0")) != 0)
            throw new IOException(System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(System.Runtime.InteropServices.Marshal.GetLastPInvokeError()));
    }

    /// <summary>The C library's link: 0 when made, else -1 with the error in the last P/Invoke error.</summary>
    internal static int Link(string existing, string path)
    {
        Before(DiskStep.Link, existing, path);
        return Posix.Link(Encoding.UTF8.GetBytes(existing + "\0"), Encoding.UTF8.GetBytes(path + "\0"));
    }

    internal static void Delete(string path)
    {
        Before(DiskStep.Delete, path);
        File.Delete(path);
    }

    internal static void DeleteFolder(string folder)
    {
        Before(DiskStep.Delete, folder);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Creates the folder (and those above it) when it is not there; true when it was made now.</summary>
    internal static bool CreateFolder(string folder)
    {
        if (Directory.Exists(folder)) return false;
        Before(DiskStep.CreateFolder, folder);
        Directory.CreateDirectory(folder);
        return true;
    }

    /// <summary>
    /// Makes a rename in the folder durable. On Unix the new directory entry is only safe once the folder
    /// itself is synced; elsewhere the file system takes care of it. Failures are ignored: the rename has
    /// happened and the data file itself is already on the disk.
    /// </summary>
    internal static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        Before(DiskStep.SyncFolder, folder);
        try
        {
            int fd = Posix.Open(Encoding.UTF8.GetBytes(folder + "\0"), Posix.ReadOnly | Posix.CloseOnExec);
            if (fd < 0) return;
            _ = Posix.FSync(fd);
            _ = Posix.Close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask; the rename stands as it is.
        }
    }
}
