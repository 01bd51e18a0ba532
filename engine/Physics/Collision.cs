using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>A solid contact as seen from one side: the fields describe the other collider.</summary>
public sealed class Collision
{
    internal Collision(Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        Collider = other;
        Rigidbody = other.state.Body;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    public Collider Collider { get; }
    public GameObject GameObject => Collider.GameObject;
    public Rigidbody? Rigidbody { get; }
    public Vector3 Point { get; }
    /// <summary>Points from the other collider towards this object.</summary>
    public Vector3 Normal { get; }
    /// <summary>This object's velocity minus the other's when the contact was found.</summary>
    public Vector3 RelativeVelocity { get; }
}
