using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>A per-kind saver: one pack per live building of the kind, matched again to its building by identifier.</summary>
public abstract class IBuildingPersistencyManager<TBuilding, SPersistency> : Component, IPersistent
    where TBuilding : IBuildingType
    where SPersistency : IPersistenData, new()
{
    public BuildingsManager? buildingsManager;
    public SPersistency buildingPersistency = new();
    public string buildingPersistencyKey = "Buildings Persistency";

    // Until this saver has loaded, its packs are not the city's: a save then keeps the stored member.
    protected bool loadedOnce;

    protected BuildingsManager? Registry => buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;

    public virtual string GetKey() => buildingPersistencyKey;

    public virtual void ClearData() => Registry?.buildingInstances?.Clear();

    public abstract IPersistenData? GetPersistentData();

    public abstract void LoadPersistency();

    protected List<BuildingController> LiveBuildings() => Registry?.GetAllBuildingControllersOfType<TBuilding>() ?? new List<BuildingController>();

    /// <summary>
    /// The loaded packs of buildings the city could not put back this run, to be saved again as they were; an empty
    /// pack, or one whose building the save does not hold, is dropped with a line.
    /// </summary>
    protected List<TPack> PacksOfUnplaced<TPack>(List<TPack> loaded, Func<TPack, BuildingInstance?> record) where TPack : class
    {
        var kept = new List<TPack>();
        var live = LiveBuildings();
        var unplaced = Registry?.unplacedBuildings ?? new List<BuildingInstance>();
        int empty = 0;
        foreach (var pack in loaded)
        {
            if (pack == null || record(pack)?.uniqueIdentifierData is not { } id)
            {
                empty++;
                continue;
            }
            if (live.Any(c => c.buildingInstance?.uniqueIdentifierData?.IsSameIdentifier(id) == true)) continue;
            if (unplaced.Any(r => r.uniqueIdentifierData?.IsSameIdentifier(id) == true)) kept.Add(pack);
            else Debug.LogWarning($"The saved {typeof(SPersistency).Name} pack of the building {id.uid} has no building in the save; it is dropped");
        }
        if (empty > 0) Debug.LogWarning($"The saved {typeof(SPersistency).Name} had {empty} empty packs; they were dropped");
        return kept;
    }

    /// <summary>
    /// The save of one pack per live building of the kind, then the packs of the buildings the city could not put
    /// back this run; nothing before this saver has loaded, so a save then keeps the stored member.
    /// </summary>
    protected IPersistenData? SavePacks<TPack>(Func<SPersistency, List<TPack>?> packsOf, Action<SPersistency, List<TPack>> setPacks,
        Func<BuildingController, TBuilding, TPack> pack, List<TPack> unplaced)
    {
        if (!loadedOnce) return null;
        var packs = packsOf(buildingPersistency) ?? new List<TPack>();
        setPacks(buildingPersistency, packs);
        packs.Clear();
        foreach (var c in LiveBuildings()) packs.Add(pack(c, (TBuilding)c.GetBuildingType()!));
        packs.AddRange(unplaced);
        return buildingPersistency;
    }

    /// <summary>
    /// Loads the member and hands back its packs to match with the live buildings (none when nothing was saved);
    /// the packs of buildings the city could not put back are set aside in <paramref name="unplaced"/>.
    /// </summary>
    protected List<TPack>? LoadPacks<TPack>(Func<SPersistency, List<TPack>?> packsOf, Action<SPersistency, List<TPack>> setPacks,
        Func<TPack, BuildingInstance?> record, out List<TPack> unplaced) where TPack : class
    {
        unplaced = new List<TPack>();
        packsOf(buildingPersistency)?.Clear();
        loadedOnce = true;
        if (PersistencyManager.get == null) return null;
        var loaded = buildingPersistency.LoadData<SPersistency>(buildingPersistencyKey);
        if (loaded == null) return null;
        var packs = packsOf(loaded) ?? new List<TPack>();
        setPacks(loaded, packs);
        buildingPersistency = loaded;
        unplaced = PacksOfUnplaced(packs, record);
        return packs;
    }

    /// <summary>
    /// A timer as saved: its start and length only, since its progress is worked out again from its start on load,
    /// so a run in which nothing happens writes the same record.
    /// </summary>
    protected static TaskInstance? TimerStart(TaskInstance? timer) => timer == null ? null : new TaskInstance
    {
        taskModel = timer.taskModel,
        timeToComplete = timer.timeToComplete,
        accelerator = timer.accelerator,
        startTime = timer.startTime,
        isPaused = timer.isPaused,
        isRunningTask = timer.isRunningTask,
        isInfinite = timer.isInfinite,
    };

    /// <summary>The first pack whose record has the controller's identifier.</summary>
    protected static TPack? FindPack<TPack>(List<TPack> packs, BuildingController controller, Func<TPack, BuildingInstance?> record) where TPack : class
    {
        foreach (var pack in packs)
        {
            if (pack == null) continue;
            if (UniqueIdentifierData.IsTheSame(record(pack), controller.buildingInstance)) return pack;
        }
        return null;
    }
}

/// <summary>Saves each headquarters' refill timer; a refill that was running resumes with the time since its start.</summary>
public class HeadquarterPersistencyManager : IBuildingPersistencyManager<HeadquarterBuilding, HeadquarterPersistency>
{
    List<HeadquarterPack> _unplaced = new();

    public override IPersistenData? GetPersistentData() => SavePacks(p => p.instances, (p, l) => p.instances = l,
        (c, hq) => new HeadquarterPack { buildingInstance = c.buildingInstance, taskInstance = TimerStart(hq.currentBuildingTask), isProcessingEnergy = hq.isProcessingEnergy },
        _unplaced);

    public override void LoadPersistency()
    {
        // An old record without the list loads as an empty one.
        var packs = LoadPacks(p => p.instances, (p, l) => p.instances = l, p => p.buildingInstance, out _unplaced);
        if (packs == null) return;
        foreach (var c in LiveBuildings())
        {
            var pack = FindPack(packs, c, p => p.buildingInstance);
            if (pack is not { isProcessingEnergy: true } || pack.taskInstance == null) continue;
            var hq = (HeadquarterBuilding)c.GetBuildingType()!;
            // A clock set back since the save gives no negative progress.
            hq.elapsedTime = (float)Math.Max(0, pack.taskInstance.GetTimeDifferenceFromNow());
            hq.restoredStartTime = pack.taskInstance.startTime;
        }
    }
}

/// <summary>Saves each lock's removal; a saved removal resumes from its saved start after a restart.</summary>
public class LocksPersistencyManager : IBuildingPersistencyManager<LockBuilding, LockPersistency>
{
    List<LockPack> _unplaced = new();

    public override IPersistenData? GetPersistentData() => SavePacks(p => p.instances, (p, l) => p.instances = l,
        (c, lockBuilding) => new LockPack { buildingInstance = c.buildingInstance, taskInstance = lockBuilding.taskInstance, isRemoving = lockBuilding.isRemoving },
        _unplaced);

    public override void LoadPersistency()
    {
        var packs = LoadPacks(p => p.instances, (p, l) => p.instances = l, p => p.buildingInstance, out _unplaced);
        if (packs == null) return;
        foreach (var c in LiveBuildings())
        {
            var pack = FindPack(packs, c, p => p.buildingInstance);
            if (pack is not { isRemoving: true }) continue;
            var lockBuilding = (LockBuilding)c.GetBuildingType()!;
            if (pack.taskInstance != null) lockBuilding.RemoveBuilding(pack.taskInstance);
            else lockBuilding.RemoveBuilding();
        }
    }
}
