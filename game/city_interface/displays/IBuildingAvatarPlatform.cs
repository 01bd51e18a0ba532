using Engine.Core;

namespace Game.CityInterface;

/// <summary>Tags a platform of a building's model, switched off for photographs.</summary>
public class IBuildingAvatarPlatform : Component { }
