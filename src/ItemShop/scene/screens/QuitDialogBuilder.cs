/*
 * Builds the quit question once, as a hidden layer under the canvas, and leaves it in the
 * manager's quit_dialog field. The manager's two push handlers answer the buttons.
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
        // Square corners let the translucent shade reach the edges of the stretched layer.
        Ui.Panel(layer, new Color(0.2f, 0.12f, 0.08f, 0.45f), radius: 0);
        var box = Ui.Node(layer, "quit_dialog_box", Ui.Center, new Vector2(0, 40), new Vector2(540, 300));
        Ui.Panel(box, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        Ui.Localized(box, "message", "ゲームを終了しますか？", "Quit the game?", Ui.Top, new Vector2(0, -44), new Vector2(480, 100), 34)
            .RaycastTarget = false;
        var yes = Ui.Button(box, "button_quit_yes", "はい", "Yes", Ui.Bottom, new Vector2(-125, 36), new Vector2(210, 84),
            m.ButtonQuitYesPush, color: Palette.Cream, fontSize: 30);
        // With the pivot at the bottom centre, x = -125 is the middle of a 210-wide button: Yes
        // spans -230 to -20 and No 20 to 230, inside the 540-wide box.
        yes.Object.Rect!.Pivot = new Vector2(0.5f, 0);
        var no = Ui.Button(box, "button_quit_no", "いいえ", "No", Ui.Bottom, new Vector2(125, 36), new Vector2(210, 84),
            m.ButtonQuitNoPush, fontSize: 30);
        no.Object.Rect!.Pivot = new Vector2(0.5f, 0);
        CloseOnBack.Attach(box, no).confirm = yes;
        layer.SetActive(false);
        // The manager holds the whole layer, not the box, so activating it brings the shade too.
        m.quit_dialog = layer;
    }
}
