using Engine.Core;

namespace Game.Match;

/// <summary>Keeps the rounds panel's description on the side whose turn it is, and shows the panel between turns.</summary>
public class RoundsManager : Component
{
    public RoundsSO? _roundSO;
    public RoundsGUI? _roundGUI;
    public TarvikPhaseDataSO? _phaseData;
    /// <summary>The stars this match has met; the stars display fills it.</summary>
    [NonSaved] public List<StarData> _starDatas = new();

    protected override void OnEnable() => _phaseData?.OnTurnConfigured.AddListener(UpdateRoundSO);

    protected override void OnDisable() => _phaseData?.OnTurnConfigured.RemoveListener(UpdateRoundSO);

    public void InitializeRounds()
    {
        if (_roundSO == null) return;
        _roundSO._isLastStepOfRound = false;
        _roundSO._totalPhses = _phaseData?.GetCurrentGlobalGameplayTotalPhasesLevel().Count ?? 0;
    }

    /// <summary>Past the last step only the description is refreshed.</summary>
    public void ShowRounds()
    {
        UpdateRoundSO();
        if (_roundSO == null || _roundSO._maxStepRounds < _roundSO._currentStepRound) return;
        _roundGUI?.Show(_roundSO, _starDatas);
    }

    public void UpdateRoundSO()
    {
        if (_roundSO == null) return;
        if (_phaseData != null && _phaseData.IsUserTurn()) _roundSO.SetUserDescription();
        else _roundSO.SetOpponentsDescription();
    }

    public void HideRounds() => _roundGUI?.Hide();

    public int GetRound() => _roundSO?._currentRound ?? 0;

    public RoundsSO? GetRoundSO() => _roundSO;

    public bool IsLastRound() => _roundSO != null && _roundSO._isLastStepOfRound && _roundSO._currentRound >= _roundSO._maxRounds;

    public bool IsFirstTarvikBlock() => _roundSO?._tarvikBlock == 0;
}
