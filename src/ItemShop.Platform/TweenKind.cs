/*
 * Says what a tween changes; all but Value wait while the target is hidden.
 */
namespace ItemShop.Platform;

public enum TweenKind
{
    Move,
    Scale,
    Rotate,
    Value,
}
