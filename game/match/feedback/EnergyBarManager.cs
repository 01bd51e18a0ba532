using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>The one energy bar of a play: over the player with the fever, emptying over its length; gone when empty, at the touchdown message or at the end of the play.</summary>
public class EnergyBarManager : Component
{
    public EnergyBarFeedbackController? _energyBarFeedbackController;
    public GameManager? _gameManager;

    protected override void Start()
    {
        _gameManager?.OnMakeTouchdownMessage.AddListener(ResetEnergyBar);
        _gameManager?.OnEndGameCalled.AddListener(ResetEnergyBar);
        _energyBarFeedbackController?.OnBarFinish.AddListener(ResetEnergyBar);
    }

    public void SetEnergyBar(Transform characterController, float timeToZero)
    {
        ResetEnergyBar();
        AttachBarTo(characterController);
        UpdateBar(timeToZero);
    }

    public void ResetEnergyBar() => _energyBarFeedbackController?.Hide();

    public void AttachBarTo(Transform? characterController) => _energyBarFeedbackController?.SetFollowTransform(characterController);

    public void UpdateBar(float value) => _energyBarFeedbackController?.UpdateBar(value);
}
