using Engine.Core;

namespace Game.Match;

/// <summary>
/// Follows the winner on every score change (the user while not behind), and at the end shows VICTORY or DEFEAT,
/// raises the result events and marks the user's profile.
/// </summary>
public class ResultsManager : Component
{
    public string _looseResultsDescription = "DEFEAT";
    public string _winResultsDescription = "VICTORY";
    public ResultsGUI? _resultsGUI;
    public ResultsSO? _resultsSO;
    public TarvikPhaseDataSO? _tarvikPhaseData;
    public ScoreBoardSO? _scoreBoard;
    [NonSaved] public GameEvent OnShowResults = new();
    [NonSaved] public GameEvent OnShowWinResults = new();
    [NonSaved] public GameEvent OnShowLooseResults = new();

    protected override void OnEnable() => _scoreBoard?.OnUpdatedScore.AddListener(UpdateResults);

    protected override void OnDisable() => _scoreBoard?.OnUpdatedScore.RemoveListener(UpdateResults);

    public void UpdateResults()
    {
        if (_tarvikPhaseData == null || _scoreBoard == null) return;
        _tarvikPhaseData.SetWinnerPlayer(_scoreBoard.IsUserWinning() ? _tarvikPhaseData.GetUserPlayer() : _tarvikPhaseData.GetEnemyPlayer());
    }

    public void ShowResults()
    {
        // The winner was last set by a score change, which may have come before this match's profiles were set.
        UpdateResults();
        bool isWin = _tarvikPhaseData?.IsUserPlayerWinner() ?? false;
        if (_resultsSO != null)
        {
            _resultsSO._isWin = isWin;
            _resultsSO._resultsDescription = isWin ? _winResultsDescription : _looseResultsDescription;
            _resultsGUI?.Show(_resultsSO);
        }
        if (isWin) OnShowWinResults.Invoke();
        else OnShowLooseResults.Invoke();
        OnShowResults.Invoke();
        SetPlayerProfileInstanceWinLostFeedback(isWin);
    }

    public void HideResults() => _resultsGUI?.Hide();

    public bool IsWinResults() => _resultsSO?._isWin ?? false;

    public void SetPlayerProfileInstanceWinLostFeedback(bool isUserWin)
    {
        var user = _tarvikPhaseData?.GetUserPlayer();
        if (user == null) return;
        if (isUserWin) user.SetHasWin();
        else user.SetHasLost();
    }
}
