using Engine.Core;

namespace Game.CityInterface;

/// <summary>Kept where scenes name it; the line-up room sets the formation now.</summary>
public class FixFormationAction : Component
{
}
