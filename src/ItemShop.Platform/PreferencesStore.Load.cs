using System.Globalization;

namespace ItemShop.Platform;

/// <summary>Start-up: which generation to trust, and what to say about the others.</summary>
public sealed partial class PreferencesStore
{
    private readonly record struct Candidate(string Path, PreferencesValues Values, byte[] Bytes);

    /// <summary>
    /// Takes the newest whole save: a temporary file left by a save that was cut short (complete, its
    /// checksum right, newer than the main file), else the main file, else the previous generation.
    /// Bad content is moved aside; a file that could not be read, or is no file, is left where it is.
    /// Everything done is said in one line.
    /// </summary>
    private void Load()
    {
        if (File.Exists(_folder))
        {
            _saveFailureReported = true;
            Report($"the data folder {_folder} is a file, not a folder: a new game starts, and nothing can be saved until that file is moved away");
            return;
        }

        var notes = new List<string>();
        var main = PreferencesFile.Read(_mainPath);
        if (NewerTemp(main) is { } temp)
        {
            Take(temp.Values);
            notes.Add($"{Path.GetFileName(temp.Path)} holds a whole save newer than {_fileName} (the game stopped while saving), and it is loaded");
            if (main.IsLeftAsIs) notes.Add(LeaveMainAsIs(main));
            else notes.Add(PutInPlace(temp, main));
            Report(string.Join("; ", notes.Where(n => n.Length > 0)));
            return;
        }
        if (main.Values is not null)
        {
            Take(main.Values);
            _mainBytes = main.Bytes;
            return;
        }

        if (main.IsLeftAsIs) notes.Add(LeaveMainAsIs(main));
        else if (main.IsDamaged) notes.Add(DescribeDamage(_fileName, main, _mainPath, out _damagedMainInPlace));
        string missing = main.IsMissing ? $"{_fileName} is missing; " : "";
        string previousName = Path.GetFileName(_previousPath);

        var previous = PreferencesFile.Read(_previousPath);
        if (previous.Values is not null)
        {
            Take(previous.Values);
            notes.Add($"{missing}the previous save ({previousName}) is loaded");
        }
        else if (previous.IsLeftAsIs)
        {
            _previousKeptAsIs = true;
            notes.Add($"{missing}the previous save {previousName} {previous.Problem}; it is left as it is, and a new game starts");
        }
        else if (previous.IsDamaged)
        {
            notes.Add(missing + DescribeDamage("the previous save", previous, _previousPath, out _) + "; a new game starts");
        }
        else if (notes.Count > 0)
        {
            notes.Add("there is no previous save, so a new game starts");
        }
        if (notes.Count > 0) Report(string.Join("; ", notes));
    }

    /// <summary>The newest complete temporary file that is newer than the main file, if any.</summary>
    private Candidate? NewerTemp(PreferencesFile.Outcome main)
    {
        // Only a good or an unreadable main file has a time worth beating; any other is no save at all.
        DateTime best = main.Values is not null || main.Fault == FileFault.Unreadable ? WrittenAt(_mainPath) : DateTime.MinValue;
        Candidate? found = null;
        foreach (string path in DataFiles.TempNames(_mainPath))
        {
            if (!File.Exists(path)) continue;
            DateTime written = WrittenAt(path);
            if (written <= best) continue;
            var read = PreferencesFile.Read(path);
            if (read.Values is null || read.Bytes is null) continue;
            found = new Candidate(path, read.Values, read.Bytes);
            best = written;
        }
        return found;
    }

    private static DateTime WrittenAt(string path)
    {
        try
        {
            return File.GetLastWriteTimeUtc(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>Finishes the save that was cut short: the old main file becomes the previous generation, the temporary file the main.</summary>
    private string PutInPlace(Candidate temp, PreferencesFile.Outcome main)
    {
        string note = main.IsDamaged ? DescribeDamage(_fileName, main, _mainPath, out _damagedMainInPlace) : "";
        if (_damagedMainInPlace)
        {
            // Never renamed over: the next save moves it aside first, then writes these values.
            Changed();
            return note;
        }
        try
        {
            if (main.Bytes is { } old) KeepPrevious(old);
            DiskSteps.Move(temp.Path, _mainPath, overwrite: true);
            DiskSteps.SyncFolder(_folder);
            _mainBytes = temp.Bytes;
            return note;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The values are in memory; the next save writes them.
            _mainBytes = main.Bytes;
            Changed();
            return (note.Length > 0 ? note + "; " : "") + $"it could not be put in place yet ({e.Message}); the next save does";
        }
    }

    private string LeaveMainAsIs(PreferencesFile.Outcome main)
    {
        bool unreadable = main.Fault == FileFault.Unreadable;
        _mainKeptAsIs = unreadable
            ? $"it {main.Problem} at start, and the game does not write over a save it could not read"
            : $"it {main.Problem}";
        return unreadable
            ? $"{_fileName} {main.Problem}, even after retries; it is left as it is, and nothing is saved until the game restarts"
            : $"{_fileName} {main.Problem}; it is left as it is, and nothing can be saved until it is moved away";
    }

    // Start-up has nothing in the store yet: the values read are the store's.
    private void Take(PreferencesValues values) => _values = values;

    private static string DescribeDamage(string what, PreferencesFile.Outcome outcome, string path, out bool stillInPlace)
    {
        stillInPlace = false;
        try
        {
            return $"{what} was damaged ({outcome.Problem}) and is kept as {MoveAside(path)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stillInPlace = true;
            return $"{what} was damaged ({outcome.Problem}) and could not be moved aside ({e.Message})";
        }
    }

    /// <summary>Renames a damaged file out of the way under a time-stamped name; never over another file.</summary>
    private static string MoveAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.damaged-{stamp}";
        for (int n = 2; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = $"{path}.damaged-{stamp}-{n}";
        }
        DiskSteps.Move(path, target, overwrite: false);
        return Path.GetFileName(target);
    }
}
