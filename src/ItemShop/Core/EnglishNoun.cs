namespace ItemShop.Core;

/// <summary>An item's English name as a sentence needs it: with an article for one, in the plural for more.</summary>
public static class EnglishNoun
{
    /// <summary>"3 Crystals", "a Diamond", "an Apple".</summary>
    public static string Count(string name, int count) => count == 1 ? Article(name) + " " + name : NumberText.Of(count) + " " + Plural(name);

    public static string Plural(string name)
    {
        if (name.Length == 0) return name;
        if (name.EndsWith('s') || name.EndsWith('x') || name.EndsWith('z') || name.EndsWith("ch", StringComparison.Ordinal) || name.EndsWith("sh", StringComparison.Ordinal))
            return name + "es";
        if (name.Length > 1 && name[^1] == 'y' && !"aeiou".Contains(char.ToLowerInvariant(name[^2]))) return name[..^1] + "ies";
        return name + "s";
    }

    private static string Article(string name) => name.Length > 0 && "AEIOUaeiou".Contains(name[0]) ? "an" : "a";
}
