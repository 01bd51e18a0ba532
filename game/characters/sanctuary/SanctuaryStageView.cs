/*
 * Assembles the sanctuary's scene in code under a root object and returns the camera and the
 * character view that later code works with. Build sets up the camera rig and the sun, then the
 * stage, whose view component receives its placeholders, island controller, material and two
 * particle effects as they are made. Island, Hearts and Sparks each build one piece under the
 * stage, and Island makes its solid pieces through Shape. Both effects are created idle, so
 * nothing plays until something starts them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>The sanctuary's 3D stage: the camera rig, the light, the island the creature stands on and its effects.</summary>
public static class SanctuaryStageView
{
    /// <summary>Where the camera moves, in its rig, for the complements view: nearer and a little higher.</summary>
    public static readonly Vector3 ComplementsCameraOffset = new(0f, 0.95f, -3.2f);

    public sealed record Parts(Camera Camera, SanctuaryCharacterView View);

    public static Parts Build(GameObject root)
    {
        // The framing sits on the rig and the camera stays at the rig's local origin.
        // ToggleSanctuaryAndComplementsAction relies on this: it tweens the camera's local
        // position to an offset and back to zero, so a local position set here would be lost on
        // the first return.
        var rig = root.Child("CameraRig");
        rig.Transform.Position = new Vector3(0f, 3.9f, -13.5f);
        rig.Transform.LookAt(new Vector3(0f, 1.4f, 0f));
        var cameraObject = rig.Child("Camera");
        // StagePointer finds its camera through Camera.Main, which depends on this tag.
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.Sky;
        camera.FieldOfView = 40f;
        var sun = root.Child("Sun");
        sun.Transform.Rotation = Mathf.LookRotation(new Vector3(0.35f, -1f, 0.6f));
        sun.AddComponent<Light>().Intensity = 1.05f;

        var stage = root.Child("Stage");
        var view = stage.AddComponent<SanctuaryCharacterView>();
        var creatures = stage.Child("CreaturePlace").Transform;
        creatures.Position = new Vector3(0f, 0.3f, 0f);
        creatures.LocalScale = new Vector3(1.05f);
        var eggs = stage.Child("EggPlace").Transform;
        eggs.Position = new Vector3(0f, 0.6f, 0f);
        eggs.LocalScale = new Vector3(1.4f);
        var islandPlace = stage.Child("IslandPlace").Transform;
        view.characterPlaceholderPosition = creatures;
        view.characterContainersPlaceholderPosition = eggs;
        view.islandPlaceholderPosition = islandPlace;
        view.sanctuaryIslandController = Island(stage);
        view.invisisbleMaterial = new Material(new Color(0.85f, 0.9f, 1f, 0.3f), "SanctuaryBusy") { Transparent = true };
        view.pettingEffect = Hearts(stage);
        view.upgradeLevelEffect = Sparks(stage);
        return new Parts(camera, view);
    }

    static SanctuaryIslandController Island(GameObject stage)
    {
        var island = stage.Child("Island");
        Shape(island, "Grass", MeshFactory.Cylinder(56, 2.3f, 0.3f), "#8FD07C", new Vector3(0f, 0.15f, 0f), Vector3.One);
        // The cone is flipped by the -1 Y scale so that it tapers downwards. At height 1.4 and
        // centre -0.7 it spans -1.4 to 0, meeting the underside of the grass.
        Shape(island, "Soil", MeshFactory.Cone(56, 2.3f, 1.4f), "#B98A5E", new Vector3(0f, -0.7f, 0f), new Vector3(1f, -1f, 1f));
        Shape(island, "Rim", MeshFactory.Torus(2.3f, 0.09f, 56, 8), "#76B866", new Vector3(0f, 0.3f, 0f), Vector3.One);
        // The fixed seed gives the same flower colours on each build. A number is drawn only for
        // flowers actually placed, so changing which spots are skipped also shifts the colours of
        // later flowers.
        var rng = new Random(7);
        for (int i = 0; i < 9; i++)
        {
            float angle = i * MathF.Tau / 9f + 0.4f;
            var at = new Vector3(MathF.Cos(angle) * 1.85f, 0.32f, MathF.Sin(angle) * 1.85f);
            // Leaves the edge facing the camera bare, as the rig stands at negative Z. Of the nine
            // spots, 40 degrees apart, i = 5, 6 and 7 fall below -1 (i = 5 gives about -1.26),
            // leaving two rocks and four flowers.
            if (at.Z < -1f) continue;
            bool flower = i % 3 != 0;
            if (flower)
            {
                Shape(island, "Stem", MeshFactory.Cylinder(8, 0.03f, 0.26f), "#4E9A4A", at + new Vector3(0f, 0.13f, 0f), Vector3.One);
                Shape(island, "Flower", MeshFactory.Sphere(12, 8, 0.09f), rng.Next(2) == 0 ? "#FFD36B" : "#F48FB1", at + new Vector3(0f, 0.3f, 0f), Vector3.One);
            }
            else Shape(island, "Rock", MeshFactory.Sphere(12, 8, 0.2f), "#A7A9B4", at + new Vector3(0f, 0.06f, 0f), new Vector3(1.3f, 0.7f, 1f));
        }
        // Far hills around the island, so the stage does not float in an empty sky.
        for (int i = 0; i < 7; i++)
        {
            // Spreads the seven hills from 27 to 153 degrees in steps of 21, so Z stays positive
            // and they all lie beyond the island as the camera sees it.
            float angle = MathF.PI * (0.15f + i * 0.7f / 6f);
            var at = new Vector3(MathF.Cos(angle) * 48f, -7f, MathF.Sin(angle) * 48f);
            Shape(island, "Hill", MeshFactory.Sphere(20, 12, 9f), i % 2 == 0 ? "#A6DB95" : "#93CF83", at, new Vector3(1.6f, 0.55f, 1f));
        }
        return island.AddComponent<SanctuaryIslandController>();
    }

    /// <summary>
    /// Petting hearts loop until stopped. Ten a second, each living 1.6 seconds, keep about 16 in
    /// the air; the positive Y gravity makes them speed up as they rise, and they fade to zero
    /// alpha.
    /// </summary>
    static ParticleSystem Hearts(GameObject stage)
    {
        var go = stage.Child("PettingEffect");
        go.Transform.Position = new Vector3(0f, 1.6f, -0.3f);
        var hearts = go.AddComponent<ParticleSystem>();
        hearts.PlayOnAwake = false;
        hearts.Loop = true;
        hearts.EmissionRate = 10f;
        hearts.StartLifetime = 1.6f;
        hearts.StartSpeed = 1.1f;
        hearts.StartSize = 0.26f;
        hearts.StartColor = Color.FromHtml("#F06292");
        hearts.Gravity = new Vector3(0f, 0.4f, 0f);
        hearts.Shape.Angle = 35f;
        hearts.Shape.Radius = 0.35f;
        hearts.SizeOverLifetime = ParticleCurve.FromTo(1f, 0.3f);
        hearts.ColorOverLifetime = ParticleColorGradient.FromTo(Color.FromHtml("#F06292"), Color.FromHtml("#F8BBD0").WithAlpha(0f));
        return hearts;
    }

    /// <summary>
    /// The level-up effect is a single burst: the steady emission rate is 0, so the 60 particles at
    /// time 0 are all it emits. A spark shot straight up at 3.2 under gravity -3 has just about
    /// stopped rising when its 1.1 seconds end.
    /// </summary>
    static ParticleSystem Sparks(GameObject stage)
    {
        var go = stage.Child("LevelUpEffect");
        go.Transform.Position = new Vector3(0f, 0.9f, 0f);
        var sparks = go.AddComponent<ParticleSystem>();
        sparks.PlayOnAwake = false;
        sparks.Loop = false;
        sparks.Duration = 0.6f;
        sparks.EmissionRate = 0f;
        sparks.StartLifetime = 1.1f;
        sparks.StartSpeed = 3.2f;
        sparks.StartSize = 0.14f;
        sparks.StartColor = Color.FromHtml("#FFD36B");
        sparks.Gravity = new Vector3(0f, -3f, 0f);
        sparks.Shape.Angle = 70f;
        sparks.Shape.Radius = 0.5f;
        sparks.Bursts = new List<ParticleBurst> { new(0f, 60) };
        sparks.ColorOverLifetime = ParticleColorGradient.FromTo(Color.FromHtml("#FFE9A8"), Color.FromHtml("#FFB300").WithAlpha(0f));
        return sparks;
    }

    /// <summary>
    /// Position and scale are local to the parent, so the pieces move with the island. Each call
    /// makes its own material, so tinting one piece leaves the others alone.
    /// </summary>
    static void Shape(GameObject parent, string name, Mesh mesh, string colour, Vector3 position, Vector3 scale)
    {
        var renderer = parent.Child(name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = new Material(Color.FromHtml(colour), name);
        renderer.Transform.LocalPosition = position;
        renderer.Transform.LocalScale = scale;
    }
}
