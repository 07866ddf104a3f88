using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>The pointing-hand hint: the ring breathes and the hand bobs, for ever.</summary>
public sealed class TutorialTouchScript : Component
{
    public SceneObject? arrow;
    public SceneObject? circle;

    public override void Start()
    {
        var tweens = Scene.Tweens;
        if (circle != null)
            tweens.ScaleTo(circle, new TweenArgs { X = 2.5f, Z = 2.5f, Time = 1f, Loop = LoopType.PingPong });
        if (arrow != null)
            tweens.MoveTo(arrow, new TweenArgs { Y = 1f, Time = 0.5f, Loop = LoopType.PingPong, IsLocal = true });
    }
}
