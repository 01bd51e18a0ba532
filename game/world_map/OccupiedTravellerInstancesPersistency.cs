/*
 * Keeps the list of creatures occupied on the map as persisted data.
 */
using Game.Characters;
using Game.Foundation;

namespace Game.WorldMap;

public class OccupiedTravellerInstancesPersistency : IPersistenData
{
    public List<CharacterInstance> travellerInstances = new();
}
