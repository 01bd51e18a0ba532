using Engine.Core;

namespace Game.CityInterface;

/// <summary>Tags the base of a building's model.</summary>
public class IBuildingAvatarBaseVersion : Component { }

/// <summary>Tags the construction version of a building's model.</summary>
public class IBuildingAvatarConstructionVersion : Component { }

/// <summary>Tags the finished version of a building's model.</summary>
public class IBuildingAvatarFinalVersion : Component { }

/// <summary>Tags a platform of a building's model, switched off for photographs.</summary>
public class IBuildingAvatarPlatform : Component { }
