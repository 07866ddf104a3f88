using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>The tavern: adventurers arrive as fame grows, are hired for trips to the gathering areas and come
/// back on the wall clock with a bag of materials; the master behind the bar gives hints.</summary>
public partial class AdventurerScript : Component
{
    public const int maxadventurer = 8;
    public const int minareaitem = 3;
    public const int maxareaitem = 25;

    /// <summary>Every second panel of the away line sits this much higher, so neighbours never overlap.</summary>
    public const float panel_stagger = 40;

    public static int select_adventurer;
    public static int select_area;
    public static AdventurerData[] adventurer_data;
    public static AreaData[] area_data;
    public static MasterMessageData[] master_message_data;

    /// <summary>Ids of the adventurers away or back, ascending; rebuilt every frame and kept by the saved game.</summary>
    public static List<int> area_adventurer_sort;

    public bool adventurer_go_area_flag;
    public bool pause_flag;
    public Dictionary<string, string> item_sprites = new(StringComparer.Ordinal);

    // Scene parts, set by the scene builder.
    public SceneObject AdventurerMember = null!, AreaAdventurerMember = null!, AreaAdventurerParameter = null!, ItemgetAdventurerMember = null!;
    public SceneObject select_adventurer_window = null!, select_area_adventurer = null!, item_list_window = null!, master_message_window = null!;
    public SceneObject getitem_list = null!, adventure_area_map = null!, map_point_layer = null!, adventure_collectingability = null!;
    public Text map_name = null!, map_time = null!, adventurer_name = null!, adventurer_coin = null!;
    public Text area_adventurer_name = null!, area_adventurer_map = null!, area_adventurer_time = null!;
    public Button button_adventurer = null!;
    public SceneObject areaadventurer_cover = null!, areaadventurer_bg = null!, christmastree = null!, soothsayerparticle = null!;
    public SceneObject master = null!;
    public AudioSource au = null!;
    public AudioClip button_push_sound = null!, button_cancel_sound = null!, item_get_sound = null!, add_adventurer_sound = null!;

    private bool _created;
    private readonly SceneObject[] _tavern = new SceneObject[maxadventurer];
    private readonly SceneObject[] _away = new SceneObject[maxadventurer];
    private readonly SceneObject[] _itemget = new SceneObject[maxadventurer];
    private readonly AdventurerPose?[] _pose = new AdventurerPose?[maxadventurer];
    private readonly SceneObject[] _panel = new SceneObject[maxadventurer];
    private readonly SceneObject?[] _panelTimeObj = new SceneObject?[maxadventurer];
    private readonly Text?[] _panelTime = new Text?[maxadventurer];
    private readonly Slider?[] _panelSlider = new Slider?[maxadventurer];
    private readonly SceneObject?[] _panelBadge = new SceneObject?[maxadventurer];
    private int _countdownSeconds = -1;

    static AdventurerScript() => ResetState();

    /// <summary>Fresh tables: every adventurer not yet arrived, nothing selected, nobody away.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(adventurer_data), nameof(area_data), nameof(master_message_data),
        nameof(area_adventurer_sort))]
    public static void ResetState()
    {
        select_adventurer = -1;
        select_area = -1;
        adventurer_data = AdventurerTables.MakeAdventurers();
        area_data = AdventurerTables.MakeAreas();
        master_message_data = MasterMessageTable.Make();
        area_adventurer_sort = new List<int>(maxadventurer);
    }

    private static string Id(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The adventurer id of a figure: its name after "Adventurerobj"; -1 when it is not one.</summary>
    public static int AdventurerIdOf(SceneObject obj)
    {
        var name = obj.Name;
        if (name.Length <= 13) return -1;
        return int.TryParse(name.AsSpan(13), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id)
            && id < maxadventurer ? id : -1;
    }

    public override void Awake() => Created();

    /// <summary>Creation of the screen, once: reachable areas and the drawing order of body and marker.</summary>
    private void Created()
    {
        if (_created) return;
        _created = true;
        for (var i = 0; i < maxadventurer; i++)
            foreach (var a in AdventurerTables.PossibleAreas[i])
                adventurer_data[i].possibleareaset(a);
        for (var i = 0; i < maxadventurer; i++)
        {
            _tavern[i] = AdventurerMember.Find("Adventurerobj" + Id(i))!;
            _away[i] = AreaAdventurerMember.Find("Adventurerobj" + Id(i))!;
            _itemget[i] = ItemgetAdventurerMember.Find("Adventurerobj" + Id(i))!;
            _pose[i] = _away[i].GetComponent<AdventurerPose>();
            _panel[i] = AreaAdventurerParameter.Find("AdventurerParameter" + Id(i))!;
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

    private static bool English => ManagerScript.setting_lang != 0;

    /// <summary>The screen is shown: arrivals, the camera at its base, the peddler and the season.</summary>
    public override void OnEnable()
    {
        Created();
        select_adventurer = -1;
        LoadItemSprites();
        adventurer_go_area_flag = false;
        for (var i = 0; i < maxadventurer; i++)
            _tavern[i].Find("AddParticle")?.SetActive(adventurer_data[i].state == 0);
        ViewAdventurer();
        for (var i = 0; i < maxadventurer; i++)
            if (_tavern[i].ActiveSelf && _tavern[i].Find("AddParticle") is { ActiveSelf: true })
                au.PlayOneShot(add_adventurer_sound);
        if (Scene.MainCamera is { } cam)
        {
            cam.Transform.Position = ManagerScript.camera_pos;
            cam.FieldOfView = ManagerScript.camera_field_of_view;
        }
        var now = Engine.Clock.Now;
        for (var i = 0; i < maxadventurer; i++)
            if (adventurer_data[i].state == 2 && adventurer_data[i].gohometime > now && _pose[i] is { } pose)
                pose.idle = false;
        Adgercheck();
        var today = now.Date;
        christmastree.SetActive(today >= new DateTime(today.Year, 12, 1) && today <= new DateTime(today.Year, 12, 25));
    }

    /// <summary>The peddler decides whether he is in the tavern (his own feature).</summary>
    partial void Adgercheck();

    /// <summary>Closes the peddler's and the soothsayer's windows (their own feature).</summary>
    partial void CloseVisitorWindows();

    /// <summary>Hides the peddler's chest window and the soothsayer's sparkle when the tavern is left.</summary>
    partial void HideVisitors();

    private void LoadItemSprites()
    {
        item_sprites.Clear();
        foreach (var item in ManagerScript.item_data) item_sprites[item.spname] = "Texture/item/" + item.spname;
    }

    /// <summary>Adventurers whose fame has been reached come into the tavern, in id order.</summary>
    public void ViewAdventurer()
    {
        for (var i = 0; i < maxadventurer; i++)
        {
            if (adventurer_data[i].state != 0 || ManagerScript.fame < adventurer_data[i].release_fame) continue;
            adventurer_data[i].setstate(1);
            _tavern[i].SetActive(true);
        }
    }

    public override void Update(float deltaTime)
    {
        AdventurerUpdate();
        var n = area_adventurer_sort.Count;
        var now = Engine.Clock.Now;
        if (n > 0)
        {
            AreaAdventurerMember.Transform.LocalPosition = new Vector3(10 - n * 0.5f, 3, 9 + n * 0.5f);
            var cam = Scene.MainCamera;
            for (var k = 0; k < n; k++)
            {
                var id = area_adventurer_sort[k];
                _away[id].Transform.LocalPosition = new Vector3(-k, 0, -k);
                if (cam != null)
                {
                    var s = cam.WorldToScreen(_away[id].Transform.Position);
                    if (!float.IsNaN(s.X)) _panel[id].Transform.Position = new Vector3(s.X, s.Y + k % 2 * panel_stagger, 0);
                }
                ref var a = ref adventurer_data[id];
                if (_panelSlider[id] is { } slider)
                    slider.Value = (float)TripLeftShare(a.starttime, a.gohometime, now);
                if (CalendarTime.IsPast(a.gohometime, now) && a.state == 2) AdventurerGohome(id);
            }
        }
        areaadventurer_bg.SetActive(n > 0);
        CountdownUpdate(now);
    }

    /// <summary>1 at departure, 0 at the return; a clock set back before the start gives more than 1.</summary>
    public static double TripLeftShare(DateTime start, DateTime gohome, DateTime now)
    {
        var total = (gohome - start).TotalSeconds;
        if (total <= 0) return 0;
        return 1 - (now - start).TotalSeconds / total;
    }

    /// <summary>Figures shown by state; the list of adventurers away or back rebuilt.</summary>
    public void AdventurerUpdate()
    {
        Created();
        for (var i = 0; i < maxadventurer; i++)
        {
            ref var a = ref adventurer_data[i];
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
        area_adventurer_sort.Clear();
        for (var i = 0; i < maxadventurer; i++)
            if (adventurer_data[i].state is 2 or 3) area_adventurer_sort.Add(i);
    }

    private void SetIdle(int id, bool idle)
    {
        if (_pose[id] is { } pose) pose.idle = idle;
    }

    private void CountdownUpdate(DateTime now)
    {
        if (select_adventurer == -1 || !select_area_adventurer.ActiveSelf) return;
        ref var a = ref adventurer_data[select_adventurer];
        if (a.state == 2)
        {
            var left = a.gohometime - now;
            var seconds = (int)Math.Floor(left.TotalSeconds);
            if (seconds != _countdownSeconds)
            {
                _countdownSeconds = seconds;
                area_adventurer_time.Value = TimeLeftText(left, English);
            }
        }
        if (CalendarTime.IsPast(a.gohometime, now)) select_area_adventurer.SetActive(false);
    }

    /// <summary>The screen is hidden: everything closes and the tavern's part of the game is saved.</summary>
    public override void OnDisable()
    {
        FinishOpenReceipt();
        HideAllSelect();
        master_message_window.SetActive(false);
        select_adventurer_window.SetActive(false);
        select_area_adventurer.SetActive(false);
        CloseVisitorWindows();
        HideVisitors();
        StopCamera();
        soothsayerparticle.SetActive(false);
        DataSave();
    }

    private static void DataSave()
    {
        var m = ManagerScript.Instance;
        if (m == null) return;
        m.DataSaveAdventurerScript();
        m.DataSaveManagerScript();
    }

    public override void OnApplicationPause(bool paused)
    {
        if (!Object.ActiveInHierarchy) return;
        if (paused)
        {
            if (pause_flag) return;
            pause_flag = true;
            FinishOpenReceipt();
            ManagerScript.Instance?.DataSaveAdventurerScript();
        }
        else
        {
            pause_flag = false;
        }
    }

    public override void OnApplicationQuit()
    {
        if (!Object.ActiveInHierarchy) return;
        FinishOpenReceipt();
        ManagerScript.Instance?.DataSaveAdventurerScript();
    }

    /// <summary>The items of an open receipt are already in stock; the trip is closed before it is saved, or a
    /// restart would hand them out a second time.</summary>
    private void FinishOpenReceipt()
    {
        if (item_list_window.ActiveSelf) ButtonItemgetPush();
    }

    private void HideAllSelect()
    {
        for (var i = 0; i < maxadventurer; i++)
        {
            _tavern[i].Find("Select")?.SetActive(false);
            _away[i].Find("Select")?.SetActive(false);
        }
    }

    private void StopCamera()
    {
        if (Scene.MainCamera is { } cam) Scene.Tweens.StopAll(cam.Object);
    }

    private void CameraHome()
    {
        if (Scene.MainCamera is not { } cam) return;
        Scene.Tweens.StopAll(cam.Object);
        cam.Transform.Position = ManagerScript.camera_pos;
    }

    internal void CameraTweenHome()
    {
        if (Scene.MainCamera is not { } cam) return;
        Scene.Tweens.StopAll(cam.Object);
        Scene.Tweens.MoveTo(cam.Object, TweenArgs.To(ManagerScript.camera_pos, 0.5f));
    }

    internal void CameraTo(SceneObject figure)
    {
        if (Scene.MainCamera is not { } cam) return;
        Scene.Tweens.StopAll(cam.Object);
        cam.Transform.Position = figure.Transform.Position + ManagerScript.camera_pos;
    }

    /// <summary>Room kept at the sides of the screen: the close button stands out over a window's corner.</summary>
    private const float WindowMargin = 36;

    /// <summary>Room kept at the top for the header and the screen's title.</summary>
    private const float WindowTop = 212;

    /// <summary>Puts a window at the screen point of a world position, kept clear of the header and the bar.</summary>
    private void PlaceWindow(SceneObject window, Vector3 world, Vector3? screenPoint = null)
    {
        if (Scene.MainCamera is not { } cam || window.Rect is not { } rt) return;
        var s = screenPoint ?? cam.WorldToScreen(world);
        if (float.IsNaN(s.X)) return;
        var size = rt.SizeDelta;
        var lowest = 150 + size.Y * rt.Pivot.Y;
        var highest = Canvas.DesignSize.Y - WindowTop - size.Y * (1 - rt.Pivot.Y);
        var x = Math.Clamp(s.X, size.X * rt.Pivot.X + WindowMargin, Canvas.DesignSize.X - size.X * (1 - rt.Pivot.X) - WindowMargin);
        var y = highest < lowest ? (lowest + highest) / 2 : Math.Clamp(s.Y, lowest, highest);
        window.Transform.Position = new Vector3(x, y, 0);
    }
}
