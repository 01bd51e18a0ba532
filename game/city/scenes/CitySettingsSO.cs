using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>What the city scene is built from: the board, the first headquarters, the locks, the shop and the lists.</summary>
public class CitySettingsSO : DataAsset
{
    public int lanes = 12;
    public int slotsPerLane = 16;
    public HeadquarterBuildingSO? headquarters;
    public int headquartersLane;
    public int headquartersSlot;
    public CityLockLayoutSO? lockLayout;
    [NotEmpty(Otherwise = "every shop category of the content is used")] public List<ShopOptionSO> shopOptions = new();
    public BuildingsListSO? buildings;
    public BuildingInstancesListSO? buildingRecords;
    public TaskListSO? globalTasks;
    public ResourceConfigurationSO? levelResource;
    public PropertySO? levelProperty;
    public MenuOptionSO? unlockOption;
    public MenuOptionSO? destroyOption;
    public MenuOptionSO? upgradeOption;
    public MenuOptionSO? speedUpOption;
    public MenuOptionSO? moveOption;
    public MenuOptionSO? infoOption;
    public LabelSO? headquartersInfoLabel;
    public LabelSO? houseInfoLabel;
    public LabelSO? decorationInfoLabel;
    public LabelSO? storeLabel;
    public LabelSO? sellLabel;
    public LabelSO? habitatInfoLabel;
    public LabelSO? hatcheryInfoLabel;
    public LabelSO? hatchingLabel;
    public LabelSO? breedingLabel;
    public PropertySO? maxDragonsProperty;
    public PropertySO? buildingLimitProperty;
    public BreedingTableSO? breedingTable;
    public BreedingRoomSettingsSO? breedingRoom;
    public CharacterInstancesListSO? charactersTravelling;
    public VisualEffectAssetSO? celebrationEffect;
    public PushNotificationSO? constructionNotification;
    public RoadSO? roadKind;
    public EmptyEventSO? roadModeActivated;
    public EmptyEventSO? roadModeDeactivated;
    public MenuOptionSO? sendWorkersOption;
    public WorkerSO? workerKind;
    public WorkerInstancesListSO? busyWorkers;
    /// <summary>What every tenth tap on the city's little people may give.</summary>
    public List<Specification> workerFigureRewards = new();
    /// <summary>A workplace put down once on each device, on the first of these slots where it fits.</summary>
    public BuildingSO? startWorkplace;
    public List<LockPlacement> startWorkplaceSlots = new();
    /// <summary>More buildings put down once on each device (a loot pile, an obstacle), each on the first of its slots where it fits.</summary>
    public List<StartBuilding> startBuildings = new();

    // A shop with no category would sell nothing: the loader reported it, and every category of the content stands in.
    public override void OnLoaded()
    {
        if (shopOptions.Count == 0) shopOptions = Assets.All<ShopOptionSO>().ToList();
    }

    /// <summary>The content's city settings, or a small built-in board when the content has none.</summary>
    public static CitySettingsSO Current
    {
        get
        {
            if (Assets.ByAddress<CitySettingsSO>() is { } found) return found;
            Debug.LogWarning("No CitySettingsSO in the loaded content; the city is built from defaults");
            var settings = Create<CitySettingsSO>("builtin_city_settings");
            Assets.Register(settings);
            return settings;
        }
    }
}

/// <summary>A kind put down once on each device, on the first of its slots where it fits.</summary>
public class StartBuilding
{
    public BuildingSO? kind;
    public List<LockPlacement> slots = new();
}
