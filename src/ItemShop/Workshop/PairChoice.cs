using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Workshop;

/// <summary>Choosing what to make: a known recipe, or two materials one after the other, and whether the
/// pair can be made now (materials in stock, the product below 99).</summary>
internal sealed class PairChoice(StudioScript studio, MakingDialog dialog)
{
    /// <summary>Why the open dialog cannot make, as its warning says it; null when it can.</summary>
    private (string Jp, string En)? _cannotMake;

    private static ItemData[] Items => StudioScript.Items;

    private bool DialogOpen => studio.item_dialog.ActiveSelf || studio.item_create_dialog.ActiveSelf;

    /// <summary>The last catalogue item made of the two, in either order; -1 when none is.</summary>
    public static int MatchPair(int c0, int c1)
    {
        var found = -1;
        var items = ManagerScript.item_data;
        for (var i = 0; i < items.Length; i++)
        {
            var it = items[i];
            if ((it.material0 == c0 && it.material1 == c1) || (it.material1 == c0 && it.material0 == c1)) found = it.id;
        }
        return found;
    }

    /// <summary>A known recipe's tile: the making dialog for that product.</summary>
    public void ItemSelectRecipe(int num)
    {
        if (DialogOpen) return;
        var product = Items[num];
        // Only made items have a recipe to open; anything else in the list is ignored.
        if (product.material0 < 0 || product.material1 < 0) return;
        var combi_item = studio.combi_item;
        StudioScript.select_item_num = num;
        combi_item[0] = product.material0;
        combi_item[1] = product.material1;
        studio.create_flag = true;
        _cannotMake = null;
        if (product.num >= 99)
        {
            studio.create_flag = false;
            _cannotMake = (StudioScript.max_message_jp, StudioScript.max_message_en);
        }
        var short0 = Items[combi_item[0]].num < 1;
        var short1 = Items[combi_item[1]].num < 1;
        if (short0 || short1)
        {
            studio.create_flag = false;
            _cannotMake = (StudioScript.shortage_message_jp, StudioScript.shortage_message_en);
        }
        dialog.Open(showProduct: true, CreateRefusal(ManagerScript.setting_lang));
        studio.material_item_0.Color = short0 ? StudioScript.dim_color : Color.White;
        studio.material_item_1.Color = short1 ? StudioScript.dim_color : Color.White;
        studio.Play(studio.button_push_sound);
    }

    /// <summary>A combination tile: the first or second material, or withdrawing the first.</summary>
    public void ItemSelectCombi(int num, Vector3 pos)
    {
        if (DialogOpen) return;
        var combi_item = studio.combi_item;
        var select_item = studio.select_item;
        if (combi_item[0] == -1)
        {
            combi_item[0] = num;
            select_item.Transform.LocalPosition = Vector3.Zero;
            select_item.Rect!.AnchoredPosition = new Vector2(pos.X, pos.Y);
            select_item.SetActive(true);
            studio.Play(studio.button_push_sound);
            return;
        }
        if (combi_item[1] != -1) return;
        if (num == combi_item[0])
        {
            combi_item[0] = -1;
            select_item.SetActive(false);
            studio.Play(studio.button_push_sound);
            return;
        }
        combi_item[1] = num;
        studio.create_flag = true;
        _cannotMake = null;
        StudioScript.select_item_num = MatchPair(combi_item[0], combi_item[1]);
        var product = StudioScript.select_item_num;
        var known = product != -1 && Items[product].recipe;
        if (known && Items[product].num >= 99)
        {
            studio.create_flag = false;
            _cannotMake = (StudioScript.max_message_jp, StudioScript.max_message_en);
        }
        dialog.Open(showProduct: known, CreateRefusal(ManagerScript.setting_lang));
        studio.material_item_0.Color = Color.White;
        studio.material_item_1.Color = Color.White;
        studio.Play(studio.button_push_sound);
    }

    public void ButtonItemDialogClosePush()
    {
        studio.item_dialog.SetActive(false);
        StudioScript.select_item_num = -1;
        studio.combi_item[0] = -1;
        studio.combi_item[1] = -1;
        studio.select_item.SetActive(false);
        studio.Play(studio.button_cancel_sound);
    }

    /// <summary>Why the make button cannot make: too few materials, or the product already at 99.</summary>
    public string? CreateRefusal(int lang) =>
        studio.create_flag || _cannotMake is not { } why ? null : StudioScript.Pick(lang, why.Jp, why.En);
}
