/*
 * Ties a counter to one resource asset.
 */
using Game.Economy;

namespace Game.Progression;

/// <summary>Counts what is collected of one resource.</summary>
public class ResourcePlayerStatisticCounter : IPlayerStatisticsImplementation
{
    public ResourceConfigurationSO? resourceConfiguration;

    /// <summary>
    /// Null never matches, even while this counter has no resource set.
    /// </summary>
    public bool IsResourceCounter(ResourceConfigurationSO? resource) => resource != null && ReferenceEquals(resource, resourceConfiguration);
}
