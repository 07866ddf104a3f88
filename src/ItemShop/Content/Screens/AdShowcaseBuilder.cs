/*
 * Builds an overlay that shows slides with a progress bar and reports how the showing ended. Play
 * is given a video and passes Build a callback that turns the ending into Watched or ClosedEarly.
 * Build makes the backdrop, card, slides and bar, hands them to AdShowcaseScript and shows the
 * first slide, while BuildSlide turns one Slides record into scene objects. The language is read
 * once per Build, so a showing keeps the texts it began with.
 */
using System.Numerics;
using ItemShop.Ads;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The showcase played as the desktop's rewarded video: four slides of the game's own pictures.</summary>
public static class AdShowcaseBuilder
{
    /// <summary>
    /// Character i of Joiner stands between picture i and picture i + 1, so it should be at least
    /// one shorter than Pictures. With three pictures, "+=" reads as first + second = third; when
    /// it is left out, no signs are drawn.
    /// </summary>
    private sealed record Slide(string TitleJa, string TitleEn, string CaptionJa, string CaptionEn, string[] Pictures, string Joiner = "");

    private static readonly Slide[] Slides =
    [
        new("ちいさなアイテムショップ", "Little Item Shop", "ミミといっしょにお店をひらこう", "Open a shop with Vidu the cat",
            ["Texture/ui/shop", "Texture/ui/cat"]),
        new("並べて売ろう", "Put it on sale", "カウンターの商品をお客さんが買っていくよ", "Customers buy what you put on the counters",
            ["Texture/item/item_1", "Texture/item/item_25", "Texture/ui/coin"]),
        new("組み合わせて作ろう", "Make new items", "りんごとはちの巣でりんごジャムのできあがり", "Apple and Honeycomb make Apple jam",
            ["Texture/item/item_6", "Texture/item/item_4", "Texture/item/item_23"], "+="),
        new("冒険者にたのもう", "Send adventurers", "酒場の冒険者が素材を集めてきてくれるよ", "Adventurers from the tavern gather materials",
            ["Texture/ui/tavern", "Texture/ui/map", "Texture/ui/area_forest"]),
    ];

    /// <summary>Plays one showing of the video over everything else; it ends watched or closed early.</summary>
    public static void Play(Scene scene, LocalRewardedVideo video)
    {
        // With no canvas there is nowhere to show the slides. The video is still told it ended,
        // unwatched, so its caller is not left waiting.
        if (scene.Canvas is not { } canvas)
        {
            video.ClosedEarly();
            return;
        }
        Build(canvas.Object, watched =>
        {
            if (watched) video.Watched();
            else video.ClosedEarly();
        });
    }

    public static AdShowcaseScript Build(SceneObject canvas, Action<bool> ended)
    {
        // Zero selects Japanese and any other value English.
        var ja = ManagerScript.setting_lang == 0;
        var root = Ui.Stretch(canvas, "ad_showcase");
        // Moves the overlay after everything already on the canvas, so that it is drawn on top.
        root.SetAsLastSibling();
        // Catches every tap, so nothing under the video reacts while it plays.
        Ui.Panel(root, new Color(0.12f, 0.08f, 0.05f, 0.9f), radius: 0);
        var script = root.AddComponent<AdShowcaseScript>();
        script.ended = ended;

        var card = Ui.Node(root, "card", Ui.Center, Vector2.Zero, new Vector2(640, 960));
        Ui.Panel(card, Palette.Cream, radius: 34, border: 6, borderColor: Palette.Wood, raycast: false);
        var tag = Ui.Node(card, "tag", Ui.TopLeft, new Vector2(26, -26), new Vector2(210, 52));
        Ui.Panel(tag, Palette.Wood, radius: 26, raycast: false);
        Ui.Label(tag, "tag_text", ja ? "ショーケース" : "Showcase", Ui.Center, Vector2.Zero, new Vector2(196, 44), 24, color: Palette.Cream);
        Ui.CloseButton(card, "ad_showcase_close", script.ButtonClosePush);

        var holder = Ui.Node(card, "slides", Ui.Center, new Vector2(0, 10), new Vector2(580, 700));
        // Keeps the order of Slides, so ShowSlide's index matches the record's position in that
        // table.
        script.slides = [.. Slides.Select((s, i) => BuildSlide(holder, "slide" + i, s, ja))];

        var bar = Ui.Node(card, "progress", Ui.Bottom, new Vector2(0, 96), new Vector2(540, 26));
        Ui.Panel(bar, Palette.CreamDark, radius: 13, border: 3, borderColor: Palette.WoodLight, raycast: false);
        // The insets of 3 equal the bar's border, so the fill stays inside the frame.
        var fill = Ui.Stretch(bar, "progress_fill", 3, 3, 3, 3);
        script.progress_fill = Ui.Panel(fill, Palette.Honey, radius: 10, raycast: false);
        script.progress_fill.Fill = 0;
        script.time_text = Ui.Label(card, "time_text", "", Ui.Bottom, new Vector2(0, 36), new Vector2(400, 44), 26);
        // Comes after the slides, bar and time text are assigned. BuildSlide leaves each slide
        // hidden, so without this call none would be showing when Build returns.
        script.ShowSlide(0);
        return script;
    }

    private static SceneObject BuildSlide(SceneObject holder, string name, Slide s, bool ja)
    {
        var slide = Ui.Stretch(holder, name);
        slide.Rect!.Pivot = Ui.Center;
        var stage = Ui.Node(slide, "stage", Ui.Top, new Vector2(0, -60), new Vector2(560, 360));
        Ui.Panel(stage, Palette.CreamDark, radius: 40, border: 4, borderColor: Palette.WoodLight, raycast: false);
        var n = s.Pictures.Length;
        // Two pictures get more room and larger circles (150) than three (132). At a step of 180,
        // three circles leave gaps of 48, enough for the 40-wide joiner labels.
        var step = n == 2 ? 220f : 180f;
        for (var i = 0; i < n; i++)
        {
            // Centres the row on the stage: two pictures stand at -110 and 110, three at -180, 0
            // and 180. Dividing by 2f matters, as whole-number division would push an even count
            // off centre.
            var x = (i - (n - 1) / 2f) * step;
            var d = n == 2 ? 150f : 132f;
            var halo = Ui.Node(stage, "picture" + i, Ui.Center, new Vector2(x, 0), new Vector2(d, d));
            // A radius of half the side turns the square into a circle.
            Ui.Panel(halo, Palette.Cream, radius: d / 2, border: 3, borderColor: Palette.Honey, raycast: false);
            Ui.Picture(halo, "icon", s.Pictures[i], Ui.Center, Vector2.Zero, d * 0.8f);
            // Half a step to the right is the middle of the gap: for "+=", the signs stand at -90
            // and 90.
            if (i < s.Joiner.Length)
                Ui.Label(stage, "joiner" + i, s.Joiner[i].ToString(), Ui.Center, new Vector2(x + step / 2, 0), new Vector2(40, 60), 44,
                    color: Palette.WoodDark);
        }
        Ui.Label(slide, "title", ja ? s.TitleJa : s.TitleEn, Ui.Top, new Vector2(0, -450), new Vector2(560, 64), 42);
        Ui.Label(slide, "caption", ja ? s.CaptionJa : s.CaptionEn, Ui.Top, new Vector2(0, -530), new Vector2(540, 110), 28);
        slide.SetActive(false);
        return slide;
    }
}
