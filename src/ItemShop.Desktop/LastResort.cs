namespace ItemShop.Desktop;

/// <summary>
/// The outermost catch: an error nothing else handled ends the game with one plain line on standard
/// error and a non-zero exit code, never a stack trace in the player's terminal.
/// </summary>
internal static class LastResort
{
    public const int ExitCode = 70;

    public static int Run(Func<int> main)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            Tell(e.ExceptionObject as Exception);
            // Leave before the runtime prints the trace of a failing background thread.
            Environment.Exit(ExitCode);
        };
        try
        {
            return main();
        }
        catch (Exception e)
        {
            Tell(e);
            return ExitCode;
        }
    }

    internal static string Line(Exception? e)
    {
        string what = e == null ? "unknown error" : $"{OneLine(e.Message)} ({e.GetType().Name})";
        return $"Little Item Shop stopped on an unexpected error: {what}; progress up to the last save is kept";
    }

    private static void Tell(Exception? e)
    {
        try
        {
            Console.Error.WriteLine(Line(e));
            WindowsConsole.Tell(Line(e));
        }
        catch (IOException)
        {
            // Standard error is gone; the exit code still tells.
        }
    }

    private static string OneLine(string text) => string.Join(' ', text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
}
