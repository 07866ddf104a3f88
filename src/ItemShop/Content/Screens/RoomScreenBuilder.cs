using System.Numerics;
using ItemShop.Content.Audio;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Screens;

/// <summary>The room screen: the shopkeeper's room in 3D above, the list of furnishings below.</summary>
public static class RoomScreenBuilder
{
    public const float RowWidth = 620, RowHeight = 64;
    private const float WindowWidth = 664, WindowHeight = 420, WindowBottom = 222;

    public static SceneObject Build(SceneObject canvas)
    {
        canvas.Scene?.RegisterTemplate("Other/room_item", Row);
        var room = Ui.Stretch(canvas, "room");
        var s = room.AddComponent<RoomScript>();
        var set = RoomSetBuilder.Build(room);
        s.room_item_parent = set.Items;
        s.playerobj = set.Keeper.Model;
        s.normal = set.Keeper.Normal;
        s.glad = set.Keeper.Glad;
        s.room_add_particle = set.Particle;
        s.update_effect_sound = SoundLibrary.Get("room_add");

        ScreenBuilder.TitlePlate(room, "部屋", "Room");
        var window = Ui.Node(room, "room_item_list_window", Ui.Bottom, new Vector2(0, WindowBottom), new Vector2(WindowWidth, WindowHeight));
        Ui.Panel(window, Palette.Cream, radius: 30, border: 5, borderColor: Palette.Wood);
        Ui.Panel(Ui.Stretch(window, "room_item_list_back", 12, 12, 12, 12), Palette.CreamDark, radius: 22, raycast: false);
        // The rows scroll a little inside the backdrop, so the first and the last never meet its edge.
        var view = Ui.Stretch(window, "room_item_list_scroll", 12, 20, 12, 20);
        Ui.Panel(view, Color.Clear, radius: 0);
        var content = Ui.Node(view, "room_item_list_content", Ui.Top, Vector2.Zero, new Vector2(RowWidth, RowHeight));
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        s.room_item_list_window = window;
        s.room_item_list_content = content;
        s.room_item_list_scroll = scroll;
        return room;
    }

    /// <summary>
    /// One furnishing: its picture, name and effect line, and the price with the buy button. Where there is an
    /// effect line, the name and the price with its button sit a little up, and the line runs under them the
    /// row's whole width.
    /// </summary>
    private static SceneObject Row()
    {
        var row = Ui.Node(null!, "room_item", Ui.Top, Vector2.Zero, new Vector2(RowWidth, RowHeight), Ui.Center);
        Ui.Panel(row, Palette.Cream, radius: 20, border: 2, borderColor: Palette.WoodLight, raycast: false);
        var plate = Ui.Node(row, "icon_back", Ui.Left, new Vector2(8, 0), new Vector2(54, 54));
        Ui.Panel(plate, Palette.CreamDark, radius: 27, raycast: false);
        Ui.Picture(row, "icon", "Texture/ui/question", Ui.Left, new Vector2(12, 0), 46);

        var text = Ui.Label(row, "text", "", Ui.Center, new Vector2(-71, 0), new Vector2(330, 30), 23, TextAlign.Left);
        text.Wrap = false;
        // The row's lower half, under the name, the price and the button.
        var effect = Ui.Label(row, "effect_text", "", Ui.Center, new Vector2(34, -16), new Vector2(540, 30), Ui.SmallestFont, TextAlign.Left);
        effect.Color = Palette.Text.WithAlpha(0.8f);

        Ui.Picture(row, "icon_coin", "Texture/ui/coin", Ui.Center, new Vector2(124, 0), 30);
        // Read with its coin, and clear of the buy button even at four figures.
        var price = Ui.Label(row, "price", "", Ui.Center, new Vector2(174, 0), new Vector2(60, 30), 21, TextAlign.Left);
        price.Wrap = false;
        Ui.Button(row, "buy_button", "買う", "Buy", Ui.Center, new Vector2(258, 0), new Vector2(88, 50), () => { }, fontSize: 22);
        var owned = Ui.Picture(row, "owned", "Texture/ui/owned", Ui.Center, new Vector2(250, 0), 40);
        owned.Object.SetActive(false);
        return row;
    }
}
