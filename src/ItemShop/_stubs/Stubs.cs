#pragma warning disable
namespace ItemShop.Platform;
public sealed class PreferencesStore
{
    private readonly Dictionary<string, object> _v = new();
    public PreferencesStore(string folder, string fileName = "preferences.json", TextWriter? diagnostics = null) { }
    public int GetInt(string key, int defaultValue = 0) => _v.TryGetValue(key, out var o) && o is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0) => _v.TryGetValue(key, out var o) && o is float i ? i : defaultValue;
    public string GetString(string key, string defaultValue = "") => _v.TryGetValue(key, out var o) && o is string i ? i : defaultValue;
    public void SetInt(string k, int v) => _v[k] = v;
    public void SetFloat(string k, float v) => _v[k] = v;
    public void SetString(string k, string v) => _v[k] = v;
    public bool HasKey(string k) => _v.ContainsKey(k);
    public void DeleteKey(string k) => _v.Remove(k);
    public void Save() { }
    public void Tick(float s) { }
}
public sealed class DataFiles
{
    public DataFiles(string folder) { Folder = folder; }
    public string Folder { get; }
    public static string DefaultFolder() => "/tmp/x";
}
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, float lengthSeconds, Func<float[]> generate) { Name = name; }
    public string Name { get; }
    public bool IsGenerated => true;
    public float LengthSeconds => 1;
    public void Generate() { }
    public static byte[] ToWav(AudioClip c) => [];
}
