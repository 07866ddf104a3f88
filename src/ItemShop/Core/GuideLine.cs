using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>One short line from the guide cat, shown for a few seconds over the main bar, then gone.</summary>
public sealed class GuideLine : Component
{
    public const float show_time = 3.5f;

    public Text message = null!;

    /// <summary>Another of the cat's bubbles where this line would meet it: hidden while the line shows, so the
    /// newer line stands alone.</summary>
    public SceneObject? gives_way;

    private float _left;

    public void Say(string line)
    {
        message.Value = line;
        _left = show_time;
        Object.SetActive(true);
        gives_way?.SetActive(false);
    }

    public override void OnDisable() => gives_way?.SetActive(true);

    public override void Update(float deltaTime)
    {
        _left -= deltaTime;
        if (_left <= 0) Object.SetActive(false);
    }
}
