/*
 * Drives the battle's display through real taps and stepped frames. Open loads a one-against-one
 * battle, waits for the battle phase and returns the scene's parts with the two display actions,
 * which both tests then watch. The battle's end is raised directly on its event, so the display's
 * reaction is checked without a unit having to die.
 */
using Engine.Core;
using Game.Battle;
using Game.Characters;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

/// <summary>The battle's display: pause and resume, the speed button, and the turn banner with its counter.</summary>
public class HudTests
{
    static (BattleSceneParts parts, BattleHUD hud, ToggleTimeScaleAction speed, ShowStartingTurnAction turns) Open(Engine.Hosting.EngineHost host)
    {
        // High health against a power of 1 keeps both units alive through the turns that the tests
        // wait for.
        var allies = new List<CharacterInstance> { Creature("kind_magmaw", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" }) };
        var enemies = new List<CharacterInstance> { Creature("kind_thornet", health: 900f, power: 1f, skills: new[] { "skill_claw_strike" }) };
        var parts = LoadBattle(host, allies, enemies);
        UntilFighting(host, parts);
        return (parts, parts.Battle.battleHud!, EngineObject.FindFirstObjectByType<ToggleTimeScaleAction>()!,
            EngineObject.FindFirstObjectByType<ShowStartingTurnAction>()!);
    }

    [Fact]
    public void Pause_and_resume_while_fast_leave_normal_time_with_the_button_still_fast_and_the_end_gives_the_found_scale_back()
    {
        using var host = Host();
        var (parts, hud, speed, _) = Open(host);
        Assert.Equal("x1", speed.skipButtonText!.Content);
        FirstRun.FirstRunKit.TapWidget(host, "SpeedButton");
        Assert.Equal(3f, Time.TimeScale);
        Assert.Equal("x3", speed.skipButtonText.Content);

        FirstRun.FirstRunKit.TapWidget(host, "PauseButton");
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(hud.pausePanel!.ActiveSelf);
        Assert.False(hud.pauseButton!.GameObject.ActiveSelf);
        // Resuming must work while the time scale is 0, and it sets the scale to 1 instead of
        // bringing back the 3 from before the pause.
        FirstRun.FirstRunKit.TapWidget(host, "ResumeButton");
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(hud.pausePanel.ActiveSelf);
        Assert.Equal("x3", speed.skipButtonText.Content);
        // The button still thinks it is fast: its next press sets the normal scale.
        FirstRun.FirstRunKit.TapWidget(host, "SpeedButton");
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal("x1", speed.skipButtonText.Content);

        // Time runs fast again before the end, so the return to 1 below is a real change.
        FirstRun.FirstRunKit.TapWidget(host, "SpeedButton");
        Assert.Equal(3f, Time.TimeScale);
        parts.Battle.OnBattleEnded.Invoke(PlayerTeam);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(speed.skipButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_turn_banner_lands_in_the_counter_which_keeps_the_last_turn_until_the_end()
    {
        using var host = Host();
        var (parts, _, _, turns) = Open(host);
        // The turn number is advanced before its banner shows: at 2 the banner reads "Turn 1!".
        Assert.True(host.StepUntil(() => turns.currentTurn == 2, 60 * 10));
        host.Step(3);
        Assert.True(turns.nextTurnImage!.GameObject.ActiveSelf);
        Assert.Equal("Turn 1!", turns.nextTurnImage.Content);
        Assert.True(host.StepUntil(() => turns.currentTurnPanel!.GameObject.ActiveSelf, 60 * 3));
        Assert.Equal("Turn 1", turns.currentTurnText!.Content);
        // The third value announces turn 2, but the counter keeps "Turn 1" until that banner has
        // landed.
        Assert.True(host.StepUntil(() => turns.currentTurn == 3, 60 * 30));
        Assert.Equal("Turn 1", turns.currentTurnText.Content);
        Assert.True(host.StepUntil(() => turns.currentTurnText.Content == "Turn 2", 60 * 3));
        parts.Battle.OnBattleEnded.Invoke(EnemyTeam);
        Assert.False(turns.currentTurnPanel!.GameObject.ActiveSelf);
    }
}
