using System.Globalization;
using System.Numerics;
using ItemShop.Adventurers;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>The tavern's two visitors in 3D: the peddler at his little stall of chests by the bar, with his
/// covered stall and a sign while he is away, and the soothsayer behind her draped table. Their figures are
/// the ones their faces on the orders are taken from.</summary>
public static class TavernVisitorsSet
{
    private static readonly Color Wood = Color.FromBytes(150, 100, 60);
    private static readonly Color WoodLight = Color.FromBytes(206, 150, 96);
    private static readonly Color Iron = Color.FromBytes(90, 80, 74);
    private static readonly Color Gold = Color.FromBytes(236, 190, 70);
    private static readonly Color Canvas = Color.FromBytes(232, 214, 176);
    private static readonly Color Drape = Color.FromBytes(96, 56, 140);

    /// <summary>Where the peddler's stall and the soothsayer's table stand, in the set's frame.</summary>
    public static readonly Vector3 PeddlerSpot = new(1.8f, 0, 0.5f);
    public static readonly Vector3 SoothsayerSpot = new(-2.1f, 0, 0.8f);

    public sealed record Parts(SceneObject AdOn, SceneObject AdOff, SceneObject Soothsayer, SceneObject RecallSparkle);

    public static Parts Build(SceneObject set)
    {
        var peddler = World.Group(set, "adger", PeddlerSpot);
        var on = World.Group(peddler, "ad_on_obj");
        Stall(on, covered: false);
        // He stands a step off his cart's end, so the two never run into each other on screen.
        var figure = World.Group(on, "Adgerobj", new Vector3(0.45f, 0, -0.3f));
        figure.Transform.LocalEulerAngles = new Vector3(0, -25, 0);
        World.Box(figure, new Vector3(1.2f, 2.2f, 1.2f), new Vector3(0, 1.1f, 0));
        TownFigures.Build(figure, "adgar");
        on.SetActive(false);
        var off = World.Group(peddler, "ad_off_obj");
        Stall(off, covered: true);
        Sign(off);
        // The covered cart and its clock answer a tap, so a player learns what they mean.
        World.Box(off, new Vector3(2.4f, 2f, 1.6f), new Vector3(-1.2f, 1f, 0.35f));

        var sooth = World.Group(set, "soothsayer", SoothsayerSpot);
        var seat = World.Group(sooth, "Soothsayerobj");
        seat.Transform.LocalEulerAngles = new Vector3(0, 25, 0);
        World.Box(seat, new Vector3(1.6f, 2.2f, 1.8f), new Vector3(0, 1.1f, -0.2f));
        TownFigures.Build(seat, "soothsayer");
        FortuneTable(seat);
        sooth.SetActive(false);

        var sparkle = RecallSparkle(set);
        return new Parts(on, off, sooth, sparkle);
    }

    /// <summary>A low cart with a striped awning and three little chests; covered with a sheet while he is away.</summary>
    private static void Stall(SceneObject parent, bool covered)
    {
        var stall = World.Group(parent, "stall", new Vector3(-1.45f, 0, 0.4f));
        stall.Transform.LocalEulerAngles = new Vector3(0, 20, 0);
        World.Mesh(stall, "cart", Primitive.Cube, new Vector3(0, 0.55f, 0), new Vector3(1.7f, 0.5f, 0.9f), Wood);
        World.Mesh(stall, "cart_top", Primitive.Cube, new Vector3(0, 0.82f, 0), new Vector3(1.8f, 0.06f, 1.0f), WoodLight);
        foreach (var x in new[] { -0.7f, 0.7f })
            World.Mesh(stall, "wheel", Primitive.Cylinder, new Vector3(x, 0.3f, -0.48f), new Vector3(0.55f, 0.06f, 0.55f), Iron, new Vector3(90, 0, 0));
        if (covered)
        {
            // A sheet over the goods, tied down with two ropes.
            World.Mesh(stall, "sheet", Primitive.Capsule, new Vector3(0, 1.05f, 0), new Vector3(0.5f, 0.92f, 1.0f), Canvas, new Vector3(0, 0, 90));
            foreach (var x in new[] { -0.45f, 0.45f })
                World.Mesh(stall, "rope", Primitive.Cylinder, new Vector3(x, 1.31f, 0), new Vector3(0.05f, 0.5f, 0.05f), Iron, new Vector3(90, 0, 0));
            return;
        }
        Color[] lids = [Color.FromBytes(200, 80, 70), Color.FromBytes(90, 140, 200), Color.FromBytes(110, 170, 90)];
        for (var i = 0; i < 3; i++)
        {
            var c = World.Group(stall, "chest" + i.ToString(CultureInfo.InvariantCulture), new Vector3(-0.55f + i * 0.55f, 0.85f, -0.05f));
            World.Mesh(c, "box", Primitive.Cube, new Vector3(0, 0.14f, 0), new Vector3(0.42f, 0.28f, 0.3f), WoodLight);
            World.Mesh(c, "lid", Primitive.Cylinder, new Vector3(0, 0.28f, 0), new Vector3(0.42f, 0.16f, 0.3f), lids[i], new Vector3(0, 0, 90));
            World.Mesh(c, "lock", Primitive.Cube, new Vector3(0, 0.22f, -0.16f), new Vector3(0.08f, 0.1f, 0.02f), Gold).Lit = false;
        }
        // A pennant on a short pole, so he is seen from across the room and it stays under the figures behind.
        World.Mesh(stall, "pole", Primitive.Cylinder, new Vector3(-0.82f, 1.08f, 0.3f), new Vector3(0.05f, 0.5f, 0.05f), Wood);
        World.Mesh(stall, "pennant", Primitive.Cone, new Vector3(-0.62f, 1.42f, 0.3f), new Vector3(0.18f, 0.4f, 0.04f), Color.FromBytes(232, 120, 110),
            new Vector3(0, 0, -90));
    }

    /// <summary>A little board on a post with a clock: back soon.</summary>
    private static void Sign(SceneObject parent)
    {
        var sign = World.Group(parent, "sign", new Vector3(-1.5f, 0, -0.55f));
        World.Mesh(sign, "post", Primitive.Cylinder, new Vector3(0, 0.6f, 0), new Vector3(0.08f, 0.6f, 0.08f), Wood);
        World.Mesh(sign, "board", Primitive.Cube, new Vector3(0, 1.25f, 0), new Vector3(0.8f, 0.55f, 0.06f), WoodLight, new Vector3(0, 0, -4));
        var clock = World.Group(sign, "clock", new Vector3(0, 1.25f, -0.08f));
        var sprite = clock.AddComponent<SpriteRenderer>();
        sprite.Picture = "Texture/ui/clock";
        sprite.Size = 0.45f;
        sprite.SortingOrder = 1;
    }

    /// <summary>A round table under a purple drape with golden stars, on which her crystal ball rests, and a candle.</summary>
    private static void FortuneTable(SceneObject seat)
    {
        var t = World.Group(seat, "table", new Vector3(0, 0, -0.5f));
        World.Mesh(t, "drape", Primitive.Cone, new Vector3(0, 0.39f, 0), new Vector3(0.95f, 0.78f, 0.95f), Drape);
        World.Mesh(t, "top", Primitive.Cylinder, new Vector3(0, 0.79f, 0), new Vector3(0.95f, 0.04f, 0.95f), Drape);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            World.Mesh(t, "star", Primitive.Sphere, new Vector3(MathF.Cos(a) * 0.4f, 0.5f, MathF.Sin(a) * 0.4f - 0.02f),
                new Vector3(0.07f, 0.07f, 0.07f), Gold).Lit = false;
        }
        World.Mesh(t, "candle", Primitive.Cylinder, new Vector3(0.32f, 0.9f, -0.05f), new Vector3(0.08f, 0.14f, 0.08f), Color.FromBytes(250, 244, 226));
        World.Mesh(t, "flame", Primitive.Sphere, new Vector3(0.32f, 1.07f, -0.05f), new Vector3(0.06f, 0.1f, 0.06f), Color.FromBytes(255, 200, 90)).Lit = false;
    }

    /// <summary>Stars that twinkle over the stage after she called everyone back, until the tavern is left.</summary>
    private static SceneObject RecallSparkle(SceneObject set)
    {
        var sparkle = World.Group(set, "soothsayerparticle", new Vector3(-1.2f, 1.9f, 19.2f));
        for (var i = 0; i < 14; i++)
        {
            var s = World.Group(sparkle, "star" + i.ToString(CultureInfo.InvariantCulture));
            var sprite = s.AddComponent<SpriteRenderer>();
            sprite.Picture = "Texture/ui/glitter";
            sprite.Size = 0.5f;
            sprite.SortingOrder = 2;
        }
        var twinkle = sparkle.AddComponent<TavernSparkle>();
        (twinkle.radius, twinkle.loop) = (4.5f, true);
        sparkle.SetActive(false);
        return sparkle;
    }
}
