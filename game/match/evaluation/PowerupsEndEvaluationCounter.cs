using Tarvik;

namespace Game.Match;

/// <summary>Power-ups taken; the target is every power-up of the play, known once the power-up manager is ready.</summary>
public class PowerupsEndEvaluationCounter : EndEvaluationCounter
{
    public PowerUpManager? powerUpManager;
    public CharactersManager? charactersManager;

    public override void Setup()
    {
        powerUpManager?.OnPowerUpTriggered.AddListener(_ => Count());
        powerUpManager?.OnSystemReady.AddListener(() => SetMaximum(powerUpManager.GetPowerUpCount()));
    }
}
