/*
 * Pairs each hint's text with the recipes that retire it, joined by position alone: entry n of the
 * array from Build and entry n of UnlessKnown concern the same hint. ResumeScript keeps Build's
 * array as its message list, draws a number below maxmessage, and asks MayShow whether that hint
 * is still wanted. MayShow decides a few numbers by fame or shop size and looks up the rest in
 * UnlessKnown, testing the listed items' recipe flags. Adding, removing or moving a hint therefore
 * means keeping the texts, the recipe lists, maxmessage and the numbers written in ResumeScript in
 * step.
 */
namespace ItemShop.Core;

/// <summary>Vidu's 74 hints for the return screen, and the recipes that make a hint needless once all are known.</summary>
internal static class ResumeHintTable
{
    /// <summary>
    /// Makes a new array on each call, with the English text first and the Japanese second in each
    /// entry. A hint's number is its place here, counted from 0: the glass container hint is 5 and
    /// the one about gaining a recipe is 26, which first_recipe_message names. An insertion in the
    /// middle would shift the later hints away from their recipes and from MayShow's cases. Touch
    /// wording stays as on a phone, since ShowMessage passes the text through PointerWords; in
    /// English that turns only the whole words "tap" and "touch", so "tapping" would stay unchanged
    /// on a desktop.
    /// </summary>
    public static ViduResumeMessageData[] Build() =>
    [
        new("Although it seems like the trash from a failed combination won't sell, it can actually be sold as an item.",
            "合成に失敗したガラクタって売れなさそうだけど、じつは商品として売ることができるんだ"),
        new("As herbs are popular, they sell well.", "やくそうは人気があるから、よく売れるんだよ。"),
        new("While you're gone I'll mind the shop.", "留守中はぼくが店番しておくよ"),
        new("Items sell when you're not in the shop, but folks will tell ya they sell better when you're there.",
            "きみがお店にいなくても商品は売れるけど、いるときのほうがよく売れるってみんな言ってるよ。"),
        new("Be careful how ya process your items, 'cuz if you make a mistake, you'll be left with junk, no matter how high the original value.",
            "組み合わせをまちがえると、元がどんなに高い商品でもがらくたになっちゃうから気をつけてね。"),
        new("Glass containers can be used to store liquids. You can put delicious drinks made from grapes in them, or perfume, things like that.",
            "ガラスの入れ物には、ぶどうから作るおいしい飲み物や香水みたいな液体を入れられるよ。"),
        new("Butter's made from milk and salt.", "バターはミルクと塩から作れるよ。"),
        new("You'll need wheat and milk to make bread.", "パンを作るには麦とミルクが必要だよ。"),
        new("Honeycomb and fruit go together to make jam.", "はちの巣とくだものを合わせるとジャムができるよ。"),
        new("You can make soap from charcoal and essential oil, ya know.", "せっけんは炭と精油から作れるんだよ。"),
        new("You can make dishes from fish and wheat, ya know.", "魚と麦から料理が作れるんだよ。"),
        new("You can make meat pie from meat and wheat, ya know.", "ミートパイはけもの肉と麦から作れるんだよ。"),
        new("Didn't you know that if you put fruits together, you can make juice?", "くだもの同士を合わせるとジュースが作れるって知ってた？"),
        new("You can cook food by roasting it over charcoal, ya know.", "炭であぶると、いろんな料理ができるんだよ。"),
        new("Healing herbs can be used for cooking too.", "やくそうは料理にも使えるんだよ。"),
        new("I heard it's all the rage right now to wash your face with a mixture of honey and salt.",
            "はちの巣と塩を混ぜたもので顔を洗うのが、いま大流行りなんだって。"),
        new("The red star at the top of the screen represents your reputation. It goes up when you sell items.",
            "画面の上にある赤い星はお店の評判で、商品が売れると上がるんだよ。"),
        new("The better your reputation, the more adventurers you can hire!", "評判が上がるほど、たくさんの冒険者をやとえるよ！"),
        new("You can hold up to 99 of the same item. You can't hold any more than that—don't forget!",
            "商品は１つの種類で最大９９個持てるよ。それ以上は持てないから注意してね"),
        new("More counters means more room to place items.", "カウンターが増えると、商品を置ける場所も増えるよ。"),
        new("If you run out of room for counters in your shop, you can expand it!", "カウンターを置く場所が足りなくなったら、お店を増築できるよ！"),
        new("You can expand your shop several times.", "お店は何回か増築できるんだよ。"),
        new("Once you've filled an order, don't forget to collect your payment.", "注文の品をとどけたら、報酬を受け取るのを忘れないでね。"),
        new("When you complete a customer's order, your reputation improves!", "お客さんの注文をかなえると、お店の評判が上がるよ！"),
        new("When you expand your shop, your reputation improves!", "お店を増築すると、評判が上がるよ！"),
        new("Some items sell better than others.", "商品によって、売れやすいものとそうでないものがあるよ。"),
        new("When you combine items successfully, you get a new recipe!", "アイテムの組み合わせが成功するとレシピとして追加されるよ"),
        new("If you have enough materials, you can even make several items at once.", "材料が足りていれば、いくつもまとめて作れるよ。"),
        new("Tap an item on a counter to swap it out for a different item.", "カウンターの商品をタッチすると、別の商品と入れかえられるよ。"),
        new("Tap an item on a counter and choose \"Take back\" to remove it.",
            "カウンターの商品をタッチして「とりさげる」を押すと、片付けられるよ。"),
        new("If you're unable to fill a customer's order, they're bound to come back with the same order later.",
            "注文にこたえられなくても、お客さんはあとでまた同じ注文をしに来てくれるよ。"),
        new("The tavern master knows a lot of useful things, so it might be a good idea to talk to him.",
            "酒場のマスターは役に立つことをたくさん知っているから、話しかけてみるといいよ。"),
        new("Customers can't make purchases from counters while you're swapping items around.",
            "商品を入れかえているあいだは、お客さんはそのカウンターから買えないんだ。"),
        new("My name's Vidu. I'm a boy, though!", "ぼくの名前はミミだよ。オスなんだけどね"),
        new("You can make rings from silver, ya know.", "銀塊から指輪が作れるんだよ。"),
        new("You can make ham or sausage from meat, ya know.", "けもの肉からハムやソーセージが作れるんだよ。"),
        new("They say that you need fresh water in order to make tasty ale.", "おいしいビールを作るには、きれいな水が必要なんだって。"),
        new("There are dishes made with all kinds of things between slices of bread.", "パンにいろんなものをはさんだ料理もあるんだよ。"),
        new("If you let wood soak up a flammable liquid, you get a torch.", "木材に燃えやすい液体をしみこませると、たいまつになるよ。"),
        new("You can make stew from meats, ya know.", "けもの肉からシチューが作れるんだよ。"),
        new("You can make a bow from wood, ya know.", "木材から弓が作れるんだよ。"),
        new("You can make a wreath from vine, ya know.", "木のつるからリースが作れるんだよ。"),
        new("You can make sandpaper from sand, ya know.", "すなからサンドペーパーが作れるんだよ。"),
        new("You can make an hourglass from sand, ya know.", "すなから砂時計が作れるんだよ。"),
        new("You can make some magic items with spirit stone, ya know.", "精霊石を使うと、魔法のアイテムが作れるんだよ。"),
        new("You can make ointment from herbs, ya know.", "やくそうからきず薬が作れるんだよ。"),
        new("Have you heard of matches?", "マッチって聞いたことある？"),
        new("You can make a sweet drink with milk.", "ミルクを使うと、あまい飲み物が作れるよ。"),
        new("You can make liquor from honeycomb, ya know.", "はちの巣からお酒が作れるんだよ。"),
        new("You can make liquor from apples, ya know.", "りんごからお酒が作れるんだよ。"),
        new("The medicinal herbs and iron will react and produce black ink.", "やくそうと鉄塊が反応すると、黒いインクができるんだよ。"),
        new("Pen tips made of gold have a smooth feel when writing.", "金塊で作ったペン先は、書き心地がなめらかなんだ。"),
        new("You can make candles from rope, ya know.", "ロープからろうそくが作れるんだよ。"),
        new("The beeswax you can get from a honeycomb is an ingredient in moisture balm.",
            "はちの巣からとれるみつろうは、美容クリームの材料になるんだよ。"),
        new("You can use flowers to make two different kinds of potpourri, so that people can enjoy their scents.",
            "ヴェルデ花を使うと、香りを楽しめるポプリが２種類作れるよ。"),
        new("Meow! I will help you when the \"Place all\" button is pressed.", "僕が売場にアイテム置くのを手伝うよ。\n「まとめて並べる」ボタンを押してね。"),
        new("You can make a feather crown from feathers and beast hide, ya know.", "鳥のはねとけもの皮から羽根かんむりが作れるんだよ。"),
        new("You can make a feather hair clip from feathers and a silver ingot, ya know.", "鳥のはねと銀塊から羽根かざりが作れるんだよ。"),
        new("You can make a quill pen from feathers and a gold ingot, ya know.", "鳥のはねと金塊から羽根ペンが作れるんだよ。"),
        new("Bread tastes delicious with honey, doesn't it?", "パンにはちみつをかけると、とってもおいしいよね。"),
        new("You can make a brush from wool, ya know.", "羊毛からブラシが作れるんだよ。"),
        new("You can make a feather hat from feathers and wool, ya know.", "鳥のはねと羊毛から羽根ぼうしが作れるんだよ。"),
        new("You can make a fur coat from wool, ya know.", "羊毛から毛皮のコートが作れるんだよ。"),
        new("You can make a salt lamp from salt, ya know.", "塩から岩塩ランプが作れるんだよ。"),
        new("You can make a magic lamp from spirit stone, ya know.", "精霊石から魔法のランプが作れるんだよ。"),
        new("You can make cookies from butter, ya know.", "バターからクッキーが作れるんだよ。"),
        new("You can make meuniere from butter, ya know.", "バターからムニエルが作れるんだよ。"),
        new("You can make smoked foods from wood, ya know.", "木材を使うと、くん製が作れるんだよ。"),
        new("I hear tell that a feather purified with holy water becomes angel wings.", "鳥のはねを聖水で清めると、天使の翼になるんだって。"),
        new("Have you heard of apple bread? It’s delicious.", "とってもおいしいりんごパンって、知ってる？"),
        new("Bread and jam go so well together.", "パンとジャムって、とっても相性がいいよね。"),
        new("If you put water in a glass container, you'll get a water tank. I bet it'd be fun to keep fish in there.",
            "ガラスに水を入れると水槽になるから、魚を飼ってみたら楽しそうだよね。"),
        new("Apparently you can keep food for a really long time in a metal container.", "金属の入れ物に入れると、食べ物がとっても長持ちするんだって。"),
        new("I hear you can make a tasty alcoholic drink by distilling grapes or wheat and putting them in a barrel.",
            "ぶどうや麦を蒸留してたるに入れると、おいしいお酒ができるらしいよ。"),
    ];

    /// <summary>By line: the recipes that, once every one is known, make the hint needless; null for none.</summary>
    public static readonly int[]?[] UnlessKnown = MakeUnlessKnown();

    /// <summary>
    /// Runs once, as the initializer of UnlessKnown. The numbers on the right are indexes into
    /// ManagerScript.item_data, and their order within a list does not matter. A hint that no
    /// recipe should retire must stay null and not become an empty list: All is true for an empty
    /// list, so MayShow would then never allow that hint.
    /// </summary>
    private static int[]?[] MakeUnlessKnown()
    {
        // Slots not assigned below stay null. Those of 0 to 4, for example, have no case in
        // MayShow either, so they may be shown at any progress, and such lines are what lets the
        // drawing loop in ChooseMessage end once all listed recipes are known. An index at or
        // beyond maxmessage would throw here, and reading UnlessKnown would then fail.
        var t = new int[]?[ResumeScript.maxmessage];
        // With 9 and 28 known but not 40, the hint may still be drawn; once 40 is known too,
        // MayShow refuses it. Recipe 28 also stands alone in entry 45, so that hint goes earlier
        // or at the same time.
        t[5] = [9, 28, 40];
        t[6] = [10];
        t[7] = [25];
        t[8] = [23, 24];
        t[9] = [39];
        t[10] = [53];
        t[11] = [75];
        t[12] = [80];
        t[13] = [87, 90, 91, 98, 106];
        t[14] = [77, 84, 85, 86, 92, 96];
        t[15] = [93];
        t[34] = [108, 109, 116];
        // Slots 16 to 33 are left out because their hints are not tied to recipes. For 17, 20, 21
        // and 24 MayShow answers from fame or shop size before it reaches this table, so an entry
        // for them would have no effect.
        t[35] = [96, 99];
        // Recipe 96 is in entry 14 as well; knowing it alone retires neither hint, as both lists
        // hold others.
        t[36] = [100];
        t[37] = [101, 102, 103, 104, 161, 162];
        // Recipes 161 and 162 are also the whole of entry 70: knowing just those two ends hint 70,
        // while this one stays until 101 to 104 are known as well.
        t[38] = [107];
        t[39] = [97];
        t[40] = [110];
        t[41] = [111];
        t[42] = [112];
        t[43] = [113];
        t[44] = [114, 115, 116, 117, 118, 172];
        t[45] = [28];
        t[46] = [122];
        t[47] = [119];
        t[48] = [121];
        t[49] = [120];
        t[50] = [127];
        // Recipe 137 alone retires hint 58, whereas this hint needs 128 too.
        t[51] = [128, 137];
        t[52] = [129];
        t[53] = [130];
        t[54] = [131, 132];
        // Slot 55 is passed over because MayShow decides that hint by shop size alone, allowing it
        // once the size is above 0.
        t[56] = [135];
        t[57] = [136];
        t[58] = [137];
        t[59] = [145];
        t[60] = [147];
        t[61] = [148];
        t[62] = [149];
        t[63] = [150];
        t[64] = [151];
        t[65] = [152];
        t[66] = [153];
        t[67] = [156, 157];
        t[68] = [159];
        t[69] = [160];
        t[70] = [161, 162];
        t[71] = [165, 166];
        t[72] = [167, 168];
        // This is the last slot, maxmessage - 1. A further hint needs its text at the end of Build
        // and maxmessage raised to 75 before t[74] can be set; raising maxmessage without the text
        // would let a draw index past the end of the messages.
        t[73] = [169, 170];
        return t;
    }
}
