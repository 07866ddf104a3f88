namespace ItemShop.Platform;

/// <summary>The game's debug log (one line to standard error, kept in <see cref="Lines"/> for tests) and
/// backend diagnostics (only when verbose).</summary>
public sealed class DebugLog(TextWriter output, bool verbose)
{
    public List<string> Lines { get; } = [];
    public bool Verbose { get; } = verbose;

    public void Log(string line)
    {
        Lines.Add(line);
        output.WriteLine(line);
    }

    public void Diagnostic(string line)
    {
        if (Verbose) output.WriteLine(line);
    }
}
