using System.Numerics;
using ItemShop.Content.Sets;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Screens;

/// <summary>The shop floor's templates: list tiles and their parts, the item on a counter, the sale's coin.</summary>
public static class ShopTemplates
{
    public const float TileSize = 88;

    /// <summary>The stock badge: a white figure on dark wood, readable over any picture.</summary>
    public static readonly Color BadgeColor = Palette.WoodDark;

    public static void Register(Scene scene)
    {
        scene.RegisterTemplate("Other/item", Tile);
        scene.RegisterTemplate("Other/num_frame", NumFrame);
        scene.RegisterTemplate("Other/item_name", Caption);
        scene.RegisterTemplate("Other/put_all_ban_icon", BanIcon);
        scene.RegisterTemplate("Other/counter_item", CounterItem);
        scene.RegisterTemplate("Other/coin", Coin);
        scene.RegisterTemplate("Other/sale_figure", SaleFigure);
    }

    /// <summary>A round tile with the item's picture; the whole tile is the button.</summary>
    private static SceneObject Tile()
    {
        var tile = Ui.Node(null!, "item", Ui.Center, Vector2.Zero, new Vector2(TileSize, TileSize));
        // A little lower than its slot, so the first row clears the top edge of the list.
        tile.Transform.LocalPosition = new Vector3(0, -6, 0);
        Ui.Panel(tile, Palette.Cream, radius: TileSize / 2, border: 3, borderColor: Palette.WoodLight);
        tile.AddComponent<Button>();
        Ui.Picture(tile, "icon", "Texture/ui/question", Ui.Center, Vector2.Zero, 68);
        return tile;
    }

    /// <summary>The stock badge of a tile, shown for every count; its child "num" holds the figure.</summary>
    public static SceneObject NumFrame()
    {
        var frame = Ui.Node(null!, "num_frame", Ui.Center, Vector2.Zero, new Vector2(42, 42));
        Ui.Panel(frame, BadgeColor, radius: 21, border: 3, borderColor: Palette.Cream, raycast: false);
        var num = Ui.Label(frame, "num", "", Ui.Center, Vector2.Zero, new Vector2(38, 32), 23, color: Palette.White);
        num.Wrap = false;
        return frame;
    }

    /// <summary>An item's name under its tile, hung from its top edge: a long name takes a second line.</summary>
    private static SceneObject Caption()
    {
        var t = Ui.Label(null!, "item_name", "", Ui.Center, Vector2.Zero, new Vector2(98, 46), Ui.SmallestFont);
        t.Object.Rect!.Pivot = new Vector2(0.5f, 1);
        t.VAlign = TextVAlign.Top;
        return t.Object;
    }

    private static SceneObject BanIcon() =>
        Ui.Picture(null!, "put_all_ban_icon", "Texture/ui/ban", Ui.Center, Vector2.Zero, 34).Object;

    /// <summary>The item on a counter: a little tray and the item's picture over it.</summary>
    private static SceneObject CounterItem()
    {
        var model = new SceneObject("counter_item");
        World.Mesh(model, "tray", Primitive.Cylinder, new Vector3(0.8f, -1.42f, 1.1f), new Vector3(2.7f, 0.12f, 2.7f), Palette.Cream);
        var sprite = World.Group(model, "item_sprite", new Vector3(0.8f, -0.1f, 1.1f));
        var r = sprite.AddComponent<SpriteRenderer>();
        r.Size = 3.1f;
        sprite.AddComponent<BillboardScript>();
        // A tap on the picture is a tap on its counter.
        World.Box(sprite, new Vector3(2.8f, 2.8f, 2.8f));
        sprite.AddComponent<TapToParent>();
        return model;
    }

    /// <summary>A sale's "+price" in the coin's flash colour, and over it a star with "+fame" in the fame's; the
    /// figure's foot stands over the coin.</summary>
    private static SceneObject SaleFigure()
    {
        var figure = Ui.Node(null!, "sale_figure", Ui.BottomLeft, Vector2.Zero, new Vector2(180, 110), new Vector2(0.5f, 0));
        var script = figure.AddComponent<SaleFigureScript>();
        script.coin_text = Ui.Label(figure, "coin_text", "", Ui.Bottom, Vector2.Zero, new Vector2(180, 56), 48, color: ManagerScript.coin_flash_color);
        var row = Ui.Node(figure, "fame", Ui.Top, Vector2.Zero, new Vector2(130, 50));
        script.fame_star = Ui.Picture(row, "star", "Texture/ui/star", Ui.Left, new Vector2(8, 0), 44);
        script.fame_text = Ui.Label(row, "fame_text", "", Ui.Left, new Vector2(58, 0), new Vector2(72, 50), 40, TextAlign.Left,
            ManagerScript.fame_flash_color);
        script.fame_row = row;
        foreach (var t in new[] { script.coin_text, script.fame_text })
        {
            t.OutlineColor = ManagerScript.base_text_color;
            t.Wrap = false;
            t.RaycastTarget = false;
        }
        return figure;
    }

    /// <summary>A gold coin standing on its edge, so its spin shows.</summary>
    private static SceneObject Coin()
    {
        var coin = new SceneObject("coin");
        World.Mesh(coin, "disc", Primitive.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.08f, 0.5f), Color.FromBytes(250, 200, 60), new Vector3(90, 0, 0));
        World.Mesh(coin, "face", Primitive.Cylinder, Vector3.Zero, new Vector3(0.34f, 0.1f, 0.34f), Color.FromBytes(255, 226, 120), new Vector3(90, 0, 0));
        return coin;
    }
}
