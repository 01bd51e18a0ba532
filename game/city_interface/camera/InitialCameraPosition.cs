using Engine.Core;

namespace Game.CityInterface;

/// <summary>Marks a place in the scene the camera can be sent to.</summary>
public class InitialCameraPosition : Component { }
