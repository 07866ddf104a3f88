using System.Text;

namespace ItemShop.Platform;

/// <summary>
/// Standard error as it was, each whole line of it also kept in the log file: where a player never sees a console
/// (a game started from the desktop), what the game said there can still be read and sent.
/// </summary>
public sealed class LogTee(TextWriter console, LogFile log) : TextWriter
{
    private readonly StringBuilder _line = new();

    public override Encoding Encoding => console.Encoding;

    public override void Write(char value)
    {
        console.Write(value);
        Keep(value);
    }

    public override void Write(string? value)
    {
        console.Write(value);
        foreach (char c in value ?? "") Keep(c);
    }

    public override void Write(char[] buffer, int index, int count)
    {
        console.Write(buffer, index, count);
        foreach (char c in buffer.AsSpan(index, count)) Keep(c);
    }

    public override void Flush() => console.Flush();

    private void Keep(char c)
    {
        if (c != '\n')
        {
            _line.Append(c);
            return;
        }
        if (_line.Length > 0 && _line[^1] == '\r') _line.Length--;
        if (_line.Length > 0) log.Append(_line.ToString());
        _line.Clear();
    }
}
