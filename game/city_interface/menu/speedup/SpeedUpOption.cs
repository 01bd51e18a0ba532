/*
 * Runs the paid finish of a construction. ExecuteOption remembers the building, fills a data
 * object and hands it to the panel; Update then rewrites time and price in that same object each
 * frame. The buy event leads to FinishBuilding, which checks the building again, takes the price
 * from the wallet and speeds up the task's timer. Every ending goes through CloseSpeedUpOption,
 * which clears the shared state that keeps Update working.
 */
using Engine.Core;
using Game.City;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The speed-up option: while a building is under construction, finishing it at once costs one resource priced by
/// the remaining time (one unit per minute by default, at least one), shown with a live countdown.
/// </summary>
public class SpeedUpOption : IBuildingMenuOptionImplementation
{
    public BuildingSpeedUpGUI? speedUpGUI;
    public ResourcesManager? resourcesManager;
    public ResourceConfigurationSO? resource;
    public float someSeconds = 60f;
    public float equalsSomeGems = 1f;
    [NonSaved] public BuildingSpeedUPGUIData? currentData;
    [NonSaved] public BuildingController? currentBuilding;

    ResourcesManager? Wallet => resourcesManager != null ? resourcesManager : ResourcesManager.get;

    protected override void Start()
    {
        if (speedUpGUI == null) return;
        speedUpGUI.OnBuySpeedUp.AddListener(FinishBuilding);
        speedUpGUI.panelConfigurartion.onCloseButtonPressed.AddListener(CloseSpeedUpOption);
    }

    /// <summary>The price for the time left: never below one unit.</summary>
    public float GetCost(BuildingController building) => Cost((float)(building.taskInstance?.GetRemainingTime() ?? 0));

    /// <summary>
    /// With the defaults, 150 seconds cost 1 / 60 * 150 = 2.5, while 30 seconds give 0.5 and are
    /// raised to 1. someSeconds must not be zero, as it is the divisor.
    /// </summary>
    public float Cost(float remainingSeconds) => MathF.Max(1f, equalsSomeGems / someSeconds * remainingSeconds);

    public string GetTime(BuildingController building) => TaskInstance.GetFormattedTime(Math.Max(0, building.taskInstance?.GetRemainingTime() ?? 0));

    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        var kind = building.GetBuildingModel();
        currentBuilding = building;
        currentData = new BuildingSpeedUPGUIData
        {
            buildingName = kind?.GetBuildingName() ?? building.GetName(),
            buildingSprite = kind?.GetSprite(),
            cost = new Specification { specification = resource, specificationNumber = GetCost(building) },
            timeData = GetTime(building),
        };
        speedUpGUI?.Setup(currentData);
        HideOptions();
    }

    /// <summary>
    /// A building without a type counts as finished, so nothing can be bought for it.
    /// </summary>
    static bool IsUnderConstruction(BuildingController building) =>
        IsAlive(building) && !building.GameObject.IsDestroyRequested && !(building.GetBuildingType()?.IsFinishedBuilding() ?? true);

    protected override void Update()
    {
        if (currentBuilding is not { } building || currentData == null) return;
        // A construction that ended meanwhile leaves nothing to pay for.
        if (!IsUnderConstruction(building))
        {
            CloseSpeedUpOption();
            return;
        }
        currentData.timeData = GetTime(building);
        // The panel holds the same cost object, so changing it in place is enough; Update on the
        // data then triggers the redraw.
        if (currentData.cost != null) currentData.cost.specificationNumber = GetCost(building);
        currentData.Update();
    }

    public void FinishBuilding()
    {
        // Checked again at the press, because the task may have ended or the building may be gone
        // since the last frame.
        if (currentBuilding is not { } building || !IsUnderConstruction(building) || building.taskInstance is not { } timer || timer.IsTaskFinished())
        {
            CloseSpeedUpOption();
            return;
        }
        // The fraction is dropped: a cost of 2.5 charges 2. As GetCost gives at least 1, the
        // charge is never zero.
        int amount = (int)MathF.Truncate(GetCost(building));
        var wallet = Wallet;
        // Without a wallet or enough resources nothing is taken and the panel stays open.
        if (wallet == null || !wallet.PlayerCanAfford(resource, amount)) return;
        wallet.SubstractResources(resource, amount);
        // The construction isn't completed here; its own timer is sped up and brings it to its
        // end.
        timer.SetAccelerator(1e17f);
        CloseSpeedUpOption();
    }

    public void CloseSpeedUpOption()
    {
        // Cleared along with hiding the panel, so that Update returns early from the next frame
        // on.
        currentData = null;
        currentBuilding = null;
        speedUpGUI?.HidePanel();
    }
}
