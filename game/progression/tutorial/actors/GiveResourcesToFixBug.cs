using Engine.Core;
using Game.City;
using Game.Economy;

namespace Game.Progression;

/// <summary>A player with no money at all gets the headquarters' construction rewards, so the tutorial can go on.</summary>
public class GiveResourcesToFixBug : Component, IFunnelActor
{
    public HeadquarterBuildingSO? headquarterBuilding;
    public ResourceDisplayListSO? resourcesDisplay;
    public ResourceConfigurationSO? moneyResource;

    public void ExecuteFunnelActor()
    {
        if (resourcesDisplay == null || headquarterBuilding == null) return;
        if (resourcesDisplay.GetResourceAmount(moneyResource) != 0) return;
        foreach (var amount in headquarterBuilding.constructionRewards) resourcesDisplay.AddResource(amount);
    }

    public void DeactivateFunnelActor() { }
}
