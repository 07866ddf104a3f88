using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Workshop;

/// <summary>The item grids of the two tabs: known recipes, and the stock to combine, in display order.</summary>
internal sealed class StudioGrids(StudioScript studio)
{
    public void ItemlistUpdate()
    {
        ItemlistUpdateDetails(0);
        ItemlistUpdateDetails(1);
    }

    /// <summary>Rebuilds the grid of one tab from the stock, in display order.</summary>
    public void ItemlistUpdateDetails(int state)
    {
        var grid = state == 0 ? studio.item_list_recipe : studio.item_list_combi;
        for (var i = grid.Children.Count - 1; i >= 0; i--)
        {
            var child = grid.Children[i];
            if (child.Name == "select_item") continue;
            // Hidden at once, so nothing finds or taps a tile that goes at the end of the frame.
            child.SetActive(false);
            studio.Scene.Destroy(child);
        }
        var items = StudioScript.Items;
        var n = 0;
        foreach (var it in items)
            if (state == 0 ? it.recipe : it.num > 0) n++;
        studio.item_list_window_num = n;
        var k = 0;
        foreach (var entry in ManagerScript.item_sort_list)
        {
            var it = items[entry.item_id];
            if (!(state == 0 ? it.recipe : it.num > 0)) continue;
            AddTile(grid, state, it, k, n);
            k++;
        }
        var rt = grid.Rect!;
        rt.SizeDelta = new Vector2(rt.SizeDelta.X, n / 5 * 130 + 110);
    }

    private void AddTile(SceneObject grid, int state, ItemData it, int k, int n)
    {
        var scene = studio.Scene;
        var tile = scene.Instantiate("Other/item", grid);
        tile.Name = it.name;
        tile.Transform.LocalScale = Vector3.One;
        var pos = new Vector3(k % 5 * 100 - 210, n / 5 * 130 / 2 - k / 5 * 130 + 16, 0);
        tile.Rect!.AnchoredPosition = new Vector2(pos.X, pos.Y);
        var picture = PictureOf(tile);
        if (picture != null) picture.Picture = studio.item_sprites + "/" + it.spname;
        var id = it.id;
        var name = it.name;
        var button = tile.GetComponent<Button>();
        if (state == 0) button?.OnClick(() => studio.ItemSelectRecipe(id, name));
        else button?.OnClick(() => studio.ItemSelectCombi(id, name, pos));

        var alpha = 1f;
        if (state == 0 && (Stock(it.material0) < 1 || Stock(it.material1) < 1))
        {
            if (picture != null) picture.Color = StudioScript.dim_color;
            alpha = 128 / 255f;
        }
        if (state == 1 && it.num > 0)
        {
            var badge = scene.Instantiate("Other/num_frame", tile);
            badge.Name = "num_frame";
            // Upper right, where it hides none of the small marks that tell item pictures apart.
            Place(badge, new Vector2(24, 20));
            var text = badge.Find("num")?.GetComponent<Text>();
            if (text != null) text.Value = NumberText.Of(it.num);
        }
        var label = scene.Instantiate("Other/item_name", tile);
        label.Name = "item_name";
        Place(label, new Vector2(0, -44));
        var caption = label.GetComponent<Text>() ?? label.GetComponentInChildren<Text>();
        if (caption != null)
        {
            caption.Value = StudioScript.Name(it);
            caption.Color = StudioScript.normal_text_color.WithAlpha(alpha);
        }
    }

    private static int Stock(int id) => id >= 0 && id < StudioScript.Items.Length ? StudioScript.Items[id].num : 0;

    private static void Place(SceneObject o, Vector2 pos)
    {
        o.Transform.LocalScale = Vector3.One;
        o.Rect!.AnchoredPosition = pos;
    }

    /// <summary>The tile's picture: its "icon" child when it has one, else the tile itself.</summary>
    public static Image? PictureOf(SceneObject tile) =>
        tile.Find("icon")?.GetComponent<Image>() ?? tile.GetComponent<Image>();
}
