using System.Globalization;
using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

// The order screen: the normal list, the tabs, showing and leaving the screen, and its layout.
public partial class OrderScript
{
    public const float row_height = 68;
    public const string row_template = "Other/Order";
    // Above the middle by this much when the fame line sits below it.
    private const float coin_line_y = 14;
    public static readonly Color closed_row_color = Color.FromBytes(174, 167, 167);

    /// <summary>
    /// Settles handed-over orders and rebuilds the normal list: open orders first, then closed ones. A list
    /// off the screen only gets its height; its rows are built when it is shown (order_active, ShowTab).
    /// </summary>
    public void OrderlistUpdate() => OrderlistUpdate(normal_order.ActiveInHierarchy);

    private void OrderlistUpdate(bool shown)
    {
        for (var i = 0; i < maxorder; i++)
        {
            ref var o = ref order_data[i];
            if (o.type != 0 || !o.comp_flag || o.end_flag) continue;
            o.end_flag = true;
            o.new_flag = false;
            ManagerScript.coin += o.coin + Item(o.item).price;
            ManagerScript.fame = Math.Min(ManagerScript.maxfame, ManagerScript.fame + o.fame);
        }
        ClearRows(normal_order_list_content);
        var row = 0;
        foreach (var closed in (ReadOnlySpan<bool>)[false, true])
        {
            for (var i = 0; i < maxorder; i++)
            {
                ref readonly var o = ref order_data[i];
                if (closed ? !o.end_flag : !o.view_flag || o.end_flag) continue;
                if (shown) AddNormalRow(i, row, closed);
                row++;
            }
        }
        // The height also when hidden, so a scroll asked for meanwhile stops where it would with the rows.
        SetContentHeight(normal_order_list_content, row * row_height + 64);
    }

    private void AddNormalRow(int id, int row, bool closed)
    {
        var o = order_data[id];
        var r = NewRow(normal_order_list_content, "Order" + Num(id), row);
        var delivery = o.type == 0;
        r.Coin.Value = NumberText.Of(o.coin + (delivery ? Item(o.item).price : 0));
        r.Fame.Value = NumberText.Of(o.fame);
        r.ShowFame(o.fame > 0);
        r.New.SetActive(!closed && o.new_flag);
        r.Reward.Object.SetActive(false);
        if (closed)
        {
            r.Picture.Color = closed_row_color;
            r.Text.Value = delivery ? DeliveryText(o, English ? "the deadline" : "期日") : TutorialText(o);
            r.ShowCheck(true);
            return;
        }
        var now = Engine.Clock.Now;
        if (!delivery)
        {
            r.Text.Value = TutorialText(o);
            r.Delivery.Object.SetActive(false);
            SetCaption(r.Reward, English ? ui_order_list_reward_en : ui_order_list_reward_ja);
            var (coin, fame) = (o.coin, o.fame);
            r.Reward.OnClick(() => OrderEndFlag(id, true, coin, fame));
            r.Reward.OnClick(ButtonPushSound);
            r.Reward.Object.SetActive(o.comp_flag);
            r.ShowCheck(o.comp_flag ? null : false);
            return;
        }
        var due = DayLabel(o.delivery_date_now, now, English) + o.delivery_date_now.ToString("HH:mm", CultureInfo.InvariantCulture);
        r.Text.Value = DeliveryText(o, due);
        SetCaption(r.Delivery, English ? ui_order_list_delivery_en : ui_order_list_delivery_ja);
        var pay = o.coin + Item(o.item).price;
        var gain = o.fame;
        r.Delivery.OnClick(() => OrderEndFlagDelivery(id, true, pay, gain));
        r.Delivery.OnClick(ButtonPushSound);
        var inStock = Item(o.item).num >= 1;
        r.Delivery.Object.SetActive(inStock);
        r.ShowCheck(inStock ? null : false);
        if (!inStock) r.RefuseOnBox(o.item, 1);
    }

    private static string TutorialText(in OrderData o) => PointerWords.For(English ? o.ordermessage_en : o.ordermessage_jp);

    /// <summary>A delivery order's text with its deadline: the English form names the item first, the Japanese the deadline.</summary>
    private static string DeliveryText(in OrderData o, string due) => English
        ? string.Format(CultureInfo.InvariantCulture, o.ordermessage_en, Item(o.item).name_en, due)
        : string.Format(CultureInfo.InvariantCulture, o.ordermessage_jp, due, Item(o.item).name_jp);

    /// <summary>The parts of one list row, found once by their names.</summary>
    private readonly record struct Row(SceneObject Object, Image Picture, Text Text, Text Coin, Text Fame, SceneObject FameGroup,
        SceneObject New, Button Reward, Button Delivery, SceneObject CheckBox, SceneObject Check)
    {
        /// <summary>Shows or hides the fame line; the coin line alone sits on the row's middle, as the text does.</summary>
        public void ShowFame(bool shown)
        {
            FameGroup.SetActive(shown);
            var y = shown ? coin_line_y : 0;
            foreach (var part in (ReadOnlySpan<SceneObject>)[Object.Find("coin")!, Coin.Object])
                part.Rect!.AnchoredPosition = new Vector2(part.Rect.AnchoredPosition.X, y);
        }

        /// <summary>The empty box standing in for the delivery button answers a tap with what the stock lacks.</summary>
        public void RefuseOnBox(int item, int need)
        {
            CheckBox.GetRequired<Image>().RaycastTarget = true;
            var box = CheckBox.AddComponent<Button>();
            box.Interactable = false;
            // Still the plain empty box, not a greyed button.
            box.DisabledTint = Color.White;
            Refusal.Attach(box, lang => RefusalLines.Stock(Item(item).num, need, lang));
        }

        /// <summary>The check box in place of the buttons: null hides it, false shows it empty, true ticked.</summary>
        public void ShowCheck(bool? ticked)
        {
            CheckBox.SetActive(ticked != null);
            Check.SetActive(ticked == true);
            if (ticked != null) Delivery.Object.SetActive(false);
        }
    }

    private Row NewRow(SceneObject content, string name, int row)
    {
        var o = Scene.Instantiate(row_template, content);
        o.Name = name;
        Place(o, row);
        return new Row(o, o.GetRequired<Image>(), Child<Text>(o, "Text"), Child<Text>(o, "text_coin"), Child<Text>(o, "fame/text_fame"),
            o.Find("fame")!, o.Find("new")!, Child<Button>(o, "reward_button"), Child<Button>(o, "delivery_button"),
            o.Find("check_box")!, o.Find("check_box/check")!);
    }

    private static T Child<T>(SceneObject row, string path) where T : class => row.Find(path)!.GetRequired<T>();

    private static void Place(SceneObject o, int row)
    {
        o.Transform.LocalScale = Vector3.One;
        o.Rect!.AnchoredPosition = new Vector2(0, -(row * row_height) - 32);
    }

    private static void SetCaption(Button b, string caption)
    {
        if (b.Object.GetComponentInChildren<Text>() is { } t) t.Value = caption;
    }

    private static void SetContentHeight(SceneObject content, float height)
    {
        var rt = content.Rect!;
        rt.SizeDelta = new Vector2(rt.SizeDelta.X, height);
    }

    /// <summary>Removes a list's rows: taken out of the list at once, so nothing finds, draws or taps a row
    /// that goes at the end of the frame.</summary>
    private void ClearRows(SceneObject content)
    {
        for (var i = content.Children.Count - 1; i >= 0; i--)
        {
            var child = content.Children[i];
            child.SetParent(null);
            Scene.Destroy(child);
        }
    }

    public void ButtonNormalOrderPush() => ShowTab(0);

    public void ButtonSpecialOrderPush() => ShowTab(1);

    private void ShowTab(int state)
    {
        SelectTab(state);
        if (state == 0) OrderlistUpdate(shown: true);
        else SpecialOrderlistUpdate(shown: true);
        order_state = state;
        (state == 0 ? button_nomal_attention : button_special_attention).SetActive(false);
    }

    /// <summary>The chosen tab's panel shows, under the frame, drawn brighter than the other.</summary>
    private void SelectTab(int state)
    {
        var normal = state == 0;
        normal_order.SetActive(normal);
        special_order.SetActive(!normal);
        var y = over_button_frame.Rect!.AnchoredPosition.Y;
        over_button_frame.Rect!.AnchoredPosition = new Vector2(normal ? 144 : -144, y);
        TintTab(button_nomal, normal ? 1f : 192 / 255f);
        TintTab(button_special, normal ? 192 / 255f : 1f);
    }

    private Color tab_color;
    private bool tab_color_read;

    private void TintTab(Button b, float brightness)
    {
        if (b.Object.GetComponent<Image>() is not { } img) return;
        if (!tab_color_read)
        {
            tab_color = img.Color;
            tab_color_read = true;
        }
        img.Color = new Color(tab_color.R * brightness, tab_color.G * brightness, tab_color.B * brightness, tab_color.A);
    }

    /// <summary>The order screen is shown: the badge goes, the lists are rebuilt on the last chosen tab.</summary>
    public void order_active()
    {
        attention_flag = false;
        SelectTab(order_state);
        // Only the chosen tab's list is on show; the other is rebuilt when its tab is chosen.
        if (order_state == 0) OrderlistUpdate(shown: true);
        else SpecialOrderlistUpdate(shown: true);
        DeliveryMessageRestore();
        SpecialOrderMessageRestore();
        (order_state == 0 ? button_nomal_attention : button_special_attention).SetActive(false);
    }

    /// <summary>The order screen is left: the messages close and every new mark seen goes.</summary>
    public void order_inactive()
    {
        order_message.SetActive(false);
        specialorder_message.SetActive(false);
        order_message_id = -1;
        for (var i = 0; i < maxorder; i++)
        {
            if (!order_data[i].view_flag) continue;
            order_data[i].new_flag = false;
            normal_order_list_content.Find("Order" + Num(i) + "/new")?.SetActive(false);
        }
        paperparticle.SetActive(false);
    }

    /// <summary>Fits the lists between the tabs and the main bar, which sits above the banner.</summary>
    private void OrderLayout()
    {
        var bottom = (ManagerScript.Instance?.BannerMargin() ?? 0) + list_bottom_gap;
        SetBottom(frame.Rect!, bottom - 12);
        SetBottom(order_list.Rect!, bottom);
        SetBottom(specialorder_list.Rect!, bottom);
    }

    /// <summary>From the banner's top to the lists' bottom: the main bar and a margin.</summary>
    public const float list_bottom_gap = 160;

    /// <summary>How far the lists move up into the tabs' row while there are no tabs.</summary>
    public float tab_row_height;

    private bool lists_raised;

    /// <summary>Without tabs the lists take the tabs' row, so no empty band stands between board and list.</summary>
    private void RaiseLists(bool raised)
    {
        if (raised == lists_raised) return;
        lists_raised = raised;
        var by = raised ? tab_row_height : -tab_row_height;
        foreach (var o in new[] { frame, order_list, specialorder_list })
        {
            var rt = o.Rect!;
            rt.SizeDelta += new Vector2(0, by);
            rt.AnchoredPosition += new Vector2(0, by / 2);
        }
    }

    /// <summary>Moves the bottom edge of a rect stretched over its parent, keeping its top.</summary>
    private static void SetBottom(RectTransform rt, float bottom)
    {
        var top = (-rt.SizeDelta.Y - 2 * rt.AnchoredPosition.Y) / 2;
        rt.SizeDelta = new Vector2(rt.SizeDelta.X, -(bottom + top));
        rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, (bottom - top) / 2);
    }
}
