/*
 * Drops, pushes and drags rigidbodies through an engine host and compares where they end up with
 * hand-worked numbers. A test creates its host first, builds objects through Shapes or plain
 * GameObjects, adds a Rigidbody, and then advances simulated time with Step or StepSeconds;
 * nothing is expected to move between those calls. Results are read from Transform.Position and
 * Velocity, with tolerances wide enough for stepwise integration.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;

namespace EngineTests.PhysicsTests;


public class RigidbodyTests
{
    /// <summary>
    /// The floor's top lies at y = 0 (centre -0.5, height 1), so the resting height is half the
    /// shape's own height: 1.5 / 2 = 0.75 for the box, 2 / 2 = 1 for the capsule, whose height
    /// includes its round ends. Turning about Y leaves the height alone.
    /// </summary>
    public static TheoryData<string, float> Fallers => new()
    {
        // falling shape, height of its centre above the floor top when resting
        { "sphere", 0.5f },
        { "box", 0.75f },
        { "capsule", 1f },
        { "turned box", 0.75f },
    };

    [Theory]
    [MemberData(nameof(Fallers))]
    public void DynamicBodyComesToRestOnAStaticBox(string shape, float restHeight)
    {
        using var host = new EngineHost();
        Shapes.Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10f, 1f, 10f));
        Collider c = shape switch
        {
            "sphere" => Shapes.Sphere("faller", new Vector3(1, 6, 2), 0.5f),
            "box" => Shapes.Box("faller", new Vector3(1, 6, 2), new Vector3(1f, 1.5f, 1f)),
            "capsule" => Shapes.Capsule("faller", new Vector3(1, 6, 2), 0.4f, 2f),
            _ => Shapes.Box("faller", new Vector3(1, 6, 2), new Vector3(1f, 1.5f, 1f), euler: new Vector3(0, 30, 0)),
        };
        var body = c.GameObject.AddComponent<Rigidbody>();

        host.StepSeconds(3f);
        var p = body.Transform.Position;
        Shapes.Near(restHeight, p.Y, 0.01f);
        Shapes.Near(1f, p.X, 1e-3f);
        Shapes.Near(2f, p.Z, 1e-3f);
        Assert.True(MathF.Abs(body.Velocity.Y) < 0.5f, $"still moving: {body.Velocity}");

        // Two more seconds show that the body stays on the surface and does not slowly sink or
        // creep up.
        host.StepSeconds(2f);
        Shapes.Near(restHeight, body.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void BodiesFollowGravityDragForcesAndConstraints()
    {
        using var host = new EngineHost();
        Physics.Gravity = new Vector3(0, -10f, 0);
        var free = new GameObject("free").AddComponent<Rigidbody>();
        var pinned = new GameObject("pinned").AddComponent<Rigidbody>();
        pinned.Constraints = RigidbodyConstraints.FreezePositionY;
        var floating = new GameObject("floating").AddComponent<Rigidbody>();
        floating.UseGravity = false;
        floating.Mass = 2f;
        // An impulse is divided by the mass once: 4 / 2 gives a steady 2 units per second, hence x
        // = 2 after one second.
        floating.AddForce(new Vector3(4f, 0, 0), ForceMode.Impulse);
        var kinematic = new GameObject("kinematic").AddComponent<Rigidbody>();
        kinematic.IsKinematic = true;
        var dragged = new GameObject("dragged").AddComponent<Rigidbody>();
        dragged.UseGravity = false;
        dragged.Drag = 2f;
        dragged.Velocity = new Vector3(0, 0, 10f);

        host.StepSeconds(1f);
        // After 1 s the exact values are v = -10 and y = -5. The position gets a looser limit
        // because stepping adds an error: 0.1 for a step of 1/50 s.
        Shapes.Near(-10f, free.Velocity.Y, 0.01f);
        Shapes.Near(-5f, free.Transform.Position.Y, 0.2f);
        Assert.Equal(0f, pinned.Transform.Position.Y);
        Shapes.Near(new Vector3(2f, 0, 0), floating.Velocity);
        Shapes.Near(2f, floating.Transform.Position.X, 0.05f);
        Assert.Equal(Vector3.Zero, kinematic.Transform.Position);
        // Continuous drag of 2 would leave 10 * e^-2, about 1.35; the range allows for a stepwise
        // approximation.
        Assert.True(dragged.Velocity.Z is > 1f and < 2f, $"drag left {dragged.Velocity}");

        kinematic.MovePosition(new Vector3(3, 4, 5));
        // MovePosition records a target; the transform changes in the next step.
        Assert.Equal(Vector3.Zero, kinematic.Transform.Position);
        host.Step();
        Assert.Equal(new Vector3(3, 4, 5), kinematic.Transform.Position);
    }

    [Fact]
    public void PausedTimeHoldsBodiesStill()
    {
        using var host = new EngineHost();
        var body = Shapes.Sphere("ball", new Vector3(0, 5, 0), 0.5f).GameObject.AddComponent<Rigidbody>();
        Time.TimeScale = 0f;
        host.Step(30);
        Assert.Equal(new Vector3(0, 5, 0), body.Transform.Position);
    }

    [Fact]
    public void DynamicBodiesPushEachOtherApart()
    {
        using var host = new EngineHost();
        var a = Shapes.Sphere("a", new Vector3(-0.4f, 0, 0), 0.5f).GameObject.AddComponent<Rigidbody>();
        var b = Shapes.Sphere("b", new Vector3(0.4f, 0, 0), 0.5f).GameObject.AddComponent<Rigidbody>();
        a.UseGravity = b.UseGravity = false;
        host.Step(3);
        // The centres start 0.8 apart while the radii add up to 1, so 0.2 of overlap must go.
        // Equal masses share it, 0.1 each, which keeps the midpoint at 0.
        Shapes.Near(1f, b.Transform.Position.X - a.Transform.Position.X, 1e-3f);
        Shapes.Near(0f, a.Transform.Position.X + b.Transform.Position.X, 1e-3f);
    }
}
