using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// The colliders and bodies of the running game. Each frame (stage Fixed) it moves the bodies, finds the contacts,
/// pushes bodies out of solid colliders and raises the contact events; between frames it answers queries.
/// </summary>
public sealed partial class PhysicsWorld : IFrameSystem
{
    public const float DefaultCellSize = 8f;

    /// <summary>Shapes unchanged for this many steps are only looked at once a step, not on every query.</summary>
    const int RestAfterSteps = 30;

    readonly List<Collider> _colliders = new();
    readonly List<Collider> _awake = new();
    readonly List<Rigidbody> _bodies = new();
    readonly SpatialGrid _grid;
    readonly List<Collider> _scratch = new();
    // The colliders that look for contacts, and whether that and each collider's body must be worked out again.
    readonly List<Collider> _active = new();
    bool _assignmentStale = true;

    public PhysicsWorld() { _grid = new SpatialGrid(_colliders, DefaultCellSize); }

    public FrameStage Stage => FrameStage.Fixed;
    public int Order => 0;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);
    /// <summary>Solid shapes closer than this still count as touching, so a resting body keeps its contact.</summary>
    public float ContactOffset { get; set; } = 0.01f;
    public int SolverIterations { get; set; } = 4;

    public int ColliderCount => _colliders.Count;
    public IReadOnlyList<Collider> Colliders => _colliders;

    internal void Add(Collider c)
    {
        var s = c.state;
        if (s.Registered) return;
        s.Registered = true;
        s.Index = _colliders.Count;
        _colliders.Add(c);
        s.UnchangedSteps = 0;
        _assignmentStale = true;
        Wake(c);
        Refresh(c);
    }

    internal void Remove(Collider c)
    {
        var s = c.state;
        if (!s.Registered) return;
        int last = _colliders.Count - 1;
        var moved = _colliders[last];
        _colliders[s.Index] = moved;
        moved.state.Index = s.Index;
        _colliders.RemoveAt(last);
        s.Registered = false;
        s.Index = -1;
        _assignmentStale = true;
        Rest(c);
        _grid.Remove(c);
        // Out of the grid now: switched on again, it goes back in even where it stood.
        s.GridDirty = true;
    }

    void Wake(Collider c)
    {
        var s = c.state;
        if (s.AwakeIndex >= 0) return;
        s.AwakeIndex = _awake.Count;
        _awake.Add(c);
    }

    void Rest(Collider c)
    {
        var s = c.state;
        if (s.AwakeIndex < 0) return;
        int last = _awake.Count - 1;
        var moved = _awake[last];
        _awake[s.AwakeIndex] = moved;
        moved.state.AwakeIndex = s.AwakeIndex;
        _awake.RemoveAt(last);
        s.AwakeIndex = -1;
    }

    internal void Add(Rigidbody b)
    {
        if (!_bodies.Contains(b)) _bodies.Add(b);
        _assignmentStale = true;
    }

    internal void Remove(Rigidbody b)
    {
        _bodies.Remove(b);
        _assignmentStale = true;
    }

    /// <summary>Brings a collider's world shape and grid cells up to date.</summary>
    void Refresh(Collider c)
    {
        if (c.ShapeStale) _ = c.Shape;
        var s = c.state;
        if (!s.GridDirty || !s.Registered) return;
        s.GridDirty = false;
        _grid.Update(c);
    }

    /// <summary>
    /// Catches up with shapes that moved lately, so a query sees them where they are now. A shape that stayed put
    /// for a while is only looked at once a step (see <see cref="SyncTransforms"/>).
    /// </summary>
    void Sync()
    {
        foreach (var c in _awake)
            if (c.ShapeStale || c.state.GridDirty) Refresh(c);
    }

    /// <summary>Looks at every shape: once a step, or when a query must see a long-still object moved this frame.</summary>
    public void SyncTransforms()
    {
        foreach (var c in _colliders)
        {
            var s = c.state;
            if (c.IsTrigger != s.AssignedTrigger) _assignmentStale = true;
            if (c.ShapeStale || s.GridDirty)
            {
                Refresh(c);
                s.UnchangedSteps = 0;
                Wake(c);
            }
            else if (s.AwakeIndex >= 0 && ++s.UnchangedSteps >= RestAfterSteps) Rest(c);
        }
    }

    static int NormalizeMask(int mask) => mask == -1 ? Physics.DefaultRaycastLayers : mask;

    static bool Accept(Collider c, int mask, bool hitTriggers)
    {
        if (!hitTriggers && c.IsTrigger) return false;
        int layer = c.GameObject.Layer;
        return layer is >= 0 and < 32 && (mask & (1 << layer)) != 0;
    }
}
