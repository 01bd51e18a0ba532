/*
 * Plays one match's events without a match. The managers are bare components,
 * EndEvaluationView.Counters joins them to a counter manager and its panel, and the test raises
 * their events by hand. Counts are read back from the shared EndEvaluationDataSO asset, the texts
 * from the panel's rows. The assets have to be loaded first, because the data and its item kinds
 * are looked up by id, and a frame has to pass after the wiring before the starting count is read.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Match;
using Tarvik;

namespace Game.Tests.Evaluation;

public class EndEvaluationCounterTests
{
    [Fact]
    public void APlaysCountersStartAtZeroCountTheirEventsAndShowOnThePanel()
    {
        using var host = new EngineHost();
        Assets.LoadDirectory(Application.ContentPath);
        var data = Assets.Get<EndEvaluationDataSO>(EndEvaluationView.DataId)!;
        // A count left from an earlier play of the run.
        var dodges = Assets.Get<EndEvaluationItemSO>("evaluation_dodges")!;
        // The stale count of 4 goes in before the counters exist, so the 0 read after the first
        // frame proves a reset and not just an empty list.
        data.items.Add(new EndEvaluationItemInstance { model = dodges, currentElements = 4, maxElements = 1 });
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        var characters = new GameObject("Characters").AddComponent<CharactersManager>();
        var theatre = new GameObject("Theatre").AddComponent<InitialTheatricalGameplayManager>();
        var shooter = new GameObject("Shooter").AddComponent<ShooterManager>();
        var powerUps = new GameObject("PowerUps").AddComponent<PowerUpManager>();
        powerUps.characterManager = characters;
        var fever = new GameObject("Fever").AddComponent<FeverPowerUpController>();
        // Nothing triggers this one; it raises the power-up target to 2 while the count stays at
        // 1.
        new GameObject("Other Fever").AddComponent<FeverPowerUpController>();
        var canvas = UiFactory.Canvas("Run", 10).GameObject;
        var manager = EndEvaluationView.Counters(canvas, game, characters, theatre, shooter, powerUps);
        host.Step();
        Assert.Equal(0, data.GetStatistic(dodges)!.currentElements);

        characters.OnAllCharactersLoaded.Invoke();
        host.Step(3);
        Assert.True(manager._endEvaluationCounterGUI!.isShowing);
        // Each event is raised once, so a count of 2 further down would mean a listener attached
        // twice.
        characters.OnEnemyFailedToCatchPlayer.Invoke();
        characters.OnEnemyHit.Invoke();
        game.OnPerfectTouchdownScored.Invoke();
        fever.OnTriggered.Invoke(fever);
        Assert.Equal(1, data.GetStatistic(dodges)!.currentElements);
        Assert.Equal(1, data.GetStatistic(Assets.Get<EndEvaluationItemSO>("evaluation_hits"))!.currentElements);
        Assert.Equal(1, data.GetStatistic(Assets.Get<EndEvaluationItemSO>("evaluation_touchdown"))!.currentElements);
        // No rivals here: no dodge target, and a hit still counts against none.
        var rows = manager._endEvaluationCounterGUI._endEvaluationCounters;
        Assert.Equal("Dodges", rows[0]._counterName!.Content);
        Assert.Equal("1/0", rows[0]._counterDescription!.Content);
        // Both power-ups of the play are the target; one was taken.
        Assert.Equal("Power-ups", rows[3]._counterName!.Content);
        Assert.Equal("1/2", rows[3]._counterDescription!.Content);
        Assert.Equal("1/1", rows[4]._counterDescription!.Content);
    }
}
