/*
 * Answers ray, sphere and box queries against the registered colliders. Each query calls Sync,
 * normalizes the mask, lets the grid pick candidates, filters them with Accept and then runs an
 * exact shape test. RayHit and SphereHit do that test for casts and build the hit; SphereHit also
 * serves the continuous trigger sweep. Cast lists come back sorted by distance, overlap lists in
 * the order the grid gave. Grid queries write into the shared _scratch list, so its content lasts
 * only until the next one.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    internal bool Raycast(Ray ray, float maxDistance, int mask, bool hitTriggers, out RaycastHit best)
    {
        Sync();
        mask = NormalizeMask(mask);
        // The lambda writes to a local because it cannot capture the out parameter.
        var found = default(RaycastHit);
        // Shrinks with each better hit: after one at 30, colliders are tested only up to 30 and
        // cells entered beyond 30 are refused.
        float bestDistance = maxDistance;
        // Needed because found starts with distance 0, which no real hit could beat.
        bool any = false;
        _grid.Walk(ray, maxDistance, c =>
        {
            if (Accept(c, mask, hitTriggers) && RayHit(c, ray, bestDistance, out var h) && (!any || h.Distance < found.Distance))
            {
                found = h;
                bestDistance = h.Distance;
                any = true;
            }
            return true;
        }, cellEnter => !any || cellEnter <= bestDistance);
        best = found;
        return any;
    }

    internal List<RaycastHit> RaycastAll(Ray ray, float maxDistance, int mask, bool hitTriggers)
    {
        Sync();
        mask = NormalizeMask(mask);
        var hits = new List<RaycastHit>();
        _grid.Walk(ray, maxDistance, c =>
        {
            if (Accept(c, mask, hitTriggers) && RayHit(c, ray, maxDistance, out var h)) hits.Add(h);
            return true;
        }, _ => true);
        SortByDistance(hits);
        return hits;
    }

    internal List<RaycastHit> SphereCastAll(Ray ray, float radius, float maxDistance, int mask, bool hitTriggers)
    {
        Sync();
        mask = NormalizeMask(mask);
        var hits = new List<RaycastHit>();
        // Cells only hold shapes inside the grid's extent; large shapes come with every query.
        float end = 0f;
        // Cuts an endless cast down to where the ray leaves the grid: with the grown extent ending
        // 50 ahead, the query area stops at 50. If the ray misses the extent, end stays 0 and just
        // the surroundings of the origin are queried.
        if (_grid.HasExtent && BoundsMath.RaySpan(BoundsMath.Grown(_grid.Extent, radius), ray, out _, out var exit))
            end = MathF.Min(maxDistance, exit);
        var from = ray.Origin;
        var to = ray.GetPoint(MathF.Max(end, 0f));
        // One box around the whole path, so a diagonal cast brings in many colliders it never
        // touches; SphereHit drops those. It tests against maxDistance rather than end, since
        // large shapes can lie past the extent.
        var area = BoundsMath.Grown(Bounds.FromMinMax(Vector3.Min(from, to), Vector3.Max(from, to)), radius);
        _grid.Query(area, _scratch);
        foreach (var c in _scratch)
            if (Accept(c, mask, hitTriggers) && SphereHit(c, ray, radius, maxDistance, out var h)) hits.Add(h);
        SortByDistance(hits);
        return hits;
    }

    internal List<Collider> OverlapSphere(Vector3 center, float radius, int mask, bool hitTriggers)
    {
        Sync();
        mask = NormalizeMask(mask);
        var result = new List<Collider>();
        // Takes the full size, so radius 3 asks for a cube 6 wide. Its corners lie outside the
        // sphere, hence the exact test below.
        _grid.Query(new Bounds(center, new Vector3(radius * 2f)), _scratch);
        // Touching counts. A centre inside a collider has a negative distance and passes even with
        // radius 0.
        foreach (var c in _scratch)
            if (Accept(c, mask, hitTriggers) && ShapeMath.SignedDistance(c.Shape, center) <= radius) result.Add(c);
        return result;
    }

    internal List<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int mask, bool hitTriggers)
    {
        Sync();
        mask = NormalizeMask(mask);
        // The rotation must have unit length, or the axes would scale the distances measured along
        // them.
        var q = WorldShape.Box(center,
            Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitZ, rotation), halfExtents);
        var result = new List<Collider>();
        _grid.Query(q.Bounds, _scratch);
        foreach (var c in _scratch)
        {
            if (!Accept(c, mask, hitTriggers)) continue;
            var s = c.Shape;
            bool overlaps;
            // Boxes are compared by penetration depth, with 0 meaning they just touch. A rounded
            // shape overlaps when the point of its segment nearest the box is within its radius.
            if (s.Kind == ShapeKind.Box)
            {
                ContactMath.BoxBox(q, s, out _, out var depth, out _);
                overlaps = depth >= 0f;
            }
            else overlaps = ShapeMath.BoxDistance(q, ShapeMath.SegmentNearestBox(q, s.A, s.B)) <= s.Radius;
            if (overlaps) result.Add(c);
        }
        return result;
    }

    /// <summary>
    /// Equal distances are ordered by collider id, because List.Sort is not stable and could
    /// otherwise return ties in varying order.
    /// </summary>
    static void SortByDistance(List<RaycastHit> hits) =>
        hits.Sort((a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.state.Id.CompareTo(b.Collider.state.Id));

    /// <summary>A ray that starts inside a collider does not hit it.</summary>
    static bool RayHit(Collider c, Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var s = c.Shape;
        var o = ray.Origin; var d = ray.Direction;
        // A start exactly on the surface counts as inside. The RayMath tests below rely on a start
        // outside the shape.
        if (ShapeMath.SignedDistance(s, o) <= 0f) return false;
        float t;
        Vector3 normal;
        if (s.Kind == ShapeKind.Rounded)
        {
            if (!RayMath.RayRounded(o, d, s.A, s.B, s.Radius, out t) || t > maxDistance) return false;
            var p = o + d * t;
            // Pointing away from the nearest point of the segment gives the right normal on both
            // the side and the caps.
            normal = Mathf.Normalized(p - ShapeMath.ClosestOnSegment(s.A, s.B, p));
        }
        else
        {
            // The box axes have unit length, so t is the same distance in local and world space. A
            // ray along +AxisX enters the low face, sign -1, and gets the normal -AxisX.
            if (!RayMath.RayBoxLocal(s.ToLocal(o), s.DirToLocal(d), s.Half, out t, out int axis, out float sign) || t > maxDistance) return false;
            normal = s.Axis(axis) * sign;
        }
        hit = new RaycastHit(c, o + d * t, normal, t);
        return true;
    }

    /// <summary>A sphere that starts overlapping a collider hits it at distance 0.</summary>
    static bool SphereHit(Collider c, Ray ray, float radius, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var s = c.Shape;
        var o = ray.Origin; var d = ray.Direction;
        float t;
        // Settled before the cast, which finds only entries from outside.
        if (ShapeMath.SignedDistance(s, o) <= radius) t = 0f;
        else
        {
            // Sweeping a sphere equals casting its centre against the shape grown by the radius: a
            // 0.25 sphere against a 0.5 capsule is a ray against a 0.75 capsule.
            bool met = s.Kind == ShapeKind.Rounded
                ? RayMath.RayRounded(o, d, s.A, s.B, s.Radius + radius, out t)
                : RayMath.RayRoundedBox(s, o, d, radius, out t);
            if (!met || t > maxDistance) return false;
        }
        var center = o + d * t;
        // Taken on the collider itself, not on the grown shape the ray met.
        var point = ShapeMath.ClosestPoint(s, center);
        var normal = Mathf.Normalized(center - point);
        // With the centre inside the collider, the closest point is the centre itself and gives no
        // direction, so the normal faces back along the cast.
        if (normal == Vector3.Zero) normal = -d;
        hit = new RaycastHit(c, point, normal, t);
        return true;
    }
}
