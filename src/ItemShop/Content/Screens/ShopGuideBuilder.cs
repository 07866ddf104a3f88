using System.Numerics;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Screens;

/// <summary>The guide prompt: Vidu the cat with a speech box, above the shop's buttons.</summary>
public static class ShopGuideBuilder
{
    public const string BubbleName = HomeScript.guide_bubble;

    public static SceneObject Build(SceneObject home)
    {
        // Taps pass through it, so the counters behind stay reachable.
        var prompt = Ui.Node(home, "message_vidu_induce", Ui.Bottom, new Vector2(0, 318), new Vector2(690, 220));
        // Drawn as a whole of its own, so the cat's line over the bar can hide it without touching the prompt's state.
        var bubble = Ui.Stretch(prompt, BubbleName);
        var tail = Ui.Node(bubble, "tail", Ui.Left, new Vector2(146, -24), new Vector2(34, 34), Ui.Center);
        Ui.Plate(tail, radius: 6, border: 4);
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        var box = Ui.Node(bubble, "speech", Ui.Right, new Vector2(-6, 0), new Vector2(540, 212));
        Ui.Plate(box, radius: 28, border: 4);
        var text = Ui.Label(box, "message", "", Ui.Center, Vector2.Zero, new Vector2(500, 188), 23, TextAlign.Left);
        text.RaycastTarget = false;
        var cat = Ui.Node(bubble, "vidu", Ui.Left, new Vector2(0, 0), new Vector2(140, 160));
        var ring = Ui.Node(cat, "ring", Ui.Center, Vector2.Zero, new Vector2(140, 140));
        Ui.Plate(ring, radius: 70, border: 4, Palette.Honey);
        Ui.Picture(cat, "face", "Texture/ui/cat", Ui.Center, Vector2.Zero, 112);
        var plate = Ui.Node(cat, "name", Ui.Bottom, new Vector2(0, -14), new Vector2(100, 32));
        Ui.Panel(plate, Palette.Wood, radius: 16, raycast: false);
        Ui.Localized(plate, "name_text", "ミミ", "Vidu", Ui.Center, Vector2.Zero, new Vector2(96, 28), Ui.SmallestFont, color: Palette.Cream);
        return prompt;
    }
}
