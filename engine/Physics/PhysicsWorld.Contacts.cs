/*
 * Finds the collider pairs that touch in a step and turns them into enter, stay and exit calls.
 * DetectContacts refills _found from the grid, SweepContinuousTriggers adds triggers that fast
 * bodies passed through, and DispatchContacts compares the result with the pairs kept from the
 * previous step. Tick calls them in that order. Handlers run last, through Raise and Notify, when
 * the new pair set is already in place.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// Contact pairs: any two enabled colliders on different objects (and not carried by the same body) where at least
/// one has a body or at least one is a trigger. A pair with a trigger raises trigger events on both objects,
/// any other pair collision events. A pair ends when the shapes part or when either side is disabled or destroyed.
/// </summary>
public sealed partial class PhysicsWorld
{
    sealed class ContactPair
    {
        public required Collider First;
        public required Collider Second;
        public bool Trigger;
        public Vector3 Point;
        /// <summary>From <see cref="Second"/> towards <see cref="First"/>.</summary>
        public Vector3 Normal;
        public Vector3 RelativeVelocity;

        /// <summary>
        /// The first id fills the upper 32 bits and the second the lower: ids 3 and 7 give 3 * 2^32
        /// + 7. Since First has the lower id, a pair gets the same key whichever side found it. The
        /// uint cast keeps sign bits out of the upper half.
        /// </summary>
        public long Key => ((long)First.state.Id << 32) | (uint)Second.state.Id;
    }

    /// <summary>
    /// Pairs of the current step, before they are compared with the previous ones.
    /// </summary>
    readonly List<ContactPair> _found = new();
    /// <summary>
    /// Pairs of the last dispatched step by key. It trades places with _nextPairs at each dispatch,
    /// so both dictionaries are reused.
    /// </summary>
    Dictionary<long, ContactPair> _pairs = new();
    Dictionary<long, ContactPair> _nextPairs = new();

    public int ContactCount => _pairs.Count;

    void DetectContacts()
    {
        _found.Clear();
        var candidates = new List<Collider>();
        foreach (var c in _active)
        {
            var cs = c.state;
            if (!cs.Active || !cs.Registered) continue;
            // Grown so that solid colliders separated by a gap within ContactOffset still reach
            // the exact test.
            var area = BoundsMath.Grown(cs.Bounds, ContactOffset);
            _grid.Query(area, _scratch);
            candidates.Clear();
            candidates.AddRange(_scratch);
            foreach (var o in candidates)
            {
                // A collider that is not active never runs the outer loop, so it has to be
                // accepted here whatever its id.
                var os = o.state;
                if (o == c || (os.Active && os.Id < cs.Id)) continue; // an active pair is found once, from its lower id
                // The null test matters: two triggers without bodies would otherwise count as
                // carried by the same body and never meet.
                if (o.GameObject == c.GameObject || (cs.Body != null && cs.Body == os.Body)) continue;
                if (!area.Intersects(os.Bounds)) continue;
                bool trigger = c.IsTrigger || o.IsTrigger;
                ContactMath.Contact(c.Shape, o.Shape, out var normal, out var depth, out var point);
                // Negative depth is a gap. Triggers need real contact, at depth 0 or more, while
                // solid pairs count up to ContactOffset apart, so a body resting just above a
                // floor keeps its contact.
                if (depth < (trigger ? 0f : -ContactOffset)) continue;
                bool cFirst = cs.Id < os.Id;
                var first = cFirst ? c : o;
                var second = cFirst ? o : c;
                // Contact gives the normal pointing towards its first argument, c. When c becomes
                // Second, the normal is turned to keep pointing towards First.
                if (!cFirst) normal = -normal;
                // A collider without a body counts as standing still.
                var v1 = first.state.Body?.Velocity ?? Vector3.Zero;
                var v2 = second.state.Body?.Velocity ?? Vector3.Zero;
                _found.Add(new ContactPair { First = first, Second = second, Trigger = trigger, Point = point, Normal = normal, RelativeVelocity = v1 - v2 });
            }
        }
    }

    /// <summary>
    /// For bodies that sweep: a trigger their colliders crossed during this step without ending it inside counts as
    /// touched in this step, as if the body had overlapped it.
    /// </summary>
    void SweepContinuousTriggers()
    {
        // Keys already in _found, collected only once a crossing turns up, so that steps without
        // one don't pay for the set.
        HashSet<long>? known = null;
        foreach (var b in _bodies)
        {
            var bs = b.state;
            if (!bs.Swept || !b.IsActiveAndEnabled) continue;
            // StepStart is taken after any MoveTarget jump, so only the movement caused by
            // velocity is swept.
            var travel = b.Transform.Position - bs.StepStart;
            float length = travel.Length();
            if (length <= 1e-6f) continue;
            var direction = travel / length;
            foreach (var c in bs.Colliders)
            {
                if (c.IsTrigger || !c.state.Registered) continue;
                var bounds = c.state.Bounds;
                // Shapes other than spheres are swept as a ball of their largest half extent:
                // extents (0.5, 1, 0.25) give radius 1.
                float radius = MathF.Max(bounds.Extents.X, MathF.Max(bounds.Extents.Y, bounds.Extents.Z));
                if (c is SphereCollider) radius = c.Shape.Radius;
                // The bounds were refreshed after the move and sit at the end of the path, so the
                // start lies one travel back.
                var start = bounds.Center - travel;
                var ray = new Ray(start, direction);
                var area = BoundsMath.Grown(Bounds.FromMinMax(Vector3.Min(start, bounds.Center), Vector3.Max(start, bounds.Center)), radius);
                _grid.Query(area, _scratch);
                foreach (var o in _scratch.ToArray())
                {
                    if (!o.IsTrigger || o == c || o.GameObject == c.GameObject || o.state.Body == b) continue;
                    if (!SphereHit(o, ray, radius, length, out _)) continue;
                    var cs = c.state; var os = o.state;
                    bool cFirst = cs.Id < os.Id;
                    var first = cFirst ? c : o;
                    var second = cFirst ? o : c;
                    known ??= _found.Select(p => p.Key).ToHashSet();
                    // A crossing has no real contact point, so the trigger's centre and the
                    // direction of travel fill in. The normal still runs from Second towards
                    // First. Trigger handlers receive just the other collider, so these values
                    // don't reach them.
                    var pair = new ContactPair { First = first, Second = second, Trigger = true, Point = o.Shape.Center, Normal = cFirst ? -direction : direction, RelativeVelocity = Vector3.Zero };
                    if (known.Add(pair.Key)) _found.Add(pair);
                }
            }
        }
    }

    /// <summary>
    /// Sorts pairs by comparing two steps: with A and B before and B and C now, A exits, C enters
    /// and B stays. If a key occurs twice in _found, the first entry counts.
    /// </summary>
    void DispatchContacts()
    {
        var previous = _pairs;
        var next = _nextPairs;
        next.Clear();
        var ended = new List<ContactPair>();
        var begun = new List<ContactPair>();
        var stayed = new List<ContactPair>();
        foreach (var pair in _found)
        {
            long key = pair.Key;
            if (next.ContainsKey(key)) continue;
            next[key] = pair;
            // Taking matches out of the old set leaves exactly the pairs that ended. A pair whose
            // trigger flag changed ends as its old kind and begins as the new one.
            if (previous.Remove(key, out var old))
            {
                if (old.Trigger == pair.Trigger) { stayed.Add(pair); continue; }
                ended.Add(old);
            }
            begun.Add(pair);
        }
        ended.AddRange(previous.Values);
        previous.Clear();
        // Swapped before any handler runs, so ContactCount read from a handler already describes
        // this step.
        _pairs = next;
        _nextPairs = previous;

        // Exits go first, so a pair that changed kind leaves the old state before entering the new
        // one.
        foreach (var p in ended) Raise(p, ContactPhase.Exit);
        foreach (var p in begun) Raise(p, ContactPhase.Enter);
        foreach (var p in stayed) Raise(p, ContactPhase.Stay);
    }

    enum ContactPhase { Enter, Stay, Exit }

    static void Raise(ContactPair p, ContactPhase phase)
    {
        if (p.Trigger)
        {
            Notify<ITriggerHandler>(p.First.GameObject, h => CallTrigger(h, phase, p.Second));
            Notify<ITriggerHandler>(p.Second.GameObject, h => CallTrigger(h, phase, p.First));
            return;
        }
        // Each side gets the other collider, a normal pointing towards itself and the velocity as
        // seen from its own side, hence the negated copy for Second.
        var toFirst = new Collision(p.Second, p.Point, p.Normal, p.RelativeVelocity);
        var toSecond = new Collision(p.First, p.Point, -p.Normal, -p.RelativeVelocity);
        Notify<ICollisionHandler>(p.First.GameObject, h => CallCollision(h, phase, toFirst));
        Notify<ICollisionHandler>(p.Second.GameObject, h => CallCollision(h, phase, toSecond));
    }

    static void CallTrigger(ITriggerHandler h, ContactPhase phase, Collider other)
    {
        switch (phase)
        {
            case ContactPhase.Enter: h.OnTriggerEnter(other); break;
            case ContactPhase.Stay: h.OnTriggerStay(other); break;
            default: h.OnTriggerExit(other); break;
        }
    }

    static void CallCollision(ICollisionHandler h, ContactPhase phase, Collision c)
    {
        switch (phase)
        {
            case ContactPhase.Enter: h.OnCollisionEnter(c); break;
            case ContactPhase.Stay: h.OnCollisionStay(c); break;
            default: h.OnCollisionExit(c); break;
        }
    }

    /// <summary>Calls every enabled handler on the object, from a snapshot, since a handler may destroy things.</summary>
    static void Notify<T>(GameObject go, Action<T> call) where T : class
    {
        // Tested for each object in turn, because handlers on the first may have destroyed the
        // second.
        if (go.IsDestroyed) return;
        foreach (var h in go.GetComponents<T>())
        {
            // Checked right before the call, so a handler disabled by an earlier one in the same
            // loop is skipped.
            if (h is Component comp && !comp.IsActiveAndEnabled) continue;
            // One failing handler is logged and the others still get their call.
            try { call(h); }
            catch (Exception e) { Debug.LogError($"Contact handler {h.GetType().Name} on '{go.Name}' failed: {e}"); }
        }
    }
}
