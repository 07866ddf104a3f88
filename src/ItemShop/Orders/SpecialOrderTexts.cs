/*
 * Holds the wording of the special orders in English and Japanese, as fixed data with no logic of
 * its own. Voices is read by position, so its 22 entries must stay in the customer order of
 * SpecialOrderTable, where the customer is the order index / 8: order 91 belongs to entry 11, the
 * blacksmith. OwnRequests is keyed by order index instead. Requests are templates for
 * string.Format; SpecialOrders.ShowRequest passes the item name, the count and the coin text, in
 * that order. The numbers go by meaning, not by place in the sentence, which lets English put {1}
 * before {0} and Japanese the reverse.
 */
namespace ItemShop.Orders;

/// <summary>What each special-order customer says: the usual request, a greeting line that opens the first one, the
/// thanks, and the few orders that carry a line of their own. Requests: {0} item, {1} count, {2} coin.</summary>
internal static class SpecialOrderTexts
{
    /// <summary>
    /// The strings are positional and of one type, so swapping the English and Japanese arguments
    /// still compiles and only shows up as the wrong language on screen. The four optional ones
    /// stay null where a customer has no such line: entries 0 to 7 and 9 have no greeting, and only
    /// entry 8 has separate first thanks. Each greeting ends in a line break so that the request
    /// can follow it directly. A request may use {0} to {2} only, since a higher number makes
    /// string.Format throw, and a literal brace has to be doubled.
    /// </summary>
    public sealed record Voice(string RequestEn, string RequestJa, string ThanksEn, string ThanksJa,
        string? GreetingEn = null, string? GreetingJa = null, string? FirstThanksEn = null, string? FirstThanksJa = null);

    /// <summary>
    /// Shared by entries 0 and 3, so an edit here changes the thanks of both customers.
    /// </summary>
    private const string HelpedEn = "Thanks! You've really helped me out.";
    /// <summary>
    /// Japanese partner of HelpedEn, passed right after it in the same two entries; keep the two in
    /// step.
    /// </summary>
    private const string HelpedJa = "ありがとう！助かったよ。";
    /// <summary>
    /// Shared by entries 5 and 6. Being a constant, it has its value whatever the order of the
    /// static fields; a static readonly field placed below Voices would still be null while the
    /// array is built.
    /// </summary>
    private const string ThanksEn = "Thanks.";
    /// <summary>
    /// Japanese partner of ThanksEn, used by the same two entries.
    /// </summary>
    private const string ThanksJa = "助かった。";

    /// <summary>By customer index.</summary>
    public static readonly Voice[] Voices =
    [
        new("I'm looking for {1} {0}. Do you think you could get any?\nHow does {2} sound as a reward?",
            "{0}を{1}個欲しいんだけど手に入るかな？\nよろしく頼むよ。報酬は{2}でどうかな。", HelpedEn, HelpedJa),
        new("Could you find me {1} {0}? I need them for my studies.\nI can pay {2}.",
            "研究に{0}が{1}個必要なんです。\n報酬は{2}でお願いできますか？",
            "Splendid! This will help my research.", "すばらしい！研究がはかどります。"),
        new("Hey, I'd love {1} {0}!\nI'll pay {2}, deal?",
            "ねえ、{0}を{1}個ちょうだい！\n報酬は{2}でどう？",
            "Yay! You're the best!", "やったー！最高！"),
        new("I need {1} {0} for my next journey.\nWill {2} do?",
            "次の旅に{0}が{1}個必要なんだ。\n報酬は{2}でいいかな？", HelpedEn, HelpedJa),
        new("Could you prepare {1} {0} for me?\nI'll give you {2} for them.",
            "{0}を{1}個用意してもらえる？\nお礼は{2}でどうかしら。",
            "Thank you so much. You're a lifesaver!", "本当にありがとう。助かったわ！"),
        new("Get me {1} {0}. I'll pay {2}!",
            "{0}を{1}個頼む！報酬は{2}だ！", ThanksEn, ThanksJa),
        new("{1} {0}. The reward is {2}.",
            "{0}を{1}個、報酬は{2}だ。", ThanksEn, ThanksJa),
        new("I require {1} {0}, the finest you have.\nYou shall have {2}.",
            "最上の{0}を{1}個用意してくれ。\n報酬は{2}だ。",
            "Fine work. I knew I could count on you.", "見事だ。君なら頼めると思っていた。"),
        new("Would it be possible for me to get {1} {0} for {2}?",
            "{0}を{1}個用意してもらえるかな？報酬は{2}でどうだい？",
            "Thank you, you've been a great help.", "助かったよ、ありがとう。",
            "Are you used to your work by now?\n", "仕事には慣れてきたかい？\n",
            "Thank you, you've been a great help. I will introduce your shop to other people.", "助かったよ、ありがとう。他の人にも宣伝しておくよ。"),
        new("Business is booming! I need {1} {0} to sell on the road.\nI'll pay {2}.",
            "商売繁盛でね！行商用に{0}を{1}個仕入れたいんだ。\n{2}で買い取るよ。",
            "Pleasure doing business with you!", "いい取引ができたよ！"),
        new("Could I order {1} {0} for my guests? I'll pay {2}.",
            "お客さんのために{0}を{1}個お願いできますか？\n代金は{2}でどうでしょう。",
            "Thank you! My guests will be delighted.", "ありがとう！お客さんも喜びます。",
            "Hello! I run the inn by the square.\n", "こんにちは！広場の宿屋の者です。\n"),
        new("I need {1} {0} for the forge. {2} for the lot.",
            "鍛冶場で{0}が{1}個いる。まとめて{2}でどうだ。",
            "Good, solid work. Thanks.", "いい仕事だ。ありがとうよ。",
            "So you're the shop everyone talks about.\n", "あんたが噂の店か。\n"),
        new("I need {1} {0} before the next campaign. {2} is the pay.",
            "次の戦までに{0}を{1}個そろえてくれ。報酬は{2}だ。",
            "Good. That'll keep my company alive.", "よし。これで部隊も生き延びられる。",
            "I hear you supply the best gear in town.\n", "ここの品は町一番と聞いた。\n"),
        new("The stars ask for {1} {0}.\nI shall offer {2} in return.",
            "星が{0}を{1}個求めています。\nお礼は{2}でいかが？",
            "Just as the stars foretold. Thank you.", "星の導きのとおりですね。ありがとう。",
            "The cards told me I would meet you.\n", "あなたに会えるとカードに出ていました。\n"),
        new("I need {1} {0} for the dig.\nI'll share {2} of my takings!",
            "探索用に{0}を{1}個たのむよ。\n稼ぎから{2}出すよ！",
            "Perfect! The treasure is as good as mine!", "完璧！お宝はもらったも同然だ！",
            "I'm off to a ruin nobody has come back from!\n", "誰も帰ってこない遺跡に行くんだ！\n"),
        new("Might I have {1} {0} for my travels?\nA song and {2} for your trouble.",
            "旅のお供に{0}を{1}個いただけるかな？\nお礼は歌と{2}で。",
            "Bravo! I shall sing of your shop.", "ブラボー！このお店の歌を作ろう。",
            "La la la... a song for the famous shop!\n", "ラララ～名高いお店に一曲ささげよう！\n"),
        new("The order needs {1} {0}.\nThe treasury will pay {2}.",
            "騎士団に{0}が{1}個必要だ。\n報酬は{2}用意しよう。",
            "The knights thank you for your service.", "騎士団を代表して礼を言う。",
            "I am the captain of the royal knights.\n", "王国騎士団の団長だ。\n"),
        new("The temple needs {1} {0}.\nPlease accept {2} as an offering.",
            "神殿に{0}が{1}個必要なのです。\nお礼に{2}をお納めください。",
            "May the gods watch over you.", "あなたに神のご加護がありますように。",
            "Blessings upon this shop.\n", "このお店に祝福を。\n"),
        new("I want {1} {0}!\nI'll give you {2}, all right?",
            "{0}が{1}個ほしいの！\n{2}あげるから、いいでしょ？",
            "Thank you! I love it!", "ありがとう！だいすき！",
            "I slipped out of the castle to see your shop!\n", "お城を抜け出してお店を見に来たの！\n"),
        new("Have {1} {0} sent to my manor.\n{2} should more than suffice.",
            "{0}を{1}個、屋敷まで届けたまえ。\n{2}もあれば十分だろう。",
            "Hmm, not bad at all.", "ふむ、悪くないな。",
            "Hmph. So this is the shop the commoners praise.\n", "ふむ、庶民が褒めそやす店とはここか。\n"),
        new("Would you prepare {1} {0} for the palace?\nYou will receive {2}.",
            "王宮のために{0}を{1}個用意してくださる？\n報酬は{2}です。",
            "Wonderful. You have my gratitude.", "すばらしいわ。感謝します。",
            "The whole court talks of your shop.\n", "宮廷でもこのお店の話でもちきりですよ。\n"),
        new("Prepare {1} {0} for me. I will give you {2}.",
            "{0}を{1}個用意するのじゃ。報酬は{2}だ。",
            "Indeed. You have earned my praise.", "うむ。褒めてつかわす。",
            "I have heard much of this shop. Perhaps you can fulfill my request.\n", "この店の評判は聞いているぞ。予の頼みを聞いてくれるか。\n"),
    ];

    /// <summary>Orders with a request of their own, by order index.</summary>
    public static readonly IReadOnlyDictionary<int, (string En, string Ja)> OwnRequests = new Dictionary<int, (string, string)>
    {
        // Keys are the row ids of SpecialOrderTable, so renumbering its rows means moving these
        // too. All five orders, 91, 95, 130, 151 and 170, ask for a single unit, which the wording
        // relies on: order 91 is item 28, 1 unit, 180 coin, and its middle sentence asks to spare
        // 1 of that item. A repeated key in this initializer form silently replaces the earlier
        // text, and indexing an order that has no entry throws, so look one up with TryGetValue.
        [91] = ("Ouch, I burned my hand at the forge.\nCould you spare {1} {0}? I'll pay {2}.",
            "鍛冶場でやけどしちまった。\n{0}を{1}個分けてくれないか？{2}払うよ。"),
        [95] = ("I'd like to see another smith's work.\nBring me {1} {0}, and {2} is yours.",
            "他の職人の腕を見てみたくてな。\n{0}を{1}個持ってきてくれ。{2}払おう。"),
        [130] = ("A personal matter... I wish to propose.\nFind me {1} {0}, for {2}.",
            "私事だが…求婚しようと思う。\n{0}を{1}個、{2}で頼む。"),
        [151] = ("Shh... it's for climbing over the castle wall.\nJust {1} {0}, for {2}.",
            "しーっ、お城の壁をこえるのに使うの。\n{0}を{1}個、{2}でお願い。"),
        [170] = ("I hear the townsfolk eat a thing called a hamburger.\nBring me {1} {0}. I will give you {2}.",
            "町の者はハンバーガーなるものを食べるそうじゃな。\n{0}を{1}個持ってまいれ。報酬は{2}だ。"),
    };
}
