using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>
/// A text that follows the pad that is connected: what its buttons are called on it, or a line about it, in the
/// game's language. Each table holds one text per <see cref="GamepadLayout"/>, the first for no pad at all.
/// </summary>
public sealed class PadPrompt : Component
{
    public string[] ja = [];
    public string[] en = [];

    /// <summary>A button's name as each layout prints it, the same in both languages; the usual letters while no pad is connected.</summary>
    public static PadPrompt Attach(SceneObject o, string letters, string shapes, string swapped)
    {
        var p = o.AddComponent<PadPrompt>();
        p.ja = p.en = [letters, letters, shapes, swapped];
        return p;
    }

    public override void OnEnable() => Apply();

    public override void Update(float deltaTime) => Apply();

    private void Apply()
    {
        var names = ManagerScript.setting_lang == 0 ? ja : en;
        var at = (int)Engine.Device.Gamepad;
        if (Object.GetComponent<Text>() is { } text && at < names.Length) text.Value = names[at];
    }
}
