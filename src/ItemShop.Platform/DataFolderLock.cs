using System.Globalization;
using System.Text;

namespace ItemShop.Platform;

/// <summary>
/// Keeps a second copy of the game off a data folder already in use, so two never write over each
/// other's save. The lock is an exclusive hold on a small file in the folder, taken for as long as the
/// process runs; the system lets go of it when the process ends in any way, a crash or a kill included.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? _stream;

    private DataFolderLock(FileStream? stream) => _stream = stream;

    /// <summary>
    /// The lock on <paramref name="folder"/>, or null with the reason when another process holds it. A
    /// folder where no lock can be made (read-only, a file in its place) gives a lock that holds nothing:
    /// nothing can be saved there anyway, and the store says so.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string? refusal)
    {
        refusal = null;
        string path = Path.Combine(Path.GetFullPath(folder), FileName);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                // Who holds it, for the message a second copy shows.
                stream.SetLength(0);
                stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
                stream.Flush();
            }
            catch (Exception e) when (e is IOException or NotSupportedException)
            {
                // The hold is what counts; the number is only a courtesy (a pipe at the name takes none).
            }
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            string holder = DataFiles.ReadFile(path, 32).Bytes is { Length: > 0 } id && id.All(b => char.IsAsciiDigit((char)b))
                ? $" (process {Encoding.ASCII.GetString(id)})" : "";
            refusal = $"Little Item Shop is already running on the data folder {Path.GetDirectoryName(path)}{holder}; "
                + "this copy does not start, so the two never write over each other's save. Close the other one first.";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said only where the folder could hold a save: a read-only or missing folder has the store's message.
            string? problem = Directory.Exists(path)
                ? $"{FileName} in {Path.GetDirectoryName(path)} is a folder, so a second copy of the game cannot be kept off this data folder"
                : null;
            return new DataFolderLock(null) { Problem = problem };
        }
    }

    /// <summary>Why this lock holds nothing although the folder is there to be used, or null.</summary>
    public string? Problem { get; private init; }

    // EWOULDBLOCK from the system's file lock; a sharing or lock violation on Windows.
    private static bool IsHeldElsewhere(IOException e) => (e.HResult & 0xFFFF) is 11 or 32 or 33;

    public void Dispose() => _stream?.Dispose();
}
