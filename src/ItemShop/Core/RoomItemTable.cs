namespace ItemShop.Core;

/// <summary>The 20 room furnishings in id order, none bought yet.</summary>
internal static class RoomItemTable
{
    // id, name_en, name_jp, add_itemname, del_itemname, prev_id, price, state, effect_en, effect_jp
    public static RoomItemData[] Build() =>
    [
        new(0, "Floor repair", "床補修", "floor", "floor_hole", -1, 500, 0, "Other tools will become available to buy", "他の家具が買えるようになる"),
        new(1, "Wall", "壁", "wall", "wall_old", -1, 3500, 0, "", ""),
        new(2, "Cheap bed", "安いベッド", "cheapbed", "", 0, 300, 0, "Displays the amount of sales for 1 day", "1日の売上額を表示する"),
        new(3, "Carpet", "じゅうたん", "carpet", "", 0, 1000, 0, "Add a minimum/maximum button", "最大・最小ボタンを追加する"),
        new(4, "Clock", "置き時計", "clock", "", 0, 2000, 0, "Display the value of the next rank in Awards", "称号に次のランクまでの値を表示"),
        new(5, "Globe", "地球儀", "globe", "", 0, 1000, 0, "Add Music change button", "BGM変更ボタンを追加"),
        new(6, "Curtain", "カーテン", "curtain", "", 0, 1000, 0, "", ""),
        new(7, "Stool", "スツール", "stool", "", 0, 3000, 0, "", ""),
        new(8, "Cushion", "クッション", "cushion", "", 7, 300, 0, "", ""),
        new(9, "Table", "テーブル", "table", "", 0, 3000, 0, "", ""),
        new(10, "Shelf", "棚", "shelf", "", 0, 3000, 0, "The percentage of recipes complete is shown in Works", "制作帳にレシピのコンプリート率の表示"),
        new(11, "Bookshelf", "本棚", "bookshelf", "", 0, 3000, 0, "The selling price for items is shown in Sales", "販売帳にアイテムの売価を表示"),
        new(12, "Paint", "絵画", "paint", "", 0, 1000, 0, "A graph showing the percentage of materials gathered is shown in Gathering", "採取帳に素材の取得割合のグラフを表示"),
        new(13, "Houseplant", "観葉植物", "houseplant", "", 10, 300, 0, "", ""),
        new(14, "Fireplace", "暖炉", "fireplace", "", 0, 5000, 0, "", ""),
        new(15, "Candlestick", "燭台", "candlestick", "", 9, 3000, 0, "", ""),
        new(16, "Chandelier", "スタンドライト", "chandelier", "", 0, 3000, 0, "", ""),
        new(17, "Pottery", "壺", "pottery", "", 10, 300, 0, "", ""),
        new(18, "Book", "本", "book", "", 11, 300, 0, "", ""),
        new(19, "Bed", "ベッド", "bed", "cheapbed", 2, 4000, 0, "Displays the number of items and total sales for 1 day", "1日の売上額と個数を表示する"),
    ];
}
