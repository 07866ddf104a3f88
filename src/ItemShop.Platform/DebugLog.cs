namespace ItemShop.Platform;

/// <summary>The game's debug lines (kept in <see cref="Lines"/> for tests) and backend diagnostics: both reach
/// the output (standard error) only when verbose, so a player's console stays quiet.</summary>
public sealed class DebugLog(TextWriter output, bool verbose)
{
    public List<string> Lines { get; } = [];
    public bool Verbose { get; } = verbose;

    public void Log(string line)
    {
        Lines.Add(line);
        Diagnostic(line);
    }

    public void Diagnostic(string line)
    {
        if (Verbose) output.WriteLine(line);
    }
}
