using System.Diagnostics;
using System.IO.Pipes;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Raylib_cs;

namespace ItemShop.Desktop;

// The yardstick: a plain raylib window of the same size, started as a child of this same executable, so the game's
// start-up, CPU at rest and memory are read beside an empty window's on this machine, in this run.
internal static partial class Bench
{
    private static readonly TimeSpan EmptySettle = TimeSpan.FromSeconds(1), EmptyRest = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan EmptyTimeout = TimeSpan.FromSeconds(30);

    /// <summary>The child's side: clear and present at 30 frames a second, then print what that cost.</summary>
    public static int RunEmptyWindow((int Width, int Height) size, DateTime started, TextWriter output)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(size.Width, size.Height, "empty window");
        Raylib.SetTargetFPS(30);
        EmptyFrame();
        var first = (DateTime.UtcNow - started).TotalMilliseconds;
        var settle = Stopwatch.StartNew();
        while (settle.Elapsed < EmptySettle) EmptyFrame();
        var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        while (wall.Elapsed < EmptyRest) EmptyFrame();
        process.Refresh();
        var perSecond = (process.TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;
        var figures = new EmptyWindowFigures(first, perSecond, ResidentBytes());
        Raylib.CloseWindow();
        output.Write(figures.Lines());
        return 0;
    }

    private static void EmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>This executable again in the empty window's mode; through the runtime when the game was started as "dotnet game.dll".</summary>
    internal static ProcessStartInfo EmptyWindowStart(string program, string? entryAssembly, (int Width, int Height) size)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet" && !string.IsNullOrEmpty(entryAssembly)) start.ArgumentList.Add(entryAssembly);
        foreach (var arg in new[] { "--bench-empty", "--window", $"{size.Width}x{size.Height}" }) start.ArgumentList.Add(arg);
        return start;
    }

    /// <summary>The parent's side: the child run at this window's size and its figures read; null, with why, if it failed.</summary>
    private static EmptyWindowFigures? EmptyWindow(out string? problem)
    {
        if (Environment.ProcessPath is not { } program)
        {
            problem = "this executable's path is unknown";
            return null;
        }
        var start = EmptyWindowStart(program, System.Reflection.Assembly.GetEntryAssembly()?.Location, DesktopWindow.Size);
        try
        {
            using var child = Process.Start(start);
            if (child == null)
            {
                problem = "it did not start";
                return null;
            }
            var stdout = ReadAll(child.StandardOutput.BaseStream);
            var stderr = ReadAll(child.StandardError.BaseStream);
            if (!child.WaitForExit(EmptyTimeout))
            {
                child.Kill(entireProcessTree: true);
                problem = $"it did not finish within {EmptyTimeout.TotalSeconds:0} s";
                return null;
            }
            stdout.Reader.Join();
            stderr.Reader.Join();
            if (child.ExitCode != 0)
            {
                problem = $"it exited with {child.ExitCode}: {stderr.Text.ToString().Trim()}";
                return null;
            }
            return EmptyWindowFigures.Parse(stdout.Text.ToString(), out problem);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            problem = $"it could not be started: {e.Message}";
            return null;
        }
    }

    /// <summary>A thread that reads the pipe to its end into the text, ended when the child's side closes.</summary>
    /// <remarks>
    /// Read as a plain file: the runtime reads a pipe on Linux through its socket layer (near 2 MB and a thread
    /// of its own), which would then count in the game's memory measured next.
    /// </remarks>
    private static (Thread Reader, StringBuilder Text) ReadAll(Stream pipe)
    {
        var text = new StringBuilder();
        var file = pipe is PipeStream p ? new FileStream(new SafeFileHandle(p.SafePipeHandle.DangerousGetHandle(), ownsHandle: false), FileAccess.Read, 1) : pipe;
        var reader = new Thread(() =>
        {
            using var read = new StreamReader(file);
            text.Append(read.ReadToEnd());
        })
        { IsBackground = true, Name = "empty window's output" };
        reader.Start();
        return (reader, text);
    }
}
