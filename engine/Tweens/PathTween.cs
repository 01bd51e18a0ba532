/*
 * Startup fixes the route once, as the starting position followed by the given points, and sums
 * the segment lengths into running totals. Each Render turns eased progress into a distance along
 * that route, finds the segment holding it and places the transform there. Startup has to run
 * before Render, since the point array is empty until then.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Moves from the current position through a list of points at an even speed.</summary>
internal sealed class PathTween : Tween
{
    /// <summary>
    /// Straight chords per curved segment when measuring it; the sum slightly underestimates a
    /// bend.
    /// </summary>
    const int CurveSamples = 10;

    readonly Transform _transform;
    readonly Vector3[] _given;
    readonly PathType _type;
    Vector3[] _points = Array.Empty<Vector3>();
    float[] _ends = Array.Empty<float>(); // path length at the end of each segment
    float _length;

    public PathTween(Transform transform, Vector3[] points, PathType type, float duration) : base(duration)
    {
        _transform = transform;
        // Copied so that later changes to the caller's array don't move the route.
        _given = (Vector3[])points.Clone();
        _type = type;
        Ease = Ease.Linear;
    }

    private protected override void Startup()
    {
        var start = _transform.Position;
        _points = new Vector3[_given.Length + 1];
        _points[0] = start;
        // Relative points are all offsets from the start, not from the point before: start 5 with
        // 1 and 3 gives 6 and 8.
        for (int i = 0; i < _given.Length; i++) _points[i + 1] = IsRelative ? start + _given[i] : _given[i];
        _ends = new float[_points.Length - 1];
        _length = 0f;
        for (int i = 0; i < _ends.Length; i++)
        {
            _length += SegmentLength(i);
            _ends[i] = _length;
        }
    }

    float SegmentLength(int i)
    {
        if (_type == PathType.Linear) return Vector3.Distance(_points[i], _points[i + 1]);
        float sum = 0f;
        var prev = _points[i];
        for (int s = 1; s <= CurveSamples; s++)
        {
            var p = PointOn(i, s / (float)CurveSamples);
            sum += Vector3.Distance(prev, p);
            prev = p;
        }
        return sum;
    }

    Vector3 PointOn(int segment, float u)
    {
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        if (_type == PathType.Linear) return Vector3.Lerp(p1, p2, u);
        // A Catmull-Rom curve through p1 and p2, shaped by their neighbours; at either end of the
        // route the end point stands in for the missing neighbour.
        var p0 = _points[Math.Max(0, segment - 1)];
        var p3 = _points[Math.Min(_points.Length - 1, segment + 2)];
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }

    Vector3 At(float e)
    {
        if (e <= 0f) return _points[0];
        // Progress beyond 0 to 1, as from an overshooting ease, is held at the ends.
        if (e >= 1f || _length <= 0f) return _points[^1];
        // With segments of 3 and 1, _ends is 3, 4; progress 0.875 gives distance 3.5, so segment 1
        // at 0.5.
        float distance = e * _length;
        int i = 0;
        while (i < _ends.Length - 1 && _ends[i] < distance) i++;
        float segmentStart = i == 0 ? 0f : _ends[i - 1];
        float segment = _ends[i] - segmentStart;
        return PointOn(i, segment > 0f ? (distance - segmentStart) / segment : 1f);
    }

    private protected override void Render(double local, int loop)
    {
        int k = Increments(loop);
        // Each increment shifts the route by its start-to-end offset.
        var step = k > 0 ? (_points[^1] - _points[0]) * k : Vector3.Zero;
        _transform.Position = At(Progress(local, loop)) + step;
    }
}
