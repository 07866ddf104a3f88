using ItemShop.Core;
using ItemShop.Shop;

namespace ItemShop.Host;

/// <summary>
/// Ten minutes of play for the benchmark's memory figure: customers buying at stocked counters, every screen
/// opened in turn (each list filled), and the music changing half-way, as when the shop grows. Kept out of
/// the saved game.
/// </summary>
public sealed class SimulatedPlay
{
    public const float Minutes = 10;
    public static readonly int Frames = (int)MathF.Round(Minutes * 60 / GameHost.FrameTime);

    // A new screen every twenty seconds.
    private static readonly int ScreenFrames = (int)MathF.Round(20 / GameHost.FrameTime);
    private const int Stock = 9;
    private int _frame;
    private readonly HashSet<string> _shown = new(StringComparer.Ordinal);

    /// <summary>The screens opened so far, by name.</summary>
    public IReadOnlyCollection<string> Shown => _shown;

    public void Stage(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.StopSaving();
        foreach (var item in ManagerScript.item_data)
        {
            item.num = Math.Max(item.num, Stock);
            item.recipe = item.material0 >= 0;
        }
        var home = host.Manager.home.GetRequired<HomeScript>();
        foreach (var c in HomeScript.counter_data.Where(c => c.state != CounterData.state_hidden))
        {
            c.state = CounterData.state_item;
            c.item_id = 1;
        }
        home.ReturnRestart();
        _frame = 0;
    }

    /// <summary>One frame of the play; false once the ten minutes are over.</summary>
    public bool Frame(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (_frame >= Frames) return false;
        if (_frame % ScreenFrames == 0) Show(host.Manager, _frame / ScreenFrames);
        if (_frame == Frames / 2) host.Manager.ShopGrewMusic(1);
        host.Frame();
        _frame++;
        return true;
    }

    private void Show(ManagerScript m, int turn)
    {
        (string Name, Action Open)[] screens =
        [
            ("shop", m.home_active), ("workshop", m.studio_active), ("tavern", m.adventurer_active), ("orders", m.order_active),
            ("room", m.room_active), ("sales ledger", m.home_ledger_active), ("crafting ledger", m.studio_ledger_active),
            ("acquisition ledger", m.adventurer_ledger_active), ("awards", m.home_awards_active),
        ];
        var (name, open) = screens[turn % screens.Length];
        open();
        _shown.Add(name);
    }
}
