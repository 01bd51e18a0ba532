/*
 * Runs complete battles in the loaded scene and checks who acts, in what order, how cooldowns run
 * down and when the battle ends. LoadBattle sets the scene up, the tests then attach their
 * listeners, and UntilFighting or StepUntil moves the frames on; listeners added later would miss
 * spawns and first turns. What happened is collected in lists and counters by those listeners and
 * compared at the end. Where a battle must last, units have 900 health and power 1, and deaths are
 * forced through ModifyHealth.
 */
using Engine.Core;
using Game.Battle;
using Game.Characters;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

public class TurnLoopTests
{
    static List<CharacterInstance> Side(params CharacterInstance[] creatures) => creatures.ToList();

    /// <summary>
    /// Finds the unit by the creature object it was made from, not by kind. It throws once the unit
    /// has left the battle, so fetch a unit before its death or the end of the battle.
    /// </summary>
    static CharacterBattleController UnitOf(BattleSceneParts parts, CharacterInstance creature) =>
        (CharacterBattleController)parts.Battle.battleUnits.Single(u => ReferenceEquals(u.GetCharacterInstance(), creature));

    /// <summary>
    /// The order starts as speeds 80, 60, 40; the dragons with 100 and 90 are left out because both
    /// sides have minors. When the rival dies, its dragon joins at 90 and leads, while the faster
    /// allied dragon still waits behind its two minors.
    /// </summary>
    [Fact]
    public void Faster_units_act_first_and_a_side_fights_with_its_minor_units_while_it_has_any()
    {
        using var host = Host();
        var slowAlly = Creature("kind_magmaw", speed: 40f, skills: new[] { "skill_claw_strike" });
        var fastAlly = Creature("kind_zephyrine", speed: 80f, skills: new[] { "skill_claw_strike" });
        var allyDragon = Creature("dragon_pyraxis", speed: 100f, major: true, skills: new[] { "skill_claw_strike" });
        var rival = Creature("kind_thornet", speed: 60f, skills: new[] { "skill_claw_strike" });
        var rivalDragon = Creature("dragon_marindra", speed: 90f, major: true, skills: new[] { "skill_claw_strike" });
        var parts = LoadBattle(host, Side(slowAlly, fastAlly, allyDragon), Side(rival, rivalDragon));
        UntilFighting(host, parts);

        Assert.Equal(new[] { fastAlly, rival, slowAlly }, parts.Turns.GetAllBattleUnitsOrdered().Select(u => u.GetCharacterInstance()));
        UnitOf(parts, rival).ModifyHealth(-9999f);
        Assert.Equal(new[] { rivalDragon, fastAlly, slowAlly }, parts.Turns.GetAllBattleUnitsOrdered().Select(u => u.GetCharacterInstance()));
        Assert.True(parts.Turns.IsMajorDragonBattlePhase());
    }

    /// <summary>
    /// Two units a side must be numbered 1 to 4 without gaps or repeats, and each must finish a
    /// turn with at least one target from the other team.
    /// </summary>
    [Fact]
    public void A_battle_turn_numbers_its_units_and_each_acts_with_a_skill_on_a_target()
    {
        using var host = Host();
        // A fixed seed makes the random choices repeat from run to run.
        GameRandom.Seed(3);
        var parts = LoadBattle(host, Side(FromTeam("battle_dev_allies", 1), FromTeam("battle_dev_allies", 2)), Side(FromTeam("battle_enemies_1", 0), FromTeam("battle_enemies_1", 1)));
        var turns = new List<BattleTurn>();
        int battleTurns = 0;
        parts.Battle.OnBattleTurnStart.AddListener(() => battleTurns++);
        // Attached before the units spawn, so that the turns of all four are recorded.
        parts.Initializer.OnUnitSpawned.AddListener(u => u.OnTurnEnded().AddListener(turns.Add));
        UntilFighting(host, parts);
        var units = parts.Battle.battleUnits.ToList();
        // After the numbering, every badge of the turn is up.
        Assert.True(host.StepUntil(() => units.All(u => ((CharacterBattleController)u).turnIndex > 0), 120));
        Assert.Equal(new[] { 1, 2, 3, 4 }, units.Select(u => ((CharacterBattleController)u).turnIndex).OrderBy(i => i));
        // The second start marks the end of the first battle turn, so exactly four finished turns
        // are expected by then.
        Assert.True(host.StepUntil(() => battleTurns == 2, 60 * 30));
        Assert.Equal(4, turns.Count);
        Assert.All(turns, t =>
        {
            Assert.NotEmpty(t.targets);
            Assert.All(t.targets, target => Assert.NotSame(t.executor!.GetBattleTeam(), target.GetBattleTeam()));
        });
        Assert.Empty(Errors());
    }

    /// <summary>
    /// Records the battle turn in which each major skill runs, and the dragon's minor cooldown at
    /// each start. The major skill is counted down while the dragon waits, but its minor skill is
    /// not.
    /// </summary>
    [Fact]
    public void Cooldowns_count_down_once_a_battle_turn_minor_for_the_turns_units_major_for_every_living_major()
    {
        using var host = Host();
        var ally = Creature("kind_bouldrake", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var allyDragon = Creature("dragon_pyraxis", health: 900f, power: 1f, major: true, skills: new[] { "skill_claw_strike", "skill_meteor_fall" });
        var rival = Creature("kind_thornet", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var parts = LoadBattle(host, Side(ally, allyDragon), Side(rival));
        var majors = new List<int>();
        int battleTurns = 0;
        // Stores the number of the current battle turn, so the list shows when the meteor broke in
        // and not just how often.
        parts.Skills.OnSkillExecuted.AddListener(s => { if (s.skillModel!.isMajorSkill) majors.Add(battleTurns); });
        var claws = new List<(int turn, int cd)>();
        parts.Battle.OnBattleTurnStart.AddListener(() =>
        {
            battleTurns++;
            var dragonClaw = UnitOf(parts, allyDragon).GetSkills().Single(s => !s.skillModel!.isMajorSkill);
            claws.Add((battleTurns, dragonClaw.GetCD()));
        });
        UntilFighting(host, parts);
        Assert.True(host.StepUntil(() => battleTurns == 5, 60 * 60));
        // The meteor (cooldown 2, on cooldown from the set-up) breaks in at the second and the fourth turn.
        Assert.Equal(new[] { 2, 4 }, majors);
        // The dragon does not act while its side has a minor: its minor skill is never counted down.
        Assert.All(claws, c => Assert.Equal(0, c.cd));
        var allyClaw = UnitOf(parts, ally).GetSkills().Single();
        // The ally takes part in the turns, so its claw is counted down past zero to -1. The
        // dragon's claw, never counted, stays at 0.
        Assert.Equal(-1, allyClaw.GetCD());
    }

    /// <summary>
    /// In manual mode the enemy's major skill still breaks in by itself, while the ally's waits for
    /// its button. One press allows one use and no more.
    /// </summary>
    [Fact]
    public void In_manual_mode_one_request_lets_one_ally_major_skill_break_in()
    {
        using var host = Host();
        // Set before the battle is loaded and put back in the finally block, because the flag
        // lives in shared battle data and would carry over to other tests.
        Data.isManualTurnSelectorOn = true;
        try
        {
            var ally = Creature("kind_bouldrake", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
            var allyDragon = Creature("dragon_pyraxis", health: 900f, power: 1f, major: true, skills: new[] { "skill_meteor_fall" });
            var rival = Creature("kind_thornet", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
            var rivalDragon = Creature("dragon_marindra", health: 900f, power: 1f, major: true, skills: new[] { "skill_tidal_surge" });
            var parts = LoadBattle(host, Side(ally, allyDragon), Side(rival, rivalDragon));
            // Nothing chooses for the allies here: the selection ends as soon as it starts.
            int selections = 0;
            // Finishing the phase from inside its own start event keeps the loop from waiting for
            // a player who is not there.
            parts.Turns.OnTurnSelectionPhaseStarted.AddListener(_ => { selections++; parts.Turns.OnTurnSelectionPhaseFinished.Invoke(); });
            var executed = new List<string>();
            parts.Skills.OnSkillExecuted.AddListener(s => executed.Add(s.skillModel!.id));
            int battleTurns = 0;
            parts.Battle.OnBattleTurnStart.AddListener(() => battleTurns++);
            UntilFighting(host, parts);
            Assert.True(host.StepUntil(() => battleTurns == 4, 60 * 60));
            Assert.Contains("skill_tidal_surge", executed);
            Assert.DoesNotContain("skill_meteor_fall", executed);
            // Three battle turns have been completed by the fourth start, with one allied unit
            // choosing in each.
            Assert.True(selections >= 3);

            // Clicks the button as a player would. The request stays raised until the skill has
            // run, and is then used up.
            UnitOf(parts, allyDragon).GetHUD()!.majorSkillButton!.OnClick.Invoke();
            Assert.True(parts.Turns.readyToExecuteAllyMajorSkill);
            Assert.True(host.StepUntil(() => executed.Contains("skill_meteor_fall"), 60 * 30));
            Assert.False(parts.Turns.readyToExecuteAllyMajorSkill);
            // Long enough for further battle turns, so a request that stayed active would show up
            // as a second meteor.
            host.StepSeconds(20f);
            Assert.Single(executed, "skill_meteor_fall");
        }
        finally
        {
            Data.isManualTurnSelectorOn = false;
        }
    }

    /// <summary>
    /// Kills the last enemy between two actions and checks that the end is raised straight away,
    /// once, and that no further unit starts a turn.
    /// </summary>
    [Fact]
    public void The_last_enemy_death_ends_the_battle_once_and_stops_the_turns_mid_wait()
    {
        using var host = Host();
        var ally = Creature("kind_magmaw", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var rival = Creature("kind_thornet", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var parts = LoadBattle(host, Side(ally), Side(rival));
        var ends = new List<BattleTeamSO>();
        parts.Battle.OnBattleEnded.AddListener(ends.Add);
        int acted = 0;
        parts.Initializer.OnUnitSpawned.AddListener(u => u.OnTurnStarted().AddListener(_ => acted++));
        UntilFighting(host, parts);
        Assert.True(host.StepUntil(() => acted == 1, 600));
        // Taken before the kill, since the end of the battle empties the unit list, survivors
        // included.
        var allyUnit = UnitOf(parts, ally);
        UnitOf(parts, rival).ModifyHealth(-9999f);
        // Checked without stepping a frame: the end follows directly from the death.
        Assert.Equal(new[] { PlayerTeam }, ends);
        Assert.Empty(parts.Battle.battleUnits);
        // The win may still be a set animator flag or may already be the current state, depending
        // on how far the animator has got.
        Assert.True(allyUnit.GetAvatar()!.GetAnimator()!.GetBool(BattleAnimators.Win) || allyUnit.GetAvatar()!.GetAnimator()!.IsInState(BattleAnimators.Win));
        // Asking again after the end must not raise a second one.
        parts.Battle.EndBattleIfCompleted();
        Assert.Single(ends);
        int actedAtEnd = acted;
        // The turn loop was in the middle of a wait when the battle ended. If it were still
        // running, another unit would act within these three seconds.
        host.StepSeconds(3f);
        Assert.Equal(actedAtEnd, acted);
        // The units' displays go with the end, and the battle phase hands over to the rewards and the finish.
        Assert.All(allyUnit.GetComponentsInChildren<Engine.UI.Canvas>(true), c => Assert.False(c.Enabled));
        Assert.IsType<FinishPhase>(parts.Phases.CurrentPhase);
    }

    /// <summary>
    /// With one side empty the other wins. With both empty the enemy team wins, so the player's
    /// side is the one that loses by default.
    /// </summary>
    [Theory]
    [InlineData(false, false, "battle_team_enemy")]
    [InlineData(true, false, "battle_team_player")]
    [InlineData(false, true, "battle_team_enemy")]
    public void A_battle_with_an_empty_side_ends_at_once_and_the_other_side_wins(bool allies, bool enemies, string winner)
    {
        using var host = Host();
        var parts = LoadBattle(host,
            allies ? Side(Creature("kind_magmaw", skills: new[] { "skill_claw_strike" })) : Side(),
            enemies ? Side(Creature("kind_thornet", skills: new[] { "skill_claw_strike" })) : Side());
        var ends = new List<BattleTeamSO>();
        int starts = 0;
        parts.Battle.OnBattleStart.AddListener(() => starts++);
        parts.Battle.OnBattleEnded.AddListener(ends.Add);
        // Waits for the end and not for the fighting, as an empty side may never let it begin. The
        // battle start must still be raised once.
        Assert.True(host.StepUntil(() => ends.Count > 0, 600));
        Assert.Equal(1, starts);
        Assert.Equal(winner, Assert.Single(ends).id);
        Assert.IsType<FinishPhase>(parts.Phases.CurrentPhase);
    }

    /// <summary>
    /// The allied unit has no skill, and one enemy has nothing but a heal. The battle must get past
    /// the idle turns until the rival, at power 40, has worn down the ally's 60 health.
    /// </summary>
    [Fact]
    public void A_unit_with_no_skill_lets_its_turn_go_and_the_battle_goes_on()
    {
        using var host = Host();
        var idle = Creature("kind_magmaw", health: 60f);
        var healerAlone = Creature("kind_crestwave", health: 60f, skills: new[] { "skill_mending_dew" });
        var rival = Creature("kind_thornet", power: 40f, skills: new[] { "skill_claw_strike" });
        var parts = LoadBattle(host, Side(idle), Side(healerAlone, rival));
        var ends = new List<BattleTeamSO>();
        parts.Battle.OnBattleEnded.AddListener(ends.Add);
        UntilFighting(host, parts);
        Assert.True(host.StepUntil(() => ends.Count > 0, 60 * 120));
        Assert.Same(EnemyTeam, ends[0]);
        // The skipped turn is reported in the log but is not counted among the errors.
        Assert.True(Debug.HasLogged("has no skill to use"));
        Assert.Empty(Errors());
    }
}
