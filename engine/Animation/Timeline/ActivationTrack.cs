using Engine.Core;

namespace Engine.Animation;

/// <summary>Keeps an object active from <see cref="Start"/> to <see cref="EndTime"/> and inactive outside.</summary>
public sealed class ActivationTrack : TimelineTrack
{
    bool _wasActive;
    bool _captured;

    public ActivationTrack(GameObject? target, float start, float end)
    {
        Target = target;
        Start = start;
        EndTime = end;
    }

    public GameObject? Target { get; set; }
    public float Start { get; set; }
    public float EndTime { get; set; }
    public override float End => EndTime;

    internal override void Capture()
    {
        if (Target == null) return;
        _wasActive = Target.ActiveSelf;
        _captured = true;
    }

    internal override void Evaluate(float time, float duration)
    {
        if (!EngineObject.IsAlive(Target)) return;
        // A range reaching the end stays on for the last frame (a held ending keeps it).
        bool on = time >= Start && (time < EndTime || (EndTime >= duration && time >= duration));
        Target!.SetActive(on);
    }

    internal override void Restore()
    {
        if (!_captured) return;
        _captured = false;
        if (EngineObject.IsAlive(Target)) Target!.SetActive(_wasActive);
    }
}
