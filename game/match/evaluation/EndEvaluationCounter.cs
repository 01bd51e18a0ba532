using Engine.Core;
using Tarvik;

namespace Game;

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

/// <summary>Defenders dodged: one for each defender that fails to catch the carrier.</summary>
public class DodgeEndEvaluationCounter : EndEvaluationCounter
{
    public CharactersManager? _charactersManager;
    public InitialTheatricalGameplayManager? _initialTheatricalGameplayManager;
    public int _dodgeDivider = 4;

    public override void Setup()
    {
        _charactersManager?.OnEnemyFailedToCatchPlayer.AddListener(Count);
        _charactersManager?.OnAllCharactersLoaded.AddListener(() =>
            SetMaximum(RivalsBeyondLinemen(RivalCount(_charactersManager), LinemenCount(_initialTheatricalGameplayManager), _dodgeDivider)));
    }
}

/// <summary>Defenders hit; a target only when the quotient reaches 2.</summary>
public class HitEndEvaluationCounter : EndEvaluationCounter
{
    public CharactersManager? _charactersManager;
    public InitialTheatricalGameplayManager? _initialTheatricalGameplayManager;
    public int _hitDivider = 4;

    public override void Setup()
    {
        _charactersManager?.OnEnemyHit.AddListener(Count);
        _charactersManager?.OnAllCharactersLoaded.AddListener(() =>
        {
            int quotient = RivalsBeyondLinemen(RivalCount(_charactersManager), LinemenCount(_initialTheatricalGameplayManager), _hitDivider);
            SetMaximum(quotient >= 2 ? quotient : 0);
        });
    }
}

/// <summary>Passes: a new character asked for and a quarterback pass finished both count.</summary>
public class PassEndEvaluationCounter : EndEvaluationCounter
{
    public CharactersManager? characterManager;
    public ShooterManager? shooterManager;
    public PlayerCardsManager? _playerCardsManager;
    public int _passAmountMax = 1;

    public override void Setup()
    {
        characterManager?.OnRequestedNewCharacter.AddListener(_ => Count());
        shooterManager?.OnQuarterbackPassFinished.AddListener(_ => Count());
        characterManager?.OnAllCharactersLoaded.AddListener(() => SetMaximum(_passAmountMax));
    }
}

/// <summary>The perfect touchdown, one at most.</summary>
public class TouchdownEvaluationCounter : EndEvaluationCounter
{
    public GameManager? _gameManager;

    public override void Setup()
    {
        SetMaximum(1);
        _gameManager?.OnPerfectTouchdownScored.AddListener(Count);
    }
}
