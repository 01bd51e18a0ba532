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

    public void SetScale(float scale) => Transform.LocalScale = new Vector3(scale);
}
