/*
 * Handles the buying of a lock: it asks the lock manager for the current cost and checks it
 * against the player's resources. An affordable price is paid, the removal starts, the options are
 * hidden and the game is saved; otherwise the option shakes and the message is shown. A building
 * that is not a LockBuilding is ignored before anything is charged.
 */
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>The lock's menu option: pays the current expansion cost and starts the lock's removal.</summary>
public class BuyExpansionOption : IBuildingMenuOptionImplementation
{
    public BuildingsManager? buildingsManager;
    public ResourceDisplayListSO? resourcesDisplay;
    public LockBuildingManager? lockBuildingManager;
    public FeedbacksGUIManager? feedbacksGUIManager;
    public string message = "Not enought resources";

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not LockBuilding lockBuilding) return;
        var manager = lockBuildingManager != null && IsAlive(lockBuildingManager) ? lockBuildingManager : LockBuildingManager.Current;
        var cost = manager?.GetCurrentExpansionCost();
        // With no cost entry the price becomes an amount of 0 with no resource, and
        // PlayerCanAfford still decides which branch runs.
        var price = cost != null ? new ResourceAmount(cost) : new ResourceAmount(null, 0);
        if (resourcesDisplay != null && resourcesDisplay.PlayerCanAfford(price))
        {
            resourcesDisplay.SubstractResources(price.resourceConfiguration, price.amount);
            lockBuilding.RemoveBuilding();
            OnHideOptions?.Invoke();
            SaveAllOnSpecificCase.get?.SaveAll();
        }
        else
        {
            OnShakeAndRedOverText?.Invoke();
            FeedbacksGUIManager.get?.ShowFeedbackText(message);
        }
    }
}
