using ItemShop.Core;

namespace ItemShop.Workshop;

/// <summary>The make count of the open dialog: how many to make at once within stock and the cap of 99, its
/// buttons, and the before and after figures that follow it.</summary>
internal sealed class MakeCount(StudioScript studio)
{
    private static ItemData[] Items => StudioScript.Items;

    private int S0 => Items[studio.combi_item[0]].num;
    private int S1 => Items[studio.combi_item[1]].num;
    private static int P => StudioScript.select_item_num == -1 ? 0 : Items[StudioScript.select_item_num].num;

    /// <summary>The most that can be made at once: every unit affordable, and the product kept at 99 or below.</summary>
    private int MostToMake() => Math.Min(Math.Min(S0, S1), StudioScript.select_item_num == -1 ? int.MaxValue : 99 - P);

    /// <summary>One more unit must still be affordable and must not lift the product above 99.</summary>
    public bool CanIncrease() => studio.make_num < MostToMake();

    /// <summary>The dialog opens at one; the extremes' buttons only with the carpet and more than two of each material.</summary>
    public void Open()
    {
        studio.make_num = 1;
        Refresh();
        var carpet = RoomItem.Owned(RoomItem.Carpet);
        var extremes = S0 > 2 && S1 > 2 && carpet;
        studio.button_min.Object.SetActive(extremes);
        studio.button_max.Object.SetActive(extremes);
    }

    /// <summary>Every make-count button: the count moves as far towards the wish as the limits allow.</summary>
    public void Change(int wanted)
    {
        studio.Play(studio.button_plus_sound);
        var count = Math.Clamp(wanted, 1, Math.Max(1, MostToMake()));
        if (count == studio.make_num) return;
        studio.make_num = count;
        Refresh();
    }

    /// <summary>Down buttons while above one, up buttons while another unit fits, and the figures.</summary>
    private void Refresh()
    {
        studio.button_minus.Interactable = studio.button_min.Interactable = studio.make_num > 1;
        studio.button_plus.Interactable = studio.button_max.Interactable = CanIncrease();
        ShowFigures();
    }

    /// <summary>The before and after figures and the make count, recoloured where a limit is reached.</summary>
    public void ShowFigures()
    {
        var s0 = S0;
        var s1 = S1;
        var make_num = studio.make_num;
        studio.make_num_obj.Value = NumberText.Of(make_num);
        studio.material_0_before_num.Value = NumberText.Of(s0);
        studio.material_1_before_num.Value = NumberText.Of(s1);
        studio.material_0_after_num.Value = NumberText.Of(s0 - make_num);
        studio.material_1_after_num.Value = NumberText.Of(s1 - make_num);
        studio.material_0_after_num.Color = s0 - make_num < 1 ? StudioScript.warning_text_color : StudioScript.normal_text_color;
        studio.material_1_after_num.Color = s1 - make_num < 1 ? StudioScript.warning_text_color : StudioScript.normal_text_color;
        if (StudioScript.select_item_num == -1) return;
        var p = P;
        studio.item_before_num.Value = NumberText.Of(p);
        studio.item_after_num.Value = NumberText.Of(p + make_num);
        studio.item_after_num.Color = make_num + p >= 99 ? StudioScript.warning_text_color : StudioScript.normal_text_color;
    }

    /// <summary>Why the count cannot go higher: one more would pass 99 of the product, or the materials run out.</summary>
    public string? Refusal(int lang)
    {
        if (CanIncrease()) return null;
        var capped = StudioScript.select_item_num != -1 && 99 - P <= Math.Min(S0, S1);
        return capped
            ? StudioScript.Pick(lang, StudioScript.max_message_jp, StudioScript.max_message_en)
            : StudioScript.Pick(lang, StudioScript.shortage_message_jp, StudioScript.shortage_message_en);
    }
}
