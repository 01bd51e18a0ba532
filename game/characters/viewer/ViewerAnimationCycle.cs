using Engine.Core;

namespace Game.Characters;

/// <summary>
/// Shows every animation of a figure in turn (idle breathing, walk, run with wing beats, glide, level-up hop)
/// through the animator's parameters and triggers, and swings the stage between front and back views.
/// </summary>
public class ViewerAnimationCycle : Component
{
    public const float CycleSeconds = 15f;
    public CharacterAvatar? avatar;
    public float offset;
    [NonSaved] string _phase = "";

    public string Phase => _phase;

    public void Setup(CharacterAvatar? figure, int index)
    {
        avatar = figure;
        offset = index * 2.3f;
        _phase = "";
    }

    protected override void Update()
    {
        float t = (Time.TimeSinceStart + offset) % CycleSeconds;
        // Front three-quarter view for half the cycle, back three-quarter (name and number) for the other half.
        float swing = Mathf.SmoothStep(0f, 1f, MathF.Abs(((Time.TimeSinceStart + offset) / (CycleSeconds * 0.5f)) % 2f - 1f) * 3f - 1f);
        Transform.LocalRotation = Mathf.Euler(0f, Mathf.Lerp(200f, 25f, swing), 0f);
        var animator = avatar?.GetAnimator();
        if (avatar == null || animator == null) return;
        string phase = t < 3f ? "Idle" : t < 6f ? "Walk" : t < 8.5f ? "Run" : t < 11f ? "Glide" : t < 12.5f ? "LevelUp" : "Rest";
        if (phase == _phase) return;
        _phase = phase;
        animator.SetBool("Running", phase == "Run");
        animator.SetBool("Glide", phase == "Glide");
        animator.SetBool("NormalIdle", phase is not "Walk");
        if (phase == "Walk") animator.SetFloat(CharacterAvatar.BlendParameter, 0.5f);
        if (phase == "LevelUp") avatar.TriggerAnimation("LevelUp");
        if (phase == "Rest") avatar.TriggerAnimation("Idle");
    }
}
