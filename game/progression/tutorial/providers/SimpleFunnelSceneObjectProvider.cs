using Engine.Core;

namespace Game.Progression;

/// <summary>Points at one object set when the scene is built.</summary>
public class SimpleFunnelSceneObjectProvider : FunnelSceneObjectProvider
{
    [NonSaved] public GameObject? targetSceneObject;

    public override GameObject? GetSceneObjectImplementation() => targetSceneObject != null && IsAlive(targetSceneObject) ? targetSceneObject : null;
}
