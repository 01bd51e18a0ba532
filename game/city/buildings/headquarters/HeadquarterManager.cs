/*
 * Answers what the city's current headquarters allows: how many buildings of a kind, which
 * upgrades, and which kinds can be offered. A headquarters registers itself through
 * SetCurrentHeadquarter, and the queries read its kind through CurrentKind, which is null when no
 * live headquarters exists. It also turns the persistency event into a flag that the headquarters'
 * refill polls.
 */
using Engine.Core;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.City;

/// <summary>The headquarters kind's manager: the city's limits and levels, and the restore's signal for the refill.</summary>
public class HeadquarterManager : IBuildingManager<HeadquarterBuilding>
{
    public ResourcesManager? resourcesManager;
    public ResourceConfigurationSO? experienceResource;
    public ResourceConfigurationSO? levelResource;
    public PlayerProfilesListSO? playerProfilesList;
    public BuildingsManager? buildingsManage;
    public PropertySO? levelProperty;
    public EmptyEventSO? onPersistencyLoaded;
    public Component? characterStatusManager;
    public HeadquarterBuilding? currentHeadquarter;
    /// <summary>
    /// Kept as a flag because a headquarters may begin its sequence after the event has fired;
    /// nothing in this class sets it back to false.
    /// </summary>
    public bool isPersistencyLoaded;

    public static HeadquarterManager? Current => get as HeadquarterManager;

    protected override void OnEnable() => onPersistencyLoaded?.AddEmptyListener(SetPersistencyLoaded);

    protected override void OnDisable() => onPersistencyLoaded?.RemoveEmptyListener(SetPersistencyLoaded);

    public override void OnBuildingAdded(HeadquarterBuilding building) { }

    public override void OnBuildingRemoved(HeadquarterBuilding building) { }

    /// <summary>
    /// A headquarters whose destruction has been requested already counts as gone, even while its
    /// object is still alive.
    /// </summary>
    public bool HasHeadquarter() => currentHeadquarter != null && IsAlive(currentHeadquarter) && !currentHeadquarter.GameObject.IsDestroyRequested;

    public HeadquarterBuilding? GetCurrentHeadquarter() => HasHeadquarter() ? currentHeadquarter : null;

    HeadquarterBuildingSO? CurrentKind => GetCurrentHeadquarter()?.currentBuilding as HeadquarterBuildingSO;

    public int GetLevelLimit() => CurrentKind?.GetProperty(levelProperty) ?? 0;

    /// <summary>
    /// Gives 0 both for a kind without an entry and when there is no headquarters, so 0 does not
    /// prove that the kind is forbidden; IsAtBuildingLimit tells these cases apart.
    /// </summary>
    public int GetBuildingLimit(BuildingSO? kind)
    {
        var entry = CurrentKind?.buildingLimitations.FirstOrDefault(s => s != null && ReferenceEquals(s.specification, kind));
        return entry == null ? 0 : (int)MathF.Truncate(entry.specificationNumber);
    }

    /// <summary>Whether the kind has a limit at this headquarters and has reached it.</summary>
    public bool IsAtBuildingLimit(BuildingSO? kind)
    {
        var entry = CurrentKind?.buildingLimitations.FirstOrDefault(s => s != null && ReferenceEquals(s.specification, kind));
        // A kind without an entry is unlimited here. With a limit of 3, two buildings give false
        // and three give true.
        return entry != null && entry.specificationNumber <= GetBuildingCount(kind);
    }

    public int GetBuildingCount(BuildingSO? kind) => Buildings?.CountAllBuildingsOfType(kind) ?? 0;

    BuildingsManager? Buildings => buildingsManage != null && IsAlive(buildingsManage) ? buildingsManage : BuildingsManager.get;

    /// <summary>The headquarters itself can always be upgraded once built; any other building up to its level.</summary>
    public bool CheckIfIsLevelAdvancePermitted(BuildingUpgradeData upgradeData)
    {
        var hq = GetCurrentHeadquarter();
        // No upgrade is permitted while the headquarters is missing or still under construction,
        // its own included.
        if (hq == null || !hq.IsFinishedBuilding()) return false;
        // With a level limit of 3, another building may go to level 3 but not to level 4.
        return upgradeData.nextBuilding is HeadquarterBuildingSO || GetLevelLimit() >= upgradeData.representingLevel;
    }

    /// <summary>
    /// Keeps the kinds that are below their limit and whose resource costs the player can pay.
    /// Without a headquarters the given list itself comes back unfiltered; otherwise the result is
    /// a new list.
    /// </summary>
    public List<BuildingSO> FilterList(List<BuildingSO> kinds)
    {
        if (!HasHeadquarter()) return kinds;
        var wallet = resourcesManager != null && IsAlive(resourcesManager) ? resourcesManager : ResourcesManager.get;
        var result = new List<BuildingSO>();
        foreach (var kind in kinds)
        {
            if (IsAtBuildingLimit(kind)) continue;
            // Only resource requirements are tested, and a kind with none passes. Without a
            // wallet, any kind that has one fails.
            bool affordable = kind.unlockSpecifications
                .Where(s => s?.specification is ResourceConfigurationSO)
                .All(s => wallet?.PlayerCanAfford(new ResourceAmount(s)) ?? false);
            if (affordable) result.Add(kind);
        }
        return result;
    }

    public void SetCurrentHeadquarter(HeadquarterBuilding headquarters)
    {
        // Must be set before GetLevelLimit is called below, since that reads the level through
        // this field.
        currentHeadquarter = headquarters;
        if (playerProfilesList?.GetUnique() is { } profile) profile.headquarterLevel = GetLevelLimit();
    }

    public void SetPersistencyLoaded() => isPersistencyLoaded = true;

    public bool IsPersistencyLoaded() => isPersistencyLoaded;
}
