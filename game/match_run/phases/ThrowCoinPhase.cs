using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;
using Game.Match;

namespace Tarvik;

/// <summary>
/// The coin toss: the level decides who starts; the coin shows both emblems, then the rounds overview waits for a tap.
/// </summary>
public class ThrowCoinPhase : IPhase
{
    public float _coinThrowDuration = 3f;
    public TarvikPhaseDataSO? _phaseData;
    public CameraManager? _cameraManager;
    public VirtualCamera? _throwCoinCamera;
    public CoinThrowGameplayViewSO? _coinThrowGameplayViewSO;
    public CoinThrowGameplayViewController? _coinThrowGameplayViewController;
    public ScoreBoardManager? _scoreBoardManager;
    public RoundsManager? _roundsManager;
    public TapToContinueManager? _tapToContinueManager;
    public GlobalLevelManager? _globalLevelManager;
    /// <summary>Limit of the wait for the coin to land.</summary>
    public float _eventTimeLimit = PhaseWaits.DefaultLimit;

    public override void PhaseLogic() => StartCoroutine(Toss());

    IEnumerator Toss()
    {
        _cameraManager?.SetupCamera(_throwCoinCamera);
        ChooseRandomPlayer();
        yield return new WaitForSeconds(0.4f);
        bool landed = _coinThrowGameplayViewController == null || _coinThrowGameplayViewSO == null;
        if (!landed) _coinThrowGameplayViewController!.Show(_coinThrowGameplayViewSO!, () => landed = true);
        yield return PhaseWaits.Until(() => landed, _eventTimeLimit, nameof(ThrowCoinPhase), "the coin's landing");
        yield return new WaitForSeconds(_coinThrowDuration);
        _roundsManager?.InitializeRounds();
        _coinThrowGameplayViewController?.Hide();
        yield return ShowRoundsSequence();
        EndPhase();
        _scoreBoardManager?.HideScoreBoard();
        _roundsManager?.HideRounds();
    }

    /// <summary>The level says whether the user starts; the toss on screen only shows it.</summary>
    public void ChooseRandomPlayer()
    {
        if (_phaseData == null) return;
        bool userStarts = _globalLevelManager?.GetCurrentGlobalLevel()?.StartsPlayer ?? true;
        var starter = userStarts ? _phaseData.GetUserPlayer() : _phaseData.GetEnemyPlayer();
        var other = userStarts ? _phaseData.GetEnemyPlayer() : _phaseData.GetUserPlayer();
        _phaseData.SetInitialPlayer(starter);
        _coinThrowGameplayViewSO?.Setup(starter, other);
    }

    public IEnumerator ShowRoundsSequence() => IPhaseGameplay.RoundsOverview(_scoreBoardManager, _roundsManager, _tapToContinueManager);
}
