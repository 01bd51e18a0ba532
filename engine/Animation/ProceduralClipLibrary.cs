using Engine.Core;

namespace Engine.Animation;

/// <summary>The built-in procedural clips by name, shared by every controller.</summary>
public static class ProceduralClipLibrary
{
    static readonly Dictionary<string, IAnimationClip> Clips = new(StringComparer.OrdinalIgnoreCase);
    static readonly object Gate = new();

    static ProceduralClipLibrary()
    {
        foreach (var clip in new IAnimationClip[]
                 {
                     new BobClip(), new IdleLookClip(), new WalkClip(), new RunClip(), new GlideClip(), new JumpClip(),
                     new FallClip(), new CelebrateClip(), new LevelUpClip(), new SleepClip(), new EatClip(),
                 })
            Clips[clip.Name] = clip;
        Clips["Idle"] = Clips["Bob"];
    }

    public static IEnumerable<string> Names { get { lock (Gate) return Clips.Keys.ToArray(); } }

    /// <summary>The clip by name, or null (logged) when there is none.</summary>
    public static IAnimationClip? Get(string name)
    {
        lock (Gate)
            if (Clips.TryGetValue(name, out var clip)) return clip;
        Debug.LogWarning($"No animation clip named \"{name}\"");
        return null;
    }

    public static bool TryGet(string name, out IAnimationClip clip)
    {
        lock (Gate) return Clips.TryGetValue(name, out clip!);
    }

    /// <summary>Adds or replaces a clip the game writes itself.</summary>
    public static void Register(IAnimationClip clip)
    {
        lock (Gate) Clips[clip.Name] = clip;
    }
}
