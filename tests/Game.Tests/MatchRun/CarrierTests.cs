/*
 * Exercises the carrier's movement and its dealings with the defenders around it. Each test opens
 * a field with one carrier, sets the tuning values it depends on, then drives the carrier through
 * simulated input or direct calls while the host steps time forward. The speed tests cover
 * acceleration, grace, fever, the slowdown after a pass, the field bounds and the locked stick.
 * The chasing tests cover who may stay in the list of chasers, how grab points are given out, and
 * a carrier that shakes every grab off. Several of them slow the game clock to show which timers
 * count real time.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Tarvik;

namespace Game.Tests.MatchRun;

public class CarrierSpeedTests
{
    public enum Step { Press, Release, FeverOn, FeverOff, Slow }

    // Acceleration 1 and a top speed of 4 throughout; the carrier is made at t = 0 and its grace ends at 0.75 s.
    public static TheoryData<string, (Step step, float seconds)[], float> Rows => new()
    {
        { "pressing adds acceleration per second", new[] { (Step.Press, 1f) }, 1f },
        { "a release inside the grace keeps the speed", new[] { (Step.Press, 0.5f), (Step.Release, 0.2f) }, 0.5f },
        { "after the grace a release decays at half rate", new[] { (Step.Press, 2f), (Step.Release, 1f) }, 1.5f },
        { "the speed never goes below zero", new[] { (Step.Press, 1f), (Step.Release, 4f) }, 0f },
        { "the speed is clamped to the top", new[] { (Step.Press, 6f) }, 4f },
        { "fever runs at top times the multiplier", new[] { (Step.Press, 1f), (Step.FeverOn, 0.5f) }, 8f },
        { "after the fever the speed is exactly the top", new[] { (Step.Press, 1f), (Step.FeverOn, 0.5f), (Step.FeverOff, 0.05f) }, 4f },
    };

    /// <summary>
    /// Worked from the rows: 2 s of pressing gives 2, and 1 s released at half rate takes off 0.5,
    /// leaving 1.5. Pressing for 0.5 s and releasing for 0.2 s ends at 0.7 s, still inside the
    /// grace, so 0.5 stays. Four seconds released would take 2 from a speed of 1, which stops at 0.
    /// Fever gives 4 × 2 = 8.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void TheSpeedModel(string what, (Step step, float seconds)[] steps, float expected)
    {
        using var host = MatchRunTestKit.Host();
        var (_, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero, topSpeed: 4f);
        carrier.acceleration = 1f;
        carrier.feverMultiplier = 2f;
        // Longer than any row lasts, so a fever in these rows ends only through StopFever.
        carrier.feverDuration = 10f;
        // Each step acts first and then lets its seconds pass. A key stays down until a Release
        // step, so the fever rows run with W still held.
        foreach (var (step, seconds) in steps)
        {
            switch (step)
            {
                case Step.Press: host.Input.KeyDown(Key.W); break;
                case Step.Release: host.Input.KeyUp(Key.W); break;
                case Step.FeverOn: carrier.InitFever(); break;
                case Step.FeverOff: carrier.StopFever(); break;
            }
            host.StepSeconds(seconds);
        }
        // The tolerance covers frame rounding: at 60 steps a second and an acceleration of 1, one
        // frame is worth about 0.017, so roughly three frames of error pass.
        Assert.True(MathF.Abs(carrier.actualSpeed - expected) < 0.06f, $"{what}: {carrier.actualSpeed} instead of {expected}");
    }

    [Fact]
    public void AFeverEndsOnItsOwnAfterItsDurationInRealTime()
    {
        using var host = MatchRunTestKit.Host();
        var (_, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero, topSpeed: 4f);
        carrier.feverDuration = 1f;
        carrier.feverMultiplier = 2f;
        float? announced = null;
        carrier.OnFeverGetted.AddListener(d => announced = d);
        // At this scale the 1.2 s stepped below are only 0.54 s of game time. A fever timed on the
        // game clock would still be running at the end.
        Time.TimeScale = 0.45f;

        carrier.InitFever();
        host.StepSeconds(0.9f);
        Assert.True(carrier.isOnFever);
        Assert.Equal(8f, carrier.actualSpeed);
        host.StepSeconds(0.3f);

        Assert.False(carrier.isOnFever);
        Assert.Equal(4f, carrier.actualSpeed);
        Assert.Equal(1f, announced);
    }

    [Fact]
    public void AfterAPassTheTopSpeedRampsBackOverThreeSeconds()
    {
        using var host = MatchRunTestKit.Host();
        var (_, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero, topSpeed: 6f);

        carrier.SlowMovement();
        host.Step();
        Assert.True(carrier.topSpeed < 0.1f);
        host.StepSeconds(1.5f);
        // The ramp is linear from near zero: after half of the three seconds the top speed is
        // about half of 6. Once the time is up it must equal 6 exactly, with no remainder left
        // over.
        Assert.InRange(carrier.topSpeed, 2.8f, 3.2f);
        host.StepSeconds(1.6f);
        Assert.Equal(6f, carrier.topSpeed);
    }

    [Fact]
    public void PressingWithTheStickAtRestGainsSpeedWithoutMovingAndEndsTheAutomaticRun()
    {
        using var host = MatchRunTestKit.Host();
        var (_, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero);
        Assert.True(carrier.autoRun);
        // Clearing the direction leaves the press below with nothing to steer by, so speed can
        // build up while the position stays within 0.01 of the origin.
        carrier.finalDirection = Vector3.Zero;

        host.Input.Press(new Vector2(300f, 1300f));
        host.StepSeconds(1f);

        Assert.False(carrier.autoRun);
        Assert.True(carrier.actualSpeed > 0.9f);
        Assert.True(carrier.Transform.Position.LengthSquared() < 1e-4f);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void FiveSecondsTowardASideLineStayInsideTheField(Key key)
    {
        using var host = MatchRunTestKit.Host();
        // The high top speed and acceleration make sure the carrier reaches the side line well
        // within the five seconds.
        var (game, carrier) = MatchRunTestKit.OpenField(host, new Vector3(0f, 0f, 10f), topSpeed: 40f);
        carrier.acceleration = 8f;
        var limits = game.globalMapLimits;

        host.Input.KeyDown(key);
        // W is held together with the side key so that the run is diagonal; the forward part has
        // to survive once the sideways part is blocked.
        host.Input.KeyDown(Key.W);
        for (int i = 0; i < 300; i++)
        {
            host.Step();
            // Checked after every step, so even a single frame outside the limits fails.
            var p = carrier.Transform.Position;
            Assert.InRange(p.X, limits.Min.X, limits.Max.X);
            Assert.InRange(p.Z, limits.Min.Z, limits.Max.Z);
        }
        float bound = key == Key.D ? limits.Max.Z : limits.Min.Z;
        Assert.Equal(bound, carrier.Transform.Position.Z, 3);
        Assert.True(carrier.Transform.Position.X > 20f, "it slides along the bound");
    }

    [Fact]
    public void KeysDoNotSteerBeforeTheStickIsUnlocked()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero);
        game._inputManager!._joystickController!.LockJoystick();

        host.Input.KeyDown(Key.W);
        host.StepSeconds(1f);

        Assert.False(game._inputManager.IsPressingDown());
        Assert.Equal(0f, carrier.actualSpeed);
        // W has been down since before the unlock and is not pressed again, so the held key must
        // start to count by itself.
        game._inputManager._joystickController.UnlockJoystick();
        host.StepSeconds(0.5f);
        Assert.True(carrier.actualSpeed > 0f);
    }
}

public class ChasingListTests
{
    /// <summary>
    /// The numbers are x offsets, and each chaser also stands 3 further along z than the one
    /// before. With the carrier at z = 20, offsets 2, 5, 4 and 1 give true distances of about 2,
    /// 5.8, 7.2 and 9.1.
    /// </summary>
    static List<NFLPlayerAI> Chasers(GameManager game, params float[] distances) =>
        distances.Select((d, i) => MatchRunTestKit.Defender(game, NFLPlayerAI.EnemyType.Runner, new Vector3(d, 0f, 20f + 3f * i))).ToList();

    [Fact]
    public void AFourthChaserPushesOutTheFarthestThatIsNeitherDraggingNorFreshCountingRealTime()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, new Vector3(0f, 0f, 20f));
        game.areWePlaying = false; // the brains stay still; the list is driven by hand
        var d = Chasers(game, 2f, 5f, 4f, 1f);
        Time.TimeScale = 0.45f;
        carrier.AddToChasingList(d[0]);
        carrier.AddToChasingList(d[1]);
        carrier.AddToChasingList(d[2]);

        // Half a second of real time is not enough at a slowed clock either.
        host.StepSeconds(0.5f);
        // The first three are still fresh, so none can be pushed out and the list grows to four
        // for now.
        carrier.AddToChasingList(d[3]);
        Assert.Equal(4, carrier.enemiesChasingList.Count);

        carrier.enemiesChasingList.Remove(d[3]);
        // Together that is 1.1 s of real time but only about 0.5 s on the slowed clock, so the
        // fresh marks have to run on real time to be gone.
        host.StepSeconds(0.6f);
        Assert.All(d.Take(3), c => Assert.False(c.justAddedToChaseList));
        d[1].currentState = NFLPlayerAI.EnemyState.Dragging;
        // The newcomer at 9.1 is fresh and the one at 5.8 is dragging, which leaves 2 and 7.2 to
        // choose from; the one at 7.2 goes.
        carrier.AddToChasingList(d[3]);

        Assert.Equal(new[] { d[0], d[1], d[3] }, carrier.enemiesChasingList);
    }

    [Fact]
    public void GrabPointsAreHandedOutFarthestFirstAndNeverTwice()
    {
        using var host = MatchRunTestKit.Host();
        var (_, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero);
        var contact = carrier.Transform.Position + new Vector3(-1f, 0.4f, 0f);

        // ToList makes the four requests happen once. Left lazy, each assertion would ask for grab
        // points again.
        var handed = Enumerable.Range(0, 4).Select(_ => carrier.GetFreeDragPoint(contact)).ToList();

        Assert.Equal(carrier.dragPoints.OrderByDescending(p => Vector3.DistanceSquared(p.Position, contact)), handed.Take(3));
        Assert.Null(handed[3]);
    }

    [Fact]
    public void ACarrierThatCanCarryNoOneShakesEveryGrabOffAtFullSpeed()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero, topSpeed: 7f);
        // With no capacity at all, the very first grab already exceeds it, so the carrier frees
        // itself inside the call below.
        carrier.dragCapacity = 0;
        var defender = MatchRunTestKit.Defender(game, NFLPlayerAI.EnemyType.Runner, new Vector3(5f, 0f, 0f));
        int liberated = 0;
        carrier.OnLiberated.AddListener(() => liberated++);

        carrier.AddDraggingPeople(defender);

        Assert.False(carrier.isDead);
        Assert.Equal(7f, carrier.actualSpeed);
        Assert.Equal(1, liberated);
        Assert.True(game.areWePlaying);
    }
}
