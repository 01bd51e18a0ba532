using Engine.Core;

namespace Game;

/// <summary>A creature walking in the city.</summary>
public class CityCharacterController : Component
{
}
