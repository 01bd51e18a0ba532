using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>
/// One end-of-play counter of the run-turn scene: its kind's count starts again at 0 with each play and goes up by
/// one on its event; its target is set when the play's characters are known.
/// </summary>
public abstract class EndEvaluationCounter : Component
{
    public EndEvaluationItemSO? _endEvaluationSO;
    public EndEvaluationDataSO? _endEvaluationData;
    public EndEvaluationItemInstance? _currentEvaluationInstance;
    public GameEvent OnUpdateCounter = new();

    protected override void Start()
    {
        var existing = FetchInstance();
        if (existing != null) existing.currentElements = 0;
        Setup();
    }

    public abstract void Setup();

    public EndEvaluationItemInstance? GetEndEvaluationInstance()
    {
        if (_endEvaluationData == null || _endEvaluationSO == null) return null;
        var instance = _endEvaluationData.GetStatistic(_endEvaluationSO);
        if (instance == null)
        {
            instance = _endEvaluationSO.GetInstance();
            _endEvaluationData.AddCount(instance);
        }
        _currentEvaluationInstance = instance;
        return instance;
    }

    public EndEvaluationItemInstance? FetchInstance() => _endEvaluationData?.GetStatistic(_endEvaluationSO);

    public void UpdateCounter() => OnUpdateCounter.Invoke();

    public EndEvaluationItemSO? GetEndEvaluationItemSO() => _endEvaluationSO;

    /// <summary>One more of this kind.</summary>
    protected void Count()
    {
        var instance = GetEndEvaluationInstance();
        if (instance != null) instance.currentElements++;
        UpdateCounter();
    }

    protected void SetMaximum(int maximum)
    {
        var instance = GetEndEvaluationInstance();
        if (instance != null) instance.maxElements = Math.Max(0, maximum);
    }

    /// <summary>Rival players beyond the defensive linemen, divided; a divider of 0 gives 0.</summary>
    public static int RivalsBeyondLinemen(int rivalPlayers, int linemen, int divider) =>
        divider == 0 ? 0 : Math.Max(0, (rivalPlayers - linemen) / divider);

    protected static int RivalCount(CharactersManager? characters) => characters?._enemyPlayers.Count ?? 0;

    protected static int LinemenCount(InitialTheatricalGameplayManager? theatre) => theatre?.GetEnemyPlayersPack()?.enemyControllersDefense.Count ?? 0;
}
