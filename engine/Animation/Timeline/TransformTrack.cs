/*
 * Holds keys sorted by time and writes the interpolated local position, rotation and scale to the
 * target whenever the director evaluates. Each channel is looked up separately through Find, then
 * blended by Channel or ChannelRotation. Capture and Restore are not overridden, so stopping the
 * timeline leaves the target where it was last put.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

public enum KeyInterpolation { Linear, EaseInOut }

/// <summary>A key of a transform track; each channel left null is not animated by this key.</summary>
public sealed record TransformKey(float Time, Vector3? Position = null, Quaternion? Rotation = null, Vector3? Scale = null,
    KeyInterpolation Interpolation = KeyInterpolation.Linear);

/// <summary>Moves a target's local position, rotation and scale through keys; the interpolation of a key shapes the stretch leading into it.</summary>
public sealed class TransformTrack : TimelineTrack
{
    readonly List<TransformKey> _keys = new();

    public TransformTrack(Transform? target) { Target = target; }

    public Transform? Target { get; set; }
    public IReadOnlyList<TransformKey> Keys => _keys;
    public override float End => _keys.Count == 0 ? 0f : _keys[^1].Time;

    public TransformTrack AddKey(TransformKey key)
    {
        _keys.Add(key);
        // Find stops at the first later key and End reads the last one, so both need this order.
        _keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public TransformTrack AddKey(float time, Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null,
        KeyInterpolation interpolation = KeyInterpolation.Linear) =>
        AddKey(new TransformKey(time, position, rotation, scale, interpolation));

    internal override void Evaluate(float time, float duration)
    {
        if (Target == null || !EngineObject.IsAlive(Target.GameObject) || _keys.Count == 0) return;
        // A channel that no key sets returns false, and the target keeps its own value for it.
        if (Channel(time, k => k.Position, out var p)) Target.LocalPosition = p;
        if (ChannelRotation(time, out var r)) Target.LocalRotation = r;
        if (Channel(time, k => k.Scale, out var s)) Target.LocalScale = s;
    }

    /// <summary>
    /// Finds the nearest keys around time that set this channel, skipping keys where it is null.
    /// Before the first such key or after the last, both ends get that key's value, so the channel
    /// holds still.
    /// </summary>
    bool Find<T>(float time, Func<TransformKey, T?> pick, out T a, out T b, out float t) where T : struct
    {
        TransformKey? before = null, after = null;
        foreach (var k in _keys)
        {
            if (pick(k) == null) continue;
            if (k.Time <= time) before = k;
            else { after = k; break; }
        }
        a = b = default;
        t = 0f;
        if (before == null && after == null) return false;
        if (before == null) { a = b = pick(after!)!.Value; return true; }
        if (after == null) { a = b = pick(before)!.Value; return true; }
        a = pick(before)!.Value;
        b = pick(after)!.Value;
        t = Mathf.InverseLerp(before.Time, after.Time, time);
        // Smoothstep: with keys at 1 and 3 seconds, time 1.5 gives t = 0.25, eased to 0.15625; 0,
        // 0.5 and 1 stay unchanged.
        if (after.Interpolation == KeyInterpolation.EaseInOut) t = t * t * (3f - 2f * t);
        return true;
    }

    bool Channel(float time, Func<TransformKey, Vector3?> pick, out Vector3 value)
    {
        value = default;
        if (!Find(time, pick, out var a, out var b, out var t)) return false;
        value = Vector3.Lerp(a, b, t);
        return true;
    }

    bool ChannelRotation(float time, out Quaternion value)
    {
        value = Quaternion.Identity;
        if (!Find(time, k => k.Rotation, out var a, out var b, out var t)) return false;
        value = Quaternion.Slerp(a, b, t);
        return true;
    }
}
