using Game.City;

namespace Game.Progression;

/// <summary>A counter of buildings of some kinds.</summary>
public abstract class BuildingsBuiltPlayerStatisticCounter : IPlayerStatisticsImplementation
{
    public abstract bool IsOfType(BuildingSO? model);
}
