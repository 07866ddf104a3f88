using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Core;

/// <summary>Keeps an object turned towards the main camera while staying upright.</summary>
public sealed class BillboardScript : Component
{
    public override void Update(float deltaTime)
    {
        var cam = Object.Scene?.MainCamera;
        if (cam == null) return;
        var camera = cam.Position;
        var own = Transform.Position;
        Transform.LookAt(new Vector3(camera.X, own.Y, camera.Z));
    }
}
