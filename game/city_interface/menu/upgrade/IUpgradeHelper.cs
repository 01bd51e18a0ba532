using Engine.Core;
using Game.City;

namespace Game.CityInterface;

/// <summary>Moves a kind's own state from the building being upgraded to its replacement.</summary>
public abstract class IUpgradeHelper : Component
{
    public abstract bool IsRightUpgradeHelperFor(BuildingController newBuilding);

    public abstract void UpgradeFromTo(BuildingController from, BuildingController to);
}
