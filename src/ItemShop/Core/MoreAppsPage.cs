using System.Reflection;

namespace ItemShop.Core;

/// <summary>
/// The maker's catalogue page behind the settings' link. Its host is a setting of the build (the
/// MoreAppsHost property of Directory.Build.props, e.g. "https://apps.example/"); the path and the
/// query are fixed. With no host, or one that is not http or https, there is no page to open.
/// </summary>
public static class MoreAppsPage
{
    public const string PagePath = "app.php";

    /// <summary>The host this build was made with; empty when none was given.</summary>
    public static string BuildHost { get; } =
        typeof(MoreAppsPage).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "MoreAppsHost")?.Value?.Trim() ?? "";

    /// <summary>The page's address for a language (0 = Japanese), or null when the host gives none.</summary>
    public static string? Address(string host, int lang)
    {
        if (string.IsNullOrWhiteSpace(host)) return null;
        var root = host.EndsWith('/') ? host : host + "/";
        if (!Uri.TryCreate(root, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || uri.Query.Length > 0 || uri.Fragment.Length > 0 || uri.UserInfo.Length > 0)
            return null;
        var query = lang == 0 ? "g=40" : "g=40&lang=en";
        return new Uri(uri, PagePath + "?" + query).AbsoluteUri;
    }
}
