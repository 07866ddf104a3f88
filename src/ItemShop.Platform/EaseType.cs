namespace ItemShop.Platform;

/// <summary>The ease types the game names, with the standard published curves.</summary>
public enum EaseType
{
    Linear,
    EaseInQuad,
    EaseOutQuad,
    EaseInOutQuad,
    EaseInCubic,
    EaseOutCubic,
    EaseInOutCubic,
    EaseInSine,
    EaseOutSine,
    EaseInOutSine,
    EaseOutBack,
    EaseInBack,
    EaseOutBounce,
    EaseOutElastic,
    Spring,
}
