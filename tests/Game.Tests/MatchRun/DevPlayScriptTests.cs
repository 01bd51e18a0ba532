using Engine.Core;
using Engine.UI;
using Game.Tests.Road;
using Tarvik;

namespace Game.Tests.MatchRun;

/// <summary>
/// The development play's script that CI plays in the window, played headless: each picture line is taken on its
/// stage, the ball in the air, the carrier in a jump and a defender holding the intercepted ball.
/// </summary>
public class DevPlayScriptTests
{
    static string ScriptPath => Path.Combine(AppContext.BaseDirectory, "road", "runplay.script");

    [Fact]
    public void EachPictureOfTheScriptedDevelopmentPlayIsTakenOnItsStage()
    {
        using var host = MatchRunTestKit.Host();
        host.Scenes.LoadSceneAsync(MatchRunScenes.DevPlay);
        RunPlayDevDirector Director() => EngineObject.FindFirstObjectByType<RunPlayDevDirector>()!;
        GameManager Game() => Director().currentGame!;
        var stages = new Dictionary<string, Action>
        {
            ["RunPlayDev-play-panel"] = () => Assert.NotNull(EventSystem.Current.FindTappable("RunPlay")),
            ["RunPlayDev-throw"] = () =>
            {
                Assert.True(Game().shooter!.passingBall);
                Assert.True(Time.TimeScale < 1f);
                Assert.Equal(1, Director().playsStarted);
            },
            ["RunPlayDev-jumper"] = () =>
            {
                var carrier = Game().shooter!.character!;
                Assert.Equal(CharacterControllerState.ONAIR, carrier.GetComponent<Tarvik.CharacterController>()!.state);
                // Off the ground: a standing player's centre is one unit above it, at 0.
                Assert.True(carrier.Transform.Position.Y > 0.2f, $"the carrier stands at {carrier.Transform.Position}");
            },
            ["RunPlayDev-intercept"] = () =>
            {
                Assert.NotNull(Game().shooter!.ball!.Parent!.GameObject.GetComponentInParent<NFLPlayerAI>());
                Assert.False(Game().isWin);
                Assert.True(Director().playsStarted > 1);
            },
        };
        var player = new RoadPlayer(host, ScriptPath, stages);
        Assert.True(player.Play(3000, out var problem), problem);
        Assert.Equal(stages.Keys, player.Reached);
    }
}
