/*
 * Fills the making dialog from the choice PairChoice has already stored in combi_item,
 * select_item_num and create_flag, then shows it. Both materials must be set, as their ids index
 * the item list directly. MakeCount supplies the count and the figures; PairChoice colours the
 * material pictures after Open returns.
 */
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Workshop;

/// <summary>The making dialog dressed for the chosen pair: the product if known (or junk, or a question mark),
/// its stars, the two materials, and the make button with its count or the reason it cannot make.</summary>
internal sealed class MakingDialog(StudioScript studio, MakeCount count)
{
    /// <summary>
    /// The make button's own colour, read once before the first Tint, so that later openings start
    /// from the same base and not from a tinted button.
    /// </summary>
    private Color _createButtonColor;
    private bool _colourRead;

    /// <summary>Dresses and opens the making dialog for the chosen pair; the product is hidden unless known.</summary>
    public void Open(bool showProduct, string? message)
    {
        if (!_colourRead)
        {
            _colourRead = true;
            _createButtonColor = studio.button_create.Object.GetComponent<Image>()?.Color ?? Color.White;
        }
        var items = StudioScript.Items;
        foreach (var star in studio.item_popularity.Children) star.SetActive(false);
        if (showProduct)
        {
            // showProduct needs a valid select_item_num; -1 would be out of range. PairChoice
            // passes true only with a product found.
            var product = items[StudioScript.select_item_num];
            ShowProduct(product);
            // Star i lights when popularity reaches step i: with steps of 10, 20 and 30, a
            // popularity of 20 would light star0 and star1.
            for (var i = 0; i < StudioScript.popularity_steps.Length; i++)
                studio.item_popularity.Find("star" + StudioScript.Num(i))?.SetActive(product.popularity >= StudioScript.popularity_steps[i]);
            studio.item_popularity.SetActive(true);
            studio.item_before_after.SetActive(true);
        }
        else
        {
            // A pair already recorded as junk shows item 0. Any other pair stays a question mark,
            // even if it matches a recipe not yet learnt.
            if (StudioScript.trash_list.exists(studio.combi_item[0], studio.combi_item[1]))
            {
                ShowProduct(items[0]);
            }
            else
            {
                studio.item_name.Value = "???";
                studio.item_icon.Picture = studio.uitex_sprites + "/" + StudioScript.question_picture;
                studio.item_price_icon.SetActive(false);
                studio.item_price.Object.SetActive(false);
            }
            studio.item_popularity.SetActive(false);
            // ShowFigures still fills these for a matching but unlearnt product, so hiding them
            // keeps the match from showing.
            studio.item_before_after.SetActive(false);
        }
        var m0 = items[studio.combi_item[0]];
        var m1 = items[studio.combi_item[1]];
        studio.material_item_0.Picture = studio.item_sprites + "/" + m0.spname;
        studio.material_item_1.Picture = studio.item_sprites + "/" + m1.spname;
        studio.material_item_0_name.Value = StudioScript.Name(m0);
        studio.material_item_1_name.Value = StudioScript.Name(m1);

        // Needed when making is refused too, since ShowFigures works out the after figures from it
        // and count.Open is then not called.
        studio.make_num = 1;
        if (studio.create_flag)
        {
            studio.error_message.Object.SetActive(false);
            StudioTabs.Tint(studio.button_create, _createButtonColor, StudioScript.create_full_color);
            studio.make_num_group.SetActive(true);
            count.Open();
        }
        else
        {
            studio.error_message.Value = message ?? "";
            studio.error_message.Object.SetActive(true);
            StudioTabs.Tint(studio.button_create, _createButtonColor, StudioScript.create_faded_color);
            studio.make_num_group.SetActive(false);
        }
        count.ShowFigures();
        studio.item_dialog.SetActive(true);
    }

    private void ShowProduct(ItemData product)
    {
        studio.item_name.Value = StudioScript.Name(product);
        studio.item_icon.Picture = studio.item_sprites + "/" + product.spname;
        studio.item_price.Value = NumberText.Of(product.price);
        // Switched on again because an earlier question mark may have hidden the price.
        studio.item_price_icon.SetActive(true);
        studio.item_price.Object.SetActive(true);
    }
}
