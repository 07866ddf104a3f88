namespace ItemShop.Platform;

/// <summary>
/// The key-value store of the saved game: ints, floats and strings under text keys, kept in one JSON
/// file in the data folder. A get of a key that holds another type gives the default. Besides
/// <see cref="Save"/>, the store saves itself two seconds after the first unsaved change, so a crash
/// loses seconds rather than the game. Nothing here throws for a damaged, missing or unwritable file.
/// </summary>
public sealed partial class PreferencesStore
{
    private const float AutosaveDelay = 2f;

    /// <summary>The store's file in the data folder, unless another is named.</summary>
    public const string DefaultFileName = "preferences.json";

    private PreferencesValues _values = new();
    private readonly string _folder;
    private readonly string _fileName;
    private readonly string _mainPath;
    private readonly string _previousPath;
    private readonly TextWriter _diagnostics;
    private readonly Func<DateTime> _clock;
    private float? _autosaveIn;
    // The main file as it is on the disk, when it is a good save: it becomes the previous generation.
    private byte[]? _mainBytes;
    // A main file of bad content that could not be moved aside at start; the first save does it.
    private bool _damagedMainInPlace;
    // Why nothing may be written over the main file this session (it could not be read), or null.
    private string? _mainKeptAsIs;
    // The previous generation could not be read at start, or is no file: it is never written this session.
    private bool _previousKeptAsIs;
    private bool _saveFailureReported;
    private bool _previousSkipReported;

    /// <summary>Opens the store on this file in this folder and loads it at once (a damaged file is moved aside
    /// and the previous generation read); problems go to <paramref name="diagnostics"/>, standard error by default.
    /// <paramref name="clock"/> tells the time <see cref="LastWritten"/> is given in (the game's clock).</summary>
    public PreferencesStore(string folder, string fileName = DefaultFileName, TextWriter? diagnostics = null, Func<DateTime>? clock = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        DataFiles.CheckPlainName(fileName, nameof(fileName));
        _folder = Path.GetFullPath(folder);
        _fileName = fileName;
        _mainPath = Path.Combine(_folder, fileName);
        _previousPath = _mainPath + ".prev";
        _diagnostics = diagnostics ?? Console.Error;
        _clock = clock ?? (() => DateTime.UtcNow);
        Load();
        if (_mainBytes is not null) LastWritten = CalendarTime.Add(_clock(), -FileAge(_mainPath));
    }

    /// <summary>The store's file: where the saved game lives.</summary>
    public string FilePath => _mainPath;

    /// <summary>
    /// When the file was last written, on the clock the store was given: by this session's last save, or
    /// before it by the file's own time; null while no save of this store is on the disk.
    /// </summary>
    public DateTime? LastWritten { get; private set; }

    /// <summary>Raised after each save that reached the disk.</summary>
    public event Action? Saved;

    /// <summary>True while there are changes that have not reached the file.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Why the last save attempt failed, in words for the player ("could not save preferences.json (No
    /// space left on device)"), or null once a save has succeeded (and before any attempt).
    /// </summary>
    public string? LastSaveError { get; private set; }

    /// <summary>The int under this key; the default when the key is missing or holds another type.</summary>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetInt(key, out int value) ? value : defaultValue;

    /// <summary>The float under this key; the default when the key is missing or holds another type.</summary>
    public float GetFloat(string key, float defaultValue = 0) => _values.TryGetFloat(key, out float value) ? value : defaultValue;

    /// <summary>The string under this key; the default when the key is missing or holds another type.</summary>
    public string GetString(string key, string defaultValue = "") => _values.TryGetString(key, out string? value) ? value : defaultValue;

    /// <summary>Whether the key holds a value of any type.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Every key held, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Puts an int under the key, replacing any value; only a real change marks the store dirty.</summary>
    public void SetInt(string key, int value)
    {
        if (_values.Put(key, value)) Changed();
    }

    /// <summary>Puts a float under the key, replacing any value; only a real change marks the store dirty.</summary>
    public void SetFloat(string key, float value)
    {
        if (_values.Put(key, value)) Changed();
    }

    /// <summary>Puts a string under the key, replacing any value; a lone surrogate is stored as U+FFFD, as the file would hold it.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (_values.Put(key, PreferencesValues.WellFormed(value))) Changed();
    }

    /// <summary>Removes the key; a missing key changes nothing.</summary>
    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Changed();
    }

    /// <summary>Removes every key; the file keeps them until the next save.</summary>
    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        Changed();
    }

    /// <summary>Called once per frame with the frame's game time; runs the automatic save.</summary>
    public void Tick(float seconds)
    {
        if (_autosaveIn is not float left) return;
        if (float.IsFinite(seconds) && seconds > 0) left -= seconds;
        _autosaveIn = left;
        if (left <= 0) Save();
    }

    /// <summary>
    /// Writes every value to the file now. The new file is complete on the disk before one rename puts
    /// it in the main file's place, and the old main file is kept as the previous generation first, so
    /// at every moment a whole save is on the disk. A failure keeps the old file, is reported once, and
    /// is retried by the automatic save. True when every change is on the disk (also when there was
    /// nothing to write); false leaves the reason in <see cref="LastSaveError"/>.
    /// </summary>
    public bool Save()
    {
        if (!IsDirty) return LastSaveError is null;
        _autosaveIn = null;
        if (_mainKeptAsIs is { } kept)
        {
            // Said at start already; retrying cannot help until the game restarts.
            LastSaveError = $"could not save {_fileName}: {kept}";
            return false;
        }
        string? temp = null;
        try
        {
            byte[] bytes = PreferencesFile.Write(_values);
            DiskSteps.CreateFolder(_folder);
            temp = DataFiles.WriteTemp(_mainPath, bytes);
            if (_damagedMainInPlace && File.Exists(_mainPath)) _ = MoveAside(_mainPath);
            _damagedMainInPlace = false;
            if (_mainBytes is { } previous) KeepPrevious(previous);
            DiskSteps.Move(temp, _mainPath, overwrite: true);
            temp = null;
            DiskSteps.SyncFolder(_folder);
            _mainBytes = bytes;
            IsDirty = false;
            _saveFailureReported = false;
            LastSaveError = null;
            LastWritten = _clock();
            Saved?.Invoke();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (temp != null) DataFiles.TryDelete(temp);
            _autosaveIn = AutosaveDelay;
            LastSaveError = $"could not save {_fileName} ({WhyNotWritten(e)})";
            if (!_saveFailureReported)
            {
                _saveFailureReported = true;
                Report(LastSaveError + (_mainBytes is null
                    ? "; there is no earlier save on the disk; the game goes on and tries again"
                    : "; the save on the disk from before is kept; the game goes on and tries again"));
            }
            return false;
        }
    }

    /// <summary>
    /// The main file becomes the previous generation: a hard link to it (or, where there are none, a whole
    /// copy of its bytes) renamed over the old previous one, so either the old or the new one is there.
    /// </summary>
    private void KeepPrevious(byte[] bytes)
    {
        if (_previousKeptAsIs) return;
        if (Directory.Exists(_previousPath))
        {
            if (_previousSkipReported) return;
            _previousSkipReported = true;
            Report($"{Path.GetFileName(_previousPath)} is a folder, not a file, so no previous save is kept beside {_fileName}");
            return;
        }
        string temp = DataFiles.LinkTemp(_mainPath, _previousPath) ?? DataFiles.WriteTemp(_previousPath, bytes);
        try
        {
            DiskSteps.Move(temp, _previousPath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DataFiles.TryDelete(temp);
            throw;
        }
    }

    // How long ago the file was written, by the system's clock; a time in the future counts as now.
    private static TimeSpan FileAge(string path)
    {
        var age = DateTime.UtcNow - WrittenAt(path);
        return age > TimeSpan.Zero && WrittenAt(path) != DateTime.MinValue ? age : TimeSpan.Zero;
    }

    private string WhyNotWritten(Exception e)
    {
        if (File.Exists(_folder)) return $"the data folder {_folder} is a file, not a folder";
        if (e is UnauthorizedAccessException) return $"no permission to write in {_folder}";
        return e.Message;
    }

    private void Changed()
    {
        IsDirty = true;
        _autosaveIn ??= AutosaveDelay;
    }

    private void Report(string line)
    {
        try
        {
            _diagnostics.WriteLine("preferences: " + line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // Nowhere left to say it; the game goes on regardless.
        }
    }
}
