/*
 * Builds the quit question once, hidden, as a dimming layer over the canvas with a box in its
 * middle, and leaves the layer with ManagerScript. Both answers call back into that script, which
 * must exist before Build runs.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The question asked before the game quits, over everything else.</summary>
public static class QuitDialogBuilder
{
    public static void Build(SceneObject canvas, ManagerScript m)
    {
        var layer = Ui.Stretch(canvas, "quit_dialog");
        // Raycasts stay on here, so the layer takes the taps that would otherwise reach the screen
        // underneath.
        Ui.Panel(layer, new Color(0.2f, 0.12f, 0.08f, 0.45f), radius: 0);
        var box = Ui.Node(layer, "quit_dialog_box", Ui.Center, new Vector2(0, 40), new Vector2(540, 300));
        Ui.Panel(box, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        Ui.Localized(box, "message", "ゲームを終了しますか？", "Quit the game?", Ui.Top, new Vector2(0, -44), new Vector2(480, 100), 34)
            .RaycastTarget = false;
        Ui.Answers(box, "button_quit_yes", "はい", "Yes", m.ButtonQuitYesPush, "button_quit_no", "いいえ", "No", m.ButtonQuitNoPush);
        layer.SetActive(false);
        m.quit_dialog = layer;
    }
}
