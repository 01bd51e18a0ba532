/*
 * Exercises single battle units, from health and death to displays, markers and clicks, without
 * loading the battle scene. Each test opens a headless host first, because Host loads the content
 * that Creature, Unit, Stats and the team properties look up, and disposes it at the end. Units
 * come from BattleTestKit.Unit, which runs Setup, so their display and skills can be checked as
 * soon as it returns. The host is stepped just where a tween, a removal or a floating number needs
 * frames to pass.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle;
using Game.Characters;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

public class BattleUnitTests
{
    [Fact]
    public void Health_stays_between_zero_and_the_maximum_and_a_unit_dies_once()
    {
        using var host = Host();
        var unit = Unit(Creature("kind_magmaw", health: 140f), PlayerTeam);
        var resistance = Stats.resistanceAttribute!;
        // Two points on a base of 140 give 140 + 140 * 0.1 * 2 = 168.
        unit.characterInstance!.SetProperty(resistance, 2f);
        // Base health grows by a tenth per resistance point; the maximum is rounded up.
        Assert.Equal(MathF.Ceiling(140f + 140f * 0.1f * 2f), unit.GetMaxHealth());
        // Both multipliers name the same attribute and the first one counts: 3 neither replaces
        // 1.25 nor multiplies with it, so the maximum becomes 168 * 1.25 = 210.
        unit.AddAttributeMultiplier(new PropertyAmount(resistance, 1.25f));
        unit.AddAttributeMultiplier(new PropertyAmount(resistance, 3f));
        Assert.Equal(1.25f, unit.GetAttributeMultiplier(resistance));
        Assert.Equal(MathF.Ceiling(168f * 1.25f), unit.GetMaxHealth());
        // After this event the current health stands at the raised maximum, so the hits below
        // start from a full 210.
        unit.OnAttributeAdded().Invoke(unit.propertyModifiers[0]);
        Assert.Equal(unit.GetMaxHealth(), unit.GetHealth());

        // The hit leaves 160 of 210; healing by 1000 would give 1160 and is capped at 210.
        unit.ModifyHealth(-50f);
        unit.ModifyHealth(1000f);
        Assert.Equal(unit.GetMaxHealth(), unit.GetHealth());

        int deaths = 0;
        unit.OnBattleUnitDie().AddListener(_ => deaths++);
        // Health stops at 0 instead of going to -790, and the death is complete when the call
        // returns, as no frame is stepped before the checks.
        unit.ModifyHealth(-1000f);
        Assert.Equal(0f, unit.GetHealth());
        Assert.True(unit.IsDead());
        Assert.False(unit.GameObject.ActiveSelf);
        // Counted after the first death and with inactive objects included, so a second burst
        // would show as a difference below.
        var bursts = EngineObject.FindObjectsByType<ParticleSystem>(true).Count(p => p.GameObject.Name.Contains("Death"));
        // A target listed twice is hit twice: the second hit finds it dead and it does not die again.
        unit.ModifyHealth(-10f);
        // Calling Die directly must be as harmless on a dead unit as another hit, whichever path
        // leads there.
        unit.Die();
        Assert.Equal(1, deaths);
        Assert.Equal(bursts, EngineObject.FindObjectsByType<ParticleSystem>(true).Count(p => p.GameObject.Name.Contains("Death")));
    }

    [Fact]
    public void An_immortal_unit_keeps_no_health_without_dying()
    {
        using var host = Host();
        var unit = Unit(Creature("kind_thornet"), EnemyTeam);
        unit.SetInmortal(true);
        // The creature has the default health of 100, so 500 would kill an ordinary unit.
        // Immortality still lets health fall to 0 but holds back the death and the deactivation.
        unit.ModifyHealth(-500f);
        Assert.Equal(0f, unit.GetHealth());
        Assert.False(unit.IsDead());
        Assert.True(unit.GameObject.ActiveSelf);
    }

    [Fact]
    public void Skills_are_set_up_major_first_and_the_display_fits_the_unit()
    {
        using var host = Host();
        // Without the major flag the unit uses the minor display, which holds one representation
        // for each of the two skills.
        var minor = Unit(Creature("kind_magmaw", skills: new[] { "skill_ember_bolt", "skill_claw_strike" }), PlayerTeam);
        Assert.Same(minor.minorDragonBattleHud, minor.GetHUD());
        Assert.True(minor.minorDragonBattleHud!.GameObject.ActiveSelf);
        Assert.Equal(2, minor.GetHUD()!.skillRepresentations.Count);

        // The meteor skill is passed last and must come out first, so the check proves a
        // reordering and not just the order of the list.
        var dragon = Creature("dragon_pyraxis", major: true, skills: new[] { "skill_ember_bolt", "skill_meteor_fall" });
        var ally = Unit(dragon, PlayerTeam);
        Assert.Same(ally.majorDragonAllyBattleHud, ally.GetHUD());
        Assert.False(ally.majorDragonEnemyBattleHud!.GameObject.ActiveSelf);
        Assert.Equal(new[] { "skill_meteor_fall", "skill_ember_bolt" }, ally.GetSkills().Select(s => s.skillModel!.id));
        Assert.Equal(dragon.GetName(), ally.GetHUD()!.nameText!.Content);

        // The major display also depends on the side: the same flag on the enemy team picks the
        // other display and leaves the ally one off.
        var rival = Unit(Creature("dragon_marindra", major: true, skills: new[] { "skill_tidal_surge" }), EnemyTeam);
        Assert.Same(rival.majorDragonEnemyBattleHud, rival.GetHUD());
        Assert.False(rival.majorDragonAllyBattleHud!.GameObject.ActiveSelf);

        // At the battle's end the major displays go.
        ally.OnBattleEnd.Invoke();
        Assert.False(ally.majorDragonAllyBattleHud!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_turn_badge_shows_the_index_or_a_dash_on_the_sides_representation()
    {
        using var host = Host();
        var ally = Unit(Creature("kind_magmaw"), PlayerTeam);
        var enemy = Unit(Creature("kind_thornet"), EnemyTeam);
        var allyHud = ally.GetHUD()!;
        var enemyHud = enemy.GetHUD()!;

        // An index above zero is printed as it is, with the enabled sprite, and just the badge of
        // the unit's own side is switched on.
        ally.SetupTurn(3);
        ally.ShowTurn();
        Assert.True(allyHud.allyIndexRepresentation!.canvas!.GameObject.ActiveSelf);
        Assert.Equal("3", allyHud.allyIndexRepresentation.turnIndexText!.Content);
        Assert.Same(allyHud.allyIndexRepresentation.enabledTurnSprite, allyHud.allyIndexRepresentation.image!.Sprite);
        Assert.False(allyHud.enemyIndexRepresentation!.canvas!.GameObject.ActiveSelf);

        // Index 0 is shown as a dash with the disabled sprite, never as the digit.
        enemy.SetupTurn(0);
        enemy.ShowTurn();
        var shown = enemyHud.enemyIndexRepresentation!;
        Assert.Equal("-", shown.turnIndexText!.Content);
        Assert.Same(shown.disabledTurnSprite, shown.image!.Sprite);
        Assert.False(enemyHud.allyIndexRepresentation!.canvas!.GameObject.ActiveSelf);

        // The scale changes over time, so each direction gets 0.3 seconds to settle, at 1.5 and
        // then back at 1, before it is compared to three decimals.
        ally.ScaleUpTurnIndicator();
        host.StepSeconds(0.3f);
        Assert.Equal(1.5f, allyHud.allyIndexRepresentation.canvas.Transform.LocalScale.X, 3);
        ally.ScaleDownTurnIndicator();
        host.StepSeconds(0.3f);
        Assert.Equal(1f, allyHud.allyIndexRepresentation.canvas.Transform.LocalScale.X, 3);
        ally.HideTurn();
        Assert.False(allyHud.allyIndexRepresentation.canvas.GameObject.ActiveSelf);
    }

    [Fact]
    public void Skills_fly_between_the_named_points_or_the_units_own_transform()
    {
        using var host = Host();
        var unit = Unit(Creature("kind_magmaw"), PlayerTeam);
        Assert.Equal(BattleUnitKit.TargetName, unit.GetSpellSkillTargetPoint().Name);
        Assert.Equal(BattleUnitKit.SourceName, unit.GetSpellSkillsSourcePoint().Name);
        // Clearing the stored point and naming one that does not exist forces a new lookup that
        // fails. The getter then returns the unit's own transform but does not store it, so the
        // field is still null afterwards.
        unit.spellSkillsTargetPoint = null;
        unit.spellSkillTargetName = "NoSuchPoint";
        Assert.Same(unit.Transform, unit.GetSpellSkillTargetPoint());
        Assert.Null(unit.spellSkillsTargetPoint);
    }

    [Fact]
    public void Floating_numbers_read_as_damage_or_healing_beside_the_target()
    {
        using var host = Host();
        var unit = Unit(Creature("kind_magmaw"), PlayerTeam);
        unit.ShowHealthFeedback(-12f, Color.White, null);
        unit.ShowHealthFeedback(7f, Color.White, new ElementMultiplierUIData { message = "Super effective!" });
        // Negative zero must read as "+0": formatting the float by its sign bit would give "-0".
        unit.ShowHealthFeedback(-0f, Color.White, null);
        var numbers = EngineObject.FindObjectsByType<NumberDisplayController>();
        // The indexes used below rely on the search returning the numbers in the order they were
        // shown.
        Assert.Equal(new[] { "-12", "+7", "+0" }, numbers.Select(n => n.textDisplay!.Content));
        Assert.Equal("Super effective!", numbers[1].messageText!.Content);
        Assert.False(numbers[0].messageText!.GameObject.ActiveSelf);
        // The position is compared before any frame is stepped, since the number starts to move up
        // afterwards.
        var expected = unit.GetSpellSkillTargetPoint().Position - new Vector3(unit.battleFeedbackNumbersOffset, 0f, 0f);
        Assert.True(Vector3.Distance(expected, numbers[0].Transform.Position) < 0.01f);
        host.StepSeconds(0.25f);
        // The number grows in from nothing: a quarter of a second after it appears its scale is
        // 0.25.
        Assert.Equal(0.25f, numbers[0].Transform.LocalScale.X, 3);
        // A number floats up, fades and goes.
        host.StepSeconds(2f);
        Assert.Empty(EngineObject.FindObjectsByType<NumberDisplayController>());
    }

    [Fact]
    public void The_executor_marker_shows_even_on_a_figure_that_cannot_be_outlined()
    {
        using var host = Host();
        var unit = Unit(Creature("kind_magmaw"), PlayerTeam);
        unit.MarkExecutor();
        Assert.True(unit.GetHUD()!.executorMarker!.ActiveSelf);
        // The outline takes its colour from the unit's team, not from a fixed marker colour.
        Assert.Equal(PlayerTeam.color, unit.GetComponentInChildren<Outline>()!.OutlineColor);
        unit.UnmarkExecutor();
        Assert.False(unit.GetHUD()!.executorMarker!.ActiveSelf);

        var bare = Unit(Creature("kind_thornet"), EnemyTeam);
        // Immediate destruction matters because MarkExecutor runs in the same frame and must find
        // no avatar. The field is cleared too, so that it does not go on pointing at the destroyed
        // component.
        EngineObject.DestroyImmediate(bare.GetComponentInChildren<CharacterAvatar>());
        bare.battleAvatar = null;
        bare.MarkExecutor();
        Assert.True(bare.GetHUD()!.executorMarker!.ActiveSelf);
        Assert.Null(bare.GetComponentInChildren<Outline>());
    }

    [Fact]
    public void A_selectable_unit_shows_its_damage_category_and_its_particles()
    {
        using var host = Host();
        var unit = Unit(Creature("kind_bouldrake"), EnemyTeam);
        var strong = Get<BattleDamageCategorySO>("damage_strong");
        unit.MarkSelectable(strong);
        var marker = unit.GetHUD()!.marker!;
        Assert.True(unit.IsSelectable());
        Assert.True(marker.GameObject.ActiveSelf);
        Assert.Equal("Super effective!", marker.text!.Content);
        Assert.Equal(strong.color, marker.indicatorImage!.Color);
        Assert.True(marker.contextImage!.GameObject.ActiveSelf);
        Assert.NotNull(unit.currentSelectionParticles);
        unit.UnmarkSelectable();
        // One frame passes before the checks so that the removal of the particles has taken
        // effect.
        host.Step();
        Assert.False(unit.IsSelectable());
        Assert.False(marker.GameObject.ActiveSelf);
        Assert.Null(unit.currentSelectionParticles);
    }

    [Fact]
    public void A_tap_on_the_unit_raises_its_click()
    {
        using var host = Host();
        // Both units listen to the same pick event, so each has to compare the picked collider
        // with its own. A pick on the other unit must therefore leave the count at 0.
        var picks = new GameEvent<PickInfo>();
        var other = Unit(Creature("kind_thornet"), EnemyTeam, picks: picks);
        var listening = Unit(Creature("kind_crestwave"), EnemyTeam, picks: picks);
        int clicks = 0;
        listening.OnUnitClicked().AddListener(u => { if (ReferenceEquals(u, listening)) clicks++; });
        picks.Invoke(new PickInfo(other.GetComponent<Collider>()!, Vector3.Zero, Vector2.Zero));
        Assert.Equal(0, clicks);
        picks.Invoke(new PickInfo(listening.GetComponent<Collider>()!, Vector3.Zero, Vector2.Zero));
        Assert.Equal(1, clicks);
    }
}
