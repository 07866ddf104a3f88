using System.Runtime.InteropServices;
using System.Text;

namespace ItemShop.Desktop;

/// <summary>
/// The packaged Windows build is a windows-subsystem program, so a start from Explorer opens no console window beside
/// the game. Started from a terminal (cmd, PowerShell), it still writes there: at start it attaches to its parent's
/// console and opens standard output and error on it, unless they already lead somewhere (a pipe, a file).
/// </summary>
internal static partial class WindowsConsole
{
    private const uint ParentProcess = unchecked((uint)-1);
    private const int OutputHandle = -11;
    private const int ErrorHandle = -12;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;
    private const uint UnknownFileType = 0;
    private const uint InformationIcon = 0x40;

    /// <summary>True when nothing the game writes on standard output or error can be seen: started from Explorer or a shortcut.</summary>
    public static bool Unseen { get; private set; }

    public static void AttachToParent()
    {
        // A console program (a build for developers) has its console already.
        if (!OperatingSystem.IsWindows() || GetConsoleWindow() != 0) return;
        bool output = LeadsSomewhere(OutputHandle), error = LeadsSomewhere(ErrorHandle);
        if (output && error) return;
        if (!AttachConsole(ParentProcess))
        {
            Unseen = !output && !error;
            return;
        }
        try
        {
            if (!output) Reopen(OutputHandle, Console.OpenStandardOutput, Console.SetOut);
            if (!error) Reopen(ErrorHandle, Console.OpenStandardError, Console.SetError);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A console that takes no writer: the game runs as from Explorer, its lines in the log file.
        }
    }

    /// <summary>Where nothing of standard error can be seen, says the line in a message box as well; the game has no window then.</summary>
    public static void Tell(string line)
    {
        if (Unseen) _ = MessageBoxW(0, line, "Little Item Shop", InformationIcon);
    }

    private static bool LeadsSomewhere(int which)
    {
        nint handle = GetStdHandle(which);
        return handle != 0 && handle != -1 && GetFileType(handle) != UnknownFileType;
    }

    /// <summary>Points the standard handle at the console and opens .NET's console stream on it (a file stream refuses a console).</summary>
    private static void Reopen(int which, Func<Stream> open, Action<TextWriter> use)
    {
        // Open for the life of the process: the standard handle is it.
        nint handle = CreateFileW("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
        if (handle == -1 || !SetStdHandle(which, handle)) return;
        Encoding encoding = Console.OutputEncoding.CodePage == Encoding.UTF8.CodePage ? new UTF8Encoding(false) : Console.OutputEncoding;
        use(new StreamWriter(open(), encoding) { AutoFlush = true });
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetConsoleWindow();

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security,
        uint creation, uint flags, nint template);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
