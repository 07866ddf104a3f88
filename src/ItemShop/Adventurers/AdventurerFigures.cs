using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>The figures of every adventurer, in the tavern, in the away line and at the receipt, with the
/// away line's panels; shown, turned and posed as the adventurers' states say.</summary>
internal sealed class AdventurerFigures(AdventurerScript tavern, TavernCamera camera)
{
    private const int Count = AdventurerScript.maxadventurer;

    private readonly SceneObject[] _tavern = new SceneObject[Count];
    private readonly SceneObject[] _away = new SceneObject[Count];
    private readonly SceneObject[] _itemget = new SceneObject[Count];
    private readonly AdventurerPose?[] _pose = new AdventurerPose?[Count];
    private readonly SceneObject[] _panel = new SceneObject[Count];
    private readonly SceneObject?[] _panelTimeObj = new SceneObject?[Count];
    private readonly Text?[] _panelTime = new Text?[Count];
    private readonly Slider?[] _panelSlider = new Slider?[Count];
    private readonly SceneObject?[] _panelBadge = new SceneObject?[Count];
    private readonly AwayPanels _panels = new(tavern, camera);

    private static AdventurerData[] Data => AdventurerScript.adventurer_data;

    public SceneObject InTavern(int id) => _tavern[id];

    public SceneObject Away(int id) => _away[id];

    /// <summary>Finds the parts of every figure by name and puts each body in front of its marker.</summary>
    public void Find()
    {
        for (var i = 0; i < Count; i++)
        {
            var name = "Adventurerobj" + AdventurerScript.Id(i);
            _tavern[i] = tavern.AdventurerMember.Find(name)!;
            _away[i] = tavern.AreaAdventurerMember.Find(name)!;
            _itemget[i] = tavern.ItemgetAdventurerMember.Find(name)!;
            _pose[i] = _away[i].GetComponent<AdventurerPose>();
            _panel[i] = tavern.AreaAdventurerParameter.Find("AdventurerParameter" + AdventurerScript.Id(i))!;
            _panelTimeObj[i] = _panel[i].Find("GohomeTime");
            _panelTime[i] = _panelTimeObj[i]?.GetComponentInChildren<Text>();
            _panelSlider[i] = _panel[i].Find("Slider")?.GetComponent<Slider>();
            _panelBadge[i] = _panel[i].Find("GohomeBadge");
            SortBody(_tavern[i]);
            SortBody(_away[i]);
        }
    }

    private static void SortBody(SceneObject figure)
    {
        if (figure.Find("Adventurer") is { } body)
            foreach (var r in body.GetComponentsInChildren<MeshRenderer>()) r.SortingOrder = 1;
        if (figure.Find("Select") is { } select)
            foreach (var r in select.GetComponentsInChildren<MeshRenderer>()) r.SortingOrder = 0;
    }

    /// <summary>The screen is shown: a sparkle over everyone still to arrive, the arrivals, and their sound.</summary>
    public void Arrive()
    {
        for (var i = 0; i < Count; i++)
            _tavern[i].Find("AddParticle")?.SetActive(Data[i].state == 0);
        ViewAdventurer();
        for (var i = 0; i < Count; i++)
            if (_tavern[i].ActiveSelf && _tavern[i].Find("AddParticle") is { ActiveSelf: true })
                tavern.au.PlayOneShot(tavern.add_adventurer_sound);
    }

    /// <summary>Adventurers whose fame has been reached come into the tavern, in id order.</summary>
    public void ViewAdventurer()
    {
        for (var i = 0; i < Count; i++)
        {
            if (Data[i].state != 0 || ManagerScript.fame < Data[i].release_fame) continue;
            Data[i].setstate(1);
            _tavern[i].SetActive(true);
        }
    }

    /// <summary>Everyone still travelling walks.</summary>
    public void WalkTravellers(DateTime now)
    {
        for (var i = 0; i < Count; i++)
            if (Data[i].state == 2 && Data[i].gohometime > now && _pose[i] is { } pose)
                pose.idle = false;
    }

    /// <summary>A window over the floor, beside which the away line's panels would show through.</summary>
    private bool WindowShown()
    {
        if (tavern.select_adventurer_window.ActiveSelf || tavern.select_area_adventurer.ActiveSelf || tavern.item_list_window.ActiveSelf
            || tavern.master_message_window.ActiveSelf)
            return true;
        var manager = ManagerScript.Instance?.Object;
        return (manager?.GetComponent<AdgerScript>() is { } adger && (adger.adger_message.ActiveSelf || adger.adger_get_window.ActiveSelf))
               || (manager?.GetComponent<SoothsayerScript>() is { } soothsayer && soothsayer.soothsayer_message.ActiveSelf);
    }

    /// <summary>The away line across the stage, each panel over its figure; the bars follow the clock and whoever's
    /// time is up comes home.</summary>
    public void UpdateLine(DateTime now)
    {
        var sort = AdventurerScript.area_adventurer_sort;
        var n = sort.Count;
        if (n > 0)
        {
            tavern.AreaAdventurerMember.Transform.LocalPosition = new Vector3(10 - n * 0.5f, 3, 9 + n * 0.5f);
            for (var k = 0; k < n; k++) _away[sort[k]].Transform.LocalPosition = new Vector3(-k, 0, -k);
            _panels.Place(sort, _away, _panel, WindowShown());
            for (var k = 0; k < n; k++)
            {
                var id = sort[k];
                ref var a = ref Data[id];
                if (_panelSlider[id] is { } slider)
                    slider.Value = (float)TavernTrips.TripLeftShare(a.starttime, a.gohometime, now);
                if (CalendarTime.IsPast(a.gohometime, now) && a.state == 2) tavern.AdventurerGohome(id);
            }
        }
        tavern.areaadventurer_bg.SetActive(n > 0);
    }

    /// <summary>Figures shown by state; the list of adventurers away or back rebuilt.</summary>
    public void AdventurerUpdate()
    {
        for (var i = 0; i < Count; i++)
        {
            ref var a = ref Data[i];
            switch (a.state)
            {
                case 3:
                    _tavern[i].SetActive(false);
                    _away[i].SetActive(true);
                    _away[i].Transform.LocalEulerAngles = new Vector3(0, -45, 0);
                    SetIdle(i, true);
                    break;
                case 2:
                    _tavern[i].SetActive(false);
                    _away[i].SetActive(true);
                    _away[i].Transform.LocalEulerAngles = Vector3.Zero;
                    SetIdle(i, false);
                    break;
                case 1:
                    _tavern[i].SetActive(true);
                    _away[i].SetActive(false);
                    break;
                default:
                    if (a.state != 0) a.setstate(0);
                    _tavern[i].SetActive(false);
                    _away[i].SetActive(false);
                    break;
            }
        }
        var sort = AdventurerScript.area_adventurer_sort;
        sort.Clear();
        for (var i = 0; i < Count; i++)
            if (Data[i].state is 2 or 3) sort.Add(i);
    }

    private void SetIdle(int id, bool idle)
    {
        if (_pose[id] is { } pose) pose.idle = idle;
    }

    /// <summary>The marker under one tavern figure (-1: none), none in the away line.</summary>
    public void SelectInTavern(int id)
    {
        for (var i = 0; i < Count; i++)
        {
            _tavern[i].Find("Select")?.SetActive(i == id);
            _away[i].Find("Select")?.SetActive(false);
        }
    }

    /// <summary>The marker under one away figure while it is away or back, none in the tavern.</summary>
    public void SelectAway(int id)
    {
        var away = Data[id].state is 2 or 3;
        for (var i = 0; i < Count; i++)
        {
            _away[i].Find("Select")?.SetActive(i == id && away);
            _tavern[i].Find("Select")?.SetActive(false);
        }
    }

    public void UnselectTavern()
    {
        for (var i = 0; i < Count; i++) _tavern[i].Find("Select")?.SetActive(false);
    }

    public void HideAllSelect()
    {
        for (var i = 0; i < Count; i++)
        {
            _tavern[i].Find("Select")?.SetActive(false);
            _away[i].Find("Select")?.SetActive(false);
        }
    }

    /// <summary>The adventurer leaves: walking in the away line, the panel with the time of return and its bar.</summary>
    public void ShowDeparted(int id)
    {
        _tavern[id].SetActive(false);
        _away[id].SetActive(true);
        _away[id].Transform.LocalEulerAngles = Vector3.Zero;
        SetIdle(id, false);
        _panel[id].SetActive(true);
        if (_panelTime[id] is { } time) time.Value = Data[id].gohometime.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        _panelTimeObj[id]?.SetActive(true);
        _panelSlider[id]?.Object.SetActive(true);
        _panelBadge[id]?.SetActive(false);
    }

    /// <summary>The adventurer is back: turned to the tavern, standing, the badge in place of time and bar.</summary>
    public void ShowReturned(int id)
    {
        _away[id].Transform.LocalEulerAngles = new Vector3(0, -45, 0);
        SetIdle(id, true);
        _panelTimeObj[id]?.SetActive(false);
        _panelSlider[id]?.Object.SetActive(false);
        _panelBadge[id]?.SetActive(true);
    }

    /// <summary>The receipt opens over the receiving figure of this adventurer alone.</summary>
    public void ShowReceiving(int id)
    {
        foreach (var figure in tavern.ItemgetAdventurerMember.Children) figure.SetActive(false);
        _itemget[id].SetActive(true);
    }

    /// <summary>The receipt is done: the adventurer stands in the tavern again, out of the away line.</summary>
    public void ShowReceived(int id)
    {
        _tavern[id].SetActive(true);
        _away[id].SetActive(false);
        _panel[id].SetActive(false);
        _away[id].Find("Select")?.SetActive(false);
    }

    public void HideReceiving(int id) => _itemget[id].SetActive(false);

    /// <summary>After the saved game is loaded: figures and panels as the states say.</summary>
    public void Restore(DateTime now)
    {
        for (var i = 0; i < Count; i++)
        {
            ref var a = ref Data[i];
            if (a.state is 2 or 3)
            {
                _away[i].SetActive(true);
                _panel[i].SetActive(true);
                if (_panelTime[i] is { } time) time.Value = a.gohometime.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
                var back = a.state == 3 || now > a.gohometime;
                _panelTimeObj[i]?.SetActive(!back);
                _panelSlider[i]?.Object.SetActive(!back);
                _panelBadge[i]?.SetActive(back);
                if (!back) SetIdle(i, false);
            }
            else if (a.state == 1)
            {
                _tavern[i].SetActive(true);
            }
        }
    }
}
