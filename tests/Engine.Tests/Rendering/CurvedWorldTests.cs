/*
 * Exercises the CurvedWorld maths, which lowers a point by curvature times its squared distance
 * from an origin, together with the inverse, the ray version and the CurvedWorldController that
 * follows a camera. The settings are static, so a test creates its host first and then sets the
 * values it depends on. Axis, origin or direction left unset are whatever is in place once the
 * host exists.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class CurvedWorldTests
{
    public static TheoryData<CurvedWorldAxis, Vector3> Points => new()
    {
        { CurvedWorldAxis.Forward, new Vector3(3, 1, -40) },
        { CurvedWorldAxis.Forward, new Vector3(-25, 4, 12) },
        { CurvedWorldAxis.Both, new Vector3(30, 0, -20) },
        { CurvedWorldAxis.Both, new Vector3(-7, 2.5f, 90) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void BendDropsWithTheSquaredDistanceAndUnbendUndoesIt(CurvedWorldAxis axis, Vector3 p)
    {
        using var host = new EngineHost();
        CurvedWorld.Enabled = true;
        CurvedWorld.Curvature = 0.003f;
        CurvedWorld.Axis = axis;
        CurvedWorld.Origin = new Vector3(2, 10, 5);
        CurvedWorld.ForwardDirection = new Vector3(0, -0.5f, -1); // flattened to -Z

        var bent = CurvedWorld.Bend(p);
        // The expected drop is worked out by hand from the origin (2, 10, 5), whose Y plays no
        // part. For (3, 1, -40) along Forward, dz is -45, s2 is 2025 and the drop 6.075, so Y
        // becomes -5.075.
        float dx = p.X - 2, dz = p.Z - 5;
        float s2 = axis == CurvedWorldAxis.Both ? dx * dx + dz * dz : dz * dz;
        Assert.Equal(p.X, bent.X);
        Assert.Equal(p.Z, bent.Z);
        Assert.Equal(p.Y - 0.003f * s2, bent.Y, 4);
        // The bend leaves X and Z alone, so the same drop can be found again from the bent point
        // and added back.
        var back = CurvedWorld.Unbend(bent);
        Assert.True(Vector3.Distance(p, back) < 1e-4f);

        CurvedWorld.Enabled = false;
        Assert.Equal(p, CurvedWorld.Bend(p));
    }

    [Theory]
    [InlineData(CurvedWorldAxis.Forward, 0f, -30f)]
    [InlineData(CurvedWorldAxis.Forward, 8f, -55f)]
    [InlineData(CurvedWorldAxis.Both, -12f, -20f)]
    public void BendRayMeetsTheGroundWhereTheBentGroundIsDrawn(CurvedWorldAxis axis, float gx, float gz)
    {
        using var host = new EngineHost();
        var camGo = new GameObject("cam");
        var cam = camGo.AddComponent<Camera>();
        camGo.Transform.Position = new Vector3(0, 12, 6);
        camGo.Transform.Rotation = Mathf.Euler(-25, 0, 0);
        camGo.AddComponent<CurvedWorldController>();
        CurvedWorld.Enabled = true;
        CurvedWorld.Curvature = 0.002f;
        CurvedWorld.Axis = axis;
        // The step lets the controller move the bend origin to the camera; every distance below is
        // measured from there.
        host.Step();
        Assert.Equal(camGo.Transform.Position, CurvedWorld.Origin);

        var ground = new Vector3(gx, 0, gz);
        var drawn = CurvedWorld.Bend(ground);
        // Guards against a bend too small to prove anything. The three points drop by 2.592, 7.442
        // and 1.64.
        Assert.True(drawn.Y < -0.5f);
        // Tapping the pixel where the point is drawn.
        var screen = cam.WorldToScreenPoint(drawn);
        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // Solves Y = 0 along the ray. For ground (0, 0, -30), drawn at Y -2.592, the straight ray
        // crosses Y = 0 near Z -23.6, over six units short.
        var straight = ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
        Assert.True(Vector3.Distance(straight, ground) > 1f, "a straight ray misses the drawn point");

        // The bent ray is expressed in flat-world space, so the plain Y = 0 intersection now finds
        // the original ground point.
        var world = CurvedWorld.BendRay(ray);
        float t = -world.Origin.Y / world.Direction.Y;
        var hit = world.GetPoint(t);
        Assert.True(Vector3.Distance(hit, ground) < 0.05f, $"hit {hit}, expected {ground}");
    }

    [Fact]
    public void RayAboveTheBentHorizonNeverMeetsTheGroundAndFlatWorldRaysPassThrough()
    {
        using var host = new EngineHost();
        // On a flat world this ray reaches the ground about 500 units ahead. With curvature 0.01
        // and the origin at zero, its height over the bent ground is about 5 - 0.01 s + 0.01 s²,
        // which stays positive for every s, hence the upward direction expected below.
        var ray = new Ray(new Vector3(0, 5, 0), new Vector3(0, -0.01f, -1));
        Assert.Equal(ray.Direction, CurvedWorld.BendRay(ray).Direction);
        CurvedWorld.Enabled = true;
        CurvedWorld.Curvature = 0.01f;
        var bent = CurvedWorld.BendRay(ray, 0f, 200f);
        Assert.True(bent.Direction.Y > 0f);
    }

    [Fact]
    public void BentRotationTiltsWithTheSlope()
    {
        using var host = new EngineHost();
        var cam = new GameObject("cam");
        var controller = cam.AddComponent<CurvedWorldController>();
        CurvedWorld.Enabled = true;
        CurvedWorld.Curvature = 0.01f;
        var at = new Vector3(0, 0, -20);
        Assert.Equal(CurvedWorld.Bend(at), controller.BentPosition(at));
        var rot = controller.BentRotation(at, -Vector3.UnitZ, Vector3.UnitX);
        // The tilted forward is (0, -0.4, -1) divided by its length, the square root of 1.16,
        // which gives a Y of about -0.371.
        var fwd = Vector3.Transform(-Vector3.UnitZ, rot);
        // Slope of y = -c s² at s = 20 is -0.4 per unit forward.
        Assert.Equal(-0.4f / MathF.Sqrt(1.16f), fwd.Y, 3);
        // At the origin the slope is zero, so the rotation must come back unchanged.
        Assert.Equal(Quaternion.Identity, controller.BentRotation(Vector3.Zero, Quaternion.Identity));
    }
}
