/*
 * Holds one object per save-data class and finds them by type through reflection instead of by
 * name. Members caches the public instance fields, and both GetMember and SetMember walk it in
 * order. A new public field therefore joins the record without further code, and its position in
 * the declaration sets its place in the order.
 */
using System.Reflection;
using Engine.Core;
using Game.Battle;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Match;
using Game.Progression;
using Game.WorldMap;

namespace Game.Foundation;

/// <summary>The single save record: one member per save-data class, in the file's order.</summary>
public class GlobalDataToSave
{
    /// <summary>
    /// Each member starts as a fresh object, so a new record has data of every kind before anything
    /// is stored.
    /// </summary>
    public BuildingInstancesPersistency? buildingInstancesPersistency = new();
    public CharacterInstancesPersistency? characterInstancesPersistency = new();
    public CharacterContainerInstancesPersistency? characterContainerInstancesPersistency = new();
    public FunnelPersistency? funnelPersistency = new();
    public HabitatPersistency? habitatPersistency = new();
    public ApartmentPersistency? apartmentPersistency = new();
    public BreedingPersistency? breedingPersistency = new();
    public FarmPersistency? farmPersistency = new();
    public CommercePersistency? commercePersistency = new();
    public ResourcePersistencyData? resourcePersistencyData = new();
    public LocationInstancesPersistency? locationInstancesPersistency = new();
    public MainTravellerInstancePersistency? mainTravellerPersistency = new();
    public TravellerInstancesPersistency? travellerInstancesPersisetncy = new();
    public WorkersPersistency? workersPersistency = new();
    public HeadquarterPersistency? headquarterPersistency = new();
    public LockPersistency? lockPersistency = new();
    public OccupiedTravellerInstancesPersistency? occupiedTravellerInstancesPersistency = new();
    public PersonsPersistency? personsPersistency = new();
    public MissionPersistencyActive? missionPersistencyActive = new();
    public MissionPersistency? missionsPersistency = new();
    public PlayerStatisticsPersistency? playerStatisticsPersistency = new();
    public PlayerProfilePersistency? playerProfilePersistency = new();
    public BattlePersistency? battlePersistency = new();
    public BattleLimitationPersistentData? battleLimitationPersistentData = new();
    public ComplementsInstancesPersistency? complementInstancesPersistency = new();
    public PlaysInstancesPersistency? playsInstancesPersistency = new();

    /// <summary>The members in declaration order, which is the file's order.</summary>
    public static readonly FieldInfo[] Members = typeof(GlobalDataToSave)
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .OrderBy(f => f.MetadataToken)
        .ToArray();

    /// <summary>The member whose class is exactly T; an unknown class is logged and a fresh object returned.</summary>
    public T? GetMember<T>() where T : IPersistenData, new()
    {
        // The comparison is exact, so asking for a class derived from a member's class finds
        // nothing. The result can be null when the member itself holds null.
        foreach (var f in Members)
            if (f.FieldType == typeof(T)) return (T?)f.GetValue(this);
        Debug.LogError("No type found for " + typeof(T).FullName);
        // This object is not attached to the record: changes made to it are not kept unless it
        // finds a place through SetMember.
        return new T();
    }

    /// <summary>Stores data in the first member whose class it is (or derives from); false when there is none.</summary>
    public bool SetMember(IPersistenData data)
    {
        foreach (var f in Members)
        {
            // Derived classes match here, unlike in GetMember: an object of a class derived from
            // FarmPersistency goes into farmPersistency and is read back by asking for
            // FarmPersistency. Null data is an instance of no type, so it ends in false.
            if (!f.FieldType.IsInstanceOfType(data)) continue;
            // Replaces the reference, without merging or copying, so later changes to the caller's
            // object show in the record.
            f.SetValue(this, data);
            return true;
        }
        return false;
    }
}
