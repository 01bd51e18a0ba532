/*
 * Checks sphere casts, sphere and box overlaps, and raycasts against shapes whose distances can be
 * worked out by hand, then against a large random city where a plain loop over the colliders
 * supplies the answer. Theory tables carry the query and its expected result; BuildTarget and
 * BuildTrio create the matching scene inside a fresh host. The queries run straight after the
 * colliders are built, with no host step between, so new colliders must be visible to them at
 * once.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;

namespace EngineTests.PhysicsTests;


public class SweepAndOverlapTests
{
    /// <summary>
    /// The distance is how far the sphere's centre travels. Straight on, it stops 0.5 before the
    /// face at z = 1: 10 - 1.5 = 8.5. At x = 1.3 it is 0.3 past the edge, so it stops sqrt(0.25 -
    /// 0.09) = 0.4 before z = 1, giving 8.6; at the corner both offsets count, 0.09 + 0.09 = 0.18.
    /// Against the sphere at y = 1.2 the centres end 1.5 apart, at z = sqrt(2.25 - 1.44) = 0.9,
    /// giving 9.1.
    /// </summary>
    public static TheoryData<string, Vector3, float, Vector3> SphereCasts => new()
    {
        // target, cast origin (cast along -Z with radius 0.5), distance travelled, contact point
        { "box", new(0, 0, 10), 8.5f, new(0, 0, 1) },
        { "box", new(1.3f, 0, 10), 8.6f, new(1, 0, 1) }, // only the rounded edge is met: a ray here would miss
        { "box", new(1.3f, 1.3f, 10), 10f - 1f - MathF.Sqrt(0.25f - 0.18f), new(1, 1, 1) },
        { "sphere", new(0, 0, 10), 8.5f, new(0, 0, 1) },
        { "sphere", new(0, 1.2f, 10), 9.1f, new(0, 0.8f, 0.6f) },
        { "capsule", new(0, 1.5f, 10), 8.5f, new(0, 1.5f, 1) },
        { "box", new(0, 0, 0.2f), 0f, new(0, 0, 0.2f) }, // starting inside: a hit at once
    };

    /// <summary>
    /// The names must match the first column of SphereCasts; another name would build nothing and
    /// the cast would then miss.
    /// </summary>
    static void BuildTarget(string kind)
    {
        switch (kind)
        {
            case "box": Shapes.Box("target", Vector3.Zero, new Vector3(2f)); break;
            case "sphere": Shapes.Sphere("target", Vector3.Zero, 1f); break;
            case "capsule": Shapes.Capsule("target", Vector3.Zero, 1f, 6f); break;
        }
    }

    [Theory]
    [MemberData(nameof(SphereCasts))]
    public void SphereCastStopsWhereTheSphereFirstTouches(string target, Vector3 origin, float distance, Vector3 point)
    {
        using var host = new EngineHost();
        BuildTarget(target);
        var ray = new Ray(origin, -Vector3.UnitZ);
        Assert.True(Physics.SphereCast(ray, 0.5f, out var hit));
        Shapes.Near(distance, hit.Distance);
        Shapes.Near(point, hit.Point);
        // A cast that starts inside reports its own origin as the contact point, so there is no
        // direction from point to centre to normalize, and no shorter cast to try.
        if (distance > 0f)
        {
            // The contact normal points from the surface to the sphere's centre at the moment of touching.
            Shapes.Near(Vector3.Normalize(ray.GetPoint(distance) - point), hit.Normal);
            // Stopping 0.01 short must miss, which shows both that the reported distance is the
            // first touch and that the length limit is obeyed.
            Assert.False(Physics.SphereCast(ray, 0.5f, out _, distance - 0.01f));
        }
    }

    [Fact]
    public void SphereCastAllListsEverythingTheSweepTouchesInOrder()
    {
        using var host = new EngineHost();
        var a = Shapes.Sphere("a", new Vector3(0, 0, -4), 0.5f);
        var side = Shapes.Box("side", new Vector3(0.8f, 0, -8), Vector3.One); // its face is 0.3 off the line: a ray passes, the sphere does not
        // Lying along X, the capsule turns its side to the sweep.
        var b = Shapes.Capsule("b", new Vector3(0, 0, -12), 0.5f, 2f, direction: 0);
        Shapes.Box("beyond reach", new Vector3(3f, 0, -8), Vector3.One);
        var ray = new Ray(Vector3.Zero, -Vector3.UnitZ);

        var hits = Physics.SphereCastAll(ray, 0.4f);
        // The expected order is nearest first, whatever the shape. The box at x = 3 has its face
        // at 2.5, far outside the 0.4 radius.
        Assert.Equal(new Collider[] { a, side, b }, hits.Select(h => h.Collider));
        Assert.Equal(new Collider[] { a, b }, Physics.RaycastAll(ray).Select(h => h.Collider));
        Assert.True(Physics.SphereCast(ray, 0.4f, out var first));
        Assert.Same(a, first.Collider);
        // The centre stops where the radii meet: 4 - (0.5 + 0.4) = 3.1.
        Shapes.Near(3.1f, first.Distance);
    }

    /// <summary>
    /// Rows come in pairs just inside and just outside a surface. At the box corner, 1.35 is 0.35 *
    /// sqrt(2) = 0.495 away and touches with radius 0.5, while 1.4 is 0.566 away. The capsule's top
    /// is at y = 2. From (2.5, 0, 2.5) the gaps are 2.12 to the box, 2.54 to the sphere and 3.04 to
    /// the capsule, so radius 3.1 reaches the capsule and 3 does not.
    /// </summary>
    public static TheoryData<Vector3, float, string[]> SphereOverlaps => new()
    {
        { new(1.4f, 0, 0), 0.5f, new[] { "box" } },
        { new(1.6f, 0, 0), 0.5f, Array.Empty<string>() },
        { new(1.35f, 1.35f, 0), 0.5f, new[] { "box" } },
        { new(1.4f, 1.4f, 0), 0.5f, Array.Empty<string>() }, // the corner is rounder than the box's bounds
        { new(5, 0, 0), 0.1f, new[] { "sphere" } },
        { new(0.55f, 0, 5), 0.1f, new[] { "capsule" } },
        { new(0, 2.05f, 5), 0.1f, new[] { "capsule" } },
        { new(0, 2.2f, 5), 0.1f, Array.Empty<string>() },
        { new(2.5f, 0, 2.5f), 3.1f, new[] { "box", "sphere", "capsule" } },
        { new(2.5f, 0, 2.5f), 3f, new[] { "box", "sphere" } },
    };

    /// <summary>
    /// Surfaces the tables rely on: the box ends at 1 on each axis, the sphere begins at x = 4, and
    /// the capsule at z = 5 has radius 0.5 and reaches y = 2.
    /// </summary>
    static void BuildTrio()
    {
        Shapes.Box("box", Vector3.Zero, new Vector3(2f));
        Shapes.Sphere("sphere", new Vector3(5, 0, 0), 1f);
        Shapes.Capsule("capsule", new Vector3(0, 0, 5), 0.5f, 4f);
    }

    [Theory]
    [MemberData(nameof(SphereOverlaps))]
    public void OverlapSphereFindsTouchedShapes(Vector3 center, float radius, string[] expected)
    {
        using var host = new EngineHost();
        BuildTrio();
        // Sorting both sides by name keeps the order of the overlap results out of the comparison.
        var found = Physics.OverlapSphere(center, radius).Select(c => c.Name).OrderBy(n => n).ToArray();
        Assert.Equal(expected.OrderBy(n => n).ToArray(), found);
        // The yes-or-no query must agree with the listing for the same sphere.
        Assert.Equal(expected.Length > 0, Physics.CheckSphere(center, radius));
    }

    /// <summary>
    /// Unturned, the big box begins at 2.3 - 1 = 1.3 and misses the face at 1. At 45 degrees a
    /// corner reaches out by half * sqrt(2): for the last row 0.85 - 0.424 = 0.426, inside the
    /// capsule's radius of 0.5, where the unturned 0.85 - 0.3 = 0.55 stays outside.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, string[]> BoxOverlaps => new()
    {
        // centre, half size, turn on Y in degrees
        { new(2.3f, 0, 0), Vector3.One, 0f, Array.Empty<string>() },
        { new(2.3f, 0, 0), Vector3.One, 45f, new[] { "box" } }, // the turned corner reaches back to x = 0.89
        { new(3.5f, 0, 0), new(0.6f, 0.6f, 0.6f), 0f, new[] { "sphere" } },
        { new(3.2f, 0, 0), new(0.1f, 0.1f, 0.1f), 0f, Array.Empty<string>() },
        { new(0, 2.35f, 5), new(0.3f, 0.3f, 0.3f), 0f, Array.Empty<string>() },
        { new(0, 2.2f, 5), new(0.3f, 0.3f, 0.3f), 0f, new[] { "capsule" } },
        { new(0.85f, 0, 5), new(0.3f, 0.3f, 0.3f), 0f, Array.Empty<string>() },
        { new(0.85f, 0, 5), new(0.3f, 0.3f, 0.3f), 45f, new[] { "capsule" } },
    };

    [Theory]
    [MemberData(nameof(BoxOverlaps))]
    public void OverlapBoxFindsTouchedShapes(Vector3 center, Vector3 half, float turn, string[] expected)
    {
        using var host = new EngineHost();
        BuildTrio();
        var found = Physics.OverlapBox(center, half, Mathf.Euler(0f, turn, 0f)).Select(c => c.Name).OrderBy(n => n).ToArray();
        Assert.Equal(expected.OrderBy(n => n).ToArray(), found);
    }

    /// <summary>
    /// Three equal spheres share one place, so nothing but layer and trigger flag can tell them
    /// apart.
    /// </summary>
    [Fact]
    public void OverlapsFilterByLayerAndTrigger()
    {
        using var host = new EngineHost();
        var solid = Shapes.Sphere("solid", Vector3.Zero, 1f);
        var zone = Shapes.Sphere("zone", Vector3.Zero, 1f);
        zone.IsTrigger = true;
        var hidden = Shapes.Sphere("hidden", Vector3.Zero, 1f);
        hidden.GameObject.Layer = LayerMask.IgnoreRaycastLayer;

        Assert.Equal(new[] { "solid", "zone" }, Physics.OverlapSphere(Vector3.Zero, 0.5f).Select(c => c.Name).OrderBy(n => n));
        // Even with a mask of -1 the hidden sphere stays out of the result; the next query finds
        // it by naming its layer's own bit.
        Assert.Equal(new[] { "solid" }, Physics.OverlapSphere(Vector3.Zero, 0.5f, -1, hitTriggers: false).Select(c => c.Name));
        Assert.Equal(new[] { "hidden" }, Physics.OverlapBox(Vector3.Zero, Vector3.One, Quaternion.Identity, 1 << LayerMask.IgnoreRaycastLayer).Select(c => c.Name));
    }

    /// <summary>
    /// A city of axis-aligned boxes with a ground slab: the grid must give the same answers as testing every box.
    /// Boxes straddle cell borders and negative coordinates on purpose.
    /// </summary>
    [Fact]
    public void GridAnswersMatchTestingEveryColliderInABigCity()
    {
        using var host = new EngineHost();
        // A fixed seed repeats the same sequence. City, rays and spheres draw from this one
        // generator, so adding or removing a draw changes everything after it.
        var random = new Random(7);
        var boxes = new List<BoxCollider>();
        for (int x = -30; x < 30; x++)
            for (int z = -30; z < 30; z++)
            {
                // About 30% of the 3600 plots stay empty, leaving roughly 2500 boxes.
                if (random.NextDouble() < 0.3) continue;
                var size = new Vector3(1f + (float)random.NextDouble() * 2.5f, 1f + (float)random.NextDouble() * 12f, 1f + (float)random.NextDouble() * 2.5f);
                // Plots are 3.7 apart and boxes under 3.5 wide, so neighbours never overlap.
                // Raising the centre by half the height stands each box on y = 0.
                boxes.Add(Shapes.Box($"b{x},{z}", new Vector3(x * 3.7f, size.Y / 2f, z * 3.7f), size));
            }
        var ground = Shapes.Box("ground", new Vector3(0, -0.5f, 0), new Vector3(1000f, 1f, 1000f));
        var all = boxes.Cast<Collider>().Append(ground).ToList();
        Assert.True(all.Count > 2000);

        for (int i = 0; i < 300; i++)
        {
            // Origins lie between y = 15 and 25, above the tallest possible box (13), so no ray
            // starts inside one.
            var origin = new Vector3(R(random, 130f), 20f + R(random, 5f), R(random, 130f));
            var dir = Vector3.Normalize(new Vector3(R(random, 1f), -0.05f - (float)random.NextDouble(), R(random, 1f)));
            var ray = new Ray(origin, dir);
            float best = float.PositiveInfinity;
            Collider? expected = null;
            // The boxes are not turned, so their bounds are their exact shape and the nearest
            // bounds hit is the true answer.
            foreach (var c in all)
                if (c.Bounds.IntersectRay(ray, out var d) && d < best) { best = d; expected = c; }

            Assert.True(Physics.Raycast(ray, out var hit), $"ray {i} missed");
            Assert.Same(expected, hit.Collider);
            Shapes.Near(best, hit.Distance);
        }

        for (int i = 0; i < 200; i++)
        {
            var center = new Vector3(R(random, 120f), (float)random.NextDouble() * 10f, R(random, 120f));
            float radius = 0.2f + (float)random.NextDouble() * 6f;
            // Clamping the centre to the bounds gives the box's nearest point, or the centre
            // itself when it is inside, so the distance is then 0.
            var expected = all.Where(c => Vector3.Distance(Vector3.Clamp(center, c.Bounds.Min, c.Bounds.Max), center) <= radius)
                .Select(c => c.Name).OrderBy(n => n, StringComparer.Ordinal);
            Assert.Equal(expected, Physics.OverlapSphere(center, radius).Select(c => c.Name).OrderBy(n => n, StringComparer.Ordinal));
        }
    }

    /// <summary>
    /// The query points lie far from the box's centre, so it must be found by its extent. Its top
    /// is at y = 0: the ray travels 50, and the sphere of radius 1 stops with its centre at 1,
    /// after 49. The overlap sphere reaches down to -0.5.
    /// </summary>
    [Fact]
    public void AHugeShapeAloneIsStillFound()
    {
        using var host = new EngineHost();
        var sea = Shapes.Box("sea", new Vector3(0, -1, 0), new Vector3(5000f, 2f, 5000f));
        var down = new Ray(new Vector3(1234, 50, -2000), -Vector3.UnitY);
        Assert.True(Physics.Raycast(down, out var hit));
        Shapes.Near(50f, hit.Distance);
        Assert.True(Physics.SphereCast(down, 1f, out hit));
        Shapes.Near(49f, hit.Distance);
        Assert.Same(sea, Assert.Single(Physics.OverlapSphere(new Vector3(-2400, 0.5f, 300), 1f)));
    }

    /// <summary>
    /// Maps a draw from [0, 1) to the range from -extent up to extent.
    /// </summary>
    static float R(Random r, float extent) => ((float)r.NextDouble() * 2f - 1f) * extent;
}
