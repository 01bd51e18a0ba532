using Engine.Core;

namespace Game.Progression;

/// <summary>Finds, each time a step asks, the scene object a tutorial step points at; nothing is cached.</summary>
public abstract class FunnelSceneObjectProvider : Component
{
    [NonSaved] public GameObject? currentDebugSceneObject;

    public GameObject? GetSceneObject()
    {
        currentDebugSceneObject = GetSceneObjectImplementation();
        return currentDebugSceneObject;
    }

    public virtual GameObject? GetSceneObjectImplementation() => null;
}
