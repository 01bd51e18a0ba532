/*
 * Bends the target's position plus offset on each update and writes the result as the collider's
 * centre, optionally turning this object as well. The controller is looked up in Awake, so the
 * manager has to be available by then; without a controller Update does nothing.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Moves a box collider's centre to where its target is drawn by the world bending.</summary>
public class LocalWorldBendingCollider : Component
{
    public CurvedWorldController? cachedBendingController;
    public Transform? targetTransform;
    public Vector3 offset;
    public bool recalculateRotation;
    public BoxCollider? targetCollider;

    protected override void Awake()
    {
        cachedBendingController = WorldBendingManager.get?.GetBendingController();
        targetTransform ??= Transform;
    }

    protected override void Update()
    {
        if (cachedBendingController == null || targetTransform == null) return;
        var point = targetTransform.Position + offset;
        // The bent position is a world point, so it is brought into the target's local space
        // before it becomes the centre.
        if (targetCollider != null) targetCollider.Center = targetTransform.InverseTransformPoint(cachedBendingController.BentPosition(point));
        if (recalculateRotation) Transform.Rotation = cachedBendingController.BentRotation(point, targetTransform.Forward, targetTransform.Right);
    }
}
