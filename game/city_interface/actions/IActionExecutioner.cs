namespace Game.CityInterface;

/// <summary>An action a mission or a button runs by its tag; its implementers carry their tags (<see cref="Game.Foundation.ILabeled"/>).</summary>
public interface IActionExecutioner
{
    void ExecuteAction();
}
