using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>Builds the first headquarters on its slot when the restored city has none.</summary>
public class BuildHeadquarterOnStart : Component
{
    public HeadquarterBuildingSO? initialBuilding;
    public LaneSlot? targetLaneSlot;
    public HeadquarterManager? headquarterManager;
    public BattlefieldManager? battlefieldManager;
    public BuildOnGridAction? buildOnGridAction;
    public EmptyEventSO? OnPersistenceLoaded;

    protected override void OnEnable() => OnPersistenceLoaded?.AddEmptyListener(OnLoaded);

    protected override void OnDisable() => OnPersistenceLoaded?.RemoveEmptyListener(OnLoaded);

    void OnLoaded() => StartCoroutine(BuildLater());

    IEnumerator BuildLater()
    {
        yield return null;
        var manager = headquarterManager != null && IsAlive(headquarterManager) ? headquarterManager : HeadquarterManager.Current;
        if (manager != null && manager.HasHeadquarter()) yield break;
        if (initialBuilding == null || buildOnGridAction == null) yield break;
        // A new city has no buildings yet; a restored one that lacks its headquarters gets a new one, said so.
        var registry = BuildingsManager.get;
        if (registry != null && (registry.buildingControllers.Count > 0 || registry.unplacedBuildings.Count > 0))
            Debug.LogWarning("The saved city has no headquarters; a new one is built on its slot");
        buildOnGridAction.BuildOnGrid(initialBuilding.GetNewBuildingTemplate(), targetLaneSlot);
    }
}
