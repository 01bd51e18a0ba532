/*
 * Keeps the world shape Collider.RebuildShape last built, with the inputs it came from, beside the
 * world's own records.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>The physics world's bookkeeping of one collider; never copied with the object.</summary>
internal sealed class ColliderState
{
    static int _nextId;

    /// <summary>
    /// Atomic increment, so colliders created on different threads get different ids; the first is
    /// 1.
    /// </summary>
    public int Id = Interlocked.Increment(ref _nextId);
    public bool Registered;
    public int Index = -1;

    public Transform? Transform;
    public bool HasShape;
    /// <summary>
    /// Transform.Version at the last rebuild; a mismatch makes the shape stale.
    /// </summary>
    public int TransformVersion;
    public Vector4 Key;
    public Vector3 CenterKey;
    public WorldShape Shape;
    public Bounds Bounds;

    public bool GridDirty;
    public int AwakeIndex = -1;
    public int UnchangedSteps;
    public bool InGrid;
    public bool Large;
    public int MinX, MinY, MinZ, MaxX, MaxY, MaxZ;
    public int Stamp;

    /// <summary>
    /// Collision reads its Rigidbody from here when constructed.
    /// </summary>
    public Rigidbody? Body;
    public bool Active;
    public bool AssignedTrigger;
}
