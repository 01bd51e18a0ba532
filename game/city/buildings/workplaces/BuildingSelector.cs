/*
 * Runs a pick-a-building mode for one building type. ActivateSelectBuildingMode switches the state
 * machine, asks the subclass's GetTargetBuildings for the candidates, has arrows put on their
 * controllers and switches the interface over. From Start on, OnSelected hears the city's building
 * selections and hands a matching one to the callback. A pick does not end the mode; that takes a
 * call to DeactivateSelectBuildingMode.
 */
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// A mode in which the player picks one building of a kind among those marked by signalling arrows; the callback
/// set for it is called once, with the first one picked.
/// </summary>
public abstract class BuildingSelector<T> : Engine.Core.Component where T : IBuildingType
{
    public BuildingAttachmentsManager? buildingAttachmentsManager;
    public HideShowInterfaces? hideShowInterfaces;
    public BuildingsManager? buildingsManager;
    public StateMachine stateMachine = new();
    public string selectingBuilding = "Selecting Building";
    public string normalMode = "Normal mode";
    public List<T> targetBuildings = new();
    [Engine.Core.NonSaved] public Action<T>? onBuildingSelected;

    protected override void Start() => buildingsManager?.OnBuildingSelected.AddListener(OnSelected);

    void OnSelected(BuildingController building)
    {
        // The match is on the type alone, not on targetBuildings; a selection that fails it leaves
        // the callback waiting.
        if (!stateMachine.IsActiveState(selectingBuilding) || building?.GetBuildingType() is not T picked) return;
        // Cleared before the call, so a callback that sets the next one does not have it wiped.
        var callback = onBuildingSelected;
        onBuildingSelected = null;
        callback?.Invoke(picked);
    }

    public virtual List<T> GetTargetBuildings() => new();

    public void SetSelectedCallback(Action<T> callback) => onBuildingSelected = callback;

    public void ActivateSelectBuildingMode()
    {
        stateMachine.SetStateActive(selectingBuilding);
        targetBuildings = GetTargetBuildings();
        if (buildingsManager != null)
            buildingAttachmentsManager?.AttachArrowSignaling(buildingsManager.BuildingTypeToBuildingController(targetBuildings.Cast<IBuildingType>().ToList()));
        hideShowInterfaces?.ActivateBuildingSelection();
    }

    public void DeactivateSelectBuildingMode()
    {
        stateMachine.SetStateActive(normalMode);
        buildingAttachmentsManager?.UnsetAttachments();
        hideShowInterfaces?.DeactivateBuildingSelection();
    }
}
