using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// What a renderer draws the 3D scene with: a viewport in canvas units (lower-left corner and size, y up; it
/// may reach past the canvas) and the vertical field of view and aspect of a symmetric perspective for it.
/// </summary>
public readonly record struct CameraView(Vector2 Min, Vector2 Size, float FieldOfView, float Aspect);
