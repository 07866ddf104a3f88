using System.Text.Json;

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

    /// <summary>The settings in a file; a missing file gives the defaults, an unreadable one too, said once.</summary>
    public static AdSettings Load(string path, TextWriter diagnostics)
    {
        ArgumentNullException.ThrowIfNull(diagnostics);
        if (!File.Exists(path)) return new AdSettings();
        try
        {
            return JsonSerializer.Deserialize<AdSettings>(File.ReadAllText(path), Json) ?? new AdSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            diagnostics.WriteLine($"{path}: ad settings not read ({e.Message}); using the defaults");
            return new AdSettings();
        }
    }
}
