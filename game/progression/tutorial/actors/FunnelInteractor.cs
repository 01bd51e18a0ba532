using Engine.Core;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>An inert interaction marker: a step switches it on and off, and nothing reads it yet.</summary>
public class FunnelInteractor : Component, IFunnelActor
{
    [NonSaved] public CameraManager? cameraManager;
    public bool isActivated;
    [NonSaved] public GameEvent OnFunnelInteracted = new();

    public void ExecuteFunnelActor() => isActivated = true;

    public void DeactivateFunnelActor() => isActivated = false;
}
