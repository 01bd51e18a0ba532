/*
 * Plays real battles with manual selection switched on and drives the selector as a player would,
 * by invoking unit and button clicks or pressing a key. Battle loads the scene, steps until the
 * fight is under way and returns the scene parts with the selector; UnitOf then links a creature
 * to its unit on the field. Tests wait until the selector asks for a target, make or skip a
 * choice, and read the outcome from the units, the counter and the dark screen. The manual flag
 * lives in the kit's shared Data, so it is set before each test and cleared after it.
 */
using Engine.Core;
using Game.Battle;
using Game.Characters;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

/// <summary>Manual mode: the player's choice of a skill and a target for each ally, and the turn that honours it.</summary>
public class ManualSelectionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test has its own host. The
    /// field initialiser runs before the constructor body, so the host exists when the manual flag
    /// is set.
    /// </summary>
    readonly Engine.Hosting.EngineHost _host = Host();

    public ManualSelectionTests() => Data.isManualTurnSelectorOn = true;

    /// <summary>
    /// Data outlives the test instance. Without this reset the flag would stay on for later tests
    /// that expect units to choose for themselves.
    /// </summary>
    public void Dispose()
    {
        Data.isManualTurnSelectorOn = false;
        _host.Dispose();
    }

    /// <summary>
    /// Matches by reference, so two creatures of the same kind are never confused. Single throws
    /// when the creature has no unit or more than one.
    /// </summary>
    static CharacterBattleController UnitOf(BattleSceneParts parts, CharacterInstance creature) =>
        parts.Battle.GetAllBattleUnits().OfType<CharacterBattleController>().Single(u => ReferenceEquals(u.GetCharacterInstance(), creature));

    (BattleSceneParts parts, IndividualTargetsSelectorAction selector) Battle(List<CharacterInstance> allies, List<CharacterInstance> enemies)
    {
        // The selector is looked up only after the fight has begun, and the lookup is taken to
        // succeed: a missing selector would show up as a null failure in the calling test.
        var parts = LoadBattle(_host, allies, enemies);
        UntilFighting(_host, parts);
        var selector = EngineObject.FindFirstObjectByType<IndividualTargetsSelectorAction>()!;
        return (parts, selector);
    }

    /// <summary>
    /// A hidden counter reads as empty text whatever its content still holds, so comparing with ""
    /// tests that the counter has gone.
    /// </summary>
    string Counter(IndividualTargetsSelectorAction selector) =>
        selector.battleHud!.turnSelectionText!.GameObject.ActiveSelf ? selector.battleHud.turnSelectionText.Content : "";

    bool Selecting(IndividualTargetsSelectorAction selector) => selector.state == IndividualSelectorStates.SELECT_TARGET;

    [Fact]
    public void Each_ally_chooses_in_turn_a_tap_on_an_unmarked_unit_is_ignored_and_the_turn_uses_the_choices()
    {
        // The allies' speeds fall from 90 to 70, and they are asked in that same order: a1, a2,
        // a3.
        var a1 = Creature("kind_magmaw", speed: 90f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var a2 = Creature("kind_thornet", speed: 80f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var a3 = Creature("kind_bouldrake", speed: 70f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var e1 = Creature("kind_crestwave", speed: 10f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var e2 = Creature("kind_thornet", speed: 5f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var (parts, selector) = Battle(new() { a1, a2, a3 }, new() { e1, e2 });
        // Keeps the targets of each unit's first turn: TryAdd ignores later turns by the same
        // executor, and ToList copies the list so that later changes to the turn cannot alter the
        // record.
        var hits = new Dictionary<IBattleUnit, List<IBattleUnit>>();
        foreach (var unit in parts.Battle.GetAllBattleUnits())
            unit.OnTurnStarted().AddListener(turn => hits.TryAdd(turn.executor!, turn.targets.ToList()));

        Assert.True(_host.StepUntil(() => Selecting(selector), 60 * 10));
        // The counter shows choices made over allies to ask, so it starts at 0 of 3.
        Assert.Equal("(0/3)", Counter(selector));
        Assert.Same(UnitOf(parts, a1), selector.selectedActiveAlly);
        Assert.True(parts.DarkScreen.IsActive);
        // Claws strike enemies: allies are not marked, and a tap on one changes nothing.
        Assert.False(UnitOf(parts, a2).IsSelectable());
        // The click event is raised directly on a2 while a1 is choosing. The selector must stay on
        // a1, and a1 must still have no target.
        UnitOf(parts, a2).OnUnitClicked().Invoke(UnitOf(parts, a2));
        Assert.True(Selecting(selector));
        Assert.Null(UnitOf(parts, a1).GetTarget());

        // Neighbouring allies pick different enemies, so a choice carried over from the ally
        // before would be caught.
        var choices = new[] { (a1, e2), (a2, e1), (a3, e2) };
        for (int i = 0; i < choices.Length; i++)
        {
            var (ally, enemy) = choices[i];
            // Waits for the state and the ally together, because the state alone could still
            // belong to the ally who has just chosen.
            Assert.True(_host.StepUntil(() => Selecting(selector) && ReferenceEquals(selector.selectedActiveAlly, UnitOf(parts, ally)), 60 * 5));
            Assert.Equal($"({i}/3)", Counter(selector));
            UnitOf(parts, enemy).OnUnitClicked().Invoke(UnitOf(parts, enemy));
            Assert.Same(UnitOf(parts, enemy), UnitOf(parts, ally).GetTarget());
            // The target is set within the click, but the counter is read after one more step. For
            // the first ally it goes from (0/3) to (1/3).
            _host.Step();
            Assert.Equal($"({i + 1}/3)", Counter(selector));
        }
        // After the third choice the counter hides and the dark screen is lifted before the turn
        // is played.
        Assert.True(_host.StepUntil(() => Counter(selector) == "", 60 * 2));
        Assert.False(parts.DarkScreen.IsActive);

        // The turn that follows uses each ally's own choice.
        Assert.True(_host.StepUntil(() => hits.Count >= 5, 60 * 30));
        // Each recorded list must hold exactly the chosen enemy. Waiting for five entries above
        // means that all three allies and both enemies have acted.
        foreach (var (ally, enemy) in choices)
            Assert.Equal(new IBattleUnit[] { UnitOf(parts, enemy) }, hits[UnitOf(parts, ally)]);
        Assert.Empty(Errors());
    }

    [Fact]
    public void Plain_damage_targets_and_support_skills_can_be_chosen()
    {
        // The healer is the fastest, so it is asked first, and its friend with the claws second.
        var healer = Creature("kind_crestwave", speed: 90f, health: 900f, power: 1f, skills: new[] { "skill_mending_dew" });
        var friend = Creature("kind_thornet", speed: 80f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var e1 = Creature("kind_magmaw", speed: 10f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var e2 = Creature("kind_bouldrake", speed: 5f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var (parts, selector) = Battle(new() { healer, friend }, new() { e1, e2 });

        Assert.True(_host.StepUntil(() => Selecting(selector), 60 * 10));
        // The healer's only skill heals allies: both allies are marked, no enemy is.
        Assert.True(UnitOf(parts, healer).IsSelectable());
        Assert.True(UnitOf(parts, friend).IsSelectable());
        Assert.False(UnitOf(parts, e1).IsSelectable());
        // A support skill stores an ally as its target in the same way as an attack stores an
        // enemy.
        UnitOf(parts, friend).OnUnitClicked().Invoke(UnitOf(parts, friend));
        Assert.Same(UnitOf(parts, friend), UnitOf(parts, healer).GetTarget());

        // Claws have no element: every enemy still takes plain damage and can be chosen.
        Assert.True(_host.StepUntil(() => Selecting(selector) && ReferenceEquals(selector.selectedActiveAlly, UnitOf(parts, friend)), 60 * 5));
        Assert.True(UnitOf(parts, e1).IsSelectable());
        Assert.True(UnitOf(parts, e2).IsSelectable());
        UnitOf(parts, e2).OnUnitClicked().Invoke(UnitOf(parts, e2));
        Assert.Same(UnitOf(parts, e2), UnitOf(parts, friend).GetTarget());
    }

    [Fact]
    public void A_skill_on_cool_down_shows_its_turns_and_cannot_be_chosen_and_another_skill_moves_the_marks()
    {
        // Two attacks and one heal let the test cover the cool-down, the preselection and the
        // change of marks on a single ally.
        var ally = Creature("kind_magmaw", speed: 90f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike", "skill_ember_bolt", "skill_mending_dew" });
        var friend = Creature("kind_thornet", speed: 80f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var enemy = Creature("kind_bouldrake", speed: 5f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var (parts, selector) = Battle(new() { ally, friend }, new() { enemy });
        var skills = UnitOf(parts, ally).GetSkills();
        var cooled = skills[0];
        // The cool-down is set before the selection is waited for, so the buttons are built with
        // it already in place.
        cooled.currentCooldown = 2;

        Assert.True(_host.StepUntil(() => Selecting(selector), 60 * 10));
        var buttons = selector.manualSkillSelector!.skillButtons;
        Assert.Equal(skills.Count, buttons.Count);
        // Buttons are found by the skill they carry and not by position, so the test does not
        // depend on their order.
        var cooledButton = buttons.Single(b => ReferenceEquals(b.AssignedSkill, cooled));
        Assert.True(cooledButton.cdPanel!.GameObject.ActiveSelf);
        Assert.Equal("2", cooledButton.cdText!.Content);
        // The panel and its number only inform the player; the button itself must also refuse a
        // press.
        Assert.False(cooledButton.skillButton!.Interactable);
        // The first skill off cool-down is preselected and framed.
        Assert.Same(skills[1], UnitOf(parts, ally).GetSelectedSkill());
        Assert.True(buttons.Single(b => ReferenceEquals(b.AssignedSkill, skills[1])).selectedFrame!.GameObject.ActiveSelf);
        Assert.True(UnitOf(parts, enemy).IsSelectable());

        // The healing skill moves the marks onto the allies.
        var heal = skills.Single(s => s.IsSupportSkill());
        buttons.Single(b => ReferenceEquals(b.AssignedSkill, heal)).skillButton!.OnClick.Invoke();
        Assert.Same(heal, UnitOf(parts, ally).GetSelectedSkill());
        Assert.False(UnitOf(parts, enemy).IsSelectable());
        Assert.True(UnitOf(parts, friend).IsSelectable());
    }

    [Fact]
    public void The_N_key_ends_a_selection_at_once_and_allies_without_a_choice_pick_for_themselves()
    {
        var a1 = Creature("kind_magmaw", speed: 90f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var a2 = Creature("kind_thornet", speed: 80f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var enemy = Creature("kind_bouldrake", speed: 5f, health: 900f, power: 1f, skills: new[] { "skill_claw_strike" });
        var (parts, selector) = Battle(new() { a1, a2 }, new() { enemy });
        var acted = new HashSet<IBattleUnit>();
        // A set is enough here, because the test asks only whether each ally acted and not how
        // often or on whom.
        foreach (var unit in parts.Battle.GetAllBattleUnits()) unit.OnTurnStarted().AddListener(turn => acted.Add(turn.executor!));
        Assert.True(_host.StepUntil(() => Selecting(selector), 60 * 10));
        // One step must be enough for the key to close everything: the counter, the dark screen
        // and the skill buttons.
        _host.PressKey(Engine.Input.Key.N);
        _host.Step();
        Assert.Equal("", Counter(selector));
        Assert.False(parts.DarkScreen.IsActive);
        Assert.False(selector.manualSkillSelector!.container!.GameObject.ActiveSelf);
        // Neither ally was given a target, yet both must still take a turn. This shows that
        // skipping the selection does not stall the battle.
        Assert.True(_host.StepUntil(() => acted.Contains(UnitOf(parts, a1)) && acted.Contains(UnitOf(parts, a2)), 60 * 20));
    }

    [Fact]
    public void The_cheats_make_a_side_unable_to_die_and_heal_it_in_full()
    {
        var ally = Creature("kind_magmaw", speed: 90f, health: 100f, power: 1f, skills: new[] { "skill_claw_strike" });
        var enemy = Creature("kind_bouldrake", speed: 5f, health: 100f, power: 1f, skills: new[] { "skill_claw_strike" });
        var (parts, _) = Battle(new() { ally }, new() { enemy });
        var cheats = EngineObject.FindFirstObjectByType<BattleCheatsAction>()!;
        cheats.inmortalAllies = true;
        // Setting the field is followed by ApplyToggles, which carries the setting over to the
        // units.
        cheats.ApplyToggles();
        var unit = UnitOf(parts, ally);
        // The blow is 10,000 against 100 health, far more than enough to kill a unit that the
        // cheat does not protect.
        unit.ModifyHealth(-10_000f);
        Assert.False(unit.IsDead());
        // Healing is by team and must bring the unit back to its full maximum after the blow.
        cheats.Heal(PlayerTeam);
        Assert.Equal(unit.GetMaxHealth(), unit.GetHealth(), 3);
        Assert.Equal("Battle Cheats", cheats.GetToolName());
    }
}
