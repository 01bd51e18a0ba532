using Engine.Core;

namespace Game.Match;

/// <summary>When the card queue leaves, the end-of-play counters leave with it.</summary>
public class DisableCountersAction : Component
{
    public EndEvaluationCounterManager? endEvaluationCounterManager;
    public PlayerCardsManager? _playerCardsManager;

    protected override void Start() => _playerCardsManager?.OnHide.AddListener(() => endEvaluationCounterManager?.Hide());
}
