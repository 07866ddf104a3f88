using System.Globalization;

namespace ItemShop.Desktop;

/// <summary>
/// What the bench's empty window measured of itself, as it tells its parent: one "empty-window NAME VALUE" line a
/// figure on standard output, in invariant numbers; any other line (a library's notice) is passed over.
/// </summary>
internal sealed record EmptyWindowFigures(double FirstFrameMs, double CpuPerSecond, long ResidentBytes)
{
    private const string Prefix = "empty-window ";
    private const string FirstFrame = "first-frame-ms", Cpu = "cpu-per-second", Resident = "resident-bytes";

    public string Lines() => string.Create(CultureInfo.InvariantCulture,
        $"{Prefix}{FirstFrame} {FirstFrameMs:0.###}\n{Prefix}{Cpu} {CpuPerSecond:0.#####}\n{Prefix}{Resident} {ResidentBytes}\n");

    /// <summary>The figures in a child's output; null, with what is wrong, when one is missing or not a figure.</summary>
    public static EmptyWindowFigures? Parse(string output, out string? problem)
    {
        var values = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var line in (output ?? "").Split('\n'))
        {
            var text = line.Trim();
            if (!text.StartsWith(Prefix, StringComparison.Ordinal)) continue;
            var parts = text[Prefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                || !double.IsFinite(value) || value < 0)
            {
                problem = $"\"{text}\" is not a figure";
                return null;
            }
            values[parts[0]] = value;
        }
        foreach (var name in new[] { FirstFrame, Cpu, Resident })
        {
            if (values.ContainsKey(name)) continue;
            problem = $"it did not tell its {name}";
            return null;
        }
        problem = null;
        return new EmptyWindowFigures(values[FirstFrame], values[Cpu], (long)values[Resident]);
    }
}
