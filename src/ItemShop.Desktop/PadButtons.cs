namespace ItemShop.Desktop;

/// <summary>The buttons of a pad by where they sit, whatever is printed on them.</summary>
[Flags]
public enum PadButtons
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,
    FaceDown = 16,
    FaceRight = 32,
    LeftShoulder = 64,
    RightShoulder = 128,
    Start = 256,
    Select = 512,
}
