using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Moves its object under velocity, gravity and drag, and is pushed out of solid colliders (no rotation).
/// A kinematic body moves only by <see cref="MovePosition"/> or its transform, and pushes without being pushed.
/// </summary>
public class Rigidbody : Component
{
    public bool IsKinematic;
    public bool UseGravity = true;
    public Vector3 Velocity;
    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag;
    public float Mass = 1f;
    public RigidbodyConstraints Constraints;
    /// <summary>
    /// Sweeps the body's path of each step against triggers, so a fast body cannot cross a thin trigger unseen
    /// between two steps (the trigger sees it enter, then leave on the next step).
    /// </summary>
    public bool ContinuousTriggers;

    [NonSaved] internal BodyState state = new();

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!float.IsFinite(force.X + force.Y + force.Z))
        {
            Debug.LogWarning($"Rigidbody on '{Name}' ignored a force that is not a number: {force}");
            return;
        }
        float mass = SafeMass;
        switch (mode)
        {
            case ForceMode.Force: state.Acceleration += force / mass; break;
            case ForceMode.Acceleration: state.Acceleration += force; break;
            case ForceMode.Impulse: state.VelocityChange += force / mass; break;
            case ForceMode.VelocityChange: state.VelocityChange += force; break;
        }
    }

    /// <summary>Moves the body to <paramref name="position"/> on the next physics step.</summary>
    public void MovePosition(Vector3 position) => state.MoveTarget = position;

    internal float SafeMass => Mass > 1e-4f ? Mass : 1e-4f;

    internal Vector3 Freeze(Vector3 v)
    {
        if ((Constraints & RigidbodyConstraints.FreezePositionX) != 0) v.X = 0f;
        if ((Constraints & RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0f;
        if ((Constraints & RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0f;
        return v;
    }

    protected override void OnEnable() => Runtime.Current.GetService<PhysicsWorld>().Add(this);

    protected override void OnDisable() => Runtime.Current.FindService<PhysicsWorld>()?.Remove(this);
}

/// <summary>Forces waiting for the next step and the body's colliders of this step; never copied with the object.</summary>
internal sealed class BodyState
{
    public Vector3 Acceleration;
    public Vector3 VelocityChange;
    public Vector3? MoveTarget;
    /// <summary>Where the body stood when this step's integration began, and whether it moved in it.</summary>
    public Vector3 StepStart;
    public bool Swept;
    public readonly List<Collider> Colliders = new();
}
