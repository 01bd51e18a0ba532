using Engine.Core;

namespace Engine.Animation;

/// <summary>Mixes clips by one float parameter: each clip sits at a threshold and the two around the value share the weight.</summary>
public sealed class BlendTree1D
{
    readonly List<(float threshold, IAnimationClip clip)> _children = new();

    public BlendTree1D(string parameter) { Parameter = parameter; }

    public string Parameter { get; }
    public IReadOnlyList<(float threshold, IAnimationClip clip)> Children => _children;

    public BlendTree1D Add(float threshold, IAnimationClip clip)
    {
        _children.Add((threshold, clip));
        _children.Sort((a, b) => a.threshold.CompareTo(b.threshold));
        return this;
    }

    /// <summary>The two children around <paramref name="value"/> and the weight of the second.</summary>
    internal (int a, int b, float t) Locate(float value)
    {
        int n = _children.Count;
        if (n == 0) return (-1, -1, 0f);
        if (n == 1 || value <= _children[0].threshold) return (0, 0, 0f);
        if (value >= _children[n - 1].threshold) return (n - 1, n - 1, 0f);
        for (int i = 0; i < n - 1; i++)
        {
            var lo = _children[i].threshold;
            var hi = _children[i + 1].threshold;
            if (value <= hi) return (i, i + 1, Mathf.InverseLerp(lo, hi, value));
        }
        return (n - 1, n - 1, 0f);
    }

    /// <summary>Both clips share one normalized time, so their cycles stay in step; the length is their weighted mean.</summary>
    internal float Length(float value)
    {
        var (a, b, t) = Locate(value);
        if (a < 0) return 1f;
        return Mathf.LerpUnclamped(_children[a].clip.Length, _children[b].clip.Length, t);
    }

    internal void Sample(Rig rig, float normalized, float value, float weight)
    {
        var (a, b, t) = Locate(value);
        if (a < 0) return;
        var ca = _children[a].clip;
        if (a == b || t <= 0f) { ca.Sample(rig, normalized * ca.Length, weight); return; }
        var cb = _children[b].clip;
        if (t < 1f) ca.Sample(rig, normalized * ca.Length, weight * (1f - t));
        cb.Sample(rig, normalized * cb.Length, weight * t);
    }
}
