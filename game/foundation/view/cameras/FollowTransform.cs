/*
 * Writes the target's position plus a world-space offset on enabling and on each update, and stays
 * put when the target is missing or destroyed.
 */
using System.Numerics;
using Engine.Core;

namespace Game.Foundation;

/// <summary>Stays at a target's position plus an offset.</summary>
public class FollowTransform : Component
{
    public Transform? targetTransform;
    public Vector3 offset;

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    void Follow()
    {
        if (targetTransform == null || targetTransform.GameObject.IsDestroyed) return;
        Transform.Position = targetTransform.Position + offset;
    }
}
