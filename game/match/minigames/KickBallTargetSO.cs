using Engine.Assets;
using Engine.Core;

namespace Game.Match;

/// <summary>A kick target kind; the kick game itself does not aim at targets.</summary>
public class KickBallTargetSO : DataAsset
{
    public bool _isGoal;

    public bool IsGoal => _isGoal;
}

/// <summary>A marked spot of a kick target in the scene.</summary>
public class KickBallPlaceholder : Component
{
    public KickBallTargetSO? _targetSO;
    public Color _gizmoColor = Color.White;
    public float _gizmoWidth = 1f;

    public bool CompatibleWith(KickBallTargetSO? target) => target != null && ReferenceEquals(target, _targetSO);

    public bool IsGoal() => _targetSO?.IsGoal ?? false;
}
