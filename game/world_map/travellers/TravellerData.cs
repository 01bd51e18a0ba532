/*
 * Keeps a map flight as a distance left and a speed, and works out the time left from the two, so
 * a new speed alters the arrival time but not the distance. SetChrono fills both, StartChrono
 * registers the traveller and clears the stopped flag, and UpdateChrono shortens the flight by the
 * elapsed time it is passed. The two unit records at the end each pair such a flight with who
 * travels, one character or a list.
 */
using Engine.Core;
using Game.Characters;

namespace Game.WorldMap;

/// <summary>A traveller's movement record. The distance left is written under "remainingTime".</summary>
public class TravellerData
{
    /// <summary>Below it a flight would never end (a creature without the speed property reads 0).</summary>
    public const float MinimumSpeed = 0.01f;

    public float travellingSpeed = 1;
    public float brackingDistance = 1;
    public TimeSpan timeSpan;
    public float remainingTime = 1000;
    public Coordinate cordinate = new();
    public Transform? targetTransform;
    public List<Transform> cargo = new();
    public bool isStopped = true;

    /// <summary>Map units still to fly (saved as "remainingTime").</summary>
    public float remainingDistance
    {
        get => remainingTime;
        // A NaN or infinite value is stored as 0, which ends the flight, and a negative one is
        // raised to 0.
        set => remainingTime = float.IsFinite(value) ? Math.Max(0f, value) : 0f;
    }

    public float RemainingTime
    {
        get => remainingDistance / SafeSpeed;
        set => remainingDistance = SafeSpeed * value;
    }

    /// <summary>
    /// Zero, negative, NaN and infinite speeds all become 0.01 here, so RemainingTime never divides
    /// by zero.
    /// </summary>
    float SafeSpeed => travellingSpeed >= MinimumSpeed && float.IsFinite(travellingSpeed) ? travellingSpeed : MinimumSpeed;

    public void StartChrono()
    {
        // Without a bound transform, controller or manager nothing is registered, but the flag is
        // still cleared.
        if (GetTransform()?.GameObject.GetComponent<MapTravellerController>() is { } traveller) MapTravellersManager.get?.Add(traveller);
        isStopped = false;
    }

    public void StopChrono() => isStopped = true;

    /// <summary>
    /// Goes to time and back to distance: 10 units at speed 2 are 5 s, 3 s elapsed leave 2 s, so 4
    /// units are stored. It does not look at isStopped.
    /// </summary>
    public void UpdateChrono(float elapsed) => remainingDistance = SafeSpeed * Math.Max(0f, RemainingTime - elapsed);

    public void SetChrono(float distance, float speed)
    {
        travellingSpeed = speed;
        remainingDistance = distance;
    }

    /// <summary>The same flight as a record of its own, without scene references (they are bound again on restore).</summary>
    public TravellerData Copy() => new()
    {
        travellingSpeed = travellingSpeed,
        brackingDistance = brackingDistance,
        timeSpan = timeSpan,
        remainingTime = remainingTime,
        cordinate = new Coordinate { mapCoordinate = cordinate.mapCoordinate },
        isStopped = isStopped,
    };

    public void Setup(Transform? transform) => cordinate.Setup(transform);

    public void SetTargetTransform(Transform? target) => targetTransform = target;

    public Transform? GetTravellingTarget() => targetTransform;

    public void SetCargo(Transform transform) => cargo = new List<Transform> { transform };

    /// <summary>
    /// Keeps the caller's own list, so later changes to it show up in GetCargo.
    /// </summary>
    public void SetCargo(List<Transform> list) => cargo = list;

    public List<Transform> GetCargo() => cargo;

    public bool IsStopped() => isStopped;

    public Coordinate GetCoordinate() => cordinate;

    public Transform? GetTransform() => cordinate.transform;

    public float GetBrackingDistance() => brackingDistance;

    /// <summary>
    /// TimeSpan.FromSeconds throws on overflow, which a huge distance at the minimum speed could
    /// cause; the cap prevents that.
    /// </summary>
    public TimeSpan GetTimeSpan() => TimeSpan.FromSeconds(Math.Min(RemainingTime, TimeSpan.MaxValue.TotalSeconds / 2));

    /// <summary>
    /// The divisor stays at 1 or more, so 50 units with 0.2 s left give 50, not 250.
    /// </summary>
    public float GetCurrentSpeed(Coordinate current, Coordinate target) => Coordinate.Distance(current, target) / Math.Max(1f, RemainingTime);
}

public class TravellerMajorUnitData
{
    public CharacterInstance? characterInstance;
    public TravellerData travellerData = new();
    public System.Numerics.Vector3 position;
    public MapLocationInstance? targetLocation;
    public bool isTravelling;
    public string timeOfDisconnection = "";
    public float speedModifier;
}

public class TravellerUnitData
{
    public List<CharacterInstance> travellerInstances = new();
    public TravellerData travellerData = new();
    public System.Numerics.Vector3 position;
    public MapLocationInstance? targetLocation;
    public bool isTravelling;
    public string timeOfDisconnection = "";
    public float speed;
}
