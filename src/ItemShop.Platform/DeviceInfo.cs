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

    private (float X, float Y, float Width, float Height)? _safeArea;

    /// <summary>
    /// The part of the screen clear of notches and rounded corners, in pixels, origin bottom left. A desktop
    /// window has none of them, so unless a phone's is set it is the whole screen.
    /// </summary>
    public (float X, float Y, float Width, float Height) SafeArea
    {
        get => _safeArea ?? (0, 0, ScreenWidth, ScreenHeight);
        set => _safeArea = value;
    }

    /// <summary>The pad connected to the desktop and how it names its buttons; none on a phone or without one.</summary>
    public GamepadLayout Gamepad { get; set; }

    /// <summary>The window's title; the game sets it in its language and the desktop window follows.</summary>
    public string Title { get; set; } = "Little Item Shop";

    public bool QuitRequested { get; private set; }
    /// <summary>Every page the game asked to open, in order (also those no browser took).</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>
    /// Hands a page to the OS and says whether a browser could be started. The desktop starts the system's
    /// opener; headless runs and tests put a stand-in here, so no browser ever opens from them.
    /// </summary>
    public Func<Uri, bool> PageOpener { get; set; } = SystemOpener;

    public bool IsJapanese => Language.StartsWith("ja", StringComparison.OrdinalIgnoreCase);

    public void Quit() => QuitRequested = true;

    /// <summary>Opens an http(s) page; false for any other address or when no browser could be started.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return false;
        OpenedUrls.Add(uri.AbsoluteUri);
        return PageOpener(uri);
    }

    /// <summary>The OS's own opener with the address as its one argument, never through a shell command line.</summary>
    public static bool SystemOpener(Uri uri)
    {
        ArgumentNullException.ThrowIfNull(uri);
        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
            psi.ArgumentList.Add(uri.AbsoluteUri);
            using var process = Process.Start(psi);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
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
