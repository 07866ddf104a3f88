using ItemShop.Platform;

namespace ItemShop.Content;

/// <summary>Keeps a drawn part of a button as see-through as the button's own picture, which the game fades
/// when the player cannot pay.</summary>
public sealed class TavernFade : Component
{
    public Image? source;
    public Image? target;
    public float alpha = 1;

    public override void Update(float deltaTime)
    {
        if (source != null && target != null) target.Color = target.Color.WithAlpha(alpha * source.Color.A);
    }
}
