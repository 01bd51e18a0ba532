/*
 * Checks which units a skill may be aimed at and which ones it then hits, given its target group,
 * its target type and the major or minor units still standing. Field wires a battle manager and a
 * targeting manager together without a scene, and its Add method puts units straight into the
 * battle list. GetAllPossibleTargets answers the first question and GetExtraTargetsIfAny the
 * second, starting from the unit aimed at. Expected lists follow the order in which units were
 * added, so reordering the Add calls changes the results.
 */
using Engine.Assets;
using Engine.Core;
using Game.Battle;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

public class TargetingTests
{
    /// <summary>A battle manager and the targeting with both implementations, without a scene.</summary>
    internal sealed class Field
    {
        public readonly BattleManager Battle;
        public readonly BattleTargetingManager Targeting;

        public Field()
        {
            var root = new GameObject("Field");
            Battle = root.AddComponent<BattleManager>();
            Battle.playerTeam = PlayerTeam;
            Battle.enemiesTeam = EnemyTeam;
            Battle.characterStatsManager = Stats;
            var targets = root.Child("Targeting");
            // Kept inactive while the references and the two implementations are put in place, so
            // nothing under it wakes up half wired. Activating it at the end lets the targeting
            // manager find both.
            targets.SetActive(false);
            Targeting = targets.AddComponent<BattleTargetingManager>();
            Targeting.battleManager = Battle;
            Targeting.skillTargetGroupsList = Get<SkillTargetGroupsListSO>("skill_target_groups");
            Targeting.skillTargetTypesList = Get<SkillTargetTypesListSO>("skill_target_types");
            targets.Child("Single").AddComponent<SingleTargetImplementation>().targetType = Targeting.skillTargetTypesList.singleTarget;
            targets.Child("Area").AddComponent<AreaTargetImplementation>().targetType = Targeting.skillTargetTypesList.multiTarget;
            targets.SetActive(true);
        }

        /// <summary>
        /// Adds the unit to the battle and connects its death to the manager's removal. Without
        /// that listener a killed unit would stay in the list and go on shielding the majors of its
        /// side.
        /// </summary>
        public CharacterBattleController Add(BattleTeamSO team, bool major = false, float speed = 50f, params string[] skills)
        {
            var unit = Unit(Creature(major ? "dragon_pyraxis" : "kind_magmaw", speed: speed, major: major, skills: skills), team);
            Battle.battleUnits.Add(unit);
            unit.OnBattleUnitDie().AddListener(Battle.RemoveBattleUnitFromBattle);
            return unit;
        }
    }

    /// <summary>
    /// Throws if the unit was not created with this skill.
    /// </summary>
    static SkillInstance Use(CharacterBattleController unit, string skill) => unit.GetSkills().First(s => s.skillModel!.id == skill);

    /// <summary>
    /// Runs the same skills before and after the enemy minors die. While they live, the enemy major
    /// cannot be chosen or hit; once both are gone it is the one target left for the single and the
    /// group skill alike.
    /// </summary>
    [Fact]
    public void A_side_is_aimed_at_through_its_minor_units_while_it_has_any()
    {
        using var host = Host();
        var field = new Field();
        // Confirms that activation registered the single and the area implementation, on which the
        // other assertions rest.
        Assert.Equal(2, field.Targeting.battleTargetImplementations.Count);
        var attacker = field.Add(PlayerTeam, skills: new[] { "skill_ember_bolt", "skill_thorn_volley", "skill_mending_dew" });
        var allyMajor = field.Add(PlayerTeam, major: true, skills: new[] { "skill_mending_dew", "skill_ember_bolt" });
        var enemyMinorA = field.Add(EnemyTeam);
        var enemyMinorB = field.Add(EnemyTeam);
        var enemyMajor = field.Add(EnemyTeam, major: true);
        var units = field.Battle.battleUnits;

        Assert.Equal(new IBattleUnit[] { enemyMinorA, enemyMinorB }, field.Targeting.GetAllPossibleTargets(Use(attacker, "skill_ember_bolt")));
        // For a single-target skill the result is just the aimed unit, so the returned list
        // includes the target itself and not only additional ones.
        Assert.Equal(new IBattleUnit[] { enemyMinorB }, field.Targeting.GetExtraTargetsIfAny(Use(attacker, "skill_ember_bolt"), enemyMinorB, units));
        // A group skill aimed at a minor hits every minor of that side and no major.
        Assert.Equal(new IBattleUnit[] { enemyMinorA, enemyMinorB }, field.Targeting.GetExtraTargetsIfAny(Use(attacker, "skill_thorn_volley"), enemyMinorA, units));
        // A heal of a major whose side still has minors reaches only those minors.
        Assert.Equal(new IBattleUnit[] { attacker }, field.Targeting.GetAllPossibleTargets(Use(allyMajor, "skill_mending_dew")));

        // More damage than any health here, so the death event fires at once and removes the unit
        // from the battle without a frame being stepped.
        enemyMinorA.ModifyHealth(-9999f);
        enemyMinorB.ModifyHealth(-9999f);
        Assert.Equal(new IBattleUnit[] { enemyMajor }, field.Targeting.GetAllPossibleTargets(Use(attacker, "skill_ember_bolt")));
        Assert.Equal(new IBattleUnit[] { enemyMajor }, field.Targeting.GetExtraTargetsIfAny(Use(attacker, "skill_thorn_volley"), enemyMajor, field.Battle.battleUnits));
    }

    /// <summary>
    /// This group crosses the teams: the minors of both sides come first, and the majors of both
    /// sides are reached once no minor is left.
    /// </summary>
    [Fact]
    public void The_all_group_reaches_every_minor_then_every_major()
    {
        using var host = Host();
        var field = new Field();
        var anyone = DataAsset.Create<SkillSO>("anyone");
        anyone.targetGroup = field.Targeting.skillTargetGroupsList!.all;
        anyone.targetType = field.Targeting.skillTargetTypesList!.singleTarget;
        var a = field.Add(PlayerTeam);
        var b = field.Add(EnemyTeam);
        var c = field.Add(PlayerTeam, major: true);
        var d = field.Add(EnemyTeam, major: true);
        var skill = new SkillInstance(a, anyone);
        Assert.Equal(new IBattleUnit[] { a, b }, field.Targeting.GetAllPossibleTargets(skill));
        a.ModifyHealth(-9999f);
        b.ModifyHealth(-9999f);
        // The first user is dead by now, so the skill is given to a living major, which is itself
        // among the possible targets.
        Assert.Equal(new IBattleUnit[] { c, d }, field.Targeting.GetAllPossibleTargets(new SkillInstance(c, anyone)));
    }

    /// <summary>
    /// Both properties are left unset on the skill. A missing group and an unknown type give an
    /// empty list and a log entry, not an exception.
    /// </summary>
    [Fact]
    public void A_skill_without_a_group_or_a_known_type_reaches_nobody_and_says_so()
    {
        using var host = Host();
        var field = new Field();
        var user = field.Add(PlayerTeam);
        field.Add(EnemyTeam);
        field.Add(EnemyTeam);
        var loose = DataAsset.Create<SkillSO>("loose");
        // Clears earlier entries, because the next check counts messages exactly.
        Debug.ClearCaptured();
        Assert.Empty(field.Targeting.GetAllPossibleTargets(new SkillInstance(user, loose)));
        // One entry for each of the three units on the field, as the group is examined unit by
        // unit.
        Assert.Equal(3, Debug.Entries.Count(e => e.Message == "NULL"));
        Assert.Empty(field.Targeting.GetExtraTargetsIfAny(new SkillInstance(user, loose), user, field.Battle.battleUnits));
        Assert.True(Debug.HasLogged("NO AVAILABLE TARGET TYPE"));
    }

    /// <summary>
    /// Defence is placed before offence in the priorities. With one unit on each, only the one on
    /// defence may be targeted, although the other comes first in the viable list. With no viable
    /// units the answer is false.
    /// </summary>
    [Fact]
    public void The_formation_order_rule_takes_the_first_slot_type_anyone_stands_on()
    {
        using var host = Host();
        var field = new Field();
        var defence = Get<BattleSlotSO>("slot_defense_1");
        var offence = Get<BattleSlotSO>("slot_offense_1");
        var front = field.Add(EnemyTeam);
        front.SetBattleFormation(offence);
        var back = field.Add(EnemyTeam);
        back.SetBattleFormation(defence);
        var rule = field.Targeting.battleTargetImplementations.OfType<SingleTargetImplementation>().Single();
        rule.battleFormationPriorities.Add(defence.slotType!);
        rule.battleFormationPriorities.Add(offence.slotType!);
        var viable = new List<IBattleUnit> { front, back };
        Assert.True(rule.IsTargetableDependingOnFormationOrder(back, viable));
        Assert.False(rule.IsTargetableDependingOnFormationOrder(front, viable));
        Assert.False(rule.IsTargetableDependingOnFormationOrder(front, new List<IBattleUnit>()));
    }
}
