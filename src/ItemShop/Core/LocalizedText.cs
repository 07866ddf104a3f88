using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>A fixed label with its two texts; the language component swaps it as a whole, in the device's words.</summary>
public sealed class LocalizedText : Component
{
    public string ja = "";
    public string en = "";

    public void Apply(int lang)
    {
        var text = Object.GetComponent<Text>();
        if (text != null) text.Value = PointerWords.For(lang == 0 ? ja : en);
    }
}
