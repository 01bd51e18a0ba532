using Engine.Core;

namespace Game.CityInterface;

/// <summary>Marks the object that holds a building's screen panels.</summary>
public class BuildingGUI : Component
{
}
