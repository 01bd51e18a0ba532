using Engine.Core;

namespace Game.CityInterface;

/// <summary>Marks a road tile's visual object.</summary>
public class RoadAvatar : Component
{
}
