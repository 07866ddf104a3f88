using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>Sets every fixed label and button caption of the scene to one language.</summary>
public sealed class LanguageScript : Component
{
    public void LanguageJa() => Apply(0);

    public void LanguageEn() => Apply(1);

    private void Apply(int lang)
    {
        foreach (var label in Scene.AllComponents<LocalizedText>()) label.Apply(lang);
        ManagerScript.Instance?.TodayDataUpdate();
    }
}
