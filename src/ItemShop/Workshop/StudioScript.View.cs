/*
 * Draws the workshop from the stock without changing it: tile grids for the two tabs, the tab
 * switch and the making dialog. ItemlistUpdate rebuilds both grids, and a tapped tile goes to
 * ItemSelectRecipe or ItemSelectCombi. Those set combi_item, select_item_num and create_flag
 * before calling OpenItemDialog, which reads all three. RefreshMakeCount calls ShowFigures again
 * when the count changes. Button tints start from colours read once, so ReadColours has to come
 * before the first Tint.
 */
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Workshop;

// The screen side: the two tabs, the item grids and the dressing of the making dialog.
public partial class StudioScript
{
    /// <summary>
    /// Star i lights when popularity reaches step i: 35 passes 0, 10 and 30 and lights star0 to
    /// star2. Each step needs a child of that name.
    /// </summary>
    public static readonly float[] popularity_steps = [0, 10, 30, 50, 70];
    public const string question_picture = "ui_item_question";

    /// <summary>
    /// The buttons' own colours before any tint; Tint multiplies these, not the current colour, so
    /// repeated tints do not add up.
    /// </summary>
    private Color recipe_tab_color, combi_tab_color, create_button_color;
    private bool colours_read;

    /// <summary>
    /// Both tabs are rebuilt because a completed making can change stock and recipes alike.
    /// </summary>
    public void ItemlistUpdate()
    {
        ItemlistUpdateDetails(0);
        ItemlistUpdateDetails(1);
    }

    /// <summary>Rebuilds the grid of one tab from the stock, in display order.</summary>
    public void ItemlistUpdateDetails(int state)
    {
        var grid = state == 0 ? item_list_recipe : item_list_combi;
        // Counting down keeps the remaining indexes valid even if a removal shortens the list.
        for (var i = grid.Children.Count - 1; i >= 0; i--)
        {
            var child = grid.Children[i];
            // The selection marker sits among the tiles but is not one, so it survives a rebuild.
            if (child.Name == "select_item") continue;
            // Hidden at once, so nothing finds or taps a tile that goes at the end of the frame.
            child.SetActive(false);
            Scene.Destroy(child);
        }
        var items = Items;
        // Counted ahead of the tiles, because each position depends on the total. This test must
        // stay the same as the one in the loop below.
        var n = 0;
        foreach (var it in items)
            if (state == 0 ? it.recipe : it.num > 0) n++;
        // Holds the count of the grid rebuilt last, which after ItemlistUpdate is the combination
        // tab.
        item_list_window_num = n;
        var k = 0;
        // The sort list gives the order and its item_id indexes the stock. k rises only for tiles
        // shown, so skipped items leave no gaps.
        foreach (var entry in ManagerScript.item_sort_list)
        {
            var it = items[entry.item_id];
            if (!(state == 0 ? it.recipe : it.num > 0)) continue;
            AddTile(grid, state, it, k, n);
            k++;
        }
        var rt = grid.Rect!;
        // Whole-number division: 9 tiles give 1 * 130 + 110 = 240, and 12 give 2 * 130 + 110 =
        // 370.
        rt.SizeDelta = new Vector2(rt.SizeDelta.X, n / 5 * 130 + 110);
    }

    private void AddTile(SceneObject grid, int state, ItemData it, int k, int n)
    {
        var tile = Scene.Instantiate("Other/item", grid);
        tile.Name = it.name;
        tile.Transform.LocalScale = Vector3.One;
        // Five columns 100 apart, rows 130 apart, centred on the content height. With n = 12 and k
        // = 7 the tile is in column 2, row 1: x = 200 - 210 = -10, y = 130 - 130 + 16 = 16.
        var pos = new Vector3(k % 5 * 100 - 210, n / 5 * 130 / 2 - k / 5 * 130 + 16, 0);
        tile.Rect!.AnchoredPosition = new Vector2(pos.X, pos.Y);
        var picture = PictureOf(tile);
        if (picture != null) picture.Picture = item_sprites + "/" + it.spname;
        var id = it.id;
        var name = it.name;
        var button = tile.GetComponent<Button>();
        // The combination tab also passes the position, so the selection marker can be put on the
        // tapped tile.
        if (state == 0) button?.OnClick(() => ItemSelectRecipe(id, name));
        else button?.OnClick(() => ItemSelectCombi(id, name, pos));

        var alpha = 1f;
        // Dimmed when either material has run out. The tile stays tappable, and the dialog then
        // gives the shortage as its reason.
        if (state == 0 && (Stock(it.material0) < 1 || Stock(it.material1) < 1))
        {
            if (picture != null) picture.Color = dim_color;
            alpha = 128 / 255f;
        }
        // Only the combination tab shows how many units are in stock.
        if (state == 1 && it.num > 0)
        {
            var badge = Scene.Instantiate("Other/num_frame", tile);
            badge.Name = "num_frame";
            // Upper right, where it hides none of the small marks that tell item pictures apart.
            Place(badge, new Vector2(24, 20));
            var text = badge.Find("num")?.GetComponent<Text>();
            if (text != null) text.Value = NumberText.Of(it.num);
        }
        var label = Scene.Instantiate("Other/item_name", tile);
        label.Name = "item_name";
        Place(label, new Vector2(0, -54));
        // The text may sit on the label itself or on a child.
        var caption = label.GetComponent<Text>() ?? label.GetComponentInChildren<Text>();
        if (caption != null)
        {
            caption.Value = Name(it);
            caption.Color = normal_text_color.WithAlpha(alpha);
        }
    }

    /// <summary>
    /// An id outside the catalogue, such as the -1 of an item without materials, counts as no stock
    /// instead of throwing.
    /// </summary>
    private static int Stock(int id) => id >= 0 && id < Items.Length ? Items[id].num : 0;

    private static void Place(SceneObject o, Vector2 pos)
    {
        o.Transform.LocalScale = Vector3.One;
        o.Rect!.AnchoredPosition = pos;
    }

    /// <summary>The tile's picture: its "icon" child when it has one, else the tile itself.</summary>
    public static Image? PictureOf(SceneObject tile) =>
        tile.Find("icon")?.GetComponent<Image>() ?? tile.GetComponent<Image>();

    /// <summary>
    /// Runs once, whichever tab or dialog comes first. A second reading would take an already
    /// tinted colour as the base.
    /// </summary>
    private void ReadColours()
    {
        if (colours_read) return;
        colours_read = true;
        recipe_tab_color = button_recipe.Object.GetComponent<Image>()?.Color ?? Color.White;
        combi_tab_color = button_combi.Object.GetComponent<Image>()?.Color ?? Color.White;
        create_button_color = button_create.Object.GetComponent<Image>()?.Color ?? Color.White;
    }

    private static void Tint(Button b, Color baseColor, Color tint)
    {
        // A white tint gives back the base colour; 192 of 255 darkens it to about three quarters.
        if (b.Object.GetComponent<Image>() is { } img) img.Color = baseColor * tint;
    }

    public void ButtonRecipePush()
    {
        ReadColours();
        recipe.SetActive(true);
        item_list_recipe.SetActive(true);
        combi.SetActive(false);
        item_list_combi.SetActive(false);
        select_item.SetActive(false);
        over_button_frame.Rect!.AnchoredPosition = new Vector2(144, -200);
        Tint(button_recipe, recipe_tab_color, tab_full_color);
        Tint(button_combi, combi_tab_color, tab_shaded_color);
        // Drops a half-chosen pair, since ItemSelectCombi takes -1 in the first slot to mean that
        // nothing is picked yet.
        combi_item[0] = -1;
        combi_item[1] = -1;
        // OnEnable clears the flag around its own call, so showing the screen makes no click.
        if (button_push_sound_flag) Play(button_push_sound);
        studio_state = 0;
        ScrollToTop(item_list_recipe);
    }

    public void ButtonCombiPush()
    {
        ReadColours();
        // ButtonCompletePush also reads this to decide whether a success counts as a recipe making
        // or a free one.
        studio_state = 1;
        combi.SetActive(true);
        item_list_combi.SetActive(true);
        recipe.SetActive(false);
        item_list_recipe.SetActive(false);
        over_button_frame.Rect!.AnchoredPosition = new Vector2(-144, -200);
        Tint(button_recipe, recipe_tab_color, tab_shaded_color);
        Tint(button_combi, combi_tab_color, tab_full_color);
        Play(button_push_sound);
        ScrollToTop(item_list_combi);
    }

    private static void ScrollToTop(SceneObject content)
    {
        // Inside a scroll view the view does the moving; otherwise the content itself goes back to
        // its origin.
        if (content.Parent?.GetComponent<ScrollView>() is { } view) view.ScrollTo(0);
        else content.Rect!.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Dresses and opens the making dialog for the chosen pair; the product is hidden unless known.</summary>
    private void OpenItemDialog(bool showProduct, string? message)
    {
        // Both entries of combi_item must be set by now, and select_item_num must be a real item
        // when showProduct is true.
        ReadColours();
        var items = Items;
        foreach (var star in item_popularity.Children) star.SetActive(false);
        if (showProduct)
        {
            var product = items[select_item_num];
            ShowProduct(product);
            for (var i = 0; i < popularity_steps.Length; i++)
                item_popularity.Find("star" + Num(i))?.SetActive(product.popularity >= popularity_steps[i]);
            item_popularity.SetActive(true);
            item_before_after.SetActive(true);
        }
        else
        {
            // A pair on record as junk shows the junk. Any other gets the question mark, even when
            // it matches a product not yet discovered, so the dialog does not give the match away.
            if (trash_list.exists(combi_item[0], combi_item[1]))
            {
                ShowProduct(items[0]);
            }
            else
            {
                item_name.Value = "???";
                item_icon.Picture = uitex_sprites + "/" + question_picture;
                item_price_icon.SetActive(false);
                item_price.Object.SetActive(false);
            }
            item_popularity.SetActive(false);
            item_before_after.SetActive(false);
        }
        var m0 = items[combi_item[0]];
        var m1 = items[combi_item[1]];
        material_item_0.Picture = item_sprites + "/" + m0.spname;
        material_item_1.Picture = item_sprites + "/" + m1.spname;
        material_item_0_name.Value = Name(m0);
        material_item_1_name.Value = Name(m1);

        // Set here for both branches: a refused making skips OpenMakeCount, yet ShowFigures below
        // still uses the count.
        make_num = 1;
        if (create_flag)
        {
            error_message.Object.SetActive(false);
            Tint(button_create, create_button_color, create_full_color);
            make_num_group.SetActive(true);
            OpenMakeCount();
        }
        else
        {
            error_message.Value = message ?? "";
            error_message.Object.SetActive(true);
            // Faded but still pushable; ButtonCreatePush answers the push with a refusal.
            Tint(button_create, create_button_color, create_faded_color);
            make_num_group.SetActive(false);
        }
        // OpenMakeCount has already drawn the figures when making is possible; a refused making
        // gets them only from this call.
        ShowFigures();
        item_dialog.SetActive(true);
    }

    /// <summary>
    /// Also used for junk. It turns the price back on, which an earlier question mark may have
    /// hidden.
    /// </summary>
    private void ShowProduct(ItemData product)
    {
        item_name.Value = Name(product);
        item_icon.Picture = item_sprites + "/" + product.spname;
        item_price.Value = NumberText.Of(product.price);
        item_price_icon.SetActive(true);
        item_price.Object.SetActive(true);
    }

    /// <summary>The before and after figures and the make count, recoloured where a limit is reached.</summary>
    private void ShowFigures()
    {
        var s0 = S0;
        var s1 = S1;
        make_num_obj.Value = NumberText.Of(make_num);
        material_0_before_num.Value = NumberText.Of(s0);
        material_1_before_num.Value = NumberText.Of(s1);
        material_0_after_num.Value = NumberText.Of(s0 - make_num);
        material_1_after_num.Value = NumberText.Of(s1 - make_num);
        // Warns when the making would use the last unit: a stock of 3 with 3 to make leaves 0.
        material_0_after_num.Color = s0 - make_num < 1 ? warning_text_color : normal_text_color;
        material_1_after_num.Color = s1 - make_num < 1 ? warning_text_color : normal_text_color;
        // Without a matching product these figures keep their old values, which stay unseen
        // because OpenItemDialog has hidden their group.
        if (select_item_num == -1) return;
        var p = P;
        item_before_num.Value = NumberText.Of(p);
        item_after_num.Value = NumberText.Of(p + make_num);
        // Warns on reaching the cap, not only beyond it: 96 in stock plus 3 is 99 and changes
        // colour, plus 2 does not.
        item_after_num.Color = make_num + p >= 99 ? warning_text_color : normal_text_color;
    }
}
