using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Emits, moves and ages pooled particles (simulated in the late stage by <see cref="ParticleSimulator"/>).
/// A cycle lasts <see cref="Duration"/> seconds and repeats when <see cref="Loop"/> is on; particles come
/// from <see cref="EmissionRate"/> and <see cref="Bursts"/>. Copies made from a template start idle and play
/// like the original.
/// </summary>
public class ParticleSystem : Component
{
    public float Duration = 5f;
    public bool Loop = true;
    /// <summary>Plays whenever the system is enabled (from the next late frame; turning it off right after adding the component still counts).</summary>
    public bool PlayOnAwake = true;
    public ParticleRange StartLifetime = 2f;
    public ParticleRange StartSpeed = 3f;
    public ParticleRange StartSize = 0.3f;
    public ParticleColorRange StartColor = Color.White;
    /// <summary>Acceleration in world units per second squared (world space).</summary>
    public Vector3 Gravity;
    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate = 10f;
    public List<ParticleBurst> Bursts = new();
    public ParticleShape Shape = new();
    public ParticleColorGradient? ColorOverLifetime;
    public ParticleCurve? SizeOverLifetime;
    public int MaxParticles = 500;
    public ParticleSimulationSpace SimulationSpace = ParticleSimulationSpace.Local;
    /// <summary>Runs on unscaled time (keeps going while the game is paused).</summary>
    public bool UseUnscaledTime;

    [NonSaved] internal int registrySlot;
    [NonSaved] Particle[]? _particles;
    [NonSaved] int _count;
    [NonSaved] bool _emitting;
    [NonSaved] float _time;
    [NonSaved] float _emitCarry;
    [NonSaved] bool _autoPlayPending;

    /// <summary>Emitting, or about to start because it was enabled with <see cref="PlayOnAwake"/>.</summary>
    public bool IsPlaying => _emitting || (_autoPlayPending && PlayOnAwake);
    /// <summary>Playing, or particles still alive.</summary>
    public new bool IsAlive => IsPlaying || _count > 0;
    public int ParticleCount => _count;
    /// <summary>Seconds into the current cycle.</summary>
    public float PlaybackTime => _time;
    /// <summary>The live particles, in <see cref="SimulationSpace"/>.</summary>
    public ReadOnlySpan<Particle> Particles => _particles == null ? ReadOnlySpan<Particle>.Empty : new ReadOnlySpan<Particle>(_particles, 0, _count);

    protected override void OnEnable()
    {
        RenderRegistry.Current.ParticleSystems.Add(this);
        Runtime.Current.GetService<ParticleSimulator>();
        // Decided at the next simulation, so code that adds the component can still turn it off.
        _autoPlayPending = true;
    }

    protected override void OnDisable()
    {
        RenderRegistry.Current.ParticleSystems.Remove(this);
        _emitting = false;
        _count = 0;
    }

    /// <summary>Starts emitting from the start of the cycle.</summary>
    public void Play()
    {
        _autoPlayPending = false;
        _time = 0f;
        _emitCarry = 0f;
        _emitting = true;
    }

    /// <summary>Stops emitting and removes every particle.</summary>
    public void Stop()
    {
        _autoPlayPending = false;
        _emitting = false;
        Clear();
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void StopEmitting()
    {
        _autoPlayPending = false;
        _emitting = false;
    }

    public void Clear() => _count = 0;

    /// <summary>The world position of a particle from <see cref="Particles"/>.</summary>
    public Vector3 WorldPosition(in Particle p) =>
        SimulationSpace == ParticleSimulationSpace.World ? p.Position : Transform.TransformPoint(p.Position);

    /// <summary>Emits particles now, playing or not (up to <see cref="MaxParticles"/>).</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        int max = Math.Max(0, MaxParticles);
        if (_particles == null || _particles.Length != max)
        {
            var fresh = new Particle[max];
            if (_particles != null) Array.Copy(_particles, fresh, Math.Min(_count, max));
            _count = Math.Min(_count, max);
            _particles = fresh;
        }
        Matrix4x4 toWorld = default;
        bool world = SimulationSpace == ParticleSimulationSpace.World;
        Quaternion rot = Quaternion.Identity;
        if (world) { toWorld = Transform.LocalToWorld; rot = Transform.Rotation; }
        for (int i = 0; i < count && _count < max; i++)
        {
            Shape.Sample(out var pos, out var dir);
            float speed = StartSpeed.Pick();
            var p = new Particle
            {
                Position = world ? Vector3.Transform(pos, toWorld) : pos,
                Velocity = (world ? Vector3.Transform(dir, rot) : dir) * speed,
                StartColor = StartColor.Pick(),
                StartSize = StartSize.Pick(),
                Lifetime = MathF.Max(1e-3f, StartLifetime.Pick()),
            };
            p.Color = ColorOverLifetime == null ? p.StartColor : p.StartColor * ColorOverLifetime.Evaluate(0f);
            p.Size = SizeOverLifetime == null ? p.StartSize : p.StartSize * SizeOverLifetime.Evaluate(0f);
            _particles[_count++] = p;
        }
    }

    /// <summary>Advances the system by a time step (the simulator calls this each frame).</summary>
    public void Simulate(float dt)
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (PlayOnAwake && !_emitting) Play();
        }
        if (dt <= 0f || (!_emitting && _count == 0)) return;
        Age(dt);
        if (_emitting) Advance(dt);
    }

    void Age(float dt)
    {
        if (_particles == null || _count == 0) return;
        var g = Gravity;
        if (SimulationSpace == ParticleSimulationSpace.Local && g != Vector3.Zero)
        {
            g = Transform.InverseTransformDirection(g);
            var s = Transform.LossyScale;
            g = new Vector3(Div(g.X, s.X), Div(g.Y, s.Y), Div(g.Z, s.Z));
        }
        var colors = ColorOverLifetime;
        var sizes = SizeOverLifetime;
        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += g * dt;
            p.Position += p.Velocity * dt;
            float t = p.Age / p.Lifetime;
            p.Color = colors == null ? p.StartColor : p.StartColor * colors.Evaluate(t);
            p.Size = sizes == null ? p.StartSize : p.StartSize * sizes.Evaluate(t);
            i++;
        }
    }

    static float Div(float a, float b) => MathF.Abs(b) < 1e-6f ? a : a / b;

    void Advance(float dt)
    {
        float duration = MathF.Max(1e-3f, Duration);
        float from = _time;
        float to = _time + dt;

        _emitCarry += MathF.Max(0f, EmissionRate) * dt;
        int n = (int)_emitCarry;
        _emitCarry -= n;

        if (to < duration)
        {
            FireBursts(from, to);
            Emit(n);
            _time = to;
            return;
        }
        FireBursts(from, duration);
        Emit(n);
        if (Loop)
        {
            _time = to - duration;
            if (_time >= duration) _time %= duration;
            FireBursts(0f, _time);
        }
        else
        {
            _time = duration;
            _emitting = false;
        }
    }

    void FireBursts(float from, float to)
    {
        foreach (var b in Bursts)
            if (b.Time >= from && b.Time < to) Emit(b.Count);
    }
}
