namespace ItemShop.Platform;

/// <summary>
/// A picture composed from emoji images: a base emoji, optionally tinted, turned or mirrored, with a
/// soft glow, a disc and a ring behind it, further emoji laid over it and a small badge in the lower right
/// corner. The backend composes it once into the picture atlas at start-up.
/// </summary>
/// <remarks>
/// An overlay is itself a picture, placed inside its parent's square: <see cref="X"/> and
/// <see cref="Y"/> move its centre by fractions of the parent's width (positive = right and down),
/// <see cref="Scale"/> sizes it as a fraction of the parent.
/// </remarks>
public sealed record PictureRecipe(string Code)
{
    public float X { get; init; }
    public float Y { get; init; }
    public float Scale { get; init; } = 1f;

    /// <summary>Degrees, clockwise.</summary>
    public int Rotation { get; init; }
    public bool FlipX { get; init; }

    /// <summary>Multiplies the emoji's colours.</summary>
    public Color? Tint { get; init; }

    /// <summary>Turns the emoji grey before tinting, so the tint sets its colour (metals, magic).</summary>
    public bool Recolour { get; init; }

    /// <summary>A soft round glow behind everything; the emoji steps in a little to let it show.</summary>
    public Color? Glow { get; init; }

    /// <summary>A ring around the picture, behind the emoji.</summary>
    public Color? Ring { get; init; }

    /// <summary>A filled disc behind the emoji (over the glow, under the ring); the emoji steps in to sit on it.</summary>
    public Color? Disc { get; init; }

    /// <summary>Drawn on top, in their order.</summary>
    public IReadOnlyList<PictureRecipe> Overlays { get; init; } = [];

    /// <summary>Emoji code drawn small in the lower right corner, over everything else.</summary>
    public string? Badge { get; init; }

    /// <summary>Every emoji code the picture draws, its own first.</summary>
    public IEnumerable<string> Codes()
    {
        yield return Code;
        foreach (var overlay in Overlays)
        {
            foreach (var code in overlay.Codes())
            {
                yield return code;
            }
        }

        if (Badge is not null)
        {
            yield return Badge;
        }
    }

    // Overlays compare by content, so two specs written alike are equal.
    public bool Equals(PictureRecipe? other) =>
        other is not null
        && Code == other.Code
        && X.Equals(other.X) && Y.Equals(other.Y) && Scale.Equals(other.Scale)
        && Rotation == other.Rotation && FlipX == other.FlipX
        && Tint == other.Tint && Recolour == other.Recolour
        && Glow == other.Glow && Ring == other.Ring && Disc == other.Disc
        && Badge == other.Badge
        && Overlays.SequenceEqual(other.Overlays);

    public override int GetHashCode() =>
        HashCode.Combine(Code, HashCode.Combine(X, Y, Scale, Rotation, FlipX), Tint, Recolour, HashCode.Combine(Glow, Ring, Disc), Badge, Overlays.Count);
}
