/*
 * Checks the arguments of physics queries, passes them to the PhysicsWorld service of the current
 * runtime, and copies its result lists into arrays the caller can keep. Bad input is logged as a
 * warning and gives false or an empty array, so the world's own methods can count on finite
 * positions and non-negative sizes. The shorter overloads forward to the full ones, which do the
 * checking. Nothing is stored here: gravity and step listeners live in the world too.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// Queries against the colliders of the running game. A layer mask of -1 (the default) means every layer but
/// "Ignore Raycast". Rays and spheres that start inside a collider: a ray skips it, a sphere hits it at distance 0.
/// </summary>
public static class Physics
{
    /// <summary>
    /// Bit 2 cleared and the other 31 set, which is -5 as an int.
    /// </summary>
    public const int DefaultRaycastLayers = ~(1 << LayerMask.IgnoreRaycastLayer);

    /// <summary>
    /// Looked up on every use, so a call goes to the game that is current at that moment.
    /// </summary>
    static PhysicsWorld World => Runtime.Current.GetService<PhysicsWorld>();

    public static Vector3 Gravity { get => World.Gravity; set => World.Gravity = value; }

    /// <summary>Every physics step that advances time, before the bodies move, with the step's length.</summary>
    public static event Action<float> Stepping { add => World.Stepping += value; remove => World.Stepping -= value; }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, bool hitTriggers = true)
    {
        // Set first because a failed check skips World.Raycast, and an out parameter needs a value
        // on every path.
        hit = default;
        return Valid(ray, maxDistance, 0f, nameof(Raycast)) && World.Raycast(ray, maxDistance, layerMask, hitTriggers, out hit);
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, bool hitTriggers = true) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>Every collider the ray meets, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = -1, bool hitTriggers = true) =>
        Valid(ray, maxDistance, 0f, nameof(RaycastAll)) ? World.RaycastAll(ray, maxDistance, layerMask, hitTriggers).ToArray() : Array.Empty<RaycastHit>();

    /// <summary>Sweeps a sphere along the ray; the nearest collider it touches.</summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, bool hitTriggers = true)
    {
        hit = default;
        if (!Valid(ray, maxDistance, radius, nameof(SphereCast))) return false;
        // The list comes back sorted by distance, so its first entry is the nearest hit. A single
        // cast therefore does the same work as SphereCastAll.
        var hits = World.SphereCastAll(ray, radius, maxDistance, layerMask, hitTriggers);
        if (hits.Count == 0) return false;
        hit = hits[0];
        return true;
    }

    /// <summary>Every collider the swept sphere touches, in the order it meets them.</summary>
    public static RaycastHit[] SphereCastAll(Ray ray, float radius, float maxDistance = float.PositiveInfinity, int layerMask = -1, bool hitTriggers = true) =>
        Valid(ray, maxDistance, radius, nameof(SphereCastAll)) ? World.SphereCastAll(ray, radius, maxDistance, layerMask, hitTriggers).ToArray() : Array.Empty<RaycastHit>();

    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = -1, bool hitTriggers = true)
    {
        // A radius of 0 is allowed and tests a single point; NaN and infinity fail IsFinite.
        if (!Finite(center) || !float.IsFinite(radius) || radius < 0f)
        {
            Debug.LogWarning($"Physics.OverlapSphere: bad sphere at {center} with radius {radius}");
            return Array.Empty<Collider>();
        }
        return World.OverlapSphere(center, radius, layerMask, hitTriggers).ToArray();
    }

    /// <summary>
    /// Collects every overlap before answering, and a bad sphere reads as false after the warning.
    /// </summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = -1, bool hitTriggers = true) =>
        OverlapSphere(center, radius, layerMask, hitTriggers).Length > 0;

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = -1, bool hitTriggers = true)
    {
        if (!Finite(center) || !Finite(halfExtents) || halfExtents.X < 0f || halfExtents.Y < 0f || halfExtents.Z < 0f)
        {
            Debug.LogWarning($"Physics.OverlapBox: bad box at {center} with half size {halfExtents}");
            return Array.Empty<Collider>();
        }
        // A default quaternion has length 0, and normalizing it would divide by zero and fill the
        // box axes with NaN, so it is taken as no rotation. Other rotations are scaled to unit
        // length because the box test needs unit axes.
        var rot = rotation.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.Normalize(rotation);
        return World.OverlapBox(center, halfExtents, rot, layerMask, hitTriggers).ToArray();
    }

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, int layerMask = -1, bool hitTriggers = true) =>
        OverlapBox(center, halfExtents, Quaternion.Identity, layerMask, hitTriggers);

    static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>
    /// Shared check for rays and sphere casts; plain rays pass a radius of 0. The name of the
    /// calling query goes into the warning.
    /// </summary>
    static bool Valid(Ray ray, float maxDistance, float radius, string what)
    {
        if (!Finite(ray.Origin) || !Finite(ray.Direction) || ray.Direction == Vector3.Zero)
        {
            Debug.LogWarning($"Physics.{what}: the ray {ray} has no usable direction");
            return false;
        }
        // Infinity is a valid distance, being the default, so only NaN and negative values are
        // refused. The radius must be finite because it is added to shape sizes and bounds.
        if (float.IsNaN(maxDistance) || maxDistance < 0f || !float.IsFinite(radius) || radius < 0f)
        {
            Debug.LogWarning($"Physics.{what}: bad distance {maxDistance} or radius {radius}");
            return false;
        }
        return true;
    }
}
