using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>One short line from the guide cat, shown for a few seconds over the main bar, then gone.</summary>
public sealed class GuideLine : Component
{
    public const float show_time = 3.5f;

    public Text message = null!;
    private float _left;

    public void Say(string line)
    {
        message.Value = line;
        _left = show_time;
        Object.SetActive(true);
    }

    public override void Update(float deltaTime)
    {
        _left -= deltaTime;
        if (_left <= 0) Object.SetActive(false);
    }
}
