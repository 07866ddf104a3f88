/*
 * Builds the hire window once, hidden, and stores the parts that change later in the
 * AdventurerScript, whose methods also serve as the button handlers. Build lays out the name,
 * stars, place, price and request button, and calls Map for the drawn map and the layer of pins
 * above it. Map draws both from the Areas table, so an area's index gives its node names, its
 * picture, its pin and the number passed to SelectMap. Siblings made later lie over earlier ones,
 * so the order of the calls decides what covers what.
 */
using System.Globalization;
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>The hire window: name, stars, the map of reachable areas with their points, the chosen area and
/// its time, the price and the request button.</summary>
public static class TavernHireWindow
{
    /// <summary>
    /// Width and height of the window. With its pivot at the centre and its position (360, 760) in
    /// Build, it spans x 70 to 650 and y 450 to 1070 from the screen's bottom left.
    /// </summary>
    public static readonly Vector2 Size = new(580, 620);

    /// <summary>Map position, picture and ground colour of each area, by area id.</summary>
    private static readonly (Vector2 Pos, string Picture, Color Ground)[] Areas =
    [
        (new Vector2(-118, -14), "area_forest", Color.FromBytes(150, 196, 120)),
        (new Vector2(-28, 78), "area_lake", Color.FromBytes(150, 200, 226)),
        (new Vector2(58, -40), "area_river", Color.FromBytes(136, 186, 220)),
        (new Vector2(176, -84), "area_beach", Color.FromBytes(240, 218, 160)),
        (new Vector2(94, 74), "area_hill", Color.FromBytes(186, 214, 130)),
        (new Vector2(196, 86), "area_mountain", Color.FromBytes(190, 170, 150)),
    ];

    /// <summary>
    /// Where the tavern stands, measured from the map's centre like the positions in Areas; the
    /// roads start here, so moving it moves them too.
    /// </summary>
    private static readonly Vector2 Home = new(-196, -96);

    public static SceneObject Build(SceneObject screen, AdventurerScript s)
    {
        var w = Ui.Node(screen, "select_adventurer_window", Ui.BottomLeft, new Vector2(360, 760), Size, Ui.Center);
        Ui.Panel(w, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        s.adventurer_name = Ui.Label(w, "adventurer_name", "", Ui.Top, new Vector2(0, -44), new Vector2(360, 50), 34);
        // The label stands beside the stars, not among them: the hire rule shows and hides every child of the stars.
        Ui.Localized(w, "collectingability_label", "収集能力", "Collecting ability", Ui.Top, new Vector2(-106, -80), new Vector2(220, 36), 22,
            TextAlign.Right);
        var stars = Ui.Node(w, "adventure_collectingability", Ui.Top, new Vector2(80, -80), new Vector2(150, 40));
        // Offsets (i - 1) * 44 give -44, 0 and 44, so three stars of 38 sit centred with gaps of
        // 6.
        for (var i = 0; i < 3; i++)
            Ui.Picture(stars, "star" + Id(i), "Texture/ui/star", Ui.Center, new Vector2((i - 1) * 44, 0), 38);
        s.adventure_collectingability = stars;
        Ui.CloseButton(w, "button_select_adventurer_close", () =>
        {
            s.ButtonSelectAdventurerClosePush();
            s.ButtonClosePushSound();
        });

        Map(w, s);

        var place = Ui.Node(w, "destination", Ui.Center, new Vector2(0, -150), new Vector2(500, 84));
        Ui.Panel(place, Palette.CreamDark, radius: 20, raycast: false);
        s.map_name = Ui.Label(place, "map_name", "", Ui.Center, new Vector2(0, 12), new Vector2(470, 56), 28);
        s.map_time = Ui.Label(place, "map_time", "", Ui.Center, new Vector2(0, -26), new Vector2(300, 30), 24, color: Palette.WoodDark);

        var price = Ui.Node(w, "price", Ui.Bottom, new Vector2(-140, 27), new Vector2(200, 70));
        Ui.Panel(price, Palette.White, radius: 35, border: 3, borderColor: Palette.WoodLight, raycast: false);
        // The pivot is moved to the middle so that 38 measures to the coin's centre: it spans 15
        // to 61 from the plate's left edge.
        Ui.Picture(price, "coin", "Texture/ui/coin", Ui.Left, new Vector2(38, 0), 46).Object.Rect!.Pivot = Ui.Center;
        s.adventurer_coin = Ui.Label(price, "adventurer_coin", "", Ui.Right, new Vector2(-18, 0), new Vector2(120, 56), 32, TextAlign.Right);

        var request = Ui.Button(w, "button_adventurer_request", "依頼する", "Request", Ui.Bottom, new Vector2(120, 20), new Vector2(250, 84),
            s.ButtonRequestPush, fontSize: 32);
        // A second handler for the request button, besides ButtonRequestPush given when it is
        // created.
        request.OnClick(s.ButtonAdventurerPush);
        // The picture's colour tells affordability; the panel's own colour is the opaque white the rule sets.
        var img = request.Object.GetComponent<Image>()!;
        img.Color = Color.White;
        var face = Ui.Panel(Ui.Stretch(request.Object, "face", 4, 4, 4, 4), Palette.Honey.WithAlpha(0.85f), radius: 24, raycast: false);
        // The fade takes the button's image as source and the face as target. Its alpha repeats
        // the 0.85 the face is created with, so change the two together.
        var fade = face.Object.AddComponent<TavernFade>();
        (fade.Source, fade.Target, fade.Alpha) = (img, face, 0.85f);
        // The face was added after the caption and would cover it, so the caption is moved back to
        // the top.
        request.Object.Find("caption")!.SetAsLastSibling();
        // Starts disabled, as no area has been chosen while the window is being built.
        request.Interactable = false;
        s.button_adventurer = request;
        CloseOnBack.ConfirmWith(w, request);
        Refusal.Attach(request, s.RequestRefusal);
        w.SetActive(false);
        return w;
    }

    private static void Map(SceneObject w, AdventurerScript s)
    {
        // Same centre and size as map_point_layer below, so one position from Areas means the same
        // spot in both; change the two together.
        var map = Ui.Node(w, "adventure_area_map", Ui.Center, new Vector2(0, 40), new Vector2(520, 276));
        Ui.Panel(map, Color.FromBytes(248, 236, 204), radius: 22, border: 4, borderColor: Palette.WoodLight, raycast: false);
        Ui.Picture(map, "compass", "Texture/ui/map", Ui.TopLeft, new Vector2(10, -10), 44).Object.Rect!.Pivot = Ui.TopLeft;
        var home = Ui.Picture(map, "tavern", "Texture/ui/tavern", Ui.Center, Home, 52);
        home.Object.Rect!.Pivot = Ui.Center;
        for (var a = 0; a < Areas.Length; a++)
        {
            var part = Ui.Node(map, "area_minimap_" + Id(a), Ui.Center, Areas[a].Pos, new Vector2(96, 78));
            // A dotted road from the tavern, shown and hidden with its area.
            for (var k = 2; k < 9; k++)
            {
                // The dot is a child of the area's node, so the point on the road is turned into
                // an offset from that area. For area 0 and k = 5 the road point is (-157, -55),
                // and taking away (-118, -14) leaves (-39, -41). Running k from 2 to 8 keeps the
                // dots off both ends of the road.
                var p = Vector2.Lerp(Home, Areas[a].Pos, k / 10f) - Areas[a].Pos;
                var dot = Ui.Node(part, "road", Ui.Center, p, new Vector2(8, 8));
                var d = dot.AddComponent<Image>();
                d.Shape = ImageShape.Circle;
                d.Color = Palette.Wood.WithAlpha(0.7f);
                d.RaycastTarget = false;
            }
            var ground = part.AddComponent<Image>();
            ground.Shape = ImageShape.Circle;
            ground.Color = Areas[a].Ground;
            ground.RaycastTarget = false;
            Ui.Picture(part, "picture", "Texture/ui/" + Areas[a].Picture, Ui.Center, new Vector2(0, 4), 60).Object.Rect!.Pivot = Ui.Center;
        }
        s.adventure_area_map = map;

        // A separate layer made after the map, so the pins lie over the pictures and can be
        // handled apart from the areas they mark.
        var layer = Ui.Node(w, "map_point_layer", Ui.Center, new Vector2(0, 40), new Vector2(520, 276));
        for (var a = 0; a < Areas.Length; a++)
        {
            // A copy made afresh on each pass for the click handler to capture. The loop variable
            // itself is shared, so without the copy a tap on any pin would pass 6, the value left
            // when the loop ends.
            var area = a;
            var point = Ui.Node(layer, "map_point_" + Id(a), Ui.Center, Areas[a].Pos + new Vector2(26, 26), new Vector2(52, 52));
            var pin = point.AddComponent<Image>();
            pin.Picture = "Texture/ui/map_pin";
            pin.RaycastTarget = true;
            var button = point.AddComponent<Button>();
            button.PressedTint = new Color(0.8f, 0.8f, 0.8f);
            button.OnClick(() => s.SelectMap(area));
            // A bigger, invisible hit area over the whole part of the map.
            var hit = Ui.Node(point, "hit", Ui.Center, new Vector2(-26, -26), new Vector2(96, 80));
            var h = hit.AddComponent<Image>();
            h.Color = Color.Clear;
            h.RaycastTarget = true;
            hit.SetSiblingIndex(0);
        }
        s.map_point_layer = layer;
    }

    /// <summary>
    /// Node names end in plain digits whatever the player's culture, as in "map_point_3".
    /// </summary>
    private static string Id(int i) => i.ToString(CultureInfo.InvariantCulture);
}
