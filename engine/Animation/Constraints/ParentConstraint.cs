using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Makes its object follow a source transform (a bone) as if it were its child: the offset between the two when
/// the constraint is activated is kept every late frame. With several sources the heaviest one leads.
/// </summary>
public sealed class ParentConstraint : Component
{
    public readonly List<(Transform source, float weight)> sources = new();
    public bool constraintActive;
    Transform? _leader;
    Vector3 _offsetPosition;
    Quaternion _offsetRotation = Quaternion.Identity;

    public void AddSource(Transform source, float weight) => sources.Add((source, weight));

    public bool ConstraintActive
    {
        get => constraintActive;
        set
        {
            constraintActive = value;
            if (value) Capture();
        }
    }

    void Capture()
    {
        _leader = sources.Where(s => s.weight > 0f && IsAlive(s.source.GameObject)).OrderByDescending(s => s.weight).Select(s => s.source).FirstOrDefault();
        if (_leader == null) return;
        var inverse = Quaternion.Inverse(_leader.Rotation);
        _offsetRotation = inverse * Transform.Rotation;
        _offsetPosition = Vector3.Transform(Transform.Position - _leader.Position, inverse);
    }

    protected override void LateUpdate()
    {
        if (!constraintActive || _leader == null || !IsAlive(_leader.GameObject)) return;
        Transform.Position = _leader.Position + Vector3.Transform(_offsetPosition, _leader.Rotation);
        Transform.Rotation = _leader.Rotation * _offsetRotation;
    }
}
