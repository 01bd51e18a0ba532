using Engine.Core;

namespace Game.WorldMap;

/// <summary>A location of the map scene.</summary>
public interface IMapLocation
{
    MapLocationInstance GetMapLocationInstance();
    MapLocationSelectorGUI? GetMapLocationSelectorGUI();
    void Initialize(MapLocationInstance instance);
    GameObject GameObject { get; }
}

/// <summary>Something the fog can cover.</summary>
public interface IFogable
{
    FogData GetFogData();
}

/// <summary>Where a traveller can fly.</summary>
public interface IMapTravellerTarget
{
    Coordinate GetCoordinate();
    Transform GetTransform();
}
