/*
 * Looks up a building for a tutorial step by matching its model by reference among the live
 * entries of the buildings manager, the one set here or else the singleton.
 */
using Engine.Core;
using Game.City;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>The first placed building of one model, in the registry's order: the object of its avatar.</summary>
public class BuildingSceneObjectProvider : FunnelSceneObjectProvider
{
    public BuildingSO? targetBuilding;
    [NonSaved] public BuildingsManager? buildingsManager;

    public override GameObject? GetSceneObjectImplementation()
    {
        var manager = buildingsManager ?? BuildingsManager.get;
        if (manager == null || targetBuilding == null) return null;
        var building = manager.buildingControllers.FirstOrDefault(b => b != null && IsAlive(b) && ReferenceEquals(b.currentBuildingSO, targetBuilding));
        if (building == null) return null;
        // The search includes inactive children, so a hidden avatar is still found; a building
        // without one is pointed at directly.
        var avatar = building.GetComponentInChildren<IBuildingAvatar>(true);
        return avatar != null ? avatar.GameObject : building.GameObject;
    }
}
