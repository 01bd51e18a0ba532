using Engine.Core;

namespace Game.CityInterface;

/// <summary>A marker for trying the workers out in a scene; it does nothing on its own.</summary>
public class TestWorkers : Component
{
}
