using Game.City;

namespace Game.CityInterface;

/// <summary>A challenge that damages nothing yet: in the list it only takes its turn.</summary>
public class DamageBuildigns : ICityBuildingChallenge
{
    public BuildingsManager? buildingsManager;

    public override void ExecuteChallenge() { }
}
