using Engine.Core;

namespace Game.Match;

/// <summary>Marks where a level view stands the user's formation.</summary>
public class MainCharacterPositionInLevel : Component
{
}
