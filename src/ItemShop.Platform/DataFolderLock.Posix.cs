using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace ItemShop.Platform;

/// <summary>
/// The lock with the C library's calls: what stands at a name is looked at without following it or waiting on
/// it, the hold is the system's whole-file lock (the one .NET's exclusive open takes too), and the few steps that
/// look at and move things at the lock's names are taken by one copy at a time, under a hold on the folder itself.
/// </summary>
public sealed partial class DataFolderLock
{
    private const int GuardAttempts = 50;
    private const int GuardPauseMs = 20;

    private enum Outcome { Held, HeldElsewhere, Obstacle, NoFileHere, NoLocksHere }

    private static DataFolderLock? TakeWithPosix(string folder, out string? refusal)
    {
        refusal = null;
        using var guard = FolderGuard(folder);
        var held = new List<IDisposable>();
        var paths = new List<string>();
        LockNotice? notice = null;
        LockObstacle? first = null;
        int chosen = -1;
        for (int i = 0; i < Names.Length && chosen < 0; i++)
        {
            string path = Path.Combine(folder, Names[i]);
            var outcome = Try(path, out var handle, out var obstacle);
            // Moved only while no other copy looks: else one could move aside the lock another has just made.
            if (outcome == Outcome.Obstacle && guard != null && MoveAside(path) is { } moved)
            {
                notice ??= new LockNotice(obstacle, moved, Names[i]);
                outcome = Try(path, out handle, out obstacle);
            }
            switch (outcome)
            {
                case Outcome.Held:
                    held.Add(handle!);
                    paths.Add(path);
                    chosen = i;
                    break;
                case Outcome.HeldElsewhere:
                    refusal = HeldElsewhere(folder, path);
                    return null;
                case Outcome.NoFileHere:
                    // A folder that takes no new file takes no save either; the store says so.
                    return new DataFolderLock();
                case Outcome.NoLocksHere:
                    return new DataFolderLock()
                    {
                        Problem = $"the file system of {folder} keeps no locks, so a second copy of the game cannot be kept off this data folder",
                    };
                default:
                    first ??= obstacle;
                    break;
            }
        }
        if (chosen < 0)
        {
            refusal = NoLockAtAll(folder);
            return null;
        }
        if (chosen > 0) notice = new LockNotice(first!.Value, null, Names[chosen]);
        // A copy that started while an earlier name was in the way holds a later one: it must keep this one off too.
        for (int j = chosen + 1; j < Names.Length; j++)
        {
            string path = Path.Combine(folder, Names[j]);
            if (Posix.TypeAt(path, out _) != Posix.RegularType) continue;
            switch (Try(path, out var handle, out _))
            {
                case Outcome.Held:
                    held.Add(handle!);
                    paths.Add(path);
                    break;
                case Outcome.HeldElsewhere:
                    foreach (var h in held) h.Dispose();
                    refusal = HeldElsewhere(folder, path);
                    return null;
            }
        }
        return Holding([.. paths], [.. held], notice);
    }

    /// <summary>Takes the lock at <paramref name="path"/>, making the file when nothing is there.</summary>
    private static Outcome Try(string path, out SafeFileHandle? handle, out LockObstacle obstacle)
    {
        handle = null;
        obstacle = LockObstacle.Unopenable;
        int? type = Posix.TypeAt(path, out bool missing);
        if (type is { } t && t != Posix.RegularType)
        {
            obstacle = ObstacleOf(t);
            return Outcome.Obstacle;
        }
        if (missing && !TryCreate(path)) return Outcome.NoFileHere;
        byte[] name = Encoding.UTF8.GetBytes(path + "\0");
        const int flags = Posix.NonBlock | Posix.NoControllingTerminal | Posix.CloseOnExec;
        int fd = Posix.Open(name, Posix.ReadWrite | flags);
        bool writable = fd >= 0;
        // A lock file the game may only read still takes the lock, as on a read-only disk.
        if (fd < 0 && Marshal.GetLastPInvokeError() is Posix.NoAccess or Posix.ReadOnlyDisk) fd = Posix.Open(name, Posix.ReadOnly | flags);
        if (fd < 0) return Outcome.Obstacle;
        var opened = new SafeFileHandle(fd, ownsHandle: true);
        // Swapped for something else between the look and the open.
        if (Posix.TypeOf(fd) is { } now && now != Posix.RegularType)
        {
            opened.Dispose();
            obstacle = ObstacleOf(now);
            return Outcome.Obstacle;
        }
        if (Posix.Flock(fd, Posix.ExclusiveLock | Posix.NoWait) != 0)
        {
            bool elsewhere = Marshal.GetLastPInvokeError() == Posix.WouldBlock;
            opened.Dispose();
            return elsewhere ? Outcome.HeldElsewhere : Outcome.NoLocksHere;
        }
        if (writable) Empty(opened);
        handle = opened;
        return Outcome.Held;
    }

    private static bool TryCreate(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return true;
        }
        catch (IOException) when (File.Exists(path) || Directory.Exists(path))
        {
            // Another copy made it first: the lock decides between the two.
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Clears what an earlier build kept in the lock file (a large file there becomes a small one); the hold is what counts.</summary>
    private static void Empty(SafeFileHandle handle)
    {
        try
        {
            RandomAccess.SetLength(handle, 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Held as it is.
        }
    }

    private static LockObstacle ObstacleOf(int type) => type switch
    {
        Posix.FolderType => LockObstacle.Folder,
        Posix.PipeType => LockObstacle.NamedPipe,
        Posix.SocketType => LockObstacle.Socket,
        Posix.LinkType => LockObstacle.Link,
        _ => LockObstacle.Device,
    };

    /// <summary>A hold on the data folder itself while the names are looked at; null where none can be had soon.</summary>
    private static SafeFileHandle? FolderGuard(string folder)
    {
        int fd = Posix.Open(Encoding.UTF8.GetBytes(folder + "\0"), Posix.ReadOnly | Posix.CloseOnExec);
        if (fd < 0) return null;
        var guard = new SafeFileHandle(fd, ownsHandle: true);
        for (int attempt = 0; attempt < GuardAttempts; attempt++)
        {
            if (Posix.Flock(fd, Posix.ExclusiveLock | Posix.NoWait) == 0) return guard;
            if (Marshal.GetLastPInvokeError() != Posix.WouldBlock) break;
            Pause();
        }
        guard.Dispose();
        return null;
    }

#pragma warning disable RS0030 // start-up, before any game time: another copy holds the folder for a few milliseconds
    private static void Pause() => Thread.Sleep(GuardPauseMs);
#pragma warning restore RS0030
}
