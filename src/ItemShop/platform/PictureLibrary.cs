namespace ItemShop.Platform;

/// <summary>Pictures by resource path ("Texture/item/item_23"); the spec says how the backend makes each.</summary>
public sealed class PictureLibrary
{
    private readonly Dictionary<string, object> _pictures = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, object> All => _pictures;

    public void Register(string path, object spec) => _pictures[path] = spec;

    public bool Has(string path) => _pictures.ContainsKey(path);

    public object? Get(string path) => _pictures.GetValueOrDefault(path);

    /// <summary>The path of a picture looked up by name within a resource folder.</summary>
    public static string InFolder(string folder, string name) => folder + "/" + name;
}
