using System.Globalization;
using System.Text;

namespace ItemShop.Platform;

/// <summary>
/// Keeps a second copy of the game off a data folder already in use, so two never write over each
/// other's save. The lock is an exclusive hold on a small file in the folder, taken for as long as the
/// process runs; the system lets go of it when the process ends in any way, a crash or a kill included.
/// Whatever else stands at the lock's name (a folder, a pipe, a device, a link, a file the game may not
/// open) is renamed out of the way, or, where it cannot be, the lock is held under the next of a few fixed
/// names, which every copy tries in the same order. The holder's process number is kept in a small file beside
/// the lock (<c>game.lock.pid</c>), where a second copy can read it even while the lock itself is held exclusively.
/// </summary>
public sealed partial class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    /// <summary>The names a lock may be held under, the usual one first.</summary>
    internal static readonly string[] Names = [FileName, "game-2.lock", "game-3.lock"];

    /// <summary>Beside a lock's name, the file that names the process holding it.</summary>
    internal const string ProcessFileSuffix = ".pid";

    private readonly IDisposable[] _held;
    private readonly string[] _processFiles;

    private DataFolderLock(params IDisposable[] held) : this([], held)
    {
    }

    private DataFolderLock(string[] processFiles, IDisposable[] held)
    {
        _processFiles = processFiles;
        _held = held;
    }

    /// <summary>What had to be done about something at the lock's name, for the player; null when nothing.</summary>
    public LockNotice? Notice { get; private init; }

    /// <summary>Why this lock holds less than it should, or what it did about an obstacle, in a line; or null.</summary>
    public string? Problem { get; private init; }

    /// <summary>
    /// The lock on <paramref name="folder"/>, or null with the reason when another process holds it, or no lock
    /// can be made in a folder that could hold a save. A folder where no file can be made at all (read-only, a
    /// file in its place) gives a lock that holds nothing: nothing can be saved there anyway, and the store
    /// says so.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string? refusal)
    {
        refusal = null;
        folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock();
        }
        return OperatingSystem.IsLinux() ? TakeWithPosix(folder, out refusal) : TakeWithStream(folder, out refusal);
    }

    private static string HeldElsewhere(string folder, string path)
    {
        string holder = DataFiles.ReadFile(path + ProcessFileSuffix, 32).Bytes is { Length: > 0 } id && id.All(b => char.IsAsciiDigit((char)b))
            ? $" (process {Encoding.ASCII.GetString(id)})" : "";
        return $"Little Item Shop is already running on the data folder {folder}{holder}; "
            + "this copy does not start, so the two never write over each other's save. Close the other one first.";
    }

    private static string NoLockAtAll(string folder) =>
        $"no lock can be made in the data folder {folder}: {string.Join(", ", Names)} are all taken by things that are no files "
        + "and cannot be moved; this copy does not start, so no two copies ever write one save. Move them away first.";

    private static byte[] ProcessNumber => Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The lock that holds <paramref name="held"/> at <paramref name="paths"/>, each with this process's number beside
    /// it for the message a second copy shows. The hold is what counts: a number that cannot be written is left out.
    /// </summary>
    private static DataFolderLock Holding(string[] paths, IDisposable[] held, LockNotice? notice)
    {
        byte[] number = ProcessNumber;
        var files = new DataFiles(Path.GetDirectoryName(paths[0])!);
        var written = new List<string>();
        foreach (string path in paths)
        {
            string name = Path.GetFileName(path) + ProcessFileSuffix;
            if (files.WriteAllBytes(name, number)) written.Add(files.PathOf(name));
        }
        return new DataFolderLock([.. written], held) { Notice = notice, Problem = notice?.Describe() };
    }

    /// <summary>Renames whatever stands at <paramref name="path"/> to a free name beside it; that name, or null when it cannot be moved.</summary>
    private static string? MoveAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 1; n <= 9; n++)
        {
            string target = n == 1 ? $"{path}.moved-{stamp}" : $"{path}.moved-{stamp}-{n}";
            if (File.Exists(target) || Directory.Exists(target) || new FileInfo(target).LinkTarget != null) continue;
            try
            {
                DiskSteps.MoveAny(path, target);
                return Path.GetFileName(target);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }

    /// <summary>Where no C library can be asked: .NET's own exclusive open, and a folder in the way moved aside.</summary>
    private static DataFolderLock? TakeWithStream(string folder, out string? refusal)
    {
        refusal = null;
        string path = Path.Combine(folder, FileName);
        LockNotice? notice = null;
        if (Directory.Exists(path) && MoveAside(path) is { } moved) notice = new LockNotice(LockObstacle.Folder, moved, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                // Whatever an earlier build kept in it: the number now lives beside it.
                stream.SetLength(0);
            }
            catch (Exception e) when (e is IOException or NotSupportedException)
            {
                // The hold is what counts.
            }
            return Holding([path], [stream], notice);
        }
        catch (IOException e) when ((e.HResult & 0xFFFF) is 11 or 32 or 33)
        {
            // EWOULDBLOCK from the system's file lock; a sharing or lock violation on Windows.
            refusal = HeldElsewhere(folder, path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!Directory.Exists(path)) return new DataFolderLock();
            refusal = NoLockAtAll(folder);
            return null;
        }
    }

    public void Dispose()
    {
        // The numbers go first, while the lock still keeps every other copy from writing its own; only a number of
        // ours: whatever else came to stand there is left as it is.
        foreach (var file in _processFiles)
        {
            if (DataFiles.ReadFile(file, 32).Bytes is { } kept && kept.AsSpan().SequenceEqual(ProcessNumber)) DataFiles.TryDelete(file);
        }
        foreach (var held in _held) held.Dispose();
    }
}
