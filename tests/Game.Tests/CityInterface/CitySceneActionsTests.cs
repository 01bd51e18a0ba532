/*
 * Drives the city's scene-level components inside an EngineHost that each test creates and
 * disposes. A test builds game objects and data assets in code, wires their public fields by hand,
 * steps the host, then calls or taps the component and compares counters, recorded strings or UI
 * text. The nested Counting and Tapped components do nothing but count, which shows which receiver
 * an action reached. The storage tests also load the content directory, because they take a
 * creature kind from it. The last test opens two hosts in turn on one save folder to check what
 * survives a restart.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Engine.UI;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Foundation;

namespace Game.Tests.CityInterface;

/// <summary>The city's scene actions: tagged actions, the scene change, the storage badge, the feedback line and the challenge counter.</summary>
public class CitySceneActionsTests
{
    /// <summary>
    /// Carries its own labels and counts its runs, so the tag test can tell which of several
    /// candidates the manager reached.
    /// </summary>
    sealed class Counting : Component, IActionExecutioner, ILabeled
    {
        public LabelData labelData = new();
        public int runs;

        public void ExecuteAction() => runs++;

        public LabelData GetLabelData() => labelData;
    }

    /// <summary>
    /// A building type whose click only raises a counter; the other overrides are inert, so nothing
    /// but a tap can change what the test reads.
    /// </summary>
    sealed class Tapped : IBuildingType
    {
        public int clicks;

        public override void StartBuildingSequence() { }

        public override List<MenuOptionInstance> GetMenuOptions() => new();

        public override void OnBuildingTypeClick() => clicks++;
    }

    [Fact]
    public void CollectAllTapsEveryClickableBuildingOnce()
    {
        using var host = new EngineHost();
        var root = new GameObject("City");
        var registry = root.Child("Buildings").AddComponent<BuildingsManager>();
        var kinds = new List<Tapped>();
        for (int i = 0; i < 3; i++)
        {
            var building = root.Child("Building").AddComponent<BuildingController>();
            // The kind sits on the same object as its controller, which is what lets the later
            // loop find that controller again with GetComponent.
            var kind = building.AddComponent<Tapped>();
            building.buildingType = kind;
            registry.buildingControllers.Add(building);
            kinds.Add(kind);
        }
        var collect = root.AddComponent<CollectAllAction>();
        collect.buildingsManager = registry;
        host.Step();
        // Runs after the step, so these values stand whatever start-up left in the two fields. Zip
        // pairs them by position: the first and third buildings are clickable, the middle one is
        // not.
        foreach (var (kind, clickable) in kinds.Zip(new[] { true, false, true }))
        {
            kind.isClickable = clickable;
            kind.GetComponent<BuildingController>()!.buildingType = kind;
        }
        collect.CollectAll();
        // One call gives 1, 0, 1: a clickable building is tapped once, not repeatedly, and the
        // other is skipped.
        Assert.Equal(new[] { 1, 0, 1 }, kinds.Select(k => k.clicks));
    }

    [Fact]
    public void ATagRunsTheFirstExecutionerThatHasItAndAnUnknownTagRunsNothing()
    {
        using var host = new EngineHost();
        var tag = DataAsset.Create<ActionCallbackSO>("action_a");
        var other = DataAsset.Create<ActionCallbackSO>("action_b");
        var root = new GameObject("Root");
        // Placed ahead of the tagged ones, so a manager that took the first executioner without
        // looking at its labels would raise this counter.
        var untagged = root.Child("Untagged").AddComponent<Counting>();
        var first = root.Child("First").AddComponent<Counting>();
        first.labelData.AddLabel(tag);
        var second = root.Child("Second").AddComponent<Counting>();
        second.labelData.AddLabel(tag);
        var manager = root.Child("Actions").AddComponent<ActionExecutionsManager>();
        host.Step();

        manager.ExecuteAction(tag);
        // Neither an asset that no executioner carries nor null may throw or fall back to some
        // other executioner; the counts below would show it.
        manager.ExecuteAction(other);
        manager.ExecuteAction(null);
        Assert.Equal((0, 1, 0), (untagged.runs, first.runs, second.runs));
        Assert.Equal("Go To Action", tag.GetButtonActionText());
    }

    [Fact]
    public void AChangeOfSceneTellsItsListenersThenAsksForTheSceneThenSaysItIsAboutToChange()
    {
        using var host = new EngineHost();
        // All three listeners write to this one list, so its order is the order in which the
        // events were raised.
        var heard = new List<string>();
        var load = DataAsset.Create<GameSceneEventSO>("load");
        var about = DataAsset.Create<EmptyEventSO>("about");
        var scene = DataAsset.Create<GameSceneSO>("scene_target");
        load.AddListener(s => heard.Add("load " + s?.sceneName));
        about.AddEmptyListener(() => heard.Add("about"));
        var widget = UiFactory.Button(UiFactory.Canvas().GameObject, "Go", null, "GoButton");
        // The object is off while ISimpleButton is added and given its button, so the component
        // becomes active with the reference already in place.
        widget.GameObject.SetActive(false);
        var button = widget.AddComponent<ISimpleButton>();
        button.button = widget;
        widget.GameObject.SetActive(true);
        var go = new GameObject("WayOut").AddComponent<GoToAnotherScene>();
        go.targetScene = scene;
        go.loadTemporal = load;
        go.onAboutToChangeScene = about;
        go.goToButton = button;
        go.OnChangeScene.AddListener(() => heard.Add("change"));
        host.Step();

        // Taps the button's centre on screen, so the first round goes through UI input and the
        // goToButton wiring; the direct ExecuteAction call below is the second route and must give
        // the same three entries.
        host.Tap(EventSystem.Current.FindInteractable("GoButton")!.Value.ScreenCenter);
        host.Step();
        go.ExecuteAction();
        // No sceneName is set on the asset in this test, so the expected name is the one a newly
        // created GameSceneSO carries.
        Assert.Equal(new[] { "change", "load OrvaneTabsScene", "about", "change", "load OrvaneTabsScene", "about" }, heard);
    }

    [Fact]
    public void TheStorageCountsOnlyTheCreaturesNoHabitatHoldsAndHidesItsBadgeAtNone()
    {
        using var host = new EngineHost();
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
        var creatures = DataAsset.Create<CharacterInstancesListSO>("creatures");
        var kind = Assets.All<CharacterSO>().First();
        // Two instances of one kind: the storage has to tell creatures apart by instance, since a
        // comparison by kind would treat both as housed as soon as one is.
        var (a, b) = (kind.GetInstance(), kind.GetInstance());
        creatures.Add(a);
        creatures.Add(b);
        var root = new GameObject("City");
        var habitats = root.Child("Habitats").AddComponent<HabitatManager>();
        var habitat = root.Child("Habitat").AddComponent<HabitatBuilding>();
        habitats.targetBuildings.Add(habitat);
        var badge = root.Child("Badge");
        var buttonObject = root.Child("StorageButton");
        var button = buttonObject.AddComponent<ShowStorageButton>();
        button.storageNumber = badge;
        button.storageAmountText = badge.AddComponent<Text>();
        var show = root.AddComponent<ShowStorage>();
        show.characterInstancesList = creatures;
        show.habitatManager = habitats;
        show.showStorageButton = button;
        host.Step();
        Assert.Equal((true, "2"), (badge.ActiveSelf, button.storageAmountText.Content));

        // Filling the slot directly raises no event, so the test invokes the habitat manager's
        // event itself to make the badge count again. The second creature goes through the other
        // event, which must refresh the badge too.
        habitat.currentSlots.Add(new HabitatSlot { character = a });
        habitats.OnCharacterPositioned.Invoke();
        Assert.Equal(new[] { b }, show.GetCharacterInstances());
        Assert.Equal("1", button.storageAmountText.Content);
        habitat.currentSlots.Add(new HabitatSlot { character = b });
        habitats.OnCharacterContainerPositioned.Invoke();
        Assert.False(badge.ActiveSelf);
    }

    /// <summary>
    /// The first row gives 33 / 3 = 11 exactly. The second gives 31 / 3 = 10.33, which must come
    /// out as 10, so the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(10, 11, 12, 11)]
    [InlineData(10, 10, 11, 10)]
    public void TheStoragesRatingIsTheWholeMeanOfTheThreeConvertedAbilities(int strength, int speed, int dexterity, int rating)
    {
        using var host = new EngineHost();
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
        var stats = DataAsset.Create<CharacterStatsManagerSO>("stats");
        var abilities = new[] { "strength", "speed", "dexterity" }.Select(n => DataAsset.Create<PropertySO>("prop_test_" + n)).ToArray();
        // Equal internal and external ranges make the conversion leave values unchanged, so the
        // expected rating can be worked out from the raw abilities.
        PropertyData Same(PropertySO p) => new() { property = p, internalRange = new(0f, 100f), externalRange = new(0f, 100f) };
        (stats.strengthProperty, stats.speedProperty, stats.dexterityProperty) = (Same(abilities[0]), Same(abilities[1]), Same(abilities[2]));
        var creatures = DataAsset.Create<CharacterInstancesListSO>("creatures");
        var kind = Assets.All<CharacterSO>().First();
        var (weak, rated) = (kind.GetInstance(), kind.GetInstance());
        foreach (var (creature, values) in new[] { (weak, new[] { 1, 1, 1 }), (rated, new[] { strength, speed, dexterity }) })
            for (int i = 0; i < 3; i++) creature.SetProperty(abilities[i], values[i]);
        // The weak creature goes in first, so finding the rated one in panel 0 below shows that
        // the storage orders by rating, highest first, and not by insertion.
        creatures.Add(weak);
        creatures.Add(rated);
        var root = new GameObject("City");
        var show = root.AddComponent<ShowStorage>();
        show.characterInstancesList = creatures;
        show.characterStatsManager = stats;
        show.storageManager = StorageView.Build(root, Assets.Get<PropertySO>("prop_level"));
        host.Step();

        show.ShowStorageCharacter();
        Assert.Equal(((float)rating, 1f), (rated.GetOVR(), weak.GetOVR()));
        Assert.Same(rated, show.storageManager.storageGUI!.storagePanelControllers[0].GetStorageElement());
    }

    [Fact]
    public void ASecondFeedbackWithinTwoSecondsCutsTheFirstOffAndStartsAgainFromTheOrigin()
    {
        using var host = new EngineHost();
        var manager = FeedbacksGUIManager.Build(new GameObject("City"));
        var gui = manager.feedbackGUI!;
        host.Step();
        // A function rather than a stored value, because the moving transform has to be read
        // afresh after every step.
        float Y() => UiPositions.GetWorld(gui.targetMovingTransform!).Y;
        float origin = UiPositions.GetWorld(gui.originPosition!).Y, target = UiPositions.GetWorld(gui.targetPosition!).Y;

        manager.ShowFeedbackText("First");
        host.StepSeconds(1f);
        // Halfway through, the line must be strictly between the two ends. Min and Max keep the
        // check valid whether it travels up or down, and the margin of 1 excludes resting at
        // either end.
        Assert.InRange(Y(), Math.Min(origin, target) + 1f, Math.Max(origin, target) - 1f);
        manager.ShowFeedbackText("Second");
        host.Step();
        // One step has already moved the restarted line a little, hence the tolerance of 5 around
        // the origin.
        Assert.InRange(Y(), origin - 5f, origin + 5f);
        Assert.Equal("Second", gui.feedbackText!.Content);
        // The first line's end (at 2.3 s) does not take the second away; the second ends 2.3 s after it began.
        host.StepSeconds(1.5f);
        // Here the first line began about 2.5 s ago and the second about 1.5 s ago. An end left
        // over from the first would have hidden the text by now.
        Assert.True(gui.feedbackText.GameObject.ActiveSelf);
        Assert.Equal(1f, gui.canvasGroup!.Alpha, 3);
        host.StepSeconds(1f);
        Assert.False(gui.feedbackText.GameObject.ActiveSelf);
        // Precision 0 compares the heights rounded to whole units; the line rests at the target
        // after its text is hidden.
        Assert.Equal(target, Y(), 0);
    }

    [Fact]
    public void AFreshInstallCountsFromRealZeroFakeOneAndWithNoMaximumTheRealIndexStaysAtZero()
    {
        // Declared outside both hosts so the folder outlives the first one. The inner braces
        // dispose that host before the second opens the same path.
        using var folder = new Saving.SaveFolder();
        using (var host = new EngineHost(folder.Path))
        {
            var anchor = DataAsset.Create<ProgressionAnchorSO>("anchor");
            Assert.Equal((0, 1, 0), (anchor.GetCurrentRealChallenge(), anchor.GetCurrentFakeChallenge(), anchor.challengeCounter.GetPreviousChallengeIndex()));
            Assert.True(anchor.ShouldShowChallengeIncrease());
            // The pending announcement stays true until it is acknowledged here; the next increase
            // raises it again.
            anchor.ChallengeIncreaseShown();
            Assert.False(anchor.ShouldShowChallengeIncrease());

            anchor.IncreaseChallengeIndex();
            anchor.IncreaseChallengeIndex();
            // With no maximum set, two increases move the fake index from 1 to 3 while the real
            // one stays at 0.
            Assert.Equal((0, 3), (anchor.GetCurrentRealChallenge(), anchor.GetCurrentFakeChallenge()));
            Assert.True(anchor.ShouldShowChallengeIncrease());

            // With a maximum of 3 the real index runs through 0, 1, 2: two increases take it from
            // 0 to 2, and the fake one from 3 to 5.
            anchor.SetMaxChallengeIndex(3);
            anchor.IncreaseChallengeIndex();
            anchor.IncreaseChallengeIndex();
            Assert.Equal((2, 5), (anchor.GetCurrentRealChallenge(), anchor.GetCurrentFakeChallenge()));
            // The third increase wraps the real index from 2 to 0, and the decrease after it wraps
            // back from 0 to 2. The fake index does not wrap; it returns to 5.
            anchor.IncreaseChallengeIndex();
            Assert.Equal(0, anchor.GetCurrentRealChallenge());
            anchor.DecreaseChallengeIndex();
            Assert.Equal((2, 5), (anchor.GetCurrentRealChallenge(), anchor.GetCurrentFakeChallenge()));
            // Nine decreases from 5 would pass below zero, but the fake index stops at 1. The real
            // index keeps turning: nine is three full rounds of three, so it ends on 2 again, the
            // value the second run reads.
            for (int i = 0; i < 9; i++) anchor.DecreaseChallengeIndex();
            Assert.Equal(1, anchor.GetCurrentFakeChallenge());
        }
        // The indices are the preference store's: the next run reads them.
        using var again = new EngineHost(folder.Path);
        Assert.Equal((2, 1), (Prefs.GetInt("RealChallengeIndex"), Prefs.GetInt("FakeChallengeIndex")));
    }
}
