using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>Turns a bone (the head by default) towards a target after the animator has posed it, within an angle limit.</summary>
public sealed class LookAtConstraint : Component
{
    [NonSaved] ConstrainedBone _state;
    [NonSaved] Transform? _resolved;

    /// <summary>The bone to turn; when null, <see cref="BoneName"/> is looked up under this object.</summary>
    public Transform? Bone;
    public string BoneName = "Head";
    public Transform? Target;
    /// <summary>World point looked at when there is no <see cref="Target"/>.</summary>
    public Vector3 TargetPoint;
    public bool UseTargetPoint;
    public float Weight = 1f;
    /// <summary>Largest turn away from the animated pose, in degrees.</summary>
    public float AngleLimit = 60f;
    /// <summary>The bone's own axis that should point at the target.</summary>
    public Vector3 ForwardAxis = -Vector3.UnitZ;

    public Transform? ResolvedBone
    {
        get
        {
            if (Bone != null) return Bone;
            if (_resolved == null || !EngineObject.IsAlive(_resolved.GameObject))
                _resolved = Transform.Name == BoneName ? Transform : Transform.FindDeep(BoneName);
            return _resolved;
        }
    }

    protected override void LateUpdate() => Apply();

    /// <summary>Solves once now (it also runs every LateUpdate).</summary>
    public void Apply()
    {
        var bone = ResolvedBone;
        if (bone == null || Weight <= 0f) return;
        if (Target == null && !UseTargetPoint) return;
        var target = Target != null ? Target.Position : TargetPoint;

        var local = _state.Base(bone);
        var parentWorld = RigMath.WorldRotation(bone.Parent);
        var world = parentWorld * local;
        var forward = Vector3.Transform(ForwardAxis, world);
        var wanted = target - bone.Position;
        if (wanted.LengthSquared() < 1e-10f) return;

        var turn = RigMath.FromTo(forward, wanted);
        float angle = RigMath.AngleBetween(forward, wanted);
        float limit = MathF.Max(0f, AngleLimit);
        if (angle > limit && angle > 1e-4f) turn = Quaternion.Slerp(Quaternion.Identity, turn, limit / angle);
        turn = Quaternion.Slerp(Quaternion.Identity, turn, Mathf.Clamp01(Weight));

        _state.Write(bone, Quaternion.Inverse(parentWorld) * (turn * world));
    }
}
