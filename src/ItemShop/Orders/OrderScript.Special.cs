using System.Globalization;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

// Special orders: offered one at a time in order of their fame thresholds, listed by customer, delivered in bulk.
public partial class OrderScript
{
    public const string special_header_template = "Other/SpeciaOrderCustomerName";
    public const string masked = "????";

    /// <summary>Faces from the picture folder, and the offer order by ascending threshold.</summary>
    private void PrepareSpecialOrders()
    {
        var pictures = Scene.Pictures;
        face_sprites = pictures.All.Keys.Where(k => k.StartsWith(face_folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        for (var c = 0; c < specialorder_customer.Length; c++)
        {
            ref var customer = ref specialorder_customer[c];
            customer.face_normal = FacePicture(customer.sp_name, "_0");
            customer.face_joy = FacePicture(customer.sp_name, "_1");
        }
        special_order_sort.Clear();
        for (var i = 0; i < maxspecialorder; i++) special_order_sort.Add(new SpecialOrderDataSort(i, specialorder_data[i].limit_fame));
        special_order_sort.Sort((a, b) => a.limit_fame - b.limit_fame);
    }

    /// <summary>The path of a customer's face picture; empty when the folder has none.</summary>
    public string FacePicture(string sp_name, string suffix)
    {
        var path = PictureLibrary.InFolder(face_folder, "character_face_" + sp_name + suffix);
        return face_sprites.Contains(path) ? path : "";
    }

    /// <summary>Below the first threshold there is no special tab; from it on, the next order may be offered.</summary>
    private void SpecialOrderGate()
    {
        var open = ManagerScript.fame >= specialorder_data[0].limit_fame;
        button_nomal.Object.SetActive(open);
        button_special.Object.SetActive(open);
        over_button_frame.SetActive(open);
        RaiseLists(!open);
        if (open) SpecialOrderAdd();
    }

    /// <summary>Offers the open order with the lowest threshold reached, unless one is on offer or the screen is open.</summary>
    public void SpecialOrderAdd()
    {
        if (specialorder_message_id != -1 || order_obj.ActiveInHierarchy) return;
        foreach (var key in special_order_sort)
        {
            ref var o = ref specialorder_data[key.id];
            if (o.view_flag || o.end_flag || key.limit_fame > ManagerScript.fame) continue;
            specialorder_message_id = key.id;
            o.view_flag = true;
            ShowSpecialRequest(key.id);
            attention_flag = true;
            button_special_attention.SetActive(true);
            SpecialOrderlistUpdate();
            return;
        }
    }

    private void ShowSpecialRequest(int id)
    {
        var o = specialorder_data[id];
        var format = English ? o.ordermessage_en : o.ordermessage_ja;
        specialorder_message_text.Value = string.Format(CultureInfo.InvariantCulture, format, ItemName(o.item), NumberText.Of(o.num), NumberText.Coin(o.coin, ManagerScript.setting_lang));
        specialorder_character.Picture = specialorder_customer[o.customer].face_normal;
        specialorder_message.SetActive(true);
    }

    /// <summary>
    /// Rebuilds the special list: a header per customer, then that customer's eight orders. A list off the
    /// screen only gets its height; its rows are built when it is shown (order_active, ShowTab).
    /// </summary>
    public void SpecialOrderlistUpdate() => SpecialOrderlistUpdate(special_order.ActiveInHierarchy);

    private void SpecialOrderlistUpdate(bool shown)
    {
        for (var i = 0; i < maxspecialorder; i++)
            if (specialorder_data[i].end_flag) specialorder_data[i].view_flag = true;
        if (specialorder_message_id is >= 0 and < maxspecialorder && specialorder_data[specialorder_message_id].end_flag)
            specialorder_message_id = -1;
        ClearRows(special_order_list_content);
        var row = 0;
        for (var c = 0; c < specialorder_customer.Length; c++)
        {
            if (shown) AddCustomerHeader(c, row);
            row++;
            for (var i = 0; i < maxspecialorder; i++)
            {
                if (specialorder_data[i].customer != c) continue;
                if (shown) AddSpecialRow(i, row);
                row++;
            }
        }
        // The height also when hidden, so the scroll to the order on offer stops where it would with the rows.
        SetContentHeight(special_order_list_content, row * row_height + 64);
    }

    private void AddCustomerHeader(int c, int row)
    {
        var customer = specialorder_customer[c];
        var header = Scene.Instantiate(special_header_template, special_order_list_content);
        header.Name = "Customer" + Num(c);
        Place(header, row);
        var met = false;
        for (var i = 8 * c; i < 8 * c + 8; i++) met |= specialorder_data[i].view_flag;
        Child<Text>(header, "CustomerName").Value = met ? (English ? customer.name_en : customer.name_ja) : masked;
        Child<Image>(header, "Image").Picture = met ? FacePicture(customer.sp_name, "_s") : null;
    }

    private void AddSpecialRow(int id, int row)
    {
        var o = specialorder_data[id];
        var r = NewRow(special_order_list_content, "Order" + Num(o.customer) + "_" + Num(id), row);
        r.Reward.Object.SetActive(false);
        r.New.SetActive(false);
        r.Fame.Value = NumberText.Of(o.fame);
        if (!o.view_flag)
        {
            r.Text.Value = masked;
            r.Coin.Value = masked;
            r.Fame.Value = masked;
            r.Picture.Color = closed_row_color;
            r.ShowCheck(false);
            return;
        }
        r.Text.Value = English
            ? string.Format(CultureInfo.InvariantCulture, "Deliver {1} {0}", Item(o.item).name_en, NumberText.Of(o.num))
            : string.Format(CultureInfo.InvariantCulture, "{0}を{1}個納品する", Item(o.item).name_jp, NumberText.Of(o.num));
        r.Coin.Value = NumberText.Of(o.coin);
        SetCaption(r.Delivery, English ? ui_order_list_delivery_en : ui_order_list_delivery_ja);
        if (o.end_flag)
        {
            r.Picture.Color = closed_row_color;
            r.ShowCheck(true);
            return;
        }
        var (coin, fame, num) = (o.coin, o.fame, o.num);
        r.Delivery.OnClick(() => SpecialOrderEndFlagDelivery(id, true, coin, fame, num));
        r.Delivery.OnClick(ButtonPushSound);
        var enough = Item(o.item).num >= o.num;
        r.Delivery.Object.SetActive(enough);
        r.ShowCheck(enough ? null : false);
        if (!enough) r.RefuseOnBox(o.item, o.num);
    }

    /// <summary>Hands <paramref name="num"/> units over, pays and closes the order; only the order on offer with
    /// enough in stock is handed over, so a second press pays nothing.</summary>
    public void SpecialOrderEndFlagDelivery(int id, bool flag, int coin, int fame, int num)
    {
        if (id is < 0 or >= maxspecialorder) return;
        ref var o = ref specialorder_data[id];
        if (!o.view_flag || o.end_flag || Item(o.item).num < num) return;
        o.end_flag = flag;
        var item = Item(o.item);
        item.num -= num;
        item.total_sell_num += num;
        Pay(coin, fame);
        SpecialOrderlistUpdate();
        if (fame > 0) ManagerScript.Instance?.fame_add_performance();
        Save();
        Thank(specialorder_message, specialorder_message_text, specialorder_character,
            English ? o.compmessage_en : o.compmessage_ja, specialorder_customer[o.customer].face_joy);
        specialorder_message_id = -1;
    }

    /// <summary>Back on the order screen: the request on offer is shown again and its row scrolled to the top.</summary>
    private void SpecialOrderMessageRestore()
    {
        if (specialorder_message_id is < 0 or >= maxspecialorder)
        {
            specialorder_message.SetActive(false);
            return;
        }
        ShowSpecialRequest(specialorder_message_id);
        var o = specialorder_data[specialorder_message_id];
        // Its row (after the headers of this and every earlier customer) comes second from the top, under
        // its customer's header when it is their first order.
        specialorder_list.GetComponent<ScrollView>()?.ScrollTo((specialorder_message_id + o.customer) * row_height);
    }
}
