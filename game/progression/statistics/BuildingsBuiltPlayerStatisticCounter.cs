using Game.City;

namespace Game.Progression;

/// <summary>A counter of buildings of some kinds.</summary>
public abstract class BuildingsBuiltPlayerStatisticCounter : IPlayerStatisticsImplementation
{
    public abstract bool IsOfType(BuildingSO? model);
}

public class BuildingsBuiltPlayerStatisticCounterApartment : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is ApartmentBuildingSO;
}

public class BuildingsBuiltPlayerStatisticCounterCommerce : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is CommerceBuildingSO;
}

public class BuildingsBuiltPlayerStatisticCounterDecoration : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is DecorationBuildingSO;
}

public class BuildingsBuiltPlayerStatisticCounterFarm : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is FarmBuildingSO;
}

public class BuildingsBuiltPlayerStatisticCounterHabitat : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is HabitatBuildingSO;
}

public class BuildingsBuiltPlayerStatisticCounterHeadquarter : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is HeadquarterBuildingSO;
}

public class BuildingsBuiltPlayerStatisticCounterHouse : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is HouseBuildingSO;
}

/// <summary>Counts one building kind: that very asset.</summary>
public class SpecificBuildingBuiltPlayerStatisticCounter : BuildingsBuiltPlayerStatisticCounter
{
    public BuildingSO? targetBuilding;

    public override bool IsOfType(BuildingSO? model) => model != null && ReferenceEquals(model, targetBuilding);
}
