namespace ItemShop.Host;

/// <summary>A script that cannot go on: a bad line, or a command the game cannot carry out.</summary>
internal sealed class ScriptException : Exception
{
    public ScriptException()
    {
    }

    public ScriptException(string message) : base(message)
    {
    }

    public ScriptException(string message, Exception innerException) : base(message, innerException)
    {
    }

    public ScriptException(string message, int line) : base(message) => Line = line;

    /// <summary>The script line for errors found while reading the script; 0 while running it.</summary>
    public int Line { get; }
}
