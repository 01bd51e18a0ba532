using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Brings the walkers in and out: once the city has more than four roads, one walker per free worker, up to fifty,
/// changed by at most one walker a frame. Each walks the road graph from one random road to another, and on to the
/// next when it arrives; a walker whose way loses a road takes another way from where it stands.
/// </summary>
public class SpawnRandomRoadTravellersAction : Component
{
    const int PathTries = 5;
    public const float StartDelaySeconds = 5f;
    public const float GrowSeconds = 0.3f;

    public RoadTravellersManager? roadTravellersManager;
    public RoadsManager? roadManager;
    public BattlefieldManager? battlefieldManager;
    public BuildingsManager? buildingsManager;
    public ResourceConfigurationSO? workersResource;
    public ResourceDisplayListSO? resourcesDisplay;
    public VisualEffectAssetSO? effectAsset;
    public float minSpawningInterval = 0.4f;
    public float maxSpawningInterval = 3f;
    public IRoadTraveller? roadTravellerTemplate;
    public WorkersManager? workersManager;
    public int maxTravellers = 50;
    public int currentTravellers;
    public int minRoadsToSpawn = 4;
    public Vector3 spawnOffset = new(0f, 1f, 0f);

    [NonSaved] readonly Dictionary<IRoadTraveller, List<RoadBuilding>> _ways = new();

    protected override void Start()
    {
        roadManager?.OnRoadsRebuilt.AddListener(RerouteCutOffWalkers);
        StartCoroutine(Spawning());
    }

    IEnumerator Spawning()
    {
        yield return null;
        yield return new WaitForSeconds(StartDelaySeconds);
        // For the scene's whole life: the walkers follow the free workers even after reaching their most.
        while (true)
        {
            while (!ShouldContinueSpawning() || (ShouldIncreaseTravellers() && currentTravellers >= maxTravellers)) yield return null;
            if (ShouldIncreaseTravellers() && currentTravellers < maxTravellers && roadTravellerTemplate != null) SpawnNewTraveller(roadTravellerTemplate);
            if (ShouldDecreaseTravellers() && roadTravellersManager?.GetRandomTraveller() is { } oldest) RemoveTraveller(oldest);
            yield return null;
        }
    }

    /// <summary>The free workers; never fewer than none, even while houses that went still have tenants at work.</summary>
    public int GetRemainingWorkers() => Math.Max(0, workersManager?.GetRemainingWorkers() ?? 0);

    public bool ShouldContinueSpawning() => currentTravellers != GetRemainingWorkers();

    public bool ShouldIncreaseTravellers() => currentTravellers < GetRemainingWorkers();

    public bool ShouldDecreaseTravellers() => GetRemainingWorkers() < currentTravellers;

    public void SpawnNewTraveller(IRoadTraveller template)
    {
        if (roadManager == null || roadManager.GetBuildings().Count <= minRoadsToSpawn) return;
        var way = GenerateRandomPath();
        if (way == null) return;
        var walker = Instantiate(template, Transform);
        walker.SetColorVariation();
        walker.Transform.TweenScale(Vector3.Zero, GrowSeconds).From();
        roadTravellersManager?.AddTraveller(walker);
        walker.OnFinishTravelling.AddListener(Arrived);
        Walk(walker, way);
        currentTravellers++;
    }

    void Arrived(IRoadTraveller walker)
    {
        if (!_ways.TryGetValue(walker, out var walked)) return;
        // The road a walker arrives on is the last of its way, while that road stands: no need to look for it.
        var last = walked.Count > 0 ? walked[^1] : null;
        var way = last != null && IsAlive(last) && !last.GameObject.IsDestroyRequested && last.IsInitialized()
            ? GenerateRandomPathFrom(last)
            : GenerateRandomPathFrom(walker.Transform.Position);
        if (way != null) Walk(walker, way);
    }

    void Walk(IRoadTraveller walker, List<RoadBuilding> way)
    {
        _ways[walker] = way;
        var points = GetTargetPositionFromNodes(way);
        walker.Transform.Position = points[0];
        walker.StartTravelling(points);
    }

    public Vector3[] GetTargetPositionFromNodes(List<RoadBuilding> nodes) => nodes.Select(n => n.Transform.Position + spawnOffset).ToArray();

    public void RemoveTraveller(IRoadTraveller walker)
    {
        currentTravellers--;
        roadTravellersManager?.Remove(walker);
        _ways.Remove(walker);
        walker.StopTravelling();
        walker.Transform.TweenScale(0f, GrowSeconds).OnComplete(() => walker.GameObject.SetActive(false));
    }

    public List<RoadBuilding>? GenerateRandomPath()
    {
        for (int i = 0; i < PathTries; i++)
        {
            var from = roadManager?.GetRandomRoad();
            var to = roadManager?.GetRandomRoad();
            if (Path(from, to) is { } way) return way;
        }
        return null;
    }

    public List<RoadBuilding>? GenerateRandomPathFrom(Vector3 position)
    {
        var from = roadManager?.GetRoadOn(position);
        return from == null ? null : GenerateRandomPathFrom(from);
    }

    List<RoadBuilding>? GenerateRandomPathFrom(RoadBuilding from)
    {
        for (int i = 0; i < PathTries; i++)
            if (Path(from, roadManager?.GetRandomRoad()) is { } way) return way;
        return null;
    }

    // A road taken away since the last rebuild may still be listed as a neighbour: a way through it is no way.
    static List<RoadBuilding>? Path(RoadBuilding? from, RoadBuilding? to)
    {
        if (from == null || to == null || !IsAlive(from) || !IsAlive(to)) return null;
        var nodes = Pathfinding.Breadthwise(from, to);
        if (nodes == null) return null;
        var way = new List<RoadBuilding>(nodes.Count);
        foreach (var node in nodes)
        {
            if (node is not RoadBuilding road || !IsAlive(road) || road.GameObject.IsDestroyRequested) return null;
            way.Add(road);
        }
        return way;
    }

    /// <summary>
    /// After a rebuild, a walker whose way lost a road walks to the nearest road of its way still standing (else the
    /// nearest road of the city) and goes on from there; with no road at all it stays where it is.
    /// </summary>
    void RerouteCutOffWalkers()
    {
        foreach (var (walker, way) in _ways.ToArray())
        {
            if (!IsAlive(walker) || way.All(r => IsAlive(r) && !r.GameObject.IsDestroyRequested)) continue;
            var standing = Nearest(way, walker) ?? Nearest(roadManager?.GetBuildings() ?? new List<RoadBuilding>(), walker);
            walker.StopTravelling();
            if (standing == null) continue;
            var onward = Path(standing, roadManager?.GetRandomRoad()) ?? new List<RoadBuilding> { standing };
            _ways[walker] = onward;
            walker.StartTravelling(GetTargetPositionFromNodes(onward));
        }
    }

    RoadBuilding? Nearest(List<RoadBuilding> roads, IRoadTraveller walker) =>
        roads.Where(r => IsAlive(r) && !r.GameObject.IsDestroyRequested)
            .OrderBy(r => Vector3.DistanceSquared(r.Transform.Position + spawnOffset, walker.Transform.Position)).FirstOrDefault();
}
