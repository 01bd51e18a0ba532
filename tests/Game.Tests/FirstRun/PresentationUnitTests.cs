/*
 * Exercises the first-run presentation pieces separately: the strip that draws a team element, the
 * choice of a main dragon and the camera sequence that introduces it. Strip and Choice wire small
 * scenes by hand, and the tests then step an EngineHost and read the components' state. One test
 * loads the real game through FirstRunKit instead, because it follows the drawn tile across the
 * actual screen. Results are mostly observed through callbacks and through the shared list assets
 * that the components write to.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Game.Tests.FirstRun;

/// <summary>The team strip, the dragon choice and the intro pages, each on its own.</summary>
public class PresentationUnitTests
{
    static ElementSO Element(string id)
    {
        var e = DataAsset.Create<ElementSO>(id);
        e.elementName = id;
        return e;
    }

    /// <summary>
    /// Builds a strip of 200-wide tiles whose panels enter elementPanels from left to right, so an
    /// index in that list is also a position in the row. The short scrollTime lets the draw end
    /// within the 120 steps its test allows.
    /// </summary>
    static RandomMainCharacterSelectorGUI Strip(int tiles)
    {
        var canvas = UiFactory.Canvas();
        var gui = canvas.AddComponent<RandomMainCharacterSelectorGUI>();
        gui.scrollTime = 0.2f;
        var scroll = UiFactory.ScrollView(canvas.GameObject, "Strip", vertical: false, horizontal: true);
        gui.scrollRect = scroll;
        for (int i = 0; i < tiles; i++)
        {
            var tile = UiFactory.Image(scroll.Content!.GameObject, $"Tile{i}", Color.White);
            tile.AddComponent<LayoutElement>().PreferredWidth = 200f;
            var panel = tile.AddComponent<RandomMainCharacterElementPanel>();
            panel.elementText = UiFactory.Label(tile.GameObject, "");
            panel.canvasGroup = tile.AddComponent<CanvasGroup>();
            gui.elementPanels.Add(panel);
        }
        return gui;
    }

    /// <summary>
    /// The drawn element replaces whatever the cycle would put second to last, without shifting the
    /// rest. With 5 candidates and 12 tiles, tile 10 would show e0 (10 % 5 = 0) but shows the
    /// target e4, and tile 11 still shows e1. With one candidate, all four tiles show e0.
    /// </summary>
    [Theory]
    [InlineData(5, 12)]
    [InlineData(1, 4)]
    public void TheStripCyclesThroughTheCandidatesAndStopsOnTheDrawnOneSecondToLast(int candidates, int tiles)
    {
        using var host = new EngineHost();
        var elements = Enumerable.Range(0, candidates).Select(i => Element($"e{i}")).ToList();
        var target = elements[^1];
        var gui = Strip(tiles);
        bool done = false;
        gui.SetupAndShow(elements, target, () => done = true);
        Assert.True(host.StepUntil(() => done, 120));
        Assert.Equal(tiles, gui.spawnedElements);
        for (int i = 0; i < tiles; i++)
            Assert.Same(i == tiles - 2 ? target : elements[i % candidates], gui.elementPanels[i].shownElement);
        Assert.Same(gui.elementPanels[tiles - 2], gui.ChosenPanel);
        // Once the draw is done the strip can no longer be scrolled, the chosen tile's text is
        // opaque and the first tile has faded out.
        Assert.False(gui.scrollRect!.Enabled);
        Assert.Equal(1f, gui.ChosenPanel!.elementText!.Alpha, 3);
        Assert.Equal(0f, gui.elementPanels[0].canvasGroup!.Alpha, 3);
    }

    [Fact]
    public void TheDrawnTileLeavesTheStripWhereItStandsAndSlidesToTheMiddleWithoutLeavingTheScreen()
    {
        using var host = FirstRunKit.Game();
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        Assert.True(FirstRunKit.Settle(host, FoundationScenes.Presentation));
        FirstRunKit.TapWidget(host, "Start");
        var strip = EngineObject.FindFirstObjectByType<RandomMainCharacterSelectorGUI>()!;
        // The panel may be chosen before it has an element, so the wait covers both.
        Assert.True(host.StepUntil(() => strip.ChosenPanel?.shownElement != null, 60));
        var tile = strip.ChosenPanel!.Transform;
        var row = tile.Parent;
        // Holds the tile's horizontal position for its last frame in the row and for the frames
        // after it leaves. The loop ends when the tile has a new parent and is within 1 unit of
        // the middle, 540, or after 300 frames.
        var path = new List<float>();
        for (int i = 0; i < 300 && !(tile.Parent != row && MathF.Abs(UiPositions.GetWorld(tile).X - 540f) < 1f); i++)
        {
            // Its place in the strip is kept only for the frame before it leaves.
            if (tile.Parent == row) path.Clear();
            path.Add(UiPositions.GetWorld(tile).X);
            host.Step();
        }
        // The loop exits before recording the position that satisfied it, so the final one is
        // added here for the range check below.
        path.Add(UiPositions.GetWorld(tile).X);

        // From its place in the stopped strip to the middle, every frame of it on the 1080-wide screen.
        Assert.True(tile.Parent != row, "the drawn tile never left the strip");
        Assert.InRange(path[^1], 539f, 541f);
        Assert.All(path, x => Assert.InRange(x, 0f, 1080f));
    }

    /// <summary>
    /// No frame is stepped before the skip, so SkipSequence has to fill both assets by itself. The
    /// dragon is the default character, but the team may be either element, hence Contains and not
    /// a fixed expectation.
    /// </summary>
    [Fact]
    public void ASkippedDrawStillGivesADragonAndATeam()
    {
        using var host = new EngineHost();
        var unit = new GameObject("Random").AddComponent<RandomMainCharacterSelector>();
        unit.elementsToShow = new List<ElementSO> { Element("a"), Element("b") };
        unit._defaultLegacyCharacterSO = DataAsset.Create<CharacterSO>("legacy");
        unit.currentMainDragon = DataAsset.Create<CharacterInstancesListSO>("dragons");
        unit._playerProfiles = DataAsset.Create<PlayerProfilesListSO>("profiles");
        unit._playerProfiles.playerProfile = DataAsset.Create<PlayerProfileSO>("profile");
        unit.SkipSequence();
        Assert.Same(unit._defaultLegacyCharacterSO, unit.currentMainDragon.GetUnique()!.model);
        Assert.Contains(unit._playerProfiles.GetUnique()!.playerTeam!, unit.elementsToShow);
    }

    /// <summary>
    /// Sets up a choice between three kinds with three prepared cards and runs two frames, in which
    /// the manager initialises. The returned cards list holds three controllers when the choice is
    /// offered and none when it is skipped. The optional function receives the kinds, so a caller
    /// can seed a dragon that is, or is not, one of them.
    /// </summary>
    static (MainDragonSelectionManager manager, CardsSelectorManager selector, List<CardController> cards, GameSceneEventSO load) Choice(
        EngineHost host, Func<CharacterAnchorsListSO, CharacterInstance>? already = null)
    {
        var kinds = DataAsset.Create<CharacterAnchorsListSO>("kinds");
        for (int i = 0; i < 3; i++)
        {
            var kind = DataAsset.Create<CharacterSO>($"kind{i}");
            kind.characterName = $"Kind{i}";
            kinds.characters.Add(kind);
        }
        var canvas = UiFactory.Canvas();
        var root = new GameObject("Choice");
        var factory = root.AddComponent<CardsManager>();
        for (int i = 0; i < 3; i++)
        {
            var card = UiFactory.Image(canvas.GameObject, $"Card{i}", Color.White);
            var controller = card.AddComponent<CardController>();
            card.GameObject.Child("Face").AddComponent<MajorDragonCardRepresentation>();
            // The prepared cards start inactive, with their representation on a child object.
            card.GameObject.SetActive(false);
            factory._preInstantiatedCards.Add(controller);
        }
        var selector = root.AddComponent<CardsSelectorManager>();
        selector.selectButton = UiFactory.Button(canvas.GameObject, "Select", null, "Select");
        // Starts disabled, so a test that finds it enabled knows that picking a card did it.
        selector.selectButton.Interactable = false;
        var manager = root.AddComponent<MainDragonSelectionManager>();
        manager.cardsManager = factory;
        manager.cardSelectorManager = selector;
        manager.initialCharacterModels = kinds;
        manager.currentMainDragon = DataAsset.Create<CharacterInstancesListSO>("dragons");
        manager.analyticsAnchorSO = DataAsset.Create<AnalyticsAnchorSO>("anchor");
        manager.loadGameSceneEvent = DataAsset.Create<GameSceneEventSO>("load");
        manager.gameScene = DataAsset.Create<GameSceneSO>("city");
        // Must come before the steps below, because the manager decides during them whether a
        // dragon has already been chosen.
        if (already != null) manager.currentMainDragon.SetUnique(already(kinds));
        host.Step(2);
        return (manager, selector, selector.cardControllers, manager.loadGameSceneEvent);
    }

    [Fact]
    public void PickingOneCardThenAnotherLeavesOnlyTheLastChosenGrownAndInTheList()
    {
        using var host = new EngineHost();
        var (manager, selector, cards, load) = Choice(host);
        Assert.Equal(3, cards.Count);
        cards[0].OnCardPicked.Invoke(cards[0]);
        // Gives the size change time to finish, so the scales below are end values and not a point
        // on the way.
        host.StepSeconds(0.3f);
        cards[1].OnCardPicked.Invoke(cards[1]);
        host.StepSeconds(0.3f);
        Assert.Equal(1f, cards[0].Transform.LocalScale.X, 3);
        Assert.Equal(1.2f, cards[1].Transform.LocalScale.X, 3);
        // Assert.Single shows that the second pick replaces the first in the list and is not added
        // next to it.
        Assert.Same(cards[1].currentCardRepresentable, Assert.Single(manager.currentMainDragon!.GetInstances()));
        Assert.True(selector.selectButton!.Interactable);

        // The listener has to be in place before the button event, since the scene request is
        // raised in response to it.
        GameSceneSO? requested = null;
        load.AddListener(s => requested = s);
        selector.OnNextButtonPressed.Invoke();
        Assert.Equal(new[] { "FUNNEL:CITY:003_INTRO", "FUNNEL:CITY:003B_INTRO" }, manager.analyticsAnchorSO!.funnelLog);
        Assert.Same(manager.gameScene, requested);
    }

    /// <summary>
    /// A dragon in the list is not enough to skip the choice: its model must be among the offered
    /// kinds. The chosen case uses the third kind, while the other uses a character outside that
    /// list, and all three cards still appear.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChosenDragonSkipsTheChoiceButThePresentationsStandInDoesNot(bool chosen)
    {
        using var host = new EngineHost();
        int requests = 0;
        var (manager, _, cards, load) = Choice(host, kinds =>
            chosen ? kinds.characters[2].GetInstance() : DataAsset.Create<CharacterSO>("standin").GetInstance());
        load.AddListener(_ => requests++);
        Assert.True(manager.initializeed);
        // The scene was asked for during the first frame, before this listener: no cards mean it was.
        Assert.Equal(chosen ? 0 : 3, cards.Count);
        // A repeated call after initialisation must not ask for the scene again. The listener was
        // added after the first frames, so it counts only requests made from here on.
        manager.Initialize();
        Assert.Equal(0, requests);
    }

    [Fact]
    public void ThePresentationPlaysToItsEndButABlockedOneStays()
    {
        using var host = new EngineHost();
        new DialogueStoryEngine().InitializeAsync();
        var bridge = new GameObject("Dialogues").AddComponent<DialoguesManager>();
        var presentation = new GameObject("Presentation").AddComponent<MainDragonPresentationManager>();
        // With loading blocked, the sequence still reaches its last camera but does not call the
        // finish callback.
        presentation.blockLoading = true;
        presentation.dragonScript = "dragon_presentation";
        for (int i = 0; i < 4; i++) presentation.cameras.Add(new GameObject($"Cut{i}").AddComponent<Engine.Rendering.VirtualCamera>());
        host.Step(2);
        bool finished = false;
        presentation.ShowDragon(() => finished = true);
        host.StepSeconds(3.5f);
        // After 3.5 seconds the third of four cameras is active and the dialogue is running.
        Assert.Equal(2, presentation.index);
        Assert.True(presentation.cameras[2].GameObject.ActiveSelf);
        var player = Runtime.Current.GetService<Engine.Dialogue.DialogueEngine>().Player;
        // The loop below reads the dialogue to its end without stepping a frame, so the cameras
        // get time to move on only from the 4.5 seconds after it.
        Assert.True(player.IsPlaying);
        while (player.IsPlaying) player.Continue();
        host.StepSeconds(4.5f);
        Assert.Equal(3, presentation.index);
        Assert.False(finished);
        _ = bridge;
    }
}
