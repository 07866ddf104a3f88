/*
 * Assembles the scene under three roots, camera, canvas and manager, and hands the pieces to
 * ManagerScript through its fields. Build is one ordered sequence: pictures first, then the
 * manager with its components and sounds, then the screens, and after them the steps that read
 * manager fields such as home, room and button_order. RegisterSavedParts ties the subsystems to
 * saving, and BuildUpdateEffect makes the group of glitters that the manager keeps.
 */
using System.Numerics;
using ItemShop.Ads;
using ItemShop.Adventurers;
using ItemShop.Content.Audio;
using ItemShop.Content.Pictures;
using ItemShop.Content.Screens;
using ItemShop.Core;
using ItemShop.Orders;
using ItemShop.Platform;
using ItemShop.Shop;
using ItemShop.Workshop;

namespace ItemShop.Content;

/// <summary>Builds the whole scene in code before the controllers start.</summary>
public static class SceneBuilder
{
    public static void Build(Scene scene)
    {
        // Goes first so that the paths named by the builders below are already in the library when
        // they ask for them.
        PictureRegistry.RegisterAll(scene.Pictures);

        var cameraObj = scene.CreateRoot("Main Camera");
        var camera = cameraObj.AddComponent<Camera>();
        cameraObj.Transform.LocalPosition = ManagerScript.camera_pos;
        camera.FieldOfView = ManagerScript.camera_field_of_view;
        scene.MainCamera = camera;

        var canvasObj = scene.CreateRoot("Canvas");
        canvasObj.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObj.AddComponent<Canvas>();
        // AdShowcaseBuilder.Play finds the canvas through this property and ends the video as
        // closed early while it is null.
        scene.Canvas = canvas;

        var managerObj = scene.CreateRoot("Manager");
        var manager = managerObj.AddComponent<ManagerScript>();
        managerObj.AddComponent<LanguageScript>();
        var orders = managerObj.AddComponent<OrderScript>();
        var banner = managerObj.AddComponent<AdControl>();
        managerObj.AddComponent<AdRewardScript>();
        manager.lossyScale_canvas = canvas;
        manager.au = managerObj.AddComponent<AudioSource>();
        manager.coin_sound = SoundLibrary.Get("coin");
        manager.button_update_effect_sound = SoundLibrary.Get("update_effect");
        manager.button_push_sound = SoundLibrary.Get("push");
        manager.button_cancel_sound = SoundLibrary.Get("cancel");
        // A second source, so that the music clip and loop flag set below leave the effects
        // source, au, alone.
        manager.au_bgm = managerObj.AddComponent<AudioSource>();
        manager.bgm = [SoundLibrary.Get("bgm1"), SoundLibrary.Get("bgm2"), SoundLibrary.Get("bgm3")];
        // Start-up chooses the track and whether it plays, from the settings.
        manager.au_bgm.Clip = manager.bgm[0];
        manager.au_bgm.Loop = true;

        ScreenBuilder.BuildScreens(canvasObj, manager);
        // Looks up scripts on manager.home, manager.room and manager.adventurer, so it has to
        // follow BuildScreens.
        RegisterSavedParts(manager);
        (banner.setting, banner.resume, banner.homeledger, banner.studioledger, banner.adventurerledger, banner.awards) =
            (manager.setting, manager.resume, manager.home_ledger, manager.studio_ledger, manager.adventurer_ledger, manager.awards);
        HeaderBuilder.Build(canvasObj, manager);
        var guide = MainBarBuilder.Build(canvasObj, manager);
        // The shop's guide prompt sits just above the bar: the cat's answer there takes its place for a while.
        guide.gives_way = manager.home.GetRequired<HomeScript>().message_vidu_bubble;
        orders.order_attention = MainBarBuilder.AttentionBadge(manager.button_order);
        LandscapeLayoutBuilder.Build(canvasObj, manager);
        BuildUpdateEffect(canvasObj, manager);
        QuitDialogBuilder.Build(canvasObj, manager);
        SaveNoticeBuilder.Build(canvasObj);
        // Added to the canvas after the screens, bar and dialogs, because this layer has to cover
        // them.
        KeyHelpBuilder.Build(canvasObj, manager);
    }

    /// <summary>Each subsystem's share of the saved game, plugged into the controller's save and restore.</summary>
    private static void RegisterSavedParts(ManagerScript m)
    {
        TrashListSave.Register();
        HomeSave.Register(m.home.GetRequired<HomeScript>());
        RoomSave.Register(m.room.GetRequired<RoomScript>());
        AbsenceSave.Register(m.home.GetRequired<HomeScript>());
        SalesHistorySave.Register();
        AdventurerSave.Register(m.adventurer.GetRequired<AdventurerScript>());
        // OrderScript sits on the manager's own object, where Build added it, and not on a screen
        // like the scripts looked up above.
        OrderSave.Register(m.Object.GetRequired<OrderScript>());
        VisitorClock.Register();
        // Passes the method itself without calling it, so no unlocks are restored at this point.
        SaveRegistry.On(RestoreStep.Unlocks, m.FeatureUnlockRestore);
    }

    private static void BuildUpdateEffect(SceneObject canvas, ManagerScript manager)
    {
        // An offset of minus 400 both ways from the bottom-left corner parks the group outside the
        // canvas until something moves it.
        var effect = Ui.Node(canvas, "update_effect", Ui.BottomLeft, new Vector2(-400, -400), new Vector2(10, 10));
        for (var i = 0; i < 5; i++)
        {
            // The sizes cycle with i % 3: 36, 42, 48, 36, 42.
            var g = Ui.Picture(effect, "glitter" + i, "Texture/ui/glitter", Ui.Center, Vector2.Zero, 36 + 6 * (i % 3));
            g.Object.Rect!.Pivot = Ui.Center;
            // A vertical scale of zero flattens the glitter to nothing, so it shows only once its
            // Y scale is raised.
            g.Object.Transform.LocalScale = new Vector3(1, 0, 1);
        }
        manager.update_effect = effect;
    }
}
