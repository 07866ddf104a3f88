/*
 * Adds the saved-game controls to the settings screen and connects them to one SaveBackupScript.
 * Build places the row on the sheet, then makes the two dialogs, which start hidden. The script
 * sits on the screen and not on a dialog, so hiding a dialog does not switch it off. A tap on a
 * backup row goes to ChooseBackup, and the restore question answers through ConfirmRestore or
 * CancelRestore.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>
/// The settings screen's saved-game row (how long ago it was saved, where it lives, the backups button),
/// the list of backups and the question before a restore, both over the whole screen.
/// </summary>
public static class SaveBackupBuilder
{
    /// <param name="rowTop">Where the row's button stands, from the sheet's top.</param>
    public static void Build(SceneObject screen, SceneObject sheet, float rowTop)
    {
        var script = screen.AddComponent<SaveBackupScript>();
        // Offsets run down from rowTop: with 588 the button starts at 588, the status line at 666
        // and the path at 702, ending at 754. The caller's next divider must lie below that.
        Ui.Button(sheet, "button_backups", "バックアップ", "Backups", Ui.TopRight, new Vector2(-28, -rowTop), new Vector2(220, 72),
            script.OpenBackups, color: Palette.Cream, fontSize: 26);
        script.save_status = Ui.Label(sheet, "save_status", "", Ui.TopLeft, new Vector2(96, -(rowTop + 78)), new Vector2(580, 34), 24,
            TextAlign.Left);
        script.save_status.RaycastTarget = false;
        script.save_path = Ui.Label(sheet, "save_path", "", Ui.TopLeft, new Vector2(28, -(rowTop + 114)), new Vector2(636, 52), Ui.SmallestFont,
            TextAlign.Left, Palette.WoodDark);
        script.save_path.RaycastTarget = false;

        BuildList(screen, script);
        // Built after the list, so the question lies over it when both are open.
        BuildQuestion(screen, script);
    }

    private static void BuildList(SceneObject screen, SaveBackupScript script)
    {
        // The script's own limit sets both the box's height and the number of rows, so the two
        // agree.
        var rows = SaveBackupScript.max_rows;
        var (dialog, box) = Ui.Dialog(screen, "backup_dialog", new Vector2(0, 20), new Vector2(600, SaveBackupScript.ListHeight(rows)));
        Ui.Localized(box, "title", "バックアップ", "Backups", Ui.Top, new Vector2(0, -26), new Vector2(440, 56), 34).RaycastTarget = false;
        Ui.CloseButton(box, "button_close", script.CloseBackups);
        script.backup_empty = Ui.Localized(box, "backup_empty", "バックアップはまだありません。\n遊んだ日ごとに1つ残ります。",
            "No backups yet.\nOne is kept for each day you play.", Ui.Top, new Vector2(0, -140), new Vector2(520, 100), 26).Object;
        // These three arrays run in parallel: index i is the same row in each, and the number
        // ChooseBackup receives.
        script.backup_rows = new Button[rows];
        script.backup_when = new Text[rows];
        script.backup_tag = new Text[rows];
        for (var i = 0; i < rows; i++)
        {
            // A copy for the handler: it would otherwise share the loop variable and pass its
            // final value, rows, whichever row was tapped.
            var id = i;
            // Rows start row_pitch apart and are 10 shorter than that, which leaves the gap
            // between them.
            var row = Ui.Node(box, "backup_" + i, Ui.Top,
                new Vector2(0, -(SaveBackupScript.list_top + i * SaveBackupScript.row_pitch)), new Vector2(540, SaveBackupScript.row_pitch - 10));
            Ui.Panel(row, Palette.White, radius: 18, border: 3, borderColor: Palette.WoodLight);
            var button = row.AddComponent<Button>();
            button.HoverBorderColor = Palette.HoneyDark;
            button.OnClick(() => script.ChooseBackup(id));
            script.backup_rows[i] = button;
            script.backup_when[i] = Ui.Label(row, "when", "", Ui.Left, new Vector2(22, 0), new Vector2(300, 44), 26, TextAlign.Left);
            // The labels let the pointer through, so a tap on the text still reaches the row's
            // button.
            script.backup_when[i].RaycastTarget = false;
            script.backup_tag[i] = Ui.Label(row, "tag", "", Ui.Right, new Vector2(-22, 0), new Vector2(200, 44), 22, TextAlign.Right);
            script.backup_tag[i].RaycastTarget = false;
        }
        dialog.SetActive(false);
        script.backup_dialog = dialog;
    }

    private static void BuildQuestion(SceneObject screen, SaveBackupScript script)
    {
        var (dialog, box) = Ui.Dialog(screen, "restore_dialog", new Vector2(0, 40), new Vector2(600, 340));
        // Left empty here and kept by the script, since the wording is not fixed at build time.
        script.restore_question = Ui.Label(box, "message", "", Ui.Top, new Vector2(0, -30), new Vector2(540, 170), 28);
        script.restore_question.RaycastTarget = false;
        Ui.Answers(box, "button_restore_yes", "戻す", "Restore", script.ConfirmRestore, "button_restore_no", "やめる", "Cancel", script.CancelRestore);
        dialog.SetActive(false);
        script.restore_dialog = dialog;
    }
}
