using Engine.Core;
using Game.Characters;

namespace Game.WorldMap;

/// <summary>A traveller's movement record. The distance left is written under "remainingTime".</summary>
public class TravellerData
{
    public float travellingSpeed = 1;
    public float brackingDistance = 1;
    public TimeSpan timeSpan;
    public float remainingTime = 1000;
    public Coordinate cordinate = new();
    public Transform? targetTransform;
    public List<Transform> cargo = new();
    public bool isStopped = true;

    public float remainingDistance
    {
        get => remainingTime;
        set => remainingTime = value;
    }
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
