using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>
/// The item-list templates: "Other/item" (a round tappable tile whose child "icon" shows the picture),
/// "Other/num_frame" (a stock badge whose child "num" shows the count) and "Other/item_name" (a caption).
/// Other item lists use the same three, so a template already registered is left as it is.
/// </summary>
public static class StudioTemplates
{
    public const float TileSize = 92;

    public static void Register(Scene scene)
    {
        if (!scene.HasTemplate("Other/item")) scene.RegisterTemplate("Other/item", Tile);
        if (!scene.HasTemplate("Other/num_frame")) scene.RegisterTemplate("Other/num_frame", ShopTemplates.NumFrame);
        if (!scene.HasTemplate("Other/item_name")) scene.RegisterTemplate("Other/item_name", ItemName);
    }

    private static SceneObject Tile()
    {
        var tile = new SceneObject("item");
        tile.AddComponent<RectTransform>().SizeDelta = new Vector2(TileSize, TileSize);
        Ui.Panel(tile, Palette.Cream, radius: TileSize / 2, border: 3, borderColor: Palette.WoodLight);
        tile.AddComponent<Button>();
        var icon = Ui.Picture(tile, "icon", "Texture/ui/question", Ui.Center, Vector2.Zero, TileSize - 16);
        icon.Object.Rect!.Pivot = Ui.Center;
        return tile;
    }

    private static SceneObject ItemName()
    {
        var name = new SceneObject("item_name");
        name.AddComponent<RectTransform>().SizeDelta = new Vector2(100, 28);
        var t = name.AddComponent<Text>();
        t.FontSize = Ui.SmallestFont;
        t.Color = Palette.Text;
        t.Wrap = false;
        return name;
    }
}
