using Game.City;

namespace Game.CityInterface;

/// <summary>What one showing of bubbles says: a wished building, or a mood.</summary>
public class FansDemand
{
    public BuildingSO? TargetBuilding;
    public FanStateSO? State;
}
