/*
 * Tracks wound sites and removes healed ones from the city. WoundBuilding adds itself on enable
 * and takes itself out on disable; OnBuildingAdded ties the wound's OnWoundHealed to
 * DestroyBuilding, which goes through the buildings manager.
 */
using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>The wound sites of the city: a healed one is taken off the grid.</summary>
public class WoundBuildingsManager : IBuildingManager<WoundBuilding>
{
    public BuildingsManager? buildingsManager;
    public EmptyEventSO? OnPersistenceLoaded;
    public bool isPersistencyLoaded;

    public static WoundBuildingsManager? Current => get as WoundBuildingsManager;

    protected override void OnEnable() => OnPersistenceLoaded?.AddEmptyListener(SetLoaded);

    protected override void OnDisable() => OnPersistenceLoaded?.RemoveEmptyListener(SetLoaded);

    void SetLoaded() => isPersistencyLoaded = true;

    public override void OnBuildingAdded(WoundBuilding wound)
    {
        wound.OnWoundHealed.AddListener(() => DestroyBuilding(wound));
        if (GameObject.ActiveInHierarchy) StartCoroutine(DelayedRemove());
    }

    public override void OnBuildingRemoved(WoundBuilding wound) { }

    static IEnumerator DelayedRemove()
    {
        yield return null;
        yield return null;
    }

    public void DestroyBuilding(WoundBuilding wound)
    {
        // A destroyed or unset reference falls back to the singleton; with no registry, or no
        // controller found for the wound, nothing happens.
        var registry = buildingsManager != null && IsAlive(buildingsManager) ? buildingsManager : BuildingsManager.get;
        if (registry?.BuildingTypeToBuildingController(wound) is { } controller) registry.DestroyBuilding(controller);
    }
}
