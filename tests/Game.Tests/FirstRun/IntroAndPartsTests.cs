/*
 * Tests small parts of the first run and the city, each built by hand with the fewest objects it
 * needs. Components get their fields set in code, then the host is stepped so that they start and
 * animate. The intro test joins the dialogue bridge, the pager and the scene event; the others
 * take one component or table at a time. Where a check follows a call with no step between, the
 * effect has to come at once, while animations need frames to show.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Dialogue;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.FirstRun;

/// <summary>The intro pages, the button pulse, the feed price table, the creature counter and the city creature.</summary>
public class IntroAndPartsTests
{
    [Fact]
    public void TheNextButtonDuringTheFirstScriptTurnsThePageAndTheScriptsEndLeavesTheSceneOnce()
    {
        using var host = new EngineHost();
        new DialogueStoryEngine().InitializeAsync();
        var bridge = new GameObject("Dialogues").AddComponent<DialoguesManager>();
        host.Step(2);
        var pager = PagerKit.Pager(2);
        var levels = new GameObject("Levels").AddComponent<LevelSelectController>();
        levels.scrollSnapBehaviour = pager;
        var next = UiFactory.Button(UiFactory.Canvas().GameObject, "Next", null, "Next");
        var intro = new GameObject("Intro").AddComponent<IntroCinematicManager>();
        intro.nextButton = next;
        intro.levelSelectController = levels;
        intro.fatScrollSnapBehaviour = pager;
        intro.dialoguesManager = bridge;
        intro.analyticsAnchor = DataAsset.Create<AnalyticsAnchorSO>("anchor");
        intro.loadSceneEvent = DataAsset.Create<GameSceneEventSO>("load");
        intro.nextScene = DataAsset.Create<GameSceneSO>("next");
        // The scripts are listed in page order: the first belongs to page 0 and the second to page
        // 1.
        intro.targetScreenScripts.AddRange(new[] { "intro_page_1", "intro_page_2" });
        // Counts the requests to leave for the next scene, so that a second one would show.
        int requests = 0;
        intro.loadSceneEvent.AddListener(_ => requests++);
        Assert.True(PagerKit.Ready(host, pager));
        var player = Runtime.Current.GetService<DialogueEngine>().Player;
        Assert.Equal("intro_page_1", player.CurrentScript?.Name);

        // The click turns the page while the first script is still running, so the last page is
        // already open when that script ends.
        next.OnClick.Invoke();
        Assert.Equal(1, pager.GetCurrentPage());
        while (player.IsPlaying) player.Continue();
        // The bridge calls back a frame after the end command, and that callback asks for the next
        // scene.
        host.Step();
        Assert.Equal(1, requests);
        Assert.Equal(new[] { "FUNNEL:CITY:002_INTRO" }, intro.analyticsAnchor.funnelLog);
        host.Step();
        Assert.Equal("intro_page_2", player.CurrentScript?.Name);
        while (player.IsPlaying) player.Continue();
        host.Step(2);
        // The second script's end and this click on the last page are both further occasions to
        // leave, yet the count has to stay at 1.
        next.OnClick.Invoke();
        Assert.Equal(1, requests);
    }

    [Fact]
    public void AClickOnThePulsingButtonSetsItsScaleBackToOne()
    {
        using var host = new EngineHost();
        var button = UiFactory.Button(UiFactory.Canvas().GameObject, "Next");
        // Starts away from 1, so the click is shown to set the scale to one and not back to the
        // value it had before.
        button.Transform.LocalScale = new Vector3(0.8f);
        var pulse = button.AddComponent<IntroButtonHighlight>();
        pulse.higlightedButton = button;
        pulse.targetTransform = button.Transform;
        // The pulse begins after about five seconds without a click.
        host.StepSeconds(5.2f);
        Assert.True(pulse.isHiglighted);
        button.OnClick.Invoke();
        Assert.False(pulse.isHiglighted);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        // The click starts the wait over rather than ending the pulse for good.
        host.StepSeconds(5.1f);
        Assert.True(pulse.isHiglighted);
    }

    /// <summary>
    /// The multipliers compound level by level, and a range's X is the last level it covers. Levels
    /// 1 to 3 multiply by 1.5, so 100 becomes 150, 225 and 337.5; level 4 is the first to double,
    /// to 675. Level 8 lies beyond the last range and keeps its multiplier: 2700 * 2 * 2 = 10800.
    /// Level 0 is the base cost.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(1, 150f)]
    [InlineData(2, 225f)]
    [InlineData(3, 337.5f)]
    [InlineData(4, 675f)]
    [InlineData(6, 2700f)]
    [InlineData(8, 10800f)]
    public void TheFeedPriceGrowsByTheMultiplierOfEachLevelsRange(int level, float cost)
    {
        var table = DataAsset.Create<SanctuaryFeedBarProgression>("feed prices");
        table.baseCost = 100f;
        table.rangesAndMultipliers.AddRange(new[] { new Vector2(3f, 1.5f), new Vector2(6f, 2f) });
        Assert.Equal(cost, table.GetCostBasedOnLevel(level), 2);
        // With no ranges the multiplier is 1, so the price would stay level instead of falling to
        // zero.
        Assert.Equal(1f, DataAsset.Create<SanctuaryFeedBarProgression>("empty").GetLevelMultiplier(5));
    }

    [Fact]
    public void TheCounterGrowsGreenForANewCreatureAndDropsQuietly()
    {
        using var host = new EngineHost();
        var list = DataAsset.Create<CharacterInstancesListSO>("creatures");
        var root = new GameObject("Counter");
        // Kept inactive while the fields are set, so that the components are not enabled before
        // they have their list and panel.
        root.SetActive(false);
        var panel = root.AddComponent<ResourceAmountPanel>();
        panel.usesFree = false;
        panel.priceText = UiFactory.Label(UiFactory.Canvas().GameObject, "");
        var gui = root.AddComponent<CharactersGUI>();
        gui.characterInstances = list;
        gui.resourceAmountPanel = panel;
        root.SetActive(true);
        host.Step();
        Assert.Equal("0", panel.priceText.Content);
        var creature = new CharacterInstance();
        list.Add(creature);
        // No frame has passed: the list's change reaches the label directly, and only the growing
        // needs time.
        Assert.Equal("1", panel.priceText.Content);
        host.Step(3);
        Assert.NotEqual(Vector3.One, panel.priceText.Transform.LocalScale);
        // Lets the growth run out, so that a scale other than one after the removal could only
        // come from the removal.
        host.StepSeconds(1f);
        list.Remove(creature);
        Assert.Equal(0f, gui.previousAmoun);
        host.Step(3);
        Assert.Equal(Vector3.One, panel.priceText.Transform.LocalScale);

        // A creature that comes while the counter is hidden is counted once it shows again.
        root.SetActive(false);
        list.Add(creature);
        // Showing the counter again has to read the list anew, because the addition happened while
        // it was hidden.
        root.SetActive(true);
        Assert.Equal("1", panel.priceText.Content);
    }

    [Fact]
    public void ACityCreatureWithoutAFigureFindsOneOnceItIsThere()
    {
        using var host = new EngineHost();
        var city = new GameObject("City creature").AddComponent<CityCharacterController>();
        // The failed lookup must not be remembered: the figure is added after this first read, and
        // the next read has to find it.
        Assert.Null(city.Avatar);
        var figure = city.GameObject.Child("Figure").AddComponent<CharacterAvatar>();
        Assert.Same(figure, city.Avatar);
    }
}
