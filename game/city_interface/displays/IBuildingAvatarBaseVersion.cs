using Engine.Core;

namespace Game.CityInterface;

/// <summary>Tags the base of a building's model.</summary>
public class IBuildingAvatarBaseVersion : Component { }
