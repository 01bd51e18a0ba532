/*
 * Does its copying whenever the component is enabled: each collider under one figure goes to the
 * first part of the other with the same name, inactive parts included. Colliders already on the
 * target stay, so enabling it again adds another set.
 */
using Engine.Core;
using Engine.Physics;

namespace Tarvik;

/// <summary>A scene-editing aid: copies the colliders of one figure onto the same-named parts of another.</summary>
public class CopyColliders : Component
{
    public GameObject? from;
    public GameObject? to;

    protected override void OnEnable()
    {
        if (from == null || to == null) return;
        var targets = to.GetComponentsInChildren<Transform>(true);
        foreach (var source in from.GetComponentsInChildren<Collider>(true))
        {
            // Caught per collider, so one failure is logged and the rest are still copied.
            try
            {
                // Skipping the source's own object matters when the two hierarchies overlap, as it
                // would otherwise match itself.
                var target = targets.FirstOrDefault(t => t.Name == source.Name && t.GameObject != source.GameObject);
                if (target == null) continue;
                Copy(source, target.GameObject);
                Debug.Log("Copying collider from " + source.Name + " to " + target.Name);
            }
            catch (Exception e)
            {
                Debug.LogWarning($"Could not copy the collider of {source.Name}: {e.Message}");
            }
        }
    }

    static void Copy(Collider source, GameObject target)
    {
        // Only the shape is carried over; IsTrigger, for one, keeps the new collider's default.
        // Types other than capsule and box add nothing.
        switch (source)
        {
            case CapsuleCollider capsule:
                var c = target.AddComponent<CapsuleCollider>();
                c.Height = capsule.Height;
                c.Center = capsule.Center;
                c.Radius = capsule.Radius;
                c.Direction = capsule.Direction;
                break;
            case BoxCollider box:
                var b = target.AddComponent<BoxCollider>();
                b.Center = box.Center;
                b.Size = box.Size;
                break;
        }
    }
}
