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
        buildOnGridAction.BuildOnGrid(initialBuilding.GetNewBuildingTemplate(), targetLaneSlot);
    }
}
