using System.Text;

namespace ItemShop.Platform;

/// <summary>
/// The key-value store of the saved game: ints, floats and strings under text keys, kept in one JSON
/// file in the data folder. A get of a key that holds another type gives the default. Besides
/// <see cref="Save"/>, the store saves itself two seconds after the first unsaved change, so a crash
/// loses seconds rather than the game. Nothing here throws for a damaged, missing or unwritable file.
/// </summary>
public sealed class PreferencesStore
{
    private const float AutosaveDelay = 2f;

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly string _folder;
    private readonly string _fileName;
    private readonly string _mainPath;
    private readonly string _previousPath;
    private readonly string _tempPath;
    private readonly TextWriter _diagnostics;
    private float? _autosaveIn;
    // False while the main file is one we could not read: it must never become the previous generation.
    private bool _mainIsGood;
    private bool _saveFailureReported;

    public PreferencesStore(string folder, string fileName = "preferences.json", TextWriter? diagnostics = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        DataFiles.CheckPlainName(fileName, nameof(fileName));
        _folder = Path.GetFullPath(folder);
        _fileName = fileName;
        _mainPath = Path.Combine(_folder, fileName);
        _previousPath = _mainPath + ".prev";
        _tempPath = _mainPath + ".tmp";
        _diagnostics = diagnostics ?? Console.Error;
        Load();
    }

    /// <summary>True while there are changes that have not reached the file.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Why the last save attempt failed, in words for the player ("could not write preferences.json:
    /// disk full"), or null once a save has succeeded (and before any attempt).
    /// </summary>
    public string? LastSaveError { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => Find(key) is int value ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => Find(key) is float value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key) is string value ? value : defaultValue;

    public bool HasKey(string key) => Find(key) is not null;

    public void SetInt(string key, int value) => Put(key, value);

    public void SetFloat(string key, float value) => Put(key, value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, WellFormed(value));
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(WellFormed(key))) Changed();
    }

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
    /// Writes every value to the file now. The new file is complete on the disk before it replaces the
    /// old one, and the old one stays as the previous generation. A failure keeps the old file, is
    /// reported once, and is retried by the automatic save. True when every change is on the disk
    /// (also when there was nothing to write); false leaves the reason in <see cref="LastSaveError"/>.
    /// </summary>
    public bool Save()
    {
        if (!IsDirty) return LastSaveError is null;
        _autosaveIn = null;
        try
        {
            byte[] bytes = PreferencesFile.Write(_values);
            Directory.CreateDirectory(_folder);
            DataFiles.WriteFlushed(_tempPath, bytes);
            if (File.Exists(_mainPath))
            {
                if (_mainIsGood) File.Move(_mainPath, _previousPath, overwrite: true);
                else _ = MoveAside(_mainPath);
            }
            File.Move(_tempPath, _mainPath, overwrite: true);
            DataFiles.SyncFolder(_folder);
            IsDirty = false;
            _mainIsGood = true;
            _saveFailureReported = false;
            LastSaveError = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DataFiles.TryDelete(_tempPath);
            _autosaveIn = AutosaveDelay;
            LastSaveError = $"could not save {_fileName} ({e.Message})";
            if (!_saveFailureReported)
            {
                _saveFailureReported = true;
                Report(LastSaveError + "; the last saved game is kept");
            }
            return false;
        }
    }

    private object? Find(string key) => _values.GetValueOrDefault(WellFormed(key));

    private void Put(string key, object value)
    {
        key = WellFormed(key);
        if (_values.TryGetValue(key, out object? old) && SameValue(old, value)) return;
        _values[key] = value;
        Changed();
    }

    private void Changed()
    {
        IsDirty = true;
        _autosaveIn ??= AutosaveDelay;
    }

    private static bool SameValue(object a, object b) => (a, b) switch
    {
        (int x, int y) => x == y,
        (float x, float y) => BitConverter.SingleToInt32Bits(x) == BitConverter.SingleToInt32Bits(y),
        (string x, string y) => string.Equals(x, y, StringComparison.Ordinal),
        _ => false,
    };

    /// <summary>
    /// The text as the file will hold it: a lone surrogate cannot be written as UTF-8, so it becomes
    /// U+FFFD here already, and what is read now is what is read after a restart.
    /// </summary>
    private static string WellFormed(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (char c in text)
        {
            if (char.IsSurrogate(c)) return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
        }
        return text;
    }

    private void Load()
    {
        var main = PreferencesFile.Read(_mainPath);
        if (main.Values is not null)
        {
            Take(main.Values);
            _mainIsGood = true;
            return;
        }

        var note = new StringBuilder();
        if (main.Problem is not null) note.Append(DescribeDamage(_fileName, main.Problem, _mainPath));

        var previous = PreferencesFile.Read(_previousPath);
        if (previous.Values is not null)
        {
            Take(previous.Values);
            note.Append(main.Problem is null ? $"{_fileName} is missing" : "").Append("; loaded the previous save");
        }
        else if (previous.Problem is not null)
        {
            note.Append(main.Problem is null ? $"{_fileName} is missing; " : "; ")
                .Append(DescribeDamage("the previous save", previous.Problem, _previousPath))
                .Append("; starting a new game");
        }
        else if (main.Problem is not null)
        {
            note.Append("; there is no previous save, starting a new game");
        }
        if (note.Length > 0) Report(note.ToString());
    }

    private void Take(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values) _values[key] = value;
    }

    private string DescribeDamage(string what, string problem, string path)
    {
        try
        {
            return $"{what} was damaged ({problem}) and is kept as {MoveAside(path)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{what} was damaged ({problem}) and could not be moved aside ({e.Message})";
        }
    }

    /// <summary>Renames a damaged file out of the way under a time-stamped name; never over another file.</summary>
    private static string MoveAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string target = $"{path}.damaged-{stamp}";
        for (int n = 2; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = $"{path}.damaged-{stamp}-{n}";
        }
        File.Move(path, target, overwrite: false);
        return Path.GetFileName(target);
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
