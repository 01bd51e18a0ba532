/*
 * Checks ray queries against 3D colliders: where a ray meets each shape, which hits are filtered
 * out, how hits are ordered, and how soon a query notices a changed shape. Most cases are table
 * rows that name a shape, which Build turns into a collider after the test has created its
 * EngineHost. Raycast and RaycastAll are usually asked the same question so that they cannot drift
 * apart. Layer names, unusable rays and shapes at huge coordinates come last.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;

namespace EngineTests.PhysicsTests;


public class RaycastTests
{
    /// <summary>
    /// Half the diagonal of a square with side 2, which is how far the corner of the box turned by
    /// 45 degrees sticks out.
    /// </summary>
    static readonly float Diag = MathF.Sqrt(2f);

    /// <summary>Builds one collider by name so a table row can say which shape it means.</summary>
    static Collider Build(string shape) => shape switch
    {
        "box" => Shapes.Box("target", Vector3.Zero, new Vector3(2f)),
        "box scaled x2 on x" => Shapes.Box("target", Vector3.Zero, Vector3.One, scale: new Vector3(2f, 1f, 1f)),
        "box turned 45 on y" => Shapes.Box("target", Vector3.Zero, new Vector3(2f), euler: new Vector3(0f, 45f, 0f)),
        "box off centre" => WithCenter(Shapes.Box("target", Vector3.Zero, new Vector3(2f)), new Vector3(0f, 0f, -3f)),
        "box child of turned parent" => ChildBox(),
        "sphere scaled x2" => Shapes.Sphere("target", new Vector3(0f, 5f, 0f), 0.5f, scale: new Vector3(1f, 2f, 1f)),
        "capsule y" => Shapes.Capsule("target", Vector3.Zero, 0.5f, 4f),
        "capsule x" => Shapes.Capsule("target", Vector3.Zero, 1f, 4f, direction: 0),
        "capsule y turned 90 on z" => Shapes.Capsule("target", Vector3.Zero, 1f, 4f, euler: new Vector3(0f, 0f, 90f)),
        _ => throw new ArgumentException(shape),
    };

    /// <summary>
    /// Hands the collider back so that it fits into a switch arm. With a centre of z = -3 the box's
    /// near face lies at -2, hence the distance 12 from z = 10.
    /// </summary>
    static Collider WithCenter(Collider c, Vector3 center) { c.Center = center; return c; }

    static Collider ChildBox()
    {
        // A parent turned a quarter on Y and scaled 3 on its own X: the child's box stretches along world Z.
        var parent = new GameObject("parent");
        parent.Transform.Rotation = Mathf.Euler(0f, 90f, 0f);
        parent.Transform.LocalScale = new Vector3(3f, 1f, 1f);
        var child = parent.Child("target");
        var c = child.AddComponent<BoxCollider>();
        // Half the size is 1. The parent's scale of 3 makes that 3 along world z and leaves 1
        // along x, so rays from 10 away travel 7 and 9.
        c.Size = new Vector3(2f);
        return c;
    }

    /// <summary>
    /// Each row gives shape, origin, direction, distance and normal. The turned box's face at x =
    /// 0.3 lies at z = Diag - 0.3. The sphere takes its largest scale, so its radius is 1. A
    /// capsule's height includes its caps: height 4 ends at 2, and with radius 0.5 the cap's centre
    /// is at y = 1.5, which is where the slanted ray from (10, 11.5) aims.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> Hits => new()
    {
        { "box", new(0, 0, 10), -Vector3.UnitZ, 9f, Vector3.UnitZ },
        { "box", new(0, -10, 0.5f), Vector3.UnitY, 9f, -Vector3.UnitY },
        { "box scaled x2 on x", new(-10, 0, 0), Vector3.UnitX, 9f, -Vector3.UnitX },
        { "box turned 45 on y", new(0.3f, 0, 10), -Vector3.UnitZ, 10f - (Diag - 0.3f), Vector3.Normalize(new(1, 0, 1)) },
        { "box off centre", new(0, 0, 10), -Vector3.UnitZ, 12f, Vector3.UnitZ },
        { "box child of turned parent", new(0, 0, 10), -Vector3.UnitZ, 7f, Vector3.UnitZ },
        { "box child of turned parent", new(10, 0, 0), -Vector3.UnitX, 9f, Vector3.UnitX },
        { "sphere scaled x2", Vector3.Zero, Vector3.UnitY, 4f, -Vector3.UnitY },
        { "capsule y", new(10, 1, 0), -Vector3.UnitX, 9.5f, Vector3.UnitX },
        { "capsule y", new(0, 10, 0), -Vector3.UnitY, 8f, Vector3.UnitY },
        { "capsule y", new(10, 11.5f, 0), Vector3.Normalize(new(-1, -1, 0)), Diag * 10f - 0.5f, Vector3.Normalize(new(1, 1, 0)) },
        { "capsule x", new(10, 0, 0), -Vector3.UnitX, 8f, Vector3.UnitX },
        { "capsule y turned 90 on z", new(-10, 0, 0), Vector3.UnitX, 8f, -Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void RayMeetsShapeAtItsSurface(string shape, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        using var host = new EngineHost();
        var target = Build(shape);
        var ray = new Ray(origin, direction);

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(target, hit.Collider);
        Shapes.Near(distance, hit.Distance);
        Shapes.Near(normal, hit.Normal);
        // The point is checked against the ray itself, so distance and point have to agree.
        Shapes.Near(ray.GetPoint(distance), hit.Point);
        Assert.Same(target.Transform, hit.Transform);

        var all = Physics.RaycastAll(ray);
        // A ray that passes through a shape gives one hit, not one for entering and one for
        // leaving.
        Assert.Single(all);
        // The limit ends 0.01 before the surface, so the same ray must now miss.
        Assert.False(Physics.Raycast(ray, out _, distance - 0.01f), "a hit beyond the maximum distance counts");
    }

    /// <summary>
    /// Several rows pass a shape by a hair: 1.01 against a half size or radius of 1, 1.45 against
    /// the turned corner at about 1.414, and 2.01 against the capsule's top at 2. The box row from
    /// (0.5, 0.5, 0.5) and the last capsule row start inside, where the surface ahead does not
    /// count as a hit.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Misses => new()
    {
        { "box", new(0, 0, 10), Vector3.UnitZ },
        { "box", new(1.01f, 0, 10), -Vector3.UnitZ },
        { "box", new(0.5f, 0.5f, 0.5f), -Vector3.UnitZ },
        { "box turned 45 on y", new(1.45f, 0, 10), -Vector3.UnitZ },
        { "sphere scaled x2", new(1.01f, 0, 0), Vector3.UnitY },
        { "capsule y", new(10, 2.01f, 0.3f), -Vector3.UnitX },
        { "capsule y", new(0.1f, 0, 0), Vector3.UnitX },
    };

    /// <summary>Off to the side, pointing away, or starting inside the shape.</summary>
    [Theory]
    [MemberData(nameof(Misses))]
    public void RayMissesShape(string shape, Vector3 origin, Vector3 direction)
    {
        using var host = new EngineHost();
        Build(shape);
        Assert.False(Physics.Raycast(new Ray(origin, direction), out _));
        Assert.Empty(Physics.RaycastAll(new Ray(origin, direction)));
    }

    [Fact]
    public void NearestWinsAndAllComeSortedByDistance()
    {
        using var host = new EngineHost();
        // The shapes are created out of distance order, so a result in creation order would fail
        // the sort check below.
        var far = Shapes.Box("far", new Vector3(0, 0, -15), Vector3.One);
        var near = Shapes.Sphere("near", new Vector3(0, 0, -5), 0.5f);
        var middle = Shapes.Capsule("middle", new Vector3(0, 0, -10), 0.5f, 2f);
        Shapes.Box("aside", new Vector3(5, 0, -7), Vector3.One);
        var ray = new Ray(Vector3.Zero, -Vector3.UnitZ);

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(near, hit.Collider);

        var all = Physics.RaycastAll(ray);
        Assert.Equal(new Collider[] { near, middle, far }, all.Select(h => h.Collider));
        // Each surface lies 0.5 in front of its centre at 5, 10 and 15. Rounding hides float
        // noise.
        Assert.Equal(new[] { 4.5f, 9.5f, 14.5f }, all.Select(h => MathF.Round(h.Distance, 3)));
        // A limit of 12 keeps 4.5 and 9.5 and drops 14.5.
        Assert.Equal(2, Physics.RaycastAll(ray, 12f).Length);
    }

    /// <summary>
    /// A mask of -1 has all bits set, yet it does not hit layer 2, "Ignore Raycast"; that layer is
    /// hit when its own bit is given alone. A mask of 0 hits nothing.
    /// </summary>
    public static TheoryData<int, bool, int, bool, bool> Filters => new()
    {
        // layer, trigger, mask, hit triggers, hit expected
        { 0, false, -1, true, true },
        { 2, false, -1, true, false },
        { 2, false, 1 << 2, true, true },
        { 8, false, 1 << 0, true, false },
        { 8, false, 1 << 8, true, true },
        { 0, true, -1, true, true },
        { 0, true, -1, false, false },
        { 0, false, 0, true, false },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void LayerMaskAndTriggersFilterHits(int layer, bool trigger, int mask, bool hitTriggers, bool expected)
    {
        using var host = new EngineHost();
        var box = Shapes.Box("box", Vector3.Zero, Vector3.One);
        box.GameObject.Layer = layer;
        box.IsTrigger = trigger;
        var ray = new Ray(new Vector3(0, 0, 5), -Vector3.UnitZ);
        Assert.Equal(expected, Physics.Raycast(ray, out _, float.PositiveInfinity, mask, hitTriggers));
        // The list query must apply the same filters, so its length is 1 exactly when the single
        // query hits.
        Assert.Equal(expected, Physics.RaycastAll(ray, float.PositiveInfinity, mask, hitTriggers).Length == 1);
    }

    [Fact]
    public void SkippedTriggerLetsTheRayReachWhatIsBehind()
    {
        using var host = new EngineHost();
        var zone = Shapes.Box("zone", new Vector3(0, 0, -2), Vector3.One);
        zone.IsTrigger = true;
        var wall = Shapes.Box("wall", new Vector3(0, 0, -6), Vector3.One);
        var ray = new Ray(Vector3.Zero, -Vector3.UnitZ);

        Assert.True(Physics.Raycast(ray, out var withTriggers));
        Assert.Same(zone, withTriggers.Collider);
        // Only the trigger flag differs from the call above; the mask and the unlimited range
        // leave the wall reachable.
        Assert.True(Physics.Raycast(ray, out var solid, float.PositiveInfinity, -1, hitTriggers: false));
        Assert.Same(wall, solid.Collider);
    }

    [Fact]
    public void QueriesSeeMovesAndShapeChangesAtOnce()
    {
        using var host = new EngineHost();
        var box = Shapes.Box("box", Vector3.Zero, Vector3.One);
        // Points straight down at x = 20, so it hits the box only while the box stands there.
        var down = new Ray(new Vector3(20, 10, 0), -Vector3.UnitY);
        Assert.False(Physics.Raycast(down, out _));

        // No step runs between the move and the query. The box's top is at 0.5, so the ray from y
        // = 10 travels 9.5.
        box.Transform.Position = new Vector3(20, 0, 0);
        Assert.True(Physics.Raycast(down, out var hit));
        Shapes.Near(9.5f, hit.Distance);

        // A height of 4 puts the top at 2, which shortens the distance to 8.
        box.Size = new Vector3(1, 4, 1);
        Assert.True(Physics.Raycast(down, out hit));
        Shapes.Near(8f, hit.Distance);

        // Shapes that stayed still a while are looked at once a step, or at once on request.
        host.Step(60);
        box.Transform.Position = new Vector3(-20, 0, 0);
        // After 60 steps at rest the box's new position is not picked up by the query alone, so
        // the sync has to come before the ray.
        host.Runtime.GetService<PhysicsWorld>().SyncTransforms();
        Assert.False(Physics.Raycast(down, out _));
        box.Transform.Position = new Vector3(20, 0, 0);
        // The other way to have a move noticed: an ordinary step instead of the explicit sync.
        host.Step();
        Assert.True(Physics.Raycast(down, out _));

        // Switched off and on again where it stood, it is hit again at once and after a step.
        box.Enabled = false;
        Assert.False(Physics.Raycast(down, out _));
        box.Enabled = true;
        Assert.True(Physics.Raycast(down, out _));
        host.Step();
        Assert.True(Physics.Raycast(down, out _));
        // Deactivating the whole object has to act on queries just as disabling the collider does,
        // again without a step.
        box.GameObject.SetActive(false);
        Assert.False(Physics.Raycast(down, out _));
        box.GameObject.SetActive(true);
        Assert.True(Physics.Raycast(down, out _));
    }

    [Fact]
    public void LayerNamesMakeMasks()
    {
        using var host = new EngineHost();
        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(2, LayerMask.NameToLayer("Ignore Raycast"));
        Assert.Equal("UI", LayerMask.LayerToName(5));
        // An unknown name gives -1, which is not a usable layer number, so check it before
        // shifting by it.
        Assert.Equal(-1, LayerMask.NameToLayer("Buildings"));

        Assert.True(LayerMask.SetLayerName(9, "Buildings"));
        Assert.Equal(9, LayerMask.NameToLayer("Buildings"));
        // Bits 9 and 5 together, 512 + 32 = 544.
        Assert.Equal((1 << 9) | (1 << 5), LayerMask.GetMask("Buildings", "UI"));

        // Layer 2 refuses a new name: the call returns false and the old name stays.
        Assert.False(LayerMask.SetLayerName(2, "Mine"));
        Assert.Equal("Ignore Raycast", LayerMask.LayerToName(2));
        // An unknown name adds no bit and is only logged as a warning, so the known names in the
        // same call still work.
        Assert.Equal(1 << 0, LayerMask.GetMask("Default", "Nope"));
        Assert.True(Debug.HasLogged("Nope", LogLevel.Warning));
    }

    [Fact]
    public void BadRaysAreReportedAndMissEverything()
    {
        using var host = new EngineHost();
        Shapes.Box("box", Vector3.Zero, Vector3.One);
        // Three inputs that cannot hit: a direction of zero length, an origin with NaN, and a
        // negative maximum distance. Each would otherwise point at the box, and none may throw.
        Assert.False(Physics.Raycast(new Ray(new Vector3(0, 0, 5), Vector3.Zero), out _));
        Assert.False(Physics.Raycast(new Ray(new Vector3(float.NaN, 0, 5), -Vector3.UnitZ), out _));
        Assert.Empty(Physics.RaycastAll(new Ray(new Vector3(0, 0, 5), -Vector3.UnitZ), -1f));
        Assert.True(Debug.HasLogged("no usable direction", LogLevel.Warning));
    }

    [Fact]
    public void ShapesParkedFarAwayStepAndStayFindable()
    {
        // Beyond the grid's reach every axis used to count cells up to int.MaxValue and wrap round for ever.
        using var host = new EngineHost();
        // Each axis gets a different huge value, so they are all tried in a single step.
        var far = Shapes.Box("far", new Vector3(1_000_000f, 10_000_000_000f, 100_000_000_000f), Vector3.One);
        var near = Shapes.Box("near", Vector3.Zero, new Vector3(2f));
        host.Step(2);
        // The far shape must neither hang the step nor disturb queries near the origin.
        Assert.True(Physics.Raycast(new Ray(new Vector3(0f, 0f, 5f), -Vector3.UnitZ), out var hit));
        Assert.Same(near, hit.Collider);
        // Repeats the check on the negative side, and with a shape that moves there after it was
        // already registered.
        far.Transform.Position = new Vector3(-1e12f, 0f, 0f);
        host.Step(2);
        Assert.True(Physics.Raycast(new Ray(new Vector3(0f, 0f, 5f), -Vector3.UnitZ), out hit));
        Assert.Same(near, hit.Collider);
    }
}
