using Engine.Core;

namespace Game.CityInterface;

/// <summary>Tags the finished version of a building's model.</summary>
public class IBuildingAvatarFinalVersion : Component { }
