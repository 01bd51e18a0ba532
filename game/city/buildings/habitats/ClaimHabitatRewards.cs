using System.Collections;
using Engine.Core;
using Game.CityInterface;

namespace Game.City;

/// <summary>A habitat's collect option: collects its store, and the menu shows the empty store two frames later.</summary>
public class ClaimHabitatRewards : IBuildingMenuOptionImplementation
{
    public override void ExecuteOption(BuildingController building, MenuOptionInstance option)
    {
        if (building.GetBuildingType() is not HabitatBuilding habitat) return;
        habitat.ClearRewards();
        StartCoroutine(ResetLater());
    }

    IEnumerator ResetLater()
    {
        yield return new WaitForFrames(2);
        ResetOptions();
    }
}
