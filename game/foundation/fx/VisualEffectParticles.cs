/*
 * Describes an effect's particles as content data and writes them onto a ParticleSystem.
 * VisualEffectAssetSO calls ApplyTo when it first builds its template, and FXManager fills its
 * pools with instances of that template. A number changed here afterwards does not reach a
 * template that is already built.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>How a pooled effect's particle system looks, as content describes it; built into the effect's template.</summary>
public class VisualEffectParticles
{
    [Range(0, 3600)]
    public float duration = 1f;
    public bool loop;
    public ParticleRange startLifetime = new(0.6f, 1f);
    public ParticleRange startSpeed = new(1f, 2f);
    public ParticleRange startSize = new(0.1f, 0.2f);
    public ParticleColorRange startColor = new(Color.White);
    public Vector3 gravity;
    /// <summary>Particles per second; bursts alone make most one-shot effects.</summary>
    [Range(0, 10000)]
    public float emissionRate;
    public List<ParticleBurst> bursts = new();
    public ParticleShape shape = new();
    public ParticleColorGradient? colorOverLifetime;
    public ParticleCurve? sizeOverLifetime;
    [Range(1, 100000)]
    public int maxParticles = 200;
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.World;

    public void ApplyTo(ParticleSystem system)
    {
        system.Duration = duration;
        system.Loop = loop;
        // Copies must not start by themselves: FXManager calls Play once a copy has been moved and
        // switched on.
        system.PlayOnAwake = false;
        system.StartLifetime = startLifetime;
        system.StartSpeed = startSpeed;
        system.StartSize = startSize;
        system.StartColor = startColor;
        system.Gravity = gravity;
        system.EmissionRate = emissionRate;
        // A new list, so adding or removing bursts on the system leaves this content data
        // unchanged.
        system.Bursts = new List<ParticleBurst>(bursts);
        system.Shape = shape;
        // Sorted before it is handed over, so the system receives it in order; a null gradient is
        // passed on as null, and the size curve is treated alike.
        colorOverLifetime?.Sort();
        system.ColorOverLifetime = colorOverLifetime;
        sizeOverLifetime?.Sort();
        system.SizeOverLifetime = sizeOverLifetime;
        system.MaxParticles = maxParticles;
        system.SimulationSpace = simulationSpace;
    }
}
