/*
 * Tests the life of particles: emission by rate, burst or direct call, ageing, the curves applied
 * over a lifetime, simulation space, restarting and the emitter shapes. Most tests get a silent
 * system from Make, switch on just what they need, and advance it through host frames or directly
 * with Simulate. Expected counts depend on how lifetime, duration and elapsed time relate, so
 * changing one of these values usually means changing the others.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace EngineTests.Rendering;

public class ParticleSystemTests
{
    /// <summary>
    /// Turns off automatic play, rate emission and looping, so a system emits only what the test
    /// asks for. The setup callback runs last and can override each of these.
    /// </summary>
    static ParticleSystem Make(Action<ParticleSystem> setup, string name = "fx")
    {
        var go = new GameObject(name);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.EmissionRate = 0f;
        ps.Loop = false;
        setup(ps);
        return ps;
    }

    [Fact]
    public void BurstEmitsItsCountAndParticlesDieAfterTheirLifetime()
    {
        using var host = new EngineHost();
        GameRandom.Seed(1);
        // The duration of 3 s outlasts the 0.5 s lifetime on purpose: for a while the system is
        // still playing with no particles left.
        var ps = Make(p => { p.Duration = 3f; p.StartLifetime = 0.5f; p.Bursts.Add(new ParticleBurst(0f, 25)); });
        Assert.False(ps.IsAlive);
        ps.Play();
        host.Step();
        Assert.Equal(25, ps.ParticleCount);
        Assert.True(ps.IsPlaying);

        // The burst came in the first step, so its particles are now just under 0.5 s old; the
        // next 0.1 s takes them past it.
        host.StepSeconds(0.45f);
        Assert.Equal(25, ps.ParticleCount);
        host.StepSeconds(0.1f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying);
        Assert.True(ps.IsAlive);

        // This passes the 3 s duration. Without looping the system stops, and with no particles
        // left it is no longer alive.
        host.StepSeconds(3f);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void StopEmittingLetsParticlesFinishWhileStopClears()
    {
        using var host = new EngineHost();
        var gentle = Make(p => { p.Loop = true; p.EmissionRate = 30f; p.StartLifetime = 1f; });
        var hard = Make(p => { p.Loop = true; p.EmissionRate = 30f; p.StartLifetime = 1f; });
        gentle.Play();
        hard.Play();
        host.StepSeconds(0.5f);
        Assert.True(gentle.ParticleCount > 5);

        gentle.StopEmitting();
        hard.Stop();
        // Taken after the stop, so an equal count five steps later shows that nothing new was
        // emitted. The oldest particles are then only a little over 0.5 s into their 1 s life, so
        // none has expired either.
        int left = gentle.ParticleCount;
        Assert.Equal(0, hard.ParticleCount);
        Assert.False(hard.IsAlive);
        Assert.False(gentle.IsPlaying);
        Assert.True(gentle.IsAlive);

        host.Step(5);
        Assert.Equal(left, gentle.ParticleCount);
        // Longer than a full lifetime, so even the youngest particle is gone.
        host.StepSeconds(1.1f);
        Assert.Equal(0, gentle.ParticleCount);
        Assert.False(gentle.IsAlive);
        Assert.Equal(0, hard.ParticleCount);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(37f)]
    [InlineData(120f)]
    public void EmissionRateOverOneSecondIsWithinOne(float rate)
    {
        using var host = new EngineHost();
        // A 10 s lifetime and room for 1000 particles mean none expires or is refused, so the
        // count equals the number emitted.
        var ps = Make(p => { p.Loop = true; p.EmissionRate = rate; p.StartLifetime = 10f; p.MaxParticles = 1000; });
        ps.Play();
        // Sixty steps make one second. A rate of 37 is about 0.62 particles per step, so the
        // fraction has to carry over; rounding each step on its own would give 0 or 60.
        host.Step(60);
        Assert.InRange(ps.ParticleCount, rate - 1f, rate + 1f);
    }

    [Fact]
    public void ColourAndSizeFollowTheLifetimeCurvesAtHalfLife()
    {
        using var host = new EngineHost();
        var ps = Make(p =>
        {
            p.StartLifetime = 1f;
            p.StartColor = new Color(1f, 1f, 1f, 1f);
            p.StartSize = 2f;
            p.ColorOverLifetime = ParticleColorGradient.FromTo(Color.Red, Color.Blue.WithAlpha(0f));
            p.SizeOverLifetime = ParticleCurve.FromTo(1f, 0f);
        });
        // Emit and Simulate work without Play or a host frame, which gives exact control over the
        // particle's age.
        ps.Emit(1);
        Assert.Equal(Color.Red, ps.Particles[0].Color);
        // Halfway through, red has fallen from 1 to 0.5, blue has risen to 0.5 and alpha has
        // dropped to 0.5. The size is the start size 2 times the curve's 0.5, which makes 1.
        ps.Simulate(0.5f);
        var mid = ps.Particles[0];
        Assert.Equal(0.5f, mid.NormalizedAge, 4);
        Assert.Equal(0.5f, mid.Color.r, 3);
        Assert.Equal(0.5f, mid.Color.b, 3);
        Assert.Equal(0.5f, mid.Color.a, 3);
        Assert.Equal(1f, mid.Size, 3);
    }

    [Fact]
    public void LoopingRepeatsBurstsEachCycleAndRespectsMaxParticles()
    {
        using var host = new EngineHost();
        var ps = Make(p =>
        {
            p.Loop = true;
            p.Duration = 0.5f;
            p.StartLifetime = 10f;
            p.MaxParticles = 25;
            p.Bursts.Add(new ParticleBurst(0f, 10));
        });
        ps.Play();
        // The checks fall at 0.25, 0.75 and 1.25 s, in the middle of cycles, so a frame more or
        // less cannot change the count. Bursts come at 0, 0.5 and 1 s; the third finds room for
        // only 5 of its 10 under the limit of 25.
        host.StepSeconds(0.25f);
        Assert.Equal(10, ps.ParticleCount);
        host.StepSeconds(0.5f);
        Assert.Equal(20, ps.ParticleCount);
        host.StepSeconds(0.5f);
        Assert.Equal(25, ps.ParticleCount);
    }

    [Fact]
    public void GravityAndSimulationSpace()
    {
        using var host = new EngineHost();
        // Zero speed and zero radius put the particle exactly at the emitter, so only the move
        // below and gravity can shift it.
        var world = Make(p => { p.SimulationSpace = ParticleSimulationSpace.World; p.StartSpeed = 0f; p.StartLifetime = 5f; p.Shape.Radius = 0f; }, "world");
        var local = Make(p => { p.SimulationSpace = ParticleSimulationSpace.Local; p.StartSpeed = 0f; p.StartLifetime = 5f; p.Shape.Radius = 0f; p.Gravity = new Vector3(0, -10, 0); }, "local");
        world.Transform.Position = new Vector3(5, 0, 0);
        local.Transform.Position = new Vector3(5, 0, 0);
        world.Emit(1);
        local.Emit(1);
        // The emitters move after emission: the world-space particle stays at X 5, while the local
        // one is carried along to X 20.
        world.Transform.Position = new Vector3(20, 0, 0);
        local.Transform.Position = new Vector3(20, 0, 0);
        local.Simulate(1f);
        Assert.Equal(new Vector3(5, 0, 0), world.WorldPosition(world.Particles[0]));
        var lp = local.WorldPosition(local.Particles[0]);
        Assert.Equal(20f, lp.X, 4);
        // The whole second is taken as one step, with velocity updated before position: speed
        // reaches -10 and then acts for the full second, giving -10 and not the -5 of the exact
        // formula.
        Assert.Equal(-10f, lp.Y, 3);
    }

    [Fact]
    public void CopiesFromATemplatePlayFreshAndPausedTimeStopsScaledSystems()
    {
        using var host = new EngineHost();
        var template = GameObject.CreateTemplate("puff");
        var tps = template.AddComponent<ParticleSystem>();
        tps.PlayOnAwake = true;
        tps.Loop = false;
        tps.EmissionRate = 0f;
        tps.Bursts.Add(new ParticleBurst(0f, 8));
        tps.StartLifetime = 1f;

        var a = EngineObject.Instantiate(template).GetComponent<ParticleSystem>()!;
        var b = EngineObject.Instantiate(template).GetComponent<ParticleSystem>()!;
        // Set on this copy alone, so the two differ only in which clock they follow.
        b.UseUnscaledTime = true;
        Assert.True(a.IsAlive); // a pool checking right away must not take it back
        Assert.False(tps.IsAlive);
        host.Step();
        Assert.Equal(8, a.ParticleCount);
        Assert.Equal(8, b.ParticleCount);
        Assert.Equal(0, tps.ParticleCount);

        // Back in the pool and out again: it plays from the start.
        a.GameObject.SetActive(false);
        // Deactivating clears the particles, so the 8 counted after reactivation come from a new
        // burst and not from leftovers.
        Assert.Equal(0, a.ParticleCount);
        a.GameObject.SetActive(true);
        host.Step();
        Assert.Equal(8, a.ParticleCount);

        Time.TimeScale = 0f;
        // Past the 1 s lifetime, but only on the unscaled clock: b's particles expire while a's do
        // not age.
        host.StepSeconds(1.2f);
        Assert.Equal(8, a.ParticleCount);
        Assert.Equal(0, b.ParticleCount);
    }

    [Theory]
    [InlineData(ParticleShapeType.Sphere)]
    [InlineData(ParticleShapeType.Hemisphere)]
    [InlineData(ParticleShapeType.Cone)]
    [InlineData(ParticleShapeType.Box)]
    public void ShapesEmitInsideThemselvesAndFlyTheirWay(ParticleShapeType type)
    {
        var shape = new ParticleShape { Type = type, Radius = 2f, Angle = 30f, BoxSize = new Vector3(2, 4, 6) };
        // A fixed seed makes the 300 samples the same on each run, so a failure can be repeated.
        GameRandom.Seed(7);
        for (int i = 0; i < 300; i++)
        {
            shape.Sample(out var pos, out var dir);
            Assert.InRange(dir.Length(), 0.999f, 1.001f);
            switch (type)
            {
                case ParticleShapeType.Sphere: Assert.True(pos.Length() <= 2.0001f); break;
                case ParticleShapeType.Hemisphere: Assert.True(pos.Length() <= 2.0001f && dir.Y >= 0f); break;
                case ParticleShapeType.Cone:
                    Assert.True(new Vector2(pos.X, pos.Z).Length() <= 2.0001f && pos.Y == 0f);
                    // For a unit direction, the arc cosine of Y is its angle from straight up. The
                    // extra 0.01 degrees allows for rounding.
                    Assert.True(MathF.Acos(dir.Y) * Mathf.Rad2Deg <= 30.01f);
                    break;
                // BoxSize holds full edge lengths, so positions stay within half of (2, 4, 6) on
                // either side of the centre.
                case ParticleShapeType.Box: Assert.True(MathF.Abs(pos.X) <= 1f && MathF.Abs(pos.Y) <= 2f && MathF.Abs(pos.Z) <= 3f); break;
            }
        }
    }
}
