/*
 * Picks whether a Collider's bounds come from its Size or Radius.
 */
namespace ItemShop.Platform;

public enum ColliderShape
{
    Box,
    Sphere,
}
