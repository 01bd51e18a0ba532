using System.Numerics;
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>A map location's design.</summary>
public class MapLocationSO : InstanceModelSO<MapLocationInstance>
{
    public override MapLocationInstance GetInstance() => new() { uidData = new UniqueIdentifierData(), mapLocationModel = this };
}

/// <summary>The live and saved state of one map location. Scene references are written empty and bound again on restore.</summary>
public class MapLocationInstance
{
    public UniqueIdentifierData? uidData;
    public MapLocationSO? mapLocationModel;
    public Coordinate currentCoordinate = new();
    public float timeOfArrival = 1;
    public float currentRechargeTime;
    public bool isRecharging;
    public string timeOfDisconnection = Clock.Now.ToString(System.Globalization.CultureInfo.CurrentCulture);
    public FogData fogData = new();
    public GameEvent<MapLocationInstance> OnLocationEmpty = new();
    public GameEvent<MapLocationInstance> OnLocationMissionSent = new();
    public List<Specification> currentRemainingRewards = new();
    public Vector3 position;
    public bool isLocked = true;
    public bool isOnMission;
}

public class Coordinate
{
    public Transform? transform;
    public Vector2 mapCoordinate;
}

public class FogData
{
    public float fogRadius;
    public Transform? fogTransform;
}
