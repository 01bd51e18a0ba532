using Engine.Core;
using Game.Foundation;

namespace Game.City;

/// <summary>
/// The breedings under way or waiting to be claimed, and the hatcheries' places: the record keeps its members, so
/// the hatcheries ride with the other egg-making building.
/// </summary>
public class BreedingPersistency : IPersistenData
{
    [MayBeAbsentInSave] public List<BreedingPack> instances = new();
    [MayBeAbsentInSave] public List<HatcheryPack> hatcheries = new();
}
