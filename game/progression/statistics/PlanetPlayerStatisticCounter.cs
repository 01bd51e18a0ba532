using Engine.Assets;

namespace Game.Progression;

/// <summary>Counts the claims on one map location.</summary>
public class PlanetPlayerStatisticCounter : IPlayerStatisticsImplementation
{
    public DataAsset? mapLocation;
}
