using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>A market stall's saved state, beside its own copy of the building record.</summary>
public class CommercePack
{
    [NeverNullInSave] public BuildingInstance? buildingInstance;
    public TaskInstance? taskInstance;
    public int currentReward;
}
