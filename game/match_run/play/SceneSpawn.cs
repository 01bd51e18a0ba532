using Engine.Core;

namespace Tarvik;

/// <summary>Copies of templates that belong to the scene of the object that makes them, whichever scene is active.</summary>
public static class SceneSpawn
{
    /// <summary>A root copy of <paramref name="template"/> in <paramref name="owner"/>'s scene, at the template's own pose.</summary>
    public static GameObject AtRoot(GameObject template, Component owner)
    {
        var copy = EngineObject.Instantiate(template, owner.Transform);
        var pose = (template.Transform.LocalPosition, template.Transform.LocalRotation);
        copy.Transform.SetParent(null, false);
        copy.Transform.LocalPosition = pose.LocalPosition;
        copy.Transform.LocalRotation = pose.LocalRotation;
        return copy;
    }

    public static T AtRoot<T>(T template, Component owner) where T : Component
    {
        var copy = AtRoot(template.GameObject, owner);
        return copy.GetComponent<T>()!;
    }
}
