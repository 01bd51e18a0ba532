using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Keeps this object where its parent is drawn by the world bending, so its collider matches the picture.</summary>
public class WorldBendingCollider : Component
{
    public CurvedWorldController? cachedBendingController;
    public Transform? parent;
    public Vector3 offset;
    public bool recalculateRotation;

    protected override void Awake() => cachedBendingController = WorldBendingManager.get?.GetBendingController();

    protected override void Start() => parent ??= Transform.Parent;

    protected override void Update()
    {
        if (cachedBendingController == null || parent == null) return;
        var point = parent.Position + offset;
        Transform.Position = cachedBendingController.BentPosition(point);
        if (recalculateRotation) Transform.Rotation = cachedBendingController.BentRotation(point, parent.Forward, parent.Right);
    }
}
