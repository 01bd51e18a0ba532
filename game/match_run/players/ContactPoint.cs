using System.Numerics;

namespace Tarvik;

/// <summary>Where a body touched something, and the direction pointing away from what it touched.</summary>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal);
