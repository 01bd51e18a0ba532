using Engine.Core;

namespace Game;

/// <summary>Marks the object that holds a building's screen panels.</summary>
public class BuildingGUI : Component
{
}
