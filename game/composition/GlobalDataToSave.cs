/*
 * Gathers the subsystems' save data into one record, which GameComposition supplies through
 * SaveRecord.Factory. Members exposes the fields by reflection for code that handles them
 * uniformly, while Current reaches the live record through PersistencyManager and is null when
 * there is no manager or its record has another type.
 */
using System.Reflection;
using Game.Battle;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;
using Game.WorldMap;

namespace Game;

/// <summary>The single save record: one member per save-data class, in the file's order.</summary>
public class GlobalDataToSave : SaveRecord
{
    /// <summary>
    /// Field order is data here: Members follows it, so a field inserted or moved among the others
    /// shifts the position of those after it. Each field starts with a fresh object, so a new
    /// record has no null members until something assigns one.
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
    /// <summary>
    /// The field's exact spelling is what reflection reports through Members, so renaming it
    /// changes more than the C# references.
    /// </summary>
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
    public static readonly FieldInfo[] Members = MembersOf(typeof(GlobalDataToSave));

    /// <summary>The record of the running game.</summary>
    public static GlobalDataToSave? Current => PersistencyManager.get?.GlobalData as GlobalDataToSave;

    /// <summary>
    /// The answer depends on the runtime type of the argument, not on which field holds it. Null
    /// matches none of the patterns and gives false, and a new data class also gets false unless it
    /// is named here or derives from one of these three.
    /// </summary>
    public override bool IsKeptOnlyInRecord(IPersistenData data) =>
        data is MissionPersistency or ComplementsInstancesPersistency or PlaysInstancesPersistency;
}
