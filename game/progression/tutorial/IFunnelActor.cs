namespace Game.Progression;

/// <summary>Something a tutorial step starts when it begins and stops when it ends.</summary>
public interface IFunnelActor
{
    void ExecuteFunnelActor();

    void DeactivateFunnelActor();
}
