/*
 * Runs four major-skill stagings directly and checks when each one reports its end and what it
 * leaves on the targets. A test opens a host, builds a caster and its targets with Sides, creates
 * the staging with Staging, and hands ExecuteSkill a result table from Results. The first callback
 * is counted, so a count of 1 means the skill applied once. Where a staging waits, the test steps
 * the host and looks both before and after the moment of application.
 */
using System.Numerics;
using Engine.Core;
using Game.Battle;
using Game.Foundation;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

/// <summary>The major skills' stagings: each applies once, and the two that wait on something cannot wait for ever.</summary>
public class MajorStagingTests
{
    /// <summary>
    /// Gives every target the same result. The number carries no sign for harm or help: 10 lowers
    /// health in the tail test, while 20 raises it in the heal test.
    /// </summary>
    static SkillResultData Results(IEnumerable<IBattleUnit> targets, float result)
    {
        var data = new SkillResultData();
        foreach (var t in targets) data.AddSkillResult(t, result, null);
        return data;
    }

    /// <summary>
    /// The staging gets the kit's shared Data by hand, since it is built here outside a battle.
    /// </summary>
    static T Staging<T>() where T : ISkillImplementation, new()
    {
        var staging = new GameObject("Staging").AddComponent<T>();
        staging._battleData = Data;
        return staging;
    }

    /// <summary>
    /// The caster is given the tested skill alone, which is why the tests can take GetSkills()[0].
    /// Targets stand 2 apart along X at Z 4, so three of them are at X 0, 2 and 4.
    /// </summary>
    static (CharacterBattleController user, List<IBattleUnit> targets) Sides(string skill, int targets)
    {
        var user = Unit(Creature("dragon_pyraxis", major: true, skills: new[] { skill }), PlayerTeam);
        var list = Enumerable.Range(0, targets).Select(i =>
        {
            var t = Unit(Creature("kind_bouldrake", health: 200f), EnemyTeam);
            t.Transform.Position = new Vector3(i * 2f, 0f, 4f);
            return (IBattleUnit)t;
        }).ToList();
        return (user, list);
    }

    /// <summary>
    /// Counts only the callbacks made before ExecuteSkill returns, because the host is not stepped
    /// here. It suits a staging that applies at once; one that waits would give 0.
    /// </summary>
    static int Run(ISkillImplementation staging, CharacterBattleController user, List<IBattleUnit> targets, float result = 10f)
    {
        int finished = 0;
        staging.ExecuteSkill(Results(targets, result), user.GetSkills()[0], targets, _ => finished++, _ => { });
        return finished;
    }

    [Fact]
    public void The_tail_backs_the_dragon_off_sweeps_and_brings_it_back_before_the_damage()
    {
        using var host = Host();
        var (user, targets) = Sides("skill_tidal_surge", 2);
        var tail = Staging<MajorDragonTailSkillImplementation>();
        tail.allyTeam = PlayerTeam;
        tail.dragonTailMesh = GameObject.CreateTemplate("Tail");
        var start = user.Transform.Position;
        int finished = 0;
        tail.ExecuteSkill(Results(targets, 10f), user.GetSkills()[0], targets, _ => finished++, _ => { });
        // At 1.05 seconds the dragon must be more than 9 units from its start with nothing applied
        // yet, which pins the retreat before the damage.
        host.StepSeconds(1.05f);
        Assert.True(Vector3.Distance(start, user.Transform.Position) > 9f);
        Assert.Equal(0, finished);
        Assert.True(host.StepUntil(() => finished == 1, 60 * 4));
        // Checked at the step where the callback arrives, so the dragon is already back when the
        // skill finishes.
        Assert.True(Vector3.Distance(start, user.Transform.Position) < 0.01f);
        Assert.All(targets, t => Assert.Equal(t.GetMaxHealth() - 10f, t.GetHealth(), 3));
    }

    [Fact]
    public void A_mass_heal_applies_on_its_first_landing_and_without_drops_after_its_grace()
    {
        using var host = Host();
        var (user, targets) = Sides("skill_grove_blessing", 3);
        // Each target starts 50 below its maximum, leaving room for the heal to show: -50 + 20
        // gives the maximum less 30 checked below.
        foreach (var t in targets) t.ModifyHealth(-50f);
        var heal = Staging<MassHealSkillImplementation>();
        heal.projectileDuration = 0.5f;
        heal.healProjectil = GameObject.CreateTemplate("Drop");
        int finished = 0;
        heal.ExecuteSkill(Results(targets, 20f), user.GetSkills()[0], targets, _ => finished++, _ => { });
        host.StepSeconds(0.3f);
        Assert.Equal(0, finished);
        // The two waits add up to 0.6 seconds, past the 0.5 of flight. Three targets still give
        // one callback, not one per drop.
        host.StepSeconds(0.3f);
        Assert.Equal(1, finished);
        Assert.All(targets, t => Assert.Equal(t.GetMaxHealth() - 30f, t.GetHealth(), 3));

        // No drop ever lands: the heal is applied anyway once its grace is over, and only once.
        var stuck = Staging<MassHealSkillImplementation>();
        stuck.projectileDuration = 0.5f;
        int stuckFinished = 0;
        stuck.ExecuteSkill(Results(targets, 5f), user.GetSkills()[0], targets, _ => stuckFinished++, _ => { });
        host.StepSeconds(0.5f + MassHealSkillImplementation.LandingGrace + 0.2f);
        Assert.Equal(1, stuckFinished);
        // A further second would expose a late second application.
        host.StepSeconds(1f);
        Assert.Equal(1, stuckFinished);
    }

    [Fact]
    public void A_fatality_applies_after_its_cinematic_and_without_one_at_once()
    {
        using var host = Host();
        var (user, targets) = Sides("skill_meteor_fall", 1);
        var alone = Staging<FatalitySkillImplementation>();
        // With no cinematic scene set, the callback must come inside ExecuteSkill itself, before
        // any step.
        Assert.Equal(1, Run(alone, user, targets));

        new GameObject("Cinematics").AddComponent<CinematicManager>();
        var scene = Engine.Assets.DataAsset.Create<GameSceneSO>("scene_fatality_under_test");
        scene.sceneName = BattleCinematicScene.Name;
        var fatality = Staging<FatalitySkillImplementation>();
        // The scene asset carries the battle cinematic's name, so the test can follow its loading
        // through host.Scenes under that same name.
        fatality.cinematicData.scene = scene;
        int finished = 0;
        fatality.ExecuteSkill(Results(targets, 10f), user.GetSkills()[0], targets, _ => finished++, _ => { });
        Assert.True(host.StepUntil(() => host.Scenes.IsSceneLoaded(BattleCinematicScene.Name), 120));
        Assert.Equal(0, finished);
        // The callback must wait for the cinematic, and by then the scene must already be
        // unloaded.
        Assert.True(host.StepUntil(() => finished == 1, 60 * 15));
        Assert.False(host.Scenes.IsSceneLoaded(BattleCinematicScene.Name));
    }

    [Fact]
    public void Pyroclast_throws_its_flames_from_the_dragon_then_applies_and_keeps_them_for_its_own_end()
    {
        using var host = Host();
        var (user, targets) = Sides("skill_meteor_fall", 2);
        var pyroclast = Staging<PyroclastSkillImplementation>();
        pyroclast.timeToThrowFlames = 0.2f;
        pyroclast.timeToApplySkill = 0.5f;
        var flames = pyroclast.GameObject.Child("Flames");
        // The flames start inactive, so finding them active later shows that the staging switched
        // them on.
        flames.SetActive(false);
        pyroclast.pyroclastParticles = flames;
        int finished = 0;
        pyroclast.ExecuteSkill(Results(targets, 10f), user.GetSkills()[0], targets, _ => finished++, _ => { });
        // 0.3 seconds lies between the throw at 0.2 and the application at 0.5, so the flames are
        // still attached to the caster's source point.
        host.StepSeconds(0.3f);
        Assert.True(flames.ActiveSelf);
        Assert.Same(user.GetSpellSkillsSourcePoint(), flames.Transform.Parent);
        host.StepSeconds(0.5f);
        Assert.Equal(1, finished);
        // Once applied, the flames hang under the staging again and no longer under the dragon.
        Assert.Same(pyroclast.Transform, flames.Transform.Parent);
        Assert.All(targets, t => Assert.Equal(t.GetMaxHealth() - 10f, t.GetHealth(), 3));
    }
}
