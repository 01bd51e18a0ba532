/*
 * Directors join in OnEnable and leave in OnDisable; each frame the enabled ones are ticked, and
 * one that throws is logged without holding up the rest.
 */
using Engine.Core;

namespace Engine.Animation;

/// <summary>Advances every playing director once a frame, before the animators.</summary>
public sealed class TimelineSystem : IFrameSystem
{
    readonly List<TimelineDirector> _directors = new();

    public FrameStage Stage => FrameStage.Update;
    public int Order => -100;

    internal void Add(TimelineDirector d)
    {
        if (!_directors.Contains(d)) _directors.Add(d);
    }

    internal void Remove(TimelineDirector d) => _directors.Remove(d);

    public void Tick()
    {
        // Iterates a copy, because timeline callbacks can enable or disable directors and so
        // change the list mid-loop.
        foreach (var d in _directors.ToArray())
        {
            if (!d.IsActiveAndEnabled) continue;
            try { d.Tick(); }
            catch (Exception e) { Debug.LogError($"Timeline on '{d.Name}' failed: {e}"); }
        }
    }
}
