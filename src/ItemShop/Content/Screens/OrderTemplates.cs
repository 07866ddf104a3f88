using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Screens;

/// <summary>
/// The order list's templates. "Other/Order": a row with its text ("Text"), the coin and fame it pays
/// ("text_coin", and "fame" with its "text_fame"), the new mark ("new"), the reward and delivery buttons
/// ("reward_button", "delivery_button") and the check box that stands in for them ("check_box/check").
/// "Other/SpeciaOrderCustomerName": a customer's header with "Image" (small face) and "CustomerName".
/// </summary>
public static class OrderTemplates
{
    public const float RowWidth = 648;
    public const float RowHeight = 64;
    private const float ButtonX = 270;

    public static void Register(Scene scene)
    {
        scene.RegisterTemplate("Other/Order", Row);
        scene.RegisterTemplate("Other/SpeciaOrderCustomerName", Header);
    }

    private static SceneObject Row()
    {
        var row = new SceneObject("Order");
        // Rows hang from the top of the list's content, one under the other.
        row.AddComponent<RectTransform>().Anchor(Ui.Top, Ui.Center).SizeDelta = new Vector2(RowWidth, RowHeight);
        Ui.Panel(row, Palette.Cream, radius: 16, border: 3, borderColor: Palette.WoodLight, raycast: false);

        // Clear of the NEW mark in the corner, which ends at 29.
        var text = Ui.Label(row, "Text", "", Ui.Left, new Vector2(36, 0), new Vector2(378, RowHeight - 6), 21, TextAlign.Left);
        text.Object.Rect!.Pivot = new Vector2(0, 0.5f);

        Ui.Picture(row, "coin", "Texture/ui/coin", Ui.Center, new Vector2(118, 14), 24);
        Ui.Label(row, "text_coin", "", Ui.Center, new Vector2(170, 14), new Vector2(80, 26), Ui.SmallestFont, TextAlign.Right);
        // The star is the fame part itself, its figure a child, so a reward without fame hides both at once.
        var fame = Ui.Picture(row, "fame", "Texture/ui/star", Ui.Center, new Vector2(118, -14), 22).Object;
        Ui.Label(fame, "text_fame", "", Ui.Center, new Vector2(52, 0), new Vector2(80, 26), Ui.SmallestFont, TextAlign.Right);

        RowButton(row, "reward_button", Palette.Honey);
        RowButton(row, "delivery_button", Palette.Leaf);

        var box = Ui.Node(row, "check_box", Ui.Center, new Vector2(ButtonX, 0), new Vector2(44, 44));
        Ui.Panel(box, Color.White, radius: 10, border: 3, borderColor: Palette.WoodLight, raycast: false);
        Ui.Picture(box, "check", "Texture/ui/check", Ui.Center, Vector2.Zero, 36).Object.Rect!.Pivot = Ui.Center;

        // Inside the row's border, in the corner left of the text.
        var mark = Ui.Picture(row, "new", "Texture/ui/new", Ui.TopLeft, new Vector2(3, -3), 26).Object;
        mark.Rect!.Pivot = new Vector2(0, 1);
        return row;
    }

    private static void RowButton(SceneObject row, string name, Color color)
    {
        var o = Ui.Node(row, name, Ui.Center, new Vector2(ButtonX, 0), new Vector2(100, 50));
        Ui.Panel(o, color, radius: 18, border: 3, borderColor: Palette.WoodDark);
        o.AddComponent<Button>();
        // The caption is drawn over the panel by the button object itself: one object less in every row.
        var caption = o.AddComponent<Text>();
        caption.FontSize = Ui.SmallestFont;
        caption.Color = Palette.Text;
        caption.RaycastTarget = false;
        caption.Wrap = false;
    }

    private static SceneObject Header()
    {
        var header = new SceneObject("Customer");
        header.AddComponent<RectTransform>().Anchor(Ui.Top, Ui.Center).SizeDelta = new Vector2(RowWidth, RowHeight);
        Ui.Panel(header, Palette.WoodLight, radius: 20, border: 3, borderColor: Palette.Wood, raycast: false);
        var face = Ui.Picture(header, "Image", "", Ui.Left, new Vector2(10, 0), 58);
        face.Object.Rect!.Pivot = new Vector2(0, 0.5f);
        face.Picture = null;
        var name = Ui.Label(header, "CustomerName", "", Ui.Left, new Vector2(84, 0), new Vector2(540, RowHeight - 8), 26, TextAlign.Left);
        name.Object.Rect!.Pivot = new Vector2(0, 0.5f);
        return header;
    }
}
