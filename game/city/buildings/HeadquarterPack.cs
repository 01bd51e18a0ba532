using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>The headquarters' saved state, beside its own copy of the building record.</summary>
public class HeadquarterPack
{
    [NeverNullInSave] public BuildingInstance? buildingInstance;
    public TaskInstance? taskInstance;
    public bool isProcessingEnergy;
}
