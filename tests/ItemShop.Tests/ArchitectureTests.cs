/*
 * Enforces the layering from two sides: the source text of each file under src, and the type
 * references in the built desktop assembly. The source checks pass each file through
 * SourceCode.Code first, so names in comments and texts do not count. PartOf turns a path into a
 * folder name, LayerOf turns that into a layer, and Allowed decides whether one layer may use
 * another. Violations are collected in a list and reported together, so one run shows them all.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace ItemShop.Tests;

/// <summary>
/// The layout rules of docs/ARCHITECTURE.md, read from the sources: dependencies go one way
/// (engine &lt;- core &lt;- subsystems &lt;- content &lt;- host &lt;- desktop), and a folder's path is its namespace.
/// </summary>
public class ArchitectureTests
{
    /// <summary>
    /// The order carries meaning: Allowed compares these values, so a layer may use those declared
    /// before it. Moving a member changes the rule. Desktop and BuildTool have cases of their own.
    /// </summary>
    private enum Layer { Platform, Core, Subsystem, Content, Host, Desktop, BuildTool }

    // The projects and tests whose folder names their root namespace.
    private static readonly string[] ProjectParents = ["src", "tests"];

    [Fact]
    public void EverySourceFile_RefersOnlyToLayersTheRuleAllows()
    {
        var files = Repository.SourceFiles("src").Select(f => (File: f, Code: SourceCode.Code(Repository.Read(f)))).ToList();
        // Names are gathered from all files before any is checked, so a reference is recognised
        // wherever its target is declared.
        var known = KnownNames(files.Select(f => f.Code));
        var wrong = new List<string>();
        foreach (var (file, code) in files)
        {
            var part = PartOf(file);
            // A folder LayerOf does not know is reported and not passed over, so a new folder
            // under src fails here until it is given a layer.
            if (LayerOf(part) is not { } from)
            {
                wrong.Add($"{file}: the folder {part} has no place in the rule");
                continue;
            }
            foreach (var name in SourceCode.References(code, known).Distinct())
            {
                // The second segment names the target's folder: ItemShop.Shop.HomeScript gives
                // Shop. This works because namespaces follow folders, which another test here
                // checks.
                var target = name.Split('.')[1];
                if (LayerOf(target) is not { } to || !Allowed(from, to))
                    wrong.Add($"{file}: {part} -> {name}");
            }
        }
        Assert.True(wrong.Count == 0, "expected no arrow the dependency rule forbids, found:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void DesktopAssembly_UsesOnlyTheHostOfTheGameLibrary()
    {
        // A type the desktop reaches through a member (host.Manager's ManagerScript) is named in no using.
        using var pe = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "ItemShop.Desktop.dll")));
        // Reads the metadata tables without loading the assembly. The desktop's dll has to be in
        // the test's output folder.
        var md = pe.GetMetadataReader();
        var wrong = new List<string>();
        foreach (var handle in md.TypeReferences)
        {
            var type = md.GetTypeReference(handle);
            // A nested type's reference points to its enclosing type and has no namespace of its
            // own, so the walk goes outwards to the outermost type, which holds both the namespace
            // and the assembly.
            while (type.ResolutionScope.Kind == HandleKind.TypeReference)
                type = md.GetTypeReference((TypeReferenceHandle)type.ResolutionScope);
            if (type.ResolutionScope.Kind != HandleKind.AssemblyReference) continue;
            var assembly = md.GetString(md.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name);
            var ns = md.GetString(type.Namespace);
            // Only the assembly named exactly like the root is judged; references to the engine or
            // the platform libraries have other assembly names and pass.
            if (assembly == SourceCode.Root && ns != SourceCode.Root + ".Host") wrong.Add(ns + "." + md.GetString(type.Name));
        }
        Assert.True(wrong.Count == 0, "expected the desktop to use only ItemShop.Host of the game library, it uses:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void EverySourceFile_DeclaresTheNamespaceOfItsFolder()
    {
        var wrong = new List<string>();
        // Only folders that hold a project file count as projects; others under src and tests are
        // left out.
        foreach (var project in ProjectParents.SelectMany(p => Directory.EnumerateDirectories(Path.Combine(Repository.Root, p)))
                     .Where(d => Directory.EnumerateFiles(d, "*.csproj").Any()))
        {
            foreach (var file in Repository.SourceFiles(Path.GetRelativePath(Repository.Root, project)))
            {
                var folder = Path.GetDirectoryName(Path.GetRelativePath(project, Path.Combine(Repository.Root, file)))!;
                // The project's folder name comes first, then one segment per subfolder: Ads in
                // ItemShop.Tests gives ItemShop.Tests.Ads. For a file directly in the project the
                // folder is empty and the project's name stands alone.
                var expected = string.Join('.', new[] { Path.GetFileName(project) }.Concat(folder.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)));
                var declared = SourceCode.Namespaces(SourceCode.Code(Repository.Read(file))).ToList();
                // A file of top-level statements is in no namespace.
                if (declared.Count == 0 && Path.GetFileName(file) == "Program.cs") continue;
                // A file may declare several namespaces, and a single one that differs is enough
                // to report it.
                if (declared.Count == 0 || declared.Any(d => d != expected))
                    wrong.Add($"{file}: {(declared.Count == 0 ? "no namespace" : string.Join(", ", declared))}, expected {expected}");
            }
        }
        Assert.True(wrong.Count == 0, "expected every file's namespace to be its folder's, found:\n" + string.Join("\n", wrong));
    }

    /// <summary>
    /// A reference is cut back to the longest known name, so the member maxcounter drops off, and a
    /// name without its root, such as Shop.HomeScript, is completed. Code inside the holes of
    /// interpolated strings counts, while plain text, verbatim text, characters and comments do
    /// not. In the last case Content is a member, not the namespace, and must not be reported.
    /// </summary>
    [Theory]
    [InlineData("using ItemShop.Shop;", "ItemShop.Shop")]
    [InlineData("global using static ItemShop.Shop.HomeScript;", "ItemShop.Shop.HomeScript")]
    [InlineData("using Home = global::ItemShop.Shop.HomeScript;", "ItemShop.Shop.HomeScript")]
    [InlineData("var n = ItemShop.Shop.HomeScript.maxcounter;", "ItemShop.Shop.HomeScript")]
    [InlineData("var n = x ? 1 : Shop.HomeScript.maxcounter;", "ItemShop.Shop.HomeScript")]
    [InlineData("var s = $\"{(a ? \"}\" : \"{\")} {Shop.HomeScript.maxcounter:0}\";", "ItemShop.Shop.HomeScript")]
    [InlineData("var s = $$\"\"\"{ {{Shop.HomeScript.maxcounter}} }\"\"\";", "ItemShop.Shop.HomeScript")]
    [InlineData("// ItemShop.Shop.HomeScript\nvar s = \"ItemShop.Shop\" + @\"\"\"Shop.HomeScript\" + 'I';", "")]
    [InlineData("/* using ItemShop.Shop; */ var c = '\"'; var d = Content.Transform.LocalPosition;", "")]
    public void References_AreFoundInCodeAndNotInCommentsOrTexts(string source, string expected)
    {
        var known = new HashSet<string> { "ItemShop.Shop", "ItemShop.Shop.HomeScript", "ItemShop.Content" };

        var found = string.Join(",", SourceCode.References(SourceCode.Code(source), known));

        Assert.True(found == expected, $"expected [{expected}] in {source}, found [{found}]");
    }

    // The folder a file's layer is read from: the project's for the engine and the desktop, else the game's first folder.
    private static string PartOf(string file)
    {
        // Paths here use forward slashes. src/ItemShop/Shop/HomeScript.cs has four parts and gives
        // Shop; a file in src/ItemShop.Desktop gives Desktop. A file directly in src/ItemShop
        // gives ItemShop, which has no layer and is therefore reported.
        var parts = file.Split('/');
        return parts[1] == SourceCode.Root && parts.Length > 3 ? parts[2] : parts[1].Replace(SourceCode.Root + ".", "", StringComparison.Ordinal);
    }

    /// <summary>
    /// Null means the folder has no place in the rule, and callers treat that as a violation on
    /// either end of a reference.
    /// </summary>
    private static Layer? LayerOf(string part) => part switch
    {
        "Platform" => Layer.Platform,
        "Core" => Layer.Core,
        "Shop" or "Workshop" or "Adventurers" or "Orders" or "Records" or "Ads" => Layer.Subsystem,
        "Content" => Layer.Content,
        "Host" => Layer.Host,
        "Desktop" => Layer.Desktop,
        "EmojiRaster" => Layer.BuildTool,
        _ => null,
    };

    // Each layer uses those under it and its own; the desktop only the engine and the host; the build's emoji tool
    // only itself, and nothing uses it.
    private static bool Allowed(Layer from, Layer to) => from switch
    {
        Layer.Desktop => to is Layer.Platform or Layer.Host or Layer.Desktop,
        Layer.BuildTool => to == Layer.BuildTool,
        _ => to <= from,
    };

    /// <summary>
    /// Collects the declared namespaces, their parents and the declared types, compared by exact
    /// case.
    /// </summary>
    private static HashSet<string> KnownNames(IEnumerable<string> codes)
    {
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var code in codes)
        {
            // Adds the namespace and then each shorter prefix: ItemShop.Shop has length 13 and
            // goes in whole, the dot at 8 gives ItemShop, and the next search returns -1 and ends
            // the loop.
            foreach (var ns in SourceCode.Namespaces(code))
                for (var dot = ns.Length; dot > 0; dot = ns.LastIndexOf('.', dot - 1))
                    known.Add(ns[..dot]);
            known.UnionWith(SourceCode.Types(code));
        }
        return known;
    }
}
