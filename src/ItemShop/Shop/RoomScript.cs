using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// The room screen: the shopkeeper's room in 3D and the list of furnishings to buy. A furnishing is offered
/// once the one before it is owned; buying it puts it into the room (in place of a shabby object, for some)
/// and makes the shopkeeper glad for a moment. It sits on the `room` screen object: shown = OnEnable.
/// </summary>
public class RoomScript : Component
{
    public const float row_height = 68;

    /// <summary>The height of the buy button and the owned mark in a row with an effect line.</summary>
    public const float effect_line_button = 28;
    public const float glad_seconds = 1f;

    public SceneObject room_item_list_content = null!;
    public SceneObject room_item_list_window = null!;
    public ScrollView? room_item_list_scroll;
    public SceneObject room_item_parent = null!;
    public SceneObject playerobj = null!;
    public SceneObject normal = null!;
    public SceneObject glad = null!;
    public float glad_time;
    public SceneObject room_add_particle = null!;

    /// <summary>The buy button's caption in each language.</summary>
    public string room_item_buy_button_ja = "買う", room_item_buy_button_en = "Buy";
    public AudioClip? update_effect_sound;

    /// <summary>Furnishing pictures by id, from "Texture/room_item".</summary>
    public string[] item_sprites = [];

    public override void OnEnable()
    {
        LoadSprites();
        RoomlistUpdate();
        room_item_list_scroll?.ScrollTo(0);
    }

    public override void Update(float deltaTime)
    {
        if (glad_time <= 0) return;
        glad_time -= deltaTime;
        if (glad_time > 0) return;
        glad_time = 0;
        Look(glad: false);
        room_add_particle.SetActive(false);
    }

    private void LoadSprites()
    {
        if (item_sprites.Length == ManagerScript.maxroomitem) return;
        item_sprites = new string[ManagerScript.maxroomitem];
        for (var k = 0; k < item_sprites.Length; k++)
            item_sprites[k] = "Texture/room_item/room_item_" + k.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whether a furnishing is on the list: it needs nothing, or what it needs is owned.</summary>
    public static bool Offered(RoomItemData item) => item.prev_id == -1 || RoomItem.Owned(item.prev_id);

    public void RoomlistUpdate()
    {
        foreach (var row in room_item_list_content.Children.ToList()) Scene.DestroyNow(row);
        LoadSprites();
        var japanese = ManagerScript.setting_lang == 0;
        var r = 0;
        foreach (var item in ManagerScript.room_item_data)
        {
            if (!Offered(item)) continue;
            var row = Scene.Instantiate("Other/room_item", room_item_list_content);
            row.Name = RowName(item.id);
            row.Transform.LocalScale = Vector3.One;
            row.Rect!.AnchoredPosition = new Vector2(0, -row_height * r - 32);
            FillRow(row, item, japanese);
            r++;
        }
        if (room_item_list_content.Rect is { } content) content.SizeDelta = new Vector2(content.SizeDelta.X, row_height * Math.Max(r, 1));
        room_item_list_window.SetActive(r > 0);
    }

    private void FillRow(SceneObject row, RoomItemData item, bool japanese)
    {
        Child<Text>(row, "text").Value = japanese ? item.name_jp : item.name_en;
        Child<Image>(row, "icon").Picture = item_sprites[item.id];
        var owned = RoomItem.Owned(item.id);
        var price = Child<Text>(row, "price");
        row.Find("price")!.SetActive(!owned);
        row.Find("icon_coin")!.SetActive(!owned);
        row.Find("buy_button")!.SetActive(!owned);
        row.Find("owned")?.SetActive(owned);
        if (!owned)
        {
            price.Value = NumberText.Of(item.price);
            var button = Child<Button>(row, "buy_button");
            var id = item.id;
            button.OnClick(() => RoomItemBuy(id));
            Refusal.Attach(button, lang => RefusalLines.CoinShortOf(item.price, lang));
            var caption = row.Find("buy_button/caption")?.GetComponent<Text>();
            if (caption != null) caption.Value = japanese ? room_item_buy_button_ja : room_item_buy_button_en;
            var affordable = ManagerScript.coin >= item.price;
            button.Interactable = affordable;
            price.Color = affordable ? TextColors.Normal : TextColors.Warning;
        }
        var effect = Child<Text>(row, "effect_text");
        var has_effect = item.effect_jp.Length > 0;
        // Over an effect line, which runs the row's width under them, the name, the price and the button or the
        // owned mark share the upper half; the button and the mark take that half's height, clear of the row's edge.
        foreach (var part in new[] { "text", "icon_coin", "price", "buy_button", "owned" })
            if (row.Find(part)?.Rect is { } rt) rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, has_effect ? 14 : 0);
        if (row.Find("buy_button")?.Rect is { } buy) buy.SizeDelta = new Vector2(buy.SizeDelta.X, has_effect ? effect_line_button : 50);
        if (row.Find("owned")?.Rect is { } mark) mark.SizeDelta = has_effect ? new Vector2(effect_line_button) : new Vector2(40);
        effect.Object.SetActive(has_effect);
        if (has_effect) effect.Value = japanese ? item.effect_jp : item.effect_en;
    }

    private static string RowName(int id) => "room_item" + id.ToString(CultureInfo.InvariantCulture);

    private static T Child<T>(SceneObject row, string name) where T : Component =>
        row.Find(name)?.GetComponent<T>() ?? throw new InvalidOperationException("room row without " + name);

    public void RoomItemBuy(int num)
    {
        var items = ManagerScript.room_item_data;
        if ((uint)num >= (uint)items.Length) return;
        var item = items[num];
        // Also guards a second tap on a row that the first tap has already rebuilt.
        if (item.state != 0) return;
        if (ManagerScript.coin < item.price)
        {
            if (room_item_list_content.Find(RowName(num) + "/buy_button")?.GetComponent<Button>() is { } button) Refusal.On(button)?.Refuse();
            return;
        }
        ManagerScript.coin -= item.price;
        var added = room_item_parent.Find(item.add_itemname);
        added?.SetActive(true);
        if (item.del_itemname.Length > 0) room_item_parent.Find(item.del_itemname)?.SetActive(false);
        item.state = 1;
        if (num == 0) ManagerScript.room_floorrepair_count += 1;
        else if (num >= 2) ManagerScript.room_item_buy += 1;
        RoomlistUpdate();

        Look(glad: true);
        glad_time = glad_seconds;
        var spot = added != null && added.Children.Count > 0 ? added.Children[0] : added;
        if (spot != null) room_add_particle.Transform.Position = spot.Transform.Position;
        room_add_particle.SetActive(false);
        room_add_particle.SetActive(true);
        if (update_effect_sound != null) ManagerScript.Instance?.au.PlayOneShot(update_effect_sound);

        var manager = ManagerScript.Instance;
        manager?.DataSaveRoomScript();
        manager?.DataSaveManagerScript();
    }

    /// <summary>Puts every owned furnishing into the room, in place of what it replaces.</summary>
    public void ReturnRestart()
    {
        foreach (var item in ManagerScript.room_item_data)
        {
            if (item.state != 1) continue;
            room_item_parent.Find(item.add_itemname)?.SetActive(true);
            if (item.del_itemname.Length > 0) room_item_parent.Find(item.del_itemname)?.SetActive(false);
        }
    }

    private void Look(bool glad)
    {
        normal.SetActive(!glad);
        this.glad.SetActive(glad);
    }
}
