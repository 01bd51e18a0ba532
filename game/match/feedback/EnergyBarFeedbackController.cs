/*
 * Shows, moves and hides one bar for EnergyBarManager, which calls Hide, sets the target and then
 * calls UpdateBar; the slider's finish event is passed on and leads the manager back to Hide.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>The energy bar in the world: kept on its player after every frame's moves.</summary>
public class EnergyBarFeedbackController : Component
{
    public EnergyBarSliderController? _energyBarSliderController;
    public Transform? _followTransform;
    public GameEvent OnBarFinish = new();

    protected override void Awake() => _energyBarSliderController?.OnBarFinish.AddListener(OnBarFinish.Invoke);

    protected override void LateUpdate()
    {
        // With no living target the bar keeps its last position.
        if (_followTransform != null && IsAlive(_followTransform.GameObject)) Transform.Position = _followTransform.Position;
    }

    public void UpdateBar(float valueToZero)
    {
        if (_energyBarSliderController == null) return;
        // Hide switches this object off, so it has to come back on for a new run.
        _energyBarSliderController.GameObject.SetActive(true);
        _energyBarSliderController.SetFeedbackSlider(valueToZero);
    }

    public void Hide()
    {
        if (_energyBarSliderController == null) return;
        _energyBarSliderController.CancelBar();
        _energyBarSliderController.GameObject.SetActive(false);
    }

    public void SetFollowTransform(Transform? targetTransfsorm) => _followTransform = targetTransfsorm;
}
