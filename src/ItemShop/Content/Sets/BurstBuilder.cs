using System.Numerics;
using ItemShop.Platform;
using ItemShop.Shop;

namespace ItemShop.Content.Sets;

/// <summary>Celebration bursts of confetti and glitter for purchases, hidden until a purchase shows them.</summary>
public static class BurstBuilder
{
    private static readonly Color[] Confetti =
    [
        Color.FromBytes(246, 190, 88), Color.FromBytes(232, 120, 110), Color.FromBytes(126, 176, 98),
        Color.FromBytes(140, 190, 220), Color.FromBytes(255, 249, 235), Color.FromBytes(196, 150, 220),
    ];

    /// <summary>A small puff of glitter and confetti over a new counter or furnishing.</summary>
    public static SceneObject Small(SceneObject parent, string name) =>
        Build(parent, name, pieces: 20, glitter: 6, size: 0.18f, glitterSize: 0.6f, b =>
        {
            b.duration = 1.4f;
            b.rise_min = 3f;
            b.rise_max = 5f;
            b.spread = 1.6f;
            b.gravity = 7f;
            b.origin = new Vector3(0, 1f, 0);
        });

    /// <summary>A fountain of confetti that rises into view from below the screen when the shop grows.</summary>
    public static SceneObject Fountain(SceneObject parent, string name) =>
        Build(parent, name, pieces: 90, glitter: 16, size: 0.55f, glitterSize: 1.1f, b =>
        {
            b.duration = 2.6f;
            b.rise_min = 13f;
            b.rise_max = 21f;
            b.spread = 9f;
            b.gravity = 11f;
        });

    private static SceneObject Build(SceneObject parent, string name, int pieces, int glitter, float size, float glitterSize, Action<BurstScript> tune)
    {
        var burst = World.Group(parent, name);
        for (var i = 0; i < pieces; i++)
        {
            var flake = World.Mesh(burst, "confetti", Primitive.Cube, Vector3.Zero, new Vector3(size, size * 0.18f, size * 0.65f), Confetti[i % Confetti.Length]);
            flake.SortingOrder = 5;
        }
        for (var i = 0; i < glitter; i++)
        {
            var g = World.Group(burst, "glitter");
            var sprite = g.AddComponent<SpriteRenderer>();
            sprite.Picture = "Texture/ui/glitter";
            sprite.Size = glitterSize;
            sprite.SortingOrder = 6;
        }
        tune(burst.AddComponent<BurstScript>());
        burst.SetActive(false);
        return burst;
    }
}
