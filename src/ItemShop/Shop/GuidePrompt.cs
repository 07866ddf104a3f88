using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>Vidu's guide prompt over the shop floor, and the check that shows it once the counters run empty.</summary>
internal sealed class GuidePrompt(HomeScript home)
{
    /// <summary>Vidu's three lines: the first tap, the counters sold out, place-all offered after the first extension.</summary>
    public static ViduMessage[] Lines() =>
    [
        new("Meow! The first thing you should do is put some items on the counter! Don't worry, I'll keep watch over the shop while you're gone!",
            "ニャー！まずはカウンターをタッチして商品を置いてみてニェ！\n\n留守中は僕が店番しておくよ。"),
        new("Meow! Looks like we sold out of everything. Add some more items to the counter. Once our stock is gone, we'll have to get some Adventurers in the tavern to go in search of more items.",
            "商品が売り切れたみたいだから\nカウンターに商品を追加するニャ\n\n店の在庫が無くなったら酒場にいる冒険者に依頼して採取してきてもらおう"),
        new("Meow! The \"Place all\" button is now available.",
            "店も大きくなったことだし、僕が売場にアイテム置くのを手伝うニャン。\n「まとめて並べる」ボタンを押してね。"),
    ];

    private int _entry;
    private int _lang = -1;

    /// <summary>Puts a line of Vidu into the prompt; it follows a later change of language.</summary>
    public void Say(int entry)
    {
        _entry = entry;
        _lang = ManagerScript.setting_lang;
        var text = home.message_vidu_induce.Find("**/message")?.GetComponent<Text>();
        if (text == null) return;
        var m = HomeScript.vidu_message[entry];
        text.Value = PointerWords.For(_lang == 0 ? m.message_ja : m.message_en);
    }

    public void FollowLanguage()
    {
        if (_lang != ManagerScript.setting_lang) Say(_entry);
    }

    /// <summary>
    /// The prompt's bubble stands aside while a window is open over the floor or over every screen (it is wider
    /// than they are) or while the cat speaks over the bar; the prompt itself stays, to come back once they are gone.
    /// </summary>
    public void StandAside()
    {
        if (home.message_vidu_induce.Find(HomeScript.guide_bubble) is not { } bubble) return;
        var m = ManagerScript.Instance;
        var covered = home.WindowOverFloor || m?.OverAllOpen == true || m?.guide_line?.Object.ActiveSelf == true;
        if (bubble.ActiveSelf == covered) bubble.SetActive(!covered);
    }

    public void CounterItemEmptyCheck()
    {
        if (home.counter_item_empty_flag) return;
        if ((home.order_message != null && home.order_message.ActiveSelf) || home.message_vidu_induce.ActiveSelf) return;
        if (!home.first_touch_flag) return;
        foreach (var c in HomeScript.counter_data)
            if (c.item_id != -1) return;
        var tavern_open = ManagerScript.Instance?.button_adventurer_interactable() ?? false;
        Say(tavern_open ? 1 : 0);
        home.message_vidu_induce.SetActive(true);
        home.counter_item_empty_flag = true;
    }
}
