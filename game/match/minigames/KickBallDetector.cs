/*
 * Funnels the goal trigger and a list of miss triggers into two events, wired once in Start, so
 * listeners need not know which volume the ball entered.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>The goal trigger and the miss triggers of the kick.</summary>
public class KickBallDetector : Component
{
    public KickBallDetectorTrigger? _goalTrigger;
    public List<KickBallDetectorTrigger> _failTrigger = new();
    public GameEvent OnGoalDetected = new();
    public GameEvent OnFailDetected = new();

    protected override void Start()
    {
        _goalTrigger?.OnDetectorTriggered.AddListener(OnGoalDetected.Invoke);
        foreach (var trigger in _failTrigger) trigger?.OnDetectorTriggered.AddListener(OnFailDetected.Invoke);
    }
}
