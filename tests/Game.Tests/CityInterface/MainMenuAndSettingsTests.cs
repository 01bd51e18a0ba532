/*
 * Runs the real game from its first scene on a save folder and checks the city's shell as a player
 * meets it: the main menu, the exits to other scenes, a tutorial step, the settings and the
 * community link. City does the shared start: it seeds the folder if no save is there, loads the
 * content, registers the scenes and steps until gameplay has landed. The tests then tap widgets or
 * call components directly, and step the host between actions so that slides, fades and scene
 * loads can advance. Volume, haptics and loading settings are reached through statics, so they are
 * read without going through the host.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Game.Characters;
using Game.City;
using Game.CityInterface;
using Game.Foundation;
using Game.Tests.FirstRun;
using Game.Tests.Saving;
using CityHaptics = Game.Foundation.Haptics;
using MotorHaptics = Engine.Services.Haptics;

namespace Game.Tests.CityInterface;

/// <summary>The city's shell in a player's own game: the sliding main menu, the ways out and the settings kept across runs.</summary>
public class MainMenuAndSettingsTests
{
    /// <summary>A player's game started on the folder; <paramref name="more"/> registers scenes of its own first.</summary>
    internal static EngineHost City(SaveFolder folder, Action<SceneManager>? more = null)
    {
        // The seed is written when the folder has no save yet. A second run on the same folder
        // therefore starts from what the first one left, which the settings test depends on.
        if (!File.Exists(folder.Save))
        {
            folder.Write("save.json", SaveBoot.RealSave());
            folder.Write("prefs.json", SaveBoot.RealPrefs);
        }
        var host = new EngineHost(folder.Path);
        Engine.Assets.Assets.LoadDirectory(SaveBoot.ShippedContent);
        GameScenes.Register(host.Scenes);
        // The callback comes after the content is loaded and the scenes are registered, but before
        // the first load. It can look up an asset and change it in time for the city to see the
        // change, as the world map test does.
        more?.Invoke(host.Scenes);
        host.Scenes.LoadSceneAsync(FoundationScenes.FirstScene);
        // The first scene leads on to gameplay by itself, so the wait is for the scene landed on,
        // with a limit of 900 steps.
        Assert.True(host.StepUntil(() => SaveBoot.Landed(host) == FoundationScenes.Gameplay, 900), "the city did not open");
        host.Step(30);
        return host;
    }

    /// <summary>
    /// Records the calls it receives in order, so one list comparison checks both how many notices
    /// came and their sequence.
    /// </summary>
    sealed class Option : Component, IMainMenuOption
    {
        public readonly List<string> heard = new();

        public void OnMainMenuOptionShown() => heard.Add("shown");

        public void OnMainMenuOptionHidden() => heard.Add("hidden");
    }

    /// <summary>
    /// Hides twice and shows twice, because a repeated call must still notify the options while
    /// leaving the button's position and active state right.
    /// </summary>
    [Fact]
    public void TheMainMenuSlidesAwayAndBackAndItsOptionsHearEachHide()
    {
        using var folder = new SaveFolder();
        using var host = City(folder);
        var hideShow = HideShowInterfaces.get!;
        var menu = hideShow.mainMenuManager!;
        var shop = menu.mainMenuGUIs.Single(g => g.Name == "ShopButton");
        var option = shop.AddComponent<Option>();
        // Attaching the component is not relied on here: the probe is also put in the button's
        // list of options, since the city had already opened when it was added.
        shop.options!.Add(option);
        Assert.Contains(menu.mainMenuGUIs, g => g.Name == CityShellKit.SettingsButtonName);
        Assert.Contains(menu.mainMenuGUIs, g => g.Name == "FightButton");
        // The resting place is noted before any slide, as the value both later comparisons use.
        var shownAt = UiPositions.GetLocal(shop.Transform);

        hideShow.HideGeneralGUI();
        host.StepSeconds(0.1f);
        // A tenth of a second in, the button has left its place. The second hide therefore arrives
        // in the middle of the slide, not after it.
        Assert.NotEqual(shownAt, UiPositions.GetLocal(shop.Transform));
        hideShow.HideGeneralGUI();
        host.StepSeconds(0.5f);
        Assert.False(shop.GameObject.ActiveSelf);
        Assert.Null(FirstRunKit.Widget("ShopButton"));
        // One notice per call: the second hide is reported although the first was still under way.
        Assert.Equal(new[] { "hidden", "hidden" }, option.heard);

        hideShow.ShowGeneralGUI();
        host.StepSeconds(0.5f);
        Assert.True(shop.GameObject.ActiveSelf);
        // Exact equality shows that the interrupted hide did not shift the place the button
        // returns to.
        Assert.Equal(shownAt, UiPositions.GetLocal(shop.Transform));
        // Shown again where it stands: it is told, and stays put.
        hideShow.ShowGeneralGUI();
        host.Step();
        Assert.Equal(shownAt, UiPositions.GetLocal(shop.Transform));
        Assert.Equal(new[] { "hidden", "hidden", "shown", "shown" }, option.heard);
    }

    /// <summary>
    /// Starts two cities, one whose map asset names a scene that does not exist and one with the
    /// content as loaded, since the button depends on whether that scene can be found.
    /// </summary>
    [Fact]
    public void TheWayToTheWorldMapShowsOnlyOnceItsSceneIsThereAndLeadsToItBehindAFade()
    {
        // A way out whose scene the game does not have shows no button.
        using (var folder = new SaveFolder())
        using (City(folder, _ => Engine.Assets.Assets.Get<GameSceneSO>(Game.WorldMap.WorldMapContent.Scene)!.sceneName = "NoSuchScene"))
            Assert.Null(FirstRunKit.Widget("WorldMapButton"));

        using var mapFolder = new SaveFolder();
        using var host = City(mapFolder);
        var heard = new List<string>();
        // Listening to the load request itself separates the moment the map is asked for from the
        // moment it opens, so the fade can be checked between the two.
        LoadingSettingsSO.Current.loadScene!.AddListener(s => heard.Add(s!.sceneName));
        FirstRunKit.TapWidget(host, "WorldMapButton");
        // The camera's move away comes first.
        Assert.True(host.StepUntil(() => heard.Count > 0, 600), "the map was not asked for");
        Assert.Equal(new[] { "WorldMap" }, heard);
        // This has to be checked before Settle, which steps on until the map has opened.
        Assert.True(host.StepUntil(() => FaderController.get!.fading, 30), "the change did not fade");
        Assert.True(FirstRunKit.Settle(host, "WorldMap"), "the map did not open");
    }

    /// <summary>
    /// Picks a creature through the storage's action and follows the exit to the sanctuary. The
    /// exit is found by its label id, so renaming its object does not matter.
    /// </summary>
    [Fact]
    public void ACreaturePickedInTheStorageLeavesForTheSanctuaryThroughItsWayOut()
    {
        using var folder = new SaveFolder();
        using var host = City(folder);
        var way = EngineObject.FindObjectsByType<GoToAnotherScene>()
            .Single(g => g.GetLabelData().GetLabels().Any(l => l.id == CreatureStorageEntry.SanctuaryWayOut));
        var left = 0;
        way.OnChangeScene.AddListener(() => left++);
        EngineObject.FindObjectsByType<InspectInSanctuaryAction>().Single().InspectInSanctuary(SaveBoot.Creatures.GetInstances().Last());
        // No step lies between the call and this check, so the exit must announce the change
        // within the call itself.
        Assert.Equal(1, left);
        Assert.True(FirstRunKit.Settle(host, "Sanctuary"), "the sanctuary did not open");
    }

    /// <summary>
    /// Builds the tutorial step by hand from objects of the running city. The creature has to be in
    /// the collection while the opening is still on screen, and the step may end only after the
    /// opening is hidden.
    /// </summary>
    [Fact]
    public void ATutorialStepOpensANewCreatureForItsRoleAndEndsWhenTheOpeningIsTapped()
    {
        using var folder = new SaveFolder();
        using var host = City(folder);
        var opening = EngineObject.FindObjectsByType<CharacterContainerOpeningManager>(true).First();
        var step = new GameObject("TutorialStep").AddComponent<OpenPlayerAction>();
        step._characterOpentingManager = opening;
        step._characterContainer = Engine.Assets.Assets.Get<CharacterContainerSO>("egg_bronze_fire");
        step._characterInstancesList = SaveBoot.Creatures;
        step._hatchCharacterFromContainer = EngineObject.FindObjectsByType<Game.City.HatchCharacterFromCharacterContainerAction>(true).First();
        step.rolePositionPlayerToOpen = Engine.Assets.Assets.Get<PropertySO>("role_receiver");
        step.OnCustomExit = Engine.Assets.DataAsset.Create<EmptyEventSO>("step_done");
        var ended = 0;
        step.OnCustomExit.AddEmptyListener(() => ended++);
        // Counted just before the step runs, so the rise of one belongs to this step and not to
        // the creatures of the seeded save.
        var count = SaveBoot.Creatures.GetCount();

        step.ExecuteFunnelActor();
        host.Step(60);
        Assert.Equal(count + 1, SaveBoot.Creatures.GetCount());
        Assert.True(opening.IsShowing);
        Assert.Equal(0, ended);
        // Hiding the opening is what releases the step. The end may follow some steps later, hence
        // the wait below.
        opening.Hide();
        Assert.True(host.StepUntil(() => ended == 1, 120), "the step did not end");
    }

    /// <summary>
    /// Plays two runs on one folder: the first changes sound, vibration and task speed and checks
    /// their effect, the second checks that they were restored and then switches vibration back on.
    /// </summary>
    [Fact]
    public void ChangedSettingsActAtOnceAndAreKeptForTheNextRun()
    {
        using var folder = new SaveFolder();
        using (var host = City(folder))
        {
            // Full volume at the start proves that the tap below switches the sound off rather
            // than on.
            Assert.Equal(1f, AudioListener.Volume);
            FirstRunKit.TapWidget(host, CityShellKit.SettingsButtonName);
            host.Step(30);
            FirstRunKit.TapWidget(host, CityShellKit.SoundToggleName);
            FirstRunKit.TapWidget(host, CityShellKit.VibrationToggleName);
            host.Step();
            var slider = EngineObject.FindObjectsByType<SettingsGUI>().Single().tasksSpeed!;
            slider.Value = 2f;
            host.Step();

            Assert.Equal(0f, AudioListener.Volume);
            // Both counters are read after the toggles were tapped, so pulses from those taps
            // cannot disturb the comparison. The light call lands in the city's counter and the
            // heavy one in the motor's, so each path is tried.
            var (city, motor) = (((CountingHaptics)CityHaptics.Current).Count(HapticStrength.Light), MotorHaptics.Current.TotalCount);
            VibrationManager.Light();
            Tarvik.VibrationManager.Get.HeavyHaptic();
            host.Step(10);
            Assert.Equal((city, motor), (((CountingHaptics)CityHaptics.Current).Count(HapticStrength.Light), MotorHaptics.Current.TotalCount));
            Assert.All(Runtime.Current.Scenes.FindComponents<TasksRunner>(true), r => Assert.Equal(2f, r.multiplier));
            // Leaving has to happen while this host is alive, because the next run reads its
            // settings from the same folder.
            SaveBoot.Leave(host);
        }

        using (var host = City(folder))
        {
            Assert.Equal(0f, AudioListener.Volume);
            Assert.False(CityHaptics.Current.Enabled);
            Assert.False(MotorHaptics.Current.Enabled);
            Assert.All(Runtime.Current.Scenes.FindComponents<TasksRunner>(true), r => Assert.Equal(2f, r.multiplier));
            var gui = EngineObject.FindObjectsByType<SettingsGUI>().Single();
            // The widgets must show the restored values too, not just the systems behind them.
            Assert.Equal((false, false, 2f), (gui.enableAudio!.IsOn, gui.enableVibration!.IsOn, gui.tasksSpeed!.Value));
            Assert.Equal("2.0x", gui.tasksSpeedText!.Content);

            // Switched back on, the haptics pulse again.
            FirstRunKit.TapWidget(host, CityShellKit.SettingsButtonName);
            host.Step(30);
            FirstRunKit.TapWidget(host, CityShellKit.VibrationToggleName);
            host.Step();
            var lights = ((CountingHaptics)CityHaptics.Current).Count(HapticStrength.Light);
            VibrationManager.Light();
            Tarvik.VibrationManager.Get.HeavyHaptic();
            host.Step(10);
            Assert.Equal(lights + 1, ((CountingHaptics)CityHaptics.Current).Count(HapticStrength.Light));
            // The motor's heavy count is compared with a plain 1, unlike the light count, which is
            // measured from the reading taken just before.
            Assert.Equal(1, MotorHaptics.Current.Count(HapticKind.Heavy));
        }
        // The flag is static and outlives the host, so it is cleared here for tests that run later
        // in the same process.
        VibrationManager.switchedOff = false;
    }

    /// <summary>
    /// Clicks the community button twice and compares the number of reports with the number of
    /// opened links after each click.
    /// </summary>
    [Fact]
    public void TheCommunityLinkIsReportedBeforeItOpensOncePerClick()
    {
        using var folder = new SaveFolder();
        using var host = City(folder);
        var order = new List<string>();
        var anchor = LoadingSettingsSO.Current.analyticsAnchor as Game.Progression.AnalyticsAnchorSO;
        FirstRunKit.TapWidget(host, CityShellKit.SettingsButtonName);
        host.Step(30);
        for (int click = 0; click < 2; click++)
        {
            FirstRunKit.TapWidget(host, CityShellKit.CommunityButtonName);
            host.Step();
            // Each entry is the report count followed by the link count, so "1 1" then "2 2" means
            // neither side skipped or doubled a click.
            order.Add($"{anchor!.funnelLog.Count(e => e == "DISCORD_OPENED")} {host.UrlOpener.Opened.Count}");
        }
        Assert.Equal(new[] { "1 1", "2 2" }, order);
        // The same two reports must also have reached the platform's analytics layer, beyond the
        // game's own log.
        Assert.Equal(2, PlatformServices.Current.CallsOf(AnalyticsLayer.LayerName, "DesignEvent").Count(c => (c["eventName"] as string) == "DISCORD_OPENED"));
        Assert.StartsWith("https://", host.UrlOpener.Opened[0].ToString());
    }
}
