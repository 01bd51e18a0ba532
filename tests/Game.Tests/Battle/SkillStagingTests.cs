/*
 * Checks how a skill's computed results turn into health changes, floating numbers, haptic pulses
 * and projectile movement. Most tests build a staging component by hand with Direct, feed it data
 * from Results, and step the host past the flight time before looking at the targets. The sky test
 * moves plain objects with no skill at all. The last test goes through the skill manager of a
 * loaded battle, to check the order of cooldown, finish callback and removal of the staging.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Battle;
using Game.Foundation;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

public class SkillStagingTests
{
    /// <summary>
    /// Fills in what the staging needs to run outside a battle scene. The flight takes 0.3 seconds,
    /// which is why the tests step half a second before reading health.
    /// </summary>
    static DirectProjectileSkillImplementation Direct(ProjectileTargetType type = ProjectileTargetType.SINGLE)
    {
        var go = new GameObject("Staging");
        var staging = go.AddComponent<DirectProjectileSkillImplementation>();
        staging._battleData = Data;
        staging.targetType = type;
        staging.timeToReachTarget = 0.3f;
        staging.projectile = GameObject.CreateTemplate("Shot");
        return staging;
    }

    /// <summary>
    /// Gives every target the same result. Without a category the affinity is null, so the result
    /// is applied unmultiplied. A target that appears twice still ends up with one entry.
    /// </summary>
    static SkillResultData Results(IEnumerable<IBattleUnit> targets, float result, BattleDamageCategorySO? category = null)
    {
        var data = new SkillResultData();
        foreach (var t in targets) data.AddSkillResult(t, result, category == null ? null : new ElementalAffinityResult(null, null, category));
        return data;
    }

    static BattleDamageCategorySO Category(float multiplier, string message)
    {
        var category = DataAsset.Create<BattleDamageCategorySO>("cat" + multiplier);
        category.multiplier = multiplier;
        category.message = message;
        category.color = Color.FromHtml("#FFB347");
        return category;
    }

    /// <summary>
    /// Throws when no number is on display, so call it after stepping far enough for the hit to
    /// land.
    /// </summary>
    static string LastNumber() => EngineObject.FindObjectsByType<NumberDisplayController>().Last().textDisplay!.Content;

    /// <summary>
    /// The category multiplies the result when it is applied: 10 at 1.5 takes 15, and 10 at 0.5
    /// takes 5. In the third case 7.9 is taken from health in full while the number reads -7, so
    /// the display cuts the fraction off and does not round. Of the three multipliers, the one
    /// above 1 gives the medium pulse.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 10f, 15f, "-15", HapticStrength.Medium)]
    [InlineData(0.5f, 10f, 5f, "-5", HapticStrength.Light)]
    [InlineData(1f, 7.9f, 7.9f, "-7", HapticStrength.Light)]
    public void A_hit_of_an_elemental_category_takes_its_multiple_and_says_so(float multiplier, float result, float taken, string shown, HapticStrength pulse)
    {
        using var host = Host();
        new GameObject("Vibration").AddComponent<VibrationManager>();
        var user = Unit(Creature("kind_magmaw", skills: new[] { "skill_ember_bolt" }), PlayerTeam);
        var target = Unit(Creature("kind_bouldrake", health: 200f), EnemyTeam);
        var staging = Direct();
        var category = Category(multiplier, "Super effective!");
        var haptics = (CountingHaptics)Haptics.Current;
        staging.ExecuteSkill(Results(new[] { target }, result, category), user.GetSkills()[0], new List<IBattleUnit> { target }, _ => { }, _ => { });
        host.StepSeconds(0.5f);
        Assert.Equal(target.GetMaxHealth() - taken, target.GetHealth(), 3);
        Assert.Equal(shown, LastNumber());
        var number = EngineObject.FindObjectsByType<NumberDisplayController>().Last();
        Assert.Equal("Super effective!", number.messageText!.Content);
        Assert.Equal(category.color, number.textDisplay!.Color);
        Assert.Equal(1, haptics.Count(pulse));
        // Light and medium together must come to one, so a hit cannot give both pulses.
        Assert.Equal(1, haptics.Count(HapticStrength.Light) + haptics.Count(HapticStrength.Medium));
    }

    /// <summary>
    /// A heal goes through the same staging as a hit. From 100 health, losing 50 and regaining 7.9
    /// gives 57.9, and the number is cut to a whole +7.
    /// </summary>
    [Fact]
    public void A_heal_adds_its_result_and_shows_it_whole_with_a_plus()
    {
        using var host = Host();
        var healer = Unit(Creature("kind_zephyrine", skills: new[] { "skill_mending_dew" }), PlayerTeam);
        var hurt = Unit(Creature("kind_magmaw", health: 100f), PlayerTeam);
        // Leaves 50 health missing, so the heal of 7.9 fits below the maximum.
        hurt.ModifyHealth(-50f);
        var staging = Direct();
        staging.ExecuteSkill(Results(new[] { hurt }, 7.9f), healer.GetSkills()[0], new List<IBattleUnit> { hurt }, _ => { }, _ => { });
        host.StepSeconds(0.5f);
        Assert.Equal(57.9f, hurt.GetHealth(), 3);
        Assert.Equal("+7", LastNumber());
        Assert.Equal(Data.supportDamageCategory!.color, EngineObject.FindObjectsByType<NumberDisplayController>().Last().textDisplay!.Color);
    }

    /// <summary>
    /// The results hold one entry per target, while the target list decides how often it is
    /// applied. Two listings of one entry of 10 bring 100 health down to 80.
    /// </summary>
    [Fact]
    public void A_target_listed_twice_is_applied_twice_from_its_one_entry()
    {
        using var host = Host();
        var user = Unit(Creature("kind_magmaw", skills: new[] { "skill_claw_strike" }), PlayerTeam);
        var target = Unit(Creature("kind_bouldrake", health: 100f), EnemyTeam);
        var staging = Direct();
        var targets = new List<IBattleUnit> { target, target };
        var data = Results(targets, 10f);
        Assert.Single(data.GetSkillResult());
        staging.ExecuteSkill(data, user.GetSkills()[0], targets, _ => { }, _ => { });
        host.StepSeconds(0.5f);
        Assert.Equal(80f, target.GetHealth(), 3);
    }

    /// <summary>
    /// The targets stand at x 0, 2 and 4, all at z 6, so the centre is x 2, z 6. One shot flies
    /// there, and all three targets lose 10 from their 100 health when it lands.
    /// </summary>
    [Fact]
    public void A_group_projectile_flies_once_to_the_centre_and_hits_every_target()
    {
        using var host = Host();
        var user = Unit(Creature("kind_magmaw", skills: new[] { "skill_thorn_volley" }), PlayerTeam);
        var targets = Enumerable.Range(0, 3).Select(i =>
        {
            var t = Unit(Creature("kind_thornet", health: 100f), EnemyTeam);
            t.Transform.Position = new Vector3(i * 2f, 0f, 6f);
            return (IBattleUnit)t;
        }).ToList();
        var staging = Direct(ProjectileTargetType.GROUP);
        staging.ExecuteSkill(Results(targets, 10f), user.GetSkills()[0], targets, _ => { }, _ => { });
        host.Step(2);
        // Looks among the staging's own children by name prefix; a shot per target would make
        // three and fail here.
        var shot = Assert.Single(staging.Transform.Children, t => t.Name.StartsWith("Shot"));
        var centre = new Vector3(2f, targets[0].GetSpellSkillTargetPoint().Position.Y, 6f);
        // Together with the two steps above, this stops just short of the 0.3 second flight, so
        // the shot is close to the centre but still there to be measured. The next quarter second
        // lets it land.
        host.StepSeconds(0.25f);
        Assert.True(Vector3.Distance(centre, shot.Position) < 0.6f);
        host.StepSeconds(0.25f);
        Assert.All(targets, t => Assert.Equal(90f, t.GetHealth(), 3));
    }

    /// <summary>
    /// Passes two different points but expects both shots on the first one.
    /// </summary>
    [Fact]
    public void Projectiles_from_the_sky_all_fall_on_the_first_targets_point()
    {
        using var host = Host();
        var go = new GameObject("Sky");
        var sky = go.AddComponent<FromSkyProjectileSkillImplementation>();
        sky.timeToReachTarget = 0.6f;
        sky.fallDistance = 5f;
        sky.fallDelay = 0.6f;
        var first = new Vector3(1f, 0.5f, 4f);
        var shots = new List<GameObject> { new GameObject("A"), new GameObject("B") };
        // Starts the second shot well away from the target, so its arrival cannot be a leftover of
        // where it was created.
        shots[1].Transform.Position = new Vector3(-3f, 0f, 0f);
        sky.LaunchProjectile(shots, new List<Vector3> { first, new(5f, 0f, 5f) });
        host.StepSeconds(0.28f);
        // The fall starts 5 above the point, at height 5.5. A steady fall of 0.6 seconds would be
        // near 3.2 by now, so a height above 4.5 shows that the shot lingers at the top first.
        Assert.True(shots[0].Transform.Position.Y > 4.5f);
        host.StepSeconds(0.4f);
        Assert.All(shots, s => Assert.True(Vector3.Distance(first, s.Transform.Position) < 0.01f));
    }

    /// <summary>
    /// Checks three moments in turn: right after the call, when the finish callback comes, and
    /// after the staging has gone.
    /// </summary>
    [Fact]
    public void The_skill_manager_starts_the_cooldown_before_the_staging_ends_and_the_staging_goes_after_applying()
    {
        using var host = Host();
        var parts = LoadBattle(host, new(), new());
        var user = Unit(Creature("kind_magmaw", skills: new[] { "skill_tide_lance" }), PlayerTeam);
        var target = Unit(Creature("kind_bouldrake", health: 500f), EnemyTeam);
        var lance = user.GetSkills()[0];
        bool executedEvent = false;
        int finished = 0;
        parts.Skills.OnSkillExecuted.AddListener(s => executedEvent = ReferenceEquals(s, lance));
        parts.Skills.ExecuteSkill(lance, new List<IBattleUnit> { target }, _ => finished++);
        // No frame has been stepped yet, so the event and the cooldown belong to the call itself,
        // while the finish callback has to wait for the staging.
        Assert.True(executedEvent);
        Assert.Equal(1, lance.GetCD());
        Assert.Equal(0, finished);
        // Taken while the staging still exists; the reference is needed later to see it destroyed.
        var staging = EngineObject.FindFirstObjectByType<DirectProjectileSkillImplementation>()!;
        Assert.True(host.StepUntil(() => finished == 1, 120));
        float after = target.GetHealth();
        Assert.True(after < target.GetMaxHealth());
        // The staging outlives its finish callback: it is still alive 1.4 seconds later and gone
        // by 1.6. Its removal must neither call back again nor touch health a second time.
        host.StepSeconds(1.4f);
        Assert.True(EngineObject.IsAlive(staging));
        host.StepSeconds(0.2f);
        Assert.False(EngineObject.IsAlive(staging));
        Assert.Equal(1, finished);
        Assert.Equal(after, target.GetHealth());
    }
}
