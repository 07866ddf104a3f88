using System.Numerics;
using ItemShop.Core;
using ItemShop.Platform;

namespace ItemShop.Orders;

/// <summary>The parts of one row of the order lists, found once by their names, and the making and
/// clearing of the lists' rows.</summary>
internal readonly record struct OrderRow(SceneObject Object, Image Picture, Text Text, Text Coin, Text Fame, SceneObject FameGroup,
    SceneObject New, Button Reward, Button Delivery, SceneObject CheckBox, SceneObject Check)
{
    // Above the middle by this much when the fame line sits below it.
    private const float CoinLineY = 14;

    /// <summary>Shows or hides the fame line; the coin line alone sits on the row's middle, as the text does.</summary>
    public void ShowFame(bool shown)
    {
        FameGroup.SetActive(shown);
        var y = shown ? CoinLineY : 0;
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
        Refusal.Attach(box, lang => RefusalLines.Stock(OrderScript.Item(item).num, need, lang));
    }

    /// <summary>The check box in place of the buttons: null hides it, false shows it empty, true ticked.</summary>
    public void ShowCheck(bool? ticked)
    {
        CheckBox.SetActive(ticked != null);
        Check.SetActive(ticked == true);
        if (ticked != null) Delivery.Object.SetActive(false);
    }

    /// <summary>A new row from the template, at its place in the list.</summary>
    public static OrderRow Add(SceneObject content, string name, int row)
    {
        var o = content.Scene!.Instantiate(OrderScript.row_template, content);
        o.Name = name;
        Place(o, row);
        return new OrderRow(o, o.GetRequired<Image>(), Child<Text>(o, "Text"), Child<Text>(o, "text_coin"), Child<Text>(o, "fame/text_fame"),
            o.Find("fame")!, o.Find("new")!, Child<Button>(o, "reward_button"), Child<Button>(o, "delivery_button"),
            o.Find("check_box")!, o.Find("check_box/check")!);
    }

    public static T Child<T>(SceneObject row, string path) where T : class => row.Find(path)!.GetRequired<T>();

    public static void Place(SceneObject o, int row)
    {
        o.Transform.LocalScale = Vector3.One;
        o.Rect!.AnchoredPosition = new Vector2(0, -(row * OrderScript.row_height) - 32);
    }

    public static void SetCaption(Button b, string caption)
    {
        if (b.Object.GetComponentInChildren<Text>() is { } t) t.Value = caption;
    }

    /// <summary>The list's height for its rows, also when hidden, so a scroll asked for meanwhile stops where
    /// it would with the rows.</summary>
    public static void FitHeight(SceneObject content, int rows)
    {
        var rt = content.Rect!;
        rt.SizeDelta = new Vector2(rt.SizeDelta.X, rows * OrderScript.row_height + 64);
    }

    /// <summary>Removes a list's rows: taken out of the list at once, so nothing finds, draws or taps a row
    /// that goes at the end of the frame.</summary>
    public static void Clear(SceneObject content)
    {
        for (var i = content.Children.Count - 1; i >= 0; i--)
        {
            var child = content.Children[i];
            child.SetParent(null);
            content.Scene!.Destroy(child);
        }
    }
}
