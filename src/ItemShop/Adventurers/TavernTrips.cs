using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>Trips under way: the return when the time is up, and the countdown window over an away figure.</summary>
internal sealed class TavernTrips(AdventurerScript tavern, AdventurerFigures figures, TavernCamera camera)
{
    private int _countdownSeconds = -1;

    private static bool English => AdventurerScript.English;

    /// <summary>1 at departure, 0 at the return; a clock set back before the start gives more than 1.</summary>
    public static double TripLeftShare(DateTime start, DateTime gohome, DateTime now)
    {
        var total = (gohome - start).TotalSeconds;
        if (total <= 0) return 0;
        return 1 - (now - start).TotalSeconds / total;
    }

    /// <summary>Ends a trip: the items are drawn from the area's weights and wait to be received. Only an
    /// adventurer who is away can come home; anyone else is left as they are.</summary>
    public void AdventurerGohome(int adventurerid)
    {
        var data = AdventurerScript.adventurer_data;
        if (adventurerid < 0 || adventurerid >= AdventurerScript.maxadventurer || data[adventurerid].state != 2) return;
        TripLoot.DrawItems(ref data[adventurerid], Engine.Random);
        data[adventurerid].state = 3;
        tavern.Created();
        figures.ShowReturned(adventurerid);
        // The drawn items are kept from this moment, not only when the tavern is left.
        AdventurerScript.DataSave();
    }

    /// <summary>An away figure was tapped: the countdown while travelling, the receipt once back.</summary>
    public void SelectAreaAdventurer(SceneObject obj)
    {
        tavern.ButtonSelectAdventurerClosePush();
        tavern.CloseVisitorWindows();
        tavern.master_message_window.SetActive(false);
        AdventurerScript.select_adventurer = -1;
        camera.Home();
        var id = AdventurerScript.AdventurerIdOf(obj);
        if (id < 0) return;
        AdventurerScript.select_adventurer = id;
        ref var a = ref AdventurerScript.adventurer_data[id];
        figures.SelectAway(id);
        if (a.state == 3)
        {
            tavern.AdventurerItemget(obj);
        }
        else if (a.state == 2)
        {
            tavern.select_area_adventurer.SetActive(true);
            tavern.area_adventurer_name.Value = English ? a.name_en : a.name_ja;
            var area = a.nowarea_id is >= 0 and < AdventurerScript.maxarea ? AdventurerScript.area_data[a.nowarea_id] : default;
            tavern.area_adventurer_map.Value = (English ? area.name_en : area.name_ja) ?? "";
            _countdownSeconds = -1;
            tavern.area_adventurer_time.Value = TripTimeText.TimeLeftText(a.gohometime - Engine.Clock.Now, English);
            PlaceCountdown();
        }
        tavern.au.PlayOneShot(tavern.button_push_sound);
    }

    /// <summary>Each frame: the open countdown ticks once a second and closes when the adventurer is back.</summary>
    public void CountdownUpdate(DateTime now)
    {
        var select_adventurer = AdventurerScript.select_adventurer;
        if (select_adventurer == -1 || !tavern.select_area_adventurer.ActiveSelf) return;
        ref var a = ref AdventurerScript.adventurer_data[select_adventurer];
        if (a.state == 2)
        {
            var left = a.gohometime - now;
            var seconds = (int)Math.Floor(left.TotalSeconds);
            if (seconds != _countdownSeconds)
            {
                _countdownSeconds = seconds;
                tavern.area_adventurer_time.Value = TripTimeText.TimeLeftText(left, English);
            }
        }
        if (CalendarTime.IsPast(a.gohometime, now)) tavern.select_area_adventurer.SetActive(false);
    }

    /// <summary>Every adventurer who is away ends the trip on the spot and is back with a full draw.</summary>
    public void RecallAll()
    {
        for (var i = 0; i < AdventurerScript.maxadventurer; i++)
            if (AdventurerScript.adventurer_data[i].state == 2) AdventurerGohome(i);
    }

    /// <summary>How many adventurers are away on a trip right now.</summary>
    public static int AwayCount()
    {
        var n = 0;
        for (var i = 0; i < AdventurerScript.maxadventurer; i++)
            if (AdventurerScript.adventurer_data[i].state == 2) n++;
        return n;
    }

    /// <summary>The countdown over the away adventurer, again too when the window turns between the layouts.</summary>
    public void PlaceCountdown()
    {
        if (AdventurerScript.select_adventurer is var id and >= 0)
            camera.PlaceOverFeet(tavern.select_area_adventurer, figures.Away(id).Transform.Position);
    }
}
