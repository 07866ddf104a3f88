using System.Text.Json;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>
/// Where the window was left: its size and position in screen units while it was a window, and whether it was
/// full screen. Kept in a small file of its own beside the saved game, so a restored saved game never moves
/// the window and a damaged file only costs the window's place.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";

    // The smallest window the game keeps readable; raylib is told the same.
    public const int MinWidth = 180, MinHeight = 320;

    // About a title bar's height.
    private const int TitleBar = 32;

    // Beyond any real screen: a larger value is damage, not a place.
    private const int Far = 1 << 20;

    /// <summary>The placement kept in the data folder, or null when there is none or it cannot be read.</summary>
    public static WindowPlacement? Load(DataFiles files, Action<string> warn)
    {
        ArgumentNullException.ThrowIfNull(files);
        if (files.Read(FileName, 4096).Bytes is not { } bytes) return null;
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            var placement = new WindowPlacement(Int(root, "x"), Int(root, "y"), Int(root, "width"), Int(root, "height"),
                root.GetProperty("fullScreen").GetBoolean());
            if (placement.Width < 1 || placement.Height < 1 || Math.Abs(placement.X) > Far || Math.Abs(placement.Y) > Far
                || placement.Width > Far || placement.Height > Far)
                throw new FormatException("the window's size or place is out of range");
            return placement;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            warn($"{FileName} cannot be read ({e.Message}); the window opens at its usual size");
            return null;
        }
    }

    private static int Int(JsonElement root, string name) => root.GetProperty(name).GetInt32();

    /// <summary>Writes the placement; false when the data folder cannot take it.</summary>
    public bool Save(DataFiles files)
    {
        ArgumentNullException.ThrowIfNull(files);
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("x", X);
            json.WriteNumber("y", Y);
            json.WriteNumber("width", Width);
            json.WriteNumber("height", Height);
            json.WriteBoolean("fullScreen", FullScreen);
            json.WriteEndObject();
        }
        return files.WriteAllBytes(FileName, stream.ToArray());
    }

    /// <summary>
    /// This placement brought onto the screens: a window larger than the screen it is on shrinks to fit it, keeping
    /// its shape; one partly off its screen moves back onto it; one off every screen is centred on the first.
    /// With no screen known it stays as it is.
    /// </summary>
    public WindowPlacement OnScreen(IReadOnlyList<ScreenArea> screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        if (screens.Count == 0) return this;
        var best = -1;
        long most = 0;
        for (var i = 0; i < screens.Count; i++)
        {
            var overlap = screens[i].Overlap(X, Y, Width, Height);
            if (overlap > most)
            {
                most = overlap;
                best = i;
            }
        }
        var screen = screens[Math.Max(0, best)];
        var (w, h) = (Math.Max(MinWidth, Width), Math.Max(MinHeight, Height));
        if (w > screen.Width || h > screen.Height)
        {
            // Room for the title bar and a task bar, as the first window's size leaves.
            var room = (Width: screen.Width, Height: screen.Height * 9 / 10);
            var k = Math.Min(room.Width / (double)w, room.Height / (double)h);
            (w, h) = (Math.Max(MinWidth, (int)(w * k)), Math.Max(MinHeight, (int)(h * k)));
        }
        int x, y;
        if (best < 0)
        {
            x = screen.X + (screen.Width - w) / 2;
            y = screen.Y + (screen.Height - h) / 2;
        }
        else
        {
            x = Math.Clamp(X, screen.X, Math.Max(screen.X, screen.X + screen.Width - w));
            // The place is the drawing area's corner; the title bar above it stays on the screen to be grabbed.
            var top = screen.Y + Math.Min(TitleBar, Math.Max(0, screen.Height - h));
            y = Math.Clamp(Y, top, Math.Max(top, screen.Y + screen.Height - h));
        }
        return this with { X = x, Y = y, Width = w, Height = h };
    }
}
