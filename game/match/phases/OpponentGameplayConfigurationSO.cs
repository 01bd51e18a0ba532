/*
 * Holds the data of one opponent script and hands out its parts unchanged, apart from
 * GetLastCinematic, which looks one up from the steps.
 */
using Engine.Assets;
using Game.Foundation;

namespace Game.Match;

/// <summary>An opponent script: its opening cinematic, its steps, a minigame and the two final steps.</summary>
public class OpponentGameplayConfigurationSO : DataAsset
{
    public GameSceneSO? _initialCinematic;
    public List<OpponentStepSO> _opponentSteps = new();
    public CinematicMinigameSO? minigame;
    public OpponentStepSO? successStep;
    public OpponentStepSO? failStep;

    public GameSceneSO? GetInitialCinematic() => _initialCinematic;

    public List<OpponentStepSO> GetSteps() => _opponentSteps;

    public CinematicMinigameSO? GetMinigame() => minigame;

    public OpponentStepSO? GetSuccessStep() => successStep;

    public OpponentStepSO? GetFailStep() => failStep;

    /// <summary>
    /// Looks at the last listed step only: for three steps it gives the third's cinematic, even if
    /// null, and the success and fail steps play no part.
    /// </summary>
    public GameSceneSO? GetLastCinematic() => _opponentSteps.Count == 0 ? null : _opponentSteps[^1]?.GetCinematic();
}
