/*
 * Checks the path from a cold launch to the first playable scene: the order and timing of the
 * steps, the loading texts, and the choice between Presentation and Gameplay. Most tests launch a
 * full host, let it settle and then read the debug log, the settings' channels and the loaded
 * scenes. The last one runs LoadNextSceneOperation on its own to cover the choice of scene. Static
 * settings belong to the current host, so they are fetched after it is created.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Storage;
using Game.Characters;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.Foundation;

public class StartUpChainTests
{
    /// <summary>
    /// Passed as the assertion message, it is built after the run has ended, so a failed start-up
    /// shows its frames, levels and messages.
    /// </summary>
    static string Log() => string.Join("\n", Debug.Entries.Select(e => $"{e.Frame} {e.Level} {e.Message}"));

    [Fact]
    public void FirstRunPassesEveryStepInOrderAndEndsInThePresentationScene()
    {
        using var host = FoundationTestHost.Create();
        Assert.Empty(Assets.Faults);
        // A rate other than the expected 60 is set before launch, so the check for 60 further down
        // proves that start-up changes it.
        host.Runtime.App.TargetFrameRate = 30;
        var loadedAt = new Dictionary<string, int>();
        // TryAdd keeps the first load of a scene name, so a later reload cannot shift the frame
        // differences below.
        host.Scenes.SceneLoaded += (scene, _) => loadedAt.TryAdd(scene.Name, host.Frame);
        int persistenceLoadedAt = -1, sceneRequestedAt = -1;
        GameSceneSO? requested = null;
        var settings = FoundationTestHost.Settings;
        settings.onPersistencyLoaded!.AddEmptyListener(() => persistenceLoadedAt = host.Frame);
        settings.loadScene!.AddListener(s => { sceneRequestedAt = host.Frame; requested = s; });

        host.Launch();
        // With the connection scene loaded at frame C, the checks below expect the managers at
        // C+18, persistence at C+20, the scene request at C+24, and Presentation later than C+26,
        // as the change itself waits two frames before fading.
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation), Log());

        // The first scene waits two frames before it loads "Loading".
        Assert.Equal(3, loadedAt[FoundationScenes.Loading] - loadedAt[FoundationScenes.FirstScene]);
        // 16 frames after the connection scene, then one frame, then the managers' scene request.
        Assert.Equal(16 + 2, loadedAt[FoundationScenes.PersistentManagers] - loadedAt[FoundationScenes.Connection]);
        // The restore runs over the three frames after its start, which is the frame before the managers load.
        Assert.Equal(2, persistenceLoadedAt - loadedAt[FoundationScenes.PersistentManagers]);
        // The story engine is ready on the restore's last frame; four more frames, then the first-run test.
        Assert.Equal(4, sceneRequestedAt - persistenceLoadedAt);
        Assert.Same(settings.presentationScene, requested);
        Assert.True(loadedAt[FoundationScenes.Presentation] > sceneRequestedAt + 2);

        Assert.Equal(60, Application.TargetFrameRate);
        var texts = Debug.Entries.Where(e => e.Message.StartsWith("[LoadingText]", StringComparison.Ordinal)).Select(e => e.Message["[LoadingText] ".Length..]).ToList();
        Assert.Equal("Loading", texts[0]);
        Assert.Contains(settings.waitForStoryEngineText, texts);
        Assert.Equal("Last loading...", texts[^1]);
        Assert.True(Debug.HasLogged("[LoadingStatus] LOADING..."));

        // Only the target remains loaded; the managers live outside every scene.
        Assert.Equal(new[] { FoundationScenes.Presentation }, host.Scenes.LoadedScenes.Select(s => s.Name));
        Assert.Same(host.Scenes.Persistent, PersistencyManager.get!.GameObject.Scene);
        Assert.Same(host.Scenes.Persistent, EngineObject.FindFirstObjectByType<PersistentManagersLoader>()!.GameObject.Scene);
        Assert.True(Prefs.HasKey(DeletePersistencyIfNoTutorialCompleted.firstRunKey));
        // A fresh device wipes once at start-up, without cutting the start-up short with a reload.
        Assert.True(Debug.HasLogged("wiped during start-up"));
        Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void EachStepOfTheLoadingSceneSaysWhatItDoes()
    {
        using var host = FoundationTestHost.Create();
        host.Launch();
        Assert.True(host.RunUntilSettledIn(FoundationScenes.Presentation), Log());
        var s = FoundationTestHost.Settings;
        var texts = Debug.Entries.Where(e => e.Message.StartsWith("[LoadingText] ", StringComparison.Ordinal))
            .Select(e => e.Message["[LoadingText] ".Length..]).ToList();
        // The same text may be logged several times in a row, so direct repeats are collapsed
        // before comparing. A text that returned after another one would still break the match.
        Assert.Equal(new[]
        {
            "Loading", s.initialSettingsDescription, s.spawnPersistentManagersDescription, s.loadPersistencyDescription,
            s.loadStoryEngineDescription, s.waitForStoryEngineText, s.loadNextSceneDescription, s.unloadLoadingSceneDescription,
            "Last loading...",
        }, texts.Where((t, i) => i == 0 || t != texts[i - 1]));
        // Nine steps need nine different texts. Two steps far apart that shared a description
        // would pass the comparison above but fail here.
        Assert.Equal(9, texts.Distinct().Count());
    }

    /// <summary>
    /// The first host plays a first run, adds a creature and loses focus, which is what saves it.
    /// The second host gets the same data folder and must restore the creature while loading,
    /// before the next scene is chosen; that choice is how Gameplay is reached.
    /// </summary>
    [Fact]
    public void ASavedCreatureSendsTheNextLaunchToGameplayThroughAFreshHost()
    {
        var dataDir = FoundationTestHost.DataFolderTemp();
        var options = new FoundationSceneOptions();
        // The lambda reads Settings when the loading scene is built, so the saver is tied to the
        // creature list of the host then running.
        options.LoadingSavers.Add(go => go.AddComponent<TestCreatureSaver>().list = FoundationTestHost.Settings.PlayerCreatures());
        try
        {
            using (var first = FoundationTestHost.Create(dataDir, options))
            {
                first.Launch();
                Assert.True(first.RunUntilSettledIn(FoundationScenes.Presentation), Log());
                PersistencyManager.get!.EndFirstRun();
                // The saver lives in the loading scene, which is gone: a creature made now is saved by a saver of the scene.
                var saverObject = new GameObject("CreatureSaver");
                saverObject.AddComponent<TestCreatureSaver>().list = FoundationTestHost.Settings.PlayerCreatures();
                var creature = DataAsset.Create<CharacterSO>("test_kind").GetInstance();
                creature.configuredName = "Ember";
                FoundationTestHost.Settings.PlayerCreatures()!.Add(creature);
                first.Runtime.App.SetFocus(false);
            }
            // The first host is disposed before this one opens the same folder. This one is
            // disposed when the try block ends, so the folder is free before finally deletes it.
            using var second = FoundationTestHost.Create(dataDir, options);
            second.Launch();
            Assert.True(second.RunUntilSettledIn(FoundationScenes.Gameplay), Log());
            var restored = Assert.Single(FoundationTestHost.Settings.PlayerCreatures()!.GetInstances());
            Assert.Equal("Ember", restored.configuredName);
            Assert.False(Debug.HasLogged("INTERRUPTED_FUNNEL"));
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    /// <summary>
    /// Presentation needs both conditions at once: no creature and no finished tutorial. The row
    /// with a creature but an unfinished tutorial goes to Gameplay and still logs the loading
    /// event, so the event does not follow the choice of scene.
    /// </summary>
    [Theory]
    [InlineData(false, false, FoundationScenes.Presentation)]
    [InlineData(true, false, FoundationScenes.Gameplay)]
    [InlineData(false, true, FoundationScenes.Gameplay)]
    [InlineData(true, true, FoundationScenes.Gameplay)]
    public void TheFirstRunTestNeedsNoCreatureAndAnUnfinishedTutorial(bool hasCreature, bool tutorialFinished, string expected)
    {
        using var host = FoundationTestHost.Create();
        var settings = FoundationTestHost.Settings;
        if (hasCreature) settings.PlayerCreatures()!.Add(new CharacterInstance());
        if (tutorialFinished) settings.TutorialFunnel()!.SetFunnelCompleted();
        GameSceneSO? requested = null;
        settings.loadScene!.AddListener(s => requested = s);
        var op = new GameObject("Next").AddComponent<LoadNextSceneOperation>();
        op.loadScene = settings.loadScene;
        op.gameplayScene = settings.gameplayScene;
        op.presentationScene = settings.presentationScene;
        op.characterInstancesList = settings.PlayerCreatures();
        op.funnelGlobal = settings.TutorialFunnel();
        op.analyticsAnchor = settings.Analytics();
        bool ended = false;
        // The host is neither launched nor stepped, so the operation has to raise its request and
        // call back before StartOperation returns.
        op.StartOperation(() => ended = true);
        Assert.True(ended);
        Assert.Equal(expected, requested?.sceneName);
        // The loading funnel event goes out only while no tutorial sequence is finished.
        Assert.Equal(!tutorialFinished, settings.Analytics()!.funnelLog.Contains("FUNNEL:CITY:001_LOADING"));
    }
}
