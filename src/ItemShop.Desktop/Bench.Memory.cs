using ItemShop.Host;

namespace ItemShop.Desktop;

// Memory after ten minutes of play, and where it goes.
internal static partial class Bench
{
    // Every tenth frame is drawn: the pictures and the music are used as in play, in a fraction of the time.
    private const int DrawEvery = 10;

    /// <summary>The resident memory after the play, in bytes, its breakdown printed.</summary>
    private static long Memory(GameHost host, DesktopWindow? window, TextWriter output)
    {
        var play = new SimulatedPlay();
        play.Stage(host);
        for (var frame = 0; play.Frame(host); frame++)
            if (window != null && frame % DrawEvery == 0) window.Draw();
        // The frame loop gives back what play let go of once a minute.
        var trim = System.Diagnostics.Stopwatch.StartNew();
        MemoryTrim.Now();
        var trimMs = trim.Elapsed.TotalMilliseconds;
        var resident = ResidentBytes();
        var gc = GC.GetGCMemoryInfo();
        output.WriteLine($"resident memory after {SimulatedPlay.Minutes:0} minutes of play ({string.Join(", ", play.Shown)}): "
            + $"{resident / Mb:0.0} MB{(window != null ? " (beside the empty window's below)" : "")}");
        output.WriteLine($"  the minute's memory trim took {trimMs:0.0} ms");
        var known = 0L;
        void Item(string what, long bytes)
        {
            known += bytes;
            output.WriteLine($"  {what}: {bytes / Mb:0.0} MB");
        }
        var textures = 0L;
        if (window != null)
        {
            var (atlas, glyphs, fontImages, sharp) = window.DrawingBytes;
            textures = atlas + sharp;
            // A software renderer keeps textures in the process; a graphics card keeps them in its own memory.
            var (aw, ah) = window.AtlasSize;
            Item($"picture atlas texture ({aw} x {ah}, one level)", atlas - glyphs);
            Item("font glyphs in the atlas", glyphs);
            Item("font glyph images kept by the font", fontImages);
            Item("large pictures drawn sharp", sharp);
            Item("music: 16-bit streams (native)", window.Audio.MusicBytes);
            Item("sound effects (native)", window.Audio.SoundBytes);
        }
        Item($"managed heap committed (in use {gc.HeapSizeBytes / Mb:0.0} MB)", gc.TotalCommittedBytes);
        var driver = DriverCodeBytes();
        Item("the graphics driver's code (its libraries' resident pages)", driver);
        Item("code compiled by the runtime", CompiledCodeBytes());
        output.WriteLine($"  runtime, window system and the rest: {(resident - known) / Mb:0.0} MB");
        // A software renderer (Xvfb's) runs its shaders through a compiler and keeps the textures in the process:
        // on a graphics card both live elsewhere.
        if (window != null) output.WriteLine($"  without the driver's code and the textures: {(resident - driver - textures) / Mb:0.0} MB");
        return resident;
    }

    private const double Mb = 1024 * 1024;

    /// <summary>Resident pages of the OpenGL driver's libraries (Mesa's and its shader compiler's); 0 off Linux.</summary>
    private static long DriverCodeBytes() => ResidentOf(name =>
    {
        var file = Path.GetFileName(name);
        return file.StartsWith("libLLVM", StringComparison.Ordinal) || file.EndsWith("_dri.so", StringComparison.Ordinal)
            || file.StartsWith("libgallium", StringComparison.Ordinal) || file.StartsWith("libGLX_", StringComparison.Ordinal)
            || file.StartsWith("libnvidia", StringComparison.Ordinal);
    });

    /// <summary>Resident pages of the code the runtime compiled, which it maps twice (written through one, run from the other).</summary>
    private static long CompiledCodeBytes() => ResidentOf(name => name.StartsWith("/memfd:doublemapper", StringComparison.Ordinal));

    /// <summary>Resident pages of the process's mappings whose name passes; 0 off Linux.</summary>
    private static long ResidentOf(Func<string, bool> named)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        long kb = 0;
        var counted = false;
        try
        {
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-', StringComparison.Ordinal))
                    counted = named(line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(5)?.Trim() ?? "");
                else if (counted && Kilobytes(line, "Rss:") is { } pages)
                    kb += pages;
            }
        }
        catch (IOException)
        {
            return 0;
        }
        return kb * 1024;
    }

    /// <summary>The number of a kernel line such as "Rss:   1234 kB" when it has that label.</summary>
    private static long? Kilobytes(string line, string label) =>
        line.StartsWith(label, StringComparison.Ordinal) && long.TryParse(line.AsSpan(label.Length).Trim().TrimEnd("kB").Trim(), out var kb) ? kb : null;

    /// <summary>The process's resident memory: the kernel's own figure on Linux, the working set elsewhere.</summary>
    private static long ResidentBytes()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                foreach (var line in File.ReadLines("/proc/self/status"))
                    if (Kilobytes(line, "VmRSS:") is { } kb)
                        return kb * 1024;
            }
            catch (IOException)
            {
                // The working set below says much the same.
            }
        }
        return Environment.WorkingSet;
    }
}
