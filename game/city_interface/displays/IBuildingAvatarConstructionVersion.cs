using Engine.Core;

namespace Game.CityInterface;

/// <summary>Tags the construction version of a building's model.</summary>
public class IBuildingAvatarConstructionVersion : Component { }
