/*
 * Carries a hire from the tap on a tavern figure to the departure. SelectAdventurer fills the
 * window and sets select_adventurer, SelectMap sets select_area, and ButtonRequestPush checks both
 * and the coin before it books the trip in adventurer_data, adds the id to area_adventurer_sort
 * and saves. Closing the window clears select_area but keeps select_adventurer, so a caller that
 * wants no adventurer selected resets that itself. The text helpers at the end depend on none of
 * this state.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

// Hiring: the window over a tavern figure, the map and the request.
public partial class AdventurerScript
{
    public static readonly Color request_color = Color.FromBytes(255, 255, 255);
    public static readonly Color request_off_color = Color.FromBytes(255, 255, 255, 48);
    public static readonly Color price_color = Color.FromBytes(85, 57, 45);
    public static readonly Color price_short_color = Color.FromBytes(238, 57, 45);
    public static readonly Color point_color = Color.FromBytes(255, 255, 255);
    public static readonly Color point_off_color = Color.FromBytes(255, 255, 255, 80);

    /// <summary>A tavern figure was tapped: the hire window opens over it.</summary>
    public void SelectAdventurer(SceneObject obj)
    {
        var id = AdventurerIdOf(obj);
        if (id < 0) return;
        select_area_adventurer.SetActive(false);
        CloseVisitorWindows();
        StopCamera();
        master_message_window.SetActive(false);
        // A second tap on the same figure keeps the area already chosen; another adventurer starts
        // without one, since possiblearea differs by adventurer.
        if (id != select_adventurer)
        {
            select_area = -1;
            map_name.Value = English ? "Please select \na destination." : "行き先を選択 →";
            map_time.Value = "";
            button_adventurer.Interactable = false;
        }
        select_adventurer = id;
        ref var a = ref adventurer_data[id];
        var figure = _tavern[id];
        CameraTo(figure);
        PlaceWindow(select_adventurer_window, figure.Transform.Position + new Vector3(0, 5, 0));
        adventurer_name.Value = English ? a.name_en : a.name_ja;
        for (var i = 0; i < maxarea; i++)
            adventure_area_map.Find("area_minimap_" + Id(i))?.SetActive(a.possiblearea[i]);
        // All stars go dark first, then light up by threshold: an ability of 70 passes 0 and 50
        // but not 100, so star0 and star1 show.
        foreach (var star in adventure_collectingability.Children) star.SetActive(false);
        if (a.collectingability >= 0) adventure_collectingability.Find("star0")?.SetActive(true);
        if (a.collectingability >= 50) adventure_collectingability.Find("star1")?.SetActive(true);
        if (a.collectingability >= 100) adventure_collectingability.Find("star2")?.SetActive(true);
        adventurer_coin.Value = NumberText.Of(a.price);
        var picture = button_adventurer.Object.GetComponent<Image>();
        // A price equal to the coin is affordable. When the coin is short only the colours and the
        // flag change; the button is not disabled here, so a press can still reach the refusal in
        // ButtonRequestPush.
        if (a.price <= ManagerScript.coin)
        {
            if (picture != null) picture.Color = request_color;
            adventurer_coin.Color = price_color;
            adventurer_go_area_flag = true;
        }
        else
        {
            if (picture != null) picture.Color = request_off_color;
            adventurer_coin.Color = price_short_color;
            adventurer_go_area_flag = false;
        }
        for (var i = 0; i < maxadventurer; i++)
        {
            _tavern[i].Find("Select")?.SetActive(i == id);
            _away[i].Find("Select")?.SetActive(false);
        }
        select_adventurer_window.SetActive(true);
        master_message_window.SetActive(false);
        for (var i = 0; i < maxarea; i++)
        {
            if (map_point_layer.Find("map_point_" + Id(area_data[i].id)) is not { } point) continue;
            SetPointColor(point, point_color);
            point.SetActive(a.possiblearea[i]);
        }
        // The last destination is chosen again if this adventurer may go there; -1 means there is
        // none. This has to follow the loop above, which gives the points full colour, because
        // SelectMap dims all but the chosen one.
        if (a.last_area != -1 && a.last_area < maxarea && a.possiblearea[a.last_area]) SelectMap(a.last_area);
        au.PlayOneShot(button_push_sound);
    }

    private static void SetPointColor(SceneObject point, Color color)
    {
        if (point.GetComponent<Image>() is { } img) img.Color = color;
    }

    /// <summary>An area was chosen on the map.</summary>
    public void SelectMap(int id)
    {
        // Stored before the range check, so an id off the map replaces the earlier choice, and the
        // request then treats it as no destination. The code below uses id both as an index into
        // area_data and as the value of its id field, so the two must agree.
        select_area = id;
        if (id < 0 || id >= maxarea) return;
        ref readonly var area = ref area_data[id];
        map_name.Value = English ? area.name_en : area.name_ja;
        map_time.Value = AreaTimeText(area.time, English);
        button_adventurer.Interactable = true;
        au.PlayOneShot(button_push_sound);
        for (var i = 0; i < maxarea; i++)
            if (map_point_layer.Find("map_point_" + Id(area_data[i].id)) is { } point)
                SetPointColor(point, area_data[i].id == id ? point_color : point_off_color);
    }

    /// <summary>The request: the price is paid and the adventurer sets out.</summary>
    public void ButtonRequestPush()
    {
        // An area off the map counts as none chosen.
        if (select_adventurer == -1 || select_area is < 0 or >= maxarea) return;
        // A local copy of the id serves the whole booking, and the ref below makes the changes
        // land in the array's struct itself.
        var id = select_adventurer;
        ref var a = ref adventurer_data[id];
        if (ManagerScript.coin < a.price)
        {
            Refusal.On(button_adventurer)?.Refuse();
            return;
        }
        ManagerScript.adventurer_request_count += 1;
        // The clock is read once, so that start and return lie exactly the area's time apart; the
        // away line's bar is worked out from these two values.
        var now = Engine.Clock.Now;
        a.state = 2;
        a.starttime = now;
        a.gohometime = CalendarTime.AddSeconds(now, area_data[select_area].time);
        a.nowarea_id = select_area;
        a.last_area = select_area;
        _tavern[id].SetActive(false);
        _away[id].SetActive(true);
        _away[id].Transform.LocalEulerAngles = Vector3.Zero;
        SetIdle(id, false);
        _panel[id].SetActive(true);
        if (_panelTime[id] is { } time) time.Value = a.gohometime.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        _panelTimeObj[id]?.SetActive(true);
        _panelSlider[id]?.Object.SetActive(true);
        _panelBadge[id]?.SetActive(false);
        // The coin and the line are changed before DataSave, so the save holds the payment
        // together with the trip it paid for.
        ManagerScript.coin -= a.price;
        area_adventurer_sort.Add(id);
        // Saved at once, so the store's own save keeps the paid trip even if the game never leaves the tavern.
        DataSave();
        // Closing comes after the booking because it resets select_area, which the lines above
        // still read.
        ButtonSelectAdventurerClosePush();
        select_adventurer = -1;
        au.PlayOneShot(button_push_sound);
    }

    /// <summary>Why the request cannot send the adventurer: no destination chosen yet, or the coin short of the price.</summary>
    public string? RequestRefusal(int lang)
    {
        // Null means no adventurer is selected, so there is nothing to explain. A missing
        // destination is reported ahead of the coin; lang 0 selects Japanese.
        if (select_adventurer is < 0 or >= maxadventurer) return null;
        if (select_area is < 0 or >= maxarea) return lang == 0 ? "先に行き先を選んでください" : "Choose a destination first";
        return RefusalLines.CoinShortOf(adventurer_data[select_adventurer].price, lang);
    }

    /// <summary>The request button's own press: it closes the window when the adventurer is affordable.</summary>
    public void ButtonAdventurerPush()
    {
        // Closing clears select_area, so a request handled after this press would find no
        // destination and return; ButtonRequestPush has to run first.
        if (adventurer_go_area_flag) ButtonSelectAdventurerClosePush();
        au.PlayOneShot(button_push_sound);
    }

    public void ButtonSelectAdventurerClosePush()
    {
        select_adventurer_window.SetActive(false);
        select_area = -1;
        map_name.Value = English ? "Please select a destination." : "行き先を選択 →";
        map_time.Value = "";
        button_adventurer.Interactable = false;
        for (var i = 0; i < maxadventurer; i++) _tavern[i].Find("Select")?.SetActive(false);
        CameraTweenHome();
    }

    public void ButtonSelectAreaAdventurerClosePush() => select_area_adventurer.SetActive(false);

    public void ButtonClosePushSound() => au.PlayOneShot(button_cancel_sound);

    /// <summary>"1hr 5min 3sec left." / "あと 1時間5分3秒"; the parts of the span, not its totals. A clock set
    /// back by days keeps them in the hours; a span already over reads as 0sec.</summary>
    public static string TimeLeftText(TimeSpan left, bool english)
    {
        var ci = CultureInfo.InvariantCulture;
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        // Hours come from the total and the rest from the parts: 1 day 2:05:03 reads "26hr 5min
        // 3sec left." Zero hours or minutes are dropped but seconds stay, so exactly one hour
        // reads "1hr 0sec left."
        int h = (int)left.TotalHours, m = left.Minutes, s = left.Seconds;
        if (english)
            return (h > 0 ? h.ToString(ci) + "hr " : "") + (m > 0 ? m.ToString(ci) + "min " : "") + s.ToString(ci) + "sec" + " left.";
        return "あと " + (h > 0 ? h.ToString(ci) + "時間" : "") + (m > 0 ? m.ToString(ci) + "分" : "") + s.ToString(ci) + "秒";
    }

    /// <summary>A trip's length as on the map: "1hr", "10min", "1分"; no blanks.</summary>
    public static string AreaTimeText(int t, bool english)
    {
        var ci = CultureInfo.InvariantCulture;
        var text = "";
        // For 3900, 3900 / 3600 gives 1hr, the remaining 300 / 60 gives 5min, and 3900 % 60 is 0,
        // so the text is "1hr5min". A t of 0 gives an empty text.
        if (t >= 3600) text += (t / 3600).ToString(ci) + (english ? "hr" : "時間");
        if (t % 3600 >= 60) text += (t % 3600 / 60).ToString(ci) + (english ? "min" : "分");
        if (t % 60 > 0) text += (t % 60).ToString(ci) + (english ? "sec" : "秒");
        return text;
    }
}
