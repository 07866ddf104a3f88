/*
 * Reads README.md from the repository root and cuts out two passages by their text markers,
 * running one as a script and comparing the other with the usage text. Changing the markers, the
 * script's three expectations or the option lines therefore breaks these tests.
 */
using ItemShop.Host;

namespace ItemShop.Tests.Host;

/// <summary>The README's example script and option list keep true as the game grows.</summary>
public class ReadmeScriptTests
{
    [Fact]
    public void ReadmeExample_PassesAgainstAFirstStart()
    {
        var readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"));
        var start = readme.IndexOf("# orders.txt", StringComparison.Ordinal);
        Assert.True(start >= 0, "the README shows an example script");
        var end = readme.IndexOf("```", start, StringComparison.Ordinal);
        // The closing fence is searched for from the marker onwards, so the slice ends at the end
        // of that code block and leaves the fence out.
        var script = readme[start..end];
        using var game = new TestGame();
        var output = new StringWriter();
        var code = new ScriptRunner(game.Host, output).Run(script, "orders.txt");
        Assert.True(code == 0, "the README's script passes:\n" + output);
        Assert.EndsWith("3 passed, 0 failed", output.ToString().TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void ReadmeOptionList_IsTheHelpText()
    {
        // Line endings are made uniform because the marker below contains a line feed and a
        // leftover carriage return would spoil the comparison of lines.
        var readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md")).ReplaceLineEndings("\n");
        var start = readme.IndexOf("-- [options]\n", StringComparison.Ordinal);
        Assert.True(start >= 0, "the README shows the command line");
        var end = readme.IndexOf("```", start, StringComparison.Ordinal);
        var listed = readme[start..end].Split('\n').Where(l => l.StartsWith("  -", StringComparison.Ordinal));
        var help = CommandLineOptions.Usage.Split('\n').Where(l => l.StartsWith("  -", StringComparison.Ordinal));

        // Order and spacing count here as well as the names, since whole lines are compared in
        // sequence.
        Assert.Equal(help, listed);
    }
}
