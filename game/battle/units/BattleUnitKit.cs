/*
 * Assembles the battle parts of a creature on its root object and wires them into the fields of
 * CharacterBattleController, which AddTo returns. Points, displays and the targeted effect become
 * children of the root, while the death effect is a separate template that the unit copies when it
 * dies. The character, team and skills are not set here; they arrive later through the
 * controller's Setup.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// What a creature kind's stage template carries for the battle: the unit, the points skills fly from and to, the
/// anchor its displays follow with the three displays, the targeted and death effects, and a box for taps.
/// </summary>
public static class BattleUnitKit
{
    /// <summary>
    /// The unit finds its skill points by searching its children for these names, so the child
    /// objects and the two name fields set in AddTo must agree.
    /// </summary>
    public const string SourceName = "SkillSource";
    public const string TargetName = "SkillTarget";
    const float HudHeight = 2.35f;

    public static CharacterBattleController AddTo(GameObject root)
    {
        var unit = root.AddComponent<CharacterBattleController>();
        unit.spellSkillSourceName = SourceName;
        unit.spellSkillTargetName = TargetName;
        unit.battleFeedbackNumbersOffset = 0.55f;
        root.Child(SourceName).Transform.LocalPosition = new Vector3(0f, 1.05f, 0f);
        root.Child(TargetName).Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);

        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.5f, 1.9f, 1.5f);
        // The centre lies at half the height of 1.9, so the box stands on the root's ground level.
        // Being on the same object as the unit, it leads a tap straight to it.
        box.Center = new Vector3(0f, 0.95f, 0f);

        var anchor = root.Child("HUDAnchor");
        anchor.Transform.LocalPosition = new Vector3(0f, HudHeight, 0f);
        unit.uiFollowTransform = anchor.Transform;
        // An asset that is not found becomes null, and the displays are then built without it.
        var data = Assets.TryGet<BattleDataSO>(BattleContent.BattleData, out var d) ? d : null;
        var player = Assets.TryGet<BattleTeamSO>(BattleContent.PlayerTeam, out var p) ? p : null;
        unit.minorDragonBattleHud = BattleUnitHUDKit.Minor(anchor.Transform, data, player);
        unit.majorDragonAllyBattleHud = BattleUnitHUDKit.Major(anchor.Transform, "MajorAllyHUD", data, player, player);
        // Differs from the ally's display in its name and in the last argument, which is the
        // player's team there and null here.
        unit.majorDragonEnemyBattleHud = BattleUnitHUDKit.Major(anchor.Transform, "MajorEnemyHUD", data, player, null);

        // The unit's field is typed as an interface, hence the cast to reach the component's own
        // field on the next line.
        unit.cityRepresentation = root.AddComponent<UnitCityRepresentation>();
        ((UnitCityRepresentation)unit.cityRepresentation).cityRepresentation = CityRepresentationKit.AddTo(root);
        unit.targetedParticles = Targeted(root);
        unit.deathParticles = Death(root.Name);
        return unit;
    }

    static ParticleSystem Targeted(GameObject root)
    {
        var go = root.Child("TargetedEffect");
        go.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Loop = false;
        ps.Duration = 0.6f;
        // No steady emission: the one burst of 24 at time zero is the whole effect, gone after at
        // most 0.8 seconds.
        ps.EmissionRate = 0f;
        ps.Bursts = new List<ParticleBurst> { new(0f, 24) };
        ps.StartLifetime = new ParticleRange(0.5f, 0.8f);
        ps.StartSpeed = new ParticleRange(1.2f, 2f);
        ps.StartSize = new ParticleRange(0.08f, 0.16f);
        ps.StartColor = new ParticleColorRange(Color.FromHtml("#7FE0FF"), Color.White);
        ps.ColorOverLifetime = ParticleColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f));
        ps.Shape = new ParticleShape { Type = ParticleShapeType.Hemisphere, Radius = 0.6f };
        // Kept inactive until ShowTargetedEffect switches it on and plays it.
        go.SetActive(false);
        return ps;
    }

    /// <summary>A burst of sparks and smoke where a unit falls.</summary>
    static GameObject Death(string name)
    {
        // Kept apart from the unit's root, because Die deactivates the unit while the burst still
        // has to be seen.
        var template = GameObject.CreateTemplate(name + " Death");
        var sparks = template.AddComponent<ParticleSystem>();
        // Neither system starts by itself, so whoever copies the template has to play both, as Die
        // does.
        sparks.PlayOnAwake = false;
        sparks.Loop = false;
        sparks.Duration = 1.2f;
        sparks.EmissionRate = 0f;
        sparks.Bursts = new List<ParticleBurst> { new(0f, 60) };
        sparks.StartLifetime = new ParticleRange(0.6f, 1.2f);
        sparks.StartSpeed = new ParticleRange(2f, 4.5f);
        sparks.StartSize = new ParticleRange(0.1f, 0.25f);
        sparks.StartColor = new ParticleColorRange(Color.FromHtml("#FFD54A"), Color.FromHtml("#FF7043"));
        sparks.Gravity = new Vector3(0f, -4f, 0f);
        sparks.ColorOverLifetime = ParticleColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f));
        sparks.SimulationSpace = ParticleSimulationSpace.World;
        sparks.Shape = new ParticleShape { Type = ParticleShapeType.Sphere, Radius = 0.4f };
        var smoke = template.Child("Smoke").AddComponent<ParticleSystem>();
        smoke.PlayOnAwake = false;
        smoke.Loop = false;
        smoke.Duration = 1.5f;
        smoke.EmissionRate = 0f;
        smoke.Bursts = new List<ParticleBurst> { new(0f, 18) };
        smoke.StartLifetime = new ParticleRange(1f, 1.6f);
        smoke.StartSpeed = new ParticleRange(0.4f, 1f);
        smoke.StartSize = new ParticleRange(0.5f, 0.9f);
        smoke.StartColor = new ParticleColorRange(Color.FromHtml("#8A8F9CB0"), Color.FromHtml("#D5D8DF90"));
        // Upward, so the smoke drifts up while the sparks, at -4, fall.
        smoke.Gravity = new Vector3(0f, 0.6f, 0f);
        smoke.Shape = new ParticleShape { Type = ParticleShapeType.Hemisphere, Radius = 0.5f };
        smoke.ColorOverLifetime = ParticleColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f));
        return template;
    }
}
