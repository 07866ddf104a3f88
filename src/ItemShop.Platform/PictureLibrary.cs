namespace ItemShop.Platform;

/// <summary>Pictures by resource path ("Texture/item/item_23"); each recipe says how the backend makes it.</summary>
public sealed class PictureLibrary
{
    private readonly Dictionary<string, object> _pictures = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, object> All => _pictures;

    public void Register(string path, object recipe) => _pictures[path] = recipe;

    public bool Has(string path) => _pictures.ContainsKey(path);

    public object? Get(string path) => _pictures.GetValueOrDefault(path);

    /// <summary>The path of a picture looked up by name within a resource folder.</summary>
    public static string InFolder(string folder, string name) => folder + "/" + name;
}
