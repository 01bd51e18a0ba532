/*
 * Initializes, a single time, the statistics drivers found in the loaded scenes: from Start, or
 * from the persistency event when waitsForPersistency is set. Drivers that do not wait for their
 * father's activation are listed but not started.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Starts the statistics drivers of the loaded scenes, at its start or once the saved game is back.</summary>
public class PlayerStatisticsManager : Component
{
    public bool waitsForPersistency;
    public EmptyEventSO? onPersistencyLoaded;
    [NonSaved] public List<IPlayerStatisticsManager> playerStatisticsManagers = new();
    public bool playerStatsCounterInitialized;

    protected override void OnEnable()
    {
        if (waitsForPersistency) onPersistencyLoaded?.AddEmptyListener(InitializePlayerStatsCounter);
    }

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(InitializePlayerStatsCounter);

    protected override void Start()
    {
        if (!waitsForPersistency) InitializePlayerStatsCounter();
    }

    public void InitializePlayerStatsCounter()
    {
        // The persistency event may be raised again; a driver that appears after the first pass is
        // not started here.
        if (playerStatsCounterInitialized) return;
        playerStatisticsManagers = Runtime.Current.Scenes.FindComponents<IPlayerStatisticsManager>(false).ToList();
        foreach (var driver in playerStatisticsManagers)
            if (driver.WaitsForFatherActivation()) driver.Initialize();
        playerStatsCounterInitialized = true;
    }
}
