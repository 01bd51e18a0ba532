using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Bends a two-bone chain (upper, lower, tip) so the tip reaches a target point when it is in reach,
/// or points the straight chain at it when it is not. Runs after the animator.
/// </summary>
public sealed class ReachConstraint : Component
{
    [NonSaved] ConstrainedBone _upperState;
    [NonSaved] ConstrainedBone _lowerState;

    public Transform? Upper;
    public Transform? Lower;
    public Transform? Tip;
    public Transform? Target;
    public Vector3 TargetPoint;
    public bool UseTargetPoint;
    /// <summary>Optional point the middle joint bends towards; otherwise it keeps its current side.</summary>
    public Transform? Hint;
    public float Weight = 1f;

    /// <summary>Whether the last solve found the target within the chain's length.</summary>
    public bool TargetInReach { get; private set; }

    protected override void LateUpdate() => Apply();

    public void Apply()
    {
        if (Upper == null || Lower == null || Tip == null || Weight <= 0f) return;
        if (Target == null && !UseTargetPoint) return;
        var target = Target != null ? Target.Position : TargetPoint;

        var upperBase = _upperState.Base(Upper);
        var lowerBase = _lowerState.Base(Lower);
        Upper.LocalRotation = upperBase;
        Lower.LocalRotation = lowerBase;

        var root = Upper.Position;
        var mid = Lower.Position;
        var tip = Tip.Position;
        float a = Vector3.Distance(root, mid);
        float b = Vector3.Distance(mid, tip);
        var toTarget = target - root;
        float d = toTarget.Length();
        if (a < 1e-5f || b < 1e-5f || d < 1e-5f) return;
        var dir = toTarget / d;

        TargetInReach = d <= a + b + 1e-4f;
        Vector3 wantMid, wantTip;
        if (!TargetInReach)
        {
            wantMid = root + dir * a;
            wantTip = root + dir * (a + b);
        }
        else
        {
            // Law of cosines gives the angle at the upper joint; the bend keeps the elbow's side.
            float dc = Math.Clamp(d, MathF.Abs(a - b) + 1e-4f, a + b);
            float cos = Math.Clamp((a * a + dc * dc - b * b) / (2f * a * dc), -1f, 1f);
            float sin = MathF.Sqrt(1f - cos * cos);
            var bend = BendDirection(root, mid, tip, dir);
            wantMid = root + dir * (a * cos) + bend * (a * sin);
            wantTip = root + dir * dc;
        }

        var upperWorld = RigMath.WorldRotation(Upper);
        RigMath.SetWorldRotation(Upper, RigMath.FromTo(mid - root, wantMid - root) * upperWorld);
        var newMid = Lower.Position;
        var lowerWorld = RigMath.WorldRotation(Lower);
        RigMath.SetWorldRotation(Lower, RigMath.FromTo(Tip.Position - newMid, wantTip - newMid) * lowerWorld);

        float w = Mathf.Clamp01(Weight);
        _upperState.Write(Upper, Quaternion.Slerp(upperBase, Upper.LocalRotation, w));
        _lowerState.Write(Lower, Quaternion.Slerp(lowerBase, Lower.LocalRotation, w));
    }

    Vector3 BendDirection(Vector3 root, Vector3 mid, Vector3 tip, Vector3 dir)
    {
        foreach (var towards in new[] { Hint != null ? Hint.Position - root : Vector3.Zero, mid - root, mid - (root + tip) * 0.5f })
        {
            var side = towards - dir * Vector3.Dot(towards, dir);
            if (side.LengthSquared() > 1e-8f) return Vector3.Normalize(side);
        }
        var any = Vector3.Cross(dir, Vector3.UnitY);
        if (any.LengthSquared() < 1e-6f) any = Vector3.Cross(dir, Vector3.UnitX);
        return Vector3.Normalize(any);
    }
}
