using Game.City;

namespace Game.Progression;

/// <summary>Counts one building kind: that very asset.</summary>
public class SpecificBuildingBuiltPlayerStatisticCounter : BuildingsBuiltPlayerStatisticCounter
{
    public BuildingSO? targetBuilding;

    public override bool IsOfType(BuildingSO? model) => model != null && ReferenceEquals(model, targetBuilding);
}
