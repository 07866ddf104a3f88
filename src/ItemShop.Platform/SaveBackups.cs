using System.Globalization;

namespace ItemShop.Platform;

/// <summary>
/// Copies of the saved game in the "backups" folder of the data folder: one of each day's first save, for
/// the seven latest days the game was saved on, and one of the save as it was before a restore replaced
/// it (the three latest). Each copy is a folder holding the save's files, made whole beside its place and
/// then renamed in, so a copy is either complete or not there. Nothing here throws for a file fault.
/// </summary>
public sealed partial class SaveBackups
{
    public const string FolderName = "backups";
    public const int DaysKept = 7;
    public const int RestoreCopiesKept = 3;

    private const string DailyPrefix = "day-";
    private const string RestorePrefix = "before-restore-";
    private const string PartialPrefix = ".partial-";
    private const string StampFormat = "yyyy-MM-dd-HHmmss";

    private readonly string _dataFolder;
    private readonly string _mainFile;
    private readonly string[] _files;
    private readonly TextWriter _diagnostics;
    private DateTime? _dayKept;
    private bool _failureReported;

    /// <param name="dataFolder">The data folder the save lives in.</param>
    /// <param name="mainFile">The store's file ("preferences.json"): a copy without a good one of it is damaged.</param>
    /// <param name="companions">Other files of the save, copied and restored with it when they are there.</param>
    public SaveBackups(string dataFolder, string mainFile, IEnumerable<string> companions, TextWriter? diagnostics = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataFolder);
        DataFiles.CheckPlainName(mainFile, nameof(mainFile));
        _dataFolder = Path.GetFullPath(dataFolder);
        _mainFile = mainFile;
        _files = [mainFile, .. companions];
        foreach (var file in _files) DataFiles.CheckPlainName(file, nameof(companions));
        Folder = Path.Combine(_dataFolder, FolderName);
        _diagnostics = diagnostics ?? TextWriter.Null;
    }

    public string Folder { get; }

    /// <summary>The backup the player chose to go back to, taken up by the host at the end of the frame.</summary>
    public string? PendingRestore { get; private set; }

    /// <summary>Why the last restore asked for did not happen, for the player; null once told or when it did.</summary>
    public string? LastRestoreProblem { get; set; }

    /// <summary>Asks for <paramref name="name"/> to be restored: the host saves and stops this game, then restores and starts again.</summary>
    public void RequestRestore(string name) => PendingRestore = name;

    /// <summary>
    /// After a save on <paramref name="now"/>'s day: copies the save if that day has no copy yet, then lets
    /// the oldest days go. False when a copy was due and could not be made (said once).
    /// </summary>
    public bool KeepDaily(DateTime now)
    {
        if (_dayKept == now.Date) return true;
        var day = DailyPrefix + now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (Entries().Any(e => e.Kind == SaveBackupKind.Daily && e.Name.StartsWith(day, StringComparison.Ordinal)))
        {
            _dayKept = now.Date;
            return true;
        }
        if (Copy(DailyPrefix + now.ToString(StampFormat, CultureInfo.InvariantCulture)) is { } problem)
        {
            if (!_failureReported) Say($"no backup of today's save could be made ({problem}); the game goes on and tries again with the next save");
            _failureReported = true;
            return false;
        }
        _dayKept = now.Date;
        _failureReported = false;
        Prune(SaveBackupKind.Daily, DaysKept);
        return true;
    }

    /// <summary>Every copy, newest first; one that cannot be read says why and cannot be restored.</summary>
    public IReadOnlyList<SaveBackup> List() =>
        Entries().OrderByDescending(e => e.Taken).ThenBy(e => e.Name, StringComparer.Ordinal)
            .Select(e => new SaveBackup(e.Name, e.Kind, e.Taken, Damage(e.Name)))
            .ToList();

    private readonly record struct Entry(string Name, SaveBackupKind Kind, DateTime Taken);

    private IEnumerable<Entry> Entries()
    {
        string[] folders;
        try
        {
            folders = Directory.Exists(Folder) ? Directory.GetDirectories(Folder) : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            folders = [];
        }
        foreach (var folder in folders)
        {
            var name = Path.GetFileName(folder);
            var (kind, stamp) = name.StartsWith(DailyPrefix, StringComparison.Ordinal) ? (SaveBackupKind.Daily, name[DailyPrefix.Length..])
                : name.StartsWith(RestorePrefix, StringComparison.Ordinal) ? (SaveBackupKind.BeforeRestore, name[RestorePrefix.Length..])
                : ((SaveBackupKind?)null, "");
            if (kind is { } k && DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var taken))
                yield return new Entry(name, k, taken);
        }
    }

    /// <summary>Why the copy cannot be restored: its store file missing, unreadable or not whole; a companion unreadable.</summary>
    private string? Damage(string name)
    {
        var folder = Path.Combine(Folder, name);
        var main = PreferencesFile.Read(Path.Combine(folder, _mainFile));
        if (main.Values is null) return main.IsMissing ? $"has no {_mainFile}" : $"{_mainFile} {(main.IsDamaged ? "is damaged: " : "")}{main.Problem}";
        foreach (var file in _files.Skip(1))
        {
            var read = DataFiles.ReadFile(Path.Combine(folder, file), DataFiles.DefaultMaxBytes);
            if (read.Fault is not (FileFault.None or FileFault.Missing)) return $"{file} {read.Describe()}";
        }
        return null;
    }

    /// <summary>
    /// Copies the save's files as they are on the disk into a new backup; null when done (or when there is no
    /// save at all to copy), else why not.
    /// </summary>
    private string? Copy(string name)
    {
        var target = Path.Combine(Folder, name);
        var partial = Path.Combine(Folder, PartialPrefix + name);
        if (!File.Exists(Path.Combine(_dataFolder, _mainFile)) && !Directory.Exists(Path.Combine(_dataFolder, _mainFile))) return null;
        try
        {
            // A new backups folder is a new name in the data folder, which must last as the copies in it do.
            if (DiskSteps.CreateFolder(Folder)) DiskSteps.SyncFolder(_dataFolder);
            ClearPartials();
            if (Directory.Exists(target)) return null;
            DiskSteps.CreateFolder(partial);
            foreach (var file in _files)
            {
                var read = DataFiles.ReadFile(Path.Combine(_dataFolder, file), DataFiles.DefaultMaxBytes);
                if (read.Bytes is not { } bytes)
                {
                    if (read.Fault == FileFault.Missing) continue;
                    return $"{file} {read.Describe()}";
                }
                DiskSteps.WriteNew(Path.Combine(partial, file), bytes);
            }
            DiskSteps.SyncFolder(partial);
            DiskSteps.MoveFolder(partial, target);
            DiskSteps.SyncFolder(Folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        finally
        {
            TryDeleteFolder(partial);
        }
    }

    /// <summary>Copies cut short by a stop; never a backup.</summary>
    private void ClearPartials()
    {
        foreach (var folder in Directory.GetDirectories(Folder, PartialPrefix + "*")) TryDeleteFolder(folder);
    }

    private void Prune(SaveBackupKind kind, int keep)
    {
        var gone = false;
        foreach (var old in Entries().Where(e => e.Kind == kind).OrderByDescending(e => e.Taken).Skip(keep).ToList())
            gone |= TryDeleteFolder(Path.Combine(Folder, old.Name));
        if (gone) DiskSteps.SyncFolder(Folder);
    }

    /// <summary>True when the folder was there and is gone.</summary>
    private static bool TryDeleteFolder(string folder)
    {
        try
        {
            if (!Directory.Exists(folder)) return false;
            DiskSteps.DeleteFolder(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover folder is harmless: a partial one is cleared next time, an old backup next prune.
            return false;
        }
    }

    private void Say(string line)
    {
        try
        {
            _diagnostics.WriteLine("backups: " + line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // Nowhere left to say it; the game goes on regardless.
        }
    }
}
