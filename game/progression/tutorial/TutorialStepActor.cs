using Game.CityInterface;

namespace Game.Progression;

/// <summary>A city step actor seen as a tutorial step's actor.</summary>
public sealed class TutorialStepActor(ITutorialStepActor actor) : IFunnelActor
{
    public void ExecuteFunnelActor() => actor.ExecuteFunnelActor();

    public void DeactivateFunnelActor() => actor.DeactivateFunnelActor();
}
