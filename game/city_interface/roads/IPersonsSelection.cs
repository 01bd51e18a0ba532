namespace Game.CityInterface;

/// <summary>
/// The taps that select the city's persons (the mission givers), which the road mode switches off while it is on.
/// The persons' manager of the progression implements it; the road mode finds it in the scene.
/// </summary>
public interface IPersonsSelection
{
    void ActivateSelection();

    void DeactivateSelection();
}
