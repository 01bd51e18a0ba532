/*
 * Carries out the menu option that staffs a workplace. ExecuteOption checks the workers needed
 * against workersManager, and either shows the shortage and stops, or records the building, leaves
 * obstacle selection mode and passes the workplace to SendWorkersTo, which starts the work and
 * then assigns the workers.
 */
using Game.CityInterface;

namespace Game.City;

/// <summary>The menu's send-workers option: a workplace gets its workers when enough are free, else the player hears there are too few.</summary>
public class SendWorkersOption : IBuildingMenuOptionImplementation
{
    public ObstacleManager? obstacleManager;
    public BuildingsManager? buildingsManager;
    public ObstacleBuildingSelector? obstacleBuildingSelector;
    public WorkersManager? workersManager;
    public BuildingController? currentBuilding;
    public IWorkplace? target;
    public IBuildingType? currentBuildingType;

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not IWorkplace workplace || workersManager == null) return;
        if (!workersManager.PlayerCanAfford(workplace.GetWorkplaceData().GetWorkersNeeded()))
        {
            workersManager.ShowNotEnoughWorkers();
            return;
        }
        currentBuilding = building;
        currentBuildingType = building.GetBuildingType();
        obstacleBuildingSelector?.DeactivateSelectBuildingMode();
        SendWorkersTo(workplace);
        HideOptions();
    }

    public void SendWorkersTo(IWorkplace workplace)
    {
        target = workplace;
        // A wound's OnWorkStarted only starts a coroutine that first waits a frame, so PutToWork
        // below has run before its healing bar is set up.
        workplace.OnWorkStarted(0);
        workersManager?.PutToWork(workplace.GetWorkplaceData().GetWorkersNeeded(), workplace, workplace.OnWorkFinished, 0);
    }
}
