using System.Diagnostics;

namespace ItemShop.Tests.Platform;

/// <summary>Things that can stand where the game expects a data file, made for tests.</summary>
internal static class OddFiles
{
    /// <summary>The odd things every reader must refuse or bound; each is made by <see cref="Make"/>.</summary>
    public static readonly string[] Kinds = ["named pipe", "link to /dev/zero", "link to /dev/urandom", "device", "folder", "link loop", "1 GiB file"];

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "named pipe":
                RunTool("mkfifo", path);
                break;
            case "device":
                // The null device itself, made at the path: it reads as empty, yet is no file. Without the right to
                // make one, a link to it.
                if (!TryRunTool("mknod", path, "c", "1", "3")) File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to /dev/urandom":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
                break;
            case "link loop":
                // The one read error root meets too: the links lead back to each other.
                File.CreateSymbolicLink(path, path + ".loop");
                File.CreateSymbolicLink(path + ".loop", path);
                break;
            case "1 GiB file":
                // Sparse: a gigabyte the reader must not take in, at no cost to the disk.
                using (var f = new FileStream(path, FileMode.Create)) f.SetLength(1L << 30);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such odd file");
        }
    }

    /// <summary>True while the thing made by <see cref="Make"/> is still there, untouched in kind.</summary>
    public static bool StillThere(string kind, string path) => kind switch
    {
        "folder" => File.Exists(Path.Combine(path, "inside.txt")),
        "1 GiB file" => File.Exists(path) && new FileInfo(path).Length == 1L << 30,
        _ => new FileInfo(path).LinkTarget != null || File.Exists(path),
    };

    /// <summary>Removes a test's folder with whatever odd things are in it; a link loop first, as a recursive delete trips on it.</summary>
    public static void Remove(string folder)
    {
        if (!Directory.Exists(folder)) return;
        foreach (string entry in Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories))
        {
            if (new FileInfo(entry).LinkTarget != null) File.Delete(entry);
        }
        Directory.Delete(folder, recursive: true);
    }

    private static void RunTool(string tool, params string[] args)
    {
        if (!TryRunTool(tool, args)) throw new InvalidOperationException($"{tool} failed");
    }

    private static bool TryRunTool(string tool, params string[] args)
    {
        var psi = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        if (!p.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            p.Kill();
            throw new InvalidOperationException($"{tool} did not finish");
        }
        return p.ExitCode == 0;
    }

    /// <summary>Runs a read on the thread pool and fails the test, instead of hanging it, when it blocks.</summary>
    public static async Task<T> Bounded<T>(Func<T> read)
    {
        try
        {
            return await Task.Run(read).WaitAsync(TimeSpan.FromSeconds(20));
        }
        catch (TimeoutException)
        {
            Assert.Fail("the read was still blocked after 20 s");
            throw;
        }
    }
}
