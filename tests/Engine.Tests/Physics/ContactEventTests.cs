/*
 * Checks when the engine reports that two colliders touch, keep touching or part, and to whom. A
 * test creates an EngineHost first, builds shapes, puts a ContactRecorder on those it listens to,
 * and then steps the host. The recorders write into one shared list, which At or a LINQ filter
 * reads back. Entries carry the frame number, so a test can pin an event to the exact step it
 * belongs to. Handlers that throw or destroy objects are covered too.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;

namespace EngineTests.PhysicsTests;

public class ContactEventTests
{
    /// <summary>
    /// The recorder's own list is replaced by the caller's, so entries from several objects land in
    /// one log in the order they were raised.
    /// </summary>
    static ContactRecorder Record(Collider c, List<string> log)
    {
        var r = c.GameObject.AddComponent<ContactRecorder>();
        r.Log = log;
        return r;
    }

    static string[] At(List<string> log, int frame) => log.Where(e => e.EndsWith($"@{frame}", StringComparison.Ordinal)).Select(e => e[..e.IndexOf('@')]).OrderBy(e => e, StringComparer.Ordinal).ToArray();

    [Fact]
    public void ABodyOrATriggerGainedOrLostLaterCountsFromTheNextStep()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        // On x this box spans -1 to 1 and the mover 1 to 2, so they meet at the face x = 1 with no
        // depth. The test relies on that counting as contact.
        var still = Shapes.Box("still", Vector3.Zero, new Vector3(2f));
        var mover = Shapes.Box("mover", new Vector3(1.5f, 0, 0), Vector3.One);
        var carrier = new GameObject("carrier");
        carrier.AddComponent<Rigidbody>().IsKinematic = true;
        Record(still, log);
        // The two already touch, but neither is a trigger or has a body, so two steps must log
        // nothing.
        host.Step(2);
        Assert.Empty(log);

        // Put under a body, the collider is carried by it.
        mover.Transform.SetParent(carrier.Transform);
        host.Step();
        Assert.Equal(new[] { "still CollisionEnter:mover" }, At(log, host.Frame));
        host.Step();
        Assert.Equal(new[] { "still CollisionStay:mover" }, At(log, host.Frame));
        // Taken out again, it is a plain collider beside another.
        mover.Transform.SetParent(null);
        // Nothing has moved here. The exit comes because the pair no longer has a body on either
        // side.
        host.Step();
        Assert.Equal(new[] { "still CollisionExit:mover" }, At(log, host.Frame));
        host.Step();
        Assert.Empty(At(log, host.Frame));
        // A body switched on above it, then off.
        var body = mover.GameObject.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        host.Step();
        Assert.Equal(new[] { "still CollisionEnter:mover" }, At(log, host.Frame));
        // A disabled Rigidbody counts as no body, so the contact ends although the component is
        // still there.
        body.Enabled = false;
        host.Step();
        Assert.Equal(new[] { "still CollisionExit:mover" }, At(log, host.Frame));
        // A collider made a trigger looks for contacts from the next step.
        still.IsTrigger = true;
        // No body is active now, so it is the trigger flag alone that lets the pair count, and the
        // event kind changes from collision to trigger.
        host.Step();
        Assert.Equal(new[] { "still TriggerEnter:mover" }, At(log, host.Frame));
        still.IsTrigger = false;
        host.Step();
        // At reads only the latest frame, so the first step may still log the end of the trigger
        // contact. The second must be silent, as two plain colliders are left.
        host.Step();
        Assert.Empty(At(log, host.Frame));
    }

    [Fact]
    public void TriggerEntersStaysAndExitsOnBothObjects()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        var zone = Shapes.Box("zone", Vector3.Zero, new Vector3(2f));
        zone.IsTrigger = true;
        var ball = Shapes.Sphere("ball", new Vector3(5, 0, 0), 0.5f);
        ball.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        Record(zone, log);
        Record(ball, log);

        // At x = 5 the ball is far outside the zone, which ends at x = 1.
        host.Step();
        Assert.Empty(log);

        // With radius 0.5 the ball now reaches back to x = 0.9, just inside the zone's face at 1.
        ball.Transform.Position = new Vector3(1.4f, 0, 0);
        host.Step();
        Assert.Equal(new[] { "ball TriggerEnter:zone", "zone TriggerEnter:ball" }, At(log, host.Frame));
        host.Step();
        Assert.Equal(new[] { "ball TriggerStay:zone", "zone TriggerStay:ball" }, At(log, host.Frame));

        // The ball's near side is now at x = 1.1, just clear of the zone.
        ball.Transform.Position = new Vector3(1.6f, 0, 0);
        host.Step();
        Assert.Equal(new[] { "ball TriggerExit:zone", "zone TriggerExit:ball" }, At(log, host.Frame));
        host.Step();
        Assert.Empty(At(log, host.Frame));
    }

    public static TheoryData<string, bool, bool, bool> PairRules => new()
    {
        // what the two are, first is trigger, mover has a body, events expected
        { "trigger and plain collider", true, false, true },
        { "two plain colliders", false, false, false },
        { "plain collider and body", false, true, true },
    };

    [Theory]
    [MemberData(nameof(PairRules))]
    public void PairsNeedABodyOrATrigger(string what, bool trigger, bool body, bool expected)
    {
        using var host = new EngineHost();
        var log = new List<string>();
        var still = Shapes.Box("still", Vector3.Zero, new Vector3(2f));
        still.IsTrigger = trigger;
        var mover = Shapes.Box("mover", new Vector3(1.5f, 0, 0), Vector3.One);
        if (body) mover.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        Record(still, log);
        host.Step();
        // One step can give this single listener no more than the enter, so a count of 1 means the
        // pair was accepted. The row's description and the log go into the failure message.
        Assert.True(expected == (log.Count == 1), $"{what}: {string.Join(", ", log)}");
    }

    [Fact]
    public void CollidersOfOneObjectOrOneBodyNeverPair()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        var root = new GameObject("root");
        root.AddComponent<Rigidbody>().IsKinematic = true;
        root.AddComponent<SphereCollider>();
        // All three shapes sit at the same spot and one is a trigger, so overlap and trigger rule
        // would both allow pairs. Only the shared object, or the shared body for the child, keeps
        // them apart.
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        var child = root.Child("child");
        child.AddComponent<SphereCollider>();
        root.AddComponent<ContactRecorder>().Log = log;
        child.AddComponent<ContactRecorder>().Log = log;
        host.Step(2);
        Assert.Empty(log);
    }

    public static TheoryData<string, bool> EndingsBySide => new()
    {
        // how the ball leaves, whether the ball's own handler is still there to hear the exit
        { "disable collider", true },
        { "destroy collider", true },
        { "move collider away", true },
        { "deactivate object", false },
        { "destroy object", false },
    };

    [Theory]
    [MemberData(nameof(EndingsBySide))]
    public void ExitFiresWhenOneSideGoes(string how, bool ballHears)
    {
        using var host = new EngineHost();
        var log = new List<string>();
        var zone = Shapes.Box("zone", Vector3.Zero, new Vector3(2f));
        zone.IsTrigger = true;
        var ball = Shapes.Sphere("ball", Vector3.Zero, 0.5f);
        ball.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        Record(zone, log);
        Record(ball, log);
        // The enter and the first stay happen in these two steps and are then cleared, so the log
        // holds only what the ending causes.
        host.Step(2);
        log.Clear();

        switch (how)
        {
            case "disable collider": ball.Enabled = false; break;
            case "deactivate object": ball.GameObject.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(ball.GameObject); break;
            case "destroy collider": EngineObject.Destroy(ball); break;
            case "move collider away": ball.Transform.Position = new Vector3(0, 10, 0); break;
        }
        host.Step(3);
        // The exit belongs to the first of the three steps: with frame 2 before them and 5 after,
        // it is expected at 3. The Single check below also rules out a late stay or a second exit.
        Assert.Contains($"zone TriggerExit:ball@{host.Frame - 2}", log);
        Assert.Single(log, e => e.StartsWith("zone", StringComparison.Ordinal));
        // Deactivating or destroying the object takes the ball's recorder out of play with it, so
        // its list must be empty. In the other cases only the collider is affected and the
        // recorder still hears the exit.
        Assert.Equal(ballHears ? new[] { $"ball TriggerExit:zone@{host.Frame - 2}" } : Array.Empty<string>(), log.Where(e => e.StartsWith("ball", StringComparison.Ordinal)));
    }

    sealed class Destroyer : Component, ITriggerHandler
    {
        /// <summary>
        /// Destroys at once, while the enter event is still being handed out, so handlers called
        /// later get a collider whose object is already gone.
        /// </summary>
        public void OnTriggerEnter(Collider other) => EngineObject.DestroyImmediate(other.GameObject);
    }

    sealed class Thrower : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider other) => throw new InvalidOperationException("handler broke");
    }

    [Fact]
    public void HandlersMayDestroyOrFailWithoutStoppingOthers()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        var zone = Shapes.Box("zone", Vector3.Zero, new Vector3(4f));
        zone.IsTrigger = true;
        zone.GameObject.AddComponent<Thrower>();
        zone.GameObject.AddComponent<Destroyer>();
        // Added after the throwing and the destroying handler. Its entries show that neither of
        // them keeps the event from the zone's other listeners.
        Record(zone, log);
        var a = Shapes.Sphere("a", new Vector3(-1, 0, 0), 0.5f);
        var b = Shapes.Sphere("b", new Vector3(1, 0, 0), 0.5f);
        a.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        b.GameObject.AddComponent<Rigidbody>().IsKinematic = true;

        host.Step(3);
        Assert.True(a.GameObject.IsDestroyed && b.GameObject.IsDestroyed);
        Assert.Equal(new[] { "zone TriggerEnter:a", "zone TriggerEnter:b" }, At(log, 1));
        // Both balls were destroyed in frame 1, yet the zone still gets one exit for each in the
        // next step.
        Assert.Equal(new[] { "zone TriggerExit:a", "zone TriggerExit:b" }, At(log, 2));
        Assert.True(Debug.HasLogged("handler broke", LogLevel.Error));
        // Pairs with destroyed colliders must not stay behind in the world's contact list.
        Assert.Equal(0, host.Runtime.GetService<PhysicsWorld>().ContactCount);
    }

    [Fact]
    public void FallingBodyReportsItsLanding()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        // The box is 1 high and centred at -0.5, which puts its top at y = 0. The ball's underside
        // starts at 2.5 and lands well within the two seconds.
        var floor = Shapes.Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10f, 1f, 10f));
        var ball = Shapes.Sphere("ball", new Vector3(0, 3, 0), 0.5f);
        var body = ball.GameObject.AddComponent<Rigidbody>();
        var floorRecorder = Record(floor, log);
        var ballRecorder = Record(ball, log);

        host.StepSeconds(2f);
        Assert.Equal(new[] { "ball CollisionEnter:floor", "floor CollisionEnter:ball" }, log.Where(e => e.Contains("Enter")).Select(e => e[..e.IndexOf('@')]).OrderBy(e => e, StringComparer.Ordinal));
        // No exit means the ball did not bounce clear, and the stay in the last frame shows it
        // still rests there.
        Assert.DoesNotContain(log, e => e.Contains("Exit"));
        Assert.Contains($"ball CollisionStay:floor@{host.Frame}", log);

        var landing = Assert.Single(ballRecorder.Collisions);
        // The normal points towards the object that receives the event: up for the ball, and down
        // for the floor further on.
        Shapes.Near(Vector3.UnitY, landing.Normal);
        Assert.True(landing.RelativeVelocity.Y < -5f, $"landing speed {landing.RelativeVelocity}");
        Assert.Same(floor.GameObject, landing.GameObject);
        // The Rigidbody is that of the other side. The floor has none, so the ball sees null,
        // while the floor sees the ball's body.
        Assert.Null(landing.Rigidbody);
        Shapes.Near(0f, landing.Point.Y, 0.1f);

        var seenByFloor = Assert.Single(floorRecorder.Collisions);
        Assert.Same(body, seenByFloor.Rigidbody);
        Shapes.Near(-Vector3.UnitY, seenByFloor.Normal);

        // An upward push lifts the ball off. The exact exit frame is left open, so any of the five
        // steps will do.
        body.Velocity = new Vector3(0, 20, 0);
        host.Step(5);
        Assert.Contains(log, e => e.StartsWith("ball CollisionExit:floor", StringComparison.Ordinal));
    }
}
