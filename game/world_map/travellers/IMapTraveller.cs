namespace Game.WorldMap;

/// <summary>Anything flying across the map.</summary>
public interface IMapTraveller
{
    TravellerData GetTravellerData();
    MapTravellerTask? GetTravellerTask();
    MapTravellerTypeSO? GetTravellerType();
    bool IsTravelling();
}
