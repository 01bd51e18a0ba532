/*
 * Taps through the challenge map and reads the result from its manager. Host opens the map with
 * two taps, the fight button and then the show button, each followed by a wait of 0.8 seconds, so
 * tests that use it begin with the panel showing. The scrolling theory needs no scene: it lays out
 * thirty nodes on a bare canvas and checks the computed scroll share.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;
using Game.Match;
using Game.Tests.Match;

namespace Game.Tests.LevelMap;

public class ChallengeMapTests
{
    static EngineHost Host(out Func<LevelChallengeManager> challenges)
    {
        var host = MatchTestKit.Host();
        MatchTestKit.User();
        host.RegisterScene("ChallengeTest", _ => LevelMapEntry.AddTo(new GameObject("Home"), LoadingSettingsSO.Current));
        host.LoadScene("ChallengeTest");
        host.Step();
        // The manager is looked up again on each call, so the delegate can be made before the taps
        // that open the map.
        challenges = () => EngineObject.FindFirstObjectByType<LevelChallengeManager>()!;
        host.Tap(EventSystem.Current.FindInteractable(LevelProgressionView.FightButtonName)!.Value.ScreenCenter);
        host.StepSeconds(0.8f);
        host.Tap(EventSystem.Current.FindInteractable(LevelChallengeView.ShowButtonName)!.Value.ScreenCenter);
        host.StepSeconds(0.8f);
        return host;
    }

    static void Tap(EngineHost host, string widget) => host.Tap(EventSystem.Current.FindInteractable(widget)!.Value.ScreenCenter);

    [Fact]
    public void AnUnlockedNodeReportsItsLevelThroughTheTrackAndTheManagerAndALockedOneOnlyBounces()
    {
        using var host = Host(out var challenges);
        Assert.True(challenges()._LevelChallengeGlobalUI!.isShowing);
        var reported = new List<ChallengeLevelInstance>();
        challenges().OnNodeClicked.AddListener(reported.Add);
        // The list counts from zero and the button names from one, so index 2 belongs to
        // PASSESNodeButton3.
        var locked = challenges()._LevelChallengePassNodeList!._levelChallengeNode[2];
        Tap(host, "PASSESNodeButton3");
        host.StepSeconds(0.1f);
        // The scale is read 0.1 seconds after the tap, while the bounce is still under way.
        Assert.True(locked.Transform.LocalScale.X > 1.05f);
        host.StepSeconds(1f);
        Assert.Empty(reported);

        Tap(host, "PASSESNodeButton2");
        host.StepSeconds(0.2f);
        // The two checks bracket the delay: nothing is reported 0.2 seconds after the tap, and
        // exactly one report is there at 0.4.
        Assert.Empty(reported);
        host.StepSeconds(0.2f);
        Assert.Same(challenges()._LevelChallengePassNodeList!._levelChallengeNode[1]._challengeLevelInstance, Assert.Single(reported));
    }

    [Fact]
    public void PlayChangesNothingAndCloseHidesThePanel()
    {
        using var host = Host(out var challenges);
        var phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        Tap(host, "ChallengePlay");
        host.StepSeconds(0.5f);
        Assert.False(phaseData.IsForceLevel());
        Assert.True(challenges()._LevelChallengeGlobalUI!.isShowing);
        Tap(host, LevelChallengeView.CloseButtonName);
        host.StepSeconds(0.5f);
        Assert.False(challenges()._LevelChallengeGlobalUI!.isShowing);
    }

    /// <summary>
    /// The share is index / 29 for thirty nodes, with 0.1 taken off near the start and added near
    /// the end. Index 5 gives 0.172 - 0.1 = 0.072 and index 18 stays at 0.621. Index 30 is one past
    /// the last node and gives 1 + 0.1, not 30 / 29 + 0.1.
    /// </summary>
    [Theory]
    [InlineData(5, 5f / 29f - 0.1f)]
    [InlineData(30, 1.1f)]
    [InlineData(18, 18f / 29f)]
    public void ATrackScrollsToItsNodeWithTheOffsetOutsideTheMiddle(int index, float percent)
    {
        using var host = new EngineHost();
        var canvas = UiFactory.Canvas("Track", 10).GameObject;
        var content = UiFactory.Node(canvas, "Content");
        var list = content.AddComponent<LevelChallengeNodeList>();
        for (int i = 0; i < 30; i++)
        {
            var node = UiFactory.Node(content.GameObject, $"Node{i}");
            node.Place(new Vector2(0f, 0.5f), new Vector2(i * 100f, 0f), new Vector2(80f, 80f));
            node.AddComponent<LevelChallengeNode>();
        }
        var ui = canvas.AddComponent<LevelChallengeUI>();
        ui._nodeList = list;
        ui.ScrollOffset = 0.1f;
        ui.FixScrollingPositionWithScrolling(index);
        Assert.Equal(percent, ui.percent, 3);
    }
}
