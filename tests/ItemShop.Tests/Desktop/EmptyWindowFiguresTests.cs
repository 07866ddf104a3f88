/*
 * Checks both ends of a measurement made in a child process: the command that starts the empty
 * window, and the reading of the figures the child prints. The figures travel as text lines mixed
 * with other output, so Parse must pick out its own lines and explain any it cannot use.
 */
using ItemShop.Desktop;

namespace ItemShop.Tests.Desktop;

public class EmptyWindowFiguresTests
{
    [Fact]
    public void Figures_ComeBackFromTheirLinesAmongOtherOutput()
    {
        var figures = new EmptyWindowFigures(412.5, 0.0375, 123_456_789);
        // Carriage returns are added to show that either line ending is read. The warning follows
        // directly, so Lines must end with a line break or its last figure would run into it.
        var output = "INFO: a library's notice\n" + figures.Lines().Replace("\n", "\r\n", StringComparison.Ordinal) + "WARNING: another\n";

        Assert.Equal(figures, EmptyWindowFigures.Parse(output, out var problem));
        Assert.Null(problem);
    }

    [Theory]
    [InlineData("", "it did not tell its first-frame-ms")]
    [InlineData("empty-window first-frame-ms 400\nempty-window cpu-per-second 0.03\n", "it did not tell its resident-bytes")]
    [InlineData("empty-window first-frame-ms 4,5\n", "\"empty-window first-frame-ms 4,5\" is not a figure")]
    [InlineData("empty-window cpu-per-second -1\n", "\"empty-window cpu-per-second -1\" is not a figure")]
    [InlineData("empty-window cpu-per-second NaN\n", "\"empty-window cpu-per-second NaN\" is not a figure")]
    [InlineData("empty-window resident-bytes\n", "\"empty-window resident-bytes\" is not a figure")]
    public void DamagedOutput_GivesNoFiguresAndSaysWhy(string output, string expected)
    {
        // A malformed line is reported ahead of figures that are missing: "4,5" is named although
        // the other two never came. With nothing malformed, the first missing figure is named.
        Assert.Null(EmptyWindowFigures.Parse(output, out var problem));
        Assert.Equal(expected, problem);
    }

    [Theory]
    [InlineData("/opt/shop/ItemShop.Desktop", "/opt/shop/ItemShop.Desktop.dll", "/opt/shop/ItemShop.Desktop", "--bench-empty --window 518x921")]
    [InlineData("/usr/share/dotnet/dotnet", "/opt/shop/ItemShop.Desktop.dll", "/usr/share/dotnet/dotnet",
        "/opt/shop/ItemShop.Desktop.dll --bench-empty --window 518x921")]
    [InlineData("/opt/shop/ItemShop.Desktop", "", "/opt/shop/ItemShop.Desktop", "--bench-empty --window 518x921")]
    public void EmptyWindow_IsThisExecutableAgainAtTheGamesSize(string program, string entry, string file, string args)
    {
        // When the running program is the dotnet host, the entry assembly must come first among
        // the arguments; when it is the game's own executable, or the entry is empty, only the
        // options are passed.
        var start = Bench.EmptyWindowStart(program, entry, (518, 921));

        Assert.Equal(file, start.FileName);
        Assert.Equal(args, string.Join(' ', start.ArgumentList));
        Assert.True(start.RedirectStandardOutput, "expected the child's figures read from its output");
    }
}
