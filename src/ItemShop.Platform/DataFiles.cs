using System.Runtime.InteropServices;

namespace ItemShop.Platform;

/// <summary>
/// The persistent data folder: whole-file reads and writes of bytes by plain file name. Nothing here
/// throws for a missing, unreadable or unwritable file; reads give null and writes give false. A file
/// that is there but cannot be read is never written over while the game runs, so a passing fault
/// cannot turn into a lost file.
/// </summary>
public sealed partial class DataFiles
{
    /// <summary>Far beyond any file of ours; a larger one is not.</summary>
    public const long DefaultMaxBytes = 16L * 1024 * 1024;

    private readonly TextWriter _diagnostics;
    private readonly HashSet<string> _keptAsIs = new(StringComparer.Ordinal);

    public DataFiles(string folder, TextWriter? diagnostics = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        Folder = Path.GetFullPath(folder);
        _diagnostics = diagnostics ?? TextWriter.Null;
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
    public byte[]? ReadAllBytes(string name) => Read(name, DefaultMaxBytes).Bytes;

    /// <summary>
    /// The whole file, if it is a regular file of at most <paramref name="maxBytes"/>. A fault other than a
    /// missing file is said once on the diagnostics; a file that could not be read is not written over.
    /// </summary>
    public FileRead Read(string name, long maxBytes)
    {
        FileRead read = ReadFile(PathOf(name), maxBytes);
        if (read.Fault is FileFault.None or FileFault.Missing) return read;
        bool keep = read.Fault == FileFault.Unreadable;
        if (keep) _keptAsIs.Add(name);
        Say($"{name} {read.Describe()}; it is read as empty"
            + (keep ? " and left as it is until the game restarts" : ""));
        return read;
    }

    /// <summary>
    /// Replaces the file in one step: the bytes go to a temporary file beside it, reach the disk, and
    /// are then renamed over the old file, so a crash leaves either the old or the new file whole.
    /// </summary>
    public bool WriteAllBytes(string name, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        string path = PathOf(name);
        if (_keptAsIs.Contains(name)) return false;
        string? temp = null;
        try
        {
            temp = WriteTemp(path, data);
            DiskSteps.Move(temp, path, overwrite: true);
            DiskSteps.SyncFolder(Folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (temp != null) TryDelete(temp);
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

    /// <summary>
    /// Writes the bytes to a new temporary file beside <paramref name="path"/> and waits until they are on
    /// the disk; gives the temporary file's path. Something in the way of the usual temporary name (a
    /// folder, say) is stepped around with a numbered one.
    /// </summary>
    internal static string WriteTemp(string path, byte[] data)
    {
        IOException? blocked = null;
        foreach (string temp in TempNames(path))
        {
            if (Directory.Exists(temp)) continue;
            try
            {
                TryDelete(temp);
                DiskSteps.WriteNew(temp, data);
                return temp;
            }
            catch (IOException e) when (File.Exists(temp) || Directory.Exists(temp))
            {
                // Something came back at this name; try the next.
                blocked = e;
            }
        }
        throw blocked ?? new IOException($"every temporary name beside {Path.GetFileName(path)} is taken by a folder");
    }

    /// <summary>
    /// A second name for the file at <paramref name="existing"/>, made as a temporary name beside
    /// <paramref name="path"/>, to be renamed over it: the file's bytes are already on the disk, so
    /// nothing is copied. Null where the system or the file system makes no hard links.
    /// </summary>
    internal static string? LinkTemp(string existing, string path)
    {
        if (OperatingSystem.IsWindows()) return null;
        try
        {
            foreach (string temp in TempNames(path))
            {
                if (Directory.Exists(temp)) continue;
                TryDelete(temp);
                if (DiskSteps.Link(existing, temp) == 0) return temp;
                // EEXIST: something came back at this name; anything else: no links here.
                if (Marshal.GetLastPInvokeError() != 17) return null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask: the caller copies instead.
        }
        return null;
    }

    /// <summary>The temporary names a write beside <paramref name="path"/> may use, the usual one first.</summary>
    internal static IEnumerable<string> TempNames(string path)
    {
        yield return path + ".tmp";
        for (int n = 2; n <= 9; n++) yield return $"{path}.tmp{n}";
    }

    internal static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path) || new FileInfo(path).LinkTarget != null) DiskSteps.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is harmless: the next write replaces it.
        }
    }

    private void Say(string line)
    {
        try
        {
            _diagnostics.WriteLine("data: " + line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // Nowhere left to say it; the game goes on regardless.
        }
    }
}
