using Engine.Core;

namespace Engine.Animation;

/// <summary>Runs every enabled animator once a frame, after the game's Update and routines.</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    readonly List<Animator> _animators = new();

    public FrameStage Stage => FrameStage.Update;
    // After timelines (which fire animator triggers) and tweens.
    public int Order => 100;
    public int Count => _animators.Count;

    internal void Add(Animator a)
    {
        if (!_animators.Contains(a)) _animators.Add(a);
    }

    internal void Remove(Animator a) => _animators.Remove(a);

    public void Tick()
    {
        foreach (var a in _animators.ToArray())
        {
            if (!a.IsActiveAndEnabled) continue;
            try { a.Evaluate(); }
            catch (Exception e) { Debug.LogError($"Animator on '{a.Name}' failed: {e}"); }
        }
    }
}
