using Engine.Core;


namespace Game;

/// <summary>A creature travelling on the world map; the map gives it its behaviour.</summary>
public partial class MapTravellerCharacterController : Component
{
}
