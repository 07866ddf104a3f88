/*
 * Fills the settings sheet from top to bottom and connects its controls to ManagerScript, which
 * keeps the switches, sliders and texts it must update later. Build gives the rows as distances
 * from the sheet's top, and small helpers turn these into headings, switches, volume rows and
 * dividers. Both kinds of switch hold two ready-made faces, on and off, under a SwitchPicture that
 * chooses between them. The saved-game row is left to SaveBackupBuilder.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>
/// The settings screen's rows on its sheet: sound and music, each with a switch and a volume slider (with
/// the globe, the music switch gives way to four music-choice buttons), the language, the saved game and
/// its backups, the link to the maker's other apps and the version.
/// </summary>
public static class SettingScreenBuilder
{
    /// <summary>
    /// Labels start here, clear of the icon, which begins at 28 and is 56 wide, so it ends at 84.
    /// </summary>
    private const float RowLeft = 96;
    private static readonly Vector2 SwitchSize = new(168, 72);

    /// <summary>
    /// The order matters: an entry's index is the number passed to setting_music_change_advanced
    /// and its place in the manager's button array.
    /// </summary>
    private static readonly (string Ja, string En)[] MusicChoices =
    [
        ("なし", "None"), ("ワルツ", "Waltz"), ("市場", "Market"), ("夕暮れ", "Evening"),
    ];

    public static void Build(SceneObject screen, ManagerScript m)
    {
        // The screen must already have its sheet, as SubScreen makes it by default; without one
        // the rows have no parent.
        var sheet = screen.Find("sheet")!;

        Heading(sheet, "setting_se", "サウンド", "Sound", "sound", 64);
        // The height passed to Heading, Switch and VolumeRow is the row's middle, so a heading and
        // its switch take the same number. The volume release below passes true for sound, and the
        // music row passes false.
        m.setting_se_button = Switch(sheet, "setting_se_button", 64, m.setting_se_change);
        (m.setting_se_volume_slider, m.setting_se_volume_text) = VolumeRow(sheet, "setting_se_volume", 144,
            m.setting_se_volume_change, () => m.setting_volume_release(true));
        Divider(sheet, 196);

        Heading(sheet, "setting_music", "ミュージック", "Music", "music", 250);
        m.setting_music_button_basic = Switch(sheet, "setting_music_button_basic", 250, m.setting_music_change);
        // Centred at 330, the same strip the hint fills from 302 to 358, so showing both at once
        // would lay one over the other.
        m.setting_music_button_advanced_p = Ui.Node(sheet, "setting_music_button_advanced_p", Ui.Top, new Vector2(0, -330),
            new Vector2(620, 76), Ui.Center);
        // Until the globe is bought its row says what the globe brings.
        var hint = Ui.Localized(sheet, "setting_music_hint", "部屋に地球儀を飾ると、曲を選べます", "A globe in your room lets you choose the music.",
            Ui.Top, new Vector2(0, -302), new Vector2(600, 56), 24, color: Palette.WoodDark);
        hint.RaycastTarget = false;
        m.setting_music_hint = hint.Object;
        m.setting_music_button_advanced = new SwitchPicture[MusicChoices.Length];
        for (var i = 0; i < MusicChoices.Length; i++)
        {
            // Each handler needs its own copy; the loop variable would have reached
            // MusicChoices.Length by the time of a tap.
            var id = i;
            var (ja, en) = MusicChoices[i];
            // Centres fall at -232, -77, 78 and 233. With buttons 140 wide this leaves gaps of 15
            // and just fits the panel's 620; a fifth choice would need a new spacing.
            m.setting_music_button_advanced[i] = Choice(m.setting_music_button_advanced_p, "setting_music_button_advanced" + i, ja, en,
                -232 + 155 * i, () => m.setting_music_change_advanced(id));
        }
        (m.setting_music_volume_slider, m.setting_music_volume_text) = VolumeRow(sheet, "setting_music_volume", 410,
            m.setting_music_volume_change, () => m.setting_volume_release(false));
        Divider(sheet, 462);

        Heading(sheet, "setting_lang", "言語", "Language", "language", 516);
        // The button's top is placed directly: 480 is the row's middle, 516, less half the height
        // of 72.
        var lang = Ui.Button(sheet, "setting_lang_button", "日本語", "English", Ui.TopRight, new Vector2(-28, -480), new Vector2(220, 72),
            m.setting_lang_change, color: Palette.Cream, fontSize: 28);
        // The manager keeps the caption's LocalizedText and not the button, so the button must
        // have been built with its caption first.
        m.setting_lang_button = lang.Object.Find("caption")!.GetRequired<LocalizedText>();
        Divider(sheet, 570);

        Heading(sheet, "setting_save", "セーブデータ", "Saved game", "save", 624);
        // 588 is the top of the button, not the row's middle: 588 + 36 = 624, level with the
        // heading above.
        SaveBackupBuilder.Build(screen, sheet, 588);
        Divider(sheet, 762);

        m.button_moreapps = Ui.Button(sheet, "button_moreapps", "ほかのアプリ", "More apps", Ui.BottomLeft, new Vector2(28, 14), new Vector2(300, 58),
            m.MoreAppsClick, fontSize: 26);
        // A refused press runs the same handler as an accepted one.
        m.button_moreapps.OnRefused(m.MoreAppsClick);

        var v = AppVersion.Text;
        // Anchored to the sheet's foot like the button beside it, and level with it: 23 + 20 and
        // 14 + 29 both give 43.
        Ui.Localized(sheet, "app_version", "バージョン：" + v, "Version " + v, Ui.BottomRight, new Vector2(-28, 23), new Vector2(330, 40), 24,
            TextAlign.Right, Palette.WoodDark).RaycastTarget = false;
    }

    /// <summary>A row's icon and its fixed label, on the left.</summary>
    private static void Heading(SceneObject sheet, string name, string ja, string en, string icon, float y)
    {
        // Adding half the icon's height puts its middle on y; the label does the same with 30 for
        // its height of 60.
        Ui.Picture(sheet, name + "_icon", "Texture/ui/" + icon, Ui.TopLeft, new Vector2(28, -y + 28), 56);
        var label = Ui.Localized(sheet, name, ja, en, Ui.TopLeft, new Vector2(RowLeft, -y + 30), new Vector2(300, 60), 32, TextAlign.Left);
        label.RaycastTarget = false;
    }

    /// <summary>An on/off switch on the right of a row: a green pill with its knob right, or a pale one with it left.</summary>
    private static SwitchPicture Switch(SceneObject sheet, string name, float y, Action push)
    {
        // The top edge lies half the switch's height above y, so for y = 64 the switch runs from
        // 28 to 100.
        var o = Ui.Node(sheet, name, Ui.TopRight, new Vector2(-28, -y + SwitchSize.Y / 2), SwitchSize);
        // The clear panel gives the button an outline for its hover colour while the faces supply
        // the visible look.
        Ui.Panel(o, Color.Clear, radius: SwitchSize.Y / 2, border: 4, borderColor: Color.Clear);
        var b = o.AddComponent<Button>();
        b.HoverBorderColor = Palette.HoneyDark;
        b.OnClick(push);
        var look = o.AddComponent<SwitchPicture>();
        look.on = SwitchFace(o, "on", Palette.Leaf, Palette.Cream, "オン", "ON", knobRight: true);
        look.off = SwitchFace(o, "off", Palette.CreamDark, Palette.WoodDark, "オフ", "OFF", knobRight: false);
        // Sets a definite face from the start, since both were built in the same place; the music
        // choices start with the off face instead.
        look.Show(true);
        return look;
    }

    /// <summary>
    /// The knob stands 8 in from its end: 72 - 16 = 56 across. The word goes at the opposite end,
    /// with 168 - 56 - 36 = 76 left for its width, so a longer word has little room.
    /// </summary>
    private static SceneObject SwitchFace(SceneObject sw, string name, Color fill, Color ink, string ja, string en, bool knobRight)
    {
        var face = Ui.Stretch(sw, name);
        Ui.Panel(face, fill, radius: SwitchSize.Y / 2, border: 4, borderColor: Palette.WoodDark);
        var knobSize = SwitchSize.Y - 16;
        var knob = Ui.Node(face, "knob", knobRight ? Ui.Right : Ui.Left, new Vector2(knobRight ? -8 : 8, 0), new Vector2(knobSize, knobSize));
        Ui.Panel(knob, Palette.White, radius: knobSize / 2, border: 3, borderColor: Palette.WoodDark, raycast: false);
        var text = Ui.Localized(face, "state", ja, en, knobRight ? Ui.Left : Ui.Right, new Vector2(knobRight ? 14 : -14, 0),
            new Vector2(SwitchSize.X - knobSize - 36, 44), 26, color: ink);
        text.RaycastTarget = false;
        return face;
    }

    /// <summary>A music-choice button: honey when it is the music chosen, cream otherwise.</summary>
    private static SwitchPicture Choice(SceneObject panel, string name, string ja, string en, float x, Action push)
    {
        var size = new Vector2(140, 72);
        var o = Ui.Node(panel, name, Ui.Center, new Vector2(x, 0), size);
        Ui.Panel(o, Color.Clear, radius: 26, border: 4, borderColor: Color.Clear);
        var b = o.AddComponent<Button>();
        b.HoverBorderColor = Palette.HoneyDark;
        b.OnClick(push);
        var look = o.AddComponent<SwitchPicture>();
        look.on = ChoiceFace(o, "on", Palette.Honey, ja, en, "music");
        look.off = ChoiceFace(o, "off", Palette.Cream, ja, en, null);
        look.Show(false);
        return look;
    }

    private static SceneObject ChoiceFace(SceneObject button, string name, Color fill, string ja, string en, string? icon)
    {
        var face = Ui.Stretch(button, name);
        Ui.Panel(face, fill, radius: 26, border: 4, borderColor: Palette.WoodDark);
        // The positive offsets push the note picture out over the top right corner, so the chosen
        // music is marked by more than its colour.
        if (icon != null) Ui.Picture(face, "playing", "Texture/ui/" + icon, Ui.TopRight, new Vector2(10, 12), 32);
        Ui.Localized(face, "caption", ja, en, Ui.Center, Vector2.Zero, new Vector2(124, 56), 24).RaycastTarget = false;
        return face;
    }

    /// <summary>A volume slider under a switch, with its percentage on the right.</summary>
    private static (Slider, Text) VolumeRow(SceneObject sheet, string name, float y, Action<float> changed, Action released)
    {
        Ui.Localized(sheet, name + "_label", "音量", "Volume", Ui.TopLeft, new Vector2(RowLeft, -y + 22), new Vector2(120, 44), 24,
            TextAlign.Left, Palette.WoodDark).RaycastTarget = false;
        // Taller than the visible bar, 44 against 44 - 12 - 12 = 20, to make it easier to grab.
        var track = Ui.Node(sheet, name, Ui.TopLeft, new Vector2(RowLeft + 130, -y + 22), new Vector2(330, 44));
        // The whole row answers the pointer; the bar itself is drawn thinner inside it.
        Ui.Panel(track, Color.Clear, radius: 0);
        var bar = Ui.Stretch(track, "bar", left: 0, bottom: 12, right: 0, top: 12);
        Ui.Panel(bar, Palette.CreamDark, radius: 10, border: 3, borderColor: Palette.WoodLight, raycast: false);
        var fill = Ui.Stretch(bar, "fill");
        var fillImage = Ui.Panel(fill, Palette.Honey, radius: 10, raycast: false);
        // Anchored at the middle of the track's left end with a centred pivot, so its x can run
        // along the track.
        var knob = Ui.Node(track, "handle", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(40, 40), Ui.Center);
        Ui.Panel(knob, Palette.White, radius: 20, border: 3, borderColor: Palette.WoodDark, raycast: false);
        var slider = track.AddComponent<Slider>();
        slider.Fill = fillImage;
        slider.Handle = knob.Rect;
        slider.Interactable = true;
        slider.OnValueChanged(changed);
        // The released value is dropped because the change handler has already been given the
        // volume; release just signals that the drag has ended.
        slider.OnReleased(_ => released());
        var percent = Ui.Label(sheet, name + "_text", "", Ui.TopRight, new Vector2(-28, -y + 22), new Vector2(110, 44), 26, TextAlign.Right);
        percent.RaycastTarget = false;
        return (slider, percent);
    }

    /// <summary>
    /// Here y is the line's top edge, measured down from the sheet's top.
    /// </summary>
    private static void Divider(SceneObject sheet, float y)
    {
        var line = Ui.Node(sheet, "divider", Ui.Top, new Vector2(0, -y), new Vector2(600, 3));
        Ui.Panel(line, Palette.WoodLight.WithAlpha(0.6f), radius: 1, raycast: false);
    }
}
