using System.Collections;
using Engine.Core;

namespace Game.Match;

/// <summary>Base of the match's turns (run, opponent, kick): one routine per turn, and the clearing of what it left.</summary>
public abstract class IPhaseGameplay : Component
{
    public float _timeForShowRound = 1.5f;
    public RoundsManager? _roundsManager;
    public TapToContinueManager? _tapToContinueManager;
    public ScoreBoardManager? _scoreBoardManager;
    /// <summary>Limit of each wait on an event that may not come.</summary>
    public float _eventTimeLimit = PhaseWaits.DefaultLimit;

    public abstract IEnumerator StartGameplaySequence(Action? onFinish, Action? onTransition);

    public abstract void ClearGameplay(Action? onFinish);

    public void StartGameplay(Action? onFinish, Action? onTransition) => StartCoroutine(StartGameplaySequence(onFinish, onTransition));

    /// <summary>Score board and rounds panel until the user taps, then both hidden.</summary>
    public IEnumerator ShowRoundsSequence()
    {
        HideStars();
        yield return RoundsOverview(_scoreBoardManager, _roundsManager, _tapToContinueManager);
    }

    /// <summary>The score board and the rounds panel shown until the user taps, then both hidden.</summary>
    public static IEnumerator RoundsOverview(ScoreBoardManager? board, RoundsManager? rounds, TapToContinueManager? tap)
    {
        board?.ShowScoreBoard();
        rounds?.ShowRounds();
        bool tapped = tap == null;
        tap?.ShowTapToContinue(() => tapped = true);
        yield return new WaitUntil(() => tapped);
        board?.HideScoreBoard();
        rounds?.HideRounds();
    }

    public void ShowStars() => Tarvik.StarsManager.get?.AskForShowStarsUI();

    public void HideStars() => Tarvik.StarsManager.get?.AskForHideStarsUI();

    protected IEnumerator WaitFor(Func<bool> condition, string what, float? limit = null) =>
        PhaseWaits.Until(condition, limit ?? _eventTimeLimit, GetType().Name, what);
}
