/*
 * Runs PreferencesFile.Parse over a table of whole file texts and checks the problem it reports
 * for each. Two helpers build the texts: one computes a checksum, the other sets it beside the
 * values. The table pairs each text with the exact problem expected, or null where the file must
 * load.
 */
using System.Security.Cryptography;
using System.Text;
using ItemShop.Platform;

namespace ItemShop.Tests.Platform;

public sealed class PreferencesFileTests
{
    /// <summary>
    /// The compact form that the checksum covers, also for a file laid out with other spacing.
    /// </summary>
    private const string Values = "{\"a\":{\"i\":1},\"b\":{\"s\":\"x\"}}";

    private static string Sum(string values) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(values)));

    /// <summary>
    /// The checksum is taken from checksumOf and not from values, so a case can make the two
    /// disagree. Inside this class the name File means this method, not System.IO.File.
    /// </summary>
    private static string File(string values, string checksumOf, string version = "1", string after = "") =>
        $"{{\"version\":{version},\"checksum\":\"{Sum(checksumOf)}\",\"values\":{values}}}{after}";

    /// <summary>
    /// Most bad values come with a matching checksum, so the value itself must be what is refused.
    /// The nested value carries the checksum of "{}" and is still reported as a bad value, which
    /// puts that check ahead of the checksum. 3000000000 is above the int limit of 2147483647.
    /// </summary>
    public static TheoryData<string, string, string?> Texts => new()
    {
        { "our own layout", File(Values, Values), null },
        { "values before the version", $"{{\"values\":{Values},\"checksum\":\"{Sum(Values)}\",\"version\":1}}", null },
        { "other spacing, canonical checksum", File("{ \"a\" : { \"i\" : 1 },\n \"b\":{\"s\":\"x\"} }", Values), null },
        { "a member the game does not know", File(Values, Values).Replace("{\"version\"", "{\"note\":[1,{}],\"version\"", StringComparison.Ordinal), null },
        { "whitespace after the end", File(Values, Values, after: "\n  "), null },
        { "text after the end", File(Values, Values, after: "{}"), "not valid JSON" },
        { "cut short", File(Values, Values)[..40], "not valid JSON" },
        { "another version", File(Values, Values, version: "2"), "unknown format" },
        { "not an object", "[1,2]", "unknown format" },
        { "no values", $"{{\"version\":1,\"checksum\":\"{Sum(Values)}\"}}", "incomplete" },
        { "values not an object", $"{{\"version\":1,\"checksum\":\"{Sum(Values)}\",\"values\":[]}}", "incomplete" },
        { "a value with two members", File("{\"a\":{\"i\":1,\"s\":\"x\"}}", "{\"a\":{\"i\":1,\"s\":\"x\"}}"), "bad value for \"a\"" },
        { "a nested value", File("{\"a\":{\"i\":{\"i\":1}},\"b\":{\"i\":2}}", "{}"), "bad value for \"a\"" },
        { "a bare number", File("{\"a\":5}", "{\"a\":5}"), "bad value for \"a\"" },
        { "an int too large", File("{\"a\":{\"i\":3000000000}}", "{\"a\":{\"i\":3000000000}}"), "bad value for \"a\"" },
        { "a key twice", File("{\"a\":{\"i\":1},\"a\":{\"i\":2}}", "{\"a\":{\"i\":1},\"a\":{\"i\":2}}"), "key \"a\" twice" },
        { "a changed value", File(Values.Replace("1", "2", StringComparison.Ordinal), Values), "checksum mismatch" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Parse_TakesOnlyAWholeFileOfOurs(string what, string text, string? problem)
    {
        var outcome = PreferencesFile.Parse(Encoding.UTF8.GetBytes(text));

        Assert.True(outcome.Problem == problem, $"{what}: expected {problem ?? "no problem"}, got {outcome.Problem ?? "no problem"}");
        // Every accepted text holds a = 1. A refused one must give no values at all, not the part
        // read before the problem.
        if (problem == null) Assert.Equal(1, outcome.Values!["a"]);
        else Assert.Null(outcome.Values);
    }
}
