/*
 * Covers two parts of a physics step: sweeping a fast body against triggers, and the Stepping
 * event raised before bodies move. The first test reads a ContactRecorder's log, the second counts
 * the calls to its own listener.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;

namespace EngineTests.PhysicsTests;

public class ContinuousTriggerTests
{
    // A ball at 120 units a second moves 2 units a step, far more than the thin wall is deep.
    static (Rigidbody body, List<string> log) FastBallThroughThinTrigger(bool continuous)
    {
        var log = new List<string>();
        // The wall fills z from 4.95 to 5.05. The ball's centre goes 0.3, 2.3, 4.3, 6.3, so with
        // radius 0.2 it ends one step at 4.5 and starts the next at 6.1, never overlapping at a
        // step's end.
        var wall = Shapes.Box("wall", new Vector3(0, 0, 5), new Vector3(4f, 4f, 0.1f));
        wall.IsTrigger = true;
        wall.GameObject.AddComponent<ContactRecorder>().Log = log;
        var ball = Shapes.Sphere("ball", new Vector3(0, 0, 0.3f), 0.2f);
        var body = ball.GameObject.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.ContinuousTriggers = continuous;
        body.Velocity = new Vector3(0, 0, 120f);
        return (body, log);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AFastBodyIsSeenByAThinTriggerOnlyWhenItSweeps(bool continuous, bool seen)
    {
        using var host = new EngineHost();
        var (body, log) = FastBallThroughThinTrigger(continuous);
        host.Step(6);
        Assert.True(body.Transform.Position.Z > 6f);
        Assert.Equal(seen, log.Any(e => e.StartsWith("wall TriggerEnter:ball", StringComparison.Ordinal)));
        if (seen) Assert.Contains(log, e => e.StartsWith("wall TriggerExit:ball", StringComparison.Ordinal));
        // A sweep must report the crossing once, not once for each step around it.
        Assert.Equal(seen ? 1 : 0, log.Count(e => e.StartsWith("wall TriggerEnter", StringComparison.Ordinal)));
    }

    [Fact]
    public void SteppingListenersPushBeforeTheBodiesMove()
    {
        using var host = new EngineHost();
        var ball = Shapes.Sphere("ball", Vector3.Zero, 0.2f);
        var body = ball.GameObject.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var steps = new List<float>();
        void Push(float dt)
        {
            steps.Add(dt);
            body.AddForce(new Vector3(0, 0, 60f));
        }
        Physics.Stepping += Push;
        host.Step();
        Assert.Equal(new[] { host.FrameDelta }, steps);
        // The force of this step already moved the body in it.
        Assert.Equal(1f, body.Velocity.Z, 3);
        Physics.Stepping -= Push;
        host.Step();
        Assert.Single(steps);
        Time.TimeScale = 0f;
        Physics.Stepping += Push;
        // With time stopped no step is simulated, so the listener must not be called again.
        host.Step();
        Assert.Single(steps);
        // The scale is static, so it is set back for whatever runs next.
        Time.TimeScale = 1f;
    }
}
