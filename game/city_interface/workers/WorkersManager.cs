using System.Collections;
using System.Numerics;
using Engine.Core;
using Game.Characters;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The city's workforce, a resource of the wallet: a building that is finished brings its kind's worker capacity
/// (flying from the building to the workers panel) and a building that is removed takes it away again. Workers lent
/// to a workplace are real objects beside it, taken from a pool and given back when its job ends; free workers are
/// the total less the busy ones. The jobs in progress are what the workers' saver keeps.
/// </summary>
public class WorkersManager : Component
{
    /// <summary>The content's building-kind property that says how many workers a building brings.</summary>
    public const string CapacityProperty = "prop_workers";
    public const int PoolStep = 5;
    public const float InfiniteJobSeconds = 10000f;

    public ResourcesManager? resourcesManager;
    public ResourceConfigurationSO? workerResource;
    public PropertySO? workerCapacitySO;
    public BuildingsManager? buildingsManager;
    public WorkerInstancesListSO? currentWorkers;
    public WorkerSO? defaultWorker;
    public WorkersGUI? workersGUI;
    public FeedbacksGUIManager? feedbacksGUIManager;
    [NonSaved] public Queue<WorkerController> workers = new();
    public int workersToPool = 20;
    public WorkerController? workerControllerTemplate;
    public EmptyEventSO? onPersistenceLoaded;
    public Vector3 NEVERWHERE = new(1e10f, 1e10f, 1e10f);
    [NonSaved] public Queue<WorkerController>? neverwhereWorkers;
    public GUITravelersManager? _guiTravellersManager;
    public SimpleTravelerOrigin? _simpleTravelersOrigin;
    public string notEnoughWorkersMessageString = "Build more Entrances.";
    [NonSaved] public List<WorkerTaskInstance> currentWorkerTasks = new();
    public int minResources;
    public int maxResources;
    public bool _isShowingFeedback;
    public int _latestAmountOfFans;

    // The wallet the workers live in when the scene has no wallet facade.
    public ResourceDisplayListSO? _resourcesDisplay;

    [NonSaved] readonly Dictionary<WorkerTaskInstance, IWorkplace> _jobPlaces = new();
    // Workers already in the wallet whose icons are still flying to the panel: the panel shows them when they land.
    int _arriving;
    bool _following;

    protected override void OnEnable()
    {
        onPersistenceLoaded?.AddEmptyListener(SetupWorkersManager);
        if (Wallet is { } wallet) wallet.OnResourceAdded.AddListener(ShowAddedWorkersFeedback);
    }

    protected override void OnDisable()
    {
        onPersistenceLoaded?.RemoveEmptyListener(SetupWorkersManager);
        if (Wallet is { } wallet)
        {
            wallet.OnResourceAdded.RemoveListener(ShowAddedWorkersFeedback);
            wallet.OnResourceAdded.RemoveListener(UpdateUI);
            wallet.OnResourceSubstracted.RemoveListener(UpdateUI);
        }
        if (buildingsManager != null)
        {
            buildingsManager.OnBuildingBuilt.RemoveListener(AddWorkersFromBuilding);
            buildingsManager.OnBuildingRemoved.RemoveListener(RemoveWorkersFromBuilding);
        }
        _following = false;
    }

    // The jobs' timers run in the persistent runner: they go with the city that lent the workers.
    protected override void OnDestroy()
    {
        foreach (var task in currentWorkerTasks) task.RemoveTask();
    }

    /// <summary>Once the saved city is back: the buildings restored finished already brought their workers.</summary>
    public void SetupWorkersManager()
    {
        if (!_following)
        {
            _following = true;
            if (Wallet is { } wallet)
            {
                wallet.OnResourceAdded.AddListener(UpdateUI);
                wallet.OnResourceSubstracted.AddListener(UpdateUI);
            }
            if (buildingsManager != null)
            {
                buildingsManager.OnBuildingBuilt.AddListener(AddWorkersFromBuilding);
                buildingsManager.OnBuildingRemoved.AddListener(RemoveWorkersFromBuilding);
            }
        }
        currentWorkers?.Clear();
        PoolInitialWorkers();
        _latestAmountOfFans = GetCurrentWorkers();
        UpdateUI();
    }

    void PoolInitialWorkers()
    {
        int wanted = GetCurrentWorkers() - workers.Count;
        if (wanted > 0) PoolWorkers(wanted);
    }

    // Counts

    public int GetCurrentWorkers() => Facade?.GetResourceAmount(workerResource) ?? _resourcesDisplay?.GetResourceAmount(workerResource) ?? 0;

    /// <summary>Total less busy; below zero when houses went while their tenants were at work.</summary>
    public int GetRemainingWorkers() => GetCurrentWorkers() - (currentWorkers?.GetCount() ?? 0);

    public bool PlayerCanAfford(int workersNeeded) => GetRemainingWorkers() >= workersNeeded;

    public void ShowNotEnoughWorkers()
    {
        var feedback = feedbacksGUIManager != null && IsAlive(feedbacksGUIManager) ? feedbacksGUIManager : FeedbacksGUIManager.get;
        feedback?.ShowFeedbackText(notEnoughWorkersMessageString);
        workersGUI?.NotEnoughFeedback();
    }

    public int GetCapacity(BuildingController? building) => building?.GetBuildingModel()?.GetProperty(workerCapacitySO) ?? 0;

    // The houses

    /// <summary>
    /// The building's capacity goes into the wallet at once, so nothing is lost if the game closes meanwhile; its
    /// icons fly from the building to the panel, which counts them when they land.
    /// </summary>
    public void AddWorkersFromBuilding(BuildingController building)
    {
        var origin = _simpleTravelersOrigin;
        if (origin != null && IsAlive(origin) && IsAlive(building))
            origin.Transform.Position = (building.GetBuildingAvatar() is { } avatar && IsAlive(avatar) ? avatar.Transform : building.Transform).Position;
        int capacity = GetCapacity(building);
        if (capacity <= 0 || workerResource == null) return;
        var travellers = _guiTravellersManager != null && IsAlive(_guiTravellersManager) ? _guiTravellersManager : RewardsManager.get?.travellersManager;
        var end = workersGUI?.GetSimpleTravellerEnd();
        bool flies = origin != null && IsAlive(origin) && end != null && IsAlive(end) && travellers != null && IsAlive(travellers);
        if (flies) _arriving += capacity;
        AddToWallet(capacity);
        SaveAllOnSpecificCase.get?.DelayedSaveAll();
        if (!flies) return;
        origin!.SetCurrency(capacity);
        travellers!.ClaimWithTravelersProcess(origin, end!, () =>
        {
            _arriving = Math.Max(0, _arriving - capacity);
            UpdateUI();
        }, workerResource.GetSprite());
    }

    /// <summary>
    /// Takes the building's capacity back (the wallet stops at 0). A building removed before it was finished never
    /// brought any, so it takes none. A workplace that goes with workers at it sends them home: nothing else would.
    /// </summary>
    public void RemoveWorkersFromBuilding(BuildingController building)
    {
        if (building.GetBuildingType() is IWorkplace workplace) RecallFrom(workplace);
        if (!building.isBuildingConstructed) return;
        int capacity = GetCapacity(building);
        if (capacity <= 0 || workerResource == null) return;
        if (Facade is { } facade) facade.SubstractResources(workerResource, capacity);
        else _resourcesDisplay?.SubstractResources(workerResource, capacity);
        _latestAmountOfFans = GetCurrentWorkers();
    }

    void AddToWallet(int amount)
    {
        if (Facade is { } facade) facade.AddResource(workerResource, amount);
        else _resourcesDisplay?.AddResource(workerResource, amount);
    }

    void RecallFrom(IWorkplace workplace)
    {
        foreach (var (task, place) in _jobPlaces.ToArray())
            if (ReferenceEquals(place, workplace) && currentWorkerTasks.Contains(task))
            {
                workplace.GetWorkplaceData().OnFinishWorkplace();
                return;
            }
    }

    // The panel

    void UpdateUI(ResourceAmount _) => UpdateUI();

    /// <summary>Free/total on the panel, with a green pulse when more are free than at the last look (once a total was shown).</summary>
    public void UpdateUI()
    {
        int total = Math.Max(0, GetCurrentWorkers() - _arriving);
        // A house gone while its tenants work leaves more busy than there are: the panel never reads below zero.
        int free = Math.Clamp(GetRemainingWorkers() - _arriving, 0, Math.Max(0, total));
        if (minResources < free && maxResources > 0) workersGUI?.WorkersRetrievedFeedback();
        minResources = free;
        maxResources = total;
        workersGUI?.UpdateWorkersGUI(free, total);
    }

    void ShowAddedWorkersFeedback(ResourceAmount _)
    {
        if (_isShowingFeedback || !GameObject.ActiveInHierarchy) return;
        _isShowingFeedback = true;
        StartCoroutine(AddedWorkersFeedback());
    }

    IEnumerator AddedWorkersFeedback()
    {
        yield return null;
        int added = GetCurrentWorkers() - _latestAmountOfFans;
        if (added > 0) workersGUI?.WorkersSummedFeedback(added);
        _latestAmountOfFans = GetCurrentWorkers();
        _isShowingFeedback = false;
    }

    // Lending

    /// <summary>
    /// Lends workers to a workplace for its job length, <paramref name="elapsedTime"/> of it already done. The caller
    /// checks that enough are free; <paramref name="onFinish"/> runs once when the workplace ends the job.
    /// </summary>
    public void PutToWork(int requiredWorkers, IWorkplace workplace, Action? onFinish, float elapsedTime)
    {
        var data = workplace.GetWorkplaceData();
        var task = new WorkerTaskInstance
        {
            requiredWorkers = requiredWorkers,
            workplaceUniqueIdentifier = workplace.GetUniqueIdentifierData(),
        };
        task.Setup(Transform);
        task.StartTask(data.GetWorkplaceTimeCompletion(), elapsedTime);
        currentWorkerTasks.Add(task);
        _jobPlaces[task] = workplace;
        float remaining = (float)task.GetRemainingTime();
        bool finished = false;
        for (int i = 0; i < requiredWorkers; i++)
        {
            var worker = EnableWorker();
            if (worker == null) continue;
            data.SetOccupied();
            worker.Transform.Position = data.GetWorkplacePosition();
            worker.StartWorkSequence(data, remaining, () =>
            {
                data.SetFree();
                DisableWorker(worker);
                EndTask(task);
                if (finished || onFinish == null) return;
                finished = true;
                onFinish();
            });
        }
    }

    /// <summary>Workers lent to no building, far outside the city; they count as busy until they are taken back.</summary>
    public void PutToWorkNeverwhere(int requiredWorkers)
    {
        var task = new WorkerTaskInstance
        {
            requiredWorkers = requiredWorkers,
            workplaceUniqueIdentifier = new UniqueIdentifierData(WorkerTaskInstance.InfiniteIdentifier),
            isInfinite = true,
        };
        task.Setup(Transform);
        task.StartTask(InfiniteJobSeconds, 0);
        currentWorkerTasks.Add(task);
        neverwhereWorkers ??= new Queue<WorkerController>();
        for (int i = 0; i < requiredWorkers; i++)
        {
            var worker = EnableWorker();
            if (worker == null) continue;
            neverwhereWorkers.Enqueue(worker);
            worker.Transform.Position = NEVERWHERE;
        }
    }

    /// <summary>
    /// Ends one parked job of exactly <paramref name="requiredWorkers"/> and brings its workers back; with none of that
    /// size, nothing happens, so a parked job is never dropped while its workers stay away.
    /// </summary>
    public void RetrieveFromWorkNeverwhere(int requiredWorkers)
    {
        if (requiredWorkers <= 0) return;
        var job = currentWorkerTasks.FirstOrDefault(t => t.isInfinite && t.requiredWorkers == requiredWorkers);
        if (job == null) return;
        EndTask(job);
        for (int i = 0; i < requiredWorkers && neverwhereWorkers is { Count: > 0 }; i++)
            DisableWorker(neverwhereWorkers.Dequeue());
    }

    void EndTask(WorkerTaskInstance task)
    {
        task.RemoveTask();
        currentWorkerTasks.Remove(task);
        _jobPlaces.Remove(task);
    }

    // The pool

    public void PoolWorkers(int count)
    {
        if (workerControllerTemplate == null) return;
        for (int i = 0; i < count; i++)
        {
            var worker = Instantiate(workerControllerTemplate, Transform);
            workers.Enqueue(worker);
            worker.GameObject.SetActive(false);
        }
    }

    public WorkerController? EnableWorker()
    {
        if (workers.Count == 0) PoolWorkers(PoolStep);
        if (workers.Count == 0)
        {
            Debug.LogError("The workers manager has no worker template: a worker cannot be lent");
            return null;
        }
        var worker = workers.Dequeue();
        worker.GameObject.SetActive(true);
        worker.workerInstance = defaultWorker != null ? defaultWorker.GetInstance() : new WorkerInstance();
        currentWorkers?.Add(worker.workerInstance);
        UpdateUI();
        return worker;
    }

    public void DisableWorker(WorkerController worker)
    {
        if (!IsAlive(worker)) return;
        Engine.Tweens.Tweens.Kill(worker.Transform);
        worker.GameObject.SetActive(false);
        if (worker.workerInstance != null) currentWorkers?.Remove(worker.workerInstance);
        worker.workerInstance = null;
        UpdateUI();
        workers.Enqueue(worker);
    }

    ResourcesManager? Facade => resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;

    ResourceDisplayListSO? Wallet => Facade?.resourcesList ?? _resourcesDisplay;
}
