using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using ItemShop.Host;
using ItemShop.Platform;

namespace ItemShop.Desktop;

/// <summary>The executable: the game in a window, or its tools (script, frames, dump, bench).</summary>
internal static class App
{
    // A script is a page of commands; anything this large is not one.
    private const long MaxScriptBytes = 4 * 1024 * 1024;

    // Another copy of the game holds the data folder.
    private const int AlreadyRunning = 3;

    // The asked-for screenshot could not be written: the run did not deliver what it was for.
    private const int ScreenshotFailed = 2;

    public static int Run(string[] args)
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        MemoryTrim.AtStart();
        CommandLineOptions options;
        try
        {
            options = CommandLineOptions.Parse(args);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(CommandLineOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(CommandLineOptions.Usage);
            return 0;
        }
        // The bench's yardstick touches no data folder: it only opens a window and measures itself.
        if (options.BenchEmpty) return Bench.RunEmptyWindow(options.Window ?? (WindowFit.Width, WindowFit.Height), started, Console.Out);
        string dataDir = options.ToHostOptions().DataDir;
        var log = KeepDiagnostics(dataDir);
        using var folderLock = DataFolderLock.TryTake(dataDir, out var refusal);
        if (folderLock == null)
        {
            Console.Error.WriteLine(refusal);
            WindowsConsole.Tell(refusal!);
            return AlreadyRunning;
        }
        if (!log.Append(StartLine(args)) && options.Verbose) Console.Error.WriteLine($"{log.FilePath} {log.Problem}");
        if (folderLock.Problem is { } problem) Console.Error.WriteLine(problem);
        return options.Headless ? RunHeadless(options, folderLock.Notice) : RunWindow(options, started, folderLock.Notice);
    }

    /// <summary>From here on, what the game says on standard error is also kept in the data folder's log file.</summary>
    private static LogFile KeepDiagnostics(string dataDir)
    {
        var log = new LogFile(dataDir);
        Console.SetError(new LogTee(Console.Error, log));
        return log;
    }

    private static string StartLine(string[] args)
    {
        string version = typeof(App).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "?";
        return $"Little Item Shop {version} started on {RuntimeInformation.OSDescription} ({RuntimeInformation.ProcessArchitecture})"
            + (args.Length > 0 ? ": " + string.Join(' ', args) : "");
    }

    /// <summary>Exit code of a run whose last save did not reach the disk.</summary>
    public const int SaveFailedExitCode = 74;

    private static int RunHeadless(CommandLineOptions options, LockNotice? notice)
    {
        using var host = new GameHost(options.ToHostOptions() with { FolderNotice = notice });
        using var signals = new QuitSignals(host);
        return Finish(host, RunTools(host, options, null, 0) ?? 0, signals);
    }

    /// <summary>
    /// Quits the game (its quit save, unless it quit already) and tells how the run ended: a save that
    /// failed is never reported as success, and a run ended by a signal says so in its exit code.
    /// </summary>
    private static int Finish(GameHost host, int code, QuitSignals signals)
    {
        host.Quit();
        if (host.Prefs.LastSaveError is { } error)
        {
            Console.Error.WriteLine($"Progress can't be saved: {error}");
            return code == 0 ? SaveFailedExitCode : code;
        }
        return signals.ExitCode ?? code;
    }

    /// <summary>Script, frames, dump and bench; null when none was asked for (play interactively).</summary>
    private static int? RunTools(GameHost host, CommandLineOptions options, DesktopWindow? window, double startupMs)
    {
        if (options.DumpScene)
        {
            SceneDump.Write(host.Scene, Console.Out);
            return 0;
        }
        if (options.Bench) return Bench.Run(host, window, startupMs, Console.Out);
        if (options.Script != null)
        {
            var read = DataFiles.ReadFile(options.Script, MaxScriptBytes);
            if (read.Bytes is not { } bytes)
            {
                Console.Error.WriteLine($"{options.Script}: cannot run the script: it {read.Describe()}");
                return 2;
            }
            var text = ScriptText(bytes);
            Func<string, string?>? shot = window == null ? null : file =>
            {
                window.Draw();
                return window.SaveScreenshot(file);
            };
            // Paced by the wall clock, the window draws each frame and takes the player's input, as in play.
            if (options.Realtime && window != null) host.FrameEnded += () => window.Draw();
            Func<string, string?>? texts = window == null ? null : window.SaveTextSizes;
            Action<int, int>? resize = window == null ? null : window.Resize;
            var code = new ScriptRunner(host, Console.Out, shot, texts, resize).Run(text, options.Script);
            if (options.Screenshot != null && window != null && !host.Stopped && !Shot(window, options.Screenshot))
                return ScreenshotFailed;
            return code;
        }
        if (options.Frames is { } frames)
        {
            for (var i = 0; i < frames && !host.Stopped; i++)
            {
                if (window != null) window.PollInput();
                host.Frame();
                window?.Draw();
            }
            if (options.Screenshot != null && window != null && !Shot(window, options.Screenshot)) return ScreenshotFailed;
            return 0;
        }
        if (options.Screenshot != null && window != null)
        {
            host.Frame();
            window.Draw();
            return Shot(window, options.Screenshot) ? 0 : ScreenshotFailed;
        }
        return null;
    }

    /// <summary>Saves the window; a failure is said on standard error.</summary>
    private static bool Shot(DesktopWindow window, string file)
    {
        if (window.SaveScreenshot(file) is not { } failed) return true;
        Console.Error.WriteLine(failed);
        return false;
    }

    /// <summary>The script as text: UTF-8, with or without a byte-order mark.</summary>
    private static string ScriptText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static int RunWindow(CommandLineOptions options, DateTime started, LockNotice? notice)
    {
        var warnings = new HashSet<string>();
        void Warn(string line)
        {
            if (warnings.Add(line)) Console.Error.WriteLine(line);
        }
        void Stage(string what)
        {
            if (options.Verbose) Console.Error.WriteLine($"{what} after {(DateTime.UtcNow - started).TotalMilliseconds:0} ms");
        }
        Stage("main");
        using var window = new DesktopWindow(options.Window, Warn, options.Verbose);
        // Only play remembers the window: a tool's run keeps the size it asked for and leaves the player's alone, and
        // a size asked for on the command line wins over the remembered one.
        var files = new DataFiles(options.ToHostOptions().DataDir);
        var plays = !(options.DumpScene || options.Bench || options.Script != null || options.Frames != null || options.Screenshot != null);
        if (plays && options.Window == null && WindowPlacement.Load(files, Warn) is { } placement) window.Place(placement);
        var (w, h) = DesktopWindow.Size;
        Stage("window");
        // A script or frames run goes as fast as it can, unless paced: its clock keeps to game time, as headless,
        // so a wait moves the clock and the run comes out the same with or without a window.
        var unpaced = (options.Script != null || options.Frames != null) && !options.Realtime;
        var clock = options.Clock ?? (unpaced ? WallClock.System().Now : null);
        using var host = new GameHost(options.ToHostOptions() with
        {
            Audio = window.Audio,
            Headless = false,
            Clock = clock,
            ScreenWidth = w,
            ScreenHeight = h,
            FolderNotice = notice,
        });
        using var signals = new QuitSignals(host);
        Stage("scene");
        window.Attach(host);
        Stage("font and pictures");
        host.Frame();
        window.Draw();
        var startupMs = (DateTime.UtcNow - started).TotalMilliseconds;
        if (options.Verbose) Console.Error.WriteLine($"first frame after {startupMs:0} ms");
        var result = RunTools(host, options, window, startupMs);
        if (result is { } code) return Finish(host, code, signals);
        new FrameLoop(host, window, options.Verbose ? Console.Error.WriteLine : null).Run(() =>
        {
            if (!window.ShouldClose) return false;
            host.Quit();
            return true;
        });
        if (!window.Placement.Save(files)) Warn($"the window's size and place could not be kept in {files.PathOf(WindowPlacement.FileName)}");
        return Finish(host, 0, signals);
    }
}
