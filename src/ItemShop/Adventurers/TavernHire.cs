using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>Hiring: the window over a tavern figure, the map of its areas and the paid request that sends it out.</summary>
internal sealed class TavernHire(AdventurerScript tavern, AdventurerFigures figures, TavernCamera camera)
{
    private const int MaxArea = AdventurerScript.maxarea;

    private static bool English => AdventurerScript.English;

    /// <summary>The map's title while no area is chosen: one line, as the box under the map holds it.</summary>
    private static string NoAreaLine => English ? "Please select a destination." : "行き先を選んでね";

    /// <summary>A tavern figure was tapped: the hire window opens over it.</summary>
    public void SelectAdventurer(SceneObject obj)
    {
        var id = AdventurerScript.AdventurerIdOf(obj);
        if (id < 0) return;
        tavern.select_area_adventurer.SetActive(false);
        tavern.CloseVisitorWindows();
        camera.Stop();
        tavern.master_message_window.SetActive(false);
        if (id != AdventurerScript.select_adventurer)
        {
            AdventurerScript.select_area = -1;
            tavern.map_name.Value = NoAreaLine;
            tavern.map_time.Value = "";
            tavern.button_adventurer.Interactable = false;
        }
        AdventurerScript.select_adventurer = id;
        ref var a = ref AdventurerScript.adventurer_data[id];
        camera.To(figures.InTavern(id));
        PlaceWindow();
        tavern.adventurer_name.Value = English ? a.name_en : a.name_ja;
        for (var i = 0; i < MaxArea; i++)
            tavern.adventure_area_map.Find("area_minimap_" + AdventurerScript.Id(i))?.SetActive(a.possiblearea[i]);
        ShowStars(a.collectingability);
        tavern.adventurer_coin.Value = NumberText.Of(a.price);
        var picture = tavern.button_adventurer.Object.GetComponent<Image>();
        var affordable = a.price <= ManagerScript.coin;
        if (picture != null) picture.Color = affordable ? AdventurerScript.request_color : AdventurerScript.request_off_color;
        tavern.adventurer_coin.Color = affordable ? AdventurerScript.price_color : AdventurerScript.price_short_color;
        tavern.adventurer_go_area_flag = affordable;
        figures.SelectInTavern(id);
        tavern.select_adventurer_window.SetActive(true);
        tavern.master_message_window.SetActive(false);
        var area_data = AdventurerScript.area_data;
        for (var i = 0; i < MaxArea; i++)
        {
            if (tavern.map_point_layer.Find("map_point_" + AdventurerScript.Id(area_data[i].id)) is not { } point) continue;
            SetPointColor(point, AdventurerScript.point_color);
            point.SetActive(a.possiblearea[i]);
        }
        if (a.last_area != -1 && a.last_area < MaxArea && a.possiblearea[a.last_area]) SelectMap(a.last_area);
        tavern.au.PlayOneShot(tavern.button_push_sound);
    }

    /// <summary>One star from nothing, a second from 50 and a third from 100.</summary>
    private void ShowStars(int ability)
    {
        var stars = tavern.adventure_collectingability;
        foreach (var star in stars.Children) star.SetActive(false);
        if (ability >= 0) stars.Find("star0")?.SetActive(true);
        if (ability >= 50) stars.Find("star1")?.SetActive(true);
        if (ability >= 100) stars.Find("star2")?.SetActive(true);
    }

    private static void SetPointColor(SceneObject point, Color color)
    {
        if (point.GetComponent<Image>() is { } img) img.Color = color;
    }

    /// <summary>An area was chosen on the map.</summary>
    public void SelectMap(int id)
    {
        AdventurerScript.select_area = id;
        if (id < 0 || id >= MaxArea) return;
        var area_data = AdventurerScript.area_data;
        ref readonly var area = ref area_data[id];
        tavern.map_name.Value = English ? area.name_en : area.name_ja;
        tavern.map_time.Value = TripTimeText.AreaTimeText(area.time, English);
        tavern.button_adventurer.Interactable = true;
        tavern.au.PlayOneShot(tavern.button_push_sound);
        for (var i = 0; i < MaxArea; i++)
            if (tavern.map_point_layer.Find("map_point_" + AdventurerScript.Id(area_data[i].id)) is { } point)
                SetPointColor(point, area_data[i].id == id ? AdventurerScript.point_color : AdventurerScript.point_off_color);
    }

    /// <summary>The request: the price is paid and the adventurer sets out.</summary>
    public void ButtonRequestPush()
    {
        var select_area = AdventurerScript.select_area;
        // An area off the map counts as none chosen.
        if (AdventurerScript.select_adventurer == -1 || select_area is < 0 or >= MaxArea) return;
        var id = AdventurerScript.select_adventurer;
        ref var a = ref AdventurerScript.adventurer_data[id];
        if (ManagerScript.coin < a.price)
        {
            Refusal.On(tavern.button_adventurer)?.Refuse();
            return;
        }
        ManagerScript.adventurer_request_count += 1;
        var now = Engine.Clock.Now;
        a.state = 2;
        a.starttime = now;
        a.gohometime = CalendarTime.AddSeconds(now, AdventurerScript.area_data[select_area].time);
        a.nowarea_id = select_area;
        a.last_area = select_area;
        figures.ShowDeparted(id);
        ManagerScript.coin -= a.price;
        AdventurerScript.area_adventurer_sort.Add(id);
        // Saved at once, so the store's own save keeps the paid trip even if the game never leaves the tavern.
        AdventurerScript.DataSave();
        ButtonSelectAdventurerClosePush();
        AdventurerScript.select_adventurer = -1;
        tavern.au.PlayOneShot(tavern.button_push_sound);
    }

    /// <summary>Why the request cannot send the adventurer: no destination chosen yet, or the coin short of the price.</summary>
    public static string? RequestRefusal(int lang)
    {
        if (AdventurerScript.select_adventurer is < 0 or >= AdventurerScript.maxadventurer) return null;
        if (AdventurerScript.select_area is < 0 or >= MaxArea) return lang == 0 ? "先に行き先を選んでください" : "Choose a destination first";
        return RefusalLines.CoinShortOf(AdventurerScript.adventurer_data[AdventurerScript.select_adventurer].price, lang);
    }

    /// <summary>The request button's own press: it closes the window when the adventurer is affordable.</summary>
    public void ButtonAdventurerPush()
    {
        if (tavern.adventurer_go_area_flag) ButtonSelectAdventurerClosePush();
        tavern.au.PlayOneShot(tavern.button_push_sound);
    }

    public void ButtonSelectAdventurerClosePush()
    {
        tavern.select_adventurer_window.SetActive(false);
        AdventurerScript.select_area = -1;
        tavern.map_name.Value = NoAreaLine;
        tavern.map_time.Value = "";
        tavern.button_adventurer.Interactable = false;
        figures.UnselectTavern();
        camera.TweenHome();
    }

    /// <summary>The hire window over the chosen adventurer's head, again too when the window turns between the layouts.</summary>
    public void PlaceWindow()
    {
        if (AdventurerScript.select_adventurer is var id and >= 0)
            camera.PlaceWindow(tavern.select_adventurer_window, figures.InTavern(id).Transform.Position + new Vector3(0, 5, 0));
    }
}
