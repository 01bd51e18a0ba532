using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A point of a trail: where the object was and when (scaled seconds since start).</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time);

/// <summary>
/// A fading ribbon behind a moving object: a point is recorded each late frame once the object has moved
/// <see cref="MinVertexDistance"/>, and forgotten <see cref="Time"/> seconds later.
/// </summary>
public class TrailRenderer : Component
{
    /// <summary>How long a point stays, in seconds.</summary>
    public float Time = 0.5f;
    public float StartWidth = 0.25f;
    public float EndWidth;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0f);
    public float MinVertexDistance = 0.1f;
    /// <summary>Adds new points; when off the trail shrinks away.</summary>
    public bool Emitting = true;

    [NonSaved] internal int registrySlot;
    [NonSaved] List<TrailPoint> _points = new();

    /// <summary>Recorded points, oldest first (the object's current position is the live head, not stored).</summary>
    public IReadOnlyList<TrailPoint> Points => _points;
    public int PointCount => _points.Count;

    public float Width { get => StartWidth; set { StartWidth = value; EndWidth = value; } }

    public void Clear() => _points.Clear();

    protected override void OnEnable()
    {
        _points ??= new List<TrailPoint>();
        _points.Clear();
        RenderRegistry.Current.TrailRenderers.Add(this);
        Runtime.Current.GetService<ParticleSimulator>();
    }

    protected override void OnDisable() => RenderRegistry.Current.TrailRenderers.Remove(this);

    /// <summary>Forgets old points and records the current position (the simulator calls this each frame).</summary>
    internal void Record()
    {
        float now = global::Engine.Core.Time.TimeSinceStart;
        int old = 0;
        while (old < _points.Count && now - _points[old].Time >= Time) old++;
        if (old > 0) _points.RemoveRange(0, old);
        if (!Emitting) return;
        var p = Transform.Position;
        float min = MathF.Max(0f, MinVertexDistance);
        if (_points.Count == 0 || Vector3.DistanceSquared(_points[^1].Position, p) >= min * min)
            _points.Add(new TrailPoint(p, now));
    }

    /// <summary>0 for the newest point, 1 for one about to go.</summary>
    public float AgeOf(in TrailPoint p) => Time <= 0f ? 1f : Mathf.Clamp01((global::Engine.Core.Time.TimeSinceStart - p.Time) / Time);
}
