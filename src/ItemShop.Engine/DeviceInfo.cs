using System.Diagnostics;
using System.Globalization;

namespace ItemShop.Platform;

/// <summary>What the game may ask of the device: platform, language, screen, web pages, quit.</summary>
public sealed class DeviceInfo
{
    public DevicePlatform Platform { get; set; } = DevicePlatform.Desktop;

    /// <summary>Two-letter language of the OS UI culture ("ja", "en", ...).</summary>
    public string Language { get; set; } = LanguageFromEnvironment();
    public string Model { get; set; } = Environment.OSVersion.Platform + " desktop";
    public int ScreenWidth { get; set; } = 540;
    public int ScreenHeight { get; set; } = 960;
    public float Dpi { get; set; } = 96;

    /// <summary>Safe area in pixels, origin bottom left.</summary>
    public (float X, float Y, float Width, float Height) SafeArea => (0, 0, ScreenWidth, ScreenHeight);

    public bool QuitRequested { get; private set; }
    public List<string> OpenedUrls { get; } = [];

    /// <summary>When false (tests, headless) pages are recorded, not opened.</summary>
    public bool CanOpenPages { get; set; }

    public bool IsJapanese => Language.StartsWith("ja", StringComparison.OrdinalIgnoreCase);

    public void Quit() => QuitRequested = true;

    /// <summary>Opens an http(s) page through the OS, never through a shell command line.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return false;
        OpenedUrls.Add(uri.AbsoluteUri);
        if (!CanOpenPages) return true;
        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
            psi.ArgumentList.Add(uri.AbsoluteUri);
            using var _ = Process.Start(psi);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The language the OS asks for: LC_ALL, LC_MESSAGES or LANG on Unix, else the UI culture.</summary>
    public static string LanguageFromEnvironment()
    {
        foreach (var v in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(v);
            if (!string.IsNullOrEmpty(value) && value != "C" && value != "POSIX") return value[..Math.Min(2, value.Length)].ToLowerInvariant();
        }
        return CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    }
}
