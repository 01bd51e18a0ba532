using System.Numerics;
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The live and saved state of one map location. Scene references are written empty and bound again on restore.</summary>
public class MapLocationInstance
{
    public UniqueIdentifierData? uidData;
    public MapLocationSO? mapLocationModel;
    public Coordinate currentCoordinate = new();
    public float timeOfArrival = 1;
    public float currentRechargeTime;
    public bool isRecharging;
    public string timeOfDisconnection = MapTimeStamp.Now();
    public FogData fogData = new();
    public GameEvent<MapLocationInstance> OnLocationEmpty = new();
    public GameEvent<MapLocationInstance> OnLocationMissionSent = new();
    public List<Specification> currentRemainingRewards = new();
    public Vector3 position;
    public bool isLocked = true;
    public bool isOnMission;

    /// <summary>New, empty events: the listeners of an earlier initialisation are dropped.</summary>
    public void InitializeSelf()
    {
        OnLocationEmpty = new GameEvent<MapLocationInstance>();
        OnLocationMissionSent = new GameEvent<MapLocationInstance>();
    }

    /// <summary>Copies of the model's rewards, never the model's own entries.</summary>
    public List<Specification> GetModelRewards()
    {
        var copies = new List<Specification>();
        foreach (var reward in mapLocationModel?.locationSpecifications ?? new List<Specification>())
            if (reward != null) copies.Add(new Specification(reward.specification, reward.specificationNumber));
        return copies;
    }

    public void SetupRewards() => currentRemainingRewards = GetModelRewards();

    public bool HasRewards() => currentRemainingRewards.Any(r => r != null && r.specificationNumber > 0);

    public List<Specification> GetRemainingRewards() => currentRemainingRewards.Where(r => r != null && r.specificationNumber > 0).ToList();

    public void SubstractRewards(List<Specification> taken)
    {
        foreach (var remaining in currentRemainingRewards)
        {
            var match = taken.FirstOrDefault(t => t?.specification == remaining?.specification);
            if (remaining != null && match != null) remaining.specificationNumber -= match.specificationNumber;
        }
    }

    /// <summary>
    /// A record of its own with the same state, so what is saved and what the map plays with never share an
    /// object: the saved state stays as it was written until the next save. Scene references are left out.
    /// </summary>
    public MapLocationInstance Copy() => new()
    {
        uidData = new UniqueIdentifierData(GetUniqueIdentifierData().GetUID()),
        mapLocationModel = mapLocationModel,
        currentCoordinate = new Coordinate { mapCoordinate = currentCoordinate.mapCoordinate },
        timeOfArrival = timeOfArrival,
        currentRechargeTime = currentRechargeTime,
        isRecharging = isRecharging,
        timeOfDisconnection = timeOfDisconnection,
        fogData = new FogData { fogRadius = fogData.fogRadius },
        currentRemainingRewards = currentRemainingRewards.Where(r => r != null).Select(r => new Specification(r.specification, r.specificationNumber)).ToList(),
        position = position,
        isLocked = isLocked,
        isOnMission = isOnMission,
    };

    public void SetupTransform(Transform? transform) => currentCoordinate.Setup(transform);

    public void Lock() => isLocked = true;

    public void Unlock() => isLocked = false;

    public void SetOnMission() => isOnMission = true;

    public void UnsetOnMission() => isOnMission = false;

    public float RechargeTime => mapLocationModel?.rechargeTime ?? 0f;

    public bool IsLocked() => isLocked;

    public bool IsOnMission() => isOnMission;

    public FogData GetFogData() => fogData;

    public Transform? GetTransform() => currentCoordinate.transform;

    public MapLocationSO? GetModel() => mapLocationModel;

    public void SetupModel(MapLocationSO? model) => mapLocationModel = model;

    public Coordinate GetCoordinate() => currentCoordinate;

    public UniqueIdentifierData GetUniqueIdentifierData() => uidData ??= new UniqueIdentifierData();
}
