using System.Diagnostics;

namespace ItemShop.Tests.Platform;

/// <summary>Things that can stand where the game expects a data file, made for tests.</summary>
internal static class OddFiles
{
    /// <summary>The odd things every reader must refuse or bound; each is made by <see cref="Make"/>.</summary>
    public static readonly string[] Kinds = ["named pipe", "link to /dev/zero", "link to /dev/urandom", "folder", "link loop", "1 GiB file"];

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "named pipe":
                MakeFifo(path);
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

    private static void MakeFifo(string path)
    {
        var psi = new ProcessStartInfo("mkfifo") { UseShellExecute = false };
        psi.ArgumentList.Add(path);
        using var p = Process.Start(psi)!;
        if (!p.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            p.Kill();
            throw new InvalidOperationException("mkfifo did not finish");
        }
        if (p.ExitCode != 0) throw new InvalidOperationException("mkfifo failed");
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
