using System.Text.RegularExpressions;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// Texts that tell the player to touch or tap read so on a phone; played with a mouse they say click. The
/// tables keep the phone's words, and a text is turned for the device where it is shown.
/// </summary>
public static partial class PointerWords
{
    public static string For(string text) => Engine.Device.Platform == DevicePlatform.Desktop ? ToClick(text) : text;

    public static string ToClick(string text) =>
        TouchWord().Replace(text.Replace("タッチ", "クリック", StringComparison.Ordinal).Replace("タップ", "クリック", StringComparison.Ordinal),
            m => char.IsUpper(m.Value[0]) ? "Click" : "click");

    [GeneratedRegex(@"\b[Tt](?:ap|ouch)\b", RegexOptions.CultureInvariant)]
    private static partial Regex TouchWord();
}
