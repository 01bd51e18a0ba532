namespace Game.CityInterface;

/// <summary>
/// A step of the tutorial that the city carries out; the tutorial, above the city, runs it and is told when it
/// ends through the actor's own exit event.
/// </summary>
public interface ITutorialStepActor
{
    void ExecuteFunnelActor();

    void DeactivateFunnelActor();
}
