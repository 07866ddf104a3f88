/*
 * Writes and reads the static adventurer_data and area_adventurer_sort under keys numbered by
 * slot. Register hooks Save and Load into the save registry and sets ReturnRestart as the restore
 * step that rebuilds the figures from what Load put into that shared state. Save fills unused
 * slots of the line and the item lists with -1, which Load drops through its range checks.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>
/// The tavern's keys: every adventurer's trip and the line of those away. A stored value that cannot be
/// meant (a state outside 0..3, an unknown item or area) is left out; a return time later than the
/// area's trip allows is brought back to its start plus the area's time.
/// </summary>
public sealed class AdventurerSave : ISavedPart
{
    /// <summary>Plugs the keys into the adventurer save and the tavern's rebuild into the restore.</summary>
    public static void Register(AdventurerScript tavern)
    {
        SaveRegistry.Add(SaveSection.Adventurer, new AdventurerSave());
        SaveRegistry.On(RestoreStep.Adventurers, tavern.ReturnRestart);
    }

    private const int count = AdventurerScript.maxadventurer;
    private static readonly string[] sort_keys = SaveWriter.Keys("area_adventurer_sort_", count);
    private static readonly string[] state_keys = SaveWriter.Keys("adventurer_data_state_", count);
    private static readonly string[] area_keys = SaveWriter.Keys("adventurer_data_nowarea_id_", count);
    private static readonly string[] start_keys = SaveWriter.Keys("adventurer_data_starttime_", count);
    private static readonly string[] gohome_keys = SaveWriter.Keys("adventurer_data_gohometime_", count);
    private static readonly string[][] getitem_keys = SaveWriter.Keys("adventurer_data_getitem_", count, AdventurerScript.maxareaitem);
    private static readonly string[] last_area_keys = SaveWriter.Keys("adventurer_data_last_area_", count);

    public void Save(SaveWriter w)
    {
        var sort = AdventurerScript.area_adventurer_sort;
        for (var k = 0; k < AdventurerScript.maxadventurer; k++)
        {
            ref readonly var a = ref AdventurerScript.adventurer_data[k];
            // Here k is a place in the line and the value an id; in the other keys of this loop k
            // is the adventurer.
            w.Int(sort_keys[k], k < sort.Count ? sort[k] : -1);
            w.Int(state_keys[k], a.state);
            w.Int(area_keys[k], a.nowarea_id);
            w.Time(start_keys[k], a.starttime);
            w.Time(gohome_keys[k], a.gohometime);
            for (var n = 0; n < AdventurerScript.maxareaitem; n++)
                w.Int(getitem_keys[k][n], n < a.getitem.Count ? a.getitem[n] : -1);
            w.Int(last_area_keys[k], a.last_area);
        }
    }

    public void Load(SaveReader r)
    {
        var sort = AdventurerScript.area_adventurer_sort;
        sort.Clear();
        for (var k = 0; k < AdventurerScript.maxadventurer; k++)
        {
            // Taken by reference because AdventurerData is a struct: a copy would receive the
            // loaded values and lose them.
            ref var a = ref AdventurerScript.adventurer_data[k];
            if (r.InRange(sort_keys[k], 0, AdventurerScript.maxadventurer - 1) is { } listed)
                sort.Add(listed);
            r.ReadInRange(state_keys[k], ref a.state, 0, 3);
            if (r.Int(area_keys[k]) is { } area) a.nowarea_id = KnownArea(area);
            var start = r.Time(start_keys[k]);
            if (start is { } s) a.starttime = s;
            r.Read(gohome_keys[k], ref a.gohometime);
            // The cap needs a start read from this save and a known area, so nowarea_id has to be
            // read first. With a start of 12:00:00 and an area time of 600, a return at 15:00:00
            // becomes 12:10:00; an earlier one stays.
            if (start is { } from && a.nowarea_id >= 0)
            {
                var latest = CalendarTime.AddSeconds(from, AdventurerScript.area_data[a.nowarea_id].time);
                if (a.gohometime > latest) a.gohometime = latest;
            }
            // Save writes slot 0 even for an empty list, as -1, so this key tells whether a list
            // was stored at all; without it the current getitem stays.
            if (r.Has(getitem_keys[k][0]))
            {
                a.getitem.Clear();
                for (var n = 0; n < AdventurerScript.maxareaitem; n++)
                    if (r.InRange(getitem_keys[k][n], 0, ManagerScript.maxitem - 1) is { } item)
                        a.getitem.Add(item);
            }
            if (r.Int(last_area_keys[k]) is { } last) a.last_area = KnownArea(last);
        }
    }

    private static int KnownArea(int area) => area is >= 0 and < AdventurerScript.maxarea ? area : -1;
}
