/*
 * Listens to both building options and passes each signed contract to the anchor as a
 * city-building event, with the task's name as its id.
 */
using Engine.Core;
using Game.City;

namespace Game.Progression;

/// <summary>Reports every contract signed: gold ones in apartments, food ones on farms.</summary>
public class AnalyticsContractsManager : Component
{
    [NonSaved] public ContractBuildingOption? contractBuildingOption;
    [NonSaved] public PlantBuildingOption? plantBuildingOption;
    public AnalyticsAnchorSO? analyticsAnchorSO;

    protected override void Start()
    {
        // The option must be set before Start, as a null one gets no listener. The anchor is read
        // only when a contract is signed, so it may be set later.
        contractBuildingOption?.OnContractSigned.AddListener(task =>
            analyticsAnchorSO?.SendProgressionEvent(AnalyticsProgressionMode.CITYBUILDING, AnalyticsProgressionClasss.CONTRACT_GOLD, task?.Name));
        plantBuildingOption?.OnContractSigned.AddListener(task =>
            analyticsAnchorSO?.SendProgressionEvent(AnalyticsProgressionMode.CITYBUILDING, AnalyticsProgressionClasss.CONTRACT_FOOD, task?.Name));
    }
}
