using Engine.Core;

namespace Engine.Animation;

/// <summary>Runs every enabled animator once a frame, after the game's Update and routines.</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    readonly List<Animator> _animators = new();
    // The pass runs over a reused copy: an animator added or removed by another changes the next pass, and nothing is allocated.
    Animator[] _pass = new Animator[16];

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
        int n = _animators.Count;
        if (_pass.Length < n) _pass = new Animator[Math.Max(n, _pass.Length * 2)];
        _animators.CopyTo(_pass);
        for (int i = 0; i < n; i++)
        {
            var a = _pass[i];
            if (!a.IsActiveAndEnabled) continue;
            try { a.Evaluate(); }
            catch (Exception e) { Debug.LogError($"Animator on '{a.Name}' failed: {e}"); }
        }
        Array.Clear(_pass, 0, n);
    }
}
