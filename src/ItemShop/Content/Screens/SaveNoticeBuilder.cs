/*
 * Builds the save warning, hidden, as a child of a full-size root that carries SaveNoticeScript.
 * The script holds the notice and its text, and the text starts empty.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The small notice under the header that says saving has failed; drawn over every screen.</summary>
public static class SaveNoticeBuilder
{
    public static void Build(SceneObject canvas)
    {
        var root = Ui.Stretch(canvas, "save_notice_root");
        var script = root.AddComponent<SaveNoticeScript>();
        var notice = Ui.Node(root, "save_notice", Ui.Top, new Vector2(0, -(HeaderBuilder.Height + 12)), new Vector2(660, 96));
        Ui.Panel(notice, Palette.Cream, radius: 20, border: 4, borderColor: Palette.Warning, raycast: false);
        script.notice_text = Ui.Label(notice, "save_notice_text", "", Ui.Center, Vector2.Zero, new Vector2(620, 80), 24,
            color: Palette.Warning);
        script.notice = notice;
        // Hides the notice and not the root, so the script's own object stays active while nothing
        // is shown.
        notice.SetActive(false);
    }
}
