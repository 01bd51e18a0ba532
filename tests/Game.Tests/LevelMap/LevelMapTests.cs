/*
 * Opens the level map from the home scene's entry and checks its nodes, roads, star count,
 * scrolling and match requests. Host builds the entry over the match kit's user and collects the
 * scenes that are asked for; Open then taps the fight button and waits a second. User records are
 * changed before the map is shown, so that it is drawn from them. ThirtyNodes serves the scroll
 * and star tests with a hand-made map that needs no scene.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;
using Game.Match;
using Game.Tests.Match;

namespace Game.Tests.LevelMap;

public class LevelMapTests
{
    const string SceneName = "LevelMapTest";

    /// <summary>The home scene's entry on its own: the fight button, the map and the match request.</summary>
    static EngineHost Host(out Func<GoToLevelProgressionAction> entry, out List<GameSceneSO> requested)
    {
        var host = MatchTestKit.Host();
        MatchTestKit.User();
        // The scene callback and the listeners need locals they can capture, as lambdas cannot use
        // out parameters; both are handed out at the end.
        GoToLevelProgressionAction? built = null;
        var asked = new List<GameSceneSO>();
        // Both load events feed one list, so a test counts requests whichever event carries them.
        // An event raised with null is not counted.
        LoadingSettingsSO.Current.loadScene!.AddListener(s => { if (s != null) asked.Add(s); });
        LoadingSettingsSO.Current.loadSceneTemporal!.AddListener(s => { if (s != null) asked.Add(s); });
        host.RegisterScene(SceneName, _ => built = LevelMapEntry.AddTo(new GameObject("Home"), LoadingSettingsSO.Current));
        host.LoadScene(SceneName);
        host.Step();
        entry = () => built!;
        requested = asked;
        return host;
    }

    /// <summary>
    /// Takes the level number, which counts from one, so number 1 reads index 0.
    /// </summary>
    static LevelProgressionNode Node(GoToLevelProgressionAction entry, int number) =>
        entry._levelManager!._levelProgressionNodeList!._levelProgressionNode[number - 1];

    /// <summary>
    /// The tap goes to the button's place on the screen through the event system and not to the
    /// node's event. It throws if no interactable of that name is found.
    /// </summary>
    static void Click(EngineHost host, LevelProgressionNode node) => host.Tap(EventSystem.Current.FindInteractable(node._button!.Name)!.Value.ScreenCenter);

    static void Open(EngineHost host, GoToLevelProgressionAction entry)
    {
        host.Tap(EventSystem.Current.FindInteractable(LevelProgressionView.FightButtonName)!.Value.ScreenCenter);
        host.StepSeconds(1f);
    }

    [Fact]
    public void TheFightButtonOpensTheMapAndTheFirstUnlockedNodeStartsItsMatchOnce()
    {
        using var host = Host(out var entry, out var requested);
        Open(host, entry());
        Assert.True(entry()._levelManager!.IsShowing());
        var first = Node(entry(), 1);
        Assert.Same(first._stateActualImage, ((Image)first._button!.TargetGraphic!).Sprite);
        Click(host, first);
        host.StepSeconds(0.2f);
        // The request comes between 0.2 and 0.4 seconds after the click: the list is empty at the
        // first check and holds one scene at the second.
        Assert.Empty(requested);
        host.StepSeconds(0.2f);
        Assert.Single(requested);
        // The line-up room comes between the node and the match.
        Assert.Same(MatchTestKit.Get<GameSceneSO>("scene_lineup_room"), requested[0]);
        // By the time the request is out the map's panel is hidden, and the chosen level stands in
        // the shared phase data as the forced level.
        Assert.False(entry()._levelManager!._levelProgressionGUI!.isShowing);
        var phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        Assert.True(phaseData.IsForceLevel());
        Assert.Same(MatchTestKit.Get<GlobalLevelSO>("level_01"), phaseData.GetCurrentGlobalLevelInstance()!.globalLevelSO);
        // A second click while the room loads is ignored.
        first.OnClickedLevel.Invoke(first._levelInstance!);
        // Half a second is longer than the delay measured above, so a second request would have
        // arrived by now.
        host.StepSeconds(0.5f);
        Assert.Single(requested);
    }

    [Fact]
    public void ALockedNodeOnlyBounces()
    {
        using var host = Host(out var entry, out var requested);
        Open(host, entry());
        var locked = Node(entry(), 3);
        Assert.Same(locked._stateUnclearImage, ((Image)locked._button!.TargetGraphic!).Sprite);
        Click(host, locked);
        host.StepSeconds(0.1f);
        // The bounce scales the node's content. It is read in mid-bounce here and must be back at
        // 1 a second later, or repeated taps would leave the node larger.
        Assert.True(locked._nodeContent!.LocalScale.X > 1.05f);
        host.StepSeconds(1f);
        Assert.Equal(1f, locked._nodeContent.LocalScale.X, 3);
        Assert.Empty(requested);
    }

    [Fact]
    public void AfterAWinTheClearedNodeShowsItsLetterAndStarsAndTheRoadRunsToTheNextLevel()
    {
        using var host = Host(out var entry, out var requested);
        var user = MatchTestKit.User();
        // The added record is the one that makes node 2 current; the first record is then turned
        // into a win with a letter and stars. All of it happens before Open, because the map is
        // drawn from these records.
        GlobalLevelManager.AddNextLevel(MatchTestKit.Get<GlobalLevelSOList>("global_levels"), user);
        var won = user.levelsPassed[0];
        won.SetIsWinned();
        won.levelLetter = MatchTestKit.Get<LetterPunctuationModelSO>("letter_A").GetInstance();
        won.SetStars(new List<StarData>
        {
            new() { _starType = MatchTestKit.Get<StarTypeSO>("star_run"), _isPicked = true },
            new() { _starType = MatchTestKit.Get<StarTypeSO>("star_kick"), _isPicked = true },
            new() { _starType = MatchTestKit.Get<StarTypeSO>("star_circles"), _isPicked = false },
        });
        int roads = 0;
        // The listener is added before Open, since the road finishes within the second that Open
        // waits.
        entry()._levelManager!.OnFinishRoad.AddListener(() => roads++);
        Open(host, entry());
        var cleared = Node(entry(), 1);
        Assert.Equal("A", cleared._ScoreLetterText!.Content);
        Assert.True(cleared._ScoreLetterText.GameObject.ActiveSelf);
        Assert.Equal(2, cleared.GetStarsPicked());
        Assert.True(cleared._starGameplay!.ActiveSelf && cleared._starShoot!.ActiveSelf && !cleared._starCircles!.ActiveSelf);
        // The total allows three stars a level, as thirty levels make 90 in the star test below,
        // so 18 stands for six levels. The 2 are the picked stars of level 1; the third star is
        // recorded but not picked.
        Assert.Equal("2 / 18", entry()._levelManager!._levelProgressionGUI!.starsAmountObtained!.Content);
        Assert.Same(Node(entry(), 2)._stateActualImage, ((Image)Node(entry(), 2)._button!.TargetGraphic!).Sprite);
        // The road from node 1 reaches node 2.
        Assert.Equal(1, roads);
        // The line's end is measured from its own node, so it is compared with the difference of
        // the two positions. GetPositionOfNode counts from zero: 1 is node 2 and 0 is node 1.
        var toNext = entry()._levelManager!._levelProgressionNodeList!.GetPositionOfNode(1) - entry()._levelManager!._levelProgressionNodeList!.GetPositionOfNode(0);
        Assert.Equal(toNext, cleared._LineUp!.End);
    }

    [Fact]
    public void TheFirstLevelDrawsNoRoadAndReportsTheRoadFinishedAfterItsDelay()
    {
        using var host = Host(out var entry, out _);
        int roads = 0;
        entry()._levelManager!.OnFinishRoad.AddListener(() => roads++);
        entry().ShowLevelProgresionManager();
        // The delay is read from the node, so the test follows a change of its value. The event
        // must be absent 0.1 seconds before it ends and raised once 0.1 seconds after.
        host.StepSeconds(Node(entry(), 1).secondsToDelayNoRoad - 0.1f);
        Assert.Equal(0, roads);
        host.StepSeconds(0.2f);
        Assert.Equal(1, roads);
    }

    /// <summary>Thirty nodes a hundred pixels apart, scrolled like the map.</summary>
    static (LevelProgressionGUI gui, ScrollRect scroll) ThirtyNodes()
    {
        var canvas = UiFactory.Canvas("Map", 10).GameObject;
        var view = UiFactory.Image(canvas, "View", Color.Clear);
        view.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 500f));
        var content = UiFactory.Node(view.GameObject, "Content");
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        // Both horizontal anchors are 0, so the width is a fixed 3100, while the height stretches
        // with the view. In a view 1000 wide that leaves 2100 pixels to scroll. The node centres
        // run from 50 to 2950.
        content.SizeDelta = new Vector2(3100f, 0f);
        var list = content.AddComponent<LevelProgressionNodeList>();
        for (int i = 0; i < 30; i++)
        {
            var node = UiFactory.Node(content.GameObject, $"Node{i}");
            node.Place(new Vector2(0f, 0.5f), new Vector2(50f + i * 100f, 0f), new Vector2(80f, 80f));
            node.AddComponent<LevelProgressionNode>();
        }
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = view.RectTransform;
        scroll.Vertical = false;
        var gui = canvas.AddComponent<LevelProgressionGUI>();
        gui._nodeList = list;
        gui.scrollRect = scroll;
        gui.ScrollOffset = 0.1f;
        return (gui, scroll);
    }

    /// <summary>
    /// The share is index / 29, with 0.1 taken off near the start and added near the end. Index 5
    /// gives 0.072, index 20 stays at 0.690 and index 28 gives 1.066. The two end nodes land
    /// outside the range, at -0.1 and 1.1.
    /// </summary>
    [Theory]
    [InlineData(5, 5f / 29f - 0.1f)]
    [InlineData(20, 20f / 29f)]
    [InlineData(28, 28f / 29f + 0.1f)]
    [InlineData(0, -0.1f)]
    [InlineData(29, 1.1f)]
    public void TheScrollFollowsTheCurrentNodeWithAnOffsetAtBothEnds(int index, float percent)
    {
        using var host = new EngineHost();
        var (gui, scroll) = ThirtyNodes();
        host.Step();
        gui.FixScrollingPositionWithScrolling(index);
        Assert.Equal(percent, gui.percent, 3);
        // The computed share may leave the range from 0 to 1, but the scroll position may not:
        // -0.1 ends at 0 and 1.1 at 1.
        Assert.Equal(Math.Clamp(percent, 0f, 1f), scroll.NormalizedPosition.X, 2);
    }

    [Fact]
    public void ThirtyNodesWithoutStarsCountZeroOfNinety()
    {
        using var host = new EngineHost();
        var (gui, _) = ThirtyNodes();
        var pack = new GameObject("Pack").AddComponent<LevelProgressionDataPack>();
        for (int i = 0; i < 30; i++) pack.globalLevelsInstances.Add(new GlobalLevelInstance { levelNumber = i + 1 });
        gui.Show(pack);
        host.StepSeconds(1.5f);
        // ThirtyNodes assigns no star label. When the label is null the same text is put together
        // from the two counters, with 3 * 30 = 90 as the maximum.
        Assert.Equal("0 / 90", gui.starsAmountObtained?.Content ?? $"{gui.currentObtainedStars} / {gui.MaximumStars}");
    }

    [Fact]
    public void TheMatchsMapPhaseEndsEvenWhenNoNodeDrawsARoad()
    {
        using var host = Host(out var entry, out _);
        // Every level won: no record is current, so no node draws a road.
        var user = MatchTestKit.User();
        // AddNextLevel returns null when no level is left to add, which ends the loop. Each record
        // it returns is marked as won.
        var levels = MatchTestKit.Get<GlobalLevelSOList>("global_levels");
        while (GlobalLevelManager.AddNextLevel(levels, user) is { } added) added.SetIsWinned();
        // This pass also covers records the user held before the loop, which the loop did not
        // return. One record left current could draw a road, and the case under test would be
        // gone.
        foreach (var record in user.levelsPassed) record.SetIsNotCurrentGlobalLevel();
        var phase = new GameObject("Phase").AddComponent<LevelProgressionPhase>();
        phase._levelProgressionManager = entry()._levelManager;
        bool ended = false;
        phase.OnPhaseEnd.AddListener(() => ended = true);
        host.Step();
        phase.StartPhase();
        // The wait is bounded, so a phase that hangs on a missing road fails here and does not
        // block the run.
        Assert.True(host.StepUntil(() => ended, 60 * 10));
        host.StepSeconds(0.5f);
        Assert.False(entry()._levelManager!.IsShowing());
    }
}
