using System.Numerics;
using ItemShop.Content.Pictures;
using ItemShop.Core;
using ItemShop.Platform;
using ItemShop.Records;

namespace ItemShop.Content.Screens;

/// <summary>The awards screen: twelve title tiles in rows of four on the sheet, and the tile template.</summary>
public static class AwardsScreenBuilder
{
    public const float TileWidth = 130, TileHeight = 238, ListHeight = 740;

    /// <summary>Where the line of what a title counts stands: just under a list of that height.</summary>
    public static Vector2 CountsLineAt(float listHeight) => new(0, -(listHeight / 2 + 24));

    public static SceneObject Build(SceneObject canvas, ManagerScript m)
    {
        var scene = canvas.Scene ?? Engine.Scene;
        scene.RegisterTemplate(AwardsScript.tile_template, Tile);
        var screen = ScreenBuilder.SubScreen(canvas, "awards", "手に入れた称号", "Awards obtained", "button_home_awards_back", m.ButtonHomePush);
        var s = screen.AddComponent<AwardsScript>();
        s.awards_list = Ui.Node(screen, "awards_list", Ui.Center, Vector2.Zero, new Vector2(560, ListHeight));
        s.counts_line = Ui.Label(screen, "counts_line", "", Ui.Center, CountsLineAt(ListHeight), new Vector2(600, 40), 22);
        s.counts_line.RaycastTarget = false;
        return screen;
    }

    /// <summary>A card with the title's picture, its text and the progress graph (number and slider).</summary>
    private static SceneObject Tile()
    {
        var tile = Ui.Node(null!, "awards_item", Ui.Center, Vector2.Zero, new Vector2(TileWidth, TileHeight));
        Ui.Panel(tile, Palette.Cream, radius: 18, border: 3, borderColor: Palette.WoodLight);
        // A tap has the cat say what the title counts.
        tile.AddComponent<Button>().HoverBorderColor = Palette.HoneyDark;
        var picture = Ui.Picture(tile, "picture", AwardPictures.BlankPath, Ui.Top, new Vector2(0, -6), 108);
        picture.Object.Rect!.Pivot = new Vector2(0.5f, 1);
        var text = Ui.Label(tile, "Text", "", Ui.Top, new Vector2(0, -116), new Vector2(TileWidth - 8, 72), Ui.SmallestFont);
        text.RaycastTarget = false;
        text.Object.Rect!.Pivot = new Vector2(0.5f, 1);

        var graph = Ui.Node(tile, "Graph", Ui.Bottom, new Vector2(0, 8), new Vector2(TileWidth - 12, 38), new Vector2(0.5f, 0));
        var num = Ui.Label(graph, "graphnum", "", Ui.Top, Vector2.Zero, new Vector2(TileWidth - 12, 22), Ui.SmallestFont);
        num.Wrap = false;
        var track = Ui.Node(graph, "Slider", Ui.Bottom, new Vector2(0, 2), new Vector2(TileWidth - 24, 12), new Vector2(0.5f, 0));
        Ui.Panel(track, Palette.CreamDark, radius: 6, border: 2, borderColor: Palette.WoodLight, raycast: false);
        var fill = Ui.Stretch(track, "Fill", 2, 2, 2, 2);
        var slider = track.AddComponent<Slider>();
        slider.Fill = Ui.Panel(fill, Palette.Honey, radius: 4, raycast: false);
        slider.Value = 0;
        graph.SetActive(false);
        return tile;
    }
}
