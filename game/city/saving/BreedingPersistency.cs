using Game.Foundation;

namespace Game.City;

/// <summary>
/// The breedings under way or waiting to be claimed, and the hatcheries' places: the record keeps its members, so
/// the hatcheries ride with the other egg-making building.
/// </summary>
public class BreedingPersistency : IPersistenData
{
    public List<BreedingPack> instances = new();
    public List<HatcheryPack> hatcheries = new();
}
