/*
 * Advances the simulation by one step, driven by Tick. Transforms and body assignments are brought
 * up to date first, then listeners add forces, bodies move, contacts are found, overlaps are
 * pushed apart and contact events go out. Contacts are found before the push, so they describe the
 * overlap as the bodies reached it, while handlers see the corrected positions. Moving a body must
 * be followed by RefreshColliders, since the later stages read collider bounds and the grid.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// With a time step of 0 nothing moves, but contacts are still found and dispatched, so a
    /// trigger enabled while time stands still raises its events.
    /// </summary>
    public void Tick()
    {
        SyncTransforms();
        AssignBodies();
        float dt = Time.DeltaTime;
        if (dt > 0f) RaiseStepping(dt);
        if (dt > 0f) Integrate(dt);
        DetectContacts();
        if (dt > 0f) SweepContinuousTriggers();
        if (dt > 0f) ResolvePenetrations();
        DispatchContacts();
    }

    /// <summary>
    /// Which body carries each collider; a collider with a body or a trigger looks for contacts. Worked out for all
    /// only when colliders, bodies or trigger flags changed since the last step, and for the colliders below a
    /// transform given another parent; a still city of many colliders costs nothing here.
    /// </summary>
    void AssignBodies()
    {
        // The full rebuild also covers transforms that got a new parent, so that list is dropped
        // along with the flag.
        if (_assignmentStale || Transform.ManyReparented)
        {
            _assignmentStale = false;
            Transform.ForgetReparented();
            _active.Clear();
            foreach (var b in _bodies) b.state.Colliders.Clear();
            foreach (var c in _colliders)
            {
                var body = c.AttachedRigidbody;
                var s = c.state;
                s.Body = body;
                s.AssignedTrigger = c.IsTrigger;
                // Only active colliders start a contact search, so two solid colliders without
                // bodies never form a pair.
                s.Active = body != null || c.IsTrigger;
                if (s.Active) _active.Add(c);
                body?.state.Colliders.Add(c);
            }
            return;
        }
        if (Transform.Reparented.Count == 0) return;
        bool activeChanged = false;
        foreach (var moved in Transform.Reparented)
            foreach (var c in moved.GameObject.GetComponentsInChildren<Collider>(true))
            {
                var s = c.state;
                // Only this world's colliders; a parent change of a transform that is gone since changes nothing here.
                if (!s.Registered || s.Index >= _colliders.Count || _colliders[s.Index] != c) continue;
                var body = c.AttachedRigidbody;
                // A collider below two moved transforms is visited twice; the second visit finds
                // the body already set and adds nothing.
                if (body != s.Body)
                {
                    s.Body?.state.Colliders.Remove(c);
                    body?.state.Colliders.Add(c);
                    s.Body = body;
                }
                bool active = body != null || c.IsTrigger;
                if (active != s.Active) activeChanged = true;
                s.Active = active;
            }
        Transform.ForgetReparented();
        if (!activeChanged) return;
        // Rebuilt whole from _colliders, and only if some collider's active state changed.
        _active.Clear();
        foreach (var c in _colliders)
            if (c.state.Active) _active.Add(c);
    }

    void Integrate(float dt)
    {
        foreach (var b in _bodies.ToArray())
        {
            if (!b.IsActiveAndEnabled) continue;
            var s = b.state;
            // Cleared for every enabled body, so kinematic ones, which leave the loop early, are
            // never swept.
            s.Swept = false;
            // Used once and then cleared. It is applied before StepStart is recorded, so the jump
            // does not count as swept travel.
            if (s.MoveTarget is { } target)
            {
                b.Transform.Position = target;
                s.MoveTarget = null;
            }
            if (b.IsKinematic)
            {
                // Forces queued on a kinematic body are dropped, so they can't pile up and act at
                // once when it becomes dynamic.
                s.Acceleration = s.VelocityChange = Vector3.Zero;
                RefreshColliders(b);
                continue;
            }
            var v = b.Velocity;
            if (b.UseGravity) v += Gravity * dt;
            // Acceleration is scaled by the step while VelocityChange is added whole. The position
            // below uses the new velocity: gravity of -9.81 over 0.02 s adds -0.1962 to the
            // velocity before the move.
            v += s.Acceleration * dt + s.VelocityChange;
            s.Acceleration = s.VelocityChange = Vector3.Zero;
            // Dividing slows the body but never reverses it, however large the drag: drag 4 over
            // 0.5 s leaves a third of the velocity.
            if (b.Drag > 0f) v /= 1f + b.Drag * dt;
            v = b.Freeze(v);
            // One NaN or infinite component makes the sum non-finite, so a single test covers all
            // three and keeps such values out of the position.
            if (!float.IsFinite(v.X + v.Y + v.Z))
            {
                Debug.LogWarning($"Rigidbody on '{b.Name}' reached a velocity that is not a number; it was stopped");
                v = Vector3.Zero;
            }
            b.Velocity = v;
            s.StepStart = b.Transform.Position;
            s.Swept = b.ContinuousTriggers && v != Vector3.Zero;
            if (v != Vector3.Zero) b.Transform.Position += v * dt;
            RefreshColliders(b);
        }
    }

    /// <summary>Raised at the start of every physics step that advances time, before the bodies move: forces added here act in this step.</summary>
    public event Action<float>? Stepping;

    void RaiseStepping(float dt)
    {
        if (Stepping == null) return;
        // Listeners are called one by one, so an exception in one is logged without stopping the
        // rest.
        foreach (var listener in Stepping.GetInvocationList())
        {
            try { ((Action<float>)listener)(dt); }
            catch (Exception e) { Debug.LogError($"Physics step listener failed: {e}"); }
        }
    }

    void RefreshColliders(Rigidbody b)
    {
        foreach (var c in b.state.Colliders) Refresh(c);
    }

    /// <summary>Moves dynamic bodies out of the solid colliders they sink into and stops them going further in.</summary>
    void ResolvePenetrations()
    {
        var overlapping = new List<Collider>();
        // Pushing a body out of one collider can press it into another, so passes repeat until
        // nothing moves or SolverIterations is reached.
        for (int iteration = 0; iteration < SolverIterations; iteration++)
        {
            bool moved = false;
            foreach (var body in _bodies)
            {
                if (!body.IsActiveAndEnabled || body.IsKinematic) continue;
                foreach (var c in body.state.Colliders)
                {
                    if (c.IsTrigger || !c.state.Registered) continue;
                    _grid.Query(c.state.Bounds, _scratch);
                    overlapping.Clear();
                    overlapping.AddRange(_scratch);
                    foreach (var o in overlapping)
                    {
                        if (o == c || o.IsTrigger || !o.state.Registered || o.state.Body == body) continue;
                        // Tested again on the current shapes, because an earlier push in this loop
                        // may already have moved the body clear.
                        if (!c.Shape.Bounds.Intersects(o.Shape.Bounds)) continue;
                        ContactMath.Contact(c.Shape, o.Shape, out var n, out var depth, out _);
                        // Tiny overlaps are tolerated; chasing them would keep moved true and use
                        // up the passes.
                        if (depth <= 1e-5f) continue;
                        var other = o.state.Body;
                        bool otherMoves = other != null && other.IsActiveAndEnabled && !other.IsKinematic;
                        // The lighter body moves further: mass 1 against mass 3 takes 3/4 of the
                        // depth and the other 1/4. Against a collider that cannot move, the body
                        // takes all of it.
                        float share = otherMoves ? other!.SafeMass / (body.SafeMass + other.SafeMass) : 1f;
                        Push(body, n, depth * share);
                        if (otherMoves) Push(other!, -n, depth * (1f - share));
                        moved = true;
                    }
                }
            }
            if (!moved) break;
        }
    }

    void Push(Rigidbody body, Vector3 normal, float distance)
    {
        // Both the shift and the corrected velocity go through Freeze, as in Integrate, so a push
        // respects the same limits as ordinary movement.
        var delta = body.Freeze(normal * distance);
        if (delta != Vector3.Zero) body.Transform.Position += delta;
        // Negative means moving into the surface. Only that part is removed: velocity (3, -2, 0)
        // on a floor with normal (0, 1, 0) becomes (3, 0, 0), so the body slides on without
        // bouncing.
        float into = Vector3.Dot(body.Velocity, normal);
        if (into < 0f) body.Velocity = body.Freeze(body.Velocity - normal * into);
        // Lets the next pair in the same pass see the new position.
        RefreshColliders(body);
    }
}
