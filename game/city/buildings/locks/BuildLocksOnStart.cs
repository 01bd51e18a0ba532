using System.Collections;
using Engine.Assets;
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>Where the locks of a new city stand, and what each expansion costs.</summary>
public class CityLockLayoutSO : DataAsset
{
    public LockBuildingSO? lockKind;
    public List<LockPlacement> locks = new();
    public List<Specification> expansionUnlockCosts = new();
}

/// <summary>One lock's origin slot on the board.</summary>
public class LockPlacement
{
    public int lane;
    public int slot;
}

/// <summary>Puts the layout's locks on the grid of a new city (one whose restore brought back no building).</summary>
public class BuildLocksOnStart : Component
{
    public CityLockLayoutSO? layout;
    public BuildingInstancesListSO? buildingInstances;
    public BattlefieldManager? battlefieldManager;
    public BuildOnGridAction? buildOnGridAction;
    public EmptyEventSO? OnPersistenceLoaded;

    protected override void OnEnable() => OnPersistenceLoaded?.AddEmptyListener(OnLoaded);

    protected override void OnDisable() => OnPersistenceLoaded?.RemoveEmptyListener(OnLoaded);

    void OnLoaded()
    {
        // Decided at the signal, before the headquarters placer adds the first record.
        if (buildingInstances != null && buildingInstances.HasInstances()) return;
        StartCoroutine(BuildLater());
    }

    IEnumerator BuildLater()
    {
        yield return null;
        if (layout?.lockKind == null || buildOnGridAction == null || battlefieldManager?.battlefieldController == null) yield break;
        foreach (var place in layout.locks)
        {
            var slot = battlefieldManager.battlefieldController.GetLaneSlot(place.lane, place.slot);
            var template = layout.lockKind.GetNewBuildingTemplate();
            var size = template.GetComponent<BuildingController>()!.GetBattlefieldBuildingData().GetBuildingSize();
            if (slot == null || !battlefieldManager.IsFits(size, slot))
            {
                Debug.LogWarning($"content: lock layout \"{layout.id}\": the lock at lane {place.lane}, slot {place.slot} does not fit the grid and is left out");
                continue;
            }
            buildOnGridAction.BuildOnGrid(template, slot);
        }
    }
}
