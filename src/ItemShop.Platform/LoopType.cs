/*
 * Names a choice of repeat mode, without behaviour.
 */
namespace ItemShop.Platform;

public enum LoopType
{
    /// <summary>
    /// Zero, so unset fields hold it.
    /// </summary>
    None,
    Loop,
    PingPong,
}
