using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Tarvik;

/// <summary>The items of the field: cones a level view lays in the carrier's way, and the push rings of a fever.</summary>
public static class FieldItems
{
    static readonly Vector3[] ConeSpots = { new(-6f, 0f, 3.5f), new(4f, 0f, -4f), new(12f, 0f, 5f), new(20f, 0f, -2f) };

    /// <summary>Cones on the field under <paramref name="levelRoot"/>, on the ground.</summary>
    public static void AddCones(GameObject levelRoot)
    {
        for (int i = 0; i < ConeSpots.Length; i++)
        {
            var cone = levelRoot.Child($"Cone{i + 1}");
            cone.Tag = "Obstacle";
            cone.Transform.LocalPosition = ConeSpots[i] + new Vector3(0f, FieldBuilder.Ground + 0.35f, 0f);
            var box = cone.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.5f, 0.7f, 0.5f);
            cone.AddComponent<ConeBehaviour>().col = box;
            var mesh = MatchFigures.Part(cone, "ConeMesh", MeshFactory.Cone(16, 0.25f, 0.7f), Color.FromHtml("#FF7A1A"), new Vector3(0f, -0.35f, 0f));
            mesh.GetComponent<MeshRenderer>()!.CastShadow = true;
            MatchFigures.Part(cone, "Stripe", MeshFactory.Cylinder(16, 0.16f, 0.08f), Color.White, new Vector3(0f, 0f, 0f));
        }
    }

    /// <summary>The ring a fever bursts out with: a few steps ahead of the carrier, blowing defenders on up the field and into the air.</summary>
    public static GodPush PushRingAhead(Transform carrier) =>
        PushRing(carrier.Position + carrier.Forward * 3f, carrier.Forward * 6f + new Vector3(0f, 3f, 0f));

    /// <summary>A push ring that blows defenders along <paramref name="direction"/> for its first quarter second.</summary>
    public static GodPush PushRing(Vector3 position, Vector3 direction)
    {
        var ring = new GameObject("PushRing");
        // Put together switched off: the ring starts acting when it wakes, with everything in place.
        ring.SetActive(false);
        ring.Transform.Position = position;
        ring.Transform.LocalScale = new Vector3(1f);
        var trigger = ring.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 3f;
        // The ring turns its inner part a quarter about x; the hoop inside lies flat once it has.
        var inner = ring.Child("InnerRing");
        var hoop = MatchFigures.Part(inner, "Hoop", MeshFactory.Torus(2.6f, 0.12f), Color.FromHtml("#7CF7FF"), Vector3.Zero, Mathf.Euler(-90f, 0f, 0f));
        hoop.GetComponent<MeshRenderer>()!.CastShadow = false;
        var push = ring.AddComponent<GodPush>();
        push.innerRing = inner.Transform;
        push.directionForce = direction;
        ring.SetActive(true);
        return push;
    }
}
