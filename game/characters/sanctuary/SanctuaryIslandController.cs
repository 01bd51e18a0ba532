using Engine.Core;

namespace Game.Characters;

/// <summary>An island the stage can stand on.</summary>
public class SanctuaryIslandController : Component
{
}
