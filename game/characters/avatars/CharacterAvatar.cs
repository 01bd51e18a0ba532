using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// A creature's figure in any scene: its body with an animator, turned and animated by other subsystems
/// (<see cref="IAvatar"/>) and outlined through <see cref="IOutlineable"/>.
/// </summary>
public class CharacterAvatar : Component, IAvatar, IOutlineable, Quillon.IPawnFigure
{
    public const string BlendParameter = "Blend";
    const float BlendTweenSeconds = 6f;

    public OutlineableData outlineableData = new();
    public Animator? animator;
    public float lookAtTime = 0.25f;
    public Transform? hudPlaceholder;
    public ModularCharacterInstance? modularCharacterInstance;
    [NonSaved] public Tween? blendTween;
    [NonSaved] bool _animatorSearched;

    protected override void Awake() => outlineableData.Setup(this);

    protected override void OnEnable()
    {
        if (animator == null) animator = GameObject.GetComponentInChildren<Animator>(true);
    }

    /// <summary>The body, searched below the avatar once and kept.</summary>
    public ModularCharacterInstance? ModularCharacterInstance =>
        modularCharacterInstance ??= GameObject.GetComponentInChildren<ModularCharacterInstance>(true);

    public virtual Animator? GetAnimator()
    {
        if (animator == null && !_animatorSearched)
        {
            _animatorSearched = true;
            animator = GameObject.GetComponentInChildren<Animator>(true);
        }
        return animator;
    }

    public virtual Vector3 GetForward() => Transform.Forward;

    public virtual Transform GetTransform() => Transform;

    public virtual OutlineableData GetOutlineableData() => outlineableData;

    public virtual void DestroyComponent(Component component) => Destroy(component);

    public virtual Transform GetHUDPlaceholder() => hudPlaceholder ?? Transform;

    /// <summary>Turns to look at a world position over <see cref="lookAtTime"/> seconds.</summary>
    public virtual void LookAt(Vector3 position)
    {
        var direction = position - Transform.Position;
        if (direction.LengthSquared() < 1e-10f) return;
        Transform.TweenRotateQuaternion(Mathf.LookRotation(direction, Vector3.UnitY), lookAtTime);
    }

    public virtual void LookAt(Transform point)
    {
        if (point != null) LookAt(point.Position);
    }

    public virtual void StopAnimations()
    {
        var a = GetAnimator();
        if (a != null) a.Enabled = false;
    }

    public virtual void TriggerAnimation(string name) => TriggerAnimation(name, 0, false);

    public void TriggerAnimation(string name, bool tween) => TriggerAnimation(name, 0, tween);

    /// <summary>
    /// Sets the trigger (or raises the flag of that name), wakes the animator, and sets "Blend" to the blend value at once or, with the tween flag,
    /// over 6 s from where it is (a running blend tween stops where it is first).
    /// </summary>
    public void TriggerAnimation(string name, int blendValue, bool tween)
    {
        var a = GetAnimator();
        if (a == null) return;
        // A flag of that name (the creatures' "NormalIdle") is raised as the trigger would be.
        if (a.Controller?.GetParameter(name) is { Type: AnimatorParameterType.Bool }) a.SetBool(name, true);
        else a.SetTrigger(name);
        if (!a.Enabled) a.Enabled = true;
        blendTween?.Kill(false);
        blendTween = null;
        if (!tween)
        {
            a.SetFloat(BlendParameter, blendValue);
            return;
        }
        blendTween = Tweens.To(() => a.GetFloat(BlendParameter), v => a.SetFloat(BlendParameter, v), blendValue, BlendTweenSeconds).SetTarget(a);
    }

    public virtual void PlayAnimation(string name) => GetAnimator()?.Play(name);

    /// <summary>The creatures' controllers carry no clip events; any found are reported, as the engine keeps them.</summary>
    public void RemoveEvents()
    {
        var controller = GetAnimator()?.Controller;
        if (controller == null) return;
        foreach (var state in controller.States)
            if (state.Events.Count > 0) Debug.LogWarning($"Animation events of state {state.Name} on {Name} cannot be removed");
    }

    /// <summary>Sets the colour of every material of every renderer below the figure (each renderer's own copies).</summary>
    public void SetColor(Color color)
    {
        foreach (var r in GameObject.GetComponentsInChildren<MeshRenderer>(true))
            foreach (var m in r.Materials) m.Color = color;
    }
}
