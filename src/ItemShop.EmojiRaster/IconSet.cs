using System.Globalization;
using System.Text.Json;

namespace ItemShop.EmojiRaster;

/// <summary>
/// An icon set in the one-file JSON form of the vector emoji package: shapes by name, and a table from
/// code point sequences to names. Gives each emoji as a stand-alone SVG document.
/// </summary>
internal sealed class IconSet
{
    private const string VariationSelector = "-fe0f";
    private readonly JsonElement _icons;
    private readonly JsonElement _aliases;
    private readonly JsonElement _chars;
    private readonly double _width;
    private readonly double _height;

    public IconSet(string iconsJson, string charsJson)
    {
        var root = JsonDocument.Parse(iconsJson).RootElement;
        _icons = root.GetProperty("icons");
        _aliases = root.TryGetProperty("aliases", out var aliases) ? aliases : default;
        _width = Number(root, "width", 16);
        _height = Number(root, "height", 16);
        _chars = JsonDocument.Parse(charsJson).RootElement;
    }

    /// <summary>The emoji of a code such as "1f34e" or "2764-fe0f" as SVG text, or null when the set lacks it.</summary>
    public string? Svg(string code)
    {
        // The set names emoji without the variation selector that asks for the coloured form.
        if (!_chars.TryGetProperty(code, out var name) && !(code.EndsWith(VariationSelector, StringComparison.Ordinal)
                && _chars.TryGetProperty(code[..^VariationSelector.Length], out name)))
            return null;
        if (Icon(name.GetString()!) is not { } icon) return null;
        var left = Number(icon, "left", 0);
        var top = Number(icon, "top", 0);
        var width = Number(icon, "width", _width);
        var height = Number(icon, "height", _height);
        string N(double v) => v.ToString(CultureInfo.InvariantCulture);
        return "<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" "
            + $"viewBox=\"{N(left)} {N(top)} {N(width)} {N(height)}\" width=\"{N(width)}\" height=\"{N(height)}\">"
            + icon.GetProperty("body").GetString() + "</svg>";
    }

    /// <summary>Who made the set and under which licence, from its info file, for the folder the pictures ship in.</summary>
    public static string Credits(string infoJson)
    {
        var info = JsonDocument.Parse(infoJson).RootElement;
        string Field(JsonElement e, string name) => e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
        var author = info.TryGetProperty("author", out var a) ? a : default;
        var licence = info.TryGetProperty("license", out var l) ? l : default;
        return $"The emoji pictures here are drawn from {Field(info, "name")} by {Field(author, "name")} ({Field(author, "url")}),\n"
            + $"under the {Field(licence, "title")} licence ({Field(licence, "spdx")}): {Field(licence, "url")}\n";
    }

    /// <summary>The full text of the set's licence, from a folder of SPDX-ID.json files.</summary>
    public static string LicenceText(string infoJson, string licenceFolder)
    {
        var info = JsonDocument.Parse(infoJson).RootElement;
        var spdx = info.GetProperty("license").GetProperty("spdx").GetString() ?? "";
        // An identifier is a file name here: one that could leave the folder is no licence of ours.
        if (spdx.Length == 0 || spdx.Any(c => !char.IsAsciiLetterOrDigit(c) && c is not '.' and not '-' and not '+') || spdx.StartsWith('.'))
            throw new KeyNotFoundException($"the set's licence identifier \"{spdx}\" is not one");
        var text = JsonDocument.Parse(File.ReadAllText(Path.Combine(licenceFolder, spdx + ".json"))).RootElement.GetProperty("licenseText").GetString();
        return string.IsNullOrWhiteSpace(text) ? throw new KeyNotFoundException($"no text for the licence {spdx}") : text;
    }

    // An alias that only renames its parent is followed; one that turns or flips it is not an emoji of ours.
    private JsonElement? Icon(string name)
    {
        if (_icons.TryGetProperty(name, out var icon)) return icon;
        if (_aliases.ValueKind != JsonValueKind.Object || !_aliases.TryGetProperty(name, out var alias)) return null;
        if (alias.EnumerateObject().Any(p => p.Name != "parent")) return null;
        return _icons.TryGetProperty(alias.GetProperty("parent").GetString()!, out var parent) ? parent : null;
    }

    private static double Number(JsonElement e, string name, double fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : fallback;
}
