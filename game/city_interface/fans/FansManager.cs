/*
 * Turns the state of the city into what the walkers show. Enabling and starting schedule an
 * evaluation, which finds the wanted kind and starts a coroutine that puts its picture over random
 * walkers. Building events are ignored until the persistency event has set its flag; after that, a
 * matching start or destruction runs a timed mood sequence and schedules the next evaluation. The
 * wanted kind in currentNeededBuilding links both halves: evaluation writes it, and the event
 * handlers compare against it.
 */
using System.Collections;
using Engine.Core;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The walkers on the roads are the city's fans. They wish for the first kind of their list the city has not built
/// (nor upgraded from) and a few of them carry its picture; starting it makes them cheer and the worker figures
/// hand out rewards, destroying a building they had already been given makes them sulk.
/// </summary>
public class FansManager : Component
{
    public const float EvaluationDelaySeconds = 2f;

    public float _emotionDurationOfFans = 4f;
    public int _defaultReward = 10;
    public int _minAmountOfDemandingFans = 1;
    public int _maxAmountOfDemandingFans = 4;
    public float _fansThinkingPeriodTime = 5f;
    public WorkerTravellersManager? _workerTravellersManager;
    public WorkersManager? _workersManager;
    public BuildingsListSO? _targetBuildings;
    public BuildingInstancesListSO? _buildingInstances;
    public RoadTravellersManager? _roadTravellersManager;
    public FansGUI? _fansGUI;
    public FansHUDManager? _fansHUDManager;
    public FanStatesManager? _fansStatesManager;
    public BuildingsManager? _buildingsManager;
    public EmptyEventSO? _onPersistencyLoaded;
    public BuildingSO? prevNeededBuilding;
    public BuildingSO? currentNeededBuilding;
    public bool _persistencyLoaded;
    [NonSaved] public List<Transform> _demandingFans = new();
    [NonSaved] public List<BuildingSO> _upgradeTree = new();

    // The one demand showing: a new one replaces it, so showings waiting for walkers never pile up.
    [NonSaved] Routine? _demandShowing;

    protected override void OnEnable()
    {
        _onPersistencyLoaded?.AddEmptyListener(PersistencyLoaded);
        DelayedEvaluateFansNeeds();
    }

    protected override void OnDisable() => _onPersistencyLoaded?.RemoveEmptyListener(PersistencyLoaded);

    /// <summary>
    /// These listeners stay until OnDestroy, so building events still arrive while the component is
    /// disabled; the IsActiveAndEnabled checks further down then keep them from starting sequences
    /// or evaluations.
    /// </summary>
    protected override void Start()
    {
        _buildingsManager?.OnBuildingUnderConstruction.AddListener(BuildingStarted);
        _buildingsManager?.OnBuildingDestroyedForNormal.AddListener(BuildingDestroyed);
        DelayedEvaluateFansNeeds();
    }

    protected override void OnDestroy()
    {
        _buildingsManager?.OnBuildingUnderConstruction.RemoveListener(BuildingStarted);
        _buildingsManager?.OnBuildingDestroyedForNormal.RemoveListener(BuildingDestroyed);
    }

    public void PersistencyLoaded() => _persistencyLoaded = true;

    public int GetCurrentFans() => _roadTravellersManager?.GetRoadTravellersCount() ?? 0;

    public void DelayedEvaluateFansNeeds()
    {
        if (IsActiveAndEnabled) Invoke(EvaluateFansNeeds, EvaluationDelaySeconds);
    }

    /// <summary>
    /// Takes the first kind in list order that the instances list does not contain: with kinds A,
    /// B, C and only A contained, the loop stops at B. With no instances list the first kind is
    /// wanted, and when every kind is contained nothing is wanted and no showing starts.
    /// </summary>
    public void EvaluateFansNeeds()
    {
        BuildingSO? needed = null;
        if (_targetBuildings != null)
            foreach (var kind in _targetBuildings.allBuildingTypes)
                if (_buildingInstances == null || !_buildingInstances.ContainsBuilding(kind))
                {
                    needed = kind;
                    break;
                }
        // The previous need moves only on a real change, so evaluating twice with the same result
        // does not overwrite it with the current one.
        if (!ReferenceEquals(needed, currentNeededBuilding))
        {
            prevNeededBuilding = currentNeededBuilding;
            currentNeededBuilding = needed;
        }
        // Runs for an unchanged need too, which gives the picture to a fresh choice of walkers.
        if (currentNeededBuilding != null) ShowFansRequiring(currentNeededBuilding);
    }

    public void ShowFansRequiring(BuildingSO kind)
    {
        if (!IsActiveAndEnabled) return;
        StopCoroutine(_demandShowing);
        _demandShowing = StartCoroutine(ShowFansRequiringSequence(kind));
    }

    IEnumerator ShowFansRequiringSequence(BuildingSO kind)
    {
        // The old bubbles go before the wait below, so none of them lingers while the roads are
        // too empty for the new showing.
        if (_demandingFans.Count > 0) _fansHUDManager?.HideOnFans(_demandingFans);
        // The loop checks once a frame and needs more walkers than n, not just as many: n = 3 goes
        // on only when a fourth is there.
        int n = GameRandom.Range(_minAmountOfDemandingFans, _maxAmountOfDemandingFans);
        while (GetCurrentFans() <= n) yield return null;
        var fans = _roadTravellersManager?.GetRandomTravellersTransform(n) ?? new List<Transform>();
        _fansHUDManager?.ShowOnFans(fans, new FansDemand { TargetBuilding = kind });
        _demandingFans = fans;
        _demandShowing = null;
    }

    void BuildingStarted(BuildingController? building)
    {
        if (!_persistencyLoaded || building == null || currentNeededBuilding == null) return;
        // Compared by reference, so starting any other kind brings neither cheer nor reward and
        // leaves the need as it is.
        if (!ReferenceEquals(building.currentBuildingSO, currentNeededBuilding)) return;
        ShowHappyFansAndGiveReward();
        DelayedEvaluateFansNeeds();
    }

    void BuildingDestroyed(BuildingController? building)
    {
        if (!_persistencyLoaded || building?.buildingInstance == null) return;
        _upgradeTree = building.buildingInstance.GetUpgradeTree();
        // The destroyed building's whole upgrade tree is tested, not just its present kind, with
        // the current need passed as the limit.
        if (_targetBuildings == null || !_targetBuildings.ContainsAnyOfUntil(_upgradeTree, currentNeededBuilding)) return;
        ShowSadFans();
        DelayedEvaluateFansNeeds();
    }

    public void ShowHappyFansAndGiveReward()
    {
        if (IsActiveAndEnabled) StartCoroutine(ShowHappyFansAndGiveRewardSequence());
    }

    /// <summary>
    /// The bubbles stay for 1 + 3 = 4 seconds whatever _emotionDurationOfFans says, and the reward
    /// comes after the first of them.
    /// </summary>
    IEnumerator ShowHappyFansAndGiveRewardSequence()
    {
        _fansStatesManager?.ShowHappyCharacters();
        yield return new WaitForSeconds(1f);
        // Capped at the workers present: a default of 10 with 6 workers asks for 6.
        if (_workerTravellersManager is { } workers)
            workers.GiveReward(workers.GetWorkers(Math.Min(_defaultReward, workers.workerTravellers.Count)));
        yield return new WaitForSeconds(3f);
        _fansStatesManager?.HideHappyCharacters();
    }

    /// <summary>
    /// Cheering alone, without a reward, for the configurable duration.
    /// </summary>
    public void ShowHappyFans()
    {
        if (IsActiveAndEnabled) StartCoroutine(ShoowHappyFansSequence());
    }

    IEnumerator ShoowHappyFansSequence()
    {
        _fansStatesManager?.ShowHappyCharacters();
        yield return new WaitForSeconds(_emotionDurationOfFans);
        _fansStatesManager?.HideHappyCharacters();
    }

    public void ShowSadFans()
    {
        if (IsActiveAndEnabled) StartCoroutine(ShowSadFansSequence());
    }

    IEnumerator ShowSadFansSequence()
    {
        _fansStatesManager?.ShowSadCharacters();
        yield return new WaitForSeconds(_emotionDurationOfFans);
        _fansStatesManager?.HideSadCharacaters();
    }
}
