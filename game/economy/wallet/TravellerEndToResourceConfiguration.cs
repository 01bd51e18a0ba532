/*
 * Pairs one resource configuration with the traveller end that icons of that resource fly to. Both
 * values are set through the constructor and read back through the getters, and either may be
 * null, so callers check before use.
 */
using Engine.Core;

namespace Game.Economy;

/// <summary>A fixed landing point for the flying icons of one resource kind.</summary>
public class TravellerEndToResourceConfiguration
{
    [SaveField] ResourceConfigurationSO? _resourceConfiguration;
    [SaveField] SimpleTravelerEnd? _travellerEnd;

    /// <summary>
    /// Leaves both fields null, so an object made this way has no resource or end until its saved
    /// fields are filled.
    /// </summary>
    public TravellerEndToResourceConfiguration() { }

    public TravellerEndToResourceConfiguration(ResourceConfigurationSO? resourceConfiguration, SimpleTravelerEnd? travellerEnd)
    {
        _resourceConfiguration = resourceConfiguration;
        _travellerEnd = travellerEnd;
    }

    public ResourceConfigurationSO? GetResourceConfiguration() => _resourceConfiguration;

    public SimpleTravelerEnd? GetTravellerEnd() => _travellerEnd;
}
