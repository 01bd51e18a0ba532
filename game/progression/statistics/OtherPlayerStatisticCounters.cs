using Engine.Assets;
using Game.Characters;
using Game.Economy;

namespace Game.Progression;

/// <summary>Counts the purchases of one egg kind.</summary>
public class CharacterContainerShoppedCounter : IPlayerStatisticsImplementation
{
    public CharacterContainerSO? characterModelToCount;
}

/// <summary>Counts the claims on one map location.</summary>
public class PlanetPlayerStatisticCounter : IPlayerStatisticsImplementation
{
    public DataAsset? mapLocation;
}

/// <summary>Counts what is collected of one resource.</summary>
public class ResourcePlayerStatisticCounter : IPlayerStatisticsImplementation
{
    public ResourceConfigurationSO? resourceConfiguration;

    public bool IsResourceCounter(ResourceConfigurationSO? resource) => resource != null && ReferenceEquals(resource, resourceConfiguration);
}

/// <summary>Holds how many creatures stand at or above its level.</summary>
public class CounterLevelPlayerStatistic : IPlayerStatisticsImplementation
{
    public int level;
}
