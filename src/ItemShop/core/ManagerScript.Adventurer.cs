/*
 * Writes each adventurer's trip to the preferences under numbered keys and reads it back into the
 * static tables of AdventurerScript. Saving fills every slot, with -1 where a list has run out, so
 * a shorter list overwrites what a longer one left behind. Loading takes each key on its own
 * through ReadInt and ReadTime, whose null leaves the field as it was, and calls ReturnRestart
 * once all trips are in.
 */
using System.Globalization;
using ItemShop.Adventurers;
using ItemShop.Platform;

namespace ItemShop.Core;

// The tavern's part of the saved game: every adventurer's trip and the line of those away.
public partial class ManagerScript
{
    private static string Key(string prefix, int k) => prefix + k.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Prefix "adventurer_data_getitem_" with 3 and 2 gives "adventurer_data_getitem_3_2"; saving
    /// and loading must build the same key.
    /// </summary>
    private static string Key(string prefix, int k, int n) => Key(prefix, k) + "_" + n.ToString(CultureInfo.InvariantCulture);

    public void DataSaveAdventurerScript()
    {
        if (!save_check_flag) return;
        var prefs = Engine.Prefs;
        var sort = AdventurerScript.area_adventurer_sort;
        for (var k = 0; k < AdventurerScript.maxadventurer; k++)
        {
            ref readonly var a = ref AdventurerScript.adventurer_data[k];
            // Here k is a place in the line, not an adventurer: a line of 4, 2 stores 4, 2, then
            // -1.
            prefs.SetInt(Key("area_adventurer_sort_", k), k < sort.Count ? sort[k] : -1);
            prefs.SetInt(Key("adventurer_data_state_", k), a.state);
            prefs.SetInt(Key("adventurer_data_nowarea_id_", k), a.nowarea_id);
            prefs.SetString(Key("adventurer_data_starttime_", k), SavedTime.Format(a.starttime));
            prefs.SetString(Key("adventurer_data_gohometime_", k), SavedTime.Format(a.gohometime));
            for (var n = 0; n < AdventurerScript.maxareaitem; n++)
                prefs.SetInt(Key("adventurer_data_getitem_", k, n), n < a.getitem.Count ? a.getitem[n] : -1);
            prefs.SetInt(Key("adventurer_data_last_area_", k), a.last_area);
        }
    }

    /// <summary>Reads the trips back, then lets the tavern rebuild its figures. A stored value that cannot be
    /// meant (an unknown item, an area out of range, an unreadable time) is left out; the rest loads.</summary>
    public void DataLoadAdventurerScript()
    {
        var prefs = Engine.Prefs;
        var sort = AdventurerScript.area_adventurer_sort;
        sort.Clear();
        for (var k = 0; k < AdventurerScript.maxadventurer; k++)
        {
            ref var a = ref AdventurerScript.adventurer_data[k];
            // The padding -1 fails the range test, so the line comes back at its saved length and
            // order.
            if (ReadInt(prefs, Key("area_adventurer_sort_", k)) is { } listed and >= 0 and < AdventurerScript.maxadventurer)
                sort.Add(listed);
            if (ReadInt(prefs, Key("adventurer_data_state_", k)) is { } state) a.state = state;
            // An absent key keeps the current area, while a stored one out of range becomes -1.
            if (ReadInt(prefs, Key("adventurer_data_nowarea_id_", k)) is { } area)
                a.nowarea_id = area is >= 0 and < AdventurerScript.maxarea ? area : -1;
            if (ReadTime(prefs, Key("adventurer_data_starttime_", k)) is { } start) a.starttime = start;
            if (ReadTime(prefs, Key("adventurer_data_gohometime_", k)) is { } gohome) a.gohometime = gohome;
            // Saving always writes slot 0, even as -1, so its presence tells a saved empty list
            // from none saved.
            if (prefs.HasKey(Key("adventurer_data_getitem_", k, 0)))
            {
                a.getitem.Clear();
                for (var n = 0; n < AdventurerScript.maxareaitem; n++)
                    if (ReadInt(prefs, Key("adventurer_data_getitem_", k, n)) is { } item and >= 0 and < maxitem)
                        a.getitem.Add(item);
            }
            if (ReadInt(prefs, Key("adventurer_data_last_area_", k)) is { } last)
                a.last_area = last is >= 0 and < AdventurerScript.maxarea ? last : -1;
        }
        adventurer.GetComponent<AdventurerScript>()?.ReturnRestart();
    }

    /// <summary>
    /// Null means the key is absent, which keeps a stored 0 or -1 distinct.
    /// </summary>
    private static int? ReadInt(PreferencesStore prefs, string key) => prefs.HasKey(key) ? prefs.GetInt(key) : null;

    private static DateTime? ReadTime(PreferencesStore prefs, string key) =>
        prefs.HasKey(key) && SavedTime.TryParse(prefs.GetString(key), out var t) ? t : null;
}
