using System.Globalization;
using System.Text;
using Raylib_cs;

namespace ItemShop.Desktop;

// What a script asks of the window besides a screenshot: the sizes its texts are drawn at, and another size.
internal sealed partial class DesktopWindow
{
    /// <summary>
    /// Draws a frame and writes each text it drew, one a line: the font size in pixels, the text's own size in
    /// canvas units, its scene path and its words; null, or why the file could not be written.
    /// </summary>
    public string? SaveTextSizes(string file)
    {
        var drawn = new List<(Platform.Text Text, float Pixels)>();
        _ui.DrawnTexts = drawn;
        try
        {
            Draw();
        }
        finally
        {
            _ui.DrawnTexts = null;
        }
        var lines = new StringBuilder();
        foreach (var (text, pixels) in drawn)
        {
            if (pixels < 0.5f || text.Color.A < 0.05f || string.IsNullOrWhiteSpace(text.Value)) continue;
            var words = text.Value.ReplaceLineEndings(" ");
            lines.Append(CultureInfo.InvariantCulture, $"{pixels:0.0}\t{text.FontSize:0.#}\t{text.Object.Path}\t{words}\n");
        }
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(file));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllText(file, lines.ToString());
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"cannot write the text sizes to {file} ({e.Message})";
        }
    }

    /// <summary>Gives the window another size (in its own units, as --window does) and fits the canvas to it.</summary>
    public void Resize(int width, int height)
    {
        // Pixels per window unit on a scaled display, which the new size keeps.
        var k = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        var pixels = ((int)MathF.Round(width * k), (int)MathF.Round(height * k));
        Raylib.SetWindowSize(width, height);
        // The new size and then its pixels arrive with the window's events; a window manager may take a moment, or refuse.
        for (var i = 0; i < 100 && ((Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != (width, height)
                 || (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != pixels); i++)
        {
            Sleep(0.01);
            Raylib.PollInputEvents();
        }
        PollInput();
    }
}
