/*
 * Poses the body and limbs on each Update from one running clock; setting idle is enough to
 * change, from the next Update, between a small bob with still limbs and the stride.
 */
using System.Numerics;
using ItemShop.Platform;

namespace ItemShop.Adventurers;

/// <summary>The walking and standing motion of an away figure: "idle" false walks, true stands and breathes.</summary>
public sealed class AdventurerPose : Component
{
    public bool idle = true;
    public SceneObject? body, leg_l, leg_r, arm_l, arm_r;
    private float _t;

    public override void Update(float deltaTime)
    {
        _t += deltaTime;
        if (idle)
        {
            var breathe = MathF.Sin(_t * 2.2f) * 0.02f;
            if (body != null) body.Transform.LocalPosition = new Vector3(0, breathe, 0);
            Swing(0, 0);
            return;
        }
        // Limbs swing 28 degrees either way, while the absolute sine lifts the body twice per
        // stride, by up to 0.08.
        var swing = MathF.Sin(_t * 9f) * 28f;
        if (body != null) body.Transform.LocalPosition = new Vector3(0, MathF.Abs(MathF.Sin(_t * 9f)) * 0.08f, 0);
        Swing(swing, -swing);
    }

    /// <summary>
    /// Each arm takes the angle of the opposite leg.
    /// </summary>
    private void Swing(float left, float right)
    {
        if (leg_l != null) leg_l.Transform.LocalEulerAngles = new Vector3(left, 0, 0);
        if (leg_r != null) leg_r.Transform.LocalEulerAngles = new Vector3(right, 0, 0);
        if (arm_l != null) arm_l.Transform.LocalEulerAngles = new Vector3(right, 0, 0);
        if (arm_r != null) arm_r.Transform.LocalEulerAngles = new Vector3(left, 0, 0);
    }
}
