using Engine.Core;
using Game.Economy;

namespace Game.City;

/// <summary>A habitat's saved state, beside its own copy of the building record.</summary>
public class HabitatPack
{
    [NeverNullInSave] public BuildingInstance? buildingInstance;
    public List<HabitatSlot> habitatSlots = new();
    public RewardData habitatReward = new();
    public DateTime saveTime;
}
