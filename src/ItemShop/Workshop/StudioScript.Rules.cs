using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Workshop;

// The rules: choosing, matching, the make count and what completing a making does.
public partial class StudioScript
{
    public const string max_message_en = "The maximum number is 99";
    public const string max_message_jp = "アイテム最大数は99です";
    public const string shortage_message_en = "Material shortage";
    public const string shortage_message_jp = "材料が足りません";

    private bool DialogOpen => item_dialog.ActiveSelf || item_create_dialog.ActiveSelf;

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
    public void ItemSelectRecipe(int num, string name)
    {
        if (DialogOpen) return;
        var product = Items[num];
        // Only made items have a recipe to open; anything else in the list is ignored.
        if (product.material0 < 0 || product.material1 < 0) return;
        select_item_num = num;
        combi_item[0] = product.material0;
        combi_item[1] = product.material1;
        create_flag = true;
        _cannot_make = null;
        if (product.num >= 99)
        {
            create_flag = false;
            _cannot_make = (max_message_jp, max_message_en);
        }
        var short0 = Items[combi_item[0]].num < 1;
        var short1 = Items[combi_item[1]].num < 1;
        if (short0 || short1)
        {
            create_flag = false;
            _cannot_make = (shortage_message_jp, shortage_message_en);
        }
        OpenItemDialog(showProduct: true, CreateRefusal(ManagerScript.setting_lang));
        material_item_0.Color = short0 ? dim_color : Color.White;
        material_item_1.Color = short1 ? dim_color : Color.White;
        Play(button_push_sound);
    }

    /// <summary>A combination tile: the first or second material, or withdrawing the first.</summary>
    public void ItemSelectCombi(int num, string name, Vector3 pos)
    {
        if (DialogOpen) return;
        if (combi_item[0] == -1)
        {
            combi_item[0] = num;
            select_item.Transform.LocalPosition = Vector3.Zero;
            select_item.Rect!.AnchoredPosition = new Vector2(pos.X, pos.Y);
            select_item.SetActive(true);
            Play(button_push_sound);
            return;
        }
        if (combi_item[1] != -1) return;
        if (num == combi_item[0])
        {
            combi_item[0] = -1;
            select_item.SetActive(false);
            Play(button_push_sound);
            return;
        }
        combi_item[1] = num;
        create_flag = true;
        _cannot_make = null;
        select_item_num = MatchPair(combi_item[0], combi_item[1]);
        var known = select_item_num != -1 && Items[select_item_num].recipe;
        if (known && Items[select_item_num].num >= 99)
        {
            create_flag = false;
            _cannot_make = (max_message_jp, max_message_en);
        }
        OpenItemDialog(showProduct: known, CreateRefusal(ManagerScript.setting_lang));
        material_item_0.Color = Color.White;
        material_item_1.Color = Color.White;
        Play(button_push_sound);
    }

    public void ButtonItemDialogClosePush()
    {
        item_dialog.SetActive(false);
        select_item_num = -1;
        combi_item[0] = -1;
        combi_item[1] = -1;
        select_item.SetActive(false);
        Play(button_cancel_sound);
    }

    private int S0 => Items[combi_item[0]].num;
    private int S1 => Items[combi_item[1]].num;
    private int P => select_item_num == -1 ? 0 : Items[select_item_num].num;

    /// <summary>The most that can be made at once: every unit affordable, and the product kept at 99 or below.</summary>
    private int MostToMake() => Math.Min(Math.Min(S0, S1), select_item_num == -1 ? int.MaxValue : 99 - P);

    /// <summary>One more unit must still be affordable and must not lift the product above 99.</summary>
    public bool CanIncrease() => make_num < MostToMake();

    private void OpenMakeCount()
    {
        make_num = 1;
        RefreshMakeCount();
        var carpet = RoomItem.Owned(RoomItem.Carpet);
        var extremes = S0 > 2 && S1 > 2 && carpet;
        button_min.Object.SetActive(extremes);
        button_max.Object.SetActive(extremes);
    }

    public void ButtonMakeNumMinus() => ChangeMakeCount(make_num - 1);

    public void ButtonMakeNumPlus() => ChangeMakeCount(make_num + 1);

    public void ButtonMakeNumMin() => ChangeMakeCount(1);

    public void ButtonMakeNumMax() => ChangeMakeCount(int.MaxValue);

    /// <summary>Every make-count button: the count moves as far towards the wish as the limits allow.</summary>
    private void ChangeMakeCount(int wanted)
    {
        Play(button_plus_sound);
        var count = Math.Clamp(wanted, 1, Math.Max(1, MostToMake()));
        if (count == make_num) return;
        make_num = count;
        RefreshMakeCount();
    }

    /// <summary>Down buttons while above one, up buttons while another unit fits, and the figures.</summary>
    private void RefreshMakeCount()
    {
        button_minus.Interactable = button_min.Interactable = make_num > 1;
        button_plus.Interactable = button_max.Interactable = CanIncrease();
        ShowFigures();
    }

    /// <summary>Applies the result on show: stock, recipes, the workshop's figures, then a save.</summary>
    public void ButtonCompletePush()
    {
        if (!item_create_dialog.ActiveSelf || combi_item[0] == -1 || combi_item[1] == -1) return;
        if (select_item_num == -1)
        {
            var junk = Items[0];
            // Materials first: junk can be one of them, and capping before spending would lose units.
            Items[combi_item[0]].num -= make_num;
            Items[combi_item[1]].num -= make_num;
            junk.num += make_num;
            junk.total_get_num += make_num;
            if (junk.num >= 100) junk.num = 99;
            ManagerScript.studio_make_trash_count += make_num;
            trash_list.add(combi_item[0], combi_item[1]);
        }
        else
        {
            var product = Items[select_item_num];
            Items[product.material0].num -= make_num;
            Items[product.material1].num -= make_num;
            product.num += make_num;
            product.total_get_num += make_num;
            if (product.num >= 100) product.num = 99;
            product.recipe = true;
            if (studio_state == 0) ManagerScript.studio_make_recipe_count++;
            else ManagerScript.studio_make_success_count++;
        }
        item_dialog.SetActive(false);
        item_create_dialog.SetActive(false);
        ItemlistUpdate();
        select_item.SetActive(false);
        combi_item[0] = -1;
        combi_item[1] = -1;
        if (smoke_routine != null) StopRoutine(smoke_routine);
        create_time = 0;
        // Also the hide handler; the sound belongs to the button alone.
        if (Object.ActiveInHierarchy) Play(button_push_sound);
        ManagerScript.Instance?.DataSaveManagerScript();
    }

    /// <summary>Why the open dialog cannot make, as its warning says it; null when it can.</summary>
    private (string Jp, string En)? _cannot_make;

    /// <summary>Why the make button cannot make: too few materials, or the product already at 99.</summary>
    public string? CreateRefusal(int lang) => create_flag || _cannot_make is not { } why ? null : Pick(lang, why.Jp, why.En);

    /// <summary>Why the count cannot go higher: one more would pass 99 of the product, or the materials run out.</summary>
    public string? MakeCountRefusal(int lang)
    {
        if (CanIncrease()) return null;
        var capped = select_item_num != -1 && 99 - P <= Math.Min(S0, S1);
        return capped ? Pick(lang, max_message_jp, max_message_en) : Pick(lang, shortage_message_jp, shortage_message_en);
    }

    private static string Pick(int lang, string jp, string en) => lang == 0 ? jp : en;
}
