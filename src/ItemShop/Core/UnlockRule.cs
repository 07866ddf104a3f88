
namespace ItemShop.Core;

/// <summary>
/// What opens a feature that starts locked: every order of <see cref="AllOf"/> and, when it names any, one of
/// <see cref="AnyOf"/> completed; or fame above <see cref="FameAbove"/>. <see cref="Button"/> is the main
/// controller's field of the feature's main-bar button.
/// </summary>
public sealed record UnlockRule(string Button, string NameEn, string NameJa, int[] AllOf, int[] AnyOf, int FameAbove)
{
    /// <summary>The tutorial orders the opening reveals, in order.</summary>
    public int[] Reveals { get; init; } = [];

    /// <summary>Whether the feature opens, given which orders are completed and the shop's fame.</summary>
    public bool Met(Func<int, bool> completed, int fame) =>
        fame > FameAbove || (AllOf.All(completed) && (AnyOf.Length == 0 || AnyOf.Any(completed)));

    /// <summary>The guide's line for a tap on the locked button, by the language setting (0 is Japanese).</summary>
    public string Hint(int lang)
    {
        var fame = NumberText.Of(FameAbove + 1);
        if (lang == 0)
            return FameAbove == 0 ? $"お店の名声が上がると{NameJa}が開きます" : $"お店の名声が{fame}になると{NameJa}が開きます";
        return FameAbove == 0
            ? $"The {NameEn} opens when your shop gets its first fame."
            : $"The {NameEn} opens when your shop's fame reaches {fame}.";
    }
}
