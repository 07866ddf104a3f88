using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// The tiles of the shop's item lists (a counter's list, place-all, the absence results) and the item
/// pictures they show, kept by `spname` in the screen's `item_sprites`.
/// </summary>
internal sealed class ItemTiles(HomeScript home)
{
    private const string PictureFolder = "Texture/item/";

    public void LoadPictures()
    {
        if (home.item_sprites.Count > 0) return;
        foreach (var item in ManagerScript.item_data)
            home.item_sprites[item.spname] = PictureFolder + item.spname;
    }

    public void ReloadPictures()
    {
        home.item_sprites.Clear();
        LoadPictures();
    }

    public string Picture(ItemData item) =>
        home.item_sprites.TryGetValue(item.spname, out var p) ? p : PictureFolder + item.spname;

    /// <summary>A list tile with its picture, stock badge and caption.</summary>
    public SceneObject Make(SceneObject content, ItemData item, Vector2 pos, Action onTap)
    {
        var scene = home.Scene;
        var tile = scene.Instantiate("Other/item", content);
        tile.Name = item.name;
        tile.Transform.LocalScale = Vector3.One;
        Place(tile, pos);
        SetPicture(tile, Picture(item));
        tile.GetComponent<Button>()?.OnClick(onTap);
        // Every tile shows its stock, a last unit too, so the count reads at a glance.
        if (item.num >= 1)
        {
            var badge = scene.Instantiate("Other/num_frame", tile);
            badge.Name = "num_frame";
            // Upper right, where it hides none of the small marks that tell item pictures apart.
            Place(badge, new Vector2(24, 20));
            var num = badge.Find("num")?.GetComponent<Text>();
            if (num != null) num.Value = NumberText.Of(item.num);
        }
        AddCaption(tile, ManagerScript.setting_lang == 0 ? item.name_jp : item.name_en);
        return tile;
    }

    public void AddCaption(SceneObject tile, string text)
    {
        var caption = home.Scene.Instantiate("Other/item_name", tile);
        caption.Name = "item_name";
        Place(caption, new Vector2(0, -44));
        caption.GetComponent<Text>()!.Value = text;
    }

    public void DestroyChildren(SceneObject parent)
    {
        // Gone at once, so a list rebuilt in the same frame never shows old and new tiles together.
        for (var i = parent.Children.Count - 1; i >= 0; i--) home.Scene.DestroyNow(parent.Children[i]);
    }

    public static void ShowEmptyNote(SceneObject window, bool empty) => window.Find("**/list_empty")?.SetActive(empty);

    public static void SetPicture(SceneObject tile, string picture)
    {
        var icon = tile.Find("icon")?.GetComponent<Image>();
        if (icon != null) icon.Picture = picture;
    }

    public static void Place(SceneObject o, Vector2 pos)
    {
        if (o.Rect is { } rt) rt.AnchoredPosition = pos;
    }

    public static void SetContentHeight(SceneObject content, float height)
    {
        if (content.Rect is { } rt) rt.SizeDelta = new Vector2(rt.SizeDelta.X, height);
    }

    public static void SetText(SceneObject root, string name, string value)
    {
        var t = root.Find("**/" + name)?.GetComponent<Text>();
        if (t != null) t.Value = value;
    }
}
