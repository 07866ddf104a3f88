/*
 * Builds the furnishings of the shopkeeper's room from plain primitives and leaves them switched
 * off under the parent it is given. Build pairs a name and a position in the room's frame with a
 * builder method; Item makes the group, lets the builder fill it and then hides it. Builders work
 * in the piece's own frame, so a part's height counts from the group's y, and parts meant to be
 * seen from the room lie towards lower z or lower x, away from the back walls. The builders share
 * the palette and the Box helper and keep no state between calls.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Content.Sets;

/// <summary>
/// The twenty furnishings of the room, each one object named as the furnishing table names it and hidden
/// until bought. Its first child is its main part, where the purchase sparkle shows. Things that need
/// another furnishing stand on it: the cushion on the stool, the candlestick on the table, the pottery on
/// the shelf, the book on the bookshelf.
/// </summary>
internal static class RoomFurniture
{
    /// <summary>
    /// The room's edge length, 6. The back walls stand at x = S and z = S, so a position such as S
    /// - 0.35f is measured back from a wall and follows it if the room is resized, while the plain
    /// numbers stay put.
    /// </summary>
    private const float S = RoomSetBuilder.Size;

    /// <summary>
    /// Shared palette: changing a colour here recolours every piece that uses it. Colours written
    /// out inside a builder do not follow, such as the jar on the shelf, which repeats Honey's
    /// bytes with an alpha of 230.
    /// </summary>
    private static readonly Color Wood = Color.FromBytes(168, 112, 68);
    private static readonly Color WoodLight = Color.FromBytes(214, 168, 112);
    private static readonly Color WoodDark = Color.FromBytes(112, 74, 46);
    private static readonly Color Cream = Color.FromBytes(255, 249, 235);
    private static readonly Color Rose = Color.FromBytes(232, 120, 110);
    private static readonly Color Honey = Color.FromBytes(246, 190, 88);
    private static readonly Color Leaf = Color.FromBytes(110, 168, 92);
    private static readonly Color Sky = Color.FromBytes(140, 190, 220);
    private static readonly Color Brick = Color.FromBytes(186, 104, 80);
    private static readonly Color Soot = Color.FromBytes(60, 44, 40);
    private static readonly Color Flame = Color.FromBytes(255, 160, 60);
    /// <summary>
    /// Used for parts that stand for light: the fire's core, the candle's flame and the lamp's
    /// bulb. They are set unlit, so shading does not darken them.
    /// </summary>
    private static readonly Color Glow = Color.FromBytes(255, 236, 170);

    /// <summary>
    /// Positions are in the room's frame, so the parent must sit at the room's origin, as
    /// "room_items" does. A second call on the same parent would add a second set of groups with
    /// the same names.
    /// </summary>
    public static void Build(SceneObject items)
    {
        // NewFloor places its boards in room coordinates, so this group has to stay at zero. The
        // boards' upper face is at -0.03 + 0.05 = 0.02, just over the old boards, which end at 0.
        Item(items, "floor", Vector3.Zero, RoomSetBuilder.NewFloor);
        // The wall's sparkle shows in the corner, where both walls meet.
        Item(items, "wall", Vector3.Zero, o => { World.Group(o, "corner", new Vector3(S - 0.8f, 0.8f, S - 0.8f)); RoomSetBuilder.NewWall(o); });
        // Shares its spot with "bed" further down, so the two models run through each other
        // whenever both are shown.
        Item(items, "cheapbed", new Vector3(1.15f, 0, 4.7f), CheapBed);
        Item(items, "carpet", new Vector3(2.9f, 0, 2.7f), Carpet);
        Item(items, "clock", new Vector3(2.3f, 0, 5.6f), Clock);
        Item(items, "globe", new Vector3(4.55f, 0, 4.95f), Globe);
        // Centred on the window's x of 3.3. With this distance from the wall the panels' back face
        // is at z = 5.89, just in front of the window bars, which reach 5.91.
        Item(items, "curtain", new Vector3(3.3f, 0, S - 0.12f), Curtain);
        Item(items, "stool", new Vector3(1.9f, 0, 2.1f), Stool);
        // Repeats the stool's x and z, 0.06 above the centre of its seat. The two groups are
        // siblings, so moving the stool does not carry the cushion along; the candlestick, pottery
        // and book depend on their supports in the same way.
        Item(items, "cushion", new Vector3(1.9f, 0.62f, 2.1f), Cushion);
        Item(items, "table", new Vector3(3.3f, 0, 3.2f), Table);
        // The plank is 1.5 long, so it starts at z = 3.55 - 0.75 = 2.8, just clear of the
        // fireplace's mantel, which ends at 1.75 + 0.95 = 2.7.
        Item(items, "shelf", new Vector3(S - 0.18f, 1.65f, 3.55f), Shelf);
        Item(items, "bookshelf", new Vector3(5.05f, 0, S - 0.32f), Bookshelf);
        Item(items, "paint", new Vector3(1.15f, 2.3f, S - 0.04f), Paint);
        Item(items, "houseplant", new Vector3(5.35f, 0, 0.42f), Houseplant);
        Item(items, "fireplace", new Vector3(S - 0.35f, 0, 1.75f), Fireplace);
        // The height is that of the table's cloth, and the offset of 0.15 and 0.1 from the table's
        // centre keeps the base well inside the cloth.
        Item(items, "candlestick", new Vector3(3.45f, 0.8f, 3.3f), Candlestick);
        Item(items, "chandelier", new Vector3(0.45f, 0, 2.75f), FloorLamp);
        // The plank's upper face is at 1.65 + 0.03 = 1.68, so this height has to change with the
        // shelf's.
        Item(items, "pottery", new Vector3(S - 0.22f, 1.7f, 3.2f), Pottery);
        // The bookshelf's case ends at 1.84, so the book must stay above that. Its pages and the
        // stack beside it span x from 4.62 to 5.42, within the case's 4.4 to 5.7.
        Item(items, "book", new Vector3(4.8f, 1.9f, S - 0.32f), Book);
        Item(items, "bed", new Vector3(1.15f, 0, 4.7f), Bed);
    }

    /// <summary>
    /// Hides the group and not its parts, so one switch on the group brings back the whole piece.
    /// The name is the key for finding the piece again and must match the furnishing table.
    /// </summary>
    private static SceneObject Item(SceneObject items, string name, Vector3 at, Action<SceneObject> make)
    {
        var o = World.Group(items, name, at);
        make(o);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Returns the renderer so that a caller can set Lit on the same line. The turn is in degrees
    /// and is zero when left out. Unlike World.Box, which adds a collision box and takes the size
    /// first, this draws a cube and takes the position first.
    /// </summary>
    private static MeshRenderer Box(SceneObject o, string name, Vector3 pos, Vector3 scale, Color color, Vector3 turn = default) =>
        World.Mesh(o, name, Primitive.Cube, pos, scale, color, turn);

    // A mattress of straw on two crates, an old blanket: the bed the room starts with.
    private static void CheapBed(SceneObject o)
    {
        // Comes first because the sparkle shows on the first child, although the crates lie below
        // it. The crates end at 0.32 and the mattress starts at 0.33.
        World.Mesh(o, "mattress", Primitive.Cube, new Vector3(0, 0.42f, 0), new Vector3(1.3f, 0.18f, 2.2f), Color.FromBytes(222, 196, 132));
        Box(o, "crate", new Vector3(0, 0.16f, 0.55f), new Vector3(1.2f, 0.32f, 1.0f), Color.FromBytes(150, 110, 76));
        Box(o, "crate", new Vector3(0, 0.16f, -0.55f), new Vector3(1.2f, 0.32f, 1.0f), Color.FromBytes(140, 102, 70));
        // Turned by 4 degrees and shifted a little to look carelessly thrown. Its underside, at
        // 0.505, sinks just into the mattress, which ends at 0.51.
        Box(o, "blanket", new Vector3(0.02f, 0.53f, -0.35f), new Vector3(1.22f, 0.05f, 1.1f), Color.FromBytes(150, 150, 140), new Vector3(0, 4, 0));
        World.Mesh(o, "straw_pillow", Primitive.Capsule, new Vector3(0, 0.58f, 0.8f), new Vector3(0.7f, 0.16f, 0.32f), Color.FromBytes(206, 180, 120), new Vector3(0, 0, 90));
    }

    // A proper bed: a wooden frame with a headboard, a thick quilt and a plump pillow.
    private static void Bed(SceneObject o)
    {
        // The mattress starts at 0.38 and the frame ends at 0.4, so the overlap leaves no gap
        // between them.
        World.Mesh(o, "mattress", Primitive.Cube, new Vector3(0, 0.5f, 0), new Vector3(1.36f, 0.24f, 2.25f), Cream);
        Box(o, "frame", new Vector3(0, 0.25f, 0), new Vector3(1.5f, 0.3f, 2.4f), Wood);
        Box(o, "headboard", new Vector3(0, 0.75f, 1.2f), new Vector3(1.55f, 1.5f, 0.12f), WoodDark);
        // The deepest part towards the wall: 4.7 + 1.2 + 0.1 = 6, so the bed just touches the wall
        // and cannot move further back.
        Box(o, "headboard_top", new Vector3(0, 1.52f, 1.2f), new Vector3(1.7f, 0.1f, 0.2f), Wood);
        Box(o, "footboard", new Vector3(0, 0.45f, -1.2f), new Vector3(1.55f, 0.7f, 0.1f), WoodDark);
        Box(o, "quilt", new Vector3(0, 0.65f, -0.3f), new Vector3(1.42f, 0.1f, 1.55f), Rose);
        // Slightly wider than the quilt, 1.44 against 1.42, and ending at 0.715 against 0.7, so
        // the band shows on top and at both sides instead of flickering in the same plane.
        Box(o, "quilt_band", new Vector3(0, 0.705f, 0.1f), new Vector3(1.44f, 0.02f, 0.22f), Cream);
        World.Mesh(o, "pillow", Primitive.Capsule, new Vector3(0, 0.72f, 0.78f), new Vector3(0.85f, 0.2f, 0.4f), Color.FromBytes(250, 240, 220), new Vector3(0, 0, 90));
    }

    private static void Carpet(SceneObject o)
    {
        // The layers are told apart by height alone: the border ends at 0.035, the rug at 0.04,
        // the pattern at 0.047 and its core at 0.051. Keep that order and some distance between
        // them, or the lower layer shows through. The border also has to clear the new floor,
        // which ends at 0.02.
        Box(o, "rug", new Vector3(0, 0.03f, 0), new Vector3(2.6f, 0.02f, 2.0f), Color.FromBytes(178, 70, 62));
        Box(o, "border", new Vector3(0, 0.025f, 0), new Vector3(2.8f, 0.02f, 2.2f), Honey);
        Box(o, "pattern", new Vector3(0, 0.042f, 0), new Vector3(1.2f, 0.01f, 0.8f), Color.FromBytes(240, 200, 120), new Vector3(0, 45, 0)).Lit = false;
        Box(o, "pattern_core", new Vector3(0, 0.046f, 0), new Vector3(0.5f, 0.01f, 0.35f), Color.FromBytes(178, 70, 62), new Vector3(0, 45, 0)).Lit = false;
    }

    // A little bedside table with a mantel clock on it.
    private static void Clock(SceneObject o)
    {
        // The clock is a group of its own and comes before the nightstand, so the sparkle shows on
        // the clock. Its base at 0.62 rests in the nightstand's top, which ends at 0.63.
        var clock = World.Group(o, "clock_body", new Vector3(0, 0.62f, 0));
        Box(clock, "case", new Vector3(0, 0.28f, 0), new Vector3(0.42f, 0.56f, 0.26f), WoodDark);
        World.Mesh(clock, "dome", Primitive.Cylinder, new Vector3(0, 0.56f, 0), new Vector3(0.42f, 0.1f, 0.26f), WoodDark, new Vector3(0, 0, 90));
        // The case's front is at z = -0.13, so the face stands just before it, towards the room.
        var face = World.Group(clock, "face", new Vector3(0, 0.32f, -0.14f));
        World.Mesh(face, "dial", Primitive.Cylinder, Vector3.Zero, new Vector3(0.3f, 0.02f, 0.3f), Cream, new Vector3(90, 0, 0)).Lit = false;
        // Each hand is shifted by about half its length so that it starts at the dial's centre:
        // this one runs from y = -0.005 to 0.085. The small step in z lifts it off the dial.
        Box(face, "hand_hour", new Vector3(0, 0.04f, -0.015f), new Vector3(0.025f, 0.09f, 0.01f), Soot).Lit = false;
        Box(face, "hand_minute", new Vector3(0.05f, 0, -0.015f), new Vector3(0.12f, 0.02f, 0.01f), Soot).Lit = false;
        Box(o, "nightstand", new Vector3(0, 0.3f, 0), new Vector3(0.62f, 0.6f, 0.5f), Wood);
        Box(o, "nightstand_top", new Vector3(0, 0.61f, 0), new Vector3(0.7f, 0.04f, 0.56f), WoodLight);
        Box(o, "drawer", new Vector3(0, 0.38f, -0.26f), new Vector3(0.46f, 0.18f, 0.02f), WoodLight);
    }

    private static void Globe(SceneObject o)
    {
        World.Mesh(o, "earth", Primitive.Sphere, new Vector3(0, 1.0f, 0), new Vector3(0.56f, 0.56f, 0.56f), Sky);
        // The land is two flattened spheres sunk into the earth; what shows is the part that
        // breaks through its surface, on the side facing the room.
        World.Mesh(o, "land", Primitive.Sphere, new Vector3(-0.08f, 1.08f, -0.12f), new Vector3(0.36f, 0.3f, 0.34f), Leaf);
        World.Mesh(o, "land", Primitive.Sphere, new Vector3(0.12f, 0.88f, -0.08f), new Vector3(0.26f, 0.22f, 0.34f), Leaf);
        World.Mesh(o, "ring", Primitive.Cylinder, new Vector3(0, 1.0f, 0), new Vector3(0.66f, 0.03f, 0.66f), Honey, new Vector3(0, 45, 75));
        World.Mesh(o, "leg", Primitive.Cylinder, new Vector3(0, 0.38f, 0), new Vector3(0.08f, 0.62f, 0.08f), WoodDark);
        World.Mesh(o, "foot", Primitive.Cylinder, new Vector3(0, 0.04f, 0), new Vector3(0.5f, 0.08f, 0.5f), Wood);
    }

    // Two soft panels either side of the window and a frilled valance.
    private static void Curtain(SceneObject o)
    {
        // This group stands on the floor line, so the heights here are those of the room. The
        // valance starts at 2.58 and the panels end at 2.75, which hides their upper edge behind
        // it.
        Box(o, "valance", new Vector3(0, 2.72f, 0), new Vector3(1.9f, 0.28f, 0.08f), Rose);
        World.Mesh(o, "rod", Primitive.Cylinder, new Vector3(0, 2.9f, 0.02f), new Vector3(0.05f, 1.1f, 0.05f), WoodDark, new Vector3(0, 0, 90));
        // Mirrors the panel, fold and tie about the window's middle. A panel's inner edge is at
        // 0.88 - 0.19 = 0.69, outside the glass, which ends at 0.65, so the view stays open.
        foreach (var side in new[] { -1f, 1f })
        {
            Box(o, "panel", new Vector3(side * 0.88f, 1.95f, -0.02f), new Vector3(0.38f, 1.6f, 0.06f), Color.FromBytes(240, 150, 140));
            Box(o, "fold", new Vector3(side * 0.8f, 1.95f, -0.06f), new Vector3(0.06f, 1.58f, 0.03f), Color.FromBytes(214, 110, 100)).Lit = false;
            World.Mesh(o, "tie", Primitive.Cylinder, new Vector3(side * 0.88f, 1.55f, -0.06f), new Vector3(0.42f, 0.06f, 0.1f), Honey, new Vector3(90, 0, 0));
        }
    }

    private static void Stool(SceneObject o)
    {
        World.Mesh(o, "seat", Primitive.Cylinder, new Vector3(0, 0.56f, 0), new Vector3(0.62f, 0.08f, 0.62f), WoodLight);
        // The tilt is worked out from the leg's corner: 0.18 * 30 gives 5.4 degrees about x and z,
        // with the signs following the corner.
        foreach (var (x, z) in new[] { (0.18f, 0.18f), (-0.18f, 0.18f), (0.18f, -0.18f), (-0.18f, -0.18f) })
            Box(o, "leg", new Vector3(x, 0.26f, z), new Vector3(0.07f, 0.52f, 0.07f), Wood, new Vector3(x * 30, 0, -z * 30));
    }

    private static void Cushion(SceneObject o)
    {
        // Flattened to 0.16 high and as wide as the stool's seat, 0.62, so a change to one size
        // calls for the same change to the other.
        World.Mesh(o, "pad", Primitive.Sphere, new Vector3(0, 0.05f, 0), new Vector3(0.62f, 0.16f, 0.62f), Color.FromBytes(150, 130, 210));
        World.Mesh(o, "button", Primitive.Sphere, new Vector3(0, 0.13f, 0), new Vector3(0.07f, 0.04f, 0.07f), Honey);
    }

    private static void Table(SceneObject o)
    {
        // The top's centre at 0.76 and the cloth's at 0.8 set the height at which Build places the
        // candlestick.
        World.Mesh(o, "top", Primitive.Cylinder, new Vector3(0, 0.76f, 0), new Vector3(1.2f, 0.07f, 1.2f), WoodLight);
        World.Mesh(o, "cloth", Primitive.Cylinder, new Vector3(0, 0.8f, 0), new Vector3(0.8f, 0.01f, 0.8f), Cream).Lit = false;
        World.Mesh(o, "leg", Primitive.Cylinder, new Vector3(0, 0.38f, 0), new Vector3(0.14f, 0.72f, 0.14f), Wood);
        World.Mesh(o, "foot", Primitive.Cylinder, new Vector3(0, 0.04f, 0), new Vector3(0.6f, 0.06f, 0.6f), Wood);
    }

    // A plank on two brackets on the right wall.
    private static void Shelf(SceneObject o)
    {
        // The group's origin is the plank's centre, not the floor, so the brackets hang at
        // negative y and the jar stands at positive y.
        Box(o, "plank", Vector3.Zero, new Vector3(0.4f, 0.06f, 1.5f), WoodLight);
        Box(o, "bracket", new Vector3(0.06f, -0.16f, 0.55f), new Vector3(0.26f, 0.3f, 0.05f), WoodDark);
        Box(o, "bracket", new Vector3(0.06f, -0.16f, -0.55f), new Vector3(0.26f, 0.3f, 0.05f), WoodDark);
        // Part of the shelf, so it appears with it and is not bought on its own. The alpha of 230
        // makes it slightly see-through.
        World.Mesh(o, "jar", Primitive.Cylinder, new Vector3(0, 0.15f, -0.5f), new Vector3(0.2f, 0.26f, 0.2f), Color.FromBytes(246, 190, 88, 230));
        World.Mesh(o, "jar_lid", Primitive.Cylinder, new Vector3(0, 0.3f, -0.5f), new Vector3(0.22f, 0.05f, 0.22f), Rose);
    }

    private static void Bookshelf(SceneObject o)
    {
        // The case is a solid cube, not a hollow one, with its front at z = -0.25. Boards and
        // books are therefore set forward so that they stick out of that face; moved back inside
        // it, they would vanish.
        Box(o, "case", new Vector3(0, 0.92f, 0), new Vector3(1.3f, 1.84f, 0.5f), Wood);
        Box(o, "back", new Vector3(0, 0.92f, -0.2f), new Vector3(1.16f, 1.74f, 0.04f), WoodDark);
        Color[] spines = [Rose, Sky, Honey, Leaf, Color.FromBytes(150, 130, 210), Cream];
        for (var row = 0; row < 3; row++)
        {
            // Height of a row's books at their base: 0.18, 0.76 and 1.34. The board's upper face
            // is at y - 0.015, just under them.
            var y = 0.18f + row * 0.58f;
            Box(o, "board", new Vector3(0, y - 0.04f, -0.26f), new Vector3(1.18f, 0.05f, 0.42f), WoodLight);
            for (var b = 0; b < 6; b++)
            {
                // A fixed pattern in place of random heights, so the shelf looks the same every
                // time. The remainder runs from 0 to 4, giving 0.36 to 0.48, which stays below the
                // next board at y + 0.515. Row 1, book 2: (7 + 6) % 5 = 3, so 0.45.
                var h = 0.36f + ((row * 7 + b * 3) % 5) * 0.03f;
                // Adding half the height puts the book's foot at y. The colours start two further
                // on in each row, so equal ones do not stand in a column: row 1, book 2 takes
                // index 4.
                Box(o, "book", new Vector3(-0.45f + b * 0.17f, y + h / 2, -0.28f), new Vector3(0.13f, h, 0.34f), spines[(row * 2 + b) % spines.Length]);
            }
        }
    }

    // A framed landscape over the bed.
    private static void Paint(SceneObject o)
    {
        // The picture is built up in thin layers, with their centres at smaller z as they come
        // nearer the viewer: frame, sky, first hill, second hill. The hills lean opposite ways to
        // make a rolling skyline.
        Box(o, "frame", Vector3.Zero, new Vector3(1.1f, 0.82f, 0.06f), Honey);
        Box(o, "sky", new Vector3(0, 0.08f, -0.03f), new Vector3(0.92f, 0.56f, 0.02f), Color.FromBytes(190, 224, 240)).Lit = false;
        Box(o, "hill", new Vector3(-0.12f, -0.2f, -0.035f), new Vector3(0.68f, 0.26f, 0.02f), Leaf, new Vector3(0, 0, -8)).Lit = false;
        Box(o, "hill", new Vector3(0.22f, -0.24f, -0.04f), new Vector3(0.5f, 0.2f, 0.02f), Color.FromBytes(132, 186, 104), new Vector3(0, 0, 10)).Lit = false;
        World.Mesh(o, "sun", Primitive.Sphere, new Vector3(0.25f, 0.18f, -0.04f), new Vector3(0.16f, 0.16f, 0.02f), Honey).Lit = false;
    }

    private static void Houseplant(SceneObject o)
    {
        // The crown of leaves comes before the pot, so the sparkle shows up there. The two smaller
        // clumps overlap it off centre in other greens, which breaks up the round outline.
        World.Mesh(o, "leaves", Primitive.Sphere, new Vector3(0, 1.0f, 0), new Vector3(0.75f, 0.85f, 0.75f), Leaf);
        World.Mesh(o, "pot", Primitive.Cylinder, new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f), Color.FromBytes(196, 110, 72));
        World.Mesh(o, "pot_rim", Primitive.Cylinder, new Vector3(0, 0.5f, 0), new Vector3(0.56f, 0.06f, 0.56f), Color.FromBytes(214, 130, 90));
        World.Mesh(o, "leaves_top", Primitive.Sphere, new Vector3(0.05f, 1.45f, -0.05f), new Vector3(0.48f, 0.55f, 0.48f), Color.FromBytes(132, 186, 104));
        World.Mesh(o, "leaf_side", Primitive.Sphere, new Vector3(-0.3f, 0.85f, -0.1f), new Vector3(0.4f, 0.3f, 0.3f), Color.FromBytes(96, 150, 84));
    }

    // A brick hearth against the right wall with a fire in it and a mantel over it.
    private static void Fireplace(SceneObject o)
    {
        // Half its depth, 0.35, equals its distance from the wall in Build, so the back is flush
        // with the wall.
        Box(o, "hearth", new Vector3(0, 0.65f, 0), new Vector3(0.7f, 1.3f, 1.7f), Brick);
        // Not a real hole but a dark slab that reaches 0.01 beyond the hearth's front at x =
        // -0.35. The fire and log are placed around that plane so that they stand out before it.
        Box(o, "opening", new Vector3(-0.31f, 0.45f, 0), new Vector3(0.1f, 0.7f, 0.9f), Soot).Lit = false;
        World.Mesh(o, "fire", Primitive.Cone, new Vector3(-0.3f, 0.3f, 0), new Vector3(0.3f, 0.4f, 0.5f), Flame).Lit = false;
        World.Mesh(o, "fire_core", Primitive.Cone, new Vector3(-0.34f, 0.26f, 0), new Vector3(0.18f, 0.26f, 0.28f), Glow).Lit = false;
        Box(o, "log", new Vector3(-0.3f, 0.14f, 0), new Vector3(0.16f, 0.1f, 0.7f), WoodDark);
        Box(o, "mantel", new Vector3(-0.04f, 1.34f, 0), new Vector3(0.86f, 0.1f, 1.9f), WoodDark);
        // Runs from 1.34, inside the mantel, up to 2.27 + 0.93 = 3.2, the height of the walls. A
        // change to the wall height has to be made here by hand.
        Box(o, "chimney", new Vector3(0.12f, 2.27f, 0), new Vector3(0.46f, 1.86f, 1.1f), Color.FromBytes(196, 120, 94));
        Box(o, "step", new Vector3(-0.5f, 0.04f, 0), new Vector3(0.4f, 0.08f, 1.6f), Color.FromBytes(160, 150, 140));
    }

    private static void Candlestick(SceneObject o)
    {
        // The candle comes first for the sparkle; base, stem and cup are then stacked below it at
        // 0.03, 0.07 and 0.11.
        World.Mesh(o, "candle", Primitive.Cylinder, new Vector3(0, 0.22f, 0), new Vector3(0.08f, 0.24f, 0.08f), Cream);
        World.Mesh(o, "base", Primitive.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(0.26f, 0.04f, 0.26f), Honey);
        World.Mesh(o, "stem", Primitive.Cylinder, new Vector3(0, 0.07f, 0), new Vector3(0.06f, 0.1f, 0.06f), Honey);
        World.Mesh(o, "cup", Primitive.Cylinder, new Vector3(0, 0.11f, 0), new Vector3(0.14f, 0.03f, 0.14f), Honey);
        World.Mesh(o, "flame", Primitive.Sphere, new Vector3(0, 0.4f, 0), new Vector3(0.06f, 0.11f, 0.06f), Glow).Lit = false;
    }

    // A standing lamp with a warm shade.
    private static void FloorLamp(SceneObject o)
    {
        // Build makes this model under the name "chandelier". That name is the key, so it has to
        // stay although the lamp stands on the floor.
        World.Mesh(o, "shade", Primitive.Cone, new Vector3(0, 1.9f, 0), new Vector3(0.62f, 0.42f, 0.62f), Honey);
        World.Mesh(o, "bulb", Primitive.Sphere, new Vector3(0, 1.7f, 0), new Vector3(0.2f, 0.2f, 0.2f), Glow).Lit = false;
        World.Mesh(o, "pole", Primitive.Cylinder, new Vector3(0, 0.9f, 0), new Vector3(0.05f, 1.7f, 0.05f), WoodDark);
        World.Mesh(o, "foot", Primitive.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(0.44f, 0.06f, 0.44f), WoodDark);
    }

    private static void Pottery(SceneObject o)
    {
        World.Mesh(o, "vase", Primitive.Sphere, new Vector3(0, 0.18f, 0), new Vector3(0.3f, 0.34f, 0.3f), Color.FromBytes(100, 150, 190));
        World.Mesh(o, "neck", Primitive.Cylinder, new Vector3(0, 0.38f, 0), new Vector3(0.14f, 0.12f, 0.14f), Color.FromBytes(100, 150, 190));
        // A touch wider than the vase, 0.31 against 0.3, so that it shows as a ring around the
        // belly.
        World.Mesh(o, "band", Primitive.Cylinder, new Vector3(0, 0.2f, 0), new Vector3(0.31f, 0.05f, 0.31f), Cream).Lit = false;
    }

    // An open book lying on top of the bookshelf.
    private static void Book(SceneObject o)
    {
        // The two pages meet at z = 0 along the spine and tilt by 8 degrees in opposite
        // directions, which makes the book look open.
        Box(o, "page_left", new Vector3(0, 0.03f, -0.1f), new Vector3(0.36f, 0.04f, 0.2f), Cream, new Vector3(-8, 0, 0));
        Box(o, "page_right", new Vector3(0, 0.03f, 0.1f), new Vector3(0.36f, 0.04f, 0.2f), Cream, new Vector3(8, 0, 0));
        Box(o, "cover", new Vector3(0, 0.005f, 0), new Vector3(0.4f, 0.02f, 0.44f), Rose);
        Box(o, "stack", new Vector3(0.45f, 0.06f, 0), new Vector3(0.34f, 0.12f, 0.26f), Sky);
    }
}
