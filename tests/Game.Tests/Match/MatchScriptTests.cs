/*
 * Runs the match script against a headless host and checks the scene at each named stage.
 * RoadPlayer reads the script, drives the host and calls the action stored under a stage's name,
 * so the assertions run in the middle of the match.
 */
using Engine.Core;
using Game.Foundation;
using Game.Match;
using Game.Tests.Road;

namespace Game.Tests.Match;

/// <summary>The match script CI plays in the window (--scene GameplayTarvik), played headless: each picture on its stage.</summary>
public class MatchScriptTests
{
    [Fact]
    public void TheScriptedMatchTakesTheVersusAndTheResultsPicturesOnTheirScreens()
    {
        using var host = MatchTestKit.Host();
        host.Scenes.LoadSceneAsync(MatchScene.Name);
        // Looks the manager up afresh on each call and gives null while the scene is still
        // loading, as the load is only started above.
        string? Phase() => EngineObject.FindFirstObjectByType<PhaseManager>()?.CurrentPhase?.GetType().Name;
        var stages = new Dictionary<string, Action>
        {
            ["versus"] = () =>
            {
                Assert.Equal(nameof(Tarvik.ShowVersusPhase), Phase());
                Assert.NotNull(GameObject.Find("VersusScreen"));
            },
            ["results"] = () =>
            {
                Assert.Equal(nameof(ResultsPhase), Phase());
                Assert.NotNull(GameObject.Find("ResultsBody"));
                Assert.DoesNotContain(EngineObject.FindObjectsByType<TimingCircleMinigamesCircle>(), c => c.GameObject.ActiveInHierarchy);
            },
        };
        var player = new RoadPlayer(host, Path.Combine(AppContext.BaseDirectory, "road", "match.script"), stages);
        Assert.True(player.Play(4000, out var problem), problem);
        // Guards against a script that plays to its end without calling one of the stages, whose
        // assertions would then not have run.
        Assert.Equal(stages.Keys, player.Reached);
    }
}
