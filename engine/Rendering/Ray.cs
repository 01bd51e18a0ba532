/*
 * Pairs an origin with a direction normalized at construction, so GetPoint's distance is measured
 * in world units along the ray.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction) { Origin = origin; Direction = Mathf.Normalized(direction); }
    public Vector3 Origin { get; }
    public Vector3 Direction { get; }
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
    public override string ToString() => $"Ray({Origin} -> {Direction})";
}
