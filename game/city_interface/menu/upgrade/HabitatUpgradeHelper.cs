using Game.City;

namespace Game.CityInterface;

/// <summary>An upgraded habitat keeps its places: the next habitat takes over the old one's place list itself.</summary>
public class HabitatUpgradeHelper : IUpgradeHelper
{
    public override bool IsRightUpgradeHelperFor(BuildingController newBuilding) => newBuilding.GetBuildingType() is HabitatBuilding;

    public override void UpgradeFromTo(BuildingController from, BuildingController to)
    {
        if (from.GetBuildingType() is not HabitatBuilding old || to.GetBuildingType() is not HabitatBuilding next) return;
        next.currentSlots = old.currentSlots;
        old.slotsHandedOver = true;
        next.UpdateInitialSlots();
    }
}
