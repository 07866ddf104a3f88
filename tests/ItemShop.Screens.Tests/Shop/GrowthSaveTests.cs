/*
 * Plays purchases through real taps and reads them back from the stored preferences, then checks
 * what a game loaded from that store looks like. The first test buys counters, an extension and
 * furnishings in one TestGame and restarts it. The others seed a store through TestGame.OnStore
 * before the game starts, so the restore code meets chosen values, some out of range. Results are
 * read from the static data in HomeScript and ManagerScript and from the scene objects, which must
 * agree.
 */
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class GrowthSaveTests
{
    private const string Ok = "**/extension_dialog/**/button_extension_ok";

    private static HomeScript Home(TestGame g) => g.Host.Find("Canvas/home")!.GetRequired<HomeScript>();

    private static RoomScript Room(TestGame g) => g.Host.Find("Canvas/room")!.GetRequired<RoomScript>();

    [Fact]
    public void Purchases_AreSavedAtOnce_AndARestartKeepsSizeCountersUnlocksAndFurnishings()
    {
        using var g = new TestGame();
        var prefs = g.Host.Prefs;
        ManagerScript.coin = 20000;
        ManagerScript.fame = 11;
        g.Host.Step(0.2f);
        Assert.True(g.Host.Find("**/home/button_counter")!.ActiveSelf, "the room is open and so is growing");
        // The coin totals below are exact, so a huge customer interval keeps sales from changing
        // them.
        Home(g).customerinterval = 1e9f;

        g.Host.Tap("**/home/button_counter");
        g.Host.Tap(Ok);
        // Slots 0 to 2 stand from the start, so the first purchase fills slot 3. It costs 500:
        // 20000 becomes 19500 in the store right after the tap.
        Assert.Equal((1, 19500), (prefs.GetInt("counter_data_state_3"), prefs.GetInt("coin")));
        // Two more purchases fill slots 4 and 5, which gives the six counters expected after the
        // restart.
        for (var i = 0; i < 2; i++)
        {
            g.Host.Tap("**/home/button_counter");
            g.Host.Tap(Ok);
        }
        g.Host.Frame();
        g.Host.Tap("**/home/button_extension");
        g.Host.Tap(Ok);
        // The extension raises fame by 100, from 11 to 111, and the new value must be stored along
        // with the size.
        Assert.Equal((1, 111, 1), (prefs.GetInt("extension_lv"), prefs.GetInt("fame"), prefs.GetInt("extension_floor")));

        g.Host.Tap("**/main_button/button_room");
        g.Host.Tap("**/room_item_list_content/room_item0/buy_button");
        Assert.Equal((1, 1, 8000), (prefs.GetInt("room_item_data_state_0"), prefs.GetInt("room_floorrepair_count"), prefs.GetInt("coin")));
        g.Host.Tap("**/room_item_list_content/room_item2/buy_button");

        // No save is asked for before this call, so what survives must have been written by the
        // purchases themselves.
        g.Host.Restart();

        var home = Home(g);
        Assert.Equal(1, HomeScript.extension_lv);
        Assert.Equal(6, home.counter_num);
        Assert.True(home.home_floor.Find("extension_lv1_floor")!.ActiveSelf, "the bigger floor");
        Assert.True(home.button_extension_active, "the buttons are still managed");
        Assert.True(g.Host.Find("**/main_button/button_room")!.GetRequired<Button>().Interactable, "the room stays open");
        // Item 1 was not bought and must stay at 0, which shows that the restore does not simply
        // mark the furnishings as owned.
        Assert.Equal((1, 1, 0), (ManagerScript.room_item_data[0].state, ManagerScript.room_item_data[2].state, ManagerScript.room_item_data[1].state));
        var room = Room(g);
        Assert.True(room.room_item_parent.Find("floor")!.ActiveSelf && room.room_item_parent.Find("cheapbed")!.ActiveSelf, "the furnishings are back");
        Assert.False(room.room_item_parent.Find("floor_hole")!.ActiveSelf, "the old floor stays gone");
        g.Host.Manager.ButtonHomePush();
        g.Host.Frame();
        Assert.True(g.Host.Find("**/home/button_counter")!.ActiveSelf, "more counters to buy at size 1");
        Assert.True(g.Host.Manager.today_coin_obj.Object.ActiveInHierarchy, "the cheap bed still shows today's sales");
    }

    /// <summary>
    /// Slot 7 has no place at size 0, so its counter goes to state 0 with item -1 and its bread
    /// raises the stock from 0 to 1. At size 1 the same slot keeps both. Slot 12 is too high for
    /// size 1, while slot 16 fits size 2. An item stored on an unbuilt counter returns to stock as
    /// well.
    /// </summary>
    [Theory]
    // stored extension level, a counter slot with its state and item, what the slot and the stock hold afterwards
    [InlineData(-3, 7, 2, 25, 0, -1, 1)]
    [InlineData(0, 7, 2, 25, 0, -1, 1)]
    [InlineData(1, 7, 2, 25, 2, 25, 0)]
    [InlineData(2, 16, 1, -1, 1, -1, 0)]
    [InlineData(1, 12, 1, -1, 0, -1, 0)]
    [InlineData(2, 16, 0, 25, 0, -1, 1)]
    public void Restore_TakesDownCountersTheSizeHasNoRoomFor_ItemsBackInStock(int level, int slot, int state, int item,
        int stateAfter, int itemAfter, int bread)
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("extension_lv", level);
            p.SetInt("counter_data_state_" + slot, state);
            p.SetInt("counter_data_item_id_" + slot, item);
            // Starting from no bread makes a returned loaf show as exactly 1.
            p.SetInt("item_data_num_25", 0);
        });
        Assert.Equal(Math.Clamp(level, 0, 2), HomeScript.extension_lv);
        var c = HomeScript.counter_data[slot];
        Assert.True((c.state, c.item_id) == (stateAfter, itemAfter), $"counter {slot} at size {level}: {stateAfter}/{itemAfter}, got {c.state}/{c.item_id}");
        Assert.Equal(bread, ManagerScript.item_data[25].num);
        Assert.True(Home(g).CounterObject(slot).ActiveSelf == (stateAfter != 0), "the counter stands only if built");
    }

    /// <summary>
    /// Positive values count as owned and the rest as not owned: 7 becomes 1 and -2 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    [InlineData(-2, 0)]
    [InlineData(0, 0)]
    public void Restore_RoomStateOutsideZeroOrOne_IsBroughtBack(int stored, int state)
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("room_item_data_state_19", stored);
        });
        Assert.Equal(state, ManagerScript.room_item_data[19].state);
        Assert.True(Room(g).room_item_parent.Find("bed")!.ActiveSelf == (state == 1), "the bed stands in the room only if owned");
    }

    [Fact]
    public void Restore_OpensTheRoomFromACompletedOrder()
    {
        using var g = TestGame.OnStore(p =>
        {
            p.SetInt("save", 1);
            p.SetInt("order_data_comp_flag_5", 1);
        });
        Assert.True(g.Host.Find("**/main_button/button_room")!.GetRequired<Button>().Interactable, "order 5 done opens the room");
        Assert.False(g.Host.Find("**/main_button/button_adventurer")!.GetRequired<Button>().Interactable, "the tavern waits for its own rule");
    }
}
