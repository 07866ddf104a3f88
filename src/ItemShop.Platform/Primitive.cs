/*
 * Lists basic shapes to choose from; Cube, being zero, is the default.
 */
namespace ItemShop.Platform;

public enum Primitive
{
    Cube,
    Cylinder,
    Sphere,
    Capsule,
    Plane,
    Quad,
    Cone,
}
