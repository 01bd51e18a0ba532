using System.Numerics;
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>Starts flights, counts every traveller's remaining distance down each frame and relays arrivals.</summary>
public class MapTravellersManager : Singleton<MapTravellersManager>, IPersistent
{
    public MapCoordinatesManager? mapCoordinatesManager;
    public MapTravellerTasksManager? mapTravellerTasksManager;
    public MapTravellerTypeSO? majorDragonType;
    public MapTravellerTypeSO? minorDragonType;
    public CharacterStatsManagerSO? characterStatsManager;
    public float travellingScale = 1;
    /// <summary>The speed of a traveller whose creature gives none (no record, or no speed property).</summary>
    public float fallbackSpeed = 10f;
    public MapTravellersSaveData mapTravellersSaveData = new();
    public string mapSaveData = "Map Save DAta";
    [NonSaved] public List<IMapTraveller> currentTravellers = new();
    [NonSaved] public List<TravellerData> travellerData = new();
    [NonSaved] public IMapTravellerEvent onTravellerArrivedEvent = new();
    readonly HashSet<MapTravellerController> _relayed = new();

    public void SetDestinationFor(MapTravellerController traveller, IMapTravellerTarget target, bool overrideOriginPosition)
    {
        var data = traveller.GetTravellerData();
        var origin = data.GetCoordinate();
        if (origin.transform == null) data.Setup(traveller.Transform);
        var destination = target.GetCoordinate();
        float speed = SpeedOf(traveller);
        float distance;
        if (overrideOriginPosition)
        {
            distance = data.remainingDistance;
            var point = GetPositionBetweenPoints(origin, destination, distance, 1f);
            traveller.Transform.Position = new Vector3(point.X, point.Y, traveller.Transform.Position.Z);
        }
        else distance = Coordinate.Distance(origin, destination);
        traveller.SetDestination(target, distance, speed);
        traveller.StartTravelling();
        if (mapTravellerTasksManager != null) traveller.currentMapTravellerTask = mapTravellerTasksManager.GetNewTask();
        traveller.UpdateTravellerTask();
        // One relay per traveller, however many flights it makes.
        if (_relayed.Add(traveller)) traveller.OnMapTravellerArrived.AddListener(arrived => onTravellerArrivedEvent.Invoke(arrived));
    }

    /// <summary>
    /// A squad flies at its slowest creature's speed, the one its travel time was shown with and its flight is
    /// restored with; another traveller at its own creature's.
    /// </summary>
    public float SpeedOf(MapTravellerController traveller)
    {
        float speed = 0f;
        if (traveller is MinionSquadTravellerController squad && squad.GetMemberRecords() is { Count: > 0 } members && characterStatsManager != null)
            return SquadSpeed(members);
        if (traveller.characterController?.GetCharacterInstance() is { } record && characterStatsManager != null)
            speed = characterStatsManager.GetSpeed(record);
        return UsableSpeed(speed, $"The traveller {traveller.Name}");
    }

    /// <summary>The slowest of the creatures, each taken at a speed a flight can end with (the formation room times a squad so too).</summary>
    public float SquadSpeed(IEnumerable<CharacterInstance> members)
    {
        var speeds = members.Where(m => m != null).Select(m => UsableSpeed(characterStatsManager?.GetSpeed(m) ?? 0f, $"The creature {m.GetName()}")).ToList();
        return speeds.Count > 0 ? speeds.Min() : UsableSpeed(0f, "An empty squad");
    }

    /// <summary><see cref="UsableSpeed"/> of the map's manager, or the least speed when there is no map.</summary>
    public static float UsableSpeedOf(float speed, MapTravellersManager? manager) =>
        manager != null ? manager.UsableSpeed(speed, "A creature") : (speed >= TravellerData.MinimumSpeed && float.IsFinite(speed) ? speed : TravellerData.MinimumSpeed);

    /// <summary>A speed a flight can end with: none, 0 or not a number gives the fallback, with a line.</summary>
    public float UsableSpeed(float speed, string who)
    {
        if (speed >= TravellerData.MinimumSpeed && float.IsFinite(speed)) return speed;
        Debug.LogWarning($"{who} has no creature speed ({speed}); it flies at {fallbackSpeed}");
        return fallbackSpeed >= TravellerData.MinimumSpeed && float.IsFinite(fallbackSpeed) ? fallbackSpeed : TravellerData.MinimumSpeed;
    }

    public Vector3 GetPositionBetweenPoints(Coordinate origin, Coordinate destination, float distance, float time)
    {
        var from = origin.transform?.Position ?? Coordinate.ConvertCoordinatesToPosition(origin.mapCoordinate.X, origin.mapCoordinate.Y);
        var to = destination.transform?.Position ?? Coordinate.ConvertCoordinatesToPosition(destination.mapCoordinate.X, destination.mapCoordinate.Y);
        var direction = new Vector2(to.X - from.X, to.Y - from.Y);
        direction = direction.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(direction);
        var point = Coordinate.PositionFromTimeAndDistance(destination, direction.X, direction.Y, distance, 1f);
        return Coordinate.ConvertCoordinatesToPosition(point.X, point.Y);
    }

    public void Add(IMapTraveller traveller)
    {
        if (currentTravellers.Contains(traveller)) return;
        currentTravellers.Add(traveller);
        travellerData.Add(traveller.GetTravellerData());
    }

    public void Remove(IMapTraveller traveller)
    {
        int index = currentTravellers.IndexOf(traveller);
        if (index < 0) return;
        currentTravellers.RemoveAt(index);
        travellerData.RemoveAt(index);
    }

    public IMapTraveller? GetTaskToTraveller(MapTravellerTask? task) =>
        task == null ? null : currentTravellers.FirstOrDefault(t => t is Component c && IsAlive(c) && t.GetTravellerTask() == task);

    public void DestroyTraveller(IMapTraveller traveller)
    {
        Remove(traveller);
        if (traveller is MapTravellerController controller)
        {
            _relayed.Remove(controller);
            Destroy(controller.GameObject);
        }
    }

    public float GetDistanceBySpeed(float distance, float speed) => distance * speed;

    public float GetTravellingScale() => travellingScale;

    protected override void Update()
    {
        // Stopped travellers too, so one that arrived early keeps 0.
        float dt = Time.DeltaTime;
        for (int i = currentTravellers.Count - 1; i >= 0; i--)
        {
            if (currentTravellers[i] is Component c && !IsAlive(c))
            {
                currentTravellers.RemoveAt(i);
                travellerData.RemoveAt(i);
                continue;
            }
            travellerData[i].UpdateChrono(dt);
        }
    }

    public string GetKey() => mapSaveData;

    public IPersistenData GetPersistentData() => mapTravellersSaveData;

    public void LoadPersistency() { }

    public void ClearData() { }
}
