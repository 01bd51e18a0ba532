/*
 * Resolves the provider's object at the moment the step starts and hands its MapLocationController
 * to the selector.
 */
using Engine.Core;
using Game.WorldMap;

namespace Game.Progression;

/// <summary>Selects, as a tap would, the map location its provider names.</summary>
public class SelectLocationOnTapTutorial : Component, IFunnelActor
{
    [NonSaved] public FunnelSceneObjectProvider? sceneObjectProvide;
    [NonSaved] public SelectInteractionOnLocationDetectedAction? locationSelector;

    public void ExecuteFunnelActor()
    {
        // The controller must sit on the object itself; without it, or without a provider or
        // object, nothing is selected.
        if (sceneObjectProvide?.GetSceneObject()?.GetComponent<MapLocationController>() is { } location) locationSelector?.TrySelectLocation(location);
    }

    public void DeactivateFunnelActor() { }
}
