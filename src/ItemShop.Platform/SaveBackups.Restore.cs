using System.Text;

namespace ItemShop.Platform;

/// <summary>
/// Going back to a backup, all or nothing. The backup's files are first written whole into a staging folder
/// beside the save; a journal saying which files go in and which go away is then renamed into it, and that
/// rename is the one switch: without the journal nothing of the save has changed, with it every file is moved
/// in, by renames that are done again from the journal if the game stops half-way.
/// </summary>
public sealed partial class SaveBackups
{
    public const string StagingName = ".restore";

    private const string JournalName = "journal";
    private const int MaxJournalBytes = 4096;

    private string Staging => Path.Combine(_dataFolder, StagingName);

    /// <summary>
    /// Puts the backup's files in place of the save's. Run with the game stopped, its last save written: that
    /// save is copied first (as a before-restore backup), and nothing is replaced unless the copy is whole and
    /// the backup reads well. Null when restored, else why not (the save is then as it was, or, when the
    /// disk failed half-way, finished at the next start).
    /// </summary>
    public string? Restore(string name, DateTime now)
    {
        PendingRestore = null;
        if (Entries().All(e => e.Name != name)) return $"there is no backup {name}";
        if (Damage(name) is { } damage) return $"the backup {name} {damage}";
        if (FinishRestore() is { } unfinished) return unfinished;
        var source = Path.Combine(Folder, name);
        var files = new List<(string File, byte[]? Bytes)>();
        foreach (var file in _files)
        {
            var read = DataFiles.ReadFile(Path.Combine(source, file), DataFiles.DefaultMaxBytes);
            if (read.Fault is not (FileFault.None or FileFault.Missing)) return $"the backup's {file} {read.Describe()}";
            if (Directory.Exists(Path.Combine(_dataFolder, file))) return $"{file} in the data folder is a folder, so nothing is replaced";
            files.Add((file, read.Bytes));
        }
        var before = RestorePrefix + now.ToString(StampFormat, System.Globalization.CultureInfo.InvariantCulture);
        if (Copy(before) is { } problem)
            return $"the save could not be kept before the restore ({problem}), so it is left as it is";
        Journal journal;
        try
        {
            journal = Stage(name, files);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDeleteFolder(Staging);
            return $"the backup could not be made ready ({e.Message}); the save is as it was, and is kept in the backup {before} too";
        }
        try
        {
            Apply(journal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the backup could not be put in place yet ({e.Message}); the next start finishes it";
        }
        Prune(SaveBackupKind.BeforeRestore, RestoreCopiesKept);
        return null;
    }

    /// <summary>
    /// Run at start, before the save is read: a restore the game stopped in is finished when its journal is
    /// there, else what it had staged goes and the save is as it was. Null when nothing is left undone, else
    /// why (also kept for the player in <see cref="LastRestoreProblem"/>).
    /// </summary>
    public string? FinishRestore()
    {
        if (!Directory.Exists(Staging)) return null;
        var journal = ReadJournal();
        try
        {
            if (journal is null)
            {
                DiskSteps.DeleteFolder(Staging);
                DiskSteps.SyncFolder(_dataFolder);
                Say("a restore stopped before it replaced anything; the save is as it was");
                return null;
            }
            Apply(journal);
            Say($"a restore of {journal.Backup} stopped half-way and is now finished");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LastRestoreProblem = $"a restore that stopped half-way could not be finished ({e.Message}); it is tried again at the next start";
            Say(LastRestoreProblem);
            return LastRestoreProblem;
        }
    }

    private sealed record Journal(string Backup, IReadOnlyList<string> Put, IReadOnlyList<string> Remove);

    /// <summary>Writes the files whole into the staging folder, then the journal: from that rename on, the restore happens.</summary>
    private Journal Stage(string name, List<(string File, byte[]? Bytes)> files)
    {
        if (DiskSteps.CreateFolder(Staging)) DiskSteps.SyncFolder(_dataFolder);
        var journal = new Journal(name, [.. files.Where(f => f.Bytes != null).Select(f => f.File)],
            [.. files.Where(f => f.Bytes == null).Select(f => f.File)]);
        foreach (var (file, bytes) in files)
            if (bytes != null) DiskSteps.WriteNew(Path.Combine(Staging, file), bytes);
        var text = new StringBuilder().Append("backup ").Append(name).Append('\n');
        foreach (var file in journal.Put) text.Append("put ").Append(file).Append('\n');
        foreach (var file in journal.Remove) text.Append("remove ").Append(file).Append('\n');
        text.Append("end\n");
        var path = Path.Combine(Staging, JournalName);
        DiskSteps.Move(DataFiles.WriteTemp(path, Encoding.UTF8.GetBytes(text.ToString())), path, overwrite: false);
        DiskSteps.SyncFolder(Staging);
        return journal;
    }

    /// <summary>Moves every staged file in and takes away those the backup's game did not have; safe to run again.</summary>
    private void Apply(Journal journal)
    {
        foreach (var file in journal.Put)
        {
            var staged = Path.Combine(Staging, file);
            // Gone from the staging folder: moved in already by the run that stopped.
            if (File.Exists(staged)) DiskSteps.Move(staged, Path.Combine(_dataFolder, file), overwrite: true);
        }
        foreach (var file in journal.Remove)
        {
            var target = Path.Combine(_dataFolder, file);
            if (File.Exists(target)) DiskSteps.Delete(target);
        }
        DiskSteps.SyncFolder(_dataFolder);
        DiskSteps.DeleteFolder(Staging);
        DiskSteps.SyncFolder(_dataFolder);
    }

    /// <summary>The journal when it is there whole and names only the save's own files; else null.</summary>
    private Journal? ReadJournal()
    {
        if (DataFiles.ReadFile(Path.Combine(Staging, JournalName), MaxJournalBytes).Bytes is not { } bytes) return null;
        string text;
        try
        {
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 2 || !lines[0].StartsWith("backup ", StringComparison.Ordinal) || lines[^1] != "end") return null;
        var put = new List<string>();
        var remove = new List<string>();
        foreach (var line in lines[1..^1])
        {
            var (list, file) = line.StartsWith("put ", StringComparison.Ordinal) ? (put, line[4..])
                : line.StartsWith("remove ", StringComparison.Ordinal) ? (remove, line[7..]) : (null, "");
            // Only the save's own files: a journal can never move or delete anything else.
            if (list is null || !_files.Contains(file, StringComparer.Ordinal)) return null;
            list.Add(file);
        }
        return new Journal(lines[0][7..], put, remove);
    }
}
