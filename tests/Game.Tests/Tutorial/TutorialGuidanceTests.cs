/*
 * Checks the pieces that guide a player through the tutorial, each built by hand on a small scene.
 * Providers answer which object a step points at; actors show a text box, an arrow or an overlay
 * button there when executed and take it away when deactivated; conditions raise an event when the
 * player has done the step. Most tests step the host once before executing an actor, so that
 * components have started. Later steps stand for animation time, delays and frames, and their
 * lengths are chosen around the limits being checked.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.Tutorial;

/// <summary>The tutorial's providers, text box, arrows, overlay button, tap layer and conditions, each on a small fixture.</summary>
public class TutorialGuidanceTests
{
    static GameObject Screen(out Canvas canvas)
    {
        canvas = UiFactory.Canvas("TestCanvas", 10);
        return canvas.GameObject;
    }

    /// <summary>
    /// The arrow starts hidden, since showing it is the actors' work; a test that finds it active
    /// knows an actor did it.
    /// </summary>
    static TutorialArrowController Arrow(GameObject parent, string name)
    {
        var node = UiFactory.Node(parent, name);
        node.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        var arrow = node.AddComponent<TutorialArrowController>();
        node.GameObject.SetActive(false);
        return arrow;
    }

    static SimpleFunnelSceneObjectProvider Points(GameObject on, GameObject target)
    {
        var provider = on.AddComponent<SimpleFunnelSceneObjectProvider>();
        provider.targetSceneObject = target;
        return provider;
    }

    [Fact]
    public void TheBuildingProviderGivesTheFirstPlacedOfItsModelAndTheMenuProviderNothingWhileTheMenuIsClosed()
    {
        using var host = new EngineHost();
        var farm = DataAsset.Create<FarmBuildingSO>("farm_test");
        var other = DataAsset.Create<HouseBuildingSO>("house_test");
        var manager = new GameObject("Buildings").AddComponent<BuildingsManager>();
        BuildingController Placed(string name, BuildingSO model)
        {
            var go = new GameObject(name);
            var building = go.AddComponent<BuildingController>();
            building.currentBuildingSO = model;
            manager.buildingControllers.Add(building);
            return building;
        }
        // The house comes first to show that another model is passed over, and the two farms show
        // that the first placed one wins.
        Placed("House", other);
        var first = Placed("FirstFarm", farm);
        Placed("SecondFarm", farm);
        var provider = new GameObject("Provider").AddComponent<BuildingSceneObjectProvider>();
        provider.buildingsManager = manager;
        provider.targetBuilding = farm;
        Assert.Same(first.GameObject, provider.GetSceneObject());
        Assert.Same(first.GameObject, provider.currentDebugSceneObject);
        // A model with no placed building gives null, not some other building.
        provider.targetBuilding = DataAsset.Create<FarmBuildingSO>("farm_unbuilt");
        Assert.Null(provider.GetSceneObject());

        var menu = new GameObject("Menu").AddComponent<BuildingMenuOptionsManager>();
        var option = new GameObject("OptionProvider").AddComponent<MenuOptionSceneObjectProvider>();
        option.menuOptionsManager = menu;
        option.menuOptionType = DataAsset.Create<MenuOptionSO>("option_test");
        Assert.Null(option.GetSceneObject());
    }

    /// <summary>
    /// A configured name wins; an empty one falls back to the kind's text, so the message never
    /// ends in a bare "Hello ".
    /// </summary>
    [Theory]
    [InlineData("Ember", "Hello Ember")]
    [InlineData("", "Hello Veriderire")]
    public void AMessageTakesTheMainDragonsNameOrItsKindsForItsPlaceholder(string configured, string shown)
    {
        using var host = new EngineHost();
        var kind = DataAsset.Create<CharacterSO>("kind_test");
        var list = DataAsset.Create<CharacterInstancesListSO>("main_test");
        list.Add(new CharacterInstance { model = kind, configuredName = configured, isMajorDragon = true });
        var name = DataAsset.Create<MainCharacterNameProvider>("name_test");
        name.mainCharacter = list;
        var unit = new TutorialCharacterFunnelUnit { message = "Hello {0}", variableProvider = { name } };
        Assert.Equal(shown, unit.GetMessage());
        // Without a variable the text must come back untouched: string.Format would throw on
        // {here}.
        Assert.Equal("No placeholder {here}", new TutorialCharacterFunnelUnit { message = "No placeholder {here}" }.GetMessage());
    }

    [Fact]
    public void TheTextBoxTakesItsAnchorsRectangleAndFadesTheMessageIn()
    {
        using var host = new EngineHost();
        var root = Screen(out _);
        var parts = TutorialView.Build(new GameObject("Tutorial"), DataAsset.Create<EmptyEventSO>("tap_test"));
        var anchor = UiFactory.Node(root, "Anchor");
        anchor.Place(new Vector2(0f, 0f), new Vector2(40f, 60f), new Vector2(500f, 200f));
        var actor = new GameObject("Text").AddComponent<TutorialCharacterFunnelActor>();
        actor.tutorialCharacterManager = parts.Character;
        actor.tutorialCharaccterFunnelUnit.message = "Open the shop.";
        actor.tutorialCharaccterFunnelUnit.targetObject = Points(actor.GameObject, anchor.GameObject);
        host.Step();
        actor.ExecuteFunnelActor();
        // Half a second is enough for the fade, so the opacity below must have reached 1.
        host.StepSeconds(0.5f);
        var box = GameObject.Find(TutorialView.TextBoxName)!;
        Assert.True(box.ActiveInHierarchy);
        Assert.Equal("Open the shop.", box.GetComponentInChildren<Text>()!.Content);
        Assert.Equal(1f, box.GetComponent<CanvasGroup>()!.Alpha, 3);
        var rect = box.GetComponent<RectTransform>()!.Rect;
        // The box copies the anchor's position and its size, so moving the anchor is what moves
        // the text.
        Assert.Equal(anchor.Rect.Position, rect.Position);
        Assert.Equal(new Vector2(500f, 200f), rect.Size);
        actor.DeactivateFunnelActor();
        // Checked without a step in between: the box goes at once, with no fade to wait for.
        Assert.False(box.ActiveInHierarchy);
    }

    [Fact]
    public void AUniqueArrowSendsTheOneBeforeAwayAndAnArrowKeptAfterItsStepStays()
    {
        using var host = new EngineHost();
        var root = Screen(out _);
        var target = UiFactory.Node(root, "Target");
        target.Place(new Vector2(0f, 0f), new Vector2(300f, 400f), new Vector2(100f, 100f));
        var gui = root.AddComponent<TutorialArrowGUI>();
        var manager = root.AddComponent<TutorialArrowManager>();
        manager.tutorialArrowGUI = gui;
        var first = Arrow(root, "First");
        var second = Arrow(root, "Second");
        // With keep set, the actor leaves its arrow up when its step ends. Uniqueness is not set
        // here, so these actors use the default, which sends other arrows away.
        TutorialArrowFunnelActor Actor(TutorialArrowController arrow, bool keep)
        {
            var actor = new GameObject("Actor " + arrow.Name).AddComponent<TutorialArrowFunnelActor>();
            actor.tutorialArrowManager = manager;
            actor.deactivatesInTheEnd = !keep;
            actor.arrowConfiguration = new TutorialArrowFunnelUnit { arrowType = arrow, targetObject = Points(actor.GameObject, target.GameObject) };
            return actor;
        }
        var kept = Actor(first, keep: true);
        host.Step();
        kept.ExecuteFunnelActor();
        host.StepSeconds(0.5f);
        Assert.True(first.GameObject.ActiveInHierarchy);
        Assert.Equal(Vector3.One, first.Transform.LocalScale);
        // Placed on the target's middle.
        Assert.Equal(target.Rect.Center, first.GetComponent<RectTransform>()!.Rect.Center, new Vector2Comparer(3f));
        // The step ends, yet after time for any hiding the arrow must still be there.
        kept.DeactivateFunnelActor();
        host.StepSeconds(0.5f);
        Assert.True(first.GameObject.ActiveInHierarchy);

        // A kept arrow only outlives its own step: the next unique arrow still replaces it.
        var next = Actor(second, keep: false);
        next.ExecuteFunnelActor();
        host.StepSeconds(0.5f);
        Assert.False(first.GameObject.ActiveInHierarchy);
        Assert.True(second.GameObject.ActiveInHierarchy);
        next.DeactivateFunnelActor();
        host.StepSeconds(0.5f);
        Assert.False(second.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void AStepEndedBeforeItsArrowsDelayLeavesNoArrow()
    {
        using var host = new EngineHost();
        var root = Screen(out _);
        var gui = root.AddComponent<TutorialArrowGUI>();
        var manager = root.AddComponent<TutorialArrowManager>();
        manager.tutorialArrowGUI = gui;
        var arrow = Arrow(root, "Late");
        var actor = new GameObject("Actor").AddComponent<TutorialArrowFunnelActor>();
        actor.tutorialArrowManager = manager;
        // The step ends 0.2 seconds into a 0.8 second delay, and the test then waits to 1.7
        // seconds. A delayed show that was not cancelled would have appeared by then.
        actor.executionDelay = 0.8f;
        actor.arrowConfiguration = new TutorialArrowFunnelUnit { arrowType = arrow, targetObject = Points(actor.GameObject, root) };
        host.Step();
        actor.ExecuteFunnelActor();
        host.StepSeconds(0.2f);
        actor.DeactivateFunnelActor();
        host.StepSeconds(1.5f);
        Assert.False(arrow.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void ArrowOffsetsAreScaledOnAScreenCanvasOnly()
    {
        using var host = new EngineHost();
        // At this size the screen canvas halves offsets, so (100, 50) becomes (50, 25), while the
        // world canvas below leaves them as they are. The full name is needed because the helper
        // method Screen hides the class.
        Engine.Core.Screen.SetLogicalSize(960, 540);
        var root = Screen(out var canvas);
        var arrow = Arrow(root, "Arrow");
        arrow.currentCanvas = canvas;
        Assert.Equal(new Vector3(50f, 25f, 0f), arrow.CalculateFinalOffset(new Vector3(100f, 50f, 0f)));
        var world = UiFactory.WorldCanvas("World", new Vector2(10f, 10f));
        arrow.currentCanvas = world;
        Assert.Equal(new Vector3(100f, 50f, 0f), arrow.CalculateFinalOffset(new Vector3(100f, 50f, 0f)));
    }

    [Fact]
    public void TheOverlayForwardsOnlyItsFirstPressAFrameLaterAndCoversAnExpansionMarker()
    {
        using var host = new EngineHost();
        var root = Screen(out _);
        var real = UiFactory.Button(root, "Shop", null, "RealButton");
        real.RectTransform.Place(new Vector2(0f, 0f), new Vector2(100f, 100f), new Vector2(200f, 120f));
        int pressed = 0;
        real.OnClick.AddListener(() => pressed++);
        var marker = UiFactory.Node(real.GameObject, "Expanded");
        // The marker reaches 20 points past the button on each side: 200 + 40 gives 240, 120 + 40
        // gives 160, and the offset starts at -20. The overlay must take this larger rectangle
        // instead of the button's.
        marker.Place(new Vector2(0f, 0f), new Vector2(-20f, -20f), new Vector2(240f, 160f));
        marker.AddComponent<FunnelButtonExpansion>();
        var overlay = TutorialView.Overlay(root);
        var actor = new GameObject("Overlay").AddComponent<FunnelButton>();
        actor.simpleButton = overlay;
        actor.sceneObjectProvider = Points(actor.GameObject, real.GameObject);
        int forwarded = 0;
        actor.OnFunnelButtonPressed.AddListener(() => forwarded++);
        host.Step();
        Assert.False(overlay.GameObject.ActiveInHierarchy);
        actor.ExecuteFunnelActor();
        host.Step();
        Assert.True(overlay.GameObject.ActiveInHierarchy);
        var covered = overlay.GetComponent<RectTransform>()!.Rect;
        Assert.Equal(marker.Rect.Size, covered.Size);
        Assert.Equal(marker.Rect.Position, covered.Position, new Vector2Comparer(0.01f));

        overlay.button!.OnClick.Invoke();
        // The real button is not pressed inside the overlay's own click; the press comes with the
        // next step.
        Assert.Equal(0, pressed);
        host.Step();
        Assert.Equal(1, pressed);
        // A second click in the same step is swallowed, so a double tap cannot press the real
        // button twice, even after three more frames.
        overlay.button.OnClick.Invoke();
        host.Step(3);
        Assert.Equal(1, pressed);
        Assert.Equal(1, forwarded);
        actor.DeactivateFunnelActor();
        Assert.False(overlay.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheTapLayerSilencesThePanelsBlockersOnlyWhileShownAndNeverLeavesThemSilentWhenItGoes()
    {
        using var host = new EngineHost();
        var root = new GameObject("Tutorial");
        var tap = DataAsset.Create<EmptyEventSO>("tap_test");
        int taps = 0;
        tap.AddEmptyListener(() => taps++);
        var parts = TutorialView.Build(root, tap);
        host.Step();
        parts.Input.Show();
        // The flag is static and so shared by all panels. Whoever turns it off must turn it on
        // again, or taps stay dead beyond this scene.
        Assert.False(InputBlockerCanvasGroup.isInputActivated);
        Assert.True(GameObject.Find(TutorialView.TapLayerName)!.ActiveInHierarchy);
        host.Tap(Engine.Core.Screen.Size * 0.5f);
        host.Step(2);
        Assert.Equal(1, taps);
        parts.Input.Hide();
        Assert.True(InputBlockerCanvasGroup.isInputActivated);
        // Find may give null for a hidden object, and that counts as hidden here.
        Assert.False(GameObject.Find(TutorialView.TapLayerName)?.ActiveInHierarchy ?? false);

        // A scene left while the layer shows does not take the panels' taps away for good.
        parts.Input.Show();
        // Destroyed while shown, with no Hide call, so the layer itself has to restore the flag as
        // it goes; the step lets the destruction take effect.
        EngineObject.Destroy(parts.Root);
        host.Step();
        Assert.True(InputBlockerCanvasGroup.isInputActivated);
    }

    [Fact]
    public void AnEggReadyBeforeItsStepEndsTheStepATenthOfASecondAfterItStarts()
    {
        using var host = new EngineHost();
        var habitats = new GameObject("Habitats").AddComponent<HabitatManager>();
        var met = DataAsset.Create<EmptyEventSO>("egg_ready");
        int raised = 0;
        met.AddEmptyListener(() => raised++);
        var condition = new GameObject("Condition").AddComponent<OnCharacterInHabitatReady>();
        condition.habitatManager = habitats;
        condition.conditionMet = met;
        host.Step();
        // The egg is ready before the step starts. The condition must remember that without
        // raising its event, or an earlier step's time would be taken as this one's.
        habitats.OnHabitatCharacterContainerReady.Invoke();
        Assert.Equal(0, raised);
        condition.ExecuteFunnelActor();
        // The two waits straddle the tenth of a second: nothing after 0.05, raised by 0.15.
        host.StepSeconds(0.05f);
        Assert.Equal(0, raised);
        host.StepSeconds(0.1f);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void TwoTapsOnTheLayerRaiseTheConditionOnceSixFramesAfterTheFirstEvenWithoutATarget()
    {
        using var host = new EngineHost();
        var input = new GameObject("Input").AddComponent<TutorialInputManager>();
        input.onTapDetected = DataAsset.Create<EmptyEventSO>("tap_test");
        var met = DataAsset.Create<EmptyEventSO>("opened");
        int raised = 0;
        met.AddEmptyListener(() => raised++);
        var go = new GameObject("Condition");
        go.SetActive(false);
        var condition = go.AddComponent<OnTutorialInputClickOpenOptions>();
        condition.tutorialInputManager = input;
        condition.conditionMet = met;
        // The provider is left without a target, and the condition must still be met.
        condition.sceneObjectProvider = go.AddComponent<SimpleFunnelSceneObjectProvider>();
        go.SetActive(true);
        host.Step();
        // A tap before the step starts is ignored and must not activate the condition.
        input.onTapDetected.RaiseEmptyEvent();
        Assert.False(condition.active);
        condition.ExecuteFunnelActor();
        // The count starts at this tap. The second tap comes one frame later, and the four steps
        // after it make five frames, still too early; two more make seven, by when the event must
        // have been raised.
        input.onTapDetected.RaiseEmptyEvent();
        host.Step();
        input.onTapDetected.RaiseEmptyEvent();
        host.Step(4);
        Assert.Equal(0, raised);
        host.Step(2);
        Assert.Equal(1, raised);
        // Ten further frames show that the second tap does not raise the event again.
        host.Step(10);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void AFilledCellHidesOnlyItsOwnArrow()
    {
        using var host = new EngineHost();
        var root = Screen(out _);
        var gui = root.AddComponent<TutorialArrowGUI>();
        var manager = root.AddComponent<TutorialArrowManager>();
        manager.tutorialArrowGUI = gui;
        var go = new GameObject("Road");
        go.SetActive(false);
        var road = go.AddComponent<RoadPositioningFunnelCondition>();
        var records = new List<(LaneSlot slot, TutorialArrowController arrow)>();
        for (int i = 0; i < 2; i++)
        {
            var arrow = Arrow(root, "Arrow" + i);
            var actor = go.Child("ArrowActor" + i).AddComponent<TutorialArrowFunnelActor>();
            actor.tutorialArrowManager = manager;
            // Both arrows have to show together; unique ones would send each other away.
            actor.isUnique = false;
            actor.arrowConfiguration = new TutorialArrowFunnelUnit { arrowType = arrow };
            var slot = new GameObject("Slot" + i).AddComponent<LaneSlot>();
            // The pairs are added while the road object is inactive, so the condition finds them
            // all when it comes alive and can listen to each slot.
            road.laneSlotToArrowFunnelActor.Add(new LaneSlotToArrowFunnelActor { laneSlot = slot, tutorialArrow = actor });
            records.Add((slot, arrow));
        }
        go.SetActive(true);
        host.Step();
        foreach (var record in road.laneSlotToArrowFunnelActor) record.tutorialArrow!.ExecuteFunnelActor();
        host.StepSeconds(0.5f);
        Assert.All(records, r => Assert.True(r.arrow.GameObject.ActiveInHierarchy));
        // The slot passes itself along, and only the arrow paired with that slot may go.
        records[0].slot.OnSlotFilled.Invoke(records[0].slot);
        host.StepSeconds(0.5f);
        Assert.False(records[0].arrow.GameObject.ActiveInHierarchy);
        Assert.True(records[1].arrow.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Records its calls in order, so a test can see that it was started and then stopped, once
    /// each.
    /// </summary>
    sealed class CityStep : Component, ITutorialStepActor
    {
        public List<string> log = new();

        public void ExecuteFunnelActor() => log.Add("start");

        public void DeactivateFunnelActor() => log.Add("stop");
    }

    [Fact]
    public void ACityStepActorRunsAsItsTutorialStepsActor()
    {
        using var host = new EngineHost();
        var go = new GameObject("Step");
        var unit = go.AddComponent<FunnelUnit>();
        // The actor sits on a child and is never handed to the unit, so the unit has to find it
        // through ITutorialStepActor by itself.
        var city = go.Child("Opening").AddComponent<CityStep>();
        bool ended = false;
        unit.ExecuteFunnelUnit(() => ended = true);
        unit.DeactivateFunnelUnit();
        Assert.True(ended);
        Assert.Equal(new[] { "start", "stop" }, city.log);
    }

    /// <summary>
    /// Treats points closer than the given distance as equal, since computed layout positions may
    /// differ slightly.
    /// </summary>
    sealed class Vector2Comparer(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < within;

        /// <summary>
        /// One hash for all vectors, because two that count as equal must share a hash and nearness
        /// cannot be hashed.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
