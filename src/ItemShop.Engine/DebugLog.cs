namespace ItemShop.Platform;

/// <summary>Backend diagnostics, written only when verbose.</summary>
public sealed class DebugLog(TextWriter output, bool verbose)
{
    public bool Verbose { get; } = verbose;

    public void Diagnostic(string line)
    {
        if (Verbose) output.WriteLine(line);
    }
}
