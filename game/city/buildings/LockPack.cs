using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>A lock's saved state, beside its own copy of the building record.</summary>
public class LockPack
{
    [NeverNullInSave] public BuildingInstance? buildingInstance;
    public bool isRemoving;
    public TaskInstance? taskInstance;
}
