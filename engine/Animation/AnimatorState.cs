using Engine.Core;

namespace Engine.Animation;

/// <summary>A callback name placed at a time (seconds) of a state's clip.</summary>
public readonly record struct AnimatorStateEvent(float Time, string Name);

/// <summary>One state of a controller: a clip, or a blend of clips by a float parameter.</summary>
public sealed class AnimatorState
{
    readonly List<AnimatorStateEvent> _events = new();

    internal AnimatorState(string name) { Name = name; }

    public string Name { get; }
    public IAnimationClip? Clip { get; set; }
    public BlendTree1D? Blend { get; set; }
    public float Speed { get; set; } = 1f;
    public bool Loop { get; set; } = true;
    public IReadOnlyList<AnimatorStateEvent> Events => _events;

    public AnimatorState AddEvent(float time, string name)
    {
        _events.Add(new AnimatorStateEvent(time, name));
        _events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Seconds of one cycle; a blend's length follows its parameter.</summary>
    internal float Length(Func<string, float> floatParam)
    {
        float len = Blend != null ? Blend.Length(floatParam(Blend.Parameter)) : Clip?.Length ?? 1f;
        return len > 1e-4f ? len : 1f;
    }

    internal void Sample(Rig rig, float normalized, float weight, Func<string, float> floatParam)
    {
        if (weight <= 0f) return;
        float n = Loop ? normalized - MathF.Floor(normalized) : Mathf.Clamp01(normalized);
        if (Blend != null) Blend.Sample(rig, n, floatParam(Blend.Parameter), weight);
        else Clip?.Sample(rig, n * Clip.Length, weight);
    }

    public override string ToString() => Name;
}
