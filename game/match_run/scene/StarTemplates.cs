/*
 * Builds one run star under the spawner's object: a trigger sphere, a StarBehaviour with its two
 * materials, the ring and a small glowing core. The finished star joins the spawner's starsList,
 * so each call adds one more star.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Match;

namespace Tarvik;

/// <summary>The run star a level view lays on the carrier's way: a gold ring to run through.</summary>
public static class StarTemplates
{
    public const string RunStarId = "star_run";

    public static StarBehaviour RunStar(StarSpawnerController spawner, Vector3 localPosition)
    {
        var star = spawner.GameObject.Child("RunStar");
        star.Transform.LocalPosition = localPosition;
        var trigger = star.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        // Wider than the ring, whose outer edge is at 0.55 + 0.16 = 0.71, so a carrier who only
        // brushes past still touches it.
        trigger.Radius = 1.2f;
        var behaviour = star.AddComponent<StarBehaviour>();
        behaviour.starType = Assets.Get<StarTypeSO>(RunStarId);
        behaviour.normalMaterial = new Material(Color.FromHtml("#FFD23F"), "StarGold") { Emission = Color.FromHtml("#7A5A00") };
        behaviour.transparentMaterial = new Material(Color.FromHtml("#FFD23F").WithAlpha(0.35f), "StarEarned") { Transparent = true };
        var mesh = MatchFigures.Part(star, "StarMesh", MeshFactory.Torus(0.55f, 0.16f), Color.White, Vector3.Zero, Mathf.Euler(0f, 90f, 0f));
        behaviour.meshStar = mesh.GetComponent<MeshRenderer>();
        // Replaces the white that Part was given, so the ring starts out in the same material
        // object the behaviour holds as its normal one.
        behaviour.meshStar!.SharedMaterial = behaviour.normalMaterial;
        var core = MatchFigures.Part(star, "Glow", MeshFactory.Sphere(12, 8, 0.22f), Color.FromHtml("#FFF4B0"), Vector3.Zero);
        behaviour.particles = core;
        spawner.starsList.Add(star);
        return behaviour;
    }
}
