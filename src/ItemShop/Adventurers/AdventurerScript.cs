using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>The tavern: adventurers arrive as fame grows, are hired for trips to the gathering areas and come
/// back on the wall clock with a bag of materials; the master behind the bar gives hints. The jobs live in
/// their own classes (figures, camera, hire, trips, receipt, master, visitors); this is their screen.</summary>
public class AdventurerScript : Component
{
    public const int maxadventurer = 8;
    public const int minareaitem = 3;
    public const int maxareaitem = 25;

    /// <summary>Number of gathering areas; the catalogue holds it, since every item carries one weight per area.</summary>
    public const int maxarea = ItemData.maxarea;

    public static readonly Color request_color = Color.FromBytes(255, 255, 255);
    public static readonly Color request_off_color = Color.FromBytes(255, 255, 255, 48);
    public static readonly Color price_color = Color.FromBytes(85, 57, 45);
    public static readonly Color price_short_color = Color.FromBytes(238, 57, 45);
    public static readonly Color point_color = Color.FromBytes(255, 255, 255);
    public static readonly Color point_off_color = Color.FromBytes(255, 255, 255, 80);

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

    // The visitors on the manager object, set by the scene builder.
    public AdgerScript? adger;
    public SoothsayerScript? soothsayer;

    private bool _created;
    private readonly AdventurerFigures _figures;
    private readonly TavernCamera _camera;
    private readonly TavernHire _hire;
    private readonly TavernTrips _trips;
    private readonly TripReceipt _receipt;
    private readonly TavernMaster _master;
    private readonly TavernVisitors _visitors;

    static AdventurerScript() => ResetState();

    public AdventurerScript()
    {
        _camera = new TavernCamera(this);
        _figures = new AdventurerFigures(this, _camera);
        _hire = new TavernHire(this, _figures, _camera);
        _trips = new TavernTrips(this, _figures, _camera);
        _receipt = new TripReceipt(this, _figures);
        _master = new TavernMaster(this, _figures, _camera);
        _visitors = new TavernVisitors(this, _figures, _camera);
    }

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

    internal static string Id(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    internal static bool English => ManagerScript.setting_lang != 0;

    /// <summary>The adventurer id of a figure: its name after "Adventurerobj"; -1 when it is not one.</summary>
    public static int AdventurerIdOf(SceneObject obj)
    {
        var name = obj.Name;
        if (name.Length <= 13) return -1;
        return int.TryParse(name.AsSpan(13), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id)
            && id < maxadventurer ? id : -1;
    }

    /// <summary>True while the tavern is on screen.</summary>
    public bool Shown => Object.ActiveInHierarchy;

    public override void Awake() => Created();

    public override void Start()
    {
        // The camera frames the tavern anew for the window's shape; the windows over figures follow them.
        if (Scene.Canvas is { } canvas) Keep(canvas.OnResized(() =>
        {
            LandscapeLayout.Current?.FrameCamera();
            if (select_adventurer_window.ActiveSelf) _hire.PlaceWindow();
            if (select_area_adventurer.ActiveSelf) _trips.PlaceCountdown();
        }));
    }

    /// <summary>Creation of the screen, once: reachable areas and the drawing order of body and marker.</summary>
    internal void Created()
    {
        if (_created) return;
        _created = true;
        for (var i = 0; i < maxadventurer; i++)
            foreach (var a in AdventurerTables.PossibleAreas[i])
                adventurer_data[i].possibleareaset(a);
        _figures.Find();
    }

    /// <summary>The screen is shown: arrivals, the camera at its base, the peddler and the season.</summary>
    public override void OnEnable()
    {
        Created();
        select_adventurer = -1;
        LoadItemSprites();
        adventurer_go_area_flag = false;
        _figures.Arrive();
        _camera.Reset();
        var now = Engine.Clock.Now;
        _figures.WalkTravellers(now);
        _visitors.Adgercheck();
        var today = now.Date;
        christmastree.SetActive(today >= new DateTime(today.Year, 12, 1) && today <= new DateTime(today.Year, 12, 25));
    }

    private void LoadItemSprites()
    {
        item_sprites.Clear();
        foreach (var item in ManagerScript.item_data) item_sprites[item.spname] = "Texture/item/" + item.spname;
    }

    public override void Update(float deltaTime)
    {
        AdventurerUpdate();
        var now = Engine.Clock.Now;
        _figures.UpdateLine(now);
        _trips.CountdownUpdate(now);
    }

    /// <summary>The screen is hidden: everything closes and the tavern's part of the game is saved.</summary>
    public override void OnDisable()
    {
        _receipt.FinishOpen();
        _figures.HideAllSelect();
        master_message_window.SetActive(false);
        select_adventurer_window.SetActive(false);
        select_area_adventurer.SetActive(false);
        _visitors.CloseWindows();
        _visitors.Hide();
        _camera.Stop();
        soothsayerparticle.SetActive(false);
        DataSave();
    }

    internal static void DataSave()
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
            _receipt.FinishOpen();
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
        _receipt.FinishOpen();
        ManagerScript.Instance?.DataSaveAdventurerScript();
    }

    // Figures.
    public void ViewAdventurer() => _figures.ViewAdventurer();

    /// <summary>Figures shown by state; the list of adventurers away or back rebuilt.</summary>
    public void AdventurerUpdate()
    {
        Created();
        _figures.AdventurerUpdate();
    }

    /// <summary>After the saved game is loaded: figures and panels as the states say.</summary>
    public void ReturnRestart()
    {
        Created();
        _figures.Restore(Engine.Clock.Now);
        AdventurerUpdate();
    }

    // Camera, also for the visitors' windows.
    internal void CameraTweenHome() => _camera.TweenHome();

    internal void CameraTo(SceneObject figure) => _camera.To(figure);

    // Hiring.
    public void SelectAdventurer(SceneObject obj) => _hire.SelectAdventurer(obj);

    public void SelectMap(int id) => _hire.SelectMap(id);

    public void ButtonRequestPush() => _hire.ButtonRequestPush();

    public string? RequestRefusal(int lang) => TavernHire.RequestRefusal(lang);

    public void ButtonAdventurerPush() => _hire.ButtonAdventurerPush();

    public void ButtonSelectAdventurerClosePush() => _hire.ButtonSelectAdventurerClosePush();

    public void ButtonSelectAreaAdventurerClosePush() => select_area_adventurer.SetActive(false);

    public void ButtonClosePushSound() => au.PlayOneShot(button_cancel_sound);

    public static string TimeLeftText(TimeSpan left, bool english) => TripTimeText.TimeLeftText(left, english);

    public static string AreaTimeText(int t, bool english) => TripTimeText.AreaTimeText(t, english);

    // Trips and the receipt.
    public void AdventurerGohome(int adventurerid) => _trips.AdventurerGohome(adventurerid);

    public static void DrawItems(ref AdventurerData a, GameRandom random) => TripLoot.DrawItems(ref a, random);

    public static int BagEntry(int area, int b) => TripLoot.BagEntry(area, b);

    public static double TripLeftShare(DateTime start, DateTime gohome, DateTime now) => TavernTrips.TripLeftShare(start, gohome, now);

    public void SelectAreaAdventurer(SceneObject obj) => _trips.SelectAreaAdventurer(obj);

    public void AdventurerItemget(SceneObject obj) => _receipt.AdventurerItemget();

    public void ButtonItemgetPush() => _receipt.ButtonItemgetPush();

    public static int AwayCount() => TavernTrips.AwayCount();

    public void RecallAll() => _trips.RecallAll();

    // The master.
    public void SelectMaster(SceneObject obj) => _master.SelectMaster(obj);

    public static int DrawHint(GameRandom random) => TavernMaster.DrawHint(random);

    public static bool HintSettled(int index) => TavernMaster.HintSettled(index);

    public void ButtonMasterClosePush() => _master.ButtonMasterClosePush();

    // The visitors.
    internal void CloseVisitorWindows() => _visitors.CloseWindows();

    public void CloseForVisitor() => _visitors.CloseForVisitor();
}
