/*
 * Joins the count text and the cooldown bar under one object that ComboManager drives, and passes
 * the bar's end back up so that the manager can reset the combo.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>The combo's count and cooldown bar, kept on the ball carrier after every frame's moves.</summary>
public class ComboFeedbackController : Component
{
    public ComboTextController? _comboTextController;
    public ComboSliderController? _comboSliderController;
    public Transform? _followTransform;
    public GameEvent OnCooldownFinished = new();

    protected override void Start() => _comboSliderController?.OnCooldownEnd.AddListener(OnCooldownFinished.Invoke);

    protected override void LateUpdate()
    {
        // Without a living target the feedback stays where it last was.
        if (_followTransform != null && IsAlive(_followTransform.GameObject)) Transform.Position = _followTransform.Position;
    }

    public void ShowComboNumber(int v) => _comboTextController?.ShowComboText(v);

    public void SetCooldown(float maxValue) => _comboSliderController?.SetMaxValue(maxValue);

    public void SetFollowTransform(Transform? target) => _followTransform = target;

    /// <summary>
    /// Hides the bar alone; the count disappears through ShowComboNumber(0).
    /// </summary>
    public void Hide() => _comboSliderController?._slider?.GameObject.SetActive(false);
}
