using Game.Foundation;

namespace Game.WorldMap;

/// <summary>Not a member of the record, so a save skips it.</summary>
public class MapTravellersSaveData : IPersistenData
{
}
