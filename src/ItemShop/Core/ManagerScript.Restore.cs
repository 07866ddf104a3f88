using ItemShop.Platform;

namespace ItemShop.Core;

// The restore at start-up: every key in a fixed order, then the screens are handed the restored state.
public partial class ManagerScript
{
    /// <summary>
    /// Reads a saved game back, in order. A key that is absent or cannot be read leaves its field at its
    /// initial value, and the restore goes on to the end. Start-up runs it once (the benchmark times it).
    /// </summary>
    public void DataLoad()
    {
        var r = new SaveReader(Engine.Prefs);
        LoadManagerKeys(r);
        SettingsRestore();
        SaveRegistry.Run(RestoreStep.Settings);
        SaveRegistry.Load(SaveSection.Adventurer, r);
        SaveRegistry.Run(RestoreStep.Adventurers);
        // The room: its furnishings, then its ReturnRestart.
        SaveRegistry.Load(SaveSection.Room, r);
        SaveRegistry.Run(RestoreStep.Room);
        // The orders: their flags and deadlines, then both lists are rebuilt.
        SaveRegistry.Load(SaveSection.Order, r);
        SaveRegistry.Run(RestoreStep.Orders);
        SaveRegistry.Load(SaveSection.Home, r);
        MusicStart();
        SaveRegistry.Run(RestoreStep.Music);
        LoadVisitorKeys(r);
        // Filled by the peddler and the soothsayer, if they need more than their flags.
        SaveRegistry.Run(RestoreStep.Visitors);
        // The feature unlocks, applied once without effects.
        SaveRegistry.Run(RestoreStep.Unlocks);
        LoadTodayKeys(r);
        SaveRegistry.Run(RestoreStep.ShopFloor);
        var language = Object.GetComponent<LanguageScript>();
        if (setting_lang != 0) language?.LanguageEn();
        else language?.LanguageJa();
        // The absence sales: the interval from the stored leave time to now is settled.
        if (r.Has("LastTime")) SaveRegistry.Run(RestoreStep.ReturnSleep);
        // The return summary itself restores nothing (it draws its hint each time it is shown); the step stays open.
        SaveRegistry.Run(RestoreStep.ReturnSummary);
        resume_active();
    }

    /// <summary>Before <see cref="RestoreStep.Settings"/>: the sound-effect volume, and the sound and language buttons show the settings.</summary>
    private void SettingsRestore()
    {
        au.Volume = SeVolume();
        setting_se_button.Show(setting_se);
        setting_lang_button.Apply(setting_lang);
    }
}
