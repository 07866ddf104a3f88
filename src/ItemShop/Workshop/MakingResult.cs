using ItemShop.Core;

namespace ItemShop.Workshop;

/// <summary>What completing a making does: materials spent, the product or junk into stock, the recipe learnt
/// or the junk pair recorded, the workshop's figures counted, then a save.</summary>
internal sealed class MakingResult(StudioScript studio, StudioGrids grids, MakingAnimation animation)
{
    /// <summary>Applies the result on show: stock, recipes, the workshop's figures, then a save.</summary>
    public void ButtonCompletePush()
    {
        var combi_item = studio.combi_item;
        if (!studio.item_create_dialog.ActiveSelf || combi_item[0] == -1 || combi_item[1] == -1) return;
        var items = StudioScript.Items;
        var make_num = studio.make_num;
        if (StudioScript.select_item_num == -1)
        {
            var junk = items[0];
            // Materials first: junk can be one of them, and capping before spending would lose units.
            items[combi_item[0]].num -= make_num;
            items[combi_item[1]].num -= make_num;
            junk.num += make_num;
            junk.total_get_num += make_num;
            if (junk.num >= 100) junk.num = 99;
            ManagerScript.studio_make_trash_count += make_num;
            StudioScript.trash_list.add(combi_item[0], combi_item[1]);
        }
        else
        {
            var product = items[StudioScript.select_item_num];
            items[product.material0].num -= make_num;
            items[product.material1].num -= make_num;
            product.num += make_num;
            product.total_get_num += make_num;
            if (product.num >= 100) product.num = 99;
            product.recipe = true;
            if (studio.studio_state == 0) ManagerScript.studio_make_recipe_count++;
            else ManagerScript.studio_make_success_count++;
        }
        studio.item_dialog.SetActive(false);
        studio.item_create_dialog.SetActive(false);
        grids.ItemlistUpdate();
        studio.select_item.SetActive(false);
        combi_item[0] = -1;
        combi_item[1] = -1;
        animation.Stop();
        // Also the hide handler; the sound belongs to the button alone.
        if (studio.Object.ActiveInHierarchy) studio.Play(studio.button_push_sound);
        ManagerScript.Instance?.DataSaveManagerScript();
    }
}
