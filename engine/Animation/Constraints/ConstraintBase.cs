using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Remembers the rotation a constraint wrote to a bone. When nothing else touched the bone since
/// (no animator resets it each frame), the constraint starts again from the bone's own rotation
/// instead of stacking on its last result.
/// </summary>
internal struct ConstrainedBone
{
    Transform? _bone;
    Quaternion _base;
    Quaternion _written;
    bool _has;

    public Quaternion Base(Transform bone)
    {
        if (_bone != bone || !_has || !Same(bone.LocalRotation, _written)) _base = bone.LocalRotation;
        _bone = bone;
        return _base;
    }

    public void Write(Transform bone, Quaternion local)
    {
        bone.LocalRotation = local;
        _written = bone.LocalRotation;
        _has = true;
    }

    static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.999999f;
}
