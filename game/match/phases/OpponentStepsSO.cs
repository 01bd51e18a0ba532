using Engine.Assets;

namespace Game;

/// <summary>The opponent's script for one level: the steps revealed in order and the two possible final steps.</summary>
public class OpponentStepsSO : DataAsset
{
    public GameSceneSO? _initialCinematic;
    public List<OpponentStepSO> _opponentSteps = new();
    public DataAsset? minigame;
    public OpponentStepSO? successStep;
    public OpponentStepSO? failStep;
    public bool forcedFail;

    public GameSceneSO? GetInitialCinematic() => _initialCinematic;

    public List<OpponentStepSO> GetSteps() => _opponentSteps;

    public DataAsset? GetMinigame() => minigame;

    public OpponentStepSO? GetSuccessStep() => successStep;

    public OpponentStepSO? GetFailStep() => failStep;

    public bool GetForcedFail() => forcedFail;

    public GameSceneSO? GetLastCinematic() => _opponentSteps.Count == 0 ? null : _opponentSteps[^1]?.GetCinematic();
}
