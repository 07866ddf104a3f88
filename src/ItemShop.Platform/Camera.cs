using System.Numerics;

namespace ItemShop.Platform;

/// <summary>
/// The main camera: a position that moves and one fixed viewing direction; a vertical field of view.
/// Screen points here are canvas units (y up). The design's view, framed for the portrait canvas of
/// 720 × 1280, lands in the frame (<see cref="FrameOrigin"/>, <see cref="FrameScale"/>): the whole portrait
/// canvas, or a part of a wider canvas, which then sees further to every side through the same lens.
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 39.4f;
    public Vector3 Forward { get; set; } = Vector3.Normalize(new Vector3(39.78f, -17.13f, 39.78f));
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300f;
    public Color Background { get; set; } = Color.FromBytes(250, 236, 214);

    public Vector3 Position => Transform.Position;

    public Vector3 Right => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Forward));

    public Vector3 Up => Vector3.Cross(Forward, Right);

    public static float Aspect => Canvas.DesignSize.X / Canvas.DesignSize.Y;

    /// <summary>Lower-left corner of the design view on the canvas, in canvas units.</summary>
    public Vector2 FrameOrigin { get; set; }

    /// <summary>Canvas units per design unit of the design view.</summary>
    public float FrameScale { get; set; } = 1;

    /// <summary>
    /// The viewport and lens that draw the frame where it is and fill the whole canvas: centred on the frame,
    /// reaching the canvas's farthest edge each way.
    /// </summary>
    public CameraView View
    {
        get
        {
            var canvas = Object.Scene?.Canvas?.Size ?? Canvas.DesignSize;
            var frameHalf = Canvas.DesignSize * (FrameScale / 2);
            var centre = FrameOrigin + frameHalf;
            var half = Vector2.Max(centre, canvas - centre);
            var tan = MathF.Tan(FieldOfView * MathF.PI / 360f) * half.Y / frameHalf.Y;
            return new CameraView(centre - half, half * 2, MathF.Atan(tan) * 360f / MathF.PI, half.X / half.Y);
        }
    }

    /// <summary>Projects a world point to canvas units; Z of the result is the depth along the view.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var d = world - Position;
        var z = Vector3.Dot(d, Forward);
        var x = Vector3.Dot(d, Right);
        var y = Vector3.Dot(d, Up);
        var f = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        var size = Canvas.DesignSize * FrameScale;
        if (z <= 1e-6f) return new Vector3(float.NaN, float.NaN, z);
        var ndcX = x * f / (Aspect * z);
        var ndcY = y * f / z;
        return new Vector3(FrameOrigin.X + (ndcX + 1) * 0.5f * size.X, FrameOrigin.Y + (ndcY + 1) * 0.5f * size.Y, z);
    }

    /// <summary>A ray from the camera through a canvas point; returns origin and unit direction.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 canvasPoint)
    {
        var size = Canvas.DesignSize * FrameScale;
        var ndcX = (canvasPoint.X - FrameOrigin.X) / size.X * 2 - 1;
        var ndcY = (canvasPoint.Y - FrameOrigin.Y) / size.Y * 2 - 1;
        var t = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var dir = Forward + Right * (ndcX * t * Aspect) + Up * (ndcY * t);
        return (Position, Vector3.Normalize(dir));
    }
}
