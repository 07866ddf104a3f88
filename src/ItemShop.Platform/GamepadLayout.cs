namespace ItemShop.Platform;

/// <summary>How the connected pad names its buttons, so prompts can say what is printed on them.</summary>
public enum GamepadLayout
{
    /// <summary>No pad is connected.</summary>
    None,

    /// <summary>Letters with A at the bottom and B on the right, shoulders LB and RB.</summary>
    Letters,

    /// <summary>Shapes: a cross at the bottom and a circle on the right, shoulders L1 and R1.</summary>
    Shapes,

    /// <summary>Letters the other way round: A on the right and B at the bottom, shoulders L and R.</summary>
    SwappedLetters,
}
