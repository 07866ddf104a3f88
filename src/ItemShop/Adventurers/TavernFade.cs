using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>Keeps a drawn part of a button as see-through as the button's own picture, which the game fades
/// when the player cannot pay.</summary>
public sealed class TavernFade : Component
{
    public Image? Source { get; set; }
    public Image? Target { get; set; }
    public float Alpha { get; set; } = 1;

    public override void Update(float deltaTime)
    {
        if (Source != null && Target != null) Target.Color = Target.Color.WithAlpha(Alpha * Source.Color.A);
    }
}
