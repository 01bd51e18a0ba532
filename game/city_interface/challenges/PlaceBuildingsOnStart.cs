using System.Collections;
using Engine.Core;
using Engine.Storage;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// Once per device, when the saved city is back, puts a building of its kind on each listed slot where it fits,
/// never more of the kind than its maximum. The preference under this object's name remembers it ran.
/// </summary>
public class PlaceBuildingsOnStart : Component
{
    public BuildingSO? obstacleBuilding;
    public BuildingsManager? buildingsManager;
    public List<LaneSlot> laneSlots = new();
    public BattlefieldManager? battlefieldManager;
    public BuildOnGridAction? buildOnGrid;
    public int maxBuildings = 1;
    public EmptyEventSO? OnPersistenceLoaded;

    protected override void OnEnable() => OnPersistenceLoaded?.AddEmptyListener(PlaceBuilding);

    protected override void OnDisable() => OnPersistenceLoaded?.RemoveEmptyListener(PlaceBuilding);

    public void PlaceBuilding()
    {
        if (GameObject.ActiveInHierarchy) StartCoroutine(Place());
    }

    IEnumerator Place()
    {
        yield return null;
        if (IsBuildingPlaced()) yield break;
        if (obstacleBuilding != null && buildingsManager != null && battlefieldManager != null && buildOnGrid != null)
            foreach (var slot in laneSlots)
            {
                // Counted again after each one: the maximum holds however many slots are listed.
                if (buildingsManager.CountAllBuildingsOfType(obstacleBuilding) >= maxBuildings) break;
                var template = obstacleBuilding.GetNewBuildingTemplate();
                if (slot == null || !battlefieldManager.IsFits(template.GetComponent<BuildingController>(), slot)) continue;
                buildOnGrid.BuildOnGrid(template, slot);
            }
        SetBuildingPlaced();
    }

    public bool IsBuildingPlaced() => Prefs.GetInt(Name, 0) == 1;

    public void SetBuildingPlaced() => Prefs.SetInt(Name, 1);
}
