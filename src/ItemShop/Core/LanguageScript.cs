using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>Sets every fixed label and button caption of the scene, the window title and today's texts to one language.
/// Lists already built keep their language until they are rebuilt.</summary>
public sealed class LanguageScript : Component
{
    public void LanguageJa() => Apply(0);

    public void LanguageEn() => Apply(1);

    private void Apply(int lang)
    {
        foreach (var label in Scene.AllComponents<LocalizedText>()) label.Apply(lang);
        Engine.Device.Title = lang == 0 ? "ちいさなアイテムショップ" : "Little Item Shop";
        ManagerScript.Instance?.TodayDataUpdate();
    }
}
