using SkiaSharp;
using Svg.Skia;

namespace ItemShop.EmojiRaster;

/// <summary>
/// ItemShop.EmojiRaster [--licences FOLDER] ICON_SET_FOLDER CODES_FILE OUT_FOLDER SIZE...: writes OUT_FOLDER/SIZE/CODE.png
/// for every code (one a line) at every size, the set's credits to OUT_FOLDER/CREDITS.txt and, with a folder of
/// licence texts (SPDX-ID.json, its text under "licenseText"), the set's licence to OUT_FOLDER/LICENSE.txt,
/// then OUT_FOLDER/.done. Exits 1 naming the codes the set lacks, 2 on bad input.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        string? licences = null;
        if (args.Length >= 2 && args[0] == "--licences") (licences, args) = (args[1], args[2..]);
        if (args.Length < 4 || !args[3..].All(a => int.TryParse(a, out var s) && s is >= 16 and <= 2048))
        {
            Console.Error.WriteLine("usage: ItemShop.EmojiRaster [--licences FOLDER] ICON_SET_FOLDER CODES_FILE OUT_FOLDER SIZE...  (sizes 16 to 2048)");
            return 2;
        }
        var (setFolder, codesFile, outFolder) = (args[0], args[1], args[2]);
        var sizes = args[3..].Select(int.Parse).ToArray();
        IconSet set;
        string[] codes;
        try
        {
            set = new IconSet(File.ReadAllText(Path.Combine(setFolder, "icons.json")), File.ReadAllText(Path.Combine(setFolder, "chars.json")));
            codes = File.ReadAllLines(codesFile).Select(l => l.Trim()).Where(l => l.Length > 0).ToArray();
            Directory.CreateDirectory(outFolder);
            var info = File.ReadAllText(Path.Combine(setFolder, "info.json"));
            File.WriteAllText(Path.Combine(outFolder, "CREDITS.txt"), IconSet.Credits(info));
            // The licence asks that its text travel with the pictures.
            if (licences != null) File.WriteAllText(Path.Combine(outFolder, "LICENSE.txt"), IconSet.LicenceText(info, licences));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or KeyNotFoundException)
        {
            Console.Error.WriteLine($"EmojiRaster: cannot read the icon set or the code list: {e.Message}");
            return 2;
        }

        var missing = new List<string>();
        foreach (var size in sizes) Directory.CreateDirectory(Path.Combine(outFolder, size.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Parallel.ForEach(codes, code =>
        {
            if (set.Svg(code) is not { } text || !Write(text, code, outFolder, sizes))
            {
                lock (missing) missing.Add(code);
            }
        });
        if (missing.Count > 0)
        {
            missing.Sort(StringComparer.Ordinal);
            Console.Error.WriteLine("EmojiRaster: not in the icon set or not drawable: " + string.Join(", ", missing));
            return 1;
        }
        File.WriteAllText(Path.Combine(outFolder, ".done"), string.Join('\n', sizes) + "\n");
        return 0;
    }

    /// <summary>Draws the emoji to fill a square of each size, centred, and writes it as PNG.</summary>
    private static bool Write(string svgText, string code, string outFolder, int[] sizes)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(svgText) is not { } picture) return false;
        var (w, h) = (picture.CullRect.Width, picture.CullRect.Height);
        if (w <= 0 || h <= 0) return false;
        foreach (var size in sizes)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                var scale = size / MathF.Max(w, h);
                canvas.Translate((size - w * scale) / 2, (size - h * scale) / 2);
                canvas.Scale(scale);
                canvas.DrawPicture(picture);
            }
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(outFolder, size.ToString(System.Globalization.CultureInfo.InvariantCulture), code + ".png"), png.ToArray());
        }
        return true;
    }
}
