using Game.Foundation;

namespace Game.WorldMap;

public class MainTravellerInstancePersistency : IPersistenData
{
    public TravellerMajorUnitData? travellerUnitData;
}
