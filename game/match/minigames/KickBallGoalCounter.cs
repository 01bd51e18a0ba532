/*
 * Holds the score of one kick game and counts kicks and judgements separately, since a ball may be
 * judged after the next one is kicked. ShowCounter makes fresh slots and must come first; NextBall
 * then moves _currentBall and marks slots used, while CountGoal and CountFail fill the oldest
 * unjudged slot. Both paths refresh the panel, which reads the same slot objects.
 */
using System.Collections;
using Engine.Core;

namespace Game.Match;

/// <summary>One ball's result slot.</summary>
public class KickBallGoal
{
    public bool isCorrect;
    public bool isWrong;
    public bool isUsed;

    public bool IsNeutral() => !isCorrect && !isWrong;
}

/// <summary>The result slots of one kick game.</summary>
public class KickBallGoalCounterData
{
    public List<KickBallGoal> kickBallGoals = new();

    public int GetUsedBalls() => kickBallGoals.Count(g => !g.IsNeutral());

    public int GetMaxBalls() => kickBallGoals.Count;

    public int GetCorrectBalls() => kickBallGoals.Count(g => g.isCorrect);

    public int GetCurrentUsedBalls() => kickBallGoals.Count;
}

/// <summary>
/// Keeps one slot per ball: advances the current ball on each kick and judges the oldest open slot on each goal or
/// miss; once every ball is kicked, the next judgement reports the balls finished.
/// </summary>
public class KickBallGoalCounter : Component
{
    public KickBallGoalCounterGUI? _kickBallCounterGUI;
    public KickBallConfiguration? _kickBallConfiguration;
    public KickBallGoalCounterData _kickBallGoalCounterData = new();
    public int _maxBalls = 5;
    public int _currentBall = 3;
    public GameEvent OnCurrentBallsFinished = new();
    public GameEvent OnBallsFinished = new();

    public void ShowCounter(KickBallConfiguration? configuration)
    {
        _kickBallConfiguration = configuration;
        _maxBalls = configuration?.GetMaxBalls() ?? _maxBalls;
        _kickBallGoalCounterData = new KickBallGoalCounterData();
        for (int i = 0; i < _maxBalls; i++) _kickBallGoalCounterData.kickBallGoals.Add(new KickBallGoal());
        _kickBallCounterGUI?.Show(_kickBallGoalCounterData);
        // Starts at -1 so that the opening NextBall lands on ball 0 and marks no slot as kicked.
        _currentBall = -1;
        // Drops a first ball still pending from an earlier game, which would advance the new count
        // once too often.
        StopAllCoroutines();
        if (IsActiveAndEnabled) StartCoroutine(FirstBall());
        else NextBall();
    }

    IEnumerator FirstBall()
    {
        yield return new WaitForSeconds(0.35f);
        NextBall();
    }

    public void NextBall()
    {
        _currentBall++;
        _kickBallCounterGUI?.HiglightSlot(_currentBall);
        if (_currentBall <= 0) return;
        // After the step, the ball just kicked is the one before: the first kick moves
        // _currentBall from 0 to 1 and marks slot 0.
        int kicked = _currentBall - 1;
        if (kicked < _kickBallGoalCounterData.kickBallGoals.Count) _kickBallGoalCounterData.kickBallGoals[kicked].isUsed = true;
        _kickBallCounterGUI?.UpdateGUI();
    }

    public void CountGoal() => Judge(goal: true);

    public void CountFail() => Judge(goal: false);

    void Judge(bool goal)
    {
        var slot = _kickBallGoalCounterData.kickBallGoals.FirstOrDefault(g => g.IsNeutral());
        if (slot != null)
        {
            if (goal) slot.isCorrect = true;
            else slot.isWrong = true;
        }
        _kickBallCounterGUI?.UpdateGUI();
        // Can fire more than once: with 5 balls kicked and 3 of them judged, the fourth and the
        // fifth judgement both raise it.
        if (_currentBall >= _maxBalls) OnCurrentBallsFinished.Invoke();
    }

    public bool AreAllBallsKicked() => _currentBall >= _maxBalls;

    public bool AreAllBallsEvaluated() => _kickBallGoalCounterData.GetUsedBalls() == _kickBallGoalCounterData.GetMaxBalls();

    /// <summary>
    /// Whole-number division: 5 slots give 2, so 3 goals win, and 4 slots need 3 as well. Unjudged
    /// slots count against the player.
    /// </summary>
    public bool IsGoalCountPositive() => _kickBallGoalCounterData.GetCorrectBalls() > _kickBallGoalCounterData.GetMaxBalls() / 2;

    public int GetCurrentBall() => _currentBall;

    public int GetMaxBalls() => _maxBalls;

    public void Hide() => _kickBallCounterGUI?.HidePanel();
}
