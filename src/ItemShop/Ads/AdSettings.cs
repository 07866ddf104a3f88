using System.Text.Json;
using ItemShop.Platform;

namespace ItemShop.Ads;

/// <summary>
/// The build's ad settings: the service's identifiers (none are built in) and whether rewarded videos are
/// offered at all. Read from an optional JSON file; a missing file gives the defaults.
/// </summary>
public sealed record AdSettings
{
    public string AppId { get; init; } = "";
    public string IosBannerTablet { get; init; } = "";
    public string IosBannerPhone { get; init; } = "";
    public string IosRectangle { get; init; } = "";
    public string AndroidBannerWide { get; init; } = "";
    public string AndroidBannerNarrow { get; init; } = "";
    public string AndroidRectangle { get; init; } = "";
    public string RewardedVideo { get; init; } = "";

    /// <summary>False: the video service is never set up and never loads; the visitors offer no video.</summary>
    public bool Videos { get; init; } = true;

    /// <summary>The settings of the running game, set by the host before the scene is built.</summary>
    public static AdSettings Current { get; set; } = new();

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>A page of identifiers; a larger file is not one.</summary>
    public const long MaxFileBytes = 64 * 1024;

    /// <summary>
    /// The settings in a file; a missing file gives the defaults, and so does one that cannot be read or is no
    /// settings file (a folder, a pipe, a device, too large), said once.
    /// </summary>
    public static AdSettings Load(string path, TextWriter diagnostics)
    {
        ArgumentNullException.ThrowIfNull(diagnostics);
        var read = DataFiles.ReadFile(path, MaxFileBytes);
        if (read.Fault == FileFault.Missing) return new AdSettings();
        if (read.Bytes is not { } bytes)
        {
            diagnostics.WriteLine($"{path}: ad settings not read (it {read.Describe()}); using the defaults");
            return new AdSettings();
        }
        try
        {
            ReadOnlySpan<byte> json = bytes;
            // Written by a text editor, it may start with a byte-order mark the reader does not take.
            if (json.StartsWith(System.Text.Encoding.UTF8.Preamble)) json = json[3..];
            return JsonSerializer.Deserialize<AdSettings>(json, Json) ?? new AdSettings();
        }
        catch (JsonException e)
        {
            diagnostics.WriteLine($"{path}: ad settings not read ({e.Message}); using the defaults");
            return new AdSettings();
        }
    }
}
