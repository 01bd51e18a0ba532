using Engine.Core;

namespace Game.WorldMap;

/// <summary>A creature travelling on the world map.</summary>
public class MapTravellerCharacterController : Component
{
}
