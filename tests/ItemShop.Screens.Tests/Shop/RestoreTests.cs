/*
 * Checks that the shop screen can be rebuilt from static state and that its camera follows the
 * shop size. The tests write extension_lv and counter_data directly, then call ReturnRestart or
 * switch screens through the manager, and compare the scene with the data. Counter states used
 * here are 0 for unbuilt, 1 for empty, 2 for holding an item and 3 for selected.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Screens.Tests.Shop;

public class RestoreTests
{
    [Fact]
    public void ReturnRestart_RebuildsCountersFloorCameraAndButtons()
    {
        using var s = new ShopGame();
        s.Quiet();
        HomeScript.extension_lv = 1;
        HomeScript.counter_data[0].state = 2;
        HomeScript.counter_data[0].item_id = 25;
        HomeScript.counter_data[4].state = 3;
        HomeScript.counter_data[4].item_id = 1;
        HomeScript.counter_data[7].state = 1;
        s.Home.first_touch_flag = true;
        // Taken before the rebuild, because putting the models back on the counters must not use
        // up stock a second time.
        var stock = ManagerScript.item_data.Select(i => i.num).ToArray();

        s.Home.ReturnRestart();
        s.Host.Frame();

        // Three counters stand at the start, and slots 4 and 7 add two. The number counts built
        // counters, not the highest slot.
        Assert.Equal(5, s.Home.counter_num);
        for (var i = 0; i < HomeScript.maxcounter; i++)
            Assert.True(s.Counter(i).ActiveSelf == (HomeScript.counter_data[i].state != 0), $"counter {i} shown only if built");
        Assert.Equal("bread", s.Counter(0).Find("Item")!.GetChild(0).Name);
        Assert.Equal("herb", s.Counter(4).Find("Item")!.GetChild(0).Name);
        Assert.Equal(0, s.ModelsOn(7));
        Assert.Equal(stock, ManagerScript.item_data.Select(i => i.num).ToArray());
        Assert.False(s.Home.tutorial_touch.ActiveSelf || s.Home.message_vidu_induce.ActiveSelf, "hint and prompt stay away after the first tap");
        Assert.False(s.Home.home_floor.Find("extension_lv0_floor")!.ActiveSelf, "the small floor is put away");
        Assert.True(s.Home.home_floor.Find("extension_lv1_floor")!.ActiveSelf, "the size-1 floor shows");
        Assert.True(s.Home.customer.Find("extension_lv1")!.ActiveSelf, "and its route");
        Assert.True(s.Home.button_put_all.ActiveSelf, "place-all from size 1");
        var cam = s.Scene.MainCamera!;
        Assert.Equal(new Vector3(-48.81f, 24.89f, -50.75f), cam.Transform.Position);
        Assert.Equal(14.7f, cam.FieldOfView);

        // The restored selection is passed by until it ends; showing the screen again ends it.
        var c = s.AddCustomer(want: 101);
        s.Host.Frame();
        // Counter 4 came back in state 3, so the customer reaching it must leave item 1 where it
        // is.
        c.OnTriggerEnter(s.Counter(4).Find("hit")!.GetRequired<Collider>());
        Assert.Equal(1, HomeScript.counter_data[4].item_id);
        s.Host.Manager.studio_active();
        s.Host.Manager.home_active();
        Assert.Equal(2, HomeScript.counter_data[4].state);
    }

    /// <summary>
    /// The item decides what is kept. Item 999 is not in the catalogue, so it becomes -1 and state
    /// 2 drops to 1. A selected counter stays at 3 but loses item 5000. Bread on a counter marked
    /// empty is kept, and the state rises to 2.
    /// </summary>
    [Theory]
    [InlineData(2, 999, 1, null)]
    [InlineData(2, -7, 1, null)]
    [InlineData(3, 5000, 3, null)]
    [InlineData(1, 25, 2, "bread")]
    public void ReturnRestart_DamagedCounter_ComesBackUsable(int state, int item, int state_after, string? model)
    {
        using var s = new ShopGame();
        s.Quiet();
        HomeScript.counter_data[1].state = state;
        HomeScript.counter_data[1].item_id = item;

        s.Home.ReturnRestart();
        s.Host.Step(1);

        var c = HomeScript.counter_data[1];
        Assert.True(c.state == state_after, $"state {state} with item {item} comes back as {state_after}, got {c.state}");
        Assert.True(c.item_id == (model == null ? -1 : item), $"item {item} kept only if it is in the catalogue, got {c.item_id}");
        Assert.Equal(model, s.ModelsOn(1) == 0 ? null : s.Counter(1).Find("Item")!.GetChild(0).Name);
    }

    [Fact]
    public void Camera_FollowsTheShopSizeWhenShown()
    {
        using var s = new ShopGame();
        s.Host.Manager.studio_active();
        Assert.Equal(ManagerScript.camera_pos, s.Scene.MainCamera!.Transform.Position);
        // The size changes while another screen is shown, so home_active must read it afresh
        // instead of reusing the earlier camera.
        HomeScript.extension_lv = 2;
        s.Host.Manager.home_active();
        Assert.Equal(HomeScript.extension_data[2].camera_pos, s.Scene.MainCamera!.Transform.Position);
        Assert.Equal(HomeScript.extension_data[2].field_of_view, s.Scene.MainCamera!.FieldOfView);
    }
}
