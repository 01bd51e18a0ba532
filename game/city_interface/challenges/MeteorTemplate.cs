/*
 * Builds a meteor and its impact dust as children of a building and stores both in the given
 * MeteorData, whose PlayMetheorEffect later moves the rock and plays the dust on landing.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.CityInterface;

/// <summary>The meteor a droppable kind falls with: a glowing rock, hidden until it falls, and the dust of its impact.</summary>
public static class MeteorTemplate
{
    static readonly Color Rock = Color.FromHtml("#7A3B1D");
    static readonly Color Glow = Color.FromHtml("#FF7B2E");
    static readonly Color Dust = Color.FromHtml("#C9A27A");

    public static void AddTo(GameObject building, MeteorData data)
    {
        var meteor = building.Child("Meteor");
        var rock = meteor.AddComponent<MeshRenderer>();
        rock.Mesh = MeshFactory.Sphere(16, 12, 0.6f);
        rock.SharedMaterial = new Material(Rock, "Meteor") { Emission = Glow * 0.6f };
        var flame = meteor.Child("Flame").AddComponent<MeshRenderer>();
        flame.Mesh = MeshFactory.Sphere(16, 12, 0.68f);
        flame.SharedMaterial = new Material(Glow.WithAlpha(0.45f), "MeteorFlame") { Transparent = true, Unlit = true };
        flame.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        // Stretched along the fall: 0.68 × 1.5 = 1.02 high but 0.68 × 0.8 = 0.544 across, slimmer
        // than the 0.6 rock, so it shows mainly above it.
        flame.Transform.LocalScale = new Vector3(0.8f, 1.5f, 0.8f);
        meteor.SetActive(false);

        var dust = building.Child("MeteorImpact").AddComponent<ParticleSystem>();
        dust.PlayOnAwake = false;
        dust.Loop = false;
        dust.Duration = 0.8f;
        // With no steady emission, the dust is the single burst of 28 at time 0 of each Play.
        dust.EmissionRate = 0f;
        dust.Bursts.Add(new ParticleBurst(0f, 28));
        dust.StartLifetime = new ParticleRange(0.5f, 0.9f);
        dust.StartSpeed = new ParticleRange(2f, 4f);
        dust.StartSize = new ParticleRange(0.15f, 0.35f);
        dust.StartColor = new ParticleColorRange(Dust, Glow);
        dust.Gravity = new Vector3(0f, -6f, 0f);
        dust.Shape.Type = ParticleShapeType.Hemisphere;
        dust.Shape.Radius = 0.4f;
        dust.SimulationSpace = ParticleSimulationSpace.World;

        // PlayMetheorEffect needs both of these and a buildingAvatar, which is not set here;
        // lacking one, it logs errors and finishes without a fall.
        data.meteorObject = meteor;
        data.collissionParticles = dust;
    }
}
