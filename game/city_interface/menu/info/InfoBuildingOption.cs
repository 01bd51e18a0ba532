using Engine.Core;
using Game.City;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>
/// The info option: a panel with the building's name, description, picture, level and its kind's detail rows, over
/// the still open menu, while the city camera holds still. Kinds tagged for it can be stored from the panel for
/// their selling rewards.
/// </summary>
public class InfoBuildingOption : IBuildingMenuOptionImplementation
{
    public BuildingInfoGUI? buildingInfoGUI;
    public BuildingsInfoManager? buildingsInfoManager;
    public CameraManager? cameraManager;
    public BuildingsManager? buildingsManager;
    public RewardsManager? rewardsManager;
    [NonSaved] public BuildingController? currentBuildingController;

    protected override void Start()
    {
        if (buildingInfoGUI == null) return;
        buildingInfoGUI.panelConfigurartion.onCloseButtonPressed.AddListener(DeactivateInfoMode);
        buildingInfoGUI.OnStoreButtonPressed.AddListener(StoreBuilding);
    }

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option) => ActivateInfoMode(building);

    public void ActivateInfoMode(BuildingController building)
    {
        if (building.GetBuildingInstance() is not { } record) return;
        currentBuildingController = building;
        Camera()?.DeactivateCameraMovement();
        var details = buildingsInfoManager?.GetDetailsFrom(record) ?? new List<InfoDetail>();
        buildingInfoGUI?.ShowBuilding(record, details);
    }

    public void DeactivateInfoMode()
    {
        Camera()?.ActivateCameraMovement();
        if (buildingInfoGUI != null && buildingInfoGUI.IsShowing()) buildingInfoGUI.HidePanel();
    }

    /// <summary>Removes the shown building for its kind's selling rewards; a second press finds nothing to store.</summary>
    public void StoreBuilding()
    {
        var building = currentBuildingController;
        currentBuildingController = null;
        if (building != null && IsAlive(building) && !building.GameObject.IsDestroyRequested)
        {
            var rewards = new RewardData();
            rewards.AddReward(building.GetBuildingModel()?.GetSellingRewards());
            (buildingsManager != null ? buildingsManager : BuildingsManager.get)?.DestroyBuilding(building);
            (rewardsManager != null ? rewardsManager : RewardsManager.get)?.ClaimReward(rewards);
        }
        DeactivateInfoMode();
    }

    CameraManager? Camera() => cameraManager != null && IsAlive(cameraManager) ? cameraManager : null;
}
