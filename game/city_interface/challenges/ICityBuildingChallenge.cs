using Engine.Core;

namespace Game.CityInterface;

/// <summary>Something the city does to itself now and then, unasked: the challenge loop picks one and runs it.</summary>
public abstract class ICityBuildingChallenge : Component
{
    public abstract void ExecuteChallenge();
}
