/*
 * Turns pointer callbacks into two flags, inside and down, and derives the selection state from
 * them together with interactability. The state is computed on demand and LateUpdate fades the
 * tint toward its colour, so a change to Interactable or a canvas group shows without any
 * notification. Subclasses that override the lifecycle or pointer methods need to call the base
 * ones to keep this working.
 */
using Engine.Core;

namespace Engine.UI;

public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>
/// Base of the widgets a player works (buttons, toggles, sliders, fields): tints its target graphic by state
/// and is switched off by Interactable = false or a non-interactable canvas group above.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable = true;
    public Graphic? TargetGraphic;
    public Color NormalColor = Color.White;
    public Color HighlightedColor = new(0.94f, 0.94f, 0.94f);
    public Color PressedColor = new(0.8f, 0.8f, 0.8f);
    public Color DisabledColor = new(0.78f, 0.78f, 0.78f, 0.55f);
    /// <summary>Seconds a tint change takes.</summary>
    public float FadeDuration = 0.08f;

    [NonSaved] RectTransform? _rt;

    protected bool IsPointerInside { get; private set; }
    protected bool IsPointerDown { get; private set; }

    /// <summary>
    /// Looked up again when the cached rectangle is missing or destroyed.
    /// </summary>
    public RectTransform RectTransform => _rt != null && !_rt.IsDestroyed ? _rt : _rt = RectTransform.Of(GameObject);

    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>
    /// Order matters: Disabled wins over the pointer flags, and a held press shows as Pressed only
    /// while the pointer is inside, returning when it comes back in.
    /// </summary>
    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown && IsPointerInside ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    Color StateColor => State switch
    {
        SelectionState.Disabled => DisabledColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Highlighted => HighlightedColor,
        _ => NormalColor,
    };

    protected override void Awake()
    {
        _ = RectTransform;
        TargetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable() => ApplyTint(true);

    protected override void OnDisable()
    {
        // Flags are cleared before tinting, so the graphic is not left pressed or highlighted, nor
        // is it when enabled again.
        IsPointerDown = false;
        IsPointerInside = false;
        ApplyTint(true);
    }

    protected override void LateUpdate() => ApplyTint(false);

    void ApplyTint(bool instant)
    {
        if (TargetGraphic == null || TargetGraphic.IsDestroyed) return;
        var target = StateColor;
        if (instant || FadeDuration <= 0) { TargetGraphic.Tint = target; return; }
        // Moves by a share of the remaining gap: a 0.016 s frame with a fade of 0.08 covers a
        // fifth of it, and a frame of 0.08 s or longer lands on the colour.
        float t = Mathf.Clamp01(Time.UnscaledDeltaTime / FadeDuration);
        TargetGraphic.Tint = Color.Lerp(TargetGraphic.Tint, target, t);
    }

    public virtual void OnPointerEnter(PointerEventData e) => IsPointerInside = true;
    public virtual void OnPointerExit(PointerEventData e) => IsPointerInside = false;

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (IsInteractable()) IsPointerDown = true;
    }

    /// <summary>
    /// Clears without checking interactability, so a widget disabled during a press does not stay
    /// down.
    /// </summary>
    public virtual void OnPointerUp(PointerEventData e) => IsPointerDown = false;
}
