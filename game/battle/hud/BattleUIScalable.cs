using System.Numerics;
using Engine.Core;
using Game.Foundation;

namespace Game.Battle;

/// <summary>A world-space piece of the battle's interface that keeps the scale the interface scaler gives it for its distance.</summary>
public class BattleUIScalable : Component, IUIScalable
{
    public IUIScalableData data = new();

    protected override void OnEnable() => data.OnScaleChanged.AddListener(SetScale);

    protected override void OnDisable() => data.OnScaleChanged.RemoveListener(SetScale);

    public Transform GetTransform() => Transform;

    public IUIScalableData GetScalableData() => data;

    /// <summary>Kept as it is when unchanged, so a display that is not moving is not laid out again.</summary>
    public void SetScale(float scale)
    {
        var next = new Vector3(scale);
        if (Transform.LocalScale != next) Transform.LocalScale = next;
    }
}
