/*
 * Forwards each added farm's own events to manager-wide events that carry the farm, so a listener
 * can follow the farms from one place. FarmBuilding registers itself through Current when enabled,
 * and OnBuildingAdded then attaches the forwarding. FarmEvent is the thin typed wrapper those
 * events use.
 */
using Engine.Core;

namespace Game.City;

/// <summary>The farms' manager: the finish message, the farms' notices, and a selected farm's reach and bonus.</summary>
public class FarmsManager : IBuildingManager<FarmBuilding>
{
    /// <summary>
    /// Also the text TaskRoutine falls back to when there is no manager.
    /// </summary>
    public const string TaskCompletedMessage = "Training completed";

    public BuildingAttachmentsManager? attachmentManager;
    public BuildingsManager? buildingsManager;
    public string _contractFinishedMessage = TaskCompletedMessage;
    [NonSaved] public FarmEvent OnBuildingContractFinsihed = new();
    [NonSaved] public FarmEvent OnFarmConnected = new();
    [NonSaved] public FarmEvent OnFarmBuilt = new();

    /// <summary>
    /// Null when the registered manager is missing or of another type, so callers test it first.
    /// </summary>
    public static FarmsManager? Current => get as FarmsManager;

    public string GetTaskCompletedMessage() => _contractFinishedMessage;

    public override void OnBuildingAdded(FarmBuilding farm)
    {
        farm.OnFinishedContract.AddListener(() => OnBuildingContractFinsihed.Invoke(farm));
        farm.OnBuildingConnected.AddListener(() => OnFarmConnected.Invoke(farm));
        farm.OnBuildingBuilt.AddListener(() => OnFarmBuilt.Invoke(farm));
        // The registry is looked up when the farm is selected, not when it is added, so a
        // buildingsManager set later is still used.
        farm.OnBuildingSelected.AddListener(() => ProductionFeedback.Show(ApartmentsManager.Registry(buildingsManager), attachmentManager, farm));
        farm.OnBuildingUnselected.AddListener(() => ProductionFeedback.Hide(ApartmentsManager.Registry(buildingsManager), attachmentManager, farm));
    }

    public override void OnBuildingRemoved(FarmBuilding farm) { }
}

/// <summary>An event whose payload is one farm.</summary>
public class FarmEvent
{
    readonly GameEvent<FarmBuilding> _event = new();

    public void AddListener(Action<FarmBuilding> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<FarmBuilding> listener) => _event.RemoveListener(listener);

    public void Invoke(FarmBuilding farm) => _event.Invoke(farm);
}
