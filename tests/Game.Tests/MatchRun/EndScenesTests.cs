/*
 * Follows what happens on screen after a play is decided: a delay, the photographers, then the
 * result panel with the coins earned. WonPlay assembles the few objects needed by hand instead of
 * loading the scene, and ends the play as a win. The tests then advance the clock in uneven slices
 * and look at the panels just before and just after each expected moment.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Tarvik;

namespace Game.Tests.MatchRun;

public class EndScenesTests
{
    /// <summary>A decided play's pieces: the interface with its panels, the carrier and the end scenes wired to the game manager.</summary>
    static (GameManager game, FinalSceneManager scene, UIManager ui) WonPlay(EngineHost host, int passes)
    {
        // The order matters: the interface, the carrier and the pass count are in place before the
        // end scenes are built, and one frame runs before the play is ended.
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        var canvas = UiFactory.Canvas("MatchInterface", 10);
        var ui = canvas.AddComponent<UIManager>();
        MatchMessages.Build(ui, canvas.GameObject);
        game.uiManager = ui;
        game.shooter = new GameObject("Shooter").AddComponent<ShooterManager>();
        game.shooter.character = MatchRunTestKit.LonePlayer(new Vector3(20f, 0f, 1f)).DynamicCharacter;
        // Decides the bonus: zero passes is the one-man run.
        game.shooter.totalPasses = passes;
        game.finalScene = EndScenes.Build(game, ui, canvas);
        host.Step();
        // Set directly because StartGame is not called here; the play has to count as running when
        // it is ended.
        game.areWePlaying = true;
        game.EndGame(true, false);
        return (game, game.finalScene, ui);
    }

    /// <summary>
    /// A win is worth 10 coins and a run without a pass adds 100, so 0 passes gives 110 while 1 and
    /// 3 passes both give 10.
    /// </summary>
    [Theory]
    [InlineData(0, 110)]
    [InlineData(1, 10)]
    [InlineData(3, 10)]
    public void AWonPlayBringsThePaparazziAndTheWinPanelAndOnlyAPasslessOneEarnsTheBonus(int passes, int coins)
    {
        using var host = MatchRunTestKit.Host();
        var (_, scene, ui) = WonPlay(host, passes);
        // Stops 0.1 s short of the delay; the next slice of 0.2 s lands 0.1 s past it.
        host.StepSeconds(EndScenes.SecondsBeforePaparazzi - 0.1f);
        Assert.False(scene.GameObject.ActiveSelf);
        host.StepSeconds(0.2f);
        Assert.True(scene.GameObject.ActiveSelf);
        Assert.All(scene.photographersList, p => Assert.True(p.ActiveSelf));
        Assert.Equal("+ 10", scene.gainedCoins!.Content);
        Assert.False(ui.winResults!.ActiveSelf);

        // Now about 2.05 s after the photographers appear: the panel is up while the flashes and
        // the coin fountain still run.
        host.StepSeconds(1.95f);
        Assert.True(ui.winResults.ActiveSelf);
        Assert.True(scene.flashing);
        Assert.True(scene.coinFountainParticles!.IsPlaying);
        // About 4.55 s after they appear, flashing and coin counting are both over, so the total
        // is final.
        host.StepSeconds(2.5f);
        Assert.False(scene.flashing);
        Assert.False(scene.givingMoney);
        Assert.Equal(coins, scene.totalEarnedCoins);
        Assert.Equal("+ " + coins, scene.gainedCoins.Content);
        Assert.Equal(passes == 0, ui.winResults.GetComponent<WinResults>()!.oneManTextImage!.GameObject.ActiveSelf);
        // Without a window nothing is drawn: no photo, the panel shows all the same.
        Assert.Null(ui.winResults.GetComponent<WinResults>()!.photo);
        Assert.False(ui.winResults.GetComponent<WinResults>()!.photoContainer!.GameObject.ActiveSelf);
        Assert.Equal(1f, CanvasGroup.EffectiveAlpha(ui.winResults));
        Assert.True(scene.GameObject.ActiveSelf);
    }

    [Fact]
    public void ALostPlayBringsNoPaparazzi()
    {
        using var host = MatchRunTestKit.Host();
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        var canvas = UiFactory.Canvas("MatchInterface", 10);
        var ui = canvas.AddComponent<UIManager>();
        MatchMessages.Build(ui, canvas.GameObject);
        game.uiManager = ui;
        game.finalScene = EndScenes.Build(game, ui, canvas);
        host.Step();
        game.areWePlaying = true;
        game.EndGame(false, false);
        // Long enough for the lose panel to show, with the photographers still hidden at the end
        // of the wait.
        host.StepSeconds(4f);
        Assert.False(game.finalScene.GameObject.ActiveSelf);
        Assert.True(ui.loseResults!.ActiveSelf);
        Assert.False(ui.winResults!.ActiveSelf);
    }
}
