using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Shop;

/// <summary>
/// A celebration burst: each child piece flies out from the object's origin, tumbles and falls, fading at
/// the end; then the object switches itself off. Showing the object again starts a fresh burst.
/// </summary>
public sealed class BurstScript : Component
{
    /// <summary>Seconds from the burst to the last piece fading out.</summary>
    public float duration = 1.6f;

    /// <summary>Upward speed of the pieces, from the slowest to the fastest.</summary>
    public float rise_min = 2f, rise_max = 4f;

    /// <summary>Sideways speed at most, in any direction on the floor plane.</summary>
    public float spread = 1.5f;

    public float gravity = 6f;

    /// <summary>Where the pieces start, in the object's own space (over a counter top rather than at its foot).</summary>
    public Vector3 origin;

    private float _t;
    private Vector3[] _velocity = [];
    private Vector3[] _spin = [];

    public override void OnEnable()
    {
        _t = 0;
        var n = Object.Children.Count;
        if (_velocity.Length != n)
        {
            _velocity = new Vector3[n];
            _spin = new Vector3[n];
        }
        for (var i = 0; i < n; i++)
        {
            // Fixed per piece, so a burst looks the same each time and draws nothing from the game's random numbers.
            var angle = i * 2.399963f;
            var reach = spread * (0.35f + 0.65f * Fraction(i, 0.618034f));
            var rise = rise_min + (rise_max - rise_min) * Fraction(i, 0.754877f);
            _velocity[i] = new Vector3(MathF.Cos(angle) * reach, rise, MathF.Sin(angle) * reach);
            _spin[i] = new Vector3(180 + 240 * Fraction(i, 0.569840f), 120 + 300 * Fraction(i, 0.430159f), 0);
            Place(i);
        }
    }

    public override void Update(float deltaTime)
    {
        _t += deltaTime;
        for (var i = 0; i < _velocity.Length && i < Object.Children.Count; i++) Place(i);
        if (_t >= duration) Object.SetActive(false);
    }

    private void Place(int i)
    {
        var piece = Object.Children[i];
        var t = _t;
        piece.Transform.LocalPosition = origin + _velocity[i] * t - new Vector3(0, 0.5f * gravity * t * t, 0);
        piece.Transform.LocalEulerAngles = _spin[i] * t;
        var fade = Math.Clamp((duration - t) / (duration * 0.3f), 0, 1);
        if (piece.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = sprite.Color.WithAlpha(fade);
        else if (piece.GetComponent<MeshRenderer>() is { } mesh) mesh.Color = mesh.Color.WithAlpha(fade);
    }

    private static float Fraction(int i, float step)
    {
        var x = (i + 1) * step;
        return x - MathF.Floor(x);
    }
}
