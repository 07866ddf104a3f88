namespace ItemShop.Tests;

/// <summary>The checkout the tests were built from: its root, and its C# sources without build output.</summary>
internal static class Repository
{
    private static readonly string[] Skipped = ["bin", "obj", "node_modules"];

    public static string Root { get; } = FindRoot();

    /// <summary>Every .cs file below a folder of the checkout, as a path relative to the root with '/' separators.</summary>
    public static IEnumerable<string> SourceFiles(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/'))
            .Where(f => !f.Split('/').Any(Skipped.Contains))
            .Order(StringComparer.Ordinal);

    public static string Read(string relative) => File.ReadAllText(Path.Combine(Root, relative));

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "README.md")) && Directory.Exists(Path.Combine(dir.FullName, "src")))
                return dir.FullName;
        throw new DirectoryNotFoundException("no README.md above " + AppContext.BaseDirectory);
    }
}
