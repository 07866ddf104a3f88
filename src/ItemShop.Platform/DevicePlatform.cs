/*
 * Tells which kind of device DeviceInfo reports.
 */
namespace ItemShop.Platform;

public enum DevicePlatform
{
    /// <summary>
    /// Zero, so an unset value means Desktop.
    /// </summary>
    Desktop,
    Android,
    Ios,
}
